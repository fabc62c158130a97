using BenchmarkDotNet.Attributes;
using Plumhaven.Platform;

namespace Plumhaven.Bench;

/// <summary>
/// The preferences store under a whole-game save: 7,400 keys, every one changed.
/// CommitBatch is what the frame that saves pays; CommitAndFlush is the full trip to the disk
/// (transaction plus the backup copy); Open is reading a full store at start-up.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StoreBench
{
    private const int KeyCount = 7400;
    private readonly string[] keys = Enumerable.Range(0, KeyCount).Select(i => "savedata_bench_" + i).ToArray();
    private string folder = "";
    private string openPath = "";
    private SqlitePreferences store = null!;
    private int round;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "plumhaven-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        store = SqlitePreferences.Open(Path.Combine(folder, "save.db"), out _);
        Fill(store, ++round);

        openPath = Path.Combine(folder, "open.db");
        using var full = SqlitePreferences.Open(openPath, out _);
        Fill(full, 1);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void Fill(IPreferences prefs, int value)
    {
        prefs.BeginBatch();
        foreach (var key in keys) prefs.SetInt(key, value);
        prefs.CommitBatch();
        prefs.Flush();
    }

    /// <summary>Before each measured commit: the writer is idle and a batch of 7,400 changed keys is open.</summary>
    [IterationSetup(Targets = [nameof(CommitBatch), nameof(CommitAndFlush)])]
    public void OpenChangedBatch()
    {
        store.Flush();
        round++;
        store.BeginBatch();
        foreach (var key in keys) store.SetInt(key, round);
    }

    [IterationCleanup(Targets = [nameof(CommitBatch), nameof(CommitAndFlush)])]
    public void WaitForWriter() => store.Flush();

    [Benchmark]
    public void CommitBatch() => store.CommitBatch();

    [Benchmark]
    public void CommitAndFlush()
    {
        store.CommitBatch();
        store.Flush();
    }

    /// <summary>The whole save as the calling frame sees it: open a batch, set every key, commit.</summary>
    [Benchmark]
    public void SaveOnCallingThread()
    {
        round++;
        store.BeginBatch();
        foreach (var key in keys) store.SetInt(key, round);
        store.CommitBatch();
    }

    [IterationCleanup(Target = nameof(SaveOnCallingThread))]
    public void WaitAfterSave() => store.Flush();

    [Benchmark]
    public int Open()
    {
        using var opened = SqlitePreferences.Open(openPath, out _);
        return opened.Keys.Count;
    }
}
