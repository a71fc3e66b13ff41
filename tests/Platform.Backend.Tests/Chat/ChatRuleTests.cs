/*
 * Checks which lines the chat refuses and which it sends without a player's call, using two
 * players in one public channel and an operator handle on the same store. The accounts get the
 * fixed login ids "spring" and "summer" because the admin calls name an account by login id, while
 * whispers name it by nickname. A test sends first and then polls, so a refusal shows up in the
 * sender's next Poll and its absence in the other player's. Time limits are reached by advancing
 * the fixture's clock, not by waiting.
 */
namespace Platform.Backend.Tests.Chat;

/// <summary>What the service refuses or sends on its own: bans, lines to all, operator notices, repeats, silence.</summary>
public sealed class ChatRuleTests : IDisposable
{
    private readonly BackendFixture _fixture = new();
    private readonly ChatClient _a;
    private readonly ChatClient _b;

    public ChatRuleTests()
    {
        _a = ChatClient.SignUp(_fixture, "봄", "spring");
        _b = ChatClient.SignUp(_fixture, "여름", "summer");
        _a.JoinAndPoll();
        _b.JoinAndPoll();
        // Drains _b's join, which reached _a after its own first poll.
        _a.Poll();
    }

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Ban_RefusesLinesWhispersAndLinesToAll_WithCode12AndTheReason_UntilLifted()
    {
        // The ban, and later its lifting, act on the session that is already joined; _b neither
        // logs in nor joins again.
        using (var admin = _fixture.Admin())
        {
            admin.BanFromChat("summer", "욕설");
        }

        _b.Chat.ChatToChannel(ChannelType.Public, "안녕");
        _b.Chat.Whisper("봄", "안녕");
        _b.Chat.ChatToGlobal("안녕");

        // The refusal text is a fixed sentence followed by the reason the operator gave.
        const string Reason = "채팅이 금지된 계정입니다. 사유: 욕설";
        Assert.Equal(
            [$"chat! Banned/Banned {Reason}", $"whisper! Banned/Banned {Reason}", $"all! Banned {Reason}"],
            _b.Poll());
        Assert.Empty(_a.Poll());

        using (var admin = _fixture.Admin())
        {
            Assert.True(admin.UnbanFromChat("summer"));
        }

        _b.Chat.ChatToChannel(ChannelType.Public, "풀렸다");
        Assert.Equal(["chat 여름: 풀렸다"], _a.Poll());
    }

    [Fact]
    public void OperatorNotice_ReachesEverySessionOfEveryChannel()
    {
        var other = ChatClient.SignUp(_fixture, "가을");
        other.JoinAndPoll(1);

        using (var admin = _fixture.Admin())
        {
            admin.NotifyChat("점검", "10분 뒤 점검합니다.");
        }

        Assert.Equal(["notice 점검: 10분 뒤 점검합니다."], _a.Poll());
        Assert.Equal(["notice 점검: 10분 뒤 점검합니다."], _b.Poll());
        Assert.Equal(["notice 점검: 10분 뒤 점검합니다."], other.Poll());
    }

    [Fact]
    public void LinesToAll_FromAnOperator_ReachEveryone_FromAPlayer_FailToItAlone()
    {
        using (var admin = _fixture.Admin())
        {
            admin.SetOperator("spring", true);
        }

        _a.Chat.ChatToGlobal("모두 안녕");
        _b.Chat.ChatToGlobal("나도");

        Assert.Equal(["all 봄*: 모두 안녕"], _a.Poll());
        // _b's own refusal comes first although _a's line was sent earlier: refusals are handed
        // out before the lines read in the same poll.
        Assert.Equal(["all! NotOperator 운영자가 아닙니다", "all 봄: 모두 안녕"], _b.Poll());
    }

    [Fact]
    public void OperatorStatus_IsReadWhenSending_NotAtJoin()
    {
        using (var admin = _fixture.Admin())
        {
            // _b joined in the constructor, before this call, so a status taken at join would
            // refuse the line below.
            admin.SetOperator("summer", true);
        }

        _b.Chat.ChatToGlobal("이제 운영자");
        Assert.Equal(["all 여름: 이제 운영자"], _a.Poll());
    }

    [Fact]
    public void TheSameLineThreeTimesIn10Seconds_IsRefused_WithTheSetText()
    {
        _b.Chat.SetRepeatedChatBlockMessage("도배하면 안돼요.");
        // Sends at seconds 0, 1 and 2; the third is refused. The clock then stands at second 3,
        // where a different line passes at once, so a refusal does not mute the player.
        for (var i = 0; i < 3; i++)
        {
            _b.Chat.ChatToChannel(ChannelType.Public, "ㅋㅋ");
            _fixture.Time.Advance(TimeSpan.FromSeconds(1));
        }

        _b.Chat.ChatToChannel(ChannelType.Public, "다른 말");
        Assert.Equal(["chat 여름: ㅋㅋ", "chat 여름: ㅋㅋ", "chat 여름: 다른 말"], _a.Poll());
        // A repeat is reported twice, as a notice with the set text and as a failed chat with the
        // same text as its reason. Both come before the two earlier echoes.
        Assert.Equal(
            ["notice 안내: 도배하면 안돼요.", "chat! Repeated/Repeated 도배하면 안돼요.", "chat 여름*: ㅋㅋ", "chat 여름*: ㅋㅋ", "chat 여름*: 다른 말"],
            _b.Poll());

        // The window is ten seconds from the first line.
        _fixture.Time.Advance(TimeSpan.FromSeconds(8));
        // Now at second 11 (3 + 8): past the window opened at second 0, though only nine seconds
        // after the refused line.
        _b.Chat.ChatToChannel(ChannelType.Public, "ㅋㅋ");
        Assert.Equal(["chat 여름: ㅋㅋ"], _a.Poll());
    }

