/*
 * Runs the PlatformDemo scene in the built app and judges it by exit code, log lines and
 * screenshots. Tests that draw use DisplayFact or DisplayTheory, while those for a refused scene
 * or script are plain facts. Each run has its own temporary folder for the script, picture and
 * data. Screenshots are copied out through AppRun.KeepScreenshot before that folder goes, and
 * PngPicture counts their colours to tell a drawn scene from a blank one.
 */
namespace Gorun.Desktop.SmokeTests;

public class DemoSmokeTests
{
    [DisplayFact]
    public void Demo_RunsWithAScriptedClickAndDrag_ExitsCleanly_AndDrawsAPicture()
    {
        using var temp = new TempFolder();
        var script = temp.File("input.txt");
        // The card sits at canvas (360, 995): tap it, then drag it up and to the side.
        File.WriteAllText(script, """
            # tap the card, then drag it
            @20 click 360 995
            0.6s drag 360 995 520 880 15
            @90 key Escape
            """);
        var shot = temp.File("demo.png");

        // The fixed step and the seed keep the run repeatable: 120 steps of 0.0166667 s make two
        // seconds of play, whatever the machine's speed.
        var run = AppRun.Start("--scene", "PlatformDemo", "--frames", "120", "--fixed-dt", "0.0166667", "--seed", "7", "--input", script, "--screenshot", shot, "--data-dir", temp.File("data"));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        Assert.Contains("Scene \"PlatformDemo\" activating", run.Errors);
        // Escape is pressed at frame 90, so reaching 120 also shows that the key does not end the
        // run.
        Assert.Contains("exits after 120 frames", run.Errors);
        var kept = AppRun.KeepScreenshot(shot, "PlatformDemo-120.png");
        var picture = new PngPicture(kept);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColours() > 200, $"{kept} looks blank ({picture.DistinctColours()} colours)");
        // The Korean greeting is drawn in the top band of the canvas.
        Assert.True(picture.DistinctColoursIn(0.1f, 0.1f, 0.9f, 0.2f) > 20, $"{kept}: no text where the greeting belongs");
        // The same closing line must also reach the log file in the data folder, not just the
        // error stream.
        Assert.Contains("exits after 120 frames", File.ReadAllText(Path.Combine(temp.File("data"), "logs", "gorun.log")));
    }

    [DisplayFact]
    public void Screenshot_AtAFrame_IsTakenThen_AndTheRunGoesOn()
    {
        using var temp = new TempFolder();
        var shot = temp.File("early.png");
        var run = AppRun.Start("--scene", "PlatformDemo", "--frames", "40", "--fixed-dt", "0.02", "--screenshot", shot + "@10", "--data-dir", temp.File("data"));
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains("Screenshot of frame 10 written", run.Errors);
        Assert.True(new PngPicture(AppRun.KeepScreenshot(shot, "PlatformDemo-10.png")).DistinctColours() > 50);
    }

    // Frame N is the Nth drawn frame for --frames and --screenshot alike: nothing runs undrawn before frame 1.
    [DisplayTheory]
    [InlineData(1)]
    [InlineData(3)]
    public void Frames_N_WithAScreenshotAtN_RunsNFramesAndDrawsEach(int frames)
    {
        using var temp = new TempFolder();
        var shot = temp.File("frame.png");
        var n = frames.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var run = AppRun.Start("--scene", "PlatformDemo", "--frames", n, "--fixed-dt", "0.02", "--screenshot", shot + "@" + n, "--data-dir", temp.File("data"));
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains($"Screenshot of frame {n} written", run.Errors);
        // Equal counts show that no frame was stepped without being drawn. One frame is the
        // tightest case, as the first must already give a picture.
        Assert.Contains($"Frames: {n} stepped, {n} drawn", run.Errors);
        Assert.Contains($"exits after {n} frames", run.Errors);
        Assert.True(new PngPicture(AppRun.KeepScreenshot(shot, $"PlatformDemo-frames-{n}.png")).DistinctColours() > 50);
    }

    [Fact]
    public void UnknownScene_ExitsNonZero_AndListsTheKnownScenes()
    {
        using var temp = new TempFolder();
        var run = AppRun.Start("--scene", "NoSuchScene", "--frames", "5", "--data-dir", temp.Path);
        // Exit code 2 is the one malformed options give too, so an unknown scene counts as a usage
        // error.
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("Unknown scene \"NoSuchScene\". Known scenes: PlatformDemo", run.Errors);
    }

    [Fact]
    public void BrokenInputScript_ExitsNonZero_NamingTheLine()
    {
        using var temp = new TempFolder();
        var script = temp.File("bad.txt");
        File.WriteAllText(script, "@1 click 10 10\n@2 jump 5 5\n");
        var run = AppRun.Start("--input", script, "--frames", "5", "--data-dir", temp.Path);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("bad.txt line 2: unknown command \"jump\"", run.Errors);
    }
}
