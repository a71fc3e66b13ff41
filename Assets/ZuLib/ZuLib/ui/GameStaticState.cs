namespace ZuLib.UI;

/// <summary>Process-wide widget state that outlives scenes.</summary>
public static class GameStaticState
{
    /// <summary>True while the debug console is open.</summary>
    public static bool IsConsoleMode { get; set; }
}
