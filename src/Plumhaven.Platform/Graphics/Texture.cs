namespace Plumhaven.Platform;

/// <summary>
/// A picture held as straight-alpha RGBA pixels, row 0 at the top, made once. The window host takes
/// the pixels and uploads them to the GPU before the first draw; the headless host never touches them.
/// A texture may be painted late: its painter runs the first time its pixels are asked for, so
/// pictures that are never drawn cost no memory.
/// </summary>
public sealed class Texture
{
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    private uint[]? pixels;
    private Func<uint[]>? painter;
    /// <summary>Paints the same pixels again, for a texture that may be let go while it is not shown (<see cref="Release"/>).</summary>
    private Func<uint[]>? repaint;

    /// <summary>
    /// Pixels packed as 0xAABBGGRR (see <see cref="Color.ToRgba32"/>), Width × Height, row-major from
    /// the top. Gone once handed to the renderer (<see cref="TakePixels"/>): asking then is a fault.
    /// </summary>
    public uint[] Pixels => pixels ?? Paint() ?? Repaint() ?? throw new InvalidOperationException($"texture {Name}: its pixels were handed to the renderer");

    /// <summary>False once the pixels were handed to the renderer (and the texture cannot paint them again).</summary>
    public bool HasPixels => pixels != null || painter != null || repaint != null;

    /// <summary>False while a late texture's painter has not run yet, or a released one is not painted again.</summary>
    public bool IsPainted => painter == null && (pixels != null || repaint == null);
    /// <summary>Slot the window host uses to keep its GPU copy.</summary>
    public object? RendererData { get; set; }

    public Texture(string name, int width, int height, uint[]? pixels = null) : this(name, width, height)
    {
        this.pixels = pixels ?? new uint[width * height];
        if (this.pixels.Length != width * height) throw new ArgumentException($"texture {name}: {this.pixels.Length} pixels for {width}x{height}");
    }

    /// <summary>A texture whose pixels are painted the first time they are asked for.</summary>
    public Texture(string name, int width, int height, Func<uint[]> painter) : this(name, width, height) => this.painter = painter;

    private Texture(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        Name = name;
        Width = width;
        Height = height;
    }

    private uint[]? Paint()
    {
        if (painter == null) return null;
        pixels = Checked(painter());
        painter = null;
        return pixels;
    }

    private uint[]? Repaint() => repaint == null ? null : pixels = Checked(repaint());

    private uint[] Checked(uint[] painted) => painted.Length == Width * Height ? painted
        : throw new InvalidOperationException($"texture {Name}: painted {painted.Length} pixels for {Width}x{Height}");

    /// <summary>
    /// Lets the texture be released while nothing shows it: <paramref name="paintAgain"/> must give the
    /// same pixels it holds now (the art is generated deterministically).
    /// </summary>
    public void CanBeRepaintedWith(Func<uint[]> paintAgain) => repaint = paintAgain;

    /// <summary>
    /// The pixels for reading (to cut other pictures from): the held ones, or for a texture that can
    /// paint them again, a fresh painting that is not kept.
    /// </summary>
    public uint[] ReadPixels() => pixels ?? Paint() ?? (repaint != null ? Checked(repaint()) : Pixels);

    /// <summary>
    /// Lets go of the pixels and the renderer's copy of a texture that can paint them again; the next draw
    /// paints and uploads it anew. Nothing happens to other textures.
    /// </summary>
    public void Release()
    {
        if (repaint == null) return;
        pixels = null;
        painter = null;
        (RendererData as IDisposable)?.Dispose();
        RendererData = null;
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
