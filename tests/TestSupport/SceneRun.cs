using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Platform.Engine.Hosting;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using Xunit.Sdk;

namespace TestSupport;

/// <summary>
/// A scene on a headless runtime (no window, no GPU), stepped with frames of <see cref="Dt"/> and read as steps:
/// <c>Step("press the boss button", ...)</c>, <c>Until("the timer shows", ...)</c>, <c>Check("...", ...)</c>.
/// One exception policy: whatever a step throws (a frame inside it included) fails the test with the step's name in
/// the message, the original exception kept as its inner one; plain <see cref="Frames"/> let an exception through as it is.
/// The player taps the canvas where a control is laid out, and a tap fails when something else lies on top.
/// </summary>
public class SceneRun : IDisposable
{
    public const float Dt = 1f / 60f;

    private readonly List<Canvas> _canvases = [];
    private bool _isDisposed;

    public SceneRun(RuntimeOptions? options = null)
    {
        Runtime = new EngineRuntime(options ?? new RuntimeOptions { ResourceRoot = ShippedResources.Path });
    }

    public EngineRuntime Runtime { get; }

    /// <summary>A tap fails when another object lies over its target; off where a test taps through an overlay on purpose.</summary>
    public bool RefuseCoveredTaps { get; set; } = true;

    public Scene Scene => Runtime.ActiveScene ?? throw new XunitException("no scene is active");

    public T Resolve<T>() => (Scene.Container ?? throw new XunitException("the scene has no container")).Resolve<T>();

    /// <summary>Loads a registered scene and runs the frames it takes to start.</summary>
    public void Load(string sceneName, int frames = 0)
    {
        Runtime.Scenes.Load(sceneName);
        Frames(frames);
    }

    /// <summary>Runs frames; what a frame throws reaches the test as it is (wrap in <see cref="Step"/> to name it).</summary>
    public void Frames(int count = 1, float dt = Dt) => Runtime.RunFrames(count, dt);

    /// <summary>Runs frames for <paramref name="seconds"/> of game time.</summary>
    public void Seconds(float seconds, float dt = Dt) => Frames((int)MathF.Round(seconds / dt), dt);

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Performance", "CA1822:Mark members as static", Justification = "A step of the run, read as run.Step(...).")]
    public void Step(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new XunitException($"step \"{what}\" failed: {e.Message}", e);
        }
    }

    /// <summary>Steps frames (one at least) until the condition holds after a frame; fails naming the step otherwise.</summary>
    public void Until(string what, Func<bool> condition, int maxFrames = 600, float dt = Dt)
    {
        var reached = false;
        Step(what, () => reached = Runtime.RunUntil(condition, maxFrames, dt));
        if (!reached)
        {
            throw new XunitException($"\"{what}\" did not happen within {maxFrames} frames");
        }
    }

    public static void Check(string what, bool condition)
    {
        if (!condition)
        {
            throw new XunitException($"check \"{what}\" failed");
        }
    }

    /// <summary>The object named so (or at that path) anywhere in the scene, shown or hidden.</summary>
    public SceneObject ObjectNamed(string nameOrPath) =>
        Scene.Find(nameOrPath, includeInactive: true) ?? throw new XunitException($"no object \"{nameOrPath}\" in the scene");

    public T Component<T>(string objectName) where T : class =>
        ObjectNamed(objectName).GetComponent<T>() ?? throw new XunitException($"\"{objectName}\" has no {typeof(T).Name}");

    /// <summary>The first component of the type in the scene, shown or hidden.</summary>
    public T Find<T>() where T : class =>
        Scene.FindComponent<T>(includeInactive: true) ?? throw new XunitException(typeof(T).Name + " not in the scene");

    public void Tap(string objectName) => Tap(objectName, ObjectNamed(objectName));

    public void Tap(SceneObject target) => Tap(target.Name, target);

    public void Tap(string what, Component control) => Tap(what, control.Owner);

    /// <summary>
    /// A quick tap at the centre of the object as laid out now: pointer down and up within one frame, then two frames
    /// for the press to take effect and show.
    /// </summary>
    public void Tap(string what, SceneObject target)
    {
        var at = TapPoint(what, target);
        Runtime.Input.Enqueue(InputEvent.PointerDown(at));
        Runtime.Input.Enqueue(InputEvent.PointerUp(at));
        Frames(2);
    }

    public void PointerDown(SceneObject target) => PointerDown(target.Name, target);

    public void PointerUp(SceneObject target) => PointerUp(target.Name, target);

    public void PointerDown(string what, SceneObject target)
    {
        Runtime.Input.Enqueue(InputEvent.PointerDown(TapPoint(what, target)));
        Frames();
    }

    public void PointerUp(string what, SceneObject target)
    {
        Runtime.Input.Enqueue(InputEvent.PointerUp(TapPoint(what, target)));
        Frames();
    }

    /// <summary>Types committed text into whatever field has the focus.</summary>
    public void Type(string text)
    {
        foreach (var c in text)
        {
            Runtime.Input.Enqueue(InputEvent.Text(c));
        }

        Frames();
    }

    /// <summary>Taps a field and types into it.</summary>
    public void Type(string what, Component field, string text)
    {
        Tap(what, field);
        Type(text);
    }

    public void Key(Keys key)
    {
        Runtime.Input.Enqueue(InputEvent.KeyDown(key));
        Frames();
        Runtime.Input.Enqueue(InputEvent.KeyUp(key));
        Frames();
    }

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        Runtime.Shutdown();
        OnDisposed();
        GC.SuppressFinalize(this);
    }

    /// <summary>What a run of one scene puts back after its runtime is gone.</summary>
    protected virtual void OnDisposed()
    {
    }

    private Vector2 TapPoint(string what, SceneObject target)
    {
        var rect = target.GetComponent<RectLayout>() ?? throw new XunitException($"\"{what}\": {target.Name} has no rectangle");
        if (!target.ActiveInHierarchy)
        {
            throw new XunitException($"\"{what}\": {target.Name} is not shown");
        }

        var at = rect.CanvasBounds().Center;
        if (RefuseCoveredTaps && TopmostHit(at) is { } hit && !hit.IsSelfOrDescendantOf(target))
        {
            throw new XunitException($"\"{what}\": {hit.Name} lies over {target.Name}");
        }

        return at;
    }

    // Canvases are asked topmost first, as the engine routes a tap.
    private SceneObject? TopmostHit(Vector2 at)
    {
        _canvases.Clear();
        Scene.FindComponents(_canvases);
        _canvases.Sort((a, b) => b.SortOrder.CompareTo(a.SortOrder));
        foreach (var canvas in _canvases)
        {
            if (canvas.IsActiveAndEnabled && canvas.HitTest(at) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }
}
