using System.Text.Json;

namespace Gorun.Desktop.SmokeTests;

/// <summary>
/// The tap game's side mechanics under Xvfb: fifty taps start a fever with a bonus object out; from a record
/// that holds pearls the shop buys fingers and an achievement is claimed, and a restart keeps the fingers, the
/// item level and the claim, whose reward is not paid again. Screenshots are kept for review.
/// </summary>
public sealed class TapSideSmokeTests
{
    [DisplayFact]
    public void FiftyTaps_StartAFever_WithABonusObjectOut()
    {
        using var temp = new TempFolder();
        var shot = temp.File("fever.png");
        var run = AppRun.Start("--game", "tap", "--seed", "7", "--data-dir", temp.File("data"), "--frames", "1000", "--fixed-dt", "0.0166667",
            "--input", AppRun.TapScript("tap-fever.txt"), "--screenshot", shot + "@900");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        var picture = new PngPicture(AppRun.KeepScreenshot(shot, "RuffoMain-fever.png"));
        Assert.True(picture.DistinctColoursIn(0.2f, 0.3f, 0.8f, 0.65f) > 80, "no model in the middle of the screen");

        // Left mid-fever: the task is full and stays so until the fever ends.
        var task = Record(temp.File("data"), "TaskDataSaveFile");
        Assert.True(task.GetProperty("currnetAchive").GetDouble() >= task.GetProperty("currentRequire").GetDouble(), task.ToString());
    }

    [DisplayFact]
    public void BoughtFingers_TheirLevel_AndAClaimedAchievement_SurviveARestart_AndTheRewardPaysOnce()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        var records = Path.Combine(data, "RuffoClicker");
        Directory.CreateDirectory(records);
        File.WriteAllText(Path.Combine(records, "PlayerDataSaveFile.json"),
            "{ \"Pearl\": 50.0, \"totalTouch\": 99.0, \"ruffoPerTouch\": 1.0, \"LoginDays\": 1, \"lastLoginTime\": \"2026-12-27T10:00:00+00:00\"," +
            " \"GameStartTime_historical\": \"2026-12-20T10:00:00+00:00\", \"lastFocusLostTime\": \"2026-12-27T10:00:00+00:00\" }");

        var shot = temp.File("fingers.png");
        var buy = AppRun.Start("--game", "tap", "--data-dir", data, "--frames", "240", "--fixed-dt", "0.0166667",
            "--input", AppRun.TapScript("tap-fingers.txt"), "--screenshot", shot + "@200");
        Assert.True(buy.ExitCode == 0, $"exit {buy.ExitCode}\n{buy.Errors}");
        AppRun.KeepScreenshot(shot, "RuffoMain-fingers.png");
        var afterBuying = Kept(data);
        Assert.Equal((15, 3, true, 28d), (afterBuying.Fingers, afterBuying.FingerLevel, afterBuying.Claimed, afterBuying.Pearls));

        var again = temp.File("again.png");
        var restart = AppRun.Start("--game", "tap", "--data-dir", data, "--frames", "55", "--fixed-dt", "0.0166667",
            "--input", AppRun.TapScript("tap-fingers-again.txt"), "--screenshot", again + "@50");
        Assert.True(restart.ExitCode == 0, $"exit {restart.ExitCode}\n{restart.Errors}");
        AppRun.KeepScreenshot(again, "RuffoMain-fingers-again.png");

        // The second claim is refused: the total is what the first run left (no finger has tapped yet).
        Assert.Equal(afterBuying, Kept(data));
    }

    private static (int Fingers, int FingerLevel, bool Claimed, double Pearls, double Total) Kept(string data)
    {
        var fingers = Record(data, "AutoFingerDataSaveFile").GetProperty("activeFingers").GetInt32();
        var level = Record(data, "ItemsSaveFile").GetProperty("upgrades").EnumerateArray()
            .Single(u => u.GetProperty("ID").GetInt32() == 2).GetProperty("data").GetProperty("LV").GetInt32();
        var claimed = Record(data, "AchievementsSaveFile").GetProperty("achievementsSaveData").EnumerateArray()
            .Single(a => a.GetProperty("ID").GetInt32() == 5).GetProperty("bGetRewarded").GetBoolean();
        var player = Record(data, "PlayerDataSaveFile");
        return (fingers, level, claimed, player.GetProperty("Pearl").GetDouble(), player.GetProperty("totalRuffo").GetDouble());
    }

    private static JsonElement Record(string data, string name) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "RuffoClicker", name + ".json"))).RootElement.Clone();
}
