using Microsoft.Data.Sqlite;

namespace Halden.Server;

/// <summary>
/// The SQLite file. One transaction runs at a time, and every value is bound, as $0, $1 and so on.
/// A commit is in the write-ahead log before its reply leaves, so a game or server that is killed loses nothing confirmed;
/// the log reaches the disk at each checkpoint rather than at each commit, so a power cut may take back the last few
/// batches, whole, and the file stays sound. Waiting for the disk at every commit would cost each tap several milliseconds.
/// </summary>
sealed class Database : IDisposable
{
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY AUTOINCREMENT);
        CREATE TABLE IF NOT EXISTS devices (uuid_hash TEXT PRIMARY KEY, player INTEGER NOT NULL REFERENCES players);
        CREATE TABLE IF NOT EXISTS records (
            player INTEGER NOT NULL REFERENCES players, kind TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (player, kind));
        """;

    readonly Lock _gate = new();
    readonly SqliteConnection _connection;

    // The few statements of the server are compiled once each and run again with new values.
    readonly Dictionary<string, SqliteCommand> _prepared = [];
    SqliteTransaction? _transaction;

    Database(string file) =>
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());

    public static Database Open(string file, bool hasRunBefore)
    {
        // SQLite takes an empty file for a new database. Only a first start that was cut short leaves one harmlessly.
        if (hasRunBefore && new FileInfo(file) is { Exists: true, Length: 0 })
            throw new DamagedDatabaseException(file, "it is empty");

        var database = new Database(file);
        string? verdict;
        try
        {
            database._connection.Open();
            verdict = database.Query<string>("PRAGMA quick_check").FirstOrDefault();
            if (verdict == "ok")
            {
                database.Execute(Schema);
                return database;
            }
        }
        catch (SqliteException e) when (Unwritable(e, file) is { } reason)
        {
            database.Dispose();
            throw new UnwritableDatabaseException(file, reason);
        }
        catch (SqliteException e)
        {
            verdict = e.Message;
        }
        database.Dispose();
        throw new DamagedDatabaseException(file, verdict ?? "no verdict");
    }

    /// <summary>What the disk refuses, in words that say what to do; null for a fault of the file itself.</summary>
    static string? Unwritable(SqliteException e, string file) => e.SqliteErrorCode switch
    {
        SqliteFull => "the disk is full; free some space and start again",
        SqliteReadOnly or SqlitePermission or SqliteCantOpen =>
            $"the folder {Path.GetDirectoryName(Path.GetFullPath(file))} does not let it write; give it write access and start again",
        _ => null,
    };

    const int SqlitePermission = 3, SqliteReadOnly = 8, SqliteFull = 13, SqliteCantOpen = 14;

    public void Transact(Action work)
    {
        lock (_gate)
        {
            using var transaction = _transaction = _connection.BeginTransaction();
            try
            {
                work();
                transaction.Commit();
            }
            finally
            {
                _transaction = null;
            }
        }
    }

    public void Execute(string sql, params object[] values) => Prepare(sql, values).ExecuteNonQuery();

    /// <summary>The first column of every row.</summary>
    public List<T> Query<T>(string sql, params object[] values)
    {
        using var reader = Prepare(sql, values).ExecuteReader();
        List<T> column = [];
        while (reader.Read())
            column.Add(reader.GetFieldValue<T>(0));
        return column;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            foreach (var command in _prepared.Values)
                command.Dispose();
            _connection.Dispose();
        }
    }

    SqliteCommand Prepare(string sql, object[] values)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            _prepared[sql] = command = _connection.CreateCommand();
            command.CommandText = sql;
        }
        command.Transaction = _transaction;
        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        return command;
    }
}
