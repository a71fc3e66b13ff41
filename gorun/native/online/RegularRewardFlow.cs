using System.Globalization;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The gem bonus of the first login of each Korean day and the one-off tutorial bonus, kept in the private table
/// "RegularReward". A bonus is granted only once its claim time is stored, so a failed write can never pay twice
/// and a granted bonus is never lost to a later failure; the grant is then saved at once.
/// </summary>
public sealed class RegularRewardFlow
{
    public const string RegularRewardTableName = "RegularReward";
    public const string LogInBonusKey = "DailyLoginBonusGotTimeUTC";
    public const string TutorialBonusKey = "TutorialBonusGot";

    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;
    private readonly GameSetting _gameSetting;

    public RegularRewardFlow(EventManager eventManager, GrEventManager grEventManager, GameSetting gameSetting)
    {
        _eventManager = eventManager;
        _grEventManager = grEventManager;
        _gameSetting = gameSetting;
    }

    /// <summary>The check of a main-scene start: the bonus when the last one fell on an earlier Korean day.</summary>
    public void CheckDailyBonus()
    {
        var serverTime = BackendHelper.GetServerUTCTimeString();
        if (serverTime.Length == 0)
        {
            return;
        }

        var read = BackendHelper.TryGetPrivateContents(RegularRewardTableName, out var bro, out var loaded);
        if (!read && !bro.IsSuccess)
        {
            TDebug.Log("일일 보상데이터를 읽지 못함. " + bro.GetErrorInfo());
            return;
        }

        if (!read || BackendHelper.IsRowEmptyOrHasNullDataInKey(loaded, LogInBonusKey))
        {
            RewardDailyBonus(serverTime);
            return;
        }

        if (CalendarRules.IsPassedDayAfterLastLogin(serverTime, BackendRows.TextOfFirstRow(loaded, LogInBonusKey)))
        {
            RewardDailyBonus(serverTime);
            TDebug.Log("일일 보상을 받았습니다.");
        }
        else
        {
            TDebug.Log("오늘 이미 일일 보상을 받았습니다.");
        }
    }

    /// <summary>Stores the claim, then grants the day's gems, resets the day's video count and saves.</summary>
    public bool RewardDailyBonus(string serverTime)
    {
        if (!SaveRewardInfoToServer(serverTime, LogInBonusKey))
        {
            return false;
        }

        var amount = _gameSetting.DailyBonusGemAmount;
        _grEventManager.Notify_RewardGem(amount, EGemResource.DailyLoginBonus, 0);
        Modal(string.Format(CultureInfo.InvariantCulture, "일일 로그인 보상으로 {0} 보석을  받았습니다", amount));
        BackendHelper.Log("RegularReward", "LoginBonus", "Got");
        _grEventManager.Notify_ResetSilverThreadAdCount();
        _grEventManager.Notify_UserFirstLoginThisDay();
        _eventManager.Notify_SaveGame();
        return true;
    }

    /// <summary>The tutorial's end: its bonus once per account.</summary>
    public void OnTutorialReward()
    {
        if (!SaveLoadManager.IsPlayerLogin())
        {
            TDebug.Log("서버 연결되어 있지 않아 보상 패스.");
            return;
        }

        var read = BackendHelper.TryGetPrivateContents(RegularRewardTableName, out var bro, out var loaded);
        if (!read && !bro.IsSuccess)
        {
            TDebug.Log("튜토리얼 보상데이터를 읽지 못함. " + bro.GetErrorInfo());
            return;
        }

        if (read && BackendHelper.IsKeyHasData(loaded, TutorialBonusKey))
        {
            TDebug.Log("이미 튜토리얼 보상을 받았습니다.");
            return;
        }

        RewardTutorialFinnishBonus(BackendHelper.GetServerUTCTimeString());
    }

    /// <summary>Stores the claim, then grants the tutorial's gems and saves.</summary>
    public bool RewardTutorialFinnishBonus(string serverTime)
    {
        if (serverTime.Length == 0 || !SaveRewardInfoToServer(serverTime, TutorialBonusKey))
        {
            return false;
        }

        var amount = _gameSetting.TutorialBonusGemAmount;
        _grEventManager.Notify_RewardGem(amount, EGemResource.GameStory, 0);
        Modal(string.Format(CultureInfo.InvariantCulture, "튜토리얼 선생님에게 {0} 보석을 받았습니다.", amount));
        _eventManager.Notify_SaveGame();
        return true;
    }

    /// <summary>Writes the claim time into the player's row (made on first use); a failure is shown and answers false.</summary>
    public bool SaveRewardInfoToServer(string serverTime, string key)
    {
        var reply = BackendHelper.TryWriteTable(RegularRewardTableName, new ParamWrapper().Add(key, serverTime));
        if (!reply.IsSuccess)
        {
            TDebug.LogWarning("SaveRewardInfoToServer 실패. " + reply.GetErrorInfo());
            Modal(reply.GetErrorInfo());
            return false;
        }

        return true;
    }

    private void Modal(string text) => _grEventManager.Raise_AlertMessageSpawn(text);
}
