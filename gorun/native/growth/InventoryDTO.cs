namespace Gorun.Native;

/// <summary>
/// The saved weapons and accessories, under the record field <c>InventoryDto</c>. A new inventory
/// holds weapon 1 and accessory 1, one copy each at level 1, both equipped.
/// </summary>
public partial class InventoryDTO
{
    /// <summary>Accessory ID to its entry; every key equals its entry's ID.</summary>
    public Dictionary<int, IEquipDTO> Acces = new() { [1] = new IEquipDTO { Amount = 1, ID = 1, LV = 1 } };

    /// <summary>The equipped accessory; always a key of <see cref="Acces"/>.</summary>
    public int UsingAcceID = 1;

    /// <summary>The equipped weapon; always a key of <see cref="Weapons"/>.</summary>
    public int UsingWeaponID = 1;

    /// <summary>Weapon ID to its entry; every key equals its entry's ID.</summary>
    public Dictionary<int, IEquipDTO> Weapons = new() { [1] = new IEquipDTO { Amount = 1, ID = 1, LV = 1 } };
}
