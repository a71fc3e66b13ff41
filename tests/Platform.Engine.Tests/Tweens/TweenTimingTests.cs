/*
 * Checks what a tween has written to its target after a chosen amount of time. No real time
 * passes: each test starts tweens on a Box and calls Step, which advances the hand-driven clock
 * and then updates the runner. The base class makes that runner the current one, so tweens started
 * through Box or Tween land on it without being handed over. Most expected numbers are the start
 * value plus the elapsed share of the change, which is why the ease is usually set to linear.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Tweens;

namespace Platform.Engine.Tests.Tweens;

public sealed class TweenTimingTests : TweenTestBase
{
    /// <summary>
    /// Each case is one single frame of the given length. The last one overshoots the one-second
    /// duration and must stop at 10, not run on to 30.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2.5f)]
    [InlineData(0.5f, 5f)]
    [InlineData(0.75f, 7.5f)]
    [InlineData(1f, 10f)]
    [InlineData(3f, 10f)]
    public void LinearMove_IsAtItsShareOfTheChange(float seconds, float expected)
    {
        var box = new Box();
        box.MoveXTo(10f, 1f).WithEase(Ease.Linear);

        Step(seconds);

        Assert.Equal(expected, box.X, 4);
    }

    [Fact]
    public void EasedMove_FollowsItsCurve()
    {
        var box = new Box();
        box.MoveXTo(10f, 1f).WithEase(Ease.InQuad);

        // Halfway through, the quadratic ease-in gives 0.5 * 0.5 = 0.25 of the change, so 2.5
        // where a linear tween would be at 5.
        Step(0.5f);

        Assert.Equal(2.5f, box.X, 4);
    }

    [Fact]
    public void Delay_ReadsTheStartValueWhenItEnds()
    {
        var box = new Box();
        box.MoveXTo(10f, 1f).WithEase(Ease.Linear).WithDelay(0.5f);

        Step(0.25f);
        Assert.Equal(0f, box.X);
        // Moving the box during the delay shows when the start is read: the delay ends at 0.5 s
        // with X at 4, and half of the way from 4 to 10 is 7. A start captured at creation would
        // give 5.
        box.X = 4f;
        Step(0.25f);
        Step(0.5f);

        Assert.Equal(7f, box.X, 4);
    }

    [Fact]
    public void YoyoLoop_GoesOutAndBackAndEndsAtTheStart()
    {
        var box = new Box();
        int loops = 0;
        bool done = false;
        box.MoveXTo(10f, 1f).WithEase(Ease.Linear).Looping(2, LoopKind.Yoyo).OnLoop(() => loops++).OnComplete(() => done = true);

        Step(0.5f);
        Assert.Equal(5f, box.X, 4);
        Step(0.5f);
        Assert.Equal(10f, box.X, 4);
        // A quarter of the way into the second loop the value is on its way back, 10 - 2.5, and
        // only the first loop has been counted.
        Step(0.25f);
        Assert.Equal(7.5f, box.X, 4);
        Assert.Equal(1, loops);
        // The last loop raises OnLoop as well as OnComplete, and the finished tween has left the
        // runner by the end of the same update.
        Step(0.75f);

        Assert.Equal(0f, box.X, 4);
        Assert.Equal(2, loops);
        Assert.True(done);
        Assert.Equal(0, Runner.Count);
    }

    [Fact]
    public void RestartLoop_JumpsBackToTheStart()
    {
        var box = new Box();
        box.MoveXTo(10f, 1f).WithEase(Ease.Linear).Looping(3);

        // One long frame crosses the loop boundary, and the 0.25 s left over must carry into the
        // second loop instead of being lost.
        Step(1.25f);

        Assert.Equal(2.5f, box.X, 4);
    }

    [Fact]
    public void IncrementalLoops_AddTheChangeEveryLoop()
    {
        var box = new Box { X = 1f };
        box.MoveXTo(3f, 1f).WithEase(Ease.Linear).Looping(3, LoopKind.Incremental);

        // The change is 3 - 1 = 2 per loop, so at 1.5 s the value is 1 + 2 + 1 = 4. The next step
        // runs far past the end and must stop after three loops, at 1 + 3 * 2 = 7.
        Step(1.5f);
        Assert.Equal(4f, box.X, 4);
        Step(5f);

        Assert.Equal(7f, box.X, 4);
    }

    [Fact]
    public void EndlessLoop_RunsUntilKilled()
    {
        var box = new Box();
        var spin = box.MoveXTo(360f, 1f).WithEase(Ease.Linear).Looping(-1, LoopKind.Incremental);

        // 105 frames of 0.1 s are 10.5 loops, and 10.5 * 360 = 3780. The comparison keeps one
        // decimal because the small float steps add up their rounding.
        Step(0.1f, 105);

        Assert.Equal(3780f, box.X, 1);
        Assert.True(spin.IsPlaying);
        spin.Kill();
        // The count is read after one more update, which gives the runner the chance to drop the
        // killed tween.
        Step(0.1f);
        Assert.Equal(0, Runner.Count);
    }

    [Fact]
    public void Kill_FreezesTheValueAndSkipsCompletion()
    {
        var box = new Box();
        bool completed = false, killed = false;
        var tween = box.MoveXTo(10f, 1f).WithEase(Ease.Linear).OnComplete(() => completed = true).OnKill(() => killed = true);

        Step(0.3f);
        tween.Kill();
        // A full further second would finish the move if the tween were still running, so X
        // staying at 3 proves the kill.
        Step(1f);

        Assert.Equal(3f, box.X, 4);
        Assert.False(completed);
        Assert.True(killed);
        Assert.True(tween.IsKilled);
    }

    [Fact]
    public void KillWithComplete_JumpsToTheEndAndCompletes()
    {
        var box = new Box();
        bool completed = false;
        var tween = box.MoveXTo(10f, 1f).OnComplete(() => completed = true);

        Step(0.3f);
        // No step follows, so both the jump to 10 and the completion callback have to happen
        // inside Kill itself.
        tween.Kill(complete: true);

        Assert.Equal(10f, box.X, 4);
        Assert.True(completed);
    }

    [Fact]
    public void KillTweensOf_StopsEveryTweenOfThatTarget()
    {
        var a = new Box();
        var b = new Box();
        a.MoveXTo(10f, 1f);
        a.ScaleTo(2f, 1f);
        b.MoveXTo(10f, 1f);

        // The kill comes before the first frame, so a.X is still untouched at 0. The result counts
        // both tweens of a, the move and the scale, and leaves b alone.
        int killed = Runner.KillTweensOf(a);
        Step(1f);

        Assert.Equal(2, killed);
        Assert.Equal(0f, a.X);
        Assert.Equal(10f, b.X, 4);
        Assert.False(Runner.IsTweening(a));
    }

    [Fact]
    public void TimeScaleChangedMidway_SpeedsUpTheRest()
    {
        var box = new Box();
        var tween = box.MoveXTo(10f, 1f).WithEase(Ease.Linear);

        Step(0.5f);
        // Half of the tween is left. At double speed 0.125 s of clock time covers 0.25 s of it, so
        // two such steps finish it.
        tween.TimeScale = 2f;
        Step(0.125f);
        Assert.Equal(7.5f, box.X, 4);
        Step(0.125f);

        Assert.True(tween.IsComplete);
        Assert.Equal(10f, box.X, 4);
    }

    [Fact]
    public void UnscaledTween_RunsWhileTheGameIsStopped()
    {
        var menu = new Box();
        var world = new Box();
        menu.MoveXTo(10f, 1f).WithEase(Ease.Linear).Unscaled();
        world.MoveXTo(10f, 1f).WithEase(Ease.Linear);
        // Stopping the clock's scaled time holds the world tween at 0, while the unscaled one
        // still sees the real 0.5 s.
        Clock.TimeScale = 0f;

        Step(0.5f);

        Assert.Equal(5f, menu.X, 4);
        Assert.Equal(0f, world.X);
    }

    [Fact]
    public void PauseAndPlay_HoldAndResume()
    {
        var box = new Box();
        var tween = box.MoveXTo(10f, 1f).WithEase(Ease.Linear);

        Step(0.25f);
        tween.Pause();
        // Longer than the whole tween, so time leaking through the pause would show up as 10.
        Step(5f);
        Assert.Equal(2.5f, box.X, 4);
        tween.Play();
        Step(0.25f);

        Assert.Equal(5f, box.X, 4);
    }

    [Fact]
    public void Restart_AfterCompletion_PlaysFromTheStartAgain()
    {
        var box = new Box();
        int completions = 0;
        var tween = box.MoveXTo(10f, 1f).WithEase(Ease.Linear).OnComplete(() => completions++);

        Step(1f);
        // Restart writes the start value at once, before any frame, and the handle keeps its
        // callback, which therefore fires a second time.
        tween.Restart();
        Assert.Equal(0f, box.X, 4);
        Step(0.5f);
        Assert.Equal(5f, box.X, 4);
        Step(0.5f);

        Assert.Equal(2, completions);
    }

    [Fact]
    public void TweenMadeInACallback_StartsOnTheNextFrame()
    {
        var box = new Box();
        box.MoveXTo(1f, 0.1f).OnComplete(() => box.ScaleTo(3f, 1f).WithEase(Ease.Linear));

        // Completes the move, so the scale tween is created while the runner is updating. It must
        // not advance in that same frame; the next 0.5 s take it halfway from 1 to 3.
        Step(0.1f);
        Assert.Equal(Vector2.One, box.Scale);
        Step(0.5f);

        Assert.Equal(2f, box.Scale.X, 4);
    }

    [Fact]
    public void GoneTarget_KillsItsTween()
    {
        var box = new Box();
        var tween = box.MoveXTo(10f, 1f).WithEase(Ease.Linear);
        Step(0.2f);

        box.IsAlive = false;
        // The runner notices the dead target during this update and kills the tween before writing
        // to it, so X stays at the 2 reached earlier.
        Step(0.2f);

        Assert.True(tween.IsKilled);
        Assert.Equal(2f, box.X, 4);
    }

    [Fact]
    public void ColourTween_BlendsEveryChannel()
    {
        var box = new Box { Color = new Color(0, 0, 0, 0) };
        // The target colour is given as a Vector4 of channels from 0 to 1. Starting from zero
        // alpha makes the alpha channel move too.
        Tween.Start(box, Box.ColorProperty, TweenMotion.Lerp, Color.White.ToVector4(), 1f).WithEase(Ease.Linear);

        Step(0.5f);

        // Half of 255 is 127.5, so the range leaves room for rounding to a byte in either
        // direction.
        Assert.InRange(box.Color.R, 126, 129);
        Assert.InRange(box.Color.A, 126, 129);
    }

    [Fact]
    public void CustomValue_ReachesItsSetter()
    {
        float seen = 0f;
        Tween.Value(100f, 0f, 2f, v => seen = v).WithEase(Ease.Linear);

        // A quarter of the two seconds has passed, so the value has dropped from 100 to 75. There
        // is no target object here; the setter is the only output.
        Step(0.5f);

        Assert.Equal(75f, seen, 3);
    }
}
