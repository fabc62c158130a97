namespace Plumhaven;

/// <summary>
/// The small pictures of the field's answers to the player (<see cref="FieldEffects"/>): clods of
/// earth, a grain of seed, bits of grass (one per season) and of stalk, a puff of dust (soil, sand,
/// grass and snow) and a two-frame sparkle. All tiny, pivot in the centre, 32 px per unit.
/// </summary>
internal static class EffectArt
{
    public const int Clods = 3, Dusts = 4, SparkleFrames = 2;

    /// <summary>The dust puff's ground: 0 soil, 1 sand, 2 grass, 3 snow.</summary>
    public const int DUST_SOIL = 0, DUST_SAND = 1, DUST_GRASS = 2, DUST_SNOW = 3;

    public static void AddTo(SheetBuilder b)
    {
        for (int k = 0; k < Clods; k++) b.Add("fx_clod_" + k, Clod(k));
        b.Add("fx_seed", Seed());
        for (int s = 0; s < 4; s++) b.Add("fx_grass_" + s, GrassBit(s));
        b.Add("fx_stalk", Stalk());
        for (int k = 0; k < Dusts; k++) b.Add("fx_dust_" + k, Dust(k));
        for (int f = 0; f < SparkleFrames; f++) b.Add("fx_sparkle_" + f, Sparkle(f));
    }

    /// <summary>A lump of earth, 7 × 7 or 8 × 7 with its outline, lit from the upper left.</summary>
    public static PixelCanvas Clod(int k)
    {
        var s = Palette.Soil;
        int w = k == 1 ? 6 : 5;
        var c = new PixelCanvas(w, 5);
        // Lighter than the dug soil it flies over, with a dark outline, so it reads against it.
        c.Ellipse(w / 2f, 2.6f, w / 2f, 2.4f, s.Light);
        c.Bevel(s.Light, s.Mid, s.Shine);
        if (k == 2) c[1, 1] = Palette.Sand.Shine;
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A seed grain, 4 × 4.</summary>
    public static PixelCanvas Seed()
    {
        var c = new PixelCanvas(4, 4);
        c.Ellipse(2, 2, 1.6f, 1.9f, Palette.Sand.Mid);
        c[1, 1] = Palette.Sand.Shine;
        c[2, 3] = Palette.Wood.Light;
        c.Outline(Palette.WithAlpha(Palette.Wood.Dark, 220));
        return c;
    }

    /// <summary>A cut blade of the season's grass, 3 × 7.</summary>
    public static PixelCanvas GrassBit(int season)
    {
        var r = season switch { 1 => Palette.DeepGreen, 2 => Palette.AutumnGrass, 3 => Palette.Leaf, _ => Palette.Leaf };
        var c = new PixelCanvas(3, 7);
        c.Line(1, 0, 1, 6, r.Mid);
        c[0, 1] = r.Light;
        c[2, 4] = r.Dark;
        c[1, 6] = r.Dark;
        return c;
    }

    /// <summary>A broken bit of stalk with a leaf, 5 × 7.</summary>
    public static PixelCanvas Stalk()
    {
        var c = new PixelCanvas(5, 7);
        c.Line(2, 1, 2, 6, Palette.AutumnGrass.Dark);
        c[2, 0] = Palette.Leaf.Mid;
        c[1, 1] = Palette.Leaf.Light;
        c[3, 2] = Palette.Leaf.Mid;
        c[4, 2] = Palette.Leaf.Light;
        c[2, 6] = Palette.Soil.Dark;
        return c;
    }

    /// <summary>
    /// A soft round puff, 10 × 8: opaque in its middle and thinning out to nothing at its rim in
    /// three steps, so it has no hard edge.
    /// </summary>
    public static PixelCanvas Dust(int ground)
    {
        var (body, lit) = ground switch
        {
            DUST_SAND => (Palette.Sand.Mid, Palette.Sand.Shine),
            DUST_GRASS => (Palette.Sand.Dark, Palette.Sand.Light),
            DUST_SNOW => (Palette.Snow.Mid, Palette.White),
            _ => (Palette.Soil.Light, Palette.Soil.Shine),
        };
        var c = new PixelCanvas(10, 8);
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float u = (x + 0.5f - 5f) / 5f, v = (y + 0.5f - 4.4f) / 3.8f;
                float d = u * u + v * v;
                if (d > 1f) continue;
                int alpha = d < 0.3f ? 200 : d < 0.6f ? 140 : 70;
                bool light = u + v < -0.45f;
                c[x, y] = Palette.WithAlpha(light ? lit : body, alpha);
            }
        return c;
    }

    /// <summary>A four-pointed glint, 9 × 9: frame 0 long rays, frame 1 short rays and a brighter heart.</summary>
    public static PixelCanvas Sparkle(int frame)
    {
        var c = new PixelCanvas(9, 9);
        var g = Palette.Gold;
        int ray = frame == 0 ? 4 : 2;
        for (int i = 1; i <= ray; i++)
        {
            uint col = i == ray ? Palette.WithAlpha(g.Light, 170) : g.Shine;
            c[4 - i, 4] = col; c[4 + i, 4] = col; c[4, 4 - i] = col; c[4, 4 + i] = col;
        }
        c[4, 4] = Palette.White;
        if (frame == 1)
        {
            c[3, 3] = Palette.WithAlpha(g.Shine, 200); c[5, 3] = Palette.WithAlpha(g.Shine, 200);
            c[3, 5] = Palette.WithAlpha(g.Shine, 200); c[5, 5] = Palette.WithAlpha(g.Shine, 200);
        }
        return c;
    }
}
