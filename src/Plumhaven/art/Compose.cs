using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Straight-alpha drawing of sprites onto a picture, for the gallery and the previews.</summary>
internal static class Compose
{
    /// <summary>src over dst, both straight alpha, packed 0xAABBGGRR.</summary>
    public static uint Over(uint dst, uint src)
    {
        uint sa = src >> 24;
        if (sa == 255) return src;
        if (sa == 0) return dst;
        uint da = dst >> 24;
        float a = sa / 255f, b = da / 255f * (1 - a), outA = a + b;
        uint Ch(int shift) => (uint)Math.Clamp(MathF.Round((((src >> shift) & 0xff) * a + ((dst >> shift) & 0xff) * b) / outA), 0, 255);
        return Ch(0) | (Ch(8) << 8) | (Ch(16) << 16) | ((uint)MathF.Round(outA * 255) << 24);
    }

    /// <summary>Draws a sprite with its top-left at (x, y), each texel as a scale × scale block, optionally tinted.</summary>
    public static void Sprite(PixelCanvas target, Sprite s, int x, int y, int scale = 1, uint tint = 0xffffffff, bool flipX = false)
    {
        var px = s.Texture.Pixels;
        for (int j = 0; j < s.Height; j++)
            for (int i = 0; i < s.Width; i++)
            {
                uint p = px[(s.Y + j) * s.Texture.Width + s.X + (flipX ? s.Width - 1 - i : i)];
                if ((p >> 24) == 0) continue;
                if (tint != 0xffffffff) p = Tint(p, tint);
                for (int dy = 0; dy < scale; dy++)
                    for (int dx = 0; dx < scale; dx++)
                    {
                        int tx = x + i * scale + dx, ty = y + j * scale + dy;
                        if (target.Inside(tx, ty)) target[tx, ty] = Over(target[tx, ty], p);
                    }
            }
    }

    /// <summary>Fills a rectangle by repeating a sprite (tiles, weather layers).</summary>
    public static void Tile(PixelCanvas target, Sprite s, int x, int y, int w, int h, int offsetY = 0)
    {
        var px = s.Texture.Pixels;
        for (int j = 0; j < h; j++)
            for (int i = 0; i < w; i++)
            {
                int sx = i % s.Width, sy = ((j - offsetY) % s.Height + s.Height) % s.Height;
                uint p = px[(s.Y + sy) * s.Texture.Width + s.X + sx];
                if ((p >> 24) != 0 && target.Inside(x + i, y + j)) target[x + i, y + j] = Over(target[x + i, y + j], p);
            }
    }

    /// <summary>Multiplies a colour by a tint (both 0xAABBGGRR), as a renderer's sprite colour does.</summary>
    public static uint Tint(uint p, uint t)
    {
        uint Ch(int shift) => ((p >> shift) & 0xff) * ((t >> shift) & 0xff) / 255;
        return Ch(0) | (Ch(8) << 8) | (Ch(16) << 16) | (Ch(24) << 24);
    }
}
