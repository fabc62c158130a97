using FontStashSharp;

namespace Plumhaven.Desktop;

/// <summary>
/// The bundled faces (Fonts/ beside the executable) loaded into FontStashSharp font systems, one a
/// face (the two subsets hold the same characters, so neither needs the other to fall back on);
/// without the bold face, bold texts share the regular system. Each face's bytes are held once, by
/// its rasteriser. Glyph atlas pages start small and more are added as the texts need them.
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

    /// <summary>Side of a glyph atlas page in pixels: a page holds the texts of a few screens; more pages come when needed.</summary>
    public const int PageSize = 256;

    public FontSystem For(bool bold) => bold ? Bold : Regular;

    /// <summary>Glyph atlas pages made so far, both faces.</summary>
    public int Pages => Regular.Atlases.Count + (ReferenceEquals(Bold, Regular) ? 0 : Bold.Atlases.Count);

    /// <summary>Loads both faces; without the bold face bold texts use the regular one. Throws when the regular face is missing.</summary>
    public static GameFonts Load(string? folder = null)
    {
        folder ??= DefaultFolder;
        var regularPath = Path.Combine(folder, RegularFile);
        if (!File.Exists(regularPath))
            throw new FileNotFoundException($"The game font is missing: {regularPath}", regularPath);
        var boldPath = Path.Combine(folder, BoldFile);

        // The rasteriser copies a face's bytes for itself: the file's bytes are let go once added.
        var regular = NewSystem();
        var metrics = AddFace(regular, regularPath);
        var bold = regular;
        if (File.Exists(boldPath))
        {
            bold = NewSystem();
            AddFace(bold, boldPath);
        }
        return new GameFonts(regular, bold, metrics);
    }

    static (float, float) AddFace(FontSystem system, string path)
    {
        var bytes = File.ReadAllBytes(path);
        system.AddFont(bytes);
        return VerticalMetrics(bytes);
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
        TextureWidth = PageSize,
        TextureHeight = PageSize,
        PremultiplyAlpha = true,
    })
    {
        DefaultCharacter = '?',
    };

    public void Dispose()
    {
        Regular.Dispose();
        if (!ReferenceEquals(Bold, Regular)) Bold.Dispose();
    }
}
