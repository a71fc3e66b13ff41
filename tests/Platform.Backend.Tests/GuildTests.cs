/*
 * Exercises guild rules through several services that share one store, each logged in as its own
 * player. `Player` makes the accounts, `Found` creates a guild and returns the `inDate` that later
 * calls use as its key, and `GamerInDate` gives the key that names a person to approve, reject or
 * expel. Most tests make a refused call and then read the guild back, to show that the status is
 * right and that nothing changed. The last test reads the same store through the admin command
 * line.
 */
using Platform.Backend.Admin;
using Platform.Backend.Embedded;

namespace Platform.Backend.Tests;

public sealed class GuildTests : IDisposable
{
    private readonly BackendFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    // A federated login makes an account without the slow password hash, so a test can fill a guild.
    private EmbeddedBackendService Player(string id, string? nickname)
    {
        var service = _fixture.Another();
        Assert.True(service.Accounts.FederatedLogin("guild-test-token-" + id, FederationType.Google, "TEST").IsSuccess);
        if (nickname is not null)
        {
            Assert.True(service.Accounts.CreateNickname(nickname).IsSuccess);
        }

        return service;
    }

    /// <summary>
    /// The caller must be in no guild yet and have a nickname. With `immediate` true an application
    /// makes the applicant a member at once; with false it waits for the head's approval.
    /// </summary>
    private static string Found(EmbeddedBackendService head, string name, bool immediate = true)
    {
        var reply = head.Guilds.CreateGuild(name, 1);
        Assert.True(reply.IsSuccess, reply.ToString());
        Assert.True(head.Guilds.SetImmediateRegistration(immediate).IsSuccess);
        return reply.InDate;
    }

    private static string GamerInDate(EmbeddedBackendService service) => (string)service.Accounts.GetUserInfo().Json!["row"]!["inDate"]!;

