namespace Plumhaven;

/// <summary>
/// The looks that keep the field from reading as one stamped tile: grass variants per season,
/// small transparent touches laid on grass (tufts, flowers, spring petals, autumn leaves, winter
/// drifts and twigs), the states of dug soil and footprints in the snow. All 32 × 32.
/// </summary>
internal static class GrassArt
{
    public const int Cell = 32;
    public const int Variants = 4;
    public const int Touches = 4;

    /// <summary>States a soil cell can show, by sprite suffix.</summary>
    public static readonly string[] SoilStates = { "fresh", "sown", "wet", "dry", "snow" };

    private static Ramp Base(int season) => season switch { 1 => Palette.DeepGreen, 2 => Palette.AutumnGrass, 3 => Palette.Snow, _ => Palette.Leaf };

    /// <summary>Grass of a season, variant v: the season's own skin for v = 0, then other blade layouts and a lighter or darker patch.</summary>
    public static PixelCanvas Grass(int season, int v)
    {
        if (v == 0) return GroundArt.Grass(season);
        var r = Base(season);
        var c = new PixelCanvas(Cell, Cell).Fill(r.Mid);
        // Broad, soft patches of light or shade, so neighbouring cells differ at a glance.
        uint patch = v == 2 ? r.Dark : r.Light;
        int px = (int)(PixelCanvas.Hash(v, season, 401) % 20) + 6, py = (int)(PixelCanvas.Hash(season, v, 402) % 20) + 6;
        for (int y = 0; y < Cell; y++)
            for (int x = 0; x < Cell; x++)
            {
                int dx = Math.Min(Math.Abs(x - px), Cell - Math.Abs(x - px)), dy = Math.Min(Math.Abs(y - py), Cell - Math.Abs(y - py));
                int reach = 60 + (int)(PixelCanvas.Hash(x / 4, y / 4, 403 + v) % 50);
                if (dx * dx + dy * dy * 2 < reach && PixelCanvas.Hash(x, y, 404 + v) % 100 < 22) c[x, y] = patch;
            }
        int blades = season == 3 ? 8 : 30 + 6 * v;
        for (int i = 0; i < blades; i++)
        {
            uint h = PixelCanvas.Hash(i, season, 17 + 31 * v);
            int x = (int)(h % Cell), y = (int)(h / Cell % Cell);
            Ramp blade = season == 3 ? Palette.Leaf with { Light = r.Light } : season == 2 && i % 3 == 0 ? Palette.Leaf : r;
            Wrap(c, x, y, blade.Dark);
            Wrap(c, x, y - 1, season == 3 ? Palette.Snow.Light : blade.Dark);
            Wrap(c, x + 1, y - 1, blade.Light);
            if (season != 3) Wrap(c, x + 1, y, blade.Light);
        }
        c.Speckle(0, 0, Cell, Cell, r.Light, 410 + v, season == 3 ? 70 : 35, p => p == r.Mid);
        if (season == 3) c.Speckle(0, 0, Cell, Cell, Palette.Snow.Dark, 420 + v, 25, p => p == r.Mid);
        return c;
    }

    /// <summary>
    /// Touch k of a season laid over grass: spring a daisy cluster, a tuft, fallen blossom petals,
    /// a clover patch; summer tall tufts, a yellow flower, clover, a stone; autumn fallen leaves,
    /// a dry tuft, a mushroom, more leaves; winter a snow drift, a twig, dry stalks, a drift.
    /// </summary>
    public static PixelCanvas Touch(int season, int k)
    {
        var c = new PixelCanvas(Cell, Cell);
        var green = season == 1 ? Palette.DeepGreen : Palette.Leaf;
        int ox = 6 + (int)(PixelCanvas.Hash(season, k, 431) % 18), oy = 8 + (int)(PixelCanvas.Hash(k, season, 432) % 16);
        switch (season * Touches + k)
        {
            case 0: Flowers(c, ox, oy, Palette.White, Palette.Gold.Light, 3); break;
            case 1: case 5: case 9: Tuft(c, ox, oy, season == 2 ? Palette.AutumnGrass : green); break;
            case 2: Scatter(c, 433, Palette.Pink.Light, Palette.Pink.Shine, 7); break;
            case 3: case 6: Clover(c, ox, oy, green); break;
            case 4: Tuft(c, ox, oy, green); Tuft(c, (ox + 11) % 26 + 3, (oy + 7) % 20 + 6, green); break;
            case 7: Flowers(c, ox, oy, Palette.Gold.Light, Palette.Orange.Mid, 2); break;
            case 8: case 11: Leaves(c, 434 + k); break;
            case 10: Mushroom(c, ox, oy); break;
            case 12: case 15: Drift(c, ox, oy); break;
            case 13: c.Line(ox - 4, oy + 2, ox + 4, oy - 1, Palette.Wood.Dark); c[ox, oy - 1] = Palette.Wood.Mid; c[ox + 1, oy + 2] = Palette.Snow.Shine; break;
            default: Tuft(c, ox, oy, Palette.Wood); c[ox, oy - 3] = Palette.Snow.Shine; c[ox + 2, oy - 2] = Palette.Snow.Shine; break;
        }
        return c;
    }

