using Platform.Core.Time;

namespace Platform.Engine.Tweens;

/// <summary>
/// Plays the tweens of one thread, once a frame. Tweens made during an update start with the next one.
/// The host owns the runner of the game thread; tests make their own and install it with <see cref="Use"/>.
/// </summary>
public sealed class TweenRunner
{
    [ThreadStatic]
    private static TweenRunner? _current;

    private readonly List<Tween> _tweens = new(256);
    private readonly List<Tween> _added = new(64);
    private bool _updating;

    public TweenRunner(int seed = 20240521)
    {
        Random = new Random(seed);
    }

    /// <summary>The runner new tweens start on: the one installed for this thread, else a fresh one.</summary>
    public static TweenRunner Current
    {
        get => _current ??= new TweenRunner();
        set => _current = value;
    }

    /// <summary>Seeded source of shake directions, so the same frames give the same shakes.</summary>
    public Random Random { get; private set; }

    /// <summary>Names what is running now (the active scene); each new tween remembers it.</summary>
    public Func<object?>? ContextSource { get; set; }

    /// <summary>Tweens playing or waiting to start.</summary>
    public int Count => _tweens.Count + _added.Count;

    /// <summary>Installs <paramref name="runner"/> as <see cref="Current"/> until the returned scope is disposed.</summary>
    public static RunnerScope Use(TweenRunner runner)
    {
        var previous = _current;
        _current = runner;
        return new RunnerScope(previous);
    }

    public void Seed(int seed) => Random = new Random(seed);

    /// <summary>Advances every tween by the frame time of <paramref name="clock"/> (scaled or unscaled per tween).</summary>
    public void Update(IClock clock) => Update(clock.DeltaTime, clock.UnscaledDeltaTime);

    public void Update(float deltaSeconds, float unscaledDeltaSeconds)
    {
        _updating = true;
        try
        {
            for (int i = 0; i < _tweens.Count; i++)
            {
                var tween = _tweens[i];
                if (!tween.IsActive || !tween.InRunner)
                {
                    continue;
                }

                if (!tween.IsTargetAlive)
                {
                    tween.Kill();
                    continue;
                }

                tween.Advance(tween.IsUnscaled ? unscaledDeltaSeconds : deltaSeconds);
            }
        }
        finally
        {
            _updating = false;
            RemoveFinished();
            for (int i = 0; i < _added.Count; i++)
            {
                _tweens.Add(_added[i]);
            }

            _added.Clear();
        }
    }

    /// <summary>Kills every tween that animates <paramref name="target"/>; with complete they jump to their end first.</summary>
    public int KillTweensOf(object target, bool complete = false)
    {
        int killed = KillIn(_tweens, target, complete);
        return killed + KillIn(_added, target, complete);
    }

    public bool IsTweening(object target)
    {
        return AnyIn(_tweens, target) || AnyIn(_added, target);
    }

    /// <summary>Kills everything; a scene change calls this so no tween outlives its objects.</summary>
    public void KillAll()
    {
        for (int i = 0; i < _tweens.Count; i++)
        {
            _tweens[i].Kill();
        }

        for (int i = 0; i < _added.Count; i++)
        {
            _added[i].Kill();
        }

        if (!_updating)
        {
            RemoveFinished();
            _added.Clear();
        }
    }

    /// <summary>Kills the tweens made under another context than <paramref name="context"/> (a scene left behind).</summary>
    public void KillAllExcept(object? context)
    {
        for (int i = 0; i < _tweens.Count; i++)
        {
            if (!ReferenceEquals(_tweens[i].Context, context))
            {
                _tweens[i].Kill();
            }
        }

        for (int i = 0; i < _added.Count; i++)
        {
            if (!ReferenceEquals(_added[i].Context, context))
            {
                _added[i].Kill();
            }
        }
    }

    internal void Add(Tween tween)
    {
        tween.Runner = this;
        tween.Context ??= ContextSource?.Invoke();
        (tween as TweenSequence)?.AdoptRunner(this);
        tween.InRunner = true;
        (_updating ? _added : _tweens).Add(tween);
    }

    /// <summary>Takes a tween out of the top level when a sequence adopts it.</summary>
    internal void Detach(Tween tween)
    {
        if (!tween.InRunner)
        {
            return;
        }

        tween.InRunner = false;
        if (!RemoveLast(_added, tween) && !_updating)
        {
            // While updating, the list is being walked: the tween is skipped and dropped afterwards.
            RemoveLast(_tweens, tween);
        }
    }

    private static bool RemoveLast(List<Tween> list, Tween tween)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(list[i], tween))
            {
                list.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    private void RemoveFinished()
    {
        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive && tween.InRunner)
            {
                _tweens[kept++] = tween;
            }
            else if (!tween.IsActive)
            {
                tween.InRunner = false;
            }
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    private static int KillIn(List<Tween> list, object target, bool complete)
    {
        int killed = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsActive && list[i].Animates(target))
            {
                list[i].Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    private static bool AnyIn(List<Tween> list, object target)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsActive && list[i].Animates(target))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Puts the previous runner back when disposed.</summary>
    public readonly struct RunnerScope(TweenRunner? previous) : IDisposable
    {
        public void Dispose() => _current = previous;
    }
}
