namespace Gorun.Native;

/// <summary>How long a toast stays at full opacity before it fades.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Naming", "CA1720:Identifier contains type name", Justification = "Short and Long are the game's own names of the toast durations.")]
public enum EFadeDelay
{
    /// <summary>0.5 s.</summary>
    Short = 0,
    /// <summary>1 s.</summary>
    Normal = 1,
    /// <summary>1.5 s.</summary>
    Long = 2,
}
