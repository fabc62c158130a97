/*
 * Checks the PNG writer and the pictures made with it. Decode is a small independent reader that
 * accepts just the form the writer produces and asserts each chunk's checksum while reading; the
 * round trip, the gallery and the island preview all go through it. The picture tests write to a
 * uniquely named temporary file and delete it even when an assertion fails. The season test skips
 * the file and compares rendered pixels directly.
 */
using System.IO.Compression;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Art;

public class ArtPictureTests
{
    /// <summary>Reads back width, height and the RGBA bytes of a PNG written by <see cref="PngWriter"/>, checking every chunk's CRC.</summary>
    private static (int w, int h, byte[] rgba) Decode(byte[] png)
    {
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a }, png[..8]);
        int at = 8, w = 0, h = 0;
        var idat = new MemoryStream();
        static uint BigEndian(byte[] b, int i) => (uint)(b[i] << 24 | b[i + 1] << 16 | b[i + 2] << 8 | b[i + 3]);
        while (at < png.Length)
        {
            // A chunk is length, type, data and checksum, 4 + 4 + len + 4 bytes, so the next one
            // starts 12 + len further on. The checksum covers type and data but not the length,
            // hence len + 4 bytes from at + 4.
            int len = (int)BigEndian(png, at);
            string type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            Assert.Equal(BigEndian(png, at + 8 + len), PngWriter.Crc32(png.AsSpan(at + 4, len + 4)));
            // The header's data starts at at + 8 with width and height. Depth 8 and colour type 6
            // mean four bytes per pixel in RGBA order, which the row arithmetic below relies on.
            if (type == "IHDR") { w = (int)BigEndian(png, at + 8); h = (int)BigEndian(png, at + 12); Assert.Equal((8, 6), (png[at + 16], png[at + 17])); }
            if (type == "IDAT") idat.Write(png, at + 8, len);
            at += 12 + len;
        }
        // After the writes the stream stands at its end; without rewinding, the decompressor would
        // find nothing to read.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        var raw = new MemoryStream();
        z.CopyTo(raw);
        var rows = raw.ToArray();
        // Each row is one filter byte followed by four bytes per pixel: a 3 x 2 picture unpacks to
        // 2 * 13 = 26 bytes.
        Assert.Equal(h * (1 + 4 * w), rows.Length);
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            // Filter 0 means the row is stored as it is. Any other filter would have to be undone
            // before the bytes could be copied.
            Assert.Equal(0, rows[y * (1 + 4 * w)]);
            Array.Copy(rows, y * (1 + 4 * w) + 1, rgba, y * 4 * w, 4 * w);
        }
        return (w, h, rgba);
    }

    [Fact]
    public void PngRoundTripsPixelsInRgbaOrder()
    {
        // Red sits in the lowest byte of a pixel and alpha in the highest, so 0x8000ff00 must come
        // out as 0, ff, 0, 80. The fifth pixel, at bytes 16 to 19, has four different bytes and so
        // shows any swapped order.
        uint[] px = { 0xff0000ffu, 0x8000ff00u, 0x00ff0000u, 0xffffffffu, 0x12345678u, 0 };
        var (w, h, rgba) = Decode(PngWriter.Encode(3, 2, px));
        Assert.Equal((3, 2), (w, h));
        Assert.Equal(new byte[] { 0xff, 0, 0, 0xff, 0, 0xff, 0, 0x80 }, rgba[..8]);
        Assert.Equal(new byte[] { 0x78, 0x56, 0x34, 0x12 }, rgba[16..20]);
        // This is the well-known check value of CRC-32 for the digits 1 to 9.
        Assert.Equal(0xcbf43926u, PngWriter.Crc32("123456789"u8));
    }

    [Fact]
    public void PngRejectsAPixelCountThatDoesNotMatchTheSize()
    {
        Assert.Throws<ArgumentException>(() => PngWriter.Encode(2, 2, new uint[3]));
        Assert.Throws<ArgumentOutOfRangeException>(() => PngWriter.Encode(0, 2, Array.Empty<uint>()));
    }

    /// <summary>
    /// Reads each pixel's four bytes as one number; the byte order does not matter when only
    /// distinct values are counted.
    /// </summary>
    private static int DistinctColours(byte[] rgba) =>
        Enumerable.Range(0, rgba.Length / 4).Select(i => BitConverter.ToUInt32(rgba, i * 4)).Distinct().Count();

    [Fact]
    public void GalleryShowsEverySheetOnOnePicture()
    {
        string path = Path.Combine(Path.GetTempPath(), "plumhaven-gallery-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            ArtGallery.WritePng(path);
            var (w, h, rgba) = Decode(File.ReadAllBytes(path));
            int spritePixels = ArtLibrary.BuildSheets().Sum(s => s.Sprites.Sum(p => p.Width * p.Height));
            Assert.True(w * h > spritePixels, "the gallery is smaller than the art it shows");
            Assert.True(DistinctColours(rgba) > 60, "the gallery looks blank");
        }
        finally { File.Delete(path); }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(2, 4)]
    [InlineData(9, -1)] // out of range: clamped, never a crash
    public void IslandPreviewComposesTheSeasonAndWeather(int season, int weather)
    {
        string path = Path.Combine(Path.GetTempPath(), $"plumhaven-island-{season}-{weather}-{Guid.NewGuid():N}.png");
        try
        {
            ArtPreview.WriteIslandPng(path, season, weather);
            var (w, h, rgba) = Decode(File.ReadAllBytes(path));
            Assert.True(w > 600 && h > 800);
            Assert.True(DistinctColours(rgba) > 40);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void SeasonsChangeTheIslandPicture()
    {
        var spring = ArtPreview.Render(0, 0).Pixels;
        var winter = ArtPreview.Render(3, 0).Pixels;
        var rainy = ArtPreview.Render(0, 2).Pixels;
        // Compares pixel by pixel and wants more than a third changed, so a few altered details
        // would not be enough.
        Assert.True(spring.Zip(winter).Count(p => p.First != p.Second) > spring.Length / 3);
        Assert.True(spring.Zip(rainy).Count(p => p.First != p.Second) > spring.Length / 3);
    }
}
