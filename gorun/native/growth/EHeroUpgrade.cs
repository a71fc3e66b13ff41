namespace Gorun.Native;

/// <summary>The seven hero stats bought with gold; <see cref="None"/> is no stat.</summary>
public enum EHeroUpgrade
{
    None = 0,
    BaseAttack = 1,
    Hook = 2,
    HookChance = 3,
    Kick = 4,
    KickChance = 5,
    Slash = 6,
    SlashChance = 7,
}
