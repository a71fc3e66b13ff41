using System.Globalization;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// One run of the runner dungeon: the runner's speed and pose, the judgement of each press, the waves he
/// punches or kicks through and the boss at the end. The track scrolls under a runner who stays put; positions
/// are track units, the runner's one growing with the distance run.
/// </summary>
public sealed class DungeonRun
{
    public const float StartRunningSpeedDefault = 1000f;
    public const float BadFactor = 0.7f;
    public const float GoodFactor = 1.2f;
    public const float PerfectFactor = 1.4f;

    // The boss counts as beaten above four Perfect judgements' worth of speed.
    private static readonly double BossSpeedFactor = Math.Pow(PerfectFactor, 4);

    private readonly bool[] _zoneEntered = new bool[DungeonTrack.WaveCount];
    private readonly bool[] _waveFinished = new bool[DungeonTrack.WaveCount];
    private readonly bool[] _touched;
    private bool _bossTouched;

    public DungeonRun(DungeonTrack track, float runnerStartX = 0f, float contactReach = 0f)
    {
        Track = track;
        RunnerStartX = runnerStartX;
        ContactReach = contactReach;
        _touched = new bool[DungeonTrack.WaveCount * track.MonsterAmount];
    }

    public DungeonTrack Track { get; }

    /// <summary>Where the runner stands on the track when a run starts.</summary>
    public float RunnerStartX { get; }

    /// <summary>How far ahead of his x the runner's body touches a monster.</summary>
    public float ContactReach { get; }

    public float StartRunningSpeed { get; init; } = StartRunningSpeedDefault;

    public float RunningSpeed { get; private set; }

    public float AnimSpeed { get; private set; } = 1f;

    public ERunnerState RunnerState { get; private set; }

    public float Distance { get; private set; }

    public float RunnerX => RunnerStartX + Distance;

    public bool IsReadyFinish { get; private set; }

    public bool IsBossKilled { get; private set; }

    public bool IsGoal { get; private set; }

    /// <summary>A wave monster was touched: wave, index, and the runner's pose at that moment.</summary>
    public event Action<int, int, ERunnerState>? MonsterTouched;

    /// <summary>The boss was reached; the run is over.</summary>
    public event Action? Goal;

    /// <summary>The pose changed, with the judgement that changed it (Bad also for a wave entered while running).</summary>
    public event Action<ERunnerState, EStepResult>? PoseChanged;

    /// <summary>A new run: speed and pose from the start, every monster back, the track still until the countdown ends.</summary>
    public void Start()
    {
        TDebug.Log("hero startRunning!");
        Distance = 0f;
        IsReadyFinish = false;
        IsBossKilled = false;
        IsGoal = false;
        Array.Clear(_zoneEntered);
        Array.Clear(_waveFinished);
        Array.Clear(_touched);
        _bossTouched = false;
        RunningSpeed = StartRunningSpeed;
        SetPose(ERunnerState.Running, EStepResult.NonInRange);
        UpdateAnimSpeed();
    }

    public void ReadyFinished() => IsReadyFinish = true;

    /// <summary>One frame: the track moves, then the monsters passed since the last frame are touched, then the waves are checked.</summary>
    public void Tick(float deltaSec)
    {
        if (!IsReadyFinish || IsGoal)
        {
            return;
        }

        var before = RunnerX + ContactReach;
        Distance += RunningSpeed * deltaSec;
        var front = RunnerX + ContactReach;
        TouchPassed(before, front);
        CheckWaves();
    }

    /// <summary>Judges a released press; null when it is ignored because the runner is attacking.</summary>
    public EStepResult? Press()
    {
        if (RunnerState != ERunnerState.Running)
        {
            TDebug.Log("공격중의 입력은 무시함.");
            return null;
        }

        var result = Judge(RunnerX);
        switch (result)
        {
            case EStepResult.Bad:
                Attack(EStepResult.Bad);
                break;
            case EStepResult.Good:
                Attack(EStepResult.Good);
                break;
            case EStepResult.Perfect:
                Attack(EStepResult.Perfect);
                break;
        }

        return result;
    }

