using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Plumhaven.Platform;

/// <summary>
/// Opens the store file and repairs it when it is bad, without ever losing a good state:
/// <list type="bullet">
/// <item>A damaged file, a folder in its place, and an empty or missing file beside a sound backup are moved
/// aside (renamed with a time stamp) and the backup is restored: copied into a temporary file that is then
/// renamed into place, so a kill at any moment leaves either the bad state (repaired again next time) or
/// the restored one.</item>
/// <item>A file that cannot be written (read-only file or folder, missing folder) is read as it is and the
/// store runs from memory; nothing on the disk changes.</item>
/// <item>A damaged backup is moved aside too; one that cannot be read or moved is never overwritten.</item>
/// </list>
/// </summary>
internal static class StoreOpener
{
    internal const string RestoreSuffix = SqlitePreferences.RestoreSuffix;
    private static readonly string[] SideSuffixes = ["-wal", "-journal", "-shm"];

    private enum FileState { Missing, Sound, Empty, Damaged, Unreadable }

    /// <summary>What a look at one store file found; <see cref="Connection"/> is open when the file could be opened for writing.</summary>
    private sealed class Look
    {
        public FileState State;
        public string Problem = "";
        public Exception? Error;
        public SqliteConnection? Connection;
        public Dictionary<string, PreferenceValue>? Values;
    }

    public static SqlitePreferences Open(string path, Func<DateTime> now, out StoreOpenReport report)
    {
        path = Path.GetFullPath(path);
        var backup = path + SqlitePreferences.BackupSuffix;
        var folder = Path.GetDirectoryName(path) ?? "";
        if (!EnsureFolder(folder, out var folderError))
        {
            report = new StoreOpenReport(StoreOpenStatus.Ok,
                $"The data folder {folder} cannot be created ({folderError}); nothing will be saved.",
                WriteProblem: StoreWriteProblem.FolderUnavailable);
            return SqlitePreferences.InMemory(new(StringComparer.Ordinal), StoreWriteProblem.FolderUnavailable);
        }

        // Anything but a file where the backup goes (a folder, a pipe) would stop every backup, and a pipe would
        // hang whoever opens it: it is moved aside before anything looks at the backup.
        string? backupAside = null;
        var backupProblem = StoreWriteProblem.None;
        var backupNote = "";
        if (FileKinds.IsNotAFile(backup))
        {
            backupAside = MoveAside(backup, now(), out var moveError);
            if (backupAside != null) backupNote = $" Something that is not a file stood where the backup goes; it was moved aside as {Path.GetFileName(backupAside)}.";
            else
            {
                backupProblem = StoreWriteProblem.PathBlocked;
                backupNote = $" Something that is not a file stands where the backup goes and cannot be moved ({moveError?.Message}); saves are not backed up.";
            }
        }

        var store = OpenChecked(path, backup, now, out report);
        if (backupProblem != StoreWriteProblem.None && store.FilePath != null) store.NoteBackupProblem(backupProblem);
        if (store.FilePath != null && !store.BackupEnabled && backupProblem == StoreWriteProblem.None)
        {
            // A bad backup that could be neither read nor moved is kept as it is: saves are not backed up.
            backupProblem = StoreWriteProblem.Failed;
            store.NoteBackupProblem(backupProblem);
        }
        if (backupNote != "" || backupProblem != StoreWriteProblem.None)
            report = report with { Message = report.Message + backupNote, BackupProblem = store.FilePath != null ? backupProblem : StoreWriteProblem.None, BackupMovedAsidePath = backupAside };
        return store;
    }

