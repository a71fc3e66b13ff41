namespace Gorun.Native.Tests.SaveRoad.Support;

/// <summary>An inventory holding one weapon and one accessory, with a gold multiplier set by the test.</summary>
internal sealed class FakeInventory : IInventoryManager
{
    public double AcceGoldMultiplier { get; set; } = 1;

    public Weapon UsingWeapon { get; set; } = new(new IEquipDTO { Amount = 1, ID = 1, LV = 1 }, new WeaponTemplate { ID = 1, Name = "나무 막대" });

    public Acce GetUsingAcce() =>
        new(new IEquipDTO { Amount = 1, ID = 1, LV = 1 }, new AcceTemplate { ID = 1, Name = "반지", GoldMultiplier = AcceGoldMultiplier });

    public Weapon GetUsingWeapon() => UsingWeapon;

    public bool HasUpgradeAbleAcce() => false;

    public bool HasUpgradeAbleWeapon() => false;
}
