namespace Platform.Engine.Tweens;

/// <summary><c>Then()</c> and <c>With()</c>: how a sentence of tweens on one target goes on.</summary>
public static class TweenChaining
{
    /// <summary>The next tween of the sentence starts when this one ends.</summary>
    public static TweenChain<TTarget> Then<TTarget>(this ValueTween<TTarget> tween)
        where TTarget : class
    {
        var sequence = Adopt(tween, tween.Subject);
        return new TweenChain<TTarget>(sequence, tween.Subject, null);
    }

    /// <summary>The next tween of the sentence starts together with this one.</summary>
    public static TweenChain<TTarget> With<TTarget>(this ValueTween<TTarget> tween)
        where TTarget : class
    {
        var sequence = Adopt(tween, tween.Subject);
        float? at = ReferenceEquals(tween.Parent, sequence) ? sequence.StartOf(tween) : null;
        return new TweenChain<TTarget>(sequence, tween.Subject, at);
    }

    private static TweenSequence Adopt(Tween tween, object target)
    {
        if (tween.Root is TweenSequence existing)
        {
            return existing;
        }

        var sequence = new TweenSequence(target);
        var runner = tween.Runner ?? TweenRunner.Current;
        runner.Add(sequence);
        sequence.Append(tween);
        return sequence;
    }
}
