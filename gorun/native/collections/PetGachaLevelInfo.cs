namespace Gorun.Native;

/// <summary>The pet draw odds of one shared draw level, a row of the table "Template\PetGachaLevel".</summary>
public sealed class PetGachaLevelInfo : IInitializAbleTemplate, IGachaLevelInfo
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
