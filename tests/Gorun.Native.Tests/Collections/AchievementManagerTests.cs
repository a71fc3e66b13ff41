/*
 * Covers AchievementManager, which compares points, taken from hero levels or play time, with
 * rising thresholds and pays gems for each level claimed. The tests set points through the Levels
 * fake or the record's play time, and preset claimed levels in the record. Payments and sounds
 * leave the manager through two event hubs, whose listeners write them to one list, so a test can
 * check their amounts and order together.
 */
using Gorun.EngineSide;
using Gorun.Native.Tests.Fakes;
using ZuLib.Native;

namespace Gorun.Native.Tests.Collections;

public sealed class AchievementManagerTests
{
    /// <summary>
    /// Seven kinds rise by 2 points and pay 3 gems a level; play time rises by 1 and pays 50. The
    /// expected numbers in the tests follow from these values.
    /// </summary>
    private const string Table = """
        {
          "JapLV": { "Type": 0, "Name": "주먹", "Reward": 3, "Increase": 2, "ID": 1 },
          "HookLV": { "Type": 1, "Name": "훅", "Reward": 3, "Increase": 2, "ID": 2 },
          "HookChanceLV": { "Type": 2, "Name": "훅확률", "Reward": 3, "Increase": 2, "ID": 3 },
          "KickLV": { "Type": 3, "Name": "킥", "Reward": 3, "Increase": 2, "ID": 4 },
          "KickChanceLV": { "Type": 4, "Name": "킥확률", "Reward": 3, "Increase": 2, "ID": 5 },
          "WeaponLV": { "Type": 5, "Name": "무기", "Reward": 3, "Increase": 2, "ID": 6 },
          "WeapnonChanceLV": { "Type": 6, "Name": "무기확률", "Reward": 3, "Increase": 2, "ID": 7 },
          "OnlinePlayTimeHour": { "Type": 7, "Name": "접속", "Reward": 50, "Increase": 1, "ID": 8 }
        }
        """;

    private readonly Levels _levels = new();
    private readonly PlayerDataDTO _record = new();
    private readonly GrEventManager _hub = new();
    private readonly EventManager _studioHub = new();
    private readonly List<string> _events = [];
    private readonly AchievementManager _achievements;
    private readonly AchievementTemplate _jab;

    public AchievementManagerTests()
    {
        _hub.RewardGem += (gems, resource, bonus) => _events.Add($"RewardGem {gems} {resource} {bonus}");
        _studioHub.PlaySoundOneShot += (sound, volume) => _events.Add($"Sound {sound} {volume}");
        _achievements = new AchievementManager(_studioHub, new GameSetting(), _hub, _levels, new RecordProvider(_record))
        {
            Templates = new GenericTemplateDic<AchievementTemplate>(@"Template\Achievement", new FakeTextResources().With(@"Template\Achievement", Table)),
        };
        _jab = _achievements.Templates.GetTemplate("JapLV");
    }

    /// <summary>
    /// With an Increase of 2, each level costs 2 points up to level 5000, 10 points up to level
    /// 10000 and 40 points beyond. So level 5000 needs 10000 points, level 5001 needs 10010, level
    /// 10000 needs 10000 + 5000 × 10 = 60000, and level 10001 needs 60040. The argument is the
    /// claimed level and the result belongs to the one after it, which is why -1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(4999, 10000)]
    [InlineData(5000, 10010)]
    [InlineData(9999, 60000)]
    [InlineData(10000, 60040)]
    [InlineData(-1, 0)]
    [InlineData(int.MaxValue / 2, int.MaxValue)]
    public void NextThreshold_RisesInThreeTiers_AndStopsAtThe32BitMaximum(int claimed, int points) =>
        Assert.Equal(points, _achievements.GetNextLvPointByCurrentLv(_jab, claimed));

