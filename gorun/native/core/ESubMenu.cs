namespace Gorun.Native;

/// <summary>The bottom sub menus of the main screen.</summary>
public enum ESubMenu
{
    None = 0,
    HeroUpgrade = 1,
    Weapon = 2,
    Acce = 3,
    Study = 4,
    Pet = 5,
    MonsterList = 6,
    Achievement = 7,
    Gacha = 8,
    Shop = 9,
    AdReward = 10,
    Option = 11,
    MailBox = 12,
    Avatar = 13,
}
