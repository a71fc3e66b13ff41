using Microsoft.Xna.Framework;

namespace Platform.Engine.Tweens;

/// <summary>A tween of one property of one object: a move to a value, a punch or a shake.</summary>
public sealed class ValueTween<TTarget> : Tween
    where TTarget : class
{
    private readonly TTarget _target;
    private readonly TweenProperty<TTarget> _property;
    private readonly Vector4 _given;
    private Vector4 _start;
    private Vector4 _change;
    private Vector4[]? _shakePoints;

    internal ValueTween(TTarget target, TweenProperty<TTarget> property, TweenMotion motion, Vector4 given, float duration)
    {
        _target = target;
        _property = property;
        Motion = motion;
        _given = given;
        Duration = Math.Max(0f, duration);
    }

    public TweenMotion Motion { get; }

    /// <summary>The end value is start + the given value rather than the given value itself.</summary>
    public bool IsRelative { get; internal set; }

    /// <summary>Swings of a punch, shakes per second of a shake.</summary>
    public int Vibrato { get; internal set; } = 10;

    /// <summary>How far a punch swings back past its start, 0..1.</summary>
    public float Elasticity { get; internal set; } = 1f;

    /// <summary>Degrees by which each shake direction may stray from the opposite of the last.</summary>
    public float Randomness { get; internal set; } = 90f;

    /// <summary>Whether a shake weakens towards its end.</summary>
    public bool FadesOut { get; internal set; } = true;

    public override object Target => _target;

    /// <summary>The animated object, typed.</summary>
    public TTarget Subject => _target;

    internal override bool IsTargetAlive => _property.IsAlive(_target);

    protected override void Capture()
    {
        var current = _property.Get(_target);
        switch (Motion)
        {
            case TweenMotion.Lerp:
                _start = current;
                _change = IsRelative ? _given : _given - current;
                break;
            case TweenMotion.Punch:
                _start = current;
                _change = _given;
                break;
            case TweenMotion.Shake:
                _start = current;
                _shakePoints = ShakePath.Make(Runner?.Random ?? TweenRunner.Current.Random, _given, _property.Dimensions, Duration, Vibrato, Randomness, FadesOut);
                break;
        }
    }

    protected override void Apply(int loop, bool enteredLoop, float eased, float t)
    {
        var value = Motion switch
        {
            TweenMotion.Lerp => _start + _change * ((LoopKind == LoopKind.Incremental ? loop : 0) + eased),
            TweenMotion.Punch => _start + _change * PunchCurve.At(t, Vibrato, Elasticity),
            _ => _start + ShakePath.At(_shakePoints!, t),
        };
        _property.Set(_target, value);
    }
}
