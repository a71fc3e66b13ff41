/*
 * Runs guild membership, applications, goods and settings for the logged-in account on top of
 * GuildStore. Shared wrappers carry the common steps: WithGuild finds a guild by its key for
 * reading, AsHead opens the write and lets only the guild's master through, and OnApplication adds
 * the lookup of a waiting applicant to AsHead. A player enters a guild by creating it, by
 * ApplyGuild when registration is immediate, or by Approve after an application. Refusals are
 * returned as replies and not thrown.
 */
using Newtonsoft.Json.Linq;
using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

/// <summary>
/// Guilds of the embedded service. Every write checks its rights and limits inside its one immediate transaction,
/// so two sessions of one account racing each other still leave it in one guild at most, and a guild never holds
/// more than its most members.
/// </summary>
internal sealed class EmbeddedGuilds(EmbeddedContext context) : IBackendGuilds
{
    public const int MinNameLength = 2;
    public const int MaxNameLength = 16;
    /// <summary>
    /// Bounds the number of goods kinds chosen at creation; Contribute then accepts kinds up to the
    /// guild's own number, not up to this constant.
    /// </summary>
    public const int MaxGoodsCount = 10;
    /// <summary>
    /// The limit holds for one call and is not a running total.
    /// </summary>
    public const int MaxContribution = 1_000_000;

    private const string NotInGuild = "길드에 가입되어 있지 않습니다.";
    private const string NoSuchGuild = "없는 길드입니다.";
    private const string HeadOnly = "길드 마스터만 할 수 있습니다.";

    public BackendReply GetGuildList(int limit, string? nextPageKey = null) => context.CallLoggedIn(_ =>
    {
        // A null page key asks for the first page and skips the key check; the first check that
        // fails supplies the error.
        var error = InputRules.CheckPageSize(limit)
            ?? (nextPageKey is null ? null : InputRules.CheckInDate(nextPageKey, "페이지 키"));
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        var page = GuildStore.List(context.Db, nextPageKey, limit);
        return Replies.Ok(new JObject { ["rows"] = page.Rows }, nextPageKey: page.NextPageKey);
    });

    public BackendReply CreateGuild(string guildName, int goodsCount) => context.CallLoggedIn(accountId =>
    {
        if (!IsValidName(guildName))
        {
            return Replies.Precondition("guildName 사전 조건을 만족하지 않습니다.");
        }

        if (goodsCount is < 1 or > MaxGoodsCount)
        {
            return Replies.Bad($"굿즈 종류는 1-{MaxGoodsCount}개입니다.");
        }

        var db = context.Db;
        return db.Write(transaction =>
        {
            // The checks run in the order nickname, membership, name, so a player already in a
            // guild is told that before hearing that the name is taken. A missing account is
            // refused like one without a nickname.
            if (AccountStore.ById(db, accountId, transaction)?.Nickname is null)
            {
                return Replies.Forbidden("닉네임이 없는 계정은 길드를 만들 수 없습니다.");
            }

            if (GuildStore.OfMember(db, accountId, transaction) is not null)
            {
                return BackendReply.Failure(BackendStatus.PreconditionFailed, BackendErrorCode.JoinedGamer, "JoinedGamer 사전 조건을 만족하지 않습니다.");
            }

            // Looked up in the transaction that creates the guild, so no other write can take the
            // name in between.
            if (GuildStore.ByName(db, guildName, transaction) is not null)
            {
                return Replies.Conflict("crewName 사전 조건을 만족하지 않습니다.");
            }

            var inDate = GuildStore.Create(db, transaction, context.Clock.UtcNow, guildName, accountId, goodsCount);
            return Replies.Ok(new JObject { ["inDate"] = inDate }, inDate);
        });
    });

    public BackendReply SetImmediateRegistration(bool isImmediate) => AsHead((guild, transaction) =>
    {
        GuildStore.SetImmediate(context.Db, transaction, guild.Id, isImmediate);
        return Replies.NoContent();
    });

