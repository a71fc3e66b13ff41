namespace Gorun.Native;

/// <summary>The weapon and accessory draw odds of one shared draw level, a row of the table "Template\EquipGachaLevel".</summary>
public sealed class EquipGachaLevelInfo : IInitializAbleTemplate, IGachaLevelInfo
{
    public int ID { get; set; }

    public float RequireExp { get; set; }

    public float Normal { get; set; }

    public float Superior { get; set; }

    public float Great { get; set; }

    public float Rare { get; set; }

    public float Epic { get; set; }

    public float Legendary { get; set; }

    public void Init()
    {
    }
}
