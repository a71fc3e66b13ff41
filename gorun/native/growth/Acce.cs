namespace Gorun.Native;

/// <summary>A short-lived view of one saved accessory entry and the table row of its ID; it writes through to the entry.</summary>
public sealed class Acce : IEquip
{
    public Acce(IEquipDTO dto, AcceTemplate acceTemplate)
    {
        DTO = dto;
        AcceTemplate = acceTemplate;
    }

    /// <summary>The saved entry; the view writes through to it.</summary>
    public IEquipDTO DTO { get; }

    public AcceTemplate AcceTemplate { get; }

    public int ID => DTO.ID;

    public int Amount => DTO.Amount;

    public int LV => DTO.LV;

    public string Name => AcceTemplate.Name;

    public EEquipType EquipType => EEquipType.Acce;

    public int MaxLV => AcceTemplate.MaxLevel;

    public double GetUpgradePrice() => EquipPrice.GetUpgradePrice(AcceTemplate.UpgradePrice, LV);

    public void LevelUP() => DTO.LV++;

    public bool IsMaxLV() => LV >= AcceTemplate.MaxLevel;

    /// <summary>The row's gold multiplier at level 1; above, times (LV / 50 + 1).</summary>
    public double GetMoneyMultiplier() => LV == 1 ? AcceTemplate.GoldMultiplier : ((LV / 50.0) + 1) * AcceTemplate.GoldMultiplier;

    /// <summary>The row's attack-speed multiplier at level 1; above, times (LV / 1000 + 1).</summary>
    public double GetSpeedMultiplier() => LV == 1 ? AcceTemplate.SpeedMultiplier : ((LV / 1000.0) + 1) * AcceTemplate.SpeedMultiplier;

    /// <summary>Sets the upgrade level (developer console).</summary>
    public void Debug_SetLv(int lv) => DTO.LV = lv;
}
