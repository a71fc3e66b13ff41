using System.Globalization;
using Gorun.EngineSide;
using ZuLib.Native;

namespace Gorun.Native;

// The player state's part of the save road: answering save and backup requests, and the reload after a late login.
public partial class PlayerData
{
    /// <summary>Where the connection message's button and the version message's button send the player.</summary>
    public const string TitleSceneName = "GorunTitle";

    /// <summary>
    /// The local date and time shown in the connection message. The model reads no clock of its own; the app
    /// hands in the machine's clock, and without one the server's time is shown.
    /// </summary>
    public static Func<DateTime>? LocalNow { get; set; }

    /// <summary>The first handler of the save request: checks the version, writes the record, answers whether it worked.</summary>
    private bool OnSaveGame()
    {
        if (!BackendHelper.IsMatchServerVersion(out var clientVersion, out var serverVersion))
        {
            // No version came back at all: the server was not reached, which the connection message tells.
            if (serverVersion.Length == 0)
            {
                return RefuseAsDisconnected();
            }

            var goToTitle = new AlertButtonInfo(LogOutAndLoadTitle, "타이틀로");
            _grEventManager.Raise_AlertMessageSpawn(
                "서버와 버전이 맞지 않아 저장하지 못했습니다. \r\n 최신버전(v." + serverVersion + ")을 업데이트 받아주세요. (사용중 : v." + clientVersion + ")",
                null, new List<AlertButtonInfo> { goToTitle }, false);
            return false;
        }

        if (SaveLoadManager.SaveGame(this))
        {
            _grEventManager.Notify_SaveSuccess();
            TDebug.Log("저장완료");
            return true;
        }

        return RefuseAsDisconnected();
    }

    private bool RefuseAsDisconnected()
    {
        _grEventManager.Notify_StopAutoPlay();
        _grEventManager.Raise_AlertMessageSpawn(
            "서버와의 통신이 끊어졌습니다. (" + FormatLocalTime() + ")",
            null, new List<AlertButtonInfo> { new(LoadTitleScene, "타이틀로") }, false);
        return false;
    }

    private void OnWriteLogForBackupSaveData() => SaveLoadManager.WriteLogForSaveDataBackup(this);

    /// <summary>
    /// The developer auto-login loaded the server row after the scene started: play on that record, with the
    /// statistics counting into it (the session is counted on it at the next tick).
    /// </summary>
    private void OnForceLoginFinished()
    {
        ApplyJson(SaveLoadManager.LoadGame());
        CopyRecordToLiveValues();
        _statistics?.Detach();
        _statistics = new Statistics(_playerDataDto, _eventManager, _grEventManager);
        _grEventManager.Notify_PlayerStatChanged();

        // Until the equipment service exists there is no weapon to announce; the reload itself must not fail.
        if (_inventoryManager is not null)
        {
            _grEventManager.Notify_EquipWeaponChanged(_inventoryManager.GetUsingWeapon());
        }
    }

    private void LoadTitleScene() => _eventManager.Raise_LoadScene(TitleSceneName);

    private void LogOutAndLoadTitle()
    {
        BackendHelper.LogOut();
        _eventManager.Raise_LoadScene(TitleSceneName);
    }

    // The short date, a blank and the long time, in the game's culture.
    private static string FormatLocalTime()
    {
        DateTime now;
        if (LocalNow is { } clock)
        {
            now = clock();
        }
        else
        {
            try
            {
                now = new BackendHelper().GetServerDateTime();
            }
            catch (InvalidOperationException)
            {
                return string.Empty;
            }
        }

        var culture = CultureInfo.CurrentCulture;
        return now.ToString(culture.DateTimeFormat.ShortDatePattern, culture) + " " + now.ToString(culture.DateTimeFormat.LongTimePattern, culture);
    }
}
