namespace Platform.Engine.Tweens;

/// <summary>
/// One animation over time: a value tween or a sequence of them. A tween starts as soon as it is made,
/// on the thread's <see cref="TweenRunner.Current"/>, after its delay; it plays its loops and completes,
/// or runs until killed. Tweens inside a sequence are driven by it: Kill, Pause, Play and Restart on such
/// a tween act on the outermost sequence.
/// </summary>
public abstract partial class Tween
{
    private float _position;
    private int _loopsDone;
    private bool _started;
    private int _appliedLoop;

    internal Action? StartAction;
    internal Action? UpdateAction;
    internal Action? LoopAction;
    internal Action? CompleteAction;
    internal Action? KillAction;

    /// <summary>Seconds before the first loop starts; start values are read when it ends.</summary>
    public float Delay { get; internal set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; protected set; }

    /// <summary>Number of loops; -1 plays until killed.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopKind LoopKind { get; internal set; }

    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>A curve of our own in place of <see cref="Ease"/>: progress 0..1 to share 0..1.</summary>
    public Func<float, float>? EaseCurve { get; internal set; }

    /// <summary>Speed factor of this tween; a change takes effect from the next frame, mid-way included.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Runs on real time, ignoring the game's time scale (menus while the game is paused).</summary>
    public bool IsUnscaled { get; internal set; }

    public bool IsPaused { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>Neither killed nor complete.</summary>
    public bool IsActive => !IsKilled && !IsComplete;

    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>Seconds played, delay included.</summary>
    public float Position => _position;

    /// <summary>Delay plus all loops; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops => _loopsDone;

    /// <summary>The object animated (for killing by target), or none.</summary>
    public abstract object? Target { get; }

    internal TweenRunner? Runner { get; set; }

    internal TweenSequence? Parent { get; set; }

    internal bool InRunner { get; set; }

    /// <summary>What was running when the tween was made (the scene), so leaving it can end the tween.</summary>
    internal object? Context { get; set; }

    /// <summary>The outermost sequence this tween plays in, or the tween itself.</summary>
    public Tween Root => Parent is null ? this : Parent.Root;

    internal bool HasStarted => _started;

    /// <summary>False when the animated object is gone; the runner then kills the tween.</summary>
    internal virtual bool IsTargetAlive => true;

    internal virtual bool Animates(object target) => ReferenceEquals(Target, target);

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (Parent is not null)
        {
            Root.Kill(complete);
            return;
        }

        if (IsKilled)
        {
            return;
        }

        if (complete && !IsComplete && Loops >= 0)
        {
            Seek(TotalDuration);
        }

        IsKilled = true;
        KillAction?.Invoke();
    }

    public void Pause()
    {
        if (Parent is not null)
        {
            Root.Pause();
            return;
        }

        IsPaused = true;
    }

    public void Play()
    {
        if (Parent is not null)
        {
            Root.Play();
            return;
        }

        IsPaused = false;
    }

    /// <summary>Back to the start values and playing again from the beginning, also after completion.</summary>
    public void Restart()
    {
        if (Parent is not null)
        {
            Root.Restart();
            return;
        }

        if (IsKilled)
        {
            return;
        }

        Rewind();
        IsPaused = false;
        if (!InRunner)
        {
            Runner?.Add(this);
        }
    }

    /// <summary>Jumps to <paramref name="seconds"/> of play (delay included), firing what it passes.</summary>
    public void Goto(float seconds)
    {
        Seek(seconds);
    }

    internal void Advance(float deltaSeconds)
    {
        if (IsPlaying)
        {
            Seek(_position + deltaSeconds * TimeScale);
        }
    }

    internal void Rewind()
    {
        if (_started)
        {
            Evaluate(0, 0f, backward: true);
        }

        _position = 0f;
        _loopsDone = 0;
        _appliedLoop = 0;
        IsComplete = false;
    }

    /// <summary>Moves to an absolute position; sequences drive their children through this.</summary>
    internal void Seek(float position)
    {
        float total = TotalDuration;
        position = Math.Clamp(position, 0f, total);
        bool backward = position < _position;
        if (IsComplete && !backward)
        {
            return;
        }

        _position = position;
        if (backward)
        {
            IsComplete = false;
        }

        if (position < Delay)
        {
            if (_started && backward)
            {
                Evaluate(0, 0f, backward: true);
                _loopsDone = 0;
            }

            return;
        }

        if (!_started)
        {
            _started = true;
            Capture();
            StartAction?.Invoke();
        }

        int loop;
        float fraction;
        bool reachedEnd = Loops >= 0 && position >= total;
        if (Duration <= 0f)
        {
            loop = Loops < 0 ? 0 : Loops - 1;
            fraction = 1f;
        }
        else if (reachedEnd)
        {
            loop = Loops - 1;
            fraction = 1f;
        }
        else
        {
            float played = (position - Delay) / Duration;
            loop = (int)MathF.Floor(played);
            fraction = played - loop;
        }

        if (backward)
        {
            _loopsDone = Math.Min(_loopsDone, loop);
        }

        Evaluate(loop, fraction, backward);
        UpdateAction?.Invoke();
        while (!backward && _loopsDone < loop)
        {
            _loopsDone++;
            LoopAction?.Invoke();
        }

        if (reachedEnd)
        {
            _loopsDone = Loops;
            LoopAction?.Invoke();
            IsComplete = true;
            CompleteAction?.Invoke();
        }
    }

    private void Evaluate(int loop, float fraction, bool backward)
    {
        float t = LoopKind == LoopKind.Yoyo && (loop & 1) == 1 ? 1f - fraction : fraction;
        float eased = EaseCurve?.Invoke(t) ?? Easing.Evaluate(Ease, t);
        bool loopChanged = loop != _appliedLoop;
        _appliedLoop = loop;
        Apply(loop, loopChanged && !backward, eased, t);
    }

    /// <summary>Reads the start values; called once, when the delay has passed.</summary>
    protected abstract void Capture();

    /// <summary>
    /// Shows the state at progress <paramref name="t"/> (0..1, yoyo already mirrored) of loop
    /// <paramref name="loop"/>; <paramref name="eased"/> is t through the easing curve.
    /// <paramref name="enteredLoop"/> is set when play moved forward into a new loop since the last call.
    /// </summary>
    protected abstract void Apply(int loop, bool enteredLoop, float eased, float t);
}
