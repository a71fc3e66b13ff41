/*
 * Checks the rules behind the growth screens without starting a scene: how draws and loot are
 * grouped and sorted, how often loot may be saved, and how card texts are built. The methods are
 * called directly with small inputs. The loot test takes its boxes from the shared templates, so
 * those must contain a normal and an epic one.
 */
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Growth;

public sealed class GrowthPresenterTests
{
    [Fact]
    public void ADraw_GroupsByIdWithItsCount_StrongestFirst()
    {
        Assert.Equal([(7, 3), (3, 1)], GrowthResultOrder.GroupDraw([3, 7, 7, 7]));
        // Sorted by id and not by count: 9 leads with a single copy, ahead of 5 and 1 with two
        // each.
        Assert.Equal([(9, 1), (5, 2), (1, 2)], GrowthResultOrder.GroupDraw([1, 5, 9, 1, 5]));
        Assert.Empty(GrowthResultOrder.GroupDraw([]));
    }

    // Kinds in their fixed order, each grouped by ID in order of first appearance, then by rare level from the lowest,
    // equal levels keeping that order.
    [Fact]
    public void Loot_GroupsByKindAndId_ThenSortsByRareLevelKeepingTies()
    {
        var normal = TemplateDic.RootingBoxTemplateDic.GetTemplates().First(b => b.Rarity == ERarelity.Normal);
        var epic = TemplateDic.RootingBoxTemplateDic.GetTemplates().First(b => b.Rarity == ERarelity.Epic);
        List<RootBoxResult> results =
        [
            new(epic, ERootType.Gem), new(normal, ERootType.SThread), new(normal, ERootType.Gem),
            new(normal, ERootType.Gem), new(normal, ERootType.Potion), new(epic, ERootType.Gem),
        ];
        var weaponGroups = new List<int>();

        // The callback receives weapon groups. This loot holds no weapons, so the list must stay
        // empty.
        var icons = GrowthResultOrder.GroupLoot(results, weaponGroups.Add);

        Assert.Equal(
            [("LootGem", ERarelity.Normal), ("LootPotion", ERarelity.Normal), ("LootSThread", ERarelity.Normal), ("LootGem", ERarelity.Epic)],
            icons.Select(i => (i.GetIconSpriteName(), i.GetRarity())));
        // Two normal gems, one potion, one thread, then two epic gems. The potion precedes the
        // thread although it was found later, because kinds have a fixed order.
        Assert.Equal([2, 1, 1, 2], icons.Select(i => i.GetStackAmount()));
        Assert.Empty(weaponGroups);
    }

    /// <summary>
    /// The values are added up as ticks after a first save: 30 + 30 reaches the minute and allows
    /// another, while 59.9 falls just short.
    /// </summary>
    [Theory]
    [InlineData(new float[] { }, false)]
    [InlineData(new[] { 30f }, false)]
    [InlineData(new[] { 30f, 30f }, true)]
    [InlineData(new[] { 59.9f }, false)]
    public void TheLootSave_ComesAtMostOnceAMinute(float[] secondsSinceTheFirstOpening, bool savesNow)
    {
        var throttle = new LootSaveThrottle();
        // The first save is granted at once and starts the minute that the ticks below count
        // towards.
        Assert.True(throttle.TryTakeSave());
        foreach (var seconds in secondsSinceTheFirstOpening)
        {
            throttle.Tick(seconds);
        }

        Assert.Equal(savesNow, throttle.TryTakeSave());
    }

    /// <summary>
    /// The fraction of a percent is dropped and not rounded: 0.159 gives 15 and 1.4999 gives 149.
    /// </summary>
    [Theory]
    [InlineData(0.159, "공속 15% 증가")]
    [InlineData(1.0, "공속 100% 증가")]
    [InlineData(1.4999, "공속 149% 증가")]
    public void TheAccessorySpeed_IsCutTowardZero(double multiplier, string text) =>
        Assert.Equal(text, GrowthCardTexts.GetAcceSpeedText(multiplier));

    [Theory]
    [InlineData(true, 3, "조합 (x3사용)")]
    [InlineData(false, 4, "조합 (x4필요)")]
    public void TheMergeLabel_AlwaysCarriesTheCopiesTheRowNeeds(bool canMerge, int require, string text) =>
        Assert.Equal(text, GrowthCardTexts.GetMergeLabel(canMerge, require));

    [Fact]
    public void AnUnknownStatOrStudy_IsAProgrammingError()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => GrowthCardTexts.GetHeroTitle(EHeroUpgrade.None));
        Assert.Throws<ArgumentOutOfRangeException>(() => GrowthCardTexts.GetStudyTitle(EStudyUpgrade.None));
    }
}
