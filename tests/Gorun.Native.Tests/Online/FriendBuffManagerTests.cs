/*
 * Tests the friend buff: players spend tickets, each ticket becomes a server row, and the rows
 * still running raise everybody's damage. FriendBuffManager reads rows and server time through
 * FakeBridge, which holds the rows in memory and can be told to fail. Tests usually set Rows, call
 * FetchFromServer and then look at the multiplier, the texts or ActiveBuffs. Time passes only
 * through OnTick or through the start time given to a row, because the fake clock stands still at
 * Now.
 */
using Newtonsoft.Json.Linq;
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Online;

/// <summary>
/// Some tests change the static SaveLoadManager.PlayerNick; tests in one collection run one after
/// another and so do not see each other's value.
/// </summary>
[Collection(SaveRoadCollection.Name)]
public class FriendBuffManagerTests
{
    // Server time as the game reads it: Korean wall clock.
    private static readonly DateTime Now = new(2026, 12, 27, 20, 0, 0);

    private readonly FakeBridge _bridge = new();
    private readonly PlayerScene _scene = new();
    private readonly FriendBuffManager _manager;

    public FriendBuffManagerTests()
    {
        // The same fake serves as row store and as clock, so one Fault setting can break either.
        _manager = new FriendBuffManager(_scene.Hub, _bridge, _bridge, _scene.Setting, _scene.Game);
    }

