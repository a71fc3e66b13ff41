namespace Gorun.Native;

/// <summary>The frames of one attack, as the hero shows them.</summary>
public enum EHeroMotion
{
    Attack1 = 0,
    Attack2 = 1,
    Attack3 = 2,
    Idle1 = 3,
    Idle2 = 4,
    Idle3 = 5,
}

/// <summary>One frame of an attack: when it is due after the attack began, and which frame it is.</summary>
public readonly record struct MotionTiming(float StartSec, EHeroMotion Motion);

/// <summary>
/// The frame queue of the hero's attack, stepped on the fixed physics step: three attack frames (the blow lands
/// on the second) and three idle frames, spaced by the motion time over the attack and battle speeds; under the
/// AttackSpeed buff the idle frames are left out, so the next attack may begin twice as early. Allocates nothing.
/// </summary>
public sealed class HeroAttackMotion
{
    private readonly MotionTiming[] _frames = new MotionTiming[6];
    private int _next;
    private int _count;

    /// <summary>Seconds since the current attack began.</summary>
    public float PassedAttackMotionSec { get; private set; }

    /// <summary>No frame is left: the next attack may begin.</summary>
    public bool IsReady => _next >= _count;

    /// <summary>The frame shown last, for the view.</summary>
    public EHeroMotion ShownMotion { get; private set; } = EHeroMotion.Idle1;

    /// <summary>The spacing of two frames, in single precision as the motion is timed.</summary>
    public static float FrameSec(float defaultAttackMotionSec, float attackSpeed, double battleSpeed) =>
        defaultAttackMotionSec / (attackSpeed * (float)battleSpeed) / 3;

    /// <summary>Queues the frames of a new attack.</summary>
    public void Begin(float defaultAttackMotionSec, float attackSpeed, double battleSpeed, bool hasAttackSpeedBuff)
    {
        var f = FrameSec(defaultAttackMotionSec, attackSpeed, battleSpeed);
        _count = hasAttackSpeedBuff ? 3 : 6;
        for (var i = 0; i < _count; i++)
        {
            _frames[i] = new MotionTiming(f * i, (EHeroMotion)i);
        }

        _next = 0;
        PassedAttackMotionSec = 0;
    }

    /// <summary>The frames still queued, in order, for inspection.</summary>
    public ReadOnlySpan<MotionTiming> Remaining => _frames.AsSpan(_next, _count - _next);

    /// <summary>
    /// One fixed step: takes the frame that is due, and under a raised battle speed a second one when it is due too.
    /// Answers true when the blow frame was taken in this step.
    /// </summary>
    public bool Step(float fixedStepSec, double battleSpeed)
    {
        if (IsReady)
        {
            return false;
        }

        PassedAttackMotionSec += fixedStepSec;
        if (_frames[_next].StartSec > PassedAttackMotionSec)
        {
            return false;
        }

        var blow = Take();
        if (battleSpeed > 1 && !IsReady && _frames[_next].StartSec <= PassedAttackMotionSec)
        {
            blow |= Take();
        }

        return blow;
    }

    private bool Take()
    {
        ShownMotion = _frames[_next].Motion;
        _next++;
        return ShownMotion == EHeroMotion.Attack2;
    }
}
