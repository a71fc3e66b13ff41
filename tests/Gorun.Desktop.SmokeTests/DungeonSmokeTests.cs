using System.Globalization;

namespace Gorun.Desktop.SmokeTests;

/// <summary>
/// The runner dungeon in the built app: a record holding one challenge ticket enters it from the HUD, and the
/// scripted run (Scripts/dungeon.txt) presses once per wave. Screenshots are kept for review.
/// </summary>
public sealed class DungeonSmokeTests
{
    private readonly string _account = "smoke-runner:" + Guid.NewGuid().ToString("N");

    // What the scripted run shows at each frame: the region (fractions of the window) that must be drawn richly.
    [DisplayTheory]
    [InlineData(100, 0.1f, 0.25f, 0.9f, 0.45f, "ready-go")]
    [InlineData(262, 0f, 0.5f, 1f, 0.75f, "fly-kick")]
    [InlineData(1250, 0.1f, 0.25f, 0.9f, 0.75f, "goal")]
    [InlineData(1300, 0.1f, 0.58f, 0.9f, 0.64f, "no-ticket")]
    public void TheDungeonScript_EntersWithTheTicket_AndRunsToTheGoal(int frame, float left, float top, float right, float bottom, string what)
    {
        using var temp = new TempFolder();
        var store = temp.File("backend.db");
        OneTicketRecord.Write(store, _account);
        var shot = temp.File("dungeon.png");
        var script = AppRun.SmokeScript("dungeon.txt");

        var run = AppRun.StartWith(
            new Dictionary<string, string> { ["GORUN_DEV_ACCOUNT"] = _account },
            "--scene", "GorunMain", "--dev", "--data-dir", temp.File("data"), "--backend-db", store, "--frames", (frame + 1).ToString(CultureInfo.InvariantCulture),
            "--fixed-dt", "0.0166667", "--seed", "5", "--input", script, "--screenshot", shot + "@" + frame.ToString(CultureInfo.InvariantCulture));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        if (frame >= 1250)
        {
            // Every press landed in its wave's ranges: no wave was entered still running, and the run reached the boss.
            Assert.DoesNotContain("의 적진에 들어왔다", run.Errors, StringComparison.Ordinal);
            Assert.Contains("유저는 8 의 적진에서 나왔다", run.Errors, StringComparison.Ordinal);
            Assert.Contains("hero Stop Running!", run.Errors, StringComparison.Ordinal);
        }

        var picture = new PngPicture(AppRun.KeepScreenshot(shot, "GorunMain-dungeon-" + what + ".png"));
        Assert.True(picture.DistinctColoursIn(left, top, right, bottom) > 30, "not drawn: " + what);
    }
}
