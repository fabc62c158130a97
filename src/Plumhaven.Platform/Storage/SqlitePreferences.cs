using System.Globalization;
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
/// <item>Journal mode WAL with synchronous FULL: a commit is on disk when it returns, and a killed process
/// leaves every transaction either whole or absent.</item>
/// </list>
/// Not thread-safe: call it from one thread (the game loop).
/// </summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    internal const string TableName = "preferences";
    /// <summary>"PlHv": marks the file as ours so another program's database is never taken for a store.</summary>
    internal const int ApplicationId = 0x506C4876;
    public const string BackupSuffix = ".bak";

    private readonly Dictionary<string, PreferenceValue> values;
    private Dictionary<string, PreferenceValue> batch = new(StringComparer.Ordinal);
    private int batchDepth;
    private readonly PreferencesWriter writer;
    private bool disposed;

    private SqlitePreferences(string? path, Dictionary<string, PreferenceValue> values, SqliteConnection connection,
        string journalMode, string synchronous)
    {
        FilePath = path;
        this.values = values;
        JournalMode = journalMode;
        Synchronous = synchronous;
        BackupPath = path == null ? null : path + BackupSuffix;
        writer = new PreferencesWriter(connection, BackupPath);
    }

    /// <summary>The store file; null when the store could not be opened on disk and runs in memory only.</summary>
    public string? FilePath { get; }
    public string? BackupPath { get; }
    /// <summary>The journal mode SQLite reports after it was set ("wal" unless the file system refuses it).</summary>
    public string JournalMode { get; }
    /// <summary>The synchronous level SQLite reports after it was set ("full").</summary>
    public string Synchronous { get; }
    /// <summary>The error of the most recent failed disk write, if the last attempt failed.</summary>
    public Exception? LastWriteError => writer.LastError;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) ? v.AsInt() : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) ? v.AsFloat() : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, PreferenceValue.FromInt(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.FromReal(value));

    public void DeleteKey(string key)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!values.Remove(key)) return;
        Record(key, PreferenceValue.Deleted);
    }

    private void Set(string key, PreferenceValue value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        // Memory already holds what the disk will hold once the queued writes land, so an equal value
        // needs no write at all.
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        Record(key, value);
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
        if (batch.Count == 0) return;
        var changes = batch;
        batch = writer.TakeEmptyBatch();
        writer.Enqueue(changes, isBatch: true);
    }

    /// <summary>Waits until every write handed to the writer is committed. Writes of a batch that is still
    /// open are not handed over yet and are not waited for.</summary>
    public void Flush()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        writer.Flush();
    }

    /// <summary>Commits everything handed over and closes the file. A batch that was begun and never
    /// committed is dropped from the disk, as a crash would drop it.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        writer.Dispose();
    }

    // ---- Opening ----

    /// <summary>Opens the store in <paramref name="path"/>, creating it when missing. Never throws for a bad
    /// file: a damaged or foreign file is moved aside (renamed with a time stamp), then the backup is restored
    /// when it is sound, else the store starts empty. <paramref name="report"/> says which happened.</summary>
    public static SqlitePreferences Open(string path, out StoreOpenReport report) => Open(path, out report, null);

    /// <param name="now">The local time used to stamp a moved-aside file's name; the system clock when null.</param>
    public static SqlitePreferences Open(string path, out StoreOpenReport report, Func<DateTime>? now)
    {
        now ??= () => DateTime.Now;
        path = Path.GetFullPath(path);
        var backup = path + BackupSuffix;
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }

        var existed = File.Exists(path);
        var store = TryOpen(path, out var problem);
        if (store != null)
        {
            report = new StoreOpenReport(StoreOpenStatus.Ok, existed ? "Preferences loaded." : "New preferences created.");
            return store;
        }

        var aside = existed ? MoveAside(path, now()) : null;
        if (existed && aside == null)
            return InMemory(out report, $"The preferences file could not be read ({problem}) or moved aside; settings will not be saved.");
        var keptAs = aside == null ? "" : $" The damaged file was kept as {Path.GetFileName(aside)}.";

        string? backupProblem = "there is no backup";
        if (File.Exists(backup) && TryRestore(backup, path, out backupProblem))
        {
            store = TryOpen(path, out backupProblem);
            if (store != null)
            {
                report = new StoreOpenReport(StoreOpenStatus.RestoredFromBackup,
                    $"The preferences file was damaged ({problem}); the last backup was restored.{keptAs}", aside);
                return store;
            }
            // The restored copy is no good either: keep it aside too, then start afresh.
            if (File.Exists(path)) MoveAside(path, now());
        }

        store = TryOpen(path, out var freshProblem);
        if (store == null)
            return InMemory(out report, $"The preferences file could not be created ({freshProblem}); settings will not be saved.");
        report = new StoreOpenReport(StoreOpenStatus.StartedEmpty,
            $"The preferences file was damaged ({problem}) and {backupProblem}; starting with empty preferences.{keptAs}", aside);
        return store;
    }

    internal static string ConnectionString(string path, SqliteOpenMode mode) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = mode,
        Pooling = false, // a closed connection must release the file, so it can be moved or backed up
    }.ToString();

    private static SqlitePreferences? TryOpen(string path, out string? problem)
    {
        SqliteConnection? connection = null;
        try
        {
            connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWriteCreate));
            connection.Open();
            problem = Check(connection, out var empty);
            if (problem != null)
            {
                connection.Dispose();
                return null;
            }
            var journal = Convert.ToString(Scalar(connection, "PRAGMA journal_mode = WAL"), CultureInfo.InvariantCulture) ?? "";
            Execute(connection, "PRAGMA synchronous = FULL");
            var synchronous = SynchronousName(Scalar(connection, "PRAGMA synchronous"));
            if (empty) CreateTable(connection);
            var values = ReadAll(connection);
            return new SqlitePreferences(path, values, connection, journal.ToLowerInvariant(), synchronous);
        }
        catch (Exception e)
        {
            problem = e is SqliteException se ? se.Message : e.GetType().Name + ": " + e.Message;
            connection?.Dispose();
            return null;
        }
    }

    /// <summary>Null when the database passes quick_check and is ours (or empty, to be made ours); else why not.</summary>
    private static string? Check(SqliteConnection connection, out bool empty)
    {
        empty = false;
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = "PRAGMA quick_check";
            using var reader = cmd.ExecuteReader();
            var first = reader.Read() ? reader.GetString(0) : "no answer";
            if (first != "ok") return "quick_check: " + first;
        }

        var appId = Convert.ToInt64(Scalar(connection, "PRAGMA application_id"), CultureInfo.InvariantCulture);
        if (appId != 0 && appId != ApplicationId) return "the file belongs to another program";

        var tables = new List<string>();
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = "SELECT name FROM sqlite_schema WHERE type IN ('table', 'view') AND name NOT LIKE 'sqlite_%'";
            using var reader = cmd.ExecuteReader();
            while (reader.Read()) tables.Add(reader.GetString(0));
        }
        if (tables.Count == 0)
        {
            empty = true;
            return null;
        }
        if (!tables.Contains(TableName)) return "the file holds no preferences table";

        var columns = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = $"SELECT name FROM pragma_table_info('{TableName}')";
            using var reader = cmd.ExecuteReader();
            while (reader.Read()) columns.Add(reader.GetString(0));
        }
        if (!columns.SetEquals(["key", "kind", "ival", "rval"])) return "the preferences table has the wrong columns";
        return null;
    }

    private static void CreateTable(SqliteConnection connection)
    {
        using var tx = connection.BeginTransaction();
        using var cmd = connection.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText =
            $"PRAGMA application_id = {ApplicationId};" +
            $"CREATE TABLE IF NOT EXISTS {TableName} (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, " +
            "ival INTEGER, rval REAL) WITHOUT ROWID;";
        cmd.ExecuteNonQuery();
        tx.Commit();
    }

    private static Dictionary<string, PreferenceValue> ReadAll(SqliteConnection connection)
    {
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        using var cmd = connection.CreateCommand();
        cmd.CommandText = $"SELECT key, kind, ival, rval FROM {TableName}";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0)) continue;
            var key = reader.GetString(0);
            var kind = reader.IsDBNull(1) ? 0 : reader.GetInt64(1);
            if (kind == (long)PreferenceKind.Real)
            {
                values[key] = PreferenceValue.FromReal(reader.IsDBNull(3) ? 0f : (float)reader.GetDouble(3));
            }
            else
            {
                var i = reader.IsDBNull(2) ? 0 : reader.GetInt64(2);
                values[key] = PreferenceValue.FromInt((int)Math.Clamp(i, int.MinValue, int.MaxValue));
            }
        }
        return values;
    }

    /// <summary>Copies a sound backup into <paramref name="path"/> (which no longer exists) with SQLite's backup API,
    /// so the backup's own journal, if any, is honoured.</summary>
    private static bool TryRestore(string backup, string path, out string? problem)
    {
        try
        {
            using var source = new SqliteConnection(ConnectionString(backup, SqliteOpenMode.ReadWrite));
            source.Open();
            problem = Check(source, out var empty);
            if (problem != null)
            {
                problem = "the backup is damaged too (" + problem + ")";
                return false;
            }
            if (empty)
            {
                problem = "the backup is empty";
                return false;
            }
            using var destination = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWriteCreate));
            destination.Open();
            source.BackupDatabase(destination);
            return true;
        }
        catch (Exception e)
        {
            problem = "the backup could not be read (" + e.Message + ")";
            return false;
        }
    }

    /// <summary>Renames a bad store to "&lt;file&gt;.corrupt-yyyyMMdd-HHmmss". Its -wal/-journal/-shm files go
    /// with it under the same new name: left behind, SQLite would replay them into the next store at this path.</summary>
    private static string? MoveAside(string path, DateTime now)
    {
        try
        {
            var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var target = $"{path}.corrupt-{stamp}";
            for (var n = 2; File.Exists(target) || Directory.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
            File.Move(path, target);
            foreach (var suffix in new[] { "-wal", "-journal", "-shm" })
            {
                if (File.Exists(path + suffix) && !File.Exists(target + suffix)) File.Move(path + suffix, target + suffix);
            }
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static SqlitePreferences InMemory(out StoreOpenReport report, string message)
    {
        var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        CreateTable(connection);
        report = new StoreOpenReport(StoreOpenStatus.StartedEmpty, message);
        return new SqlitePreferences(null, new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), connection, "memory", "off");
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private static string SynchronousName(object? level) =>
        Convert.ToInt64(level, CultureInfo.InvariantCulture) switch
        {
            0 => "off",
            1 => "normal",
            2 => "full",
            3 => "extra",
            var other => other.ToString(CultureInfo.InvariantCulture),
        };
}
