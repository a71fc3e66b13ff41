using System.Globalization;

namespace Gorun.Native;

/// <summary>One weapon, a row of the table "Template\Weapons"; its ID is the item level.</summary>
public sealed class WeaponTemplate : IInitializAbleTemplate, IiconInfo
{
    public double AttackMultiplier { get; set; }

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

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, " weapon : {0}, {1}, {2}, {3}, {4}", ID, Name, SpriteName, AttackMultiplier, Desc);
}
