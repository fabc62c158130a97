/*
 * Passes each call on to the wrapped store and notes the key of every write, deletions included,
 * with the batch depth at that moment. A test puts it in place of Scene.Prefs before a save to see
 * whether writes fall inside a batch.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Core;

/// <summary>A store in front of the game's store that notes every write with the batch depth it happened at.</summary>
internal sealed class RecordingPrefs(IPreferences inner) : IPreferences
{
    private int depth;
    public List<(string key, int depth)> Writes { get; } = new();
    public int OutermostCommits { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);
    public bool HasKey(string key) => inner.HasKey(key);
    public IReadOnlyCollection<string> Keys => inner.Keys;
    public void Flush() => inner.Flush();
    public void DeleteKey(string key) { Writes.Add((key, depth)); inner.DeleteKey(key); }
    public void SetInt(string key, int value) { Writes.Add((key, depth)); inner.SetInt(key, value); }
    public void SetFloat(string key, float value) { Writes.Add((key, depth)); inner.SetFloat(key, value); }
    public void BeginBatch() { depth++; inner.BeginBatch(); }

    public void CommitBatch()
    {
        // Begin, begin, commit, commit counts as one outermost commit. A commit without an open
        // batch leaves the depth at 0.
        if (depth > 0 && --depth == 0) OutermostCommits++;
        inner.CommitBatch();
    }

    public bool InBatch => depth > 0;
}
