using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The row "Synthesis" of two input slots and the result slot, with the blue choosing frame and the
/// pointing hand. Slot frames first, then the choosing frame, then the slots' seeds and names, so a
/// flying seed passes over every frame.
/// </summary>
public sealed class SynthesisSlotsView
{
    public const float ROW_Y = 476f;
    public static readonly Vector2 SlotSize = new(252, 272);
    /// <summary>The hand sits right of its slot, pointing left at it.</summary>
    public const float FINGER_X = 156f;

    public required SceneObject Row { get; init; }
    /// <summary>Slots 0 and 1 take seeds, slot 2 shows the result.</summary>
    public required SceneObject[] Slots { get; init; }
    public required SceneObject[] Seeds { get; init; }
    public required SceneObject[] Names { get; init; }
    public required SceneObject Choosing { get; init; }
    public required SceneObject Finger { get; init; }
    public required SceneObject Hand { get; init; }

    public static SynthesisSlotsView Build(UiFactory f, SceneObject view, Sprite? choosingSprite)
    {
        var row = f.Node(view, "Synthesis", new Vector2(0, ROW_Y));
        var frames = f.Node(row, "frames", Vector2.Zero);
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector2((i - 1) * ChemicalManager.SLOT_PITCH, 0);
            var frame = SynthesisView.Image(f, frames, Num(i), at, SlotSize, f.Sys(i == 2 ? "window_0" : "window_1"), raycast: false);
            // A soft round bed for the seed picture.
            SynthesisView.Image(f, frame, "bed", new Vector2(0, 30), new Vector2(164, 164), f.Sys("white"), raycast: false, new Color(0.93f, 0.85f, 0.68f, 1f));
        }
        f.Text(row, "plus", new Vector2(-ChemicalManager.SLOT_PITCH / 2, 20), new Vector2(100, 100), 80, WoodDark, bold: true, text: "+");
        f.Text(row, "equals", new Vector2(ChemicalManager.SLOT_PITCH / 2, 20), new Vector2(100, 100), 80, WoodDark, bold: true, text: "=");

        var choosing = SynthesisView.Image(f, row, "choosing", new Vector2(-ChemicalManager.SLOT_PITCH, 0), SlotSize + new Vector2(28, 28), choosingSprite, raycast: false);

        var slots = new SceneObject[3];
        var seeds = new SceneObject[3];
        var names = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector2((i - 1) * ChemicalManager.SLOT_PITCH, 0);
            var slot = SynthesisView.Image(f, row, Num(i), at, SlotSize, null, raycast: i < 2, Color.Clear);
            if (i < 2)
            {
                slot.AddComponent<UiButton>();
                slot.AddComponent<SynthesisButton>();
            }
            var seed = SynthesisView.Image(f, slot, "seed", Vector2.Zero, new Vector2(128, 128), f.Sys(ChemicalManager.EMPTY_SPRITE), raycast: false);
            seed.LocalPosition = ChemicalManager.SeedRest;
            names[i] = f.Text(slot, "name", new Vector2(0, -92), new Vector2(240, 48), 28, Ink, bold: true, text: Data.NO_NAME);
            slots[i] = slot;
            seeds[i] = seed;
        }

        var finger = f.Node(row, "finger", new Vector2(-ChemicalManager.SLOT_PITCH, 0));
        var hand = SynthesisView.Image(f, finger, "hand", new Vector2(FINGER_X, -60), new Vector2(64, 64), f.Sys("finger"), raycast: false);
        return new SynthesisSlotsView { Row = row, Slots = slots, Seeds = seeds, Names = names, Choosing = choosing, Finger = finger, Hand = hand };
    }

    private static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);
}
