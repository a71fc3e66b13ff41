/*
 * Appends log entries, each with its cells packed into one JSON text, and counts them. Insert
 * works in the caller's transaction and answers the in_date it generated for the new entry.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Storage;

/// <summary>Game-log entries, kept in the store with the account that wrote them.</summary>
internal static class GameLogStore
{
    public static string Insert(BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, long accountId, string logType, JObject cells)
    {
        var inDate = InDateGenerator.Next(db, transaction, utcNow);
        db.Command("INSERT INTO game_logs(in_date, account_id, log_type, columns) VALUES($inDate, $account, $type, $columns)", transaction)
            .With("$inDate", inDate).With("$account", accountId).With("$type", logType).With("$columns", cells.ToString(Formatting.None)).Run();
        return inDate;
    }

    /// <summary>
    /// A null logType makes the first condition true for every row, so all entries are counted;
    /// otherwise the type must match exactly.
    /// </summary>
    public static long Count(BackendDatabase db, string? logType = null) =>
        (long)db.Command("SELECT count(*) FROM game_logs WHERE $type IS NULL OR log_type = $type").With("$type", logType).Scalar()!;
}
