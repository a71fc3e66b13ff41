/*
 * Follows the fever task through its cycle: touch income fills a requirement, the fever starts,
 * runs down as Advance is called and ends with a new requirement. Bind connects the task to the
 * hub, so it has to come before the broadcasts. Time moves only through the Step helper, which
 * feeds frames of a sixtieth of a second. Further tests cover the bonus that starts a fever
 * directly, the range of drawn requirements and the saved progress.
 */
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.Native.Tests.Fever;

[Collection(SharedStateCollection.Name)]
public sealed class FeverTaskTests
{
    [Fact]
    public void TouchIncomeFillsTheFirstTaskOfFifty_TheFeverLastsTenSeconds_AndANewTaskNeedsAtLeastAHundred()
    {
        TRandom.Seed = 11;
        var hub = new RFEventManager();
        var fevers = new List<(bool, float)>();
        hub.Event_Fever += (start, m) => fevers.Add((start, m));
        var task = new TaskManager(hub);
        task.Bind();

        for (var i = 0; i < 49; i++)
        {
            hub.Broadcast_Event_TotalRuffoIncresedByTouch(1);
        }

        Assert.Equal((49d, false), (task.currentAchieve, task.isFever));
        // The last touch brings 49 to 54, past the requirement of 50; the surplus stays in the
        // count until the fever ends.
        hub.Broadcast_Event_TotalRuffoIncresedByTouch(5);
        Assert.Equal([(true, 2f)], fevers);
        Assert.Equal(10f, task.remainFeverSeconds);

        // Touches during the fever do not count toward the next task.
        hub.Broadcast_Event_TotalRuffoIncresedByTouch(500);
        Assert.Equal(54d, task.currentAchieve);

        Step(task, 9.9f);
        Assert.True(task.isFever);
        // 9.9 + 0.2 seconds passes the full length of 10, and only then is the end announced, the
        // count cleared and a new requirement drawn.
        Step(task, 0.2f);
        Assert.Equal([(true, 2f), (false, 2f)], fevers);
        Assert.Equal(0d, task.currentAchieve);
        Assert.InRange(task.currentRequire, 100d, 150d);
    }

    [Fact]
    public void AFeverBonus_StartsAFever_OrTakesARunningOneBackToItsFullLength()
    {
        var hub = new RFEventManager();
        var fevers = 0;
        // Adds 1 for a start and 0 for an end, so the total counts starts only.
        hub.Event_Fever += (start, _) => fevers += start ? 1 : 0;
        var task = new TaskManager(hub);
        task.Bind();

        hub.Broadcast_Event_SuperRuffoActivated_SuperFeverStart(1f);
        Assert.True(task.isFever);
        Step(task, 6f);
        // With about 4 seconds left, the second bonus sets the remainder to 10 instead of adding
        // to it. The fever then survives another 9.5 seconds, and no second start is announced.
        hub.Broadcast_Event_SuperRuffoActivated_SuperFeverStart(1f);
        Assert.Equal(10f, task.remainFeverSeconds);
        Step(task, 9.5f);
        Assert.True(task.isFever);
        Step(task, 1f);
        Assert.False(task.isFever);
        Assert.Equal(1, fevers);
    }

    [Fact]
    public void RequirementDraws_StayBetweenTheFloorAndTheTopOfTheRange()
    {
        TRandom.Seed = 3;
        var task = new TaskManager(new RFEventManager());
        var draws = Enumerable.Range(0, 400).Select(_ => task.CalcCurrentTaskRequire()).ToList();

        Assert.All(draws, d => Assert.InRange(d, 100d, 150d));
        // Between 30 and 70 percent of the 400 draws must be exactly 100, which shows that the
        // floor lifts lower draws rather than starting the range there.
        Assert.InRange(draws.Count(d => d == 100d), 120, 280);
    }

    [Fact]
    public void TheTaskRecord_ComesBack()
    {
        using var model = new TapModel();
        var first = new TaskManager(model.Hub);
        first.Bind();
        model.Hub.Broadcast_Event_TotalRuffoIncresedByTouch(30);
        first.Save();

        // The second task is never bound, so its 30 can only come from what the first one saved.
        var second = new TaskManager(model.Hub);
        second.TryApplyLoadedData();
        Assert.Equal((30d, 50d), (second.currentAchieve, second.currentRequire));
        first.Release();
    }

    private static void Step(TaskManager task, float seconds)
    {
        // The small margin keeps float rounding from adding an extra frame at the end; one second
        // gives 60 calls.
        for (var t = 0f; t < seconds - 1e-4f; t += 1f / 60f)
        {
            task.Advance(1f / 60f);
        }
    }
}
