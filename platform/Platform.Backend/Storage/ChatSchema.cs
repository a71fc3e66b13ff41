namespace Platform.Backend.Storage;

/// <summary>
/// The chat tables, added to stores of every age when they open: the channels of each group, the live sessions
/// (one a joined client, kept alive by its heartbeat), the events every client reads after its cursor (joins,
/// leaves, lines, whispers, notifications), and each account's block list and chat ban. A store without channels
/// gets the group "Public" with two channels.
/// </summary>
internal static class ChatSchema
{
    public const string PublicGroup = "Public";

    public const string EmbeddedAddress = "embedded";

    public const int SeedChannels = 2;

    public const int SeedPortBase = 20000;

    private const string CreateSql = """
        CREATE TABLE IF NOT EXISTS chat_channels(
            id INTEGER PRIMARY KEY,
            in_date TEXT NOT NULL UNIQUE,
            group_name TEXT NOT NULL,
            alias TEXT NOT NULL,
            server_address TEXT NOT NULL,
            server_port INTEGER NOT NULL,
            max_sessions INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS chat_sessions(
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            channel_id INTEGER NOT NULL REFERENCES chat_channels(id),
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            nickname TEXT NOT NULL,
            seen_ms INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS chat_sessions_by_channel ON chat_sessions(channel_id, id);
        CREATE INDEX IF NOT EXISTS chat_sessions_by_seen ON chat_sessions(seen_ms);
        CREATE INDEX IF NOT EXISTS chat_sessions_by_nickname ON chat_sessions(nickname);
        CREATE TABLE IF NOT EXISTS chat_events(
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            kind INTEGER NOT NULL,
            channel_id INTEGER,
            session_id INTEGER NOT NULL,
            account_id INTEGER,
            nickname TEXT NOT NULL,
            target_account_id INTEGER,
            target_session_id INTEGER NOT NULL DEFAULT 0,
            target_nickname TEXT NOT NULL DEFAULT '',
            subject TEXT NOT NULL DEFAULT '',
            message TEXT NOT NULL DEFAULT '',
            at_ms INTEGER NOT NULL,
            in_date TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS chat_events_by_channel ON chat_events(channel_id, kind, id);
        CREATE INDEX IF NOT EXISTS chat_events_by_session ON chat_events(session_id, at_ms);
        CREATE TABLE IF NOT EXISTS chat_blocks(
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            blocked_account_id INTEGER NOT NULL REFERENCES accounts(id),
            PRIMARY KEY(account_id, blocked_account_id));
        CREATE TABLE IF NOT EXISTS chat_bans(
            account_id INTEGER PRIMARY KEY REFERENCES accounts(id),
            reason TEXT NOT NULL,
            banned_at TEXT NOT NULL);
        """;

    public static void Ensure(BackendDatabase db, DateTime utcNow) =>
        db.Write(transaction =>
        {
            db.Execute(CreateSql, transaction);
            if (db.Command("SELECT count(*) FROM chat_channels", transaction).Scalar() is long n && n == 0)
            {
                for (var i = 1; i <= SeedChannels; i++)
                {
                    ChatStore.AddChannel(db, transaction, utcNow, PublicGroup, "채널 " + i, IBackendChat.MaxSessionsPerChannel);
                }
            }

            return 0;
        });
}
