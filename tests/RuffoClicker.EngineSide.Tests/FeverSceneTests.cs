/*
 * Takes the scene through a fever, from the taps that fill the task bar to the end of its effects,
 * and checks that refreshing the bar allocates nothing. Task, player record, background and bar
 * text are separate objects, so the first test reads all of them during the fever and again after
 * it.
 */
using Microsoft.Xna.Framework;

namespace RuffoClicker.EngineSide.Tests;

[Collection(TapSceneCollection.Name)]
public sealed class FeverSceneTests
{
    [Fact]
    public void FiftyTapsStartAFever_TheBarSaysSo_TouchesPayDouble_AndTenSecondsLaterItEnds()
    {
        using var run = new TapSceneRun();
        var record = run.Component<RFPlayerDataHost>().PlayerData;
        Assert.Equal("0.00 / 50.00", run.Text("TaskBarView/Text"));

        run.Step("tap fifty times", () =>
        {
            for (var i = 0; i < 50; i++)
            {
                run.TapAt(new Vector2(360f, 640f));
            }
        });

        Assert.Equal("FEVER!!(x2)", run.Text("TaskBarView/Text"));
        var background = run.Component<BGController>();
        // Rotation and glow are noted before the three frames, as both are animated: 30 degrees in
        // three frames is 10 a frame.
        var beam = background.Beam2!.LocalRotation;
        var glow = background.EffectSpriteRendererRef!.Color;
        run.Frames(3);
        Assert.True(background.isFever);
        Assert.Equal(beam + 30f, background.Beam2.LocalRotation, 2);
        Assert.NotEqual(glow, background.EffectSpriteRendererRef.Color);
        Assert.Equal(background.BGDarkColor, background.BGSpriteRenRef!.Color);
        Assert.Equal(2f, record.finalTouchMultiplier);
        var before = run.Amounts.TotalRuffo;
        run.TapAt(new Vector2(360f, 640f));

        // The level amount (1) and the record's amount times the fever (2).
        Assert.Equal(3d, run.Amounts.TotalRuffo - before);

        // Together with the frames already run, this goes past the ten seconds of the fever.
        run.Seconds(10.2f);
        // Just the start is compared, so the test does not depend on the next requirement.
        Assert.StartsWith("0.00 / ", run.Text("TaskBarView/Text"), StringComparison.Ordinal);
        Assert.Equal(1f, record.finalTouchMultiplier);
        Assert.Equal(background.BGDefaultColor, background.BGSpriteRenRef.Color);
        Assert.Equal(background.defaultColor, background.EffectSpriteRendererRef.Color);
    }

    [Fact]
    public void TheTaskBar_RewritesItsProgressOnEveryIncome_WithoutMakingStrings()
    {
        using var run = new TapSceneRun();
        var bar = run.Component<TaskBarView>();
        var task = run.Component<TaskManagerHost>().Task;
        task.currentRequire = 123456789d;
        // This refresh also serves as a warm-up: work done only on the first call stays out of the
        // measurement.
        bar.refresh();
        Assert.Equal("0.00 / 1.23 억", run.Text("TaskBarView/Text"));

        // Counts this thread's allocations only, so other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            // A new value on each pass, 60 to 69, so the bar cannot get by with keeping its old
            // text.
            task.currentRequire = 60d + i;
            bar.refresh();
        }

        // Worked out before the asserts, which may allocate themselves.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal("0.00 / 69.00", run.Text("TaskBarView/Text"));
        Assert.Equal(0, allocated);
    }
}
