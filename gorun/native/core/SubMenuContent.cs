namespace Gorun.Native;

/// <summary>The thirteen sub-menu contents of the HUD's panel, in the order the panel keeps them.</summary>
public enum SubMenuContent
{
    None = -1,
    HeroUpgrade = 0,
    ChangeWeapon = 1,
    ChangeAcce = 2,
    StudyUpgrade = 3,
    Pet = 4,
    MonsterList = 5,
    Achievement = 6,
    Gacha = 7,
    Shop = 8,
    AdReward = 9,
    Option = 10,
    Mailbox = 11,
    Avatar = 12,
}
