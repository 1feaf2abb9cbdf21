using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Halden.Server;

/// <summary>
/// The SQLite file. One transaction runs at a time, and every value is bound, as $0, $1 and so on.
/// A commit is in the write-ahead log before its reply leaves, so a game or server that is killed loses nothing confirmed;
/// the log reaches the disk at each checkpoint rather than at each commit, so a power cut may take back the last second or
/// so of batches, whole, and the file stays sound. Waiting for the disk at every commit would cost each tap several
/// milliseconds, and so would a checkpoint that fell to a commit: they run beside the batches, on a connection of their own.
/// </summary>
sealed class Database : IDisposable
{
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 0;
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
    Checkpoints? _checkpoints;
    sqlite3_stmt? _putRecord;

    readonly string _file;

    Database(string file) => (_file, _connection) = (file, new SqliteConnection(ConnectionString(file)));

    static string ConnectionString(string file) =>
        new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString();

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
                // A file that reads and a folder that refuses writes would fail every batch after the start instead.
                database.Execute("BEGIN IMMEDIATE; ROLLBACK;");
                ProbeRoom(file);
                database._checkpoints = new Checkpoints(ConnectionString(file));
                return database;
            }
        }
        catch (SqliteException e) when (Unwritable(e, file) is { } reason)
        {
            database.Dispose();
            throw new UnwritableDatabaseException(file, reason);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            database.Dispose();
            throw new UnwritableDatabaseException(file, Refused(e, file));
        }
        catch (SqliteException e)
        {
            verdict = e.Message;
        }
        database.Dispose();
        throw new DamagedDatabaseException(file, verdict ?? "no verdict");
    }

    /// <summary>A database of no file, gone when disposed, for batches that must leave no trace.</summary>
    public static Database InMemory()
    {
        var database = new Database(":memory:");
        database._connection.Open();
        database.Execute(Schema);
        return database;
    }

    /// <summary>What the disk refuses, in words that say what to do; null for a fault of the file itself.</summary>
    static string? Unwritable(SqliteException e, string file) => e.SqliteErrorCode switch
    {
        SqliteFull => DiskIsFull,
        // Without room for its shared-memory file, SQLite reports only an error of input and output.
        SqliteIoErr when IsFull(file) => DiskIsFull,
        SqliteReadOnly or SqlitePermission or SqliteCantOpen =>
            $"the folder {FolderOf(file)} does not let it write; give it write access and start again",
        _ => null,
    };

    /// <summary>Room for a good many batches, written once at the start to see that the disk has it; file systems set
    /// the blocks aside as they are written, so no wait for the disk is needed to learn that they are there.</summary>
    const int RoomBytes = 256 << 10;

    static void ProbeRoom(string file)
    {
        var probe = $"{file}.room-{Environment.ProcessId}";
        try
        {
            using var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16);
            stream.Write(new byte[RoomBytes]);
        }
        finally
        {
            File.Delete(probe);
        }
    }

    const string DiskIsFull = "the disk is full; free some space and start again";

    static string Refused(Exception e, string file) => e is IOException && IsFull(file) ? DiskIsFull
        : $"the folder {FolderOf(file)} does not let it write ({e.Message}); give it write access and start again";

    static bool IsFull(string file) => Directory.Exists(FolderOf(file)) && new DriveInfo(FolderOf(file)).AvailableFreeSpace < RoomBytes;

    static string FolderOf(string file) => Path.GetDirectoryName(Path.GetFullPath(file))!;

    const int SqliteIoErr = 10;
    const int SqlitePermission = 3, SqliteReadOnly = 8, SqliteFull = 13, SqliteCantOpen = 14;

    /// <summary>Runs <paramref name="work"/> and commits it; if either fails, runs <paramref name="undone"/> first.</summary>
    public void Transact(Action work, Action undone)
    {
        lock (_gate)
        {
            using var transaction = _transaction = _connection.BeginTransaction();
            try
            {
                work();
                transaction.Commit();
                _checkpoints?.Due();
            }
            catch (SqliteException e) when (Unwritable(e, _file) == DiskIsFull)
            {
                undone();
                throw new DiskFullException(FolderOf(_file), e);
            }
            catch
            {
                undone();
                throw;
            }
            finally
            {
                _transaction = null;
            }
        }
    }

    public void Execute(string sql, params object[] values) => Prepare(sql, values).ExecuteNonQuery();

    /// <summary>
    /// Stores a record's text straight from where it was written. A bound value would have to be an array of its own, and
    /// the largest records, which change at every draw, would each cost a new block of memory.
    /// </summary>
    public void PutRecord(long player, string kind, ReadOnlySpan<byte> json)
    {
        var db = _connection.Handle!;
        if (_putRecord is null)
            Check(raw.sqlite3_prepare_v2(db, "INSERT OR REPLACE INTO records VALUES (?1, ?2, ?3)", out _putRecord), db);
        var statement = _putRecord;
        try
        {
            Check(raw.sqlite3_bind_int64(statement, 1, player), db);
            Check(raw.sqlite3_bind_text(statement, 2, kind), db);
            // Bound as text, which the database holds in UTF-8 as it stands.
            Check(raw.sqlite3_bind_text(statement, 3, json), db);
            var deadline = Environment.TickCount64 + BusyTimeoutMs;
            int done;
            while ((done = raw.sqlite3_step(statement)) is raw.SQLITE_BUSY or raw.SQLITE_LOCKED && Environment.TickCount64 < deadline)
            {
                raw.sqlite3_reset(statement);
                Thread.Sleep(1);
            }
            if (done != raw.SQLITE_DONE)
                SqliteException.ThrowExceptionForRC(done, db);
        }
        finally
        {
            raw.sqlite3_reset(statement);
            raw.sqlite3_clear_bindings(statement);
        }
    }

    /// <summary>As long as a command waits for a lock that another connection holds.</summary>
    const int BusyTimeoutMs = 30_000;

    static void Check(int result, sqlite3 db)
    {
        if (result != raw.SQLITE_OK)
            SqliteException.ThrowExceptionForRC(result, db);
    }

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
            _checkpoints?.Dispose();
            _putRecord?.Dispose();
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

    /// <summary>
    /// Copies the write-ahead log into the file a second after a commit, together with the commits of that second, without
    /// holding up the batches meanwhile. A checkpoint that fails leaves the log whole, for the next one.
    /// </summary>
    sealed class Checkpoints : IDisposable
    {
        static readonly TimeSpan Gathering = TimeSpan.FromSeconds(1);

        readonly SqliteConnection _connection;
        readonly SemaphoreSlim _due = new(0, 1);
        readonly ManualResetEventSlim _closing = new();
        readonly Thread _thread;

        public Checkpoints(string connectionString)
        {
            _connection = new SqliteConnection(connectionString);
            _connection.Open();
            _thread = new Thread(Run) { IsBackground = true, Name = "Checkpoints" };
            _thread.Start();
        }

        /// <summary>Tells that the log has grown.</summary>
        public void Due()
        {
            if (_due.CurrentCount > 0)
                return;
            try
            {
                _due.Release();
            }
            catch (SemaphoreFullException)
            {
                // Said at the same moment by another thread.
            }
        }

        public void Dispose()
        {
            _closing.Set();
            Due();
            _thread.Join();
            _due.Dispose();
            _closing.Dispose();
            _connection.Dispose();
        }

        void Run()
        {
            using var checkpoint = _connection.CreateCommand();
            checkpoint.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            while (true)
            {
                _due.Wait();
                if (_closing.Wait(Gathering))
                    return;
                try
                {
                    checkpoint.ExecuteNonQuery();
                }
                catch (SqliteException)
                {
                    // Busy or short of disk: what the log holds stays readable, and the next commit tries again.
                }
            }
        }
    }
}
