namespace Gorun.Native;

/// <summary>The rewards of rewarded videos: Gem and SilverThread are counted with a daily limit, the others are timed buffs.</summary>
public enum EAdRewardType
{
    Gem = 0,
    SilverThread = 1,
    AttackPower = 2,
    AttackSpeed = 3,
    CritChance = 4,
    AutoClick = 5,
}
