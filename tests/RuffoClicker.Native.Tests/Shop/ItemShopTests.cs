/*
 * Tests shop items from a CSV row to their effect on the player record: price and power by level,
 * sales, payment, purchase limits, saved state and bad input. Each test starts a TapModel, and the
 * helpers at the end parse a row, load it into an item and bind the item to the model's hub and
 * record. Buying is split in two here: the pay type checks and takes currency, while Bought
 * applies the effect and raises the level or count without charging. TapModel redirects the
 * process-wide record store, so the class joins the collection that does not run in parallel.
 */
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.Native.Tests.Shop;

[Collection(SharedStateCollection.Name)]
public sealed class ItemShopTests
{
    /// <summary>
    /// Values are matched to these names by position, so a new column must be added to the rows in
    /// the same place. The Upgrade rows stop before discountedCashPrice, which only the Cash rows
    /// fill.
    /// </summary>
    private const string Header = "itemID,itemType,subID,name,desc,basePrice,payType,sprite,repurchaseable,effectType,baseEffectPower,powerMultiplier,priceMultiplier,discountedCashPrice";

    /// <summary>
    /// Price is basePrice times priceMultiplier to the power of the level, and effect is
    /// baseEffectPower times powerMultiplier likewise: at level 2, 100 x 1.5 x 1.5 = 225 and 2 x 2
    /// x 2 = 8.
    /// </summary>
    [Theory]
    [InlineData(0, "터치 LV0", 100d, 2d)]
    [InlineData(1, "터치 LV1", 150d, 4d)]
    [InlineData(2, "터치 LV2", 225d, 8d)]
    public void AnUpgrade_CostsAndAppliesByItsLevel(int purchases, string name, double price, double applies)
    {
        using var model = new TapModel().Started();
        model.Amounts.TotalRuffo = 1e6;
        var item = Upgrade(model, "0,Upgrade,0,터치,d,100,Coin,Icon,0,TouchPowerUp,2,2,1.5");
        for (var i = 0; i < purchases; i++)
        {
            item.Bought();
        }

        // Earlier purchases have already raised the touch power, so only the difference made by
        // the next one is compared. That purchase must add the power described before it, not the
        // power of the level it leads to.
        var before = model.Record.ruffoPerTouch;
        Assert.Equal((name, price), (item.GetItemName(), item.GetBuyPrice()));
        Assert.Equal("터치당 루포를 늘린다.+ " + applies, item.GetDetailedEffectDescription());
        item.Bought();
        Assert.Equal(applies, model.Record.ruffoPerTouch - before);
    }

    [Fact]
    public void ABargainSale_LowersThePrice_AndItsEndRestoresIt_TellingTheButtonsEachTime()
    {
        using var model = new TapModel().Started();
        var item = Upgrade(model, "0,Upgrade,0,터치,d,100,Coin,Icon,0,TouchPowerUp,2,2,1.5");
        var changes = 0;
        item.Event_ItemInfoChanged += () => changes++;
        // The listener is already attached here, and the final count of 2 covers just the sale's
        // start and end, so setting the level must not raise the event.
        item.ApplyLV(1);

        item.StartBargainSale(0.2f);
        // A sale of 0.2 takes a fifth off the level 1 price: 150 x 0.8 = 120. The comparison
        // allows a tolerance because 0.2f is not exact once widened to double.
        Assert.Equal(120d, item.GetBuyPrice(), 4);
        item.StopBargainSale();
        Assert.Equal(150d, item.GetBuyPrice());
        Assert.Equal(2, changes);
    }

