/*
 * Checks how chat sessions begin, fall silent, come back and end, as seen by separate service
 * instances on one store. A client learns of the others when it polls, and its polls are also its
 * sign of life, so the tests advance a manual clock and choose who polls in between.
 * TwoInTheChannel gives the usual start with the join events drained. Shifted builds services with
 * clocks of their own, and EventCount reads the store directly to see what is kept.
 */
using Platform.Backend.Embedded;
using Platform.Backend.Time;

namespace Platform.Backend.Tests.Chat;

/// <summary>Channels, joins, leaves and sessions, with two or more processes on one store.</summary>
public sealed class ChatSessionTests : IDisposable
{
    private readonly BackendFixture _fixture = new();
    /// <summary>
    /// Services built by Shifted, which this class has to close itself. The count also numbers
    /// their login ids.
    /// </summary>
    private readonly List<IDisposable> _disposables = [];

    public void Dispose()
    {
        // These go first, since they work on the store file that belongs to the fixture.
        _disposables.ForEach(d => d.Dispose());
        _fixture.Dispose();
    }

    [Fact]
    public void PublicGroup_HasTwoChannelsOf200_CountingLiveSessions()
    {
        var a = ChatClient.SignUp(_fixture, "봄");
        var b = ChatClient.SignUp(_fixture, "여름");

        // Both accounts are logged in here, yet the counts are zero: a login alone is no chat
        // session.
        Assert.Equal([(0, 200), (0, 200)], a.Channels().Select(c => (c.Joined, c.Max)));

        a.JoinAndPoll(0);
        b.JoinAndPoll(1);
        Assert.Equal([(1, 200), (1, 200)], a.Channels().Select(c => (c.Joined, c.Max)));
        Assert.NotEqual(a.Channels()[0].InDate, a.Channels()[1].InDate);

        b.Chat.LeaveChannel(ChannelType.Public);
        // The count drops as soon as LeaveChannel returns; neither process has polled since.
        Assert.Equal([1, 0], a.Channels().Select(c => c.Joined));
    }

    [Fact]
    public void OwnJoin_ComesBeforeTheSessionListThatHoldsIt_ThenHistory_OthersHearTheJoin()
    {
        var a = ChatClient.SignUp(_fixture, "봄");
        var b = ChatClient.SignUp(_fixture, "여름");

        Assert.Equal(["join 봄*", "sessions 봄*", "history Public: "], a.JoinAndPoll());
        // The join was already delivered by the joining poll and must not come a second time from
        // the store.
        Assert.Empty(a.Poll());
        Assert.Equal(["join 여름*", "sessions 봄, 여름*", "history Public: "], b.JoinAndPoll());
        Assert.Equal(["join 여름"], a.Poll());
        Assert.True(b.Chat.IsChatConnect(ChannelType.Public));
        Assert.False(b.Chat.IsChatConnect(ChannelType.Guild));
    }

    [Fact]
    public void EventsArriveOnlyInsidePoll()
    {
        var a = ChatClient.SignUp(_fixture, "봄");
        a.Join();
        a.Chat.ChatToChannel(ChannelType.Public, "안녕");
        // Both callbacks would fail the test if run, so it must end without polling a.
        a.Chat.BlockUser("없는사람", _ => Assert.Fail("answered outside the poll"));
        a.Chat.FindGamerInDateByNickname("봄", _ => Assert.Fail("answered outside the poll"));

        Assert.Empty(a.HeardOutsidePoll);
    }

    [Fact]
    public void SameAccountInTwoProcesses_HasTwoSessions_WithOneNickname()
    {
        var first = ChatClient.SignUp(_fixture, "봄", "spring");
        var second = _fixture.Another();
        // A second login to the same account leaves the first session alive.
        Assert.True(second.Accounts.CustomLogin("spring", "pw-spring").IsSuccess);
        var twin = new ChatClient(second, "봄");

        first.JoinAndPoll();
        Assert.Equal(["join 봄*", "sessions 봄, 봄*", "history Public: "], twin.JoinAndPoll());
        Assert.Equal(["join 봄"], first.Poll());

        twin.Chat.ChatToChannel(ChannelType.Public, "둘 다 나");
        // The own mark follows the session, not the account: first hears its twin's line as that
        // of someone else.
        Assert.Equal(["chat 봄: 둘 다 나"], first.Poll());
        Assert.Equal(["chat 봄*: 둘 다 나"], twin.Poll());
        Assert.Equal(2, first.Channels()[0].Joined);
    }

