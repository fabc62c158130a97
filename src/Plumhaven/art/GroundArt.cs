namespace Plumhaven;

/// <summary>
/// The ground chips of the field, 32 × 32 and tileable: grass in its four season skins, soil,
/// sand and its shore edges, puddles, the sea, the island's lower edge and the outer sea; plus the
/// stone and stump that stand on cells.
/// </summary>
internal static class GroundArt
{
    public const int Cell = 32;

    /// <summary>Grass for season 0..3: spring flowers, deep summer green, autumn gold, winter snow.</summary>
    public static PixelCanvas Grass(int season)
    {
        var c = new PixelCanvas(Cell, Cell);
        Ramp r = season switch { 1 => Palette.DeepGreen, 2 => Palette.AutumnGrass, 3 => Palette.Snow, _ => Palette.Leaf };
        c.Fill(r.Mid);
        int blades = season == 1 || season == 2 ? 46 : season == 3 ? 10 : 34;
        for (int i = 0; i < blades; i++)
        {
            uint h = PixelCanvas.Hash(i, season, 17);
            int x = (int)(h % Cell), y = (int)(h / Cell % Cell);
            // Winter shows green tips through the snow; autumn mixes olive blades into the gold.
            Ramp bladeRamp = season == 3 || (season == 2 && i % 3 == 0) ? Palette.Leaf with { Light = r.Light } : r;
            Wrap(c, x, y, bladeRamp.Dark);
            Wrap(c, x, y - 1, season == 3 ? Palette.Snow.Light : bladeRamp.Dark);
            Wrap(c, x + 1, y - 1, bladeRamp.Light);
            if (season != 3) Wrap(c, x + 1, y, bladeRamp.Light);
        }
        c.Speckle(0, 0, Cell, Cell, r.Light, 40 + season, season == 3 ? 90 : season == 2 ? 70 : 40, p => p == r.Mid);
        if (season == 3) c.Speckle(0, 0, Cell, Cell, Palette.Snow.Dark, 44, 30, p => p == r.Mid);
        if (season == 0)
            foreach (var (x, y, col) in new[] { (6, 9, Palette.White), (23, 4, Palette.Pink.Light), (15, 21, Palette.White) })
            {
                Wrap(c, x, y - 1, col); Wrap(c, x - 1, y, col); Wrap(c, x + 1, y, col); Wrap(c, x, y + 1, col);
                Wrap(c, x, y, Palette.Gold.Light);
            }
        if (season == 1)
            foreach (var (x, y) in new[] { (8, 12), (24, 26) }) { Wrap(c, x, y, Palette.Gold.Light); Wrap(c, x + 1, y, Palette.Gold.Mid); }
        if (season == 2)
            foreach (var (x, y, col) in new[] { (7, 9, Palette.Red.Mid), (23, 19, Palette.Orange.Mid), (15, 28, Palette.Red.Light) })
            {
                Wrap(c, x, y, col); Wrap(c, x + 1, y, col); Wrap(c, x, y + 1, col); Wrap(c, x + 1, y + 1, Palette.Red.Dark);
            }
        return c;
    }

    private static void Wrap(PixelCanvas c, int x, int y, uint col) => c[(x % Cell + Cell) % Cell, (y % Cell + Cell) % Cell] = col;

    public static PixelCanvas Soil()
    {
        var c = new PixelCanvas(Cell, Cell).Fill(Palette.Soil.Mid);
        for (int row = 0; row < 4; row++)
        {
            int y = row * 8 + 5;
            c.HLine(0, Cell - 1, y, Palette.Soil.Dark);
            c.HLine(0, Cell - 1, y - 1, Palette.Soil.Dark);
            c.HLine(0, Cell - 1, y - 3, Palette.Soil.Light);
        }
        c.Speckle(0, 0, Cell, Cell, Palette.Soil.Light, 51, 45, p => p == Palette.Soil.Mid);
        c.Speckle(0, 0, Cell, Cell, Palette.Soil.Dark, 52, 30, p => p == Palette.Soil.Mid);
        foreach (var (x, y) in new[] { (9, 10), (25, 27) }) { c[x, y] = Palette.Stone.Light; c[x + 1, y] = Palette.Stone.Mid; }
        return c;
    }

    public static PixelCanvas Sand()
    {
        var c = new PixelCanvas(Cell, Cell).Fill(Palette.Sand.Mid);
        c.Speckle(0, 0, Cell, Cell, Palette.Sand.Light, 61, 90);
        c.Speckle(0, 0, Cell, Cell, Palette.Sand.Dark, 62, 40);
        foreach (var (x, y) in new[] { (5, 6), (21, 13), (11, 24), (27, 28) }) { c[x, y] = Palette.Sand.Dark; c[x + 1, y] = Palette.Sand.Dark; c[x, y - 1] = Palette.Sand.Shine; }
        c.Ellipse(23, 23, 2, 1.5f, Palette.Pink.Light);
        c[22, 23] = Palette.Pink.Mid;
        return c;
    }

