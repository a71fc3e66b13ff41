namespace Gorun.Native;

/// <summary>A short-lived view of one saved weapon entry and the table row of its ID; it writes through to the entry.</summary>
public sealed class Weapon : IEquip
{
    public Weapon(IEquipDTO dto, WeaponTemplate weaponTemplate)
    {
        DTO = dto;
        WeaponTemplate = weaponTemplate;
    }

    /// <summary>The saved entry; the view writes through to it.</summary>
    public IEquipDTO DTO { get; }

    public WeaponTemplate WeaponTemplate { get; }

    public int ID => DTO.ID;

    public int Amount => DTO.Amount;

    public int LV => DTO.LV;

    public string Name => WeaponTemplate.Name;

    public EEquipType EquipType => EEquipType.Weapon;

    public int MaxLV => WeaponTemplate.MaxLevel;

    public double GetUpgradePrice() => EquipPrice.GetUpgradePrice(WeaponTemplate.UpgradePrice, LV);

    public void LevelUP() => DTO.LV++;

    public bool IsMaxLV() => LV >= WeaponTemplate.MaxLevel;

    /// <summary>The row's multiplier at level 1; above, times (LV / 10 + 1) taken in single precision.</summary>
    public double GetAttackMultiplier()
    {
        if (LV == 1)
        {
            return WeaponTemplate.AttackMultiplier;
        }

        var factor = (LV / 10f) + 1f;
        return WeaponTemplate.AttackMultiplier * factor;
    }

    /// <summary>Sets the upgrade level (developer console).</summary>
    public void Debug_SetLv(int lv) => DTO.LV = lv;
}
