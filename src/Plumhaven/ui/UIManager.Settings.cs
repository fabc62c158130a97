/*
 * Runs the settings view and the help view, both driven by the shared localState. SetUpSettings
 * wires the controls and writes their texts; the switch handlers then flip a setting, redraw its
 * row and store it. ProcSetting steps the list and its windows: a handler such as OnStaff shows a
 * window and sets localState to that window's first step, and CloseSettingWindow leads back to the
 * list. ProcHelp does the same for the topic list and its pages, which SetCatalogForHelp prepares
 * in the catalog also used by the staff roll.
 */
using Plumhaven.Platform;

namespace Plumhaven;

// The settings view: the on/off switches, the entries to help, shop, other games and staff roll,
// the version lines, and the help view's steps.
public partial class UIManager
{
    /// <summary>Lightning flash on thunder days: 1 on, 0 off; a store without it flashes.</summary>
    public const string KEY_SETTING_FLASH = Data.DATA_SAVE + "gm_setting_flash_";
    public const string PLATFORM_PREFIX = "Desktop ";

    /// <summary>
    /// Looked up at each use and may be null, so callers fall back to the stored flash setting or
    /// to on.
    /// </summary>
    private WeatherManager? Weather => GetComponent<WeatherManager>();
    private bool isStaffSwipeWired;

    /// <summary>Writes every text of the screens again, in the language now chosen.</summary>
    public void RewriteTexts()
    {
        // An open view's title in the upper bar was translated already; the fixed texts would put the day label back.
        string? title = goUpperDayText?.GetComponent<UiText>()?.Text;
        // The title must be read before this call and put back after both rewrites, since they
        // overwrite the label it came from.
        SetFixedTexts();
        ChangeTextLanguege();
        // With no view open the label keeps the day text just written.
        if (state != State.none && title != null) ChangeDayText(title);
        // Redraws the switches from the current settings once the texts are written.
        if (state == State.setting) UpdateToggle();
    }

    /// <summary>Wires the settings and help controls and writes their texts in the chosen language.</summary>
    private void SetUpSettings()
    {
        var s = goUISetting;
        WireToggle(Find(s, "Sound/BGM"), OnBGM);
        WireToggle(Find(s, "Sound/SE"), OnSE);
        WireToggle(Find(s, "AutoSave"), OnAutoSave);
        WireToggle(Find(s, "Move"), OnHighSpeedMove);
        WireToggle(Find(s, "Flash"), OnFlash);
        WireButton(Find(s, "Help/YesButton"), OnHelp);
        WireButton(Find(s, "Shop/YesButton"), OnShop);
        WireButton(Find(s, "MoreGame/YesButton"), OnMoreGame);
        WireButton(Find(s, "Staff/YesButton"), OnStaff);
        WireButton(Find(s, "Window/MoreGame/CloseButton"), CloseSettingWindow);
        WireButton(Find(s, "Window/StaffRoll/CloseButton"), CloseSettingWindow);
        WireButton(Find(s, "Window/Confirmation/YesButton"), () => OnInitConfirm(true));
        WireButton(Find(s, "Window/Confirmation/NoButton"), () => OnInitConfirm(false));
        WirePageArrows(Find(s, "Window/StaffRoll/Point"));
        WirePageArrows(Find(goUIHelp, "Point"));
        // The flag is set only once the drag area is found, so a later call can still wire it, and
        // a repeated call does not add a second handler that would count each drag twice.
        if (!isStaffSwipeWired && Find(s, "Window/StaffRoll/Swipe")?.GetComponent<UiDragArea>() is { } swipe)
        {
            isStaffSwipeWired = true;
            swipe.Drag += delta => catalog?.OnSwipe(delta);
        }
        SetUpDesktopSettings();

        // These few labels have no entry in the Language table and are chosen here between
        // Japanese and English.
        bool ja = Language.IsJa;
        SetText(s, "Sound/BGM/text", ja ? "音楽" : "Music");
        SetText(s, "Sound/SE/text", ja ? "効果音" : "Sound effects");
        SetText(s, "AutoSave/text", Sentence(Language.UI_SETTING_AUTOSAVE));
        SetText(s, "Move/text", Sentence(Language.UI_SETTING_HIGHSPEEDMOVE));
        SetText(s, "Flash/text", ja ? "稲妻の光" : "Lightning flash");
        SetText(s, "Help/text", Sentence(Language.UI_SETTING_HELP));
        SetText(s, "Help/YesButton/Text", Sentence(Language.UI_SETTING_GO_TO_HELP));
        SetText(s, "Shop/text", Sentence(Language.UI_SETTING_SHOP_TEXT));
        SetText(s, "Shop/YesButton/Text", Sentence(Language.UI_SETTING_SHOP_BUTTON));
        SetText(s, "MoreGame/text", Sentence(Language.UI_SETTING_OTHERGAMES));
        SetText(s, "MoreGame/YesButton/Text", Sentence(Language.UI_SETTING_BUTTON_TEXT));
        SetText(s, "Window/MoreGame/title", Sentence(Language.UI_SETTING_OTHERGAMES));
        SetText(s, "Staff/text", Sentence(Language.UI_SETTING_STAFF));
        SetText(s, "Staff/YesButton/Text", Sentence(Language.UI_SETTING_BUTTON_TEXT));
        SetText(s, "SettingText", Sentence(Language.UI_SETTING_SETTING_TEXT));
        SetText(s, "InformationText", Sentence(Language.UI_SETTING_INFORMATION_TEXT));
        SetText(s, "Information/appversion", "App Ver." + Scene.Device.AppVersion);
        SetText(s, "Information/platformversion", PLATFORM_PREFIX + Scene.Device.PlatformVersion);
        SetText(s, "Window/StaffRoll/Page/Page0/title", Sentence(Language.UI_SETTING_STAFF));
        SetText(s, "Window/StaffRoll/Page/Page0/text", Sentence(Language.UI_SETTING_STAFF_NAME) + "\n\nPlumhaven " + Scene.Device.AppVersion);
        SetText(s, "Window/StaffRoll/Page/Page1/title", Sentence(Language.UI_SETTING_COPYRIGHT));
        SetText(s, "Window/StaffRoll/Page/Page1/text", Sentence(Language.UI_SETTING_COPYRIGHT_TEXT));
        SetText(s, "Window/MoreGame/CloseButton/Text", Sentence(Language.UI_MENU_WINDOW_CLOSE));
        SetText(s, "Window/StaffRoll/CloseButton/Text", Sentence(Language.UI_MENU_WINDOW_CLOSE));
        SetText(s, "Window/Confirmation/YesButton/Text", Sentence(Language.UI_COMMON_YES));
        SetText(s, "Window/Confirmation/NoButton/Text", Sentence(Language.UI_COMMON_NO));

        // Brings the stored choice into the running weather; from then on UpdateToggle and OnFlash
        // read it from there.
        if (Weather is { } w) w.flashEnabled = LoadFlashSetting(Scene.Prefs);
    }

