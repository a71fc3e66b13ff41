/*
 * Checks buying hero stat levels and study levels through HeroUpgradeManager, singly and as many
 * as the gold allows. Tests write a starting level straight into the player or the record, hand
 * out gold or gems by reward events, and clear the log so that only the purchase's own events are
 * counted. Afterwards they compare the level with the money left, which together show that the
 * right price was paid. The last tests cover the badges, the study effects and invalid types.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Growth;

/// <summary>Buying stat and study levels: one, as many as the gold pays, at the caps, and the badges.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class UpgradeTests : IDisposable
{
    private readonly GrowthScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private HeroUpgradeManager Upgrades => _scene.Upgrades;

    [Fact]
    public void OneStatLevel_PaysItsPrice_AndTellsTheStatTwice()
    {
        // Level 3 costs 3³ = 27 gold, so 30 leaves 3.
        _scene.Player.BaseAttackLevel = 3;
        _scene.Game.Notify_RewardGold(30);
        _scene.Log.Clear();

        Assert.True(Upgrades.TryHeroUpgrade(EHeroUpgrade.BaseAttack, true));

        Assert.Equal((4, 3.0), (_scene.Player.BaseAttackLevel, _scene.Player.Gold));
        Assert.Equal(2, _scene.Lines.Count(l => l == "PlayerStatChanged"));
    }

    [Fact]
    public void StatAtTheCap_RefusesWithItsToast_AndLightsNoBadge_WhateverTheGold()
    {
        // Skips None, the first enum value. The other stats must all be at the cap, because a
        // single one below it would be affordable with this gold and light the badge.
        foreach (var stat in Enum.GetValues<EHeroUpgrade>().Skip(1))
        {
            SetStat(stat, 350000);
        }

        _scene.Game.Notify_RewardGold(_scene.Setting.MaxGoldCap);
        _scene.Log.Clear();

        Assert.False(Upgrades.TryHeroUpgrade(EHeroUpgrade.Hook, true));
        // The max-buy for stats shows the cap toast too, which accounts for the second one in the
        // list.
        Upgrades.TryHeroUpgradeAsPossible(EHeroUpgrade.Slash);
        Assert.Equal(["toast 최대 레벨 도달. Short", "toast 최대 레벨 도달. Short"], _scene.Log.Toasts);
        Assert.False(Upgrades.HasUpgradeAbleHeroStat());
        Assert.Equal(350000, _scene.Player.AttackLevelSlash);
    }

    /// <summary>
    /// With 9 gold only the 4 is paid and 5 remain, short of 27. 31 pays 4 + 27 exactly, and 288
    /// pays 4 + 27 + 256 = 287 with 1 left.
    /// </summary>
    [Theory]
    [InlineData(9.0, 1, 5.0)]
    [InlineData(31.0, 2, 0.0)]
    [InlineData(288.0, 3, 1.0)]
    public void MaxBuy_TakesEveryLevelTheGoldPays_InOnePayment(double gold, int levelsBought, double goldLeft)
    {
        // From level 2 the next levels cost 4, 27 and 256 gold.
        _scene.Player.AttackLevelKick = 2;
        _scene.Game.Notify_RewardGold(gold);
        _scene.Log.Clear();

        Upgrades.TryHeroUpgradeAsPossible(EHeroUpgrade.Kick);

        Assert.Equal((2 + levelsBought, goldLeft), (_scene.Player.AttackLevelKick, _scene.Player.Gold));
        // Two events, as for a single level, however many levels were bought: the levels are paid
        // together and not one by one.
        Assert.Equal(2, _scene.Lines.Count(l => l == "PlayerStatChanged"));
    }

    [Fact]
    public void MaxBuy_BelowTheNextPrice_ChangesNothing_AndTellsNothing()
    {
        // Level 5 costs 5⁵ = 3125, one more than the gold given. Unlike a purchase at the cap,
        // this ends without a toast.
        _scene.Player.ChanceLevelSlash = 5;
        _scene.Game.Notify_RewardGold(3124);
        _scene.Log.Clear();

        Upgrades.TryHeroUpgradeAsPossible(EHeroUpgrade.SlashChance);

        Assert.Equal((5, 3124.0), (_scene.Player.ChanceLevelSlash, _scene.Player.Gold));
        Assert.Empty(_scene.Lines);
    }

    [Fact]
    public void Study_WithGold_ToastsAndSounds_WithGems_CostsTheGemPriceSilently()
    {
        // Gives exactly the current price, so the gold purchase succeeds with nothing to spare.
        _scene.Game.Notify_RewardGold(Upgrades.GetStudyUpgradePriceByGold(EStudyUpgrade.CritUpLv));
        _scene.Game.Notify_RewardGem(100, EGemResource.Console, 0);
        _scene.Log.Clear();

        Assert.True(Upgrades.TryStudyUpgrade(EStudyUpgrade.CritUpLv, EPayType.Gold));
        Assert.Equal(["toast 업그레이드 성공 Short", "sound Positive 1"], _scene.Lines.Where(l => l.StartsWith("toast", StringComparison.Ordinal) || l.StartsWith("sound", StringComparison.Ordinal)));
        _scene.Log.Clear();
        // At level 9000 the gem price is 100, which uses up the gems given above and leaves 0.
        _scene.Record.Study_GemUpLv = 9000;

        Assert.True(Upgrades.TryStudyUpgrade(EStudyUpgrade.GemUpLv, EPayType.Gem));

        Assert.Equal((2, 9001, 0), (_scene.Record.Study_CritUpLv, _scene.Record.Study_GemUpLv, _scene.Player.Gem));
        Assert.Empty(_scene.Log.Toasts);
        // A pay type of None buys nothing and returns false, without an exception.
        Assert.False(Upgrades.TryStudyUpgrade(EStudyUpgrade.GemUpLv, EPayType.None));
    }

    [Fact]
    public void StudyAtTheCap_RefusesWithItsToast_AndMaxBuyDoesNothing()
    {
        _scene.Record.Study_SpeedUpLv = 10000;
        _scene.Game.Notify_RewardGem(1000, EGemResource.Console, 0);
        _scene.Game.Notify_RewardGold(_scene.Setting.MaxGoldCap);
        _scene.Log.Clear();

        Assert.False(Upgrades.TryStudyUpgrade(EStudyUpgrade.SpeedUpLv, EPayType.Gem));
        Upgrades.TryStudyUpgradeAsPossible(EStudyUpgrade.SpeedUpLv);

        // One toast for two calls: the single purchase reports the cap, while the study max-buy
        // stays silent there.
        Assert.Equal(["toast 최대한 강화 했습니다. Short"], _scene.Lines);
        Assert.Equal((10000, 1000), (_scene.Record.Study_SpeedUpLv, _scene.Player.Gem));
    }

    [Fact]
    public void StudyMaxBuy_PaysEachLevelAtItsOwnPrice()
    {
        var first = HeroUpgradeManager.GetStudyUpgradePriceByGoldNext(EStudyUpgrade.PhysicalUpLv, 1);
        var second = HeroUpgradeManager.GetStudyUpgradePriceByGoldNext(EStudyUpgrade.PhysicalUpLv, 2);
        // The sum of the first two prices buys levels 2 and 3 and leaves exactly zero. Charging
        // the first price twice would leave gold over or buy a different number of levels.
        _scene.Game.Notify_RewardGold(first + second);

        Upgrades.TryStudyUpgradeAsPossible(EStudyUpgrade.PhysicalUpLv);

        Assert.Equal((3, 0.0), (_scene.Record.Study_PhysicalUpLv, _scene.Player.Gold));
    }

    [Fact]
    public void Badges_LightWhenTheGoldPaysSomeNextLevel_GemsDoNotCount()
    {
        _scene.Game.Notify_RewardGem(100000, EGemResource.Console, 0);
        Assert.False(Upgrades.HasUpgradeAbleHeroStat());
        Assert.False(Upgrades.HasUpgradeAbleStudy());
        // Shows that the gems did arrive, so the dark badges above are due to the missing gold.
        Assert.True(_scene.Gacha.HasEnoughGemStartGacha());

        // The first stat level costs 1¹ = 1 gold, enough for the stat badge but not for any study.
        _scene.Game.Notify_RewardGold(1);
        Assert.True(Upgrades.HasUpgradeAbleHeroStat());
        Assert.False(Upgrades.HasUpgradeAbleStudy());

        _scene.Game.Notify_RewardGold(HeroUpgradeManager.GetStudyUpgradePriceByGoldNext(EStudyUpgrade.GoldUpLv, 1));
        Assert.True(Upgrades.HasUpgradeAbleStudy());
    }

    /// <summary>
    /// Gold grows by 0.3 per level above 1, so level 10 gives 1 + 9 * 0.3 = 3.7. The gem bonus and
    /// the health reduction follow the logarithm of the level: 10000 is 10⁴, so it gives about four
    /// times the effect of level 10, 50.517 against 12.629.
    /// </summary>
    [Theory]
    [InlineData(1, 1.0, 1.0, 0.0)]
    [InlineData(10, 3.7, 1.0684, 12.629)]
    [InlineData(29, 9.4, 1.10008, 18.469)]
    [InlineData(10000, 3000.7, 1.2737, 50.517)]
    public void StudyEffects_AtTheirLevels(int lv, double gold, double gemBonus, double healthDown)
    {
        _scene.Record.Study_GoldUpLv = lv;
        _scene.Record.Study_GemUpLv = lv;
        _scene.Record.Study_MonsterHealthDownLv = lv;

        Assert.Equal(gold, Upgrades.GetStudyGoldMultiplier(), 9);
        Assert.Equal(gemBonus, Upgrades.GetStudyGemBonusMultiplier(), 4);
        Assert.Equal(healthDown, Upgrades.GetStudyMonsterHealthMinusPercent(), 3);
    }

    /// <summary>
    /// Stats are numbered 1 to 7 and studies 1 to 6, so 8 and 7 are the first values past the end,
    /// and None lies below the start. UpgradeStudyLv names its parameter differently from the two
    /// getters.
    /// </summary>
    [Fact]
    public void TypesOutsideTheSeven_AndTheSix_AreOutOfRangeErrors()
    {
        Assert.Equal("upgradeType", Assert.Throws<ArgumentOutOfRangeException>(() => Upgrades.GetHeroUpgradeLv((EHeroUpgrade)8)).ParamName);
        Assert.Equal("upgradeType", Assert.Throws<ArgumentOutOfRangeException>(() => Upgrades.GetStudyUpgradeLv(EStudyUpgrade.None)).ParamName);
        Assert.Equal("upgrade", Assert.Throws<ArgumentOutOfRangeException>(() => Upgrades.UpgradeStudyLv((EStudyUpgrade)7)).ParamName);
    }

    /// <summary>
    /// Writes the level directly, with no payment and no cap check. The default arm stands for
    /// SlashChance, so any value without a case, None included, would also land there; the caller
    /// has to leave such values out.
    /// </summary>
    private void SetStat(EHeroUpgrade stat, int lv)
    {
        var p = _scene.Player;
        switch (stat)
        {
            case EHeroUpgrade.BaseAttack: p.BaseAttackLevel = lv; break;
            case EHeroUpgrade.Hook: p.AttackLevelHook = lv; break;
            case EHeroUpgrade.HookChance: p.ChanceLevelHook = lv; break;
            case EHeroUpgrade.Kick: p.AttackLevelKick = lv; break;
            case EHeroUpgrade.KickChance: p.ChanceLevelKick = lv; break;
            case EHeroUpgrade.Slash: p.AttackLevelSlash = lv; break;
            default: p.ChanceLevelSlash = lv; break;
        }
    }
}
