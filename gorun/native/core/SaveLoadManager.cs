using System.Globalization;
using Newtonsoft.Json;
using Platform.Core.Process;
using ZuLib.Native;
using ZuLib.NativeExtension;

namespace Gorun.Native;

/// <summary>
/// The login state that outlives every scene, and the road between the live player state and the save
/// row on the server: loading the record when the main scene starts, writing it on each save request,
/// and the backup copies in the game log.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Usage", "CA2211:Non-constant fields should not be visible", Justification = "The login state is the game's own set of static fields, read and written by name across the game.")]
public static class SaveLoadManager
{
    /// <summary>Set by the title flow when it loads the save row; saving and loading from the server require it.</summary>
    public static bool IsStartFromTitleScene;

    /// <summary>The record text: as loaded at the title (quotes removed), the default record, or the last text written.</summary>
    public static string? PlayerDataJson;

    /// <summary>The in-date of the player's save row; the server write targets it.</summary>
    public static string PlayerDataIndate = string.Empty;

    /// <summary>The server's multiplier of monster kill gold, refreshed when the record is loaded.</summary>
    public static double MonsterDropGoldMultiplier = 0.5;

    public static string PlayerNick = string.Empty;

    /// <summary>The account key the login test looks up; the empty key means the logged-in account.</summary>
    public static string PlayerId = string.Empty;

    public static string PlayerUserIndate = string.Empty;

    /// <summary>The player's row of the max-damage ranking table.</summary>
    public static string MaxDamageRecordTableIndate = string.Empty;

    /// <summary>The player's first start time (UTC, "o" format), read at the title.</summary>
    public static string NewbieStartTimeUTC = string.Empty;

    public static string? NoticeURL;

    /// <summary>The community page address, a setting of the build.</summary>
    public static string? CafeURL;

    /// <summary>
    /// Whether the record in play came from the server row. A record started fresh because the server could
    /// not be reached is never written over the player's real save, even when the login answers again later.
    /// </summary>
    public static bool IsPlayingServerRecord { get; private set; }

    /// <summary>A blocking look-up of the logged-in account by its key (<see cref="PlayerUserIndate"/>): true only while the login is alive.</summary>
    public static bool IsPlayerLogin()
    {
        try
        {
            return BackendHelper.LookUpGamer(PlayerUserIndate);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            TDebug.LogWarning("login check failed: " + e.Message);
            return false;
        }
    }

    /// <summary>The record text for the player state: the server's when the game came through the title, else a new player's.</summary>
    public static string LoadGame()
    {
        if (CanUseServer())
        {
            PlayerDataJson = ReadGameDataFromServerLoadedData();
            MonsterDropGoldMultiplier = FetchGoldMultiplierFromServer();
            var userInfo = BackendHelper.GetUserInfo_CachedOrNull();
            TDebug.Log(userInfo?.ToString(Formatting.None) ?? "user info could not be read");
            if (userInfo?["row"]?["nickname"] is Newtonsoft.Json.Linq.JValue { Type: Newtonsoft.Json.Linq.JTokenType.String } nick)
            {
                PlayerNick = (string?)nick ?? string.Empty;
            }

            IsPlayingServerRecord = true;
        }
        else
        {
            PlayerDataJson = LoadGameDataFromLocal();
            IsPlayingServerRecord = false;
        }

        TDebug.Assert(!string.IsNullOrEmpty(PlayerDataJson), "PlayerDataJson != ''");
        return PlayerDataJson!;
    }