    /// <summary>
    /// A missing key counts as on; a stored value counts as on only when it is exactly 1.
    /// </summary>
    public static bool LoadFlashSetting(IPreferences prefs) => !prefs.HasKey(KEY_SETTING_FLASH) || prefs.GetInt(KEY_SETTING_FLASH) == 1;

    /// <summary>
    /// Both pictures of a row get the same handler. Only one of them is shown at a time and the
    /// handler flips the setting, so a press on either one means the other state.
    /// </summary>
    private static void WireToggle(SceneObject? row, Action handler)
    {
        WireButton(Find(row, "on"), handler);
        WireButton(Find(row, "off"), handler);
    }

    private void DrawToggle(string row, bool on) => DrawSwitch(Find(goUISetting, row), on);

    /// <summary>A switch row shows its "on" picture exactly when on, its "off" picture otherwise.</summary>
    private static void DrawSwitch(SceneObject? row, bool on)
    {
        Show(Find(row, "on"), on);
        Show(Find(row, "off"), !on);
    }

    /// <summary>Each switch shows "on" exactly when its setting is on.</summary>
    public void UpdateToggle()
    {
        DrawToggle("Sound/BGM", Gm.isSettingBGM);
        DrawToggle("Sound/SE", Gm.isSettingSE);
        DrawToggle("AutoSave", Gm.isSettingAutoSave);
        DrawToggle("Move", Gm.isSettingHighSpeedMove);
        // With no weather component the row shows on, the same default as an empty store.
        DrawToggle("Flash", Weather?.flashEnabled ?? true);
    }

    public void OnBGM()
    {
        // Flipped first: the redraw, the save and the choice between playing and stopping all read
        // the new value.
        Gm.isSettingBGM = !Gm.isSettingBGM;
        DrawToggle("Sound/BGM", Gm.isSettingBGM);
        // The number picks the setting to store: 0 music, 1 effects, 2 auto save, 3 fast movement.
        Gm.SaveSetting(0);
        if (Gm.isSettingBGM)
        {
            if (SoundManager.Instance is { } sm) sm.SetVolumeBgm(sm.GetVolumeBgm());
            Gm.PlayBgm(-1);
        }
        else Gm.StopBgm();
    }

    public void OnSE()
    {
        Gm.isSettingSE = !Gm.isSettingSE;
        DrawToggle("Sound/SE", Gm.isSettingSE);
        if (Gm.isSettingSE)
        {
            // The volume is set before the confirming sound, so that sound already plays at the
            // game's level. Switching off gives no sound and stops those running.
            SoundManager.Instance?.SetVolumeSe(GAME_SE_VOLUME);
            PlaySe(Data.SE_OK);
        }
        else Gm.StopSe();
        Gm.SaveSetting(1);
    }