    [Fact]
    public void ThirtyMinutesWithoutALine_DropsTheSession_WithTheSetText()
    {
        _a.Chat.SetTimeoutMessage("오랫동안 채팅하지 않아 채팅에서 나왔습니다.");
        // A different text for _b shows that the dropped session gets its own text; _b itself
        // hears just the leave.
        _b.Chat.SetTimeoutMessage("b 나감");

        // Both poll all along; only the one who speaks stays.
        var heardA = new List<string>();
        var heardB = new List<string>();
        for (var minute = 1; minute <= 31; minute++)
        {
            // _b speaks after 14 minutes, so at the end it has been quiet for 17, below the limit;
            // _a has been quiet for all 31.
            if (minute == 15)
            {
                _b.Chat.ChatToChannel(ChannelType.Public, "나 여기 있어");
            }

            // 30 beats of 2 seconds make one minute. Polling this often keeps both sessions clear
            // of the ten-second silence limit, so only the missing lines can end one.
            for (var beat = 0; beat < 30; beat++)
            {
                _fixture.Time.Advance(TimeSpan.FromSeconds(2));
                heardA.AddRange(_a.Poll());
                heardB.AddRange(_b.Poll());
            }
        }

        Assert.Equal(["chat 여름: 나 여기 있어", "leave 봄*", "notice 안내: 오랫동안 채팅하지 않아 채팅에서 나왔습니다."], heardA);
        Assert.Equal(["chat 여름*: 나 여기 있어", "leave 봄"], heardB);
        Assert.False(_a.Chat.IsChatConnect(ChannelType.Public));
        Assert.True(_b.Chat.IsChatConnect(ChannelType.Public));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("a\u0001b")]
    public void UnsendableLines_FailToTheSender(string line)
    {
        _b.Chat.ChatToChannel(ChannelType.Public, line);

        Assert.Equal(["chat! BadMessage/BadMessage 보낼 수 없는 메시지입니다."], _b.Poll());
        Assert.Empty(_a.Poll());
    }

    [Fact]
    public void LongestLine_IsTaken_OneMoreIsRefused()
    {
        // Exactly at the limit, then one character over. The two letters differ so that _a's
        // result shows which line passed.
        _b.Chat.ChatToChannel(ChannelType.Public, new string('가', IBackendChat.MaxMessageLength));
        _b.Chat.ChatToChannel(ChannelType.Public, new string('나', IBackendChat.MaxMessageLength + 1));

        Assert.Equal(["chat 여름: " + new string('가', IBackendChat.MaxMessageLength)], _a.Poll());
    }

    [Fact]
    public void SayingForAPlayer_IsALineOfItsSession()
    {
        using (var admin = _fixture.Admin())
        {
            // _b's process sent nothing, yet it hears the line with its own mark, because the line
            // is attached to its live session.
            admin.SayInChat("summer", "운영 도구로 말함");
        }

        Assert.Equal(["chat 여름: 운영 도구로 말함"], _a.Poll());
        Assert.Equal(["chat 여름*: 운영 도구로 말함"], _b.Poll());
    }

    [Fact]
    public void SayingForAPlayerWithoutASession_IsALineOfItsNickname_InTheFirstChannel()
    {
        BackendFixture.SignUp(_fixture.Another(), "winter", "겨울");
        using (var admin = _fixture.Admin())
        {
            admin.SayInChat("winter", "접속 안 해도 말함");
        }

        Assert.Equal(["chat 겨울: 접속 안 해도 말함"], _a.Poll());
        var c = ChatClient.SignUp(_fixture, "가을");
        // A successful join delivers the own join, the session list and the history, in that
        // order, so index 2 is the history.
        Assert.Equal("history Public: 겨울: 접속 안 해도 말함", c.JoinAndPoll()[2]);
    }

    [Fact]
    public void LinesToAChannelNotJoined_FailToTheSender()
    {
        _b.Chat.ChatToChannel(ChannelType.Guild, "크루?");
        _b.Chat.LeaveChannel(ChannelType.Public);
        // Discards the own leave and whatever the guild line produced; just the line after the
        // leave is checked.
        _b.Poll();
        _b.Chat.ChatToChannel(ChannelType.Public, "나갔는데");

        Assert.Equal(["chat! NotConnected/NotConnected 채널에 접속되어 있지 않습니다."], _b.Poll());
        Assert.Equal(["leave 여름"], _a.Poll());
    }
}
