namespace ArtGen.Sound;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>
/// The building blocks of the placeholder sounds. Everything is computed from the arguments and a
/// fixed-seed noise source, so the same call always writes the same samples.
/// </summary>
public static class Synth
{
    /// <summary>A tone gliding exponentially from one frequency to another.</summary>
    public static SoundBuffer Tone(float fromHz, float toHz, float seconds, Wave wave, Envelope envelope, float volume = 1f)
    {
        var buffer = SoundBuffer.Silence(seconds);
        float[] s = buffer.Samples;
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)SoundBuffer.SampleRate;
            float k = seconds <= 0f ? 0f : t / seconds;
            double hz = fromHz * Math.Pow(toHz / fromHz, k);
            phase += hz / SoundBuffer.SampleRate;
            s[i] = Oscillator(wave, phase) * envelope.Level(t, seconds) * volume;
        }

        return buffer;
    }

    /// <summary>A note by MIDI number (69 = A4 = 440 Hz).</summary>
    public static SoundBuffer Note(int midi, float seconds, Wave wave, Envelope envelope, float volume = 1f)
    {
        float hz = Hz(midi);
        return Tone(hz, hz, seconds, wave, envelope, volume);
    }

    /// <summary>White noise through an envelope; the seed keeps it repeatable.</summary>
    public static SoundBuffer Noise(float seconds, Envelope envelope, uint seed, float volume = 1f)
    {
        var buffer = SoundBuffer.Silence(seconds);
        float[] s = buffer.Samples;
        uint state = seed == 0 ? 0x9E3779B9u : seed;
        for (int i = 0; i < s.Length; i++)
        {
            // xorshift32: cheap, and the same on every machine.
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            float white = (state / (float)uint.MaxValue) * 2f - 1f;
            s[i] = white * envelope.Level(i / (float)SoundBuffer.SampleRate, seconds) * volume;
        }

        return buffer;
    }

    /// <summary>Notes one after another, each <paramref name="step"/> seconds apart.</summary>
    public static SoundBuffer Arpeggio(int[] midiNotes, float step, float noteSeconds, Wave wave, Envelope envelope, float volume = 1f)
    {
        var buffer = SoundBuffer.Silence(step * (midiNotes.Length - 1) + noteSeconds);
        for (int i = 0; i < midiNotes.Length; i++)
        {
            buffer.Mix(Note(midiNotes[i], noteSeconds, wave, envelope, volume), i * step);
        }

        return buffer;
    }

    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    private static float Oscillator(Wave wave, double phase)
    {
        double p = phase - Math.Floor(phase);
        return wave switch
        {
            Wave.Sine => (float)Math.Sin(p * 2 * Math.PI),
            Wave.Triangle => (float)(p < 0.5 ? p * 4 - 1 : 3 - p * 4),
            Wave.Square => p < 0.5 ? 0.6f : -0.6f,
            Wave.Saw => (float)(p * 2 - 1) * 0.6f,
            _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, null),
        };
    }
}
