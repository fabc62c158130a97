/*
 * Paints the title screen's pictures pixel by pixel and packs them into one sprite sheet. Build is
 * the entry point: it calls the private painters, each of which returns a fresh canvas, and
 * registers the results under fixed names. The painters don't depend on one another and share no
 * mutable state; Gradient and its threshold table serve only the background. Within a painter the
 * order of calls matters, because later shapes cover earlier ones and outlines go on once the
 * shapes they enclose are finished.
 */
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The sheet "Textures/Title/", UI art at <see cref="SystemSheet.UiPpu"/> (one art pixel = 4 design pixels):
/// <list type="bullet">
/// <item>"title_bg": sky, sea and the island, 400 × 480 (1600 × 1920 design pixels, wider than the
/// screen so that it can drift to the right).</item>
/// <item>"bird_0" wings up, "bird_1" wings down: a gull, 16 × 12, facing right.</item>
/// <item>"title_logo": the game's name, 124 × 30.</item>
/// </list>
/// </summary>
internal static class TitleSheet
{
    public const string Path = "Textures/Title/";

    public static SpriteSheet Build()
    {
        var b = new SheetBuilder(Path);
        b.Add("title_bg", Background(), SystemSheet.UiPpu);
        b.Add("bird_0", Bird(wingsUp: true), SystemSheet.UiPpu);
        b.Add("bird_1", Bird(wingsUp: false), SystemSheet.UiPpu);
        b.Add("title_logo", Logo(), SystemSheet.UiPpu);
        return b.Build();
    }

    private static PixelCanvas Background()
    {
        // The horizon splits the canvas: sky fills rows 0 to 299 and sea rows 300 to 479. The
        // island's centre is set separately, at row 320, so moving the horizon alone would leave
        // the island where it is.
        const int w = 400, h = 480, horizon = 300;
        var c = new PixelCanvas(w, h);
        // Sky: deep blue at the top to pale at the horizon, ordered dither between the shades.
        Gradient(c, 0, horizon, new[] { Palette.Sky.Dark, Palette.Sky.Mid, Palette.Sky.Light, Palette.Sky.Shine });
        // Sun and far clouds.
        c.Ellipse(300, 70, 22, 22, Palette.Gold.Shine);
        c.Ellipse(300, 70, 18, 18, Palette.White);
        foreach (var (x, y, s) in new[] { (60, 60, 1.4f), (180, 120, 1f), (330, 170, 1.2f), (90, 200, 0.8f) })
        {
            // The pale base goes down first so that the two white puffs cover its upper part and
            // leave it showing as a shaded underside. All offsets and radii scale with s: at 1.4
            // the base is 42 by 11.2 in radius and sits 8.4 rows below y.
            c.Ellipse(x, y + 6 * s, 30 * s, 8 * s, Palette.Sky.Shine);
            c.Ellipse(x - 10 * s, y, 14 * s, 10 * s, Palette.White);
            c.Ellipse(x + 10 * s, y + 2 * s, 16 * s, 9 * s, Palette.White);
        }
        // Sea with glints, darker towards the bottom.
        for (int y = horizon; y < h; y++) c.HLine(0, w - 1, y, Palette.Water.Mid);
        // Water.Mid appears twice to hold a flat band. Five shades over 180 rows give 45 rows per
        // step, so rows 390 to 434 blend Mid with Mid.
        Gradient(c, horizon, h, new[] { Palette.Water.Shine, Palette.Water.Light, Palette.Water.Mid, Palette.Water.Mid, Palette.Water.Dark });
        for (int i = 0; i < 40; i++)
        {
            uint hs = PixelCanvas.Hash(i, 1, 78);
            // One hash supplies both coordinates: the remainder by w gives the column, and the
            // quotient gives a row from 312 to 479, which keeps glints at least 12 rows below the
            // horizon.
            int x = (int)(hs % w), y = horizon + 12 + (int)(hs / w % (h - horizon - 12));
            c.HLine(x, x + 3 + (int)(hs % 4), y, Palette.Water.Shine);
        }
        // The island on its own layer so it gets the dark outline: beach, hill, crop rows, trees, a house.
        var sea = c;
        // From here c is an empty layer, while sea still refers to the finished background. The
        // shallows are painted on sea so that they stay outside the island's outline.
        c = new PixelCanvas(w, h);
        const int ix = 200, iy = 320;
        sea.Ellipse(ix, iy + 14, 130, 30, Palette.Water.Light);
        c.Ellipse(ix, iy + 10, 122, 26, Palette.Sand.Mid);
        c.Ellipse(ix, iy + 6, 118, 22, Palette.Sand.Light);
        c.Ellipse(ix, iy - 4, 106, 34, Palette.Leaf.Mid);
        c.Ellipse(ix - 20, iy - 22, 70, 30, Palette.Leaf.Light);
        c.Bevel(Palette.Leaf.Mid, Palette.Leaf.Dark, Palette.Leaf.Mid, 2);
        // The predicate admits only the two grass greens, so the box may overlap the beach without
        // marking it. Running before the crops and trees keeps their leaves free of specks.
        c.Speckle(ix - 106, iy - 56, 212, 70, Palette.DeepGreen.Mid, 79, 30, p => p == Palette.Leaf.Mid || p == Palette.Leaf.Light);
        for (int row = 0; row < 4; row++)
        {
            // Rows start 7 pixels apart and are 4 tall, leaving 3 rows of grass between them,
            // where the next row's sprouts stand.
            int y = iy - 14 + row * 7;
            c.Rect(ix + 10, y, 60, 4, Palette.Soil.Mid);
            c.HLine(ix + 10, ix + 69, y + 3, Palette.Soil.Dark);
            for (int x = ix + 13; x < ix + 68; x += 6)
            {
                c[x, y - 1] = Palette.Leaf.Light;
                c[x + 1, y - 2] = Palette.Leaf.Light;
                if ((x + row) % 12 == 1) c[x + 1, y - 1] = Palette.Red.Mid;
            }
        }
        foreach (var (x, y) in new[] { (ix - 80, iy - 24), (ix - 60, iy - 40), (ix + 88, iy - 12) })
        {
            c.Rect(x - 2, y, 4, 12, Palette.Wood.Mid);
            c.Ball(x, y - 6, 12, 11, Palette.DeepGreen);
            c.Ball(x - 2, y - 8, 8, 7, Palette.Leaf);
            c[x + 3, y - 4] = Palette.Red.Mid; c[x - 5, y - 9] = Palette.Red.Mid;
        }
        // House.
        int hx = ix - 30, hy = iy - 46;
        Shapes.Body(c, Palette.Cream, col => c.Rect(hx, hy, 30, 20, col));
        c.Polygon(Palette.Red.Mid, (hx - 5, hy + 1), (hx + 15, hy - 16), (hx + 35, hy + 1));
        c.HLine(hx - 5, hx + 34, hy, Palette.Red.Dark);
        c.Rect(hx + 12, hy + 8, 7, 12, Palette.Wood.Mid);
        c.Rect(hx + 3, hy + 5, 6, 5, Palette.Sky.Light);
        c.Rect(hx + 22, hy + 5, 6, 5, Palette.Sky.Light);
        // The walls stand on painted grass, not on empty pixels, so the layer's outline can't edge
        // them. This frame does it, one pixel outside the 30 × 20 wall.
        c.Frame(hx - 1, hy - 1, 32, 22, Palette.Outline);
        c.Outline();
        // Both canvases have the same size, so the island lands at the coordinates it was painted
        // at.
        sea.Blit(c, 0, 0);
        return sea;
    }

