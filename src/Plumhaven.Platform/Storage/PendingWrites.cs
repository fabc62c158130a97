namespace Plumhaven.Platform;

/// <summary>
/// Writes of an open batch that are not merged into the store's memory yet, in the order they were made:
/// blocks of integers (a copy of the caller's values beside the caller's fixed key table) and the single
/// writes made after the first block. Merging applies them one by one exactly as the store's own writes
/// would: an equal value is skipped, a changed one lands in memory and in the batch's change set.
/// </summary>
internal sealed class PendingWrites
{
    private readonly struct Entry(IReadOnlyList<string>? keys, int[]? values, int count, string? key, PreferenceValue value)
    {
        public readonly IReadOnlyList<string>? Keys = keys;
        public readonly int[]? Values = values;
        public readonly int Count = count;
        public readonly string? Key = key;
        public readonly PreferenceValue Value = value;
    }

    private readonly List<Entry> entries = new();
    // Value buffers of merged blocks, for the next blocks: a daily save then allocates nothing large.
    private readonly List<int[]> spareBuffers = new();

    public bool IsEmpty => entries.Count == 0;

    /// <summary>Copies <paramref name="values"/>; <paramref name="keys"/> is kept as it is until the merge.</summary>
    public void AddBlock(IReadOnlyList<string> keys, ReadOnlySpan<int> values)
    {
        var buffer = TakeBuffer(values.Length);
        values.CopyTo(buffer);
        entries.Add(new Entry(keys, buffer, values.Length, null, default));
    }

    public void Add(string key, PreferenceValue value) => entries.Add(new Entry(null, null, 0, key, value));

    /// <summary>Applies every write in order to <paramref name="values"/>, noting the changed keys in <paramref name="changes"/>,
    /// then empties itself. Runs on one thread at a time, while no one else touches the two dictionaries.</summary>
    public void MergeInto(Dictionary<string, PreferenceValue> values, Dictionary<string, PreferenceValue> changes)
    {
        // The first save of a game brings thousands of new keys: room for them at once, not by doubling (and its garbage).
        int writes = 0;
        foreach (var e in entries) writes += e.Keys == null ? 1 : e.Count;
        values.EnsureCapacity(Math.Max(values.Count, writes));
        changes.EnsureCapacity(writes);
        foreach (var e in entries)
        {
            if (e.Keys == null)
            {
                Apply(values, changes, e.Key!, e.Value);
                continue;
            }
            var keys = e.Keys;
            var block = e.Values!;
            for (int i = 0; i < e.Count; i++) Apply(values, changes, keys[i], PreferenceValue.FromInt(block[i]));
        }
        Clear();
    }

    private static void Apply(Dictionary<string, PreferenceValue> values, Dictionary<string, PreferenceValue> changes,
        string key, PreferenceValue value)
    {
        if (Store(values, key, value)) changes[key] = value;
    }

    /// <summary>
    /// Puts one write into the store's memory (a deleted value removes the key); false when memory
    /// already held it, so no write is needed. The store's own writes and the merge both go through here.
    /// </summary>
    public static bool Store(Dictionary<string, PreferenceValue> values, string key, PreferenceValue value)
    {
        if (value.Kind == PreferenceKind.Deleted) return values.Remove(key);
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return false;
        values[key] = value;
        return true;
    }

    /// <summary>Forgets the writes (an open batch dropped); the value buffers are kept for reuse.</summary>
    public void Clear()
    {
        foreach (var e in entries)
            if (e.Values != null) spareBuffers.Add(e.Values);
        entries.Clear();
    }

    /// <summary>The smallest spare buffer that holds <paramref name="length"/> values, or a new one.</summary>
    private int[] TakeBuffer(int length)
    {
        int best = -1;
        for (int i = 0; i < spareBuffers.Count; i++)
            if (spareBuffers[i].Length >= length && (best < 0 || spareBuffers[i].Length < spareBuffers[best].Length)) best = i;
        if (best < 0) return new int[length];
        var b = spareBuffers[best];
        spareBuffers.RemoveAt(best);
        return b;
    }
}
