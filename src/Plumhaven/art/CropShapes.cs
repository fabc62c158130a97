/*
 * Turns a crop's parameters into a finished pixel picture by painting in a fixed order on one
 * canvas. Draw is the entry: Family paints the shape, an upside-down crop is turned next, Marks
 * adds the extras, and the outline closes the picture. Later steps find their pixels by exact
 * colour, chiefly the body's Mid and Light tones, so the colours already on the canvas act as a
 * mask and the order of painting matters. Shapes that overlap go through Piece, which outlines
 * them one by one. Nothing is kept between calls; the canvas is the only thing the steps share.
 */
namespace Plumhaven;

/// <summary>
/// Draws ripe crops from their <see cref="CropLook"/>: one builder per family, then the marks,
/// then the outline. Every picture is 32 × 32 with the crop standing a little below the centre.
/// </summary>
internal static class CropShapes
{
    /// <summary>
    /// Side of the canvas in pixels, not to be confused with CropLook.Size, which is a factor. The
    /// coordinates below are written out for 32, so a change here would move the canvas edge
    /// without scaling the drawings.
    /// </summary>
    public const int Size = 32;

    /// <summary>
    /// Makes a new canvas on every call and hands it to the caller; nothing is cached here.
    /// </summary>
    public static PixelCanvas Draw(CropLook k)
    {
        var c = new PixelCanvas(Size, Size);
        Family(c, k);
        // The turn comes before Marks, so that marks stay upright on an upside-down crop. It also
        // replaces the canvas, so anything painted later must use the new c.
        if (k.Marks.HasFlag(CropMarks.Flip)) c = Flipped(c);
        Marks(c, k);
        // Runs last, so that it works on the marks as well as the crop. Painting after it would
        // leave pixels without an outline.
        c.Outline();
        return c;
    }

    /// <summary>Draws one piece on its own layer with its own outline, then lays it on the canvas.</summary>
    private static void Piece(PixelCanvas c, Action<PixelCanvas> draw)
    {
        // The layer starts empty, so colour tests and shading inside draw meet only this piece's
        // pixels. Outlining before the copy is what keeps a dark edge between two touching pieces;
        // on the shared canvas they would melt into one shape. Pieces laid later cover earlier
        // ones.
        var layer = new PixelCanvas(c.Width, c.Height);
        draw(layer);
        layer.Outline();
        c.Blit(layer, 0, 0);
    }

    /// <summary>
    /// Copies into a second canvas because a mirror within the same one would read rows it had
    /// already overwritten. The copy is placed two rows higher than a plain mirror.
    /// </summary>
    private static PixelCanvas Flipped(PixelCanvas c)
    {
        var f = new PixelCanvas(c.Width, c.Height);
        f.Blit(c, 0, -2, flipY: true);
        return f;
    }

