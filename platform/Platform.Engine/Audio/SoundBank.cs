using Platform.Core.Time;

namespace Platform.Engine.Audio;

/// <summary>Named sound effects, each played once on the effects bus ("UI/Click").</summary>
public sealed class SoundBank
{
    private readonly SoundLibrary _library;
    private readonly AudioMixer _mixer;

    public SoundBank(SoundLibrary library, AudioMixer mixer)
    {
        _library = library;
        _mixer = mixer;
    }

    /// <summary>Effects volume 0..1 on top of the effects bus (the game's own effects switch).</summary>
    public float Volume { get; set; } = 1f;

    public bool IsMuted { get; set; }

    /// <summary>Plays <paramref name="name"/> once at <paramref name="volume"/> (0..1); false when nothing is heard.</summary>
    public bool Play(string name, float volume = 1f)
    {
        if (IsMuted || volume <= 0f)
        {
            return false;
        }

        var clip = _library.Get(name);
        if (clip?.DeviceClip is null)
        {
            return false;
        }

        float gain = Math.Clamp(volume, 0f, 1f) * Math.Clamp(Volume, 0f, 1f) * _mixer.Gain(AudioMixer.Effects);
        if (gain <= 0f)
        {
            return false;
        }

        _library.Device.PlayOnce(clip.DeviceClip, gain, 0f);
        return !_library.Device.IsSilent;
    }

    /// <summary>
    /// Starts <paramref name="name"/> as a voice the caller controls: volume 0..1 on top of this bank and the effects
    /// bus, pitch as a speed factor 0.5..2. Its end follows from the clip's length on <paramref name="clock"/>'s
    /// unscaled time, with or without a device; a missing clip gives a voice that has already ended.
    /// </summary>
    public EffectVoice Start(string name, IClock clock, float volume = 1f, float pitch = 1f, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(clock);
        var clip = _library.Get(name);
        var voice = new EffectVoice(this, name, clip?.Seconds ?? 0f, clock, volume, pitch, loop);
        if (clip?.DeviceClip is { } deviceClip)
        {
            voice.Attach(_library.Device.Start(deviceClip, voice.Gain(), MathF.Log2(voice.Pitch), loop));
        }

        return voice;
    }

    /// <summary>The linear gain of a sound asked for at <paramref name="volume"/>: this bank, its mute and the effects bus.</summary>
    internal float GainOf(float volume) =>
        IsMuted ? 0f : Math.Clamp(volume, 0f, 1f) * Math.Clamp(Volume, 0f, 1f) * _mixer.Gain(AudioMixer.Effects);

    /// <summary>Loads the named sounds now, so their first play does not read the disk.</summary>
    public void Preload(params string[] names)
    {
        foreach (string name in names)
        {
            _library.Get(name);
        }
    }
}
