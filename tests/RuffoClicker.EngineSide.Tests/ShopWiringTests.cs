/*
 * Exercises the item shop inside the complete headless tap scene, so a purchase passes through the
 * same services, record and views as in play. A test starts its own TapSceneRun, resolves
 * ItemShopWire from it, buys by tapping a card or by calling TryBuy, then reads levels, balances,
 * alert text and achievements back from the run. Balances are set directly on the amounts or the
 * player record, which keeps the expected prices independent of earlier play. The save test starts
 * two runs on one settings store and folder to imitate a restart, and the last test covers the
 * record's income per second instead of the shop.
 */
using Platform.Core.Settings;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide.Tests;

[Collection(TapSceneCollection.Name)]
public sealed class ShopWiringTests
{
    private const string Card0 = "ShopPanel/Box/Upgrades/Content/ItemShopButton";

    /// <summary>
    /// Follows one purchase through all it touches: 100 less the price of 30 leaves 70, the level
    /// becomes 1, and the card itself redraws with the new name and the next price, 46.50.
    /// </summary>
    [Fact]
    public void BuyingAnUpgrade_TakesItsPrice_LevelsIt_TellsThePlayer_AndAdvancesItsAchievement()
    {
        using var run = new TapSceneRun();
        var shop = run.Resolve<ItemShopWire>();
        var touchUp = shop.Upgrades[0];
        var achievement = run.Resolve<AchivementManager>().achiveList_Upgrades.First(a => a.itemSubID == 0);
        run.Amounts.TotalRuffo = 100d;

        run.Step("open the shop", () => run.TapOnScreen("TopBar/ShopButton"));
        var card = run.ObjectNamed(TapSceneRun.ScreenCanvas + "/" + Card0).GetComponent<ItemShopButtonView>()!;
        Assert.Same(touchUp, card.itemRef);
        Assert.Equal("구매 :30.00코인", card.t_Price!.Text);

        run.Step("buy", () => run.Tap("buy", card.buyButton!));
        Assert.Equal((1, 70d), (touchUp.LV, run.Amounts.TotalRuffo));
        Assert.Equal(2d, run.Component<RFPlayerDataHost>().PlayerData.ruffoPerTouch);
        Assert.Equal("구매 성공.", run.Component<RFPopUpAlertView>().t_alertText!.Text);
        Assert.Equal(1d, achievement.currentPoint);
        Assert.Equal("터치 강화 LV1", card.t_Name!.Text);
        Assert.Equal("구매 :46.50코인", card.t_Price.Text);

        // 40 would have covered the first price but not the second one of 46.50, so this also
        // proves that the raised price is the one charged. A refusal must leave both level and
        // balance alone.
        run.Amounts.TotalRuffo = 40d;
        run.Step("buy without the money", () => run.Tap("buy", card.buyButton!));
        Assert.Equal((1, 40d), (touchUp.LV, run.Amounts.TotalRuffo));
        Assert.Equal("돈이 모자랍니다.", run.Component<RFPopUpAlertView>().t_alertText!.Text);
    }

    /// <summary>
    /// 4.2 pearls do not reach the price and stay untouched, fraction included; 5 pearls are spent
    /// to 0 and bring five active fingers.
    /// </summary>
    [Theory]
    [InlineData(4.2, false, 0, 4.2)]
    [InlineData(5, true, 5, 0)]
    public void APearlItem_IsPaidInWholePearls_AndBringsItsFingers(double pearls, bool bought, int fingers, double left)
    {
        using var run = new TapSceneRun();
        var shop = run.Resolve<ItemShopWire>();
        var record = run.Component<RFPlayerDataHost>().PlayerData;
        record.Pearl = pearls;

        var result = shop.TryBuy(shop.Upgrades[2]);

        Assert.Equal(bought ? EBuyResult.Success : EBuyResult.InsufficientFund, result);
        Assert.Equal(fingers, run.Component<AutoFingerManager>().activeFingers);
        Assert.Equal(left, record.Pearl, 6);
    }

    [Fact]
    public void AOneTimeItem_IsRefusedWithoutThePearls_AndSoldOnlyOnce()
    {
        using var run = new TapSceneRun();
        var shop = run.Resolve<ItemShopWire>();
        var record = run.Component<RFPlayerDataHost>().PlayerData;
        var pack = shop.CashItems[0];

        Assert.Equal(EBuyResult.InsufficientFund, shop.TryBuy(pack));
        record.Pearl = 100d;
        Assert.Equal(EBuyResult.Success, shop.TryBuy(pack));
        // The reason matters here: once the item is sold, the answer is the purchase limit and not
        // a lack of funds, and the alert shows that last refusal. The balance check after it
        // proves that only one price was taken.
        Assert.Equal(EBuyResult.CanNotBuyAnyMore, shop.TryBuy(pack));
        Assert.Equal(100d - pack.discountedPrice, record.Pearl);
        Assert.Equal("더 이상 구매할 수 없습니다.", run.Component<RFPopUpAlertView>().t_alertText!.Text);
    }

