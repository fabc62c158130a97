/*
 * Builds the node tree of the desktop settings window from top to bottom: two sliders, the
 * language row, two toggles, then a grid with one row per key action. Positions are offsets from
 * the parent's centre, so y falls from the title to the close button. The labels are created
 * without text and the controls without handlers; this code fixes only layout, node names and
 * starting visibility. SliderRow and DesktopToggle give their rows the same inner names, so a
 * control is told apart by its row's name.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

// The settings view's desktop window: volume sliders, language, full screen, quiet in the
// background and the key bindings.
public sealed partial class UiScenePart
{
    public const float DESKTOP_KEY_ROW = 60f;
    public const float SLIDER_WIDTH = 420f;

    /// <summary>The language buttons of the desktop window, in the order of the stored choice.</summary>
    public static readonly string[] LanguageButtons = ["System", "Japanese", "English"];

    private void BuildDesktopWindow(SceneObject window)
    {
        var w = ModalWindow(window, "Desktop", new Vector2(1000, 1560));
        WindowTitle(w, "title", 700, 920);

        SliderRow(w, "Music", 580);
        SliderRow(w, "Effects", 480);

        var lang = Skinned(w, "Language", new Vector2(0, 380), new Vector2(920, 90), Skin.Message, raycast: false);
        Text(lang, "text", new Vector2(-300, 0), new Vector2(280, 80), 34, Ink, TextAlignment.MiddleLeft, bold: true);
        // Buttons are 180 wide and 190 apart, centred at -30, 160 and 350; the last ends at 440,
        // inside the row's edge at 460. A fourth would not fit.
        for (int i = 0; i < LanguageButtons.Length; i++)
        {
            var b = Button(lang, LanguageButtons[i], new Vector2(-30 + i * 190, 0), new Vector2(180, 72), "button_0");
            Text(b, "Text", new Vector2(0, 3), new Vector2(170, 64), 30, Ink, bold: true);
        }

        DesktopToggle(w, "FullScreen", 280);
        DesktopToggle(w, "Quiet", 180);

        Text(w, "KeysText", new Vector2(-160, 90), new Vector2(560, 70), 38, WoodDark, TextAlignment.MiddleLeft, bold: true);
        var reset = Button(w, "ResetKeys", new Vector2(300, 90), new Vector2(300, 72), "button_0");
        Text(reset, "Text", new Vector2(0, 3), new Vector2(280, 64), 28, Ink, bold: true);
        var keys = Node(w, "Keys", Vector2.Zero);
        // Rows are named after their action and step down 60 from y 10. Ten fit: the tenth is
        // centred at -530 and ends at -557, above the hint's top at -585. An eleventh would run
        // into the hint.
        for (int i = 0; i < KeyBindings.Actions.Length; i++)
        {
            var row = Skinned(keys, KeyBindings.Actions[i].ToString(), new Vector2(0, 10 - i * DESKTOP_KEY_ROW), new Vector2(920, DESKTOP_KEY_ROW - 6), Skin.Message, raycast: false);
            Text(row, "text", new Vector2(-250, 0), new Vector2(380, 60), 30, Ink, TextAlignment.MiddleLeft);
            for (int s = 0; s < KeyBindings.SLOTS; s++)
            {
                // Slots sit at 110, 330 and so on; a third would be centred at 550, past the row's
                // edge at 460.
                var b = Button(row, "Key" + Num(s), new Vector2(110 + s * 220, 0), new Vector2(210, 50), "button_0");
                Text(b, "Text", new Vector2(0, 2), new Vector2(200, 46), 28, Ink, bold: true);
            }
        }
        Text(w, "hint", new Vector2(0, -615), new Vector2(900, 60), 28, InkFaint);
        CloseButton(w, -700);
    }

    /// <summary>A labelled slider: "track" takes the presses, "fill" and "knob" show the value, "value" the percentage.</summary>
    private void SliderRow(SceneObject parent, string name, float y)
    {
        var row = Skinned(parent, name, new Vector2(0, y), new Vector2(920, 90), Skin.Message, raycast: false);
        Text(row, "text", new Vector2(-300, 0), new Vector2(280, 80), 34, Ink, TextAlignment.MiddleLeft, bold: true);
        // The track is invisible but 64 high against the bar's 16, which gives the finger or mouse
        // a taller target than the line it sees.
        var track = Image(row, "track", new Vector2(110, 0), new Vector2(SLIDER_WIDTH, 64), "white", Color.Clear);
        track.AddComponent<UiPointerEvents>();
        Picture(track, "bar", Vector2.Zero, new Vector2(SLIDER_WIDTH, 16), "white", Tan);
        Picture(track, "fill", Vector2.Zero, new Vector2(SLIDER_WIDTH, 16), "white", Leaf);
        Picture(track, "knob", Vector2.Zero, new Vector2(44, 56), "white", LeafDark);
        track.AddComponent<UiSlider>().Width = SLIDER_WIDTH;
        Text(row, "value", new Vector2(380, 0), new Vector2(110, 70), 32, Ink, bold: true);
    }

    private void DesktopToggle(SceneObject parent, string name, float y)
    {
        var row = Skinned(parent, name, new Vector2(0, y), new Vector2(920, 90), Skin.Message, raycast: false);
        Text(row, "text", new Vector2(-130, 0), new Vector2(580, 80), 34, Ink, TextAlignment.MiddleLeft, bold: true);
        foreach (var state in new[] { "on", "off" })
        {
            // Both pictures share one spot and each is a button, so just one may be active at a
            // time; the row starts as off.
            var o = Image(row, state, new Vector2(350, 0), new Vector2(150, 75), "toggle_" + state);
            o.AddComponent<UiButton>();
            o.SetActive(state == "off");
        }
    }
}
