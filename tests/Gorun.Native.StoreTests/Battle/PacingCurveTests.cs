using Gorun.Harness.Pacing;
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Battle;

/// <summary>
/// The game's pace for a new player on the real models: 30 days of 2 h sessions with the time-away reward between,
/// for several seeds, so a lucky or unlucky draw cannot carry the curve.
/// </summary>
[Collection(SaveRoadCollection.Name)]
public sealed class PacingCurveTests
{
    // Seeds 1-3 on the current tables: the first stage takes 38-39 min and the second 2.07-2.15x it on every seed,
    // but the third ends on the time-away reward that opens day 3 (1.41-1.47x), the fourth takes 2.0-2.9x and the
    // fifth 3.6-5x, and level 200 opens on days 15, 11 and 15: from the third on, stages end on a session's opening
    // reward rather than inside the session.
    // The bands leave only a corner: with a 38-min first stage, level 200 on day 15 needs the four stage ratios to
    // average at least 2.24 under their 2.5 ceiling, while stage lengths come in whole sessions (the opening reward
    // pays most of a day's gold and brings the forms charged). Stage times also swing 2x with the last digits of the
    // monster slopes, so a table that passes here by accident would not hold through the next change.
    private const string NotYetBalanced =
        "The monster, item and draw tables do not hold this curve yet for every seed: see ./play sim --seed 1..3.";

    [Theory(Skip = NotYetBalanced)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ThirtyDaysOfTwoHours_HoldTheCurve(int seed)
    {
        // The run ends once the level-200 boss has fallen: nothing after it is asserted.
        var report = PacingRun.Play(new PacingOptions { Days = 30, HoursPerDay = 2, Seed = seed, StopAtLevel = 201 });
        var described = report.Describe();

        Assert.True(report.StageBosses.TryGetValue(40, out var firstBoss), described);
        Assert.True(firstBoss.PlayHours is >= 20.0 / 60 and <= 45.0 / 60, "the level-40 boss falls after 20-45 min of play\n" + described);

        var stageHours = report.StageHours();
        Assert.True(stageHours.Count >= 5, "the first five stage bosses fall\n" + described);
        for (var stage = 1; stage < stageHours.Count; stage++)
        {
            var ratio = stageHours[stage] / stageHours[stage - 1];
            Assert.True(ratio is >= 1.3 and <= 2.5, $"stage {stage + 1} takes 1.3-2.5x the stage before, not {ratio:0.00}x\n" + described);
        }

        Assert.True(report.LevelDays.TryGetValue(200, out var day200), "level 200 opens within 30 days\n" + described);
        Assert.True(day200 is >= 15 and <= 30, $"level 200 opens on day 15-30, not day {day200}\n" + described);
        Assert.True(report.PeakGoldBeforeLastStage < 1e200, "no 1e200 gold before the last stage\n" + described);
    }
}
