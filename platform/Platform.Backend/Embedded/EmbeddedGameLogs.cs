/*
 * Stores game log entries for the logged-in account, at once through Insert or when the callbacks
 * are drained through InsertAsync; both end in Write, which puts the entry in the store and then
 * appends it to the JSON-lines copy.
 */
using Newtonsoft.Json.Linq;
using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

/// <summary>The game log of the embedded service.</summary>
internal sealed class EmbeddedGameLogs(EmbeddedContext context) : IBackendGameLogs
{
    private readonly GameLogFile _file = new(context.Options.GameLogPath);

    public BackendReply Insert(string logType, BackendParams columns) =>
        context.CallLoggedIn(accountId => Write(accountId, logType, columns));

    // The entry is written when the reply is due, so a caller that does not wait costs its frame nothing.
    public void InsertAsync(string logType, BackendParams columns, Action<BackendReply> onReply)
    {
        ArgumentNullException.ThrowIfNull(onReply);
        var snapshot = columns?.Clone();
        // The entry belongs to the account logged in when the callback runs, not when the call was
        // made.
        context.Callbacks.Enqueue(() => onReply(context.CallLoggedIn(accountId => Write(accountId, logType, snapshot))));
    }

    private BackendReply Write(long accountId, string logType, BackendParams? columns)
    {
        var error = InputRules.CheckLogType(logType);
        // Columns are checked only once the log type has passed, so error holds the first failure.
        var cells = error is null ? CellRules.Check(columns, out error) : null;
        if (cells is null)
        {
            return Replies.Bad(error!);
        }

        var db = context.Db;
        var inDate = db.Write(transaction => GameLogStore.Insert(db, transaction, context.Clock.UtcNow, accountId, logType, cells));
        // Appended after the write returns, so a failed write leaves no line in the copy.
        _file.Append(inDate, context.Session.AccountInDate, logType, cells);
        return Replies.Ok(new JObject { ["inDate"] = inDate }, inDate);
    }
}