    /// <summary>
    /// Paints the bare crop, with colours from the look. Size is read only by Tomato, Eggplant,
    /// Turnip and Cherry, Count only by Potato and Corn, and Form only by the cases that test it;
    /// elsewhere these values have no effect. There is no default case, so a new family without a
    /// case here leaves the body blank without an error.
    /// </summary>
    private static void Family(PixelCanvas c, CropLook k)
    {
        // At the default factor of 1 the radii are the plain numbers written in each case.
        float s = k.Size;
        Ramp b = k.Body, l = k.Leaf;
        switch (k.Family)
        {
            case CropFamily.Grass:
                Shapes.Tuft(c, 10, 28, 12, l, 1);
                Shapes.Tuft(c, 21, 28, 14, l, 2);
                Shapes.Tuft(c, 15, 29, 18, Palette.DeepGreen, 3);
                c.HLine(6, 25, 29, Palette.DeepGreen.Dark);
                break;

            case CropFamily.Tomato:
                // Only the radii grow with the factor; the calyx and stem keep their place, so a
                // much larger or smaller tomato would part from them.
                c.Ball(16, 19, 11 * s, 9.5f * s, b);
                c.Polygon(l.Mid, (10, 10), (14, 11), (16, 7), (18, 11), (22, 10), (19, 13), (16, 12), (13, 13));
                c[16, 8] = l.Light; c[13, 11] = l.Light;
                c.VLine(16, 5, 8, Palette.Leaf.Dark);
                break;

            case CropFamily.Cucumber:
                Shapes.Body(c, b, col => Shapes.Stroke(c, (7, 7), (26, 9), (24, 27), 3.6f, 4.2f, col), 1);
                // The filter lets dots land only on pixels that still have the Mid tone, which
                // keeps them off the shaded edges. The leaf and blossom come afterwards and so
                // stay free of dots.
                c.Speckle(0, 0, 32, 32, b.Light, 4, 90, p => p == b.Mid);
                c.Speckle(0, 0, 32, 32, b.Dark, 7, 60, p => p == b.Mid);
                Shapes.Leaf(c, 7, 7, 150, 7, 2.5f, l);
                Shapes.Blossom(c, 25, 29, Palette.Gold, Palette.Orange.Mid, 1);
                break;

            case CropFamily.Eggplant:
                // Both ellipses are painted in the one colour handed to the callback, so they join
                // into a single silhouette. At 1.3 the lower one has radii 11.05 × 11.7 around
                // (17, 20) and reaches down to about 31.7, which just fits the canvas; a larger
                // factor would run off it.
                Shapes.Body(c, b, col =>
                {
                    c.Ellipse(14, 12 + 2 * (s - 1), 5 * s, 5.5f * s, col);
                    c.Ellipse(17, 20, 8.5f * s, 9 * s, col);
                }, 2);
                c.Ellipse(12, 14, 1.4f, 3, b.Shine);
                // The cap's outer points rise as the body grows: at 1.3 they move from y 10 to
                // 9.1, to follow the wider neck.
                c.Polygon(l.Mid, (7, 10 - 3 * (s - 1)), (14, 4), (21, 10 - 3 * (s - 1)), (17, 9), (14, 13), (11, 9));
                c.Rect(13, 1, 3, 4, l.Dark);
                if (k.Form == 1) Shapes.Sparkle(c, 25, 6, 2, Palette.Gold.Shine);
                break;

            case CropFamily.Radish:
            case CropFamily.Carrot:
            {
                bool carrot = k.Family == CropFamily.Carrot;
                // Both roots share the shoulders and differ at the tip: the carrot's is 1 wide at
                // y 31, the radish's 3.5 wide at y 30.
                Shapes.Body(c, b, col => c.Polygon(col, (9.5f, 12), (22.5f, 12), (22, 17), carrot ? (16.5f, 31) : (18, 30), carrot ? (15.5f, 31) : (14.5f, 30), (10, 17)), 1);
                c.HLine(10, 22, 12, b.Light);
                // Rows 16, 19, 22 and 25 get a crease. Stepping by 3 makes y & 1 alternate 0, 1,
                // 0, 1, so the carrot's creases shift sideways by a pixel in turn while the
                // radish's change length.
                for (int y = 16; y < 28; y += 3) c.HLine(carrot ? 12 + (y & 1) : 11, (carrot ? 14 : 13) + (y & 1), y, b.Dark);
                if (carrot)
                {
                    Shapes.Leaf(c, 15, 12, 100, 10, 1.6f, l, vein: false);
                    Shapes.Leaf(c, 15, 12, 135, 9, 1.6f, l, vein: false);
                    Shapes.Leaf(c, 17, 12, 70, 10, 1.6f, l, vein: false);
                }
                else
                {
                    Shapes.Leaf(c, 15, 12, 115, 11, 3.2f, l);
                    Shapes.Leaf(c, 17, 12, 65, 11, 3.2f, l);
                    Shapes.Leaf(c, 16, 12, 90, 9, 2.4f, Palette.DeepGreen);
                }
                // This mark is handled here and not in Marks, so it shows on these two families
                // alone, and it would be turned along with a flipped crop.
                if (k.Marks.HasFlag(CropMarks.Glint)) { c.Ellipse(13, 16, 1, 3, Palette.Purple.Light); c[13, 14] = Palette.Purple.Shine; }
                break;
            }

            case CropFamily.Potato:
                // A count of 3 uses its own three colours and ignores the look's body ramp; any
                // other count draws one potato. The front potato comes last so that it overlaps
                // the two behind.
                if (k.Count == 3)
                {
                    Piece(c, p => Potato(p, 9, 13, 0.62f, Palette.Red));
                    Piece(c, p => Potato(p, 22, 14, 0.62f, Palette.Gold));
                    Piece(c, p => Potato(p, 15, 23, 0.7f, Palette.Purple));
                }
                else Potato(c, 16, 18, 1f, b);
                break;

            case CropFamily.Pumpkin:
            {
                bool apple = k.Form == 1;
                // The narrower form also pulls the side lobes inwards so that no gap opens: at 0.8
                // the outer ones move from x 9 and 23 to 10.6 and 21.4. Lobes are painted from the
                // outside in, dark ones first, and the centre ball covers the seams.
                float w = apple ? 0.8f : 1f;
                c.Ellipse(9 + (1 - w) * 8, 19, 6.5f * w, 8.5f, b.Dark);
                c.Ellipse(23 - (1 - w) * 8, 19, 6.5f * w, 8.5f, b.Dark);
                c.Ball(11 + (1 - w) * 6, 18.5f, 6 * w, 8f, b, shine: false);
                c.Ball(21 - (1 - w) * 6, 18.5f, 6 * w, 8f, b, shine: false);
                c.Ball(16, 18.5f, 6.5f * w, 9.5f, b);
                c.Rect(15, 7, 3, 4, Palette.Wood.Mid);
                c.VLine(15, 7, 10, Palette.Wood.Light);
                Shapes.Leaf(c, 18, 9, apple ? 30 : 10, 7, 2.5f, l);
                if (apple) c.Ellipse(12, 14, 1.5f, 2, b.Shine);
                break;
            }

            case CropFamily.Corn:
            {
                int n = k.Count;
                for (int i = 0; i < n; i++)
                {
                    // One cob stands at x 16, two at 11 and 21, three at 9, 16 and 23. A fourth
                    // would land at 30 and run over the right edge.
                    float cx = n == 1 ? 16 : n == 2 ? 11 + i * 10 : 9 + i * 7;
                    // The middle of three stands two pixels higher. Its stalk then starts at row 0
                    // (13 - 9.5 - 3 = 0.5, cut to 0), so there is no room to raise it further.
                    float cy = n == 3 && i == 1 ? 13 : 15;
                    Piece(c, p =>
                    {
                        float rx = n == 1 ? 5.5f : 4.2f, ry = n == 1 ? 11 : 9.5f;
                        p.Ellipse(cx, cy, rx, ry, b.Mid);
                        // Kernels: on even rows every Mid pixel is lightened, on odd rows every
                        // second one, with the start shifting as y / 2 changes. On row 15, x 15
                        // turns Light, x 16 stays Mid as a gap, and x 17 turns Shine because 17 +
                        // 15 is a multiple of 4.
                        for (int y = (int)(cy - ry); y <= cy + ry; y++)
                            for (int x = (int)(cx - rx); x <= cx + rx; x++)
                                if (p[x, y] == b.Mid && ((x + (y / 2)) % 2 == 0 || y % 2 == 0)) p[x, y] = (x + y) % 4 == 0 ? b.Shine : b.Light;
                        // Comes after the kernels, which leave Mid only in the gaps, and before
                        // the husk leaves, which should not be part of this shading.
                        p.Bevel(b.Mid, b.Dark, b.Mid, 1);
                        Shapes.Leaf(p, cx, cy + ry + 2, 120, ry + 2, 2.6f, l, vein: false);
                        Shapes.Leaf(p, cx, cy + ry + 2, 60, ry + 1, 2.6f, Palette.DeepGreen, vein: false);
                        p.VLine((int)cx, (int)(cy - ry - 3), (int)(cy - ry), Palette.Wood.Light);
                    });
                }
                break;
            }

            case CropFamily.Turnip:
                c.Ball(16, 20, 10 * s, 8.5f * s, b);
                c.Polygon(b.Mid, (14, 27), (18, 27), (16.5f, 31), (15.5f, 31));
                // A violet flush for the plain white turnip only: the pink one fails the colour
                // test and the snow-capped one is excluded by its mark. The filter leaves the
                // darkest and the brightest tones alone, and the leaves are drawn over it.
                if (k.Body == Palette.Snow && !k.Marks.HasFlag(CropMarks.Snow)) c.Dither(7, 12, 18, 4, Palette.Purple.Light, 0, p => p == b.Light || p == b.Mid);
                Shapes.Leaf(c, 15, 12, 110, 11, 3, l);
                Shapes.Leaf(c, 17, 12, 70, 11, 3, l);
                Shapes.Leaf(c, 16, 12, 92, 8, 2.2f, Palette.DeepGreen);
                break;

            case CropFamily.Pepper:
                // Three lobes in one callback become one silhouette; the two dark lines drawn
                // afterwards bring the grooves between them back.
                Shapes.Body(c, b, col =>
                {
                    c.Ellipse(10.5f, 19, 5, 8.5f, col);
                    c.Ellipse(21.5f, 19, 5, 8.5f, col);
                    c.Ellipse(16, 19.5f, 5.5f, 9.5f, col);
                }, 2);
                c.VLine(13, 13, 24, b.Dark);
                c.VLine(19, 13, 24, b.Dark);
                c.Ellipse(10, 15, 1.2f, 2.5f, b.Shine);
                c.Rect(14, 7, 4, 4, Palette.DeepGreen.Mid);
                c.Rect(15, 4, 2, 4, Palette.DeepGreen.Light);
                if (k.Form == 1) { c.Polygon(b.Mid, (14, 27), (18, 27), (16, 31)); Shapes.Leaf(c, 18, 7, 30, 7, 2.5f, l); }
                break;

            case CropFamily.Peach:
                c.Ball(16, 19, 11, 10, b);
                // Softens the lower half by mixing Light into Mid pixels only, before the stem and
                // leaf are added.
                c.Dither(6, 20, 20, 8, b.Light, 0, p => p == b.Mid);
                Shapes.Stem(c, 16, 9, 15, 6, Palette.Wood.Mid);
                Shapes.Leaf(c, 16, 8, 25, 9, 3, l);
                break;

            case CropFamily.Persimmon:
                c.Ball(16, 20, 12, 8.5f, b);
                c.Polygon(l.Mid, (9, 11), (14, 12), (16, 9), (18, 12), (23, 11), (20, 14), (21, 16), (16, 14), (11, 16), (12, 14));
                // Given the leaf's tones, not the body's: at this point only the calyx is painted
                // in l.Mid, so the calyx gets its own shading.
                c.Bevel(l.Mid, l.Dark, l.Light);
                c.Rect(15, 7, 2, 3, Palette.Wood.Mid);
                break;

            case CropFamily.Cherry:
            {
                // The factor shrinks the balls but not the distance between them. Stems are
                // measured from y - r and so still meet the fruit: the left one starts at row 16
                // at full size and at row 18 at 0.7.
                float r = 5.5f * s;
                bool note = k.Form == 1;
                var left = (x: note ? 9f : 10f, y: note ? 25f : 22f);
                var right = (x: note ? 23f : 21.5f, y: note ? 21f : 23.5f);
                uint stem = k.Marks.HasFlag(CropMarks.Calyx) ? Palette.Wood.Mid : Palette.Leaf.Dark;
                if (note)
                {
                    // For the note, the stems run along the right side of the balls (x 13 to 14
                    // beside a ball reaching 14.5) and a slanted beam joins their tops. They are
                    // painted before the balls, which then cover the lower ends.
                    c.Rect(13, 6, 2, 18, stem);
                    c.Rect(27, 3, 2, 17, stem);
                    c.Polygon(stem, (13, 5), (29, 2), (29, 6), (13, 9));
                }
                else
                {
                    c.Line((int)left.x + 1, (int)(left.y - r), 17, 6, stem);
                    c.Line((int)right.x, (int)(right.y - r), 17, 6, stem);
                    Shapes.Leaf(c, 17, 6, 20, 9, 3, l);
                }
                Piece(c, p => CherryBall(p, left.x, left.y, r, b, k));
                Piece(c, p => CherryBall(p, right.x, right.y, r, b, k));
                break;
            }

            case CropFamily.Lemon:
                if (k.Form == 2)
                {
                    Shapes.Body(c, b, col => c.Rect(7, 7, 18, 23, col), 2);
                    c.Rect(10, 11, 12, 3, b.Shine);
                    c.Frame(9, 9, 14, 19, b.Dark);
                    c.Speckle(10, 15, 12, 12, b.Light, 9, 120);
                    Shapes.Leaf(c, 21, 7, 45, 7, 2.5f, l);
                }
                else if (k.Form == 1)
                {
                    // The drop is built in three layers: a ball, a pointed top, then a slightly
                    // smaller ball that hides the shaded base of the triangle. That last ball has
                    // no shine, so the highlight is put back by hand.
                    c.Ball(16, 21, 9.5f, 8.5f, b);
                    Shapes.Body(c, b, col => c.Polygon(col, (16, 4), (24.6f, 18), (7.4f, 18)), 1);
                    c.Ball(16, 21, 9f, 8f, b, shine: false);
                    c.Ellipse(12, 17, 1.3f, 3, b.Shine);
                }
                else
                {
                    c.Ball(16, 18, 11, 8.5f, b);
                    c.Polygon(b.Mid, (5.5f, 15), (2, 18), (5.5f, 21));
                    c.Polygon(b.Dark, (26.5f, 15), (30, 18), (26.5f, 21));
                    Shapes.Leaf(c, 16, 10, 40, 8, 2.6f, l);
                }
                // Shared by all three forms. The filter matters, since by now leaves and
                // highlights are on the canvas too.
                c.Speckle(4, 8, 24, 22, b.Light, 11, 50, p => p == b.Mid);
                break;

            case CropFamily.Pineapple:
                c.Ball(16, 21, 8.5f, 9.5f, b, shine: false);
                // Two sets of diagonals, five pixels apart, cross into a lattice: (16, 19) lies on
                // the first, as 35 is a multiple of 5, and (16, 21) on the second, as 16 - 21 + 40
                // is 35. Adding 40 keeps the value positive without moving the lines. The opacity
                // test holds the lattice to the fruit, which works because the crown is drawn
                // later.
                for (int y = 11; y < 32; y++)
                    for (int x = 7; x < 26; x++)
                        if (c.Opaque(x, y) && ((x + y) % 5 == 0 || (x - y + 40) % 5 == 0)) c[x, y] = b.Dark;
                c.Speckle(7, 12, 18, 18, b.Shine, 12, 40, p => p == b.Light);
                // Short outer leaves come first and the tall centre one last, so that it lies in
                // front.
                foreach (var (a, len) in new[] { (40f, 8f), (140f, 8f), (65f, 10f), (115f, 10f), (90f, 12f) })
                    Shapes.Leaf(c, 16, 13, a, len, 1.7f, l, vein: true);
                break;

            case CropFamily.Banana:
                if (k.Form == 1)
                {
                    c.Rect(15, 24, 2, 8, Palette.Cream.Mid);
                    // The whole banana is drawn in gold, then a wider coat in the body colour over
                    // its upper part, so the bare end shows below y 17 or so. The dots are set
                    // here, which is why Marks leaves this family out of its speckles.
                    Shapes.Body(c, Palette.Gold, col => Shapes.Stroke(c, (16, 24), (14, 14), (17, 5), 3.5f, 3.2f, col));
                    Shapes.Body(c, b, col => Shapes.Stroke(c, (16, 17), (14, 12), (17, 5), 4.2f, 3.6f, col));
                    foreach (var (x, y, col) in new[] { (14, 9, Palette.Pink.Light), (18, 12, Palette.Sky.Light), (15, 14, Palette.Gold.Shine), (17, 7, Palette.Leaf.Light), (13, 12, Palette.White) })
                        c[x, y] = col;
                }
                else
                {
                    // Three fingers fanning out from one stem, drawn back to front.
                    var fingers = new[] { ((10f, 7f), (20f, 14f), (28f, 9f)), ((9f, 7f), (14f, 21f), (27f, 19f)), ((8f, 8f), (7f, 25f), (24f, 27f)) };
                    foreach (var (p0, p1, p2) in fingers)
                        Piece(c, p =>
                        {
                            Shapes.Body(p, b, col => Shapes.Stroke(p, p0, p1, p2, 3.2f, 2.2f, col));
                            p.Rect((int)p2.Item1 - 1, (int)p2.Item2 - 1, 2, 2, Palette.Wood.Dark);
                        });
                    // Painted after the fingers to hide the place where their three starting
                    // points meet.
                    c.Rect(6, 4, 4, 5, Palette.Wood.Mid);
                }
                break;

            case CropFamily.Grapes:
                if (k.Form == 1)
                {
                    Shapes.Leaf(c, 16, 30, 125, 14, 3, Palette.Leaf, vein: false);
                    Shapes.Leaf(c, 16, 30, 55, 14, 3, Palette.DeepGreen, vein: false);
                    for (int row = 0; row < 6; row++)
                        for (int col = 0; col < 3; col++)
                        {
                            int x = 12 + col * 4, y = 5 + row * 4;
                            // Each berry is its own piece, so the 3 × 6 grid shows an outline
                            // around every one instead of a flat block.
                            Piece(c, p => p.Ball(x + 0.5f, y + 0.5f, 2.2f, 2.2f, b));
                        }
                }
                else
                {
                    c.Rect(15, 2, 2, 5, Palette.Wood.Mid);
                    Shapes.Leaf(c, 17, 4, 15, 10, 3.5f, l);
                    int[] counts = { 4, 3, 3, 2, 1 };
                    for (int row = 0; row < counts.Length; row++)
                        for (int i = 0; i < counts[row]; i++)
                        {
                            // Centres each row on x 16 with berries 6 apart: four give 7, 13, 19,
                            // 25 and three give 10, 16, 22. The third row also has three, so it is
                            // pushed one pixel right to avoid standing exactly under the second.
                            float x = 16 + (i - (counts[row] - 1) / 2f) * 6 + (row == 2 ? 1 : 0), y = 10 + row * 5;
                            Piece(c, p => p.Ball(x, y, 3.3f, 3.3f, b));
                        }
                }
                break;

            case CropFamily.Pear:
            case CropFamily.Quince:
            {
                bool quince = k.Family == CropFamily.Quince;
                Shapes.Body(c, b, col =>
                {
                    c.Ellipse(16, 13, quince ? 6.5f : 5.5f, 6, col);
                    c.Ellipse(16, 21, quince ? 10.5f : 9.5f, 8.5f, col);
                    // The extra ellipse gives the quince a bump on its right shoulder; otherwise
                    // it is a wider pear.
                    if (quince) c.Ellipse(21, 15, 4, 4, col);
                }, 2);
                c.Ellipse(12, 17, 1.4f, 3, b.Shine);
                c.Line(16, 8, 18, 3, Palette.Wood.Mid);
                Shapes.Leaf(c, 18, 5, 20, 7, 2.5f, l);
                break;
            }

            case CropFamily.Orange:
                c.Ball(16, 19, 11, 10, b);
                c.Speckle(6, 10, 22, 20, b.Dark, 13, 40, p => p == b.Mid);
                c.Rect(15, 9, 3, 2, Palette.DeepGreen.Mid);
                Shapes.Leaf(c, 17, 9, 30, 8, 2.8f, l);
                break;

            case CropFamily.Apple:
                if (k.Form == 1)
                {
                    // The whole gem is filled with Mid first and three facets are laid over it.
                    // What they leave free, the upper right corner and the lower left, forms the
                    // remaining facets.
                    c.Polygon(b.Mid, (8, 10), (24, 10), (29, 16), (16, 30), (3, 16));
                    c.Polygon(b.Light, (8, 10), (16, 10), (12, 16), (3, 16));
                    c.Polygon(b.Shine, (16, 10), (24, 10), (20, 16), (12, 16));
                    c.Polygon(b.Dark, (20, 16), (29, 16), (16, 30));
                    c.Line(16, 9, 17, 4, Palette.Wood.Mid);
                    Shapes.Leaf(c, 17, 5, 25, 7, 2.5f, l);
                }
                else
                {
                    c.Ball(12, 19, 8.5f, 9.5f, b, shine: false);
                    c.Ball(20, 19, 8.5f, 9.5f, b);
                    c.Rect(14, 9, 5, 2, b.Dark);
                    c.Line(16, 10, 17, 5, Palette.Wood.Mid);
                    Shapes.Leaf(c, 17, 7, 20, 8, 3, l);
                }
                break;

            case CropFamily.Dragon:
                c.Ball(16, 19, 9, 10.5f, b);
                foreach (var (x, y, a) in new[] { (8, 14, 150f), (24, 14, 30f), (7, 22, 190f), (25, 22, -10f), (12, 27, 240f), (20, 27, -60f), (16, 9, 90f), (12, 10, 125f), (20, 10, 55f) })
                {
                    Shapes.Leaf(c, x, y, a, 5, 2f, l, vein: false);
                    // Paints the root of the scale back in the skin colour, so that it seems to
                    // grow out of the fruit. The angles on the left and right mirror each other,
                    // each pair adding up to 180.
                    c[x, y] = b.Mid;
                }
                for (int i = 0; i < 5; i++) c.Line(12 + i * 2, 15 + (i % 2) * 5, 13 + i * 2, 17 + (i % 2) * 5, b.Dark);
                break;

            case CropFamily.Bouquet:
                Shapes.Leaf(c, 16, 30, 120, 14, 3.5f, Palette.Leaf);
                Shapes.Leaf(c, 16, 30, 60, 14, 3.5f, Palette.DeepGreen);
                Shapes.Leaf(c, 16, 30, 90, 10, 2.5f, Palette.Leaf);
                foreach (var (x, y, i) in new[] { (10, 12, 0), (21, 10, 1), (16, 18, 2), (9, 21, 3), (23, 20, 4), (15, 7, 5) })
                    Shapes.Blossom(c, x, y, i % 2 == 0 ? b : Palette.Snow, Palette.Gold.Light, 3);
                break;

            case CropFamily.SunFruit:
                for (int i = 0; i < 8; i++)
                {
                    // Eight rays, 45 degrees apart. The tip lies 14 from the centre and (px, py)
                    // is the sideways step to the two base corners: for i = 0 the points are (30,
                    // 17), (24, 20) and (24, 14). The corners are about 8.5 from the centre, so
                    // the ball of radius 9 drawn next covers them.
                    float a = i * MathF.PI / 4;
                    float ax = 16 + MathF.Cos(a) * 14, ay = 17 + MathF.Sin(a) * 14, px = -MathF.Sin(a) * 3, py = MathF.Cos(a) * 3;
                    c.Polygon(l.Mid, (ax, ay), (16 + MathF.Cos(a) * 8 + px, 17 + MathF.Sin(a) * 8 + py), (16 + MathF.Cos(a) * 8 - px, 17 + MathF.Sin(a) * 8 - py));
                }
                c.Ball(16, 17, 9, 9, b);
                c.Rect(12, 15, 2, 3, Palette.Outline);
                c.Rect(19, 15, 2, 3, Palette.Outline);
                c.HLine(14, 18, 21, Palette.Outline);
                c[13, 20] = Palette.Outline; c[19, 20] = Palette.Outline;
                c[11, 19] = Palette.Pink.Light; c[21, 19] = Palette.Pink.Light;
                break;

            case CropFamily.Maple:
                c.Polygon(b.Mid, (16, 2), (19, 9), (25, 6), (23, 13), (30, 14), (24, 19), (26, 23), (18, 21), (16, 26), (14, 21), (6, 23), (8, 19), (2, 14), (9, 13), (7, 6), (13, 9));
                c.Bevel(b.Mid, b.Dark, b.Light);
                // Runs on past the blade's lowest point at y 26 and so serves as both the middle
                // vein and the stalk. Veins follow the bevel so that they stay crisp.
                c.Line(16, 8, 16, 30, Palette.Wood.Dark);
                c.Line(16, 18, 9, 13, b.Dark);
                c.Line(16, 18, 23, 13, b.Dark);
                break;

            case CropFamily.Crystal:
                if (k.Form == 1)
                {
                    c.Ball(16, 19, 10, 10, b);
                    c.Polygon(b.Shine, (10, 13), (16, 11), (14, 17));
                    c.Polygon(b.Light, (16, 11), (22, 14), (14, 17));
                    c.Polygon(b.Dark, (14, 17), (22, 14), (24, 22), (16, 27));
                    c.Line(16, 9, 16, 5, Palette.Wood.Mid);
                    Shapes.Leaf(c, 16, 6, 30, 6, 2.2f, l, vein: false);
                }
                else
                {
                    for (int i = 0; i < 6; i++)
                    {
                        // Six arms, 60 degrees apart, the first pointing straight up. The sine is
                        // subtracted because y grows downwards: for i = 0 the tip is at (16, 4).
                        float a = i * MathF.PI / 3 + MathF.PI / 2;
                        Shapes.Stroke(c, (16, 16), (16 + MathF.Cos(a) * 6, 16 - MathF.Sin(a) * 6), (16 + MathF.Cos(a) * 12, 16 - MathF.Sin(a) * 12), 2.2f, 1.2f, b.Mid);
                    }
                    c.Ellipse(16, 16, 5, 5, b.Light);
                    c.Bevel(b.Mid, b.Dark, b.Light);
                    c.Ellipse(16, 16, 2.5f, 2.5f, b.Shine);
                }
                break;

            case CropFamily.Lotus:
                // A sliced lotus root: a round cut face with its ring of holes, glowing like the sun.
                for (int i = 0; i < 12; i++)
                {
                    // Twelve rays whose bases sit 9 from the centre, under the ball of radius 11,
                    // so only the points show.
                    float a = i * MathF.PI / 6;
                    c.Polygon(l.Light, (16 + MathF.Cos(a) * 15, 17 + MathF.Sin(a) * 15), (16 + MathF.Cos(a + 0.2f) * 9, 17 + MathF.Sin(a + 0.2f) * 9), (16 + MathF.Cos(a - 0.2f) * 9, 17 + MathF.Sin(a - 0.2f) * 9));
                }
                c.Ball(16, 17, 11, 11, b, shine: false);
                c.Ellipse(15.5f, 16.5f, 9, 9, b.Light);
                for (int i = 0; i < 7; i++)
                {
                    // Seven holes evenly spaced on a ring of 5.5, starting at the top: the first
                    // is centred at y 11.5. The dark pixel one step up and left of the cut-off
                    // centre gives each hole some depth.
                    float a = i * MathF.PI * 2 / 7 - MathF.PI / 2;
                    c.Ellipse(16 + MathF.Cos(a) * 5.5f, 17 + MathF.Sin(a) * 5.5f, 1.7f, 1.7f, Palette.Sand.Dark);
                    c[(int)(16 + MathF.Cos(a) * 5.5f) - 1, (int)(17 + MathF.Sin(a) * 5.5f) - 1] = Palette.Wood.Dark;
                }
                c.Ellipse(16, 17, 1.6f, 1.6f, Palette.Sand.Dark);
                break;

            case CropFamily.CloudFlower:
                c.Line(16, 30, 16, 18, Palette.Leaf.Dark);
                Shapes.Leaf(c, 16, 26, 150, 8, 2.5f, l);
                Shapes.Leaf(c, 16, 24, 30, 8, 2.5f, l);
                Shapes.Body(c, b, col =>
                {
                    c.Ellipse(11, 14, 6, 5.5f, col);
                    c.Ellipse(21, 14, 6, 5.5f, col);
                    c.Ellipse(16, 9, 6.5f, 6, col);
                    c.Ellipse(16, 16, 8, 4.5f, col);
                }, 1);
                c.Ellipse(16, 13, 2.5f, 2.5f, Palette.Gold.Light);
                c[15, 12] = Palette.Gold.Shine;
                break;

            case CropFamily.Lettuce:
                c.Ball(16, 20, 12, 10, b, shine: false);
                for (int i = 0; i < 5; i++)
                {
                    // Frills at x 8, 12, 16, 20 and 24, every second one two rows lower, each with
                    // a dark crease three rows under its centre.
                    float x = 8 + i * 4;
                    c.Ellipse(x, 13 + (i % 2) * 2, 3.5f, 3, b.Light);
                    c.HLine((int)x - 2, (int)x + 2, 16 + (i % 2) * 2, b.Dark);
                }
                c.Ellipse(16, 21, 6, 5, Palette.Leaf.Shine);
                c.Line(16, 18, 16, 28, b.Light);
                c.Line(12, 23, 16, 27, b.Light);
                c.Line(20, 23, 16, 27, b.Light);
                break;
        }
    }

