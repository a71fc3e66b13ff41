/*
 * Checks the weapon list: the cards behind each rarity tab, how a card shows an owned, used-up or
 * never found item, the mark for better items, and merging everything at once. Tests change the
 * inventory directly, open the weapon submenu through GrowthRun and then read the cards or tap
 * buttons. Item ids double as item levels, so a rarity is a continuous range of ids.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Growth;

[Collection(MainSceneCollection.Name)]
public sealed class EquipScreenTests
{
    /// <summary>
    /// Each row holds a rarity, its first and last id, and its star count. The ranges follow on
    /// without gaps from 1 to 50, so Great covers 13 to 20 and shows 2 stars.
    /// </summary>
    public static TheoryData<ERarelity, int, int, int> Bands => new()
    {
        { ERarelity.Normal, 1, 6, 0 },
        { ERarelity.Superior, 7, 12, 1 },
        { ERarelity.Great, 13, 20, 2 },
        { ERarelity.Rare, 21, 30, 3 },
        { ERarelity.Epic, 31, 40, 4 },
        { ERarelity.Legendary, 41, 50, 5 },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void ATab_HoldsTheItemLevelsOfItsRarity_WithItsStars(ERarelity rarity, int first, int last, int stars)
    {
        using var g = new GrowthRun();
        // The count is last - first + 1 because both ends belong to the range: 7 to 12 gives six
        // items.
        g.Inventory.AddItems(Enumerable.Range(first, last - first + 1).ToList(), EEquipType.Weapon);
        g.Open(ESubMenu.Weapon);
        var list = WeaponList(g);

        g.Run.Step("press the tab " + rarity, () => g.Run.Tap(g.Object("SubMenuButtons_Weapon").FindChild("Tab_" + rarity)!));

        // Compares the exact sequence, so a card from a neighbouring rarity or a different order
        // fails.
        Assert.Equal(Enumerable.Range(first, last - first + 1), list.Cards.Select(c => c.id));
        Assert.All(list.Cards, card => Assert.Equal(stars, card.RarelityStars.Count(s => s.ActiveSelf)));
    }

    [Fact]
    public void Cards_ShowOwnedEmptiedAndUnfoundItems_EachTheirOwnWay()
    {
        using var g = new GrowthRun();
        g.Inventory.AddItems([2, 2, 2], EEquipType.Weapon);
        // Uses up the three copies of item 2 and yields one item 3. This gives an item that was
        // found but has none left, next to one that is owned.
        g.Inventory.TryMerge(EEquipType.Weapon, 2);
        g.Open(ESubMenu.Weapon);
        var cards = WeaponList(g).Cards;

        var owned = cards.Single(c => c.id == 3);
        Assert.Equal(("LV 1/" + TemplateDic.WeaponTemplateDic.GetTemplate(3)!.MaxLevel, "1 개"), (owned.Text_LV.Text, owned.Text_HasAmmount.Text));
        Assert.True(owned.Button_Equip.Owner.ActiveSelf);
        Assert.Equal("조합 (x3필요)", owned.MergeButtonHoldable.ButtonText!.Text);

        var emptied = cards.Single(c => c.id == 2);
        Assert.Equal("0 개", emptied.Text_HasAmmount.Text);
        // An item with no copies left cannot be equipped, but it stays known and keeps its merge
        // button, unlike the unfound item below.
        Assert.False(emptied.Button_Equip.Owner.ActiveSelf);
        Assert.True(emptied.MergeButtonHoldable.Owner.Parent!.ActiveSelf);

        var unfound = cards.Single(c => c.id == 5);
        Assert.Equal(("LV ?", "?", "?????", "????????", "????????????????????"),
            (unfound.Text_LV.Text, unfound.Text_HasAmmount.Text, unfound.Text_Title.Text, unfound.Text_Effect.Text, unfound.Text_Desc.Text));
        Assert.Equal(GrowthSprites.Unfound, unfound.Image_Equip.SpriteName);
        // The merge and upgrade buttons are checked through their parent, as that is the object
        // being switched.
        Assert.False(unfound.Button_Equip.Owner.ActiveSelf || unfound.MergeButtonHoldable.Owner.Parent!.ActiveSelf
            || unfound.UpgdradeButtonHoldable.Owner.Parent!.ActiveSelf || unfound.RarerityTransform.ActiveSelf);
    }

    [Fact]
    public void TheBetterItemMark_FollowsAnEquip_AlsoAfterTheListWasHiddenAndShown()
    {
        using var g = new GrowthRun();
        g.Inventory.AddItems([3, 5], EEquipType.Weapon);
        g.Open(ESubMenu.Weapon);
        // The marks are read after more than a second of frames, so that they have time to update.
        g.Run.Seconds(1.1f);
        var cards = WeaponList(g).Cards;
        Assert.Equal([1, 3, 5], cards.Where(c => c.Image_BetterItem.Owner.ActiveSelf).Select(c => c.id));

        g.Close();
        // Equipped while the list is closed, so the cards must catch up on reopening. The same
        // card objects are read before and after.
        g.Inventory.TryEquip(EEquipType.Weapon, 5);
        g.Open(ESubMenu.Weapon);
        g.Run.Seconds(1.1f);

        // Equipping 5 clears the marks of the weaker items, while item 5 itself keeps its mark.
        Assert.Equal([5], cards.Where(c => c.Image_BetterItem.Owner.ActiveSelf).Select(c => c.id));
    }

    [Fact]
    public void MergeAll_ReportsTheGainsInOneMessage_OrSaysThereIsNothing()
    {
        using var g = new GrowthRun();
        var messages = new List<string>();
        var toasts = new List<string>();
        // Both channels are recorded before the first tap: gains are reported as a message, an
        // empty merge as a toast.
        g.Run.GrHub.AlertMessageSpawn += info => messages.Add(info.Message);
        g.Run.GrHub.ShowAutofadeAlertPopup += (text, _) => toasts.Add(text);
        g.Open(ESubMenu.Weapon);

        g.Run.Step("merge all with nothing to merge", () => g.Run.Tap(WeaponList(g).Owner.FindChild("EquipActions/Button_MergeAll")!));
        g.Inventory.AddItems([1, 1, 1], EEquipType.Weapon);
        g.Run.Step("merge all with three more swords", () => g.Run.Tap(WeaponList(g).Owner.FindChild("EquipActions/Button_MergeAll")!));

        Assert.Contains("합성할 것이 없습니다.", toasts);
        // The merge must be reported in one message, and the first tap must not have sent any.
        var message = Assert.Single(messages);
        Assert.StartsWith("모두합성으로 ", message);
        Assert.EndsWith("을(를) 만들었습니다.", message);
    }

    private static UI_CardManager_Equip WeaponList(GrowthRun g) =>
        g.Object("Submenu_ChangeWeapon").GetComponent<UI_CardManager_Equip>()!;
}
