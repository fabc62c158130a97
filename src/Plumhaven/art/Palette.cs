namespace Plumhaven;

/// <summary>Three or four shades of one colour, darkest first.</summary>
internal readonly record struct Ramp(uint Dark, uint Mid, uint Light, uint Shine)
{
    /// <summary>Shade by a step from -1 (dark) through 0 (mid) and 1 (light) to 2 (shine).</summary>
    public uint At(int step) => step switch { <= -1 => Dark, 0 => Mid, 1 => Light, _ => Shine };
}

/// <summary>
/// The one palette every sprite of the game is drawn from: warm, slightly muted colours in short
/// ramps (dark, mid, light, shine) plus a plum-brown outline. Pixels are packed 0xAABBGGRR like
/// <see cref="Plumhaven.Platform.Texture"/>; the hex numbers below are written as 0xRRGGBB.
/// </summary>
internal static class Palette
{
    public const uint Clear = 0;

    /// <summary>0xRRGGBB to packed 0xAABBGGRR, opaque.</summary>
    public static uint Rgb(uint rgb) => 0xff000000u | ((rgb & 0xff) << 16) | (rgb & 0xff00) | ((rgb >> 16) & 0xff);

    /// <summary>The same colour with another alpha (0..255).</summary>
    public static uint WithAlpha(uint c, int alpha) => (c & 0x00ffffffu) | ((uint)Math.Clamp(alpha, 0, 255) << 24);

    // Outline and near-black.
    public static readonly uint Outline = Rgb(0x2b1d2e);
    public static readonly uint OutlineSoft = Rgb(0x5a3d4a);
    public static readonly uint Ink = Rgb(0x1a1420);

    // Neutrals.
    public static readonly uint White = Rgb(0xfffaf0);
    public static readonly Ramp Snow = new(Rgb(0x9fb4d2), Rgb(0xd5e2f0), Rgb(0xf1f6fb), Rgb(0xfffaf0));
    public static readonly Ramp Stone = new(Rgb(0x4e4a5c), Rgb(0x7d7a8c), Rgb(0xaeacba), Rgb(0xdcdae2));

    // Warm hues.
    public static readonly Ramp Red = new(Rgb(0x8c2a33), Rgb(0xd0443a), Rgb(0xf27a5e), Rgb(0xffc0a8));
    public static readonly Ramp Orange = new(Rgb(0xa84a1c), Rgb(0xe57c2a), Rgb(0xffab52), Rgb(0xffd9a0));
    public static readonly Ramp Gold = new(Rgb(0x9a6418), Rgb(0xe0a82c), Rgb(0xf8d45a), Rgb(0xfff3a8));
    public static readonly Ramp Pink = new(Rgb(0xa8446e), Rgb(0xe57aa0), Rgb(0xffafc6), Rgb(0xffe0ea));
    public static readonly Ramp Purple = new(Rgb(0x432a66), Rgb(0x7148a0), Rgb(0xa57ad0), Rgb(0xd8bdf0));
    public static readonly Ramp Skin = new(Rgb(0xb06c4a), Rgb(0xeeaa7e), Rgb(0xffcfa2), Rgb(0xffe6cc));

    // Greens: leaves and the four grass skins.
    public static readonly Ramp Leaf = new(Rgb(0x2e5a36), Rgb(0x4c8a3c), Rgb(0x84bf4c), Rgb(0xc6e27c));
    public static readonly Ramp DeepGreen = new(Rgb(0x1d4634), Rgb(0x2e6a44), Rgb(0x4a8e4e), Rgb(0x78b460));
    public static readonly Ramp AutumnGrass = new(Rgb(0x9c6a24), Rgb(0xd09c3c), Rgb(0xecc462), Rgb(0xf8e29c));

    // Blues: water, sky, ice.
    public static readonly Ramp Water = new(Rgb(0x1e3b78), Rgb(0x2c66b0), Rgb(0x4a9ade), Rgb(0x9ed6f2));
    public static readonly Ramp Sky = new(Rgb(0x4a86c8), Rgb(0x7ec0ec), Rgb(0xb6e0f8), Rgb(0xe4f4fc));
    public static readonly Ramp Ice = new(Rgb(0x4a8ab0), Rgb(0x86c8e0), Rgb(0xc2ecf4), Rgb(0xf0fcff));

    // Earth: soil, wood, sand.
    public static readonly Ramp Soil = new(Rgb(0x4a2c22), Rgb(0x70452e), Rgb(0x96623c), Rgb(0xbc8650));
    public static readonly Ramp Wood = new(Rgb(0x5a3424), Rgb(0x8a5432), Rgb(0xb87c46), Rgb(0xdcaa6c));
    public static readonly Ramp Sand = new(Rgb(0xb88c58), Rgb(0xdcbc82), Rgb(0xf0daa4), Rgb(0xfaf0cc));
    public static readonly Ramp Cream = new(Rgb(0xc8a47a), Rgb(0xf0dcb4), Rgb(0xfaf0d8), Rgb(0xfffaf0));

    // Darks for the dark carrot and the storm.
    public static readonly Ramp Night = new(Rgb(0x1a1420), Rgb(0x2e2440), Rgb(0x4a3c66), Rgb(0x8070a8));

    /// <summary>Every ramp, for tests and the gallery's swatch row.</summary>
    public static IReadOnlyList<Ramp> Ramps { get; } = new[]
    {
        Snow, Stone, Red, Orange, Gold, Pink, Purple, Skin, Leaf, DeepGreen, AutumnGrass,
        Water, Sky, Ice, Soil, Wood, Sand, Cream, Night,
    };
}
