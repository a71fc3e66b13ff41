namespace Gorun.Native;

/// <summary>
/// One loot-box reward of an amount kind and a rarity, a row of the table "Template\BoxRoot", keyed by
/// the kind word followed by the rarity's name ("PotionEpic"). Only the amount that matches the kind is read.
/// </summary>
public sealed class BoxRootTemplate : IInitializAbleTemplate, IiconInfo
{
    public string Name { get; set; } = "";

    public ERootType RootType { get; set; }

    public string SpriteName { get; set; } = "";

    public int ID { get; set; }

    public bool IsInited { get; private set; }

    public ERarelity Rarity { get; set; }

    public int GemAmount { get; set; }

    public int PotionAmount { get; set; }

    public int GThreadAmount { get; set; }

    public int SThreadAmount { get; set; }

    /// <summary>Carried by the table; nothing reads it.</summary>
    public int RequireMonsterLV { get; set; }

    public void Init() => IsInited = true;

    /// <summary>The row key of an amount kind and a rarity: the kind word followed by the rarity's name ("GemRare").</summary>
    public static string GetKey(ERootType rootType, ERarelity rarity)
    {
        if (!Enum.IsDefined(rarity))
        {
            throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null);
        }

        var word = rootType switch
        {
            ERootType.Gem => "Gem",
            ERootType.Potion => "Potion",
            ERootType.GThread => "GThread",
            ERootType.SThread => "SThread",
            _ => throw new ArgumentOutOfRangeException(nameof(rootType), rootType, null),
        };
        return word + rarity;
    }

    public static string GetBoxRootGemTemplateNameByRarity(ERarelity rarity) => GetKey(ERootType.Gem, rarity);

    public static string GetBoxRootPotionTemplateNameByRarity(ERarelity rarity) => GetKey(ERootType.Potion, rarity);

    public static string GetBoxRootGTreadTemplateNameByRarity(ERarelity rarity) => GetKey(ERootType.GThread, rarity);

    public static string GetBoxRootSTreadTemplateNameByRarity(ERarelity rarity) => GetKey(ERootType.SThread, rarity);

    /// <summary>The first row, in table order, of that kind and rarity.</summary>
    public static BoxRootTemplate FindFirst(ERootType rootType, ERarelity rarity)
    {
        foreach (var row in TemplateDic.BoxRootTemplateDic.GetTemplates())
        {
            if (row.RootType == rootType && row.Rarity == rarity)
            {
                return row;
            }
        }

        throw new InvalidDataException(TemplateDic.BoxRootTemplateDic.JsonPath + ": no row of " + rootType + " and " + rarity);
    }

    /// <summary>The amount of the kind this row stands for.</summary>
    public int GetAmount() => RootType switch
    {
        ERootType.Gem => GemAmount,
        ERootType.Potion => PotionAmount,
        ERootType.GThread => GThreadAmount,
        ERootType.SThread => SThreadAmount,
        _ => throw new ArgumentOutOfRangeException(nameof(RootType), RootType, null),
    };

    public string GetIconSpriteName() => SpriteName;

    public int GetRare() => InventoryDTO.GetRareLvByRarity(Rarity);

    public string GetName() => Name;

    public string GetDesc() => Name;

    /// <summary>The amount of a gem or potion row; thread rows give their thread amounts.</summary>
    public int GetPower() => GetAmount();

    public int GetStackAmount() => 1;

    public ERarelity GetRarity() => Rarity;
}
