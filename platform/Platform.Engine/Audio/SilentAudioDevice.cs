namespace Platform.Engine.Audio;

/// <summary>The device of a machine without sound: everything is accepted and nothing is heard.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public bool IsSilent => true;

    public object? Load(WavData wav) => null;

    public void PlayOnce(object clip, float volume, float pitch)
    {
    }

    public IAudioVoice? Start(object clip, float volume, float pitch, bool loop) => null;
}
