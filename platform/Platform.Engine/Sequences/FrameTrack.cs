/*
 * Keeps keys sorted by time and picks the frame afresh on each evaluation, so time can jump either
 * way.
 */
namespace Platform.Engine.Sequences;

/// <summary>Sprite frames over time: each key's frame holds until the next key; written only on change.</summary>
public sealed class FrameTrack<TFrame> : TimelineTrack
    where TFrame : class
{
    private readonly Action<TFrame> _show;
    private readonly List<(float Time, TFrame Frame)> _keys = [];
    /// <summary>
    /// Null until the first evaluation that has keys, so that one reaches the callback.
    /// </summary>
    private TFrame? _shown;

    public FrameTrack(Action<TFrame> show)
    {
        _show = show;
    }

    /// <summary>
    /// The last key's start, without its hold: three frames of 0.5 s from 0 give 1, not 1.5.
    /// </summary>
    public override float End => _keys.Count == 0 ? 0f : _keys[^1].Time;

    public FrameTrack<TFrame> Key(float seconds, TFrame frame)
    {
        int at = _keys.Count;
        // Strictly later keys are passed over, so among equal times the last added wins once that
        // time is reached.
        while (at > 0 && _keys[at - 1].Time > seconds)
        {
            at--;
        }

        _keys.Insert(at, (seconds, frame));
        return this;
    }

    /// <summary>Frames one after another from <paramref name="start"/>, <paramref name="frameSeconds"/> each.</summary>
    public FrameTrack<TFrame> Run(float start, float frameSeconds, IReadOnlyList<TFrame> frames)
    {
        for (int i = 0; i < frames.Count; i++)
        {
            Key(start + i * frameSeconds, frames[i]);
        }

        return this;
    }

    public override void Evaluate(float seconds)
    {
        if (_keys.Count == 0)
        {
            return;
        }

        // Times before the first key also show its frame.
        var frame = _keys[0].Frame;
        for (int i = 1; i < _keys.Count && _keys[i].Time <= seconds; i++)
        {
            frame = _keys[i].Frame;
        }

        if (!ReferenceEquals(frame, _shown))
        {
            _shown = frame;
            _show(frame);
        }
    }
}
