namespace Gorun.Native;

/// <summary>The reward kind of a daily-stamp day; HeroismPotion has no reward behind it.</summary>
public enum EStampReward
{
    None = 0,
    Gem = 1,
    Weapon = 2,
    Acce = 3,
    SilverThread = 4,
    BerserkerPotion = 5,
    HeroismPotion = 6,
    Avatar = 7,
}
