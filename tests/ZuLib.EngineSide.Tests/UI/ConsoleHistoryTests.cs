/*
 * Covers the two plain classes behind the console: the history of entered lines and the reply
 * lines on the label. Neither needs a scene, so the tests call them directly. The history keeps a
 * position that Add moves to the newest entry and the recall methods move by one, stopping at
 * either end.
 */
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.UI;

public class ConsoleHistoryTests
{
    [Fact]
    public void Up_RecallsOlderEntries_AndStopsAtTheOldest()
    {
        var history = new ConsoleCommandHistory();
        history.Add("a");
        history.Add("b");

        // Add leaves the position on "b", so the first step back gives "a". The second finds no
        // older entry, yet still returns true with "a" again.
        Assert.True(history.TryRecallPrevious(out var first));
        Assert.True(history.TryRecallPrevious(out var second));

        Assert.Equal("a", first);
        Assert.Equal("a", second);
    }

    [Fact]
    public void Down_RecallsNewerEntries_AndStopsAtTheNewest()
    {
        var history = new ConsoleCommandHistory();
        history.Add("a");
        history.Add("b");
        history.Add("c");
        // Two steps back from "c" reach "a", so the steps forward give "b", "c" and then "c"
        // again.
        history.TryRecallPrevious(out _);
        history.TryRecallPrevious(out _);

        Assert.True(history.TryRecallNext(out var next));
        Assert.True(history.TryRecallNext(out var newest));
        Assert.True(history.TryRecallNext(out var still));

        Assert.Equal(["b", "c", "c"], new[] { next, newest, still });
    }

    [Fact]
    public void RepeatedLine_IsStoredOnce_ButMovesRecallToTheNewest()
    {
        var history = new ConsoleCommandHistory();
        history.Add("gem 10");
        history.Add("gem 10");
        history.Add("save");
        history.TryRecallPrevious(out _);
        // Equal to the last entry, so it is not stored, but the position returns from 0 to 1.
        history.Add("save");

        Assert.Equal(2, history.Count);
        Assert.Equal(1, history.CommandIndex);
    }

    [Fact]
    public void Recall_WithNothingEntered_DoesNothing()
    {
        var history = new ConsoleCommandHistory();

        // An empty history returns false and hands out an empty string, not null.
        Assert.False(history.TryRecallPrevious(out var up));
        Assert.False(history.TryRecallNext(out var down));
        Assert.Equal(string.Empty, up);
        Assert.Equal(string.Empty, down);
    }

    [Fact]
    public void SevenReplies_LeaveTheLastSixOnTheLabel()
    {
        var lines = new ConsoleReplyLines();
        for (var i = 1; i <= 7; i++)
        {
            lines.Add("r" + i);
        }

        Assert.Equal(6, lines.Count);
        // Each reply brings its own leading line break, so the text starts with one. The seventh
        // reply pushes out "r1".
        Assert.Equal("\r\nr2\r\nr3\r\nr4\r\nr5\r\nr6\r\nr7", lines.Text);
    }

    [Fact]
    public void MissingReply_ShowsAsAnEmptyLine()
    {
        var lines = new ConsoleReplyLines();
        lines.Add("ok");
        lines.Add(null);

        // A null reply still adds its line break and takes up a line.
        Assert.Equal("\r\nok\r\n", lines.Text);
    }
}
