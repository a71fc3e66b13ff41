/*
 * Types lines into a ChatInputModel and checks whether they reach the service or end as a notice
 * in the line lists or a modal on the view. The constructor starts the input with a logged-in
 * player of rank 7, which is where the (7위) before sent words comes from. Block and report answers
 * arrive only once the service delivers them. Coupon, chat-count and brag events run through the
 * scene's Game object.
 */
using Gorun.Native.Tests.SaveRoad.Support;
using Platform.Backend;

namespace Gorun.Native.Tests.Online.Chat;

[Collection(SaveRoadCollection.Name)]
public class ChatInputModelTests
{
    private readonly FakeChatService _service = new();
    private readonly RecordingChatLines _lines = new();
    private readonly RecordingInputView _view = new();
    private readonly PlayerScene _scene = new();
    private readonly ChatInputModel _input;

    public ChatInputModelTests()
    {
        // Three uses is just enough to go without the coupon guide; the coupon test lowers it to 2
        // to open the panel.
        _scene.Record.CouponUseCount = 3;
        _scene.Player.RankingTemp = 7;
        _input = new ChatInputModel(_service, _lines, _view, _scene.Player, _scene.Game);
        // An input that did not start sends nothing, so a failure here would otherwise surface as
        // confusing empty lists in the tests.
        Assert.True(_input.Start());
    }

    /// <summary>What a typed line does: what reaches the service, else the notice it shows ("" for neither).</summary>
    [Theory]
    [InlineData("안녕", "send Public (7위) 안녕", "")]
    [InlineData("/w 상대 안녕 하세요", "whisper 상대 안녕 하세요", "")]
    [InlineData("/ㄱ 상대 a", "whisper 상대 a", "")]
    [InlineData("/귓 상대 귓속말", "whisper 상대 귓속말", "")]
    [InlineData("/w 상대", "", ChatTexts.NullMsg)]
    [InlineData("/w 상대 ", "", ChatTexts.NullMsg)]
    [InlineData("/w", "", ChatTexts.NullMsg)]
    [InlineData("/w 나 혼잣말", "", ChatTexts.WhisperNicknameErrorMsg)]
    [InlineData("/all 공지 두번째", "all 공지", "")]
    [InlineData("/all", "", ChatTexts.CmdErrMsg)]
    [InlineData("/b 상대", "block 상대", "")]
    [InlineData("/차단 상대", "block 상대", "")]
    [InlineData("/b", "", ChatTexts.NullMsg)]
    [InlineData("/b ", "", ChatTexts.NullMsg)]
    [InlineData("/ub 상대", "unblock 상대", ChatTexts.UnBlockFailMsg)]
    [InlineData("/차단해제 상대", "unblock 상대", ChatTexts.UnBlockFailMsg)]
    [InlineData("/신고 상대", "lookup 상대", "")]
    [InlineData("/신고", "", ChatTexts.NullMsg)]
    [InlineData("/없는명령", "", ChatTexts.CmdErrMsg)]
    [InlineData("/W 상대 대문자", "", ChatTexts.CmdErrMsg)]
    public void TypedLines_ReachTheServiceOrShowTheirNotice(string typed, string call, string notice)
    {
        // After /w the whole rest is the message, but /all sends its first word only, so "공지 두번째"
        // goes out as 공지. Commands are case sensitive, which makes /W unknown. Whispers typed as a
        // command carry no rank.
        _input.Chat(ChannelType.Public, typed);

        // Filter set-up calls are left out, since they do not come from the typed line.
        Assert.Equal(call.Length == 0 ? [] : [call], _service.Calls.FindAll(c => !c.StartsWith("filter", StringComparison.Ordinal)));
        Assert.Equal(notice.Length == 0 ? [] : ["안내:" + notice], _lines.Texts("whisper"));
        Assert.Equal(_lines.Texts("whisper"), _lines.Texts("public"));
    }

