namespace Platform.Engine.Tweens;

/// <summary>
/// The rest of a sentence after <c>Then()</c> or <c>With()</c>: the next tween made on the chain goes
/// after (or with) the tween before it, on one sequence. The chained extension methods of each target
/// type take a chain of that type.
/// </summary>
public readonly struct TweenChain<TTarget>
    where TTarget : class
{
    private readonly float? _joinAt;

    internal TweenChain(TweenSequence sequence, TTarget target, float? joinAt)
    {
        Sequence = sequence;
        Target = target;
        _joinAt = joinAt;
    }

    public TweenSequence Sequence { get; }

    public TTarget Target { get; }

    /// <summary>Places <paramref name="tween"/> on the chain and returns it for further settings.</summary>
    public T Add<T>(T tween)
        where T : Tween
    {
        if (_joinAt is { } at)
        {
            Sequence.Insert(at, tween);
        }
        else
        {
            Sequence.Append(tween);
        }

        return tween;
    }

    /// <summary>A pause before the next tween.</summary>
    public TweenChain<TTarget> Wait(float seconds)
    {
        Sequence.AppendInterval(seconds);
        return new TweenChain<TTarget>(Sequence, Target, null);
    }

    /// <summary>A call at this point of the chain; the chain goes on after it.</summary>
    public TweenChain<TTarget> Call(Action action)
    {
        Sequence.AppendCallback(action);
        return new TweenChain<TTarget>(Sequence, Target, null);
    }
}
