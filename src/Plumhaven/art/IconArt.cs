/*
 * Draws each icon on a new transparent canvas from literal coordinates and shared palette colours,
 * and keeps no state between calls. The public methods choose a picture by number or flag, paint
 * its shapes back to front, and hand the canvas to Done, which outlines it. That order matters: a
 * later shape overwrites an earlier one, and the outline can only follow a finished silhouette. A
 * number outside the listed ones does not throw: Weather then returns a blank canvas, while
 * Season, CropType and Menu fall through to their last drawing.
 */
namespace Plumhaven;

/// <summary>Weather, season, crop-type and menu icons, and the "!" and "?" marks.</summary>
internal static class IconArt
{
    /// <summary>
    /// Sizes the canvas only. The coordinates in the drawings are plain numbers laid out for 24
    /// pixels, so another value would crop or pad the icons, not scale them.
    /// </summary>
    public const int IconSize = 24;

    /// <summary>
    /// Call once, after the last shape. The outline colour is itself opaque, so a second pass would
    /// add another ring around the first. A shape that touches the canvas border gets no outline
    /// there, because there is no pixel left to take it.
    /// </summary>
    private static PixelCanvas Done(PixelCanvas c)
    {
        c.Outline();
        return c;
    }

    /// <summary>
    /// Builds the cloud around (x, y) from two side puffs, a higher middle puff and a block that
    /// flattens the underside, with s scaling both offsets and radii. The callback must paint all
    /// four parts in the colour it is given, so that they merge into one silhouette.
    /// </summary>
    private static void Cloud(PixelCanvas c, float x, float y, float s, Ramp r)
    {
        Shapes.Body(c, r, col =>
        {
            c.Ellipse(x - 5 * s, y + 1 * s, 4.5f * s, 3.5f * s, col);
            c.Ellipse(x + 5 * s, y + 1 * s, 4.5f * s, 3.5f * s, col);
            c.Ellipse(x, y - 2 * s, 5.5f * s, 5 * s, col);
            // The casts drop fractions: at x = 12, s = 0.9 the block starts at 6 (from 6.6), is 10
            // wide (from 10.8) and 4 high (from 4.05).
            c.Rect((int)(x - 6 * s), (int)(y), (int)(12 * s), (int)(4.5f * s), col);
        });
    }