    /// <summary>The effect volume of the game screens.</summary>
    public const float GAME_SE_VOLUME = 0.25f;

    public void OnAutoSave()
    {
        Gm.isSettingAutoSave = !Gm.isSettingAutoSave;
        DrawToggle("AutoSave", Gm.isSettingAutoSave);
        // Unlike the two sound switches, this one confirms with a sound in both directions.
        PlaySe(Data.SE_OK);
        Gm.SaveSetting(2);
    }

    public void OnHighSpeedMove()
    {
        Gm.isSettingHighSpeedMove = !Gm.isSettingHighSpeedMove;
        DrawToggle("Move", Gm.isSettingHighSpeedMove);
        PlaySe(Data.SE_OK);
        Gm.SaveSetting(3);
    }

    /// <summary>The lightning flash of thunder days, on or off; stored at once.</summary>
    public void OnFlash()
    {
        var w = Weather;
        // Inverts the running value, or the stored one without a weather component. With neither
        // component nor key the setting reads as on, so the first press stores 0 and the next
        // press reads that and stores 1.
        bool on = !(w?.flashEnabled ?? LoadFlashSetting(Scene.Prefs));
        if (w != null) w.flashEnabled = on;
        DrawToggle("Flash", on);
        PlaySe(Data.SE_OK);
        Scene.Prefs.SetInt(KEY_SETTING_FLASH, on ? 1 : 0);
    }

    public void OnMoreGame()
    {
        // Forgets the tap that pressed this entry; otherwise it could count as the tap that closes
        // the window.
        ClearTappingForUI();
        // Step 5 hides the save and help buttons and moves on to step 6, which waits for the
        // closing tap or back key.
        localState = 5;
        Show(Find(goUISetting, "Window/MoreGame"), true);
        PlaySe(Data.SE_OK);
    }

    public void OnStaff()
    {
        ClearTappingForUI();
        // Step 3 hides the bottom buttons and passes to step 4, where the staff roll runs.
        localState = 3;
        // The catalog is shared with the records and help views, so it is set to this window's two
        // pages at each opening.
        catalog.Init(2);
        var w = Find(goUISetting, "Window/StaffRoll");
        if (Find(w, "Page") is { } page)
        {
            // Back to x 0, so the roll opens at its first page and not where it was last left; the
            // height is kept.
            page.LocalPosition = new System.Numerics.Vector3(0, page.LocalPosition.Y, 0);
            catalog.SetSceneObject(page);
        }
        if (Find(w, "Point") is { } point) catalog.SetSceneObject(point);
        catalog.OnMove();
        Show(w, true);
        PlaySe(Data.SE_OK);
    }

    /// <summary>Closes the staff roll or the other-games window and returns to the settings list.</summary>
    private void CloseSettingWindow()
    {
        // The tap and the back key are used up here, so the press that closed the window does not
        // also close the settings view in step 2.
        ClearTappingForUI();
        Gm.isBackKey = false;
        // Hides every window that has a step of its own, so callers need not know which one is
        // open.
        Show(Find(goUISetting, "Window/StaffRoll"), false);
        Show(Find(goUISetting, "Window/MoreGame"), false);
        Show(DesktopWindow, false);
        // Ends a key binding still waiting in the desktop window, which is hidden with the others.
        capturing = null;
        // Step 1 and not 2, because step 1 shows the save and help buttons again that were hidden
        // for the window.
        localState = 1;
        PlaySe(Data.SE_CANCEL);
    }

    /// <summary>The confirmation window; nothing offers it yet, and both its buttons only close it.</summary>
    public void OnInit() => Show(Find(goUISetting, "Window/Confirmation"), true);

    public void OnInitConfirm(bool isYes) => Show(Find(goUISetting, "Window/Confirmation"), false);