    private static SqlitePreferences OpenChecked(string path, string backup, Func<DateTime> now, out StoreOpenReport report)
    {
        if (FileKinds.IsNotAFile(path))
        {
            var what = Directory.Exists(path) ? "a folder stands in its place" : "something that is not a file stands in its place";
            return Repair(path, backup, what, FileProblem.Damaged, now, out report);
        }
        if (!File.Exists(path))
        {
            if (LookAt(backup, forWriting: false).State == FileState.Sound)
                return Repair(path, backup, "it is missing", FileProblem.Missing, now, out report);
            return Fresh(path, backup, now, StoreOpenStatus.Ok, "New preferences created.", null, FileProblem.None, out report);
        }

        var look = LookAt(path, forWriting: true);
        switch (look.State)
        {
            case FileState.Sound when look.Connection != null:
                return OnDisk(path, look, StoreOpenStatus.Ok, "Preferences loaded.", null, FileProblem.None, out report);
            case FileState.Sound:
                // Readable, not writable: the saved game is shown and nothing is written.
                return NotWritable(path, look.Error, look.Values!, out report);
            case FileState.Empty:
                if (LookAt(backup, forWriting: false).State == FileState.Sound)
                {
                    look.Connection?.Dispose();
                    return Repair(path, backup, "it is empty", FileProblem.Empty, now, out report);
                }
                if (look.Connection != null)
                {
                    look.Connection.Dispose();
                    return Fresh(path, backup, now, StoreOpenStatus.Ok, "New preferences created.", null, FileProblem.None, out report);
                }
                return NotWritable(path, look.Error, new(StringComparer.Ordinal), out report);
            case FileState.Damaged:
                return Repair(path, backup, look.Problem, FileProblem.Damaged, now, out report);
            default:
                return Unreadable(path, backup, look, out report);
        }
    }

    /// <summary>The file was read but cannot be written: the store runs from memory on <paramref name="values"/>.</summary>
    private static SqlitePreferences NotWritable(string path, Exception? error, Dictionary<string, PreferenceValue> values,
        out StoreOpenReport report)
    {
        var problem = WhyNotWritable(path, error);
        report = new StoreOpenReport(StoreOpenStatus.Ok, $"The preferences file cannot be written ({Describe(error)}); nothing will be saved.",
            WriteProblem: problem);
        return SqlitePreferences.InMemory(values, problem);
    }

    /// <summary>The file is bad (or missing, or empty beside a sound backup): move it aside, then restore or start afresh.</summary>
    private static SqlitePreferences Repair(string path, string backup, string why, FileProblem fileProblem, Func<DateTime> now,
        out StoreOpenReport report)
    {
        string? aside = null;
        if (File.Exists(path) || Directory.Exists(path))
        {
            aside = MoveAside(path, now(), out var moveError);
            if (aside == null)
            {
                // It cannot be moved: leave the disk as it is and run from memory, on the backup when it is sound.
                var problem = Directory.Exists(path) ? StoreWriteProblem.PathBlocked : WhyNotWritable(path, moveError);
                var kept = LookAt(backup, forWriting: false);
                if (kept.State == FileState.Sound)
                {
                    report = new StoreOpenReport(StoreOpenStatus.RestoredFromBackup,
                        $"The preferences file is bad ({why}) and cannot be moved aside ({moveError?.Message}); the backup was loaded, nothing will be saved.",
                        null, problem, fileProblem);
                    return SqlitePreferences.InMemory(kept.Values!, problem);
                }
                report = new StoreOpenReport(StoreOpenStatus.StartedEmpty,
                    $"The preferences file is bad ({why}), cannot be moved aside ({moveError?.Message}) and there is no sound backup; nothing will be saved.",
                    null, problem, fileProblem);
                return SqlitePreferences.InMemory(new(StringComparer.Ordinal), problem);
            }
        }
        MoveOrphanedSideFiles(path, now());
        var keptAs = aside == null ? "" : $" It was kept as {Path.GetFileName(aside)}.";

        var source = LookAt(backup, forWriting: false);
        if (source.State == FileState.Sound)
        {
            if (RestoreViaTemp(backup, path, out var restoreError))
            {
                var restored = LookAt(path, forWriting: true);
                if (restored is { State: FileState.Sound, Connection: not null })
                    return OnDisk(path, restored, StoreOpenStatus.RestoredFromBackup,
                        $"The preferences file was bad ({why}); the last backup was restored.{keptAs}", aside, fileProblem, out report);
                restored.Connection?.Dispose();
                restoreError = restored.Error ?? new IOException(restored.Problem);
            }
            var problem = WhyNotWritable(path, restoreError);
            report = new StoreOpenReport(StoreOpenStatus.RestoredFromBackup,
                $"The preferences file was bad ({why}); the backup was loaded but could not be written back ({Describe(restoreError)}).{keptAs}",
                aside, problem, fileProblem);
            return SqlitePreferences.InMemory(source.Values!, problem);
        }

        var backupNote = source.State switch
        {
            FileState.Missing => "there is no backup",
            FileState.Empty => "the backup is empty",
            FileState.Damaged => "the backup is damaged too (" + source.Problem + ")",
            _ => "the backup could not be read (" + Describe(source.Error) + ")",
        };
        return Fresh(path, backup, now, StoreOpenStatus.StartedEmpty,
            $"The preferences file was bad ({why}) and {backupNote}; starting with empty preferences.{keptAs}", aside, fileProblem, out report);
    }

