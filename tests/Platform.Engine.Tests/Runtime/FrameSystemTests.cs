/*
 * Checks where a registered frame system runs within a frame and which times its clock gives.
 * Recorder and LoggingSystem write to one list, so their order shows directly.
 */
using Platform.Core.Time;
using Platform.Engine.Hosting;

namespace Platform.Engine.Tests.Runtime;

public class FrameSystemTests
{
    [Fact]
    public void FrameSystems_TickAfterUpdates_BeforeLateUpdates_WithBothTimes()
    {
        var t = new TestScene();
        var log = new List<string>();
        t.Scene.CreateObject("A").AddComponent(new Recorder { Log = log, Label = "a" });
        t.Frames();
        log.Clear();
        var system = new LoggingSystem(log);
        t.Runtime.AddFrameSystem(system);
        t.Runtime.Clock.TimeScale = 0.5f;
        t.Frames();
        // No Fixed line appears: at half speed the frame adds only 0.01 seconds, less than a 0.02
        // second fixed step.
        Assert.Equal(["a:Update", "system 0.01/0.02", "a:Late"], log);

        log.Clear();
        t.Runtime.RemoveFrameSystem(system);
        t.Frames();
        Assert.DoesNotContain(log, l => l.StartsWith("system", StringComparison.Ordinal));
    }

    private sealed class LoggingSystem(List<string> log) : IFrameSystem
    {
        /// <summary>
        /// Invariant formatting keeps the decimal point the same under any system culture.
        /// </summary>
        public void Tick(IClock clock) => log.Add(FormattableString.Invariant($"system {clock.DeltaTime:0.00}/{clock.UnscaledDeltaTime:0.00}"));
    }
}
