namespace Gorun.Native;

/// <summary>
/// One loot-box reward of an amount kind and a rarity, a row of the table "Template\BoxRoot", keyed by
/// the kind word followed by the rarity's name ("PotionEpic"). Only the amount that matches the kind is read.
/// </summary>
public sealed class BoxRootTemplate : IInitializAbleTemplate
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
}
