using Plumhaven.Platform;

namespace Plumhaven;

// The screens' controllers, handed over by the scene part that built their views, and the
// router's names that forward to them.
public partial class UIManager
{
    internal UpperBar upper = null!;
    internal BottomBar bottom = null!;
    internal SettingsScreen settings = null!;
    internal HelpScreen help = null!;
    internal WindowsView windows = null!;
    internal DayScreen day = null!;
    internal HarvestWindows harvest = null!;
    internal MessageWindow messages = null!;
    internal SaveFlow save = null!;
    internal AdsFlow ads = null!;
    internal QuitWindow quit = null!;

    /// <summary>Hands over the windows and the message window the scene part built, with their controllers.</summary>
    internal void UseWindows(WindowsView windows, ExplanationView explanation, DaySeedOffer daySeedOffer)
    {
        this.windows = windows;
        this.daySeedOffer = daySeedOffer;
        day = new DayScreen(this, windows, daySeedOffer);
        harvest = new HarvestWindows(this, windows);
        messages = new MessageWindow(this, explanation);
        save = new SaveFlow(this, windows);
        ads = new AdsFlow(this);
        quit = new QuitWindow(this, windows);
    }

    // ---- bars --------------------------------------------------------------------------------

    public static string DAY_LABEL => Language.Get(Language.UI_TITLE_DAY);
    public const int DAY_NUMBER_MAX = 9999999;
    /// <summary>World y of the cancel button when the bars sit on a 1920-tall screen.</summary>
    public const float CANCEL_BUTTON_Y = -756f;

    /// <summary>How far the bars move outwards from their 1920-tall places on a taller screen.</summary>
    private static float BarOffset() => (Main?.CameraOrthographicSize() ?? Data.SCREEN_HEIGHT / 2f) - Data.SCREEN_HEIGHT / 2f;

    public void SetUpperAndBototm()
    {
        float a = BarOffset();
        bottom.Place(upper.Place(a), a);
        if (goUIWindowAutoSaving != null)
        {
            var p = goUIWindowAutoSaving.LocalPosition;
            goUIWindowAutoSaving.LocalPosition = new System.Numerics.Vector3(p.X, -a, p.Z);
        }
    }

    /// <summary>Puts the cancel button above the bottom bar, lowered with it on a taller screen.</summary>
    public void SetCancelButton() => bottom.SetCancelButton(BarOffset());

    protected override void OnEnable() => Screen.Resized += OnScreenResized;
    protected override void OnDisable() => Screen.Resized -= OnScreenResized;

    /// <summary>A window can change shape at any time: the bars follow the screen's edges.</summary>
    private void OnScreenResized(int width, int height)
    {
        SetUpperAndBototm();
        SetCancelButton();
        goBottomCancelButtonPosition = bottom.View.CarriedSeed.Cancel.Position;
    }

    public void UpdateDay() => upper.UpdateDay();
    public static Color SeasonColor(int season) => UpperBar.SeasonColor(season);
    public void UpdateSeason() => upper.UpdateSeason();
    public void ChangeWeatherAndSeaonIcon() => upper.ChangeWeatherAndSeaonIcon();
    /// <summary>The day label shows a view's title; the day number is hidden meanwhile.</summary>
    public void ChangeDayText(string text) => upper.ChangeDayText(text);
    internal void RestoreDayText() => upper.RestoreDayText();

    public void ChangeExchangeFieldButtonSprite(bool flg) => bottom.ChangeExchangeFieldButtonSprite(flg);
    /// <summary>Shows the menu (true) or hides it for an open view, with the back button the other way round.</summary>
    public void ChangeMenuIcon(bool isTurnOn) => bottom.ChangeMenuIcon(isTurnOn);
    internal void PlantButtonFollowsCancel() => bottom.PlantButtonFollowsCancel();
    internal void ShowCarriedSeedButtons() => bottom.ShowCarriedSeedButtons();
    internal void DrawCarriedSeed() => bottom.DrawCarriedSeed();

    // ---- settings ----------------------------------------------------------------------------

    /// <summary>Lightning flash on thunder days: 1 on, 0 off; a store without it flashes.</summary>
    public const string KEY_SETTING_FLASH = Data.DATA_SAVE + "gm_setting_flash_";
    public const string PLATFORM_PREFIX = "Desktop ";
    /// <summary>The effect volume of the game screens.</summary>
    public const float GAME_SE_VOLUME = 0.25f;
    /// <summary>The settings step while the desktop window is open.</summary>
    public const int SETTING_DESKTOP_WINDOW = 7;

    public static bool LoadFlashSetting(IPreferences prefs) => !prefs.HasKey(KEY_SETTING_FLASH) || prefs.GetInt(KEY_SETTING_FLASH) == 1;

    /// <summary>Writes every text of the screens again, in the language now chosen.</summary>
    public void RewriteTexts()
    {
        // An open view's title in the upper bar was translated already; the fixed texts would put the day label back.
        string title = upper.DayLabel;
        SetFixedTexts();
        ChangeTextLanguege();
        if (state != State.none) ChangeDayText(title);
        if (state == State.setting) UpdateToggle();
    }