    /// <summary>
    /// The inverse of the threshold: 10009 points still fall short of 10010 and stay at level 5000.
    /// For the 32-bit maximum, (2147483647 - 60000) / 40 is 53685591 whole steps, plus the first
    /// 10000 levels.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(10000, 5000)]
    [InlineData(10009, 5000)]
    [InlineData(10010, 5001)]
    [InlineData(60000, 10000)]
    [InlineData(60040, 10001)]
    [InlineData(int.MaxValue, 53695591)]
    public void ReachableLevel_IsTheLastThresholdThePointsPass(int points, int level) =>
        Assert.Equal(level, _achievements.GetPossibleMaxLv(_jab, points));

    /// <summary>
    /// Seconds are divided by 3600 and cut, so 7199 s is still one hour.
    /// </summary>
    [Theory]
    [InlineData(7199, 1)]
    [InlineData(7200, 2)]
    [InlineData(0, 0)]
    public void PlayTime_CountsWholeHours(double seconds, int points)
    {
        _record.TotalPlayTimeSec = seconds;
        Assert.Equal(points, _achievements.GetAchivementPoint(EAchievement.OnlinePlayTimeHour));
    }

    [Fact]
    public void ClaimAll_RaisesEveryReachedLevel_AndPaysThemInOneGrant()
    {
        _record.AchievementDTO.Achievements[EAchievement.JapLV] = 3;
        _levels.BaseAttackLevel = 20; // points 20 reach level 10: seven levels above the claimed three

        Assert.True(_achievements.TryGetAchievementAsPossible(EAchievement.JapLV));
        // The first call raised the claimed level to 10, so nothing is left to claim and no second
        // event is added.
        Assert.False(_achievements.TryGetAchievementAsPossible(EAchievement.JapLV));

        Assert.Equal(10, _achievements.GetCurrentAchievedLv(EAchievement.JapLV));
        // Seven levels at 3 gems each are paid as a single 21, not as seven grants.
        Assert.Equal(["RewardGem 21 Achievement 0"], _events);
    }

    [Fact]
    public void ClaimAll_PaysAtMostThe32BitMaximum()
    {
        // Twice the maximum number of hours tests two limits in turn: first the points are capped,
        // then the gems, which at 50 a level would no longer fit an int.
        _record.TotalPlayTimeSec = 3600d * int.MaxValue * 2; // points stop at the 32-bit maximum: over 5e9 gems due
        Assert.True(_achievements.TryGetAchievementAsPossible(EAchievement.OnlinePlayTimeHour));
        Assert.Equal([$"RewardGem {int.MaxValue} Achievement 0"], _events);
    }

    [Fact]
    public void Badge_ShowsWhileAnyKindCanClaim_AndAClaimOfOneLevelPaysItsRow()
    {
        Assert.False(_achievements.HasRewardAbleAchievements());
        // With no points the claim fails and plays the Negative sound, the first event expected
        // below.
        Assert.False(_achievements.TryGetAchievementReward(EAchievement.KickLV));

        // Four points reach level 2 (thresholds 2 and 4), yet a single claim raises the level by
        // one only and pays 3 gems.
        _levels.AttackLevelKick = 4;
        Assert.True(_achievements.HasRewardAbleAchievements());
        Assert.True(_achievements.TryGetAchievementReward(EAchievement.KickLV));

        Assert.Equal(1, _achievements.GetCurrentAchievedLv(EAchievement.KickLV));
        Assert.Equal(["Sound Negative 1", "RewardGem 3 Achievement 0"], _events);
        Assert.Equal((1, 4, 2, 4, 3, 2), _achievements.GetAchievementInfo(EAchievement.KickLV));
    }

    [Fact]
    public void AKindOutsideTheList_IsRefusedByName()
    {
        // The listed kinds end at 7, so 8 is the first value outside them.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _achievements.GetAchivementPoint((EAchievement)8));
        Assert.Equal("achieType", error.ParamName);
    }

    /// <summary>
    /// Every level starts at zero, so no kind can be claimed until a test raises one.
    /// </summary>
    private sealed class Levels : IHeroUpgradeProvider
    {
        public int BaseAttackLevel { get; set; }

        public int AttackLevelHook { get; set; }

        public int ChanceLevelHook { get; set; }

        public int AttackLevelKick { get; set; }

        public int ChanceLevelKick { get; set; }

        public int AttackLevelSlash { get; set; }

        public int ChanceLevelSlash { get; set; }
    }
}