    private void ProcSetting()
    {
        switch (localState)
        {
            case 0:
                BeginView(TITLE_SETTING);
                // The switches, the audio notice and the entry positions are settled before step 1
                // shows the view.
                UpdateToggle();
                DrawAudioNotice();
                ShowOtherGamesEntry();
                localState = 1;
                break;
            case 1:
                // In this view the save and help buttons are shown in the bottom bar and the
                // settings button is hidden.
                Show(goBottomSettingButton, false);
                Show(goBottomSaveButton, true);
                Show(goBottomHelpButton, true);
                Show(goUISetting, true);
                localState = 2;
                break;
            case 2:
                BackKeyCloses();
                break;
            case 3:
            case 5:
                // Both windows share this step: taps are cleared once more, then 3 leads to 4 and
                // 5 to 6.
                ClearTappingForUI();
                Show(goBottomSaveButton, false);
                Show(goBottomHelpButton, false);
                localState++;
                break;
            case 4:
            {
                bool staffShown = IsShown(Find(goUISetting, "Staff"));
                if (Gm.isBackKey || (IsTappingForUI && !staffShown))
                {
                    CloseSettingWindow();
                    break;
                }
                if (staffShown) StepCatalog(Find(goUISetting, "Window/StaffRoll/Point"));
                else catalog.OnMove();
                break;
            }
            case SETTING_DESKTOP_WINDOW:
                // Taps do not close this window, since its own controls are worked by tapping;
                // only the back key is checked here.
                if (Gm.isBackKey) CloseSettingWindow();
                break;
            case 6:
                // Checked before the tap, so that pressing a game's button does not close the
                // window under it.
                if (IsOverGameButton()) break;
                if (Gm.isBackKey || IsTappingForUI) CloseSettingWindow();
                break;
        }
    }

    /// <summary>The other-games entry is offered only with an address to open; the staff roll moves up into its place.</summary>
    private void ShowOtherGamesEntry()
    {
        var more = Find(goUISetting, "MoreGame");
        bool offered = OtherGamesManager.IsAnyConfigured;
        Show(more, offered);
        if (more != null && Find(goUISetting, "Staff") is { } staff)
        {
            // Measured from the other-games entry, which itself stays put, so running this at each
            // opening gives the same result. When offered, the staff roll sits one pitch below
            // that entry; otherwise it takes that very place.
            float y = more.LocalPosition.Y - (offered ? UiScenePart.SETTING_ENTRY_PITCH : 0);
            staff.LocalPosition = staff.LocalPosition with { Y = y };
            // The desktop entry follows right under the staff roll.
            if (Find(goUISetting, "Desktop") is { } desktop)
                desktop.LocalPosition = desktop.LocalPosition with { Y = y - UiScenePart.SETTING_ENTRY_PITCH };
        }
    }

    /// <summary>True when the pointer is over one of the other-games buttons, which take the tap themselves.</summary>
    private bool IsOverGameButton()
    {
        // Matches by object name alone: the buttons are called "0" to "5", and any hit object with
        // such a name counts.
        foreach (var e in UiHitTest.At(Scene, Scene.Input.PointerPosition))
            if (e.Owner.Name is "0" or "1" or "2" or "3" or "4" or "5") return true;
        return false;
    }

    /// <summary>
    /// Follows the rule of the save button: nothing happens while a save is running.
    /// </summary>
    public void OnSaveForTutorial() => OnSave();

    /// <summary>
    /// Sends the current view back to its first step without changing which view is open.
    /// </summary>
    public void ResetProSaveForTutorial() => localState = 0;

    // ---- help --------------------------------------------------------------------------------

    private void ProcHelp()
    {
        // Step 1 is the topic list and step 2 a topic's pages; SetCatalogForHelp makes the change
        // from one to the other.
        switch (localState)
        {
            case 0:
                ChangeMenuIcon(false);
                UpdateToggle();
                // Drops a back press from before the opening, which step 1 would otherwise take as
                // a wish to close.
                Gm.isBackKey = false;
                // Help can be opened from the settings list, so that view is hidden before the
                // help view shows its topics.
                Show(goUISetting, false);
                Show(goUIHelp, true);
                ReturnHelpTop();
                Show(goBottomSaveButton, false);
                Show(goBottomHelpButton, false);
                ChangeDayText(TITLE_HELP);
                localState = 1;
                break;
            case 1:
                BackKeyCloses();
                break;
            case 2:
                // Pages turn only in this step, after the catalog has been given the topic's page
                // count and objects.
                StepCatalog(Find(goUIHelp, "Point"));
                BackKeyCloses();
                break;
        }
    }

    /// <summary>Sets the shared catalog to the help view's pages for a topic of <paramref name="num"/> pages.</summary>
    public void SetCatalogForHelp(int num)
    {
        Show(Find(goUIHelp, "Swipe"), true);
        // The page count goes in before the page and point objects are handed over, the same order
        // as in OnRecord and OnStaff.
        catalog.Init(num);
        if (Find(goUIHelp, "Page") is { } page)
        {
            // Each topic starts at its first page, wherever the last one was left.
            page.LocalPosition = new System.Numerics.Vector3(0, page.LocalPosition.Y, 0);
            catalog.SetSceneObject(page);
        }
        if (Find(goUIHelp, "Point") is { } point) catalog.SetSceneObject(point);
        catalog.OnMove();
        // From the next step on ProcHelp turns pages instead of only waiting on the topic list.
        localState = 2;
        PlaySe(Data.SE_OK);
    }
}
