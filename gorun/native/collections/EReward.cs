namespace Gorun.Native;

/// <summary>The reward kind of shop items and of the daily board event.</summary>
public enum EReward
{
    None = 0,
    Gem = 1,
    NewbiePack = 2,
    Gold = 3,
    RootBoxExtendLv = 4,
    BerserkerPotion = 5,
    HeroismPotion = 6,
    GoldThread = 7,
    SilverThread = 8,
}
