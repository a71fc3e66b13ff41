namespace Platform.Backend;

/// <summary>
/// Guilds: a named group of up to <see cref="MaxMembers"/> accounts with one head ("master"), a notice, an
/// introduction ("memo"), pending applications and donated goods. An account belongs to one guild at most. The
/// service checks every right itself: only the head may change the guild, expel members, or list, approve and
/// reject applicants. Every call needs a login; nicknames are read when the call is made, so a renamed player shows
/// the new name at once.
/// <para>A guild answers as {"guildName" {"S"}, "masterNickname" {"S"}, "masterInDate" {"S"}, "inDate" {"S"},
/// "memberCount" {"N"}, "goodsCount" {"N"}, "immediateRegistration" {"BOOL"}, "notice" {"S"} and "memo" {"S"}
/// (each only once it was set)}.</para>
/// </summary>
public interface IBackendGuilds
{
    /// <summary>Members a guild holds at most, the head included.</summary>
    const int MaxMembers = 20;

    /// <summary>Longest notice or introduction, in UTF-16 code units.</summary>
    const int MaxTextLength = 50;

    /// <summary>Every guild, oldest first, <paramref name="limit"/> (1 to 100) a page: {"rows": [guild]} and a next-page key.</summary>
    BackendReply GetGuildList(int limit, string? nextPageKey = null);

    /// <summary>
    /// Founds a guild headed by the player, with <paramref name="goodsCount"/> (1 to 10) kinds of goods; the reply's
    /// InDate is its key ("200"). Refusals: a name that is not 2-16 letters or digits "412" PreconditionFailed; a taken
    /// name "409"; a player already in a guild "412" <see cref="BackendErrorCode.JoinedGamer"/>; no nickname "403".
    /// </summary>
    BackendReply CreateGuild(string guildName, int goodsCount);

    /// <summary>The head sets whether applicants join at once (true) or wait for approval ("204"; "403" for others).</summary>
    BackendReply SetImmediateRegistration(bool isImmediate);

    /// <summary>
    /// Applies to the guild: with immediate registration the player joins at once, otherwise the application waits
    /// ("204" either way). "404" no such guild; "409" applied already; "403" no nickname; "412" in a guild; "429" full.
    /// </summary>
    BackendReply ApplyGuild(string guildInDate);

    /// <summary>{"guild": guild} of the player's own guild; "404" without one.</summary>
    BackendReply GetMyGuild();

    /// <summary>{"guild": guild} of that key; "404" when there is none.</summary>
    BackendReply GetGuild(string guildInDate);

    /// <summary>
    /// {"rows": [{"inDate" {"S"} (of the membership), "gamerInDate" {"S"}, "nickname" {"S"}, "position" {"S"}
    /// ("master" or "member"), "totalGoods1Amount" {"N"} ...}]}, the head first, then by joining; "404" no such guild.
    /// </summary>
    BackendReply GetMembers(string guildInDate);

    /// <summary>Leaves the player's guild ("204"); a head alone dissolves it; a head with members "412"; "404" without a guild.</summary>
    BackendReply Withdraw();

    /// <summary>The head expels the member of that account key ("204"); "403" for anyone else and for the head's own key; "404" not a member.</summary>
    BackendReply Expel(string gamerInDate);

    /// <summary>The head changes "notice" and/or "memo" (1-50 characters each, nothing else) ("204"); "403" for others.</summary>
    BackendReply Modify(BackendParams columns);

    /// <summary>The head's pending applications: {"rows": [{"inDate" {"S"} (the applicant's account key), "nickname" {"S"}}]}, oldest first.</summary>
    BackendReply GetApplicants();

    /// <summary>The head approves an application ("204"); "404" none from that key; "412" the applicant joined elsewhere (the application is dropped); "429" full.</summary>
    BackendReply Approve(string gamerInDate);

    /// <summary>The head rejects an application ("204"); "404" none from that key.</summary>
    BackendReply Reject(string gamerInDate);

    /// <summary>A member donates <paramref name="amount"/> (1 to 1,000,000) of goods kind <paramref name="goodsKind"/> (1 to the guild's goods count) ("204"); "404" without a guild.</summary>
    BackendReply Contribute(int goodsKind, int amount);

    /// <summary>{"goods": {"totalGoods1Amount" {"N"}, ...}}: the donated totals of every kind of the guild (0 when none); "404" no such guild.</summary>
    BackendReply GetGuildGoods(string guildInDate);

    /// <summary>The same for the player's own guild; "404" without one.</summary>
    BackendReply GetMyGuildGoods();
}
