/*
 * Builds the message window that MessageWindow shows, fills and times. Showing is done there,
 * while fading out is left to the CanvasExplanation component on the root.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>The message window "Canvas/Explanation" over the field, above the bottom bar: fades in, stays, fades out.</summary>
public sealed class ExplanationView
{
    public required SceneObject Root { get; init; }
    public required SceneObject Text { get; init; }
    /// <summary>
    /// MessageWindow sets isFadeOut here only when the newest message's time is up, so an older
    /// timer cannot cut a newer message short.
    /// </summary>
    public required CanvasExplanation Fade { get; init; }

    public static ExplanationView Build(UiFactory f, SceneObject canvas)
    {
        // The centre lies 290 above the bar's top; with a frame 192 high, the lower edge is 194
        // above it.
        var e = f.Node(canvas, "Explanation", new Vector2(0, -UiScenePart.HALF_HEIGHT + BottomBarView.BAR_HEIGHT + 290));
        f.Skinned(e, "frame", Vector2.Zero, new Vector2(980, 192), Skin.Message, raycast: false);
        var text = f.Text(e, "Text", Vector2.Zero, new Vector2(920, 170), 40, Ink, bold: true);
        var fade = e.AddComponent<CanvasExplanation>();
        e.SetActive(false);
        return new ExplanationView { Root = e, Text = text, Fade = fade };
    }
}
