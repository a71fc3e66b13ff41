/*
 * Plays one simulated day of one hour with a fixed seed and checks that the report's figures fit
 * together, not whether the pace is well balanced.
 */
using Gorun.Harness.Pacing;
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Battle;

/// <summary>The pacing run's own mechanics on one short day: the scripted player gets through the first stage.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class PacingRunTests
{
    [Fact]
    public void OneSession_ClearsTheFirstStage_AndReportsIt()
    {
        var report = PacingRun.Play(new PacingOptions { Days = 1, HoursPerDay = 1, Seed = 3 });

        Assert.Equal(1, report.Days);
        Assert.Equal(1, report.PlayHours, 3);
        Assert.True(report.FinalLevel > 40, "final level " + report.FinalLevel);
        Assert.Equal(40, report.StageBosses.Keys.First());
        // The boss has to fall within the single hour played.
        Assert.InRange(report.StageBosses[40].PlayHours, 0, 1);
        Assert.All(report.StageHours(), hours => Assert.True(hours > 0));
        Assert.True(report.PeakGold > 0 && report.PeakGold < 1e200);
        // One day holds one session, so there is no time away between sessions to pay gold for.
        Assert.Equal(0, report.OfflineGold);
        Assert.Contains("stage 1 boss (level 40)", report.Describe(), StringComparison.Ordinal);
    }
}
