/*
 * Parses the raw bytes of a font to list the code points it can draw. CodePoints finds the cmap
 * table, walks its encoding records and passes each Unicode subtable to the reader for its format.
 * Both readers add to one set, so the result is the union of the subtables.
 */
namespace Plumhaven.Tests.Text;

/// <summary>
/// Reads which characters a TrueType/OpenType font maps to a glyph, from its Unicode cmap
/// subtables in formats 4 (BMP segments) and 12 (full-range groups).
/// </summary>
static class OpenTypeCmap
{
    /// <summary>
    /// Font numbers are big-endian: the bytes 01 02 give 258.
    /// </summary>
    static int U16(byte[] b, int at) => (b[at] << 8) | b[at + 1];

    static uint U32(byte[] b, int at) => ((uint)U16(b, at) << 16) | (uint)U16(b, at + 2);

    public static HashSet<int> CodePoints(byte[] font)
    {
        int cmap = -1;
        int tables = U16(font, 4);
        for (int t = 0; t < tables; t++)
        {
            // Table records of 16 bytes follow a 12-byte header; the tag comes first and the
            // table's offset is at +8.
            int rec = 12 + t * 16;
            if (font[rec] == 'c' && font[rec + 1] == 'm' && font[rec + 2] == 'a' && font[rec + 3] == 'p')
                cmap = (int)U32(font, rec + 8);
        }
        if (cmap < 0) throw new InvalidDataException("The font has no cmap table.");

        var mapped = new HashSet<int>();
        int count = U16(font, cmap + 2);
        for (int s = 0; s < count; s++)
        {
            int platform = U16(font, cmap + 4 + s * 8), encoding = U16(font, cmap + 6 + s * 8);
            // Other encodings are skipped because their codes are not Unicode code points.
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            // This offset counts from the start of cmap, not of the file.
            int sub = cmap + (int)U32(font, cmap + 8 + s * 8);
            switch (U16(font, sub))
            {
                case 4: ReadFormat4(font, sub, mapped); break;
                case 12: ReadFormat12(font, sub, mapped); break;
            }
        }
        return mapped;
    }

    static void ReadFormat4(byte[] f, int sub, HashSet<int> mapped)
    {
        int segments = U16(f, sub + 6) / 2;
        // Four parallel arrays, with 2 bytes of padding between ends and starts.
        int ends = sub + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, rangeOffsets = deltas + segments * 2;
        for (int i = 0; i < segments; i++)
        {
            int end = U16(f, ends + i * 2), start = U16(f, starts + i * 2);
            int delta = U16(f, deltas + i * 2), rangeOffsetAt = rangeOffsets + i * 2, rangeOffset = U16(f, rangeOffsetAt);
            // 0xFFFF closes the segment list and is no character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 65536, which allows negative deltas: 0x41 + 0xFFE0 gives glyph
                // 0x21.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The offset counts from the position of its own entry, then 2 bytes per
                    // character.
                    int at = rangeOffsetAt + rangeOffset + (c - start) * 2;
                    glyph = U16(f, at);
                    // Zero means no glyph, so delta must not be added to it.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) mapped.Add(c);
            }
        }
    }

    static void ReadFormat12(byte[] f, int sub, HashSet<int> mapped)
    {
        uint groups = U32(f, sub + 12);
        for (uint g = 0; g < groups; g++)
        {
            int at = sub + 16 + (int)g * 12;
            uint start = U32(f, at), end = U32(f, at + 4), firstGlyph = U32(f, at + 8);
            // The cap also ends the loop when end is the largest uint, where c would otherwise
            // wrap to 0.
            for (uint c = start; c <= end && c <= 0x10FFFF; c++)
                if (firstGlyph + (c - start) != 0) mapped.Add((int)c);
        }
    }
}