    private static void Tuft(PixelCanvas c, int x, int y, Ramp r)
    {
        for (int i = -2; i <= 2; i++)
        {
            int h = 3 + (2 - Math.Abs(i));
            c.VLine(x + i, y - h, y, i == 0 ? r.Light : r.Dark);
        }
        c[x - 1, y - 4] = r.Light;
        c[x + 1, y - 3] = r.Shine;
        c.HLine(x - 2, x + 2, y + 1, r.Dark);
    }

    private static void Flowers(PixelCanvas c, int x, int y, uint petal, uint heart, int count)
    {
        for (int i = 0; i < count; i++)
        {
            int fx = x + (i * 5) % 9 - 3, fy = y + (i * 3) % 7 - 2;
            c[fx, fy - 1] = petal; c[fx - 1, fy] = petal; c[fx + 1, fy] = petal; c[fx, fy + 1] = petal;
            c[fx, fy] = heart;
            c[fx + 1, fy + 2] = Palette.Leaf.Dark;
        }
    }

    private static void Clover(PixelCanvas c, int x, int y, Ramp r)
    {
        foreach (var (dx, dy) in new[] { (0, 0), (3, 1), (1, 3), (-3, 2) })
        {
            c[x + dx, y + dy] = r.Light; c[x + dx + 1, y + dy] = r.Light; c[x + dx, y + dy + 1] = r.Dark; c[x + dx + 1, y + dy + 1] = r.Light;
        }
    }

    private static void Scatter(PixelCanvas c, int seed, uint a, uint b, int count)
    {
        for (int i = 0; i < count; i++)
        {
            uint h = PixelCanvas.Hash(i, seed, 441);
            int x = 2 + (int)(h % 28), y = 2 + (int)(h / 28 % 28);
            c[x, y] = a;
            c[x + 1, y] = i % 2 == 0 ? b : a;
        }
    }

    private static void Leaves(PixelCanvas c, int seed)
    {
        uint[] colours = { Palette.Red.Mid, Palette.Orange.Mid, Palette.Gold.Mid, Palette.Red.Light };
        for (int i = 0; i < 4; i++)
        {
            uint h = PixelCanvas.Hash(i, seed, 451);
            int x = 3 + (int)(h % 25), y = 3 + (int)(h / 25 % 25);
            uint col = colours[(int)(h >> 24) % colours.Length];
            c[x, y] = col; c[x + 1, y] = col; c[x, y + 1] = col; c[x + 1, y + 1] = Palette.Red.Dark;
            c[x + 2, y - 1] = Palette.Wood.Dark;
        }
    }

    private static void Mushroom(PixelCanvas c, int x, int y)
    {
        c.HLine(x - 2, x + 2, y - 2, Palette.Red.Mid);
        c.HLine(x - 1, x + 1, y - 3, Palette.Red.Mid);
        c[x - 1, y - 2] = Palette.White;
        c[x + 1, y - 3] = Palette.White;
        c.VLine(x, y - 1, y, Palette.Cream.Mid);
        c[x + 1, y] = Palette.Cream.Dark;
    }

