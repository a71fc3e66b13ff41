/*
 * Checks DebugLineStore alone, without a scene: times and frame numbers are passed in by hand. Add
 * puts a line into the depth-tested or the untested list and returns whether it was kept. Draw
 * emits both lists to their batches and removes what has ended, while DropEndedFrames and
 * PruneElapsed remove lines without drawing them. A duration of 0 ties a line to the frame it was
 * added in; a longer one ties it to time.
 */
using System.Numerics;
using QMB.GLDebug;
using ZuLib.Native;

namespace ZuLib.EngineSide.Tests.GLDebug;

public class DebugLineStoreTests
{
    private static readonly Vector3 A = Vector3.Zero;
    private static readonly Vector3 B = new(1f, 0f, 0f);

    [Fact]
    public void Add_LiftsBothEndsBy0Point1OnY()
    {
        var store = new DebugLineStore();

        // The arguments after the color are the duration in seconds, the depth test, the current
        // time and the current frame.
        store.Add(A, B, TColor.Red, 1f, false, 0f, 1);

        var line = Assert.Single(store.LinesZOff);
        Assert.Equal(new Vector3(0f, 0.1f, 0f), line.start);
        Assert.Equal(new Vector3(1f, 0.1f, 0f), line.end);
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void Add_SortsByDepthTest(bool depthTest, int zOn, int zOff)
    {
        var store = new DebugLineStore();

        store.Add(A, B, TColor.Red, 0f, depthTest, 0f, 1);

        Assert.Equal(zOn, store.LinesZOn.Count);
        Assert.Equal(zOff, store.LinesZOff.Count);
    }

    [Fact]
    public void Add_DropsALineWhoseEndsAreOnePoint()
    {
        var store = new DebugLineStore();

        // Near 1 a float moves in steps of about 1.2e-7, so the two ends really differ by one
        // step. An exact comparison would keep this line; dropping it takes a tolerance.
        Assert.False(store.Add(B, B + new Vector3(1e-7f, 0f, 0f), TColor.Red, 5f, false, 0f, 1));
        Assert.Equal(0, store.Count);
    }

    [Fact]
    public void OneFrameLine_IsDrawnExactlyOnce()
    {
        var store = new DebugLineStore();
        store.Add(A, B, TColor.Red, 0f, false, 10f, 600);
        var batch = new RecordingBatch();

        store.Draw(10f, 600, new RecordingBatch(), batch);
        // The second draw comes one frame later and must find nothing, as the first already
        // removed the line.
        store.Draw(10.016f, 601, new RecordingBatch(), batch);

        Assert.Single(batch.Lines);
        Assert.Equal(0, store.Count);
    }

    [Fact]
    public void OneFrameLine_AddedWhileHidden_IsNotKept()
    {
        var store = new DebugLineStore { DisplayLines = false };

        // A hidden one-frame line could never be seen in its frame, so Add refuses it. The timed
        // line in the next test is accepted while hidden.
        Assert.False(store.Add(A, B, TColor.Red, 0f, false, 0f, 1));
        Assert.Equal(0, store.Count);
    }

    [Fact]
    public void TimedLine_HiddenFor2Seconds_IsDrawnForTheRemaining3()
    {
        var store = new DebugLineStore { DisplayLines = false };
        // Five seconds count from time 0, not from the moment the lines are shown, so two hidden
        // seconds leave three.
        store.Add(A, B, TColor.Green, 5f, true, 0f, 0);
        var drawnFrames = 0;
        for (var frame = 0; frame <= 360; frame++)
        {
            var now = frame / 60f;
            store.DisplayLines = now >= 2f;
            if (!store.DisplayLines)
            {
                // Draw is not called while lines are hidden, so elapsed ones are removed by this
                // call.
                store.PruneElapsed(now);
                continue;
            }

            var batch = new RecordingBatch();
            store.Draw(now, frame, batch, new RecordingBatch());
            drawnFrames += batch.Lines.Count;
        }

        // From 2 s to 5 s at 60 frames a second, the frame at 5 s included.
        Assert.InRange(drawnFrames, 180, 181);
        Assert.Equal(0, store.Count);
    }

    [Fact]
    public void Draw_KeepsOrderAndDrawsTheDepthTestedPassFirst()
    {
        var store = new DebugLineStore();
        store.Add(A, B, TColor.Red, 0f, true, 0f, 3);
        store.Add(A, B, TColor.Blue, 1f, false, 0f, 3);
        store.Add(A, B, TColor.Green, 1f, false, 0f, 3);
        // Both batches write to one list, since separate lists could not show which pass came
        // first.
        var order = new List<TColor>();
        var zOn = new CallbackBatch(order);
        var zOff = new CallbackBatch(order);

        store.Draw(0.5f, 3, zOn, zOff);

        Assert.Equal([TColor.Red, TColor.Blue, TColor.Green], order);
        // Red ended with its frame, while Blue and Green last 1 s and are still stored at 0.5 s,
        // in the order they were added.
        Assert.Equal(2, store.LinesZOff.Count);
        Assert.Equal(TColor.Blue, store.LinesZOff[0].color);
    }

    // Drawn in its frame; its frame not drawn but the next one is; neither drawn, the next frame just starts.
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    [InlineData(false, false, 0)]
    public void OneFrameLine_LivesOnlyInItsFrame(bool drawItsFrame, bool drawNextFrame, int drawn)
    {
        var store = new DebugLineStore();
        var batch = new RecordingBatch();
        store.Add(A, B, TColor.Red, 0f, false, 1f, 60);
        if (drawItsFrame)
        {
            store.Draw(1f, 60, batch, batch);
        }

        // Frame 61 has begun, so the line of frame 60 goes whether or not it was drawn.
        store.DropEndedFrames(61);
        if (drawNextFrame)
        {
            store.Draw(1.016f, 61, batch, batch);
        }

        Assert.Equal(drawn, batch.Lines.Count);
        Assert.Equal(0, store.Count);
    }

    [Fact]
    public void OneFrameLine_NotDrawnInItsFrame_IsDroppedUndrawnByALaterDraw()
    {
        var store = new DebugLineStore();
        var batch = new RecordingBatch();
        store.Add(A, B, TColor.Red, 0f, false, 1f, 60);
        store.Add(A, B, TColor.Blue, 0f, false, 1.05f, 63);

        // DropEndedFrames is not called here: Draw itself must notice that Red belongs to frame 60
        // and skip it, while Blue of frame 63 is drawn once and removed.
        store.Draw(1.05f, 63, batch, batch);

        Assert.Equal(TColor.Blue, Assert.Single(batch.Lines).Color);
        Assert.Equal(0, store.Count);
    }

    [Fact]
    public void Add_RefusesLinesBeyondTheCapOfAPass_AndTheOtherPassStillTakesThem()
    {
        var store = new DebugLineStore();
        var refused = 0;
        // Nothing is drawn or pruned in between and the lines last 5 s, so the list fills up. The
        // ten extra lines are refused with false, not with an exception, and the lines already
        // stored stay.
        for (var i = 0; i < DebugLineStore.MaxLinesPerPass + 10; i++)
        {
            refused += store.Add(A, B, TColor.Red, 5f, false, 0f, 1) ? 0 : 1;
        }

        Assert.Equal(10, refused);
        Assert.Equal(DebugLineStore.MaxLinesPerPass, store.LinesZOff.Count);
        // The cap holds for each list separately, so a full untested list does not block the
        // depth-tested one.
        Assert.True(store.Add(A, B, TColor.Red, 5f, true, 0f, 1));
    }

    private sealed class CallbackBatch(List<TColor> order) : IDebugLineBatch
    {
        public void Emit(Vector3 start, Vector3 end, TColor color) => order.Add(color);
    }
}
