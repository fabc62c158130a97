namespace Plumhaven;

/// <summary>
/// Reusable pieces of the house style: shaded bodies, stems, leaves, tufts and the little marks
/// (sparkles, drops, notes, bolts, snow caps) that changed crops carry. All take pixel coordinates
/// on a canvas and leave the outline to the caller, which adds it once at the end.
/// </summary>
internal static class Shapes
{
    /// <summary>Runs a flat drawing in the ramp's mid colour, then bevels it into three shades.</summary>
    public static void Body(PixelCanvas c, Ramp ramp, Action<uint> draw, int depth = 1)
    {
        draw(ramp.Mid);
        c.Bevel(ramp.Mid, ramp.Dark, ramp.Light, depth);
    }

    /// <summary>A thick stroke along a quadratic curve from p0 via p1 to p2, round ends.</summary>
    public static void Stroke(PixelCanvas c, (float x, float y) p0, (float x, float y) p1, (float x, float y) p2, float r0, float r1, uint color)
    {
        const int steps = 24;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps, u = 1 - t;
            float x = u * u * p0.x + 2 * u * t * p1.x + t * t * p2.x;
            float y = u * u * p0.y + 2 * u * t * p1.y + t * t * p2.y;
            float r = r0 + (r1 - r0) * t;
            c.Ellipse(x, y, r, r, color);
        }
    }

    /// <summary>A leaf: pointed oval from the base point (x, y) towards angle (degrees, 0 = right, 90 = up).</summary>
    public static void Leaf(PixelCanvas c, float x, float y, float angle, float length, float width, Ramp ramp, bool vein = true)
    {
        float a = angle * MathF.PI / 180f, dx = MathF.Cos(a), dy = -MathF.Sin(a);
        float nx = -dy, ny = dx;
        var pts = new (float, float)[]
        {
            (x, y),
            (x + dx * length * 0.35f + nx * width, y + dy * length * 0.35f + ny * width),
            (x + dx * length * 0.7f + nx * width * 0.8f, y + dy * length * 0.7f + ny * width * 0.8f),
            (x + dx * length, y + dy * length),
            (x + dx * length * 0.7f - nx * width * 0.8f, y + dy * length * 0.7f - ny * width * 0.8f),
            (x + dx * length * 0.35f - nx * width, y + dy * length * 0.35f - ny * width),
        };
        Body(c, ramp, col => c.Polygon(col, pts));
        if (vein && length > 5)
            c.Line((int)(x + dx), (int)(y + dy), (int)(x + dx * length * 0.75f), (int)(y + dy * length * 0.75f), ramp.Dark);
    }

    /// <summary>A thin stem line in wood or leaf colour.</summary>
    public static void Stem(PixelCanvas c, int x0, int y0, int x1, int y1, uint color) => c.Line(x0, y0, x1, y1, color);

    /// <summary>A four-point sparkle: a plus with a bright centre.</summary>
    public static void Sparkle(PixelCanvas c, int x, int y, int arm = 2, uint? color = null)
    {
        uint col = color ?? Palette.White;
        for (int i = 1; i <= arm; i++) { c[x + i, y] = col; c[x - i, y] = col; c[x, y + i] = col; c[x, y - i] = col; }
        c[x, y] = Palette.White;
    }

    /// <summary>A water drop, point up, about 3 × 5 pixels.</summary>
    public static void Drop(PixelCanvas c, int x, int y, Ramp ramp)
    {
        c[x, y] = ramp.Light;
        c.Rect(x - 1, y + 1, 3, 3, ramp.Mid);
        c[x + 1, y + 3] = ramp.Dark;
        c[x, y + 3] = ramp.Dark;
        c[x - 1, y + 1] = ramp.Shine;
    }

    /// <summary>An eighth note about 5 × 7 pixels with its head's lower-left at (x, y).</summary>
    public static void Note(PixelCanvas c, int x, int y, uint color)
    {
        c.Rect(x, y - 1, 3, 2, color);
        c.VLine(x + 2, y - 6, y - 1, color);
        c[x + 3, y - 5] = color;
        c[x + 4, y - 4] = color;
    }

    /// <summary>A zig-zag lightning bolt from (x, y) downwards, about 5 × 9 pixels.</summary>
    public static void Bolt(PixelCanvas c, int x, int y, Ramp ramp)
    {
        c.Polygon(ramp.Light, (x + 2, y), (x + 5, y), (x + 3, y + 3.5f), (x + 5, y + 3.5f), (x + 0.5f, y + 9.5f), (x + 1.8f, y + 5f), (x, y + 5f));
        c[x + 3, y + 1] = ramp.Shine;
    }

    /// <summary>Turns the top <paramref name="depth"/> opaque pixels of every column into snow.</summary>
    public static void SnowCap(PixelCanvas c, int depth, int seed = 0)
    {
        for (int x = 0; x < c.Width; x++)
        {
            int d = depth + (int)(PixelCanvas.Hash(x, 0, seed) % 2);
            for (int y = 0; y < c.Height && d > 0; y++)
            {
                if (!c.Opaque(x, y)) continue;
                c[x, y] = d == depth + 1 || y == 0 ? Palette.White : d > 1 ? Palette.Snow.Light : Palette.Snow.Mid;
                d--;
            }
        }
    }

    /// <summary>Recolours body pixels in horizontal bands, cycling through the ramps (shade kept).</summary>
    public static void Bands(PixelCanvas c, Ramp from, Ramp[] to, int bandHeight, int y0 = 0, bool diagonal = false)
    {
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                int band = ((y - y0 + (diagonal ? x / 2 : 0)) / bandHeight % to.Length + to.Length) % to.Length;
                var r = to[band];
                uint p = c[x, y];
                if (p == from.Dark) c[x, y] = r.Dark;
                else if (p == from.Mid) c[x, y] = r.Mid;
                else if (p == from.Light) c[x, y] = r.Light;
                else if (p == from.Shine) c[x, y] = r.Shine;
            }
    }

    /// <summary>Recolours a whole ramp into another one (shade for shade).</summary>
    public static void Recolor(PixelCanvas c, Ramp from, Ramp to)
    {
        c.Replace(from.Dark, to.Dark);
        c.Replace(from.Mid, to.Mid);
        c.Replace(from.Light, to.Light);
        c.Replace(from.Shine, to.Shine);
    }

    /// <summary>A grass tuft: a few blades rising from the baseline around x.</summary>
    public static void Tuft(PixelCanvas c, int x, int baseY, int height, Ramp ramp, int seed)
    {
        for (int i = -2; i <= 2; i++)
        {
            int h = height - Math.Abs(i) - (int)(PixelCanvas.Hash(x + i, baseY, seed) % 2);
            int lean = i < 0 ? -1 : i > 0 ? 1 : 0;
            uint col = i == 0 ? ramp.Light : (i & 1) == 0 ? ramp.Mid : ramp.Dark;
            c.Line(x + i, baseY, x + i + lean, baseY - h, col);
        }
    }

    /// <summary>A five-petal blossom with a centre.</summary>
    public static void Blossom(PixelCanvas c, int x, int y, Ramp petals, uint centre, int r = 2)
    {
        for (int k = 0; k < 5; k++)
        {
            float a = (k * 72 - 90) * MathF.PI / 180f;
            c.Ellipse(x + 0.5f + MathF.Cos(a) * r, y + 0.5f + MathF.Sin(a) * r, r * 0.75f + 0.3f, r * 0.75f + 0.3f, k < 2 ? petals.Light : petals.Mid);
        }
        c[x, y] = centre;
    }

    /// <summary>A small mound of soil for plants to stand in.</summary>
    public static void Mound(PixelCanvas c, float cx, float cy, float rx, float ry)
    {
        c.Ellipse(cx, cy, rx, ry, Palette.Soil.Mid);
        c.Ellipse(cx - rx * 0.25f, cy - ry * 0.35f, rx * 0.5f, ry * 0.4f, Palette.Soil.Light);
        c.HLine((int)(cx - rx * 0.6f), (int)(cx + rx * 0.6f), (int)(cy + ry * 0.6f), Palette.Soil.Dark);
    }
}
