using System.Globalization;
using Gorun.EngineSide;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// Changing the nickname once a Korean calendar month: the date of the last change lives in the private table
/// "NickChangeTable"; every refusal and failure is a modal message or the input popup again.
/// </summary>
public sealed class NickChangeFlow
{
    public const string TableName = "NickChangeTable";
    public const string LastChangeDateKey = "LastNickChangedTimeUTC";
    public const string LastNickKey = "LastNick";
    public const string AskText = "새 닉네임을 지어주세요. 닉네임 변경후에는 1개월을 기다려야 합니다. (2~10글자. 한글영어숫자만 허용하며 빈칸,특문은 쓰지 말아주세요)";
    public const string TakenText = "이미 사용하고 있는 닉네임 입니다.";
    public const string DoneText = "닉네임 변경 완료. (채팅에는 게임 재시작 후 적용됩니다)";
    private const string PlaceholderTime = "2020-01-01T14:05:20.601Z";

    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;
    private string _indate = string.Empty;

    public NickChangeFlow(EventManager eventManager, GrEventManager grEventManager)
    {
        _eventManager = eventManager;
        _grEventManager = grEventManager;
    }

    /// <summary>The nickname button: asks for a new nickname, or tells when the last change was.</summary>
    public void OnUserPushNickChangeButton()
    {
        if (IsUserPassedEnoughTimeFromLastChange(out var lastTimeKor, out var tooRecent))
        {
            _eventManager.Raise_InputMessagePopup(AskText, CheckNewNick, true);
        }
        else if (tooRecent)
        {
            Modal(string.Format(CultureInfo.InvariantCulture, "이전 닉 변경 후 아직 한달이 되지 않았습니다. 마지막 닉 변경 {0}/{1}/{2}", lastTimeKor.Year, lastTimeKor.Month, lastTimeKor.Day));
        }
    }

    /// <summary>Whether a change is allowed now; <paramref name="tooRecent"/> tells a refusal by date from a failure.</summary>
    public bool IsUserPassedEnoughTimeFromLastChange(out DateTime lastTimeKor, out bool tooRecent)
    {
        lastTimeKor = default;
        tooRecent = false;
        var serverTime = BackendHelper.GetServerUTCTimeString();
        if (serverTime.Length == 0)
        {
            Modal("서버 시간을 읽지 못했습니다. 잠시 후 다시 시도해 주세요.");
            return false;
        }

        var read = BackendHelper.TryGetPrivateContents(TableName, out var bro, out var loaded);
        if (!read && !bro.IsSuccess)
        {
            Modal("닉네임 변경 정보를 읽지 못했습니다. " + bro.GetErrorInfo());
            return false;
        }

        if (!read || BackendHelper.IsRowEmptyOrHasNullDataInKey(loaded, LastChangeDateKey))
        {
            if (!Init(out _indate))
            {
                return false;
            }

            return true;
        }

        _indate = BackendRows.TextOfFirstRow(loaded, "inDate") ?? string.Empty;
        var allowed = CalendarRules.IsPassedEnoughDateAfterLastChange(serverTime, BackendRows.TextOfFirstRow(loaded, LastChangeDateKey), out lastTimeKor);
        tooRecent = !allowed;
        return allowed;
    }

    /// <summary>Creates the player's row with a placeholder time long past; false (with a modal) when it cannot.</summary>
    public bool Init(out string indate)
    {
        TDebug.Log("과거 닉네임 변경 정보가 없습니다. 초기화 합니다.");
        var reply = BackendHelper.TryInsertRowToTable(TableName, new ParamWrapper().Add(LastChangeDateKey, PlaceholderTime).Add(LastNickKey, "none"));
        if (!reply.IsSuccess)
        {
            indate = string.Empty;
            Modal("닉네임 변경 정보 초기화 실패. " + reply.GetErrorInfo());
            return false;
        }

        TDebug.Log("닉네임 변경 초기화 정보 서버저장 완료");
        indate = reply.Indate;
        return true;
    }

    /// <summary>The input popup's confirm: the nickname rules, then whether it is free, then one question.</summary>
    public void CheckNewNick(string newNick)
    {
        if (!NickChecker.IsValidWordForNick(newNick, out var reason))
        {
            _eventManager.Raise_InputMessagePopup(reason, CheckNewNick, false);
            return;
        }

        var trimmed = newNick.Trim();
        if (!BackendHelper.CheckNicknameDuplication(trimmed).IsSuccess)
        {
            _eventManager.Raise_InputMessagePopup(TakenText, CheckNewNick, false);
            return;
        }

        _grEventManager.Raise_AlertMessageSpawn(
            "'" + trimmed + "' 으로 좋습니까? 다음 변경에는 1개월을 기다려야 합니다.",
            null,
            [new AlertButtonInfo(() => ChangeNick(trimmed), "예"), AlertButtonInfo.Cancel()],
            false);
    }

    /// <summary>Changes the nickname on the server, records the change's date, and tells every view.</summary>
    public void ChangeNick(string newNick)
    {
        var lastNick = SaveLoadManager.PlayerNick;
        var reply = BackendHelper.UpdateNickName(newNick);
        if (!reply.IsSuccess)
        {
            Modal(reply.GetErrorInfo());
            return;
        }

        Modal(DoneText);
        SaveLoadManager.PlayerNick = newNick;
        SaveInfoToServer(lastNick);
        _grEventManager.Notify_UserNickChanged();
    }

    /// <summary>Records the change's server time and the nickname before it.</summary>
    public void SaveInfoToServer(string lastNick)
    {
        IDebug.Assert(!string.IsNullOrEmpty(_indate), "!string.IsNullOrEmpty(_indate)");
        var reply = BackendHelper.TryWriteTable(TableName, new ParamWrapper().Add(LastChangeDateKey, BackendHelper.GetServerUTCTimeString()).Add(LastNickKey, lastNick));
        if (!reply.IsSuccess)
        {
            Modal(reply.GetErrorInfo());
        }
    }

    private void Modal(string text) => _grEventManager.Raise_AlertMessageSpawn(text);
}
