using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Plumhaven.Platform;
using PColor = Plumhaven.Platform.Color;
using XColor = Microsoft.Xna.Framework.Color;

namespace Plumhaven.Desktop;

/// <summary>
/// Draws the game's texts (rich-text tags, Japanese line breaking) with FontStashSharp. Texts are
/// laid out in design units by <see cref="TextLayout"/> and the layouts are cached, so a text
/// drawn every frame is measured once per screen scale. Use from the drawing thread.
/// </summary>
public sealed class TextRenderer(GameFonts fonts, int cacheCapacity = 512)
{
    readonly TextLayoutCache cache = new(cacheCapacity);
    readonly Dictionary<float, FontStashMeasurer> measurers = [];

    public GameFonts Fonts { get; } = fonts;

    /// <summary>The measurer for a screen scale (one per scale, so cached layouts stay valid until it changes).</summary>
    public FontStashMeasurer MeasurerFor(float pixelsPerDesignUnit)
    {
        if (!float.IsFinite(pixelsPerDesignUnit) || pixelsPerDesignUnit <= 0) pixelsPerDesignUnit = 1f;
        if (!measurers.TryGetValue(pixelsPerDesignUnit, out var m))
        {
            // A resizing window passes through many scales: forget old ones rather than keep them all.
            if (measurers.Count >= 8)
            {
                measurers.Clear();
                cache.Clear();
            }
            measurers[pixelsPerDesignUnit] = m = new FontStashMeasurer(Fonts, pixelsPerDesignUnit);
        }
        return m;
    }

    /// <summary>
    /// The layout of a text in design units, relative to its box (as <see cref="Draw"/> would place it).
    /// Useful to size a box to its text.
    /// </summary>
    public TextLayoutResult Layout(string? text, bool rich, float fontSize, TextAlignment alignment, float boxWidth, float boxHeight,
        float pixelsPerDesignUnit, bool bold = false, float lineSpacing = 1f, bool wrap = true) =>
        cache.Get(text, rich, fontSize, bold, boxWidth, boxHeight, wrap, lineSpacing, alignment, MeasurerFor(pixelsPerDesignUnit));

    /// <summary>
    /// Lays a text out as its first <see cref="Draw"/> would (same arguments, the box in screen pixels),
    /// so that draw finds the layout and the glyph measures made. Any thread, while nothing draws.
    /// </summary>
    public void Prepare(string? text, bool rich, float fontSize, TextAlignment alignment, float boxWidthInPixels, float boxHeightInPixels,
        float pixelsPerDesignUnit, bool bold = false, float lineSpacing = 1f, bool wrap = true)
    {
        if (string.IsNullOrEmpty(text)) return;
        LayoutInPixels(text, rich, fontSize, bold, boxWidthInPixels, boxHeightInPixels, wrap, lineSpacing, alignment, MeasurerFor(pixelsPerDesignUnit));
    }

    /// <summary>The cached layout of a text in a box given in screen pixels (what <see cref="Draw"/> and <see cref="Prepare"/> share).</summary>
    private TextLayoutResult LayoutInPixels(string text, bool rich, float fontSize, bool bold, float boxWidthInPixels, float boxHeightInPixels,
        bool wrap, float lineSpacing, TextAlignment alignment, FontStashMeasurer measurer)
    {
        float ppu = measurer.PixelsPerDesignUnit;
        return cache.Get(text, rich, fontSize, bold, boxWidthInPixels / ppu, boxHeightInPixels / ppu, wrap, lineSpacing, alignment, measurer);
    }

    /// <summary>
    /// Draws a text inside a box given in screen pixels. <paramref name="fontSize"/>, the sizes of
    /// &lt;size&gt; tags and the wrap width are in design units; <paramref name="pixelsPerDesignUnit"/>
    /// converts them to the screen. Tag colours replace <paramref name="color"/> but keep its alpha,
    /// so a fading text fades whole. Must be called between <c>batch.Begin</c> and <c>batch.End</c>
    /// with a premultiplied-alpha blend state (the default).
    /// </summary>
    public void Draw(SpriteBatch batch, string? text, bool rich, float fontSize, PColor color, TextAlignment alignment,
        (float x, float y, float w, float h) boxInScreenPixels, float pixelsPerDesignUnit, bool bold = false,
        float lineSpacing = 1f, bool wrap = true)
    {
        if (string.IsNullOrEmpty(text) || color.a <= 0) return;
        var measurer = MeasurerFor(pixelsPerDesignUnit);
        float ppu = measurer.PixelsPerDesignUnit;
        var (bx, by, bw, bh) = boxInScreenPixels;
        if (!float.IsFinite(bx) || !float.IsFinite(by)) return;
        var layout = LayoutInPixels(text, rich, fontSize, bold, bw, bh, wrap, lineSpacing, alignment, measurer);
        // Indexed loops: the layout's lists are read through interfaces, whose enumerators would be boxed every frame.
        var lines = layout.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            var runs = lines[i].Runs;
            for (int j = 0; j < runs.Count; j++)
            {
                var run = runs[j];
                var font = measurer.Font(run.Size, run.Bold);
                var c = run.Color is { } tag ? tag.WithAlpha(tag.a * color.a) : color;
                // Whole pixels keep the glyphs (drawn at scale 1) crisp.
                var position = new Vector2(MathF.Round(bx + run.X * ppu), MathF.Round(by + run.Y * ppu));
                font.DrawText(batch, run.Text, position, Premultiplied(c));
            }
        }
    }

    /// <summary>
    /// Rasterises a text's glyphs (at the size of each run) so its first frame on screen does not stall,
    /// drawing through an open batch of the caller's, far off the screen.
    /// </summary>
    public void Prewarm(SpriteBatch batch, string text, float fontSize, float pixelsPerDesignUnit, bool bold = false)
    {
        var measurer = MeasurerFor(pixelsPerDesignUnit);
        foreach (var run in RichText.Parse(text))
        {
            var font = measurer.Font(run.Size ?? fontSize, bold || run.Bold);
            // Drawn far outside the screen: the glyphs land in the atlas, nothing shows.
            font.DrawText(batch, run.Text, new Vector2(-100000, -100000), XColor.White);
        }
    }

    static XColor Premultiplied(PColor c)
    {
        float a = Math.Clamp(c.a, 0f, 1f);
        return new XColor(c.r * a, c.g * a, c.b * a, a);
    }
}
