/*
 * Pins the numbers of the runner dungeon: distances, judgement limits, speed factors and the speed
 * needed to beat the boss. Started places a runner anywhere on the track with the countdown
 * already finished, and TickUntil advances it until a condition holds. Speed begins at 1000 and is
 * multiplied at each wave, by a press or by running into the monsters, so the expected results
 * follow from the chain of factors. The log queue is static, hence the process-state collection.
 */
using Gorun.Native.Tests.MainScene;
using ZuLib.Native;

namespace Gorun.Native.Tests.Battle;

/// <summary>The runner dungeon's rules: where the track puts things, how a press is judged and what it does to the runner.</summary>
[Collection(ProcessStateCollection.Name)]
public sealed class DungeonRunTests
{
    private const float Frame = 1f / 60f;
    private static readonly DungeonTrack Track = new();

    /// <summary>
    /// Within a wave the step zone ends at 2200, exactly where the first monster stands. The
    /// seventh stands at 2200 + 6 × 500 = 5200, the start of the next wave, and the boss comes 2000
    /// after the ninth wave ends at 46800.
    /// </summary>
    [Fact]
    public void Track_PutsNineWavesOf5200_StepsAndMonstersInEach_AndTheBossAt48800()
    {
        Assert.Equal([0f, 5200f, 10400f, 15600f, 20800f, 26000f, 31200f, 36400f, 41600f], Enumerable.Range(0, 9).Select(Track.WaveStart));
        for (var w = 0; w < DungeonTrack.WaveCount; w++)
        {
            var start = Track.WaveStart(w);
            Assert.Equal(start + 2100f, Track.StepCenter(w));
            Assert.Equal(Enumerable.Range(0, 7).Select(i => start + 2200f + (500f * i)), Enumerable.Range(0, 7).Select(i => Track.MonsterX(w, i)));
            Assert.Equal((start + 2000f, start + 2200f, start + 1700f, start + 2200f), (Track.PerfectStart(w), Track.PerfectEnd(w), Track.GoodStart(w), Track.GoodEnd(w)));
        }

        Assert.Equal(48800f, Track.BossX);
    }

    /// <summary>
    /// The limits are exclusive at the start of a zone: 1700 is still out of range and 2000 still
    /// Good. From 2200 up to and including 5200 the runner is among the monsters and a press is
    /// Bad. Later waves repeat this: 7300 is 5200 + 2100, and 43500 is 41600 + 1900. At 48000 the
    /// last monster, at 46800, is behind the runner.
    /// </summary>
    [Theory]
    [InlineData(1000f, EStepResult.NonInRange)]
    [InlineData(1700f, EStepResult.NonInRange)]
    [InlineData(1701f, EStepResult.Good)]
    [InlineData(2000f, EStepResult.Good)]
    [InlineData(2001f, EStepResult.Perfect)]
    [InlineData(2199f, EStepResult.Perfect)]
    [InlineData(2200f, EStepResult.Bad)]
    [InlineData(5200f, EStepResult.Bad)]
    [InlineData(5201f, EStepResult.NonInRange)]
    [InlineData(7300f, EStepResult.Perfect)]
    [InlineData(43500f, EStepResult.Good)]
    [InlineData(48000f, EStepResult.NonInRange)]
    public void Press_IsJudgedByWhereTheRunnerIs(float x, EStepResult expected) =>
        Assert.Equal(expected, new DungeonRun(Track).Judge(x));

    /// <summary>
    /// From a speed of 1000, Good multiplies by 1.2, Perfect by 1.4 and Bad by 0.7. A press out of
    /// range changes neither speed nor pose and raises no PoseChanged.
    /// </summary>
    [Theory]
    [InlineData(1000f, EStepResult.NonInRange, 1000f, ERunnerState.Running)]
    [InlineData(1800f, EStepResult.Good, 1200f, ERunnerState.Kicking)]
    [InlineData(2100f, EStepResult.Perfect, 1400f, ERunnerState.FlyKicking)]
    [InlineData(3000f, EStepResult.Bad, 700f, ERunnerState.Punching)]
    public void Press_SetsSpeedAndPoseByItsJudgement(float x, EStepResult result, float speed, ERunnerState pose)
    {
        var run = Started(x);
        var judged = new List<EStepResult>();
        run.PoseChanged += (_, cause) => judged.Add(cause);

        Assert.Equal(result, run.Press());
        Assert.Equal((speed, pose), (run.RunningSpeed, run.RunnerState));
        Assert.Equal(result == EStepResult.NonInRange ? [] : [result], judged);
    }

