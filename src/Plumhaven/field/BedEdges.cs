namespace Plumhaven;

/// <summary>
/// Which edge piece a cell of a bed (dug soil, or the sand patch) wears so that a group of cells
/// reads as one shaped bed: a rim on every side whose neighbour is not in the bed, and a notch at
/// every inner corner (both sides' neighbours in the bed, the one between them not). The piece is
/// a code: the open sides N 1, E 2, S 4, W 8, and the inner corners NE 16, SE 32, SW 64, NW 128.
/// </summary>
public static class BedEdges
{
    public const int N = 1, E = 2, S = 4, Wt = 8, NE = 16, SE = 32, SW = 64, NW = 128;

    /// <summary>Every code a cell can get (47): an inner corner only where both its sides are closed.</summary>
    public static IReadOnlyList<int> Codes { get; } = Enumerable.Range(0, 256).Where(IsValid).ToArray();

    public static bool IsValid(int code) =>
        ((code & NE) == 0 || (code & (N | E)) == 0) && ((code & SE) == 0 || (code & (S | E)) == 0)
        && ((code & SW) == 0 || (code & (S | Wt)) == 0) && ((code & NW) == 0 || (code & (N | Wt)) == 0);

    /// <summary>The piece of cell (y, x) in a grid of <paramref name="width"/> columns where <paramref name="bed"/> marks the bed's cells; outside the grid is not bed.</summary>
    public static int Piece(ReadOnlySpan<bool> bed, int width, int y, int x)
    {
        if (!In(bed, width, y, x)) return 0;
        bool n = In(bed, width, y - 1, x), e = In(bed, width, y, x + 1), s = In(bed, width, y + 1, x), w = In(bed, width, y, x - 1);
        int code = (n ? 0 : N) | (e ? 0 : E) | (s ? 0 : S) | (w ? 0 : Wt);
        if (n && e && !In(bed, width, y - 1, x + 1)) code |= NE;
        if (s && e && !In(bed, width, y + 1, x + 1)) code |= SE;
        if (s && w && !In(bed, width, y + 1, x - 1)) code |= SW;
        if (n && w && !In(bed, width, y - 1, x - 1)) code |= NW;
        return code;
    }

    private static bool In(ReadOnlySpan<bool> bed, int width, int y, int x) =>
        y >= 0 && x >= 0 && x < width && y * width + x < bed.Length && bed[y * width + x];

    /// <summary>Sprite names by kind ("soil", "sand") and code; null for an invalid code.</summary>
    public static string? SpriteName(string kind, int code) => IsValid(code) ? "bed_" + kind + "_" + code.ToString(System.Globalization.CultureInfo.InvariantCulture) : null;
}
