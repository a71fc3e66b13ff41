/*
 * Feeds chat events straight into a ChatEventRouter and checks what comes out on the recording
 * fakes: lines, participant entries, shell calls and service calls. The outcome turns on the
 * channel type, on whether the session is the player's own or remote, and on the error code. Tests
 * call the handlers themselves, without polling the service. xunit builds a new instance for each
 * test, so the fakes start empty.
 */
using Platform.Backend;

namespace Gorun.Native.Tests.Online.Chat;

[Collection(SaveRoad.Support.SaveRoadCollection.Name)]
public class ChatEventRouterTests
{
    private static readonly ChatSession Own = new(1, "나", isRemote: false);
    private static readonly ChatSession Other = new(2, "상대", isRemote: true);
    /// <summary>
    /// Same nickname as Other under a different session number, to tell rules that go by nickname
    /// from rules that go by session.
    /// </summary>
    private static readonly ChatSession OtherSecondWindow = new(3, "상대", isRemote: true);
    private static readonly ChatErrorInfo Banned = ChatErrorInfo.Failure(ChatErrorCode.Banned, "채팅 금지: 욕설");

    private readonly FakeChatService _service = new();
    private readonly RecordingChatLines _lines = new();
    private readonly RecordingParticipants _people = new();
    private readonly RecordingShell _shell = new();
    private readonly ChatEventRouter _router;

    public ChatEventRouterTests() => _router = new ChatEventRouter(_service, _lines, _people, _shell);

    [Fact]
    public void OwnJoin_ShowsItsNotice_WithoutAnEntryForThePlayer()
    {
        _router.OnJoinChannel(ChannelType.Public, Own, ChatErrorInfo.Success);

        Assert.Equal(["안내:나이 입장했습니다."], _lines.Texts("public"));
        Assert.Empty(_people.Shown[ChannelType.Public]);
    }

    [Fact]
    public void RemoteJoins_AddOneEntryPerNickname_AndTheSameSessionTwiceChangesNothing()
    {
        _router.OnJoinChannel(ChannelType.Public, Other, ChatErrorInfo.Success);
        _router.OnJoinChannel(ChannelType.Public, Other, ChatErrorInfo.Success);
        // A new session with a known nickname gets its own notice but no second entry, so three
        // joins leave two lines and one entry.
        _router.OnJoinChannel(ChannelType.Public, OtherSecondWindow, ChatErrorInfo.Success);

        Assert.Equal(["상대"], _people.Shown[ChannelType.Public]);
        Assert.Equal(["안내:상대이 입장했습니다.", "안내:상대이 입장했습니다."], _lines.Texts("public"));
    }

    [Fact]
    public void SessionList_KeepsTheFirstSessionOfEachNickname()
    {
        // This leftover is in the list beforehand and must be gone afterwards, because the
        // delivered session list replaces the old participants.
        _people.public_participants.Add(new ChatSession(9, "떠난사람", true));

        _router.OnSessionListInChannel(ChannelType.Public, [Own, Other, OtherSecondWindow]);

        Assert.Equal(["나", "상대"], _people.Shown[ChannelType.Public]);
        // Own takes index 0 and Other index 1; the second window with the same nickname is skipped
        // and does not replace the first.
        Assert.Same(Other, _people.public_participants[1]);
    }

    [Fact]
    public void FailedJoins_ShowTheirReason_AndTheCrewTabItsAlert()
    {
        _router.OnJoinChannel(ChannelType.Public, ChatSession.Empty, ChatErrorInfo.Failure(ChatErrorCode.ChannelFull, "가득 참"));
        _router.OnJoinChannel(ChannelType.Guild, ChatSession.Empty, ChatErrorInfo.Failure(ChatErrorCode.ChannelRefused, "크루 채널 없음"));

        // The crew failure raises its alert before the modal, while the public failure shows the
        // modal only. The order is part of the check.
        Assert.Equal(["modal:OnJoinChannel: 가득 참", "guild-alert", "modal:OnJoinGuildChannel: 크루 채널 없음"], _shell.Calls);
        Assert.Empty(_lines.Added);
    }