    [Fact]
    public void TheBargainBonus_LowersEveryUpgradesPrice_WhileItLasts()
    {
        using var run = new TapSceneRun();
        var shop = run.Resolve<ItemShopWire>();
        // ToArray fixes the prices now. A lazy query would read them again after the broadcast and
        // compare the lowered prices with themselves.
        var prices = shop.Upgrades.Select(u => u.GetBuyPrice()).ToArray();

        run.Hub.Broadcast_Event_SuperRuffoActivated_SuperBargainSale(true, 0.3f);
        // A bonus of 0.3 leaves 70% of each price, so 30 becomes 21. The float 0.3f is not exactly
        // 0.3 once widened to double, hence the tolerant comparer.
        Assert.Equal(prices.Select(p => p * 0.7), shop.Upgrades.Select(u => u.GetBuyPrice()), new Near());
        run.Hub.Broadcast_Event_SuperRuffoActivated_SuperBargainSale(false, 0.3f);
        // Compared exactly, so ending the bonus has to bring back the very same values, with no
        // rounding left over from the discount.
        Assert.Equal(prices, shop.Upgrades.Select(u => u.GetBuyPrice()));
    }

    [Fact]
    public void LevelsAndPurchases_AreSavedOnTheSaveRequest_AndComeBackByID_SkippingUnknownOnes()
    {
        var settings = new MemorySettingsStore();
        var folder = Directory.CreateTempSubdirectory("ruffo-shop").FullName;
        try
        {
            using (var first = new TapSceneRun(settings, folder))
            {
                var shop = first.Resolve<ItemShopWire>();
                first.Amounts.TotalRuffo = 1000d;
                shop.TryBuy(shop.Upgrades[1]);
                shop.TryBuy(shop.Upgrades[1]);
                first.Component<RFPlayerDataHost>().PlayerData.Pearl = 50d;
                shop.TryBuy(shop.CashItems[1]);
                var record = shop.MakeSaveData();
                // The record is altered by hand to cover two cases on loading: an ID the shop does
                // not have, which must be logged and skipped, and an item with no entry, which
                // must stay at level 0.
                record.upgrades.Add(new ItemsSaveData.ItemLevel { ID = 99, data = new Item_Upgrade_SaveData { LV = 7 } });
                record.upgrades.RemoveAll(u => u.ID == 0);
                // Leaving writes the scene's own save, so it has to come before the altered record
                // is stored; in the other order the leaving save would replace it.
                first.Leave();
                ObjectSaveStore.Save(record, shop.SAVEFILENAME);
            }

            using var second = new TapSceneRun(settings, folder);
            var again = second.Resolve<ItemShopWire>();
            Assert.Equal([0, 2, 0], again.Upgrades.Select(u => u.LV));
            Assert.Equal([0, 1, 0, 0], again.CashItems.Select(c => c.boughtAmount));
            Assert.Contains(second.Log, line => line.Contains("no upgrade item 99", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheRecordsPerSecondAmount_IsPaidEverySecondOfPlay_TimesItsBonus()
    {
        using var run = new TapSceneRun();
        var record = run.Component<RFPlayerDataHost>().PlayerData;
        record.autoRuffoPerSecond = 4d;
        var total = run.Amounts.TotalRuffo;

        // Three seconds at 4 make 12. The bonus then triples the fourth second to 12 more, giving
        // 24 over the starting total.
        run.Seconds(3f);
        Assert.Equal(12d, run.Amounts.TotalRuffo - total);
        run.Hub.Broadcast_Event_SuperRuffoActivated_AutoRuffoUp(true, 3f);
        run.Seconds(1f);
        Assert.Equal(24d, run.Amounts.TotalRuffo - total);
    }

    private sealed class Near : IEqualityComparer<double>
    {
        public bool Equals(double x, double y) => Math.Abs(x - y) < 1e-4;

        /// <summary>
        /// Values that compare equal must share a hash code, and closeness within a tolerance
        /// cannot be hashed, so one constant serves for all.
        /// </summary>
        public int GetHashCode(double obj) => 0;
    }
}
