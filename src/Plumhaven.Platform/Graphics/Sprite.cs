namespace Plumhaven.Platform;

/// <summary>A rectangle of pixels plus how it sits in the world.</summary>
/// <param name="Name">Sprite name inside its sheet ("harvest_3").</param>
/// <param name="Texture">The sheet's texture.</param>
/// <param name="X">Left edge in texture pixels.</param>
/// <param name="Y">Top edge in texture pixels.</param>
/// <param name="Width">Width in pixels.</param>
/// <param name="Height">Height in pixels.</param>
/// <param name="PivotX">Pivot, 0 = left, 1 = right.</param>
/// <param name="PivotY">Pivot, 0 = bottom, 1 = top.</param>
/// <param name="PixelsPerUnit">Texture pixels per world unit (32 for field art: one cell = 32 px).</param>
/// <param name="Border">Nine-slice border in pixels (left, bottom, right, top), zero when not sliced.</param>
public sealed record Sprite(
    string Name, Texture Texture, int X, int Y, int Width, int Height,
    float PivotX = 0.5f, float PivotY = 0.5f, float PixelsPerUnit = 32f, SliceBorder Border = default)
{
    /// <summary>Every pixel of the rectangle is fully opaque (known for pictures painted when their sheet was made).</summary>
    public bool IsOpaque { get; init; }

    public float WorldWidth => Width / PixelsPerUnit;
    public float WorldHeight => Height / PixelsPerUnit;
}

/// <summary>Nine-slice border widths in pixels.</summary>
public readonly record struct SliceBorder(int Left, int Bottom, int Right, int Top)
{
    public bool IsEmpty => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}

/// <summary>All sprites cut from one texture, registered under an asset path such as "Textures/Field/".</summary>
public sealed class SpriteSheet
{
    private readonly Dictionary<string, Sprite> byName = new(StringComparer.Ordinal);
    private readonly List<Sprite> ordered = new();

    public string AssetPath { get; }
    public Texture Texture { get; }

    public SpriteSheet(string assetPath, Texture texture)
    {
        AssetPath = assetPath;
        Texture = texture;
    }

    public IReadOnlyList<Sprite> Sprites => ordered;

    public Sprite Add(string name, int x, int y, int width, int height,
        float pivotX = 0.5f, float pivotY = 0.5f, float pixelsPerUnit = 32f, SliceBorder border = default, bool opaque = false)
    {
        if (x < 0 || y < 0 || x + width > Texture.Width || y + height > Texture.Height)
            throw new ArgumentException($"sprite {name} ({x},{y},{width},{height}) lies outside sheet {AssetPath}");
        if (byName.ContainsKey(name)) throw new ArgumentException($"sprite {name} already in sheet {AssetPath}");
        var s = new Sprite(name, Texture, x, y, width, height, pivotX, pivotY, pixelsPerUnit, border) { IsOpaque = opaque };
        byName[name] = s;
        ordered.Add(s);
        return s;
    }

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);
}
