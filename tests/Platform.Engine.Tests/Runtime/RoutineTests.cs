/*
 * Checks when routines start, resume and stop, relative to the frames and callbacks of the
 * component that hosts them. Each test builds a scene, starts iterator bodies on a component,
 * steps whole frames and then looks at captured locals that the bodies have changed. The first
 * step of a body runs inside StartRoutine itself, and later steps run during frames, so the
 * expected counts are one higher than the number of frames stepped.
 */
using System.Collections;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;

namespace Platform.Engine.Tests.Runtime;

public class RoutineTests
{
    /// <summary>
    /// A frame lasts 0.02 s, so a wait is rounded up to whole frames: 0.05 s is not reached after
    /// two frames (0.04 s) and resumes in the third (0.06 s).
    /// </summary>
    [Theory]
    [InlineData(0.1f, 5)]
    [InlineData(0.02f, 1)]
    [InlineData(0.05f, 3)]
    [InlineData(1f, 50)]
    public void WaitSeconds_ResumesAtTheFirstFrameThatReachesTheTime(float seconds, int frames)
    {
        var t = new TestScene();
        var host = t.Scene.CreateObject("Host").AddComponent<Probe>();
        var resumedAt = -1L;
        host.StartRoutine(Body());
        // Stops one frame short to prove that the routine does not resume early; -1 means it has
        // not resumed yet.
        t.Frames(frames - 1);
        Assert.Equal(-1, resumedAt);
        t.Frames();
        Assert.Equal(frames, resumedAt);

        IEnumerator Body()
        {
            yield return Wait.Seconds(seconds);
            resumedAt = t.Runtime.Clock.FrameCount;
        }
    }

    [Fact]
    public void WaitRealSeconds_IgnoresTheTimeScale_WhileGameTimeStandsStill()
    {
        var t = new TestScene();
        t.Runtime.Clock.TimeScale = 0f;
        var host = t.Scene.CreateObject("Host").AddComponent<Probe>();
        var real = false;
        var game = false;
        host.StartRoutine(Real());
        host.StartRoutine(Game());
        // Ten frames are 0.2 s of real time, twice the wait, so only the stopped game clock can
        // hold the second routine back.
        t.Frames(10);
        Assert.True(real);
        Assert.False(game);

        IEnumerator Real()
        {
            yield return Wait.RealSeconds(0.1f);
            real = true;
        }

        IEnumerator Game()
        {
            yield return Wait.Seconds(0.1f);
            game = true;
        }
    }

    [Fact]
    public void RoutineSteps_RunOncePerFrame_AfterUpdates()
    {
        var t = new TestScene();
        var log = new List<string>();
        var host = t.Scene.CreateObject("Host").AddComponent(new Recorder { Log = log, Label = "h" });
        t.Frames();
        // Drops the creation, start and first-frame entries, so the log holds only what happens
        // from StartRoutine on.
        log.Clear();
        host.StartRoutine(Body());
        Assert.Equal(["step0"], log);
        t.Frames(2);
        Assert.Equal(["step0", "h:Fixed", "h:Update", "step1", "h:Late", "h:Fixed", "h:Update", "step2", "h:Late"], log);

        IEnumerator Body()
        {
            for (var i = 0; ; i++)
            {
                log.Add("step" + i);
                yield return null;
            }
        }
    }

    [Fact]
    public void WaitUntil_NestedRoutines_AndWaitingForAnotherRoutine_ResumeInOrder()
    {
        var t = new TestScene();
        var host = t.Scene.CreateObject("Host").AddComponent<Probe>();
        var gate = false;
        var log = new List<string>();
        // Has to be started before the outer routine, whose first step runs at once and yields
        // this variable.
        var inner = host.StartRoutine(Inner());
        host.StartRoutine(Outer());
        t.Frames(3);
        Assert.Equal(["nested"], log);
        gate = true;
        t.Frames();
        // One frame is enough for the whole chain: the inner routine passes the gate and ends, and
        // the routine waiting for it resumes in that same frame.
        Assert.Equal(["nested", "gate", "inner done", "outer saw inner"], log);

        IEnumerator Inner()
        {
            yield return Nested();
            yield return Wait.Until(() => gate);
            log.Add("gate");
            log.Add("inner done");
        }

        IEnumerator Nested()
        {
            log.Add("nested");
            yield break;
        }

        IEnumerator Outer()
        {
            yield return inner;
            log.Add("outer saw inner");
        }
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stopAll")]
    public void Routines_Stop_WhenTheirComponentGoesAway(string how)
    {
        var t = new TestScene();
        var go = t.Scene.CreateObject("Host");
        var host = go.AddComponent<Probe>();
        var ticks = 0;
        var routine = host.StartRoutine(Forever());
        t.Frames(2);
        // One tick comes from StartRoutine and two from the frames.
        Assert.Equal(3, ticks);

        switch (how)
        {
            case "disable": host.Enabled = false; break;
            case "deactivate": go.SetActive(false); break;
            case "destroy": go.Destroy(); break;
            default: host.StopAllRoutines(); break;
        }

        t.Frames(3);
        Assert.False(routine.IsRunning);
        // A destroy waits for the end of the frame, so the routine still steps in that frame.
        Assert.Equal(how == "destroy" ? 4 : 3, ticks);

        // Both switches are set back whichever one was used, so one check serves both cases.
        if (how is "disable" or "deactivate")
        {
            // Switching back on does not bring the routine back.
            host.Enabled = true;
            go.SetActive(true);
            t.Frames(2);
            Assert.Equal(3, ticks);
        }

        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void StartingARoutineOnAnInactiveComponent_GivesAStoppedRoutine()
    {
        var t = new TestScene();
        var go = t.Scene.CreateObject("Host");
        var host = go.AddComponent<Probe>();
        go.SetActive(false);
        var ran = false;
        var routine = host.StartRoutine(Body());
        t.Frames(2);
        // The caller still gets a routine object to query, but not even the first step of the body
        // has run.
        Assert.False(routine.IsRunning);
        Assert.False(ran);

        IEnumerator Body()
        {
            ran = true;
            yield break;
        }
    }

    [Fact]
    public void AThrowingRoutine_IsStopped_AndTheErrorReachesTheFrame()
    {
        var t = new TestScene();
        var host = t.Scene.CreateObject("Host").AddComponent<Probe>();
        var routine = host.StartRoutine(Body());
        var error = Assert.Throws<InvalidOperationException>(() => t.Frames());
        Assert.Equal("boom", error.Message);
        Assert.False(routine.IsRunning);
        // A further frame must pass without throwing, which shows that the failed routine is not
        // stepped again.
        t.Frames();

        static IEnumerator Body()
        {
            // Moves the throw into a frame; without this yield it would happen in the first step,
            // inside StartRoutine.
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    /// <summary>
    /// Does nothing itself, and is there because routines are started on a component.
    /// </summary>
    private sealed class Probe : Component
    {
    }
}