    /// <summary>Sand on the left shore: foam and water along the left edge, a fringe of the season's grass at the top (upper) or bottom.</summary>
    public static PixelCanvas SandEdge(bool upper, int season = 0)
    {
        var c = Sand();
        for (int y = 0; y < Cell; y++)
        {
            int edge = 5 + (int)(2 * MathF.Sin(y * 0.45f));
            c.HLine(0, edge - 2, y, Palette.Water.Mid);
            c[edge - 1, y] = Palette.White;
            c[edge, y] = Palette.Sand.Shine;
            if (y % 6 == 2) c[1, y] = Palette.Water.Light;
        }
        var g = Grass(season);
        uint lipColour = season switch { 1 => Palette.DeepGreen.Dark, 2 => Palette.AutumnGrass.Dark, 3 => Palette.Snow.Dark, _ => Palette.Leaf.Dark };
        for (int x = 0; x < Cell; x++)
        {
            int depth = 4 + (int)(PixelCanvas.Hash(x / 2, 0, 71) % 3);
            for (int d = 0; d < depth; d++)
            {
                int y = upper ? d : Cell - 1 - d;
                c[x, y] = g[x, y];
            }
            int lip = upper ? depth : Cell - 1 - depth;
            c[x, lip] = lipColour;
        }
        return c;
    }

    public static PixelCanvas Puddle()
    {
        var c = Soil();
        c.Ellipse(16, 16.5f, 13, 11, Palette.Soil.Dark);
        c.Ellipse(16, 16, 12, 10, Palette.Water.Mid);
        c.Ellipse(16, 18, 10, 7, Palette.Water.Dark);
        c.Ellipse(16, 16, 10, 6, Palette.Water.Mid);
        c.HLine(9, 14, 11, Palette.Water.Light);
        c.HLine(18, 21, 20, Palette.Water.Light);
        c[10, 12] = Palette.Water.Shine;
        c[11, 12] = Palette.Water.Shine;
        return c;
    }

    /// <summary>Open water; the outer sea is a shade deeper.</summary>
    public static PixelCanvas Sea(bool outside)
    {
        // The outer sea keeps the same water colour so that no seam shows where the field ends;
        // only its waves sit elsewhere and it has no glints.
        uint body = Palette.Water.Mid, wave = Palette.Water.Light;
        var c = new PixelCanvas(Cell, Cell).Fill(body);
        var waves = outside ? new[] { (10, 3), (26, 8), (3, 15), (17, 22), (28, 28) } : new[] { (4, 5), (19, 9), (9, 19), (24, 24), (28, 14) };
        foreach (var (x, y) in waves)
        {
            Wrap(c, x, y, wave); Wrap(c, x + 1, y - 1, wave); Wrap(c, x + 2, y - 1, wave); Wrap(c, x + 3, y, wave);
        }
        if (!outside) { c[20, 8] = Palette.Water.Shine; c[25, 23] = Palette.Water.Shine; }
        return c;
    }

    /// <summary>Sea right below a grass cell: the grass lip, a short earth cliff, foam, then water.</summary>
    public static PixelCanvas Shore()
    {
        var c = Sea(false);
        var g = Grass(0);
        for (int x = 0; x < Cell; x++)
        {
            int lip = 3 + (int)(PixelCanvas.Hash(x / 3, 1, 81) % 2);
            for (int y = 0; y < lip; y++) c[x, y] = g[x, y];
            c[x, lip] = Palette.Leaf.Dark;
            int cliff = lip + 7;
            for (int y = lip + 1; y < cliff; y++) c[x, y] = y == lip + 1 ? Palette.Soil.Light : (x + y) % 7 == 0 ? Palette.Soil.Dark : Palette.Soil.Mid;
            c[x, cliff] = Palette.Soil.Dark;
            c[x, cliff + 1] = x % 5 == 0 ? Palette.Water.Light : Palette.White;
            c[x, cliff + 2] = x % 3 == 0 ? Palette.White : Palette.Water.Light;
        }
        return c;
    }

    /// <summary>A grey boulder with a soft shadow.</summary>
    public static PixelCanvas StoneObject()
    {
        var c = new PixelCanvas(Cell, Cell);
        c.Ball(16, 17, 11, 9, Palette.Stone);
        c.Ball(21, 21, 6, 5, Palette.Stone, shine: false);
        c.Line(12, 14, 15, 18, Palette.Stone.Dark);
        c.Line(15, 18, 14, 21, Palette.Stone.Dark);
        c.Speckle(4, 8, 24, 20, Palette.Stone.Light, 91, 60, p => p == Palette.Stone.Mid);
        c.Outline();
        Shadow(c, 16, 27, 12, 3);
        return c;
    }

    /// <summary>A cut tree stump with rings.</summary>
    public static PixelCanvas StumpObject()
    {
        var c = new PixelCanvas(Cell, Cell);
        Shapes.Body(c, Palette.Wood, col => { c.Rect(8, 14, 16, 12, col); c.Ellipse(16, 26, 8, 2.5f, col); }, 1);
        c.Rect(4, 23, 4, 3, Palette.Wood.Mid);
        c.Rect(24, 23, 4, 3, Palette.Wood.Dark);
        for (int x = 10; x < 23; x += 4) c.VLine(x, 17, 24, Palette.Wood.Dark);
        c.Ellipse(16, 14, 8, 3.5f, Palette.Sand.Light);
        c.Ellipse(16, 14, 5, 2, Palette.Sand.Mid);
        c.Ellipse(16, 14, 2, 1, Palette.Wood.Light);
        c.Outline();
        Shadow(c, 16, 28, 12, 2.5f);
        return c;
    }

    /// <summary>Adds a translucent dark ellipse under the drawing (only where it is empty).</summary>
    public static void Shadow(PixelCanvas c, float cx, float cy, float rx, float ry)
    {
        var shadow = Palette.WithAlpha(Palette.Outline, 90);
        var layer = new PixelCanvas(c.Width, c.Height);
        layer.Ellipse(cx, cy, rx, ry, shadow);
        for (int i = 0; i < c.Pixels.Length; i++)
            if ((c.Pixels[i] >> 24) == 0 && layer.Pixels[i] != 0) c.Pixels[i] = shadow;
    }
}
