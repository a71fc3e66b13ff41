/*
 * Puts three chat clients on one shared store and checks which of them hears each line, whisper
 * and callback answer. The constructor places two in channel 0 and one in channel 1 and drains the
 * join events, because a later Poll returns whatever is still pending. A test then acts through a
 * client's Chat and compares the exact lines that the next Poll of the clients returns. xUnit
 * builds a new instance, and so a new fixture, for each test case.
 */
namespace Platform.Backend.Tests.Chat;

/// <summary>Who hears what: whispers, block lists and the swear filter, all decided by the service at delivery.</summary>
public sealed class ChatDeliveryTests : IDisposable
{
    private readonly BackendFixture _fixture = new();
    private readonly ChatClient _a;
    private readonly ChatClient _b;
    private readonly ChatClient _c;

    public ChatDeliveryTests()
    {
        _a = ChatClient.SignUp(_fixture, "봄");
        _b = ChatClient.SignUp(_fixture, "여름");
        _c = ChatClient.SignUp(_fixture, "가을");
        _a.JoinAndPoll(0);
        _b.JoinAndPoll(0);

        // The third is in the other channel: whispers still find it.
        _c.JoinAndPoll(1);
        // _a joined first, so _b's join still waits for it and would head the first result in the
        // tests. _b and _c need no such poll: nobody joined their channels after them.
        _a.Poll();
    }

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Whisper_ReachesTheReceiverInAnyChannel_AndEchoesToTheSender_Only()
    {
        _a.Chat.Whisper("가을", "비밀이야");

        Assert.Equal(["whisper 봄*>가을: 비밀이야"], _a.Poll());
        Assert.Equal(["whisper 봄>가을*: 비밀이야"], _c.Poll());
        Assert.Empty(_b.Poll());
    }

    [Theory]
    [InlineData("아무도아님", "whisper! UserNotFound/UserNotFound 존재하지 않는 닉네임입니다.")]
    [InlineData("겨울", "whisper! UserOffline/UserOffline 겨울님은 채팅에 접속해 있지 않습니다.")]
    [InlineData("bad nick!", "whisper! UserNotFound/UserNotFound 존재하지 않는 닉네임입니다.")]
    public void WhisperToUnknownOrOffline_FailsToTheSenderOnly(string receiver, string expected)
    {
        // 겨울 has an account but no live session.
        BackendFixture.SignUp(_fixture.Another(), "winter", "겨울");

        _a.Chat.Whisper(receiver, "거기 있어?");

        Assert.Equal([expected], _a.Poll());
        Assert.Empty(_b.Poll());
        Assert.Empty(_c.Poll());
    }

    [Fact]
    public void Block_FiltersLinesAndWhispersOfThatAccount_AtDelivery_UntilUnblocked()
    {
        bool? answer = null;
        // The nullable bool tells "not answered yet" from false: the callback runs inside _a's
        // next poll.
        _a.Chat.BlockUser("여름", ok => answer = ok);
        Assert.Null(answer);
        _a.Poll();
        Assert.True(answer);
        Assert.True(_a.Chat.IsUserBlocked("여름"));
        _b.Poll();

        _b.Chat.ChatToChannel(ChannelType.Public, "들려?");
        _b.Chat.Whisper("봄", "이것도?");
        _c.Chat.Whisper("봄", "나는 들려");

        Assert.Equal(["whisper 가을>봄*: 나는 들려"], _a.Poll());
        // The blocked sender gets its normal echoes and no failure, so nothing tells it about the
        // block.
        Assert.Equal(["chat 여름*: 들려?", "whisper 여름*>봄: 이것도?"], _b.Poll());

        // Unblocking answers at once, without a poll; the second call is false because the entry
        // is already gone. What was filtered meanwhile is not delivered later.
        Assert.True(_a.Chat.UnblockUser("여름"));
        Assert.False(_a.Chat.UnblockUser("여름"));
        _b.Chat.ChatToChannel(ChannelType.Public, "이제는?");
        Assert.Equal(["chat 여름: 이제는?"], _a.Poll());
    }

    [Fact]
    public void BlockList_BelongsToTheAccount_NotTheProcess()
    {
        _a.Chat.BlockUser("여름", _ => { });
        _a.Poll();

        // The nickname given here only labels the wrapper. The block list arrives with the login,
        // before any join or poll.
        var restarted = new ChatClient(_fixture.Another(), "봄");
        Assert.True(restarted.Service.Accounts.CustomLogin(LoginOf(_a), "pw-" + LoginOf(_a)).IsSuccess);

        Assert.True(restarted.Chat.IsUserBlocked("여름"));
        Assert.False(restarted.Chat.IsUserBlocked("가을"));
    }

