namespace Platform.Backend.Tests.Chat;

/// <summary>A poll with nothing new, the steady state of every frame's chat, allocates nothing.</summary>
public sealed class ChatPollCostTests : IDisposable
{
    private readonly BackendFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void IdlePolls_AllocateNothing_AlsoWhileOthersHeartbeatAndTheClockRuns()
    {
        var a = ChatClient.SignUp(_fixture, "봄");
        var b = ChatClient.SignUp(_fixture, "여름");
        var c = ChatClient.SignUp(_fixture, "가을");
        a.JoinAndPoll();
        b.JoinAndPoll();
        c.JoinAndPoll(1);
        a.Poll();

        // Events that never reach a (a whisper between others, a line in the other channel) must not wake it again.
        b.Chat.Whisper("가을", "우리끼리");
        c.Chat.ChatToChannel(ChannelType.Public, "다른 채널");

        long Measure(int polls)
        {
            long bytes = 0;
            for (var i = 0; i < polls; i++)
            {
                _fixture.Time.Advance(TimeSpan.FromMilliseconds(100));

                // The other processes' heartbeats change the store between a's polls; it is not a's cost.
                b.Chat.Poll();
                c.Chat.Poll();
                var before = GC.GetAllocatedBytesForCurrentThread();
                a.Chat.Poll();
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return bytes;
        }

        // Warm-up: every path once (its own heartbeat, a changed store, the silent-session test).
        Measure(60);

        Assert.Equal(0, Measure(200));
        Assert.Empty(a.HeardOutsidePoll);
    }
}
