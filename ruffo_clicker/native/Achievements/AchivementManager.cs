using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>
/// Builds the achievements from "AchievementsInfo", keeps them by kind and keeps their record. Brought into play
/// by <see cref="StartUp"/>: build, apply the record, listen for the save removal.
/// </summary>
public class AchivementManager
{
    private readonly RFEventManager _hub;

    public AchivementManager(RFEventManager hub) => _hub = hub;

    public string InfoFileName { get; set; } = FileNames.AchievementsInfo;

    public string SAVEFILENAME { get; set; } = FileNames.AchivemanetSaveFile;

    public List<Dictionary<string, object>> CSVDataList { get; private set; } = [];

    public List<Achievement> achiveList_TotalTouch { get; } = [];

    public List<Achievement> achiveList_Totalruffo { get; } = [];

    public List<Achievement> achiveList_UnlockRuffo { get; } = [];

    public List<Achievement> achiveList_PlayTime { get; } = [];

    public List<Achievement> achiveList_Upgrades { get; } = [];

    public List<Achievement> achiveList_LoginDays { get; } = [];

    /// <summary>Init, then the saved record, then the hub: the order in which the achievements come into play.</summary>
    public void StartUp()
    {
        Init();
        TryApplyLoadedData();
        BindToEventManager();
    }

    public void Init()
    {
        CSVDataList = CSVReader.ReadToList(InfoFileName);
        if (CSVDataList.Count == 0)
        {
            throw new InvalidDataException("잘못된 CSV파일입니다");
        }

        foreach (var row in CSVDataList)
        {
            AddAchivementLists(AchivementFactory.GetAchivement(CSVReader.Text(row, "progressName"), row, _hub));
        }
    }

    public void Debug_Init() => Init();

    public void AddAchivementLists(Achievement achievement)
    {
        ArgumentNullException.ThrowIfNull(achievement);
        (achievement.achievementType switch
        {
            ECheckType.TotalTouch => achiveList_TotalTouch,
            ECheckType.TotalRuffo => achiveList_Totalruffo,
            ECheckType.UnLockRuffo => achiveList_UnlockRuffo,
            ECheckType.PlayTime => achiveList_PlayTime,
            ECheckType.Upgrade => achiveList_Upgrades,
            ECheckType.LoginDays => achiveList_LoginDays,
            _ => throw new InvalidOperationException("에러"),
        }).Add(achievement);
    }

    /// <summary>Every achievement: touches, total, styles, play time, upgrades, login days, each in file order.</summary>
    public List<Achievement> GetTotalAchivementList() =>
        [.. achiveList_TotalTouch, .. achiveList_Totalruffo, .. achiveList_UnlockRuffo, .. achiveList_PlayTime, .. achiveList_Upgrades, .. achiveList_LoginDays];

    public AchievementsSaveData MakeAchievementsSaveData() => new() { achievementsSaveData = GetTotalAchivementList().ConvertAll(a => a.GetSaveData()) };

    public AchievementsSaveData Debug_MakeAchievementsSaveData() => MakeAchievementsSaveData();

    /// <summary>
    /// Applies each saved entry to the achievement with its ID. Matching by position would hand one achievement's
    /// claim to another once the table gained, lost or reordered a row; an unknown ID is skipped and an achievement
    /// the record does not know stays open.
    /// </summary>
    public void ApplySavedDataToAchievements(AchievementsSaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var byId = new Dictionary<int, Achievement>();
        foreach (var achievement in GetTotalAchivementList())
        {
            byId.TryAdd(achievement.ID, achievement);
        }

        foreach (var entry in data.achievementsSaveData)
        {
            if (byId.TryGetValue(entry.ID, out var achievement))
            {
                achievement.ApplyLoadedData(entry);
            }
            else
            {
                TDebug.LogWarning("saved achievement " + entry.ID + " is not in the table; skipped");
            }
        }
    }

    public void BindToEventManager() => _hub.Event_RemoveSaveData += RemoveSaveData;

    public void ReleaseFromEventManager()
    {
        _hub.Event_RemoveSaveData -= RemoveSaveData;
        foreach (var achievement in GetTotalAchivementList())
        {
            achievement.ReleaseFromEventManager();
        }
    }

    public virtual void RemoveSaveData() => ObjectSaveStore.Remove(SAVEFILENAME);

    public virtual void Save() => ObjectSaveStore.Save(MakeAchievementsSaveData(), SAVEFILENAME);

    public virtual void TryApplyLoadedData()
    {
        if (ObjectSaveStore.TryLoad<AchievementsSaveData>(SAVEFILENAME, out var saved))
        {
            ApplySavedDataToAchievements(saved);
        }
    }
}
