using FontStashSharp;
using Microsoft.Xna.Framework;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Measures in design units for one screen scale. Sizes are em sizes (a Japanese character is one
/// size wide). A size is rasterised at the nearest whole FontStashSharp size on screen (each is its
/// own glyph cache) and drawn at that size, exactly as <see cref="TextRenderer"/> draws it, so the
/// layout matches the drawn glyphs. Glyphs are not scaled: the game samples its textures by nearest
/// pixel, and a glyph scaled by a few percent lost or doubled a row (the stem of a "d" or a "b", the
/// bar of an "e"); a text is at most half a pixel per line off its design size instead.
/// </summary>
public sealed class FontStashMeasurer(GameFonts fonts, float pixelsPerDesignUnit) : ITextMeasurer
{
    public const int MinPixelSize = 4;
    public const int MaxPixelSize = 256;

    public float PixelsPerDesignUnit { get; } = float.IsFinite(pixelsPerDesignUnit) && pixelsPerDesignUnit > 0 ? pixelsPerDesignUnit : 1f;

    /// <summary>The font to draw a design size with, at scale 1.</summary>
    public DynamicSpriteFont Font(float size, bool bold)
    {
        float pixels = size * PixelsPerDesignUnit * fonts.LineHeightPerEm;
        if (!float.IsFinite(pixels) || pixels <= 0) pixels = MinPixelSize;
        int whole = Math.Clamp((int)MathF.Round(pixels), MinPixelSize, MaxPixelSize);
        return fonts.For(bold).GetFont(whole);
    }

    public float Width(string text, float size, bool bold)
    {
        if (text.Length == 0) return 0;
        return Font(size, bold).MeasureString(text).X / PixelsPerDesignUnit;
    }

    public float LineHeight(float size, bool bold)
    {
        return Font(size, bold).LineHeight / PixelsPerDesignUnit;
    }

    public float Ascent(float size, bool bold) => LineHeight(size, bold) * fonts.AscentPerLineHeight;
}
