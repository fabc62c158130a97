using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Window frames, buttons, the gauge, the on-screen pad, the tap ring and small UI pieces.</summary>
internal static class UiArt
{
    /// <summary>
    /// A nine-slice panel: outline, a rim of <paramref name="rim"/> colours, an inner face. Corners
    /// are rounded by one pixel. The border returned is the slice width on every side.
    /// </summary>
    public static (PixelCanvas art, SliceBorder border) Panel(int w, int h, Ramp rim, Ramp face, int rimWidth)
    {
        var c = new PixelCanvas(w, h);
        c.Rect(1, 0, w - 2, h, Palette.Outline);
        c.Rect(0, 1, w, h - 2, Palette.Outline);
        c.Rect(1, 1, w - 2, h - 2, rim.Mid);
        c.HLine(2, w - 3, 1, rim.Light);
        c.HLine(2, w - 3, h - 2, rim.Dark);
        c.VLine(w - 2, 2, h - 3, rim.Dark);
        c.VLine(1, 2, h - 3, rim.Light);
        c.Rect(rimWidth, rimWidth, w - 2 * rimWidth, h - 2 * rimWidth, face.Mid);
        c.HLine(rimWidth, w - rimWidth - 1, rimWidth - 1, rim.Dark);
        c.HLine(rimWidth, w - rimWidth - 1, h - rimWidth, face.Light);
        int b = rimWidth + 1;
        return (c, new SliceBorder(b, b, b, b));
    }

    /// <summary>A button: a lip under the face when up; pressed, the face sits one pixel lower and darker.</summary>
    public static (PixelCanvas art, SliceBorder border) Button(Ramp r, bool pressed) =>
        (ButtonArt(24, 16, r, pressed), new SliceBorder(5, 6, 5, 5));

    /// <summary>The same button drawn at any size (screens paint buttons at the size they are shown).</summary>
    public static PixelCanvas ButtonArt(int w, int h, Ramp r, bool pressed)
    {
        var c = new PixelCanvas(w, h);
        int top = pressed ? 2 : 0;
        c.Rect(1, top, w - 2, h - top, Palette.Outline);
        c.Rect(0, top + 1, w, h - top - 2, Palette.Outline);
        if (!pressed) c.Rect(1, h - 4, w - 2, 3, r.Dark);
        int faceBottom = pressed ? h - 2 : h - 5;
        c.Rect(1, top + 1, w - 2, faceBottom - top, pressed ? r.Dark : r.Mid);
        c.HLine(2, w - 3, top + 1, pressed ? r.Mid : r.Light);
        if (!pressed) c.HLine(3, Math.Min(w - 4, 3 + w / 5), top + 2, r.Shine);
        return c;
    }

    public static (PixelCanvas art, SliceBorder border) Toggle(bool on)
    {
        var c = new PixelCanvas(24, 12);
        Ramp r = on ? Palette.Leaf : Palette.Stone;
        c.Rect(1, 0, 22, 12, Palette.Outline);
        c.Rect(0, 1, 24, 10, Palette.Outline);
        c.Rect(1, 1, 22, 10, r.Mid);
        c.HLine(2, 21, 1, r.Light);
        int knob = on ? 14 : 2;
        c.Rect(knob, 2, 8, 8, Palette.White);
        c.HLine(knob, knob + 7, 9, Palette.Cream.Mid);
        c.Frame(knob - 1, 1, 10, 10, Palette.Outline);
        return (c, default);
    }

    public static PixelCanvas GaugeFrame()
    {
        var c = new PixelCanvas(40, 10);
        c.Rect(1, 0, 38, 10, Palette.Outline);
        c.Rect(0, 1, 40, 8, Palette.Outline);
        c.Rect(1, 1, 38, 8, Palette.Cream.Mid);
        c.Rect(2, 2, 36, 6, Palette.Night.Mid);
        c.HLine(2, 37, 2, Palette.Night.Dark);
        return c;
    }

    /// <summary>The gauge's fill, drawn over the frame's 36 × 6 inside; its fill amount crops it from the left.</summary>
    public static PixelCanvas GaugeFill()
    {
        var c = new PixelCanvas(36, 6);
        c.Fill(Palette.Leaf.Light);
        c.HLine(0, 35, 0, Palette.Leaf.Shine);
        c.HLine(0, 35, 5, Palette.Leaf.Mid);
        for (int x = 0; x < 36; x += 6) { c.Line(x, 4, x + 3, 1, Palette.Gold.Shine); c.Line(x + 1, 4, x + 4, 1, Palette.Gold.Light); }
        return c;
    }

    public static PixelCanvas PadBase()
    {
        var c = new PixelCanvas(48, 48);
        c.Ellipse(24, 24, 23, 23, Palette.WithAlpha(Palette.Outline, 200));
        c.Ellipse(24, 24, 22, 22, Palette.WithAlpha(Palette.Cream.Light, 150));
        c.Ellipse(24, 24, 15, 15, Palette.WithAlpha(Palette.Cream.Mid, 110));
        c.Ellipse(24, 24, 5, 5, Palette.WithAlpha(Palette.Wood.Light, 200));
        return c;
    }

