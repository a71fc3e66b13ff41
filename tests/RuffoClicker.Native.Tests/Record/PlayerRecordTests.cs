/*
 * Tests the player record as the model wires it: touches, multipliers, gifts, legacy points,
 * pearls, income while away and login days. Started has to run before the hub events mean anything
 * to the record. The record and the amount service share one ruffo total, so the tests read it
 * from either side. Time comes from the model's own clock, which starts at TapModel.Start and
 * moves only when a test advances it.
 */
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.Native.Tests.Record;

[Collection(SharedStateCollection.Name)]
public sealed class PlayerRecordTests
{
    [Fact]
    public void ATouch_AddsTheLevelAmountAndTheRecordsAmount_ToTheOneTotal_WhichAloneAnnounces()
    {
        using var model = new TapModel().Started();
        var byTouch = new List<double>();
        model.Hub.Event_TotalRuffoIncresedByTouch += byTouch.Add;
        // Drops what starting the model announced, leaving only the totals caused by the touch.
        model.Totals.Clear();

        model.Touch();

        // The amount service adds its level amount (1), the record its own amount (1) with its multipliers.
        Assert.Equal(2d, model.Amounts.TotalRuffo);
        Assert.Equal(model.Amounts.TotalRuffo, model.Record.totalRuffo);
        // One touch moves the total in two steps, so listeners hear 1 and then 2.
        Assert.Equal([1d, 2d], model.Totals);
        Assert.Equal([1d], byTouch);
        Assert.Equal(1d, model.Record.totalTouch);
    }

    [Fact]
    public void FeverAndBonusMultipliers_Multiply_AndEachEndFallsBackToOne()
    {
        using var model = new TapModel().Started();
        model.Record.ruffoPerTouch = 5;
        model.Hub.BroadCast_Fever(true, 2f);
        model.Hub.Broadcast_Event_SuperRuffoActivated_SuperTouchPowerUp(true, 3f);
        model.Hub.Broadcast_Event_SuperRuffoActivated_AutoRuffoUp(true, 4f);

        // The fever's 2 applies to both sides: 2 × 3 = 6 for touches and 2 × 4 = 8 for automatic
        // income.
        Assert.Equal((6f, 8f), (model.Record.finalTouchMultiplier, model.Record.finalAutoRuffoMultiplier));
        var before = model.Record.totalRuffo;
        model.Record.IncreseRuffoWithTouch();
        // The record's own 5 per touch times 6 gives 30; calling the record directly leaves out
        // the amount service's share.
        Assert.Equal(30d, model.Record.totalRuffo - before);

        // Ending the fever takes out only its own factor, so the bonuses' 3 and 4 remain.
        model.Hub.BroadCast_Fever(false, 2f);
        Assert.Equal((3f, 4f), (model.Record.finalTouchMultiplier, model.Record.finalAutoRuffoMultiplier));
        model.Hub.Broadcast_Event_SuperRuffoActivated_SuperTouchPowerUp(false, 3f);
        Assert.Equal(1f, model.Record.finalTouchMultiplier);
    }

    /// <summary>
    /// The power is a percentage of the current total: 50 turns 1000 into 1500, and nothing stays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1000d, 50f, 1500d)]
    [InlineData(200d, 100f, 400d)]
    [InlineData(0d, 50f, 0d)]
    public void TotalGift_RaisesTheTotalByItsPercent(double total, float power, double expected)
    {
        using var model = new TapModel().Started();
        model.Amounts.TotalRuffo = total;
        model.Hub.Broadcast_Event_SuperRuffoActivated_SuperRuffoBonus(power);
        Assert.Equal(expected, model.Amounts.TotalRuffo, 6);
    }

    /// <summary>
    /// Points stay between 0 and 999999. 999998 + 5 stops at the top, and listeners get that stored
    /// value, not the raw sum.
    /// </summary>
    [Theory]
    [InlineData(999998, 5, 999999)]
    [InlineData(0, -10, 0)]
    [InlineData(10, 5, 15)]
    public void LegacyPoints_AreClampedAndTheStoredValueAnnounced(int start, int gain, int expected)
    {
        using var model = new TapModel().Started();
        model.Record.LegacyPoint = start;
        model.LegacyPoints.Clear();
        model.Hub.Broadcast_Event_IncreseLegacy(gain, default);

        Assert.Equal(expected, model.Record.LegacyPoint);
        Assert.Equal([expected], model.LegacyPoints);
    }

