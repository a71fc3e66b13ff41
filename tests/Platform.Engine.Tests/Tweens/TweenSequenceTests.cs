/*
 * Checks how tweens are joined, by chained sentences (Then, With) or by an explicit
 * Tween.Sequence, and how the whole behaves under large frames, kills and loops. The tests use the
 * runner and clock of TweenTestBase and move time with Step. Linear easing is set wherever a value
 * is read midway, so it can be worked out from the elapsed share. The last test measures memory
 * use rather than values.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Tweens;

namespace Platform.Engine.Tests.Tweens;

public sealed class TweenSequenceTests : TweenTestBase
{
    [Fact]
    public void ThenSentence_PlaysOneAfterTheOtherAndCompletesOnce()
    {
        var box = new Box();
        int closed = 0;
        box.ScaleTo(1.1f, 0.1f).WithEase(Ease.Linear).Then().ScaleTo(1f, 0.1f).WithEase(Ease.Linear).OnComplete(() => closed++);

        Step(0.05f);
        Assert.Equal(1.05f, box.Scale.X, 4);
        Step(0.05f);
        Assert.Equal(1.1f, box.Scale.X, 4);
        Step(0.05f);
        // The second tween takes its start when its turn comes, 1.1, not the 1 the box had when
        // the sentence was written; otherwise it would go from 1 to 1 and miss 1.05.
        Assert.Equal(1.05f, box.Scale.X, 4);
        Assert.Equal(0, closed);
        Step(0.05f);

        Assert.Equal(1f, box.Scale.X, 4);
        Assert.Equal(1, closed);
        Assert.Equal(0, Runner.Count);
    }

    [Fact]
    public void OneLargeFrame_PassesTheWholeChainInOrder()
    {
        var box = new Box();
        int completed = 0;
        box.MoveXTo(10f, 0.2f).Then().MoveXTo(-4f, 0.2f).Then().ScaleTo(2f, 0.2f).OnComplete(() => completed++);

        // The three parts last 0.6 s together, so one 5 s frame must finish each in turn; X ends
        // at -4 only if the second move follows the first.
        Step(5f);

        Assert.Equal(-4f, box.X, 4);
        Assert.Equal(2f, box.Scale.X, 4);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void With_StartsTogether()
    {
        var box = new Box();
        box.MoveXTo(10f, 1f).WithEase(Ease.Linear).With().ScaleTo(3f, 1f).WithEase(Ease.Linear);

        Step(0.5f);

        // At half time X has gone from 0 to 5 and the scale from 1 to 2, so neither waits for the
        // other.
        Assert.Equal(5f, box.X, 4);
        Assert.Equal(2f, box.Scale.X, 4);
    }

    [Fact]
    public void Callbacks_FireOnceEvenWhenOneFramePassesThemAll()
    {
        var box = new Box();
        var fired = new List<string>();
        var sequence = Tween.Sequence();
        sequence.Append(box.MoveXTo(1f, 0.5f))
            .AppendCallback(() => fired.Add("half"))
            .AppendInterval(0.5f)
            .AppendCallback(() => fired.Add("end"));

        Step(3f);
        // A second step after the end shows that finished callbacks do not fire again.
        Step(3f);

        Assert.Equal(["half", "end"], fired);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void KillingAChainedTween_KillsTheWholeSentence()
    {
        var box = new Box();
        var second = box.MoveXTo(10f, 0.5f).WithEase(Ease.Linear).Then().MoveXTo(0f, 0.5f);

        Step(0.25f);
        // The variable holds the last tween, which has not begun. Killing it also stops the first
        // one halfway, at 10 * 0.25 / 0.5 = 5.
        second.Kill();
        Step(1f);

        Assert.Equal(5f, box.X, 4);
        Assert.Equal(0, Runner.Count);
    }

    [Fact]
    public void RestartingSequenceLoop_ReplaysItsChildrenAndCalls()
    {
        var box = new Box();
        int calls = 0;
        var sequence = Tween.Sequence();
        sequence.Append(box.MoveXTo(10f, 1f).WithEase(Ease.Linear)).AppendCallback(() => calls++);
        sequence.Looping(3);

        // 1.5 s is one whole pass, with one call, plus half of the next: X is back to 0 and up to
        // 5 again.
        Step(1.5f);
        Assert.Equal(5f, box.X, 4);
        Assert.Equal(1, calls);
        // Reaches 3 s, which ends the second and third passes in one frame, so two more calls are
        // due.
        Step(1.5f);

        Assert.Equal(10f, box.X, 4);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void YoyoSequence_PlaysItsChildrenBackwards()
    {
        var box = new Box();
        var sequence = Tween.Sequence();
        sequence.Append(box.MoveXTo(10f, 1f).WithEase(Ease.Linear)).Append(box.ScaleTo(2f, 1f).WithEase(Ease.Linear));
        sequence.Looping(2, LoopKind.Yoyo);

        // One pass lasts 2 s, so 2.5 s is 0.5 s into the way back, matching 1.5 s forwards: the
        // move is finished and the scale is halfway.
        Step(2.5f);
        Assert.Equal(10f, box.X, 4);
        Assert.Equal(1.5f, box.Scale.X, 4);
        // 3.5 s matches 0.5 s forwards: the scale is back at its start and X is halfway.
        Step(1f);

        Assert.Equal(5f, box.X, 4);
        Assert.Equal(1f, box.Scale.X, 4);
    }

    [Fact]
    public void DelayedCall_WaitsItsTime()
    {
        bool called = false;
        Tween.Delayed(1f, () => called = true);

        Step(0.9f);
        Assert.False(called);
        Step(0.2f);

        Assert.True(called);
    }

    [Fact]
    public void SteadyFrames_AllocateNothing()
    {
        var boxes = new Box[50];
        for (int i = 0; i < boxes.Length; i++)
        {
            boxes[i] = new Box();
            boxes[i].MoveXTo(100f, 1f).Looping(-1, LoopKind.Yoyo);
            boxes[i].ShakeX(1f, 1f).Looping(-1);
        }

        var chain = boxes[0].ScaleTo(2f, 1f).Then().ScaleTo(1f, 1f);
        // Root stands for the whole sentence, so both scale steps repeat and not just the last.
        chain.Root.Looping(-1);
        // A second of warm-up keeps one-time set-up costs out of the measurement.
        Step(1f / 60f, 60);

        // The runtime may allocate once while it recompiles hot methods; a per-frame allocation shows in every round.
        long fewest = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            // The counter covers this thread only, so tests running on other threads do not
            // disturb it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step(1f / 60f, 300);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
        // 960 frames come to 16 s, eight full rounds of the 2 s chain, where the scale is back
        // near 1. A further 0.25 s moves into the growing step, which proves that the tweens were
        // still running.
        Step(0.25f);
        Assert.NotEqual(Vector2.One, boxes[0].Scale);
    }
}
