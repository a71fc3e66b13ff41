/*
 * Plays crew founding, joining, approval, donating, expelling and leaving between several
 * accounts, and checks the alerts each player sees as well as the state the others read back.
 * SignUp gives each player a separate service on the sandbox's database, and As switches the
 * static facade to one of them before a call. Two further tests cover reading the crew list in
 * pages and keeping the earlier list when a read fails.
 */
using Gorun.Native.Tests.Fakes;
using Gorun.Native.Tests.SaveRoad.Support;
using Platform.Backend;
using Platform.Backend.Embedded;

namespace Gorun.Native.Tests.Online;

/// <summary>
/// Two or more players on one backend store, each with the crew rules over the real guild service, taking turns as
/// their processes would; each turn connects the facade to that player's service.
/// </summary>
[Collection(SaveRoadCollection.Name)]
public sealed class CrewStoreTests : IDisposable
{
    private readonly BackendSandbox _backend = new();
    /// <summary>
    /// Services opened by SignUp, kept so that Dispose can close them before the sandbox whose
    /// database they use.
    /// </summary>
    private readonly List<EmbeddedBackendService> _others = [];

    public void Dispose()
    {
        foreach (var service in _others)
        {
            service.Dispose();
        }

        _backend.Dispose();
    }

    /// <summary>
    /// One player: the logged-in service, the nickname and the CrewPlayer that holds the gems, the
    /// alerts and the crew manager.
    /// </summary>
    private sealed record Account(IBackendService Service, string Nick, CrewPlayer Player);

    private Account SignUp(string id, string nick, int gem = 0, int level = 1)
    {
        // The same database path and time source let one player read what another wrote, while
        // each service keeps its own login.
        var service = new EmbeddedBackendService(new EmbeddedBackendOptions(BackendSandbox.AppVersion, _backend.DatabasePath) { TimeSource = _backend.Time });
        _others.Add(service);
        Assert.True(service.Initialize().IsSuccess);
        Assert.True(service.Accounts.FederatedLogin("crew-store-test-" + id, FederationType.Google, "TEST").IsSuccess);
        Assert.True(service.Accounts.CreateNickname(nick).IsSuccess);
        return new Account(service, nick, new CrewPlayer(gem: gem, maxMonsterLevel: level));
    }

    /// <summary>Makes <paramref name="account"/> the player of this process for the calls that follow.</summary>
    private static CrewManager As(Account account)
    {
        // Both values are static and stay until the next switch. Call As again right before using
        // another player's manager, or the call runs under the wrong account.
        BackendHelper.UseService(account.Service);
        SaveLoadManager.PlayerNick = account.Nick;
        return account.Player.Manager;
    }

    private static List<string> MemberLines(CrewManager manager)
    {
        // The member list is asked for by the crew's CrewIndate, so the crew is read first; the
        // player must be in one or the assertion fails.
        Assert.True(manager.GetMyCrewInfo(out var crew));
        manager.GetGuildMemberList(crew!.CrewIndate, out var members);
        return members.Select(m => m.GetCrewMemberInfoInCrewMemberList()).ToList();
    }

