using System.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Platform.Engine.Scenes;

namespace Platform.Engine.Input;

/// <summary>
/// Input of the frame. Events come from the window or from <see cref="Enqueue"/> (scripts, tests); at the start
/// of each frame they are applied in order: pointer events go to the objects they hit (UI layers first, then
/// world objects with a <see cref="PointerArea"/>), keys and text become this frame's state.
/// </summary>
public sealed class InputSystem
{
    private readonly Queue<InputEvent> _queue = new();
    private readonly HashSet<Keys> _held = [];
    private readonly HashSet<Keys> _pressed = [];
    private readonly HashSet<Keys> _released = [];
    private readonly StringBuilder _text = new();
    private readonly PointerRouter _router;

    public InputSystem() => _router = new PointerRouter(this);

    /// <summary>Last known pointer position in canvas pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>True while the first pointer (the mouse button) is held.</summary>
    public bool IsPointerDown { get; private set; }

    /// <summary>The first pointer went down during this frame's events.</summary>
    public bool PointerWentDown { get; private set; }

    /// <summary>The first pointer came up during this frame's events.</summary>
    public bool PointerWentUp { get; private set; }

    /// <summary>Canvas pixels a pressed pointer must travel before it drags instead of clicking.</summary>
    public float DragThreshold { get; set; } = 12f;

    /// <summary>Mouse-wheel notches turned this frame (positive scrolls up); read it with <see cref="PointerPosition"/> to find what is under the mouse.</summary>
    public float ScrollThisFrame { get; private set; }

    /// <summary>Text committed this frame (typed characters, input-method results); empty when none.</summary>
    public string TextThisFrame { get; private set; } = string.Empty;

    /// <summary>Whether the window has the focus, as the last focus notice said (true until one says otherwise).</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>The back key (Escape on the desktop) went down this frame.</summary>
    public bool BackPressed => WasKeyPressed(Keys.Escape);

    /// <summary>Adds an event; it takes effect at the start of the next frame.</summary>
    public void Enqueue(InputEvent inputEvent) => _queue.Enqueue(inputEvent);

    public bool IsKeyDown(Keys key) => _held.Contains(key);

    /// <summary>The key went down during this frame.</summary>
    public bool WasKeyPressed(Keys key) => _pressed.Contains(key);

    /// <summary>The key came up during this frame.</summary>
    public bool WasKeyReleased(Keys key) => _released.Contains(key);

    /// <summary>Applies the queued events to the scene: called by the runtime at the start of every frame.</summary>
    internal void BeginFrame(Scene? scene)
    {
        _pressed.Clear();
        _released.Clear();
        PointerWentDown = false;
        PointerWentUp = false;
        ScrollThisFrame = 0f;
        _text.Clear();
        while (_queue.Count > 0)
        {
            Apply(_queue.Dequeue(), scene);
        }

        TextThisFrame = _text.Length == 0 ? string.Empty : _text.ToString();
    }

    /// <summary>Forgets presses in flight (the scene they pointed into is gone).</summary>
    internal void ResetPointers() => _router.Reset();

    private void Apply(in InputEvent e, Scene? scene)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerDown:
                if (e.PointerId == 0)
                {
                    PointerPosition = e.Position;
                    IsPointerDown = true;
                    PointerWentDown = true;
                }

                _router.Down(scene, e.PointerId, e.Position);
                break;
            case InputEventKind.PointerUp:
                if (e.PointerId == 0)
                {
                    PointerPosition = e.Position;
                    IsPointerDown = false;
                    PointerWentUp = true;
                }

                _router.Up(scene, e.PointerId, e.Position);
                break;
            case InputEventKind.PointerMove:
                if (e.PointerId == 0)
                {
                    PointerPosition = e.Position;
                }

                _router.Move(scene, e.PointerId, e.Position);
                break;
            case InputEventKind.KeyDown:
                if (_held.Add(e.Key))
                {
                    _pressed.Add(e.Key);
                }

                break;
            case InputEventKind.KeyUp:
                if (_held.Remove(e.Key))
                {
                    _released.Add(e.Key);
                }

                break;
            case InputEventKind.Scroll:
                PointerPosition = e.Position;
                ScrollThisFrame += e.Amount;
                break;
            case InputEventKind.Text:
                if (!char.IsControl(e.Character))
                {
                    _text.Append(e.Character);
                }

                break;
            case InputEventKind.FocusLost or InputEventKind.FocusGained:
                var hasFocus = e.Kind == InputEventKind.FocusGained;
                if (hasFocus != HasFocus)
                {
                    HasFocus = hasFocus;
                    FocusNotices.Deliver(scene, hasFocus);
                }

                break;
        }
    }
}
