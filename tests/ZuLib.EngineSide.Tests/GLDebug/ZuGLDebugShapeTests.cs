/*
 * Checks the geometry of the shapes that ZuGLDebug's static methods draw. Each call goes to the
 * live drawer from the fixture, which must exist first, and adds plain lines to its store.
 * Segments then draws the store into a recording batch and returns the line ends, which the tests
 * compare with corners and lengths worked out by hand.
 */
using System.Numerics;
using QMB.GLDebug;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;

namespace ZuLib.EngineSide.Tests.GLDebug;

[Collection(ProcessStateCollection.Name)]
public sealed class ZuGLDebugShapeTests : IDisposable
{
    private readonly DebugDrawerFixture _fixture = new();

    private ZuGLDebug _drawer => _fixture.Drawer;

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Drawing uses up one-frame lines, so a test takes its segments once and keeps the result.
    /// Both passes go to one batch, and the store's lift of 0.1 on Y is subtracted so that tests
    /// can use the coordinates they passed in.
    /// </summary>
    private List<(Vector3 Start, Vector3 End)> Segments()
    {
        var batch = new RecordingBatch();
        _drawer.Lines.Draw(_drawer.Now, _drawer.Frame, batch, batch);
        return batch.Lines.Select(l => (l.Start - new Vector3(0f, 0.1f, 0f), l.End - new Vector3(0f, 0.1f, 0f))).ToList();
    }

    [Fact]
    public void DrawCircleDot_Makes32UprightStrokes()
    {
        ZuGLDebug.DrawCircleDot(Vector3.Zero, 2f, null, 0f, false);

        var strokes = Segments();
        Assert.Equal(32, strokes.Count);
        // A stroke starts on the circle of radius 2 and rises 0.02 from there, so only its start
        // is measured against the radius.
        Assert.All(strokes, s => Assert.Equal(0.02f, s.End.Y - s.Start.Y, 5));
        Assert.All(strokes, s => Assert.Equal(2f, new Vector2(s.Start.X, s.Start.Y).Length(), 4));
    }

    [Fact]
    public void DrawRectangle_WithFourEdges_IsAClosedSquareWithCornersOnTheAxes()
    {
        ZuGLDebug.DrawRectangle(new Vector3(1f, 1f, 0f), 1f, 4, TColor.Red);

        var edges = Segments();
        Assert.Equal(4, edges.Count);
        // Corners lie at distance 1 from the center (1, 1), beginning on the positive X side and
        // going counter-clockwise. The square therefore stands on a corner.
        Vector3[] corners = [new(2f, 1f, 0f), new(1f, 2f, 0f), new(0f, 1f, 0f), new(1f, 0f, 0f)];
        for (var i = 0; i < 4; i++)
        {
            AssertNear(corners[i], edges[i].Start);
            // The remainder joins the last edge to corner 0, which proves that the outline is
            // closed.
            AssertNear(corners[(i + 1) % 4], edges[i].End);
        }
    }

    [Fact]
    public void DrawCube_DrawsTwelveEdges_OfTheMovedUnitCube()
    {
        ZuGLDebug.DrawCube(new Vector3(10f, 0f, 0f), Quaternion.Identity, new Vector3(2f, 2f, 2f), TColor.Blue, 1f, true);

        var edges = Segments();
        Assert.Equal(12, edges.Count);
        Assert.All(edges, e => Assert.Equal(2f, Vector3.Distance(e.Start, e.End), 4));
        // Size 2 around (10, 0, 0) puts corners at 10 ± 1 on X and ±1 on Y and Z, so (11, -1, 1)
        // is one of them. Its place in the first edge fixes the drawing order too.
        AssertNear(new Vector3(11f, -1f, 1f), edges[0].Start);
    }

    [Fact]
    public void DrawSquare_OutlinesTheBoxOfTwoCorners()
    {
        ZuGLDebug.DrawSquare(Vector3.Zero, new Vector3(2f, 1f, 0f), null, 0f, false);

        var edges = Segments();
        // The outline goes from the first corner up, across, down and back. Order and direction
        // are part of this exact comparison.
        Assert.Equal(
            [(Vector3.Zero, new Vector3(0f, 1f, 0f)), (new Vector3(0f, 1f, 0f), new Vector3(2f, 1f, 0f)),
             (new Vector3(2f, 1f, 0f), new Vector3(2f, 0f, 0f)), (new Vector3(2f, 0f, 0f), Vector3.Zero)],
            edges);
    }

    [Fact]
    public void DrawArrow_DrawsTheShaftAndTwoWingsBackFromTheTip_SpreadInTheDrawnPlane()
    {
        ZuGLDebug.DrawArrow(Vector3.Zero, new Vector3(2f, 0f, 0f), TColor.Yellow);

        var lines = Segments();
        Assert.Equal(3, lines.Count);
        Assert.Equal((Vector3.Zero, new Vector3(2f, 0f, 0f)), lines[0]);
        foreach (var wing in lines.Skip(1))
        {
            AssertNear(new Vector3(2f, 0f, 0f), wing.Start);
            // A wing is 0.25 long and leans 20 degrees from the shaft: it ends about 0.086 away
            // from the shaft and near X = 1.765.
            Assert.Equal(0.25f, Vector3.Distance(wing.Start, wing.End), 4);
            Assert.True(wing.End.X < 2f);
            Assert.Equal(0.25f * MathF.Sin(20f * MathF.PI / 180f), MathF.Abs(wing.End.Y), 4);
        }

        // Opposite signs give a negative product, so two wings on the same side would fail.
        Assert.True(lines[1].End.Y * lines[2].End.Y < 0f, "the wings go to both sides of the shaft");
    }

    [Fact]
    public void ZeroRaysAndArrows_DrawNothing()
    {
        // The second argument is a direction, and a zero one leaves both ends at one point. An
        // arrow between equal points likewise must add neither shaft nor wings.
        ZuGLDebug.DrawRay(Vector3.One, Vector3.Zero, null, 1f, false);
        ZuGLDebug.DrawArrow(Vector3.One, Vector3.One, TColor.Red);

        Assert.Equal(0, _drawer.Lines.Count);
    }

    /// <summary>
    /// Corners and wings may come from rotations, so points are compared within 1e-4 and not
    /// exactly.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
