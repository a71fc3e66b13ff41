using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Platform.Engine.Input;

/// <summary>One raw input event, from the window or injected by a script or a test. Pointer positions are canvas pixels.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, int PointerId = 0, Keys Key = Keys.None, char Character = '\0', float Amount = 0f)
{
    public static InputEvent PointerDown(Vector2 position, int pointerId = 0) => new(InputEventKind.PointerDown, position, pointerId);

    public static InputEvent PointerUp(Vector2 position, int pointerId = 0) => new(InputEventKind.PointerUp, position, pointerId);

    public static InputEvent PointerMove(Vector2 position, int pointerId = 0) => new(InputEventKind.PointerMove, position, pointerId);

    public static InputEvent KeyDown(Keys key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Keys key) => new(InputEventKind.KeyUp, Key: key);

    public static InputEvent Text(char character) => new(InputEventKind.Text, Character: character);

    /// <summary>The window lost (false) or regained (true) the focus.</summary>
    public static InputEvent Focus(bool hasFocus) => new(hasFocus ? InputEventKind.FocusGained : InputEventKind.FocusLost);

    /// <summary>Wheel notches at a canvas position (positive scrolls up).</summary>
    public static InputEvent Scroll(float notches, Vector2 position) => new(InputEventKind.Scroll, position, Amount: notches);
}
