/*
 * Builds a GoldPurchases over the scene's upgrade and inventory services, fills a list and buys
 * from it. The list is taken once, before any gold is given, so its entries show that listing does
 * not depend on what the player can afford.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Growth;

/// <summary>The list of levels gold can buy now, and buying one through the upgrade services.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class GoldPurchasesTests : IDisposable
{
    private readonly GrowthScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void List_HoldsEveryLevelBelowItsCap_AtItsPrice_AndBuyingOneRaisesIt()
    {
        var purchases = new GoldPurchases(_scene.Upgrades, _scene.Items, _scene.Setting);
        var list = new List<GoldPurchase>();
        // Puts the hook stat and the starting accessory at their caps, so both must be missing
        // from the list.
        _scene.Player.AttackLevelHook = 350000;
        _scene.Inventory.Acces[1].LV = TemplateDic.AcceTemplateDic.GetTemplate(1)!.MaxLevel;

        purchases.List(list);

        // The final 1 is the starting weapon, the only equipment still below its cap.
        Assert.Equal(6 + 6 + 1, list.Count);
        Assert.DoesNotContain(list, p => p.Kind == EGoldPurchase.HeroStat && p.Type == (int)EHeroUpgrade.Hook);
        Assert.DoesNotContain(list, p => p.Kind == EGoldPurchase.AcceUpgrade);
        var study = list.Single(p => p.Kind == EGoldPurchase.Study && p.Type == (int)EStudyUpgrade.GemUpLv);
        Assert.Equal(_scene.Upgrades.GetStudyUpgradePriceByGold(EStudyUpgrade.GemUpLv), study.Price);

        // Exactly the price is given, so the purchase leaves 0 gold and the weapon bought next
        // must be refused with its level unchanged.
        _scene.Game.Notify_RewardGold(study.Price);
        Assert.True(purchases.Buy(study));
        Assert.Equal((2, 0.0), (_scene.Record.Study_GemUpLv, _scene.Player.Gold));
        Assert.False(purchases.Buy(list.Single(p => p.Kind == EGoldPurchase.WeaponUpgrade)));
        Assert.Equal(1, _scene.Inventory.Weapons[1].LV);
    }
}