    /// <summary>The file exists but cannot even be opened: nothing is moved, the backup is used when sound, nothing is written.</summary>
    private static SqlitePreferences Unreadable(string path, string backup, Look look, out StoreOpenReport report)
    {
        var problem = WhyNotWritable(path, look.Error);
        var kept = LookAt(backup, forWriting: false);
        if (kept.State == FileState.Sound)
        {
            report = new StoreOpenReport(StoreOpenStatus.RestoredFromBackup,
                $"The preferences file could not be read ({Describe(look.Error)}); the backup was loaded, nothing will be saved.",
                null, problem, FileProblem.Unreadable);
            return SqlitePreferences.InMemory(kept.Values!, problem);
        }
        report = new StoreOpenReport(StoreOpenStatus.StartedEmpty,
            $"The preferences file could not be read ({Describe(look.Error)}) and there is no sound backup; nothing will be saved.",
            null, problem, FileProblem.Unreadable);
        return SqlitePreferences.InMemory(new(StringComparer.Ordinal), problem);
    }

    /// <summary>A new store at the path (which holds nothing now). A bad backup is moved aside so that the new
    /// store's backups do not replace it; one that can neither be read nor moved is left alone and not overwritten.</summary>
    private static SqlitePreferences Fresh(string path, string backup, Func<DateTime> now, StoreOpenStatus status, string message,
        string? aside, FileProblem fileProblem, out StoreOpenReport report)
    {
        var backupEnabled = true;
        var backupLook = LookAt(backup, forWriting: false);
        if (backupLook.State is FileState.Damaged or FileState.Unreadable)
            backupEnabled = backupLook.State == FileState.Damaged && MoveAside(backup, now(), out _) != null;

        var created = LookAt(path, forWriting: true, create: true);
        if (created.Connection == null)
        {
            var problem = WhyNotWritable(path, created.Error);
            report = new StoreOpenReport(status, $"{message} The preferences file cannot be created ({Describe(created.Error)}); nothing will be saved.",
                aside, problem, fileProblem);
            return SqlitePreferences.InMemory(new(StringComparer.Ordinal), problem);
        }
        return OnDisk(path, created, status, message, aside, fileProblem, out report, backupEnabled);
    }

    /// <summary>The store on its file, in WAL mode with full syncs; a disk without room for a save is reported at once.</summary>
    private static SqlitePreferences OnDisk(string path, Look look, StoreOpenStatus status, string message, string? aside,
        FileProblem fileProblem, out StoreOpenReport report, bool backupEnabled = true)
    {
        var connection = look.Connection!;
        string journal, synchronous;
        try
        {
            journal = Convert.ToString(Scalar(connection, "PRAGMA journal_mode = WAL"), CultureInfo.InvariantCulture) ?? "";
            Execute(connection, "PRAGMA synchronous = FULL");
            synchronous = SynchronousName(Scalar(connection, "PRAGMA synchronous"));
            if (look.State == FileState.Empty) CreateTable(connection);
        }
        catch (Exception e)
        {
            connection.Dispose();
            var problem = WhyNotWritable(path, e);
            report = new StoreOpenReport(status, $"{message} The preferences file cannot be written ({Describe(e)}); nothing will be saved.",
                aside, problem, fileProblem);
            return SqlitePreferences.InMemory(look.Values ?? new(StringComparer.Ordinal), problem);
        }
        var lowOnSpace = StoreProblems.IsLowOnSpace(path);
        // Too little room is a warning, not a failure: a save of the changed keys may well fit, and each save tells how it went.
        report = new StoreOpenReport(status, lowOnSpace ? message + " The disk is nearly full." : message, aside,
            StoreWriteProblem.None, fileProblem, LowOnSpace: lowOnSpace);
        return new SqlitePreferences(path, look.Values ?? new(StringComparer.Ordinal), connection, journal.ToLowerInvariant(), synchronous, backupEnabled);
    }