    /// <summary>
    /// Writes the record to the server: refused unless the game came through the title with the server's
    /// record and the player is logged in. Stamps the record with the server's time first.
    /// </summary>
    public static bool SaveGame(PlayerData playerData)
    {
        ArgumentNullException.ThrowIfNull(playerData);
        if (!CanUseServer() || !IsPlayingServerRecord)
        {
            return false;
        }

        // Without the server's time the record would carry a wrong save time into the time-away reward.
        if (!KoreaTime.TryParseServerTime(BackendHelper.GetServerUTCTimeString(), out var now))
        {
            TDebug.LogWarning("SaveGame refused: the server time could not be read.");
            return false;
        }

        playerData.GetPlayerDataDto().LastSavedTimeSec = now.GetTotalSeconds();
        if (!TrySerialize(playerData, out var json))
        {
            return false;
        }

        PlayerDataJson = json;
        return SaveGameDataToServer(json);
    }

    /// <summary>A backup copy of the record in the game log ("saveDataBackup"), waiting for the reply.</summary>
    public static bool WriteLogForSaveDataBackup(PlayerData playerData)
    {
        ArgumentNullException.ThrowIfNull(playerData);
        if (IsPlayerLogin() && TrySerialize(playerData, out var json))
        {
            PlayerDataJson = json;
            if (BackendHelper.InsertLogNow("saveDataBackup", new ParamWrapper().Add("savedata", json)).IsSuccess)
            {
                TDebug.Log("플레이어 세이브 정보 로그 저장 성공.");
                return true;
            }
        }

        if (ProcessSettings.IsEditor)
        {
            TDebug.Log("플레이어 세이브 정보 로그 저장 성공. 에디터 이므로 패스.");
            return true;
        }

        return false;
    }

    /// <summary>The chart "15330"'s "MonsterGold"; the value in use stays when the chart cannot be read.</summary>
    public static double FetchGoldMultiplierFromServer()
    {
        var reply = BackendHelper.TryGetChartContents("15330");
        TDebug.Log("gold multiplier json " + reply.JsonData?.ToString(Formatting.None));
        var text = BackendRows.TextOfFirstRow(reply.JsonData, "MonsterGold");
        if (!reply.IsSuccess || !double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var multiplier)
            || !double.IsFinite(multiplier))
        {
            TDebug.LogWarning("gold multiplier chart could not be read; keeping " + MonsterDropGoldMultiplier.ToString(CultureInfo.InvariantCulture));
            return MonsterDropGoldMultiplier;
        }

        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "pased gold multiplier {0}", multiplier));
        return multiplier;
    }

    public static bool SaveGameDataToServer(string json)
    {
        TDebug.Log("SaveGame to server");
        TDebug.Assert(!string.IsNullOrEmpty(json), "json != ''");
        return BackendHelper.WritePlayerDataToServer(json);
    }

    /// <summary>The record of a new player. No file is read.</summary>
    public static string LoadGameDataFromLocal() => PlayerData.Default().ToJson();

    public static string? ReadGameDataFromServerLoadedData()
    {
        TDebug.Log("LoadGameFrom server pre loaded data.");
        return PlayerDataJson;
    }

    /// <summary>Back to the start-of-process state; for tests that run several sessions in one process.</summary>
    internal static void Reset()
    {
        IsStartFromTitleScene = false;
        PlayerDataJson = null;
        PlayerDataIndate = string.Empty;
        MonsterDropGoldMultiplier = 0.5;
        PlayerNick = string.Empty;
        PlayerId = string.Empty;
        PlayerUserIndate = string.Empty;
        MaxDamageRecordTableIndate = string.Empty;
        NewbieStartTimeUTC = string.Empty;
        NoticeURL = null;
        CafeURL = null;
        IsPlayingServerRecord = false;
    }

    private static bool CanUseServer() => IsStartFromTitleScene && BackendHelper.IsServiceReady && IsPlayerLogin();

    private static bool TrySerialize(PlayerData playerData, out string json)
    {
        try
        {
            json = playerData.ToJson();
            return true;
        }
        catch (SaveRecordFormatException e)
        {
            // A record that could not be read back must never replace the one on the server.
            IDebug.LogError("저장할 수 없는 플레이어 정보: " + e.Message);
            json = string.Empty;
            return false;
        }
    }
}
