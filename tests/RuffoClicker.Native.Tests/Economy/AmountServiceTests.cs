/*
 * Exercises the service that owns the ruffo total, the two upgrade levels and their prices.
 * Initialize comes first, since it loads the stored values and fills the cached amounts; after
 * that the tests set the total directly and send orders through the hub. A second group saves with
 * one model and loads with another over the same settings store, to show that the stored text does
 * not depend on the culture and that unreadable text does no harm to the levels.
 */
using System.Globalization;
using Platform.Core.Settings;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.Native.Tests.Economy;

[Collection(SharedStateCollection.Name)]
public sealed class AmountServiceTests
{
    [Fact]
    public void FreshGame_StartsAtZeroWithLevelZeroPricesAndAnnouncesTheTotal()
    {
        using var model = new TapModel();
        model.Amounts.Initialize();

        Assert.Equal(0d, model.Amounts.TotalRuffo);
        Assert.Equal(1d, model.Amounts.RuffoPerTouchCached);
        Assert.Equal(0d, model.Amounts.RuffoPerSecCached);
        // The next price at level 0 is the price of level 1, 2 × 51 = 102 per touch and 1 × 61 =
        // 61 per second.
        Assert.Equal(102d, model.Amounts.NextRPTUpgradePrice);
        Assert.Equal(61d, model.Amounts.NextRPSUpgradePrice);
        Assert.Equal([0d], model.Totals);

        // One second's income at level 0 is 0, so the order must leave the total alone.
        model.Hub.Order_RuffoPerSecMake();
        Assert.Equal(0d, model.Amounts.TotalRuffo);
    }

    [Fact]
    public void LevelOrders_SpendTheTotal_AndAnOrderThatCannotBePaidChangesNothing()
    {
        using var model = new TapModel();
        model.Amounts.Initialize();
        model.Amounts.TotalRuffo = 101;

        // 101 is one short of the price of 102. The order asserts before touching anything, so
        // both total and level are compared afterwards.
        Assert.Throws<TAssertException>(() => model.Hub.Raise_Order_RuffoPerTouchLvUpgrade(1));
        Assert.Equal((101d, 0), (model.Amounts.TotalRuffo, model.Amounts.RuffoPerTouchLv));

        model.Amounts.TotalRuffo = 102;
        model.Hub.Raise_Order_RuffoPerTouchLvUpgrade(1);
        // Paying exactly the price is allowed: 102 − 102 leaves 0, the level becomes 1, a touch is
        // worth 2 and the next level costs 3 × 52 = 156.
        Assert.Equal((0d, 1, 2d, 156d), (model.Amounts.TotalRuffo, model.Amounts.RuffoPerTouchLv, model.Amounts.RuffoPerTouchCached, model.Amounts.NextRPTUpgradePrice));

        Assert.Throws<TAssertException>(() => model.Hub.Raise_Order_RuffoPerTouchLvUpgrade(1));

        model.Amounts.TotalRuffo = 61;
        model.Hub.Raise_Order_RuffoPerSecLvUpgrade(1);
        model.Hub.Order_RuffoPerSecMake();
        // The upgrade takes the whole 61, then one income order adds the new per-second amount of
        // 1.
        Assert.Equal((1d, 1, 124d), (model.Amounts.TotalRuffo, model.Amounts.RuffoPerSecLv, model.Amounts.NextRPSUpgradePrice));
    }

    /// <summary>
    /// The bar is the total divided by the next price, here 102: 51 gives 0.5, while 0 is raised to
    /// 0.1 and 5000 / 102, about 49, is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0d, 0.1f)]
    [InlineData(51d, 0.5f)]
    [InlineData(5000d, 1f)]
    public void AffordabilityBar_IsClampedBetweenATenthAndFull(double total, float percent)
    {
        using var model = new TapModel();
        model.Amounts.Initialize();
        model.Amounts.TotalRuffo = total;

        Assert.Equal(percent, model.Amounts.GetRPTUpgrageAblePercent(), 3);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ko-KR")]
    [InlineData("")]
    public void SaveAndLoad_KeepAFractionalTotal_WhateverTheCulture(string culture)
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            var settings = new MemorySettingsStore();
            // The inner block disposes the first model before the second one opens the same store,
            // so the total can only come back through the settings.
            using (var first = new TapModel(settings))
            {
                first.Amounts.Initialize();
                first.Amounts.TotalRuffo = 1234567.125;
                first.Studio.Raise_SaveGameToSlot(0);
            }

            // The decimal point must be there even under de-DE or fr-FR, whose own separator is a
            // comma; otherwise a save would not load under another culture.
            Assert.Equal("1234567.125", settings.GetString(RuffoAmountManager.TotalKey));
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            using var second = new TapModel(settings);
            second.Amounts.Initialize();
            Assert.Equal(1234567.125, second.Amounts.TotalRuffo);
        }
        finally
        {
            // The culture belongs to the running thread and would leak into later tests if an
            // assertion failed before it was put back.
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// "1,5" must become 0, not 1.5 or 15, and NaN is refused because it would spread through later
    /// sums. The level is stored under its own key and still loads as 2, worth 3 per touch.
    /// </summary>
    [Theory]
    [InlineData("not a number")]
    [InlineData("1,5")]
    [InlineData("NaN")]
    [InlineData("")]
    public void AnUnreadableStoredTotal_CountsAsZero(string stored)
    {
        var settings = new MemorySettingsStore();
        settings.SetString(RuffoAmountManager.TotalKey, stored);
        settings.SetInt(RuffoAmountManager.PerTouchLevelKey, 2);
        using var model = new TapModel(settings);
        model.Amounts.Initialize();

        Assert.Equal((0d, 2, 3d), (model.Amounts.TotalRuffo, model.Amounts.RuffoPerTouchLv, model.Amounts.RuffoPerTouchCached));
    }
}
