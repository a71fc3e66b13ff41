namespace Platform.Backend.Storage;

/// <summary>
/// The guild tables, added to stores of every age when they open: one row a guild, one a membership (an account's
/// key is the membership's key, so an account is in one guild at most), the pending applications, and the goods
/// each account donated to a guild.
/// </summary>
internal static class GuildSchema
{
    private const string CreateSql = """
        CREATE TABLE IF NOT EXISTS guilds(
            id INTEGER PRIMARY KEY,
            in_date TEXT NOT NULL UNIQUE,
            name TEXT NOT NULL UNIQUE,
            master_id INTEGER NOT NULL REFERENCES accounts(id),
            goods_count INTEGER NOT NULL,
            is_immediate INTEGER NOT NULL DEFAULT 0,
            notice TEXT,
            memo TEXT);
        CREATE TABLE IF NOT EXISTS guild_members(
            account_id INTEGER PRIMARY KEY REFERENCES accounts(id),
            guild_id INTEGER NOT NULL REFERENCES guilds(id),
            in_date TEXT NOT NULL UNIQUE);
        CREATE INDEX IF NOT EXISTS guild_members_by_guild ON guild_members(guild_id, in_date);
        CREATE TABLE IF NOT EXISTS guild_applications(
            guild_id INTEGER NOT NULL REFERENCES guilds(id),
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            in_date TEXT NOT NULL,
            PRIMARY KEY(guild_id, account_id));
        CREATE INDEX IF NOT EXISTS guild_applications_by_account ON guild_applications(account_id);
        CREATE TABLE IF NOT EXISTS guild_goods(
            guild_id INTEGER NOT NULL REFERENCES guilds(id),
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            kind INTEGER NOT NULL,
            amount INTEGER NOT NULL,
            PRIMARY KEY(guild_id, kind, account_id));
        """;

    public static void Ensure(BackendDatabase db) =>
        db.Write(transaction =>
        {
            db.Execute(CreateSql, transaction);
            return 0;
        });
}