    [Fact]
    public void NoRank_SendsTheWordAlone_AndCrewAndWhisperTabsSendToTheirOwn()
    {
        _scene.Player.RankingTemp = ChatRank.NoRank;

        _input.PublicChat("안녕");
        _input.GuildChat("크루야");
        _input.WhisperChat("상대", "귓말");

        // Without a rank the words go out bare, with no empty brackets in front.
        Assert.Equal(["send Public 안녕", "send Guild 크루야", "whisper 상대 귓말"], _service.Sent);
        Assert.Equal(["clear:Public", "clear:Guild", "clear:Whisper"], _view.Calls);
    }

    [Fact]
    public void ARepeat_IsDropped_ButBragNoticesAlwaysGo()
    {
        // The second identical line is dropped, while lines starting with 알림: go out each time, so
        // four lines give three sends.
        _input.Chat(ChannelType.Public, "같은 말");
        _input.Chat(ChannelType.Public, "같은 말");
        _input.Chat(ChannelType.Public, "알림: 또");
        _input.Chat(ChannelType.Public, "알림: 또");

        Assert.Equal(["send Public (7위) 같은 말", "send Public (7위) 알림: 또", "send Public (7위) 알림: 또"], _service.Sent);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ALineRefusedBeforeTheService_IsNoRepeat_WhenSentAgain(bool initialized, bool connected)
    {
        _service.IsInitialized = initialized;
        _service.PublicConnected = connected;
        _input.Chat(ChannelType.Public, "다시 보내기");
        Assert.Empty(_service.Sent);
        // The cache is what a repeat is judged by. It must stay empty after a refusal, or the
        // retry below would be dropped as a repeat.
        Assert.Null(_input.ChatCache);

        _service.IsInitialized = true;
        _service.PublicConnected = true;
        _input.Chat(ChannelType.Public, "다시 보내기");

        Assert.Equal(["send Public (7위) 다시 보내기"], _service.Sent);
        // The cache holds the words as typed, without the rank prefix that was sent.
        Assert.Equal(new ChatCache(ChannelType.Public, "다시 보내기"), _input.ChatCache);
    }

    [Fact]
    public void TheLengthLimit_CountsTwoBytesACodeUnit_WithoutThePrefix()
    {
        // 112 characters count as 224 bytes and pass; 113 count as 226 and are refused with a
        // modal, leaving the input uncleared. The rank prefix is not counted, or the first line
        // could fail too.
        _input.Chat(ChannelType.Public, new string('가', 112));
        _input.Chat(ChannelType.Public, new string('나', 113));

        Assert.Single(_service.Sent);
        Assert.Equal(["clear:Public", "modal:" + ChatTexts.MessageLengthExceedMsg], _view.Calls);
    }

    [Fact]
    public void TheCouponWord_OpensTheCouponPanel_ForAPlayerWhoNeedsTheGuide()
    {
        var opened = 0;
        _scene.Game.OpenCouponUI += () => opened++;
        _input.Chat(ChannelType.Public, "쿠폰 어디서 써요");
        _scene.Record.CouponUseCount = 2;
        // The added question mark keeps this from being a repeat of the line above, so only the
        // lowered count explains why it is not sent.
        _input.Chat(ChannelType.Public, "쿠폰 어디서 써요?");

        Assert.Equal(1, opened);
        Assert.Equal(["send Public (7위) 쿠폰 어디서 써요"], _service.Sent);
    }

    [Fact]
    public void ThePublicTab_CountsEveryLineTyped_SentOrNot()
    {
        var counted = 0;
        _scene.Game.PlayerChat += () => counted++;
        // Neither line can be sent, one for lack of a connection and the other also for being
        // empty, yet both must be counted.
        _service.PublicConnected = false;

        _input.PublicChat("하나");
        _input.PublicChat(string.Empty);

        Assert.Equal(2, counted);
    }

    [Theory]
    [InlineData("", "/b", "block-notice")]
    [InlineData("", "/차단해제", "block-notice")]
    [InlineData("", "안녕", "modal")]
    [InlineData("상대", "안녕", "whisper")]
    public void TheWhisperTab_NeedsAReceiver_ExceptForBlockCommandsTypedAlone(string receiver, string text, string outcome)
    {
        _input.WhisperChat(receiver, text);

        // The modal case leaves the typed text in place, whereas a sent whisper and a block
        // command both clear the field.
        var expected = outcome switch
        {
            "modal" => ["modal:" + ChatTexts.WhisperNicknameNullMsg],
            "whisper" => ["clear:Whisper"],
            _ => new[] { "clear:Whisper" },
        };
        Assert.Equal(expected, _view.Calls);
        // Unlike the /w command, a whisper from the tab carries the rank prefix.
        Assert.Equal(outcome == "whisper" ? ["whisper 상대 (7위) 안녕"] : [], _service.Sent);
        Assert.Equal(outcome == "block-notice" ? ["안내:" + ChatTexts.NullMsg] : [], _lines.Texts("public"));
    }

    [Fact]
    public void BlockAndUnblock_AnswerWithTheirNotices_AndAReportFindsTheAccountFirst()
    {
        _input.Chat(ChannelType.Public, "/b 상대");
        _input.Chat(ChannelType.Public, "/b 유령");
        // Both block commands have been asked by now, but no notice may appear before the service
        // answers.
        Assert.Empty(_lines.Added);
        _service.Deliver();
        _input.Chat(ChannelType.Public, "/ub 상대");
        // The line above already lifted the block, so this second attempt finds nothing to remove
        // and fails.
        _input.Chat(ChannelType.Public, "/차단해제 상대");
        _input.Chat(ChannelType.Public, "/신고 상대");
        _input.Chat(ChannelType.Public, "/신고 유령");
        _input.Chat(ChannelType.Public, "/신고 고장");
        _service.Deliver();

        // In order: 상대 blocked, 유령 unknown, 상대 unblocked, second unblock failed, report of 유령 not
        // found, report of 고장 with the service's error text. The successful report opens the view
        // and adds no notice.
        Assert.Equal(["안내:상대님의 채팅을 차단합니다.", "안내:" + ChatTexts.BlockFailMsg, "안내:상대님을 차단해제합니다.", "안내:" + ChatTexts.UnBlockFailMsg, "안내:" + ChatTexts.BlockFailMsg, "안내:서버 오류"], _lines.Texts("whisper"));
        Assert.Contains("report:상대", _view.Calls);
        Assert.DoesNotContain("report:유령", _view.Calls);
    }

    [Fact]
    public void BragNotices_GoOutAsThePlayersOwnLine_UnlessThePlayerIsADeveloper()
    {
        _scene.Game.Notify_SocialProudEventHappen(new SocialProudEvent("☆나님이 최강장비'검' 을(를) 획득했습니다!☆", false));
        _service.IsDeveloper = true;
        _scene.Game.Notify_SocialProudEventHappen(new SocialProudEvent("개발자의 자랑", false));
        // Developer status is turned off again so that Stop alone can explain the silence of the
        // last event.
        _service.IsDeveloper = false;
        _input.Stop();
        _scene.Game.Notify_SocialProudEventHappen(new SocialProudEvent("멈춘 뒤", false));

        Assert.Equal(["send Public (7위) 알림:☆나님이 최강장비'검' 을(를) 획득했습니다!☆"], _service.Sent);
    }

    [Fact]
    public void WithoutALogin_TheInputStaysOff()
    {
        // A separate service is needed because the constructor's input is already running and
        // listens to the same Game; its brag line goes to _service and would spoil the check.
        var service = new FakeChatService { IsLoggedIn = false };
        var input = new ChatInputModel(service, _lines, _view, _scene.Player, _scene.Game);

        Assert.False(input.Start());
        input.Chat(ChannelType.Public, "안녕");
        _scene.Game.Notify_SocialProudEventHappen(new SocialProudEvent("자랑", false));

        Assert.Empty(service.Sent);
    }

    [Fact]
    public void AnErrorOfTheLineToAll_IsCaught_AndTheTextIsLost()
    {
        _service.ChatToAllThrows = new InvalidOperationException("끊김");

        _input.Chat(ChannelType.Public, "/all 공지");

        // The fake records the call before throwing, so it is listed although the sending failed,
        // and the cache stays empty.
        Assert.Equal(["all 공지"], _service.Sent);
        Assert.Null(_input.ChatCache);
    }
}
