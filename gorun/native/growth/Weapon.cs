namespace Gorun.Native;

/// <summary>A short-lived view of one saved weapon entry and the table row of its ID.</summary>
public sealed class Weapon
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
}