    /// <summary>An arrow pointing up, rotated for the other directions: 0 up, 1 down, 2 left, 3 right.</summary>
    public static PixelCanvas PadArrow(int dir, bool glow)
    {
        var up = new PixelCanvas(16, 16);
        Ramp r = glow ? Palette.Gold : Palette.Wood;
        if (glow) up.Polygon(Palette.WithAlpha(Palette.Gold.Shine, 160), (8, -1), (17, 10), (12, 10), (12, 17), (4, 17), (4, 10), (-1, 10));
        up.Polygon(r.Mid, (8, 1), (15, 9), (11, 9), (11, 15), (5, 15), (5, 9), (1, 9));
        up.Bevel(r.Mid, r.Dark, r.Light);
        var solid = new PixelCanvas(16, 16);
        for (int i = 0; i < up.Pixels.Length; i++) if ((up.Pixels[i] >> 24) == 255) solid.Pixels[i] = up.Pixels[i];
        solid.Outline();
        for (int i = 0; i < up.Pixels.Length; i++) if (solid.Pixels[i] == 0) solid.Pixels[i] = up.Pixels[i];
        var c = new PixelCanvas(16, 16);
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 16; x++)
            {
                (int sx, int sy) = dir switch { 1 => (x, 15 - y), 2 => (y, x), 3 => (y, 15 - x), _ => (x, y) };
                c[x, y] = solid[sx, sy];
            }
        return c;
    }

    /// <summary>The pad's resting highlight: a soft glowing dot.</summary>
    public static PixelCanvas PadGlowDefault()
    {
        var c = new PixelCanvas(16, 16);
        c.Ellipse(8, 8, 7, 7, Palette.WithAlpha(Palette.Gold.Shine, 110));
        c.Ellipse(8, 8, 4, 4, Palette.WithAlpha(Palette.Gold.Shine, 220));
        return c;
    }

    /// <summary>A ring of radius r (the tap effect); frame k of 4 grows and fades.</summary>
    public static PixelCanvas TapRing(int frame)
    {
        var c = new PixelCanvas(32, 32);
        float r = 5 + frame * 3.5f;
        int alpha = 255 - frame * 50;
        c.Ellipse(16, 16, r + 1.5f, r + 1.5f, Palette.WithAlpha(Palette.White, alpha));
        c.Ellipse(16, 16, r, r, Palette.WithAlpha(Palette.Gold.Shine, alpha / 2));
        c.Ellipse(16, 16, r - 1.5f, r - 1.5f, Palette.Clear);
        return c;
    }

    public static PixelCanvas White() => new PixelCanvas(4, 4).Fill(Palette.Rgb(0xffffff));

    /// <summary>The bottom bar's speech balloon, tail pointing down.</summary>
    public static (PixelCanvas art, SliceBorder border) Fukidashi()
    {
        var c = new PixelCanvas(24, 22);
        c.Rect(1, 1, 22, 15, Palette.White);
        c.Polygon(Palette.White, (8, 15), (15, 15), (10, 21));
        c.Bevel(Palette.White, Palette.Cream.Mid, Palette.White);
        c.Outline();
        c[0, 0] = 0; c[23, 0] = 0; c[0, 16] = 0; c[23, 16] = 0;
        return (c, new SliceBorder(4, 8, 4, 4));
    }

    /// <summary>A pointing hand, finger to the left (synthesis slot marker, tutorial).</summary>
    public static PixelCanvas Finger()
    {
        var c = new PixelCanvas(16, 16);
        Shapes.Body(c, Palette.Skin, col => { c.Rect(1, 5, 9, 3, col); c.Rect(7, 4, 7, 9, col); c.Rect(6, 8, 3, 2, col); });
        c.HLine(8, 13, 9, Palette.Skin.Dark);
        c.HLine(8, 13, 11, Palette.Skin.Dark);
        c.Rect(13, 4, 3, 9, Palette.Sky.Mid);
        c.Outline();
        return c;
    }

    /// <summary>A fat arrow pointing down (tutorial pointer).</summary>
    public static PixelCanvas ArrowDown()
    {
        var c = new PixelCanvas(16, 16);
        c.Polygon(Palette.Red.Mid, (5, 1), (11, 1), (11, 8), (15, 8), (8, 15), (1, 8), (5, 8));
        c.Bevel(Palette.Red.Mid, Palette.Red.Dark, Palette.Red.Light);
        c.Outline();
        return c;
    }

    /// <summary>A glowing nine-slice frame to highlight a slot or button.</summary>
    public static (PixelCanvas art, SliceBorder border) Highlight()
    {
        var c = new PixelCanvas(16, 16);
        c.Frame(0, 0, 16, 16, Palette.Gold.Dark);
        c.Frame(1, 1, 14, 14, Palette.Gold.Shine);
        c.Frame(2, 2, 12, 12, Palette.Gold.Light);
        c.Frame(3, 3, 10, 10, Palette.WithAlpha(Palette.Gold.Shine, 90));
        return (c, new SliceBorder(4, 4, 4, 4));
    }

    /// <summary>Page point of the paged catalog: filled for the current page.</summary>
    public static PixelCanvas Point(bool current)
    {
        var c = new PixelCanvas(8, 8);
        c.Ellipse(4, 4, 3.5f, 3.5f, current ? Palette.Gold.Light : Palette.Stone.Light);
        c[3, 2] = current ? Palette.Gold.Shine : Palette.White;
        c.Outline();
        return c;
    }
}
