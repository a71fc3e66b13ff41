/*
 * Starts an endless routine that samples the frame count and unscaled clock, waits, then turns the
 * two differences into a rate.
 */
using System.Collections;
using System.Globalization;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace ZuLib.EngineSide;

/// <summary>Writes "FPS: N" to its label every <see cref="frequency"/> seconds: frames shown over real seconds passed.</summary>
public sealed class FPSShower : Component
{
    public float frequency { get; set; } = 1f;

    public Label? Label { get; set; }

    protected override void OnStarted()
    {
        Label ??= GetComponent<Label>();
        StartRoutine(Measure());
    }

    private IEnumerator Measure()
    {
        // Read once, so changing frequency after the start has no effect; values under 0.05, zero
        // included, wait 0.05 seconds.
        var wait = Wait.Seconds(Math.Max(0.05f, frequency));
        while (true)
        {
            var clock = Runtime.Clock;
            var frames = clock.FrameCount;
            var started = clock.UnscaledTime;
            yield return wait;
            var seconds = clock.UnscaledTime - started;
            if (seconds > 0d && Label is not null)
            {
                // Dividing by the measured time, not by frequency, allows for a wait that ends
                // late: 90 frames in 1.5 s give 60.
                var fps = (int)Math.Round((clock.FrameCount - frames) / seconds, MidpointRounding.AwayFromZero);
                Label.Text = "FPS: " + fps.ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