    /// <summary>
    /// Rays run from r + 2 to r + 4, outside the disc. With centre 12 and r = 6 the disc ends at
    /// pixel 17 and the right-hand ray covers 20 to 22, so the two empty pixels between them are
    /// filled by the outline.
    /// </summary>
    private static void Sun(PixelCanvas c, float x, float y, float r)
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            c.Line((int)(x + MathF.Cos(a) * (r + 2)), (int)(y + MathF.Sin(a) * (r + 2)), (int)(x + MathF.Cos(a) * (r + 4)), (int)(y + MathF.Sin(a) * (r + 4)), Palette.Orange.Mid);
        }
        c.Ball(x, y, r, r, Palette.Gold);
    }

    /// <summary>0 sunny, 1 cloudy, 2 rain, 3 snow, 4 thunder, 5 hail.</summary>
    public static PixelCanvas Weather(int w)
    {
        var c = new PixelCanvas(IconSize, IconSize);
        switch (w)
        {
            case 0: Sun(c, 12, 12, 6); break;
            case 1:
                // The sun goes first so that the cloud covers its lower left. Its right-hand ray
                // ends at x = 16 + 8 = 24, one past the last column, and relies on the canvas
                // clipping that pixel.
                Sun(c, 16, 8, 4);
                Cloud(c, 11, 14, 1f, Palette.Snow);
                break;
            case 2:
                Cloud(c, 12, 9, 1f, Palette.Stone);
                foreach (var (x, y) in new[] { (6, 17), (12, 18), (18, 17) }) Shapes.Drop(c, x, y, Palette.Water);
                break;
            case 3:
                Cloud(c, 12, 8, 0.9f, Palette.Snow);
                foreach (var (x, y) in new[] { (6, 18), (12, 20), (18, 18) }) Shapes.Sparkle(c, x, y, 2, Palette.Snow.Light);
                break;
            case 4:
                Cloud(c, 12, 8, 1f, Palette.Night with { Light = Palette.Stone.Mid });
                Shapes.Bolt(c, 10, 12, Palette.Gold);
                break;
            case 5:
                Cloud(c, 12, 8, 1f, Palette.Stone);
                foreach (var (x, y) in new[] { (6, 17), (12, 19), (18, 16) }) c.Ball(x, y, 2.2f, 2.2f, Palette.Ice);
                break;
        }
        return Done(c);
    }

    /// <summary>0 spring blossom, 1 summer sunflower, 2 autumn leaf, 3 winter snowman, 4 all year (four-colour clover).</summary>
    public static PixelCanvas Season(int s)
    {
        var c = new PixelCanvas(IconSize, IconSize);
        switch (s)
        {
            case 0:
                Shapes.Blossom(c, 12, 12, Palette.Pink, Palette.Gold.Light, 5);
                c.Ellipse(12.5f, 12.5f, 2, 2, Palette.Gold.Mid);
                break;
            case 1:
                for (int i = 0; i < 10; i++)
                {
                    float a = i * MathF.PI / 5;
                    // Petals sit 36 degrees apart and overlap. The count is even, so the
                    // alternating shades also differ where the last petal meets the first. The
                    // centre 12.5 is the middle of pixel 12, which keeps the ring symmetric.
                    c.Ellipse(12.5f + MathF.Cos(a) * 6.5f, 12.5f + MathF.Sin(a) * 6.5f, 2.6f, 2.6f, i % 2 == 0 ? Palette.Gold.Light : Palette.Gold.Mid);
                }
                c.Ball(12.5f, 12.5f, 4.5f, 4.5f, Palette.Wood, shine: false);
                break;
            case 2:
                c.Polygon(Palette.Orange.Mid, (12, 1), (14, 7), (19, 5), (17, 10), (23, 11), (18, 15), (19, 18), (13, 16), (12, 20), (11, 16), (5, 18), (6, 15), (1, 11), (7, 10), (5, 5), (10, 7));
                // Bevel reshades only pixels that are exactly Orange.Mid and treats other colours
                // as an edge. The stem therefore comes afterwards; drawn earlier, it would get
                // shaded borders along its length.
                c.Bevel(Palette.Orange.Mid, Palette.Red.Mid, Palette.Orange.Light);
                c.Line(12, 8, 12, 23, Palette.Wood.Dark);
                break;
            case 3:
                c.Ball(12, 16, 6.5f, 6, Palette.Snow);
                c.Ball(12, 7.5f, 4.5f, 4.2f, Palette.Snow);
                c[10, 7] = Palette.Ink; c[14, 7] = Palette.Ink;
                c[12, 9] = Palette.Orange.Mid;
                // The scarf hides the seam where the head, drawn second, overlaps the body.
                c.Rect(8, 11, 9, 2, Palette.Red.Mid);
                c.Rect(14, 12, 2, 4, Palette.Red.Mid);
                break;
            default:
                var quarters = new[] { Palette.Pink, Palette.Gold, Palette.Orange, Palette.Sky };
                for (int i = 0; i < 4; i++)
                {
                    float a = (i * 90 + 45) * MathF.PI / 180f;
                    // Sine is subtracted because y grows downwards, so 45 degrees lies at the
                    // upper right. The quarters then run anticlockwise: pink upper right, gold
                    // upper left, orange lower left, sky lower right.
                    c.Ball(12 + MathF.Cos(a) * 5, 12 - MathF.Sin(a) * 5, 5, 5, quarters[i]);
                }
                c.Rect(11, 11, 2, 2, Palette.Leaf.Light);
                break;
        }
        return Done(c);
    }

    /// <summary>0 vegetable (sprout on a green badge), 1 fruit (tree on an orange badge), 16 × 16.</summary>
    public static PixelCanvas CropType(int t)
    {
        var c = new PixelCanvas(16, 16);
        Ramp badge = t == 0 ? Palette.Leaf : Palette.Orange;
        // Radius 7 around 8 fills pixels 1 to 14, leaving one free pixel on each side for the
        // outline. The cream disc on top leaves a badge-coloured rim about 1.5 pixels wide.
        c.Ball(8, 8, 7, 7, badge, shine: false);
        c.Ellipse(8, 8, 5.5f, 5.5f, Palette.Cream.Light);
        if (t == 0)
        {
            c.VLine(8, 7, 12, Palette.Leaf.Dark);
            Shapes.Leaf(c, 8, 8, 150, 4.5f, 1.8f, Palette.Leaf, vein: false);
            Shapes.Leaf(c, 8, 8, 30, 4.5f, 1.8f, Palette.Leaf, vein: false);
        }
        else
        {
            c.Rect(7, 9, 2, 4, Palette.Wood.Mid);
            c.Ball(8, 6.5f, 4, 3.5f, Palette.Leaf, shine: false);
            c[6, 6] = Palette.Red.Mid; c[10, 7] = Palette.Red.Mid;
        }
        return Done(c);
    }

    /// <summary>"!" (a found seed) or "?" (an empty slot), 16 × 16 on a small round badge.</summary>
    public static PixelCanvas Mark(bool surprise)
    {
        var c = new PixelCanvas(16, 16);
        Ramp r = surprise ? Palette.Red : Palette.Sky;
        c.Ball(8, 8, 7, 7, r);
        if (surprise) { c.Rect(7, 3, 3, 7, Palette.White); c.Rect(7, 11, 3, 2, Palette.White); }
        else
        {
            // The question mark is stacked from blocks: top bar, right side, hook back to the
            // middle, short stem, then the dot. Row 10 stays empty to separate the dot, as it does
            // in the exclamation mark.
            c.Rect(5, 3, 6, 2, Palette.White); c.Rect(10, 4, 2, 3, Palette.White);
            c.Rect(7, 7, 4, 2, Palette.White); c.Rect(7, 8, 2, 2, Palette.White); c.Rect(7, 11, 2, 2, Palette.White);
        }
        return Done(c);
    }

    /// <summary>Bottom-bar icons, 24 × 24; the numbering is listed on <see cref="SystemSheet"/>.</summary>
    public static PixelCanvas Menu(int n)
    {
        var c = new PixelCanvas(IconSize, IconSize);
        switch (n)
        {
            case 0: // day: moon and star
                c.Ball(11, 12, 8, 8, Palette.Gold);
                // Writing Clear erases, which cuts the disc down to a crescent, and the outline
                // later follows the cut edge too. The sparkles come after it so that the cut
                // cannot remove their pixels.
                c.Ellipse(15, 9, 6.5f, 6.5f, Palette.Clear);
                Shapes.Sparkle(c, 18, 15, 2, Palette.Gold.Shine);
                Shapes.Sparkle(c, 20, 5, 1, Palette.Gold.Light);
                break;
            case 1: // forecast: calendar with a sun
                Shapes.Body(c, Palette.Cream, col => c.Rect(3, 5, 18, 17, col));
                c.Rect(3, 5, 18, 5, Palette.Red.Mid);
                c.Rect(7, 2, 2, 5, Palette.Stone.Dark); c.Rect(15, 2, 2, 5, Palette.Stone.Dark);
                c.Ball(12, 15, 4, 4, Palette.Gold);
                break;
            case 2: // seeds: a sack with a sprout
                Shapes.Body(c, Palette.Sand, col => { c.Ellipse(12, 16, 9, 7, col); c.Polygon(col, (7, 10), (17, 10), (15, 5), (9, 5)); });
                c.HLine(8, 16, 9, Palette.Wood.Dark);
                c.VLine(12, 13, 18, Palette.Leaf.Dark);
                Shapes.Leaf(c, 12, 14, 150, 4.5f, 2, Palette.Leaf, vein: false);
                Shapes.Leaf(c, 12, 14, 30, 4.5f, 2, Palette.Leaf, vein: false);
                break;
            case 3: // synthesis: a round flask with bubbles
                c.Rect(10, 2, 5, 7, Palette.Ice.Light);
                c.Ball(12.5f, 15, 8, 7.5f, Palette.Ice, shine: false);
                c.Ellipse(12.5f, 17, 6.5f, 4.5f, Palette.Pink.Mid);
                c.HLine(7, 18, 14, Palette.Pink.Light);
                // The last two bubbles lie on empty pixels beside the neck, so each receives its
                // own outline.
                c[10, 17] = Palette.White; c[14, 18] = Palette.White; c[16, 3] = Palette.Pink.Light; c[18, 1] = Palette.Pink.Light;
                c.Rect(9, 1, 7, 2, Palette.Wood.Mid);
                break;
            case 4: // picture book: green book with a leaf
                Shapes.Body(c, Palette.Leaf, col => c.Rect(4, 3, 16, 19, col));
                c.Rect(4, 3, 3, 19, Palette.DeepGreen.Mid);
                c.Rect(19, 5, 2, 16, Palette.Cream.Light);
                Shapes.Leaf(c, 10, 16, 60, 8, 3, Palette.Gold, vein: true);
                break;
            case 5: // records: a trophy
                Shapes.Body(c, Palette.Gold, col => { c.Polygon(col, (5, 3), (19, 3), (17, 11), (14, 14), (10, 14), (7, 11)); c.Rect(10, 14, 4, 4, col); c.Rect(7, 18, 10, 4, col); }, 1);
                // The handles are hollow 5 by 6 frames. Outlining darkens the border of each 3 by
                // 4 opening and leaves just its two middle pixels transparent.
                c.Frame(1, 4, 5, 6, Palette.Gold.Dark); c.Frame(18, 4, 5, 6, Palette.Gold.Dark);
                Shapes.Sparkle(c, 10, 7, 1, Palette.Gold.Shine);
                break;
            case 6: // save: a diary with a bookmark
                Shapes.Body(c, Palette.Red, col => c.Rect(4, 3, 16, 19, col));
                c.Rect(7, 7, 10, 5, Palette.Cream.Light);
                c.HLine(8, 15, 9, Palette.Stone.Mid);
                // The ribbon hangs below the cover, whose last row is 21. Its lower points at y =
                // 24 are the bottom edge of row 23, so it still fits, and the point at y = 22 cuts
                // the notch.
                c.Polygon(Palette.Gold.Light, (14, 18), (17, 18), (17, 24), (15.5f, 22), (14, 24));
                break;
            case 7: // field view, close-up: a magnifier with a plus
            case 8: // field view, whole island: a little island map
                if (n == 7)
                {
                    c.Line(15, 15, 21, 21, Palette.Wood.Mid); c.Line(16, 15, 22, 21, Palette.Wood.Dark);
                    // Drawn over the handle so that the lens hides its upper end.
                    c.Ball(10, 10, 8, 8, Palette.Ice, shine: false);
                    c.Ellipse(10, 10, 6, 6, Palette.Sky.Light);
                    c.Rect(7, 9, 7, 2, Palette.Leaf.Dark); c.Rect(9, 7, 2, 7, Palette.Leaf.Dark);
                }
                else
                {
                    Shapes.Body(c, Palette.Water, col => c.Rect(2, 3, 20, 18, col));
                    c.Ellipse(12, 12, 7, 6, Palette.Sand.Light);
                    // Slightly smaller than the sand and half a pixel higher, so the beach shows
                    // wider at the bottom (1.5) than at the top (0.5).
                    c.Ellipse(12, 11.5f, 6, 5, Palette.Leaf.Mid);
                    c.Rect(9, 9, 3, 2, Palette.Soil.Mid); c.Rect(13, 12, 3, 2, Palette.Soil.Mid);
                    c[15, 9] = Palette.DeepGreen.Dark;
                }
                break;
            case 9: // help: a question balloon
                c.Ball(12, 11, 9, 8.5f, Palette.Sky);
                c.Polygon(Palette.Sky.Mid, (7, 17), (11, 19), (5, 23));
                // The dark copy sits one pixel right and down and must come first, or it would
                // cover the white glyph instead of shadowing it.
                PixelFont.Draw(c, "?", 8, 5, Palette.Water.Dark, 2);
                PixelFont.Draw(c, "?", 7, 4, Palette.White, 2);
                break;
            case 10: // settings: a gear
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4;
                    // Subtracting 2 centres the 4 by 4 tooth on its point: for i = 0, 20.5 becomes
                    // 20 and the tooth covers x 18 to 21. The ball drawn next hides the inner part
                    // of the teeth.
                    c.Rect((int)(12 + MathF.Cos(a) * 8.5f) - 2, (int)(12 + MathF.Sin(a) * 8.5f) - 2, 4, 4, Palette.Stone.Mid);
                }
                c.Ball(12, 12, 7.5f, 7.5f, Palette.Stone);
                // Erases the hub to transparent before Done, so the hole is outlined as well.
                c.Ellipse(12, 12, 3, 3, Palette.Clear);
                break;
            case 11: // shop: a stall with a striped awning
                Shapes.Body(c, Palette.Wood, col => c.Rect(4, 11, 16, 11, col));
                c.Rect(7, 14, 4, 8, Palette.Wood.Dark);
                c.Rect(13, 14, 5, 4, Palette.Sky.Light);
                // Five pointed stripes, each 4 wide, cover x 2 to 21 and overhang the stall by two
                // pixels on both sides. The odd count puts red at both ends.
                for (int i = 0; i < 5; i++) c.Polygon(i % 2 == 0 ? Palette.Red.Mid : Palette.White, (2 + i * 4, 4), (6 + i * 4, 4), (6 + i * 4, 10), (4 + i * 4, 12), (2 + i * 4, 10));
                break;
            case 12: // back: a curved arrow
                Shapes.Stroke(c, (19, 19), (20, 8), (10, 9), 2.2f, 2.2f, Palette.Sky.Mid);
                // The head uses the same colour as the shaft so that the single Bevel below shades
                // them as one shape, with no seam at the join.
                c.Polygon(Palette.Sky.Mid, (10, 3), (10, 15), (3, 9));
                c.Bevel(Palette.Sky.Mid, Palette.Water.Mid, Palette.Sky.Light);
                break;
            case 13: // cancel: a red cross
                // Two 3 by 3 squares move along opposite diagonals, covering 3 to 20 both ways.
                // Bevel waits until the loop ends, since it needs the whole cross in one flat
                // colour.
                for (int d = 0; d < 16; d++) { c.Rect(3 + d, 3 + d, 3, 3, Palette.Red.Mid); c.Rect(18 - d, 3 + d, 3, 3, Palette.Red.Mid); }
                c.Bevel(Palette.Red.Mid, Palette.Red.Dark, Palette.Red.Light);
                break;
            case 14: // plant button, vegetable: a sprout in soil
                Shapes.Mound(c, 12, 19, 10, 4);
                c.VLine(12, 9, 18, Palette.Leaf.Dark);
                Shapes.Leaf(c, 12, 11, 150, 8, 3, Palette.Leaf);
                Shapes.Leaf(c, 12, 11, 30, 8, 3, Palette.Leaf);
                break;
            default: // 15 plant button, fruit: a small tree
                Shapes.Body(c, Palette.Wood, col => c.Rect(10, 14, 4, 8, col));
                // The crown covers the top of the trunk, so it must follow it, and the fruits must
                // follow the crown.
                c.Ball(12, 9, 8.5f, 7.5f, Palette.Leaf);
                c.Ball(8, 9, 2, 2, Palette.Red); c.Ball(15, 11, 2, 2, Palette.Red);
                break;
        }
        return Done(c);
    }
}
