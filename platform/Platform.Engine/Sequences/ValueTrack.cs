using Microsoft.Xna.Framework;
using Platform.Engine.Tweens;

namespace Platform.Engine.Sequences;

/// <summary>
/// An animated value: keys of (time, value), eased from each key to the next, written through a typed
/// property. Before the first key the first value holds, after the last the last.
/// </summary>
public sealed class ValueTrack<TTarget> : TimelineTrack
    where TTarget : class
{
    private readonly TTarget _target;
    private readonly TweenProperty<TTarget> _property;
    private readonly List<KeyFrame> _keys = [];

    public ValueTrack(TTarget target, TweenProperty<TTarget> property)
    {
        _target = target;
        _property = property;
    }

    public override float End => _keys.Count == 0 ? 0f : _keys[^1].Time;

    public int KeyCount => _keys.Count;

    /// <summary>Adds a key; <paramref name="ease"/> shapes the way from this key to the next one.</summary>
    public ValueTrack<TTarget> Key(float seconds, Vector4 value, Ease ease = Ease.Linear)
    {
        var key = new KeyFrame(Math.Max(0f, seconds), value, ease);
        int at = _keys.Count;
        while (at > 0 && _keys[at - 1].Time > key.Time)
        {
            at--;
        }

        _keys.Insert(at, key);
        return this;
    }

    public ValueTrack<TTarget> Key(float seconds, float value, Ease ease = Ease.Linear) => Key(seconds, new Vector4(value, 0f, 0f, 0f), ease);

    public ValueTrack<TTarget> Key(float seconds, Vector2 value, Ease ease = Ease.Linear) => Key(seconds, new Vector4(value, 0f, 0f), ease);

    public ValueTrack<TTarget> Key(float seconds, Color value, Ease ease = Ease.Linear) => Key(seconds, value.ToVector4(), ease);

    public override void Evaluate(float seconds)
    {
        if (_keys.Count == 0)
        {
            return;
        }

        _property.Set(_target, ValueAt(seconds));
    }

    public Vector4 ValueAt(float seconds)
    {
        if (seconds <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (int i = 1; i < _keys.Count; i++)
        {
            var next = _keys[i];
            if (seconds < next.Time)
            {
                var from = _keys[i - 1];
                float span = next.Time - from.Time;
                float t = span <= 0f ? 1f : (seconds - from.Time) / span;
                return Vector4.Lerp(from.Value, next.Value, Easing.Evaluate(from.Ease, t));
            }
        }

        return _keys[^1].Value;
    }

    private readonly record struct KeyFrame(float Time, Vector4 Value, Ease Ease);
}
