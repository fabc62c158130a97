/*
 * Holds the references through which the other UI methods show, hide and write to the bars, views
 * and windows. FindSceneObjects copies them from the view objects of the upper bar, bottom bar,
 * settings, help and windows, and wires the quit window's buttons on the way. SetFixedTexts writes
 * the texts that do not depend on play. Find and WireButton tolerate missing objects, so an absent
 * node leaves a control without effect instead of throwing.
 */
using Plumhaven.Platform;

namespace Plumhaven;

// The scene objects of the bars, views and windows, found once at set-up, and their fixed texts.
public partial class UIManager
{
    /// <summary>
    /// Null until FindSceneObjects has run, which is why the fields are nullable and
    /// SetUpperAndBototm checks the bar before moving it.
    /// </summary>
    public SceneObject? goUpper, goUpperDayText, goUpperDayShadow, goUpperNumberText, goUpperNumberShadow;
    public SceneObject? goUpperSeason, goUpperSeasonSheet, goUpperWeather;

    public SceneObject? goBottom;
    public SceneObject? goBottomDayButton, goBottomForecastButton, goBottomSeedButton, goBottomChemicalButton;
    public SceneObject? goBottomPictureBookButton, goBottomRecordButton, goBottomSaveButton, goBottomHelpButton;
    public SceneObject? goBottomShopButton, goBottomExchangeFieldButton, goBottomBackButton, goBottomSettingButton;
    /// <summary>
    /// The plant button is shown together with the cancel button, and DrawCarriedSeed picks the
    /// soil or the tree picture from the carried crop's type.
    /// </summary>
    public SceneObject? goBottomCancelButton, goBottomPlantButton, goBottomPlantButtonSoil, goBottomPlantButtonTree;
    public SceneObject? goBottomLine, goUIButtonCover, goUIFukidashi;

    public SceneObject? goUI, goExplanation, goExplanationText;
    /// <summary>
    /// CloseAll hides these eight views from a list of its own, so a view added here must be added
    /// there too.
    /// </summary>
    public SceneObject? goUIForecast, goUISeed, goUIChemical, goUIPictureBook, goUIRecord, goUISetting, goUIHelp, goUIShop;

    /// <summary>
    /// The days-passed window serves both the 500-day gift and the day-end gift, so each writes its
    /// own texts before showing it.
    /// </summary>
    public SceneObject? goUIWindowSave, goUIWindowGameEnd, goUIWindowAutoSaving, goUIWindowDaysPassed;
    public SceneObject? goUIWindowHarvest, goUIWindowHarvestReached;

    public SceneObject? goUISeedContent, goUISeedArrow, goUIChemicalContent, goUIPictureBookContent;
    public SceneObject? goUISeedAdsPutOnPictureBook, goUISeedAdsNotYet, goUISeedAdsFinished;

    /// <summary>
    /// A null parent gives null, so lookups can be chained without checks in between.
    /// </summary>
    private static SceneObject? Find(SceneObject? parent, string path) => parent?.TryFind(path);

    private void FindSceneObjects()
    {
        var u = upper.View;
        goUpper = u.Root;
        goUpperDayText = u.DayText;
        goUpperDayShadow = u.DayShadow;
        goUpperNumberText = u.NumberText;
        goUpperNumberShadow = u.NumberShadow;
        goUpperSeason = u.Season;
        goUpperSeasonSheet = u.SeasonSheet;
        goUpperWeather = u.Weather;

        var b = bottom.View;
        goBottom = b.Root;
        goBottomDayButton = b.Button("DayButton");
        goBottomForecastButton = b.Button("ForecastButton");
        goBottomSeedButton = b.Button("SeedButton");
        goBottomChemicalButton = b.Button("ChemicalButton");
        goBottomPictureBookButton = b.Button("PictureBookButton");
        goBottomRecordButton = b.Button("RecordButton");
        goBottomSaveButton = b.Save;
        goBottomHelpButton = b.Help;
        goBottomShopButton = b.Button("ShopButton");
        goBottomExchangeFieldButton = b.Button("ExchangeFieldButton");
        goBottomBackButton = b.Back;
        goBottomSettingButton = b.Button("SettingButton");
        // These four and the balloon come from one carried-seed group, since they appear only
        // while a seed is carried.
        goBottomCancelButton = b.CarriedSeed.Cancel;
        goBottomPlantButton = b.CarriedSeed.Plant;
        goBottomPlantButtonSoil = b.CarriedSeed.PlantSoil;
        goBottomPlantButtonTree = b.CarriedSeed.PlantTree;
        goBottomLine = b.Line;
        goUIButtonCover = b.Cover;
        goUIFukidashi = b.CarriedSeed.Balloon;
        bottom.Wire();

        goUI = Owner.Find("Canvas/UI");
        goUISetting = settings.View.Root;
        goUIHelp = help.View.Root;

        goUIWindowSave = windows.Save;
        goUIWindowGameEnd = windows.GameEnd;
        goUIWindowAutoSaving = windows.AutoSaving;
        goUIWindowDaysPassed = windows.DaysPassed;
        goUIWindowHarvest = windows.Harvest.Root;
        goUIWindowHarvestReached = windows.HarvestReached;
        // Both buttons share one handler, and the flag alone decides between quitting and closing.
        UiNodes.WireButton(windows.GameEndYes, () => OnGameEnd(true));
        UiNodes.WireButton(windows.GameEndNo, () => OnGameEnd(false));

        seeds.Ads.Wire();
    }

    private static void WireButton(SceneObject? o, Action handler)
    {
        var b = o?.GetComponent<UiButton>();
        if (b == null) return;
        // Old listeners go first, so wiring a button again leaves one handler and a press acts
        // once. This also drops any handler added elsewhere.
        b.RemoveAllListeners();
        b.AddListener(handler);
    }

    private void SetFixedTexts()
    {
        // A starting text only: ProcGame writes this line again each time it opens the quit
        // window.
        UiNodes.SetText(windows.GameEndText, Sentence(Language.UI_COMMON_GAME_END_SAVED));
        UiNodes.SetText(windows.GameEndYes, "Text", Sentence(Language.UI_COMMON_YES));
        UiNodes.SetText(windows.GameEndNo, "Text", Sentence(Language.UI_COMMON_NO));
        UiNodes.SetText(windows.AutoSavingText, Sentence(Language.UI_COMMON_AUTOSAVING));
        seeds.Ads.SetFixedTexts();
        SetViewTitles();
        upper.SetFixedTexts();
    }
}
