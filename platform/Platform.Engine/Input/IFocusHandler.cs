namespace Platform.Engine.Input;

/// <summary>A component that hears when the window loses and regains the focus (the phone's pause and resume).</summary>
public interface IFocusHandler
{
    /// <summary>Called on every live component of the active scene when the focus changes.</summary>
    void OnFocusChanged(bool hasFocus);
}
