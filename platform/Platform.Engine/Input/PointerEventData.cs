using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Platform.Engine.Input;

/// <summary>
/// One pointer event as handlers see it. Positions are canvas pixels (720 x 1280, origin top-left, y down).
/// The object is reused for every event: read it inside the handler, do not keep it.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>0 for the mouse (which stands in for the first finger).</summary>
    public int PointerId { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous event of this pointer, in canvas pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The object the press hit (the deepest one); the handler may sit on one of its parents.</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The object under the pointer now (for a click: where it was released).</summary>
    public SceneObject? CurrentTarget { get; internal set; }

    /// <summary>The camera through which a world object was hit; null for UI hits.</summary>
    public Camera2D? Camera { get; internal set; }

    /// <summary>The pointer position in world units through <see cref="Camera"/> (zero for UI hits).</summary>
    public Vector2 WorldPosition { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Where <see cref="HandDragTo"/> asked the running drag to go, until the router takes it.</summary>
    internal SceneObject? DragHandOver { get; set; }

    /// <summary>
    /// Hands the running drag of this pointer to <paramref name="target"/> (an object made during this gesture,
    /// such as a piece taken out of a list): right after the current handler returns, the nearest drag handler
    /// on the target or its parents gets begin-drag, then the following drag and end-drag events. Call it
    /// from a begin-drag or drag handler.
    /// </summary>
    public void HandDragTo(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        DragHandOver = target;
    }
}
