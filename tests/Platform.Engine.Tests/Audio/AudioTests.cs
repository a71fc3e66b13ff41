/*
 * Checks sound effects, music and the mixer without needing audio hardware. A silent device shows
 * that playback state still moves on without sound, and the fake devices record what would be
 * played or fail on purpose. The constructor writes small wave files of known length, so tests can
 * tell when a track or effect must end. Time passes only through MusicPlayer.Update or
 * GameClock.Advance, not through real waiting.
 */
using Platform.Engine.Audio;

namespace Platform.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "gorun-audio-" + Guid.NewGuid().ToString("N"));
    private readonly AudioMixer _mixer = new();

    public AudioTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Music"));
        File.WriteAllBytes(Path.Combine(_root, "Click.wav"), Wav(0.1f));
        File.WriteAllBytes(Path.Combine(_root, "Music", "A.wav"), Wav(2f));
        File.WriteAllBytes(Path.Combine(_root, "Music", "B.wav"), Wav(1f));
        // This file has the right extension but no wave header, so it is found and then fails to
        // parse.
        File.WriteAllText(Path.Combine(_root, "Broken.wav"), "not a wave");
    }

    [Fact]
    public void SilentBank_PlaysKnownMissingAndBrokenSoundsWithoutError()
    {
        var bank = new SoundBank(new SoundLibrary(new SilentAudioDevice(), _root), _mixer);

        // Even a valid clip answers false here, because a silent device plays nothing.
        Assert.False(bank.Play("Click"));
        Assert.False(bank.Play("Nowhere/Missing"));
        Assert.False(bank.Play("Broken"));
        // A path that climbs out of the sound folder must answer false like a missing sound, not
        // throw.
        Assert.False(bank.Play("../../etc/passwd"));
    }

    [Fact]
    public void DeviceThatFailsToOpen_MeansSilence()
    {
        var device = AudioDevices.Open(() => throw new InvalidOperationException("no hardware"));

        Assert.True(device.IsSilent);
    }

    [Fact]
    public void MachineDevice_OpensOrFallsBackToSilence_AndPlaysWithoutError()
    {
        var device = AudioDevices.Open();
        var bank = new SoundBank(new SoundLibrary(device, _root), _mixer);

        // The result is not checked, because it depends on whether this machine has a working
        // device; the music position below must be right either way.
        bank.Play("Click");
        var music = new MusicPlayer(new SoundLibrary(device, _root), _mixer);
        music.Play("Music/B");
        music.Update(0.5f);
        Assert.Equal("Music/B", music.CurrentTrack);
        Assert.Equal(0.5f, music.Position, 3);
        music.Stop();
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void ReplacedMusicPlayer_IsLetGoByTheSharedMixer()
    {
        var first = PlayerReplacedByInitialize();
        // The first pass may only queue finalizers; waiting for them and collecting again also
        // frees objects they kept alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // The player can be collected only if nothing long-lived, such as a handler on the mixer,
        // still refers to it.
        Assert.False(first.IsAlive);
    }

    [Fact]
    public void DeviceThatFailsOnLoad_MeansSilence()
    {
        // This device is created without error and fails only in Load, so Open must try a load
        // before accepting it.
        var device = AudioDevices.Open(() => new RefusingDevice());

        Assert.True(device.IsSilent);
    }

    [Fact]
    public void Bank_PlaysAtTheEffectsGainOfTheMixer()
    {
        var device = new RecordingDevice();
        var bank = new SoundBank(new SoundLibrary(device, _root), _mixer) { Volume = 0.5f };
        // -6.0206 dB is a gain of 0.5, so the device should get 0.8 × 0.5 (bank) × 0.5 (mixer) =
        // 0.2.
        _mixer.SetVolumeDb(AudioMixer.Effects, -6.0206f);

        Assert.True(bank.Play("Click", 0.8f));

        Assert.Equal(0.2f, device.Plays.Single(), 3);
    }

    /// <summary>
    /// Gain is 10^(dB / 20), so -20 dB gives 0.1. At -80 dB the formula would give 0.0001, but the
    /// mixer must return exactly zero there and below.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void Mixer_TurnsDecibelsIntoGain(float db, float gain)
    {
        _mixer.SetVolumeDb(AudioMixer.Music, db);

        Assert.Equal(gain, _mixer.Gain(AudioMixer.Music), 4);
    }

    [Fact]
    public void Mixer_MasterScalesEveryBus()
    {
        _mixer.SetVolumeDb(AudioMixer.Master, -20f);
        _mixer.SetVolumeDb(AudioMixer.Effects, -20f);

        // The gains multiply: 0.1 for the master times 0.1 for the effects bus.
        Assert.Equal(0.01f, _mixer.Gain(AudioMixer.Effects), 5);
    }

    [Fact]
    public void Playlist_MovesOnByTrackLengthsInSilence()
    {
        var music = new MusicPlayer(new SoundLibrary(new SilentAudioDevice(), _root), _mixer);
        var started = new List<string>();
        music.TrackStarted += started.Add;

        music.PlayList(["Music/A", "Music/B"], loop: false);
        // Track A lasts 2 seconds and B lasts 1. The checks fall at 1.5 seconds in A, at 2.5 in B,
        // and at 3.6 after the end of the list, which does not loop.
        Step(music, 1.5f);
        Assert.Equal("Music/A", music.CurrentTrack);
        Step(music, 1f);
        Assert.Equal("Music/B", music.CurrentTrack);
        Step(music, 1.1f);

        Assert.False(music.IsPlaying);
        Assert.Equal(["Music/A", "Music/B"], started);
    }

    [Fact]
    public void Pitch_ShortensTheTrack()
    {
        var music = new MusicPlayer(new SoundLibrary(new SilentAudioDevice(), _root), _mixer) { Pitch = 2f };

        music.PlayList(["Music/A", "Music/B"]);
        // At double pitch the 2-second track ends after 1 second, so 1.05 seconds is enough to
        // reach B.
        Step(music, 1.05f);

        Assert.Equal("Music/B", music.CurrentTrack);
    }

    [Fact]
    public void MusicVolume_FollowsTheMixerWhilePlaying()
    {
        var device = new RecordingDevice();
        var music = new MusicPlayer(new SoundLibrary(device, _root), _mixer) { Volume = 0.5f };
        music.Play("Music/A");

        // The level changes after the track has started, so the new gain must be pushed to the
        // running voice.
        _mixer.SetVolumeDb(AudioMixer.Music, -80f);

        Assert.Equal(0f, device.LastVoice!.Volume);
        music.Stop();
        Assert.True(device.LastVoice.Stopped);
    }

    public void Dispose()
    {
        Directory.Delete(_root, recursive: true);
    }

    // Not inlined, so no local of the test method keeps the first player reachable.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference PlayerReplacedByInitialize()
    {
        GameAudio.Initialize(_root, new SilentAudioDevice());
        // A weak reference does not keep the player alive, so the test can see whether the second
        // Initialize lets it go.
        var first = new WeakReference(GameAudio.Music);
        GameAudio.Initialize(_root, new SilentAudioDevice());
        return first;
    }

    private static void Step(MusicPlayer music, float seconds)
    {
        // Updates in small frames, as a game loop would. The tolerance stops rounding in the sum
        // from adding an extra step, so 1 second gives 20 updates.
        for (float t = 0f; t < seconds - 1e-4f; t += 0.05f)
        {
            music.Update(0.05f);
        }
    }

    /// <summary>
    /// Builds a mono 16-bit PCM wave file at 8000 Hz in memory. The samples stay zero, since only
    /// the length matters: 0.1 seconds gives 800 samples and 1644 bytes.
    /// </summary>
    private static byte[] Wav(float seconds)
    {
        int samples = (int)(seconds * 8000);
        var wav = new byte[44 + samples * 2];
        "RIFF"u8.CopyTo(wav);
        // The RIFF size leaves out the first 8 bytes, so it is the other 36 header bytes plus the
        // data.
        BitConverter.GetBytes(36 + samples * 2).CopyTo(wav, 4);
        "WAVEfmt "u8.CopyTo(wav.AsSpan(8));
        BitConverter.GetBytes(16).CopyTo(wav, 16);
        BitConverter.GetBytes((short)1).CopyTo(wav, 20);
        BitConverter.GetBytes((short)1).CopyTo(wav, 22);
        BitConverter.GetBytes(8000).CopyTo(wav, 24);
        // Bytes per second: 8000 samples of 2 bytes each.
        BitConverter.GetBytes(16000).CopyTo(wav, 28);
        BitConverter.GetBytes((short)2).CopyTo(wav, 32);
        BitConverter.GetBytes((short)16).CopyTo(wav, 34);
        "data"u8.CopyTo(wav.AsSpan(36));
        BitConverter.GetBytes(samples * 2).CopyTo(wav, 40);
        return wav;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EffectVoice_EndsAfterItsClipOnTheUnscaledClock_NotCountingPauses_WithOrWithoutADevice(bool silent)
    {
        IAudioDevice device = silent ? new SilentAudioDevice() : new RecordingDevice();
        var bank = new SoundBank(new SoundLibrary(device, _root), _mixer);
        // Game time stands still at scale zero, so the voice can finish only by following unscaled
        // time.
        var clock = new Platform.Core.Time.GameClock { TimeScale = 0f };

        var voice = bank.Start("Music/B", clock, volume: 0.5f);
        // The 1-second clip plays 0.6 seconds, ignores the 5 seconds while paused, reaches 0.9 and
        // then 1.1. Elapsed is not cut off at the clip length.
        clock.Advance(0.6f);
        voice.Pause();
        clock.Advance(5f);
        Assert.False(voice.IsFinished);
        voice.Resume();
        clock.Advance(0.3f);
        Assert.False(voice.IsFinished);
        clock.Advance(0.2f);

        Assert.True(voice.IsFinished);
        Assert.Equal(1.1, voice.Elapsed, 3);
    }

    [Fact]
    public void EffectVoice_VolumePitchAndStop_ReachTheDevice_AndAMissingClipHasEndedAtOnce()
    {
        var device = new RecordingDevice();
        var bank = new SoundBank(new SoundLibrary(device, _root), _mixer) { Volume = 0.5f };
        var clock = new Platform.Core.Time.GameClock();

        var voice = bank.Start("Music/A", clock, volume: 0.8f, pitch: 2f);
        // The voice volume is multiplied by the bank volume: 0.8 × 0.5 = 0.4, and later 0.2 × 0.5
        // = 0.1.
        Assert.Equal(0.4f, device.LastVoice!.Volume, 3);
        // The 2-second clip lasts 1 second at pitch 2.
        Assert.Equal(1f, voice.Seconds, 3);
        voice.Volume = 0.2f;
        Assert.Equal(0.1f, device.LastVoice.Volume, 3);
        voice.Pause();
        Assert.True(device.LastVoice.Paused);
        voice.Stop();

        Assert.True(device.LastVoice.Stopped);
        Assert.True(voice.IsFinished);
        // A missing clip still yields a voice object, already finished, so callers that wait for
        // the end do not hang.
        Assert.True(bank.Start("Nowhere", clock).IsFinished);
    }

    /// <summary>
    /// Claims not to be silent but throws on Load, like a driver that opens and then fails.
    /// </summary>
    private sealed class RefusingDevice : IAudioDevice
    {
        public bool IsSilent => false;

        public object? Load(WavData wav) => throw new InvalidOperationException("driver gone");

        public void PlayOnce(object clip, float volume, float pitch)
        {
        }

        public IAudioVoice? Start(object clip, float volume, float pitch, bool loop) => null;
    }

    private sealed class RecordingDevice : IAudioDevice
    {
        public List<float> Plays { get; } = [];

        public FakeVoice? LastVoice { get; private set; }

        public bool IsSilent => false;

        /// <summary>
        /// Returns the parsed wave itself as the clip, so the sound counts as loaded and can be
        /// started.
        /// </summary>
        public object? Load(WavData wav) => wav;

        public void PlayOnce(object clip, float volume, float pitch) => Plays.Add(volume);

        /// <summary>
        /// Remembers the newest voice, so tests can read the volume it started with and later
        /// changes to it.
        /// </summary>
        public IAudioVoice? Start(object clip, float volume, float pitch, bool loop) => LastVoice = new FakeVoice { Volume = volume };
    }

    /// <summary>
    /// Has no playback of its own; it only stores what it was told, so an effect's end must be
    /// worked out from the clock.
    /// </summary>
    private sealed class FakeVoice : IAudioVoice
    {
        public float Volume { get; set; }

        public float Pitch { get; set; }

        public bool Stopped { get; private set; }

        public bool Paused { get; private set; }

        public void Stop() => Stopped = true;

        public void Pause() => Paused = true;

        public void Resume() => Paused = false;
    }
}
