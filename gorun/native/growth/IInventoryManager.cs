namespace Gorun.Native;

/// <summary>The equipped weapon and accessory, and whether a stronger one than the equipped is held.</summary>
public interface IInventoryManager
{
    Acce GetUsingAcce();

    Weapon GetUsingWeapon();

    bool HasUpgradeAbleAcce();

    bool HasUpgradeAbleWeapon();
}
