namespace Plumhaven;

/// <summary>
/// The sea and the island's edge, 32 × 32 and tileable: the open sea in <see cref="SeaFrames"/>
/// looping frames (crests that swell and die away out of step), and the shore pieces laid over
/// the sea cells that touch land: a sandy beach with surf on the north, east and west of the
/// island, a low earth cliff on its south side, and rounded sand at its outer corners. Shore
/// pieces are transparent where the sea shows through; their surf comes in two frames.
/// </summary>
internal static class ShoreArt
{
    public const int Cell = 32;
    public const int SeaFrames = 4;
    public const int SurfFrames = 2;

    /// <summary>The land sides a shore piece can face, and the names the sheet knows them by.</summary>
    public static readonly string[] Sides = { "n", "e", "s", "w" };
    public static readonly string[] Corners = { "ne", "se", "sw", "nw" };

    /// <summary>Open water, frame f of the swell: each crest has its own phase, so the sea shimmers without a visible beat.</summary>
    public static PixelCanvas Sea(int frame)
    {
        var c = new PixelCanvas(Cell, Cell).Fill(Palette.Water.Mid);
        // A faint darker grain, the same in every frame.
        c.Speckle(0, 0, Cell, Cell, Palette.Water.Dark, 301, 18);
        for (int i = 0; i < 7; i++)
        {
            uint h = PixelCanvas.Hash(i, 7, 303);
            int x = (int)(h % Cell), y = (int)(h / Cell % Cell);
            int phase = (int)(h >> 20) % SeaFrames;
            int size = ((frame + phase) % SeaFrames) switch { 0 => 0, 1 => 1, 2 => 2, _ => 1 };
            if (size == 0) continue;
            // A crest: a short arc, longer at the top of the swell, with a bright tip now and then.
            Wrap(c, x, y, Palette.Water.Light);
            Wrap(c, x + 1, y - 1, Palette.Water.Light);
            Wrap(c, x + 2, y - 1, Palette.Water.Light);
            Wrap(c, x + 3, y, Palette.Water.Light);
            if (size == 2)
            {
                Wrap(c, x - 1, y + 1, Palette.Water.Light);
                Wrap(c, x + 4, y + 1, Palette.Water.Light);
                if (i % 3 == 0) Wrap(c, x + 1, y - 1, Palette.Water.Shine);
            }
        }
        return c;
    }

    /// <summary>
    /// The edge of the land on side s ("n" = the land lies north of this sea cell) in surf frame f:
    /// a beach of sand with surf along its waterline, or on the south face of the island ("n") a
    /// low cliff of earth with surf at its foot. Shallow water fades into the open sea.
    /// </summary>
    public static PixelCanvas Edge(string side, int frame)
    {
        var c = new PixelCanvas(Cell, Cell);
        bool cliff = side == "n";
        for (int t = 0; t < Cell; t++)
        {
            // Waviness along the edge, periodic in the cell so neighbouring pieces join.
            int wobble = (int)MathF.Round(1.2f * MathF.Sin(t * MathF.PI / 8f) + 0.8f * MathF.Sin(t * MathF.PI / 4f + 1f));
            int land = cliff ? 10 + (wobble > 0 ? 1 : 0) : 5 + wobble;
            int surf = frame == 0 ? 0 : 1;
            for (int d = 0; d < land; d++)
            {
                uint col;
                if (cliff)
                    col = d == 0 ? Palette.Soil.Dark : d == 1 ? Palette.Soil.Light : d == land - 1 ? Palette.Soil.Dark
                        : (t + 2 * d) % 9 == 0 ? Palette.Soil.Dark : (t * 3 + d) % 11 == 0 ? Palette.Stone.Mid : Palette.Soil.Mid;
                else
                    col = d == land - 1 ? Palette.Sand.Dark : PixelCanvas.Hash(t, d, 311) % 7 == 0 ? Palette.Sand.Light : Palette.Sand.Mid;
                Put(c, side, t, d, col);
            }
            // Wet sand or wet rock at the waterline, then the surf line and its spray.
            int foam = land + surf;
            if (surf == 1) Put(c, side, t, land, cliff ? Palette.Soil.Dark : Palette.Sand.Dark);
            Put(c, side, t, foam, (t + frame) % 5 == 0 ? Palette.Water.Light : Palette.White);
            if ((t + 2 * frame) % 3 != 0) Put(c, side, t, foam + 1, Palette.Water.Shine);
            // Below the cliff its shadow darkens the water; off a beach the shallows are lighter.
            for (int d = foam + 2; d < foam + 6; d++)
                if (((t + d) & 1) == 0 && d - foam < 4 + (t % 2)) Put(c, side, t, d, cliff ? Palette.Water.Dark : Palette.Water.Light);
        }
        return c;
    }