    /// <summary>Perfect inside any step, Good inside any good range, Bad inside any monster area, else out of range.</summary>
    public EStepResult Judge(float x)
    {
        for (var w = 0; w < DungeonTrack.WaveCount; w++)
        {
            if (x > Track.PerfectStart(w) && x < Track.PerfectEnd(w))
            {
                return EStepResult.Perfect;
            }
        }

        for (var w = 0; w < DungeonTrack.WaveCount; w++)
        {
            if (x > Track.GoodStart(w) && x < Track.GoodEnd(w))
            {
                return EStepResult.Good;
            }
        }

        for (var w = 0; w < DungeonTrack.WaveCount; w++)
        {
            if (x >= Track.FirstMonsterX(w) && x <= Track.LastMonsterX(w))
            {
                return EStepResult.Bad;
            }
        }

        return EStepResult.NonInRange;
    }

    /// <summary>Whether a speed beats the boss: strictly above the start speed grown by four Perfect judgements.</summary>
    public bool IsFastEnoughForBoss(float speed) => speed > StartRunningSpeed * BossSpeedFactor;

    public void StopRunning()
    {
        TDebug.Log("hero Stop Running!");
        RunningSpeed = 0f;
    }

    private void Attack(EStepResult result)
    {
        switch (result)
        {
            case EStepResult.Bad:
                RunningSpeed = MathF.Max(RunningSpeed * BadFactor, StartRunningSpeed * 0.5f);
                SetPose(ERunnerState.Punching, result);
                break;
            case EStepResult.Good:
                RunningSpeed *= GoodFactor;
                SetPose(ERunnerState.Kicking, result);
                break;
            case EStepResult.Perfect:
                RunningSpeed *= PerfectFactor;
                SetPose(ERunnerState.FlyKicking, result);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(result), result, "not an attack");
        }

        UpdateAnimSpeed();
    }

    private void SetPose(ERunnerState state, EStepResult cause)
    {
        RunnerState = state;
        PoseChanged?.Invoke(state, cause);
    }

    private void UpdateAnimSpeed() => AnimSpeed = Math.Clamp(RunningSpeed / StartRunningSpeed, 0.5f, 2f);

    // Swept: every monster whose x the runner's front passed since the last frame is touched, however fast he runs.
    private void TouchPassed(float before, float front)
    {
        for (var w = 0; w < DungeonTrack.WaveCount; w++)
        {
            if (Track.LastMonsterX(w) < before || Track.FirstMonsterX(w) > front)
            {
                continue;
            }

            for (var i = 0; i < Track.MonsterAmount; i++)
            {
                var slot = (w * Track.MonsterAmount) + i;
                if (!_touched[slot] && front >= Track.MonsterX(w, i))
                {
                    _touched[slot] = true;
                    TDebug.Log("던전 적 죽음.");
                    MonsterTouched?.Invoke(w, i, RunnerState);
                }
            }
        }

        if (!_bossTouched && front >= Track.BossX)
        {
            _bossTouched = true;
            IsBossKilled = IsFastEnoughForBoss(RunningSpeed);
            IsGoal = true;
            StopRunning();
            Goal?.Invoke();
        }
    }

    private void CheckWaves()
    {
        for (var w = 0; w < DungeonTrack.WaveCount; w++)
        {
            if (_waveFinished[w])
            {
                continue;
            }

            if (RunnerX >= Track.FirstMonsterX(w) && RunnerState == ERunnerState.Running && !_zoneEntered[w])
            {
                _zoneEntered[w] = true;
                Attack(EStepResult.Bad);
                TDebug.Log(string.Format(CultureInfo.InvariantCulture, "유저는 {0} 의 적진에 들어왔다", w));
            }
            else if (RunnerX >= Track.LastMonsterX(w))
            {
                _waveFinished[w] = true;
                SetPose(ERunnerState.Running, EStepResult.NonInRange);
                TDebug.Log(string.Format(CultureInfo.InvariantCulture, "유저는 {0} 의 적진에서 나왔다", w));
            }
        }
    }
}
