namespace Plumhaven;

/// <summary>
/// The little life over the field, two frames each: butterflies (three colours), a dragonfly,
/// falling leaves, a bird and the glint of the sun on the sea. Small pictures at 32 px per unit.
/// </summary>
internal static class CritterArt
{
    public const int ButterflyColours = 3;

    // The gold wings keep off the move frame's own gold.
    private static readonly Ramp[] Wings = { Palette.Gold with { Light = Palette.Gold.Shine }, Palette.Pink, Palette.Snow };

    /// <summary>Butterfly of colour k, wings open (frame 0) or folded up (frame 1), 9 × 8.</summary>
    public static PixelCanvas Butterfly(int k, int frame)
    {
        var c = new PixelCanvas(9, 8);
        var w = Wings[k % Wings.Length];
        if (frame == 0)
        {
            c.Rect(0, 1, 3, 3, w.Mid); c.Rect(6, 1, 3, 3, w.Mid);
            c.Rect(1, 4, 2, 2, w.Light); c.Rect(6, 4, 2, 2, w.Light);
            c[1, 2] = w.Dark; c[7, 2] = w.Dark;
        }
        else
        {
            c.Rect(2, 0, 2, 4, w.Mid); c.Rect(5, 0, 2, 4, w.Mid);
            c[3, 1] = w.Light; c[5, 1] = w.Light;
        }
        c.VLine(4, 2, 6, Palette.Outline);
        c[3, 1] = frame == 0 ? Palette.Outline : c[3, 1];
        c[5, 1] = frame == 0 ? Palette.Outline : c[5, 1];
        return c;
    }

    /// <summary>Dragonfly seen from above, wings forward (0) or back (1), 12 × 12.</summary>
    public static PixelCanvas Dragonfly(int frame)
    {
        var c = new PixelCanvas(12, 12);
        int tilt = frame == 0 ? -1 : 1;
        foreach (int side in new[] { -1, 1 })
        {
            c.Line(6, 4, 6 + side * 5, 4 + tilt, Palette.Ice.Light);
            c.Line(6, 5, 6 + side * 5, 6 + tilt, Palette.Ice.Shine);
        }
        c.VLine(6, 2, 10, Palette.Sky.Dark);
        c[6, 2] = Palette.Purple.Dark;
        c[5, 3] = Palette.Sky.Mid; c[7, 3] = Palette.Sky.Mid;
        c[6, 11] = Palette.Sky.Light;
        return c;
    }

    /// <summary>An autumn leaf tumbling: flat (0) or edge-on (1), 7 × 7, in colour k.</summary>
    public static PixelCanvas Leaf(int k, int frame)
    {
        var c = new PixelCanvas(7, 7);
        var r = k % 2 == 0 ? Palette.Orange : Palette.Red;
        if (frame == 0)
        {
            c.Ellipse(3, 3, 2.6f, 1.8f, r.Mid);
            c.Line(1, 5, 5, 1, r.Dark);
            c[2, 2] = r.Light;
        }
        else
        {
            c.Line(1, 4, 5, 2, r.Mid);
            c.Line(1, 5, 5, 3, r.Dark);
        }
        return c;
    }

    /// <summary>A gull flying, wings up (0) or down (1), 13 × 7.</summary>
    public static PixelCanvas Bird(int frame)
    {
        var c = new PixelCanvas(13, 7);
        if (frame == 0)
        {
            c.Line(0, 1, 4, 4, Palette.White); c.Line(12, 1, 8, 4, Palette.White);
            c.Line(0, 2, 4, 5, Palette.Stone.Light); c.Line(12, 2, 8, 5, Palette.Stone.Light);
        }
        else
        {
            c.Line(0, 5, 4, 3, Palette.White); c.Line(12, 5, 8, 3, Palette.White);
            c.Line(0, 6, 4, 4, Palette.Stone.Light); c.Line(12, 6, 8, 4, Palette.Stone.Light);
        }
        c.Rect(5, 3, 3, 2, Palette.White);
        c[6, 5] = Palette.Stone.Mid;
        c[6, 2] = Palette.Orange.Mid;
        return c;
    }

    /// <summary>Sunlight glinting on the water: a soft spark (0) or a small star (1), 5 × 5.</summary>
    public static PixelCanvas Glint(int frame)
    {
        var c = new PixelCanvas(5, 5);
        c.Rect(1, 1, 3, 3, Palette.Water.Shine);
        c[2, 1] = Palette.White; c[1, 2] = Palette.White; c[2, 2] = Palette.White; c[3, 2] = Palette.White; c[2, 3] = Palette.White;
        if (frame == 1)
        {
            c[2, 0] = Palette.Water.Shine; c[2, 4] = Palette.Water.Shine;
            c[0, 2] = Palette.Water.Shine; c[4, 2] = Palette.Water.Shine;
            c[2, 1] = Palette.White; c[2, 3] = Palette.White; c[1, 2] = Palette.White; c[3, 2] = Palette.White;
        }
        return c;
    }
}
