/*
 * Lets the player change volumes, language, full screen, background quiet and key bindings from
 * one window of the settings view. SetUpDesktopSettings wires the controls, and OnDesktop opens
 * the window with its texts written afresh. The handlers pass a change to DesktopSettings or to
 * the game's sound switches, then call DrawDesktopSettings, which redraws the controls from the
 * stored values. Rebinding a key takes two events: a click that sets capturing, and a later key
 * press that consumes it.
 */
using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

// The settings view's desktop window: music and effect volume, language, full screen, quiet in
// the background and the key bindings, each stored the moment it changes.
public partial class UIManager
{
    /// <summary>The settings step while the desktop window is open.</summary>
    public const int SETTING_DESKTOP_WINDOW = 7;

    private static string[] LanguageButtons => UiScenePart.LanguageButtons;

    /// <summary>
    /// The binding that waits for a key, or null. One at most can wait, and reopening the window,
    /// resetting the keys or the key press that ends the wait clears it.
    /// </summary>
    private (KeyAction action, int slot)? capturing;
    /// <summary>
    /// Guards the KeyDown subscription: a second one would run OnAnyKeyDown twice per key, and
    /// OnDestroy takes off just one.
    /// </summary>
    private bool isDesktopWired;

    private static DesktopSettings? Desktop => DesktopSettings.Instance;
    private SceneObject? DesktopWindow => Find(goUISetting, "Window/Desktop");

    /// <summary>True while a key button waits for the key to bind.</summary>
    public bool IsCapturingKey => capturing != null;

    private void SetUpDesktopSettings()
    {
        var s = goUISetting;
        var w = DesktopWindow;
        WireButton(Find(s, "Desktop/YesButton"), OnDesktop);
        WireButton(Find(w, "CloseButton"), CloseSettingWindow);
        WireButton(Find(w, "ResetKeys"), OnResetKeys);
        WireToggle(Find(w, "FullScreen"), OnFullScreen);
        WireToggle(Find(w, "Quiet"), OnQuietInBackground);
        for (int i = 0; i < LanguageButtons.Length; i++)
        {
            // A for loop shares one variable among its lambdas, so without this copy every button
            // would pass LanguageButtons.Length.
            int choice = i;
            WireButton(Find(w, "Language/" + LanguageButtons[i]), () => OnLanguage(choice));
        }
        foreach (var action in KeyBindings.Actions)
            for (int slot = 0; slot < KeyBindings.SLOTS; slot++)
            {
                // The slot needs its own copy for the same reason; otherwise each key button would
                // report slot KeyBindings.SLOTS, one past the last.
                var (a, sl) = (action, slot);
                WireButton(Find(w, "Keys/" + action + "/Key" + slot.ToString(CultureInfo.InvariantCulture)), () => OnKeyButton(a, sl));
            }
        if (!isDesktopWired)
        {
            isDesktopWired = true;
            if (Find(w, "Music/track")?.GetComponent<UiSlider>() is { } music) music.Changed = OnMusicVolume;
            if (Find(w, "Effects/track")?.GetComponent<UiSlider>() is { } effects) effects.Changed = OnEffectVolume;
            Scene.Input.KeyDown += OnAnyKeyDown;
        }
        SetDesktopTexts();
    }

    protected override void OnDestroy()
    {
        // Without this the input's event would keep the destroyed manager reachable and go on
        // calling it.
        if (isDesktopWired) Scene.Input.KeyDown -= OnAnyKeyDown;
    }

