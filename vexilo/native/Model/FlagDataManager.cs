using Platform.Core.Injection;
using Platform.Core.Settings;
using Vexilo.EngineSide;
using ZuLib.Native;

namespace Vexilo.Native;

/// <summary>
/// The player's unlocked flags, in the order they were unlocked (the starting flags first), kept in the stored
/// setting "UnlockedFlagIDs". It unlocks every flag the board makes, answers hint requests and writes the list
/// on every save request.
/// </summary>
public sealed class FlagDataManager : IInitializable
{
    public const string UnlockedFlagIdsKey = "UnlockedFlagIDs";

    private readonly EventManager _eventManager;
    private readonly GameSetting _gameSetting;
    private readonly VXEventManager _vxEventManager;
    private readonly List<int> _unlockedFlagIds = [];

    // After a reset the stored list is empty and the scene is about to be reloaded: a save must not write this
    // scene's list back.
    private bool _savedDataCleared;

    private static GenericTemplateDic<FlagData>? s_checkedTable;

    public FlagDataManager(EventManager eventManager, GameSetting gameSetting, VXEventManager vxEventManager)
    {
        _eventManager = eventManager;
        _gameSetting = gameSetting;
        _vxEventManager = vxEventManager;
    }

    public IReadOnlyList<int> UnLockFlagIds => _unlockedFlagIds;

    public void Initialize()
    {
        _eventManager.SaveGameToSlot += OnSaveGameToSlot;
        _vxEventManager.FlagMerged += OnFlagMerged;
        _vxEventManager.ClearSavedData += OnClearSavedData;
        _vxEventManager.RequestHint += GetHint;
        WarnAboutTableOnce();
        LoadUnlockedList();
    }

    public bool IsUnlocked(int id) => _unlockedFlagIds.Contains(id);

    /// <summary>"{unlocked}/{flags in the table}".</summary>
    public string GetUnlockStateString() => $"{_unlockedFlagIds.Count}/{VXTemplateDic.GetFlagDatas().Count}";

    /// <summary>The first flag of the table, not unlocked yet, whose two sources are both unlocked; the empty record when none is.</summary>
    public FlagData GetHint()
    {
        var hint = FindHint();
        TDebug.Log("hint : can make " + hint.Name);
        return hint;
    }

    /// <summary>The hint without its log line (the video button asks whether there is one at all).</summary>
    public FlagData FindHint()
    {
        var flags = VXTemplateDic.GetFlagDatas();
        for (var i = 0; i < flags.Count; i++)
        {
            var flag = flags[i];
            if (IsUnlocked(flag.ID) || string.IsNullOrEmpty(flag.Resource1))
            {
                continue;
            }

            // A source the table does not know looks up as ID 0, which is never unlocked.
            if (IsUnlocked(FlagDatas.GetFlagDataByName(flag.Resource1).ID) && IsUnlocked(FlagDatas.GetFlagDataByName(flag.Resource2).ID))
            {
                return flag;
            }
        }

        return default;
    }

    // A damaged table still plays as far as it can; what is wrong with it is said once per process.
    private void WarnAboutTableOnce()
    {
        if (ReferenceEquals(s_checkedTable, VXTemplateDic.FlagTemplateDic))
        {
            return;
        }

        s_checkedTable = VXTemplateDic.FlagTemplateDic;
        foreach (var problem in FlagTableValidator.Problems(VXTemplateDic.GetFlagDatas(), _gameSetting.defaultFlags))
        {
            TDebug.LogWarning(VXTemplateDic.FlagsPath + ": " + problem);
        }
    }

    private void LoadUnlockedList()
    {
        _unlockedFlagIds.Clear();
        var stored = StoredSettings.Current.GetString(UnlockedFlagIdsKey);
        if (!string.IsNullOrEmpty(stored))
        {
            _unlockedFlagIds.AddRange(UnlockedFlagIdsText.Parse(stored, id => FlagDatas.GetFlagDataByID(id).ID != 0, TDebug.LogWarning));
        }

        if (_unlockedFlagIds.Count == 0)
        {
            if (!string.IsNullOrEmpty(stored))
            {
                TDebug.LogWarning($"{UnlockedFlagIdsKey} \"{stored}\" holds no flag of the table; the starting flags are used.");
            }

            _unlockedFlagIds.AddRange(_gameSetting.defaultFlags);
        }

        _vxEventManager.Notify_UnlockedFlagsListChanged(_unlockedFlagIds);
    }

    private void OnFlagMerged(FlagData flagData)
    {
        if (_unlockedFlagIds.Contains(flagData.ID))
        {
            return;
        }

        _unlockedFlagIds.Add(flagData.ID);
        _vxEventManager.Notify_FlagUnlocked(flagData);
        _vxEventManager.Notify_UnlockedFlagsListChanged(UnLockFlagIds);
    }

    private void OnSaveGameToSlot(int saveSlotId)
    {
        if (_savedDataCleared)
        {
            return;
        }

        StoredSettings.Current.SetString(UnlockedFlagIdsKey, UnlockedFlagIdsText.Write(_unlockedFlagIds));
    }

    private void OnClearSavedData()
    {
        StoredSettings.Current.SetString(UnlockedFlagIdsKey, string.Empty);
        _savedDataCleared = true;
    }
}
