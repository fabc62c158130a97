namespace Plumhaven.Platform;

/// <summary>
/// A picture held as straight-alpha RGBA pixels, row 0 at the top. The window host uploads it to the
/// GPU on first draw; the headless host never touches the pixels. <see cref="Version"/> changes when
/// pixels are replaced so the renderer knows to upload again.
/// </summary>
public sealed class Texture
{
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Pixels packed as 0xAABBGGRR (see <see cref="Color.ToRgba32"/>), Width × Height, row-major from the top.</summary>
    public uint[] Pixels { get; }
    public int Version { get; private set; }
    /// <summary>Slot the window host uses to keep its GPU copy.</summary>
    public object? RendererData { get; set; }

    public Texture(string name, int width, int height, uint[]? pixels = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels ?? new uint[width * height];
        if (Pixels.Length != width * height) throw new ArgumentException($"texture {name}: {Pixels.Length} pixels for {width}x{height}");
    }

    public void MarkChanged() => Version++;
}
