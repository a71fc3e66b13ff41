namespace Gorun.Native;

/// <summary>What one shop card shows: its title, effect line, price and the name of its buy button.</summary>
public readonly record struct ShopCardText(string Title, string Effect, string Price, string ButtonName)
{
    /// <summary>
    /// The card of <paramref name="row"/>. A gold row's effect is the gold it pays now: its amount times
    /// <paramref name="goldMultiplier"/> (which grows with the highest monster level and the gold multipliers).
    /// </summary>
    public static ShopCardText Of(ShopItemTemplate row, double goldMultiplier)
    {
        var effect = row.Reward == EReward.Gold
            ? (goldMultiplier * row.Amount).ToCallString() + " 골드"
            : row.Desc ?? string.Empty;
        if (row.Reward != EReward.Gold && row.FriendBuffTicketAmount > 0)
        {
            effect += string.Format(System.Globalization.CultureInfo.InvariantCulture, "\r\n(덤:우정티켓 +{0}장)", row.FriendBuffTicketAmount);
        }

        var price = row.PayType switch
        {
            EPayType.Gold => row.Price.ToCallString() + "골드",
            EPayType.Gem => row.Price.ToCallString() + "보석",
            _ => row.Price.ToCallString(),
        };
        return new ShopCardText(row.Name ?? string.Empty, effect, price, "Button_BuyShopItem_" + row.Name);
    }
}
