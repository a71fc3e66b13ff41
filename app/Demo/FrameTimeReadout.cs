/*
 * Runs one endless routine that rewrites the text of a TextRenderer, which has to be on the object
 * before the routine starts because it is looked up once and used without a null check.
 */
using System.Collections;
using System.Globalization;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.Text;

namespace Gorun.Desktop.Demo;

/// <summary>Shows the frame time and what update and draw cost, refreshed four times a second of real time.</summary>
internal sealed class FrameTimeReadout : Component
{
    private static readonly WaitRealSeconds Interval = new(0.25f);

    protected override void OnStarted() => StartRoutine(Refresh());

    private IEnumerator Refresh()
    {
        var label = GetComponent<TextRenderer>()!;
        while (true)
        {
            var stats = Runtime.Stats;
            // Converts seconds to milliseconds: 0.0167 shows as 16.7. The figure is the latest
            // frame's alone, not an average over the interval.
            var frameMs = Runtime.Clock.UnscaledDeltaTime * 1000f;
            label.Text = string.Format(
                CultureInfo.InvariantCulture,
                "frame {0:0.0} ms   update {1:0.00} ms   draw {2:0.00} ms   {3} draw calls",
                frameMs,
                stats.UpdateMilliseconds,
                stats.DrawMilliseconds,
                stats.DrawCalls);
            yield return Interval;
        }
    }
}
