/*
 * Checks the switches around a running scene: slow motion, the music button, repeated launch
 * triggers and pausing. Each test drives a fresh KirohaSceneRun and reads the effect from the
 * engine's clock, the shared audio or the scene's components.
 */
using Platform.Engine.Audio;
using Platform.Engine.Sequences;

namespace Kiroha.EngineSide.Tests;

public class SceneSwitchTests
{
    [Fact]
    public void SlowMotion_SetsTheEngineTimeScale_AndBack()
    {
        using var run = new KirohaSceneRun(seed: 1);
        var slow = run.Component<SlowMotionEffecter>("SceneServices");
        slow.SlowSpeed();
        Assert.Equal(0.2f, run.Runtime.Clock.TimeScale);
        slow.NormalSpeed();
        Assert.Equal(1f, run.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void MusicButton_FirstPressAfterTheLaunchMutes_TheNextBringsItBack()
    {
        using var run = new KirohaSceneRun(seed: 1);
        var music = run.Component<BGMController>("SceneServices");
        run.Launch();
        Assert.Equal(BGMController.Track, GameAudio.Music.CurrentTrack);
        // Noted before muting, so the second press must restore this exact volume.
        float start = music.Volume;
        run.Tap("Button_Music");
        Assert.Equal(0f, GameAudio.Music.Volume);
        run.Tap("Button_Music");
        Assert.Equal(start, GameAudio.Music.Volume);
    }

    [Fact]
    public void LaterReleases_DoNotStartTheLaunchAgain_AndPauseHangsTheHero()
    {
        using var run = new KirohaSceneRun(seed: 1);
        run.Launch();
        var director = run.Component<SequencePlayer>("LaunchDirector");
        Assert.True(run.Component<LaunchlineManager>("LaunchDirector").IsLaunched);
        // The launch sequence must have ended by now; otherwise the same check after the second
        // trigger could not tell a restart from the first run.
        Assert.False(director.IsPlaying);
        run.Hub.Notify_LaunchTrigger(200f, 45f);
        Assert.False(director.IsPlaying);

        run.Hub.Notify_PauseBall();
        // Taken after the pause, in mid-flight, so any movement in the next 30 frames fails the
        // test.
        var at = run.Hero.Owner.Position;
        run.Frames(30);
        Assert.Equal(at, run.Hero.Owner.Position);
    }
}
