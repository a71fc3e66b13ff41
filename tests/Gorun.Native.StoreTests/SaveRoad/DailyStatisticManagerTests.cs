/*
 * Checks the report that DailyStatisticManager makes once its ticks add up to three seconds. The
 * constructor fills one shared record with distinct numbers and collects analytics events and save
 * requests from the hub. A test then sets the start stamp and the server clock, plays ticks, and
 * reads the events, the stored DailyGain row and the record itself. Days are counted in Korean
 * time, nine hours ahead of the UTC times given to the clock.
 */
using Gorun.Native.Tests.SaveRoad.Support;
using Newtonsoft.Json.Linq;
using ZuLib.Native;

namespace Gorun.Native.Tests.SaveRoad;

/// <summary>The daily report against the embedded service, whose clock the tests move.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class DailyStatisticManagerTests : IDisposable
{
    private readonly BackendSandbox _backend = new();
    private readonly EventManager _hub = new();
    private readonly GrEventManager _game = new();
    private readonly PlayerDataDTO _record = new();
    private readonly List<string> _events = new();
    private int _saveRequests;

    public DailyStatisticManagerTests()
    {
        _backend.SignUp();
        BackendHelper.RememberAccountKey();
        _hub.SendAnalyticsCustomEvent += (name, key, value) => _events.Add($"{name} {key} {value}");
        // Counts the requests and answers true, so the manager sees each save as done.
        _hub.SaveGame += () =>
        {
            _saveRequests++;
            return true;
        };
        // The manager is initialised before the record is filled. The provider hands out the same
        // instance each time, so the values set below are the ones reported.
        new DailyStatisticManager(_hub, _game, new RecordProvider(_record), new BackendHelper()).Initialize();
        _record.TotalUsedGem = 11;
        _record.Gem = 22;
        _record.TotalUsedGoldThread = 33;
        _record.TotalUsedSilverThread = 44;
        // Six different values make a swapped pair of fields visible in the events and in the
        // stored row.
        var gain = _record.DailyGainDTO;
        (gain.Gem, gain.GThread, gain.SThread, gain.BPotion, gain.HPotion, gain.RootBox) = (1, 2, 3, 4, 5, 6);
    }

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void FreshRecord_OnlyStampsTheStart_AndReportsTheTotals()
    {
        // 03:00 UTC is 12:00 in Korea, hence the stamp 20240305120000. With no earlier start there
        // is no finished day to report, so only the four totals go out.
        ServerUtc("2024-03-05T03:00:00Z");

        Play(3f);

        Assert.Equal("20240305120000", _record.DailyGainDTO.StartTime);
        Assert.Equal([ "Gem TotalUse 11", "Gem TotalHas 22", "GoldThread TotalUse 33", "SilverThread TotalUse 44" ], _events);
        Assert.Empty(_backend.ReadMine("DailyGain"));
        Assert.Equal(0, _saveRequests);
    }

    [Fact]
    public void NewKoreanDay_ReportsTheGainsInOrder_StoresTheRow_ResetsAndAsksForASave()
    {
        _record.DailyGainDTO.StartTime = "20240305000000";
        // 15:00 UTC on the 5th is exactly midnight of the 6th in Korea, the first moment that
        // counts as the next day.
        ServerUtc("2024-03-05T15:00:00Z");

        Play(3f);

        Assert.Equal(
            [
                "DailyGain Gem 1", "DailyGain GoldThread 2", "DailyGain SilverThread 3", "DailyGain BerserkerPotion 4",
                "DailyGain HeroismPotion 5", "DailyGain RootBox 6",
                "Gem TotalUse 11", "Gem TotalHas 22", "GoldThread TotalUse 33", "SilverThread TotalUse 44",
            ],
            _events);
        var row = (JObject)Assert.Single(_backend.ReadMine("DailyGain"));
        // Only cells with a numeric "N" value are compared, which leaves out the columns the store
        // adds. The numbers are held as strings, and the order of the columns is checked too.
        Assert.Equal(
            new[] { ("Gem", "1"), ("GThread", "2"), ("SThread", "3"), ("BPotion", "4"), ("HPotion", "5"), ("RootBox", "6") },
            row.Properties().Where(p => p.Value["N"] is not null).Select(p => (p.Name, (string)p.Value["N"]!)));
        var gain = _record.DailyGainDTO;
        Assert.Equal((0, 0, 0, 0, 0, 0), (gain.Gem, gain.GThread, gain.SThread, gain.BPotion, gain.HPotion, gain.RootBox));
        Assert.Equal("20240306000000", gain.StartTime);
        Assert.Equal(1, _saveRequests);
    }

    // The whole Korean date counts: the same day number of another month or year is a new day.
    [Theory]
    [InlineData("20240305000000", "2024-03-05T14:59:59Z", false)]
    [InlineData("20240305000000", "2024-03-05T15:00:00Z", true)]
    [InlineData("20240205093000", "2024-03-05T01:00:00Z", true)]
    [InlineData("20230305093000", "2024-03-05T01:00:00Z", true)]
    public void GainsAreReported_OnlyOnAnotherKoreanDate(string start, string serverUtc, bool reported)
    {
        // 14:59:59 UTC is 23:59:59 in Korea and still the 5th, while one second later is the 6th.
        // The last two cases keep day 5 but change the month or the year.
        _record.DailyGainDTO.StartTime = start;
        ServerUtc(serverUtc);

        Play(3f);

        Assert.Equal(reported, _events.Any(e => e.StartsWith("DailyGain", StringComparison.Ordinal)));
        Assert.Equal(reported, _record.DailyGainDTO.StartTime != start);
        // An unreported day keeps its gain of 1, so nothing is lost before the date changes.
        Assert.Equal(reported ? 0 : 1, _record.DailyGainDTO.Gem);
    }

    [Fact]
    public void Report_WaitsThreeSecondsOfTicks_AndComesOncePerSession()
    {
        _record.DailyGainDTO.StartTime = "20240301000000";
        ServerUtc("2024-03-05T03:00:00Z");

        // After 2.9 seconds nothing may have been sent. The next 0.1 completes the wait, and the
        // two long ticks after it must add nothing to the 6 gains and 4 totals.
        Play(2.9f);
        Assert.Empty(_events);
        _hub.Raise_Tick(0.1f);
        _hub.Raise_Tick(10f);
        _hub.Raise_Tick(10f);

        Assert.Equal(10, _events.Count);
        Assert.Single(_backend.ReadMine("DailyGain"));
    }

    [Fact]
    public void RowThatCannotBeStored_StillResetsTheCounters()
    {
        _record.DailyGainDTO.StartTime = "20240301000000";
        ServerUtc("2024-03-05T03:00:00Z");
        // Logging out makes the row's insert fail while ticks and events still work.
        BackendHelper.LogOut();

        Play(3f);

        // Logged in again only because reading the player's own rows needs an account.
        Assert.True(_backend.Service.Accounts.CustomLogin("tester1", "pass-word-1").IsSuccess);
        Assert.Empty(_backend.ReadMine("DailyGain"));
        Assert.Equal(0, _record.DailyGainDTO.Gem);
        Assert.Equal(1, _saveRequests);
    }

    [Fact]
    public void DamagedStartStamp_StartsTheCountAgain()
    {
        // Four characters cannot be a full date and time, so the stamp is treated like a missing
        // one: a new start is set, and only the four totals are sent.
        _record.DailyGainDTO.StartTime = "2024";
        ServerUtc("2024-03-05T03:00:00Z");

        Play(3f);

        Assert.Equal("20240305120000", _record.DailyGainDTO.StartTime);
        Assert.Equal(4, _events.Count);
    }

    private void ServerUtc(string utc) =>
        _backend.Time.UtcNow = DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.AdjustToUniversal);

    private void Play(float seconds)
    {
        // Feeds half-second ticks with a shorter last one, so 2.9 becomes five ticks of 0.5 and
        // one of about 0.4. The margin of 0.001 keeps float rounding from adding a tiny extra
        // tick.
        for (var passed = 0f; passed < seconds - 0.001f; passed += 0.5f)
        {
            _hub.Raise_Tick(Math.Min(0.5f, seconds - passed));
        }
    }

    private sealed class RecordProvider(PlayerDataDTO record) : IPlayerDataDTOProvider
    {
        public PlayerDataDTO GetPlayerDataDto() => record;
    }
}
