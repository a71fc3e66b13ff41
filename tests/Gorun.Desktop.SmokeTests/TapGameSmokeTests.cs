/*
 * Plays the tap game three times in a row on one data folder, so each start finds what the run
 * before it saved. The first run taps and buys, the second shows that a restart keeps the
 * progress, and the third leaves through the back key. The order matters: the settings are read
 * only after the second run, which proves that they outlived a restart.
 */
namespace Gorun.Desktop.SmokeTests;

/// <summary>
/// The tap game ("--game tap", scene "RuffoMain") under Xvfb with the scripts kept beside it: taps, a level,
/// the strawberry style; a restart that keeps them and shows the away alert; the back key and quit.
/// Screenshots are kept for review.
/// </summary>
public sealed class TapGameSmokeTests
{
    [DisplayFact]
    public void TapGame_Taps_Buys_PicksAStyle_KeepsItAllOverARestart_AndQuitsOnTheBackKey()
    {
        using var temp = new TempFolder();
        // Shared by all three runs; a separate folder for each would make every start a new game.
        var data = temp.File("data");
        var tapShot = temp.File("tap.png");
        var core = AppRun.Start("--game", "tap", "--data-dir", data, "--frames", "600", "--fixed-dt", "0.0166667",
            "--input", AppRun.TapScript("tap-core.txt"), "--screenshot", tapShot + "@560");
        Assert.True(core.ExitCode == 0, $"exit {core.ExitCode}\n{core.Errors}");
        var picture = new PngPicture(AppRun.KeepScreenshot(tapShot, "RuffoMain-tap.png"));
        Assert.True(picture.DistinctColoursIn(0.2f, 0.3f, 0.8f, 0.65f) > 80, "no model in the middle of the screen");
        Assert.True(picture.DistinctColoursIn(0f, 0.7f, 1f, 1f) > 40, "no amount panel at the bottom");

        var awayShot = temp.File("away.png");
        var away = AppRun.Start("--game", "tap", "--data-dir", data, "--frames", "150", "--fixed-dt", "0.0166667",
            "--input", AppRun.TapScript("tap-away.txt"), "--screenshot", awayShot + "@110");
        Assert.True(away.ExitCode == 0, $"exit {away.ExitCode}\n{away.Errors}");
        // Both output streams are joined, so the check holds whichever one the game logs to.
        Assert.Contains("게임이 백그라운드가 되었으므로 저장한다", away.Errors + away.Output);
        AppRun.KeepScreenshot(awayShot, "RuffoMain-away.png");

        var settings = File.ReadAllText(Path.Combine(data, "settings.json"));
        Assert.Contains("\"UsingRuffoStyleId\"", settings);
        // The level is stored as an object with an "int" member, and the pattern allows any
        // spacing around it.
        Assert.Matches("\"RuffoPerTouchLV\":\\s*\\{\\s*\"int\":\\s*1", settings);

        var quitShot = temp.File("quit.png");
        var back = AppRun.Start("--game", "tap", "--data-dir", data, "--frames", "400", "--fixed-dt", "0.0166667",
            "--input", AppRun.TapScript("tap-back.txt"), "--screenshot", quitShot + "@220");
        Assert.True(back.ExitCode == 0, $"exit {back.ExitCode}\n{back.Errors}");
        Assert.Contains("Panel_GameQuit : Event_UserWantCloseGame 이벤트 수신했다", back.Errors + back.Output);
        // Reaching the frame limit also ends with code 0, so the absence of this line is what
        // shows that the game quit by itself before frame 400.
        Assert.DoesNotContain("exits after 400 frames", back.Errors + back.Output);
        AppRun.KeepScreenshot(quitShot, "RuffoMain-quit.png");
    }
}
