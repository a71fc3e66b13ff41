namespace Gorun.Native;

/// <summary>The columns and icon answers that weapon and accessory rows share; the row's ID is its item level.</summary>
public abstract class EquipTemplate : IInitializAbleTemplate, IiconInfo
{
    public string Desc { get; set; } = "";

    /// <summary>Carried by the table; nothing reads it.</summary>
    public float GachaChance { get; set; }

    /// <summary>The highest upgrade level.</summary>
    public int MaxLevel { get; set; }

    /// <summary>Copies consumed by one merge into the next item.</summary>
    public int MergeRequireAmount { get; set; }

    public string Name { get; set; } = "";

    public string SpriteName { get; set; } = "";

    /// <summary>The base of the upgrade price.</summary>
    public double UpgradePrice { get; set; }

    public int ID { get; set; }

    public bool IsInited { get; private set; }

    public void Init() => IsInited = true;

    public string GetIconSpriteName() => SpriteName;

    public int GetRare() => ID;

    public string GetName() => Name;

    public string GetDesc() => Desc;

    public int GetPower() => ID;

    public int GetStackAmount() => 1;

    public ERarelity GetRarity() => InventoryDTO.GetRarityByItemLv(ID);
}