    /// <summary>
    /// Runs at set-up and again at each opening, so the labels follow the language in force by
    /// then. The two language names stay in their own script, so a player can find theirs in either
    /// language.
    /// </summary>
    private void SetDesktopTexts()
    {
        bool ja = Language.IsJa;
        var s = goUISetting;
        var w = DesktopWindow;
        SetText(s, "Desktop/text", ja ? "音量・言語・画面・キー操作" : "Volume, language, window, keys");
        SetText(s, "Desktop/YesButton/Text", ja ? "PC設定" : "PC SETTINGS");
        SetText(w, "title", ja ? "PC設定" : "PC settings");
        SetText(w, "Music/text", ja ? "音楽の音量" : "Music volume");
        SetText(w, "Effects/text", ja ? "効果音の音量" : "Effects volume");
        SetText(w, "Language/text", ja ? "言語" : "Language");
        SetText(w, "Language/System/Text", ja ? "システム" : "System");
        SetText(w, "Language/Japanese/Text", "日本語");
        SetText(w, "Language/English/Text", "English");
        SetText(w, "FullScreen/text", ja ? "全画面 (F11)" : "Full screen (F11)");
        SetText(w, "Quiet/text", ja ? "背景では音を消す" : "Quiet in the background");
        SetText(w, "KeysText", ja ? "キー操作" : "Keys");
        SetText(w, "ResetKeys/Text", ja ? "初期設定に戻す" : "RESET KEYS");
        SetText(w, "CloseButton/Text", Sentence(Language.UI_MENU_WINDOW_CLOSE));
        foreach (var action in KeyBindings.Actions) SetText(w, "Keys/" + action + "/text", ActionName(action, ja));
        DrawAudioNotice();
        DrawDesktopSettings();
    }

    /// <summary>The one line that says the game runs silent because no sound device was found.</summary>
    private void DrawAudioNotice() =>
        SetText(goUISetting, "AudioNotice", Scene.Audio.IsAvailable ? "" : Language.IsJa
            ? "音の出る機器が見つかりません。音は鳴りません。" : "No sound device was found: the game plays silent.");

    /// <summary>
    /// The default arm names Back, so an action added to KeyAction would also read as Back until it
    /// gets its own arm.
    /// </summary>
    private static string ActionName(KeyAction action, bool ja) => action switch
    {
        KeyAction.Up => ja ? "上へ歩く" : "Step up",
        KeyAction.Down => ja ? "下へ歩く" : "Step down",
        KeyAction.Left => ja ? "左へ歩く" : "Step left",
        KeyAction.Right => ja ? "右へ歩く" : "Step right",
        KeyAction.Hold => ja ? "耕す・収穫 (長押し)" : "Dig, harvest (hold)",
        KeyAction.Plant => ja ? "種を植える" : "Plant",
        KeyAction.FieldView => ja ? "畑の表示切替" : "Field view",
        KeyAction.NextDay => ja ? "次の日へ" : "Next day",
        KeyAction.Menu => ja ? "メニューを選ぶ" : "Menu buttons",
        _ => ja ? "戻る" : "Back",
    };

    /// <summary>Draws every control of the desktop window from the settings.</summary>
    private void DrawDesktopSettings()
    {
        var d = Desktop;
        var w = DesktopWindow;
        if (d == null || w == null) return;
        // A switched-off sound is drawn as zero while its stored level stays: with 0.6 stored and
        // the music off, the row shows 0%, and 60% once it is on again.
        DrawSlider(w, "Music", Gm.isSettingBGM ? d.MusicVolume : 0f);
        DrawSlider(w, "Effects", Gm.isSettingSE ? d.EffectVolume : 0f);
        // LanguageChoice is an index into LanguageButtons, the same number the button's handler
        // passes to OnLanguage; the chosen button is tinted green.
        for (int i = 0; i < LanguageButtons.Length; i++)
            SetColor(Find(w, "Language/" + LanguageButtons[i]), i == d.LanguageChoice ? new Color(0.55f, 0.85f, 0.45f, 1f) : Color.White);
        DrawSwitch(Find(w, "FullScreen"), d.FullScreen);
        DrawSwitch(Find(w, "Quiet"), d.QuietInBackground);
        foreach (var action in KeyBindings.Actions)
            for (int slot = 0; slot < KeyBindings.SLOTS; slot++)
            {
                // When nothing is captured, null equals no pair, so each button shows its bound
                // key.
                bool waiting = capturing == (action, slot);
                string text = waiting ? "…" : KeyBindings.DisplayName(d.Keys.Key(action, slot));
                SetText(w, "Keys/" + action + "/Key" + slot.ToString(CultureInfo.InvariantCulture) + "/Text", text);
            }
        SetText(w, "hint", capturing != null
            ? (Language.IsJa ? "割り当てるキーを押してください (Escでやめる)" : "Press the key to use (Esc to cancel)")
            : (Language.IsJa ? "キーをクリックして変更" : "Click a key to change it"));
    }