    [Fact]
    public void SilentProcess_GoesOfflineAndLeaves_After10Seconds()
    {
        var (a, b) = TwoInTheChannel();

        // b stops polling (a killed process); a keeps polling every 0.1 s.
        var heard = new List<string>();
        // 120 steps of 0.1 s make 12 seconds without a poll from b. The check at step 95 (9.5 s)
        // sets the lower bound, so both events must fall between 9.5 and 12 seconds.
        for (var tenths = 1; tenths <= 120; tenths++)
        {
            _fixture.Time.Advance(TimeSpan.FromMilliseconds(100));
            heard.AddRange(a.Poll());
            if (tenths == 95)
            {
                Assert.Empty(heard);
            }
        }

        Assert.Equal(["offline 여름", "leave 여름"], heard);
        Assert.Equal(1, a.Channels()[0].Joined);
    }

    [Fact]
    public void FrozenProcessThatPollsAgain_ComesBackOnline()
    {
        var (a, b) = TwoInTheChannel();
        // One jump leaves both silent for 12 seconds, but a polls first and counts as alive again,
        // so it reports b alone.
        _fixture.Time.Advance(TimeSpan.FromSeconds(12));
        Assert.Equal(["offline 여름", "leave 여름"], a.Poll());

        // b's first poll tells it that it was dropped; the next brings it back without a new Join.
        // The others then hear "online" and a fresh session list, not "join".
        Assert.Equal(["offline 여름*", "leave 여름*"], b.Poll());
        Assert.Equal(["online 여름*", "sessions 봄, 여름*"], b.Poll());
        Assert.True(b.Chat.IsChatConnect(ChannelType.Public));
        Assert.Equal(["online 여름", "sessions 봄*, 여름"], a.Poll());

        b.Chat.ChatToChannel(ChannelType.Public, "돌아왔어");
        Assert.Equal(["chat 여름: 돌아왔어"], a.Poll());
    }

    [Fact]
    public void OperatorsMovingTheServiceClock_NeitherSilencesNorTimesOutLiveSessions()
    {
        var (a, b) = TwoInTheChannel();
        using (var admin = _fixture.Admin())
        {
            // A day is far beyond both the ten-second silence limit and the thirty-minute chat
            // limit, so either would end the sessions if it were measured on the service clock.
            admin.MoveClock(TimeSpan.FromDays(1));
        }

        for (var tenths = 0; tenths < 30; tenths++)
        {
            _fixture.Time.Advance(TimeSpan.FromMilliseconds(100));
            Assert.Empty(a.Poll());
            Assert.Empty(b.Poll());
        }

        b.Chat.ChatToChannel(ChannelType.Public, "하루 지났네");
        Assert.Equal(["chat 여름: 하루 지났네"], a.Poll());
    }

    [Fact]
    public void ProcessesStartedApartOnTheSameServiceTime_KeepEachOtherAlive()
    {
        // Two runs with --service-time: each clock starts at the same instant when its process starts, 30 s apart.
        var machine = new ManualTimeSource(BackendFixture.Noon);
        var startsAt = new DateTimeOffset(2025, 3, 10, 12, 0, 0, TimeSpan.FromHours(9));
        var first = Shifted(machine, startsAt, "봄");
        machine.Advance(TimeSpan.FromSeconds(30));
        var second = Shifted(machine, startsAt, "여름");
        first.JoinAndPoll();
        second.JoinAndPoll();
        first.Poll();

        // 15 seconds of polling, longer than the silence limit. The clocks differ by 30 seconds,
        // so heartbeats compared by service time would make a live session look silent.
        for (var tenths = 0; tenths < 150; tenths++)
        {
            machine.Advance(TimeSpan.FromMilliseconds(100));
            Assert.Empty(first.Poll());
            Assert.Empty(second.Poll());
        }
    }

