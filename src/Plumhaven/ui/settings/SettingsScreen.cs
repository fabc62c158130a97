using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The settings view's controller: its steps, the entries to help, shop, other games, staff roll
/// and the PC settings, its windows, the version lines and its texts in the chosen language.
/// </summary>
internal sealed class SettingsScreen
{
    private readonly UIManager ui;
    private readonly SettingsView view;

    public SettingsSwitches Switches { get; }
    public DesktopSettingsScreen Desktop { get; }
    public StaffRoll Staff { get; }

    public SettingsScreen(UIManager ui, SettingsView view)
    {
        this.ui = ui;
        this.view = view;
        ui.goUISetting = view.Root;
        Switches = new SettingsSwitches(ui, view);
        Desktop = new DesktopSettingsScreen(ui, view.DesktopWindow, this);
        Staff = new StaffRoll(ui, view.StaffRoll, this);
    }

    public SettingsView View => view;
    private GameManager Gm => ui.Gm;

    /// <summary>Wires the controls and writes the texts in the chosen language.</summary>
    public void SetUp()
    {
        Switches.Wire();
        WireButton(view.Help.Button, ui.OnHelp);
        WireButton(view.Shop.Button, ui.OnShop);
        WireButton(view.MoreGame.Button, ui.OnMoreGame);
        WireButton(view.Staff.Button, ui.OnStaff);
        WireButton(view.Title.Button, ui.OnTitle);
        WireButton(view.MoreGameWindow.Close, CloseSettingWindow);
        WireButton(view.Confirmation.Yes, () => ui.OnInitConfirm(true));
        WireButton(view.Confirmation.No, () => ui.OnInitConfirm(false));
        Staff.Wire();
        Desktop.SetUp();
        SetTexts();
        Switches.LoadFlash();
    }

    private void SetTexts()
    {
        bool ja = Language.IsJa;
        SetText(view.Bgm.Label, ja ? "音楽" : "Music");
        SetText(view.Se.Label, ja ? "効果音" : "Sound effects");
        SetText(view.AutoSave.Label, UIManager.Sentence(Language.UI_SETTING_AUTOSAVE));
        SetText(view.Move.Label, UIManager.Sentence(Language.UI_SETTING_HIGHSPEEDMOVE));
        SetText(view.Flash.Label, ja ? "稲妻の光" : "Lightning flash");
        SetText(view.Help.Label, UIManager.Sentence(Language.UI_SETTING_HELP));
        SetText(view.Help.ButtonText, UIManager.Sentence(Language.UI_SETTING_GO_TO_HELP));
        SetText(view.Shop.Label, UIManager.Sentence(Language.UI_SETTING_SHOP_TEXT));
        SetText(view.Shop.ButtonText, UIManager.Sentence(Language.UI_SETTING_SHOP_BUTTON));
        SetText(view.MoreGame.Label, UIManager.Sentence(Language.UI_SETTING_OTHERGAMES));
        SetText(view.MoreGame.ButtonText, UIManager.Sentence(Language.UI_SETTING_BUTTON_TEXT));
        SetText(view.MoreGameWindow.Title, UIManager.Sentence(Language.UI_SETTING_OTHERGAMES));
        SetText(view.Staff.Label, UIManager.Sentence(Language.UI_SETTING_STAFF));
        SetText(view.Staff.ButtonText, UIManager.Sentence(Language.UI_SETTING_BUTTON_TEXT));
        SetText(view.Title.Label, UIManager.Sentence(Language.UI_SETTING_TITLE_TEXT));
        SetText(view.Title.ButtonText, UIManager.Sentence(Language.UI_SETTING_TITLE_BUTTON));
        SetText(view.SettingText, UIManager.Sentence(Language.UI_SETTING_SETTING_TEXT));
        SetText(view.InformationText, UIManager.Sentence(Language.UI_SETTING_INFORMATION_TEXT));
        SetText(view.AppVersion, "App Ver." + ui.Scene.Device.AppVersion);
        SetText(view.PlatformVersion, UIManager.PLATFORM_PREFIX + ui.Scene.Device.PlatformVersion);
        SetText(view.MoreGameWindow.CloseText, UIManager.Sentence(Language.UI_MENU_WINDOW_CLOSE));
        SetText(view.Confirmation.Yes, "Text", UIManager.Sentence(Language.UI_COMMON_YES));
        SetText(view.Confirmation.No, "Text", UIManager.Sentence(Language.UI_COMMON_NO));
        Staff.SetTexts();
    }