    public void UpdateToggle() => settings.Switches.UpdateToggle();
    public void OnBGM() => settings.Switches.OnBGM();
    public void OnSE() => settings.Switches.OnSE();
    public void OnAutoSave() => settings.Switches.OnAutoSave();
    public void OnHighSpeedMove() => settings.Switches.OnHighSpeedMove();
    public void OnFlash() => settings.Switches.OnFlash();
    public void OnMoreGame() => settings.OnMoreGame();
    public void OnStaff() => settings.Staff.OnStaff();
    /// <summary>The confirmation window; nothing offers it yet, and both its buttons only close it.</summary>
    public void OnInit() => settings.ShowConfirmation(true);
    public void OnInitConfirm(bool isYes) => settings.ShowConfirmation(false);
    public void OnSaveForTutorial() => OnSave();
    public void ResetProSaveForTutorial() => localState = 0;

    /// <summary>True while a key button of the PC settings waits for the key to bind.</summary>
    public bool IsCapturingKey => settings.Desktop.IsCapturingKey;
    public void OnDesktop() => settings.Desktop.OnDesktop();

    /// <summary>The full screen switch follows the window when F11 changed it.</summary>
    public void OnFullScreenChangedByWindow()
    {
        if (settings.Desktop.IsShown) settings.Desktop.Draw();
    }

    protected override void OnDestroy() => settings?.Desktop.Release();

    // ---- help --------------------------------------------------------------------------------

    public void OnHelp()
    {
        state = State.help;
        localState = 0;
        PlaySe(Data.SE_OK);
    }

    /// <summary>The help view's topic list, pages hidden.</summary>
    public void ReturnHelpTop() => help.ReturnHelpTop();

    /// <summary>Sets the shared catalog to the help view's pages for a topic of <paramref name="num"/> pages.</summary>
    public void SetCatalogForHelp(int num) => help.SetCatalogForHelp(num);

    // ---- day and windows ---------------------------------------------------------------------

    /// <summary>The day-end gift's offer shows this long after the day button, once the day's fade is over.</summary>
    public const float DAY_SEED_DELAY_SECONDS = 0.5f;
    public const float HINT_MESSAGE_SECONDS = MessageWindow.HINT_SECONDS;

    public void ShowDaysPassed() => day.ShowDaysPassed();
    /// <summary>Writes the two gift lines of the days-passed window.</summary>
    public void SetDaySeed(string s1, string s2) => day.SetDaySeed(s1, s2);

    public void SetWindowHarvestFirstTime() => harvest.SetWindowHarvestFirstTime();
    public void DrawWindowHarvestFirstTime() => harvest.DrawWindowHarvestFirstTime();
    public void ProcWindowHarvestFirstTime() => harvest.ProcWindowHarvestFirstTime();
    /// <summary>True while the first-harvest window is shown.</summary>
    public bool IsWindowHarvestFirtTime() => harvest.IsWindowHarvestFirtTime();

    /// <summary>A window is up that goes at a tap anywhere (the keyboard and the gamepad give that tap too).</summary>
    public bool WaitsForTap => UiNodes.IsShown(goUIWindowHarvestReached) || UiNodes.IsShown(goUIWindowDaysPassed) || IsWindowHarvestFirtTime();

    public void UpdateWindowHarvestReached(int title) => harvest.UpdateWindowHarvestReached(title);
    public void DrawWindowHarvestReached() => harvest.DrawWindowHarvestReached();

    /// <summary>A harvest or found-seed message, 1.25 s; the carried-seed buttons step aside meanwhile.</summary>
    public void DrawWindowHarvest(string text) => messages.DrawWindowHarvest(text);
    /// <summary>A hint about what the player tried, long enough to read.</summary>
    public void DrawWindowHintMessage(string text) => messages.DrawWindowHintMessage(text);
    /// <summary>A notice that something is not available now, 1 s.</summary>
    public void DrawWindowOffline(string text) => messages.DrawWindowOffline(text);

    /// <summary>The settings' title entry: the game is saved as the save button does, then the title comes back.</summary>
    public void OnTitle()
    {
        if (IsTutorial || Gm.statePlantManagerSave != 0) return;
        isBookedToTitle = true;
        OnSave();
    }

    /// <summary>The save running goes on to the title once it is written.</summary>
    internal bool isBookedToTitle;

    /// <summary>The save button: a whole-game save through the game core, unless one is running.</summary>
    public void OnSave()
    {
        if (Gm.statePlantManagerSave != 0) return;
        state = State.save;
        localState = 0;
        PlaySe(Data.SE_OK);
    }

    // ---- ads ---------------------------------------------------------------------------------

    public void OnAdsView(State s) => ads.OnAdsView(s);
    public void FinishedAds() => ads.FinishedAds();

    /// <summary>The seed ad's reward on the seed list: the crop's count on its button and the finished window's lines.</summary>
    internal void ShowAdSeedsGiven(int c, int n) => seeds.Ads.ShowGiven(c, n);

    internal void GrantPictureBookHintOfAds() => GrantPictureBookHint();
    internal void GrantShopItemOfAds() => GrantShopItem();
    internal void GrantShopTicketOfAds() => GrantShopTicket();
}
