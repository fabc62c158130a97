/*
 * Builds the pop-up windows and the message window as hidden scene objects, to be filled and
 * activated later. BuildWindows creates one node per window under "Window", each with its frame
 * first and its contents over it, and calls BuildHarvestWindow for the largest. "Save" and
 * "GameEnd" also get a shade that swallows touches; the other windows here have none, so they do
 * not block the screen around them. BuildExplanation hangs its window directly on the canvas
 * instead.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

// The pop-up windows under "Canvas/UI/Window" and the message window "Canvas/Explanation".
public sealed partial class UiScenePart
{
    public static readonly Color Red = new(0.85f, 0.25f, 0.15f, 1f);

    private void BuildWindows(SceneObject ui)
    {
        var window = Node(ui, "Window", Vector2.Zero);

        var save = Node(window, "Save", Vector2.Zero);
        ShadeLayer(save, swallowTouches: true);
        Panel(save, "frame", Vector2.Zero, new Vector2(640, 220));
        Text(save, "Text", Vector2.Zero, new Vector2(580, 120), 48, Ink, bold: true);
        save.SetActive(false);

        // The shade must come before the frame and buttons, or it would lie over them and take
        // their touches.
        var end = Node(window, "GameEnd", Vector2.Zero);
        ShadeLayer(end, swallowTouches: true);
        Panel(end, "frame", Vector2.Zero, new Vector2(860, 520));
        Text(end, "text", new Vector2(0, 80), new Vector2(760, 260), 44, Ink, bold: true);
        DialogButton(end, "YesButton", new Vector2(-190, -150), "button_1");
        DialogButton(end, "NoButton", new Vector2(190, -150), "button_2");
        end.SetActive(false);

        // Sits just above the bottom bar; the screen controller moves it down with the bar.
        var autoSaving = Node(window, "AutoSaving", Vector2.Zero);
        // Centred 70 above the bar's top edge and 96 high, which leaves 22 between them. At x =
        // -250 it spans -490 to -10, the left half of the screen.
        var frame = Panel(autoSaving, "frame", new Vector2(-250, -HALF_HEIGHT + BOTTOM_BAR_HEIGHT + 70), new Vector2(480, 96), Skin.Message);
        Text(frame, "Text", Vector2.Zero, new Vector2(440, 80), 38, Ink, bold: true);
        autoSaving.SetActive(false);

        var days = Node(window, "DaysPassed", Vector2.Zero);
        Panel(days, "frame", Vector2.Zero, new Vector2(880, 600));
        Band(days, "band", new Vector2(0, 170), new Vector2(800, 130));
        Text(days, "text", new Vector2(0, 170), new Vector2(760, 120), 54, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
        // The two gain lines are separate boxes 110 high with 30 between them, so a text that
        // needs more height in one would run towards the other.
        Text(days, "gain0", new Vector2(0, 10), new Vector2(780, 110), 40, Ink, bold: true);
        Text(days, "gain1", new Vector2(0, -130), new Vector2(780, 110), 40, Ink, bold: true);
        days.SetActive(false);

        BuildHarvestWindow(window);

        var reached = Node(window, "HarvestReached", Vector2.Zero);
        Panel(reached, "frame", Vector2.Zero, new Vector2(900, 520));
        Text(reached, "text", new Vector2(0, 90), new Vector2(820, 170), 46, Ink, bold: true);
        Text(reached, "gain", new Vector2(0, -100), new Vector2(820, 170), 40, Ink, bold: true);
        reached.SetActive(false);
    }

    /// <summary>
    /// The letters are cream with a dark outline whatever the skin, which suits "button_1" and
    /// "button_2"; the pale "button_0" takes ink elsewhere. Buttons are 320 wide, so a pair at -190
    /// and 190 leaves 60 between them.
    /// </summary>
    private void DialogButton(SceneObject parent, string name, Vector2 at, string skin)
    {
        var b = Button(parent, name, at, new Vector2(320, 120), skin);
        Text(b, "Text", new Vector2(0, 4), new Vector2(300, 100), 44, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
    }

    /// <summary>
    /// Puts the lower edge of the 1040 high frame at 110 - 520 = -410. A taller bottom bar lifts
    /// the message window towards that edge, so check both when changing either.
    /// </summary>
    public const float HARVEST_WINDOW_Y = 110f;

    /// <summary>The first-harvest window: the crop large, its name, best season, type and description.</summary>
    private void BuildHarvestWindow(SceneObject window)
    {
        // Raised so the harvest message under it (the message window above the bar) stays clear of it.
        var w = Node(window, "Harvest", new Vector2(UIManager.HARVEST_WINDOW_SLIDE, HARVEST_WINDOW_Y));
        // The whole window is built shifted sideways by HARVEST_WINDOW_SLIDE; activating it is not
        // enough, its x has to reach 0 for it to stand centred.
        Panel(w, "frame", Vector2.Zero, new Vector2(880, 1040));
        // Larger than the crop by 20 on each side and created before it, so it shows as a border
        // around the picture.
        Skinned(w, "glow", new Vector2(0, 250), new Vector2(360, 360), Skin.Message, raycast: false);
        Picture(w, "crop", new Vector2(0, 250), new Vector2(320, 320), f.Assets.GetSprite(UIManager.FIELD_TEXTURE, "harvest_1"));
        Band(w, "band", new Vector2(0, 20), new Vector2(800, 110));
        Text(w, "name", new Vector2(0, 20), new Vector2(760, 100), 62, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
        Picture(w, "season", new Vector2(-70, -110), new Vector2(96, 96), "season_0");
        Picture(w, "type", new Vector2(70, -110), new Vector2(80, 80), "croptype_0");
        Text(w, "explanation", new Vector2(0, -320), new Vector2(780, 280), 36, Ink);
        w.SetActive(false);
    }

    /// <summary>The message window over the field, above the bottom bar: fades in, stays, fades out.</summary>
    private void BuildExplanation(SceneObject canvas)
    {
        var e = Node(canvas, "Explanation", new Vector2(0, -HALF_HEIGHT + BOTTOM_BAR_HEIGHT + 290));
        // Takes no touches, so the frame does not block the field under it while the message is
        // up.
        Skinned(e, "frame", Vector2.Zero, new Vector2(980, 192), Skin.Message, raycast: false);
        Text(e, "Text", Vector2.Zero, new Vector2(920, 170), 40, Ink, bold: true);
        e.AddComponent<CanvasExplanation>();
        e.SetActive(false);
    }
}
