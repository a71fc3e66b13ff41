using System.Diagnostics;

namespace Gorun.Desktop.SmokeTests;

/// <summary>
/// "GorunMain" started directly with --dev under Xvfb: the developer login against the embedded backend, the
/// HUD, the options and the save, and a restart on the same data folder. Screenshots are kept for review.
/// </summary>
public sealed class MainSceneSmokeTests
{
    // Canvas points (720 x 1280) of the controls the scripts press.
    private const string OptionButton = "613 1227";
    private const string MusicSwitch = "200 693";
    private const string SaveNowButton = "520 884";

    [DisplayFact]
    public void MainScene_ShowsTheHud_AfterTheDeveloperLogin_WithTheHooksInBindingOrder()
    {
        using var temp = new TempFolder();
        var shot = temp.File("main.png");

        var run = Start(temp, "--scene", "GorunMain", "--dev", "--frames", "300", "--fixed-dt", "0.0166667", "--seed", "3", "--screenshot", shot);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        Assert.Contains("dev login: created the developer account", run.Errors);
        Assert.Contains("dev login: logged in as", run.Errors);
        var hooks = run.Errors.Split('\n').Where(l => l.Contains("Initialize: ", StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf("Initialize: ", StringComparison.Ordinal) + 12)..].Trim()).ToList();
        Assert.Equal(["PlayerData", "ConsoleManager", "GameClockTimer", "BookKeeper", "DailyStatisticManager", "AnalyticsManager"], hooks);
        var picture = new PngPicture(AppRun.KeepScreenshot(shot, "GorunMain-300.png"));
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColoursIn(0f, 0f, 1f, 0.1f) > 40, "no counters at the top");
        Assert.True(picture.DistinctColoursIn(0.2f, 0.1f, 0.8f, 0.18f) > 20, "no stage banner");
        Assert.True(picture.DistinctColoursIn(0f, 0.84f, 1f, 1f) > 60, "no menu buttons at the bottom");
    }

    [DisplayFact]
    public void Options_SwitchMusicAndSave_ThenARestartKeepsTheSwitchAndLoadsTheSave()
    {
        using var temp = new TempFolder();
        var script = temp.File("options.txt");
        File.WriteAllText(script, $"""
            # open the options, switch music off, save now
            @40 click {OptionButton}
            @70 click {MusicSwitch}
            @100 click {SaveNowButton}
            """);
        var shot = temp.File("saved.png");

        var first = Start(temp, "--scene", "GorunMain", "--dev", "--frames", "160", "--fixed-dt", "0.0166667", "--input", script, "--screenshot", shot);

        Assert.True(first.ExitCode == 0, $"exit {first.ExitCode}\n{first.Errors}");
        Assert.Contains("플레이어 정보 서버 기록 성공", first.Errors);
        Assert.Contains("SaveGame to server", first.Errors);
        var saved = new PngPicture(AppRun.KeepScreenshot(shot, "GorunMain-saved.png"));
        Assert.True(saved.DistinctColoursIn(0.1f, 0.35f, 0.9f, 0.6f) > 30, "no saved message in the middle of the screen");

        var reopen = temp.File("reopen.txt");
        File.WriteAllText(reopen, $"@40 click {OptionButton}\n");
        var secondShot = temp.File("restarted.png");
        var second = Start(temp, "--scene", "GorunMain", "--dev", "--frames", "80", "--fixed-dt", "0.0166667", "--input", reopen, "--screenshot", secondShot);

        Assert.True(second.ExitCode == 0, $"exit {second.ExitCode}\n{second.Errors}");
        Assert.Contains("dev login: logged in as", second.Errors);
        Assert.DoesNotContain("created the developer account", second.Errors);
        Assert.Contains("유저데이터 서버에서 읽어오기 성공", second.Errors);
        AppRun.KeepScreenshot(secondShot, "GorunMain-restarted-options.png");
        var settings = Directory.GetFiles(temp.File("data"), "*.json", SearchOption.AllDirectories)
            .Select(File.ReadAllText).FirstOrDefault(t => t.Contains("MusicOn", StringComparison.Ordinal));
        Assert.NotNull(settings);
        Assert.Matches("\"MusicOn\"[^,}]*\"False\"", settings);
    }

    [DisplayFact]
    public void DirectStart_WithoutDev_RunsOnANewRecord_AndDoesNotLogIn()
    {
        using var temp = new TempFolder();
        var run = Start(temp, "--scene", "GorunMain", "--frames", "60", "--fixed-dt", "0.0166667");

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        Assert.DoesNotContain("dev login", run.Errors);
        Assert.Contains("Initialize: PlayerData", run.Errors);
    }

    // The developer account comes from the environment, so no credentials file is written into the test folder.
    private readonly string _account = "smoke-developer:" + Guid.NewGuid().ToString("N");

    private AppRun.Result Start(TempFolder temp, params string[] arguments)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = temp.Path,
        };
        info.Environment["GORUN_DEV_ACCOUNT"] = _account;
        info.ArgumentList.Add(AppRun.AppDll);
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(temp.File("data"));
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The app did not exit within two minutes: " + string.Join(' ', arguments));
        }

        process.WaitForExit();
        return new AppRun.Result(process.ExitCode, output.GetAwaiter().GetResult(), errors.GetAwaiter().GetResult());
    }
}
