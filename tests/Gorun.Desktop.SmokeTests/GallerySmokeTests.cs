/*
 * Drives the widget gallery scene through one scripted run of the app and judges it from outside,
 * by exit code, log lines and pixels. The script goes to a temporary folder, the app plays it for
 * 110 frames at a fixed step, and the log then shows that each input reached its widget. Colour
 * counts in the screenshot show that the widgets were drawn.
 */
namespace Gorun.Desktop.SmokeTests;

public class GallerySmokeTests
{
    [DisplayFact]
    public void Gallery_TakesADragTypedKoreanAndASwitch_ExitsCleanly_AndDrawsEveryWidget()
    {
        using var temp = new TempFolder();
        var script = temp.File("gallery.txt");
        // Canvas positions of the gallery: the reward list, the nickname field, the sound switch.
        File.WriteAllText(script, """
            @20 drag 360 830 360 690 12
            @50 click 360 386
            @56 text 가나다 abc
            @64 click 426 472
            """);
        var shot = temp.File("gallery.png");

        var run = AppRun.Start("--scene", "PlatformGallery", "--frames", "110", "--fixed-dt", "0.0166667", "--seed", "3",
            "--input", script, "--screenshot", shot, "--data-dir", temp.File("data"));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        Assert.Contains("Scene \"PlatformGallery\" activating", run.Errors);
        Assert.Contains("Gallery list scrolled", run.Errors);
        Assert.Contains("Gallery nickname: 가나다 abc", run.Errors);
        Assert.Contains("Gallery sound switch: off", run.Errors);
        // A run can exit with code 0 and still have logged an error, so the log is checked
        // separately.
        Assert.DoesNotContain("[error]", run.Errors);
        Assert.DoesNotContain("placeholder", run.Errors);
        var kept = AppRun.KeepScreenshot(shot, "PlatformGallery-110.png");
        var picture = new PngPicture(kept);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        // The count is repeated in the message, next to the path of the kept copy, so a failure
        // can be judged by eye.
        Assert.True(picture.DistinctColours() > 1000, $"{kept} looks plain ({picture.DistinctColours()} colours)");
        // The title band, the controls panel with the typed text, the list and the tween tiles all draw something.
        Assert.True(picture.DistinctColoursIn(0.03f, 0.02f, 0.45f, 0.07f) > 20, $"{kept}: no title");
        // The field was clicked at y 386 on a 1280-high canvas, about 0.30, which lies inside this
        // band.
        Assert.True(picture.DistinctColoursIn(0.07f, 0.28f, 0.35f, 0.32f) > 20, $"{kept}: no typed text in the nickname field");
        Assert.True(picture.DistinctColoursIn(0.06f, 0.53f, 0.95f, 0.66f) > 100, $"{kept}: the reward list is empty");
        Assert.True(picture.DistinctColoursIn(0.06f, 0.73f, 0.95f, 0.81f) > 100, $"{kept}: no tween tiles");
    }
}
