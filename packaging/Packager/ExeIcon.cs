using System.Buffers.Binary;
using System.Text;

namespace Plumhaven.Packager;

/// <summary>
/// Puts an icon into a Windows executable's resources. The SDK can only do that on Windows, so the
/// resource tree is rebuilt here: the executable's own resources (version, manifest) are kept, any
/// icons are replaced, and the new tree goes into a section added at the end; the resource entry of
/// the header points at it, and the old section stays unused under another name.
/// </summary>
internal static class ExeIcon
{
    private const int RtIcon = 3, RtGroupIcon = 14, RtVersion = 16;

    private readonly record struct Key(string? Name, int Id) : IComparable<Key>
    {
        // Named entries come first (in order of their names), then numbered ones by number.
        public int CompareTo(Key other) => (Name, other.Name) switch
        {
            (not null, not null) => string.CompareOrdinal(Name, other.Name),
            (not null, null) => -1,
            (null, not null) => 1,
            _ => Id.CompareTo(other.Id),
        };
    }

    private sealed record Leaf(byte[] Data, int CodePage);

    /// <param name="versionFrom">A file whose version resource replaces the executable's (the game's own DLL: name and version).</param>
    public static byte[] Add(byte[] exe, byte[] ico, byte[] versionFrom)
    {
        var pe = new PeLayout(exe);
        var tree = ReadTree(exe, pe);
        if (ReadTree(versionFrom, new PeLayout(versionFrom)).TryGetValue(new Key(null, RtVersion), out var version))
            tree[new Key(null, RtVersion)] = version;
        tree.Remove(new Key(null, RtIcon));
        tree.Remove(new Key(null, RtGroupIcon));
        var (images, group) = SplitIco(ico);
        var icons = new SortedDictionary<Key, SortedDictionary<Key, Leaf>>();
        for (int i = 0; i < images.Count; i++)
            icons[new Key(null, i + 1)] = new() { [new Key(null, 0)] = new Leaf(images[i], 0) };
        tree[new Key(null, RtIcon)] = icons;
        tree[new Key(null, RtGroupIcon)] = new() { [new Key(null, 1)] = new() { [new Key(null, 0)] = new Leaf(group, 0) } };
        return pe.WithResourceSection(rva => WriteTree(tree, rva));
    }

