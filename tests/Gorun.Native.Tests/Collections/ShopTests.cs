/*
 * Covers the text on a shop card and the purchase of gold with gems. One template row serves all
 * the tests, while the hub, wallet and event list are new for each case because xUnit builds a new
 * instance per case. The constructor writes hub events into one list, so the grant and the toast
 * can be checked together with their order.
 */
namespace Gorun.Native.Tests.Collections;

public sealed class ShopTests
{
    /// <summary>
    /// The fractional price shows the cut to whole gems: 99.9 is displayed and charged as 99.
    /// </summary>
    private static readonly ShopItemTemplate GoldSmall = new()
    {
        Name = "골드 조금", Desc = "골드를 드립니다", Amount = 600, Price = 99.9, PayType = EPayType.Gem, Reward = EReward.Gold,
        FriendBuffTicketAmount = 2, SpriteName = "GoldSmall",
    };

    private readonly GrEventManager _hub = new();
    private readonly List<string> _events = [];
    private readonly Wallet _wallet = new();
    private double _multiplier = 150;

    public ShopTests()
    {
        _hub.RewardGold += gold => _events.Add($"RewardGold {gold}");
        _hub.ShowAutofadeAlertPopup += (text, delay) => _events.Add($"Toast {text} {delay}");
    }

    [Fact]
    public void GoldCard_ShowsTheGoldItPaysNow_AndFollowsTheMultiplier()
    {
        // A gold row shows the amount times the multiplier in place of its Desc: 600 x 150 =
        // 90000, written 9만.
        Assert.Equal(new ShopCardText("골드 조금", "9만 골드", "99보석", "Button_BuyShopItem_골드 조금"), ShopCardText.Of(GoldSmall, 150));
        Assert.Equal("1억2000만 골드", ShopCardText.Of(GoldSmall, 200_000).Effect);
    }

    [Theory]
    [InlineData(EPayType.Gold, "5000골드")]
    [InlineData(EPayType.Gem, "5000보석")]
    public void OtherRows_KeepTheirTextAndTicketLine_AndPriceInTheirCurrency(EPayType pay, string price)
    {
        var row = GoldSmall with { Reward = EReward.Gem, PayType = pay, Price = 5000 };

        var card = ShopCardText.Of(row, 150);

        Assert.Equal("골드를 드립니다\r\n(덤:우정티켓 +2장)", card.Effect);
        Assert.Equal(price, card.Price);
    }

    /// <summary>
    /// At 99 gems the purchase just succeeds and leaves 0; at 98 it is refused, the balance stays,
    /// and neither grant nor toast is sent.
    /// </summary>
    [Theory]
    [InlineData(99, true, 0)]
    [InlineData(98, false, 98)]
    public void BuyGold_SpendsThePriceCutToWholeGems_ThenGrantsAndToasts(int gems, bool bought, int left)
    {
        _wallet.Gem = gems;
        var shop = new ShopPurchase(_wallet, _hub, () => _multiplier);

        Assert.Equal(bought, shop.BuyGold(GoldSmall));

        Assert.Equal(left, _wallet.Gem);
        Assert.Equal(bought ? ["RewardGold 90000", "Toast 골드 획득 +9만 Short"] : [], _events);
    }

    [Fact]
    public void BuyGold_ReadsTheMultiplierAtTheMomentOfBuying()
    {
        _wallet.Gem = 1000;
        var shop = new ShopPurchase(_wallet, _hub, () => _multiplier);
        // Changed after the shop was built: a multiplier stored at construction would grant 600 x
        // 150 = 90000 rather than 600 x 1000 = 600000.
        _multiplier = 1000;

        shop.BuyGold(GoldSmall);

        Assert.Equal("RewardGold 600000", _events[0]);
    }

    private sealed class Wallet : IPlayerResourceSupplier
    {
        public int Gem { get; set; }

        public double Gold { get; set; }

        public int GoldThread { get; set; }

        public int PotionBerserk { get; set; }

        public int SilverThread { get; set; }

        public bool TryUseGem(int amount, EGemUseReason reason)
        {
            if (Gem < amount)
            {
                return false;
            }

            Gem -= amount;
            return true;
        }

        /// <summary>
        /// Throws so that a gold purchase reaching for threads fails the test at once.
        /// </summary>
        public bool TryUseGoldThread(int amount, EThreadReason reason) => throw new NotSupportedException();

        public bool TryUseSilverThread(int amount, EThreadReason reason) => throw new NotSupportedException();
    }
}
