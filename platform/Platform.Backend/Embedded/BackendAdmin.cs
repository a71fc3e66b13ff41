/*
 * Checks operator input and turns it into writes on the backend store, and reads the store back as
 * text lines for display. A changing method usually validates with Require and the Check helpers,
 * resolves an account through FindUser, then runs its store calls in one transaction through
 * Write. Bad input surfaces as BackendAdminException before a transaction starts, while checks
 * that depend on stored state, such as a duplicate coupon, run inside it. The methods share one
 * open database and one time source, and rows are stamped with ServiceTimeUtc, the source's time
 * plus an offset kept in the store. Instances come from Open and hold the database until Dispose.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Platform.Backend.Storage;
using Platform.Backend.Time;

namespace Platform.Backend.Embedded;

/// <summary>
/// The operators' side of the embedded store, for the admin tool: coupons, posts, notices, charts, the latest
/// version, the server status, developer rights, operator status and the service clock. It opens the same file
/// the game uses; a running game sees each change with its next call.
/// </summary>
public sealed partial class BackendAdmin : IDisposable
{
    /// <summary>
    /// Upper bound for reward amounts and for template IDs. Both arrive as long, so CheckReward
    /// turns away anything beyond the int range before it is stored.
    /// </summary>
    private const int MaxAmount = int.MaxValue;
    /// <summary>
    /// Limit in either direction: SetClockOffset compares the absolute offset with it, and exactly
    /// 3650 days still passes.
    /// </summary>
    private static readonly TimeSpan MaxClockOffset = TimeSpan.FromDays(3650);

    /// <summary>
    /// Owned by this instance and closed by Dispose, so no method may be called afterwards.
    /// </summary>
    private readonly BackendDatabase _db;
    private readonly IBackendTimeSource _time;

    private BackendAdmin(BackendDatabase db, IBackendTimeSource time)
    {
        _db = db;
        _time = time;
    }

    public string DatabasePath => _db.Path;

    /// <summary>Opens the store, creating and seeding it when the file does not exist.</summary>
    public static BackendAdmin Open(string databasePath, string appVersionForNewStore, IBackendTimeSource? time = null)
    {
        // A caller can pass its own time source to control the clock; null means the system clock.
        var source = time ?? SystemTimeSource.Instance;
        try
        {
            // The source's plain time is used here, because the clock offset lives in the store
            // and can only be read once that is open.
            return new BackendAdmin(BackendDatabase.Open(databasePath, appVersionForNewStore, source.UtcNow), source);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The listed storage and file errors become one exception type with the path in its
            // text; any other exception passes through unchanged.
            throw new BackendAdminException($"cannot open the backend store {databasePath}: {e.Message}");
        }
    }

    /// <summary>The service's current time: the real clock plus the offset.</summary>
    public DateTime ServiceTimeUtc => DateTime.SpecifyKind(_time.UtcNow, DateTimeKind.Utc) + ClockOffset;

    /// <summary>
    /// Read from the store on each access, not cached, so a changed offset counts from the next
    /// read, also when another process wrote it.
    /// </summary>
    public TimeSpan ClockOffset => Meta.GetClockOffset(_db);

    public void CreateCoupon(string code, string rewardType, long amount, long? templateId, DateTime? expiresAtUtc, long? useLimit)
    {
        Require(OperatorInputRules.CheckCouponCode(code));
        var reward = CheckReward(rewardType, amount, templateId);
        // Null does not match this pattern, so a missing limit passes and is handed to the store
        // as null; 0 and negative numbers are refused.
        if (useLimit is < 1)
        {
            throw new BackendAdminException("the use limit must be at least 1");
        }

        // The normalised form is used for both the lookup and the insert, so two spellings that
        // normalise alike count as the same coupon.
        var normalised = InputRules.NormaliseCouponCode(code);
        Write(transaction =>
        {
            // Looked up in the same transaction as the insert, so the answer still holds when the
            // row is written.
            if (CouponStore.Exists(_db, transaction, normalised))
            {
                throw new BackendAdminException($"coupon {normalised} exists already");
            }

            CouponStore.Create(_db, transaction, ServiceTimeUtc, normalised, reward, ToUtc(expiresAtUtc), useLimit);
        });
    }

    public IReadOnlyList<string> DescribeCoupons() => CouponStore.Describe(_db);

    /// <summary>Sends a post to every account, or to the one named by login ID or nickname; answers its in-date.</summary>
    public string CreatePost(string title, string content, string rewardType, long amount, long? templateId, DateTime? expiresAtUtc, string? toUser = null)
    {
        // Each check answers null when the input is fine, so the ?? chain reports the first error
        // found and skips the later checks.
        Require(CheckTitle(title) ?? OperatorInputRules.CheckPlainText(content, 2000, "content"));
        var reward = CheckReward(rewardType, amount, templateId);
        // A null target addresses every account. A name that matches no account throws here,
        // before anything is written.
        var target = toUser is null ? (long?)null : FindUser(toUser).Id;
        var inDate = string.Empty;
        Write(transaction => inDate = PostStore.Create(_db, transaction, ServiceTimeUtc, title, content, reward, target, ToUtc(expiresAtUtc)));
        return inDate;
    }

    public IReadOnlyList<string> DescribePosts() => PostStore.Describe(_db);

    public string CreateNotice(string title, string content, string linkUrl)
    {
        Require(CheckTitle(title) ?? OperatorInputRules.CheckPlainText(content, 4000, "content") ?? OperatorInputRules.CheckPlainText(linkUrl, 500, "link"));
        var inDate = string.Empty;
        Write(transaction => inDate = NoticeStore.Create(_db, transaction, ServiceTimeUtc, title, content, linkUrl));
        return inDate;
    }

    /// <summary>
    /// Publishes a chart: a new ID goes to the end of the chart list, a known one is replaced in place (a null
    /// <paramref name="explain"/> keeps its description).
    /// </summary>
    public void PublishChart(string chartId, string name, string? explain, IReadOnlyList<IReadOnlyDictionary<string, string>> rows)
    {
        Require(OperatorInputRules.CheckChartId(chartId) ?? OperatorInputRules.CheckColumnName(name)
            ?? (explain is null ? null : OperatorInputRules.CheckPlainText(explain, 200, "explain")));
        ArgumentNullException.ThrowIfNull(rows);
        // Every cell of every row is checked before the transaction opens, so one bad cell in the
        // last row leaves the published chart as it was.
        foreach (var row in rows)
        {
            foreach (var cell in row)
            {
                Require(OperatorInputRules.CheckColumnName(cell.Key) ?? OperatorInputRules.CheckPlainText(cell.Value, 4096, "chart cell " + cell.Key));
            }
        }

        Write(transaction => ChartStore.Publish(_db, transaction, ServiceTimeUtc, chartId, name, explain, rows));
    }

    public IReadOnlyList<string> DescribeCharts()
    {
        var lines = new List<string>();
        var index = 0;
        // The bracketed number in the output is the chart's position in the stored list, counted
        // from 0; the ID after it is what looks up the contents.
        foreach (var row in ChartStore.List(_db).OfType<JObject>())
        {
            var id = (string)row["selectedChartFileId"]!["N"]!;
            var contents = ChartStore.Contents(_db, id)!;
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"[{index++}] {id}  {row["chartName"]!["S"]}  ({row["chartExplain"]!["S"]})  {contents.Count} rows: {contents.ToString(Newtonsoft.Json.Formatting.None)}"));
        }

        return lines;
    }

    public string LatestVersion => Meta.Get(_db, Meta.LatestVersion) ?? string.Empty;

    public void SetLatestVersion(string version)
    {
        Require(string.IsNullOrWhiteSpace(version) ? "the version is empty" : OperatorInputRules.CheckPlainText(version, 32, "version"));
        Write(transaction => Meta.Set(_db, transaction, Meta.LatestVersion, version));
    }

    /// <summary>
    /// A store without a status entry reads as "0", which means open.
    /// </summary>
    public string ServerStatus => Meta.Get(_db, Meta.ServerStatus) ?? "0";

    /// <summary>"0" opens the server; any other text closes it for maintenance.</summary>
    public void SetServerStatus(string status)
    {
        if (string.IsNullOrEmpty(status) || status.Length > 16 || !status.All(char.IsAsciiLetterOrDigit))
        {
            throw new BackendAdminException("the server status is 1-16 letters or digits (\"0\" = open)");
        }

        Write(transaction => Meta.Set(_db, transaction, Meta.ServerStatus, status));
    }

    /// <summary>Grants (or revokes) developer rights: the account's "UserAuthority" row, which clients cannot write.</summary>
    public void SetDeveloper(string user, bool grant)
    {
        var account = FindUser(user);
        Write(transaction =>
        {
            // Deleting first serves both directions: a revoke ends here, and a repeated grant
            // replaces the account's row instead of adding a second one.
            RowStore.Delete(_db, transaction, BackendCatalog.UserAuthority, account.Id);
            if (grant)
            {
                RowStore.Insert(_db, transaction, ServiceTimeUtc, BackendCatalog.UserAuthority, account.Id,
                    new JObject { ["IsDeveloper"] = Cells.Text("True") });
            }
        });
    }

    /// <summary>
    /// Sets a flag on the account record itself, separate from developer rights, which are a table
    /// row; granting one does not touch the other.
    /// </summary>
    public void SetOperator(string user, bool grant)
    {
        var account = FindUser(user);
        Write(transaction => AccountStore.SetOperator(_db, transaction, account.Id, grant));
    }

    /// <summary>Sets how far the service clock stands from the real one; takes effect with the game's next call.</summary>
    public void SetClockOffset(TimeSpan offset)
    {
        if (offset.Duration() > MaxClockOffset)
        {
            throw new BackendAdminException("the clock offset may be at most 3650 days either way");
        }

        // Stored as invariant digits of whole ticks, so the text does not depend on the culture of
        // the machine that writes it.
        Write(transaction => Meta.Set(_db, transaction, Meta.ClockOffsetTicks, offset.Ticks.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Moves relative to the stored offset: at +2 h, a move of -30 min stores +1 h 30 min. The
    /// 3650-day limit applies to the sum, not to the single step.
    /// </summary>
    public void MoveClock(TimeSpan by) => SetClockOffset(ClockOffset + by);

    public IReadOnlyList<string> DescribeUsers()
    {
        var lines = new List<string>();
        foreach (var account in AccountStore.All(_db))
        {
            // One row is enough to prove the right, hence the page size of 1; the row's content is
            // not looked at.
            var developer = RowStore.Read(_db, BackendCatalog.UserAuthority, account.Id, null, 1).Rows.Count > 0;
            lines.Add($"{account.InDate}  login {account.CustomId ?? "(federated)"}  nickname {account.Nickname ?? "(none)"}"
                + $"{(developer ? "  developer" : string.Empty)}{(account.IsOperator ? "  operator" : string.Empty)}");
        }

        return lines;
    }

    /// <summary>
    /// Adds <paramref name="count"/> sample players, each with a nickname (prefix and number) and a max-damage score
    /// rising with the number, so a fresh store has a ranking to page through. Returns the nicknames made.
    /// </summary>
    public IReadOnlyList<string> SeedPlayers(int count, string nicknamePrefix, long scoreStep)
    {
        if (count is < 1 or > 10_000)
        {
            throw new BackendAdminException("the count is 1 to 10000");
        }

        // Tests the name with the highest number, which is the longest: for prefix "Hero" and
        // count 250 that is "Hero250". An upper length limit it meets is met by the lower numbers
        // too.
        var error = InputRules.CheckNickname(nicknamePrefix + count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (error is not null)
        {
            throw new BackendAdminException(error);
        }

        var now = ServiceTimeUtc;
        // All players are made in one transaction. The database is called directly because the
        // Write helper returns no value and the list of names is needed.
        return _db.Write(transaction =>
        {
            var made = new List<string>();
            for (var i = 1; i <= count; i++)
            {
                var nick = nicknamePrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // A nickname already in use is skipped, not renumbered, so a repeated run makes
                // only the missing players and the returned list can be shorter than the count.
                if (AccountStore.ByNickname(_db, nick, transaction) is not null)
                {
                    continue;
                }

                // The random suffix gives each sample account its own federated identity; the
                // account has no login ID or password.
                var account = AccountStore.Create(_db, transaction, now, AccountStore.Federation, null, null, "sample-" + Guid.NewGuid().ToString("N"));
                AccountStore.SetNickname(_db, transaction, account.Id, nick);
                // Depends on the number alone, skipped names included: with a step of 100, player
                // 3 gets 300.
                var score = scoreStep * i;
                RowStore.Insert(_db, transaction, now, BackendCatalog.MaxDamageRecord, account.Id, new JObject { [BackendCatalog.MaxDamageRankingColumn] = Cells.Number(score) });
                // The score is kept in two places, the player's table row and the ranking entry,
                // and both must receive the same value.
                RankStore.Upsert(_db, transaction, BackendCatalog.MaxDamageRankingUuid, account.Id, score, now);
                made.Add(nick);
            }

            return made;
        });
    }

    /// <summary>One line a guild, oldest first: name, head, members, key.</summary>
    public IReadOnlyList<string> DescribeGuilds() => GuildStore.Describe(_db);

    /// <summary>One line a member of the guild of that name, the head first: position, nickname, donations, account key.</summary>
    public IReadOnlyList<string> DescribeGuildMembers(string guildName)
    {
        var guild = GuildStore.ByName(_db, guildName) ?? throw new BackendAdminException($"no guild named '{guildName}'");
        var lines = new List<string>();
        foreach (var member in GuildStore.Members(_db, guild))
        {
            // Shows donations of goods kind 1 only; a guild may have more kinds.
            lines.Add($"{member["position"]!["S"]}  {member["nickname"]!["S"]}  donated {member[GuildStore.GoodsKey(1)]!["N"]}  {member["gamerInDate"]!["S"]}");
        }

        return lines;
    }

    /// <summary>True when the account has operator status (the realtime chat reads it).</summary>
    public bool IsOperator(string user) => FindUser(user).IsOperator;

    public long CountGameLogs(string? logType = null) => GameLogStore.Count(_db, logType);

    public void Dispose() => _db.Dispose();

    /// <summary>
    /// Resolves the account for the methods that take a user. Login ID and nickname are both looked
    /// up, and the in-date is tried only when neither matches. It throws instead of returning null,
    /// so callers use the result unchecked.
    /// </summary>
    private AccountRecord FindUser(string user)
    {
        if (string.IsNullOrEmpty(user))
        {
            throw new BackendAdminException("name the account by its login ID, nickname or in-date");
        }

        var byId = AccountStore.ByCustomId(_db, user);
        var byNick = AccountStore.ByNickname(_db, user);
        // A text that is both login ID and nickname of one account is fine. Only two different
        // accounts make it ambiguous, and then it throws rather than change the wrong one.
        if (byId is not null && byNick is not null && byId.Id != byNick.Id)
        {
            throw new BackendAdminException($"'{user}' is one account's login ID and another's nickname; use the in-date");
        }

        return byId ?? byNick ?? AccountStore.ByInDate(_db, user)
            ?? throw new BackendAdminException($"no account has the login ID, nickname or in-date '{user}'");
    }

    private static Reward CheckReward(string rewardType, long amount, long? templateId)
    {
        if (string.IsNullOrEmpty(rewardType) || rewardType.Length > 32 || !rewardType.All(char.IsAsciiLetterOrDigit))
        {
            throw new BackendAdminException("the reward type is 1-32 letters or digits (Gem, BerserkerPotion, HeroismPotion, GoldThread, SilverThread, Avatar)");
        }

        if (amount is < 1 or > MaxAmount)
        {
            throw new BackendAdminException($"the amount must be 1 to {MaxAmount}");
        }

        // Null passes, meaning the reward names no template. Unlike the amount, 0 is a valid value
        // here.
        if (templateId is < 0 or > MaxAmount)
        {
            throw new BackendAdminException($"the template ID must be 0 to {MaxAmount}");
        }

        return new Reward(rewardType, amount, templateId);
    }

    /// <summary>
    /// Answers the error text or null instead of throwing, so that callers can chain it with
    /// further checks through ??.
    /// </summary>
    private static string? CheckTitle(string title) =>
        string.IsNullOrWhiteSpace(title) ? "the title is empty" : OperatorInputRules.CheckPlainText(title, 100, "title");

    /// <summary>
    /// Local times are converted; unspecified ones are taken as UTC already, with the clock reading
    /// unchanged. At UTC+9, 12:00 local becomes 03:00 UTC, while 12:00 unspecified stays 12:00 UTC.
    /// Null stays null, meaning no expiry.
    /// </summary>
    private static DateTime? ToUtc(DateTime? time) => time?.Kind switch
    {
        null => null,
        DateTimeKind.Local => time.Value.ToUniversalTime(),
        _ => DateTime.SpecifyKind(time.Value, DateTimeKind.Utc),
    };

    /// <summary>
    /// Turns a checker's answer into control flow: null lets the caller go on, any text becomes the
    /// exception's message.
    /// </summary>
    private static void Require(string? error)
    {
        if (error is not null)
        {
            throw new BackendAdminException(error);
        }
    }

    /// <summary>
    /// Runs the work in one transaction and translates database errors for the operator. A
    /// BackendAdminException thrown by the work passes through with its own message.
    /// </summary>
    private void Write(Action<SqliteTransaction> work)
    {
        try
        {
            _db.Write(transaction =>
            {
                work(transaction);
                // The database's Write expects a result; this one is discarded.
                return 0;
            });
        }
        catch (SqliteException e)
        {
            throw new BackendAdminException("the store refused the change: " + e.Message);
        }
    }
}
