namespace Platform.Engine.Audio;

/// <summary>Where sounds go: the machine's audio output, or nowhere when there is none.</summary>
public interface IAudioDevice
{
    /// <summary>True when nothing is heard (no device, or it failed).</summary>
    bool IsSilent { get; }

    /// <summary>Prepares samples for playing; null when the device cannot take them.</summary>
    object? Load(WavData wav);

    /// <summary>Fires and forgets one play of a loaded clip. Volume 0..1, pitch in octaves -1..1.</summary>
    void PlayOnce(object clip, float volume, float pitch);

    /// <summary>A controllable play (music, effect voices): null when silent.</summary>
    IAudioVoice? Start(object clip, float volume, float pitch, bool loop);
}

/// <summary>One sound playing under the caller's control.</summary>
public interface IAudioVoice
{
    float Volume { set; }

    /// <summary>Octaves, -1..1.</summary>
    float Pitch { set; }

    void Stop();

    /// <summary>Holds the sound where it is; a device that cannot pause keeps playing.</summary>
    void Pause()
    {
    }

    /// <summary>Goes on from where <see cref="Pause"/> held it.</summary>
    void Resume()
    {
    }
}
