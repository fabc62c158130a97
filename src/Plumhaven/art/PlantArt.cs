/*
 * Paints plants and seed packets from fixed coordinates onto a new canvas per call, so the methods
 * share no state and can be called in any order. Each method lays shapes from back to front, since
 * later ones cover earlier ones, and calls Outline once the silhouette is complete. Vegetable
 * draws straight onto its result, while Tree builds the plant on a separate layer and copies it
 * over a ground shadow.
 */
namespace Plumhaven;

/// <summary>
/// Growth stages of vegetables (32 × 32, one cell) and fruit trees (64 × 64, shown at scale 2 over
/// a 2 × 2 block, so one texel is still 1/32 of a cell), and the two seed pictures.
/// Stages: 0 sprout, 1 bud, 2 leaves, 3 flower, 4 ripe, 5 gone to seed, 6 withered.
/// </summary>
internal static class PlantArt
{
    /// <summary>
    /// Stages 0, 1 and 6 have drawings of their own. Any other value, even one outside 0 to 6,
    /// takes the default branch: the full plant, with extras only for 3, 4 and 5.
    /// </summary>
    public static PixelCanvas Vegetable(int stage)
    {
        var c = new PixelCanvas(32, 32);
        Shapes.Mound(c, 16, 28, 9, 3);
        // The swap at stage 5 reaches the stem and three of the five leaves; the upper pair is
        // drawn in DeepGreen whatever the stage.
        Ramp leaf = stage == 5 ? Palette.AutumnGrass : Palette.Leaf;
        switch (stage)
        {
            case 0:
                c.VLine(16, 22, 27, leaf.Dark);
                // Angles of 150 and 30 mirror each other about the stem: this tip lands near
                // (10.8, 19), the other near (21.2, 19). At length 6 a vein would be drawn by
                // default, hence the explicit false.
                Shapes.Leaf(c, 16, 22, 150, 6, 2.2f, leaf, vein: false);
                Shapes.Leaf(c, 16, 22, 30, 6, 2.2f, leaf, vein: false);
                break;
            case 1:
                c.VLine(16, 15, 27, leaf.Dark);
                Shapes.Leaf(c, 16, 22, 160, 8, 2.8f, leaf);
                Shapes.Leaf(c, 16, 20, 20, 8, 2.8f, leaf);
                c.Ellipse(16, 14, 2, 2.5f, Palette.Leaf.Light);
                break;
            case 6:
                c.Line(16, 27, 15, 17, Palette.Wood.Mid);
                // The middle point only pulls the curve and is not reached: halfway along, the
                // stroke is near (11.3, 16.3), not (11, 14), so the twig rises a little and then
                // droops to (8, 20).
                Shapes.Stroke(c, (15, 17), (11, 14), (8, 20), 1.5f, 1.2f, Palette.Wood.Light);
                Shapes.Stroke(c, (16, 21), (21, 16), (24, 22), 1.5f, 1.2f, Palette.Wood.Mid);
                Shapes.Stroke(c, (16, 24), (20, 22), (22, 26), 1.3f, 1f, Palette.AutumnGrass.Dark);
                c[8, 21] = Palette.Wood.Dark;
                break;
            default:
                c.VLine(16, 12, 27, leaf.Dark);
                Shapes.Leaf(c, 16, 25, 170, 10, 3.2f, leaf);
                Shapes.Leaf(c, 16, 24, 10, 10, 3.2f, leaf);
                Shapes.Leaf(c, 16, 19, 145, 9, 3f, Palette.DeepGreen);
                Shapes.Leaf(c, 16, 18, 35, 9, 3f, Palette.DeepGreen);
                Shapes.Leaf(c, 16, 13, 90, 6, 2.5f, leaf);
                if (stage == 3)
                    foreach (var (x, y) in new[] { (10, 13), (22, 12), (16, 7) }) Shapes.Blossom(c, x, y, Palette.Snow, Palette.Gold.Mid, 2);
                if (stage == 4)
                    foreach (var (x, y) in new[] { (10, 19), (22, 18), (17, 14) }) c.Ball(x, y, 2.8f, 2.8f, Palette.Red);
                if (stage == 5)
                    foreach (var (x, y) in new[] { (11, 11), (21, 10), (16, 5) })
                    {
                        c.Ellipse(x, y, 3.2f, 3.2f, Palette.Snow.Light);
                        // The box spans x - 3 to x + 3, and the predicate accepts only the head's
                        // own colour, which keeps the flecks off leaves and stem inside the box.
                        c.Speckle(x - 3, y - 3, 7, 7, Palette.White, x, 300, p => p == Palette.Snow.Light);
                        c[x, y] = Palette.Wood.Mid;
                    }
                break;
        }
        c.Outline();
        return c;
    }

