namespace Platform.Engine.Sequences;

/// <summary>
/// A timed composition: tracks that show their state at any time, and named signals at fixed times.
/// Its length is the last track change or signal unless set longer.
/// </summary>
public sealed class Timeline
{
    private readonly List<TimelineTrack> _tracks = [];
    private readonly List<TimelineSignal> _signals = [];
    private float _length;

    public IReadOnlyList<TimelineTrack> Tracks => _tracks;

    /// <summary>Signals in time order.</summary>
    public IReadOnlyList<TimelineSignal> Signals => _signals;

    /// <summary>Seconds from start to end.</summary>
    public float Duration
    {
        get
        {
            float end = _length;
            foreach (var track in _tracks)
            {
                end = Math.Max(end, track.End);
            }

            foreach (var signal in _signals)
            {
                end = Math.Max(end, signal.Time);
            }

            return end;
        }
    }

    /// <summary>Makes the timeline at least <paramref name="seconds"/> long (a hold after the last change).</summary>
    public Timeline Length(float seconds)
    {
        _length = Math.Max(0f, seconds);
        return this;
    }

    public T Add<T>(T track)
        where T : TimelineTrack
    {
        _tracks.Add(track);
        return track;
    }

    /// <summary>A signal named <paramref name="name"/> at <paramref name="seconds"/>; players hand it to their receivers.</summary>
    public Timeline Signal(float seconds, string name)
    {
        var signal = new TimelineSignal(Math.Max(0f, seconds), name);
        int at = _signals.Count;
        while (at > 0 && _signals[at - 1].Time > signal.Time)
        {
            at--;
        }

        _signals.Insert(at, signal);
        return this;
    }

    public void Evaluate(float seconds)
    {
        for (int i = 0; i < _tracks.Count; i++)
        {
            _tracks[i].Evaluate(seconds);
        }
    }
}
