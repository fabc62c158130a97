using Microsoft.Data.Sqlite;

namespace Plumhaven.Platform;

/// <summary>
/// The preferences store in a SQLite file. Every value is read into memory when the store opens and
/// all reads come from memory; the disk is written by one writer thread that owns the connection.
/// <list type="bullet">
/// <item>Integers and reals are kept apart (a kind column with an integer and a real column). Reading one
/// through the other getter converts: a real read with <see cref="GetInt"/> is truncated toward zero and
/// clamped to the int range (NaN reads 0); an integer read with <see cref="GetFloat"/> is the nearest float.
/// SQLite keeps neither NaN nor the sign of zero: after reopening, a NaN reads 0 and -0 reads 0.</item>
/// <item>A write outside a batch is handed to the writer at once and does not wait for the disk; it is
/// committed in order with every other write and is durable when <see cref="Flush"/> (or Dispose) returns.</item>
/// <item>Between <see cref="BeginBatch"/> and the outermost <see cref="CommitBatch"/> writes are visible to
/// reads at once and collected; the commit hands only the keys whose value changed to the writer, which
/// commits them as one transaction and then copies the store to the backup file (<c>&lt;file&gt;.bak</c>).</item>
/// <item>Blocks of integers written with <see cref="SetInts"/> inside a batch are only copied when written. The
/// outermost commit takes its ticket at once and merges them (and the writes after them) into memory and the
/// change set on a worker; every read or write that comes before the merge is done waits for it, so reads
/// see exactly what was written, in order.</item>
/// <item>Journal mode WAL with synchronous FULL: a commit is on disk when it returns, and a killed process
/// leaves every transaction either whole or absent.</item>
/// </list>
/// Not thread-safe: call it from one thread (the game loop); only <see cref="Flush"/> may come from another.
/// </summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    internal const string TableName = "preferences";
    /// <summary>"PlHv": marks the file as ours so another program's database is never taken for a store.</summary>
    internal const int ApplicationId = 0x506C4876;
    public const string BackupSuffix = ".bak";
    /// <summary>The temporary file a repair restores the backup into before renaming it into place.</summary>
    public const string RestoreSuffix = ".restoring";

    private readonly Dictionary<string, PreferenceValue> values;
    private Dictionary<string, PreferenceValue> batch = new(StringComparer.Ordinal);
    private int batchDepth;
    // Writes of the open batch still to be merged, and the set a worker is merging (with its task).
    private PendingWrites pending = new(), merged = new();
    private Task? merging;
    private readonly PreferencesWriter writer;
    private bool disposed;

    // Set for a store that runs from memory because its file cannot be written: every write "fails" for this reason.
    private readonly StoreWriteProblem fixedProblem;

    internal SqlitePreferences(string? path, Dictionary<string, PreferenceValue> values, SqliteConnection connection,
        string journalMode, string synchronous, bool backupEnabled = true, StoreWriteProblem fixedProblem = StoreWriteProblem.None)
    {
        FilePath = path;
        this.values = values;
        JournalMode = journalMode;
        Synchronous = synchronous;
        BackupPath = path == null ? null : path + BackupSuffix;
        this.fixedProblem = fixedProblem;
        writer = new PreferencesWriter(connection, BackupPath, path) { BackupEnabled = backupEnabled };
    }

    /// <summary>A store that keeps <paramref name="values"/> in memory only, because its file cannot be written.</summary>
    internal static SqlitePreferences InMemory(Dictionary<string, PreferenceValue> values, StoreWriteProblem problem) =>
        new(null, values, StoreOpener.CreateMemoryConnection(), "memory", "off", backupEnabled: false,
            fixedProblem: problem == StoreWriteProblem.None ? StoreWriteProblem.Failed : problem);

    /// <summary>The store file; null when the store could not be opened on disk and runs in memory only.</summary>
    public string? FilePath { get; }
    public string? BackupPath { get; }
    /// <summary>The journal mode SQLite reports after it was set ("wal" unless the file system refuses it).</summary>
    public string JournalMode { get; }
    /// <summary>The synchronous level SQLite reports after it was set ("full").</summary>
    public string Synchronous { get; }
    /// <summary>The error of the most recent failed disk write, if the last attempt failed.</summary>
    public Exception? LastWriteError => writer.LastError;

    /// <summary>Whether saves copy the store to the backup file; false after an open that could not trust what it found.</summary>
    public bool BackupEnabled => writer.BackupEnabled;

    public StoreWriteProblem WriteProblem => fixedProblem != StoreWriteProblem.None ? fixedProblem : writer.Problem;

    /// <summary>Why the latest whole-game batch was not copied to the backup file (None once one is), for a store on disk.</summary>
    public StoreWriteProblem BackupProblem => FilePath == null ? StoreWriteProblem.None : writer.BackupProblem;

    /// <summary>The error behind <see cref="BackupProblem"/>, for the log.</summary>
    public Exception? BackupError => writer.BackupError;

    /// <summary>What the file must hold, read back after a batch, before it is copied to the backup (see <see cref="PreferencesWriter.BackupCheck"/>).</summary>
    public Func<IStoredRows, bool>? BackupCheck
    {
        get => writer.BackupCheck;
        set => writer.BackupCheck = value;
    }

    /// <summary>Notes a backup problem found while opening (the backup's place could not be cleared).</summary>
    internal void NoteBackupProblem(StoreWriteProblem problem) => writer.BackupProblem = problem;

    public long WriteTicket => writer.Ticket;

    /// <summary>A store that runs from memory never has anything on the disk: its writes always count as failed.</summary>
    public WriteOutcome Outcome(long ticket) =>
        fixedProblem != StoreWriteProblem.None ? WriteOutcome.Failed : writer.Outcome(ticket);

    public IReadOnlyCollection<string> Keys
    {
        get
        {
            SettleForRead();
            return values.Keys;
        }
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        SettleForRead();
        return values.TryGetValue(key, out var v) ? v.AsInt() : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        SettleForRead();
        return values.TryGetValue(key, out var v) ? v.AsFloat() : defaultValue;
    }

    public bool HasKey(string key)
    {
        SettleForRead();
        return values.ContainsKey(key);
    }

    public void SetInt(string key, int value) => Set(key, PreferenceValue.FromInt(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.FromReal(value));

    public void DeleteKey(string key)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        AwaitMerge();
        if (!pending.IsEmpty)
        {
            pending.Add(key, PreferenceValue.Deleted);
            return;
        }
        if (PendingWrites.Store(values, key, PreferenceValue.Deleted)) Record(key, PreferenceValue.Deleted);
    }

    private void Set(string key, PreferenceValue value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        AwaitMerge();
        // After a block of the open batch, writes queue behind it so they land in the order they were made.
        if (!pending.IsEmpty)
        {
            pending.Add(key, value);
            return;
        }
        // Memory already holds what the disk will hold once the queued writes land, so an equal value
        // needs no write at all.
        if (PendingWrites.Store(values, key, value)) Record(key, value);
    }

    private void Record(string key, PreferenceValue change)
    {
        if (batchDepth > 0)
        {
            batch[key] = change;
            return;
        }
        writer.Enqueue(new Dictionary<string, PreferenceValue>(1, StringComparer.Ordinal) { [key] = change }, isBatch: false);
    }

    /// <summary>
    /// Writes <c>values[i]</c> under <c>keys[i]</c>, as <see cref="SetInt"/> would one by one. Inside a batch only
    /// the values are copied now; <paramref name="keys"/> is kept until the merge, so pass a table that never changes.
    /// </summary>
    public void SetInts(IReadOnlyList<string> keys, ReadOnlySpan<int> values)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Count < values.Length) throw new ArgumentException("fewer keys than values", nameof(keys));
        if (batchDepth == 0)
        {
            for (int i = 0; i < values.Length; i++) SetInt(keys[i], values[i]);
            return;
        }
        for (int i = 0; i < values.Length; i++) ArgumentNullException.ThrowIfNull(keys[i], nameof(keys));
        AwaitMerge();
        pending.AddBlock(keys, values);
    }

    /// <summary>Waits for the worker merging a committed batch: until it is done, memory is the worker's.</summary>
    private void AwaitMerge()
    {
        if (merging == null) return;
        merging.Wait();
        merging = null;
    }

    /// <summary>Before a read: the committed batch merged, and the open batch's blocks merged here.</summary>
    private void SettleForRead()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        AwaitMerge();
        if (!pending.IsEmpty) pending.MergeInto(values, batch);
    }

    public void BeginBatch()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        batchDepth++;
    }

    /// <summary>Ends a batch; the outermost call hands the changed keys to the writer without waiting for the disk.
    /// An unmatched call does nothing.</summary>
    public void CommitBatch()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (batchDepth == 0 || --batchDepth > 0) return;
        if (!pending.IsEmpty)
        {
            CommitWithMerge();
            return;
        }
        if (batch.Count == 0) return;
        var changes = batch;
        batch = writer.TakeEmptyBatch();
        writer.Enqueue(changes, isBatch: true);
    }

    /// <summary>
    /// The batch holds blocks not merged yet: its ticket is taken now (so <see cref="WriteTicket"/> names this
    /// batch at once) and a worker merges the blocks into memory and the change set, then hands the set over.
    /// </summary>
    private void CommitWithMerge()
    {
        AwaitMerge();
        var changes = batch;
        batch = writer.TakeEmptyBatch();
        (merged, pending) = (pending, merged);
        var work = merged;
        long ticket = writer.Reserve();
        merging = Task.Run(() =>
        {
            Exception? error = null;
            try
            {
                work.MergeInto(values, changes);
            }
            catch (Exception e)
            {
                error = e;
                work.Clear();
            }
            writer.Fill(ticket, changes, error);
        });
    }

    /// <summary>Waits until every write handed to the writer is committed. Writes of a batch that is still
    /// open are not handed over yet and are not waited for.</summary>
    public void Flush()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        // The writer waits for a batch still being merged by itself; Flush may come from another thread.
        writer.Flush();
    }

    /// <summary>Commits everything handed over and closes the file. A batch that was begun and never
    /// committed is dropped from the disk, as a crash would drop it.</summary>
    public void Dispose()
    {
        if (disposed) return;
        AwaitMerge();
        disposed = true;
        writer.Dispose();
    }

    // ---- Opening ----

    /// <summary>Opens the store in <paramref name="path"/>, creating it when missing. Never throws for a bad
    /// file or a bad disk: see <see cref="StoreOpener"/>; <paramref name="report"/> says what happened.</summary>
    public static SqlitePreferences Open(string path, out StoreOpenReport report) => Open(path, out report, null);

    /// <param name="now">The local time used to stamp a moved-aside file's name; the system clock when null.</param>
    public static SqlitePreferences Open(string path, out StoreOpenReport report, Func<DateTime>? now) =>
        StoreOpener.Open(path, now ?? (() => DateTime.Now), out report);

    internal static string ConnectionString(string path, SqliteOpenMode mode) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = mode,
        Pooling = false, // a closed connection must release the file, so it can be moved or backed up
    }.ToString();

}
