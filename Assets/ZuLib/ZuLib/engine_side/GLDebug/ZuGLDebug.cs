using ZuLib.Native;

namespace QMB.GLDebug;

/// <summary>The debug line drawer: at most one live in a scene; lines appear after the frame is drawn.</summary>
public partial class ZuGLDebug
{
    /// <summary>The live drawer, or null when none is.</summary>
    public static ZuGLDebug? instance { get; private set; }

    public DebugLineStore Lines { get; } = new();

    /// <summary>Engine time in seconds.</summary>
    public float Now { get; set; }

    // Provisional until the scene component exists.
    public void MakeLive() => instance = this;

    private static ZuGLDebug Live()
    {
        var drawer = instance;
        TDebug.AssertNotNull(drawer, nameof(instance), nameof(DrawLine), "a scene must hold a live ZuGLDebug to draw debug lines");
        return drawer!;
    }
}
