namespace Plumhaven.Platform;

/// <summary>
/// A preferences store that lives only in memory, for tests and tools that need no disk.
/// Answers exactly as <see cref="SqlitePreferences"/> does (same conversions between integers and reals);
/// batches only count their nesting.
/// </summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private int batchDepth;

    /// <summary>How many outermost batches were committed.</summary>
    public int CommittedBatches { get; private set; }

    public bool InBatch => batchDepth > 0;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) ? v.AsInt() : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) ? v.AsFloat() : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = PreferenceValue.FromInt(value);
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = PreferenceValue.FromReal(value);
    }

    public void DeleteKey(string key) => values.Remove(key);

    public void BeginBatch() => batchDepth++;

    public void CommitBatch()
    {
        if (batchDepth == 0) return;
        if (--batchDepth == 0) CommittedBatches++;
    }

    public void Flush() { }
}
