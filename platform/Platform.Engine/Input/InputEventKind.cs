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

    /// <summary>The window lost the focus (the phone's app went to the background).</summary>
    FocusLost,

    /// <summary>The window has the focus again.</summary>
    FocusGained,
}
