using FontStashSharp;

namespace Plumhaven.Desktop;

/// <summary>
/// The bundled faces (Fonts/ beside the executable) loaded into FontStashSharp font systems. The bold
/// system falls back to the regular face for any glyph the bold face lacks.
/// </summary>
public sealed class GameFonts : IDisposable
{
    public const string RegularFile = "NotoSansCJKjp-Regular-Subset.otf";
    public const string BoldFile = "NotoSansCJKjp-Bold-Subset.otf";

    /// <summary>The folder the build copies the fonts to.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Fonts");

    public FontSystem Regular { get; }
    public FontSystem Bold { get; }

    /// <summary>
    /// FontStashSharp sizes a font by its line height (ascender to descender) while our sizes are em
    /// sizes, the width of a Japanese character: FontStashSharp size = em size × this.
    /// </summary>
    public float LineHeightPerEm { get; }

    /// <summary>The share of the line height above the baseline.</summary>
    public float AscentPerLineHeight { get; }

    GameFonts(FontSystem regular, FontSystem bold, (float lineHeightPerEm, float ascentPerLineHeight) metrics)
    {
        Regular = regular;
        Bold = bold;
        (LineHeightPerEm, AscentPerLineHeight) = metrics;
    }

    public FontSystem For(bool bold) => bold ? Bold : Regular;

    /// <summary>Loads both faces; a missing bold face falls back to the regular one. Throws when the regular face is missing.</summary>
    public static GameFonts Load(string? folder = null)
    {
        folder ??= DefaultFolder;
        var regularPath = Path.Combine(folder, RegularFile);
        if (!File.Exists(regularPath))
            throw new FileNotFoundException($"The game font is missing: {regularPath}", regularPath);
        var regularBytes = File.ReadAllBytes(regularPath);
        var boldPath = Path.Combine(folder, BoldFile);
        var boldBytes = File.Exists(boldPath) ? File.ReadAllBytes(boldPath) : null;

        var regular = NewSystem();
        regular.AddFont(regularBytes);
        var bold = NewSystem();
        if (boldBytes != null) bold.AddFont(boldBytes);
        bold.AddFont(regularBytes);
        return new GameFonts(regular, bold, VerticalMetrics(regularBytes));
    }

    /// <summary>Reads unitsPerEm (head) and the ascender and descender (hhea), the numbers FontStashSharp scales by.</summary>
    static (float lineHeightPerEm, float ascentPerLineHeight) VerticalMetrics(byte[] font)
    {
        static int U16(byte[] b, int at) => (b[at] << 8) | b[at + 1];
        static int S16(byte[] b, int at) => (short)U16(b, at);
        int head = -1, hhea = -1;
        if (font.Length >= 12)
        {
            int tables = U16(font, 4);
            for (int t = 0; t < tables && 12 + t * 16 + 16 <= font.Length; t++)
            {
                int rec = 12 + t * 16;
                var tag = System.Text.Encoding.ASCII.GetString(font, rec, 4);
                int offset = (int)(((uint)U16(font, rec + 8) << 16) | (uint)U16(font, rec + 10));
                if (tag == "head") head = offset;
                else if (tag == "hhea") hhea = offset;
            }
        }
        if (head < 0 || hhea < 0 || head + 20 > font.Length || hhea + 8 > font.Length) return (1f, 0.8f);
        int unitsPerEm = U16(font, head + 18), ascender = S16(font, hhea + 4), descender = S16(font, hhea + 6);
        int height = ascender - descender;
        if (unitsPerEm <= 0 || height <= 0) return (1f, 0.8f);
        return ((float)height / unitsPerEm, (float)ascender / height);
    }

    static FontSystem NewSystem() => new(new FontSystemSettings
    {
        // Japanese needs many glyphs per size: large atlas pages mean fewer texture switches.
        TextureWidth = 2048,
        TextureHeight = 2048,
        PremultiplyAlpha = true,
    })
    {
        DefaultCharacter = '?',
    };

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
    }
}
