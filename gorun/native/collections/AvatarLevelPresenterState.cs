namespace Gorun.Native;

/// <summary>The avatar level as shown: the level label, the badge, the experience label and the gauge's fill.</summary>
public readonly record struct AvatarLevelState(string Level, EAvatarLevelBadge Badge, string ExpInfo, float Fill);
