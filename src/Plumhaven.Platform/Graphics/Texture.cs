namespace Plumhaven.Platform;

/// <summary>
/// A picture held as straight-alpha RGBA pixels, row 0 at the top, made once. The window host takes
/// the pixels and uploads them to the GPU before the first draw; the headless host never touches them.
/// </summary>
public sealed class Texture
{
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    private uint[]? pixels;

    /// <summary>
    /// Pixels packed as 0xAABBGGRR (see <see cref="Color.ToRgba32"/>), Width × Height, row-major from
    /// the top. Gone once handed to the renderer (<see cref="TakePixels"/>): asking then is a fault.
    /// </summary>
    public uint[] Pixels => pixels ?? throw new InvalidOperationException($"texture {Name}: its pixels were handed to the renderer");

    /// <summary>False once the pixels were handed to the renderer.</summary>
    public bool HasPixels => pixels != null;
    /// <summary>Slot the window host uses to keep its GPU copy.</summary>
    public object? RendererData { get; set; }

    public Texture(string name, int width, int height, uint[]? pixels = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        Name = name;
        Width = width;
        Height = height;
        this.pixels = pixels ?? new uint[width * height];
        if (this.pixels.Length != width * height) throw new ArgumentException($"texture {name}: {this.pixels.Length} pixels for {width}x{height}");
    }

    /// <summary>
    /// Hands the pixels to the renderer, which uploads them and lets them go: the texture keeps no
    /// copy beside the one on the graphics card.
    /// </summary>
    public uint[] TakePixels()
    {
        var taken = Pixels;
        pixels = null;
        return taken;
    }

}
