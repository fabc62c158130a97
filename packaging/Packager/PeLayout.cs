/*
 * Reads the header offsets of a PE image once, in the constructor, and uses them to turn memory
 * addresses into file offsets and to build a copy with a new last section. ExeIcon first reads the
 * old resource tree through ResourceRva and FileOffset, then passes WithResourceSection a callback
 * that writes the new tree. The input array is never written to; changes go into the copy.
 */
using System.Buffers.Binary;
using System.Text;

namespace Plumhaven.Packager;

/// <summary>The parts of a PE file's headers needed to find, and to add, a resource section.</summary>
internal sealed class PeLayout
{
    private readonly byte[] file;
    /// <summary>
    /// All are offsets into the file, except sectionCount.
    /// </summary>
    private readonly int pe, optional, sections, sectionCount, dataDirectories;
    private readonly int sectionAlignment, fileAlignment, sizeOfHeaders;

    public PeLayout(byte[] file)
    {
        this.file = file;
        // The DOS header is 0x40 bytes long, and its last four, at 0x3c, hold the offset of the PE
        // header.
        if (file.Length < 0x40 || file[0] != 'M' || file[1] != 'Z') throw new InvalidDataException("not a Windows executable");
        pe = I32(0x3c);
        // The 24 bytes are the signature and the COFF header; 0x4550 is "PE" and two zero bytes
        // read as little-endian.
        if (pe <= 0 || pe + 24 > file.Length || I32(pe) != 0x4550) throw new InvalidDataException("no PE header");
        sectionCount = U16(pe + 6);
        optional = pe + 24;
        sections = optional + U16(pe + 20);
        // 64-bit images (0x20b) have wider fields before the directories than 32-bit ones (0x10b),
        // hence 112 against 96. The fields read below sit at the same offsets in both.
        dataDirectories = U16(optional) switch
        {
            0x20b => optional + 112,
            0x10b => optional + 96,
            var m => throw new InvalidDataException($"unknown optional header 0x{m:x}"),
        };
        sectionAlignment = I32(optional + 32);
        fileAlignment = I32(optional + 36);
        sizeOfHeaders = I32(optional + 60);
    }

    /// <summary>
    /// Directory entry 2, eight bytes each; 0 means the file has no resources.
    /// </summary>
    public int ResourceRva => I32(dataDirectories + 2 * 8);

    public int FileOffset(int rva)
    {
        for (int i = 0; i < sectionCount; i++)
        {
            // For a section at address 0x3000 with its data at file offset 0x2400, address 0x3010
            // gives 0x2410.
            int s = sections + 40 * i, va = I32(s + 12), size = Math.Max(I32(s + 8), I32(s + 16));
            if (rva >= va && rva < va + size) return rva - va + I32(s + 20);
        }
        throw new InvalidDataException($"address 0x{rva:x} is in no section");
    }

    /// <summary>
    /// A copy with one more section, made by <paramref name="build"/> for the address it gets, as the
    /// resources. A signature is dropped (it no longer matches); other data after the sections is refused.
    /// </summary>
    public byte[] WithResourceSection(Func<int, byte[]> build)
    {
        int end = 0, virtualEnd = 0, firstRaw = int.MaxValue;
        for (int i = 0; i < sectionCount; i++)
        {
            int s = sections + 40 * i;
            end = Math.Max(end, I32(s + 20) + I32(s + 16));
            virtualEnd = Math.Max(virtualEnd, I32(s + 12) + Math.Max(I32(s + 8), I32(s + 16)));
            // Sections without file data are left out, as their offset may be 0 and would leave no
            // room for a header.
            if (I32(s + 16) > 0) firstRaw = Math.Min(firstRaw, I32(s + 20));
        }
        int length = file.Length;
        int signature = dataDirectories + 4 * 8;
        // The certificate entry, unlike the other directories, holds a file offset, so it can be
        // compared with end directly.
        if (I32(signature) != 0 && I32(signature) >= end) length = Math.Min(length, I32(signature));
        // Padding up to the file alignment is allowed; anything longer would be overwritten by the
        // new section.
        if (length > ExeIcon.Align(end, fileAlignment)) throw new InvalidDataException("data after the sections (a bundle?): not changed");
        int header = sections + 40 * sectionCount;
        // The new 40-byte header must fit between the last one and the first section's data, as
        // nothing is moved.
        if (header + 40 > Math.Min(sizeOfHeaders, firstRaw)) throw new InvalidDataException("no room for another section header");

        // The address is fixed before the data is built, because resource data entries hold image
        // addresses, not offsets within the section. An end of 0x5234 with alignment 0x1000 gives
        // 0x6000.
        int rva = ExeIcon.Align(virtualEnd, sectionAlignment);
        var data = build(rva);
        int raw = ExeIcon.Align(end, fileAlignment), rawSize = ExeIcon.Align(data.Length, fileAlignment);
        var o = new byte[raw + rawSize];
        file.AsSpan(0, Math.Min(length, raw)).CopyTo(o);
        data.CopyTo(o, raw);

        // The old resource section keeps its bytes under another name; the new one is the resources.
        for (int i = 0; i < sectionCount; i++)
            if (Encoding.ASCII.GetString(o, sections + 40 * i, 8).TrimEnd('\0') == ".rsrc")
                Encoding.ASCII.GetBytes(".rsrc0\0\0").CopyTo(o, sections + 40 * i);
        // Fields not set below, such as relocation counts, must be zero.
        o.AsSpan(header, 40).Clear();
        Encoding.ASCII.GetBytes(".rsrc").CopyTo(o, header);
        Put(o, header + 8, data.Length);
        Put(o, header + 12, rva);
        Put(o, header + 16, rawSize);
        Put(o, header + 20, raw);
        Put(o, header + 36, unchecked((int)0x40000040));  // initialised data, readable
        BinaryPrimitives.WriteUInt16LittleEndian(o.AsSpan(pe + 6), (ushort)(sectionCount + 1));
        Put(o, optional + 56, ExeIcon.Align(rva + data.Length, sectionAlignment));  // size of the image
        Put(o, dataDirectories + 2 * 8, rva);
        Put(o, dataDirectories + 2 * 8 + 4, data.Length);
        Put(o, signature, 0);
        Put(o, signature + 4, 0);
        // Comes last, since it sums the bytes as finally written.
        Put(o, optional + 64, Checksum(o, optional + 64));
        return o;
    }

    /// <summary>The PE checksum: 16-bit words summed with the carry folded in, plus the file's length.</summary>
    private static int Checksum(byte[] o, int at)
    {
        ulong sum = 0;
        for (int i = 0; i + 1 < o.Length; i += 2)
        {
            // The checksum's own four bytes count as zero.
            if (i == at || i == at + 2) continue;
            sum += BinaryPrimitives.ReadUInt16LittleEndian(o.AsSpan(i));
            // Folding keeps the sum in range: 0xffff + 2 = 0x10001 becomes 1 + 1 = 2.
            sum = (sum & 0xffff) + (sum >> 16);
        }
        if ((o.Length & 1) != 0) sum = ((sum + o[^1]) & 0xffff) + ((sum + o[^1]) >> 16);
        return (int)((sum & 0xffff) + (ulong)o.Length);
    }

    private int I32(int at) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));
    private int U16(int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));
    private static void Put(byte[] o, int at, int value) => BinaryPrimitives.WriteInt32LittleEndian(o.AsSpan(at), value);
}