    // held: what the record holds of the pay type's currency; taken: what paying the price leaves less.
    [Theory]
    [InlineData("Coin", 100d, 100d, true, 100d)]
    [InlineData("Coin", 99.5d, 100d, false, 0d)]
    [InlineData("Pearl", 3d, 2.5d, true, 3d)]
    [InlineData("Pearl", 2d, 2.5d, false, 0d)]
    [InlineData("Pearl", 2d, 2d, true, 2d)]
    [InlineData("Cash", 1e9, 0d, false, 0d)]
    [InlineData("LegacyPoint", 5d, 4.1d, true, 5d)]
    [InlineData("LegacyPoint", 4d, 4.1d, false, 0d)]
    public void PayTypes_AffordAndTakeWholeUnitsOfTheirCurrency(string payType, double held, double price, bool affords, double taken)
    {
        using var model = new TapModel().Started();
        var pay = PayTypeFactory.GetPayType(payType);
        ((ISceneBound)pay).BindScene(new ItemScene(model.Hub, () => model.Record));
        // All three balances get the same amount, so each row tests whichever one its pay type
        // reads. Pearl and LegacyPoint round a fractional price up: 2.5 takes 3 pearls, and 4.1
        // needs 5 points, so holding 4 is not enough.
        model.Amounts.TotalRuffo = held;
        model.Record.Pearl = held;
        model.Record.LegacyPoint = (int)held;

        Assert.Equal(affords, pay.CheckCanAfford(price, model.Record));
        if (affords)
        {
            pay.DecreseCurrency(price, model.Record);
        }
        else
        {
            // Taking an unaffordable price must throw rather than leave a negative balance. Cash
            // ends up here even at price 0, because it is never affordable from the record.
            Assert.Throws<ArgumentOutOfRangeException>(() => pay.DecreseCurrency(price, model.Record));
        }

        var left = payType switch
        {
            "Coin" => model.Amounts.TotalRuffo,
            "Pearl" => model.Record.Pearl,
            "LegacyPoint" => model.Record.LegacyPoint,
            _ => held,
        };
        Assert.Equal(held - taken, left, 6);
    }

    [Theory]
    [InlineData(false, EBuyResult.Success, EBuyResult.CanNotBuyAnyMore)]
    [InlineData(true, EBuyResult.Success, EBuyResult.Success)]
    public void AOneTimeItem_SaysNoAfterItsFirstPurchase_UnlessRepurchasable(bool repurchasable, EBuyResult first, EBuyResult second)
    {
        using var model = new TapModel().Started();
        var item = Cash(model, "0,Cash,0,묶음,d,40,Pearl,Icon," + (repurchasable ? "1" : "0") + ",IncresePerl,3.9,1,1,35");

        // The record holds no pearls against a price of 35, yet the answer is Success: CouldBought
        // judges the repurchase rule, not the balance.
        Assert.Equal(first, item.CouldBought(model.Record));
        item.Bought();
        Assert.Equal(second, item.CouldBought(model.Record));
        // The discounted price of 35 is used instead of the base 40, and a power of 3.9 grants 3
        // whole pearls.
        Assert.Equal((35d, 1, 3d), (item.GetBuyPrice(), item.boughtAmount, model.Record.Pearl));
    }

    [Fact]
    public void Effects_ActOnTheRecordAndTheHub()
    {
        using var model = new TapModel().Started();
        var fingers = new List<int>();
        // Fingers are announced through the hub as whole numbers, so the listener must be attached
        // before the purchase; 5.7 arrives as 5.
        model.Hub.Event_AutoFingerAmountIncresed += fingers.Add;
        Cash(model, "0,Cash,0,a,d,1,Pearl,I,1,AutoFingerGen,5.7,1,1,1").Bought();
        Cash(model, "1,Cash,1,b,d,1,Pearl,I,1,AutoRuffoGen,4,1,1,1").Bought();
        Cash(model, "2,Cash,2,c,d,1,Pearl,I,1,BlockAD,1,1,1,1").Bought();

        Assert.Equal([5], fingers);
        Assert.Equal(4d, model.Record.autoRuffoPerSecond);
        Assert.True(model.Record.isBlockAD);
    }

    [Fact]
    public void AnItemWithAnUnknownEffect_ShowsNoEffectText_AndBuyingItChangesNothing()
    {
        using var model = new TapModel().Started();
        // UnlockRuffo is not an effect the item recognises, so ItemEffect stays null, and both the
        // description and Bought must cope with that.
        var item = Cash(model, "0,Cash,0,a,d,1,Pearl,I,1,UnlockRuffo,1,1,1,1");

        item.Bought();
        Assert.Null(item.ItemEffect);
        Assert.Equal(string.Empty, item.GetDetailedEffectDescription());
        Assert.Equal((1d, 0d), (model.Record.ruffoPerTouch, model.Record.Pearl));
    }

