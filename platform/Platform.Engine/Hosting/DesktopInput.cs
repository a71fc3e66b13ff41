using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Platform.Engine.Input;

namespace Platform.Engine.Hosting;

/// <summary>Polls the mouse (it stands in for the first finger) and the keyboard, queueing what changed as input events.</summary>
internal sealed class DesktopInput
{
    private readonly Keys[] _pressed = new Keys[64];
    private readonly HashSet<Keys> _down = [];
    private readonly List<Keys> _scratch = [];
    private MouseState _lastMouse;
    private bool _hasMouse;
    private bool _everActive;
    private bool _wasActive;

    public void Poll(InputSystem input, Letterbox letterbox, bool windowActive)
    {
        PollFocus(input, windowActive);
        var mouse = Mouse.GetState();
        var position = letterbox.WindowToCanvas(new Vector2(mouse.X, mouse.Y));
        if (!_hasMouse)
        {
            // The first reading is the baseline: the wheel total SDL kept from before is no scroll of ours.
            _lastMouse = mouse;
            _hasMouse = true;
        }

        if (mouse.X != _lastMouse.X || mouse.Y != _lastMouse.Y)
        {
            input.Enqueue(InputEvent.PointerMove(position));
        }

        if (mouse.LeftButton != _lastMouse.LeftButton && (windowActive || mouse.LeftButton == ButtonState.Released))
        {
            input.Enqueue(mouse.LeftButton == ButtonState.Pressed ? InputEvent.PointerDown(position) : InputEvent.PointerUp(position));
        }

        if (mouse.ScrollWheelValue != _lastMouse.ScrollWheelValue && windowActive)
        {
            // SDL reports 120 per notch.
            input.Enqueue(InputEvent.Scroll((mouse.ScrollWheelValue - _lastMouse.ScrollWheelValue) / 120f, position));
        }

        _lastMouse = mouse;

        var keyboard = Keyboard.GetState();
        var count = Math.Min(keyboard.GetPressedKeyCount(), _pressed.Length);
        keyboard.GetPressedKeys(_pressed);
        for (var i = 0; i < count; i++)
        {
            if (_down.Add(_pressed[i]))
            {
                input.Enqueue(InputEvent.KeyDown(_pressed[i]));
            }
        }

        foreach (var key in _down)
        {
            if (!keyboard.IsKeyDown(key))
            {
                _scratch.Add(key);
            }
        }

        for (var i = 0; i < _scratch.Count; i++)
        {
            _down.Remove(_scratch[i]);
            input.Enqueue(InputEvent.KeyUp(_scratch[i]));
        }

        _scratch.Clear();
    }

    // Only changes after the window first had the focus count: a window that never gets it (a display without
    // a window manager) is not "sent to the background" at start.
    private void PollFocus(InputSystem input, bool windowActive)
    {
        if (windowActive)
        {
            _everActive = true;
        }

        if (_everActive && windowActive != _wasActive)
        {
            input.Enqueue(InputEvent.Focus(windowActive));
        }

        _wasActive = windowActive;
    }
}
