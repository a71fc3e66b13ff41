namespace Gorun.Native;

/// <summary>The type of an avatar option; None is never rolled.</summary>
public enum EAvatarOption
{
    None = 0,
    DamageUp = 1,
    GoldUp = 2,
    SkillConvUp = 3,
    RootDropUp = 4,
    FormChargeUp = 5,
    RootGemUp = 6,
}
