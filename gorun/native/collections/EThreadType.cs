namespace Gorun.Native;

/// <summary>The thread that pays an option reroll.</summary>
public enum EThreadType
{
    Silver = 0,
    Gold = 1,
}