    [Theory]
    [InlineData("아무도아님")]
    [InlineData("")]
    [InlineData("봄")]
    public void BlockingNobodyOrOneself_AnswersFalse(string nickname)
    {
        bool? answer = null;
        _a.Chat.BlockUser(nickname, ok => answer = ok);
        _a.Poll();

        // Assert.False on a bool? also fails on null, so this proves that the callback ran in the
        // poll.
        Assert.False(answer);
        Assert.False(_a.Chat.IsUserBlocked(nickname));
    }

    [Fact]
    public void ABacklogOfManyReads_ArrivesWholeAndInOrder_InOnePoll()
    {
        // The lines are numbered, since a third equal line within ten seconds would be refused as
        // a repeat.
        var sent = Enumerable.Range(0, 600).Select(i => "줄" + i).ToList();
        sent.ForEach(line => _b.Chat.ChatToChannel(ChannelType.Public, line));

        Assert.Equal(sent.Select(line => "chat 여름: " + line), _a.Poll());
        Assert.Empty(_a.Poll());
    }

    [Fact]
    public void SwearFilter_IsTheReceivers()
    {
        _a.Chat.SetFilterUse(true);
        _a.Chat.SetFilterReplacementChar('X');

        _b.Chat.ChatToChannel(ChannelType.Public, "이 씨발 FUCK 게임");

        Assert.Equal(["chat 여름: 이 XX XXXX 게임"], _a.Poll());
        // The sender's echo stays unmasked: the filter set on _a changes what _a hears, not the
        // line itself.
        Assert.Equal(["chat 여름*: 이 씨발 FUCK 게임"], _b.Poll());
    }

    /// <summary>
    /// Masking keeps the length, one X per character, and ignores case and word ends: "새끼야" becomes
    /// "XX야", and two listed words written together become eight X.
    /// </summary>
    [Theory]
    [InlineData("좋은 게임", "좋은 게임")]
    [InlineData("Shit shit SHIT", "XXXX XXXX XXXX")]
    [InlineData("씨발씨발 존나", "XXXX XX")]
    [InlineData("개새끼 새끼야", "XXX XX야")]
    [InlineData("a fuckshit b", "a XXXXXXXX b")]
    public void SwearFilter_ReplacesEveryOccurrenceOfEveryWord(string sent, string heard)
    {
        _a.Chat.SetFilterUse(true);
        _a.Chat.SetFilterReplacementChar('X');

        _b.Chat.ChatToChannel(ChannelType.Public, sent);

        Assert.Equal(["chat 여름: " + heard], _a.Poll());
    }

    [Fact]
    public void NicknameLookUp_AnswersInAPoll_WithTheAccountKey()
    {
        BackendReply? found = null;
        BackendReply? missing = null;
        _a.Chat.FindGamerInDateByNickname("여름", r => found = r);
        _a.Chat.FindGamerInDateByNickname("아무도아님", r => missing = r);
        Assert.Null(found);

        _a.Poll();

        var expected = (string?)_b.Service.Accounts.GetUserInfo().Json!["row"]!["inDate"];
        // The look-up wraps the key in an "S" object, while GetUserInfo gives it as a plain value.
        // An unknown nickname is a success with no rows, not an error.
        Assert.Equal(expected, (string?)found!.Json!["rows"]![0]!["inDate"]!["S"]);
        Assert.True(missing!.IsSuccess);
        Assert.Empty(missing.Json!["rows"]!);
    }

    [Fact]
    public void NicknameAndSession_AreTheLoginsAtJoin_NotTheCallers()
    {
        // The nickname changes after the join: lines keep the one taken at join until the next join.
        Assert.True(_b.Service.Accounts.UpdateNickname("한여름").IsSuccess);
        _b.Chat.ChatToChannel(ChannelType.Public, "이름 바꿨어");
        Assert.Equal(["chat 여름: 이름 바꿨어"], _a.Poll());

        _b.Poll();
        // Joining again without leaving replaces the session, so _a hears the old name leave and
        // the new one join.
        _b.Join();
        _b.Chat.ChatToChannel(ChannelType.Public, "다시 들어옴");
        Assert.Equal(["leave 여름", "join 한여름", "chat 한여름: 다시 들어옴"], _a.Poll());
    }

    /// <summary>
    /// SignUp numbers the login ids from a static counter, so the id depends on which tests ran
    /// before and has to be read back from the account.
    /// </summary>
    private static string LoginOf(ChatClient client) => (string)client.Service.Accounts.GetUserInfo().Json!["row"]!["customId"]!;
}
