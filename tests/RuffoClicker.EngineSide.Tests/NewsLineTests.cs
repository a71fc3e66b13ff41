/*
 * Checks that the news line stays empty at first and then changes every five seconds, by reading
 * it just before and just after the first change.
 */
namespace RuffoClicker.EngineSide.Tests;

[Collection(TapSceneCollection.Name)]
public sealed class NewsLineTests
{
    [Fact]
    public void TheNewsLine_ChangesOnItsFiveSecondCadence_GroupByGroup()
    {
        using var run = new TapSceneRun();
        Assert.Equal(string.Empty, run.Text("NewsView/Message"));

        run.Seconds(4.9f);
        Assert.Equal(string.Empty, run.Text("NewsView/Message"));
        run.Seconds(0.2f);
        var first = run.Text("NewsView/Message");
        Assert.Equal("루포 마을에 새 주민이 이사 왔습니다!", first);
        Assert.Equal("- 루포 일보", run.Text("NewsView/Sender"));

        // The reads fall at about 10.1 and 15.1 seconds, 0.1 after each change.
        run.Seconds(5f);
        Assert.Equal("오늘의 운세: 톡 누르면 좋은 일이 생깁니다.", run.Text("NewsView/Message"));
        run.Seconds(5f);
        Assert.Equal("루포와 함께하는 즐거운 하루가 시작됩니다.", run.Text("NewsView/Message"));
    }
}