    /// <summary>Sand rounding the island's outer corner on corner k ("ne" = the land lies north-east of this sea cell).</summary>
    public static PixelCanvas Corner(string corner, int frame)
    {
        var c = new PixelCanvas(Cell, Cell);
        bool east = corner.Contains('e'), north = corner.Contains('n');
        float cx = east ? Cell : 0, cy = north ? 0 : Cell;
        for (int y = 0; y < Cell; y++)
            for (int x = 0; x < Cell; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                // The south-facing corners are earth, like the cliff beside them.
                bool cliff = north;
                float land = cliff ? 10.5f : 5.5f;
                if (d < land - 1) c[x, y] = cliff ? Palette.Soil.Mid : Palette.Sand.Mid;
                else if (d < land) c[x, y] = cliff ? Palette.Soil.Dark : Palette.Sand.Dark;
                else if (d < land + 1 + frame) c[x, y] = frame == 1 && d < land + 1 ? (cliff ? Palette.Soil.Dark : Palette.Sand.Dark) : Palette.White;
                else if (d < land + 2 + frame) c[x, y] = Palette.Water.Shine;
                else if (d < land + 6 && ((x + y) & 1) == 0) c[x, y] = cliff ? Palette.Water.Dark : Palette.Water.Light;
            }
        return c;
    }

    /// <summary>A rock standing out of the open sea, k = 0 a single boulder, 1 a pair, with a ring of surf.</summary>
    public static PixelCanvas Rock(int k)
    {
        var c = new PixelCanvas(Cell, Cell);
        var rocks = k == 0 ? new[] { (16f, 17f, 8f, 6f) } : new[] { (12f, 18f, 6f, 5f), (21f, 15f, 5f, 4f) };
        foreach (var (x, y, rx, ry) in rocks)
        {
            c.Ellipse(x, y + 1.5f, rx + 2.5f, ry + 1.5f, Palette.White);
            c.Ellipse(x, y + 2.5f, rx + 3.5f, ry + 1.5f, Palette.Water.Shine);
        }
        foreach (var (x, y, rx, ry) in rocks)
        {
            c.Ellipse(x, y + 1.5f, rx + 2.5f, ry + 1f, Palette.White);
            c.Ball(x, y, rx, ry, Palette.Stone);
            c.HLine((int)(x - rx + 1), (int)(x + rx - 1), (int)(y + ry - 1), Palette.Stone.Dark);
        }
        c.Speckle(0, 0, Cell, Cell, Palette.Leaf.Mid, 317 + k, 60, p => p == Palette.Stone.Light);
        return c;
    }

    /// <summary>Writes the pixel at distance d from the land side, t along it.</summary>
    private static void Put(PixelCanvas c, string side, int t, int d, uint col)
    {
        switch (side)
        {
            case "n": c[t, d] = col; break;
            case "s": c[t, Cell - 1 - d] = col; break;
            case "e": c[Cell - 1 - d, t] = col; break;
            default: c[d, t] = col; break;
        }
    }

    private static void Wrap(PixelCanvas c, int x, int y, uint col) => c[(x % Cell + Cell) % Cell, (y % Cell + Cell) % Cell] = col;
}
