using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The store while it is still being opened on another thread: the scene is built beside the
/// opening, and anything that reads or writes the store before it is open waits for it here.
/// </summary>
internal sealed class OpeningStore(Func<IPreferences> waitForStore) : IPreferences
{
    private IPreferences Store => waitForStore();

    public int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public bool HasKey(string key) => Store.HasKey(key);
    public void SetInt(string key, int value) => Store.SetInt(key, value);
    public void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public void DeleteKey(string key) => Store.DeleteKey(key);
    public IReadOnlyCollection<string> Keys => Store.Keys;
    public void BeginBatch() => Store.BeginBatch();
    public void CommitBatch() => Store.CommitBatch();
    public void Flush() => Store.Flush();
    public StoreWriteProblem WriteProblem => Store.WriteProblem;
    public StoreWriteProblem BackupProblem => Store.BackupProblem;
    public long WriteTicket => Store.WriteTicket;
    public WriteOutcome Outcome(long ticket) => Store.Outcome(ticket);
}
