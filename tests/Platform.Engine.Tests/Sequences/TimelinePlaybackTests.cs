/*
 * Drives TimelinePlayback by hand with chosen frame lengths and checks signals, track values,
 * stopping, looping and jumps in time. Most tests build their playback with Make, whose handlers
 * write to _log while its track writes to _box. Playback moves only through Update or by setting
 * Time, so the expected results follow from simple sums of seconds.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Sequences;
using Platform.Engine.Tests.Tweens;
using Platform.Engine.Tweens;

namespace Platform.Engine.Tests.Sequences;

public sealed class TimelinePlaybackTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the box and the log start
    /// fresh.
    /// </summary>
    private readonly Box _box = new();
    private readonly List<string> _log = [];

    private TimelinePlayback Make(bool loops = false)
    {
        var timeline = new Timeline();
        // A key's ease shapes the stretch that leaves it: 0 to 1 s is linear, while 1 to 2 s falls
        // from 10 to 0 with InQuad.
        timeline.Add(new ValueTrack<Box>(_box, Box.XProperty)).Key(0f, 0f).Key(1f, 10f, Ease.InQuad).Key(2f, 0f);
        timeline.Signal(0.5f, "hit").Signal(1.5f, "show");
        var playback = new TimelinePlayback(timeline) { Loops = loops };
        playback.OnSignal("hit", () => _log.Add("hit"));
        playback.OnSignal("show", () => _log.Add("show"));
        playback.Stopped += () => _log.Add("stopped");
        return playback;
    }

    [Fact]
    public void OneLargeFrame_FiresEverySignalItPassesOnce()
    {
        var playback = Make();
        playback.Play();

        // 1.7 s passes both signals, at 0.5 and 1.5, in one update; the short update after it must
        // not repeat them.
        playback.Update(1.7f);
        playback.Update(0.01f);

        Assert.Equal(["hit", "show"], _log);
        Assert.True(playback.IsPlaying);
    }

    [Fact]
    public void ReachingTheEnd_StopsOnTheLastStateWithAStoppedNotice()
    {
        var playback = Make();
        playback.Play();

        // The time is held at the last key, 2 s, rather than 5, and the further update must not
        // add a second "stopped".
        playback.Update(5f);
        playback.Update(1f);

        Assert.Equal(["hit", "show", "stopped"], _log);
        Assert.False(playback.IsPlaying);
        Assert.Equal(2f, playback.Time);
        Assert.Equal(0f, _box.X, 4);
    }

    [Theory]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 7.5f)]
    public void Tracks_ShowTheirKeyedValues(float seconds, float expected)
    {
        var playback = Make();
        playback.Play();

        playback.Update(seconds);

        Assert.Equal(expected, _box.X, 4);
    }

    [Fact]
    public void SettingTheTime_JumpsWithoutFiringAndEvaluates()
    {
        var playback = Make();

        // The jump passes "hit" silently, yet writes the track value at once, even before Play.
        // Playing on to 1.6 s then fires "show" alone.
        playback.Time = 1f;
        Assert.Equal(10f, _box.X, 4);
        playback.Play();
        playback.Update(0.6f);

        Assert.Equal(["show"], _log);
    }

    [Fact]
    public void Restart_FiresTheSignalsAgain()
    {
        var playback = Make();
        playback.Play();
        playback.Update(1f);

        playback.Restart();
        playback.Update(1f);

        Assert.Equal(["hit", "hit"], _log);
    }

    [Fact]
    public void Stop_HoldsTheTimeAndNotifiesOnce()
    {
        var playback = Make();
        playback.Play();
        // 0.25 s lies before the first signal, so the log can hold only the stop notice.
        playback.Update(0.25f);

        playback.Stop();
        playback.Stop();
        playback.Update(1f);

        Assert.Equal(["stopped"], _log);
        Assert.Equal(0.25f, playback.Time, 4);
    }

    [Fact]
    public void Looping_WrapsAndFiresEachPass()
    {
        var playback = Make(loops: true);
        playback.Play();

        // Two full passes of 2 s leave 0.6 s of the third, just past "hit" at 0.5. No "stopped" is
        // logged, as wrapping is not an end.
        playback.Update(4.6f);

        Assert.Equal(["hit", "show", "hit", "show", "hit"], _log);
        Assert.Equal(0.6f, playback.Time, 3);
        Assert.True(playback.IsPlaying);
    }

    [Fact]
    public void SignalAtZero_FiresWhenPlayStarts()
    {
        // Length makes the timeline run on to 1 s, past its only signal.
        var timeline = new Timeline().Signal(0f, "begin").Length(1f);
        var playback = new TimelinePlayback(timeline);
        int begun = 0;
        playback.OnSignal("begin", () => begun++);

        playback.Play();
        playback.Update(0.5f);

        Assert.Equal(1, begun);
    }

    [Fact]
    public void ActivationAndFrameTracks_WriteOnlyOnChange()
    {
        var switches = new List<bool>();
        var frames = new List<string>();
        var timeline = new Timeline();
        // The clip is on from 0.5 s to 1 s: its second number is an end time, since the switch is
        // off again by 1.2 s.
        timeline.Add(new ActivationTrack(switches.Add)).Clip(0.5f, 1f);
        // Each of the four frames lasts 0.25 s.
        timeline.Add(new FrameTrack<string>(frames.Add)).Run(0f, 0.25f, ["a", "b", "c", "d"]);
        var playback = new TimelinePlayback(timeline);
        playback.Play();

        // Several 0.1 s updates land within the same frame or clip state, so the lists stay this
        // short only if tracks write on change.
        for (int i = 0; i < 12; i++)
        {
            playback.Update(0.1f);
        }

        Assert.Equal([false, true, false], switches);
        Assert.Equal(["a", "b", "c", "d"], frames);
    }

    [Fact]
    public void ColourTrack_BlendsBetweenKeys()
    {
        var timeline = new Timeline();
        timeline.Add(new ValueTrack<Box>(_box, Box.ColorProperty)).Key(0f, Color.Black).Key(1f, Color.White);
        var playback = new TimelinePlayback(timeline);

        playback.Time = 0.5f;

        // Halfway between 0 and 255 is 127.5; the range leaves room for rounding.
        Assert.InRange(_box.Color.G, 126, 129);
    }
}
