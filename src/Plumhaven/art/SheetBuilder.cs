using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Collects named pictures and packs them into one sheet texture: shelf packing, tallest first.
/// Every picture gets a one-pixel ring of its own edge pixels around it: a tile drawn at a
/// fractional scale that samples a hair past its edge then picks up its own colour, never a
/// neighbour's or a transparent gap (the seam between ground cells). Packing order is fixed by the
/// pictures' sizes and the order they were added, so the same art always gives the same rectangles.
/// </summary>
internal sealed class SheetBuilder
{
    /// <summary>A picture to pack: painted already (<paramref name="Art"/>) or painted with the texture (<paramref name="Paint"/>).</summary>
    private readonly record struct Entry(string Name, int Width, int Height, PixelCanvas? Art, Func<PixelCanvas>? Paint,
        float PivotX, float PivotY, float Ppu, SliceBorder Border, int Order)
    {
        public PixelCanvas Picture()
        {
            var art = Art ?? Paint!();
            if (art.Width != Width || art.Height != Height)
                throw new InvalidOperationException($"sprite {Name}: painted {art.Width}x{art.Height} for {Width}x{Height}");
            return art;
        }
    }

    private readonly List<Entry> entries = new();
    private readonly HashSet<string> names = new(StringComparer.Ordinal);

    public string AssetPath { get; }

    /// <summary>Name of the packed texture; the sheet's asset path unless the texture is also an asset of its own.</summary>
    public string TextureName { get; }

    public SheetBuilder(string assetPath, string? textureName = null)
    {
        AssetPath = assetPath;
        TextureName = textureName ?? assetPath;
    }

    public SheetBuilder Add(string name, PixelCanvas art, float ppu = 32f, float pivotX = 0.5f, float pivotY = 0.5f, SliceBorder border = default)
    {
        if (!names.Add(name)) throw new ArgumentException($"sprite {name} added twice to {AssetPath}");
        entries.Add(new Entry(name, art.Width, art.Height, art, null, pivotX, pivotY, ppu, border, entries.Count));
        return this;
    }

    /// <summary>
    /// Adds a picture of a known size that is painted only when the sheet's pixels are first asked for
    /// (when it is first drawn): pictures that never show cost no memory.
    /// </summary>
    public SheetBuilder AddLate(string name, int width, int height, Func<PixelCanvas> paint, float ppu = 32f, SliceBorder border = default)
    {
        if (!names.Add(name)) throw new ArgumentException($"sprite {name} added twice to {AssetPath}");
        entries.Add(new Entry(name, width, height, null, paint, 0.5f, 0.5f, ppu, border, entries.Count));
        return this;
    }

    /// <summary>The picture added under this name (the girl's texture reuses the boy's rectangles).</summary>
    public PixelCanvas? Art(string name) => entries.Find(e => e.Name == name).Art;

    public SpriteSheet Build()
    {
        // One ring pixel on each side of a picture: two between neighbours.
        const int ring = 1, pad = 2 * ring;
        var order = entries.OrderByDescending(e => e.Height).ThenByDescending(e => e.Width).ThenBy(e => e.Order).ToList();
        long area = entries.Sum(e => (long)(e.Width + pad) * (e.Height + pad));
        int widest = entries.Max(e => e.Width + pad);
        int width = 64;
        while (width < widest || (long)width * width < area) width *= 2;

        var place = new Dictionary<string, (int x, int y)>(StringComparer.Ordinal);
        int cx = 0, cy = 0, shelf = 0;
        foreach (var e in order)
        {
            if (cx + e.Width + pad > width) { cx = 0; cy += shelf + pad; shelf = 0; }
            place[e.Name] = (cx + ring, cy + ring);
            cx += e.Width + pad;
            shelf = Math.Max(shelf, e.Height);
        }
        int height = cy + shelf + pad;

        var placed = entries.Select(e => (e, place[e.Name])).ToArray();
        uint[] Paint()
        {
            var pixels = new uint[width * height];
            foreach (var (e, (x, y)) in placed) Copy(e.Picture(), pixels, width, x, y);
            return pixels;
        }
        var texture = entries.Any(e => e.Art == null) ? new Texture(TextureName, width, height, Paint) : new Texture(TextureName, width, height, Paint());
        var sheet = new SpriteSheet(AssetPath, texture);
        foreach (var (e, (x, y)) in placed)
            sheet.Add(e.Name, x, y, e.Width, e.Height, e.PivotX, e.PivotY, e.Ppu, e.Border, opaque: e.Art != null && IsOpaque(e.Art));
        return sheet;
    }

    /// <summary>Whether every pixel is fully opaque (most pictures stop at their first, transparent corner).</summary>
    private static bool IsOpaque(PixelCanvas art)
    {
        foreach (uint p in art.Pixels)
            if (p >> 24 != 0xff) return false;
        return true;
    }

    /// <summary>
    /// Writes a picture into packed texture pixels at (x, y), with the ring of its edge pixels
    /// one pixel around it (the caller leaves that pixel free on every side).
    /// </summary>
    public static void Copy(PixelCanvas art, uint[] target, int targetWidth, int x, int y)
    {
        int w = art.Width, h = art.Height;
        for (int j = -1; j <= h; j++)
        {
            int row = (y + j) * targetWidth + x;
            int src = Math.Clamp(j, 0, h - 1) * w;
            Array.Copy(art.Pixels, src, target, row, w);
            target[row - 1] = art.Pixels[src];
            target[row + w] = art.Pixels[src + w - 1];
        }
    }
}