    [Fact]
    public void NoRow_LeavesTheFactorOne_AndSaysSo()
    {
        _bridge.Rows = [];

        _manager.FetchFromServer();

        Assert.Equal(1, _manager.GetFriendBuffDamageMultiplier());
        Assert.Equal("우정버프 : 없음", _manager.GetShortEffectString());
        Assert.StartsWith("※발동중인 우정버프들※\r\n\r\n (아무도 발동하고 있지 않습니다)\r\n 총 x1 배 발동중\r\n \r\n (우정버프는", _manager.GetTotalBuffInfoString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Powers are added, not multiplied: 500 + 500 = 1000. A row started 5.5 hours ago with a
    /// length of 6 hours has 30 minutes left. The second row has IsShowNick "False", so its owner
    /// appears as "???".
    /// </summary>
    [Fact]
    public void RunningRows_AddTheirPowers_AndTheDetailTellsTheTimeLeft()
    {
        _bridge.Rows = [Row("철수", Now.AddHours(-5.5), "True"), Row("영희", Now.AddHours(-1), "False")];

        _manager.FetchFromServer();

        Assert.Equal(1000, _manager.GetFriendBuffDamageMultiplier());
        Assert.Equal("우정버프 x1000배", _manager.GetShortEffectString());
        var detail = _manager.GetTotalBuffInfoString();
        Assert.Contains("\r\n 철수님의 버프 : 500배 (0시간 30분 남음)", detail, StringComparison.Ordinal);
        Assert.Contains("\r\n ???님의 버프 : 500배 (5시간 0분 남음)", detail, StringComparison.Ordinal);
        Assert.DoesNotContain("아무도", detail, StringComparison.Ordinal);
    }

    /// <summary>
    /// A row counts only while younger than its 6 hours and only with the ticket's own values, 6
    /// hours and power 500. This keeps a row with power 100000 out of the damage factor.
    /// </summary>
    [Theory]
    [InlineData(6, 500, 6.0, 0)] // exactly six hours old: over
    [InlineData(6, 500, 7.0, 0)]
    [InlineData(24, 500, 1.0, 0)] // another duration than the ticket's
    [InlineData(6, 100000, 1.0, 0)] // another power than the ticket's
    [InlineData(6, 500, 5.99, 1)]
    public void Rows_OverOrNotOfTheTicketsMaking_AreIgnored(int hour, double power, double ageHours, int kept)
    {
        _bridge.Rows = [Row("x", Now.AddHours(-ageHours), "True", hour, power)];

        _manager.FetchFromServer();

        Assert.Equal(kept, _manager.ActiveBuffs().Count);
    }

    /// <summary>
    /// Rows are expected newest first. Row c, 2 hours old, would still be running, but it stands
    /// behind the finished b and is therefore not reached.
    /// </summary>
    [Fact]
    public void Read_StopsAtTheFirstRowThatIsOver_SinceOlderRowsAreOverToo()
    {
        _bridge.Rows = [Row("a", Now.AddHours(-1), "True"), Row("b", Now.AddHours(-7), "True"), Row("c", Now.AddHours(-2), "True")];

        _manager.FetchFromServer();

        Assert.Equal(["a"], _manager.ActiveBuffs().Select(b => b.Nick));
    }

    /// <summary>
    /// The three faults hit different steps: the fetch reports failure, the fetch succeeds with
    /// broken JSON, or reading the server time throws. Each time the buff from the earlier good
    /// read must remain, giving 500.
    /// </summary>
    [Theory]
    [InlineData("fail")]
    [InlineData("not json")]
    [InlineData("clock")]
    public void FailedRead_KeepsTheBuffsHeld_AndNeverThrows(string fault)
    {
        _bridge.Rows = [Row("a", Now.AddHours(-1), "True")];
        _manager.FetchFromServer();

        _bridge.Fault = fault;
        _manager.FetchFriendBuffFromServer();

        Assert.Equal(500, _manager.GetFriendBuffDamageMultiplier());
    }

    /// <summary>
    /// The first buff has 30 minutes left, which is 1800 seconds. After 1799 nothing has changed;
    /// one more second ends it and raises the callback once, while b keeps running.
    /// </summary>
    [Fact]
    public void Ticks_RunTheBuffsDown_AndTellWhenOneEnds()
    {
        _bridge.Rows = [Row("a", Now.AddHours(-5.5), "True"), Row("b", Now.AddHours(-1), "True")];
        _manager.FetchFromServer();
        var changes = 0;
        _manager.BuffInfoChangedAction = () => changes++;

        _manager.OnTick(1799f);
        Assert.Equal(0, changes);
        _manager.OnTick(1f);

        Assert.Equal(1, changes);
        Assert.Equal(["b"], _manager.ActiveBuffs().Select(b => b.Nick));
    }

    /// <summary>
    /// Starting with 2 tickets, the count must be 2 again after the failed insert, and the server's
    /// error must reach the player in an alert.
    /// </summary>
    [Fact]
    public void FailedTicketInsert_GivesTheTicketBack_AndShowsTheError()
    {
        _scene.Player.FriendBuffTicket = 2;
        _bridge.InsertFails = true;

        Assert.False(_manager.UseTicket(_scene.Player, isShowNick: true));

        Assert.Equal(2, _scene.Player.FriendBuffTicket);
        Assert.Contains(_scene.Log.Alerts, a => a.Message.StartsWith("우정티켓 사용에 실패했습니다. bro failed.", StringComparison.Ordinal));
        Assert.Empty(_bridge.Inserted);
    }

    /// <summary>
    /// No fetch is called here, so the factor of 500 shows that UseTicket itself reads the new row
    /// back from the server.
    /// </summary>
    [Fact]
    public void UsedTicket_WritesTheTicketsRow_AndReadsItBack()
    {
        _scene.Player.FriendBuffTicket = 1;
        SaveLoadManager.PlayerNick = "철수";
        var brags = new List<SocialProudEvent>();
        _scene.Game.SocialProudEventHappen += brags.Add;
        try
        {
            Assert.True(_manager.UseTicket(_scene.Player, isShowNick: true));
        }
        finally
        {
            // The nick is static and outlives the test, so it is reset even when the assertion
            // fails.
            SaveLoadManager.PlayerNick = string.Empty;
        }

        Assert.Equal(0, _scene.Player.FriendBuffTicket);
        Assert.Equal([("철수", 6, 500d, true)], _bridge.Inserted);
        Assert.Equal(500, _manager.GetFriendBuffDamageMultiplier());
        Assert.Equal("!!철수 님이 우정티켓을 사용하셨습니다!!", Assert.Single(brags).Message);
        Assert.Contains("toast 우정티켓을 사용하였습니다. Short", _scene.Log.Toasts);
    }

    /// <summary>
    /// Builds a row in the backend's form, with numbers kept as text under "N". The start is given
    /// in Korean time but stored as UTC, nine hours earlier: Now, 20:00, becomes 11:00Z.
    /// </summary>
    private static JObject Row(string nick, DateTime startKorea, string isShowNick, int hour = 6, double power = 500) => new()
    {
        ["Nick"] = new JObject { ["S"] = nick },
        ["Hour"] = new JObject { ["N"] = hour.ToString(System.Globalization.CultureInfo.InvariantCulture) },
        ["Power"] = new JObject { ["N"] = power.ToString(System.Globalization.CultureInfo.InvariantCulture) },
        ["IsShowNick"] = new JObject { ["S"] = isShowNick },
        ["inDate"] = new JObject { ["S"] = KoreaTime.ToUtc(startKorea).ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture) },
    };

    private sealed class FakeBridge : IFriendBuffServerBridge, IServerDateTimeProvider
    {
        public List<JObject> Rows { get; set; } = [];

        public string Fault { get; set; } = string.Empty;

        public bool InsertFails { get; set; }

        public List<(string, int, double, bool)> Inserted { get; } = [];

        public DateTime GetServerDateTime() => Fault == "clock" ? throw new InvalidOperationException("server time could not be read") : Now;

        public void InsertFriendBuffInfo(string nick, int hour, double power, bool isShowNick) => TryInsertFriendBuffInfo(nick, hour, power, isShowNick, out _);

        public bool TryInsertFriendBuffInfo(string nick, int hour, double power, bool isShowNick, out string errorInfo)
        {
            errorInfo = InsertFails ? "bro failed. , disk full, isServerError:True" : string.Empty;
            if (InsertFails)
            {
                return false;
            }

            Inserted.Add((nick, hour, power, isShowNick));
            // New rows go to the front to keep the newest-first order that reading relies on.
            Rows.Insert(0, Row(nick, Now, isShowNick ? "True" : "False", hour, power));
            return true;
        }

        /// <summary>
        /// For "fail" the text is still valid JSON and only the result is false, so a caller has to
        /// respect the result.
        /// </summary>
        public bool TryFetchFriendBuffJson(out string json)
        {
            json = Fault switch
            {
                "not json" => "{rows: [",
                _ => new JObject { ["rows"] = new JArray(Rows) }.ToString(),
            };
            return Fault != "fail";
        }
    }
}
