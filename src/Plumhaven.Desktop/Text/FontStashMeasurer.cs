using FontStashSharp;
using Microsoft.Xna.Framework;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Measures in design units for one screen scale. Sizes are em sizes (a Japanese character is one
/// size wide). A size is rasterised at the nearest whole FontStashSharp size on screen (each is its
/// own glyph cache) and scaled from there, exactly as <see cref="TextRenderer"/> draws it, so the
/// layout matches the drawn glyphs.
/// </summary>
public sealed class FontStashMeasurer(GameFonts fonts, float pixelsPerDesignUnit) : ITextMeasurer
{
    public const int MinPixelSize = 4;
    public const int MaxPixelSize = 256;

    public float PixelsPerDesignUnit { get; } = float.IsFinite(pixelsPerDesignUnit) && pixelsPerDesignUnit > 0 ? pixelsPerDesignUnit : 1f;

    /// <summary>The font to draw a design size with, and the scale to draw it at.</summary>
    public (DynamicSpriteFont font, float scale) Font(float size, bool bold)
    {
        float pixels = size * PixelsPerDesignUnit * fonts.LineHeightPerEm;
        if (!float.IsFinite(pixels) || pixels <= 0) pixels = MinPixelSize;
        int whole = Math.Clamp((int)MathF.Round(pixels), MinPixelSize, MaxPixelSize);
        return (fonts.For(bold).GetFont(whole), pixels / whole);
    }

    public float Width(string text, float size, bool bold)
    {
        if (text.Length == 0) return 0;
        var (font, scale) = Font(size, bold);
        return font.MeasureString(text, new Vector2(scale)).X / PixelsPerDesignUnit;
    }

    public float LineHeight(float size, bool bold)
    {
        var (font, scale) = Font(size, bold);
        return font.LineHeight * scale / PixelsPerDesignUnit;
    }

    public float Ascent(float size, bool bold) => LineHeight(size, bold) * fonts.AscentPerLineHeight;
}
