namespace Gorun.Native;

/// <summary>The three avatar level badges, by the level's thresholds.</summary>
public enum EAvatarLevelBadge
{
    Low = 0,
    Mid = 1,
    High = 2,
}
