namespace Gorun.Native;

/// <summary>One day of the login stamp, a row of the table "Template\DailyStamp"; the ID is the day, 1 to 30.</summary>
public sealed partial class DailyStampTemplate : IInitializAbleTemplate
{
    public int ID { get; set; }

    public EStampReward RewardType { get; set; }

    /// <summary>Amount of gems, silver thread or potions; also the icon's stack amount and power.</summary>
    public int Amount { get; set; }

    /// <summary>For weapons, accessories and avatars: the item ID as decimal digits.</summary>
    public string ItemName { get; set; } = "";

    public ERarelity Rarity { get; set; }

    /// <summary>Weight of the row in the draw after day 30.</summary>
    public float RandomFreq { get; set; }

    public bool IsInited { get; private set; }

    public void Init() => IsInited = true;
}
