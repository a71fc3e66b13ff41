/*
 * Validates the item and bonus tables copied beside the test binaries, so that a bad data edit
 * fails here rather than in play. Rows are read through the game's CSVReader and loaded into real
 * item and bonus objects, and their parsed values are then checked. Failure messages name the row,
 * and for items also the table and item name, to lead straight to the entry at fault.
 */
using System.Globalization;
using RuffoClicker.script;

namespace RuffoClicker.Native.Tests.Shop;

[Collection(SharedStateCollection.Name)]
public sealed class ShippedShopTablesTests
{
    private static readonly string Resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");

    [Theory]
    [InlineData(FileNames.UpgradeItemInfo, EItemType.Upgrade)]
    [InlineData(FileNames.ItemInfo, EItemType.Cash)]
    public void TheItemTables_ReadAsItems_WithIdsByPosition_PositivePricesAndPowers_PayableTypes_AndImages(string table, EItemType kind)
    {
        var rows = CSVReader.ReadToList(table);
        Assert.NotEmpty(rows);
        for (var i = 0; i < rows.Count; i++)
        {
            Item_Base item = kind == EItemType.Upgrade ? new Item_Upgrade() : new Item_Cash();
            item.SetItemDataFromCSV(rows[i]);
            var where = table + " row " + i + " (" + item.itemName + ")";
            // IDs must run from 0 in row order, so inserting or moving a row means renumbering
            // those after it.
            Assert.True(item.ID == i, where + ": the ID is not its position");
            Assert.True(item.itemType == kind, where + ": kind");
            // An effectType that the item does not recognise leaves ItemEffect null without
            // throwing, so a misspelt name would otherwise pass unnoticed.
            Assert.True(item.ItemEffect is not null, where + ": no effect");
            Assert.True(item.GetBuyPrice() > 0 && item.baseEffectPower > 0, where + ": price and power must be positive");
            Assert.True(item.payType is PayType_Coin or PayType_Pearl, where + ": only coins and pearls can be earned");
            Assert.True(File.Exists(Sprite(item.sprite!)), where + ": no image " + item.sprite);
            Assert.True(File.Exists(Sprite(item.payType!.GetSprite())), where + ": no pay icon");
        }
    }

    [Fact]
    public void TheUpgrades_AreTheTouchAndIncomeOnesTheAchievementsCount_AndAPearlPricedFingerOne()
    {
        var effects = CSVReader.ReadToList(FileNames.UpgradeItemInfo).Select(r => (CSVReader.Text(r, "subID"), CSVReader.Text(r, "effectType"), CSVReader.Text(r, "payType")));
        // The order counts as well as the content: adding, removing or swapping an upgrade row
        // fails here, and the achievements that count these upgrades must be looked at too.
        Assert.Equal([("0", "TouchPowerUp", "Coin"), ("1", "AutoRuffoGen", "Coin"), ("2", "AutoFingerGen", "Pearl")], effects);
    }

    [Fact]
    public void TheBonusTable_HasOneRowPerEffect_ByPosition_WithUsableNumbers()
    {
        var rows = CSVReader.ReadToList(FileNames.SuperRuffoInfo);
        var seen = new HashSet<ESuperRuffoEffect>();
        for (var i = 0; i < rows.Count; i++)
        {
            var bonus = new SuperRuffo(new RFEventManager());
            bonus.ApplyCSVData(rows[i]);
            Assert.True(bonus.ID == i, "row " + i + ": the ID is not its position");
            // Add returns false for an effect already seen, which catches duplicates. Together
            // with the count of 6 below, this means exactly six rows, each with a different
            // effect.
            Assert.True(seen.Add(bonus.eSuperRuffoEffect), "row " + i + ": a second row of " + bonus.eSuperRuffoEffect);
            Assert.True(bonus.spawnRate > 0 && bonus.effectTimeSecond >= 0 && bonus.desc.Length > 0, "row " + i + ": numbers");
            // These three effects last for a time, so zero seconds or zero power would make them
            // pointless; the others may have an effect time of 0.
            var timed = bonus.eSuperRuffoEffect is ESuperRuffoEffect.SuperTouchPowerUp or ESuperRuffoEffect.SuperAutoRuffoUp or ESuperRuffoEffect.SuperBargainSale;
            Assert.True(!timed || (bonus.effectTimeSecond > 0 && bonus.effectPower > 0), "row " + i + ": a timed effect needs a time and a power");
        }

        Assert.Equal(6, seen.Count);
        // Finds the sale's row by using the enum value as an index, so the row order must follow
        // the enum. Invariant culture keeps the decimal point readable on any machine.
        Assert.InRange(float.Parse(CSVReader.Text(rows[(int)ESuperRuffoEffect.SuperBargainSale], "effectPower"), CultureInfo.InvariantCulture), 0.01f, 0.9f);
    }

    private static string Sprite(string name) => Path.Combine(Resources, "Sprite", name + ".png");
}
