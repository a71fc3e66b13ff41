using Microsoft.Xna.Framework.Input;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace QMB.GLDebug;

/// <summary>
/// The debug line drawer: at most one live in a scene. Lines are drawn after the camera on the drawer's object
/// (or, without one there, the scene's first camera) has rendered, the depth-tested pass first. The 2D engine
/// has no depth buffer, so both passes draw over the frame; they stay apart so callers keep their meaning.
/// </summary>
public partial class ZuGLDebug : Component
{
    [Inject]
    private EventManager _eventManager = null!;

    private readonly WorldLineBatch _batch = new();
    private Camera2D? _camera;

    /// <summary>The live drawer, or null when none is.</summary>
    public static ZuGLDebug? instance { get; private set; }

    public DebugLineStore Lines { get; } = new();

    /// <summary>Lines are drawn; switched by <see cref="toggleKey"/>.</summary>
    public bool displayLines
    {
        get => Lines.DisplayLines;
        set => Lines.DisplayLines = value;
    }

    public bool drawInPlayemode { get; set; } = true;

    /// <summary>The key that switches <see cref="displayLines"/>; none by default.</summary>
    public Keys? toggleKey { get; set; }

    /// <summary>Line width in canvas pixels.</summary>
    public float LineWidth { get; set; } = 2f;

    /// <summary>Engine time in seconds (scaled game time).</summary>
    public float Now => Scene is { } scene ? (float)scene.Runtime.Clock.Time : 0f;

    /// <summary>The engine frame being run or drawn.</summary>
    public long Frame => Scene is { } scene ? scene.Runtime.Clock.FrameCount : 0;

    private bool IsLiveDrawer => !IsDestroying && !IsDestroyed && Scene is { IsLoaded: true };

    protected override void OnCreated()
    {
        if (instance is { IsLiveDrawer: true } && !ReferenceEquals(instance, this))
        {
            Destroy();
            return;
        }

        instance = this;
        Lines.Clear();
        _eventManager.DrawDebugLine += OnDrawDebugLine;
        _eventManager.DrawDebugArrow += OnDrawDebugArrow;
        _eventManager.DrawDebugRectangle += OnDrawDebugRectangle;
    }

    protected override void OnStarted()
    {
        if (!ReferenceEquals(instance, this))
        {
            return;
        }

        _camera = GetComponent<Camera2D>() ?? Scene?.FindComponent<Camera2D>();
        if (_camera is null)
        {
            TDebug.LogWarning("ZuGLDebug: no camera in the scene, debug lines are kept but not drawn.");
            return;
        }

        _camera.PostRender += OnPostRender;
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (toggleKey is { } key && Runtime.Input.WasKeyPressed(key))
        {
            displayLines = !displayLines;
        }

        Lines.DropEndedFrames(Frame);
        if (!displayLines)
        {
            Lines.PruneElapsed(Now);
        }
    }

    protected override void OnDestroyed()
    {
        _eventManager.DrawDebugLine -= OnDrawDebugLine;
        _eventManager.DrawDebugArrow -= OnDrawDebugArrow;
        _eventManager.DrawDebugRectangle -= OnDrawDebugRectangle;
        if (_camera is not null)
        {
            _camera.PostRender -= OnPostRender;
            _camera = null;
        }

        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    private static ZuGLDebug Live()
    {
        var drawer = instance is { IsLiveDrawer: true } ? instance : null;
        TDebug.AssertNotNull(drawer, nameof(instance), nameof(DrawLine), "a scene must hold a live ZuGLDebug to draw debug lines");
        return drawer!;
    }

    private void OnPostRender(Camera2D camera, DrawContext context)
    {
        if (!displayLines)
        {
            return;
        }

        _batch.Context = context;
        _batch.Width = LineWidth;
        Lines.Draw(Now, Frame, _batch, _batch);
        _batch.Context = null;
    }

    private void OnDrawDebugLine(TVector3 start, TVector3 end, TColor color) =>
        DrawLine(TVector3.ToVector3(start), TVector3.ToVector3(end), color);

    private void OnDrawDebugArrow(TVector3 start, TVector3 end, TColor color) =>
        DrawArrow(TVector3.ToVector3(start), TVector3.ToVector3(end), color);

    private void OnDrawDebugRectangle(TVector3 center, float radious, int points, TColor color) =>
        DrawRectangle(TVector3.ToVector3(center), radious, points, color);
}
