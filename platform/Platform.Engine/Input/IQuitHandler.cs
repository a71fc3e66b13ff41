namespace Platform.Engine.Input;

/// <summary>A component that hears when the application is about to quit (the window closes or the run ends).</summary>
public interface IQuitHandler
{
    /// <summary>Called once on every live component of the active scene before the process ends.</summary>
    void OnApplicationQuit();
}
