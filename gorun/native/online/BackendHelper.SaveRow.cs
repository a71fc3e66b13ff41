using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gorun.Native;

// The player's save row in "PlayerSaveData" and the first start time in "NewbieStartTime".
public partial class BackendHelper
{
    private const string NewbieStartTimeColumn = "NewbieStartTime";

    /// <summary>
    /// The title-to-game load: reads the save row into
    /// <see cref="SaveLoadManager.PlayerDataJson"/> (quotes stripped) and its key into
    /// <see cref="SaveLoadManager.PlayerDataIndate"/>. A player without a save gets the default record.
    /// Only a load that worked marks the game as started from the title, so a scene started after a failed one
    /// plays a new player's record and never saves it over the row. False when the read fails or the stored
    /// record cannot be read (the row is left as it is); throws "유저 데이터 초기화 실패." when the default record
    /// cannot be stored.
    /// </summary>
    public static bool LoadPlayerDataFromServer()
    {
        Backend.Accounts.RegisterPushToken("desktop");
        Log("노티파이 켜짐");
        PlayerSettingManager.SetLogOuted(false);
        RememberAccountKey();

        var loaded = GetPrivateContents(PlayerSaveDataTableName);
        if (loaded is null)
        {
            return false;
        }

        var saveRow = FindSaveRow(loaded);
        if (saveRow is null)
        {
            Log("서버의 " + PlayerSaveDataKeyName + " 에 유저의 정보가 없습니다. 서버의 정보를 초기화 합니다.");
            StartWithDefaultRecord(BackendRows.Row(loaded));
            SaveLoadManager.IsStartFromTitleScene = true;
            return true;
        }

        var stored = BackendRows.Text(saveRow, PlayerSaveDataKeyName)!;
        var json = ParseJsonStringFromServer(JsonConvert.ToString(stored, '"', StringEscapeHandling.EscapeNonAscii));
        try
        {
            PlayerDataDTO.FromJson(json);
        }
        catch (SaveRecordFormatException e)
        {
            // Starting on anything else would overwrite the stored record at the first save.
            IDebug.LogError("서버의 플레이어 정보를 읽을 수 없어 게임을 시작하지 않습니다. " + e.Message);
            return false;
        }

        SaveLoadManager.PlayerDataJson = json;
        SaveLoadManager.PlayerDataIndate = BackendRows.Text(saveRow, "inDate") ?? string.Empty;
        SaveLoadManager.IsStartFromTitleScene = true;
        Log("유저데이터 서버에서 읽어오기 성공");
        return true;
    }

    /// <summary>Stores a new row with the default record and resets the first-start settings.</summary>
    public static bool TryInsertDefaultPlayerDataToServer(out string indate)
    {
        Log("플레이어 정보가 서버에 없습니다. 기초정보를 저장합니다.");
        var json = PlayerData.Default().ToJson();
        PlayerSettingManager.Init();
        return InsertPlayerDefaultDataToServer(json, out indate);
    }

    /// <summary>Inserts a "PlayerSaveData" row holding <paramref name="json"/>; its in-date comes out.</summary>
    public static bool InsertPlayerDefaultDataToServer(string json, out string indate)
    {
        var reply = Backend.Tables.Insert(PlayerSaveDataTableName, new ParamWrapper().Add(PlayerSaveDataKeyName, json).Param);
        if (!reply.IsSuccess)
        {
            Log("플레이어 정보 서버 기록 실패");
            indate = string.Empty;
            return false;
        }

        indate = reply.InDate;
        Log("플레이어 정보 서버 기록 성공");
        return true;
    }

    /// <summary>Writes the record text into the save row <see cref="SaveLoadManager.PlayerDataIndate"/>.</summary>
    public static bool WritePlayerDataToServer(string json)
    {
        IDebug.Assert(!string.IsNullOrEmpty(SaveLoadManager.PlayerDataIndate), "SaveLoadManager.PlayerDataIndate != ''");
        var reply = Backend.Tables.UpdateByInDate(
            PlayerSaveDataTableName, SaveLoadManager.PlayerDataIndate, new ParamWrapper().Add(PlayerSaveDataKeyName, json).Param);
        if (!reply.IsSuccess)
        {
            Log("플레이어 정보 서버 기록 실패 " + reply);
            return false;
        }

        Log("플레이어 정보 서버 기록 성공");
        return true;
    }

    /// <summary>
    /// Reads the player's first start time into <see cref="SaveLoadManager.NewbieStartTimeUTC"/>, storing the
    /// server's current UTC time ("o" format) when there is none yet.
    /// </summary>
    public static bool InitNewbieStartTimeTable()
    {
        var loaded = GetPrivateContents(NewbieStartTimeTableName);
        if (loaded is null)
        {
            return false;
        }

        if (BackendRows.RowCount(loaded) == 0)
        {
            // The server's clock, not the machine's: the offer window must not move with the desktop's clock.
            if (!KoreaTime.TryParseServerTime(GetServerUTCTimeString(), out var korean))
            {
                return false;
            }

            var now = KoreaTime.ToUtc(korean).ToString("o", System.Globalization.CultureInfo.InvariantCulture);
            if (!TryInsertRowToTable(NewbieStartTimeTableName, new ParamWrapper().Add(NewbieStartTimeColumn, now)).IsSuccess)
            {
                return false;
            }

            loaded = GetPrivateContents(NewbieStartTimeTableName);
            if (BackendRows.RowCount(loaded) == 0)
            {
                return false;
            }

            Log("뉴비 시작 시간 정보 서버 등록 완료");
        }

        SaveLoadManager.NewbieStartTimeUTC = BackendRows.TextOfFirstRow(loaded, NewbieStartTimeColumn) ?? string.Empty;
        return true;
    }

    /// <summary>
    /// The row that holds the save: the newest with a non-empty save text. Rows without one (an earlier
    /// start that stored nothing) are passed over instead of answered with yet another new row.
    /// </summary>
    private static JObject? FindSaveRow(JObject loaded)
    {
        var rows = BackendRows.Rows(loaded);
        if (rows is null)
        {
            return null;
        }

        foreach (var token in rows)
        {
            if (token is JObject row && !string.IsNullOrEmpty(BackendRows.Text(row, PlayerSaveDataKeyName)))
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>
    /// A player without a save starts on the default record. When a row without the save column exists it is
    /// filled, so the next start finds it instead of adding another row.
    /// </summary>
    private static void StartWithDefaultRecord(JObject? rowWithoutSave)
    {
        var existing = rowWithoutSave is null ? null : BackendRows.Text(rowWithoutSave, "inDate");
        string indate;
        if (string.IsNullOrEmpty(existing))
        {
            if (!TryInsertDefaultPlayerDataToServer(out indate))
            {
                throw new InvalidOperationException("유저 데이터 초기화 실패.");
            }
        }
        else
        {
            indate = existing;
            var json = PlayerData.Default().ToJson();
            PlayerSettingManager.Init();
            var reply = Backend.Tables.UpdateByInDate(PlayerSaveDataTableName, indate, new ParamWrapper().Add(PlayerSaveDataKeyName, json).Param);
            if (!reply.IsSuccess)
            {
                throw new InvalidOperationException("유저 데이터 초기화 실패.");
            }
        }

        SaveLoadManager.PlayerDataIndate = indate;
        SaveLoadManager.PlayerDataJson = PlayerData.Default().ToJson();
    }
}
