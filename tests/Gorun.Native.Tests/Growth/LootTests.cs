/*
 * Follows loot boxes from the drop chance and the rarity roll, through the stash, to the rewards
 * paid out. Boxes enter by Order_RootBoxAddToInventory, which adds to the box count and to a
 * running total of level points. Opening turns the stash into RootBoxResult objects and empties
 * it, and ApplyRootResultToPlayer then grants them as a separate step. The scene's record,
 * collection powers and log are shared by these steps, so tests set levels and powers first and
 * often clear the log just before the call they check.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Growth;

/// <summary>Loot boxes from the drop to the grants: chance, rarity roll, stash capacity, opening and granting.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class LootTests : IDisposable
{
    private readonly GrowthScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private RootManager Loot => _scene.Loot;

    private RootBoxDto Stash => _scene.Record.RootBoxDto;

    /// <summary>
    /// Single throws unless the table has exactly one row of the rarity, so a duplicate or missing
    /// box row fails here rather than in an assertion.
    /// </summary>
    private static RootingBoxTemplate Box(ERarelity rarity) => TemplateDic.RootingBoxTemplateDic.GetTemplates().Single(r => r.Rarity == rarity);

    /// <summary>
    /// The level doubles as the template id in the monster table, so it must name an existing row.
    /// </summary>
    private static Monster MonsterOf(int level, bool boss = false) =>
        Monster.ForRow(TemplateDic.MonsterTemplateDic.GetTemplate(level)!, boss);

    /// <summary>
    /// The pack lifts level 0 from 20 to 50. Level 7 gives the same two sizes as level 0, so an
    /// extension level outside the known steps falls back to the smallest stash. The stash is
    /// empty, hence empty space equals capacity.
    /// </summary>
    [Theory]
    [InlineData(0, false, 20)]
    [InlineData(0, true, 50)]
    [InlineData(1, false, 70)]
    [InlineData(2, true, 200)]
    [InlineData(3, false, 370)]
    [InlineData(4, true, 600)]
    [InlineData(7, false, 20)]
    [InlineData(7, true, 50)]
    public void Capacity_FollowsTheExtensionLevel_AndTheNewbiePack(int extendLv, bool newbiePack, int capacity)
    {
        Stash.RootBoxExtendLv = extendLv;
        _scene.Record.HasNewbiePack = newbiePack;

        Assert.Equal(capacity, Loot.RootBoxMaxSize);
        Assert.Equal(capacity, Loot.RootBoxEmptySpace);
    }

    [Fact]
    public void BoxArrivingAtAFullStash_ShowsTheToast_IsLost_AndIsNotCounted()
    {
        // One box more than the 20 that fit. The 20 kept boxes of level 5 make 100 points, and the
        // last adds no points, no daily count and no stash event, only the toast.
        for (var i = 0; i < 21; i++)
        {
            _scene.Game.Order_RootBoxAddToInventory(Box(ERarelity.Normal), 5);
        }

        Assert.Equal((20, 100, 20), (Loot.RootAmountInBox, Stash.TotRootLvPoint, _scene.Record.DailyGainDTO.RootBox));
        Assert.True(Loot.IsRootBoxFull());
        Assert.Equal(["toast 보관함이 가득 차서 루팅상자를 획득할 수 없습니다. 보관함을 비워주세요. Short"], _scene.Log.Toasts);
        Assert.Equal(20, _scene.Lines.Count(l => l == "RootStashInfoChanged"));
    }

    /// <summary>
    /// Without bonuses the chance is 0.08. Extension level 4 with a pet power of 0.55 doubles it to
    /// 0.16, and the last two rows run into the ceiling of 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0.08)]
    [InlineData(2, 0, 0, 0.1)]
    [InlineData(4, 0.55, 0, 0.16)]
    [InlineData(0, 0, 6, 0.5)]
    [InlineData(4, 3, 1, 0.5)]
    public void DropChance_IsTheMultiplierTimesTheBase_AtMostOneHalf(int extendLv, double petRoot, double avatarRootDrop, double chance)
    {
        Stash.RootBoxExtendLv = extendLv;
        _scene.Collection.PetRootPower = petRoot;
        _scene.Collection.AvatarRootDropPower = avatarRootDrop;

        Assert.Equal(chance, Loot.GetRootBoxDropChance(), 6);
    }

    /// <summary>
    /// The extra tenth is cut to a whole number: 215 gains 15 / 10 = 1 and becomes 216, while 279
    /// gains 79 / 10 = 7 and becomes 286. At exactly 200 nothing is added.
    /// </summary>
    [Theory]
    [InlineData(215, 216)]
    [InlineData(279, 286)]
    [InlineData(200, 200)]
    public void AboveLevel200_TheLootLevelGainsATenthOfTheExcess(int lootLv, int rolledAt)
    {
        var superior = Box(ERarelity.Superior);

        Assert.Equal(superior.DropChancePerLv * rolledAt, Loot.GetBoxDropFreq(ERarelity.Superior, lootLv));
        Assert.Equal("rarity", Assert.Throws<ArgumentOutOfRangeException>(() => Loot.GetBoxDropFreq((ERarelity)6, 1)).ParamName);
    }

    [Fact]
    public void BelowEveryRarersStartLevel_EveryBoxIsNormal()
    {
        // The lowest start level among the rarer boxes. One level below it no rarer box can take
        // part in the roll, so repeated random rolls must all give Normal.
        var first = TemplateDic.RootingBoxTemplateDic.GetTemplates().Where(r => r.Rarity != ERarelity.Normal).Min(r => r.ReqRootingLevel);

        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(ERarelity.Normal, Loot.GetRootTemplateByMonster(MonsterOf(first - 1)).Rarity);
        }

        Assert.Equal(1f, Loot.GetBoxDropFreq(ERarelity.Normal, first - 1));
    }

    [Fact]
    public void StageBoss_RollsFortyLevelsHigher_WithNormalAlmostNever()
    {
        // Level 40 plus the boss's 40 gives loot level 80, the level used for the weights below.
        var boss = MonsterOf(40, boss: true);
        Assert.True(boss.IsStageBoss);

        var normals = Enumerable.Range(0, 2000).Count(_ => Loot.GetRootTemplateByMonster(boss).Rarity == ERarelity.Normal);

        // Normal weighs 0.01 against the rarer boxes' weights at loot level 80.
        var others = Enumerable.Range(1, 5).Sum(r => Loot.GetBoxDropFreq((ERarelity)r, 80));
        // The roll is random, so the bound is three times the expected count plus 5. If the rarer
        // weights summed to 0.99, about 20 Normals would be expected and up to 65 accepted.
        Assert.InRange(normals, 0, (2000 * 0.01 / (0.01 + others)) * 3 + 5);
    }

    [Fact]
    public void OpeningAnEmptyStash_GivesNothing_AndItsAverageLevelIsOne()
    {
        // With no boxes there is nothing to divide the points by, so the average is defined as 1.
        Assert.Equal(1f, Stash.GetAvgRootLv());

        Assert.Empty(Loot.GetRootBoxResultsAndEmptyBox());
        Loot.ApplyRootResultToPlayer([]);

        // Opening and applying together raise one stash event, even with nothing to grant.
        Assert.Equal(["RootStashInfoChanged"], _scene.Lines);
    }

    [Fact]
    public void Opening_TurnsEveryBoxIntoOneReward_AndClearsBoxesAndPointsTogether()
    {
        Stash.RootBoxExtendLv = 2;
        _scene.Game.Order_RootBoxAddToInventory(Box(ERarelity.Rare), 150);
        _scene.Game.Order_RootBoxAddToInventory(Box(ERarelity.Epic), 160);
        _scene.Game.Order_RootBoxAddToInventory(Box(ERarelity.Rare), 180);
        // The average is points over boxes: (150 + 160 + 180) / 3 = 163.333.
        Assert.Equal(163.333f, Stash.GetAvgRootLv(), 3);

        var results = Loot.GetRootBoxResultsAndEmptyBox();

        // Results come out grouped by rarity, not in the order of arrival, which was Rare, Epic,
        // Rare.
        Assert.Equal([ERarelity.Rare, ERarelity.Rare, ERarelity.Epic], results.Select(r => r.GetRarity()));
        // Boxes and points must go to zero together, since the average level is computed from
        // both. The extension level belongs to the stash and survives the opening.
        Assert.Equal((0, 0, 2), (Stash.GetRootBoxAmount(), Stash.TotRootLvPoint, Stash.RootBoxExtendLv));
        Assert.All(results.Where(r => r.RootType is ERootType.Weapon or ERootType.Acce), r => Assert.Equal(r.GetRarity(), InventoryDTO.GetRarelity(r.Id)));
    }

    [Fact]
    public void Grants_GemsWithTheStudyAndAvatarBonus_ThenPotions_Threads_Weapons_Accessories_ThenOneStashChange()
    {
        _scene.Record.Study_GemUpLv = 29;
        var rare = Box(ERarelity.Rare);
        var gemRare = BoxRootTemplate.FindFirst(ERootType.Gem, ERarelity.Rare).GemAmount;
        var potionRare = BoxRootTemplate.FindFirst(ERootType.Potion, ERarelity.Rare).PotionAmount;
        var gThreadRare = BoxRootTemplate.FindFirst(ERootType.GThread, ERarelity.Rare).GThreadAmount;
        var sThreadRare = BoxRootTemplate.FindFirst(ERootType.SThread, ERarelity.Rare).SThreadAmount;
        // The kinds are shuffled on purpose, so the order asserted below can only come from the
        // granting code. The positions matter later: index 0 is the accessory and index 3 the
        // weapon.
        List<RootBoxResult> results =
        [
            new(rare, ERootType.Acce), new(rare, ERootType.SThread), new(rare, ERootType.Gem), new(rare, ERootType.Weapon),
            new(rare, ERootType.GThread), new(rare, ERootType.Potion), new(rare, ERootType.Gem),
        ];
        _scene.Log.Clear();

        Loot.ApplyRootResultToPlayer(results);

        var gems = 2 * gemRare;
        // Gems of the whole opening are summed before the multiplier and the cut to int, so both
        // gem boxes give one event. Its last number is the bonus alone, final - gems.
        var final = (int)(_scene.Upgrades.GetStudyGemBonusMultiplier() * gems);
        var granted = _scene.Lines.Where(l => l.StartsWith("Reward", StringComparison.Ordinal) || l == "RootStashInfoChanged").ToList();
        Assert.Equal(
            [$"RewardGem {final} RootingBox {final - gems}", $"RewardPotion Berserk RootingBox {potionRare}",
             $"RewardGoldThread {gThreadRare} RootBox", $"RewardSilverThread {sThreadRare} RootBox", "RootStashInfoChanged"],
            granted);
        // Equipment shows up in the inventory rather than among the filtered event lines. One copy
        // is subtracted for weapon 1, which a new inventory already holds.
        Assert.Equal(1, _scene.Inventory.Weapons[results[3].Id].Amount - (results[3].Id == 1 ? 1 : 0));
        Assert.True(_scene.Inventory.Acces[results[0].Id].Amount >= 1);
        Assert.Equal(final, _scene.Player.Gem);
    }

    [Theory]
    [InlineData(1.0, 0.0, 200, 200, 0)]
    [InlineData(1.10008, 0.0, 200, 220, 20)]
    [InlineData(1.0, 0.5, 200, 300, 100)]
    public void GemBonus_IsTruncatedAfterBothMultipliers(double studyBonus, double avatarGem, int gems, int final, int bonus)
    {
        // studyBonus only selects the level: 29 gives 1.10008, so 200 gems become 220.016 and are
        // cut to 220. Level 1 gives no bonus.
        _scene.Record.Study_GemUpLv = studyBonus > 1 ? 29 : 1;
        _scene.Collection.AvatarRootGemPower = avatarGem;
        var gemRow = BoxRootTemplate.FindFirst(ERootType.Gem, ERarelity.Normal);
        var box = Box(ERarelity.Normal);
        // The integer division needs gems to be a multiple of the row's amount, otherwise the
        // boxes would add up to less than the stated total.
        var results = Enumerable.Range(0, gems / gemRow.GemAmount).Select(_ => new RootBoxResult(box, ERootType.Gem)).ToList();
        _scene.Log.Clear();

        Loot.ApplyRootResultToPlayer(results);

        Assert.Contains($"RewardGem {final} RootingBox {bonus}", _scene.Lines);
    }

    [Fact]
    public void RewardRows_GivePowerByTheirKind_AndResultsNameTheirRow()
    {
        var thread = BoxRootTemplate.FindFirst(ERootType.GThread, ERarelity.Epic);
        var result = new RootBoxResult(Box(ERarelity.Epic), ERootType.SThread);

        Assert.Equal(thread.GThreadAmount, thread.GetPower());
        // A result's name joins kind and rarity, and its rare level is the first item level of the
        // rarity's band, 31 for Epic.
        Assert.Equal(("SThreadEpic", 31, "보상의 설명"), (result.GetName(), result.GetRare(), result.GetDesc()));
        Assert.Equal(BoxRootTemplate.FindFirst(ERootType.SThread, ERarelity.Epic).SThreadAmount, result.ActualPower);
        Assert.Equal("PotionLegendary", BoxRootTemplate.GetBoxRootPotionTemplateNameByRarity(ERarelity.Legendary));
    }

    [Fact]
    public void ConsoleFill_FillsTheStash_WithBoxesOfTheHuntingLevel()
    {
        _scene.Record.HuntingMonsterLevel = 100;
        _scene.Record.HasNewbiePack = true;

        _scene.Game.Notify_Debug_GiveRootMax();

        // The pack makes room for 50 boxes, and 50 * 100 gives the 5000 points. There is one stash
        // event per box plus one more, and no toast, so filling stops at the capacity without
        // offering another box.
        Assert.Equal((50, 5000), (Loot.RootAmountInBox, Stash.TotRootLvPoint));
        Assert.Equal(51, _scene.Lines.Count(l => l == "RootStashInfoChanged"));
        Assert.Empty(_scene.Log.Toasts);
    }

    [Fact]
    public void InfoText_ShowsTheChance_TheLevel_AndWhereEachRarityStarts()
    {
        _scene.Record.HuntingMonsterLevel = 45;
        var text = Loot.GetRootingInfoString();

        // Both percentages are equal because no bonus is active, giving x100.00%. The text uses
        // \r\n line ends, and the prefix is compared ordinally, so spacing counts.
        Assert.StartsWith("상자드랍확률\r\n 8.0% => 8.0% (x100.00% / 확장Lv:0)\r\n\r\n루팅 Lv : 45 (Lv 45 몬스터 사냥중)\r\n\r\n노말 : ", text, StringComparison.Ordinal);
        Assert.Contains("\r\n레어 : " + Box(ERarelity.Rare).ReqRootingLevel + "LV 부터 드랍", text, StringComparison.Ordinal);
    }
}
