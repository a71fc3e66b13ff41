namespace ArtGen.Sound;

/// <summary>Attack, decay to a sustain level, and a release at the end of the note, in seconds.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A plucked shape: instant attack, falls away.</summary>
    public static Envelope Pluck => new(0.002f, 0.12f, 0.25f, 0.08f);

    /// <summary>A short blip for clicks.</summary>
    public static Envelope Blip => new(0.001f, 0.03f, 0.0f, 0.02f);

    /// <summary>A soft pad that swells in.</summary>
    public static Envelope Pad => new(0.05f, 0.1f, 0.8f, 0.15f);

    public float Level(float t, float length)
    {
        if (t < 0f || t > length)
        {
            return 0f;
        }

        float level = t < Attack
            ? t / MathF.Max(Attack, 1e-5f)
            : t < Attack + Decay
                ? 1f - (1f - Sustain) * ((t - Attack) / MathF.Max(Decay, 1e-5f))
                : Sustain;
        float untilEnd = length - t;
        if (untilEnd < Release)
        {
            level *= untilEnd / MathF.Max(Release, 1e-5f);
        }

        return level;
    }
}
