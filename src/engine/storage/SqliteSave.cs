using Microsoft.Data.Sqlite;

namespace Zemble.Engine;

/// <summary>The save on disk: one SQLite table in WAL mode, so a killed process leaves the last whole commit.</summary>
public sealed class SqliteSave : ISaveFile, IDisposable
{
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>True when there is no table yet, or only the one that this class creates.</summary>
    private const string HasNoOtherTable =
        "SELECT NOT EXISTS (SELECT 1 FROM pragma_table_list('prefs')) OR ((SELECT strict FROM pragma_table_list('prefs'))"
        + " AND (SELECT group_concat(name || ' ' || upper(type) || ' ' || pk, ', ') FROM (SELECT * FROM pragma_table_info('prefs') ORDER BY cid))"
        + " = 'key TEXT 1, value ANY 0')";

    private readonly SqliteConnection connection;

    private SqliteSave(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        try
        {
            connection.Open();
            if (Run("PRAGMA quick_check") is not "ok") throw new SqliteException("The integrity check failed.", Corrupt);

            // A table of another shape would refuse every commit, or turn the texts that look like numbers into numbers.
            if (Run(HasNoOtherTable) is not 1L) throw new SqliteException("The save holds a table of another shape.", SqlError);
            Run("PRAGMA journal_mode = WAL");
            Run("PRAGMA synchronous = NORMAL");
            Run("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value ANY) STRICT");
            Load();

            // A write that changes nothing, so that a read-only save is refused now rather than losing a whole evening's play.
            Run("DELETE FROM prefs WHERE false");
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Opens or creates the save. A damaged one is set aside under a new name, and <paramref name="warn"/> is told.</summary>
    public static SqliteSave Open(string path, Action<string> warn)
    {
        try
        {
            return OpenOrReplace(path, warn);
        }
        catch (SqliteException fault)
        {
            throw new StartupException($"Cannot open {path}: {fault.Message}");
        }
    }

    public Dictionary<string, object> Load()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key && rows.GetValue(1) is (long or double or string) and var value) values[key] = value;
        }

        return values;
    }

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = connection.CreateCommand();
                command.CommandText = value == null ? "DELETE FROM prefs WHERE key = $key" : "INSERT OR REPLACE INTO prefs VALUES ($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                if (value != null) command.Parameters.AddWithValue("$value", value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException fault)
        {
            throw new IOException(fault.Message, fault);
        }
    }

    public void Dispose() => connection.Dispose();

    private static SqliteSave OpenOrReplace(string path, Action<string> warn)
    {
        try
        {
            return new SqliteSave(path);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is Corrupt or NotADatabase or SqlError)
        {
            warn($"The save was damaged and has been set aside as {SetAside(path)}; starting a new one.");
            return new SqliteSave(path);
        }
    }

    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }

        return aside;
    }

    private object? Run(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
