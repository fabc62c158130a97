/*
 * Turns packed pixels into a complete PNG in memory and, through Write, saves it to disk. Encode
 * emits the signature and then the IHDR, IDAT and IEND chunks in that order, each framed by
 * WriteChunk with its length and checksum. The whole picture is held raw and compressed into a
 * single IDAT chunk, so memory use grows with its area. The only shared state is the CRC table,
 * filled once and then only read.
 */
using System.IO.Compression;

namespace Plumhaven.Platform;

/// <summary>
/// Writes RGBA8 PNG files from packed 0xAABBGGRR pixels (the <see cref="Texture"/> layout, row 0 at
/// the top). Used for contact sheets and previews of generated art; not for anything the game loads.
/// </summary>
public static class PngWriter
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>
    /// Creates missing folders first, because WriteAllBytes does not, and replaces an existing
    /// file. Encode runs before the file is opened, so rejected arguments leave an old file
    /// untouched.
    /// </summary>
    public static void Write(string path, int width, int height, uint[] rgba)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        File.WriteAllBytes(path, Encode(width, height, rgba));
    }

    public static byte[] Encode(int width, int height, uint[] rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "image size must be positive");
        if (rgba.Length != width * height) throw new ArgumentException($"{rgba.Length} pixels for {width}x{height}", nameof(rgba));

        using var output = new MemoryStream();
        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a]);

        var header = new byte[13];
        WriteBigEndian(header, 0, (uint)width);
        WriteBigEndian(header, 4, (uint)height);
        header[8] = 8;  // bits per channel
        header[9] = 6;  // colour type RGBA
        WriteChunk(output, "IHDR", header);

        // Each row: filter byte 0 (none) then R, G, B, A per pixel.
        var raw = new byte[height * (1 + width * 4)];
        int o = 0;
        for (int y = 0; y < height; y++)
        {
            raw[o++] = 0;
            for (int x = 0; x < width; x++)
            {
                // The lowest byte goes out first: 0x80332211 becomes 11 22 33 80, that is R, G, B,
                // A.
                uint p = rgba[y * width + x];
                raw[o++] = (byte)p;
                raw[o++] = (byte)(p >> 8);
                raw[o++] = (byte)(p >> 16);
                raw[o++] = (byte)(p >> 24);
            }
        }
        using (var compressed = new MemoryStream())
        {
            // Disposing the zlib stream flushes its last block and checksum, so this must finish
            // before ToArray or the data would be cut short.
            using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw);
            WriteChunk(output, "IDAT", compressed.ToArray());
        }
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    private static void WriteChunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        WriteBigEndian(len, 0, (uint)data.Length);
        s.Write(len);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        // The checksum covers type and data but not the length. The running value passes between
        // the two calls uninverted; only the final result is flipped.
        uint crc = Crc(Crc(0xffffffffu, typeBytes), data) ^ 0xffffffffu;
        var crcBytes = new byte[4];
        WriteBigEndian(crcBytes, 0, crc);
        s.Write(crcBytes);
    }

    internal static uint Crc32(ReadOnlySpan<byte> data) => Crc(0xffffffffu, data) ^ 0xffffffffu;

    private static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xff] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Eight shift steps, one per bit of the index, using the bit-reversed CRC-32
            // polynomial to match the right shift in Crc.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xedb88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    private static void WriteBigEndian(byte[] b, int at, uint v)
    {
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }
}
