/*
 * Checks what a new store contains before anyone changes it: charts, a notice, the server status
 * and the app version. Some checks depend on position, because the event chart is found by its
 * place in the chart list and the active event by its row number. The remaining tests make sure
 * that reopening the store or republishing a chart doesn't disturb this content.
 */
namespace Platform.Backend.Tests;

public sealed class SeedTests : IDisposable
{
    private static readonly string[] RewardTypes = ["Gem", "BPotion", "HPotion", "SThread"];

    private readonly BackendFixture _fixture = new();

    [Fact]
    public void GoldMultiplierChart_HoldsAParsableMultiplier()
    {
        var reply = _fixture.Service.Charts.GetChartContents("15330");

        var text = (string)reply.Json!["rows"]![0]!["MonsterGold"]!["S"]!;
        // Chart cells are text, so the number must parse with a decimal point whatever the
        // machine's culture.
        Assert.True(double.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var multiplier));
        Assert.True(multiplier > 0);
    }

    [Fact]
    public void ChartList_PlacesTheEventInfoChartAtIndex4_WithTheActiveEventsRow()
    {
        var list = _fixture.Service.Charts.GetChartList().Json!["rows"]!;
        // The chart id is taken from the fifth entry, not looked up by name, so inserting a chart
        // before it would break this lookup.
        var eventInfoId = (string)list[4]!["selectedChartFileId"]!["N"]!;
        var active = int.Parse((string)_fixture.Service.Charts.GetChartContents("15796").Json!["rows"]![0]!["ActiveEventId"]!["S"]!, System.Globalization.CultureInfo.InvariantCulture);

        // `ActiveEventId` is used directly as a row index. The row's own `EventId` must therefore
        // equal its position, and reordering the rows would select the wrong event.
        var eventRow = _fixture.Service.Charts.GetChartContents(eventInfoId).Json!["rows"]![active]!;

        Assert.Equal("DailyEventInfo", (string?)list[4]!["chartName"]!["S"]);
        Assert.Equal(active.ToString(System.Globalization.CultureInfo.InvariantCulture), (string?)eventRow["EventId"]!["S"]);
        Assert.Equal("ddakji", (string?)eventRow["EventType"]!["S"]);
        var start = DateTime.Parse((string)eventRow["StartDateTime"]!["S"]!, System.Globalization.CultureInfo.InvariantCulture);
        var finish = DateTime.Parse((string)eventRow["FinishDateTime"]!["S"]!, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(start < finish);
        Assert.Contains((string)eventRow["RewardType"]!["S"]!, RewardTypes);
    }

    [Fact]
    public void NewStore_HasANotice_AnOpenServer_AndTheAppVersion()
    {
        Assert.Single(_fixture.Service.Notices.GetNoticeList(1).Json!["rows"]!);
        Assert.Equal("0", (string?)_fixture.Service.Server.GetServerStatus().Json!["serverStatus"]);
        Assert.Equal("1.0.0", (string?)_fixture.Service.Server.GetLatestVersion().Json!["version"]);
    }

    [Fact]
    public void ReopeningAStore_SeedsNothingAgain()
    {
        var before = StoreSnapshot.Take(_fixture.DatabasePath);

        _fixture.Restart();
        // A day passes between two reopenings, so anything seeded again, or stamped with the
        // current time, would make the snapshots differ.
        _fixture.Time.Advance(TimeSpan.FromDays(1));
        _fixture.Restart();

        Assert.Equal(before, StoreSnapshot.Take(_fixture.DatabasePath));
    }

    [Fact]
    public void RepublishedChart_KeepsItsPlace_NewChartsGoLast()
    {
        using (var admin = _fixture.Admin())
        {
            // Publishes under an id that already exists: the contents are replaced but the chart
            // stays first. The new id below goes to the end, and its empty row list is accepted.
            admin.PublishChart("15330", "MonsterGold", null, [new Dictionary<string, string> { ["MonsterGold"] = "2.5" }]);
            admin.PublishChart("20000", "NewChart", "new", []);
        }

        var list = _fixture.Service.Charts.GetChartList().Json!["rows"]!.Select(r => (string)r["selectedChartFileId"]!["N"]!).ToList();

        Assert.Equal("15330", list[0]);
        Assert.Equal("20000", list[^1]);
        Assert.Equal("2.5", (string?)_fixture.Service.Charts.GetChartContents("15330").Json!["rows"]![0]!["MonsterGold"]!["S"]);
        Assert.Equal(BackendStatus.NotFound, _fixture.Service.Charts.GetChartContents("99999").StatusCode);
    }

    public void Dispose() => _fixture.Dispose();
}
