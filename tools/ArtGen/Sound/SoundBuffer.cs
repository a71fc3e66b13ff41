namespace ArtGen.Sound;

/// <summary>Mono samples in -1..1 at <see cref="SampleRate"/>.</summary>
public sealed class SoundBuffer
{
    public const int SampleRate = 22050;

    public SoundBuffer(int sampleCount)
    {
        Samples = new float[sampleCount];
    }

    public float[] Samples { get; }

    public float Seconds => Samples.Length / (float)SampleRate;

    public static SoundBuffer Silence(float seconds) => new(SampleCount(seconds));

    public static int SampleCount(float seconds) => Math.Max(1, (int)MathF.Round(seconds * SampleRate));

    /// <summary>Mixes <paramref name="other"/> in from <paramref name="atSeconds"/>; what runs past the end is cut.</summary>
    public SoundBuffer Mix(SoundBuffer other, float atSeconds = 0f, float gain = 1f)
    {
        int offset = (int)MathF.Round(atSeconds * SampleRate);
        for (int i = 0; i < other.Samples.Length && offset + i < Samples.Length; i++)
        {
            if (offset + i >= 0)
            {
                Samples[offset + i] += other.Samples[i] * gain;
            }
        }

        return this;
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>.</summary>
    public SoundBuffer Normalize(float peak = 0.9f)
    {
        float max = 0f;
        foreach (float s in Samples)
        {
            max = MathF.Max(max, MathF.Abs(s));
        }

        if (max > 0f)
        {
            float k = peak / max;
            for (int i = 0; i < Samples.Length; i++)
            {
                Samples[i] *= k;
            }
        }

        return this;
    }

    /// <summary>A gentle one-pole low-pass; takes the fizz off square and noise sources.</summary>
    public SoundBuffer LowPass(float cutoffHz)
    {
        float rc = 1f / (2f * MathF.PI * cutoffHz);
        float dt = 1f / SampleRate;
        float a = dt / (rc + dt);
        float y = 0f;
        for (int i = 0; i < Samples.Length; i++)
        {
            y += a * (Samples[i] - y);
            Samples[i] = y;
        }

        return this;
    }
}