    /// <summary>
    /// Numbers come as text inside an "N" cell, so the count is parsed, with the invariant culture
    /// to keep the result independent of the machine's settings.
    /// </summary>
    private static int MemberCount(EmbeddedBackendService service, string guild) =>
        int.Parse((string)service.Guilds.GetGuild(guild).Json!["guild"]!["memberCount"]!["N"]!, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Three characters pass, while one and seventeen are refused, as are a bar, a space and SQL
    /// punctuation. A malformed name answers 412 and a well-formed name already in use answers 409.
    /// </summary>
    [Theory]
    [InlineData("용사들", BackendStatus.Ok, "")]
    [InlineData("A", BackendStatus.PreconditionFailed, BackendErrorCode.PreconditionFailed)]
    [InlineData("가나다라마바사아자차카타파하가나다", BackendStatus.PreconditionFailed, BackendErrorCode.PreconditionFailed)]
    [InlineData("a|b", BackendStatus.PreconditionFailed, BackendErrorCode.PreconditionFailed)]
    [InlineData("용사 들", BackendStatus.PreconditionFailed, BackendErrorCode.PreconditionFailed)]
    [InlineData("x'); DROP TABLE guilds;--", BackendStatus.PreconditionFailed, BackendErrorCode.PreconditionFailed)]
    [InlineData("taken", BackendStatus.Conflict, BackendErrorCode.Duplicated)]
    public void CreateGuild_ChecksTheNameAndThatItIsFree(string name, string status, string errorCode)
    {
        // Founded before every case, so the list holds one guild after a refusal and two after a
        // success. The final count thus shows that a refused name left no guild behind.
        Found(Player("other", "선배"), "taken");
        var head = Player("head", "용사");

        var reply = head.Guilds.CreateGuild(name, 1);

        Assert.Equal(status, reply.StatusCode);
        Assert.Equal(errorCode, reply.ErrorCode);
        if (status == BackendStatus.Conflict)
        {
            Assert.Equal("crewName 사전 조건을 만족하지 않습니다.", reply.Message);
        }

        Assert.Equal(status == BackendStatus.Ok ? 2 : 1, head.Guilds.GetGuildList(100).Json!["rows"]!.Count());
    }

    [Fact]
    public void AnAccountIsInOneGuildAtMost_AlsoFromTwoSessionsAtOnce()
    {
        var first = Player("head", "용사");
        var second = _fixture.Another();
        // Same token as `first`, so this is a second session of one account, not a second player.
        Assert.True(second.Accounts.FederatedLogin("guild-test-token-head", FederationType.Google, "TEST").IsSuccess);
        var other = Found(Player("other", "선배"), "선배들");

        Assert.True(first.Guilds.CreateGuild("용사들", 1).IsSuccess);
        // This session took no part in the first creation, so the refusal must come from what the
        // store holds, not from state remembered in the session. Creating and applying both answer
        // 412, but with different error codes.
        var again = second.Guilds.CreateGuild("두번째", 1);
        var apply = second.Guilds.ApplyGuild(other);

        Assert.Equal(BackendStatus.PreconditionFailed, again.StatusCode);
        Assert.Equal(BackendErrorCode.JoinedGamer, again.ErrorCode);
        Assert.Equal("JoinedGamer 사전 조건을 만족하지 않습니다.", again.Message);
        Assert.Equal(BackendStatus.PreconditionFailed, apply.StatusCode);
        Assert.Equal(BackendErrorCode.PreconditionFailed, apply.ErrorCode);
        // Only the other guild's head is counted, so the refused application added nobody.
        Assert.Equal(1, MemberCount(first, other));
    }

    [Fact]
    public void HeadOnlyCalls_RefuseAMember_WhoForgesThem()
    {
        var head = Player("head", "용사");
        var guild = Found(head, "용사들");
        var member = Player("member", "동료");
        var applicant = Player("applicant", "지원자");
        Assert.True(member.Guilds.ApplyGuild(guild).IsSuccess);
        // Switched off only after the member has joined, so that the next application stays
        // pending. In the other order `member` would be waiting too and the test would have no
        // ordinary member.
        Assert.True(head.Guilds.SetImmediateRegistration(false).IsSuccess);
        Assert.True(applicant.Guilds.ApplyGuild(guild).IsSuccess);
        var headKey = GamerInDate(head);
        var applicantKey = GamerInDate(applicant);

        // Each call is made by someone who isn't the head. The last comes from an applicant, who
        // belongs to no guild yet, and is refused with the same 403.
        BackendReply[] forged =
        [
            member.Guilds.Expel(headKey),
            member.Guilds.Modify(new BackendParams().Add("notice", "내가 헤드")),
            member.Guilds.GetApplicants(),
            member.Guilds.Approve(applicantKey),
            member.Guilds.Reject(applicantKey),
            member.Guilds.SetImmediateRegistration(true),
            applicant.Guilds.Expel(GamerInDate(member)),
        ];

        Assert.All(forged, reply => Assert.Equal(BackendStatus.Forbidden, reply.StatusCode));
        // The refusals must also have had no effect: still two members, no notice, and the one
        // applicant neither approved nor rejected.
        Assert.Equal(2, MemberCount(head, guild));
        Assert.Null(head.Guilds.GetGuild(guild).Json!["guild"]!["notice"]);
        Assert.Single(head.Guilds.GetApplicants().Json!["rows"]!);
    }

    [Fact]
    public void Applying_AnswersEachRefusalWithItsOwnStatus()
    {
        var head = Player("head", "용사");
        var guild = Found(head, "용사들", immediate: false);
        var nameless = Player("nameless", null);
        var waiting = Player("waiting", "대기");
        var elsewhere = Player("elsewhere", "딴데");
        Found(elsewhere, "딴크루");
        // This first application stays pending because the guild needs approval, which makes the
        // repeat below a duplicate and a 409.
        Assert.True(waiting.Guilds.ApplyGuild(guild).IsSuccess);

        Assert.Equal(BackendStatus.Conflict, waiting.Guilds.ApplyGuild(guild).StatusCode);
        Assert.Equal(BackendStatus.Forbidden, nameless.Guilds.ApplyGuild(guild).StatusCode);
        Assert.Equal(BackendStatus.PreconditionFailed, elsewhere.Guilds.ApplyGuild(guild).StatusCode);
        // A key in the right form that matches no guild answers 404, while text that isn't in that
        // form answers 400.
        Assert.Equal(BackendStatus.NotFound, waiting.Guilds.ApplyGuild("2020-01-01T00:00:00.000Z").StatusCode);
        Assert.Equal(BackendStatus.BadRequest, waiting.Guilds.ApplyGuild("' OR 1=1 --").StatusCode);
    }

    [Fact]
    public void AGuild_HoldsTwentyMembers_ByApplyingAndByApproval()
    {
        var head = Player("head", "용사");
        var guild = Found(head, "용사들");
        // Runs from 1 to 18 when the limit is 20. With the head that makes 19 members, leaving one
        // free seat for the approval below.
        for (var i = 1; i < IBackendGuilds.MaxMembers - 1; i++)
        {
            Assert.True(Player("m" + i, "멤버" + i).Guilds.ApplyGuild(guild).IsSuccess);
        }

        // With approval required, both `late` and `later` can apply for the single free seat. The
        // limit is therefore tested when approving, not when applying.
        Assert.True(head.Guilds.SetImmediateRegistration(false).IsSuccess);
        var late = Player("late", "늦은이");
        var later = Player("later", "더늦은이");
        Assert.True(late.Guilds.ApplyGuild(guild).IsSuccess);
        Assert.True(later.Guilds.ApplyGuild(guild).IsSuccess);

        // Takes the twentieth seat, so the next approval must be the one that fails.
        Assert.True(head.Guilds.Approve(GamerInDate(late)).IsSuccess);
        var overCap = head.Guilds.Approve(GamerInDate(later));
        // Immediate joining is turned back on so that `full` meets the limit by applying, the
        // second way into a guild.
        Assert.True(head.Guilds.SetImmediateRegistration(true).IsSuccess);
        var full = Player("full", "꽉참").Guilds.ApplyGuild(guild);

        Assert.Equal(BackendStatus.Full, overCap.StatusCode);
        Assert.Equal(BackendStatus.Full, full.StatusCode);
        Assert.Equal(IBackendGuilds.MaxMembers, MemberCount(head, guild));
        Assert.Equal(IBackendGuilds.MaxMembers, head.Guilds.GetMembers(guild).Json!["rows"]!.Count());
    }

    [Fact]
    public void Approving_SomeoneWhoJoinedElsewhere_Answers412_AndDropsTheApplication()
    {
        var head = Player("head", "용사");
        var guild = Found(head, "용사들", immediate: false);
        var fickle = Player("fickle", "변덕");
        Assert.True(fickle.Guilds.ApplyGuild(guild).IsSuccess);
        // Founding a guild is allowed while an application elsewhere is still pending. That leaves
        // an application which can no longer be granted.
        Assert.True(fickle.Guilds.CreateGuild("변덕크루", 1).IsSuccess);

        var reply = head.Guilds.Approve(GamerInDate(fickle));

        Assert.Equal(BackendStatus.PreconditionFailed, reply.StatusCode);
        // The failed approval still removes the application. The head's list is empty, and
        // rejecting the same player afterwards answers 404 because nothing is left to reject.
        Assert.Empty(head.Guilds.GetApplicants().Json!["rows"]!);
        Assert.Equal(BackendStatus.NotFound, head.Guilds.Reject(GamerInDate(fickle)).StatusCode);
    }

    [Fact]
    public void Leaving_ExpellingAndDissolving()
    {
        var head = Player("head", "용사");
        var guild = Found(head, "용사들");
        var member = Player("member", "동료");
        var stranger = Player("stranger", "남");
        Assert.True(member.Guilds.ApplyGuild(guild).IsSuccess);

        // The head can't leave while another member remains. The same call succeeds below, once
        // the head is alone.
        Assert.Equal(BackendStatus.PreconditionFailed, head.Guilds.Withdraw().StatusCode);
        // Expelling someone outside the guild answers 404, whereas the head expelling themselves
        // answers 403.
        Assert.Equal(BackendStatus.NotFound, head.Guilds.Expel(GamerInDate(stranger)).StatusCode);
        Assert.Equal(BackendStatus.Forbidden, head.Guilds.Expel(GamerInDate(head)).StatusCode);
        Assert.Equal(BackendStatus.NoContent, head.Guilds.Expel(GamerInDate(member)).StatusCode);
        Assert.Equal(BackendStatus.NotFound, member.Guilds.GetMyGuild().StatusCode);
        Assert.Equal(BackendStatus.NotFound, member.Guilds.Withdraw().StatusCode);
        // An expelled player may join again, and here must, so that leaving by choice can be
        // tested as well.
        Assert.True(member.Guilds.ApplyGuild(guild).IsSuccess);
        Assert.Equal(BackendStatus.NoContent, member.Guilds.Withdraw().StatusCode);
        // The last person leaving dissolves the guild: its key answers 404, the list is empty, and
        // its name and its former head are both free for the new guild below.
        Assert.Equal(BackendStatus.NoContent, head.Guilds.Withdraw().StatusCode);

        Assert.Equal(BackendStatus.NotFound, head.Guilds.GetGuild(guild).StatusCode);
        Assert.Empty(head.Guilds.GetGuildList(10).Json!["rows"]!);
        Assert.True(head.Guilds.CreateGuild("용사들", 1).IsSuccess);
    }

    [Fact]
    public void Donations_AddUp_PerMemberAndForTheGuild_AndOnlyMembersDonate()
    {
        var head = Player("head", "용사");
        var guild = Found(head, "용사들");
        var member = Player("member", "동료");
        var stranger = Player("stranger", "남");
        // Read before anyone has donated: the total is present as "0", not missing.
        Assert.Equal("0", (string?)head.Guilds.GetGuildGoods(guild).Json!["goods"]!["totalGoods1Amount"]!["N"]);
        Assert.True(member.Guilds.ApplyGuild(guild).IsSuccess);

        // The member gives 1 + 1 = 2 and the head 3, so the guild total must be 5 and each
        // member's row must show that member's own share.
        Assert.True(member.Guilds.Contribute(1, 1).IsSuccess);
        Assert.True(member.Guilds.Contribute(1, 1).IsSuccess);
        Assert.True(head.Guilds.Contribute(1, 3).IsSuccess);
        // None of these three may change the totals: a donor outside any guild gets 404, and goods
        // number 2 or an amount of zero gets 400.
        Assert.Equal(BackendStatus.NotFound, stranger.Guilds.Contribute(1, 1).StatusCode);
        Assert.Equal(BackendStatus.BadRequest, member.Guilds.Contribute(2, 1).StatusCode);
        Assert.Equal(BackendStatus.BadRequest, member.Guilds.Contribute(1, 0).StatusCode);

        // Read by someone outside the guild, so the goods of a named guild are open to others.
        // `GetMyGuildGoods` must agree with it.
        Assert.Equal("5", (string?)stranger.Guilds.GetGuildGoods(guild).Json!["goods"]!["totalGoods1Amount"]!["N"]);
        Assert.Equal("5", (string?)member.Guilds.GetMyGuildGoods().Json!["goods"]!["totalGoods1Amount"]!["N"]);
        var rows = head.Guilds.GetMembers(guild).Json!["rows"]!;
        // Also fixes the order, with the head before the member.
        Assert.Equal(["master:용사:3", "member:동료:2"],
            rows.Select(r => $"{r["position"]!["S"]}:{r["nickname"]!["S"]}:{r["totalGoods1Amount"]!["N"]}"));
    }

    /// <summary>
    /// The accepted lengths run from 1 to 50, with 0 and 51 just outside. `masterNickname` is
    /// refused whatever its length, since it can be read from the guild but not set through
    /// `Modify`.
    /// </summary>
    [Theory]
    [InlineData("notice", 50, BackendStatus.NoContent)]
    [InlineData("memo", 1, BackendStatus.NoContent)]
    [InlineData("notice", 51, BackendStatus.BadRequest)]
    [InlineData("memo", 0, BackendStatus.BadRequest)]
    [InlineData("masterNickname", 5, BackendStatus.BadRequest)]
    public void Modify_TakesNoticeAndMemo_UpToFiftyCharacters(string column, int length, string status)
    {
        var head = Player("head", "용사");
        var guild = Found(head, "용사들");
        var text = new string('가', length);

        var reply = head.Guilds.Modify(new BackendParams().Add(column, text));

        Assert.Equal(status, reply.StatusCode);
        var cell = head.Guilds.GetMyGuild().Json!["guild"]![column];
        // After a refusal the column must be as before. An unset notice or memo has no cell, so
        // the lookup gives null, while `masterNickname` still shows the head's real nickname.
        Assert.Equal(status == BackendStatus.NoContent ? text : column == "masterNickname" ? "용사" : null, (string?)cell?["S"]);
    }

    [Fact]
    public void Nicknames_AreReadWhenAsked_SoARenameShowsAtOnce()
    {
        var head = Player("head", "용사");
        var guild = Found(head, "용사들");

        // Renamed after the guild was founded. A nickname copied into the guild at that time would
        // still read as the old one below.
        Assert.True(head.Accounts.UpdateNickname("대장").IsSuccess);

        Assert.Equal("대장", (string?)head.Guilds.GetGuild(guild).Json!["guild"]!["masterNickname"]!["S"]);
        Assert.Equal("대장", (string?)head.Guilds.GetMembers(guild).Json!["rows"]![0]!["nickname"]!["S"]);
    }

    /// <summary>
    /// No guilds still gives one empty page. Exactly 100 gives a single page with no key, so a full
    /// last page isn't followed by an empty one, while 101 gives 100 and then 1.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(3, new[] { 3 })]
    [InlineData(100, new[] { 100 })]
    [InlineData(101, new[] { 100, 1 })]
    [InlineData(250, new[] { 100, 100, 50 })]
    public void GuildList_ComesInPages_WithTheKeyOfTheNext(int guilds, int[] pages)
    {
        var reader = Player("reader", "독자");
        for (var i = 0; i < guilds; i++)
        {
            // One service logs in to a new account on each pass, because an account can head only
            // one guild. The last account left logged in does the reading.
            Assert.True(reader.Accounts.FederatedLogin("guild-test-token-h" + i, FederationType.Google, "TEST").IsSuccess);
            Assert.True(reader.Accounts.CreateNickname("h" + i).IsSuccess);
            Assert.True(reader.Guilds.CreateGuild("crew" + i, 1).IsSuccess);
        }

        var seen = new List<int>();
        var names = new HashSet<string>();
        // A null key asks for the first page. Each reply's key then leads to the next, until a
        // reply has none.
        string? key = null;
        do
        {
            var reply = reader.Guilds.GetGuildList(100, key);
            Assert.True(reply.IsSuccess);
            var rows = reply.Json!["rows"]!;
            seen.Add(rows.Count());
            names.UnionWith(rows.Select(r => (string)r["guildName"]!["S"]!));
            key = reply.HasNextPageKey ? reply.NextPageKey : null;
        }
        while (key is not null);

        Assert.Equal(pages, seen);
        // The page sizes already add up to the number of guilds, so an equal number of distinct
        // names proves that no guild was repeated or skipped between pages.
        Assert.Equal(guilds, names.Count);
    }

    [Fact]
    public void AdminTool_ListsGuildsAndTheirMembers()
    {
        var head = Player("head", "용사");
        var guild = Found(head, "용사들");
        Assert.True(Player("member", "동료").Guilds.ApplyGuild(guild).IsSuccess);
        var output = new StringWriter();

        // The runs share one writer, so their lines add up in order: the guild first, then its two
        // members. The third run names an unknown guild and must exit with 1; its error text goes
        // to a separate writer.
        Assert.Equal(0, AdminCli.Run(["--db", _fixture.DatabasePath, "guild", "list"], output, new StringWriter()));
        Assert.Equal(0, AdminCli.Run(["--db", _fixture.DatabasePath, "guild", "members", "용사들"], output, new StringWriter()));
        Assert.Equal(1, AdminCli.Run(["--db", _fixture.DatabasePath, "guild", "members", "없는크루"], output, new StringWriter()));

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("용사들  head 용사  members 2/20", lines[0]);
        Assert.StartsWith("master  용사  donated 0", lines[1]);
        Assert.StartsWith("member  동료  donated 0", lines[2]);
    }
}
