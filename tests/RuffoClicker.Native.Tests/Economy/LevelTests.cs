/*
 * Pins the pure level formulas with worked values: amounts per level, and prices made from the
 * amount and the level.
 */
using RuffoClicker.script;

namespace RuffoClicker.Native.Tests.Economy;

public sealed class LevelTests
{
    /// <summary>
    /// Levels 0 to 2 give 1, 2 and 3; from there each level multiplies by 1.5, so level 10 is 3 ×
    /// 1.5^8 = 76.88671875.
    /// </summary>
    [Theory]
    [InlineData(0, 1d)]
    [InlineData(1, 2d)]
    [InlineData(2, 3d)]
    [InlineData(3, 4.5d)]
    [InlineData(10, 76.88671875d)]
    public void PerTouchAmount_GrowsByHalfFromLevelTwo(int level, double amount) =>
        Assert.Equal(amount, RuffoLv.GetRuffoAmountPerTouch(level), 10);

    /// <summary>
    /// The price is amount × (level + 50): level 3 costs 4.5 × 53 = 238.5.
    /// </summary>
    [Theory]
    [InlineData(1, 102d)]
    [InlineData(2, 156d)]
    [InlineData(3, 238.5d)]
    [InlineData(4, 364.5d)]
    public void PerTouchPrice_IsTheAmountTimesLevelPlusFifty(int level, double price) =>
        Assert.Equal(price, RuffoLv.GetPriceOfRuffoPerTouchUpgrade(level), 10);

    [Theory]
    [InlineData(0, 0d)]
    [InlineData(1, 1d)]
    [InlineData(2, 2d)]
    [InlineData(3, 3.45d)]
    public void PerSecondAmount(int level, double amount) => Assert.Equal(amount, RuffoLv.GetRuffoAmountPerSecByLv(level), 10);

    /// <summary>
    /// The price is amount × (level + 60): level 3 costs 3.45 × 63 = 217.35.
    /// </summary>
    [Theory]
    [InlineData(1, 61d)]
    [InlineData(2, 124d)]
    [InlineData(3, 217.35d)]
    public void PerSecondPrice_IsTheAmountTimesLevelPlusSixty(int level, double price) =>
        Assert.Equal(price, RuffoLv.GetPriceOfRuffoPerSecUpgrade(level), 10);

    /// <summary>
    /// Prices start at level 1, so a caller asks for the level it wants to reach, not the one it
    /// holds.
    /// </summary>
    [Fact]
    public void PerSecondPrice_OfLevelZero_Asserts() =>
        Assert.Throws<ZuLib.Native.TAssertException>(() => RuffoLv.GetPriceOfRuffoPerSecUpgrade(0));
}
