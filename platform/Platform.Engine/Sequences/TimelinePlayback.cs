namespace Platform.Engine.Sequences;

/// <summary>
/// Plays a timeline: advances its time by the frame time, shows the tracks and hands each signal the
/// play passes to the receivers, exactly once per pass even when one frame steps over several. Setting
/// the time jumps without firing the signals in between.
/// </summary>
public sealed class TimelinePlayback
{
    private readonly Dictionary<string, Action> _receivers = new(StringComparer.Ordinal);
    private bool[] _fired = [];
    private Timeline? _timeline;
    private float _time;

    public TimelinePlayback(Timeline? timeline = null)
    {
        Timeline = timeline;
    }

    /// <summary>What is played; changing it stops the playback and puts it at 0.</summary>
    public Timeline? Timeline
    {
        get => _timeline;
        set
        {
            IsPlaying = false;
            _timeline = value;
            _time = 0f;
            _fired = new bool[value?.Signals.Count ?? 0];
        }
    }

    /// <summary>Seconds from the timeline's start; setting it jumps there and shows that state.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = Math.Clamp(value, 0f, Duration);
            MarkSignalsUpTo(_time);
            Evaluate();
        }
    }

    public float Duration => _timeline?.Duration ?? 0f;

    public bool IsPlaying { get; private set; }

    /// <summary>At its end, plays again from the start instead of stopping.</summary>
    public bool Loops { get; set; }

    /// <summary>Speed factor of the playback.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Raised when playing ends, by reaching the end or by <see cref="Stop"/>.</summary>
    public event Action? Stopped;

    /// <summary>Raised when playing starts (<see cref="Play"/> or <see cref="Restart"/>), before the signals at its start time.</summary>
    public event Action? Started;

    /// <summary>Raised for every signal passed, after its named receiver.</summary>
    public event Action<TimelineSignal>? Signaled;

    /// <summary>The action run when the signal <paramref name="name"/> is passed; replaces an earlier one.</summary>
    public void OnSignal(string name, Action receiver) => _receivers[name] = receiver;

    /// <summary>Plays on from the current time, or from the start when at the end.</summary>
    public void Play()
    {
        if (_timeline is null)
        {
            return;
        }

        if (_time >= Duration && Duration > 0f)
        {
            Restart();
            return;
        }

        IsPlaying = true;
        Started?.Invoke();
        if (_time == 0f)
        {
            // A signal at 0 belongs to this pass.
            FireSignalsUpTo(0f);
        }

        Evaluate();
    }

    /// <summary>Back to 0 and playing: a fresh pass in which every signal fires again.</summary>
    public void Restart()
    {
        if (_timeline is null)
        {
            return;
        }

        _time = 0f;
        Array.Clear(_fired);
        IsPlaying = true;
        Started?.Invoke();
        FireSignalsUpTo(0f);
        Evaluate();
    }

    /// <summary>Stops where it is; raises <see cref="Stopped"/> when it was playing.</summary>
    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        Stopped?.Invoke();
    }

    /// <summary>Shows the tracks at the current time without moving it.</summary>
    public void Evaluate() => _timeline?.Evaluate(_time);

    /// <summary>Advances by one frame of <paramref name="deltaSeconds"/>.</summary>
    public void Update(float deltaSeconds)
    {
        if (!IsPlaying || _timeline is null)
        {
            return;
        }

        float duration = Duration;
        float next = _time + deltaSeconds * Speed;
        int wraps = 0;
        while (next >= duration)
        {
            FireSignalsUpTo(duration);
            if (!Loops || duration <= 0f)
            {
                _time = duration;
                Evaluate();
                IsPlaying = false;
                Stopped?.Invoke();
                return;
            }

            next -= duration;
            Array.Clear(_fired);
            if (++wraps > 1000)
            {
                // A frame longer than a thousand passes: keep the phase, skip the rest.
                next %= duration;
            }
        }

        _time = next;
        FireSignalsUpTo(_time);
        Evaluate();
    }

    private void FireSignalsUpTo(float seconds)
    {
        var signals = _timeline!.Signals;
        for (int i = 0; i < signals.Count && signals[i].Time <= seconds; i++)
        {
            if (_fired[i])
            {
                continue;
            }

            _fired[i] = true;
            if (_receivers.TryGetValue(signals[i].Name, out var receiver))
            {
                receiver();
            }

            Signaled?.Invoke(signals[i]);
            if (!IsPlaying || _timeline is null)
            {
                return;
            }
        }
    }

    private void MarkSignalsUpTo(float seconds)
    {
        var signals = _timeline?.Signals;
        if (signals is null)
        {
            return;
        }

        for (int i = 0; i < signals.Count; i++)
        {
            _fired[i] = seconds > 0f && signals[i].Time <= seconds;
        }
    }
}
