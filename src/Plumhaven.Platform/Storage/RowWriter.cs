using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Plumhaven.Platform;

/// <summary>
/// Writes a change set into one store file as one transaction, through SQLite's own prepared statements:
/// a day's save changes about a thousand rows, and going through the ADO.NET layer costs several objects
/// a row (a reader, boxed parameters, the key's bytes), which a long game pays for in memory. Here a row
/// costs no allocation: the key is encoded into a reused buffer.
/// </summary>
internal sealed class RowWriter : IDisposable
{
    private const int SQLITE_DONE = 101;

    private readonly SqliteConnection connection;
    private readonly sqlite3_stmt upsert, delete;
    private byte[] keyBytes = new byte[256];

    public RowWriter(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = Prepare($"INSERT INTO {SqlitePreferences.TableName} (key, kind, ival, rval) VALUES (?1, ?2, ?3, ?4) " +
                         "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, ival = excluded.ival, rval = excluded.rval");
        delete = Prepare($"DELETE FROM {SqlitePreferences.TableName} WHERE key = ?1");
    }

    private sqlite3 Db => connection.Handle!;

    private sqlite3_stmt Prepare(string sql)
    {
        int rc = raw.sqlite3_prepare_v2(Db, sql, out var stmt);
        SqliteException.ThrowExceptionForRC(rc, Db);
        return stmt;
    }

    /// <summary>Writes every change (a deleted value removes its row) in one transaction; on any error nothing is written.</summary>
    public void Write(Dictionary<string, PreferenceValue> changes)
    {
        Exec("BEGIN IMMEDIATE");
        try
        {
            foreach (var (key, value) in changes)
            {
                var stmt = value.Kind == PreferenceKind.Deleted ? delete : upsert;
                BindKey(stmt, key);
                if (value.Kind != PreferenceKind.Deleted)
                {
                    raw.sqlite3_bind_int(stmt, 2, (int)value.Kind);
                    if (value.Kind == PreferenceKind.Int)
                    {
                        raw.sqlite3_bind_int(stmt, 3, value.Int);
                        raw.sqlite3_bind_null(stmt, 4);
                    }
                    else
                    {
                        raw.sqlite3_bind_null(stmt, 3);
                        raw.sqlite3_bind_double(stmt, 4, value.Real);
                    }
                }
                int rc = raw.sqlite3_step(stmt);
                raw.sqlite3_reset(stmt);
                if (rc != SQLITE_DONE) SqliteException.ThrowExceptionForRC(rc, Db);
            }
            Exec("COMMIT");
        }
        catch
        {
            // A failed COMMIT may leave the transaction open; a rollback of none is harmless.
            raw.sqlite3_exec(Db, "ROLLBACK");
            throw;
        }
    }

    private void BindKey(sqlite3_stmt stmt, string key)
    {
        int needed = Encoding.UTF8.GetMaxByteCount(key.Length);
        if (needed > keyBytes.Length) keyBytes = new byte[Math.Max(needed, keyBytes.Length * 2)];
        int length = Encoding.UTF8.GetBytes(key, keyBytes);
        int rc = raw.sqlite3_bind_text(stmt, 1, keyBytes.AsSpan(0, length));
        SqliteException.ThrowExceptionForRC(rc, Db);
    }

    private void Exec(string sql)
    {
        int rc = raw.sqlite3_exec(Db, sql);
        SqliteException.ThrowExceptionForRC(rc, Db);
    }

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
    }
}