    [Fact]
    public void PressWhileAttacking_IsIgnored_WithTheLogLine()
    {
        var run = Started(2100f);
        run.Press();
        // The queue may already hold this line from earlier tests, so the count is compared with
        // its value before the press.
        var before = TDebug.LogQueue.Count(l => l == "공격중의 입력은 무시함.");

        // An ignored press returns null, which differs from NonInRange, a press that was judged.
        Assert.Null(run.Press());
        Assert.Equal((1400f, ERunnerState.FlyKicking), (run.RunningSpeed, run.RunnerState));
        Assert.Equal(before + 1, TDebug.LogQueue.Count(l => l == "공격중의 입력은 무시함."));
    }

    /// <summary>
    /// The first wave gives 1000 × 0.7 = 700. The second would give 490 and is raised to the floor
    /// of 500, where the third stays. The animation speed is the ratio to the start speed, 500 /
    /// 1000.
    /// </summary>
    [Fact]
    public void ReachingMonstersWithoutAPress_PunchesThrough_At70Percent_NeverBelowHalfTheStartSpeed()
    {
        var run = Started(0f);
        var speeds = new List<float>();
        for (var w = 0; w < 3; w++)
        {
            TickUntil(run, () => run.RunnerState == ERunnerState.Punching);
            speeds.Add(run.RunningSpeed);
            // Waiting for Running again keeps one wave's punch from being counted twice.
            TickUntil(run, () => run.RunnerState == ERunnerState.Running);
        }

        Assert.Equal([700f, 500f, 500f], speeds);
        Assert.Equal(0.5f, run.AnimSpeed);
    }

    [Fact]
    public void AFastRunner_TouchesEveryMonsterHePassedInOneFrame()
    {
        var run = Started(2100f);
        var touched = new List<(int Wave, int Index, ERunnerState Pose)>();
        run.MonsterTouched += (w, i, pose) => touched.Add((w, i, pose));
        run.Press();

        // At 1400 this single tick covers 4200, from 2100 to 6300, past all seven monsters of the
        // wave. Each must be reported once, in order, with the pose held while passing.
        run.Tick(3f);

        Assert.Equal(Enumerable.Range(0, 7).Select(i => (0, i, ERunnerState.FlyKicking)), touched);
        Assert.Equal(ERunnerState.Running, run.RunnerState);
        // One more frame shows that monsters already touched are not reported again.
        run.Tick(Frame);
        Assert.Equal(7, touched.Count);
    }

    [Fact]
    public void TheTrackWaitsForTheCountdown()
    {
        var run = new DungeonRun(Track);
        run.Start();
        // Time ticked during the countdown is dropped, not made up later: the half second after
        // ReadyFinished moves the runner 1000 × 0.5 = 500.
        run.Tick(1f);
        Assert.Equal(0f, run.Distance);

        run.ReadyFinished();
        run.Tick(0.5f);
        Assert.Equal(500f, run.Distance);
    }

