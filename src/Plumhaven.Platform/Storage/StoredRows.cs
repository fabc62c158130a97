using Microsoft.Data.Sqlite;

namespace Plumhaven.Platform;

/// <summary>Values as a store file holds them, read from the file itself (not from the store's memory).</summary>
public interface IStoredRows
{
    /// <summary>The number stored under <paramref name="key"/>; false when the key is missing or its value is not a number.</summary>
    bool TryRead(string key, out double value);
}

/// <summary>Reads single rows through the writer's connection, with one prepared query.</summary>
internal sealed class StoredRows : IStoredRows, IDisposable
{
    private readonly SqliteCommand select;
    private readonly SqliteParameter pKey;

    public StoredRows(SqliteConnection connection)
    {
        select = connection.CreateCommand();
        select.CommandText = $"SELECT typeof(v), v FROM (SELECT CASE kind WHEN 1 THEN rval ELSE ival END AS v FROM {SqlitePreferences.TableName} WHERE key = $k)";
        pKey = select.Parameters.Add("$k", SqliteType.Text);
        select.Prepare();
    }

    public bool TryRead(string key, out double value)
    {
        value = 0;
        pKey.Value = key;
        using var reader = select.ExecuteReader();
        if (!reader.Read() || reader.GetString(0) is not ("integer" or "real")) return false;
        value = reader.GetDouble(1);
        return true;
    }

    public void Dispose() => select.Dispose();
}