    [Fact]
    public void Leave_IsAtOnce_TheOwnLeaveArrivesAtThePoll_AndNothingAfterIt()
    {
        var (a, b) = TwoInTheChannel();

        b.Chat.ChatToChannel(ChannelType.Public, "안녕");
        b.Chat.LeaveChannel(ChannelType.Public);
        Assert.False(b.Chat.IsChatConnect(ChannelType.Public));
        // Sent after b left but before b polled. b's poll must stop at its own leave, while a
        // hears all three events in the order they happened.
        a.Chat.ChatToChannel(ChannelType.Public, "벌써 가?");

        Assert.Equal(["chat 여름*: 안녕", "leave 여름*"], b.Poll());
        Assert.Equal(["chat 여름: 안녕", "leave 여름", "chat 봄*: 벌써 가?"], a.Poll());
        Assert.Empty(b.Poll());
    }

    [Fact]
    public void ClosingAProcess_LeavesItsChannel()
    {
        var (a, b) = TwoInTheChannel();

        b.Service.Dispose();

        // A closed process gives a plain leave at once, with no "offline" before it and no
        // ten-second wait.
        Assert.Equal(["leave 여름"], a.Poll());
    }

    [Fact]
    public void History_IsTheLast10Lines_NewestFirst()
    {
        var a = ChatClient.SignUp(_fixture, "봄");
        a.JoinAndPoll();
        for (var i = 1; i <= 12; i++)
        {
            a.Chat.ChatToChannel(ChannelType.Public, "줄" + i);
        }

        a.Poll();
        var b = ChatClient.SignUp(_fixture, "여름");

        var history = b.JoinAndPoll()[2];

        Assert.Equal("history Public: " + string.Join(" | ", Enumerable.Range(3, 10).Reverse().Select(i => "봄: 줄" + i)), history);
    }

    [Fact]
    public void AWeekOld_EventsGoAtTheNextJoin_ButEveryChannelKeepsItsHistory()
    {
        var (a, b) = TwoInTheChannel();
        for (var i = 1; i <= 12; i++)
        {
            a.Chat.ChatToChannel(ChannelType.Public, "옛날 " + i);
        }

        // The whisper and the two leaves add events that are not channel history, so the later
        // join has something to remove besides old lines.
        a.Chat.Whisper("여름", "지난주 비밀");
        a.Chat.LeaveChannel(ChannelType.Public);
        b.Chat.LeaveChannel(ChannelType.Public);
        var before = EventCount();

        // Eight days put everything so far past the week. The removal happens during c's join, not
        // as time passes.
        _fixture.Time.Advance(TimeSpan.FromDays(8));
        var c = ChatClient.SignUp(_fixture, "가을");
        var history = c.JoinAndPoll()[2];

        Assert.Equal("history Public: " + string.Join(" | ", Enumerable.Range(3, 10).Reverse().Select(i => "봄: 옛날 " + i)), history);

        // The ten lines and the new join stay.
        Assert.Equal(11, EventCount());
        Assert.True(before > EventCount());
    }

    [Fact]
    public void History_IsPerChannel()
    {
        var a = ChatClient.SignUp(_fixture, "봄");
        var b = ChatClient.SignUp(_fixture, "여름");
        a.JoinAndPoll(0);
        b.JoinAndPoll(1);
        a.Chat.ChatToChannel(ChannelType.Public, "첫 채널");
        b.Chat.ChatToChannel(ChannelType.Public, "둘째 채널");
        Assert.Equal(["chat 봄*: 첫 채널"], a.Poll());

        var c = ChatClient.SignUp(_fixture, "가을");
        Assert.Equal("history Public: 여름: 둘째 채널", c.JoinAndPoll(1)[2]);
    }

