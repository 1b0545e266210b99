using Microsoft.Data.Sqlite;

namespace Sarvo.Engine;

/// <summary>
/// Entries in one SQLite file. The journal is write-ahead with synchronous=NORMAL: every write commits on its own
/// (about 0.03 ms), and a committed write survives the process being killed. Values only travel as parameters.
/// </summary>
internal sealed class SqliteStoreBackend : IStoreBackend
{
    /// <summary>Stamped into the file header on open; writing it also proves the file can be written.</summary>
    private const int SchemaVersion = 1;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand get;
    private readonly SqliteCommand set;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand deleteAll;

    /// <summary>Opens or creates the file. Throws <see cref="SqliteException"/> when it is damaged or cannot be written.</summary>
    public SqliteStoreBackend(string path)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled connection would keep the file open after Dispose, so a damaged file could not be set aside.
            Pooling = false,
        };
        connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            Prepare();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        get = Command("SELECT value FROM entries WHERE key = $key", "$key");
        set = Command(
            "INSERT INTO entries (key, value) VALUES ($key, $value) "
                + "ON CONFLICT(key) DO UPDATE SET value = excluded.value",
            "$key",
            "$value"
        );
        delete = Command("DELETE FROM entries WHERE key = $key", "$key");
        deleteAll = Command("DELETE FROM entries");
    }

    public bool TryGet(string key, out string value)
    {
        get.Parameters[0].Value = key;
        var found = get.ExecuteScalar();
        value = found as string ?? "";
        return found is string;
    }

    public void Set(string key, string value)
    {
        set.Parameters[0].Value = key;
        set.Parameters[1].Value = value;
        set.ExecuteNonQuery();
    }

    public void Delete(string key)
    {
        delete.Parameters[0].Value = key;
        delete.ExecuteNonQuery();
    }

    public void DeleteAll() => deleteAll.ExecuteNonQuery();

    /// <summary>Every write has already committed when it returns, so there is nothing left to push.</summary>
    public void Flush() { }

    /// <summary>All entries, for carrying on in memory after the file failed.</summary>
    public Dictionary<string, string> ReadAll()
    {
        var all = new Dictionary<string, string>();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, value FROM entries";
        using var rows = read.ExecuteReader();
        while (rows.Read())
            all[rows.GetString(0)] = rows.GetString(1);
        return all;
    }

    public void Dispose()
    {
        get.Dispose();
        set.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    /// <summary>Reads every entry of a file without changing it; used when the folder cannot be written.</summary>
    public static Dictionary<string, string> ReadOnlyCopy(string path)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        var all = new Dictionary<string, string>();
        using var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, value FROM entries";
        using var rows = read.ExecuteReader();
        while (rows.Read())
            all[rows.GetString(0)] = rows.GetString(1);
        return all;
    }

    private void Prepare()
    {
        var mode = Scalar("PRAGMA journal_mode=WAL");
        if (!string.Equals(mode as string, "wal", StringComparison.OrdinalIgnoreCase))
            throw new SqliteException("The store could not switch to a write-ahead journal", 8);
        Execute("PRAGMA synchronous=NORMAL");
        var check = Scalar("PRAGMA quick_check") as string;
        if (check != "ok")
            throw new SqliteException("The store failed its integrity check: " + check, 11);
        Execute(
            "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL) WITHOUT ROWID"
        );
        Execute("PRAGMA user_version=" + SchemaVersion);
    }

    private object? Scalar(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private void Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, params string[] names)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in names)
            command.Parameters.Add(new SqliteParameter(name, ""));
        command.Prepare();
        return command;
    }
}