    /// <summary>
    /// Both the outline and the offsets scale with s around (cx, cy), so the same potato serves
    /// alone and in the group of three.
    /// </summary>
    private static void Potato(PixelCanvas c, float cx, float cy, float s, Ramp b)
    {
        Shapes.Body(c, b, col =>
        {
            c.Ellipse(cx - 2 * s, cy + 1 * s, 9 * s, 7 * s, col);
            c.Ellipse(cx + 3 * s, cy - 1 * s, 7 * s, 6.5f * s, col);
        }, 2);
        c.Ellipse(cx - 4 * s, cy - 2 * s, 2 * s, 1.2f * s, b.Shine);
        foreach (var (dx, dy) in new[] { (-5, 3), (2, -3), (5, 2), (-1, 5) })
        {
            // Casting drops the fraction: for the first eye of the potato at (9, 13) with s 0.62,
            // x is 5.9 and becomes 5, y is 14.86 and becomes 14. An eye stays two pixels wide at
            // every scale.
            int x = (int)(cx + dx * s), y = (int)(cy + dy * s);
            c[x, y] = b.Dark;
            c[x + 1, y] = b.Light;
        }
    }

    private static void CherryBall(PixelCanvas p, float x, float y, float r, Ramp b, CropLook k)
    {
        p.Ball(x, y, r, r, b);
        // The cap is tied to the top of the ball, y - r, so it follows the radius. Cherries handle
        // this mark here; Marks treats it for pears only.
        if (k.Marks.HasFlag(CropMarks.Calyx))
        {
            p.Rect((int)x - 2, (int)(y - r), 5, 2, Palette.Leaf.Mid);
            p[(int)x, (int)(y - r) - 1] = Palette.Leaf.Dark;
        }
    }

