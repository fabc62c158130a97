/*
 * Draws the farmer in two forms: walking frames through Frame and a head-and-shoulders picture
 * through Portrait. Frame paints legs, torso and head in that order onto a body canvas, outlines
 * it and lays it over a ground shadow. Right is made by mirroring Left, so the part methods meet
 * only Up, Left and Down. A CharacterLook supplies colours, and its Girl flag switches the parts
 * that differ. The methods keep no state between calls, and their coordinates assume a 32 by 32
 * canvas.
 */
namespace Plumhaven;

/// <summary>The colours and extras that tell the boy and the girl apart; the body is shared.</summary>
internal sealed record CharacterLook(Ramp Hair, Ramp Top, Ramp Bottom, Ramp Shoes, bool Girl)
{
    public static readonly CharacterLook Boy = new(Palette.Soil, Palette.Cream, Palette.Water, Palette.Wood, Girl: false);
    /// <summary>
    /// The record's flag already takes the name Girl, so this field cannot share it.
    /// </summary>
    public static readonly CharacterLook GirlLook = new(Palette.Orange, Palette.Cream, Palette.Red, Palette.Wood, Girl: true);
}

internal enum Facing { Up, Left, Right, Down }

/// <summary>
/// Draws the farmer, 32 × 32 per frame, feet on row 29: a round head, straw hat for the boy,
/// pigtails and a flower for the girl. Step 0 stands, steps 1 and 2 are the two strides.
/// </summary>
internal static class CharacterArt
{
    public static PixelCanvas Frame(CharacterLook look, Facing facing, int step)
    {
        // Column x lands on 31 - x, which also flips what is not symmetric: the girl's flower
        // moves from column 21 to 10, and the highlight goes to the other side of the eye.
        if (facing == Facing.Right)
        {
            var left = Frame(look, Facing.Left, step);
            var mirrored = new PixelCanvas(32, 32);
            mirrored.Blit(left, 0, 0, flipX: true);
            return mirrored;
        }
        var c = new PixelCanvas(32, 32);
        // Torso and head rise one pixel in a stride. No gap opens at the waist: the overalls end
        // on row 24 standing and row 23 striding, and a planted leg starts on row 24.
        int bob = step == 0 ? 0 : -1;
        var body = new PixelCanvas(32, 32);
        Legs(body, look, facing, step);
        Torso(body, look, facing, step, bob);
        Head(body, look, facing, bob);
        // Outlined before it joins the shadow, so that the rim follows the figure and not the
        // shadow.
        body.Outline();
        GroundArt.Shadow(c, 16, 30, 7, 1.8f);
        c.Blit(body, 0, 0);
        return c;
    }

    private static void Legs(PixelCanvas c, CharacterLook k, Facing f, int step)
    {
        if (f == Facing.Left)
        {
            (int back, int front) = step switch { 1 => (-2, 2), 2 => (2, -2), _ => (0, 0) };
            // The far leg goes first in the darker tone, so the near one covers it. Standing, they
            // start at columns 15 and 16; step 1 spreads them to 13 and 18, step 2 crosses them to
            // 17 and 14.
            Leg(c, k, 15 + back, 0, true);
            Leg(c, k, 16 + front, 0, false);
            return;
        }
        // From the front or back a stride lifts one leg by a pixel and moves nothing sideways:
        // step 1 the left one on the canvas, step 2 the right.
        int liftL = step == 1 ? -1 : 0, liftR = step == 2 ? -1 : 0;
        Leg(c, k, 12, liftL, false);
        Leg(c, k, 18, liftR, false);
    }

    private static void Leg(PixelCanvas c, CharacterLook k, int x, int lift, bool back)
    {
        // The girl's legs are bare. The shoe's upper row covers the leg's last one: with lift 0
        // the leg takes rows 24 to 27 and the shoe rows 27 and 28.
        Ramp trouser = k.Girl ? Palette.Skin : k.Bottom;
        c.Rect(x, 24 + lift, 3, 4, back ? trouser.Dark : trouser.Mid);
        c.Rect(x - (back ? 0 : 0), 27 + lift, 3, 2, k.Shoes.Dark);
        c[x, 27 + lift] = k.Shoes.Mid;
    }

