namespace Plumhaven;

/// <summary>
/// A small picture being drawn: packed 0xAABBGGRR pixels, row 0 at the top. Drawing outside the
/// canvas is clipped silently, so shape builders can overhang the edges freely. Every primitive
/// writes whole palette colours (no anti-aliasing): that keeps the art crisp at any integer scale.
/// </summary>
internal sealed class PixelCanvas
{
    public int Width { get; }
    public int Height { get; }
    public uint[] Pixels { get; }

    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    public bool Inside(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public uint this[int x, int y]
    {
        get => Inside(x, y) ? Pixels[y * Width + x] : 0;
        set { if (Inside(x, y)) Pixels[y * Width + x] = value; }
    }

    public bool Opaque(int x, int y) => (this[x, y] >> 24) != 0;

    public PixelCanvas Fill(uint c)
    {
        Array.Fill(Pixels, c);
        return this;
    }

    public void Rect(int x, int y, int w, int h, uint c)
    {
        for (int j = Math.Max(0, y); j < Math.Min(Height, y + h); j++)
            for (int i = Math.Max(0, x); i < Math.Min(Width, x + w); i++)
                Pixels[j * Width + i] = c;
    }

    /// <summary>A one-pixel rectangle border.</summary>
    public void Frame(int x, int y, int w, int h, uint c)
    {
        HLine(x, x + w - 1, y, c);
        HLine(x, x + w - 1, y + h - 1, c);
        VLine(x, y, y + h - 1, c);
        VLine(x + w - 1, y, y + h - 1, c);
    }

    public void HLine(int x0, int x1, int y, uint c)
    {
        for (int x = Math.Min(x0, x1); x <= Math.Max(x0, x1); x++) this[x, y] = c;
    }

    public void VLine(int x, int y0, int y1, uint c)
    {
        for (int y = Math.Min(y0, y1); y <= Math.Max(y0, y1); y++) this[x, y] = c;
    }

    /// <summary>Bresenham line, both ends included.</summary>
    public void Line(int x0, int y0, int x1, int y1, uint c)
    {
        int dx = Math.Abs(x1 - x0), dy = -Math.Abs(y1 - y0);
        int sx = x0 < x1 ? 1 : -1, sy = y0 < y1 ? 1 : -1, err = dx + dy;
        while (true)
        {
            this[x0, y0] = c;
            if (x0 == x1 && y0 == y1) return;
            int e2 = 2 * err;
            if (e2 >= dy) { err += dy; x0 += sx; }
            if (e2 <= dx) { err += dx; y0 += sy; }
        }
    }

    /// <summary>Filled ellipse centred on (cx, cy) in pixel coordinates (pixel centres at +0.5).</summary>
    public void Ellipse(float cx, float cy, float rx, float ry, uint c)
    {
        ForEllipse(cx, cy, rx, ry, (x, y, _, _) => this[x, y] = c);
    }

    /// <summary>
    /// Filled ellipse shaded as a ball lit from the upper left: dark rim lower right, mid body,
    /// light upper left and a small shine spot.
    /// </summary>
    public void Ball(float cx, float cy, float rx, float ry, Ramp ramp, bool shine = true)
    {
        ForEllipse(cx, cy, rx, ry, (x, y, u, v) =>
        {
            float lit = -(u * 0.62f + v * 0.78f);           // +1 towards the light
            float rim = u * u + v * v;                         // 0 centre .. 1 edge
            uint c = lit < -0.35f || (rim > 0.72f && lit < 0.1f) ? ramp.Dark : lit > 0.42f ? ramp.Light : ramp.Mid;
            if (shine && u > -0.62f && u < -0.25f && v > -0.66f && v < -0.3f) c = ramp.Shine;
            this[x, y] = c;
        });
    }

    private void ForEllipse(float cx, float cy, float rx, float ry, Action<int, int, float, float> plot)
    {
        if (rx <= 0 || ry <= 0) return;
        int x0 = (int)MathF.Floor(cx - rx), x1 = (int)MathF.Ceiling(cx + rx);
        int y0 = (int)MathF.Floor(cy - ry), y1 = (int)MathF.Ceiling(cy + ry);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float u = (x + 0.5f - cx) / rx, v = (y + 0.5f - cy) / ry;
                if (u * u + v * v <= 1.0f) plot(x, y, u, v);
            }
    }

