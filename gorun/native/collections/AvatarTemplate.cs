using System.Globalization;

namespace Gorun.Native;

/// <summary>One avatar, a row of the table "Template\Avatars"; IDs run 1, 2, 3 ... and merging avatar n yields n + 1.</summary>
public sealed class AvatarTemplate : IInitializAbleTemplate, IiconInfo
{
    public string Desc { get; set; } = "";

    /// <summary>Carried by the table; nothing reads it.</summary>
    public int MaxLevel { get; set; }

    /// <summary>Copies used up by one merge; 999 means never merged.</summary>
    public int MergeRequireAmount { get; set; }

    public string Name { get; set; } = "";

    public ERarelity Rarelity { get; set; }

    /// <summary>Shown as the icon's power value.</summary>
    public int SkillLv { get; set; }

    /// <summary>Carried by the table; sprites are named by ID.</summary>
    public string SpriteName { get; set; } = "";

    /// <summary>Carried by the table; nothing reads it.</summary>
    public double UpgradePrice { get; set; }

    public int ID { get; set; }

    public bool IsInited { get; private set; }

    /// <summary>Carried by the table; nothing reads it.</summary>
    public string BodySprite { get; set; } = "";

    /// <summary>Carried by the table; nothing reads it.</summary>
    public double DefAttackMultiplier { get; set; }

    /// <summary>Carried by the table; nothing reads it.</summary>
    public double AttackPerLV { get; set; }

    /// <summary>Number of option slots, numbered 0 to SlotCount - 1.</summary>
    public int SlotCount { get; set; }

    public void Init() => IsInited = true;

    public string GetIconSpriteName() => string.Format(CultureInfo.InvariantCulture, "Avatar/face/Avatar{0}", ID);

    public int GetRare() => InventoryDTO.GetRareLvByRarity(Rarelity);

    public string GetName() => Name;

    public string GetDesc() => Desc;

    public int GetPower() => SkillLv;

    public int GetStackAmount() => 1;

    public ERarelity GetRarity() => Rarelity;

    /// <summary>The base name of the body frames: "Avatar/{ID}/Idle", followed by "_0" to "_9".</summary>
    public string GetBodySpriteName() => string.Format(CultureInfo.InvariantCulture, "Avatar/{0}/Idle", ID);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        " Avatar: {0}, {1},  {2}, {3}, {4}, {5}", ID, Rarelity, Name, SpriteName, SkillLv, Desc);
}
