namespace Plumhaven.Platform;

/// <summary>
/// The persistent key/value store of integers and reals. Reads come from memory; a missing key reads 0.
/// A write outside a batch is committed at once. Writes between <see cref="BeginBatch"/> and
/// <see cref="CommitBatch"/> become visible to reads at once but reach the disk together as one
/// transaction, so a crash leaves either all of them or none.
/// </summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    bool HasKey(string key);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void DeleteKey(string key);

    /// <summary>
    /// Writes <c>values[i]</c> under <c>keys[i]</c> for every value, as <see cref="SetInt"/> would one by one. A store
    /// may copy the values and keep <paramref name="keys"/> until it has applied them: pass a table that never changes.
    /// </summary>
    void SetInts(IReadOnlyList<string> keys, ReadOnlySpan<int> values)
    {
        if (keys.Count < values.Length) throw new ArgumentException("fewer keys than values", nameof(keys));
        for (int i = 0; i < values.Length; i++) SetInt(keys[i], values[i]);
    }
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Starts collecting writes into one transaction. Nested calls are counted.</summary>
    void BeginBatch();
    /// <summary>Ends the batch; the outermost call hands the collected writes to the disk as one transaction.</summary>
    void CommitBatch();
    /// <summary>Blocks until every write handed to the disk so far is committed.</summary>
    void Flush();

    /// <summary>Why writes are not reaching the disk now; None while they do (and for a store without a disk).</summary>
    StoreWriteProblem WriteProblem => StoreWriteProblem.None;

    /// <summary>Why the latest whole-game batch that reached the disk was not copied to the backup; None when it was (and for a store without a backup).</summary>
    StoreWriteProblem BackupProblem => StoreWriteProblem.None;

    /// <summary>A ticket for every write handed to the disk so far, a batch just committed included.</summary>
    long WriteTicket => 0;

    /// <summary>Whether the writes up to <paramref name="ticket"/> are on the disk, failed, or still under way.</summary>
    WriteOutcome Outcome(long ticket) => WriteOutcome.Written;
}