    /// <summary>
    /// Legacy points are checked before they are taken, so a failed payment leaves all 3. Pearls
    /// have no such check: 2 − 3 − 3 = −4.
    /// </summary>
    [Fact]
    public void PayingMoreLegacyPointsThanHeld_FailsAndKeepsThem_WhilePearlsMayGoBelowZero()
    {
        using var model = new TapModel().Started();
        model.Record.LegacyPoint = 3;
        var error = Assert.Throws<ArgumentException>(() => model.Hub.Broadcast_Event_DecreseseLegacy(4));
        Assert.StartsWith("입력값이 너무 큽니다", error.Message, StringComparison.Ordinal);
        Assert.Equal(3, model.Record.LegacyPoint);

        model.Hub.Broadcast_Event_IncresePearl(2, default);
        model.Hub.Broadcast_Event_DecresePearl(3);
        model.Hub.Broadcast_Event_DecresePearl(3);
        Assert.Equal(-4d, model.Record.Pearl);
    }

    /// <summary>
    /// 2 a second for 100.5 seconds makes 201. From 10000 the alert counts in 만, units of ten
    /// thousand, so 5000 × 2 reads 1.00.
    /// </summary>
    [Theory]
    [InlineData(2d, 100.5, 201d, "자리를 비운 동안 201.00벌 만큼의 루포를 만들었습니다.")]
    [InlineData(0d, 3600d, 0d, "자리를 비운 동안 0.00벌 만큼의 루포를 만들었습니다.")]
    [InlineData(5000d, 2d, 10000d, "자리를 비운 동안 1.00 만벌 만큼의 루포를 만들었습니다.")]
    public void AwayIncome_IsThePerSecondAmountTimesTheSecondsAway_AndIsShownEvenWhenZero(double perSecond, double seconds, double made, string alert)
    {
        using var model = new TapModel().Started();
        model.Record.autoRuffoPerSecond = perSecond;
        // The mark must come before the clock moves, as the time away is measured from it.
        model.Record.MarkFocusLost();
        model.Time.Advance(TimeSpan.FromSeconds(seconds));

        Assert.Equal(made, model.Record.Debug_IncreseRuffoWhileBackgrounded(model.Record.SecondsSinceFocusLost()), 6);
        Assert.Equal(made, model.Amounts.TotalRuffo, 6);
        Assert.Equal([alert], model.Alerts);
    }

    [Fact]
    public void AwaySeconds_AreMeasuredInUtc_AndNeverNegative()
    {
        using var model = new TapModel().Started();

        // A clock set back while away pays nothing rather than taking the total away.
        model.Record.lastFocusLostTime = TapModel.Start.UtcDateTime.AddHours(2);
        Assert.Equal(0d, model.Record.SecondsSinceFocusLost());

        // Kept as local time (as the record keeps it) or as UTC, the same moment measures the same seconds.
        model.Record.lastFocusLostTime = TapModel.Start.UtcDateTime.AddSeconds(-90).ToLocalTime();
        Assert.Equal(90d, model.Record.SecondsSinceFocusLost(), 3);
        model.Record.lastFocusLostTime = TapModel.Start.UtcDateTime.AddSeconds(-90);
        Assert.Equal(90d, model.Record.SecondsSinceFocusLost(), 3);
    }

    /// <summary>
    /// 25 hours since the last login count as a day and 23 do not; a login time in the future, as
    /// after a clock change, counts nothing either.
    /// </summary>
    [Theory]
    [InlineData(-25, true, 1)]
    [InlineData(-23, false, 0)]
    [InlineData(3, false, 0)]
    public void LoginDays_CountOnlyAfterAWholeDay(int hoursSinceLastLogin, bool counted, int days)
    {
        using var model = new TapModel().Started();
        var announced = new List<int>();
        model.Record.lastLoginTime = TapModel.Start.UtcDateTime.AddHours(hoursSinceLastLogin).ToLocalTime();
        model.Hub.Event_LoginDaysChanged += announced.Add;

        model.Record.CheckLoginDays();

        Assert.Equal(days, model.Record.LoginDays);
        Assert.Equal(counted ? [1] : [], announced);
    }
}
