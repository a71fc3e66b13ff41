namespace Gorun.Native;

/// <summary>How long a toast stays at full opacity before it fades.</summary>
public enum EFadeDelay
{
    /// <summary>0.5 s.</summary>
    Short = 0,
    /// <summary>1 s.</summary>
    Normal = 1,
    /// <summary>1.5 s.</summary>
    Long = 2,
}
