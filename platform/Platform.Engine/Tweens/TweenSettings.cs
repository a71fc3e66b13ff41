namespace Platform.Engine.Tweens;

/// <summary>
/// The fluent settings of a tween. Each returns the tween itself, typed, so a sentence can go on;
/// set them in the sentence that makes the tween, before its first frame.
/// </summary>
public static class TweenSettings
{
    public static T WithEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        tween.EaseCurve = null;
        return tween;
    }

    /// <summary>Our own curve: progress 0..1 in, share of the change out.</summary>
    public static T WithEase<T>(this T tween, Func<float, float> curve)
        where T : Tween
    {
        tween.EaseCurve = curve;
        return tween;
    }

    public static T WithDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = Math.Max(0f, seconds);
        tween.Parent?.Refit();
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> loops (-1: until killed).</summary>
    public static T Looping<T>(this T tween, int count, LoopKind kind = LoopKind.Restart)
        where T : Tween
    {
        if (count == 0 || count < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(count), count, "loops are -1 (endless) or at least 1");
        }

        if (count < 0 && tween.Parent is not null)
        {
            throw new InvalidOperationException("a tween inside a sequence cannot loop forever");
        }

        tween.Loops = count;
        tween.LoopKind = kind;
        tween.Parent?.Refit();
        return tween;
    }

    /// <summary>Plays on real time, unaffected by the game's time scale.</summary>
    public static T Unscaled<T>(this T tween, bool unscaled = true)
        where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    public static T WithTimeScale<T>(this T tween, float timeScale)
        where T : Tween
    {
        tween.TimeScale = timeScale;
        return tween;
    }

    /// <summary>The given value is a change from the start value, not an end value.</summary>
    public static ValueTween<TTarget> Relative<TTarget>(this ValueTween<TTarget> tween)
        where TTarget : class
    {
        tween.IsRelative = true;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action action)
        where T : Tween
    {
        tween.StartAction += action;
        return tween;
    }

    /// <summary>Called after every frame the tween changed its value.</summary>
    public static T OnUpdate<T>(this T tween, Action action)
        where T : Tween
    {
        tween.UpdateAction += action;
        return tween;
    }

    /// <summary>Called at the end of every loop, the last included.</summary>
    public static T OnLoop<T>(this T tween, Action action)
        where T : Tween
    {
        tween.LoopAction += action;
        return tween;
    }

    /// <summary>Called once when the last loop ends (also on <c>Kill(complete: true)</c>); not on a plain kill.</summary>
    public static T OnComplete<T>(this T tween, Action action)
        where T : Tween
    {
        tween.CompleteAction += action;
        return tween;
    }

    public static T OnKill<T>(this T tween, Action action)
        where T : Tween
    {
        tween.KillAction += action;
        return tween;
    }

    /// <summary>Number of swings of a punch, or shakes per second of a shake.</summary>
    public static ValueTween<TTarget> WithVibrato<TTarget>(this ValueTween<TTarget> tween, int vibrato)
        where TTarget : class
    {
        tween.Vibrato = Math.Max(1, vibrato);
        return tween;
    }

    /// <summary>How far a punch swings back past its start (0..1).</summary>
    public static ValueTween<TTarget> WithElasticity<TTarget>(this ValueTween<TTarget> tween, float elasticity)
        where TTarget : class
    {
        tween.Elasticity = Math.Clamp(elasticity, 0f, 1f);
        return tween;
    }

    /// <summary>Degrees (0..180) a shake's next direction may stray from the opposite of the last.</summary>
    public static ValueTween<TTarget> WithRandomness<TTarget>(this ValueTween<TTarget> tween, float degrees)
        where TTarget : class
    {
        tween.Randomness = Math.Clamp(degrees, 0f, 180f);
        return tween;
    }

    public static ValueTween<TTarget> FadingOut<TTarget>(this ValueTween<TTarget> tween, bool fadeOut = true)
        where TTarget : class
    {
        tween.FadesOut = fadeOut;
        return tween;
    }
}