    public BackendReply ApplyGuild(string guildInDate) => context.CallLoggedIn(accountId =>
    {
        var error = InputRules.CheckInDate(guildInDate, "길드 키");
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        var db = context.Db;
        return db.Write(transaction =>
        {
            var guild = GuildStore.ByInDate(db, guildInDate, transaction);
            if (guild is null)
            {
                return Replies.NotFound(NoSuchGuild);
            }

            if (AccountStore.ById(db, accountId, transaction)?.Nickname is null)
            {
                return Replies.Forbidden("닉네임이 없는 계정은 가입할 수 없습니다.");
            }

            if (GuildStore.OfMember(db, accountId, transaction) is not null)
            {
                return Replies.Precondition("이미 길드에 가입되어 있습니다.");
            }

            // This comes before the immediate setting is read, so a player with a waiting
            // application gets a conflict even if the guild has since switched to immediate
            // registration.
            if (GuildStore.HasApplication(db, transaction, guild.Id, accountId))
            {
                return Replies.Conflict("이미 가입 신청한 길드입니다.");
            }

            // A full guild refuses new applications as well as immediate joins.
            if (GuildStore.MemberCount(db, guild.Id, transaction) >= IBackendGuilds.MaxMembers)
            {
                return Full();
            }

            // Immediate registration makes the player a member at once; otherwise the application
            // waits for Approve or Reject. Both cases give the same empty reply, so the caller has
            // to read its guild to learn which one happened.
            if (GuildStore.IsImmediate(db, guild.Id, transaction))
            {
                GuildStore.AddMember(db, transaction, context.Clock.UtcNow, guild.Id, accountId);
            }
            else
            {
                GuildStore.AddApplication(db, transaction, context.Clock.UtcNow, guild.Id, accountId);
            }

            return Replies.NoContent();
        });
    });

    public BackendReply GetMyGuild() => context.CallLoggedIn(accountId =>
    {
        var guild = GuildStore.OfMember(context.Db, accountId);
        return guild is null ? Replies.NotFound(NotInGuild) : GuildReply(guild);
    });

    public BackendReply GetGuild(string guildInDate) => WithGuild(guildInDate, GuildReply);

    public BackendReply GetMembers(string guildInDate) =>
        WithGuild(guildInDate, guild => Replies.Ok(new JObject { ["rows"] = GuildStore.Members(context.Db, guild) }));

    public BackendReply Withdraw() => context.CallLoggedIn(accountId =>
    {
        var db = context.Db;
        return db.Write(transaction =>
        {
            var guild = GuildStore.OfMember(db, accountId, transaction);
            if (guild is null)
            {
                return Replies.NotFound(NotInGuild);
            }

            // An ordinary member may leave without further conditions; the rest of the method
            // concerns only the head.
            if (guild.MasterId != accountId)
            {
                GuildStore.RemoveMember(db, transaction, guild.Id, accountId);
                return Replies.NoContent();
            }

            // The count includes the head, so 1 means nobody else is left. With 2 members the head
            // is refused, since the guild would go on without its master.
            if (GuildStore.MemberCount(db, guild.Id, transaction) > 1)
            {
                return Replies.Precondition("길드 마스터는 모든 길드원이 탈퇴한 뒤에 탈퇴할 수 있습니다.");
            }

            // The head was the last one: the guild goes with them.
            GuildStore.Dissolve(db, transaction, guild.Id);
            return Replies.NoContent();
        });
    });

    public BackendReply Expel(string gamerInDate) => AsHead((guild, transaction) =>
    {
        var db = context.Db;
        var error = InputRules.CheckInDate(gamerInDate, "계정 키");
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        var target = AccountStore.ByInDate(db, gamerInDate, transaction);
        // An unknown account, one in no guild (its Id is null) and one in another guild all fail
        // this comparison and get the same reply.
        if (target is null || GuildStore.OfMember(db, target.Id, transaction)?.Id != guild.Id)
        {
            return Replies.NotFound("길드원이 아닙니다.");
        }

        // AsHead has let only the master through, so this is the head naming their own account; a
        // head leaves through Withdraw.
        if (target.Id == guild.MasterId)
        {
            return Replies.Forbidden("길드 마스터는 추방할 수 없습니다.");
        }

        GuildStore.RemoveMember(db, transaction, guild.Id, target.Id);
        return Replies.NoContent();
    });

