using Microsoft.Data.Sqlite;

namespace Plumhaven.Platform;

/// <summary>
/// The one thread that owns the store's connection. Change sets are committed in the order they were
/// handed over; change sets that queue up while a commit is running are merged (later writes win) into
/// the next transaction, so each batch still lands whole and memory stays bounded when saves come fast.
/// After a transaction that held a batch, the store is copied to the backup file (unless backups are held
/// back, see <see cref="BackupEnabled"/>). Every change set gets a ticket, its place in the order, so the
/// game can ask whether a save reached the disk.
/// </summary>
internal sealed class PreferencesWriter : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly string? backupPath;
    private readonly string? storePath;
    private readonly RowWriter rows;

    private readonly object gate = new();
    private List<Work> queue = new();
    private List<Work> spare = new();
    private long handedOver;
    private long completed;
    // Every change set up to this ticket is on the disk.
    private long durableThrough;
    private bool stopping;
    private readonly Thread thread;

    // Changes whose transaction failed (disk full, I/O error): retried with the next change set.
    private Dictionary<string, PreferenceValue>? carried;
    private volatile Exception? lastError;
    private volatile StoreWriteProblem problem;
    private volatile StoreWriteProblem backupProblem;
    private volatile Exception? backupError;
    private volatile Func<IStoredRows, bool>? backupCheck;
    // A committed batch's dictionary, emptied, for the next batch: a whole-game save then allocates nothing
    // large on the calling thread.
    private Dictionary<string, PreferenceValue>? recycled;

    /// <summary>A change set in the order; <see cref="Changes"/> is null while a reserved one is still being made,
    /// and <see cref="Error"/> says why making it failed.</summary>
    private readonly record struct Work(Dictionary<string, PreferenceValue>? Changes, bool IsBatch, long Ticket, Exception? Error = null);

    /// <param name="storePath">The store file, to tell why a write failed; null for a store in memory.</param>
    public PreferencesWriter(SqliteConnection connection, string? backupPath, string? storePath = null)
    {
        this.connection = connection;
        this.backupPath = backupPath;
        this.storePath = storePath;

        rows = new RowWriter(connection);

        thread = new Thread(Run) { IsBackground = true, Name = "Preferences writer" };
        thread.Start();
    }

    /// <summary>The error of the most recent failed commit or backup; null once a commit succeeds again.</summary>
    public Exception? LastError => lastError;

    /// <summary>Why the most recent commit failed; None once a commit succeeds again.</summary>
    public StoreWriteProblem Problem => problem;

    /// <summary>False keeps the backup file as it is: the store's state came from a failed open and must not
    /// replace the last good backup.</summary>
    public bool BackupEnabled { get; set; } = true;

    /// <summary>Why the latest batch was not copied to the backup file; None once a copy is made.</summary>
    public StoreWriteProblem BackupProblem
    {
        get => backupProblem;
        set => backupProblem = value;
    }

    /// <summary>The error of the latest backup that was not made, for the log; null once a copy is made.</summary>
    public Exception? BackupError => backupError;

    /// <summary>
    /// What the store file must hold, read back from the file after a batch, before it may become the backup
    /// (besides passing SQLite's quick_check): a batch that does not hold what it should never replaces a sound backup.
    /// </summary>
    public Func<IStoredRows, bool>? BackupCheck
    {
        get => backupCheck;
        set => backupCheck = value;
    }

    /// <summary>The ticket of the latest change set handed over.</summary>
    public long Ticket
    {
        get { lock (gate) return handedOver; }
    }

    public WriteOutcome Outcome(long ticket)
    {
        lock (gate)
        {
            if (durableThrough >= ticket) return WriteOutcome.Written;
            return completed >= ticket || !thread.IsAlive ? WriteOutcome.Failed : WriteOutcome.Pending;
        }
    }

    /// <summary>An empty dictionary for collecting the next batch, reusing a committed one when there is one.</summary>
    public Dictionary<string, PreferenceValue> TakeEmptyBatch() =>
        Interlocked.Exchange(ref recycled, null) ?? new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);

    /// <summary>Hands a change set over; the writer owns it from now on.</summary>
    public void Enqueue(Dictionary<string, PreferenceValue> changes, bool isBatch)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(stopping, this);
            handedOver++;
            queue.Add(new Work(changes, isBatch, handedOver));
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Takes the next ticket for a batch whose change set is still being made; the writer commits nothing after it
    /// until <see cref="Fill"/> hands the set over.
    /// </summary>
    public long Reserve()
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(stopping, this);
            handedOver++;
            queue.Add(new Work(null, true, handedOver));
            return handedOver;
        }
    }

    /// <summary>Hands over the change set of a reserved ticket; with <paramref name="error"/> set it counts as a failed write.</summary>
    public void Fill(long ticket, Dictionary<string, PreferenceValue> changes, Exception? error)
    {
        lock (gate)
        {
            int i = queue.FindIndex(w => w.Ticket == ticket);
            queue[i] = new Work(changes, true, ticket, error);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until everything handed over so far is committed (and backed up, for batches).</summary>
    public void Flush()
    {
        lock (gate)
        {
            var target = handedOver;
            while (completed < target && thread.IsAlive) Monitor.Wait(gate, 100);
        }
    }

    private void Run()
    {
        while (true)
        {
            List<Work> work;
            lock (gate)
            {
                // A reserved change set still being made holds back everything after it, also when stopping.
                while (queue.Count == 0 ? !stopping : queue[0].Changes == null) Monitor.Wait(gate);
                if (queue.Count == 0) return;
                int ready = 0;
                while (ready < queue.Count && queue[ready].Changes != null) ready++;
                work = spare;
                for (int i = 0; i < ready; i++) work.Add(queue[i]);
                queue.RemoveRange(0, ready);
            }

            var committed = false;
            try
            {
                committed = Process(work);
            }
            catch (Exception e)
            {
                lastError = e;
            }

            lock (gate)
            {
                completed += work.Count;
                if (committed) durableThrough = work[^1].Ticket;
                work.Clear();
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Commits the change sets (and any carried over from a failed commit); true when they reached the disk.</summary>
    private bool Process(List<Work> work)
    {
        Dictionary<string, PreferenceValue> changes;
        var anyBatch = false;
        Exception? madeBadly = null;
        if (work.Count == 1 && carried == null)
        {
            changes = work[0].Changes!;
            anyBatch = work[0].IsBatch;
            madeBadly = work[0].Error;
        }
        else
        {
            changes = carried ?? new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
            foreach (var w in work)
            {
                anyBatch |= w.IsBatch;
                madeBadly ??= w.Error;
                foreach (var (key, value) in w.Changes!) changes[key] = value;
            }
        }
        carried = null;

        if (madeBadly != null)
        {
            // A change set that could not be made whole is never reported as written; what it holds is retried.
            lastError = madeBadly;
            problem = StoreWriteProblem.Failed;
            carried = changes;
            return false;
        }
        // Nothing changed (a save of an unchanged game): nothing to commit or back up.
        if (changes.Count == 0)
        {
            Recycle(work);
            return true;
        }

        try
        {
            Commit(changes);
            // A file deleted while open (its folder removed) takes commits without complaint, into nothing.
            if (storePath != null && !File.Exists(storePath))
                throw new IOException($"the store file {storePath} is gone");
            lastError = null;
            problem = StoreWriteProblem.None;
            // Only a backup in step is patched; any other is copied whole next time, so nothing need be kept for it.
            if (backupPath != null && backupInStep) foreach (var (key, value) in changes) sinceBackup[key] = value;
        }
        catch (Exception e)
        {
            lastError = e;
            problem = StoreProblems.Classify(e, storePath);
            carried = changes;
            return false;
        }
        Recycle(work);

        if (anyBatch && backupPath != null && BackupEnabled) BackUpVerified(backupPath);
        if (anyBatch) GiveBackMemory();
        return true;
    }

    /// <summary>
    /// After a whole-game batch (its commit, check and backup): SQLite's caches of the writer's connection and the
    /// C heap's free pages go back to the system, so that what a save needed for a moment is not carried through the
    /// rest of the game.
    /// </summary>
    private void GiveBackMemory()
    {
        try
        {
            using var shrink = connection.CreateCommand();
            shrink.CommandText = "PRAGMA shrink_memory";
            shrink.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
        }
        CHeap.Trim();
    }

    /// <summary>Copies the store to the backup file when the file it just wrote checks out; notes why not otherwise.
    /// The save itself is on the disk either way, and a backup not made keeps its previous state (its copy is one transaction).</summary>
    private void BackUpVerified(string path)
    {
        try
        {
            if (Unverified() is { } why)
            {
                backupError = new InvalidDataException(why);
                backupProblem = StoreWriteProblem.Unverified;
                return;
            }
            Backup(path);
            backupError = null;
            backupProblem = StoreWriteProblem.None;
        }
        catch (Exception e)
        {
            backupError = e;
            backupProblem = StoreProblems.Classify(e, path);
        }
    }

    private static string QuickCheck(SqliteConnection c)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = "PRAGMA quick_check";
        return Convert.ToString(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "no answer";
    }

    /// <summary>Why the store file may not become the backup now, or null when it checks out.</summary>
    private string? Unverified()
    {
        var answer = QuickCheck(connection);
        if (answer != "ok") return "quick_check: " + answer;
        if (backupCheck is not { } check) return null;
        using var rows = new StoredRows(connection);
        return check(rows) ? null : "the saved values do not hold a whole game";
    }

    /// <summary>Keeps a committed batch's dictionary, emptied, for the next batch.</summary>
    private void Recycle(List<Work> work)
    {
        foreach (var w in work)
        {
            if (!w.IsBatch) continue;
            w.Changes!.Clear();
            Volatile.Write(ref recycled, w.Changes);
        }
    }

    private void Commit(Dictionary<string, PreferenceValue> changes) => rows.Write(changes);

    /// <summary>
    /// Brings the backup file to the store's state. The first backup of a run (and any after one that failed) copies
    /// the whole file; after that the backup is known to hold the store's state as of its last backup, and only the
    /// rows changed since then are written into it, as one transaction: a day's backup then writes a few pages, not
    /// the whole store twice over (the copy and its journal).
    /// </summary>
    private void Backup(string path)
    {
        // Anything but a file where the backup goes (a folder, a pipe) is moved aside, as a bad store file is.
        if (FileKinds.IsNotAFile(path) && StoreOpener.MoveAside(path, DateTime.Now, out var moveError) == null)
            throw new IOException($"something that is not a file stands at {path} and cannot be moved ({moveError?.Message})");
        bool inStep = backupInStep && File.Exists(path);
        backupInStep = false;
        using (var destination = new SqliteConnection(SqlitePreferences.ConnectionString(path, inStep ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadWriteCreate)))
        {
            destination.Open();
            // A backup damaged behind the game's back is copied whole again rather than patched.
            if (inStep && QuickCheck(destination) != "ok") inStep = false;
            if (inStep)
            {
                using var rowsThere = new RowWriter(destination);
                rowsThere.Write(sinceBackup);
            }
            else
            {
                connection.BackupDatabase(destination);
                // A rollback journal, not a WAL beside it: a kill while the backup is patched leaves a hot journal that
                // the next opener rolls back, and the file is read and restored from on its own.
                using var mode = destination.CreateCommand();
                mode.CommandText = "PRAGMA journal_mode = DELETE";
                mode.ExecuteNonQuery();
            }
        }
        sinceBackup.Clear();
        backupInStep = true;
    }

    // Every change committed since the last backup, later values winning: what the backup lacks.
    private readonly Dictionary<string, PreferenceValue> sinceBackup = new(StringComparer.Ordinal);
    // The backup file holds the store's state as of the last backup (made in this run, and nothing failed since).
    private bool backupInStep;

    /// <summary>Commits everything still queued, stops the thread and closes the connection.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (stopping) return;
            stopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
        rows.Dispose();
        connection.Dispose();
    }
}

