using QMB.GLDebug;

namespace ZuLib.EngineSide.Tests.GLDebug;

internal static class DebugDrawerFixture
{
    public static ZuGLDebug MakeLiveDrawer()
    {
        var drawer = new ZuGLDebug();
        drawer.MakeLive();
        return drawer;
    }
}
