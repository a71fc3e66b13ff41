using System.Globalization;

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
    private const string SaveNowButton = "520 795";
    private const string MessageConfirm = "360 746";
    private const string ConsoleToggle = "648 110";

    // A new player's start: four lines of the opening episode, the chapter title, the tutorial closed and the
    // teacher's gift of 3000 gems taken; the HUD is free from frame 100.
    private const string PastTheOpening = """
        @5 click 360 640
        @10 click 360 640
        @15 click 360 640
        @20 click 360 640
        @90 click 490 744
        @100 click 360 744
        """;

    [DisplayFact]
    public void MainScene_ShowsTheHud_AfterTheDeveloperLogin_WithTheHooksInBindingOrder()
    {
        using var temp = new TempFolder();
        var shot = temp.File("main.png");
        var opening = temp.File("opening.txt");
        File.WriteAllText(opening, PastTheOpening);

        var run = Start(temp, "--scene", "GorunMain", "--dev", "--frames", "300", "--fixed-dt", "0.0166667", "--seed", "3", "--input", opening, "--screenshot", shot);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        Assert.Contains("dev login: created the developer account", run.Errors);
        Assert.Contains("dev login: logged in as", run.Errors);
        var hooks = run.Errors.Split('\n').Where(l => l.Contains("Initialize: ", StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf("Initialize: ", StringComparison.Ordinal) + 12)..].Trim()).ToList();
        Assert.Equal(
            ["PlayerData", "ConsoleManager", "MonsterManager", "GameClockTimer", "GachaManager", "MailManager", "RootManager", "HeroFormManager",
             "HeroAttackManager", "ScenarioManager", "InventoryManager", "AchievementManager", "HeroUpgradeManager", "DdakjiManager",
             "OfflineRewardGiver", "BookKeeper", "DailyStampManager", "PetManager", "AvatarManager", "FriendBuffManager", "DailyStatisticManager",
             "ProfileManager", "CrewManager", "AdRewardManager", "RootBoxGoManager", "AnalyticsManager"],
            hooks);
        var picture = new PngPicture(AppRun.KeepScreenshot(shot, "GorunMain-300.png"));
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColoursIn(0f, 0f, 1f, 0.1f) > 40, "no counters at the top");
        Assert.True(picture.DistinctColoursIn(0.2f, 0.1f, 0.8f, 0.18f) > 20, "no stage banner");
        Assert.True(picture.DistinctColoursIn(0f, 0.84f, 1f, 1f) > 60, "no menu buttons at the bottom");
    }

    [DisplayFact]
    public void OptionsAndConsole_SwitchMusicGrantAndSave_ThenARestartKeepsTheSwitchAndLoadsTheSave()
    {
        using var temp = new TempFolder();
        var script = temp.File("options.txt");
        File.WriteAllText(script, PastTheOpening + "\n" + $"""
            # options: music off, save now, close the message
            @140 click {OptionButton}
            @170 click {MusicSwitch}
            @200 click {SaveNowButton}
            @230 click {MessageConfirm}
            """);
        var consoleScript = temp.File("console.txt");
        File.WriteAllText(consoleScript, $"""
            # the console: grant gems, then save
            @40 click {ConsoleToggle}
            @50 text getgem 100
            @52 key Enter
            @60 text save
            @62 key Enter
            """);
        var savedShot = temp.File("saved.png");
        var consoleShot = temp.File("console.png");

        var first = Start(temp, "--scene", "GorunMain", "--dev", "--frames", "225", "--fixed-dt", "0.0166667", "--input", script, "--screenshot", savedShot);
        Assert.True(first.ExitCode == 0, $"exit {first.ExitCode}\n{first.Errors}");
        var saved = new PngPicture(AppRun.KeepScreenshot(savedShot, "GorunMain-saved.png"));
        Assert.True(saved.DistinctColoursIn(0.1f, 0.35f, 0.9f, 0.6f) > 30, "no saved message in the middle of the screen");

        var second = Start(temp, "--scene", "GorunMain", "--dev", "--frames", "90", "--fixed-dt", "0.0166667", "--input", consoleScript, "--screenshot", consoleShot);
        Assert.True(second.ExitCode == 0, $"exit {second.ExitCode}\n{second.Errors}");
        Assert.Contains("플레이어 정보 서버 기록 성공", second.Errors);
        // The teacher's 3000 gems of the first start, and the console's 100.
        Assert.Matches(@"Gem TotalGot\s+3100\b", second.Errors);
        AppRun.KeepScreenshot(consoleShot, "GorunMain-console.png");

        var reopen = temp.File("reopen.txt");
        File.WriteAllText(reopen, $"@40 click {OptionButton}\n@60 click {ConsoleToggle}\n@70 text getgem 1\n@72 key Enter\n");
        var restartedShot = temp.File("restarted.png");
        var third = Start(temp, "--scene", "GorunMain", "--dev", "--frames", "90", "--fixed-dt", "0.0166667", "--input", reopen, "--screenshot", restartedShot);

        Assert.True(third.ExitCode == 0, $"exit {third.ExitCode}\n{third.Errors}");
        Assert.Contains("dev login: logged in as", third.Errors);
        Assert.DoesNotContain("created the developer account", third.Errors);
        Assert.Contains("유저데이터 서버에서 읽어오기 성공", third.Errors);

        // The saved record came back: the lifetime gem count goes on from 3100.
        Assert.Matches(@"Gem TotalGot\s+3101\b", third.Errors);
        AppRun.KeepScreenshot(restartedShot, "GorunMain-restarted.png");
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

    [DisplayFact]
    public void ConsoleGrants_LightTheGrowthBadges_AndLeaveTheOthersDark()
    {
        using var temp = new TempFolder();
        var shot = temp.File("badges.png");
        var script = AppRun.SmokeScript("growth.txt");

        var run = Start(temp, "--scene", "GorunMain", "--dev", "--frames", "250", "--fixed-dt", "0.0166667", "--input", script, "--screenshot", shot + "@240");

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        var picture = new PngPicture(AppRun.KeepScreenshot(shot, "GorunMain-growth-badges.png"));
        // The top right corner of each button of the first bottom row: 강화, 무기, 악세사리, 과외, 아바타, 펫, 뽑기.
        float[] corners = [0.126f, 0.268f, 0.409f, 0.552f, 0.694f, 0.837f, 0.976f];
        var lit = corners.Select(x => picture.RedPixelsIn(x - 0.015f, 0.843f, Math.Min(1f, x + 0.015f), 0.863f) > 20).ToList();
        Assert.Equal([true, true, true, true, false, false, true], lit);
    }

    // The growth screens' scripted run: the draw result at 1010 and the loot result with its accept button at 1490.
    [DisplayTheory]
    [InlineData(1010, "GorunMain-growth-draw-result.png")]
    [InlineData(1490, "GorunMain-growth-loot-result.png")]
    public void TheGrowthScreensRun_ShowsItsResultPanels(int frame, string name)
    {
        using var temp = new TempFolder();
        var picture = RunScriptTo(temp, "growthscreens.txt", frame, "7", 2, name);
        // The icon grid of the result panel holds framed, coloured icons, not a flat well.
        Assert.True(picture.DistinctColoursIn(0.08f, 0.22f, 0.92f, 0.45f) > 200, "the result panel shows its icons");
    }

    [Theory]
    [InlineData(950, "GorunMain-pets-stamp.png")]
    public void ThePetsScript_ShowsTheStampPanelAfterDayOnesClaim(int frame, string name)
    {
        using var temp = new TempFolder();
        var picture = RunScriptTo(temp, "pets.txt", frame, "7", 2, name, "--ad-result", "finish");
        // The stamp's grid of reward icons.
        Assert.True(picture.DistinctColoursIn(0.08f, 0.2f, 0.92f, 0.8f) > 200, "the panel shows its cards");
    }

    // The avatar screens' scripted run: the page after a merge (owned and unknown cards, bodies in their loop) at
    // 665 and the option panel in the middle of a roll at 910.
    [DisplayTheory]
    [InlineData(665, 0.05f, 0.5f, 0.95f, 0.83f, "GorunMain-avatars-page.png")]
    [InlineData(910, 0.05f, 0.1f, 0.95f, 0.6f, "GorunMain-avatars-option-roll.png")]
    public void TheAvatarScreensRun_ShowsThePageAndTheOptionPanel(int frame, float left, float top, float right, float bottom, string name)
    {
        using var temp = new TempFolder();
        var picture = RunScriptTo(temp, "avatars.txt", frame, "7", 2, name);
        // Drawn bodies, faces and rarity frames, not flat wells.
        Assert.True(picture.DistinctColoursIn(left, top, right, bottom) > 200, "the avatar screen is drawn");
    }

    // Where the new player's first minute stands at each frame of the battle script: the region that must be
    // drawn richly (fractions of the window) and what it shows.
    [DisplayTheory]
    [InlineData(60, 0f, 0.75f, 1f, 1f, "the opening's first conversation with the nickname")]
    [InlineData(150, 0.2f, 0.4f, 0.8f, 0.5f, "the chapter title 1화 중독")]
    [InlineData(215, 0.05f, 0.3f, 0.95f, 0.65f, "a tutorial page")]
    [InlineData(420, 0f, 0.3f, 1f, 0.75f, "the hero mid-attack and the numbers over the monster")]
    [InlineData(600, 0.05f, 0.18f, 0.95f, 0.28f, "a called boss with its timer bar")]
    [InlineData(790, 0.05f, 0.5f, 0.95f, 0.82f, "a monster book page with met and unmet cards")]
    public void TheBattleScript_ShowsEachStepOfANewPlayersHunt(int frame, float left, float top, float right, float bottom, string what)
    {
        using var temp = new TempFolder();
        var picture = RunScriptTo(temp, "battle.txt", frame, "5", 1, "GorunMain-battle-" + frame + ".png");
        Assert.True(picture.DistinctColoursIn(left, top, right, bottom) > 30, "not drawn: " + what);
    }

    // The developer account comes from the environment, so no credentials file is written into the test folder.
    private readonly string _account = "smoke-developer:" + Guid.NewGuid().ToString("N");

    // Runs in the test folder with the developer account in the environment and the saves in the test's data folder.
    private AppRun.Result Start(TempFolder temp, params string[] arguments) =>
        AppRun.StartIn(temp.Path, new Dictionary<string, string> { ["GORUN_DEV_ACCOUNT"] = _account }, [.. arguments, "--data-dir", temp.File("data")]);

    // A scripted developer run of the main scene that ends just after its screenshot at one frame, kept as keptAs.
    private PngPicture RunScriptTo(TempFolder temp, string script, int frame, string seed, int framesAfter, string keptAs, params string[] extra)
    {
        var shot = temp.File("shot.png");
        var scriptPath = AppRun.SmokeScript(script);
        var run = Start(temp, [
            "--scene", "GorunMain", "--dev", "--seed", seed,
            "--frames", (frame + framesAfter).ToString(CultureInfo.InvariantCulture), "--fixed-dt", "0.0166667",
            "--input", scriptPath, .. extra, "--screenshot", shot + "@" + frame.ToString(CultureInfo.InvariantCulture)]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        return new PngPicture(AppRun.KeepScreenshot(shot, keptAs));
    }
}
