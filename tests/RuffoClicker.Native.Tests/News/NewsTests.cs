/*
 * Tests how news rows are sorted into groups by check type and how a group chooses its current
 * message. A group walks its rows in table order and stops at the first unmet need, so the order
 * of the rows is part of the data's contract. The manager takes its groups in turn and announces
 * the current news of each through the hub. Most tests use a small table of their own; the last
 * one holds the shipped table to the order that this walk relies on.
 */
using RuffoClicker.script;

namespace RuffoClicker.Native.Tests.News;

[Collection(SharedStateCollection.Name)]
public sealed class NewsTests
{
    /// <summary>
    /// The login rows need 0, 5, 2 and 3 in that order on purpose, to show what an unsorted group
    /// does.
    /// </summary>
    private const string Table =
        "newsID,checkType,relatedID,requireAmount,message,sender\n" +
        "0,TotalRuffo,0,0,r0,a\n" +
        "1,TotalRuffo,0,100,r100,a\n" +
        "2,TotalRuffo,0,1000,r1000,a\n" +
        "3,TotalTouch,0,10,t10,b\n" +
        "4,LoginDays,0,0,l0,c\n" +
        "5,LoginDays,0,5,l5,c\n" +
        "6,LoginDays,0,2,l2,c\n" +
        "7,LoginDays,0,3,l3,c\n";

    /// <summary>
    /// The needs are 0, 100 and 1000 and reaching one exactly is enough: 99 still shows r0, 100
    /// shows r100.
    /// </summary>
    [Theory]
    [InlineData(0d, "r0")]
    [InlineData(99d, "r0")]
    [InlineData(100d, "r100")]
    [InlineData(5000d, "r1000")]
    public void TheCurrentNews_IsTheLastRowWhoseNeedIsMet(double total, string message)
    {
        using var model = new TapModel().Started();
        model.Amounts.TotalRuffo = total;
        var news = Build(model.Record);

        Assert.Equal(message, news.newsGroup_TotalRuffo!.GetCurrentNews()!.message);
    }

    [Fact]
    public void AnUnmetFirstRow_OrAnEmptyGroup_GivesNone_AndARowOutOfOrderHidesTheRowsAfterIt()
    {
        using var model = new TapModel().Started();
        var news = Build(model.Record);
        Assert.Null(news.newsGroup_TotalTouch!.GetCurrentNews());
        Assert.Null(news.newsGroup_PlayTime!.GetCurrentNews());

        // The groups read the record when asked, so changing it after the build takes effect. With
        // 4 days the walk stops at the need of 5 and l0 stays, though the rows for 2 and 3 are
        // met; with 9 nothing stops it and the last row, l3, wins.
        model.Record.LoginDays = 4;
        Assert.Equal("l0", news.newsGroup_LoginDays!.GetCurrentNews()!.message);
        model.Record.LoginDays = 9;
        Assert.Equal("l3", news.newsGroup_LoginDays.GetCurrentNews()!.message);
    }

    [Fact]
    public void WithoutARecord_OnlyRowsThatNeedNothingAreAnnounced_InTurnsOfFourGroups()
    {
        var hub = new RFEventManager();
        var shown = new List<string>();
        hub.Event_NewsChanged += n => shown.Add(n.message);
        var news = new NewsManager(hub);
        // With no record there is no progress to compare, so only needs of 0 count as met.
        news.MakeNewsLists(null, CSVReader.Parse(Table));

        // A turn whose group has no current news is used up silently, so eight turns over four
        // groups bring four messages.
        for (var turn = 0; turn < 8; turn++)
        {
            news.NextTurn();
        }

        // Total, touches (none met), play time (empty), login days; twice round.
        Assert.Equal(["r0", "l0", "r0", "l0"], shown);
        Assert.Equal(8, news.Debug_GetTotalNewsAmount());
        Assert.Equal("ALL NEWS :  newsGroup_LoginDays : 4 newsGroup_PlayTime : 0 newsGroup_TotalRuffo : 3 newsGroup_TotalTouch : 1", news.ToString());
    }

    /// <summary>
    /// Upgrade is a valid check type but has no news group, so it gets the range message; an
    /// unknown type name or a non-numeric ID fails earlier, while the row is being read.
    /// </summary>
    [Theory]
    [InlineData("0,Upgrade,0,0,m,s", "열거형 범위를 넘었습니다.")]
    [InlineData("0,Fame,0,0,m,s", "SetDataFromSCV 에서 예외발생")]
    [InlineData("x,TotalRuffo,0,0,m,s", "SetDataFromSCV 에서 예외발생")]
    public void ABadRow_StopsTheBuilding(string row, string error)
    {
        var rows = CSVReader.Parse("newsID,checkType,relatedID,requireAmount,message,sender\n" + row);
        Assert.Equal(error, Assert.Throws<InvalidDataException>(() => new NewsManager(null).MakeNewsLists(null, rows)).Message);
    }

    [Fact]
    public void TheShippedNews_StartsEveryGroupAtZero_InAscendingOrder()
    {
        var news = new NewsManager(null);
        news.MakeNewsLists(null);
        foreach (var group in new NewsGroup_base[] { news.newsGroup_TotalRuffo!, news.newsGroup_TotalTouch!, news.newsGroup_PlayTime!, news.newsGroup_LoginDays! })
        {
            var needs = group.newsList.Select(n => n.requireAmount).ToList();
            // A first need of 0 means that a new player already has a message in each group.
            Assert.True(needs.Count > 0 && needs[0] == 0, group.newsType + " does not start at 0");
            // Equal neighbours pass; a smaller need after a larger one would be hidden until the
            // larger one is met.
            Assert.Equal(needs.Order(), needs);
            Assert.All(group.newsList, n => Assert.False(string.IsNullOrWhiteSpace(n.message)));
        }

        Assert.Equal(Enumerable.Range(0, news.CSVdata.Count), news.CSVdata.Select(r => (int)r["newsID"]));
    }

    private static NewsManager Build(RFPlayerData record)
    {
        var news = new NewsManager(null);
        news.MakeNewsLists(record, CSVReader.Parse(Table));
        return news;
    }
}
