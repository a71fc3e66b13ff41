/*
 * Pins the pure price and multiplier formulas at the levels where they change shape. Equipment is
 * built directly from a record and a template row, and the static price methods are called with
 * plain levels, so no scene or saved state is involved. Only the study price reads a loaded table,
 * for the monsters' money.
 */
namespace Gorun.Native.Tests.Growth;

/// <summary>The price formulas and the multipliers at their breaks.</summary>
public class PricesAndMultipliersTests
{
    /// <summary>
    /// The minimum of one applies to base / 10000 before the level is squared: base 1 at level
    /// 46340 costs the full 46340², not a ten-thousandth of it. That square is the largest that
    /// still fits in an int.
    /// </summary>
    [Theory]
    [InlineData(5000, 1, 1)]
    [InlineData(30000, 3, 27)]
    [InlineData(10000, 28, 784)]
    [InlineData(1, 46340, 2147395600)]
    public void ItemUpgradePrice_IsTheBaseOverTenThousand_TimesLevelSquared_AtLeastOne(double basePrice, int lv, double expected) =>
        Assert.Equal(expected, EquipPrice.GetUpgradePrice(basePrice, lv));

    /// <summary>
    /// Level 1 has no bonus, and from level 2 the factor is 1 + lv / 10, so level 2 gives 1.2 and
    /// level 15 gives 2.5.
    /// </summary>
    [Theory]
    [InlineData(1, 2.0, 2.0)]
    [InlineData(2, 2.0, 2.4)]
    [InlineData(15, 2.0, 5.0)]
    public void WeaponMultiplier_GrowsATenthPerLevel_InSinglePrecision(int lv, double rowMultiplier, double expected)
    {
        var weapon = new Weapon(new IEquipDTO { ID = 3, Amount = 1, LV = lv }, new WeaponTemplate { ID = 3, AttackMultiplier = rowMultiplier });

        Assert.Equal(expected, weapon.GetAttackMultiplier(), 6);
        if (lv > 1)
        {
            // Exact equality holds only if the factor is computed in float, as here. Level 1 is
            // left out because this formula would give it 1.1.
            Assert.Equal(rowMultiplier * ((lv / 10f) + 1f), weapon.GetAttackMultiplier());
        }
    }

    /// <summary>
    /// From level 2 gold grows by lv / 50 and speed by lv / 1000: level 50 doubles 4.0 to 8.0 and
    /// takes 1.2 to 1.26. Level 1 keeps the row's values.
    /// </summary>
    [Theory]
    [InlineData(1, 4.0, 4.0, 1.2, 1.2)]
    [InlineData(2, 4.0, 4.16, 1.2, 1.2024)]
    [InlineData(50, 4.0, 8.0, 1.2, 1.26)]
    public void AccessoryMultipliers_GrowAFiftiethAndAThousandthPerLevel(int lv, double gold, double goldAt, float speed, double speedAt)
    {
        var acce = new Acce(new IEquipDTO { ID = 2, Amount = 1, LV = lv }, new AcceTemplate { ID = 2, GoldMultiplier = gold, SpeedMultiplier = speed });

        Assert.Equal(goldAt, acce.GetMoneyMultiplier(), 9);
        Assert.Equal(speedAt, acce.GetSpeedMultiplier(), 6);
    }

    /// <summary>
    /// Up to level 28 the price is the level raised to itself, the same for the stats tested. From
    /// 29 the exponent is fixed per stat, 28 for Hook and 31 for Slash, and BaseAttack goes from 29
    /// to 29.5 at level 50001. The expected values are rounded, hence the 0.1% tolerance.
    /// </summary>
    [Theory]
    [InlineData(EHeroUpgrade.BaseAttack, 1, 1.0)]
    [InlineData(EHeroUpgrade.Kick, 2, 4.0)]
    [InlineData(EHeroUpgrade.Slash, 3, 27.0)]
    [InlineData(EHeroUpgrade.SlashChance, 28, 3.3145523113253375e40)]
    [InlineData(EHeroUpgrade.Hook, 29, 8.8541e40)]
    [InlineData(EHeroUpgrade.Slash, 29, 2.1594e45)]
    [InlineData(EHeroUpgrade.BaseAttack, 50000, 1.8626e136)]
    [InlineData(EHeroUpgrade.BaseAttack, 50001, 4.1675e138)]
    [InlineData(EHeroUpgrade.KickChance, 349999, 4.2439e179)]
    public void HeroStatPrice_ChangesFormulaAt29And50001(EHeroUpgrade stat, int lv, double expected)
    {
        var price = HeroUpgradeManager.GetHeroUpgradePriceForNext(stat, lv);

        Assert.InRange(price / expected, 0.999, 1.001);
    }

    [Fact]
    public void HeroStatPrice_JumpsWithoutSmoothing()
    {
        Assert.Equal(Math.Pow(28, 28), HeroUpgradeManager.GetHeroUpgradePriceForNext(EHeroUpgrade.Hook, 28));
        Assert.Equal(Math.Pow(29, 28), HeroUpgradeManager.GetHeroUpgradePriceForNext(EHeroUpgrade.Hook, 29));
        Assert.Equal(Math.Pow(50001, 29.5), HeroUpgradeManager.GetHeroUpgradePriceForNext(EHeroUpgrade.BaseAttack, 50001));
        Assert.Equal("upgradeType", Assert.Throws<ArgumentOutOfRangeException>(() => HeroUpgradeManager.GetHeroUpgradePriceForNext(EHeroUpgrade.None, 1)).ParamName);
    }

    /// <summary>
    /// The monster id is lv / 80 + 1, so 79 reads monster 1 and 80 reads monster 2. The factor is
    /// 100 * lv * 10^(lv / 1000) with whole division: 999 gives 99900, while 1000 gives 100000 *
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 100.0)]
    [InlineData(79, 1, 7900.0)]
    [InlineData(80, 2, 8000.0)]
    [InlineData(999, 13, 99900.0)]
    [InlineData(1000, 13, 1000000.0)]
    [InlineData(10000, 126, 1e16)]
    public void StudyGoldPrice_IsMonsterMoney_TimesTenToTheThousands_TimesTenLevels(int lv, int monsterId, double perMoney)
    {
        var money = TemplateDic.MonsterTemplateDic.GetTemplate(monsterId)!.Money;

        Assert.Equal(money * perMoney, HeroUpgradeManager.GetStudyUpgradePriceByGoldNext(EStudyUpgrade.GoldUpLv, lv), money * perMoney * 1e-12);
        // Past level 10000 the price is a flat 1e200.
        Assert.Equal(1e200, HeroUpgradeManager.GetStudyUpgradePriceByGoldNext(EStudyUpgrade.GemUpLv, 10001));
    }
}
