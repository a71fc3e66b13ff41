/*
 * Plays dungeon runs inside the full main scene and compares what is shown with the two things
 * that decide it: Run, which counts the distance, and Track, which holds the positions of
 * monsters, step ranges and boss. Tests enter with one ticket through EnterAndGo or the HUD
 * button, then mostly advance by track position with RunTo and ReleaseAt, so a changed speed does
 * not move the moment of a press. The remaining checks read the runner's pose and speed, the
 * sounds sent through the hub and the dungeon HUD.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.UI;

namespace Gorun.EngineSide.Tests.Battle.Dungeon;

/// <summary>A run on screen: the countdown, one press per wave as pose, speed, streaks and sounds, the goal and a restart.</summary>
[Collection(MainSceneCollection.Name)]
public sealed class DungeonRunViewTests
{
    [Fact]
    public void TheTrackWaitsForTheReadyGo_WhileTheBeltAlreadyRuns()
    {
        using var run = DungeonScene.WithTickets(1);
        var readySignals = 0;
        run.GrHub.DGReadyFinsished += () => readySignals++;
        var head = run.ObjectNamed("Dungeon/DungeonBelt/Head");
        var beltStart = head.Position.X;
        run.Tap("Button_GoToDungeon");

        // Together with the 0.2 seconds below this brackets the signal: it must come after 1.1
        // seconds and no later than about 1.3.
        run.Seconds(1.1f);
        // No signal yet and no distance run: the judged track must stand still although the belt
        // is moving.
        Assert.Equal((0, 0f), (readySignals, run.Dungeon().Run.Distance));
        Assert.True(run.ObjectNamed("ReadyImage").ActiveSelf);
        Assert.True(head.Position.X < beltStart - 1000f, "the belt stood still during the countdown");

        run.Seconds(0.2f);
        Assert.Equal(1, readySignals);
        Assert.True(run.ObjectNamed("GoImage").ActiveSelf);
        run.Frames(5);
        Assert.True(run.Dungeon().Run.Distance > 0f);
        Assert.True(run.Dungeon().Owner.LocalPosition.X < 0f, "the track did not move left under the runner");
    }

    // Where the wave's views stand: each monster's left edge and each step marker is the runner's x plus what the
    // run counts from him, at any moment of the run.
    [Fact]
    public void TheTrackOnScreen_StandsWhereTheRunJudges()
    {
        using var run = DungeonScene.WithTickets(1);
        run.EnterAndGo();
        run.RunTo(1300f);
        var dungeon = run.Dungeon();
        var track = dungeon.Track;
        var runnerX = run.Runner().Owner.Position.X;
        var ahead = dungeon.Run.Distance;
        // Two waves are compared, so a wrong distance between waves shows up as well as a wrong
        // place within one.
        for (var w = 0; w < 2; w++)
        {
            var wave = dungeon.Waves[w];
            for (var i = 0; i < track.MonsterAmount; i++)
            {
                // With 1300 run, for instance, a monster at track x 2000 must stand 700 to the
                // right of the runner. Half a unit is allowed for rounding.
                Assert.Equal(track.MonsterX(w, i) - ahead, wave.Monsters[i].Owner.Position.X - runnerX, 0.5f);
            }

            Assert.Equal(track.PerfectStart(w) - ahead, wave.StepGo.PerfectStartPos.Position.X - runnerX, 0.5f);
            Assert.Equal(track.PerfectEnd(w) - ahead, wave.StepGo.PerfectEndPos.Position.X - runnerX, 0.5f);
            Assert.Equal(track.GoodStart(w) - ahead, wave.StepGo.GoodStartPos.Position.X - runnerX, 0.5f);
            Assert.Equal(track.GoodEnd(w) - ahead, wave.StepGo.GoodEndPos.Position.X - runnerX, 0.5f);
        }

        Assert.Equal(track.BossX - ahead, dungeon.Boss!.Owner.Position.X - runnerX, 0.5f);
        Assert.Equal(DGMonsterGo.BossScale, dungeon.Boss.Owner.LocalScale.X);
    }

    /// <summary>
    /// The first wave's ranges give the cases: 2020 lies in the perfect range, 1720 only in the
    /// good one and 900 before both. Speeds are to be read against the start speed of 1000, so a
    /// missed wave slows the runner to 700 while a press made too early leaves him unchanged.
    /// </summary>
    public static TheoryData<string, float?, string, float, EStepResult?, string[], string[]> Presses => new()
    {
        // what, release at track x (none: run into the wave), pose shown, speed, judgement shown, sounds of the press,
        // sounds of reaching the second monster (the first one is reached before a runner without a press punches)
        { "in the step", 2020f, "FlyKicking", 1400f, EStepResult.Perfect, ["PowerUp", "SpeedUp"], ["FlyingKick", "ExplodeLarge"] },
        { "in the good range", 1720f, "Kicking", 1200f, EStepResult.Good, ["SpeedUp"], ["Kick", "ExplodeSmall"] },
        { "no press", null, "Punching", 700f, null, ["SpeedDown"], ["Punch"] },
        { "too early", 900f, "Running", 1000f, EStepResult.NonInRange, [], [] },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void APressInTheFirstWave_ShowsItsPoseSpeedAndSounds(string what, float? releaseAt, string pose, float speed, EStepResult? shown, string[] pressSounds, string[] contactSounds)
    {
        using var run = DungeonScene.WithTickets(1);
        run.EnterAndGo();
        var runner = run.Runner();
        var sounds = new List<string>();
        run.Hub.PlaySoundOneShot += (name, _) => sounds.Add(name);
        var toast = run.Scene.FindComponent<UI_AutoFadeAlertPopup>()!;

        run.Step(what, () =>
        {
            if (releaseAt is { } x)
            {
                run.ReleaseAt(x);
            }
            else
            {
                // Reaching the first monster without a press is what makes the run count the wave
                // as missed.
                run.RunTo(run.Dungeon().Track.FirstMonsterX(0));
            }
        });

        run.Frames();
        Assert.Equal(speed, runner.RunningSpeed, 0.01f);
        // The active poses are listed by name, so the check fails both when the wrong pose shows
        // and when two show at once.
        Assert.Equal([pose], new[] { runner.RunningPose, runner.PunchingPose, runner.KickingPose, runner.FlyKickingPose }.Where(p => p.ActiveSelf).Select(p => p.Name));
        Assert.Equal(shown is { } s ? UI_DungeonManager.StateLabelPrefix + s : string.Empty, run.DungeonHud().Text_DebugState.Text);
        // Other sounds are filtered out. Without a press the runner has already touched the first
        // monster here, so its contact sounds may be in the list too.
        Assert.Equal(pressSounds, sounds.Where(n => n is "PowerUp" or "SpeedUp" or "SpeedDown"));
        Assert.Equal(speed > 1000f, runner.FastSpeedFX.IsPlaying);
        Assert.False(runner.VeryFastSpeedFX.IsPlaying);
        // A press made too early starts no attack, so there is no contact to check and the toast
        // is the last thing to look at.
        if (shown == EStepResult.NonInRange)
        {
            Assert.Equal(HeroRunner.StepNotReachedText, toast.Text.Text);
            return;
        }

        var first = run.Dungeon().Waves[0].Monsters[0];
        // Stops 40 units short of the second monster and empties the list there, so what is heard
        // next belongs to that one contact alone.
        run.RunTo(run.Dungeon().Track.MonsterX(0, 1) - 40f);
        Assert.False(first.IsTouchable);
        sounds.Clear();
        run.RunTo(run.Dungeon().Track.MonsterX(0, 1));
        Assert.False(run.Dungeon().Waves[0].Monsters[1].IsTouchable);
        Assert.True(run.Dungeon().Waves[0].Monsters[2].IsTouchable);
        // The pain voice is checked apart and only by the start of its name; exactly one must
        // sound per contact.
        Assert.Equal(contactSounds, sounds.Where(n => !n.StartsWith("PainVoice", StringComparison.Ordinal)));
        Assert.Single(sounds, n => n.StartsWith("PainVoice", StringComparison.Ordinal));

        // Knocked away: up and off, faded out after two seconds.
        run.Seconds(2.1f);
        Assert.Equal(0, first.MonsterBody.Color.A);
        // The body moves within its monster's object, so the height is read from the local
        // position.
        Assert.True(first.MonsterBody.Owner.LocalPosition.Y > 900f);
    }

    [Fact]
    public void APressWhileAttacking_IsIgnored_AndTheLoopsKeepTheRunnersPace()
    {
        using var run = DungeonScene.WithTickets(1);
        run.EnterAndGo();
        var runner = run.Runner();
        // At the start speed the running loop advances by exactly one frame's time, the base for
        // the faster pace checked below.
        Assert.Equal(SceneRunDt, PaceOfOneFrame(run, runner), 0.0001f);

        run.ReleaseAt(2030f);
        var button = run.ObjectNamed("Button_DGMainControll");
        // A complete press and release while the flying kick is under way. State and speed must
        // stay as the first release left them.
        run.PointerDown(button);
        run.PointerUp(button);
        Assert.Equal(ERunnerState.FlyKicking, runner.RunnerState);
        Assert.Equal(1400f, runner.RunningSpeed, 0.01f);
        Assert.Contains(run.Log, line => line.Contains("공격중의 입력은 무시함.", StringComparison.Ordinal));

        // At 1.4 times the start speed the loops run 1.4 times as fast.
        Assert.Equal(SceneRunDt * 1.4f, PaceOfOneFrame(run, runner), 0.0001f);

        // One unit past the last monster of the wave the attack is over and the runner goes back
        // to running.
        run.RunTo(run.Dungeon().Track.LastMonsterX(0) + 1f);
        Assert.Equal(ERunnerState.Running, runner.RunnerState);
        Assert.True(runner.RunningPose.ActiveSelf);
    }

    // How far the running loop moved in one frame that did not wrap it back to its start.
    private static float PaceOfOneFrame(MainSceneRun run, HeroRunner runner)
    {
        // When the loop wraps, its time is smaller after the frame than before, and that frame
        // says nothing about the pace. Up to ten frames are tried until one moves forward.
        for (var i = 0; i < 10; i++)
        {
            var before = runner.RunningSequence.Time;
            run.Frames();
            var after = runner.RunningSequence.Time;
            if (after > before)
            {
                return after - before;
            }
        }

        throw new Xunit.Sdk.XunitException("the running loop did not move");
    }

    /// <summary>
    /// The length of one scene frame in seconds. At 1.4 times the pace a loop should move by about
    /// 0.0233 in a frame.
    /// </summary>
    private const float SceneRunDt = 1f / 60f;

    // Before the first wave, once the ready-go has ended, a frame moves the track, the belt, the loops and the
    // HUD, and allocates nothing. The hunt behind makes a few hundred bytes about once a second, so the fewest
    // bytes of several three-frame spans are what the dungeon's frames make.
    [Fact]
    public void ARunningFrame_AllocatesNothing()
    {
        using var run = DungeonScene.WithTickets(1);
        run.EnterAndGo();
        // The ready-go animation still plays for a while after the track has started, and its
        // frames are not the ones to be measured.
        run.Until("the ready-go ended", () => !run.DungeonHud().ReadyGoSequence.IsPlaying, 120);
        run.Frames(5);

        var fewest = long.MaxValue;
        for (var i = 0; i < 10; i++)
        {
            // The counter covers this thread only, so work on other threads does not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Frames(3);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Confirms that the measured frames really lay before the first wave; past that point,
        // contacts and judgements would be part of the measurement.
        Assert.True(run.Dungeon().Run.RunnerX < run.Dungeon().Track.GoodStart(0), "the frames reached the first wave");
        Assert.Equal(0, fewest);
    }

    /// <summary>
    /// The flag says whether the boss falls. Good kicks alone are enough for it, while a run
    /// without a press still reaches the goal but leaves him alive.
    /// </summary>
    public static TheoryData<string, bool> Runs => new()
    {
        { "four flying kicks, then kicks", true },
        { "kicks only", true },
        { "no press at all", false },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void AWholeRun_EndsAtTheBoss_WithTheGoalSequence_AndARestartIsFree(string plan, bool bossKilled)
    {
        using var run = DungeonScene.WithTickets(1);
        var goals = 0;
        run.GrHub.DGHeroGoalin += () => goals++;
        run.EnterAndGo();
        var dungeon = run.Dungeon();
        var track = dungeon.Track;
        // The plan is part of the loop's condition, so without presses the loop is skipped and the
        // runner goes through the waves untouched.
        for (var w = 0; w < DungeonTrack.WaveCount && plan != "no press at all"; w++)
        {
            var perfect = plan.StartsWith("four", StringComparison.Ordinal) && w < 4;
            // Ten units past the start of a range lies just inside it. The start of the good range
            // is not yet perfect, so it gives an ordinary kick.
            run.ReleaseAt(perfect ? track.PerfectStart(w) + 10f : track.GoodStart(w) + 10f);
            Assert.Equal(perfect ? ERunnerState.FlyKicking : ERunnerState.Kicking, run.Runner().RunnerState);
        }

        // The limit of 6000 frames is 100 seconds at 60 frames a second, room enough for the
        // slowed run without presses.
        run.Until("the goal", () => goals == 1, 6000);
        var hud = run.DungeonHud();
        Assert.Equal((0f, bossKilled), (run.Runner().RunningSpeed, dungeon.IsBossKilled));
        Assert.False(dungeon.Boss!.IsTouchable);
        Assert.True(hud.GoalBanner.ActiveSelf);
        // The banner comes with the goal but the buttons only later, within the second that is
        // played next.
        Assert.False(hud.FinishButtons.ActiveSelf);
        var stoppedAt = dungeon.Run.Distance;
        run.Seconds(1f);
        Assert.True(hud.FinishButtons.ActiveSelf);
        // The distance must not have grown during that second: the run itself has stopped, not
        // just the runner's picture.
        Assert.Equal(stoppedAt, dungeon.Run.Distance);
        Assert.All(dungeon.Waves.SelectMany(w => w.Monsters), m => Assert.False(m.IsTouchable));

        // Kept so that the check after the restart can tell a newly made boss from the old one put
        // back.
        var oldBoss = dungeon.Boss;
        run.Tap("restart", hud.Button_Restart);
        run.Frames();
        // The only ticket went on entering, so a restart that asked for another could not begin.
        Assert.Equal(0, run.Tickets());
        Assert.NotSame(oldBoss, dungeon.Boss);
        Assert.All(dungeon.Waves.SelectMany(w => w.Monsters), m => Assert.True(m.IsTouchable));
        Assert.Equal((1000f, 0f, ERunnerState.Running), (run.Runner().RunningSpeed, dungeon.Run.Distance, run.Runner().RunnerState));
        Assert.False(hud.GoalBanner.ActiveSelf);
        Assert.False(hud.FinishButtons.ActiveSelf);
        Assert.True(hud.ReadyGoSequence.IsPlaying);
        Assert.Equal(0f, dungeon.Owner.LocalPosition.X);
        // Knocked-away monsters fade to transparent, so a monster shown again must have its full
        // colour back.
        Assert.Equal(Color.White, dungeon.Waves[0].Monsters[0].MonsterBody.Color);
        Assert.Equal(string.Empty, hud.Text_DebugState.Text);
        Assert.True(run.Find<UI_CanvasesManager>().DungeonGroup.Interactable);
    }
}
