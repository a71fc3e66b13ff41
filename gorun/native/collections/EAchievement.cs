namespace Gorun.Native;

/// <summary>The achievement kinds, each measuring one number of the player.</summary>
public enum EAchievement
{
    JapLV = 0,
    HookLV = 1,
    HookChanceLV = 2,
    KickLV = 3,
    KickChanceLV = 4,
    /// <summary>Measures the slash level.</summary>
    WeaponLV = 5,
    /// <summary>Measures the slash chance level; the name is spelled so in saved records.</summary>
    WeapnonChanceLV = 6,
    OnlinePlayTimeHour = 7,
}
