using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The sheet "Textures/Weather/": world layers drawn over the island, 32 px per unit, pivots centred.
/// <list type="bullet">
/// <item>"cloud_0", "cloud_1", "cloud_2": drifting clouds (58 × 34, 74 × 38, 50 × 30: bodies of 48 × 24, 64 × 28,
/// 40 × 20 in a clear margin), soft-edged and translucent.</item>
/// <item>"dark": the darkening layer, an 8 × 8 white square at 8 px per unit (one unit); tint it
/// black with the weather's alpha and scale it over the view.</item>
/// <item>"rain_drop", "snow_flake", "hail_stone": single particles.</item>
/// <item>"rain_layer", "snow_layer", "hail_layer": 64 × 64 tiles (two cells) of falling particles;
/// tile them over the view and scroll them down for motion.</item>
/// <item>"storm_layer": a 64 × 64 tile of dark driving rain for thunder days ("Thunder/dark").</item>
/// <item>"lightning_flash": an 8 × 8 pale flash square at 8 px per unit ("Thunder/light"), scale over the view;
/// "lightning_bolt": a 32 × 64 bolt to show with it.</item>
/// </list>
/// </summary>
internal static class WeatherSheet
{
    public const string Path = "Textures/Weather/";

    public static SpriteSheet Build()
    {
        var b = new SheetBuilder(Path);
        b.Add("cloud_0", Cloud(48, 24, 1));
        b.Add("cloud_1", Cloud(64, 28, 2));
        b.Add("cloud_2", Cloud(40, 20, 3));
        b.Add("dark", new PixelCanvas(8, 8).Fill(Palette.Rgb(0xffffff)), ppu: 8f);
        b.Add("rain_drop", RainDrop());
        b.Add("snow_flake", SnowFlake());
        b.Add("hail_stone", HailStone());
        b.Add("rain_layer", Tile(RainDrop(), 24, 5));
        b.Add("snow_layer", Tile(SnowFlake(), 16, 6));
        b.Add("hail_layer", Tile(HailStone(), 14, 7));
        b.Add("storm_layer", Storm());
        b.Add("lightning_flash", new PixelCanvas(8, 8).Fill(Palette.WithAlpha(Palette.Gold.Shine, 170)), ppu: 8f);
        b.Add("lightning_bolt", Bolt());
        return b.Build();
    }

    /// <summary>
    /// A soft cloud of a few round puffs over a flat base: white on top, a cool grey underside,
    /// and a rim that thins out to nothing in a few dithered steps, with no outline and a clear
    /// margin all round, so no edge of the picture ever shows.
    /// </summary>
    private static PixelCanvas Cloud(int w, int h, int seed)
    {
        const int margin = 5;
        var c = new PixelCanvas(w + 2 * margin, h + 2 * margin);
        int puffs = w / 12 + 2;
        var centres = new (float x, float y, float r)[puffs + 1];
        for (int i = 0; i < puffs; i++)
        {
            uint hsh = PixelCanvas.Hash(i, seed, 5);
            float x = margin + 7 + (w - 14) * i / (float)(puffs - 1);
            float r = h * (0.3f + (hsh % 100) / 500f) * (i == 0 || i == puffs - 1 ? 0.75f : 1f);
            centres[i] = (x, margin + h * 0.6f - r * 0.45f, r);
        }
        // The flat, wide base the puffs sit on.
        centres[puffs] = (margin + w / 2f, margin + h * 0.68f, h * 0.3f);
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float px = x + 0.5f, py = y + 0.5f, best = 0;
                for (int i = 0; i < centres.Length; i++)
                {
                    var (cx, cy, r) = centres[i];
                    float sx = i == puffs ? (w / 2f - 3) / r : 1f;
                    float dx = (px - cx) / sx, dy = py - cy;
                    best = MathF.Max(best, 1f - MathF.Sqrt(dx * dx + dy * dy) / (r + margin - 1));
                }
                if (best <= 0) continue;
                // Dithered steps towards the rim instead of a hard edge.
                float jitter = (PixelCanvas.Hash(x, y, 40 + seed) % 100) / 100f * 0.06f;
                float f = best + jitter;
                int alpha = f > 0.42f ? 225 : f > 0.3f ? 170 : f > 0.2f ? 110 : f > 0.1f ? 55 : 0;
                if (alpha == 0) continue;
                float up = (py - margin) / h;
                uint col = up > 0.72f ? Palette.Snow.Mid : up > 0.58f && f > 0.3f ? Palette.Snow.Light : Palette.White;
                c[x, y] = Palette.WithAlpha(col, alpha);
            }
        return c;
    }

    private static PixelCanvas RainDrop()
    {
        var c = new PixelCanvas(4, 8);
        c.Line(3, 0, 1, 6, Palette.WithAlpha(Palette.Sky.Light, 200));
        c.Line(2, 1, 0, 7, Palette.WithAlpha(Palette.Water.Light, 170));
        return c;
    }

    private static PixelCanvas SnowFlake()
    {
        var c = new PixelCanvas(5, 5);
        c.Rect(1, 1, 3, 3, Palette.White);
        c[2, 0] = Palette.Snow.Light; c[2, 4] = Palette.Snow.Mid; c[0, 2] = Palette.Snow.Light; c[4, 2] = Palette.Snow.Mid;
        c[3, 3] = Palette.Snow.Mid;
        return c;
    }

    private static PixelCanvas HailStone()
    {
        var c = new PixelCanvas(5, 5);
        c.Ball(2.5f, 2.5f, 2.2f, 2.2f, Palette.Ice, shine: false);
        c[1, 1] = Palette.White;
        c.Outline(Palette.Water.Dark);
        return c;
    }

    /// <summary>Scatters copies of a particle over a 64 × 64 tile so that the tile repeats seamlessly.</summary>
    private static PixelCanvas Tile(PixelCanvas particle, int count, int seed)
    {
        var c = new PixelCanvas(64, 64);
        for (int i = 0; i < count; i++)
        {
            uint h = PixelCanvas.Hash(i, 0, seed);
            int x = (int)(h % 64), y = (int)(h / 64 % 64);
            for (int py = 0; py < particle.Height; py++)
                for (int px = 0; px < particle.Width; px++)
                {
                    uint p = particle[px, py];
                    if ((p >> 24) != 0) c[(x + px) % 64, (y + py) % 64] = p;
                }
        }
        return c;
    }

    private static PixelCanvas Storm()
    {
        var c = new PixelCanvas(64, 64).Fill(Palette.WithAlpha(Palette.Night.Mid, 70));
        var streak = new PixelCanvas(6, 12);
        streak.Line(5, 0, 0, 11, Palette.WithAlpha(Palette.Sky.Mid, 190));
        var tiled = Tile(streak, 18, 9);
        for (int i = 0; i < c.Pixels.Length; i++) if (tiled.Pixels[i] != 0) c.Pixels[i] = tiled.Pixels[i];
        return c;
    }

    private static PixelCanvas Bolt()
    {
        var c = new PixelCanvas(32, 64);
        c.Polygon(Palette.Gold.Shine, (14, 1), (24, 1), (18, 22), (25, 22), (8, 62), (12, 32), (5, 32));
        c.Polygon(Palette.White, (16, 3), (21, 3), (16, 24), (20, 24), (11, 48), (14, 30), (9, 30));
        c.Outline(Palette.Gold.Dark);
        return c;
    }
}
