/*
 * Checks two scripted throws of the launch game, each in its own app run with a fresh temporary
 * data folder. Both tests go through Launch, which fixes the seed and time step so that a given
 * frame shows the same moment each time. Log lines then prove what happened in the throw, and
 * colour counts in parts of the screenshot prove that the interface was drawn.
 */
using System.Globalization;

namespace Gorun.Desktop.SmokeTests;

/// <summary>
/// "KirohaMain" under Xvfb: the scripted throw of kiroha/scripts/launch.txt in mid-flight over the row, and a short
/// low throw that comes to rest before the row and shows the result panel. Screenshots are kept for review.
/// </summary>
public sealed class LaunchSmokeTests
{
    [DisplayFact]
    public void ScriptedThrow_FliesOverTheRow_WithTheHud()
    {
        using var temp = new TempFolder();
        var shot = temp.File("flight.png");
        var script = Path.Combine(AppRun.RepoRoot, "kiroha", "scripts", "launch.txt");

        var run = Launch(temp, script, 700, shot);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        // The flight itself is proved by these two log lines, since the picture checks below look
        // only at the top and bottom strips.
        Assert.Contains("launch Speed = ", run.Errors);
        Assert.Contains("hit!", run.Errors);
        var picture = new PngPicture(AppRun.KeepScreenshot(shot, "KirohaMain-flight.png"));
        Assert.True(picture.DistinctColoursIn(0f, 0f, 1f, 0.12f) > 40, "no next-character strip at the top");
        Assert.True(picture.DistinctColoursIn(0f, 0.84f, 1f, 1f) > 40, "no button and gauges at the bottom");
    }

    [DisplayFact]
    public void LowThrow_ComesToRest_AndShowsTheResult()
    {
        using var temp = new TempFolder();
        var shot = temp.File("result.png");
        var script = temp.File("low.txt");
        // Press and release are at the same point, 24 frames or about 0.4 s apart.
        File.WriteAllText(script, "# a flat, weak throw that stops before the first character\n@6 down 360 1190\n@30 up 360 1190\n");

        var run = Launch(temp, script, 500, shot);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        // The spelling has to match the game's log text exactly.
        Assert.Contains("stoped! _bounceTimes = ", run.Errors);
        var picture = new PngPicture(AppRun.KeepScreenshot(shot, "KirohaMain-result.png"));
        Assert.True(picture.DistinctColoursIn(0.2f, 0.35f, 0.8f, 0.5f) > 8, "no result panel in the middle");
    }

    private static AppRun.Result Launch(TempFolder temp, string script, int frame, string shot) =>
        AppRun.Start("--game", "launch", "--seed", "5", "--frames", (frame + 1).ToString(CultureInfo.InvariantCulture),
            "--fixed-dt", "0.0166667", "--input", script, "--data-dir", temp.File("data"), "--screenshot", shot + "@" + frame);
}