    private static void Torso(PixelCanvas c, CharacterLook k, Facing f, int step, int bob)
    {
        int y = 16 + bob;
        bool side = f == Facing.Left;
        int x0 = side ? 12 : 10, w = side ? 9 : 12;
        // Shirt with short sleeves, then overalls (boy) or a dress with an apron (girl).
        c.Rect(x0, y, w, 5, k.Top.Mid);
        c.HLine(x0, x0 + w - 1, y, k.Top.Light);
        if (k.Girl)
        {
            // The skirt flares to about two pixels beyond the shirt on each side. The waistband is
            // painted last to cover the seam, and the apron is left out from behind.
            c.Polygon(k.Bottom.Mid, (x0 - 0.5f, y + 3), (x0 + w + 0.5f, y + 3), (x0 + w + 2, y + 10), (x0 - 2, y + 10));
            c.HLine(x0 - 1, x0 + w, y + 9, k.Bottom.Dark);
            if (f != Facing.Up) c.Rect(x0 + (side ? 0 : 3), y + 4, side ? 4 : 6, 5, Palette.Cream.Light);
            c.Rect(x0, y + 2, w, 2, k.Bottom.Mid);
        }
        else
        {
            c.Rect(x0, y + 3, w, 6, k.Bottom.Mid);
            c.HLine(x0, x0 + w - 1, y + 8, k.Bottom.Dark);
            // Bib and buckles show from the front and side; from behind, two straps run inwards
            // instead.
            if (f != Facing.Up)
            {
                c.Rect(x0 + (side ? 1 : 3), y + 1, side ? 4 : 6, 3, k.Bottom.Mid);
                c[x0 + (side ? 1 : 3), y + 1] = Palette.Gold.Light;
                if (!side) c[x0 + 8, y + 1] = Palette.Gold.Light;
            }
            else
            {
                c.Line(x0 + 2, y, x0 + 4, y + 3, k.Bottom.Mid);
                c.Line(x0 + w - 3, y, x0 + w - 5, y + 3, k.Bottom.Mid);
            }
        }
        // Arms swing with the stride.
        int swing = step == 1 ? 1 : step == 2 ? -1 : 0;
        // In profile the arm moves two columns with the swing. Otherwise Math.Max drops the
        // negative half, so one arm hangs a pixel lower: the left on step 1, the right on step 2.
        if (side)
        {
            c.Rect(15 + swing * 2, y + 1, 2, 3, k.Top.Mid);
            c.Rect(15 + swing * 2, y + 4, 2, 3, Palette.Skin.Mid);
            // The sleeve has the shirt's own colour, so without this edge it would merge into the
            // torso.
            c.VLine(17 + swing * 2, y + 1, y + 6, Palette.Outline);
        }
        else
        {
            c.Rect(x0 - 2, y + 1 + Math.Max(0, swing), 2, 5, k.Top.Dark);
            c.Rect(x0 - 2, y + 5 + Math.Max(0, swing), 2, 2, Palette.Skin.Mid);
            c.Rect(x0 + w, y + 1 + Math.Max(0, -swing), 2, 5, k.Top.Dark);
            c.Rect(x0 + w, y + 5 + Math.Max(0, -swing), 2, 2, Palette.Skin.Mid);
        }
    }

    private static void Head(PixelCanvas c, CharacterLook k, Facing f, int bob)
    {
        // A whole number, 10 standing or 9 striding, so the casts to int below lose nothing.
        float cy = 10 + bob;
        Ramp hair = k.Hair;
        if (k.Girl)
        {
            // Pigtails behind the head.
            float py = cy + 4;
            // From the front or back there are two, at columns 7 and 25; in profile only one, at
            // 22. The face is painted later and covers their inner edges.
            if (f != Facing.Right) c.Ball(f == Facing.Left ? 22 : 7, py, 3, 4, hair, shine: false);
            if (f != Facing.Left) c.Ball(25, py, 3, 4, hair, shine: false);
        }
        // Faces stay light: a dark rim on skin reads as hair at this size.
        c.Ellipse(16, cy, 8, 7.5f, Palette.Skin.Mid);
        c.Ellipse(14.5f, cy - 0.5f, 5.5f, 5, Palette.Skin.Light);
        c.Bevel(Palette.Skin.Light, Palette.Skin.Mid, Palette.Skin.Light);
        switch (f)
        {
            case Facing.Down:
                c.Ellipse(16, cy - 3, 8.5f, 5, hair.Mid);
                // The zigzag forms the fringe, whose tips reach down beside the eyes. The eyes are
                // painted after it, so they stay whole.
                c.Polygon(hair.Mid, (8, cy - 2), (11, cy + 2), (13, cy - 1), (16, cy + 1), (19, cy - 1), (21, cy + 2), (24, cy - 2));
                c.HLine(10, 14, (int)cy - 5, hair.Light);
                c.Rect(12, (int)cy + 1, 2, 3, Palette.Ink);
                c.Rect(19, (int)cy + 1, 2, 3, Palette.Ink);
                c[12, (int)cy + 1] = Palette.White;
                c[19, (int)cy + 1] = Palette.White;
                c.Rect(10, (int)cy + 4, 2, 1, Palette.Pink.Mid);
                c.Rect(21, (int)cy + 4, 2, 1, Palette.Pink.Mid);
                c.HLine(15, 17, (int)cy + 5, Palette.Red.Dark);
                break;
            case Facing.Up:
                // Slightly wider than the face ellipse, so that hair replaces the skin; no
                // features follow.
                c.Ball(16, cy - 0.5f, 8.2f, 7.6f, hair, shine: false);
                c.HLine(12, 19, (int)cy - 5, hair.Light);
                break;
            case Facing.Left:
                // Profile facing left: hair over the top and the back of the head, an ear in front of it.
                c.Ellipse(17, cy - 3, 8, 4.5f, hair.Mid);
                c.Polygon(hair.Mid, (9, cy - 3), (13, cy - 1), (15, cy - 4));
                c.Ellipse(21.5f, cy + 0.5f, 3.2f, 5.5f, hair.Mid);
                c.HLine(13, 19, (int)cy - 6, hair.Light);
                c.Rect(18, (int)cy + 1, 2, 3, Palette.Skin.Mid);
                c.Rect(11, (int)cy + 1, 2, 3, Palette.Ink);
                c[11, (int)cy + 1] = Palette.White;
                c.Rect(10, (int)cy + 4, 2, 1, Palette.Pink.Mid);
                c[8, (int)cy + 2] = Palette.Skin.Mid;
                break;
        }
        // Comes last, so that flower or hat lies over the finished hair.
        if (k.Girl) Shapes.Blossom(c, 21, (int)cy - 6, Palette.Pink, Palette.Gold.Light, 2);
        else Hat(c, f, cy);
    }

