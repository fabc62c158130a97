using Plumhaven.Platform;

namespace Plumhaven;

// The scene objects of the bars, views and windows, found once at set-up, and their fixed texts.
public partial class UIManager
{
    public SceneObject? goUpper, goUpperDayText, goUpperDayShadow, goUpperNumberText, goUpperNumberShadow;
    public SceneObject? goUpperSeason, goUpperSeasonSheet, goUpperWeather;

    public SceneObject? goBottom;
    public SceneObject? goBottomDayButton, goBottomForecastButton, goBottomSeedButton, goBottomChemicalButton;
    public SceneObject? goBottomPictureBookButton, goBottomRecordButton, goBottomSaveButton, goBottomHelpButton;
    public SceneObject? goBottomShopButton, goBottomExchangeFieldButton, goBottomBackButton, goBottomSettingButton;
    public SceneObject? goBottomCancelButton, goBottomPlantButton, goBottomPlantButtonSoil, goBottomPlantButtonTree;
    public SceneObject? goBottomLine, goUIButtonCover, goUIFukidashi;

    public SceneObject? goUI, goExplanation, goExplanationText;
    public SceneObject? goUIForecast, goUISeed, goUIChemical, goUIPictureBook, goUIRecord, goUISetting, goUIHelp, goUIShop;

    public SceneObject? goUIWindowSave, goUIWindowGameEnd, goUIWindowAutoSaving, goUIWindowDaysPassed;
    public SceneObject? goUIWindowHarvest, goUIWindowHarvestReached;

    public SceneObject? goUISeedContent, goUISeedArrow, goUIChemicalContent, goUIPictureBookContent;
    public SceneObject? goUISeedAdsPutOnPictureBook, goUISeedAdsNotYet, goUISeedAdsFinished;

    private SceneObject? Find(string path) => Owner.TryFind(path);

    private static SceneObject? Find(SceneObject? parent, string path) => parent?.TryFind(path);

    private void FindSceneObjects()
    {
        goUpper = Find("Canvas/Upper");
        goUpperDayText = Find(goUpper, "Day/dayText");
        goUpperDayShadow = Find(goUpper, "Day/dayShadow");
        goUpperNumberText = Find(goUpper, "Day/NumberText");
        goUpperNumberShadow = Find(goUpper, "Day/NumberShadow");
        goUpperSeason = Find(goUpper, "Season/season");
        goUpperSeasonSheet = Find(goUpper, "Season/seasonSheet");
        goUpperWeather = Find(goUpper, "weather");

        goBottom = Find("Canvas/Bottom");
        goBottomDayButton = Wire("DayButton", OnDay);
        goBottomForecastButton = Wire("ForecastButton", OnForecast);
        goBottomSeedButton = Wire("SeedButton", OnSeed);
        goBottomChemicalButton = Wire("ChemicalButton", OnChemical);
        goBottomPictureBookButton = Wire("PictureBookButton", OnPictureBook);
        goBottomRecordButton = Wire("RecordButton", OnRecord);
        goBottomSaveButton = Wire("SaveButton", OnSave);
        goBottomHelpButton = Wire("HelpButton", OnHelp);
        goBottomShopButton = Wire("ShopButton", OnShop);
        goBottomExchangeFieldButton = Wire("ExchangeFieldButton", OnExchangeField);
        goBottomBackButton = Wire("BackButton", () => OnBack(true));
        goBottomSettingButton = Wire("SettingButton", OnSetting);
        goBottomCancelButton = Wire("CencelButton", OnSeedCancel);
        goBottomPlantButton = Wire("PlantButton", OnPlant);
        goBottomPlantButtonSoil = Find(goBottomPlantButton, "soil");
        goBottomPlantButtonTree = Find(goBottomPlantButton, "tree");
        goBottomLine = Find(goBottom, "line");
        goUIButtonCover = Find(goBottom, "cover");
        goUIFukidashi = Find(goBottom, "fukidashi");

        goUI = Find("Canvas/UI");
        goExplanation = Find("Canvas/Explanation");
        goExplanationText = Find(goExplanation, "Text");
        goUISetting = Find(goUI, "Setting");
        goUIHelp = Find(goUI, "Help");

        goUIWindowSave = Find(goUI, "Window/Save");
        goUIWindowGameEnd = Find(goUI, "Window/GameEnd");
        goUIWindowAutoSaving = Find(goUI, "Window/AutoSaving");
        goUIWindowDaysPassed = Find(goUI, "Window/DaysPassed");
        goUIWindowHarvest = Find(goUI, "Window/Harvest");
        goUIWindowHarvestReached = Find(goUI, "Window/HarvestReached");
        WireButton(Find(goUIWindowGameEnd, "YesButton"), () => OnGameEnd(true));
        WireButton(Find(goUIWindowGameEnd, "NoButton"), () => OnGameEnd(false));

        seeds.Ads.Wire();
    }

    private SceneObject? Wire(string bottomChild, Action handler)
    {
        var o = Find(goBottom, bottomChild);
        WireButton(o, handler);
        return o;
    }

    private static void WireButton(SceneObject? o, Action handler)
    {
        var b = o?.GetComponent<UiButton>();
        if (b == null) return;
        b.RemoveAllListeners();
        b.AddListener(handler);
    }

    private void SetFixedTexts()
    {
        SetText(goUIWindowGameEnd, "text", Sentence(Language.UI_COMMON_GAME_END));
        SetText(goUIWindowGameEnd, "YesButton/Text", Sentence(Language.UI_COMMON_YES));
        SetText(goUIWindowGameEnd, "NoButton/Text", Sentence(Language.UI_COMMON_NO));
        SetText(goUIWindowAutoSaving, "frame/Text", Sentence(Language.UI_COMMON_AUTOSAVING));
        seeds.Ads.SetFixedTexts();
        SetViewTitles();
        SetText(goUpperDayText, DAY_LABEL);
        SetText(goUpperDayShadow, DAY_LABEL);
    }
}