    [Fact]
    public void RemoteLeave_OfThePublicChannel_DropsItsEntryWithoutALine()
    {
        _router.OnJoinChannel(ChannelType.Public, Other, ChatErrorInfo.Success);
        // The join wrote its own notice; clearing it lets the check below prove that the leave
        // adds none.
        _lines.Added.Clear();

        _router.OnLeaveChannel(ChannelType.Public, Other, ChatErrorInfo.Success);

        Assert.Empty(_people.Shown[ChannelType.Public]);
        Assert.Empty(_lines.Added);
        Assert.Empty(_lines.Cleared);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OwnLeave_ClosesThePanels_SelectsThePublicTab_AndEmptiesThePublicList(bool closingFails)
    {
        _shell.CloseFails = closingFails;

        // Kept as a delegate so the same call can be run directly or inside Assert.Throws.
        var leave = () => _router.OnLeaveChannel(ChannelType.Public, Own, ChatErrorInfo.Success);

        if (closingFails)
        {
            Assert.Throws<InvalidOperationException>(leave);
        }
        else
        {
            leave();
        }

        // These hold in both cases: even when closing the panels throws, the tab is still selected
        // and the list emptied before the exception reaches the caller.
        Assert.Equal(["close-panels", "public-tab"], _shell.Calls);
        Assert.Equal([ChannelType.Public], _lines.Cleared);
    }

    [Fact]
    public void CrewLeaves_ShowARemoteLeave_AndEmptyTheListOnTheOwn()
    {
        _router.OnLeaveChannel(ChannelType.Guild, Other, ChatErrorInfo.Success);
        _router.OnLeaveChannel(ChannelType.Guild, Own, ChatErrorInfo.Success);

        // Unlike in the public channel, a remote leave writes a line here; the own leave writes
        // none and clears the list instead.
        Assert.Equal(["안내:상대이 퇴장했습니다."], _lines.Texts("guild"));
        Assert.Equal([ChannelType.Guild], _lines.Cleared);
    }

    [Fact]
    public void OnlineAndOffline_NoticeAReturn_AndTheOwnOfflineLeavesTheCrewChannel()
    {
        _router.OnSessionOnlineChannel(Other);
        _router.OnSessionOnlineChannel(Own);
        _router.OnSessionOfflineChannel(Other);
        // Checked before the own session goes offline, so that a leave caused by the remote one
        // could not hide behind it.
        Assert.DoesNotContain("leave Guild", _service.Calls);
        _router.OnSessionOfflineChannel(Own);

        Assert.Equal(["안내:상대이 채팅 채널로 다시 접속되었습니다.", "안내:채팅 채널에 접속되었습니다"], _lines.Texts("public"));
        Assert.Equal(["leave Guild"], _service.Calls);
    }

    [Fact]
    public void Lines_FromOthersTakeTheWhisperColour_OwnLinesDoNot_BansShowTheirReason_OtherFailuresNothing()
    {
        _router.OnChat(ChannelType.Public, Other, "(7위) 안녕", ChatErrorInfo.Success);
        _router.OnChat(ChannelType.Public, Own, "반가워", ChatErrorInfo.Success);
        _router.OnChat(ChannelType.Public, Own, string.Empty, Banned);
        // A failure other than a ban leaves no line, so the public list ends with three entries
        // out of four calls.
        _router.OnChat(ChannelType.Public, Own, "또", ChatErrorInfo.Failure(ChatErrorCode.Repeated, "도배"));
        _router.OnChat(ChannelType.Guild, Own, string.Empty, Banned);

        Assert.Equal(["상대:(7위) 안녕", "나:반가워", "안내:채팅 금지: 욕설"], _lines.Texts("public"));
        // The flag is true just for the line from the remote session; the own line and the ban
        // notice keep it false.
        Assert.Equal([true, false, false], _lines.Added.FindAll(a => a.List == "public").ConvertAll(a => a.Item.isWhisper));
        var crewBan = Assert.Single(_lines.Added, a => a.List == "guild").Item;
        Assert.Same(Own, crewBan.session);
        // The crew ban came last, so the router's chatItem must be that very object and not an
        // equal copy.
        Assert.Same(_lines.Added[^1].Item, _router.chatItem);
    }

    [Fact]
    public void Whispers_ShowFromAndTo_InEveryList_AndAFailedOneOnlyWhenBanned()
    {
        _router.OnWhisper(Other, Own, "비밀", ChatErrorInfo.Success);
        _router.OnWhisper(Own, Other, "답장", ChatErrorInfo.Success);
        // An offline receiver yields no line, whereas the ban below shows its reason as a notice.
        _router.OnWhisper(Own, ChatSession.Empty, "누구", ChatErrorInfo.Failure(ChatErrorCode.UserOffline, "없음"));
        _router.OnWhisper(Own, Other, "금지", Banned);

        Assert.Equal(["from 상대:비밀", "to 상대:답장", "안내:채팅 금지: 욕설"], _lines.Texts("whisper"));
        Assert.Equal(_lines.Texts("whisper"), _lines.Texts("public"));
        var sent = _lines.Added.Find(a => a.Item.Nickname == "to 상대").Item;
        // The two directions carry opposite flags: a sent whisper is marked remote and has an
        // empty session, while a received one is not remote and keeps the sender's session.
        Assert.True(sent.isWhisper && sent.IsRemote && sent.session.IsEmpty);
        var received = _lines.Added.Find(a => a.Item.Nickname == "from 상대").Item;
        Assert.True(received.isWhisper && !received.IsRemote && received.session == Other);
    }

    [Fact]
    public void Notifications_ReachEveryList_AndAllPlayerLinesThePublicOne()
    {
        _router.OnNotification("점검", "곧 점검합니다");
        _router.OnGlobalChat(Other, "모두 안녕", ChatErrorInfo.Success);
        _router.OnGlobalChat(Own, "나도", ChatErrorInfo.Failure(ChatErrorCode.NotOperator, "운영자가 아닙니다"));

        Assert.Equal(["[Notification] 점검:곧 점검합니다"], _lines.Texts("whisper"));
        // A failed line to all players is still shown, with the error text in the nickname's place
        // and the typed words as contents.
        Assert.Equal(["[Notification] 점검:곧 점검합니다", "[User Notification] 상대:모두 안녕", "[Error] 운영자가 아닙니다:나도"], _lines.Texts("public"));
        Assert.All(_lines.Added, a => Assert.True(a.Item.isNotification));
    }

    [Fact]
    public void History_IsShownInTheReverseOfTheDeliveredOrder_AsPlainLines()
    {
        // Delivered as 3, 2, 1 and shown as 1, 2, 3, so the last delivered entry is added first.
        _router.OnRecentChatLogs(ChannelType.Public, [new("다", "셋", "3"), new("나", "둘", "2"), new("가", "하나", "1")], ChatErrorInfo.Success);

        Assert.Equal(["가:하나", "나:둘", "다:셋"], _lines.Texts("recent-public"));
        Assert.All(_lines.Added, a => Assert.True(a.Item.session.IsEmpty && !a.Item.isWhisper && !a.Item.isNotification));
    }
}
