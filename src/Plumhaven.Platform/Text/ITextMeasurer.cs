namespace Plumhaven.Platform;

/// <summary>Font metrics that text layout needs, in the same units as the sizes it is given.</summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of a single-line text at a font size.</summary>
    float Width(string text, float size, bool bold);

    /// <summary>Distance between the tops of two lines at a font size (before line spacing).</summary>
    float LineHeight(float size, bool bold);

    /// <summary>Distance from the top of a line to its baseline at a font size.</summary>
    float Ascent(float size, bool bold);
}
