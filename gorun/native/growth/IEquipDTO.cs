namespace Gorun.Native;

/// <summary>
/// One saved equipment entry. A class rather than an interface despite its name: it is the saved record
/// itself, and the inventory's dictionaries are read back into it.
/// </summary>
public class IEquipDTO
{
    /// <summary>Copies held; falls to 0 by merging and the entry stays.</summary>
    public int Amount;

    /// <summary>The item ID, which is the item level.</summary>
    public int ID;

    /// <summary>The upgrade level, 1 for a new entry.</summary>
    public int LV;
}
