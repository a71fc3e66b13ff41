using Gorun.EngineSide;
using Platform.Core.Injection;
using ZuLib.Native;
using ZuLib.NativeExtension;

namespace Gorun.Native;

/// <summary>
/// Levelled goals: each kind measures one number of the player as its points; every threshold the points pass is one
/// more level to claim, and every claimed level pays the row's gems. Thresholds rise in three tiers.
/// </summary>
public sealed class AchievementManager : IInitializable
{
    private readonly EventManager _eventManager;
    private readonly GameSetting _gameSetting;
    private readonly GrEventManager _grEventManager;
    private readonly IHeroUpgradeProvider _heroUpgradeProvider;
    private readonly IPlayerDataDTOProvider _dataDtoProvider;

    public AchievementManager(EventManager eventManager, GameSetting gameSetting, GrEventManager grEventManager,
        IHeroUpgradeProvider heroUpgradeProvider, IPlayerDataDTOProvider dataDtoProvider)
    {
        _eventManager = eventManager;
        _gameSetting = gameSetting;
        _grEventManager = grEventManager;
        _heroUpgradeProvider = heroUpgradeProvider;
        _dataDtoProvider = dataDtoProvider;
    }

    /// <summary>The achievement table; the shipped one unless a test hands in its own.</summary>
    internal GenericTemplateDic<AchievementTemplate> Templates { get; set; } = TemplateDic.AchivementDic;

    private static readonly EAchievement[] Kinds = Enum.GetValues<EAchievement>();
    private static readonly string[] KindNames = Array.ConvertAll(Kinds, kind => kind.ToString());

    private static string NameOf(EAchievement kind)
    {
        var index = Array.IndexOf(Kinds, kind);
        return index >= 0 ? KindNames[index] : kind.ToString();
    }

    public int Tier1AchiveLv => _gameSetting.Tier1AchiveLv;

    public int Tier2AchiveLv => _gameSetting.Tier2AchiveLv;

    public void Initialize() => RewardTableRules.CheckAchievements(Templates);

    public int GetAchivementPoint(EAchievement achieType) => achieType switch
    {
        EAchievement.JapLV => _heroUpgradeProvider.BaseAttackLevel,
        EAchievement.HookLV => _heroUpgradeProvider.AttackLevelHook,
        EAchievement.HookChanceLV => _heroUpgradeProvider.ChanceLevelHook,
        EAchievement.KickLV => _heroUpgradeProvider.AttackLevelKick,
        EAchievement.KickChanceLV => _heroUpgradeProvider.ChanceLevelKick,
        EAchievement.WeaponLV => _heroUpgradeProvider.AttackLevelSlash,
        EAchievement.WeapnonChanceLV => _heroUpgradeProvider.ChanceLevelSlash,
        EAchievement.OnlinePlayTimeHour => (int)Math.Min(int.MaxValue, Math.Floor(_dataDtoProvider.GetPlayerDataDto().TotalPlayTimeSec / 3600)),
        _ => throw new ArgumentOutOfRangeException(nameof(achieType), achieType, null),
    };

    public int GetCurrentAchievedLv(EAchievement achievType) =>
        _dataDtoProvider.GetPlayerDataDto().AchievementDTO.Achievements.TryGetValue(achievType, out var level) ? level : 0;

    /// <summary>
    /// Points needed to hold level <paramref name="currentAchiveLv"/> + 1. Worked in 64 bits: the top tier passes the
    /// 32-bit range long before its levels run out, and a threshold beyond it stays at the 32-bit maximum.
    /// </summary>
    public int GetNextLvPointByCurrentLv(AchievementTemplate template, int currentAchiveLv)
    {
        long t1 = Tier1AchiveLv;
        long t2 = Tier2AchiveLv;
        long increase = template.Increase;
        long level = currentAchiveLv;
        long points = level < t1
            ? increase * (level + 1)
            : level < t2
                ? increase * ((5 * level) - (4 * t1) + 5)
                : (6 * t1 * increase) + (20 * increase * (level - t2 + 1));
        return ClampToInt(points);
    }

    /// <summary>The highest level whose threshold <paramref name="currentLvPoint"/> reaches.</summary>
    public int GetPossibleMaxLv(AchievementTemplate template, int currentLvPoint)
    {
        long t1 = Tier1AchiveLv;
        long increase = template.Increase;
        long points = currentLvPoint;
        long level = points <= t1 * increase
            ? points / increase
            : points <= 6 * t1 * increase
                ? t1 + ((points - (t1 * increase)) / (5 * increase))
                : (2 * t1) + ((points - (6 * t1 * increase)) / (20 * increase));
        return ClampToInt(level);
    }

    /// <summary>(claimed level, points, points at which the claimed level began, points for the next level, gems a level, highest reachable level).</summary>
    public (int, int, int, int, int, int) GetAchievementInfo(EAchievement achievType)
    {
        var template = Templates.GetTemplate(NameOf(achievType));
        var point = GetAchivementPoint(achievType);
        var claimed = GetCurrentAchievedLv(achievType);
        return (claimed, point, GetNextLvPointByCurrentLv(template, claimed - 1), GetNextLvPointByCurrentLv(template, claimed),
            template.Reward, GetPossibleMaxLv(template, point));
    }

    public bool HasRewardAbleAchievements()
    {
        // Checked by the menu badge about once a second: the kinds and their names are made once.
        foreach (var kind in Kinds)
        {
            var (_, point, _, next, _, _) = GetAchievementInfo(kind);
            if (point >= next)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Claims every level the points reach and pays them in one grant; false when none is due.</summary>
    public bool TryGetAchievementAsPossible(EAchievement achievementType)
    {
        var (claimed, _, _, _, reward, reachable) = GetAchievementInfo(achievementType);
        if (claimed >= reachable)
        {
            return false;
        }

        // The sum is kept in 64 bits and paid at most at the 32-bit maximum, the grant's range.
        var levels = _dataDtoProvider.GetPlayerDataDto().AchievementDTO.Achievements;
        levels[achievementType] = reachable;
        var sum = (long)reward * (reachable - claimed);
        if (sum <= 0)
        {
            return false;
        }

        _grEventManager.Notify_RewardGem(ClampToInt(sum), EGemResource.Achievement, 0);
        return true;
    }

    /// <summary>Claims one level; the negative sound and false when the points fall short.</summary>
    public bool TryGetAchievementReward(EAchievement achievement)
    {
        var (claimed, point, _, next, reward, _) = GetAchievementInfo(achievement);
        if (point < next)
        {
            _eventManager.Notify_PlaySoundOneShot(SoundIDs.Negative, 1f);
            return false;
        }

        _dataDtoProvider.GetPlayerDataDto().AchievementDTO.Achievements[achievement] = claimed + 1;
        _grEventManager.Notify_RewardGem(reward, EGemResource.Achievement, 0);
        return true;
    }

    private static int ClampToInt(long value) => value > int.MaxValue ? int.MaxValue : (int)value;
}