    // ---- looking at a file ----

    /// <summary>
    /// Opens a store file and checks it. For writing: read-write (and created when <paramref name="create"/>);
    /// when that is refused, the file is still read, without writing anything, so its state and values are known.
    /// </summary>
    private static Look LookAt(string path, bool forWriting, bool create = false)
    {
        var look = new Look();
        if (!create && !File.Exists(path))
        {
            look.State = Directory.Exists(path) ? FileState.Unreadable : FileState.Missing;
            return look;
        }
        // A pipe, socket or device is never opened: reading a pipe waits for a writer that never comes.
        if (!create && FileKinds.IsNotAFile(path))
        {
            look.State = FileState.Unreadable;
            look.Error = new IOException($"{path} is not a regular file");
            return look;
        }
        if (forWriting)
        {
            var connection = new SqliteConnection(SqlitePreferences.ConnectionString(path, create ? SqliteOpenMode.ReadWriteCreate : SqliteOpenMode.ReadWrite));
            try
            {
                connection.Open();
                if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                    throw new UnauthorizedAccessException("the file is write-protected");
                look.State = Inspect(connection, out look.Problem);
                if (look.State == FileState.Sound) ReadValues(connection, look);
                if (look.State is FileState.Sound or FileState.Empty)
                {
                    look.Connection = connection;
                    return look;
                }
                connection.Dispose();
                return look;
            }
            catch (Exception e) when (IsDamage(e))
            {
                connection.Dispose();
                look.State = FileState.Damaged;
                look.Problem = Describe(e);
                return look;
            }
            catch (Exception e)
            {
                connection.Dispose();
                look.Error = e;
                if (create) { look.State = FileState.Unreadable; return look; }
            }
        }

        // Read without writing anything: first as usual (a hot journal or WAL is honoured when the folder allows it),
        // then as an unchangeable file (a WAL-mode file in a write-protected folder cannot be opened otherwise).
        // An unchangeable read ignores a hot journal, and would see a write that a kill cut short: never beside one.
        var hotJournal = File.Exists(path + "-journal") && new FileInfo(path + "-journal").Length > 0;
        foreach (var source in new[] { SqlitePreferences.ConnectionString(path, SqliteOpenMode.ReadWrite), SqlitePreferences.ConnectionString(path, SqliteOpenMode.ReadOnly), ImmutableConnectionString(path) })
        {
            if (hotJournal && source.Contains("immutable=1", StringComparison.Ordinal)) continue;
            using var connection = new SqliteConnection(source);
            try
            {
                connection.Open();
                var state = Inspect(connection, out var problem);
                look.State = state;
                look.Problem = problem;
                if (state == FileState.Sound) ReadValues(connection, look);
                return look;
            }
            catch (Exception e) when (IsDamage(e))
            {
                look.State = FileState.Damaged;
                look.Problem = Describe(e);
                return look;
            }
            catch (Exception e)
            {
                look.Error ??= e;
            }
        }
        look.State = FileState.Unreadable;
        return look;
    }

    private static string ImmutableConnectionString(string path) => new SqliteConnectionStringBuilder
    {
        DataSource = new Uri(path).AbsoluteUri + "?immutable=1",
        Mode = SqliteOpenMode.ReadOnly,
        Pooling = false,
    }.ToString();

    /// <summary>SQLite's "not a database" and "malformed" errors: the bytes are bad, not the access.</summary>
    private static bool IsDamage(Exception e) => e is SqliteException { SqliteErrorCode: 11 or 26 };