    public static PixelCanvas Tree(int stage)
    {
        var c = new PixelCanvas(64, 64);
        // The shadow goes on the result canvas and the plant on its own layer, so Outline traces
        // the plant without drawing a line round the shadow.
        GroundArt.Shadow(c, 32, 57, stage <= 1 ? 8 : 22, stage <= 1 ? 2.5f : 5);
        if (stage <= 1)
        {
            var layer = new PixelCanvas(64, 64);
            Shapes.Mound(layer, 32, 56, 10, 3);
            // Rows count downwards, so the smaller number is the taller sapling. The leaves hang
            // off top and move with it.
            int top = stage == 0 ? 48 : 38;
            layer.VLine(32, top, 55, Palette.Wood.Mid);
            layer.VLine(33, top + 2, 55, Palette.Wood.Dark);
            Shapes.Leaf(layer, 32, top + 1, 150, stage == 0 ? 6 : 9, 2.8f, Palette.Leaf);
            Shapes.Leaf(layer, 33, top + 1, 30, stage == 0 ? 6 : 9, 2.8f, Palette.Leaf);
            if (stage == 1) { Shapes.Leaf(layer, 32, top + 8, 160, 8, 2.6f, Palette.DeepGreen); Shapes.Leaf(layer, 33, top + 6, 20, 8, 2.6f, Palette.DeepGreen); }
            layer.Outline();
            c.Blit(layer, 0, 0);
            return c;
        }

        var t = new PixelCanvas(64, 64);
        // Body bevels whatever has the wood's mid colour, so trunk, roots and bare branches are
        // drawn together in col. It must run before the canopy, which at stage 5 uses the Wood
        // ramp too and would be bevelled with the trunk.
        Shapes.Body(t, Palette.Wood, col =>
        {
            t.Polygon(col, (27, 58), (37, 58), (35, 30), (29, 30));
            t.Polygon(col, (22, 59), (27, 54), (28, 58));
            t.Polygon(col, (42, 59), (37, 54), (36, 58));
            if (stage == 6)
            {
                Shapes.Stroke(t, (31, 34), (22, 26), (14, 16), 2.2f, 1f, col);
                Shapes.Stroke(t, (33, 32), (42, 24), (50, 14), 2.2f, 1f, col);
                Shapes.Stroke(t, (32, 30), (31, 20), (34, 10), 2f, 1f, col);
                Shapes.Stroke(t, (24, 24), (20, 20), (21, 14), 1.2f, 0.8f, col);
            }
        }, 1);

        if (stage >= 2 && stage <= 5)
        {
            float size = stage == 2 ? 0.78f : 1f;
            Ramp canopy = stage == 5 ? Palette.AutumnGrass : Palette.Leaf;
            Ramp back = stage == 5 ? Palette.Wood : Palette.DeepGreen;
            // Centres and radii shrink towards (32, 30), the top of the trunk, so a small crown
            // stays attached. At size 0.78 the first ball moves from (20, 26) to about (22.6,
            // 26.9), with radius 11 * 0.78 + 1 = 9.58.
            foreach (var (x, y, r) in new[] { (20f, 26f, 11f), (44f, 26f, 11f), (32f, 18f, 13f), (24f, 34f, 10f), (40f, 34f, 10f) })
                t.Ball(32 + (x - 32) * size, 30 + (y - 30) * size, r * size + 1, r * size + 1, back, shine: false);
            foreach (var (x, y, r) in new[] { (22f, 24f, 9.5f), (42f, 24f, 9.5f), (32f, 16f, 11f), (32f, 30f, 10f) })
                t.Ball(32 + (x - 32) * size, 30 + (y - 30) * size, r * size, r * size, canopy);
            t.Speckle(8, 2, 48, 44, canopy.Light, 33 + stage, 35, p => p == canopy.Mid);
            if (stage == 3)
                foreach (var (x, y) in new[] { (18, 20), (30, 10), (44, 18), (26, 30), (40, 32), (36, 22), (16, 32), (48, 28) })
                    Shapes.Blossom(t, x, y, Palette.Pink, Palette.Gold.Light, 2);
            if (stage == 5)
                foreach (var (x, y) in new[] { (20, 28), (34, 12), (46, 26), (30, 34), (40, 20) })
                {
                    t.Ellipse(x, y, 2, 3, Palette.Wood.Mid);
                    t[x, y - 2] = Palette.Wood.Light;
                }
        }
        t.Outline();
        c.Blit(t, 0, 0);
        // These scraps are painted after the copy, so they lie over the tree and its shadow and
        // get no outline.
        if (stage == 6)
            foreach (var (x, y) in new[] { (14, 54), (46, 56) }) { c.Rect(x, y, 3, 2, Palette.Wood.Light); c[x + 1, y - 1] = Palette.Wood.Dark; }
        return c;
    }

    /// <summary>
    /// Seed packets, 16 × 16: 0 for vegetables (a red band), 1 for fruit trees (a green band and a
    /// leaf). Their pale window shows a sprout, or the crop's own picture laid over it
    /// (<see cref="SeedPacket"/>).
    /// </summary>
    public static PixelCanvas Seed(int type)
    {
        var c = new PixelCanvas(16, 16);
        var band = type == 0 ? Palette.Red : Palette.Leaf;
        Shapes.Body(c, Palette.Cream, col => c.Rect(2, 1, 12, 14, col), 1);
        c.Rect(2, 1, 12, 3, band.Mid);
        c.HLine(3, 12, 2, band.Light);
        // The crimped top edge.
        for (int x = 2; x < 14; x += 2) c[x, 1] = band.Dark;
        // The window, a sprout in it.
        c.Rect(4, 5, 8, 8, Palette.White);
        c.Frame(4, 5, 8, 8, Palette.Cream.Dark);
        c.VLine(8, 9, 11, Palette.Leaf.Dark);
        c[7, 9] = Palette.Leaf.Mid; c[6, 8] = Palette.Leaf.Mid;
        c[9, 9] = Palette.Leaf.Light; c[10, 8] = Palette.Leaf.Light;
        // Row 12 is the bottom row of the window's frame, so the soil has to be drawn after Frame
        // to show.
        c.HLine(6, 10, 12, Palette.Soil.Mid);
        if (type == 1) Shapes.Leaf(c, 12, 1, 30, 4, 1.5f, Palette.Leaf, vein: false);
        c.Outline();
        return c;
    }
}
