using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Rasterises the ten digits of every number the UI shows (the day counter above all) one glyph a frame,
/// after the first game frames and before each frame's drawing. A digit drawn for the first time is put
/// into the glyph atlas in the middle of its frame, after the atlas page was drawn with, which stalls that
/// frame by several milliseconds: without this, the day change of each of the first days stalled on the
/// new digit of the day counter.
/// </summary>
internal sealed class GlyphWarmup
{
    private readonly Queue<(string glyph, float size, bool bold, float pixelsPerUnit)> todo = new();

    /// <summary>The digits of every text that shows a plain number now, once per size, weight and screen scale.</summary>
    public static GlyphWarmup For(Scene scene)
    {
        var warmup = new GlyphWarmup();
        var seen = new HashSet<(float, bool, float)>();
        foreach (var t in scene.FindComponents<UiText>())
        {
            if (t.Text.Length == 0 || !t.Text.All(char.IsAsciiDigit) || UiHitTest.CanvasOf(t.Owner)?.Camera is not { } camera) continue;
            var key = (t.FontSize, t.Bold, camera.PixelsPerUnit);
            if (!seen.Add(key)) continue;
            for (char d = '0'; d <= '9'; d++) warmup.todo.Enqueue((d.ToString(), t.FontSize, t.Bold, camera.PixelsPerUnit));
        }
        return warmup;
    }

    public bool Done => todo.Count == 0;

    /// <summary>Rasterises the next glyph; call before the frame's drawing.</summary>
    public void Step(SceneRenderer renderer)
    {
        if (todo.TryDequeue(out var w)) renderer.WarmGlyphs(w.glyph, w.size, w.bold, w.pixelsPerUnit);
    }
}