    /// <summary>
    /// Ordered-dither thresholds, a 4 × 4 tile stored row by row; each value from 0 to 15 occurs
    /// once, so coverage grows by one pixel in sixteen.
    /// </summary>
    private static readonly int[] Bayer4 = { 0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5 };

    /// <summary>Fills rows y0..y1 with shades stepping evenly from the first to the last, dithered in between.</summary>
    private static void Gradient(PixelCanvas c, int y0, int y1, uint[] shades)
    {
        // Row y1 itself is not painted, so adjoining gradients can share a boundary. At least two
        // shades are needed, since band + 1 is read.
        for (int y = y0; y < y1; y++)
        {
            // The whole part of t picks a pair of shades and the fraction sets their mix. With
            // four shades over 300 rows, row 150 gives t = 1.5: band 1, and half the pixels take
            // shades[2].
            float t = (y - y0) / (float)(y1 - y0) * (shades.Length - 1);
            int band = Math.Min((int)t, shades.Length - 2);
            float frac = t - band;
            for (int x = 0; x < c.Width; x++)
                c[x, y] = frac * 16 > Bayer4[(y & 3) * 4 + (x & 3)] + 0.5f ? shades[band + 1] : shades[band];
        }
    }

    private static PixelCanvas Bird(bool wingsUp)
    {
        // Body, head and tail are the same in both frames, so alternating them moves only the
        // wing.
        var c = new PixelCanvas(16, 12);
        c.Ellipse(8, 7, 4.5f, 2.2f, Palette.White);
        c.Rect(12, 6, 2, 2, Palette.White);
        c[14, 7] = Palette.Gold.Mid;
        c[12, 6] = Palette.Ink;
        c.Rect(2, 7, 3, 1, Palette.Snow.Mid);
        if (wingsUp)
        {
            c.Polygon(Palette.Snow.Light, (6, 6), (10, 6), (5, 0), (3, 1));
            c.Line(5, 0, 4, 1, Palette.Stone.Mid);
        }
        else
        {
            c.Polygon(Palette.Snow.Light, (6, 7), (10, 7), (5, 12), (3, 11));
            c.Line(5, 11, 4, 10, Palette.Stone.Mid);
        }
        c.Outline();
        return c;
    }

    private static PixelCanvas Logo()
    {
        const string name = "PLUMHAVEN";
        var c = new PixelCanvas(124, 30);
        // Centres the text at double scale; a name wider than 62 font pixels would make x
        // negative.
        int x = (124 - PixelFont.Measure(name) * 2) / 2;
        PixelFont.Draw(c, name, x + 1, 9, Palette.Purple.Dark, 2);
        PixelFont.Draw(c, name, x, 8, Palette.Purple.Mid, 2);
        // Lightens the top four rows of the letters. Matching the face colour leaves the shadow
        // alone.
        for (int y = 8; y < 12; y++)
            for (int i = 0; i < c.Width; i++)
                if (c[i, y] == Palette.Purple.Mid) c[i, y] = Palette.Purple.Light;
        // The white rim must come first so that the dark one encloses it. The berry and leaf
        // follow, and so get neither rim.
        c.Outline(Palette.White, corners: true);
        c.Outline(Palette.Outline);
        c.Ball(x + 10, 5, 3, 3, Palette.Purple);
        Shapes.Leaf(c, x + 11, 3, 45, 5, 2, Palette.Leaf, vein: false);
        return c;
    }
}
