namespace Platform.Engine.Audio;

/// <summary>
/// Named buses with volumes in decibels (0 dB = full, -80 dB = silent). Every bus but the master is
/// also scaled by the master. Changes take effect at once on what is playing.
/// </summary>
public sealed class AudioMixer
{
    public const string Master = "Master";
    public const string Effects = "Effects";
    public const string Music = "Music";

    /// <summary>The floor: at or below it a bus is silent.</summary>
    public const float SilentDb = -80f;

    public const float MaxDb = 20f;

    private readonly Dictionary<string, float> _db = new(StringComparer.Ordinal)
    {
        [Master] = 0f,
        [Effects] = 0f,
        [Music] = 0f,
    };

    /// <summary>Raised after any volume change.</summary>
    public event Action? Changed;

    /// <summary>Decibels of <paramref name="bus"/>; a bus never set is at 0 dB.</summary>
    public float GetVolumeDb(string bus) => _db.TryGetValue(bus, out float db) ? db : 0f;

    public void SetVolumeDb(string bus, float db)
    {
        ArgumentException.ThrowIfNullOrEmpty(bus);
        float clamped = float.IsNaN(db) ? 0f : Math.Clamp(db, SilentDb, MaxDb);
        _db[bus] = clamped;
        Changed?.Invoke();
    }

    /// <summary>Sets a bus from a linear volume 0..1 (a settings slider).</summary>
    public void SetVolume(string bus, float linear) => SetVolumeDb(bus, LinearToDb(linear));

    /// <summary>The linear gain a sound on <paramref name="bus"/> gets, master included.</summary>
    public float Gain(string bus)
    {
        float gain = DbToLinear(GetVolumeDb(bus));
        return bus == Master ? gain : gain * DbToLinear(GetVolumeDb(Master));
    }

    public static float DbToLinear(float db) => db <= SilentDb ? 0f : MathF.Pow(10f, db / 20f);

    public static float LinearToDb(float linear) => linear <= 1e-4f ? SilentDb : MathF.Max(SilentDb, 20f * MathF.Log10(linear));
}