    /// <summary>Sound when it passes quick_check and holds our table; Empty when it holds no table at all
    /// (a zero-length file included); else Damaged, with the reason.</summary>
    private static FileState Inspect(SqliteConnection connection, out string problem)
    {
        problem = "";
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = "PRAGMA quick_check";
            using var reader = cmd.ExecuteReader();
            var first = reader.Read() ? reader.GetString(0) : "no answer";
            if (first != "ok") { problem = "quick_check: " + first; return FileState.Damaged; }
        }

        var appId = Convert.ToInt64(Scalar(connection, "PRAGMA application_id"), CultureInfo.InvariantCulture);
        if (appId != 0 && appId != SqlitePreferences.ApplicationId) { problem = "the file belongs to another program"; return FileState.Damaged; }

        var tables = new List<string>();
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = "SELECT name FROM sqlite_schema WHERE type IN ('table', 'view') AND name NOT LIKE 'sqlite_%'";
            using var reader = cmd.ExecuteReader();
            while (reader.Read()) tables.Add(reader.GetString(0));
        }
        if (tables.Count == 0) { problem = "the file holds no preferences table"; return FileState.Empty; }
        if (!tables.Contains(SqlitePreferences.TableName)) { problem = "the file holds no preferences table"; return FileState.Damaged; }

        var columns = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = $"SELECT name FROM pragma_table_info('{SqlitePreferences.TableName}')";
            using var reader = cmd.ExecuteReader();
            while (reader.Read()) columns.Add(reader.GetString(0));
        }
        if (!columns.SetEquals(["key", "kind", "ival", "rval"])) { problem = "the preferences table has the wrong columns"; return FileState.Damaged; }
        return FileState.Sound;
    }

    private static void CreateTable(SqliteConnection connection)
    {
        using var tx = connection.BeginTransaction();
        using var cmd = connection.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText =
            $"PRAGMA application_id = {SqlitePreferences.ApplicationId};" +
            $"CREATE TABLE IF NOT EXISTS {SqlitePreferences.TableName} (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, " +
            "ival INTEGER, rval REAL) WITHOUT ROWID;";
        cmd.ExecuteNonQuery();
        tx.Commit();
    }

    internal static SqliteConnection CreateMemoryConnection()
    {
        var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        CreateTable(connection);
        return connection;
    }

    /// <summary>
    /// Every row, each value on its own: an integer beyond the int range is clamped; a value that SQLite holds as
    /// NULL, text or a blob (an edited file) is marked unreadable and reads as 0 (an integer) or NaN (a real), so
    /// that the game can tell it from a stored 0 and its next write always reaches the disk.
    /// </summary>
    private static Dictionary<string, PreferenceValue> ReadAll(SqliteConnection connection, out int unreadable)
    {
        unreadable = 0;
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        using var cmd = connection.CreateCommand();
        cmd.CommandText = $"SELECT key, kind, ival, rval, typeof(rval), typeof(ival), typeof(kind) FROM {SqlitePreferences.TableName}";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0)) continue;
            var key = reader.GetString(0);
            var kindType = reader.GetString(6);
            var kind = kindType == "integer" ? reader.GetInt64(1) : -1;
            if (kind == (long)PreferenceKind.Real)
            {
                if (reader.GetString(4) is "real" or "integer") values[key] = PreferenceValue.FromReal((float)reader.GetDouble(3));
                else { values[key] = PreferenceValue.UnreadableReal(); unreadable++; }
            }
            else if (kind == (long)PreferenceKind.Int && reader.GetString(5) is "integer" or "real")
            {
                var i = reader.GetString(5) == "integer" ? reader.GetInt64(2) : (long)Math.Clamp(reader.GetDouble(2), long.MinValue, long.MaxValue);
                values[key] = PreferenceValue.FromInt((int)Math.Clamp(i, int.MinValue, int.MaxValue));
            }
            else
            {
                values[key] = PreferenceValue.UnreadableInt();
                unreadable++;
            }
        }
        return values;
    }

    /// <summary>Reads a sound file's values into <paramref name="look"/>. A store whose values are mostly text, blobs or
    /// NULL holds nothing the game can use: it counts as damaged.</summary>
    private static void ReadValues(SqliteConnection connection, Look look)
    {
        look.Values = ReadAll(connection, out var unreadable);
        if (unreadable == 0 || unreadable * 2 <= look.Values.Count) return;
        look.State = FileState.Damaged;
        look.Problem = "most of its values cannot be read";
        look.Values = null;
    }

    // ---- moving and restoring ----

    /// <summary>Copies the sound backup into a temporary file with SQLite's backup API (honouring the backup's own
    /// journal), then renames it to <paramref name="path"/>, which holds nothing now.</summary>
    private static bool RestoreViaTemp(string backup, string path, out Exception? error)
    {
        var temp = path + RestoreSuffix;
        try
        {
            DeleteWithSideFiles(temp);
            using (var source = new SqliteConnection(SqlitePreferences.ConnectionString(backup, SqliteOpenMode.ReadOnly)))
            using (var destination = new SqliteConnection(SqlitePreferences.ConnectionString(temp, SqliteOpenMode.ReadWriteCreate)))
            {
                source.Open();
                destination.Open();
                source.BackupDatabase(destination);
                // The copy takes the backup's journal mode; a file that is renamed must carry no -wal beside it.
                Execute(destination, "PRAGMA journal_mode = DELETE");
            }
            File.Move(temp, path);
            error = null;
            return true;
        }
        catch (Exception e)
        {
            error = e;
            try { DeleteWithSideFiles(temp); }
            catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }

    private static void DeleteWithSideFiles(string file)
    {
        File.Delete(file);
        foreach (var suffix in SideSuffixes) File.Delete(file + suffix);
    }

    /// <summary>Renames a bad store (file or folder) to "&lt;name&gt;.corrupt-yyyyMMdd-HHmmss". Its -wal/-journal/-shm
    /// files go with it under the same new name: left behind, SQLite would replay them into the next store at this path.</summary>
    internal static string? MoveAside(string path, DateTime now, out Exception? error)
    {
        error = null;
        try
        {
            var stamp = Stamp(now);
            var target = $"{path}.corrupt-{stamp}";
            for (var n = 2; File.Exists(target) || Directory.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
            if (Directory.Exists(path)) Directory.Move(path, target);
            else File.Move(path, target);
            foreach (var suffix in SideSuffixes)
            {
                if (File.Exists(path + suffix) && !File.Exists(target + suffix)) File.Move(path + suffix, target + suffix);
            }
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e;
            return null;
        }
    }

    /// <summary>The time stamp in the names of files moved aside.</summary>
    private static string Stamp(DateTime now) => now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);

    /// <summary>A -wal or -journal left without its file (a kill while the file was being moved aside) belongs to
    /// the moved file, not to the one about to take its place: it is moved aside too.</summary>
    private static void MoveOrphanedSideFiles(string path, DateTime now)
    {
        var stamp = Stamp(now);
        foreach (var suffix in SideSuffixes)
        {
            var side = path + suffix;
            if (!File.Exists(side)) continue;
            try
            {
                if (suffix == "-shm") File.Delete(side);
                else File.Move(side, $"{path}.orphan-{stamp}-{Guid.NewGuid():N}{suffix}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    private static bool EnsureFolder(string folder, out string? error)
    {
        error = null;
        if (string.IsNullOrEmpty(folder) || Directory.Exists(folder)) return true;
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>Why the store at <paramref name="path"/> cannot be written, from the error and a look at the disk.</summary>
    private static StoreWriteProblem WhyNotWritable(string path, Exception? error)
    {
        var folder = Path.GetDirectoryName(path);
        if (Directory.Exists(path)) return StoreWriteProblem.PathBlocked;
        if (!string.IsNullOrEmpty(folder) && !Directory.Exists(folder)) return StoreWriteProblem.FolderUnavailable;
        if (!StoreProblems.CanCreateIn(folder)) return StoreProblems.IsLowOnSpace(path) ? StoreWriteProblem.DiskFull : StoreWriteProblem.ReadOnly;
        if (File.Exists(path) && !StoreProblems.CanWriteFile(path)) return StoreWriteProblem.ReadOnly;
        return error == null ? StoreWriteProblem.Failed : StoreProblems.Classify(error, path);
    }

    private static string Describe(Exception? e) => e switch
    {
        null => "unknown error",
        SqliteException se => se.Message,
        _ => e.GetType().Name + ": " + e.Message,
    };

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