    private static void Drift(PixelCanvas c, int x, int y)
    {
        c.Ellipse(x, y, 5, 2, Palette.Snow.Light);
        c.HLine(x - 3, x + 3, y - 2, Palette.Snow.Shine);
        c.HLine(x - 4, x + 4, y + 2, Palette.Snow.Dark);
    }

    /// <summary>
    /// Soil in a state: "fresh" just dug (dark, crumbly clods), "sown" (a raked bed with a seed
    /// row), "wet" after rain (dark, with puddle glints), "dry" on a fair day (pale and cracked),
    /// "snow" (dusted white).
    /// </summary>
    public static PixelCanvas Soil(string state)
    {
        var s = Palette.Soil;
        var c = new PixelCanvas(Cell, Cell).Fill(state switch { "fresh" or "wet" => s.Dark, "dry" => s.Light, _ => s.Mid });
        uint furrow = state is "dry" ? s.Mid : state is "fresh" or "wet" ? Palette.Night.Mid : s.Dark;
        uint ridge = state is "dry" ? s.Shine : state is "fresh" or "wet" ? s.Mid : s.Light;
        for (int row = 0; row < 4; row++)
        {
            int y = row * 8 + 5;
            for (int x = 0; x < Cell; x++)
            {
                int bump = (int)(PixelCanvas.Hash(x / 3, row, 461) % 2);
                c[x, y + bump] = furrow;
                c[x, y - 3 + bump] = ridge;
            }
        }
        switch (state)
        {
            case "fresh":
                c.Speckle(0, 0, Cell, Cell, s.Light, 462, 60, p => p == s.Dark);
                foreach (var (x, y) in new[] { (6, 10), (20, 18), (13, 27), (26, 6) }) { c[x, y] = s.Light; c[x + 1, y] = s.Shine; c[x, y + 1] = s.Mid; c[x + 1, y + 1] = s.Mid; }
                break;
            case "sown":
                c.Speckle(0, 0, Cell, Cell, s.Light, 463, 30, p => p == s.Mid);
                for (int x = 4; x < Cell - 4; x += 5) { c[x, 16] = Palette.Sand.Light; c[x + 1, 17] = Palette.Sand.Mid; }
                break;
            case "wet":
                c.Speckle(0, 0, Cell, Cell, s.Mid, 464, 40, p => p == s.Dark);
                foreach (var (x, y) in new[] { (8, 13), (22, 21), (15, 29) }) { c.HLine(x, x + 2, y, Palette.Water.Mid); c[x + 1, y] = Palette.Water.Light; }
                break;
            case "dry":
                c.Speckle(0, 0, Cell, Cell, Palette.Sand.Dark, 465, 40, p => p == s.Light);
                c.Line(5, 9, 9, 12, s.Mid); c.Line(9, 12, 8, 15, s.Mid);
                c.Line(21, 22, 25, 20, s.Mid); c.Line(25, 20, 28, 23, s.Mid);
                break;
            case "snow":
                // A dusting that settles in the furrows first.
                for (int y = 0; y < Cell; y++)
                    for (int x = 0; x < Cell; x++)
                        if (c[x, y] == s.Dark && PixelCanvas.Hash(x, y, 466) % 3 != 0) c[x, y] = Palette.Snow.Light;
                c.Speckle(0, 0, Cell, Cell, Palette.Snow.Light, 467, 70);
                break;
        }
        return c;
    }

    /// <summary>Two footprints pressed into snow, walking up the picture ("footprints_v") or across it ("footprints_h").</summary>
    public static PixelCanvas Footprints(bool vertical)
    {
        var c = new PixelCanvas(Cell, Cell);
        foreach (var (a, b) in new[] { (12, 8), (19, 22) })
        {
            int x = vertical ? a : b, y = vertical ? b : a;
            int w = vertical ? 4 : 6, h = vertical ? 6 : 4;
            c.Rect(x, y, w, h, Palette.Snow.Dark);
            c.Rect(x + 1, y + 1, w - 2, h - 2, Palette.Stone.Light);
        }
        return c;
    }

    private static void Wrap(PixelCanvas c, int x, int y, uint col) => c[(x % Cell + Cell) % Cell, (y % Cell + Cell) % Cell] = col;
}
