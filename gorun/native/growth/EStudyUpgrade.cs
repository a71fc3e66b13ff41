namespace Gorun.Native;

/// <summary>The six studies bought with gold or gems; <see cref="None"/> is no study.</summary>
public enum EStudyUpgrade
{
    None = 0,
    PhysicalUpLv = 1,
    GoldUpLv = 2,
    GemUpLv = 3,
    CritUpLv = 4,
    SpeedUpLv = 5,
    MonsterHealthDownLv = 6,
}
