/*
 * Measures that drawing a frame of debug shapes allocates no managed memory once warm. Static
 * shape calls fill the live drawer's line store, and Draw then empties it of one-frame lines
 * through a batch that keeps nothing. The batch is created before measuring starts, so the byte
 * count covers the shape calls and Draw.
 */
using System.Numerics;
using QMB.GLDebug;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;

namespace ZuLib.EngineSide.Tests.GLDebug;

[Collection(ProcessStateCollection.Name)]
public sealed class DebugLineAllocationTests : IDisposable
{
    private readonly DebugDrawerFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void AFrameOfShapes_AllocatesNothing_OnceWarm()
    {
        var drawer = _fixture.Drawer;
        var batch = new NullBatch();

        // The fewest bytes of three rounds, so a one-off recompilation of the loop does not count.
        var fewest = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                ZuGLDebug.DrawCube(new Vector3(1f, 2f, 0f), new Vector3(frame, frame * 2f, 0f), Vector3.One, TColor.Blue, 0f, true);
                ZuGLDebug.DrawRectangle(Vector3.Zero, 1f, 6, TColor.Red);
                ZuGLDebug.DrawArrow(Vector3.Zero, new Vector3(1f, 1f, 0f), TColor.Yellow);
                ZuGLDebug.DrawCircleDot(Vector3.Zero, 1f, null, 0f, false);
                // Drawing in every pass removes the one-frame lines, so the store does not grow
                // from one pass to the next.
                drawer.Lines.Draw(frame / 60f, drawer.Frame, batch, batch);
            }

            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
    }

    /// <summary>
    /// Counts lines instead of storing them, since a growing list would add its own allocations to
    /// the measurement.
    /// </summary>
    private sealed class NullBatch : IDebugLineBatch
    {
        public int Count { get; private set; }

        public void Emit(Vector3 start, Vector3 end, TColor color) => Count++;
    }
}
