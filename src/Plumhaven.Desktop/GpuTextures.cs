using Microsoft.Xna.Framework.Graphics;
using Plumhaven.Platform;
using Texture = Plumhaven.Platform.Texture;

namespace Plumhaven.Desktop;

/// <summary>
/// GPU copies of the platform's textures, made on first use and kept in <see cref="Texture.RendererData"/>;
/// a texture whose <see cref="Texture.Version"/> changed is uploaded again. Pixels are premultiplied
/// on upload, so sprites and texts share one blend state and one batch.
/// </summary>
public sealed class GpuTextures(GraphicsDevice device) : IDisposable
{
    private sealed record Entry(Texture2D Gpu, int Version);
    /// <summary>Premultiplied pixels made ahead of the first draw (on any thread).</summary>
    private sealed record Prepared(uint[] Pixels, int Version);

    private readonly List<Texture2D> owned = new();
    private uint[] scratch = [];

    /// <summary>A 1 × 1 white texture for plain rectangles.</summary>
    public Texture2D White { get; } = MakeWhite(device);

    /// <summary>
    /// Premultiplies the pixels of textures that have no GPU copy yet, so their first upload is only
    /// a copy. Needs no graphics device; used while the game is built before the window is ready.
    /// </summary>
    public static void Prepare(IEnumerable<Texture> textures)
    {
        foreach (var t in textures)
        {
            if (t.RendererData != null) continue;
            var pixels = new uint[t.Pixels.Length];
            for (int i = 0; i < pixels.Length; i++) pixels[i] = Premultiply(t.Pixels[i]);
            t.RendererData = new Prepared(pixels, t.Version);
        }
    }

    public Texture2D Get(Texture texture)
    {
        if (texture.RendererData is Entry e && e.Version == texture.Version && !e.Gpu.IsDisposed) return e.Gpu;
        if (texture.RendererData is Prepared p)
        {
            var fresh = Create(texture);
            if (p.Version == texture.Version) fresh.SetData(p.Pixels);
            else Upload(fresh, texture.Pixels);
            texture.RendererData = new Entry(fresh, texture.Version);
            return fresh;
        }
        var gpu = texture.RendererData is Entry old && !old.Gpu.IsDisposed && old.Gpu.Width == texture.Width && old.Gpu.Height == texture.Height
            ? old.Gpu
            : Create(texture);
        Upload(gpu, texture.Pixels);
        texture.RendererData = new Entry(gpu, texture.Version);
        return gpu;
    }

    private Texture2D Create(Texture texture)
    {
        var gpu = new Texture2D(device, texture.Width, texture.Height, false, SurfaceFormat.Color) { Name = texture.Name };
        owned.Add(gpu);
        return gpu;
    }

    private void Upload(Texture2D gpu, uint[] pixels)
    {
        if (scratch.Length < pixels.Length) scratch = new uint[pixels.Length];
        for (int i = 0; i < pixels.Length; i++) scratch[i] = Premultiply(pixels[i]);
        gpu.SetData(scratch, 0, pixels.Length);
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
        t.SetData([Microsoft.Xna.Framework.Color.White]);
        return t;
    }

    public void Dispose()
    {
        foreach (var t in owned) t.Dispose();
        owned.Clear();
        White.Dispose();
    }
}
