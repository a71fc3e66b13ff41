/*
 * Checks the feed that queues log lines for a reader. A LogLineFeed hooks itself to the static
 * TDebug.OnLog when created and must be disposed to unhook, so these tests share process-wide
 * state and run in the non-parallel collection.
 */
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.UI;

[Collection(ProcessStateCollection.Name)]
public class LogLineFeedTests
{
    [Fact]
    public void Feed_QueuesLinesInOrder_UntilDisposed()
    {
        using var feed = new LogLineFeed();
        TDebug.Log("first");
        TDebug.LogWarning("second");

        Assert.True(feed.TryTake(out var a));
        Assert.True(feed.TryTake(out var b));
        Assert.False(feed.TryTake(out _));
        Assert.Equal(("first", "second"), (a, b));
    }

    [Fact]
    public void DisposedFeed_IsNoLongerCalledByTheLog()
    {
        var feed = new LogLineFeed();
        // Counted while this feed is hooked, so one handler fewer is expected afterwards. The
        // second Dispose must not remove another, and an empty hook is null and counts as 0.
        var before = TDebug.OnLog?.GetInvocationList().Length ?? 0;

        feed.Dispose();
        feed.Dispose();
        TDebug.Log("after");

        Assert.False(feed.IsHooked);
        Assert.Equal(0, feed.PendingCount);
        Assert.Equal(before - 1, TDebug.OnLog?.GetInvocationList().Length ?? 0);
    }

    [Fact]
    public void Feed_NotCollecting_DropsLines()
    {
        using var feed = new LogLineFeed { IsCollecting = false };

        TDebug.Log("dropped");

        Assert.Equal(0, feed.PendingCount);
    }
}
