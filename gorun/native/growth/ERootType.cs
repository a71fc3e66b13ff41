namespace Gorun.Native;

/// <summary>The kind of one loot-box reward.</summary>
public enum ERootType
{
    Gem = 0,
    Weapon = 1,
    Acce = 2,
    Potion = 3,
    /// <summary>Gold thread.</summary>
    GThread = 4,
    /// <summary>Silver thread.</summary>
    SThread = 5,
}
