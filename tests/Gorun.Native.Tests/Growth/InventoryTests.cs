/*
 * Checks holding, merging, equipping and upgrading weapons and accessories against a GrowthScene.
 * xUnit builds a new instance of the class for each test and disposes it afterwards, so a test
 * starts from its own scene, and the shared collection keeps these tests from running in parallel
 * with others in it. A test prepares the inventory or gold, acts through _scene.Items or a Notify_
 * event on _scene.Game, then reads the saved records. _scene.Lines holds the recorded events in
 * order, so list comparisons there also fix their sequence.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Growth;

/// <summary>Adding, merging, merging all, equipping and upgrading weapons and accessories.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class InventoryTests : IDisposable
{
    private readonly GrowthScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Reads the merge cost from the loaded row, so the merge tests follow the table when its
    /// amounts change.
    /// </summary>
    private static int MergeAmount(int id) => TemplateDic.WeaponTemplateDic.GetTemplate(id)!.MergeRequireAmount;

    [Fact]
    public void NewInventory_HoldsAndEquipsItemOne_OfEachSide()
    {
        Assert.Equal((1, 1, 1), (_scene.Items.GetUsingWeapon().ID, _scene.Items.GetUsingWeapon().Amount, _scene.Items.GetUsingWeapon().LV));
        Assert.Equal((1, 1, 1), (_scene.Items.GetUsingAcce().ID, _scene.Items.GetUsingAcce().Amount, _scene.Items.GetUsingAcce().LV));
        Assert.Equal(TemplateDic.WeaponTemplateDic.GetTemplate(1)!.AttackMultiplier, _scene.Items.GetWeaponDamageMultiplier());
        Assert.False(_scene.Items.HasUpgradeAbleWeapon());
    }

    /// <summary>
    /// With m copies per merge, m * m of item 5 become m of item 6, and those become one item 7.
    /// Item 6 ends at zero, so only 7 is in the gains. Holding an 8 lets the chain pass 6, and it
    /// is also the weapon equipped at the end.
    /// </summary>
    [Fact]
    public void MergeAll_CarriesCopiesUpward_AndReportsOnlyWhatEndedWithMore()
    {
        var m = MergeAmount(5);
        Assert.Equal(m, MergeAmount(6));
        _scene.HoldWeapons((5, m * m), (8, 1));

        var gains = _scene.Game.Notify_MergeAll(EEquipType.Weapon)!;

        Assert.Equal(new Dictionary<int, int> { [7] = 1 }, gains);
        Assert.Equal(0, _scene.Inventory.Weapons[5].Amount);
        Assert.Equal(0, _scene.Inventory.Weapons[6].Amount);
        Assert.Equal(8, _scene.Inventory.UsingWeaponID);
    }

    /// <summary>
    /// The same m * m copies stop at item 6 here, because 5 is the highest id held at the start.
    /// The m copies of 6 would pay for a 7, yet no entry for 7 is even created.
    /// </summary>
    [Fact]
    public void MergeAll_DoesNotMergeFurther_ThanTheHighestIdHeldAtTheStart()
    {
        var m = MergeAmount(5);
        _scene.HoldWeapons((5, m * m));

        var gains = _scene.Items.OnMergeAll(EEquipType.Weapon);

        Assert.Equal(new Dictionary<int, int> { [6] = m }, gains);
        Assert.False(_scene.Inventory.Weapons.ContainsKey(7));
        Assert.Equal(6, _scene.Inventory.UsingWeaponID);
    }

    /// <summary>
    /// Weapon 9 is stronger than the equipped 1 but stays unequipped: merge-all equips the
    /// strongest only when something merged.
    /// </summary>
    [Fact]
    public void MergeAll_WithNothingToMerge_IsEmpty_AndEquipsNothing()
    {
        _scene.HoldWeapons((9, 1));

        Assert.Empty(_scene.Items.OnMergeAll(EEquipType.Weapon));
        Assert.Equal(1, _scene.Inventory.UsingWeaponID);
    }

    /// <summary>
    /// Item 50 has no item above it to become, so TryMerge leaves all 1000 copies in place.
    /// </summary>
    [Fact]
    public void TopItem_NeverMerges_HoweverManyCopies()
    {
        _scene.HoldAcces((50, 1000));

        Assert.False(_scene.Items.CanMerge(EEquipType.Acce, 50));
        _scene.Items.TryMerge(EEquipType.Acce, 50);
        Assert.Equal(1000, _scene.Inventory.Acces[50].Amount);
    }

    [Fact]
    public void MergingAwayTheEquippedWeapon_EquipsTheStrongest_WithTheToast_ThenTellsBothIds()
    {
        var m = MergeAmount(3);
        _scene.HoldWeapons((3, m));
        _scene.Inventory.UsingWeaponID = 3;
        // Emptying weapon 1 leaves the new weapon 4 as the only one with copies, so the choice of
        // the strongest has one possible result.
        _scene.Inventory.Weapons[1].Amount = 0;

        _scene.Items.TryMerge(EEquipType.Weapon, 3);

        var name = TemplateDic.WeaponTemplateDic.GetTemplate(4)!.Name;
        // The exact list fixes the order: the toast and the equip change come first, then the
        // state change of the consumed id, then that of the created one.
        Assert.Equal(
            ["toast " + name + " 장비함. Short", "EquipWeaponChanged 4", "EquipStateChanged Weapon 3", "EquipStateChanged Weapon 4"],
            _scene.Lines);
        Assert.Equal((0, 1, 1), (_scene.Inventory.Weapons[3].Amount, _scene.Inventory.Weapons[4].Amount, _scene.Inventory.Weapons[4].LV));
    }

    [Fact]
    public void Equip_OnlyAHeldItem_AndEquipStrongest_ToastsEvenWhenAlreadyEquipped()
    {
        // An entry with amount 0 exists in the inventory but does not count as held, so equipping
        // accessory 4 is refused without any event.
        _scene.HoldAcces((4, 0), (2, 1));

        _scene.Items.TryEquip(EEquipType.Acce, 4);
        Assert.Equal(1, _scene.Inventory.UsingAcceID);
        Assert.Empty(_scene.Lines);

        _scene.Game.Notify_DoEquipStrongest(EEquipType.Acce);
        _scene.Game.Notify_DoEquipStrongest(EEquipType.Acce);

        var name = TemplateDic.AcceTemplateDic.GetTemplate(2)!.Name;
        Assert.Equal(["toast " + name + " 장비함. Short", "toast " + name + " 장비함. Short"], _scene.Lines);
        Assert.Equal(2, _scene.Inventory.UsingAcceID);
        Assert.True(_scene.Items.IsEquippingBetterItemThanThis(EEquipType.Acce, 1));
    }

    /// <summary>
    /// Item 48 gets the notice with its level, item 50 the one for the strongest equipment, and
    /// item 3 none. The notices carry PlayerNick, which is static and so is set before the items
    /// are added.
    /// </summary>
    [Fact]
    public void AddingTopItems_PostsTheBragNotices_TheRestNothing()
    {
        SaveLoadManager.PlayerNick = "용사";

        _scene.Items.AddItemsForDebug([48, 50, 3], EEquipType.Weapon);

        var rows = TemplateDic.WeaponTemplateDic;
        Assert.Equal(
            ["brag 용사님이 '" + rows.GetTemplate(48)!.Name + "(48단계)' 을(를) 획득!", "brag ☆용사님이 최강장비'" + rows.GetTemplate(50)!.Name + "' 을(를) 획득했습니다!☆"],
            _scene.Lines);
        Assert.Equal((1, 1, 1), (_scene.Inventory.Weapons[48].Amount, _scene.Inventory.Weapons[50].Amount, _scene.Inventory.Weapons[3].Amount));
        Assert.True(_scene.Items.HasUpgradeAbleWeapon());
    }

    [Fact]
    public void RewardEvents_AddTheAmountOfCopies()
    {
        _scene.Game.Notify_RewardWeapon(7, 3);
        _scene.Game.Notify_RewardAcce(1, 2);

        Assert.Equal(3, _scene.Inventory.Weapons[7].Amount);
        // The new inventory already holds one copy of item 1, so two more make 3. The weapon total
        // of 4 likewise counts the starting weapon plus the three rewarded.
        Assert.Equal(3, _scene.Inventory.Acces[1].Amount);
        Assert.Equal(4, _scene.Items.GetTotalWeaponCount());
    }

    [Fact]
    public void Upgrade_SpendsThePrice_AndStopsAtTheHighestLevel()
    {
        var weapon = _scene.Items.GetUsingWeapon();
        var price = weapon.GetUpgradePrice();
        // Twice the first price leaves exactly one price after the upgrade, so the later refusal
        // at MaxLV can be seen to take no gold.
        _scene.Game.Notify_RewardGold(price * 2);

        Assert.True(_scene.Items.TryUpgradeEquip(weapon));
        Assert.Equal(2, _scene.Inventory.Weapons[1].LV);
        Assert.Equal(price, _scene.Player.Gold);
        Assert.Contains("EquipStateChanged Weapon 1", _scene.Lines);

        weapon.Debug_SetLv(weapon.MaxLV);
        Assert.False(_scene.Items.TryUpgradeEquip(weapon));
        Assert.Equal(price, _scene.Player.Gold);
    }

    [Fact]
    public void Upgrade_WithoutTheGold_ShowsTheShortageToast_AndChangesNothing()
    {
        Assert.False(_scene.Items.TryUpgradeEquip(_scene.Items.GetUsingAcce()));

        Assert.Equal(1, _scene.Inventory.Acces[1].LV);
        Assert.Contains("toast 골드가 부족합니다. Short", _scene.Lines);
    }

    /// <summary>
    /// Accessory level 25 gives 1 + 25/50 = 1.5, and study level 10 gives 1 + 9 * 0.3 = 3.7. Both
    /// multiply the row's own gold multiplier.
    /// </summary>
    [Fact]
    public void KillGoldMultiplier_UsesTheEquippedAccessorysLevel_TimesTheStudy()
    {
        _scene.HoldAcces((10, 1));
        _scene.Inventory.UsingAcceID = 10;
        _scene.Inventory.Acces[10].LV = 25;
        _scene.Record.Study_GoldUpLv = 10;

        var row = TemplateDic.AcceTemplateDic.GetTemplate(10)!;
        Assert.Equal(row.GoldMultiplier * 1.5 * 3.7, _scene.Player.GetStudyAcceGoldMultiplier(), 9);
    }
}
