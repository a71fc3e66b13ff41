using Gorun.Harness.Pacing;
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Battle;

/// <summary>The pacing run's own mechanics on one short day: the scripted player gets through the first stages.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class PacingRunTests
{
    [Fact]
    public void OneSession_ClearsTheFirstStageBosses_InOrder_AndReportsThem()
    {
        var report = PacingRun.Play(new PacingOptions { Days = 1, HoursPerDay = 0.25, Seed = 3 });

        Assert.Equal(1, report.Days);
        Assert.Equal(0.25, report.PlayHours, 3);
        Assert.True(report.FinalLevel > 80, "final level " + report.FinalLevel);
        Assert.Equal([40, 80], report.StageBosses.Keys.Take(2));
        Assert.All(report.StageHours(), hours => Assert.True(hours > 0));
        Assert.True(report.PeakGold > 0 && report.PeakGold < 1e200);
        Assert.Equal(0, report.OfflineGold);
        Assert.Contains("stage 1 boss (level 40)", report.Describe(), StringComparison.Ordinal);
    }
}
