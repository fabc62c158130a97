/*
 * Runs the PC settings window, turning its controls into changes of DesktopSettings and redrawing
 * from the result. SetUp wires the buttons and listens for key presses, and Release stops the
 * listening. Most handlers change a setting, play a sound and end in Draw, which reads the
 * settings back rather than trusting the control. Rebinding a key takes two steps that share the
 * capturing field: OnKeyButton marks the slot that waits, and OnAnyKeyDown binds the next key to
 * it.
 */
using System.Globalization;
using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The PC settings window's controller: music and effect volume, language, full screen, quiet in
/// the background and the key bindings, each stored the moment it changes.
/// </summary>
internal sealed class DesktopSettingsScreen
{
    private readonly UIManager ui;
    private readonly DesktopView view;
    private readonly SettingsScreen settings;
    /// <summary>
    /// The action and slot waiting for a key, or null when none waits. Closing the window, opening
    /// it and resetting the keys all clear it.
    /// </summary>
    private (KeyAction action, int slot)? capturing;
    /// <summary>
    /// Guards the subscriptions in SetUp, since += adds another handler on each call while Release
    /// removes just one.
    /// </summary>
    private bool isWired;

    public DesktopSettingsScreen(UIManager ui, DesktopView view, SettingsScreen settings)
    {
        this.ui = ui;
        this.view = view;
        this.settings = settings;
    }

    /// <summary>
    /// May be null, so callers test it: Draw then leaves the controls as they are and the volume
    /// handlers store nothing.
    /// </summary>
    private static DesktopSettings? Desktop => DesktopSettings.Instance;
    private GameManager Gm => ui.Gm;

    /// <summary>True while a key button waits for the key to bind.</summary>
    public bool IsCapturingKey => capturing != null;

    public bool IsShown => UiNodes.IsShown(view.Root);

    /// <summary>
    /// SettingsScreen calls this as it closes the window; otherwise the next key pressed in the
    /// game would be bound to the waiting slot.
    /// </summary>
    public void StopCapture() => capturing = null;

    public void SetUp()
    {
        WireButton(settings.View.Desktop.Button, ui.OnDesktop);
        WireButton(view.Close, settings.CloseSettingWindow);
        WireButton(view.ResetKeys, OnResetKeys);
        view.FullScreen.Switch.Wire(OnFullScreen);
        view.Quiet.Switch.Wire(OnQuietInBackground);
        for (int i = 0; i < view.Languages.Length; i++)
        {
            // A for loop shares one variable among its closures, so without this copy a click on
            // any button would pass the final value of i, which is past the last language.
            int choice = i;
            WireButton(view.Languages[i], () => OnLanguage(choice));
        }
        foreach (var row in view.Keys)
            for (int slot = 0; slot < row.Slots.Length; slot++)
            {
                // The slot needs its own copy for the same reason as the language index above.
                var (a, sl) = (row.Action, slot);
                WireButton(row.Slots[slot], () => OnKeyButton(a, sl));
            }
        if (!isWired)
        {
            isWired = true;
            view.Music.Slider.Changed = OnMusicVolume;
            view.Effects.Slider.Changed = OnEffectVolume;
            ui.Scene.Input.KeyDown += OnAnyKeyDown;
        }
        SetTexts();
    }

    /// <summary>Lets go of the keyboard when the screens go.</summary>
    public void Release()
    {
        if (isWired) ui.Scene.Input.KeyDown -= OnAnyKeyDown;
    }

