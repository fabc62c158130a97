/*
 * Builds the PC settings window and returns its parts as one object, leaving behaviour to
 * DesktopSettingsScreen, which wires the controls and fills in the texts. Build lays everything
 * out by fixed offsets from the window's centre, with y growing upwards, so moving one row means
 * checking its neighbours. The language buttons and key rows come from arrays whose order the
 * screen relies on. Toggle makes the two plain on/off rows.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.ScreenParts;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The PC settings window "Window/Desktop": volume sliders, language, full screen, quiet in the
/// background and the key bindings.
/// </summary>
public sealed class DesktopView
{
    /// <summary>
    /// Distance between key rows. Each plate is 6 lower than this, which leaves the gap between
    /// rows.
    /// </summary>
    public const float KEY_ROW = 60f;

    /// <summary>The language buttons, in the order of the stored choice.</summary>
    public static readonly string[] LanguageButtons = ["System", "Japanese", "English"];

    /// <summary>
    /// Shown to open the window and hidden to close it.
    /// </summary>
    public required SceneObject Root { get; init; }
    public required SceneObject Title { get; init; }
    public required SliderRow Music { get; init; }
    public required SliderRow Effects { get; init; }
    public required SceneObject LanguageLabel { get; init; }
    /// <summary>
    /// The index of a button is the value stored as the language choice, so the two orders must
    /// stay the same.
    /// </summary>
    public required SceneObject[] Languages { get; init; }
    public required SwitchRow FullScreen { get; init; }
    public required SwitchRow Quiet { get; init; }
    public required SceneObject KeysText { get; init; }
    public required SceneObject ResetKeys { get; init; }
    /// <summary>
    /// One row per entry of KeyBindings.Actions, each with KeyBindings.SLOTS buttons.
    /// </summary>
    public required KeyRow[] Keys { get; init; }
    public required SceneObject Hint { get; init; }
    public required SceneObject Close { get; init; }

    public static DesktopView Build(UiFactory f, SceneObject window)
    {
        var w = ModalWindow(f, window, "Desktop", new Vector2(1000, 1560));
        var title = WindowTitle(f, w, "title", 700, 920);

        var music = SliderRow.Build(f, w, "Music", 580);
        var effects = SliderRow.Build(f, w, "Effects", 480);

        var lang = f.Skinned(w, "Language", new Vector2(0, 380), new Vector2(920, 90), Skin.Message, raycast: false);
        var langLabel = f.Text(lang, "text", new Vector2(-300, 0), new Vector2(280, 80), 34, Ink, TextAlignment.MiddleLeft, bold: true);
        var languages = new SceneObject[LanguageButtons.Length];
        for (int i = 0; i < LanguageButtons.Length; i++)
        {
            // The centres fall at -30, 160 and 350. At 180 wide the buttons stand 10 apart, and
            // the last ends at 440, inside the row's right end at 460.
            languages[i] = f.Button(lang, LanguageButtons[i], new Vector2(-30 + i * 190, 0), new Vector2(180, 72), "button_0");
            // The screen finds this label by the child name "Text", so the name must stay as it
            // is; the same holds for the reset and key buttons.
            f.Text(languages[i], "Text", new Vector2(0, 3), new Vector2(170, 64), 30, Ink, bold: true);
        }

        var fullScreen = Toggle(f, w, "FullScreen", 280);
        var quiet = Toggle(f, w, "Quiet", 180);

        var keysText = f.Text(w, "KeysText", new Vector2(-160, 90), new Vector2(560, 70), 38, WoodDark, TextAlignment.MiddleLeft, bold: true);
        var reset = f.Button(w, "ResetKeys", new Vector2(300, 90), new Vector2(300, 72), "button_0");
        f.Text(reset, "Text", new Vector2(0, 3), new Vector2(280, 64), 28, Ink, bold: true);
        // Sits at zero, so the key rows inside use the window's own coordinates.
        var keys = f.Node(w, "Keys", Vector2.Zero);
        var rows = new KeyRow[KeyBindings.Actions.Length];
        for (int i = 0; i < KeyBindings.Actions.Length; i++)
        {
            // Rows go down from 10 by 60: 10, -50, -110 and so on. A tenth lands at -530; an
            // eleventh at -590 would run into the hint, whose top is at -585.
            var row = f.Skinned(keys, KeyBindings.Actions[i].ToString(), new Vector2(0, 10 - i * KEY_ROW), new Vector2(920, KEY_ROW - 6), Skin.Message, raycast: false);
            var label = f.Text(row, "text", new Vector2(-250, 0), new Vector2(380, 60), 30, Ink, TextAlignment.MiddleLeft);
            // Two slots cover 32 to 240 and 252 to 460. A third would fall outside the plate, so
            // more slots need a new layout.
            var slots = new SceneObject[KeyBindings.SLOTS];
            for (int s = 0; s < KeyBindings.SLOTS; s++)
            {
                // Whole art pixels wide, the second key ending flush with the row's right end (460): no sliver of the row beside it.
                slots[s] = f.Button(row, "Key" + Num(s), new Vector2(136 + s * 220, 0), new Vector2(208, 50), "button_0");
                f.Text(slots[s], "Text", new Vector2(0, 2), new Vector2(200, 46), 25, Ink, bold: true);
            }
            // The row carries its action, so a click handler knows what to bind without counting
            // rows.
            rows[i] = new KeyRow(KeyBindings.Actions[i], label, slots);
        }
        var hint = f.Text(w, "hint", new Vector2(0, -615), new Vector2(900, 60), 28, InkFaint);
        var close = CloseButton(f, w, -700);
        return new DesktopView
        {
            Root = w, Title = title, Music = music, Effects = effects, LanguageLabel = langLabel, Languages = languages,
            FullScreen = fullScreen, Quiet = quiet, KeysText = keysText, ResetKeys = reset, Keys = rows, Hint = hint, Close = close,
        };
    }

    private static SwitchRow Toggle(UiFactory f, SceneObject parent, string name, float y)
    {
        var row = f.Skinned(parent, name, new Vector2(0, y), new Vector2(920, 90), Skin.Message, raycast: false);
        // The label runs from the row's left end up to just before the switch.
        var label = f.Text(row, "text", new Vector2(-90, 0), new Vector2(660, 80), 34, Ink, TextAlignment.MiddleLeft, bold: true);
        // The switch covers 275 to 425 and the label ends at 240, so a wider label has 35 to spare
        // before it meets the switch.
        return new SwitchRow(row, label, OnOffSwitch.Add(f, row, new Vector2(350, 0), new Vector2(150, 75)));
    }
}
