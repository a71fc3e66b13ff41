namespace Platform.Engine.Input;

public enum InputEventKind
{
    PointerDown,
    PointerUp,
    PointerMove,
    KeyDown,
    KeyUp,

    /// <summary>The mouse wheel turned: <see cref="InputEvent.Amount"/> notches, positive away from the player (scroll up).</summary>
    Scroll,

    /// <summary>A committed character of text input (after the input method composed it).</summary>
    Text,
}
