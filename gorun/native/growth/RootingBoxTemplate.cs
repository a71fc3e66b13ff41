namespace Gorun.Native;

/// <summary>One loot-box rarity, a row of the table "Template\RootingBox"; the stash stores boxes by its ID.</summary>
public sealed class RootingBoxTemplate : IInitializAbleTemplate, IiconInfo
{
    /// <summary>The rarity this row stands for; unique within the table.</summary>
    public ERarelity Rarity { get; set; }

    /// <summary>The rarity's weight per loot level.</summary>
    public float DropChancePerLv { get; set; }

    public string Name { get; set; } = "";

    public string SpriteName { get; set; } = "";

    public int ID { get; set; }

    public bool IsInited { get; private set; }

    /// <summary>The loot level from which this rarity can drop.</summary>
    public int ReqRootingLevel { get; set; }

    public void Init() => IsInited = true;

    public string GetIconSpriteName() => SpriteName;

    public int GetRare() => InventoryDTO.GetRareLvByRarity(Rarity);

    public string GetName() => Name;

    public string GetDesc() => Name;

    public int GetPower() => ID;

    public int GetStackAmount() => 1;

    public ERarelity GetRarity() => Rarity;
}