    public BackendReply Modify(BackendParams columns) => AsHead((guild, transaction) =>
    {
        if (columns is null || columns.Count == 0)
        {
            return Replies.Bad("바꿀 컬럼이 없습니다.");
        }

        // Null stands for a column that was not sent. CheckText refuses null and empty texts, so a
        // null that reaches SetTexts cannot come from a column the caller did send.
        string? notice = null;
        string? memo = null;
        foreach (var key in columns.Keys)
        {
            // The text is taken from the cell's "S" property; a cell without one gives null, which
            // CheckText refuses as empty.
            var text = (string?)(columns.Cells[key] as JObject)?["S"];
            // One bad column refuses the whole call, because SetTexts runs only after the loop has
            // accepted them all: a valid notice sent with an unknown column changes nothing.
            var error = key is "notice" or "memo" ? CheckText(text, key) : "길드에서 바꿀 수 있는 컬럼은 notice 와 memo 뿐입니다.";
            if (error is not null)
            {
                return Replies.Bad(error);
            }

            if (key == "notice")
            {
                notice = text;
            }
            else
            {
                memo = text;
            }
        }

        GuildStore.SetTexts(context.Db, transaction, guild.Id, notice, memo);
        return Replies.NoContent();
    });

    public BackendReply GetApplicants() => AsHead((guild, _) =>
        Replies.Ok(new JObject { ["rows"] = GuildStore.Applicants(context.Db, guild.Id) }));

    public BackendReply Approve(string gamerInDate) => OnApplication(gamerInDate, (guild, applicant, transaction) =>
    {
        var db = context.Db;
        // The applicant may have joined a guild after applying here. The application can no longer
        // be granted, so it is removed in the same write that reports the refusal.
        if (GuildStore.OfMember(db, applicant.Id, transaction) is not null)
        {
            GuildStore.RemoveApplication(db, transaction, guild.Id, applicant.Id);
            return Replies.Precondition("이미 다른 길드에 가입한 계정입니다.");
        }

        // Counted again because the guild may have filled up since the application was made.
        // Unlike the case above, the application stays, so it can be approved once a place is
        // free.
        if (GuildStore.MemberCount(db, guild.Id, transaction) >= IBackendGuilds.MaxMembers)
        {
            return Full();
        }

        GuildStore.AddMember(db, transaction, context.Clock.UtcNow, guild.Id, applicant.Id);
        return Replies.NoContent();
    });

    public BackendReply Reject(string gamerInDate) => OnApplication(gamerInDate, (guild, applicant, transaction) =>
    {
        GuildStore.RemoveApplication(context.Db, transaction, guild.Id, applicant.Id);
        return Replies.NoContent();
    });

    public BackendReply Contribute(int goodsKind, int amount) => context.CallLoggedIn(accountId =>
    {
        if (amount is < 1 or > MaxContribution)
        {
            return Replies.Bad($"한 번에 1-{MaxContribution}개까지 기부할 수 있습니다.");
        }

        var db = context.Db;
        return db.Write(transaction =>
        {
            var guild = GuildStore.OfMember(db, accountId, transaction);
            if (guild is null)
            {
                return Replies.NotFound(NotInGuild);
            }

            // Kinds count from 1 to the guild's own number: with 3 kinds, 0 and 4 are refused. The
            // check has to follow the guild lookup, as the upper limit differs between guilds.
            if (goodsKind < 1 || goodsKind > guild.GoodsCount)
            {
                return Replies.Bad($"이 길드의 굿즈 종류는 1-{guild.GoodsCount} 입니다.");
            }

            GuildStore.AddGoods(db, transaction, guild.Id, accountId, goodsKind, amount);
            return Replies.NoContent();
        });
    });

    public BackendReply GetGuildGoods(string guildInDate) =>
        WithGuild(guildInDate, guild => Replies.Ok(new JObject { ["goods"] = GuildStore.Goods(context.Db, guild) }));

    public BackendReply GetMyGuildGoods() => context.CallLoggedIn(accountId =>
    {
        var guild = GuildStore.OfMember(context.Db, accountId);
        return guild is null ? Replies.NotFound(NotInGuild) : Replies.Ok(new JObject { ["goods"] = GuildStore.Goods(context.Db, guild) });
    });

