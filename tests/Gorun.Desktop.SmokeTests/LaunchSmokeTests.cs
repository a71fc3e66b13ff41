namespace Gorun.Desktop.SmokeTests;

/// <summary>
/// "KirohaMain" under Xvfb with the scripted throw of kiroha/scripts/launch.txt: the hero in mid-flight over the row,
/// then at rest with the result panel. Screenshots are kept for review.
/// </summary>
public sealed class LaunchSmokeTests
{
    [DisplayTheory]
    [InlineData(700, false)]
    [InlineData(2300, true)]
    public void ScriptedThrow_FliesOverTheRow_AndEndsOnTheResult(int frame, bool atRest)
    {
        using var temp = new TempFolder();
        var shot = temp.File("launch.png");
        var script = Path.Combine(AppRun.RepoRoot, "kiroha", "scripts", "launch.txt");

        var run = AppRun.Start("--game", "launch", "--seed", "5", "--frames", (frame + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--fixed-dt", "0.0166667", "--input", script, "--data-dir", temp.File("data"), "--screenshot", shot + "@" + frame);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        Assert.Contains("launch Speed = ", run.Errors);
        Assert.Contains("hit!", run.Errors);
        Assert.Equal(atRest, run.Errors.Contains("stoped! _bounceTimes = ", StringComparison.Ordinal));
        var picture = new PngPicture(AppRun.KeepScreenshot(shot, $"KirohaMain-{frame}.png"));
        Assert.True(picture.DistinctColoursIn(0f, 0f, 1f, 0.12f) > 40, "no next-character strip at the top");
        Assert.True(picture.DistinctColoursIn(0f, 0.84f, 1f, 1f) > 40, "no button and gauges at the bottom");
        if (atRest)
        {
            Assert.True(picture.DistinctColoursIn(0.2f, 0.35f, 0.8f, 0.5f) > 8, "no result panel in the middle");
        }
    }
}
