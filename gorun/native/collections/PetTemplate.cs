namespace Gorun.Native;

/// <summary>One pet, a row of the table "Template\Pets"; its ID is also the key of the saved entry.</summary>
public sealed class PetTemplate : IInitializAbleTemplate, IiconInfo
{
    public string Desc { get; set; } = "";

    /// <summary>Carried by the table; nothing reads it.</summary>
    public int MaxLevel { get; set; }

    /// <summary>Copies used up by one merge into the next pet.</summary>
    public int MergeRequireAmount { get; set; }

    public string Name { get; set; } = "";

    public EPetType PetType { get; set; }

    public ERarelity Rarelity { get; set; }

    /// <summary>Strength of the skill effect.</summary>
    public int SkillLv { get; set; }

    /// <summary>Icon sprite name under "Pet/".</summary>
    public string SpriteName { get; set; } = "";

    /// <summary>Carried by the table; nothing reads it.</summary>
    public double UpgradePrice { get; set; }

    public int ID { get; set; }

    /// <summary>Base name of the four body animation frames under "Pet/".</summary>
    public string BodySprite { get; set; } = "";

    /// <summary>Damage multiplier at level 1.</summary>
    public double DefAttackMultiplier { get; set; }

    /// <summary>Damage multiplier added per level above 1.</summary>
    public double AttackPerLV { get; set; }

    public bool IsInited { get; private set; }

    public void Init() => IsInited = true;

    public string GetIconSpriteName() => "Pet/" + SpriteName;

    public int GetRare() => InventoryDTO.GetRareLvByRarity(Rarelity);

    public string GetName() => Name;

    public string GetDesc() => Desc;

    public int GetPower() => SkillLv;

    public int GetStackAmount() => 1;

    public ERarelity GetRarity() => Rarelity;

    /// <summary>The base name of the body frames, "Pet/" and the body sprite.</summary>
    public string GetBodySpriteName() => "Pet/" + BodySprite;

    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture,
        " pet: {0}, {1}, {2} {3}, {4}, {5}, {6}", ID, Rarelity, PetType, Name, SpriteName, SkillLv, Desc);
}
