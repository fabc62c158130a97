/*
 * Base for tests that work on a real store file on disk. The constructor creates a uniquely named
 * temporary folder, the tests open stores inside it through OpenStore, and Dispose deletes the
 * whole folder. ReadRows and QuickCheck go round the store and read the file through SQLite
 * connections of their own.
 */
using Microsoft.Data.Sqlite;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Store;

/// <summary>A fresh temporary folder per test, with helpers to look at a store file behind the store's back.</summary>
public abstract class StoreTestBase : IDisposable
{
    protected readonly string Folder = Path.Combine(Path.GetTempPath(), "plumhaven-store-" + Guid.NewGuid().ToString("N"));

    protected StoreTestBase() => Directory.CreateDirectory(Folder);

    protected string StorePath => Path.Combine(Folder, DataFolder.StoreFileName);

    /// <summary>
    /// The clock is fixed so that the name of a moved-aside file is predictable: 2026-12-23
    /// 01:55:01 becomes the suffix "20261223-015501".
    /// </summary>
    protected SqlitePreferences OpenStore(out StoreOpenReport report) =>
        SqlitePreferences.Open(StorePath, out report, () => new DateTime(2026, 12, 23, 1, 55, 1));

    /// <summary>
    /// For tests that expect a healthy or new store: any status but Ok, a recovery included, fails
    /// here.
    /// </summary>
    protected SqlitePreferences OpenStore()
    {
        var store = OpenStore(out var report);
        Assert.Equal(StoreOpenStatus.Ok, report.Status);
        return store;
    }

    /// <summary>Rows as committed on disk, read through a separate connection: key → (kind, ival, rval).</summary>
    protected static Dictionary<string, (long Kind, long? Int, double? Real)> ReadRows(string path)
    {
        var rows = new Dictionary<string, (long, long?, double?)>();
        // Without pooling, disposing the connection closes the file, so no idle handle blocks a
        // later move or delete.
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder
            { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT key, kind, ival, rval FROM preferences";
        using var r = cmd.ExecuteReader();
        while (r.Read())
            rows[r.GetString(0)] = (r.GetInt64(1), r.IsDBNull(2) ? null : r.GetInt64(2), r.IsDBNull(3) ? null : r.GetDouble(3));
        return rows;
    }

    /// <summary>
    /// Gives "ok" for a sound database, otherwise the first problem found, since ExecuteScalar
    /// reads just one row.
    /// </summary>
    protected static string QuickCheck(string path)
    {
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder
            { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "PRAGMA quick_check";
        return (string)cmd.ExecuteScalar()!;
    }

    public virtual void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
