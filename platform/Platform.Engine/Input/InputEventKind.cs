namespace Platform.Engine.Input;

public enum InputEventKind
{
    PointerDown,
    PointerUp,
    PointerMove,
    KeyDown,
    KeyUp,

    /// <summary>A committed character of text input (after the input method composed it).</summary>
    Text,
}
