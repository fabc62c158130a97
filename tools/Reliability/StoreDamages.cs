using Microsoft.Data.Sqlite;

namespace Plumhaven.Reliability;

/// <summary>
/// The ways a store on a real disk goes bad, each made for real on a store folder that holds a saved game
/// (shared by the store tests and the reliability harness). <see cref="Apply"/> returns what undoes the
/// protections it set, so the folder can be removed afterwards.
/// </summary>
public static class StoreDamages
{
    public static readonly string[] Names =
    [
        "garbage", "truncated", "zero length", "missing", "no table", "foreign database", "folder in place",
        "read-only file", "read-only folder", "uncreatable folder", "full disk",
    ];

    /// <summary>
    /// States of a saved game that once hid it or its backup: its save time read as 0, text or NULL beside a whole
    /// game; every value unreadable; a folder or a write-protected file at the backup's place; a disk with room
    /// for the primary's save but not for the backup's copy.
    /// </summary>
    public static readonly string[] GameStates =
    [
        "save time 0", "save time text", "save time NULL", "values unreadable", "folder at backup", "read-only backup", "low disk",
    ];

    /// <summary>The cases this machine can make (a full disk needs root for its small tmpfs).</summary>
    public static IEnumerable<string> Available() =>
        Names.Where(n => n != "full disk" || DiskConditions.CanMountSmallDisk());

    /// <summary>The game states this machine can make (a low disk needs root for its small tmpfs).</summary>
    public static IEnumerable<string> AvailableStates() =>
        GameStates.Where(n => n != "low disk" || DiskConditions.CanMountSmallDisk());

    /// <summary>Free bytes left for "low disk": room for a day's changed rows in the store, not for a copy of the whole store.</summary>
    public const long LowDiskFree = 160 * 1024;

    /// <summary>Where the case keeps its store folder below <paramref name="root"/>.</summary>
    public static string DataFolderFor(string damage, string root) =>
        damage == "uncreatable folder" ? Path.Combine(root, "locked", "Plumhaven") : Path.Combine(root, "data");

    /// <summary>Runs before the game is saved into the folder (the full disk mounts its small disk here).</summary>
    public static void Prepare(string damage, string data, List<Action> undo)
    {
        if (damage is not ("full disk" or "low disk")) return;
        DiskConditions.MountSmallDisk(data, 3 << 20);
        undo.Add(() => DiskConditions.Unmount(data));
    }

    public static void Apply(string damage, string root, string data, string file, List<Action> undo)
    {
        switch (damage)
        {
            case "garbage":
                var noise = new byte[16384];
                new Random(11).NextBytes(noise);
                File.WriteAllBytes(file, noise);
                break;
            case "truncated":
                using (var f = new FileStream(file, FileMode.Open)) f.SetLength(f.Length / 2);
                break;
            case "zero length":
                File.WriteAllBytes(file, []);
                break;
            case "missing":
                File.Delete(file);
                break;
            case "no table":
                File.Delete(file);
                Sql(file, "PRAGMA user_version = 1");
                break;
            case "foreign database":
                File.Delete(file);
                Sql(file, "CREATE TABLE recipes (name TEXT); INSERT INTO recipes VALUES ('pie');");
                break;
            case "folder in place":
                File.Delete(file);
                Directory.CreateDirectory(Path.Combine(file, "inside"));
                break;
            case "read-only file":
                DiskConditions.Protect(file);
                undo.Add(() => DiskConditions.Unprotect(file));
                break;
            case "read-only folder":
                DiskConditions.Protect(data);
                undo.Add(() => DiskConditions.Unprotect(data));
                break;
            case "uncreatable folder":
                var locked = Path.Combine(root, "locked");
                Directory.CreateDirectory(locked);
                DiskConditions.Protect(locked);
                undo.Add(() => DiskConditions.Unprotect(locked));
                break;
            case "full disk":
                DiskConditions.FillDisk(data);
                break;
            case "save time 0":
                Sql(file, "UPDATE preferences SET rval = 0 WHERE key = 'savedata_gm_time'");
                break;
            case "save time text":
                Sql(file, "UPDATE preferences SET rval = 'soon' WHERE key = 'savedata_gm_time'");
                break;
            case "save time NULL":
                Sql(file, "UPDATE preferences SET rval = NULL WHERE key = 'savedata_gm_time'");
                break;
            case "values unreadable":
                Sql(file, "UPDATE preferences SET ival = 'x', rval = NULL");
                break;
            case "folder at backup":
                File.Delete(file + ".bak");
                Directory.CreateDirectory(Path.Combine(file + ".bak", "inside"));
                break;
            case "read-only backup":
                DiskConditions.Protect(file + ".bak");
                undo.Add(() => DiskConditions.Unprotect(file + ".bak"));
                break;
            case "low disk":
                DiskConditions.FillDiskLeaving(data, LowDiskFree);
                break;
            default:
                throw new ArgumentException("unknown damage " + damage, nameof(damage));
        }
    }

    public static void Undo(List<Action> undo)
    {
        for (int i = undo.Count - 1; i >= 0; i--) undo[i]();
        undo.Clear();
    }

    private static void Sql(string file, string sql)
    {
        using var c = new SqliteConnection($"Data Source={file};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>An int stored in a store file (with its -wal), read from a copy so that nothing touches the file itself; null when absent.</summary>
    public static int? StoredInt(string file, string key)
    {
        var copy = Path.Combine(Path.GetTempPath(), "plumhaven-copy-" + Guid.NewGuid().ToString("N"));
        File.Copy(file, copy);
        // A running game's last commits are still in the -wal beside the file, and a write killed half-way left its
        // hot -journal: with both beside the copy, SQLite reads what was committed, as the game's opener does.
        foreach (var side in new[] { "-wal", "-journal" })
            if (File.Exists(file + side)) File.Copy(file + side, copy + side);
        try
        {
            using var c = new SqliteConnection($"Data Source={copy};Pooling=False");
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "SELECT ival FROM preferences WHERE key = $k";
            cmd.Parameters.AddWithValue("$k", key);
            var v = cmd.ExecuteScalar();
            return v == null || v is DBNull ? null : Convert.ToInt32(v);
        }
        finally
        {
            File.Delete(copy);
            File.Delete(copy + "-wal");
            File.Delete(copy + "-shm");
            File.Delete(copy + "-journal");
        }
    }
}