    /// <summary>Letters (Hangul and Latin) and digits, 2 to 16 of them.</summary>
    public static bool IsValidName(string? name)
    {
        // Length counts UTF-16 units, so a precomposed Hangul syllable is one: a two-syllable name
        // passes and a one-syllable name does not. Null is refused here too.
        if (name is null || name.Length is < MinNameLength or > MaxNameLength)
        {
            return false;
        }

        foreach (var c in name)
        {
            // Spaces, punctuation and symbols fail. The test accepts whatever Unicode classes as a
            // letter or decimal digit, so letters of other scripts pass as well.
            if (!char.IsLetterOrDigit(c))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Returns the error text, or null when the text may be stored. Emptiness is tested first, so
    /// CheckPlainText only sees real text.
    /// </summary>
    private static string? CheckText(string? text, string what) =>
        string.IsNullOrEmpty(text)
            ? $"{what} 은(는) 비어 있을 수 없습니다."
            : InputRules.CheckPlainText(text, IBackendGuilds.MaxTextLength, what);

    /// <summary>
    /// Shared by ApplyGuild and Approve, so both places that meet the member limit answer with the
    /// same status and code.
    /// </summary>
    private static BackendReply Full() =>
        BackendReply.Failure(BackendStatus.Full, BackendErrorCode.GuildFull, "길드 인원이 가득 찼습니다.");

    /// <summary>
    /// The guild was found in an earlier read, so it may have been dissolved since; a null result
    /// then becomes NotFound.
    /// </summary>
    private BackendReply GuildReply(GuildRecord guild) =>
        GuildStore.Reply(context.Db, guild.Id) is { } json ? Replies.Ok(new JObject { ["guild"] = json }) : Replies.NotFound(NoSuchGuild);

    /// <summary>
    /// Needs a login but no membership: the account id is ignored, so a player can read a guild
    /// they are not in. The guild passed to read is never null.
    /// </summary>
    private BackendReply WithGuild(string guildInDate, Func<GuildRecord, BackendReply> read) => context.CallLoggedIn(_ =>
    {
        var error = InputRules.CheckInDate(guildInDate, "길드 키");
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        var guild = GuildStore.ByInDate(context.Db, guildInDate);
        return guild is null ? Replies.NotFound(NoSuchGuild) : read(guild);
    });

    /// <summary>Runs <paramref name="work"/> in one write when the player heads a guild; "404" without one, "403" for a member.</summary>
    private BackendReply AsHead(Func<GuildRecord, Microsoft.Data.Sqlite.SqliteTransaction, BackendReply> work) => context.CallLoggedIn(accountId =>
    {
        var db = context.Db;
        return db.Write(transaction =>
        {
            // Membership is read inside the write, so the right is judged on the same state that
            // work changes. A player without a guild and a member who is not the master both get
            // Forbidden, with different texts.
            var guild = GuildStore.OfMember(db, accountId, transaction);
            if (guild is null)
            {
                return Replies.Forbidden(NotInGuild + " " + HeadOnly);
            }

            return guild.MasterId == accountId ? work(guild, transaction) : Replies.Forbidden(HeadOnly);
        });
    });

    /// <summary>
    /// Head rights are checked first, then the key, then the application, so only a head learns
    /// whether an application exists. An unknown account and one that has not applied to this guild
    /// get the same NotFound, and work runs only with an application present in this transaction.
    /// </summary>
    private BackendReply OnApplication(
        string gamerInDate, Func<GuildRecord, AccountRecord, Microsoft.Data.Sqlite.SqliteTransaction, BackendReply> work) =>
        AsHead((guild, transaction) =>
        {
            var error = InputRules.CheckInDate(gamerInDate, "계정 키");
            if (error is not null)
            {
                return Replies.Bad(error);
            }

            var applicant = AccountStore.ByInDate(context.Db, gamerInDate, transaction);
            return applicant is null || !GuildStore.HasApplication(context.Db, transaction, guild.Id, applicant.Id)
                ? Replies.NotFound("그 계정의 가입 신청이 없습니다.")
                : work(guild, applicant, transaction);
        });
}
