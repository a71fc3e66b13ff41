/*
 * Checks ZuGLDebug as a live component: how it takes drawing events from the hub, stays the single
 * instance, reacts to its toggle key and ends with the scene. The fixture creates the first drawer
 * and runs the scene, so the static instance is set before a test begins. Events and static calls
 * both end in that drawer's line store.
 */
using Microsoft.Xna.Framework.Input;
using Platform.Engine.Input;
using QMB.GLDebug;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;

namespace ZuLib.EngineSide.Tests.GLDebug;

[Collection(ProcessStateCollection.Name)]
public sealed class ZuGLDebugTests : IDisposable
{
    private readonly DebugDrawerFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void HubEvents_AddLinesToTheLiveDrawer()
    {
        var hub = _fixture.Scene.Hub;

        hub.Raise_DrawDebugLine(new TVector3(0f, 0f, 0f), new TVector3(1f, 0f, 0f), TColor.Red);
        hub.Raise_DrawDebugArrow(new TVector3(0f, 0f, 0f), new TVector3(0f, 2f, 0f), TColor.Blue);
        hub.Raise_DrawDebugRectangle(new TVector3(0f, 0f, 0f), 1f, 5, TColor.Green);

        // The line adds 1, the arrow 3 for its shaft and two wings, and the five-edged rectangle
        // 5. No frame runs before the count, so one-frame lines are still stored.
        Assert.Equal(1 + 3 + 5, _fixture.Drawer.Lines.LinesZOff.Count);
    }

    [Fact]
    public void SecondDrawer_RemovesItself_WhileOneIsLive()
    {
        var other = _fixture.Scene.Scene.CreateObject("Other").AddComponent<ZuGLDebug>();
        // The second drawer is checked after the scene has run, and the static instance must still
        // be the first one.
        _fixture.Scene.Frames();

        Assert.True(other.IsDestroyed);
        Assert.Same(_fixture.Drawer, ZuGLDebug.instance);
    }

    [Fact]
    public void ToggleKey_HidesLines_AndPrunesThoseWhoseTimeIsOver()
    {
        var drawer = _fixture.Drawer;
        drawer.toggleKey = Keys.F3;
        ZuGLDebug.DrawLine(System.Numerics.Vector3.Zero, System.Numerics.Vector3.UnitX, TColor.Red, 0.5f, false);
        ZuGLDebug.DrawLine(System.Numerics.Vector3.Zero, System.Numerics.Vector3.UnitX, TColor.Red, 5f, false);

        // The key press waits in the input queue and takes effect when the scene runs.
        _fixture.Scene.Runtime.Input.Enqueue(InputEvent.KeyDown(Keys.F3));
        // One second lies between the two durations: the 0.5 s line must be pruned although lines
        // are hidden, while the 5 s line stays.
        _fixture.Scene.Seconds(1f);

        Assert.False(drawer.displayLines);
        Assert.Single(drawer.Lines.LinesZOff);
    }

    [Fact]
    public void DrawingWithoutALiveDrawer_IsAProgrammingError()
    {
        // Shutting down clears the static instance, so a later drawing call has no drawer and
        // throws instead of being ignored.
        _fixture.Scene.Runtime.Shutdown();

        Assert.Null(ZuGLDebug.instance);
        Assert.Throws<ArgumentNullException>(() =>
            ZuGLDebug.DrawLine(System.Numerics.Vector3.Zero, System.Numerics.Vector3.UnitX, TColor.Red));
    }
}
