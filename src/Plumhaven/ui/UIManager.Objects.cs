using Plumhaven.Platform;

namespace Plumhaven;

// The scene objects of the bars, views and windows, handed over by their screens, and the fixed texts.
public partial class UIManager
{
    // Set when the screens are built, from the objects their views made; never null once the game runs.
    public SceneObject goUpper = null!, goUpperDayText = null!, goUpperDayShadow = null!, goUpperNumberText = null!;
    public SceneObject goUpperNumberShadow = null!, goUpperSeason = null!, goUpperSeasonSheet = null!, goUpperWeather = null!;

    public SceneObject goBottom = null!;
    public SceneObject goBottomDayButton = null!, goBottomForecastButton = null!, goBottomSeedButton = null!;
    public SceneObject goBottomChemicalButton = null!, goBottomPictureBookButton = null!, goBottomRecordButton = null!;
    public SceneObject goBottomSaveButton = null!, goBottomHelpButton = null!, goBottomShopButton = null!;
    public SceneObject goBottomExchangeFieldButton = null!, goBottomBackButton = null!, goBottomSettingButton = null!;
    public SceneObject goBottomCancelButton = null!, goBottomPlantButton = null!, goBottomPlantButtonSoil = null!;
    public SceneObject goBottomPlantButtonTree = null!, goBottomLine = null!, goUIButtonCover = null!, goUIFukidashi = null!;

    public SceneObject goUI = null!, goExplanation = null!, goExplanationText = null!;
    public SceneObject goUIForecast = null!, goUISeed = null!, goUIChemical = null!, goUIPictureBook = null!;
    public SceneObject goUIRecord = null!, goUISetting = null!, goUIHelp = null!, goUIShop = null!;

    public SceneObject goUIWindowSave = null!, goUIWindowGameEnd = null!, goUIWindowAutoSaving = null!;
    public SceneObject goUIWindowDaysPassed = null!, goUIWindowHarvest = null!, goUIWindowHarvestReached = null!;

    public SceneObject goUISeedContent = null!, goUISeedArrow = null!, goUIChemicalContent = null!, goUIPictureBookContent = null!;
    public SceneObject goUISeedAdsPutOnPictureBook = null!, goUISeedAdsNotYet = null!, goUISeedAdsFinished = null!;

    /// <summary>Wires the buttons whose handlers are the router's: the bottom bar's, the quit window's and the seed ad's.</summary>
    private void WireButtons()
    {
        goUI = Owner.Find("Canvas/UI");
        bottom.Wire();
        quit.Wire();
        seeds.Ads.Wire();
    }

    private void SetFixedTexts()
    {
        quit.SetFixedTexts();
        save.SetFixedTexts();
        seeds.Ads.SetFixedTexts();
        SetViewTitles();
        upper.SetFixedTexts();
    }
}
