using Plumhaven.Platform;

namespace Plumhaven;

// The screens' controllers, handed over by the scene part that built their views, and the
// router's names that forward to them.
public partial class UIManager
{
    internal SettingsScreen settings = null!;
    internal HelpScreen help = null!;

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
        string? title = goUpperDayText?.GetComponent<UiText>()?.Text;
        SetFixedTexts();
        ChangeTextLanguege();
        if (state != State.none && title != null) ChangeDayText(title);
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
}