    [Fact]
    public void BadRows_AndAMissingRecord_FailClearly()
    {
        using var model = new TapModel().Started();
        var payError = Assert.Throws<ArgumentException>(() => Upgrade(model, "0,Upgrade,0,a,d,1,Gold,I,0,TouchPowerUp,1,1,1"));
        Assert.StartsWith("paytype string false", payError.Message, StringComparison.Ordinal);
        Assert.Throws<FormatException>(() => Upgrade(model, "0,Upgrade,0,a,d,cheap,Coin,I,0,TouchPowerUp,1,1,1"));

        // Built by hand because the Cash helper always supplies a record. Binding accepts a source
        // that returns null; the missing record is reported when the purchase needs it.
        var orphan = new Item_Cash();
        orphan.SetItemDataFromCSV(Row("0,Cash,0,a,d,1,Pearl,I,1,TouchPowerUp,1,1,1,1"));
        orphan.BindScene(new ItemScene(model.Hub, () => null));
        var missing = Assert.Throws<InvalidOperationException>(orphan.Bought);
        Assert.Equal("playerDataRef가 없습니다", missing.Message);
    }

    [Fact]
    public void SavedLevelsAndPurchases_ComeBack_AndNoRecordChangesNothing()
    {
        using var model = new TapModel().Started();
        var item = Upgrade(model, "0,Upgrade,0,터치,d,100,Coin,Icon,0,TouchPowerUp,2,2,1.5");
        item.Bought();
        item.Bought();
        var copy = Upgrade(model, "0,Upgrade,0,터치,d,100,Coin,Icon,0,TouchPowerUp,2,2,1.5");

        Assert.False(copy.ApplySaveData(null));
        Assert.Equal(0, copy.LV);
        Assert.True(copy.ApplySaveData(item.MakeSaveData()));
        // The copy reaches level 2 without any purchase of its own, and its price and power must
        // match that level.
        Assert.Equal((2, 225d, 8d), (copy.LV, copy.GetBuyPrice(), copy.currentEffectPower));
        var cash = Cash(model, "0,Cash,0,a,d,1,Pearl,I,1,BlockAD,1,1,1,1");
        Assert.True(cash.ApplySaveData(new Item_Cash_SaveData { boughtAmount = 3 }));
        Assert.Equal(3, cash.boughtAmount);
    }

    [Fact]
    public void WithoutTheShopWiring_ABuyRequest_TakesAndGivesNothing()
    {
        using var model = new TapModel().Started();
        // 500 coins would cover the price of 100, so a lack of money cannot be why nothing is
        // bought. TapModel creates no shop to answer the two broadcasts, so level, price and
        // balance stay as they were.
        model.Amounts.TotalRuffo = 500d;
        var item = Upgrade(model, "0,Upgrade,0,터치,d,100,Coin,Icon,0,TouchPowerUp,2,2,1.5");

        model.Hub.Broadcast_Event_TryBuyItem(item);
        model.Hub.Broadcast_Event_SuperRuffoActivated_SuperBargainSale(true, 0.5f);

        Assert.Equal((0, 100d, 500d), (item.LV, item.GetBuyPrice(), model.Amounts.TotalRuffo));
        Assert.Empty(model.Alerts);
    }

    internal static Dictionary<string, object> Row(string line) => CSVReader.Parse(Header + "\n" + line)[0];

    private static Item_Upgrade Upgrade(TapModel model, string line)
    {
        var item = new Item_Upgrade();
        item.SetItemDataFromCSV(Row(line));
        // The record is passed as a function, so the item looks it up when needed instead of
        // holding one from the time of binding.
        item.BindScene(new ItemScene(model.Hub, () => model.Record));
        return item;
    }

    private static Item_Cash Cash(TapModel model, string line)
    {
        var item = new Item_Cash();
        item.SetItemDataFromCSV(Row(line));
        item.BindScene(new ItemScene(model.Hub, () => model.Record));
        return item;
    }
}