    private void SetTexts()
    {
        bool ja = Language.IsJa;
        var entry = settings.View.Desktop;
        SetText(entry.Label, ja ? "音量・言語・画面・キー操作" : "Volume, language, window, keys");
        SetText(entry.ButtonText, ja ? "PC設定" : "PC SETTINGS");
        SetText(view.Title, ja ? "PC設定" : "PC settings");
        SetText(view.Music.Label, ja ? "音楽の音量" : "Music volume");
        SetText(view.Effects.Label, ja ? "効果音の音量" : "Effects volume");
        SetText(view.LanguageLabel, ja ? "言語" : "Language");
        // The order follows the stored choice: 0 system, 1 Japanese, 2 English. The two language
        // names are not translated, so a player can find their own whatever the current language.
        SetText(view.Languages[0], "Text", ja ? "システム" : "System");
        SetText(view.Languages[1], "Text", "日本語");
        SetText(view.Languages[2], "Text", "English");
        SetText(view.FullScreen.Label, ja ? "全画面（F11）" : "Full screen (F11)");
        SetText(view.Quiet.Label, ja ? "ウィンドウが後ろにあるときは音を消す" : "Quiet in the background");
        SetText(view.KeysText, ja ? "キー操作" : "Keys");
        SetText(view.ResetKeys, "Text", ja ? "初期設定に戻す" : "RESET KEYS");
        SetText(view.Close, "Text", UIManager.Sentence(Language.UI_MENU_WINDOW_CLOSE));
        foreach (var row in view.Keys) SetText(row.Label, ActionName(row.Action, ja));
        // The notice belongs to the settings view, but its wording depends on the language too, so
        // it is rewritten here.
        settings.DrawAudioNotice();
        Draw();
    }

    /// <summary>
    /// Any action without its own arm is labelled "Back", so a new KeyAction needs an arm here.
    /// </summary>
    private static string ActionName(KeyAction action, bool ja) => action switch
    {
        KeyAction.Up => ja ? "上へ歩く" : "Step up",
        KeyAction.Down => ja ? "下へ歩く" : "Step down",
        KeyAction.Left => ja ? "左へ歩く" : "Step left",
        KeyAction.Right => ja ? "右へ歩く" : "Step right",
        KeyAction.Hold => ja ? "耕す・収穫（長押し）" : "Dig, harvest (hold)",
        KeyAction.Plant => ja ? "種を植える" : "Plant",
        KeyAction.FieldView => ja ? "畑の表示切替" : "Field view",
        KeyAction.NextDay => ja ? "次の日へ" : "Next day",
        KeyAction.Menu => ja ? "メニューを選ぶ" : "Menu buttons",
        _ => ja ? "戻る" : "Back",
    };

    /// <summary>Draws every control of the window from the settings.</summary>
    public void Draw()
    {
        if (Desktop is not { } d) return;
        // A switch that is off shows 0% although the stored level is kept: with 0.6 stored and
        // music off the slider reads 0%, and 60% once music is on again.
        DrawSlider(view.Music, Gm.isSettingBGM ? d.MusicVolume : 0f);
        DrawSlider(view.Effects, Gm.isSettingSE ? d.EffectVolume : 0f);
        for (int i = 0; i < view.Languages.Length; i++)
            SetColor(view.Languages[i], i == d.LanguageChoice ? new Color(0.55f, 0.85f, 0.45f, 1f) : Color.White);
        view.FullScreen.Switch.Draw(d.FullScreen);
        view.Quiet.Switch.Draw(d.QuietInBackground);
        foreach (var row in view.Keys)
            for (int slot = 0; slot < row.Slots.Length; slot++)
            {
                // With nothing waiting, capturing is null and equals no pair, so all slots show
                // their key names.
                bool waiting = capturing == (row.Action, slot);
                SetText(row.Slots[slot], "Text", waiting ? "…" : KeyBindings.DisplayName(d.Keys.Key(row.Action, slot)));
            }
        SetText(view.Hint, capturing != null
            ? (Language.IsJa ? "割り当てるキーを押してください（エスケープキーでやめる）" : "Press the key to use (Esc to cancel)")
            : (Language.IsJa ? "キーをクリックして変更" : "Click a key to change it"));
    }

