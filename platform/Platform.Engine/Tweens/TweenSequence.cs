/*
 * Keeps child tweens and callbacks at start times in seconds and plays them by seeking, not by
 * letting them run on their own. Insert takes a child out of its runner, so only this timeline
 * moves it, and Refit stretches Duration here and in the parents above. On play, Apply turns eased
 * progress into a local time, and MoveTo seeks the children to it and fires the callbacks passed.
 * The last local time, kept in _local, decides whether a move counts as forwards or backwards.
 */
namespace Platform.Engine.Tweens;

/// <summary>
/// Tweens and calls placed on one timeline and played as one tween. Children are driven by the sequence
/// (their own time scales and unscaled flags are ignored) and must not loop forever. Calls fire when
/// play passes their time going forwards.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Placed> _items = [];
    private readonly List<TimedCall> _calls = [];
    private readonly object? _target;
    /// <summary>
    /// Join reads this. Insert sets it, but intervals and callbacks leave it alone, so a Join after
    /// a pause still lines up with the last tween.
    /// </summary>
    private float _lastStart;
    private float _local;

    internal TweenSequence(object? target)
    {
        _target = target;
        // Linear keeps timeline seconds even; another ease on the sequence bends the time of all
        // its children.
        Ease = Ease.Linear;
    }

    /// <summary>The object a chain of tweens was started on, or none.</summary>
    public override object? Target => _target;

    public int Count => _items.Count;

    /// <summary>
    /// Asks the children only, not _target. One dead child makes the whole sequence count as dead,
    /// and the runner then kills it; an empty sequence counts as alive.
    /// </summary>
    internal override bool IsTargetAlive
    {
        get
        {
            for (int i = 0; i < _items.Count; i++)
            {
                if (!_items[i].Tween.IsTargetAlive)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Places <paramref name="tween"/> after everything placed so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Places <paramref name="tween"/> at the start of the tween appended or inserted last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Places <paramref name="tween"/> at <paramref name="seconds"/> from the sequence's start.</summary>
    public TweenSequence Insert(float seconds, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        // The Root test stops a sequence from being placed in itself or in one nested inside it,
        // which would close a loop of parents.
        if (tween.Parent is not null || ReferenceEquals(tween, Root))
        {
            throw new InvalidOperationException("the tween already belongs to a sequence");
        }

        if (tween.Loops < 0)
        {
            throw new ArgumentException("a tween that loops forever cannot be placed in a sequence", nameof(tween));
        }

        // Must come before Runner is overwritten: the old runner has to drop the tween, or it
        // would be advanced there and sought here as well.
        tween.Runner?.Detach(tween);
        tween.Parent = this;
        tween.Runner = Runner;
        float start = Math.Max(0f, seconds);
        _items.Add(new Placed(tween, start));
        _lastStart = start;
        Refit();
        return this;
    }

    /// <summary>Adds an empty stretch at the end.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        // Refit starts from the current Duration, so this pause survives later refits although no
        // item stands for it.
        Duration += Math.Max(0f, seconds);
        Parent?.Refit();
        return this;
    }

    public TweenSequence AppendCallback(Action call) => InsertCallback(Duration, call);

    public TweenSequence InsertCallback(float seconds, Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        _calls.Add(new TimedCall(Math.Max(0f, seconds), call));
        Duration = Math.Max(Duration, seconds);
        Parent?.Refit();
        return this;
    }

    /// <summary>Start of a placed tween on this timeline.</summary>
    internal float StartOf(Tween tween)
    {
        for (int i = 0; i < _items.Count; i++)
        {
            if (ReferenceEquals(_items[i].Tween, tween))
            {
                return _items[i].Start;
            }
        }

        throw new InvalidOperationException("the tween is not in this sequence");
    }

    /// <summary>
    /// Nested children count too, so killing the tweens of one child's target through the runner
    /// ends the whole top-level sequence.
    /// </summary>
    internal override bool Animates(object target)
    {
        if (ReferenceEquals(_target, target))
        {
            return true;
        }

        for (int i = 0; i < _items.Count; i++)
        {
            if (_items[i].Tween.Animates(target))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Children may be placed before the sequence has a runner; the runner's Add calls this to hand
    /// itself down through nested sequences.
    /// </summary>
    internal void AdoptRunner(TweenRunner? runner)
    {
        Runner = runner;
        for (int i = 0; i < _items.Count; i++)
        {
            _items[i].Tween.Runner = runner;
            (_items[i].Tween as TweenSequence)?.AdoptRunner(runner);
        }
    }

    /// <summary>
    /// Nothing to record: the sequence writes no value itself.
    /// </summary>
    protected override void Capture()
    {
    }

    protected override void Apply(int loop, bool enteredLoop, float eased, float t)
    {
        float local = eased * Duration;
        // Without playing out the old loop, a frame jumping from 3.8 s of a 4 s timeline to 0.1 s
        // of the next would lose a call at 3.9. Yoyo skips this, so a lower time takes MoveTo's
        // backward branch.
        if (enteredLoop && LoopKind != LoopKind.Yoyo)
        {
            // A restarting loop first plays out the one it leaves, then rewinds every child.
            MoveTo(Duration);
            RewindChildren();
        }

        MoveTo(local);
    }

    private void MoveTo(float local)
    {
        // Equal times count as forwards, so a call at 0 fires on the first move to 0.
        if (local >= _local)
        {
            for (int i = 0; i < _items.Count; i++)
            {
                var item = _items[i];
                if (local >= item.Start)
                {
                    item.Tween.Seek(local - item.Start);
                }
            }

            // Calls run after all children have moved, in the order they were added rather than by
            // time.
            for (int i = 0; i < _calls.Count; i++)
            {
                var call = _calls[i];
                if (!call.Fired && local >= call.At)
                {
                    // Marked before the call runs, so an action that leads back here cannot fire
                    // it twice.
                    _calls[i] = call with { Fired = true };
                    call.Action();
                }
            }
        }
        else
        {
            // Last to first, so where children share a value, the earliest one writes last and its
            // value stands.
            for (int i = _items.Count - 1; i >= 0; i--)
            {
                var item = _items[i];
                if (item.Tween.HasStarted)
                {
                    item.Tween.Seek(Math.Max(0f, local - item.Start));
                }
            }

            for (int i = 0; i < _calls.Count; i++)
            {
                // Moving back to 1.5 re-arms a call at 2 but not one at 1; reaching 0 re-arms them
                // all, even those at 0.
                if (_calls[i].At > local || local <= 0f)
                {
                    _calls[i] = _calls[i] with { Fired = false };
                }
            }
        }

        _local = local;
    }

    /// <summary>
    /// Zeroing _local makes the next MoveTo run forwards from the start, with every call armed
    /// again.
    /// </summary>
    private void RewindChildren()
    {
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            _items[i].Tween.Rewind();
        }

        for (int i = 0; i < _calls.Count; i++)
        {
            _calls[i] = _calls[i] with { Fired = false };
        }

        _local = 0f;
    }

    /// <summary>
    /// Only ever grows: a child at 2 lasting 4 gives 6, and shortening that child later leaves 6.
    /// Delay and loop settings call this on the parent after the child is placed.
    /// </summary>
    internal void Refit()
    {
        float end = Duration;
        for (int i = 0; i < _items.Count; i++)
        {
            end = Math.Max(end, _items[i].Start + _items[i].Tween.TotalDuration);
        }

        Duration = end;
        Parent?.Refit();
    }

    /// <summary>
    /// Start stays as set on insertion, so lengthening one child does not push later ones back.
    /// </summary>
    private readonly record struct Placed(Tween Tween, float Start);

    private readonly record struct TimedCall(float At, Action Action, bool Fired = false);
}
