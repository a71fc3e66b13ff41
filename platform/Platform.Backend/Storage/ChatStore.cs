/*
 * Runs the SQL behind the chat and turns rows into records, holding no state between calls. Each
 * writing method takes the caller's transaction, so several of them, such as removing a session
 * and recording its event, can commit together. New events get rising ids, and reading is built on
 * that order: LastEventId gives the newest, EventsAfter reads a range above a cursor, and Prune
 * cuts below an id. ReadSessions and ReadEvents map columns by position, so the SELECT lists and
 * those readers must change together.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Platform.Backend.Storage;

/// <summary>The chat's rows: channels, live sessions, events, block lists and bans. Values travel only as parameters.</summary>
internal static class ChatStore
{
    /// <summary>
    /// ReadEvents picks these columns by index, 0 for id up to 11 for in_date. A column inserted in
    /// the middle shifts each later index there.
    /// </summary>
    private const string EventColumns =
        "id, kind, channel_id, session_id, account_id, nickname, target_account_id, target_session_id, target_nickname, subject, message, in_date";

    /// <summary>
    /// Adds a channel to the group and answers its new id. It does not look for an existing channel
    /// with the same alias, so a repeated call makes a second one.
    /// </summary>
    public static long AddChannel(BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, string group, string alias, int maxSessions)
    {
        var inDate = InDateGenerator.Next(db, transaction, utcNow);
        // Ports are numbered across all groups, one above the highest in use. With no channels the
        // base stands in for the maximum, so the first gets 20000 + 1 = 20001 and the next 20002.
        var port = db.Command("SELECT coalesce(max(server_port), $base) + 1 FROM chat_channels", transaction)
            .With("$base", ChatSchema.SeedPortBase).Scalar() is long p ? p : ChatSchema.SeedPortBase + 1;
        return (long)db.Command(
                """
                INSERT INTO chat_channels(in_date, group_name, alias, server_address, server_port, max_sessions)
                VALUES($inDate, $group, $alias, $address, $port, $max) RETURNING id
                """, transaction)
            .With("$inDate", inDate).With("$group", group).With("$alias", alias).With("$address", ChatSchema.EmbeddedAddress)
            .With("$port", port).With("$max", maxSessions).Scalar()!;
    }

    /// <summary>The group's channels in the order they were made, each with its live session count.</summary>
    public static IReadOnlyList<ChatChannelRecord> Channels(BackendDatabase db, string? group, SqliteTransaction? transaction = null)
    {
        // A null group switches the filter off and lists the channels of all groups. The subquery
        // counts session rows, so a channel nobody joined still appears with 0, and a silent
        // session counts until its row is removed.
        using var command = db.Command(
            """
            SELECT c.id, c.in_date, c.group_name, c.alias, c.server_address, c.server_port, c.max_sessions,
                   (SELECT count(*) FROM chat_sessions s WHERE s.channel_id = c.id)
            FROM chat_channels c WHERE $group IS NULL OR c.group_name = $group ORDER BY c.id
            """, transaction).With("$group", group);
        using var reader = command.ExecuteReader();
        var list = new List<ChatChannelRecord>();
        while (reader.Read())
        {
            list.Add(new ChatChannelRecord(
                reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetString(3), reader.GetString(4),
                reader.GetInt32(5), reader.GetInt32(6), reader.GetInt32(7)));
        }

        return list;
    }

    /// <summary>
    /// With reuseId 0 the id is inserted as NULL and SQLite assigns a fresh one above those used
    /// before. Any other value is taken as the session's id, which fails if a row still has it.
    /// Since Sessions sorts by id, a session put back under its old id also returns to its old
    /// place in the list.
    /// </summary>
    public static long AddSession(BackendDatabase db, SqliteTransaction transaction, long channelId, long accountId, string nickname, long nowMs, long reuseId = 0) =>
        (long)db.Command(
                """
                INSERT INTO chat_sessions(id, channel_id, account_id, nickname, seen_ms)
                VALUES(CASE WHEN $id = 0 THEN NULL ELSE $id END, $channel, $account, $nick, $now) RETURNING id
                """, transaction)
            .With("$id", reuseId).With("$channel", channelId).With("$account", accountId).With("$nick", nickname).With("$now", nowMs)
            .Scalar()!;

    /// <summary>
    /// True only for the call that really deleted the row, so a caller can tell whether the session
    /// was still there. No Leave or Offline event is written here.
    /// </summary>
    public static bool RemoveSession(BackendDatabase db, SqliteTransaction transaction, long sessionId) =>
        db.Command("DELETE FROM chat_sessions WHERE id = $id", transaction).With("$id", sessionId).Run() > 0;

    /// <summary>
    /// The id is the primary key, so the list holds one session or none, and none gives null.
    /// </summary>
    public static ChatSessionRecord? Session(BackendDatabase db, long sessionId, SqliteTransaction? transaction = null) =>
        ReadSessions(db.Command("SELECT id, channel_id, account_id, nickname FROM chat_sessions WHERE id = $id", transaction)
            .With("$id", sessionId)).FirstOrDefault();

    /// <summary>The channel's live sessions in joining order.</summary>
    public static IReadOnlyList<ChatSessionRecord> Sessions(BackendDatabase db, long channelId, SqliteTransaction? transaction = null) =>
        ReadSessions(db.Command("SELECT id, channel_id, account_id, nickname FROM chat_sessions WHERE channel_id = $c ORDER BY id", transaction)
            .With("$c", channelId));

    /// <summary>Every live session of an account, oldest first.</summary>
    public static IReadOnlyList<ChatSessionRecord> SessionsOfAccount(BackendDatabase db, long accountId, SqliteTransaction? transaction = null) =>
        ReadSessions(db.Command("SELECT id, channel_id, account_id, nickname FROM chat_sessions WHERE account_id = $a ORDER BY id", transaction)
            .With("$a", accountId));

    /// <summary>Sessions whose last heartbeat is older than <paramref name="beforeMs"/>.</summary>
    public static IReadOnlyList<ChatSessionRecord> StaleSessions(BackendDatabase db, SqliteTransaction transaction, long beforeMs) =>
        ReadSessions(db.Command("SELECT id, channel_id, account_id, nickname FROM chat_sessions WHERE seen_ms < $t ORDER BY id", transaction)
            .With("$t", beforeMs));

    /// <summary>
    /// Stores the event and answers the id the database gave it. The record's own Id and InDate are
    /// ignored, which is why ChatEventRecord.New can leave them 0 and empty. The two times serve
    /// different uses: at_ms is what Prune and CountRepeats compare, and in_date is the text handed
    /// back to readers.
    /// </summary>
    public static long AddEvent(BackendDatabase db, SqliteTransaction transaction, ChatEventRecord e, long nowMs, DateTime utcNow) =>
        (long)db.Command(
                """
                INSERT INTO chat_events(kind, channel_id, session_id, account_id, nickname, target_account_id, target_session_id,
                                        target_nickname, subject, message, at_ms, in_date)
                VALUES($kind, $channel, $session, $account, $nick, $targetAccount, $targetSession, $targetNick, $subject, $message, $at, $inDate)
                RETURNING id
                """, transaction)
            .With("$kind", (int)e.Kind).With("$channel", e.ChannelId).With("$session", e.SessionId).With("$account", e.AccountId)
            .With("$nick", e.Nickname).With("$targetAccount", e.TargetAccountId).With("$targetSession", e.TargetSessionId)
            .With("$targetNick", e.TargetNickname).With("$subject", e.Subject).With("$message", e.Message).With("$at", nowMs)
            .With("$inDate", IsoTime.Write(utcNow)).Scalar()!;

    /// <summary>
    /// The events after <paramref name="cursor"/>, up to <paramref name="upTo"/>, that reach a session: those of its
    /// channel, every event to all, and whispers it sent or its account receives; oldest first, at most <paramref name="limit"/>.
    /// </summary>
    public static IReadOnlyList<ChatEventRecord> EventsAfter(BackendDatabase db, long cursor, long upTo, long channelId, long sessionId, long accountId, int limit)
    {
        // The range excludes the cursor and includes upTo: cursor 10 and upTo 15 read ids 11 to
        // 15. Whispers are shut out of the first two branches because a channel match, or a null
        // channel, would otherwise show them to sessions they are not meant for. When the limit
        // cuts the result short, the remaining events lie after the last id returned, not after
        // upTo. Block lists are not applied here.
        using var command = db.Command(
            $"""
            SELECT {EventColumns} FROM chat_events
            WHERE id > $cursor AND id <= $upTo AND (
                (channel_id = $channel AND kind <> $whisper)
                OR (channel_id IS NULL AND kind <> $whisper)
                OR (kind = $whisper AND (session_id = $session OR target_account_id = $account)))
            ORDER BY id LIMIT $limit
            """).With("$cursor", cursor).With("$upTo", upTo).With("$channel", channelId).With("$session", sessionId).With("$account", accountId)
            .With("$whisper", (int)ChatEventKind.Whisper).With("$limit", limit);
        return ReadEvents(command);
    }

    /// <summary>The channel's last lines, the newest first.</summary>
    public static IReadOnlyList<ChatEventRecord> History(BackendDatabase db, SqliteTransaction transaction, long channelId, int count)
    {
        // Only Chat rows count as history, so joins, notifications and lines to all are left out.
        // Descending order makes the limit keep the newest lines; a caller showing them in reading
        // order has to reverse the list.
        using var command = db.Command(
            $"SELECT {EventColumns} FROM chat_events WHERE channel_id = $c AND kind = $chat ORDER BY id DESC LIMIT $n", transaction)
            .With("$c", channelId).With("$chat", (int)ChatEventKind.Chat).With("$n", count);
        return ReadEvents(command);
    }

    /// <summary>
    /// Drops events older than <paramref name="beforeMs"/>, except the last <paramref name="keepLines"/> lines of every
    /// channel (its history); answers how many went. Events are in time order by id, so the cut is the first young one.
    /// </summary>
    public static int Prune(BackendDatabase db, SqliteTransaction transaction, long beforeMs, int keepLines)
    {
        // The first event at or after beforeMs marks the cut, and the delete takes ids below it.
        // If ids 1 to 7 are old and 8 is young, the cut is 8.
        if (db.Command("SELECT id FROM chat_events WHERE at_ms >= $t ORDER BY id LIMIT 1", transaction).With("$t", beforeMs).Scalar() is not long cut)
        {
            // No young event exists, so the cut goes one past the newest id to cover them all. On
            // an empty table that is 0 + 1 = 1, and nothing is deleted.
            cut = LastEventId(db, transaction) + 1;
        }

        return db.Command(
                """
                DELETE FROM chat_events WHERE id < $cut AND id NOT IN (
                    SELECT e.id FROM chat_channels c JOIN chat_events e ON e.id IN (
                        SELECT id FROM chat_events WHERE channel_id = c.id AND kind = $chat ORDER BY id DESC LIMIT $keep))
                """, transaction)
            .With("$cut", cut).With("$chat", (int)ChatEventKind.Chat).With("$keep", keepLines).Run();
    }

    /// <summary>
    /// An empty table gives 0, which lies below the ids SQLite assigns, so as a cursor it means
    /// reading from the start.
    /// </summary>
    public static long LastEventId(BackendDatabase db, SqliteTransaction? transaction = null) =>
        db.Command("SELECT coalesce(max(id), 0) FROM chat_events", transaction).Scalar() is long id ? id : 0;

    /// <summary>How often the session sent this very text since <paramref name="sinceMs"/>.</summary>
    public static int CountRepeats(BackendDatabase db, SqliteTransaction transaction, long sessionId, string message, long sinceMs) =>
        (int)(long)db.Command(
                "SELECT count(*) FROM chat_events WHERE session_id = $s AND at_ms >= $since AND kind IN ($chat, $whisper, $all) AND message = $m",
                transaction)
            .With("$s", sessionId).With("$since", sinceMs).With("$m", message).With("$chat", (int)ChatEventKind.Chat)
            .With("$whisper", (int)ChatEventKind.Whisper).With("$all", (int)ChatEventKind.GlobalChat).Scalar()!;

    /// <summary>
    /// The pair is the table's primary key, so blocking the same account twice is ignored instead
    /// of failing. The block runs one way: it does not make blockedId block accountId.
    /// </summary>
    public static void Block(BackendDatabase db, SqliteTransaction transaction, long accountId, long blockedId) =>
        db.Command("INSERT OR IGNORE INTO chat_blocks(account_id, blocked_account_id) VALUES($a, $b)", transaction)
            .With("$a", accountId).With("$b", blockedId).Run();

    /// <summary>
    /// False means the pair was not on the list.
    /// </summary>
    public static bool Unblock(BackendDatabase db, SqliteTransaction transaction, long accountId, long blockedId) =>
        db.Command("DELETE FROM chat_blocks WHERE account_id = $a AND blocked_account_id = $b", transaction)
            .With("$a", accountId).With("$b", blockedId).Run() > 0;

    /// <summary>
    /// Refills a set the caller owns, so it can be kept and reused. Clearing first matters: without
    /// it, accounts unblocked since the last read would stay in the set.
    /// </summary>
    public static void ReadBlocked(BackendDatabase db, long accountId, HashSet<long> into)
    {
        into.Clear();
        using var command = db.Command("SELECT blocked_account_id FROM chat_blocks WHERE account_id = $a").With("$a", accountId);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            into.Add(reader.GetInt64(0));
        }
    }

    /// <summary>
    /// An account has at most one ban row, so banning it again replaces the reason and the time
    /// instead of failing on the key.
    /// </summary>
    public static void Ban(BackendDatabase db, SqliteTransaction transaction, long accountId, string reason, DateTime utcNow) =>
        db.Command(
                "INSERT INTO chat_bans(account_id, reason, banned_at) VALUES($a, $r, $at) ON CONFLICT(account_id) DO UPDATE SET reason = excluded.reason, banned_at = excluded.banned_at",
                transaction)
            .With("$a", accountId).With("$r", reason).With("$at", IsoTime.Write(utcNow)).Run();

    /// <summary>
    /// False means the account had no ban to lift.
    /// </summary>
    public static bool Unban(BackendDatabase db, SqliteTransaction transaction, long accountId) =>
        db.Command("DELETE FROM chat_bans WHERE account_id = $a", transaction).With("$a", accountId).Run() > 0;

    /// <summary>The reason of the account's chat ban, or null when it may chat.</summary>
    public static string? BanReason(BackendDatabase db, long accountId, SqliteTransaction? transaction = null) =>
        db.Command("SELECT reason FROM chat_bans WHERE account_id = $a", transaction).With("$a", accountId).Scalar() as string;

    /// <summary>
    /// Takes ownership of the command and disposes it, which lets callers pass a freshly built one
    /// inline. The rows are copied into a list before the reader closes, so nothing stays open
    /// afterwards. Each SELECT passed in must list id, channel_id, account_id and nickname in that
    /// order.
    /// </summary>
    private static List<ChatSessionRecord> ReadSessions(SqliteCommand command)
    {
        using (command)
        {
            using var reader = command.ExecuteReader();
            var list = new List<ChatSessionRecord>();
            while (reader.Read())
            {
                list.Add(new ChatSessionRecord(reader.GetInt64(0), reader.GetInt64(1), reader.GetInt64(2), reader.GetString(3)));
            }

            return list;
        }
    }

    /// <summary>
    /// Unlike ReadSessions, this leaves the command to the caller, which disposes it through its
    /// own using.
    /// </summary>
    private static List<ChatEventRecord> ReadEvents(SqliteCommand command)
    {
        using var reader = command.ExecuteReader();
        var list = new List<ChatEventRecord>();
        while (reader.Read())
        {
            // Only channel_id, account_id and target_account_id may be NULL in the table, so
            // indexes 2, 4 and 6 are the ones tested before reading. The kind is cast from its
            // stored number without a check, so renumbering ChatEventKind would change the meaning
            // of existing rows.
            list.Add(new ChatEventRecord(
                reader.GetInt64(0), (ChatEventKind)reader.GetInt32(1), reader.IsDBNull(2) ? null : reader.GetInt64(2),
                reader.GetInt64(3), reader.IsDBNull(4) ? null : reader.GetInt64(4), reader.GetString(5),
                reader.IsDBNull(6) ? null : reader.GetInt64(6), reader.GetInt64(7), reader.GetString(8), reader.GetString(9),
                reader.GetString(10), reader.GetString(11)));
        }

        return list;
    }

    /// <summary>
    /// Invariant formatting keeps the text the same whatever the machine's culture.
    /// </summary>
    public static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