    private static void DrawSlider(SliderRow row, float value)
    {
        row.Slider.Show(value);
        // Rounds to a whole percent, so 0.456 shows "46%". MathF.Round takes exact halves to the
        // even number: 0.125 gives 12.5 and shows "12%".
        SetText(row.Value, ((int)MathF.Round(value * 100)).ToString(CultureInfo.InvariantCulture) + "%");
    }

    public void OnDesktop()
    {
        ui.ClearTappingForUI();
        capturing = null;
        // In this state ProcSetting closes the window on the back key alone, so taps on sliders
        // and buttons do not close it.
        ui.localState = UIManager.SETTING_DESKTOP_WINDOW;
        SetTexts();
        Show(view.Root, true);
        ui.PlaySe(Data.SE_OK);
    }

    /// <summary>
    /// Music volume: above zero the music switch is on, at zero it is off, so the two controls always
    /// agree. The switch turned on again brings the music back at the slider's last level.
    /// </summary>
    private void OnMusicVolume(float v)
    {
        // Zero is not stored, which keeps the last audible level for when the switch comes back
        // on.
        if (v > 0) Desktop?.SetMusicVolume(v);
        // OnBGM flips the switch, so it may be called only when the switch disagrees with the
        // slider. Dragging from 0.5 to 0.3 with music on leaves it alone; reaching 0 flips it off
        // once.
        if ((v > 0) != Gm.isSettingBGM) ui.OnBGM();
        Draw();
    }

    private void OnEffectVolume(float v)
    {
        if (v > 0) Desktop?.SetEffectVolume(v);
        bool on = v > 0;
        // Turning effects on plays a sound of its own in OnSE; a move between audible levels plays
        // one here so the new level can be heard. At zero with effects already off nothing plays.
        if (on != Gm.isSettingSE) ui.OnSE();
        else if (on) ui.PlaySe(Data.SE_MOVE);
        Draw();
    }

    private void OnLanguage(int choice)
    {
        Desktop?.SetLanguage(choice);
        ui.PlaySe(Data.SE_OK);
        Draw();
    }

    private void OnFullScreen()
    {
        if (Desktop is not { } d) return;
        d.SetFullScreen(!d.FullScreen);
        ui.PlaySe(Data.SE_OK);
        Draw();
    }

    private void OnQuietInBackground()
    {
        if (Desktop is not { } d) return;
        d.SetQuietInBackground(!d.QuietInBackground);
        ui.PlaySe(Data.SE_OK);
        Draw();
    }

    private void OnKeyButton(KeyAction action, int slot)
    {
        // A second click on the waiting button cancels the wait, while a click on another button
        // moves the wait there.
        capturing = capturing == (action, slot) ? null : (action, slot);
        ui.PlaySe(Data.SE_OK);
        Draw();
    }

    private void OnResetKeys()
    {
        // Ends the wait first, so the next key pressed does not overwrite a default just restored.
        capturing = null;
        Desktop?.Keys.ResetToDefaults();
        ui.PlaySe(Data.SE_OK);
        Draw();
    }

    /// <summary>While a key button waits, the next key pressed is bound (Escape cancels) and does nothing else.</summary>
    private void OnAnyKeyDown(string key)
    {
        // Stays subscribed while the window is closed, so without a waiting slot it must leave the
        // key alone.
        if (capturing is not { } c || Desktop is not { } d) return;
        // The full screen key cannot be bound here; the slot goes on waiting for another key.
        if (key == KeyBindings.FULL_SCREEN_KEY) return;
        // Comes before the Escape test, so an Escape that cancels is swallowed as well as a key
        // that is bound.
        d.Keys.Swallow(ui.Scene.Clock.Time);
        capturing = null;
        if (key != "Escape")
        {
            // Bind may refuse a key. The wait is over by then either way, so the player has to
            // click the slot again.
            if (d.Keys.Bind(c.action, c.slot, key)) ui.PlaySe(Data.SE_OK);
            else ui.PlaySe(Data.SE_NG);
        }
        Draw();
    }
}