    // A wave left unpressed is punched through, which slows the runner again.
    [Theory]
    [InlineData(new[] { EStepResult.Perfect, EStepResult.Perfect, EStepResult.Perfect, EStepResult.Perfect, EStepResult.Perfect, EStepResult.Perfect, EStepResult.Perfect, EStepResult.Perfect, EStepResult.Perfect }, true)]
    [InlineData(new[] { EStepResult.Perfect, EStepResult.Perfect, EStepResult.Perfect, EStepResult.Perfect, EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good }, true)]
    [InlineData(new[] { EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good }, true)]
    [InlineData(new[] { EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good, EStepResult.Good }, false)]
    [InlineData(new[] { EStepResult.Perfect, EStepResult.Perfect, EStepResult.Perfect, EStepResult.Perfect }, false)]
    [InlineData(new EStepResult[0], false)]
    public void ARun_BeatsTheBossOnlyFastEnough_AndStopsAtIt(EStepResult[] presses, bool bossKilled)
    {
        // The boss needs 1000 × 1.4⁴, about 3842. Nine Good presses reach about 5160 and win.
        // Eight reach about 4300, but the unpressed ninth wave cuts that to about 3010. Four
        // Perfect presses meet the mark, then five punched waves bring the speed down to about
        // 646.
        var run = Started(0f);
        var goals = 0;
        run.Goal += () => goals++;
        for (var w = 0; w < presses.Length; w++)
        {
            // Perfect aims at the middle of its zone and Good at 100 past its start, leaving room
            // for the last step to overshoot without changing the judgement.
            var target = presses[w] == EStepResult.Perfect ? Track.StepCenter(w) : Track.GoodStart(w) + 100f;
            // Fine steps: at the speeds nine Perfect presses reach, a step zone passes in less than a 60 Hz frame.
            TickUntil(run, () => run.RunnerX >= target, Frame / 8f);
            Assert.Equal(presses[w], run.Press());
        }

        TickUntil(run, () => run.IsGoal);

        Assert.Equal((bossKilled, 0f, 1), (run.IsBossKilled, run.RunningSpeed, goals));
        var at = run.Distance;
        // Once at the goal the runner is stopped, and further ticks must not move it.
        run.Tick(1f);
        Assert.Equal(at, run.Distance);
    }

    [Fact]
    public void BossSpeed_IsComparedWithTheSinglePrecisionFactor()
    {
        var run = new DungeonRun(Track);
        // Multiplied in floats one factor at a time, because the limit itself passes while the
        // next smaller float fails; a double or a rounded constant could land on the wrong side.
        var fourPerfect = 1000f * 1.4f * 1.4f * 1.4f * 1.4f;

        Assert.True(run.IsFastEnoughForBoss(fourPerfect));
        Assert.False(run.IsFastEnoughForBoss(MathF.BitDecrement(fourPerfect)));
        Assert.False(run.IsFastEnoughForBoss(1000f));
    }

    [Fact]
    public void Restart_AfterTheGoal_BuildsTheRunAfresh()
    {
        var run = Started(2100f);
        run.Press();
        TickUntil(run, () => run.IsGoal);

        // Start is called on the finished run itself. The seven touches show the monsters are
        // back, and 700 shows the speed was reset to 1000 before the unpressed wave took its 0.7.
        run.Start();
        var touched = 0;
        run.MonsterTouched += (_, _, _) => touched++;
        run.ReadyFinished();
        TickUntil(run, () => run.RunnerX >= Track.LastMonsterX(0));

        Assert.Equal((false, false, ERunnerState.Running), (run.IsGoal, run.IsBossKilled, run.RunnerState));
        Assert.Equal(7, touched);
        Assert.Equal(700f, run.RunningSpeed);
    }

    /// <summary>
    /// Start alone leaves the track waiting, so ReadyFinished is needed before any tick moves the
    /// runner.
    /// </summary>
    private static DungeonRun Started(float x)
    {
        var run = new DungeonRun(Track, runnerStartX: x);
        run.Start();
        run.ReadyFinished();
        return run;
    }

    /// <summary>
    /// The condition is tested before each tick, so one that already holds costs no time. The cap
    /// on steps turns a run that never gets there into a failure instead of a hang.
    /// </summary>
    private static void TickUntil(DungeonRun run, Func<bool> done, float step = Frame)
    {
        for (var i = 0; i < 400_000 && !done(); i++)
        {
            run.Tick(step);
        }

        Assert.True(done(), "the run never got there");
    }
}
