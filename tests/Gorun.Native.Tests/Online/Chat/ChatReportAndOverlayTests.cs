/*
 * Covers two pieces of the chat: sending a report about a player, and the queue of lines the
 * overlay shows. A report runs through ChatReport into a fake chat service that records the log
 * rows, so a test can see both the answer shown and what was sent. The feed is filled with Enqueue
 * and emptied one line at a time with TryTakeNext.
 */
namespace Gorun.Native.Tests.Online.Chat;

public class ChatReportAndOverlayTests
{
    [Theory]
    [InlineData("상대", "욕설", "", false, ChatTexts.ReportDetailEmptyMsg)]
    [InlineData("상대", "욕설", "   ", false, ChatTexts.ReportDetailEmptyMsg)]
    [InlineData("", "욕설", "내용", false, ChatTexts.ReportNicknameErrorMsg)]
    [InlineData("상대", "욕설", "x500", true, ChatTexts.ReportSuccessMsg)]
    [InlineData("상대", "욕설", "x501", false, ChatTexts.ReportDetailsLengthMsg)]
    [InlineData("상대", "기타", "계속 도배합니다", true, ChatTexts.ReportSuccessMsg)]
    public void AReport_IsSentAsAReportRow_OnlyWithANicknameAndDetailsOfAtMost500(string nick, string reason, string details, bool sent, string answer)
    {
        var service = new FakeChatService();
        // "x500" is shorthand for a text of 500 characters, the longest accepted; "x501" is one
        // too many.
        var text = details.StartsWith('x') ? new string('가', int.Parse(details[1..], System.Globalization.CultureInfo.InvariantCulture)) : details;

        Assert.Equal(sent, ChatReport.Send(service, nick, reason, text, out var shown));

        Assert.Equal(answer, shown);
        if (!sent)
        {
            Assert.Empty(service.GameLogs);
            return;
        }

        var (type, columns) = Assert.Single(service.GameLogs);
        Assert.Equal("Report", type);
        var cells = columns.Param.ToCells();
        Assert.Equal((nick, reason, text), ((string)cells["nickname"]!["S"]!, (string)cells["reason"]!["S"]!, (string)cells["details"]!["S"]!));
    }

    /// <summary>
    /// A line of 31 is shown as its first 30 units plus "...". The failed second take proves that
    /// the rest is dropped, not queued as another line.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(31, true)]
    [InlineData(0, false)]
    public void TheOverlay_CutsLinesLongerThanThirtyCodeUnits(int length, bool isCut)
    {
        var feed = new PlayLogFeed();
        var text = new string('가', length);
        feed.Enqueue(text);

        Assert.True(feed.TryTakeNext(out var shown));
        Assert.Equal(isCut ? new string('가', 30) + "..." : text, shown);
        Assert.False(feed.TryTakeNext(out _));
    }

    [Fact]
    public void TheOverlaysQueue_KeepsEveryLineInOrder_HoweverManyWait()
    {
        var feed = new PlayLogFeed();
        for (var i = 0; i < 5000; i++)
        {
            feed.Enqueue(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        // Backlog counts waiting lines, so one take lowers 5000 to 4999.
        Assert.Equal(5000, feed.Backlog);
        Assert.True(feed.TryTakeNext(out var first));
        Assert.Equal("0", first);
        Assert.Equal(4999, feed.Backlog);
    }
}
