using Microsoft.Xna.Framework.Graphics;
using Plumhaven.Platform;
using Texture = Plumhaven.Platform.Texture;

namespace Plumhaven.Desktop;

/// <summary>
/// GPU copies of the platform's textures, made on first use and kept in <see cref="Texture.RendererData"/>.
/// Each texture's pixels are taken from it, premultiplied in place (so sprites and texts share one
/// blend state and one batch), uploaded and let go: no copy stays beside the upload.
/// </summary>
public sealed class GpuTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>Premultiplied pixels made ahead of the first draw (on any thread).</summary>
    private sealed record Prepared(uint[] Pixels);

    private readonly List<Texture2D> owned = new();

    /// <summary>A 1 × 1 white texture for plain rectangles.</summary>
    public Texture2D White { get; } = MakeWhite(device);

    /// <summary>
    /// Takes and premultiplies the pixels of textures that have no GPU copy yet, so their first upload
    /// is only a copy. Needs no graphics device; used while the game is built before the window is
    /// ready (once the scene that reads the art's pixels is built). Textures painted late stay
    /// unpainted until they are first drawn.
    /// </summary>
    public static void Prepare(IEnumerable<Texture> textures)
    {
        foreach (var t in textures)
        {
            if (t.RendererData != null || !t.HasPixels || !t.IsPainted) continue;
            t.RendererData = new Prepared(Premultiplied(t.TakePixels()));
        }
    }

    public Texture2D Get(Texture texture)
    {
        if (texture.RendererData is Texture2D uploaded && !uploaded.IsDisposed) return uploaded;
        var pixels = texture.RendererData is Prepared p ? p.Pixels : Premultiplied(texture.TakePixels());
        var gpu = Create(texture);
        gpu.SetData(pixels);
        texture.RendererData = gpu;
        return gpu;
    }

    private static uint[] Premultiplied(uint[] pixels)
    {
        for (int i = 0; i < pixels.Length; i++) pixels[i] = Premultiply(pixels[i]);
        return pixels;
    }

    private Texture2D Create(Texture texture)
    {
        var gpu = new Texture2D(device, texture.Width, texture.Height, false, SurfaceFormat.Color) { Name = texture.Name };
        // Textures released while they are not shown were disposed by the game.
        owned.RemoveAll(t => t.IsDisposed);
        owned.Add(gpu);
        return gpu;
    }

    /// <summary>0xAABBGGRR straight alpha → the same layout premultiplied.</summary>
    public static uint Premultiply(uint p)
    {
        uint a = p >> 24;
        if (a == 255) return p;
        if (a == 0) return 0;
        uint r = ((p & 0xff) * a + 127) / 255;
        uint g = (((p >> 8) & 0xff) * a + 127) / 255;
        uint b = (((p >> 16) & 0xff) * a + 127) / 255;
        return r | (g << 8) | (b << 16) | (a << 24);
    }

    private static Texture2D MakeWhite(GraphicsDevice device)
    {
        var t = new Texture2D(device, 1, 1);
        // Uploaded as the sheets are (uint pixels): one instantiation of the upload code for all textures.
        t.SetData([0xFFFFFFFFu]);
        return t;
    }

    public void Dispose()
    {
        foreach (var t in owned) t.Dispose();
        owned.Clear();
        White.Dispose();
    }
}
