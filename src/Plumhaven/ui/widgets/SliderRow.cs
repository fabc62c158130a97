/*
 * Lays out a labelled slider on a panel and hands back the row, label, slider and value text,
 * leaving both texts for the caller to set.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>A labelled slider: "track" takes the presses, "fill" and "knob" show the value, "value" the percentage.</summary>
public sealed record SliderRow(SceneObject Root, SceneObject Label, UiSlider Slider, SceneObject Value)
{
    public const float WIDTH = 420f;

    public static SliderRow Build(UiFactory f, SceneObject parent, string name, float y)
    {
        var row = f.Skinned(parent, name, new Vector2(0, y), new Vector2(920, 90), Skin.Message, raycast: false);
        var label = f.Text(row, "text", new Vector2(-300, 0), new Vector2(280, 80), 34, Ink, TextAlignment.MiddleLeft, bold: true);
        // Clear but 64 high, so presses land on a taller strip than the 16-high bar. Centred at
        // 110 it spans x -100 to 320, just short of the value text's left edge at 325.
        var track = f.Image(row, "track", new Vector2(110, 0), new Vector2(WIDTH, 64), "white", Color.Clear);
        track.AddComponent<UiPointerEvents>();
        f.Picture(track, "bar", Vector2.Zero, new Vector2(WIDTH, 16), "white", Tan);
        f.Picture(track, "fill", Vector2.Zero, new Vector2(WIDTH, 16), "white", Leaf);
        f.Picture(track, "knob", Vector2.Zero, new Vector2(44, 56), "white", LeafDark);
        var slider = track.AddComponent<UiSlider>();
        // Must equal the width of the track and bar, or the slider's range would not match the
        // strip drawn.
        slider.Width = WIDTH;
        var value = f.Text(row, "value", new Vector2(380, 0), new Vector2(110, 70), 32, Ink, bold: true);
        return new SliderRow(row, label, slider, value);
    }
}