    private static void DrawSlider(SceneObject w, string row, float value)
    {
        Find(w, row + "/track")?.GetComponent<UiSlider>()?.Show(value);
        // Rounds to whole percent, with halves going to the even number: 0.55 shows 55%, while
        // 0.125 gives 12.5 and shows 12%.
        SetText(w, row + "/value", ((int)MathF.Round(value * 100)).ToString(CultureInfo.InvariantCulture) + "%");
    }

    public void OnDesktop()
    {
        ClearTappingForUI();
        // A wait left over from an earlier visit must not catch a key pressed in the newly opened
        // window.
        capturing = null;
        // OnBack reads this step to close just this window and keep the settings view open.
        localState = SETTING_DESKTOP_WINDOW;
        SetDesktopTexts();
        Show(DesktopWindow, true);
        PlaySe(Data.SE_OK);
    }

    /// <summary>
    /// Music volume: above zero the music switch is on, at zero it is off, so the two controls always
    /// agree. The switch turned on again brings the music back at the slider's last level.
    /// </summary>
    private void OnMusicVolume(float v)
    {
        // Zero is not stored: dragging from 0.4 to 0 leaves the last level above zero as the one
        // to return to. OnBGM is called just when the switch disagrees with the slider, so a move
        // from 0.3 to 0.5 with music on leaves the switch alone.
        if (v > 0) Desktop?.SetMusicVolume(v);
        if ((v > 0) != Gm.isSettingBGM) OnBGM();
        DrawDesktopSettings();
    }

    private void OnEffectVolume(float v)
    {
        if (v > 0) Desktop?.SetEffectVolume(v);
        bool on = v > 0;
        // Crossing zero goes through OnSE. A move that stays above zero plays a sample after the
        // new level is set, and one that stays at zero is silent.
        if (on != Gm.isSettingSE) OnSE();
        else if (on) PlaySe(Data.SE_MOVE);
        DrawDesktopSettings();
    }

    private void OnLanguage(int choice)
    {
        Desktop?.SetLanguage(choice);
        PlaySe(Data.SE_OK);
        DrawDesktopSettings();
    }

    private void OnFullScreen()
    {
        if (Desktop is not { } d) return;
        // The new value is the opposite of the stored setting, not read from the control, and the
        // redraw below then shows it.
        d.SetFullScreen(!d.FullScreen);
        PlaySe(Data.SE_OK);
        DrawDesktopSettings();
    }

    private void OnQuietInBackground()
    {
        if (Desktop is not { } d) return;
        d.SetQuietInBackground(!d.QuietInBackground);
        PlaySe(Data.SE_OK);
        DrawDesktopSettings();
    }

    private void OnKeyButton(KeyAction action, int slot)
    {
        // A second click on the waiting button cancels the wait; a click on another button moves
        // the wait there.
        capturing = capturing == (action, slot) ? null : (action, slot);
        PlaySe(Data.SE_OK);
        DrawDesktopSettings();
    }

    private void OnResetKeys()
    {
        // Cleared before the redraw, so the button that was waiting shows its default key instead
        // of the ellipsis.
        capturing = null;
        Desktop?.Keys.ResetToDefaults();
        PlaySe(Data.SE_OK);
        DrawDesktopSettings();
    }

    /// <summary>While a key button waits, the next key pressed is bound (Escape cancels) and does nothing else.</summary>
    private void OnAnyKeyDown(string key)
    {
        if (capturing is not { } c || Desktop is not { } d) return;
        // The full screen key cannot be bound, and pressing it leaves the button waiting.
        if (key == KeyBindings.FULL_SCREEN_KEY) return;
        // Escape is swallowed too, so cancelling the wait does not also act as the back key.
        d.Keys.Swallow(Clock.Time);
        capturing = null;
        if (key != "Escape")
        {
            // A refused key plays the NG sound and the wait is already over, so the player must
            // click the button again to retry.
            if (d.Keys.Bind(c.action, c.slot, key)) PlaySe(Data.SE_OK);
            else PlaySe(Data.SE_NG);
        }
        DrawDesktopSettings();
    }

    /// <summary>The full screen switch follows the window when F11 changed it.</summary>
    public void OnFullScreenChangedByWindow()
    {
        // A hidden window can be skipped because OnDesktop redraws it on opening.
        if (IsShown(DesktopWindow)) DrawDesktopSettings();
    }
}
