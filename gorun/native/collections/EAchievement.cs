namespace Gorun.Native;

/// <summary>Achievement kinds; their names are the keys of the saved achievement levels.</summary>
public enum EAchievement
{
    JapLV = 0,
    HookLV = 1,
    HookChanceLV = 2,
    KickLV = 3,
    KickChanceLV = 4,
    WeaponLV = 5,
    WeapnonChanceLV = 6,
    OnlinePlayTimeHour = 7,
}
