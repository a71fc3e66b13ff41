using Platform.Core.Time;

namespace Platform.Engine.Audio;

/// <summary>
/// One effect playing under its owner's control (<see cref="SoundBank.Start"/>). Its position runs on the
/// unscaled clock and stops while paused, so the owner can tell when it ends, count what is still heard, lower it
/// and pause it alike on a real and on a silent device.
/// </summary>
public sealed class EffectVoice
{
    private readonly SoundBank _bank;
    private readonly IClock _clock;
    private readonly double _startedAt;
    private IAudioVoice? _voice;
    private float _volume;
    private double _pausedAt;
    private double _pausedTotal;
    private bool _stopped;

    internal EffectVoice(SoundBank bank, string name, float clipSeconds, IClock clock, float volume, float pitch, bool loop)
    {
        _bank = bank;
        _clock = clock;
        Name = name;
        Pitch = Math.Clamp(pitch, 0.5f, 2f);
        Seconds = clipSeconds / Pitch;
        Loops = loop;
        _volume = Math.Clamp(volume, 0f, 1f);
        _startedAt = clock.UnscaledTime;
    }

    public string Name { get; }

    /// <summary>Length in real seconds at this voice's pitch.</summary>
    public float Seconds { get; }

    /// <summary>Speed factor, 0.5..2.</summary>
    public float Pitch { get; }

    public bool Loops { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Real seconds heard so far (pauses not counted).</summary>
    public double Elapsed => (IsPaused ? _pausedAt : _clock.UnscaledTime) - _startedAt - _pausedTotal;

    /// <summary>True once stopped, or once its length has played (never for a looping voice until stopped).</summary>
    public bool IsFinished => _stopped || (!Loops && Elapsed >= Seconds);

    /// <summary>Volume 0..1 on top of the bank and the effects bus; takes effect at once.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice is not null)
            {
                _voice.Volume = Gain();
            }
        }
    }

    public void Pause()
    {
        if (IsPaused || _stopped)
        {
            return;
        }

        IsPaused = true;
        _pausedAt = _clock.UnscaledTime;
        _voice?.Pause();
    }

    public void Resume()
    {
        if (!IsPaused)
        {
            return;
        }

        IsPaused = false;
        _pausedTotal += _clock.UnscaledTime - _pausedAt;
        _voice?.Resume();
    }

    public void Stop()
    {
        if (_stopped)
        {
            return;
        }

        _stopped = true;
        _voice?.Stop();
        _voice = null;
    }

    internal float Gain() => _bank.GainOf(_volume);

    internal void Attach(IAudioVoice? voice) => _voice = voice;
}