    [Fact]
    public void TwoPlayers_FoundJoinChangeDonateKickRejoinAndLeave()
    {
        var a = SignUp("alpha", "용사", gem: 100000, level: 100);
        var b = SignUp("beta", "동료", gem: 100000, level: 100);

        // 1. A founds the crew and pays once; B cannot take the name.
        Assert.True(As(a).TryMakeNewCrew("용사들"));
        Assert.Contains("용사들 크루를 만드는 데 성공했습니다!", a.Player.Alerts);
        Assert.Equal([(100000, EGemUseReason.Crew)], a.Player.GemUses);
        Assert.Equal("용사들", BackendHelper.PlayerCrewName);
        Assert.False(As(a).UserCanMakeNewCrewCondition());
        Assert.False(As(b).TryMakeNewCrew("용사들"));
        Assert.Equal("crewName 은(는) 이미 사용중인 크루명 입니다.", b.Player.LastAlert);
        // B has as many gems and as high a level as A had, so the taken name is what stops the
        // founding, and the full balance shows that nothing was charged.
        Assert.Equal(100000, b.Player.Gem);

        // 2. B finds it in the list and joins; A's page shows B.
        var listed = Assert.Single(As(b).GetCrewList(0, out var pageHas));
        Assert.True(pageHas);
        Assert.Equal(("용사들", "용사", 1), (listed.Name, listed.HeadNick, listed.MemberAmount));
        Assert.True(As(b).TryApplyCrew(listed));
        Assert.Equal("축하합니다! 용사들 에 가입 성공 하셨습니다!", b.Player.Alerts[^1]);
        Assert.Equal("용사들", BackendHelper.PlayerCrewName);
        // B is a member by now, so the same list entry that worked a moment ago is refused.
        Assert.False(As(b).TryApplyCrew(listed));
        Assert.Equal("이미 크루에 가입하고 계십니다. 기존 크루를 탈퇴 후 가입신청 해 주세요.", b.Player.LastAlert);
        Assert.Equal(["헤드 / 용사 / 공헌도:0", "멤버 / 동료 / 공헌도:0"], MemberLines(As(a)));

        // 3. A changes the notice; B cannot; B donates twice and the crew's points rise.
        Assert.True(As(a).ModifyCrewNotice("오늘 밤 10시 사냥"));
        // One character over the limit of 50.
        Assert.False(As(a).ModifyCrewNotice(new string('가', 51)));
        Assert.Equal("공지가 너무 깁니다. 50자 안으로 적어주세요.", a.Player.LastAlert);
        // The alert carries a ForbiddenException for a plain member, and the crew read below still
        // shows the old memo.
        Assert.False(As(b).ModifyCrewMemo("내가 쓴 소개"));
        Assert.StartsWith("오류발생, bro failed. ForbiddenException, ", b.Player.LastAlert, StringComparison.Ordinal);
        Assert.True(As(b).GetMyCrewInfo(out var seenByB));
        Assert.Equal(("오늘 밤 10시 사냥", "안녕하세요!"), (seenByB!.Notice, seenByB.Memo));
        As(b).DonateCrewPoint();
        As(b).DonateCrewPoint();
        // Each donation is worth one point: two calls give the crew 2 pt and B a contribution of
        // 2, while the head stays at 0.
        Assert.Equal("크루 경험치 : 2 pt", As(a).GetCrewLevelString(seenByB));
        Assert.Equal(["헤드 / 용사 / 공헌도:0", "멤버 / 동료 / 공헌도:2"], MemberLines(As(b)));

        // 4. B cannot expel; A kicks B; B joins again and leaves.
        As(b).KickMember("용사");
        Assert.Equal("헤드만 멤버를 추방 가능합니다.", b.Player.LastAlert);
        As(a).KickMember("없는사람");
        Assert.Equal("없는사람 은(는) 멤버가 아닙니다.", a.Player.LastAlert);
        As(a).KickMember("동료");
        Assert.Equal("동료 을(를) 크루에서 추방하였습니다.", a.Player.LastAlert);
        Assert.False(As(b).IsPlayerInCrew());
        // An expelled player can apply again at once; the clock is not moved in between.
        Assert.True(As(b).TryApplyCrew(As(b).GetCrewList(0, out _)[0]));
        // The head cannot leave while B is a member, so B has to go first and A's second try below
        // succeeds.
        As(a).TryExitFromCrew();
        Assert.Equal("길드마스터는 모든 크루멤버가 탈퇴한 후 탈퇴할 수 있습니다.", a.Player.LastAlert);
        Assert.True(As(a).IsPlayerInCrew());
        As(b).TryExitFromCrew();
        Assert.Equal("길드에서 탈퇴하였습니다.", b.Player.LastAlert);
        // Read while B is still the connected player, since the facade's crew name is static.
        Assert.Null(BackendHelper.PlayerCrewName);

        // 5. A leaves last and the crew is gone.
        As(a).TryExitFromCrew();
        Assert.Equal("길드에서 탈퇴하였습니다.", a.Player.LastAlert);
        Assert.Empty(As(a).GetCrewList(0, out _));
        // Still the single entry from the founding, so no later step charged A again.
        Assert.Equal([(100000, EGemUseReason.Crew)], a.Player.GemUses);
    }