    /// <summary>Filled polygon (even-odd rule, sampled at pixel centres).</summary>
    public void Polygon(uint c, params (float x, float y)[] pts)
    {
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        foreach (var (px, py) in pts) { minX = Math.Min(minX, px); maxX = Math.Max(maxX, px); minY = Math.Min(minY, py); maxY = Math.Max(maxY, py); }
        for (int y = (int)MathF.Floor(minY); y <= (int)MathF.Ceiling(maxY); y++)
            for (int x = (int)MathF.Floor(minX); x <= (int)MathF.Ceiling(maxX); x++)
            {
                float sx = x + 0.5f, sy = y + 0.5f;
                bool inside = false;
                for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
                {
                    var (xi, yi) = pts[i];
                    var (xj, yj) = pts[j];
                    if ((yi > sy) != (yj > sy) && sx < (xj - xi) * (sy - yi) / (yj - yi) + xi) inside = !inside;
                }
                if (inside) this[x, y] = c;
            }
    }

    /// <summary>
    /// Shades every pixel of colour <paramref name="body"/>: pixels whose lower-right neighbour is
    /// not body become <paramref name="dark"/>, pixels whose upper-left neighbour is not body become
    /// <paramref name="light"/>. Gives any flat shape the two extra shades of the house style.
    /// </summary>
    public void Bevel(uint body, uint dark, uint light, int depth = 1)
    {
        var src = (uint[])Pixels.Clone();
        bool Body(int x, int y) => Inside(x, y) && src[y * Width + x] == body;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                if (src[y * Width + x] != body) continue;
                bool shadow = false, lit = false;
                for (int d = 1; d <= depth; d++)
                {
                    if (!Body(x + d, y + d) || !Body(x, y + d)) shadow = true;
                    if (!Body(x - d, y - d) || !Body(x, y - d)) lit = true;
                }
                if (shadow) Pixels[y * Width + x] = dark;
                else if (lit) Pixels[y * Width + x] = light;
            }
    }

    /// <summary>
    /// Adds the dark outline: every transparent pixel that touches an opaque one (four
    /// neighbours, or eight with <paramref name="corners"/>) takes the outline colour.
    /// Pixels whose alpha is below half count as transparent, so soft layers stay unlined.
    /// </summary>
    public PixelCanvas Outline(uint? color = null, bool corners = false)
    {
        uint c = color ?? Palette.Outline;
        var src = (uint[])Pixels.Clone();
        bool Solid(int x, int y) => Inside(x, y) && (src[y * Width + x] >> 24) >= 128;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                if (Solid(x, y)) continue;
                bool touch = Solid(x - 1, y) || Solid(x + 1, y) || Solid(x, y - 1) || Solid(x, y + 1)
                    || (corners && (Solid(x - 1, y - 1) || Solid(x + 1, y - 1) || Solid(x - 1, y + 1) || Solid(x + 1, y + 1)));
                if (touch) Pixels[y * Width + x] = c;
            }
        return this;
    }

    /// <summary>Checkerboard of colour c over the rectangle; phase 0 or 1 picks the squares.</summary>
    public void Dither(int x, int y, int w, int h, uint c, int phase = 0, Func<uint, bool>? onlyOver = null)
    {
        for (int j = y; j < y + h; j++)
            for (int i = x; i < x + w; i++)
                if (((i + j + phase) & 1) == 0 && (onlyOver == null || onlyOver(this[i, j]))) this[i, j] = c;
    }

    /// <summary>Scatters single pixels of colour c where the hash of (x, y, seed) falls under perMille.</summary>
    public void Speckle(int x, int y, int w, int h, uint c, int seed, int perMille, Func<uint, bool>? onlyOver = null)
    {
        for (int j = y; j < y + h; j++)
            for (int i = x; i < x + w; i++)
                if (Hash(i, j, seed) % 1000 < perMille && (onlyOver == null || onlyOver(this[i, j]))) this[i, j] = c;
    }

    /// <summary>Replaces one colour by another everywhere.</summary>
    public void Replace(uint from, uint to)
    {
        for (int i = 0; i < Pixels.Length; i++) if (Pixels[i] == from) Pixels[i] = to;
    }

    /// <summary>Copies the opaque pixels of src with its top-left at (dx, dy).</summary>
    public void Blit(PixelCanvas src, int dx, int dy, bool flipX = false, bool flipY = false)
    {
        for (int y = 0; y < src.Height; y++)
            for (int x = 0; x < src.Width; x++)
            {
                uint c = src.Pixels[(flipY ? src.Height - 1 - y : y) * src.Width + (flipX ? src.Width - 1 - x : x)];
                if ((c >> 24) != 0) this[dx + x, dy + y] = c;
            }
    }

    public PixelCanvas Clone()
    {
        var c = new PixelCanvas(Width, Height);
        Array.Copy(Pixels, c.Pixels, Pixels.Length);
        return c;
    }

    public bool IsBlank() => Array.TrueForAll(Pixels, p => (p >> 24) == 0);

    /// <summary>Deterministic integer hash used for every "random" detail of the art.</summary>
    public static uint Hash(int x, int y, int seed)
    {
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        h = (h ^ (h >> 13)) * 1274126177u;
        return h ^ (h >> 16);
    }
}