    private static void Hat(PixelCanvas c, Facing f, float cy)
    {
        Ramp straw = Palette.Gold;
        float brimY = cy - 4;
        bool side = f == Facing.Left;
        c.Ellipse(side ? 15 : 16, brimY, side ? 11 : 12, 2.6f, straw.Mid);
        c.HLine(side ? 5 : 5, side ? 25 : 27, (int)brimY + 1, straw.Dark);
        // The order matters: the crown covers the middle of the brim, then the red band covers the
        // crown's lower rows.
        c.Ellipse(side ? 17 : 16, brimY - 3, 6.5f, 3.8f, straw.Light);
        c.Rect(side ? 11 : 10, (int)brimY - 2, 13, 2, Palette.Red.Mid);
        // The test on the crown's colour keeps the flecks off the brim, band and hair inside the
        // same rectangle.
        c.Speckle(4, (int)brimY - 7, 24, 10, straw.Shine, 3, 200, p => p == straw.Light);
    }

    /// <summary>A head-and-shoulders picture for the records page and the character choice.</summary>
    public static PixelCanvas Portrait(CharacterLook k)
    {
        // Shares no drawing code with Frame, so a change to hair, clothes or headwear there has to
        // be repeated here to match.
        var c = new PixelCanvas(32, 32);
        // Shoulders.
        c.Ellipse(16, 33, 13, 8, k.Top.Mid);
        if (k.Girl) { c.Ellipse(16, 34, 13, 6, k.Bottom.Mid); c.Rect(11, 28, 10, 4, Palette.Cream.Light); }
        else { c.Rect(9, 28, 14, 4, k.Bottom.Mid); c.Rect(9, 27, 3, 5, k.Bottom.Mid); c.Rect(20, 27, 3, 5, k.Bottom.Mid); c[10, 28] = Palette.Gold.Light; c[21, 28] = Palette.Gold.Light; }
        // Runs before the head exists, so it can touch only the shoulders and clothes.
        c.Bevel(k.Top.Mid, k.Top.Dark, k.Top.Light);
        if (k.Girl) { c.Ball(5, 20, 4, 6, k.Hair, shine: false); c.Ball(27, 20, 4, 6, k.Hair, shine: false); }
        c.Ball(16, 16, 10.5f, 10, Palette.Skin, shine: false);
        c.Ellipse(16, 10, 11, 6.5f, k.Hair.Mid);
        c.Polygon(k.Hair.Mid, (5, 11), (9, 16), (12, 12), (16, 15), (20, 12), (23, 16), (27, 11));
        c.HLine(9, 14, 6, k.Hair.Light);
        c.Rect(10, 17, 3, 4, Palette.Ink); c[10, 17] = Palette.White; c[11, 17] = Palette.White;
        c.Rect(19, 17, 3, 4, Palette.Ink); c[19, 17] = Palette.White; c[20, 17] = Palette.White;
        c.Rect(7, 21, 3, 2, Palette.Pink.Mid);
        c.Rect(22, 21, 3, 2, Palette.Pink.Mid);
        c.HLine(14, 18, 23, Palette.Red.Dark);
        c.HLine(15, 17, 24, Palette.Red.Mid);
        if (k.Girl) Shapes.Blossom(c, 24, 6, Palette.Pink, Palette.Gold.Light, 3);
        else
        {
            c.Ellipse(16, 7, 16, 3, Palette.Gold.Mid);
            c.HLine(1, 31, 8, Palette.Gold.Dark);
            c.Ellipse(16, 3, 9, 4.5f, Palette.Gold.Light);
            c.Rect(7, 4, 18, 2, Palette.Red.Mid);
        }
        // Done once everything is painted, so the rim takes in the hat, flower and pigtails too.
        c.Outline();
        return c;
    }
}
