/*
 * Reads and writes the four guild tables. Methods that change rows require the caller's
 * transaction, so a caller can combine several and have them commit or roll back together; the
 * lookups take one optionally, and the methods building JSON for replies run without one. Create
 * relies on AddMember, which in turn clears the matching application through RemoveApplication.
 * The lookups all end in One and give a GuildRecord, a snapshot whose MasterId and GoodsCount then
 * steer Members and Goods. Replies about a guild itself share one SELECT and one row reader,
 * ReadReply.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Storage;

/// <summary>One guild as kept: its key, name, head and settings.</summary>
internal sealed record GuildRecord(long Id, string InDate, string Name, long MasterId, int GoodsCount);

/// <summary>
/// Guilds, memberships, applications and donated goods. Member counts and nicknames are read with each query,
/// never copied, so they cannot drift from the memberships and the accounts.
/// </summary>
internal static class GuildStore
{
    /// <summary>
    /// The order is fixed by One, which reads these columns by position, and the ", " between them
    /// is what Prefixed splits on. A new column goes at the end, together with a change in One.
    /// </summary>
    private const string GuildColumns = "id, in_date, name, master_id, goods_count";

    /// <summary>
    /// ReadReply takes these columns by position, 0 for g.in_date up to 8 for the member count.
    /// g.in_date must stay first, because Page.Read takes column 0 as the paging key. The text ends
    /// before any WHERE, so Reply and List can append their own.
    /// </summary>
    private const string GuildReplySelect = """
        SELECT g.in_date, g.name, a.nickname, a.in_date, g.goods_count, g.is_immediate, g.notice, g.memo,
            (SELECT count(*) FROM guild_members m WHERE m.guild_id = g.id)
        FROM guilds g JOIN accounts a ON a.id = g.master_id
        """;

    /// <summary>
    /// in_date is unique, so one row at most matches; null means no guild has that key.
    /// </summary>
    public static GuildRecord? ByInDate(BackendDatabase db, string inDate, SqliteTransaction? transaction = null) =>
        One(db.Command($"SELECT {GuildColumns} FROM guilds WHERE in_date = $v", transaction).With("$v", inDate));

    /// <summary>
    /// The column has SQLite's default collation, so the match is exact: "Wolves" does not find
    /// "wolves", and the two can exist side by side.
    /// </summary>
    public static GuildRecord? ByName(BackendDatabase db, string name, SqliteTransaction? transaction = null) =>
        One(db.Command($"SELECT {GuildColumns} FROM guilds WHERE name = $v", transaction).With("$v", name));

    /// <summary>The guild the account is a member of; null when it is in none.</summary>
    public static GuildRecord? OfMember(BackendDatabase db, long accountId, SqliteTransaction? transaction = null) =>
        One(db.Command($"SELECT {Prefixed} FROM guild_members m JOIN guilds g ON g.id = m.guild_id WHERE m.account_id = $v", transaction)
            .With("$v", accountId));

    /// <summary>
    /// An id without a row yields no long, so an unknown guild reads as false rather than failing.
    /// </summary>
    public static bool IsImmediate(BackendDatabase db, long guildId, SqliteTransaction transaction) =>
        db.Command("SELECT is_immediate FROM guilds WHERE id = $id", transaction).With("$id", guildId).Scalar() is long n && n != 0;

    /// <summary>
    /// count(*) gives a row even for a guild without members, so the result is 0 there and not
    /// null. The value arrives as a boxed long and has to be unboxed as one before it is narrowed
    /// to int.
    /// </summary>
    public static int MemberCount(BackendDatabase db, long guildId, SqliteTransaction? transaction = null) =>
        (int)(long)db.Command("SELECT count(*) FROM guild_members WHERE guild_id = $id", transaction).With("$id", guildId).Scalar()!;

    /// <summary>
    /// Inserts the guild and its head's membership, and answers the guild's in-date. A name already
    /// taken breaks the UNIQUE constraint and the insert throws. The columns left out start at
    /// their defaults: not immediate, no notice, no memo.
    /// </summary>
    public static string Create(BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, string name, long masterId, int goodsCount)
    {
        // Two in-dates are drawn from the same utcNow, here and in AddMember, and the generator
        // moves the second past the first: a guild stamped 03:04:05.123 has its head's membership
        // stamped 03:04:05.124 or later.
        var inDate = InDateGenerator.Next(db, transaction, utcNow);
        var id = (long)db.Command(
                "INSERT INTO guilds(in_date, name, master_id, goods_count) VALUES($inDate, $name, $master, $goods) RETURNING id", transaction)
            .With("$inDate", inDate).With("$name", name).With("$master", masterId).With("$goods", goodsCount).Scalar()!;
        AddMember(db, transaction, utcNow, id, masterId);
        return inDate;
    }

    /// <summary>
    /// Makes the account a member. Its own application to this guild goes; those to other guilds stay until their
    /// heads answer them, and approving one then answers that the applicant joined elsewhere.
    /// </summary>
    public static void AddMember(BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, long guildId, long accountId)
    {
        var inDate = InDateGenerator.Next(db, transaction, utcNow);
        // account_id is the primary key, so an account that is already in a guild, this one or
        // another, makes the insert throw instead of moving it.
        db.Command("INSERT INTO guild_members(account_id, guild_id, in_date) VALUES($account, $guild, $inDate)", transaction)
            .With("$account", accountId).With("$guild", guildId).With("$inDate", inDate).Run();
        // The answer is ignored on purpose: a founder, or anyone who joins without applying, has
        // no application to remove.
        RemoveApplication(db, transaction, guildId, accountId);
    }

    /// <summary>
    /// Both ids must match, so an account in another guild is left there and the answer is false.
    /// Its guild_goods rows stay: Goods still counts them, while Members no longer lists the
    /// account.
    /// </summary>
    public static bool RemoveMember(BackendDatabase db, SqliteTransaction transaction, long guildId, long accountId) =>
        db.Command("DELETE FROM guild_members WHERE account_id = $account AND guild_id = $guild", transaction)
            .With("$account", accountId).With("$guild", guildId).Run() > 0;

    /// <summary>Removes the guild with everything that hangs on it.</summary>
    public static void Dissolve(BackendDatabase db, SqliteTransaction transaction, long guildId)
    {
        // These tables reference guilds(id), so their rows go before the guild's own; the other
        // order would break the foreign keys where SQLite enforces them.
        foreach (var table in DependentTables)
        {
            db.Command($"DELETE FROM {table} WHERE guild_id = $guild", transaction).With("$guild", guildId).Run();
        }

        db.Command("DELETE FROM guilds WHERE id = $guild", transaction).With("$guild", guildId).Run();
    }

    public static void SetImmediate(BackendDatabase db, SqliteTransaction transaction, long guildId, bool isImmediate) =>
        db.Command("UPDATE guilds SET is_immediate = $v WHERE id = $id", transaction).With("$v", isImmediate ? 1 : 0).With("$id", guildId).Run();

    /// <summary>Sets the notice and/or the introduction; a null text keeps the one there.</summary>
    public static void SetTexts(BackendDatabase db, SqliteTransaction transaction, long guildId, string? notice, string? memo) =>
        db.Command("UPDATE guilds SET notice = coalesce($notice, notice), memo = coalesce($memo, memo) WHERE id = $id", transaction)
            .With("$notice", notice).With("$memo", memo).With("$id", guildId).Run();

    /// <summary>
    /// Selects a constant, since only the presence of a row matters: no row gives null and so
    /// false.
    /// </summary>
    public static bool HasApplication(BackendDatabase db, SqliteTransaction transaction, long guildId, long accountId) =>
        db.Command("SELECT 1 FROM guild_applications WHERE guild_id = $guild AND account_id = $account", transaction)
            .With("$guild", guildId).With("$account", accountId).Scalar() is not null;

    /// <summary>
    /// The time is written directly, without InDateGenerator, so two applications may carry the
    /// same one. A second application by the same account to the same guild violates the primary
    /// key and throws.
    /// </summary>
    public static void AddApplication(BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, long guildId, long accountId) =>
        db.Command("INSERT INTO guild_applications(guild_id, account_id, in_date) VALUES($guild, $account, $at)", transaction)
            .With("$guild", guildId).With("$account", accountId).With("$at", IsoTime.Write(utcNow)).Run();

    public static bool RemoveApplication(BackendDatabase db, SqliteTransaction transaction, long guildId, long accountId) =>
        db.Command("DELETE FROM guild_applications WHERE guild_id = $guild AND account_id = $account", transaction)
            .With("$guild", guildId).With("$account", accountId).Run() > 0;

    /// <summary>
    /// Keeps one running total per guild, kind and account: a first donation of 30 inserts a row,
    /// and a further 20 turns it into 50. The kind is stored as given; Goods and Members show only
    /// kinds from 1 to the guild's goods count.
    /// </summary>
    public static void AddGoods(BackendDatabase db, SqliteTransaction transaction, long guildId, long accountId, int kind, long amount) =>
        db.Command(
                """
                INSERT INTO guild_goods(guild_id, account_id, kind, amount) VALUES($guild, $account, $kind, $amount)
                ON CONFLICT(guild_id, kind, account_id) DO UPDATE SET amount = amount + excluded.amount
                """, transaction)
            .With("$guild", guildId).With("$account", accountId).With("$kind", kind).With("$amount", amount).Run();

    /// <summary>The guild as replies carry it; null when there is none of that id.</summary>
    public static JObject? Reply(BackendDatabase db, long guildId)
    {
        using var command = db.Command(GuildReplySelect + " WHERE g.id = $id").With("$id", guildId);
        using var reader = command.ExecuteReader();
        return reader.Read() ? ReadReply(reader) : null;
    }

    /// <summary>Guilds oldest first, after the one whose key is <paramref name="after"/> when given.</summary>
    public static Page List(BackendDatabase db, string? after, int limit)
    {
        // The comparison is strict, so the guild whose key was passed is not repeated. In-dates
        // are unique and of fixed width, so comparing them as text follows time and skips no
        // guild.
        var sql = GuildReplySelect + (after is null ? string.Empty : " WHERE g.in_date > $after") + " ORDER BY g.in_date LIMIT $limit";
        // One row more than the page holds is asked for, as Page.Read expects. With a limit of 20
        // the query may return 21 rows; the 21st is dropped, and the key of the 20th becomes the
        // next page's after.
        using var command = db.Command(sql).With("$limit", limit + 1);
        if (after is not null)
        {
            command.With("$after", after);
        }

        using var reader = command.ExecuteReader();
        return Page.Read(reader, limit, ReadReply);
    }

    /// <summary>The members, head first and then by joining, each with what they donated of every kind.</summary>
    public static JArray Members(BackendDatabase db, GuildRecord guild)
    {
        // Loaded in one query up front, so the loop below needs no query per member.
        var donated = DonatedByMember(db, guild.Id);
        var rows = new JArray();
        // The comparison with $master yields 1 for the head and 0 for the others, so descending
        // order puts the head first; in_date then orders the rest by joining.
        using var command = db.Command(
                """
                SELECT m.in_date, a.in_date, a.nickname, m.account_id FROM guild_members m JOIN accounts a ON a.id = m.account_id
                WHERE m.guild_id = $guild ORDER BY m.account_id = $master DESC, m.in_date
                """)
            .With("$guild", guild.Id).With("$master", guild.MasterId);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var accountId = reader.GetInt64(3);
            var row = new JObject
            {
                ["inDate"] = Cells.Text(reader.GetString(0)),
                ["gamerInDate"] = Cells.Text(reader.GetString(1)),
                ["nickname"] = Cells.Text(reader.Text(2) ?? string.Empty),
                ["position"] = Cells.Text(accountId == guild.MasterId ? "master" : "member"),
            };
            // Kinds count from 1. A pair missing from the dictionary gives 0, so each row has the
            // same keys whether or not the member donated.
            for (var kind = 1; kind <= guild.GoodsCount; kind++)
            {
                row[GoodsKey(kind)] = Cells.Number(donated.GetValueOrDefault((accountId, kind)));
            }

            rows.Add(row);
        }

        return rows;
    }

    /// <summary>
    /// Lists applicants by time of application; the account id settles equal times, so the order
    /// stays the same between calls.
    /// </summary>
    public static JArray Applicants(BackendDatabase db, long guildId)
    {
        var rows = new JArray();
        using var command = db.Command(
                """
                SELECT a.in_date, a.nickname FROM guild_applications p JOIN accounts a ON a.id = p.account_id
                WHERE p.guild_id = $guild ORDER BY p.in_date, a.id
                """)
            .With("$guild", guildId);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            rows.Add(new JObject { ["inDate"] = Cells.Text(reader.GetString(0)), ["nickname"] = Cells.Text(reader.Text(1) ?? string.Empty) });
        }

        return rows;
    }

    /// <summary>Totals of every goods kind of the guild, 0 for a kind nobody donated to.</summary>
    public static JObject Goods(BackendDatabase db, GuildRecord guild)
    {
        // Indexed by kind, which starts at 1, so slot 0 stays unused: a goods count of 3 needs
        // four slots.
        var totals = new long[guild.GoodsCount + 1];
        using (var command = db.Command("SELECT kind, sum(amount) FROM guild_goods WHERE guild_id = $guild GROUP BY kind").With("$guild", guild.Id))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                var kind = reader.GetInt32(0);
                // A stored kind outside the guild's range has no slot in the array; without this
                // check it would throw or land in slot 0.
                if (kind >= 1 && kind <= guild.GoodsCount)
                {
                    totals[kind] = reader.GetInt64(1);
                }
            }
        }

        var goods = new JObject();
        for (var kind = 1; kind <= guild.GoodsCount; kind++)
        {
            goods[GoodsKey(kind)] = Cells.Number(totals[kind]);
        }

        return goods;
    }

    /// <summary>One line a guild for the operators: name, head, members, key.</summary>
    public static IReadOnlyList<string> Describe(BackendDatabase db)
    {
        var lines = new List<string>();
        // List adds 1 to the limit, so int.MaxValue itself would overflow; one less makes the
        // query's limit exactly int.MaxValue and puts all guilds on one page.
        foreach (var guild in List(db, null, int.MaxValue - 1).Rows)
        {
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"{guild["guildName"]!["S"]}  head {guild["masterNickname"]!["S"]}  members {guild["memberCount"]!["N"]}/{MaxMembersText}  {guild["inDate"]!["S"]}"));
        }

        return lines;
    }

    /// <summary>
    /// Names the field for a kind, used alike by Members and Goods: kind 2 gives
    /// "totalGoods2Amount".
    /// </summary>
    public static string GoodsKey(int kind) => string.Create(CultureInfo.InvariantCulture, $"totalGoods{kind}Amount");

    private static readonly string MaxMembersText = IBackendGuilds.MaxMembers.ToString(CultureInfo.InvariantCulture);

    // Fixed names only: nothing from outside reaches these.
    private static readonly string[] DependentTables = ["guild_goods", "guild_applications", "guild_members"];

    /// <summary>
    /// Turns "id, in_date" into "g.id, g.in_date" and so on. OfMember needs the alias because
    /// guild_members has an in_date too, and a bare name would be ambiguous in the join.
    /// </summary>
    private static string Prefixed => string.Join(", ", GuildColumns.Split(", ").Select(c => "g." + c));

    /// <summary>
    /// The table's primary key allows one row per guild, kind and account, so no entry here
    /// overwrites another.
    /// </summary>
    private static Dictionary<(long Account, int Kind), long> DonatedByMember(BackendDatabase db, long guildId)
    {
        var donated = new Dictionary<(long, int), long>();
        using var command = db.Command("SELECT account_id, kind, amount FROM guild_goods WHERE guild_id = $guild").With("$guild", guildId);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            donated[(reader.GetInt64(0), reader.GetInt32(1))] = reader.GetInt64(2);
        }

        return donated;
    }

    /// <summary>
    /// Reads the current row of a GuildReplySelect query without advancing it; Reply and Page.Read
    /// do the stepping.
    /// </summary>
    private static JObject ReadReply(SqliteDataReader reader)
    {
        var guild = new JObject
        {
            ["guildName"] = Cells.Text(reader.GetString(1)),
            ["masterNickname"] = Cells.Text(reader.Text(2) ?? string.Empty),
            ["masterInDate"] = Cells.Text(reader.GetString(3)),
            ["inDate"] = Cells.Text(reader.GetString(0)),
            ["memberCount"] = Cells.Number(reader.GetInt64(8)),
            ["goodsCount"] = Cells.Number(reader.GetInt64(4)),
            ["immediateRegistration"] = new JObject { ["BOOL"] = reader.GetInt64(5) != 0 },
        };
        // A notice never set is NULL and its key is left out of the reply; the memo below follows
        // the same rule.
        if (reader.Text(6) is { } notice)
        {
            guild["notice"] = Cells.Text(notice);
        }

        if (reader.Text(7) is { } memo)
        {
            guild["memo"] = Cells.Text(memo);
        }

        return guild;
    }

    /// <summary>
    /// Takes over the command and disposes it, so the lookups can pass one inline. The query must
    /// select GuildColumns in their order; only the first row is read.
    /// </summary>
    private static GuildRecord? One(SqliteCommand command)
    {
        using (command)
        {
            using var reader = command.ExecuteReader();
            return reader.Read()
                ? new GuildRecord(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetInt64(3), reader.GetInt32(4))
                : null;
        }
    }
}
