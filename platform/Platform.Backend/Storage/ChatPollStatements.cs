using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Platform.Backend.Storage;

/// <summary>
/// The statements the chat runs on every poll, prepared once on the store's connection and stepped through the
/// native interface, so a poll with nothing new allocates nothing: whether another connection changed the store
/// (SQLite's data_version), the newest event's id, the clock offset, the heartbeat and the test for silent sessions.
/// Each is reset as soon as it has answered, so no read stays open between polls.
/// </summary>
internal sealed class ChatPollStatements : IDisposable
{
    private readonly sqlite3 _db;
    private readonly sqlite3_stmt _dataVersion;
    private readonly sqlite3_stmt _lastEventId;
    private readonly sqlite3_stmt _clockOffset;
    private readonly sqlite3_stmt _heartbeat;
    private readonly sqlite3_stmt _anyStale;

    public ChatPollStatements(BackendDatabase database)
    {
        _db = database.Handle;
        _dataVersion = Prepare("PRAGMA data_version");
        _lastEventId = Prepare("SELECT coalesce(max(id), 0) FROM chat_events");
        _clockOffset = Prepare($"SELECT coalesce((SELECT CAST(value AS INTEGER) FROM meta WHERE key = '{Meta.ClockOffsetTicks}'), 0)");
        _heartbeat = Prepare("UPDATE chat_sessions SET seen_ms = ?1 WHERE id = ?2");
        _anyStale = Prepare("SELECT EXISTS(SELECT 1 FROM chat_sessions WHERE seen_ms < ?1)");
    }

    /// <summary>Changes whenever another connection commits to the store; null while the store is busy (ask again later).</summary>
    public long? DataVersion() => Int64(_dataVersion);

    /// <summary>The newest event's id; null while the store is busy.</summary>
    public long? LastEventId() => Int64(_lastEventId);

    public long? ClockOffsetTicks() => Int64(_clockOffset);

    /// <summary>
    /// Marks the session alive. Null when the store is busy with another writer (try again later), else whether the
    /// session still exists (false: another client found it silent and removed it).
    /// </summary>
    public bool? Heartbeat(long sessionId, long nowMs)
    {
        raw.sqlite3_bind_int64(_heartbeat, 1, nowMs);
        raw.sqlite3_bind_int64(_heartbeat, 2, sessionId);
        var rc = raw.sqlite3_step(_heartbeat);
        raw.sqlite3_reset(_heartbeat);
        if (rc is raw.SQLITE_BUSY or raw.SQLITE_LOCKED)
        {
            return null;
        }

        Check(rc, raw.SQLITE_DONE);
        return raw.sqlite3_changes(_db) > 0;
    }

    /// <summary>Whether a session's last heartbeat is older than <paramref name="beforeMs"/> (false while the store is busy).</summary>
    public bool AnySilentSince(long beforeMs)
    {
        raw.sqlite3_bind_int64(_anyStale, 1, beforeMs);
        return Int64(_anyStale) is { } any && any != 0;
    }

    public void Dispose()
    {
        _dataVersion.Dispose();
        _lastEventId.Dispose();
        _clockOffset.Dispose();
        _heartbeat.Dispose();
        _anyStale.Dispose();
    }

    private sqlite3_stmt Prepare(string sql)
    {
        var rc = raw.sqlite3_prepare_v2(_db, sql, out var statement);
        Check(rc, raw.SQLITE_OK);
        return statement;
    }

    // A busy store (another connection recovering or checkpointing) answers null: the poll tries again next time.
    private long? Int64(sqlite3_stmt statement)
    {
        var rc = raw.sqlite3_step(statement);
        try
        {
            if (rc is raw.SQLITE_BUSY or raw.SQLITE_LOCKED)
            {
                return null;
            }

            Check(rc, raw.SQLITE_ROW);
            return raw.sqlite3_column_int64(statement, 0);
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    private void Check(int rc, int expected)
    {
        if (rc != expected)
        {
            throw new SqliteException(raw.sqlite3_errmsg(_db).utf8_to_string(), rc);
        }
    }
}
