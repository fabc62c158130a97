using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The game's own icon: the title's plum, big, sitting on the island in a round sea. Small sizes are
/// drawn at their own size (a scaled-down picture would lose its outline); 64 px and up are the 32 px
/// picture scaled by a whole factor, as crisp as the game's sprites. Pixels are packed 0xAABBGGRR.
/// </summary>
public static class AppIcon
{
    /// <summary>The sizes the packages carry (the usual icon-theme sizes, 16 to 256).</summary>
    public static IReadOnlyList<int> Sizes { get; } = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The size the window gets (desktops scale it for the task bar and the switcher).</summary>
    public const int WindowSize = 64;

    public static uint[] Pixels(int size)
    {
        if (size < 16 || size > 1024) throw new ArgumentOutOfRangeException(nameof(size), size, "icon sizes run from 16 to 1024");
        if (size >= 64 && size % 32 == 0) return Scaled(Draw(32), size / 32).Pixels;
        return Draw(size).Pixels;
    }

    public static byte[] Png(int size) => PngWriter.Encode(size, size, Pixels(size));

    /// <summary>A Windows .ico of every size, each stored as PNG (read by Windows since Vista).</summary>
    public static byte[] Ico()
    {
        var images = Sizes.Select(Png).ToArray();
        using var o = new MemoryStream();
        using var w = new BinaryWriter(o);
        w.Write((ushort)0);
        w.Write((ushort)1);               // an icon, not a cursor
        w.Write((ushort)images.Length);
        int offset = 6 + 16 * images.Length;
        for (int i = 0; i < images.Length; i++)
        {
            int size = Sizes[i];
            w.Write((byte)(size >= 256 ? 0 : size));   // 0 stands for 256
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)0);                           // no palette
            w.Write((byte)0);
            w.Write((ushort)1);                         // colour planes
            w.Write((ushort)32);                        // bits per pixel
            w.Write(images[i].Length);
            w.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images) w.Write(image);
        w.Flush();
        return o.ToArray();
    }

    private static PixelCanvas Draw(int size)
    {
        var c = new PixelCanvas(size, size);
        float k = size / 32f;
        // The sea: a round ball of water, the island in its lower half.
        c.Ball(16 * k, 16 * k, 15.5f * k - 0.5f, 15.5f * k - 0.5f, Palette.Water, shine: false);
        c.Ellipse(16 * k, 24.5f * k, 12 * k, 4.5f * k, Palette.Sand.Mid);
        c.Ellipse(16 * k, 23.5f * k, 10.5f * k, 3.5f * k, Palette.DeepGreen.Mid);
        c.Ellipse(16 * k, 23 * k, 9.5f * k, 2.5f * k, Palette.DeepGreen.Light);
        // The plum, its stem and its leaf, as on the title's logo.
        c.Ball(16 * k, 15 * k, 8.5f * k, 9 * k, Palette.Purple);
        if (size >= 32)
            for (int y = (int)(9 * k); y < (int)(15 * k); y++) c[(int)(17 * k), y] = Palette.Purple.Dark;
        Shapes.Stroke(c, (16 * k, 7 * k), (16.5f * k, 5 * k), (18 * k, 3 * k), 0.7f * k, 0.5f * k, Palette.Wood.Mid);
        Shapes.Leaf(c, 17.5f * k, 5.5f * k, 20, 8 * k, 2.6f * k, Palette.Leaf, vein: size >= 32);
        return c.Outline();
    }

    private static PixelCanvas Scaled(PixelCanvas src, int factor)
    {
        var c = new PixelCanvas(src.Width * factor, src.Height * factor);
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
                c.Pixels[y * c.Width + x] = src.Pixels[y / factor * src.Width + x / factor];
        return c;
    }
}
