using Newtonsoft.Json.Linq;

namespace Gorun.Native;

/// <summary>
/// Keeps the process's login state in step with the account that is logged in. What was kept for one account
/// (the cached user info, its key and nickname, the in-dates of its rows, the came-through-title mark) is dropped
/// when an account logs in or out, so after a logout and a login to another account nothing of the first decides
/// the second's road.
/// </summary>
public static class AccountSession
{
    /// <summary>After any successful login: forget the previous account, then take this one's key and nickname.</summary>
    public static void OnLoggedIn()
    {
        Forget();
        var row = BackendHelper.GetUserInfo_CachedOrNull()?["row"];
        Remember(row?["nickname"] is JValue { Type: JTokenType.String } nick ? (string?)nick : null);
    }

    /// <summary>After the account chose its nickname: the cached user info still says it has none.</summary>
    public static void OnNicknameChanged(string nick)
    {
        BackendHelper.ForgetAccount();
        Remember(nick);
    }

    /// <summary>After a logout: nothing of the account may outlive it.</summary>
    public static void OnLoggedOut() => Forget();

    private static void Remember(string? nick)
    {
        var row = BackendHelper.GetUserInfo_CachedOrNull()?["row"];
        SaveLoadManager.PlayerUserIndate = row?["inDate"] is JValue { Type: JTokenType.String } key ? (string?)key ?? string.Empty : string.Empty;
        SaveLoadManager.PlayerId = BackendHelper.LoginIdOf(row);
        SaveLoadManager.PlayerNick = nick ?? string.Empty;
    }

    private static void Forget()
    {
        BackendHelper.ForgetAccount();
        SaveLoadManager.PlayerNick = string.Empty;
        SaveLoadManager.PlayerDataIndate = string.Empty;
        SaveLoadManager.MaxDamageRecordTableIndate = string.Empty;
        SaveLoadManager.IsStartFromTitleScene = false;
    }
}