    /// <summary>
    /// The guild case uses a public channel's address with the guild type; its refusal comes
    /// through the guild join handler, hence the different prefix.
    /// </summary>
    public static TheoryData<string, ChannelType, string, string> RefusedJoins => new()
    {
        // who, channel type, which address, expected first line at the next poll
        { "no login", ChannelType.Public, "first", "join! Unauthorized" },
        { "no nickname", ChannelType.Public, "first", "join! Unauthorized" },
        { "player", ChannelType.Public, "unknown", "join! ChannelNotFound" },
        { "player", ChannelType.Public, "full", "join! ChannelFull" },
        { "player", ChannelType.Guild, "first", "guild join! ChannelRefused" },
    };

    [Theory]
    [MemberData(nameof(RefusedJoins))]
    public void RefusedJoins_AnswerAtOnce_AndReachTheJoinHandler(string who, ChannelType type, string address, string expected)
    {
        using (var admin = _fixture.Admin())
        {
            admin.AddChatChannel("작은 방", "Small", 1);
        }

        // Fills the one place in the small channel. The session counts from the join itself, so no
        // poll is needed.
        ChatClient.SignUp(_fixture, "선객").Join(0, "Small");
        var service = _fixture.Another();
        if (who != "no login")
        {
            BackendFixture.SignUp(service, "joiner", who == "no nickname" ? null : "손님");
        }

        var client = new ChatClient(service, "손님");
        // Listing channels needs a login, so a helper account reads the address when the client
        // under test has none.
        var lister = who == "no login" ? ChatClient.SignUp(_fixture, "안내원") : client;
        var channel = address == "full" ? lister.Channels("Small")[0] : lister.Channels()[0];
        // Address and port stay real here; the made-up inDate alone makes the channel unknown.
        var inDate = address == "unknown" ? "2000-01-01T00:00:00.000Z" : channel.InDate;

        var answer = client.Chat.JoinChannel(type, channel.Address, channel.Port, address == "full" ? "Small" : "Public", inDate);

        Assert.False(answer.IsSuccess);
        // The refusal is both returned by the call and delivered once to the handler at the next
        // poll.
        Assert.Equal([expected], client.Poll());
        Assert.False(client.Chat.IsChatConnect(type));
    }

    [Fact]
    public void ChannelList_NeedsALogin()
    {
        var reply = _fixture.Another().Chat.GetGroupChannelList("Public");

        Assert.Equal(BackendStatus.Unauthorized, reply.StatusCode);
    }

    /// <summary>봄 and 여름 in the first channel, every join heard.</summary>
    private (ChatClient A, ChatClient B) TwoInTheChannel()
    {
        var a = ChatClient.SignUp(_fixture, "봄");
        var b = ChatClient.SignUp(_fixture, "여름");
        a.JoinAndPoll();
        b.JoinAndPoll();
        // Only a has something waiting, b's join; b joined last.
        a.Poll();
        return (a, b);
    }

    private ChatClient Shifted(ManualTimeSource machine, DateTimeOffset startsAt, string nickname)
    {
        // Built by hand because each service needs its own time source. The token file is named
        // after the nickname, so nicknames must differ between calls.
        var service = new EmbeddedBackendService(new EmbeddedBackendOptions(BackendFixture.AppVersion, _fixture.DatabasePath)
        {
            TimeSource = new ShiftedTimeSource(startsAt, machine),
            TokenPathOverride = Path.Combine(_fixture.Folder, nickname + ".token"),
        });
        // Registered before Initialize is checked, so a failed start is still closed. Being
        // counted already, the first service gets "shifted1".
        _disposables.Add(service);
        Assert.True(service.Initialize().IsSuccess);
        BackendFixture.SignUp(service, "shifted" + _disposables.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), nickname);
        return new ChatClient(service, nickname);
    }

    private long EventCount()
    {
        // Read-only, so counting cannot change the store. Without pooling the file is released on
        // dispose; a pooled connection could keep it open when the fixture cleans up.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + _fixture.DatabasePath + ";Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM chat_events";
        return (long)command.ExecuteScalar()!;
    }
}
