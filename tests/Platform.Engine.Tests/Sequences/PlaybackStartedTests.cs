/*
 * Checks when TimelinePlayback raises Started, by logging it beside a signal placed at time zero.
 */
using Platform.Engine.Sequences;

namespace Platform.Engine.Tests.Sequences;

public sealed class PlaybackStartedTests
{
    [Fact]
    public void PlayAndRestart_AnnounceTheStart_BeforeTheSignalsAtZero_AndOnlyWhenThereIsATimeline()
    {
        var log = new List<string>();
        var playback = new TimelinePlayback();
        playback.Started += () => log.Add("started");
        playback.Play();
        // Without a timeline, Play announces nothing.
        Assert.Empty(log);

        playback.Timeline = new Timeline().Signal(0f, "go").Signal(1f, "end");
        playback.OnSignal("go", () => log.Add("go"));
        playback.Play();
        // Running past the end adds no entry, because "end" has no handler.
        playback.Update(2f);
        playback.Restart();
        Assert.Equal(["started", "go", "started", "go"], log);
    }
}
