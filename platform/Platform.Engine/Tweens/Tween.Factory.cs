using Microsoft.Xna.Framework;

namespace Platform.Engine.Tweens;

/// <summary>Starting tweens of values that no target type covers, sequences and delayed calls.</summary>
public abstract partial class Tween
{
    /// <summary>Starts a tween of <paramref name="property"/> of <paramref name="target"/> on the current runner.</summary>
    public static ValueTween<TTarget> Start<TTarget>(TTarget target, TweenProperty<TTarget> property, TweenMotion motion, Vector4 value, float duration)
        where TTarget : class
    {
        ArgumentNullException.ThrowIfNull(target);
        var tween = new ValueTween<TTarget>(target, property, motion, value, duration);
        TweenRunner.Current.Add(tween);
        return tween;
    }

    /// <summary>Tweens any float through a getter and a setter.</summary>
    public static ValueTween<FloatAccess> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Start(new FloatAccess(getter, setter), FloatAccess.Property, TweenMotion.Lerp, new Vector4(end, 0f, 0f, 0f), duration);

    public static ValueTween<Vector2Access> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Start(new Vector2Access(getter, setter), Vector2Access.Property, TweenMotion.Lerp, new Vector4(end, 0f, 0f), duration);

    public static ValueTween<ColorAccess> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Start(new ColorAccess(getter, setter), ColorAccess.Property, TweenMotion.Lerp, end.ToVector4(), duration);

    /// <summary>Counts from <paramref name="from"/> to <paramref name="to"/>, handing each value to <paramref name="onValue"/>.</summary>
    public static ValueTween<FloatAccess> Value(float from, float to, float duration, Action<float> onValue)
    {
        float current = from;
        return To(() => current, v =>
        {
            current = v;
            onValue(v);
        }, to, duration);
    }

    /// <summary>An empty sequence, started; fill it in the same sentence.</summary>
    public static TweenSequence Sequence()
    {
        var sequence = new TweenSequence(null);
        TweenRunner.Current.Add(sequence);
        return sequence;
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time (or real time when unscaled).</summary>
    public static TweenSequence Delayed(float seconds, Action action)
    {
        var sequence = Sequence();
        sequence.InsertCallback(Math.Max(0f, seconds), action);
        return sequence;
    }
}
