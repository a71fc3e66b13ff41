namespace Gorun.Native;

/// <summary>One weapon, a row of the table "Template\Weapons"; its ID is the item level.</summary>
public sealed class WeaponTemplate : IInitializAbleTemplate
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
}