    /// <summary>
    /// Paints the extras over the finished body. The tests are independent, so marks combine, and
    /// later ones cover earlier ones. Most use fixed positions chosen for the 32-pixel canvas, so
    /// giving a mark to another family needs a look at where it lands. Flip and Glint are dealt
    /// with elsewhere.
    /// </summary>
    private static void Marks(PixelCanvas c, CropLook k)
    {
        var m = k.Marks;
        Ramp b = k.Body;
        // The colour bands come first, while the body still has its own ramp for them to work on.
        if (m.HasFlag(CropMarks.Rainbow))
            Shapes.Bands(c, b, new[] { Palette.Red, Palette.Orange, Palette.Gold, Palette.Leaf, Palette.Sky, Palette.Purple }, 3, 0, diagonal: true);
        if (m.HasFlag(CropMarks.Sunset))
            Shapes.Bands(c, b, new[] { Palette.Gold, Palette.Orange, Palette.Red, Palette.Pink, Palette.Purple }, k.Family == CropFamily.Maple ? 5 : 4, 8);
        // The family's enum number is passed on to the drawing, so reordering CropFamily can
        // change the snow on existing crops.
        if (m.HasFlag(CropMarks.Snow)) Shapes.SnowCap(c, k.Family == CropFamily.Cucumber ? 2 : 3, (int)k.Family);
        if (m.HasFlag(CropMarks.Speckle) && k.Family != CropFamily.Banana)
            c.Speckle(0, 0, 32, 32, k.Family == CropFamily.Pear ? Palette.Sand.Dark : Palette.Snow.Dark, 21, 70, p => p == b.Mid || p == b.Light);
        if (m.HasFlag(CropMarks.Cracks))
        {
            c.Speckle(0, 0, 32, 32, Palette.Stone.Dark, 5, 90, p => p == b.Mid || p == b.Light);
            // Unlike the grit above, these lines have no colour filter and are drawn whatever lies
            // beneath, so the body must cover x 11 to 21 and y 14 to 24.
            c.Line(11, 16, 14, 20, b.Dark); c.Line(14, 20, 13, 24, b.Dark); c.Line(19, 14, 21, 18, b.Dark);
        }
        if (m.HasFlag(CropMarks.Cleft)) { c.Line(16, 10, 13, 16, b.Dark); c.Line(13, 16, 13, 22, b.Dark); }
        if (m.HasFlag(CropMarks.Clouds))
            foreach (var (x, y) in new[] { (12, 10), (20, 16), (17, 24) }) { c.Ellipse(x, y, 2.5f, 1.5f, Palette.White); c.Ellipse(x + 2, y - 1, 1.5f, 1.5f, Palette.White); }
        if (m.HasFlag(CropMarks.Waves))
        {
            for (int x = 0; x < 32; x++)
            {
                // The crest steps down a row for three of every six columns: on a peach, x 7
                // starts at 23 and x 10 at 24. The first row is white foam, the two below are
                // water. Only opaque pixels outside existing outlines are recoloured, so the band
                // keeps to the fruit.
                int y0 = (k.Family == CropFamily.Eggplant ? 22 : 23) + (x % 6 < 3 ? 0 : 1);
                for (int y = y0; y < y0 + 3; y++)
                    if (c.Opaque(x, y) && c[x, y] != Palette.Outline) c[x, y] = y == y0 ? Palette.White : Palette.Water.Light;
            }
        }
        if (m.HasFlag(CropMarks.Staff))
        {
            for (int i = 0; i < 5; i++) c.HLine(11, 21, 15 + i * 2, Palette.Ink);
            Shapes.Note(c, 13, 19, Palette.Ink);
            Shapes.Note(c, 17, 23, Palette.Ink);
        }
        if (m.HasFlag(CropMarks.Blush)) { c.Rect(9, 21, 3, 2, Palette.Pink.Light); c.Rect(20, 21, 3, 2, Palette.Pink.Light); }
        if (m.HasFlag(CropMarks.Calyx) && k.Family == CropFamily.Pear)
            c.Polygon(Palette.Leaf.Mid, (11, 10), (16, 6), (21, 10), (18, 9), (16, 12), (14, 9));
        if (m.HasFlag(CropMarks.Tufts)) { Shapes.Tuft(c, 6, 30, 8, Palette.Leaf, 5); Shapes.Tuft(c, 26, 30, 9, Palette.DeepGreen, 6); }
        if (m.HasFlag(CropMarks.Blossom))
        {
            Shapes.Blossom(c, 25, 8, Palette.Pink, Palette.Gold.Light, 2);
            // An apple gets only the upper blossom.
            if (k.Family != CropFamily.Apple) Shapes.Blossom(c, 6, 26, Palette.Snow, Palette.Gold.Light, 2);
        }
        if (m.HasFlag(CropMarks.Scent))
            foreach (int x0 in new[] { 5, 26 })
                for (int y = 3; y < 11; y++) c[x0 + ((y / 2) % 2 == 0 ? 0 : 1), y] = Palette.Pink.Light;
        if (m.HasFlag(CropMarks.Notes)) { Shapes.Note(c, 2, 11, Palette.Ink); Shapes.Note(c, 21, 31, Palette.Purple.Mid); }
        if (m.HasFlag(CropMarks.Bolt))
        {
            (float, float)[] bolt = { (14, 10), (21, 10), (17.5f, 16), (22, 16), (11, 29), (14.5f, 19.5f), (10, 19.5f) };
            // Four copies, each moved by one pixel, make an orange rim around the white bolt,
            // which has to be drawn last. The final outline would not separate it from the body it
            // lies on.
            foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
                c.Polygon(Palette.Orange.Dark, bolt.Select(p => (p.Item1 + dx, p.Item2 + dy)).ToArray());
            c.Polygon(Palette.White, bolt);
        }
        if (m.HasFlag(CropMarks.Drops))
            foreach (var (x, y) in new[] { (4, 6), (27, 9), (26, 24), (4, 20) }) Shapes.Drop(c, x, y, Palette.Water);
        if (m.HasFlag(CropMarks.Hail))
            foreach (var (x, y) in new[] { (4, 5), (27, 4), (28, 27), (3, 26) }) { c.Rect(x, y, 2, 2, Palette.Ice.Light); c[x, y] = Palette.White; }
        // Placed last so that no other mark covers the glints.
        if (m.HasFlag(CropMarks.Sparkle))
            foreach (var (x, y) in new[] { (5, 6), (26, 12), (7, 25) }) Shapes.Sparkle(c, x, y, 2, Palette.Gold.Shine);
    }
}
