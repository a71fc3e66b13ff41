using QMB.GLDebug;
using ZuLib.EngineSide.Tests.Sandbox;
using ZuLib.EngineSide.Tests.Support;

namespace ZuLib.EngineSide.Tests.GLDebug;

[Collection(ProcessStateCollection.Name)]
public sealed class DebugLineBoundTests
{
    [Fact]
    public void Sandbox_DrawingEvery30thFrame_KeepsTheStoreAtOneFramesLines_Over5000Frames()
    {
        using var sandbox = new SandboxHarness();
        var drawer = sandbox.Find<ZuGLDebug>();
        var batch = new CountingBatch();
        sandbox.Frames(1);
        var oneFrame = drawer.Lines.Count;
        var most = 0;
        for (var frame = 1; frame <= 5000; frame++)
        {
            sandbox.Frames(1);
            most = Math.Max(most, drawer.Lines.Count);
            if (frame % 30 == 0)
            {
                // What the window does after a drawn frame's update: the camera's post-render draws the lines.
                drawer.Lines.Draw(drawer.Now, drawer.Frame, batch, batch);
            }
        }

        Assert.InRange(oneFrame, 20, 400);
        Assert.Equal(oneFrame, most);
        // Every drawn frame emits that frame's shapes (and the timed line, for its first ten seconds).
        Assert.InRange(batch.Count, (oneFrame - 1) * (5000 / 30), oneFrame * (5000 / 30));
    }

    private sealed class CountingBatch : IDebugLineBatch
    {
        public int Count { get; private set; }

        public void Emit(System.Numerics.Vector3 start, System.Numerics.Vector3 end, ZuLib.Native.TColor color) => Count++;
    }
}
