/*
 * Drives GachaManager inside a GrowthScene, setting experience directly or drawing through
 * ProcessGachaResult, then reads back levels, texts, gems, item counts and logged lines. xUnit
 * builds a new instance per test, so each test starts from a fresh player and the scene's default
 * random seed. The scene resets static save state when created and disposed, and the shared
 * collection keeps these tests from running in parallel with others in it. Expected levels and
 * rates are read from the shipped ladder tables, so most table edits do not need new numbers here.
 */
using System.Globalization;
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Growth;

/// <summary>Gem draws: the shared draw level, its texts, the level roll inside a rarity, and paying, refusing and saving.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class GachaTests : IDisposable
{
    /// <summary>
    /// One pet and one avatar per rarity means that whatever rarity is rolled there is something to
    /// give.
    /// </summary>
    private readonly GrowthScene _scene = new(collection: new FakeCollection().WithOneOfEachRarity());

    public void Dispose() => _scene.Dispose();

    private GachaManager Gacha => _scene.Gacha;

    /// <summary>
    /// Row i holds level i + 1, so Ladder[1].RequireExp is the experience at which level 2 begins.
    /// </summary>
    private static IReadOnlyList<EquipGachaLevelInfo> Ladder => TemplateDic.GachaLevelTemplateDic.GetTemplates();

    [Fact]
    public void DrawLevel_BeginsAtEachRowsExperience_AndTheTopHasNoNextLevel()
    {
        for (var i = 1; i < Ladder.Count; i++)
        {
            // One point short of the row's experience is still level i; reaching it exactly gives
            // level i + 1.
            var start = (int)Ladder[i].RequireExp;
            Assert.Equal(i, Gacha.GetGachaLevel(start - 1));
            Assert.Equal(i + 1, Gacha.GetGachaLevel(start));
        }

        _scene.Record.TotalGachaExp = (int)Ladder[1].RequireExp + 5;
        // Both gauge numbers are relative to the current level: 5 points into level 2, out of the
        // gap between the starts of levels 2 and 3.
        Assert.Equal((2, 5, (int)(Ladder[2].RequireExp - Ladder[1].RequireExp)), (Gacha.CurrentGachaLevel, Gacha.CurrentLvExp, Gacha.GetRequireExpNextLevel()));

        _scene.Record.TotalGachaExp = (int)Ladder[^1].RequireExp * 3;
        Assert.True(Gacha.IsMaxGachaLv);
        // At the top there is no gap to measure, so the answer is int.MaxValue, even with three
        // times the needed experience.
        Assert.Equal(int.MaxValue, Gacha.GetRequireExpNextLevel());
    }

    [Fact]
    public void Experience_IsTenfoldForPetsAndAvatars_ButTheGaugeHearsTheDrawCount()
    {
        var heard = new List<int>();
        Gacha.EventGachaExpApplied += heard.Add;

        Gacha.GachaExpAdd(EGachaType.pet, 50);
        Gacha.GachaExpAdd(EGachaType.weapon, 200);

        // 50 pet draws count as 500 and 200 weapon draws as 200, which makes 700, while the event
        // carries the raw 50 and 200.
        Assert.Equal(700, Gacha.TotalGachaExp);
        Assert.Equal([50, 200], heard);
    }

    [Fact]
    public void CrossingTwoLevels_RaisesOneLevelUp_WhoseTextNamesOnlyTheLastStep()
    {
        var levelUps = new List<EGachaType>();
        Gacha.EventLevelUp += levelUps.Add;

        // Accessories earn single experience, so this amount lands exactly on the start of level 3
        // and passes level 2 on the way.
        Gacha.GachaExpAdd(EGachaType.acce, (int)Ladder[2].RequireExp);

        Assert.Equal([EGachaType.acce], levelUps);
        Assert.StartsWith("==뽑기 레벨 상승!==\r\n2LV => 3LV\r\n노말(N~NNN) " + Rate(Ladder[1].Normal) + "% => " + Rate(Ladder[2].Normal) + "%", Gacha.GetLevelUpString_Gacha(EGachaType.acce), StringComparison.Ordinal);
        Assert.EndsWith("\r\n레전더리(L~LLL) " + Rate(Ladder[1].Legendary) + "% => " + Rate(Ladder[2].Legendary) + "%", Gacha.GetLevelUpString_Gacha(EGachaType.acce), StringComparison.Ordinal);
    }

    [Fact]
    public void LevelText_ShowsTheNextLevel_BelowTheTop_AndOnlyTheCurrentAtIt()
    {
        var pets = TemplateDic.PetGachaLevelTemplateDic.GetTemplates();
        Assert.StartsWith("==펫 뽑기 확률==\r\n1LV(현재) => 2LV(다음)\r\n노말(N~NNN) " + Rate(pets[0].Normal) + "% => " + Rate(pets[1].Normal) + "%\r\n슈피리어(S~SSS) ",
            Gacha.GetLevelStateString_Pet(), StringComparison.Ordinal);

        _scene.Record.TotalGachaExp = (int)Ladder[^1].RequireExp;
        var top = Gacha.GetLevelStateString_Equip();

        Assert.StartsWith("==장비 뽑기 확률==\r\n5LV(최대)\r\n노말(N~NNN) " + Rate(Ladder[4].Normal) + "%\r\n", top, StringComparison.Ordinal);
        // The eight pieces are the header, the level line and one line for each of the six
        // rarities.
        Assert.Equal(8, top.Split("\r\n").Length);
        Assert.DoesNotContain("=>", top, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each array gives the weight of a level by its offset from the lowest level of the rarity,
    /// and each one sums to 95.7, the divisor the test uses.
    /// </summary>
    public static TheoryData<ERarelity, double[]> BandWeights => new()
    {
        { ERarelity.Normal, [50, 25, 12, 6, 2.5, 0.2] },
        { ERarelity.Superior, [75, 16, 4.5, 0.2] },
        { ERarelity.Great, [50, 15, 17, 5, 6, 1.5, 1, 0.2] },
        { ERarelity.Rare, [50, 15, 10, 7, 5, 4, 2, 1.5, 1, 0.2] },
        { ERarelity.Legendary, [50, 15, 10, 7, 5, 4, 2, 1.5, 1, 0.2] },
    };

    [Theory]
    [MemberData(nameof(BandWeights))]
    public void LevelInsideARarity_FollowsTheOffsetWeights_LowLevelsFarLikelier(ERarelity rarity, double[] weights)
    {
        const int draws = 200_000;
        var min = InventoryDTO.GetMinLevelOfRarerity(rarity);
        var counts = new int[weights.Length];
        for (var i = 0; i < draws; i++)
        {
            // A level outside the expected band falls outside the array and throws, so the band's
            // width is checked along with its weights.
            counts[GachaManager.PickEquipLvByRarity(rarity) - min]++;
        }

        for (var level = 0; level < weights.Length; level++)
        {
            var p = weights[level] / 95.7;
            // Allows five standard deviations of a binomial count. Weight 50 gives p = 0.5225,
            // about 104493 expected draws and a margin near 1117; weight 0.2 gives about 418 with
            // a margin near 102.
            var spread = 5 * Math.Sqrt(draws * p * (1 - p));
            Assert.InRange(counts[level], (draws * p) - spread, (draws * p) + spread);
        }
    }

    [Fact]
    public void DrawWithTooFewGems_IsRefused_AndChangesNothing()
    {
        _scene.Game.Notify_RewardGem(11999, EGemResource.Console, 0);
        // Drops the lines the gem reward raised, so the toasts checked below come from the draw
        // alone.
        _scene.Log.Clear();

        Assert.False(Gacha.ProcessGachaResult(EGachaType.weapon, 200, _scene.Setting.GachaPriceWeapon200, out var drawn));

        Assert.Empty(drawn);
        // The single weapon is the one a new player starts with.
        Assert.Equal((11999, 1, 0), (_scene.Player.Gem, _scene.Items.GetTotalWeaponCount(), Gacha.TotalGachaExp));
        Assert.Equal(["toast 보석이 부족합니다. Short"], _scene.Log.Toasts);
    }

    [Fact]
    public void DrawWhoseSaveFails_IsStillMade_AndSaysSo()
    {
        _scene.Game.Notify_RewardGem(12000, EGemResource.Console, 0);
        _scene.Log.Clear();

        Assert.True(Gacha.ProcessGachaResult(EGachaType.acce, 200, 12000, out var drawn));

        // The return value reports the draw and LastDrawSaved the save, so a caller has to read
        // both.
        Assert.False(Gacha.LastDrawSaved);
        Assert.Equal(200, drawn.Count);
        // Levels 11 and 12 lie inside the 1 to 50 range but must not come out of a draw.
        Assert.All(drawn, lv => Assert.True(lv is >= 1 and <= 50 and not 11 and not 12, lv.ToString(CultureInfo.InvariantCulture)));
        Assert.Equal((0, 201, 200), (_scene.Player.Gem, _scene.Items.GetTotalAcceCount(), Gacha.TotalGachaExp));
        Assert.Contains("IncreaseGachaCount acce 200", _scene.Lines);
        Assert.Equal(["toast 저장 실패. 인터넷을 연결 후 게임을 재시작 해 주세요. Short"], _scene.Log.Toasts);
    }

    [Fact]
    public void PetDraw_GivesPetsOfTheRolledRarities_AndTenfoldExperience()
    {
        // A price of 0 lets a player without gems draw.
        Assert.True(Gacha.ProcessGachaResult(EGachaType.pet, 50, 0, out var drawn));

        Assert.Equal(drawn, _scene.Collection.AddedPets);
        Assert.All(drawn, id => Assert.InRange(id, 10, 15));
        Assert.Equal(500, Gacha.TotalGachaExp);
        Assert.Equal(50, Gacha.GetTotalItemCountByGachaType(EGachaType.pet));
    }

    [Fact]
    public void AvatarDraw_FromACollectionLackingARarityItCanRoll_IsRefusedBeforePaying()
    {
        // The fake now returns an empty list for Great, and the draw must be turned down before
        // gems, experience or avatars change.
        _scene.Collection.Avatars.Remove(ERarelity.Great);
        _scene.Game.Notify_RewardGem(50000, EGemResource.Console, 0);

        Assert.False(Gacha.ProcessGachaResult(EGachaType.avatar, 50, 50000, out var drawn));

        Assert.Empty(drawn);
        Assert.Equal((50000, 0), (_scene.Player.Gem, Gacha.TotalGachaExp));
        Assert.Empty(_scene.Collection.AddedAvatars);
        // An undefined draw type is a caller's error and throws, unlike the refusals above, which
        // return false.
        Assert.Equal("gachaType", Assert.Throws<ArgumentOutOfRangeException>(() => Gacha.ProcessGachaResult((EGachaType)4, 1, 0, out _)).ParamName);
    }

    /// <summary>
    /// Formats with the current culture, so the expected texts match only while the draw texts are
    /// formatted the same way.
    /// </summary>
    private static string Rate(float rate) => rate.ToString("F", CultureInfo.CurrentCulture);
}
