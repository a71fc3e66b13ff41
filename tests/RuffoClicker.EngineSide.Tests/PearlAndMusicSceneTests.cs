/*
 * Covers pearls flying to their counter, the counter's text, the music during a fever and the
 * limits of the mixer. Gains are broadcast on the hub, where the counter and the icon flights both
 * pick them up. Icons return to a pool after landing, so the number made and the number pooled
 * together show what is in the air. The mixer belongs to the static GameAudio and outlives a run,
 * so its test has to put the values back.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Audio;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide.Tests;

[Collection(TapSceneCollection.Name)]
public sealed class PearlAndMusicSceneTests
{
    [Fact]
    public void GainedPearls_FlyToTheCounter_OneIconEach_ReusingIconsThatCameBack()
    {
        using var run = new TapSceneRun();
        var flights = run.Component<CollectingEffectManager>();
        var counter = run.Component<PearlView>();
        var target = counter.GetPearlCollectLocation();

        run.Hub.Broadcast_Event_IncresePearl(20, new TVector3(1f, -2f, -6f));
        run.Frames();
        Assert.Equal("20펄", counter.t_pearl!.Text);
        // Twenty made and none pooled: all of them are still flying.
        Assert.Equal((20, 0), (flights.MadeCount, flights.CollectingEffectPool.Count));
        run.Seconds(1f);
        Assert.Equal(20, flights.CollectingEffectPool.Count);
        Assert.All(flights.CollectingEffectPool, icon =>
        {
            Assert.False(icon.Owner.ActiveSelf);
            Assert.Equal(new Vector2(target.X, target.Y), icon.Owner.LocalPosition);

            // In front of whatever it flew from and to (the model stands at depth 0).
            Assert.Equal(-6f, Platform.Engine.Spatial.Node3D.Of(icon.Owner)!.Z);
        });

        run.Hub.Broadcast_Event_IncresePearl(45, new TVector3(0f, 0f, 0f));
        run.Frames();
        // The 20 pooled icons fly again and only the shortfall up to the cap is made, while the
        // counter still gains all 45.
        Assert.Equal(CollectingEffectManager.MaxIconsPerGain, flights.MadeCount);
        Assert.Equal("65펄", counter.t_pearl.Text);
        Assert.Equal(65d, run.Component<RFPlayerDataHost>().PlayerData.Pearl);
    }

    /// <summary>
    /// Single precision text keeps seven significant digits: 9999999 still fits, 10000000 switches
    /// to an exponent, and 123456789 is rounded to 1.234568E+08.
    /// </summary>
    [Theory]
    [InlineData(12, "12펄")]
    [InlineData(9999999, "9999999펄")]
    [InlineData(10000000, "1E+07펄")]
    [InlineData(123456789, "1.234568E+08펄")]
    public void TheCounterText_IsTheSinglePrecisionCount(int pearls, string text) => Assert.Equal(text, PearlView.TextOf(pearls));

    [Fact]
    public void AFever_PlaysTheFeverLoop_RaisingItsPitchEveryStep_AndAfterItTheNormalLoopAtPitchOne()
    {
        using var run = new TapSceneRun();
        var music = run.Component<AudioManager>();
        var player = music.RuffoGameAudioMixer.Music;
        Assert.Equal(RuffoSounds.NormalMusic, player.CurrentTrack);

        // Setting the flag starts the fever without any taps. The track changes and the first
        // pitch step is taken at once, before a frame has run.
        run.Component<TaskManagerHost>().Task.isFever = true;
        Assert.Equal(RuffoSounds.FeverMusic, player.CurrentTrack);
        Assert.Equal(1.0005, player.Pitch, 0.00001);
        run.Frames(60);
        // One step at the start and one for each of the 60 frames: 1 + 61 x 0.0005 = 1.0305. The
        // tolerance is smaller than a step, so a miscount fails.
        Assert.Equal(1d + (61 * 0.0005), player.Pitch, 0.0003);

        run.Seconds(10f);
        Assert.Equal(RuffoSounds.NormalMusic, player.CurrentTrack);
        Assert.Equal(1f, player.Pitch);
        Assert.False(music.isFeverMusicPlaying);
    }

    [Fact]
    public void TheMixerParameters_ReachTheBuses_AndAreClamped()
    {
        using var run = new TapSceneRun();
        var music = run.Component<AudioManager>();
        try
        {
            music.SetMasterVolume(-200f);
            music.SetSFXVolume(-6f);
            music.SetMusicVolume(40f);
            music.SetPitchFeverMusic(5f);

            // -200 is raised to -80, 40 is lowered to 20 and -6 passes unchanged; likewise a pitch
            // of 5 becomes 2.
            Assert.Equal((-80f, -6f, 20f), (GameAudio.Mixer.GetVolumeDb(AudioMixer.Master), GameAudio.Mixer.GetVolumeDb(AudioMixer.Effects), GameAudio.Mixer.GetVolumeDb(AudioMixer.Music)));
            Assert.Equal(2f, music.GetPitch(RuffoMixer.PitchFever));
            Assert.Equal(-6f, music.GetVolume(RuffoMixer.VolumeSfx));
        }
        finally
        {
            // Runs even when an assert fails, so that later tests do not inherit these levels.
            music.SetMasterVolume(0f);
            music.SetSFXVolume(0f);
            music.SetMusicVolume(0f);
            music.SetPitchFeverMusic(1f);
        }
    }
}
