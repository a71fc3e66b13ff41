namespace Gorun.Native;

/// <summary>
/// One saved equipment entry. The name is the save record's own: it is a record, not an interface.
/// An entry whose copies were all merged away keeps its place with <see cref="Amount"/> 0.
/// </summary>
public class IEquipDTO
{
    /// <summary>Copies held.</summary>
    public int Amount;

    /// <summary>The item ID, which is also the item level.</summary>
    public int ID;

    /// <summary>Upgrade level, 1 for a new entry.</summary>
    public int LV;

    public IEquipDTO()
    {
    }

    public IEquipDTO(int id, int amount, int lv)
    {
        ID = id;
        Amount = amount;
        LV = lv;
    }
}
