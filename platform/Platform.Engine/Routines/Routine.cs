using System.Collections;
using Platform.Core.Time;
using Platform.Engine.Scenes;

namespace Platform.Engine.Routines;

/// <summary>
/// A running coroutine of a component, made by <see cref="Component.StartRoutine"/>. It steps once a frame, after
/// the updates, and yields what it waits for: null or <see cref="Wait.NextFrame"/> (one frame),
/// <see cref="WaitSeconds"/> (game time), <see cref="WaitRealSeconds"/> (unscaled time), <see cref="WaitUntil"/>,
/// another <see cref="Routine"/>, or a nested IEnumerator (run in place). It stops when its component is disabled
/// or destroyed.
/// </summary>
public sealed class Routine
{
    // Waits are compared with a little slack so that, under a fixed frame time, 0.1 s is 5 frames of 0.02 s
    // and not 6 because of float rounding.
    private const double Slack = 1e-5;

    private readonly Stack<IEnumerator> _stack = new(2);
    private WaitKind _wait;
    private double _deadline;
    private WaitUntil? _until;
    private Routine? _awaited;
    private long _lastStepFrame = -1;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    private enum WaitKind
    {
        NextFrame,
        GameTime,
        RealTime,
        Until,
        Routine,
    }

    /// <summary>The component that owns this routine.</summary>
    public Component Owner { get; }

    /// <summary>False once the routine finished or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal int Slot { get; set; } = -1;

    /// <summary>Stops the routine; it does not step again.</summary>
    public void Stop() => Owner.StopRoutine(this);

    internal void MarkStopped()
    {
        IsRunning = false;
        _stack.Clear();
        _until = null;
        _awaited = null;
    }

    /// <summary>Steps the routine when what it waits for has come; at most once a frame.</summary>
    internal void Tick(IClock clock)
    {
        if (!IsRunning || _lastStepFrame == clock.FrameCount || !IsReady(clock))
        {
            return;
        }

        Step(clock);
    }

    /// <summary>Runs the body up to its next yield.</summary>
    internal void Step(IClock clock)
    {
        _lastStepFrame = clock.FrameCount;
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch
            {
                Owner.StopRoutine(this);
                throw;
            }

            if (!IsRunning)
            {
                return;
            }

            if (!moved)
            {
                _stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case WaitSeconds seconds:
                    _wait = WaitKind.GameTime;
                    _deadline = clock.Time + seconds.Seconds;
                    return;
                case WaitRealSeconds real:
                    _wait = WaitKind.RealTime;
                    _deadline = clock.UnscaledTime + real.Seconds;
                    return;
                case WaitUntil until:
                    if (until.IsSatisfied())
                    {
                        continue;
                    }

                    _wait = WaitKind.Until;
                    _until = until;
                    return;
                case Routine other when !ReferenceEquals(other, this):
                    if (!other.IsRunning)
                    {
                        continue;
                    }

                    _wait = WaitKind.Routine;
                    _awaited = other;
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                default:
                    _wait = WaitKind.NextFrame;
                    return;
            }
        }

        if (IsRunning)
        {
            Owner.StopRoutine(this);
        }
    }

    private bool IsReady(IClock clock) => _wait switch
    {
        WaitKind.GameTime => clock.Time + Slack >= _deadline,
        WaitKind.RealTime => clock.UnscaledTime + Slack >= _deadline,
        WaitKind.Until => _until!.IsSatisfied(),
        WaitKind.Routine => !_awaited!.IsRunning,
        _ => true,
    };
}