    /// <summary>The images of an .ico and the group entry that lists them under the ids 1..n.</summary>
    private static (List<byte[]> images, byte[] group) SplitIco(byte[] ico)
    {
        if (ico.Length < 6 || BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)) != 1) throw new InvalidDataException("not an icon file");
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var images = new List<byte[]>();
        var group = new byte[6 + 14 * count];
        ico.AsSpan(0, 6).CopyTo(group);
        for (int i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            int size = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            images.Add(ico.AsSpan(offset, size).ToArray());
            // The same 12 bytes of description, then the resource id instead of the file offset.
            entry[..12].CopyTo(group.AsSpan(6 + 14 * i));
            BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(6 + 14 * i + 12), (ushort)(i + 1));
        }
        return (images, group);
    }

    private static SortedDictionary<Key, SortedDictionary<Key, SortedDictionary<Key, Leaf>>> ReadTree(byte[] exe, PeLayout pe)
    {
        if (pe.ResourceRva == 0) return new();
        int root = pe.FileOffset(pe.ResourceRva);
        Key KeyOf(uint name)
        {
            if ((name & 0x80000000) == 0) return new Key(null, (int)name);
            int at = root + (int)(name & 0x7fffffff);
            int length = BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(at));
            return new Key(Encoding.Unicode.GetString(exe, at + 2, 2 * length), 0);
        }
        IEnumerable<(Key key, uint target)> Entries(int dir)
        {
            int at = root + dir;
            int n = BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(at + 12)) + BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(at + 14));
            for (int i = 0; i < n; i++)
                yield return (KeyOf(BinaryPrimitives.ReadUInt32LittleEndian(exe.AsSpan(at + 16 + 8 * i))), BinaryPrimitives.ReadUInt32LittleEndian(exe.AsSpan(at + 20 + 8 * i)));
        }
        int Sub(uint target) => (target & 0x80000000) != 0 ? (int)(target & 0x7fffffff) : throw new InvalidDataException("resource tree is not three levels deep");

        var tree = new SortedDictionary<Key, SortedDictionary<Key, SortedDictionary<Key, Leaf>>>();
        foreach (var (type, t) in Entries(0))
        {
            var names = tree[type] = new();
            foreach (var (name, n) in Entries(Sub(t)))
            {
                var langs = names[name] = new();
                foreach (var (lang, l) in Entries(Sub(n)))
                {
                    if ((l & 0x80000000) != 0) throw new InvalidDataException("resource tree is deeper than three levels");
                    int entry = root + (int)l;
                    int rva = BinaryPrimitives.ReadInt32LittleEndian(exe.AsSpan(entry)), size = BinaryPrimitives.ReadInt32LittleEndian(exe.AsSpan(entry + 4));
                    langs[lang] = new Leaf(exe.AsSpan(pe.FileOffset(rva), size).ToArray(), BinaryPrimitives.ReadInt32LittleEndian(exe.AsSpan(entry + 8)));
                }
            }
        }
        return tree;
    }

    /// <summary>
    /// The tree as the loader reads it, for a section at <paramref name="rva"/>: the directories (root,
    /// types, names), the data entries, the name strings, then the data, each piece 8-byte aligned.
    /// </summary>
    private static byte[] WriteTree(SortedDictionary<Key, SortedDictionary<Key, SortedDictionary<Key, Leaf>>> tree, int rva)
    {
        static int DirSize(int entries) => 16 + 8 * entries;
        int typesAt = DirSize(tree.Count);
        int namesAt = typesAt + tree.Values.Sum(n => DirSize(n.Count));
        int entriesAt = namesAt + tree.Values.SelectMany(n => n.Values).Sum(l => DirSize(l.Count));
        var leaves = tree.Values.SelectMany(n => n.Values).SelectMany(l => l.Values).ToList();
        int stringsAt = entriesAt + 16 * leaves.Count;
        var strings = new Dictionary<string, int>();
        int at = stringsAt;
        foreach (var key in tree.Keys.Concat(tree.Values.SelectMany(n => n.Keys)).Concat(tree.Values.SelectMany(n => n.Values).SelectMany(l => l.Keys)))
            if (key.Name is { } s && !strings.ContainsKey(s)) { strings[s] = at; at += 2 + 2 * s.Length; }
        int dataAt = Align(at, 8);
        int total = leaves.Aggregate(dataAt, (end, leaf) => Align(end + leaf.Data.Length, 8));

        var o = new byte[total];
        void U16(int p, int v) => BinaryPrimitives.WriteUInt16LittleEndian(o.AsSpan(p), (ushort)v);
        void U32(int p, uint v) => BinaryPrimitives.WriteUInt32LittleEndian(o.AsSpan(p), v);
        foreach (var (s, p) in strings)
        {
            U16(p, s.Length);
            Encoding.Unicode.GetBytes(s, o.AsSpan(p + 2));
        }
        void Directory<T>(int p, SortedDictionary<Key, T> entries, Func<T, uint> target)
        {
            U16(p + 12, entries.Keys.Count(k => k.Name != null));
            U16(p + 14, entries.Keys.Count(k => k.Name == null));
            int i = 0;
            foreach (var (key, value) in entries)
            {
                U32(p + 16 + 8 * i, key.Name is { } s ? 0x80000000u | (uint)strings[s] : (uint)key.Id);
                U32(p + 20 + 8 * i, target(value));
                i++;
            }
        }
        int nextType = typesAt, nextName = namesAt, nextEntry = entriesAt, nextData = dataAt;
        Directory(0, tree, names =>
        {
            int p = nextType;
            nextType += DirSize(names.Count);
            Directory(p, names, langs =>
            {
                int q = nextName;
                nextName += DirSize(langs.Count);
                Directory(q, langs, leaf =>
                {
                    int e = nextEntry;
                    nextEntry += 16;
                    U32(e, (uint)(rva + nextData));
                    U32(e + 4, (uint)leaf.Data.Length);
                    U32(e + 8, (uint)leaf.CodePage);
                    leaf.Data.CopyTo(o, nextData);
                    nextData = Align(nextData + leaf.Data.Length, 8);
                    return (uint)e;
                });
                return 0x80000000u | (uint)q;
            });
            return 0x80000000u | (uint)p;
        });
        return o;
    }

    internal static int Align(int value, int alignment) => (value + alignment - 1) / alignment * alignment;
}
