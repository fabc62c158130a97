namespace Plumhaven;

/// <summary>
/// The edge pieces of beds (<see cref="BedEdges"/>), 32 × 32 overlays that are clear in the middle:
/// along an open side a rim (a shadow under the grass on the upper side, a lit lip over a dark
/// front on the lower side, thinner shades left and right), rounded at the outer corners and
/// notched at the inner ones. The soil's rim is translucent, so it suits fresh, sown, wet, dry
/// and snowed-on soil alike; the sand's is warm, with a few pebbles along its edge.
/// </summary>
internal static class BedEdgeArt
{
    private const int Cell = 32, Round = 5;

    public static void AddTo(SheetBuilder b)
    {
        foreach (int code in BedEdges.Codes)
        {
            // A cell inside the bed wears no piece.
            if (code == 0) continue;
            b.Add(BedEdges.SpriteName("soil", code)!, Piece(code, sand: false));
            b.Add(BedEdges.SpriteName("sand", code)!, Piece(code, sand: true));
        }
    }

    public static PixelCanvas Piece(int code, bool sand)
    {
        var c = new PixelCanvas(Cell, Cell);
        var r = sand ? Palette.Sand : Palette.Soil;
        uint line = sand ? Palette.WithAlpha(Palette.Wood.Mid, 230) : Palette.WithAlpha(Palette.Outline, 235);
        uint shadow = Palette.WithAlpha(sand ? Palette.Wood.Dark : Palette.Night.Mid, sand ? 90 : 120);
        // From the edge inwards: the outline, then the rim's shades (lit on the upper and left
        // sides, in shade on the lower and right), then a soft shadow or glint on the bed.
        uint[] north = { line, r.Mid, r.Light, shadow };
        uint[] south = { line, r.Dark, r.Dark, r.Light };
        uint[] west = { line, r.Light, Palette.WithAlpha(r.Light, 120) };
        uint[] east = { line, r.Dark, shadow };
        for (int i = 0; i < Cell; i++)
        {
            // A wobble of a pixel every few pixels on the inner shade, so the rim looks dug, not ruled.
            int wob = (int)(PixelCanvas.Hash(i / 3, code & 15, sand ? 77 : 71) % 2);
            if ((code & BedEdges.N) != 0) Band(c, north, wob, k => (i, k));
            if ((code & BedEdges.S) != 0) Band(c, south, wob, k => (i, Cell - 1 - k));
            if ((code & BedEdges.Wt) != 0) Band(c, west, wob, k => (k, i));
            if ((code & BedEdges.E) != 0) Band(c, east, wob, k => (Cell - 1 - k, i));
        }
        // Outer corners rounded off; inner corners get a small notch of the outline.
        Corner(c, code, BedEdges.N | BedEdges.Wt, 0, 0, line);
        Corner(c, code, BedEdges.N | BedEdges.E, Cell - 1, 0, line);
        Corner(c, code, BedEdges.S | BedEdges.E, Cell - 1, Cell - 1, line);
        Corner(c, code, BedEdges.S | BedEdges.Wt, 0, Cell - 1, line);
        Notch(c, code, BedEdges.NE, Cell - 1, 0, line, r.Dark);
        Notch(c, code, BedEdges.SE, Cell - 1, Cell - 1, line, r.Dark);
        Notch(c, code, BedEdges.SW, 0, Cell - 1, line, r.Light);
        Notch(c, code, BedEdges.NW, 0, 0, line, r.Light);
        if (sand) Pebbles(c, code);
        return c;
    }

    /// <summary>Paints one band of shades inwards from an edge; the outline wins over any shade already there.</summary>
    private static void Band(PixelCanvas c, uint[] shades, int wob, Func<int, (int x, int y)> at)
    {
        for (int k = 0; k < shades.Length; k++)
        {
            var (x, y) = at(k == shades.Length - 1 ? k + wob - 1 : k);
            uint was = c[x, y];
            if (was != 0 && (k > 0 || was == shades[0])) continue;
            c[x, y] = shades[k];
        }
    }

    private static void Corner(PixelCanvas c, int code, int sides, int cx, int cy, uint line)
    {
        if ((code & sides) != sides) return;
        for (int j = 0; j < Round; j++)
            for (int i = 0; i < Round; i++)
            {
                float dx = Round - i - 0.5f, dy = Round - j - 0.5f;
                float d = dx * dx + dy * dy;
                int x = cx == 0 ? i : cx - i, y = cy == 0 ? j : cy - j;
                // Outside the quarter circle: clear, showing the soil's own edge as a rounded notch of outline.
                if (d > Round * Round + 2) c[x, y] = Palette.WithAlpha(Palette.Outline, 120);
                else if (d > (Round - 1) * (Round - 1)) c[x, y] = line;
            }
    }

    private static void Notch(PixelCanvas c, int code, int corner, int cx, int cy, uint line, uint rim)
    {
        if ((code & corner) == 0) return;
        for (int j = 0; j < 4; j++)
            for (int i = 0; i < 4; i++)
                if (i + j <= 3) c[cx == 0 ? i : cx - i, cy == 0 ? j : cy - j] = i + j <= 1 ? line : i + j == 2 ? Palette.WithAlpha(line, 150) : rim;
    }

    private static void Pebbles(PixelCanvas c, int code)
    {
        for (int k = 0; k < 6; k++)
        {
            uint h = PixelCanvas.Hash(k, code, 91);
            int side = (int)(h % 4);
            int bit = side switch { 0 => BedEdges.N, 1 => BedEdges.E, 2 => BedEdges.S, _ => BedEdges.Wt };
            if ((code & bit) == 0) continue;
            int along = 4 + (int)(h / 4 % 24), inset = 3 + (int)(h / 97 % 3);
            var (x, y) = side switch { 0 => (along, inset), 1 => (Cell - 1 - inset, along), 2 => (along, Cell - 1 - inset), _ => (inset, along) };
            c[x, y] = Palette.Stone.Light;
            c[x + 1, y] = Palette.Stone.Mid;
            c[x, y + 1] = Palette.WithAlpha(Palette.Sand.Dark, 160);
        }
    }
}
