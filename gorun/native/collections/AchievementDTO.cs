namespace Gorun.Native;

/// <summary>The saved achievement levels, under the record field <c>AchievementDTO</c>.</summary>
public partial class AchievementDTO
{
    /// <summary>Claimed level per kind, keyed by the kind's name in JSON; a kind without an entry has level 0.</summary>
    public Dictionary<EAchievement, int> Achievements = new();
}
