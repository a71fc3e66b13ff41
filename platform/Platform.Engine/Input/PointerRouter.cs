/*
 * Follows each pointer's gesture from press to release, with one record per pointer id. Down
 * hit-tests and stores the object and camera found, Move compares later positions with that record
 * and may turn it into a drag, and Up empties it before sending the closing calls. Handlers are
 * looked up afresh for down, up and click, while a running drag keeps the handler it started with
 * until it is handed over. One event object is shared by all pointers, so it is filled again ahead
 * of each handler call.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Platform.Engine.Input;

/// <summary>
/// Turns raw pointer events into down, up, click and drag calls on the objects they hit. A press is hit-tested
/// once, UI layers first (highest sort order first), then world areas through the cameras (nearest camera
/// first, the area drawn on top wins); each call goes to the nearest handler from the hit object up its parents.
/// </summary>
internal sealed class PointerRouter
{
    private const int MaxPointers = 10;
    private readonly InputSystem _input;
    private readonly PressState[] _presses = new PressState[MaxPointers];
    private readonly PointerEventData _data = new();
    /// <summary>
    /// Scratch lists for HitTest, emptied before it returns so they hold no layers or cameras
    /// between calls.
    /// </summary>
    private readonly List<IPointerLayer> _layers = [];
    private readonly List<Camera2D> _cameras = [];

    public PointerRouter(InputSystem input) => _input = input;

    /// <summary>
    /// Forgets every press without sending up or end-drag; later Move and Up calls for those
    /// pointers do nothing until a new Down.
    /// </summary>
    public void Reset() => Array.Clear(_presses);

    public void Down(Scene? scene, int pointerId, Vector2 position)
    {
        // The cast rejects negative ids too: -1 becomes 4294967295, so one comparison leaves only
        // 0 to 9.
        if (scene is null || (uint)pointerId >= MaxPointers)
        {
            return;
        }

        ref var press = ref _presses[pointerId];
        var target = HitTest(scene, position, out var camera, out var world);
        // A press that hits nothing is still recorded as active, with a null target that finds no
        // handlers.
        press = new PressState { Active = true, Target = target, PressPosition = position, LastPosition = position, Camera = camera };
        Fill(pointerId, position, Vector2.Zero, in press, target, world);
        if (FindHandler<IPointerDownHandler>(target) is { } handler)
        {
            handler.OnPointerDown(_data);
        }
    }

    public void Move(Scene? scene, int pointerId, Vector2 position)
    {
        if (scene is null || (uint)pointerId >= MaxPointers)
        {
            return;
        }

        ref var press = ref _presses[pointerId];
        if (!press.Active)
        {
            return;
        }

        var delta = position - press.LastPosition;
        press.LastPosition = position;
        // Distance is measured from the press point, not per event. With a threshold of 10 and
        // steps of 4 along a line, the drag starts on the third move (12), yet its delta is still
        // 4.
        if (!press.Dragging && Vector2.Distance(position, press.PressPosition) >= _input.DragThreshold)
        {
            // Only an object that can be dragged turns the press into a drag; otherwise it may still click.
            if (FindHandler<IDragHandler>(press.Target, out var holder) is { } drag)
            {
                // Set before Fill, so the begin-drag handler already sees IsDragging as true.
                press.Dragging = true;
                press.DragHandler = drag;
                press.DragHolder = holder;
                Fill(pointerId, position, delta, in press, press.Target, WorldOf(press.Camera, position));
                if (holder is IBeginDragHandler begin)
                {
                    begin.OnBeginDrag(_data);
                }

                TakeHandOver(ref press, pointerId, position, delta);
            }
        }

        // The move that starts a drag also sends its first OnDrag, with the same delta. While the
        // holder is disabled the calls pause, but the press stays a drag and so cannot end as a
        // click.
        if (press.Dragging && press.DragHandler is { } handler && IsLive(press.DragHolder))
        {
            Fill(pointerId, position, delta, in press, press.Target, WorldOf(press.Camera, position));
            handler.OnDrag(_data);
            TakeHandOver(ref press, pointerId, position, delta);
        }
    }

    // A handler asked to pass the drag on: the new holder begins at once and keeps the rest of the gesture. A
    // few hops at most, so two handlers that keep handing the drag to each other cannot hang the frame.
    private void TakeHandOver(ref PressState press, int pointerId, Vector2 position, Vector2 delta)
    {
        for (var hop = 0; hop < 4 && _data.DragHandOver is { } target; hop++)
        {
            // Cleared before begin-drag runs, so a request found on the next pass is a new one. If
            // the target has no live drag handler, the current holder keeps the drag.
            _data.DragHandOver = null;
            if (FindHandler<IDragHandler>(target, out var holder) is not { } drag)
            {
                return;
            }

            press.DragHandler = drag;
            press.DragHolder = holder;
            // The press target stays the object first hit, so pointer-up still goes there while
            // end-drag goes to the new holder.
            Fill(pointerId, position, delta, in press, press.Target, WorldOf(press.Camera, position));
            if (holder is IBeginDragHandler begin)
            {
                begin.OnBeginDrag(_data);
            }
        }

        // Drops a request still waiting after the fourth hop.
        _data.DragHandOver = null;
    }

    public void Up(Scene? scene, int pointerId, Vector2 position)
    {
        if (scene is null || (uint)pointerId >= MaxPointers)
        {
            return;
        }

        // Works on a copy and frees the slot first, so the record is already gone when the
        // handlers below run.
        var press = _presses[pointerId];
        _presses[pointerId] = default;
        if (!press.Active)
        {
            return;
        }

        var delta = position - press.LastPosition;
        var current = HitTest(scene, position, out _, out _);
        Fill(pointerId, position, delta, in press, current, WorldOf(press.Camera, position));
        if (FindHandler<IPointerUpHandler>(press.Target) is { } up)
        {
            up.OnPointerUp(_data);
        }

        if (press.Dragging)
        {
            if (press.DragHolder is IEndDragHandler end && IsLive(press.DragHolder))
            {
                end.OnEndDrag(_data);
            }

            return;
        }

        // The release must land on the click handler's object or below it, not on the exact object
        // pressed: pressing a button's label and releasing on its icon still clicks the button.
        if (FindHandler<IPointerClickHandler>(press.Target, out var clickHolder) is { } click
            && current is not null && current.IsSelfOrDescendantOf(clickHolder!.Owner))
        {
            click.OnPointerClick(_data);
        }
    }

    private static bool IsLive(Component? component) => component is { IsActiveAndEnabled: true };

    private static T? FindHandler<T>(SceneObject? start) where T : class => FindHandler<T>(start, out _);

    private static T? FindHandler<T>(SceneObject? start, out Component? holder) where T : class
    {
        // Disabled components are passed over, so the search can go on to a parent; on one object
        // the first live match in component order wins.
        for (var node = start; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsActiveAndEnabled)
                {
                    holder = components[i];
                    return handler;
                }
            }
        }

        holder = null;
        return null;
    }

    /// <summary>
    /// Converts through the camera of the press, even if the pointer is now over something another
    /// camera shows.
    /// </summary>
    private static Vector2 WorldOf(Camera2D? camera, Vector2 canvas) =>
        camera is { IsActiveAndEnabled: true } ? camera.CanvasToWorld(canvas) : Vector2.Zero;

    private void Fill(int pointerId, Vector2 position, Vector2 delta, in PressState press, SceneObject? current, Vector2 world)
    {
        _data.PointerId = pointerId;
        _data.Position = position;
        _data.PressPosition = press.PressPosition;
        _data.Delta = delta;
        _data.PressTarget = press.Target;
        _data.CurrentTarget = current;
        _data.Camera = press.Camera;
        _data.WorldPosition = world;
        _data.IsDragging = press.Dragging;
        // Discards a request left by an earlier handler, so one made in pointer-down never starts
        // a hand-over.
        _data.DragHandOver = null;
    }

    private SceneObject? HitTest(Scene scene, Vector2 canvas, out Camera2D? camera, out Vector2 world)
    {
        camera = null;
        world = Vector2.Zero;
        scene.GetPointerLayers(_layers);
        for (var i = 0; i < _layers.Count; i++)
        {
            if (_layers[i].HitTest(canvas) is { } hit)
            {
                _layers.Clear();
                return hit;
            }
        }

        _layers.Clear();
        scene.GetCameras(_cameras);
        SceneObject? result = null;
        // Runs from the end of the list, so the last camera with a hit wins; camera and world are
        // set only for such a hit.
        for (var i = _cameras.Count - 1; i >= 0 && result is null; i--)
        {
            var cam = _cameras[i];
            var point = cam.CanvasToWorld(canvas);
            if (scene.HitWorld(cam, point) is { } area)
            {
                result = area.Owner;
                camera = cam;
                world = point;
            }
        }

        _cameras.Clear();
        return result;
    }

    /// <summary>
    /// The default value means no press, which is why clearing a slot is enough to end one.
    /// DragHandler and DragHolder are the same component, kept under both types and always set
    /// together.
    /// </summary>
    private struct PressState
    {
        public bool Active;
        public SceneObject? Target;
        public Vector2 PressPosition;
        public Vector2 LastPosition;
        public bool Dragging;
        public IDragHandler? DragHandler;
        public Component? DragHolder;
        public Camera2D? Camera;
    }
}
