namespace Platform.Engine.Audio;

/// <summary>A loaded sound: its samples (so its length is known even in silence) and the device's copy.</summary>
public sealed class SoundClip(string name, WavData wav, object? deviceClip)
{
    public string Name { get; } = name;

    public WavData Wav { get; } = wav;

    /// <summary>What the device plays; null when silent.</summary>
    public object? DeviceClip { get; } = deviceClip;

    public float Seconds => Wav.Seconds;
}
