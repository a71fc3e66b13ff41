using Platform.Engine.Rendering;
using QMB.GLDebug;
using ZuLib.EngineSide.Tests.Support;

namespace ZuLib.EngineSide.Tests.GLDebug;

/// <summary>A scene with a camera object that holds the live debug line drawer.</summary>
internal sealed class DebugDrawerFixture : IDisposable
{
    public DebugDrawerFixture()
    {
        Scene = new SceneHarness(build: s =>
        {
            var cam = s.CreateObject("Main Camera");
            cam.AddComponent<Camera2D>();
            Drawer = cam.AddComponent<ZuGLDebug>();
        });
        Scene.Frames();
    }

    public SceneHarness Scene { get; }

    public ZuGLDebug Drawer { get; private set; } = null!;

    public void Dispose() => Scene.Dispose();
}
