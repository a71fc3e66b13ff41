namespace Gorun.Native;

/// <summary>
/// One shop item, a row of the table "Template\ShopItems" keyed by the item's key ("GoldSmall"). A value
/// record: the table hands out copies, and an empty slot answers an empty record.
/// </summary>
public struct ShopItemTemplate : IInitializAbleTemplate
{
    /// <summary>Base amount of the reward; gold rows are multiplied by the player's progress.</summary>
    public int Amount { get; set; }

    /// <summary>Price in the pay type's currency.</summary>
    public double Price { get; set; }

    /// <summary>The card title; also names the buy button.</summary>
    public string? Name { get; set; }

    public string? Desc { get; set; }

    public string? SpriteName { get; set; }

    public EPayType PayType { get; set; }

    /// <summary>Carried by the table; nothing reads it.</summary>
    public bool IsConsume { get; set; }

    public EReward Reward { get; set; }

    /// <summary>Friendship tickets that come with the item, shown on the card.</summary>
    public int FriendBuffTicketAmount { get; set; }

    public int ID { get; set; }

    public bool IsInited { get; private set; }

    public void Init() => IsInited = true;
}
