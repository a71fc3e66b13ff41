using Microsoft.Data.Sqlite;

namespace Platform.Backend.Storage;

/// <summary>
/// The service's one SQLite file. The game and the admin tool may have it open at once: the journal is
/// write-ahead and writers wait for each other. Every write runs in one transaction.
/// </summary>
internal sealed class BackendDatabase : IDisposable
{
    private readonly SqliteConnection _connection;
    private SqliteTransaction? _pending;

    private BackendDatabase(SqliteConnection connection, string path)
    {
        _connection = connection;
        Path = path;
    }

    public string Path { get; }

    /// <summary>True when this open created the schema, so the seed was written.</summary>
    public bool WasCreated { get; private set; }

    /// <summary>Opens (creating when missing) the file, brings its schema up to date and seeds a new one.</summary>
    public static BackendDatabase Open(string path, string appVersion, DateTime utcNow, int busyTimeoutSeconds = 10)
    {
        var full = System.IO.Path.GetFullPath(path);
        var folder = System.IO.Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = full,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = busyTimeoutSeconds,
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            var db = new BackendDatabase(connection, full);
            var isNew = Schema.IsNew(db);
            db.Execute("PRAGMA journal_mode=WAL;");
            db.Execute("PRAGMA synchronous=NORMAL;");
            db.Execute("PRAGMA foreign_keys=ON;");
            if (isNew)
            {
                Schema.Create(db, appVersion, utcNow);
            }

            GuildSchema.Ensure(db);
            ChatSchema.Ensure(db, utcNow);
            NicknameIndex.Ensure(db);

            db.WasCreated = isNew;
            return db;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The native handle, for the few statements the chat poll keeps prepared (they allocate nothing when run).</summary>
    public SQLitePCL.sqlite3 Handle => _connection.Handle!;

    public SqliteCommand Command(string sql, SqliteTransaction? transaction = null)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        // Reads made while a write is open (the clock, a lookup) join it, as the connection requires.
        command.Transaction = transaction ?? _pending;
        return command;
    }

    public void Execute(string sql, SqliteTransaction? transaction = null)
    {
        using var command = Command(sql, transaction);
        command.ExecuteNonQuery();
    }

    /// <summary>Runs <paramref name="work"/> in one immediate transaction; commits unless it throws.</summary>
    public T Write<T>(Func<SqliteTransaction, T> work)
    {
        if (_pending is not null)
        {
            throw new InvalidOperationException("A backend write is already open; writes do not nest.");
        }

        using var transaction = _connection.BeginTransaction(deferred: false);
        _pending = transaction;
        try
        {
            var result = work(transaction);
            transaction.Commit();
            return result;
        }
        finally
        {
            _pending = null;
        }
    }

    public void Dispose() => _connection.Dispose();
}
