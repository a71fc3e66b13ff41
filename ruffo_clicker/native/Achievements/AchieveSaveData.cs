using System.Globalization;

namespace RuffoClicker.script;

/// <summary>The saved state of one achievement (its current point is not saved).</summary>
public sealed class AchieveSaveData
{
    public int ID;
    public bool bIsComplete;
    public bool bGetRewarded;
    public DateTime completedTime;
    public bool bIsReportedGoogle;
    public bool bIsReportedApple;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"ID : {ID} bIsComplete : {bIsComplete} bGetRewarded : {bGetRewarded} completedTime : {completedTime} bIsReportedGoogle : {bIsReportedGoogle} bIsReportedApple : {bIsReportedApple}");
}

/// <summary>The achievements' record in <see cref="ObjectSaveStore"/>.</summary>
public sealed class AchievementsSaveData
{
    public List<AchieveSaveData> achievementsSaveData = [];
}