    [Fact]
    public void Applicants_OfACrewThatWaitsForApproval_AreAcceptedRefusedOrFoundElsewhere()
    {
        var head = SignUp("head", "대장", gem: 100000, level: 100);
        var keen = SignUp("keen", "열정");
        var shy = SignUp("shy", "수줍음");
        var fickle = SignUp("fickle", "변덕", gem: 100000, level: 100);
        Assert.True(As(head).TryMakeNewCrew("용사들"));
        Assert.True(head.Service.Guilds.SetImmediateRegistration(false).IsSuccess);
        var waiting = As(keen).GetCrewList(0, out _)[0];
        // Brings the client's copy in line with the server setting made above. The applications
        // are then answered with the request text instead of the join text.
        waiting.IsAcceptMemberInstant = false;

        foreach (var applicant in new[] { keen, shy, fickle })
        {
            Assert.True(As(applicant).TryApplyCrew(waiting));
            Assert.Equal("용사들 에 가입 신청 하였습니다.", applicant.Player.LastAlert);
        }

        // Founding a crew does not withdraw the pending application: this player is still among
        // the applicants below, and the clash shows only when the head accepts.
        Assert.True(As(fickle).TryMakeNewCrew("변덕크루"));
        var refreshes = 0;
        head.Player.GrHub.RefreshCrewApplyList += () => refreshes++;
        var applicants = As(head).GetApplyUserList();
        Assert.Equal(["열정", "수줍음", "변덕"], applicants.Select(u => u.Nick));

        As(head).TryAcceptApply(applicants[0]);
        Assert.Equal("열정 의 가입을 승인하였습니다.", head.Player.LastAlert);
        As(head).TryDenyApply(applicants[1]);
        Assert.Equal("수줍음 의 가입을 거절 하였습니다.", head.Player.LastAlert);
        As(head).TryAcceptApply(applicants[2]);
        Assert.Equal("이미 다른 크루에 가입한 유저입니다.", head.Player.LastAlert);
        // This application was already denied, so the entry is stale and the service answers with
        // NotFoundException.
        As(head).TryDenyApply(applicants[1]);
        Assert.StartsWith("오류발생, bro failed. NotFoundException", head.Player.LastAlert, StringComparison.Ordinal);

        // Two answers that worked and two that failed: the list is refreshed in both cases.
        Assert.Equal(4, refreshes);
        Assert.Empty(As(head).GetApplyUserList());
        Assert.Equal(["헤드 / 대장 / 공헌도:0", "멤버 / 열정 / 공헌도:0"], MemberLines(As(head)));
        // An ordinary member gets an empty list, not the head's applicants.
        Assert.Empty(As(keen).GetApplyUserList());
        // The newest alert is the NotFoundException one, so this being second to last shows that
        // the reads since then added no alert for the head.
        Assert.Equal("이미 다른 크루에 가입한 유저입니다.", head.Player.Alerts[^2]);
    }

    /// <summary>
    /// The counts sit around the page size: nothing, exactly one page, one row over, and two full
    /// pages with five more.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(101)]
    [InlineData(205)]
    public void CrewList_IsReadWholeAcrossPagesOfAHundred(int crews)
    {
        var reader = SignUp("reader", "독자");
        for (var i = 0; i < crews; i++)
        {
            // Each founder logs in on the reader's service, because one account can found only one
            // crew. The last founder stays logged in for the reads.
            Assert.True(reader.Service.Accounts.FederatedLogin("crew-store-test-h" + i, FederationType.Google, "TEST").IsSuccess);
            Assert.True(reader.Service.Accounts.CreateNickname("h" + i).IsSuccess);
            Assert.True(reader.Service.Guilds.CreateGuild("crew" + i, 1).IsSuccess);
        }

        BackendHelper.UseService(reader.Service);

        Assert.True(BackendHelper.TryGetTotalCrewList(out var rows));
        // Counting distinct names catches a page that was skipped, and one read twice in place of
        // another.
        Assert.Equal(crews, rows.Select(r => (string)r["guildName"]!["S"]!).Distinct().Count());
        // Pages of ten start at index 0, so rounding up gives the first index past the end: 205
        // crews fill pages 0 to 20, and this asks for 21. The answer is pageHas false together
        // with the last page's rows, here five, ending with crew204.
        var afterTheLast = reader.Player.Manager.GetCrewList((crews + 9) / 10, out var pageHas);
        Assert.False(pageHas);
        Assert.Equal(crews == 0 ? 0 : crews % 10 == 0 ? 10 : crews % 10, afterTheLast.Count);
        Assert.Equal(crews == 0 ? null : "crew" + (crews - 1), afterTheLast.LastOrDefault()?.Name);
    }

    [Fact]
    public void AFailedListRead_ShowsItsText_AndKeepsTheListReadBefore()
    {
        var head = SignUp("head", "대장", gem: 100000, level: 100);
        Assert.True(As(head).TryMakeNewCrew("용사들"));
        // Fills the connector's list while reads still work, so there is something to keep.
        var kept = head.Player.Backend.GetCrewList();
        Assert.Single(kept);

        // Without a login the list read fails, which is the failure this test needs.
        Assert.True(head.Service.Accounts.Logout().IsSuccess);
        Assert.False(BackendHelper.TryGetTotalCrewList(out _));
        head.Player.Backend.ForceReFetchCrewListFromServer();

        Assert.Equal(CrewServerConnectorBackend.CrewListReadFailedText, head.Player.LastAlert);
        Assert.Equal("용사들", Assert.Single(head.Player.Backend.GetCrewList()).Name);
    }
}