    /// <summary>The one line that says the game runs silent because no sound device was found.</summary>
    public void DrawAudioNotice() =>
        SetText(view.AudioNotice, ui.Scene.Audio.IsAvailable ? "" : Language.IsJa
            ? "音の出る機器が見つかりません。音は鳴りません。" : "No sound device was found: the game plays silent.");

    public void OnMoreGame()
    {
        ui.ClearTappingForUI();
        ui.localState = 5;
        Show(view.MoreGameWindow.Root, true);
        ui.PlaySe(Data.SE_OK);
    }

    /// <summary>Closes the staff roll or the other-games window and returns to the settings list.</summary>
    public void CloseSettingWindow()
    {
        ui.ClearTappingForUI();
        Gm.isBackKey = false;
        Show(view.StaffRoll.Root, false);
        Show(view.MoreGameWindow.Root, false);
        Show(view.DesktopWindow.Root, false);
        Desktop.StopCapture();
        ui.localState = 1;
        ui.PlaySe(Data.SE_CANCEL);
    }

    /// <summary>The back button over an open window: the window closes, the settings list stays.</summary>
    public void CloseWindowOnBack()
    {
        Show(ui.localState == 6 ? view.MoreGameWindow.Root : view.StaffRoll.Root, false);
        Show(view.DesktopWindow.Root, false);
        Desktop.StopCapture();
        ui.localState = 1;
    }

    public void ShowConfirmation(bool on) => Show(view.Confirmation.Root, on);

    public void ProcSetting()
    {
        switch (ui.localState)
        {
            case 0:
                ui.BeginView(UIManager.TITLE_SETTING);
                Switches.UpdateToggle();
                DrawAudioNotice();
                LayOutEntries();
                ui.localState = 1;
                break;
            case 1:
                Show(ui.goBottomSettingButton, false);
                Show(ui.goBottomSaveButton, true);
                Show(ui.goBottomHelpButton, true);
                Show(view.Root, true);
                ui.localState = 2;
                break;
            case 2:
                ui.BackKeyCloses();
                break;
            case 3:
            case 5:
                ui.ClearTappingForUI();
                Show(ui.goBottomSaveButton, false);
                Show(ui.goBottomHelpButton, false);
                ui.localState++;
                break;
            case 4:
            {
                bool staffShown = IsShown(view.Staff.Root);
                if (Gm.isBackKey || (ui.IsTappingForUI && !staffShown))
                {
                    CloseSettingWindow();
                    break;
                }
                if (staffShown) Staff.Step();
                else ui.catalog.OnMove();
                break;
            }
            case UIManager.SETTING_DESKTOP_WINDOW:
                if (Gm.isBackKey) CloseSettingWindow();
                break;
            case 6:
                if (IsOverGameButton()) break;
                if (Gm.isBackKey || ui.IsTappingForUI) CloseSettingWindow();
                break;
        }
    }

    /// <summary>
    /// The entries shown stack from the top: the other-games entry only with an address to open, the way
    /// back to the title only outside the tutorial. With all six there, the rows close up and the version
    /// lines move down, so everything stays inside the panel.
    /// </summary>
    private void LayOutEntries()
    {
        Show(view.MoreGame.Root, OtherGamesManager.IsAnyConfigured);
        Show(view.Title.Root, !ui.IsTutorial);
        var shown = new[] { view.Help, view.Shop, view.MoreGame, view.Staff, view.Desktop, view.Title }.Where(e => IsShown(e.Root)).ToList();
        bool crowded = shown.Count > 5;
        float pitch = crowded ? SettingsView.ROW_HEIGHT : SettingsView.ENTRY_PITCH;
        for (int i = 0; i < shown.Count; i++)
            shown[i].Root.LocalPosition = shown[i].Root.LocalPosition with { Y = SettingsView.FIRST_ENTRY_Y - i * pitch };
        float lift = crowded ? CROWDED_DROP : 0;
        var info = view.AppVersion.Parent!;
        info.LocalPosition = info.LocalPosition with { Y = SettingsView.INFO_Y - lift };
        view.AudioNotice.LocalPosition = view.AudioNotice.LocalPosition with { Y = SettingsView.NOTICE_Y - lift / 2 };
        // Crowded, the platform's line gives its room to the sound notice.
        Show(view.PlatformVersion, !crowded);
    }

    /// <summary>How far the version lines move down under six entries.</summary>
    private const float CROWDED_DROP = 48f;

    /// <summary>True when the pointer is over one of the other-games buttons, which take the tap themselves.</summary>
    private bool IsOverGameButton()
    {
        foreach (var e in UiHitTest.At(ui.Scene, ui.Scene.Input.PointerPosition))
            if (e.Owner.Name is "0" or "1" or "2" or "3" or "4" or "5") return true;
        return false;
    }
}
