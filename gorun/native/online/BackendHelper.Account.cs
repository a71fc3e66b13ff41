using Newtonsoft.Json.Linq;

namespace Gorun.Native;

// The account: token login, logout, user info and nickname, developer rights.
public partial class BackendHelper
{
    private static JObject? _userInfoJsonDataCache;

    /// <summary>Logs in with the token kept from the last login.</summary>
    public static bool TryTokenLogin()
    {
        Log("try token login...");
        var reply = Backend.Accounts.TokenLogin();
        ForgetAccount();
        if (!reply.IsSuccess)
        {
            Log("TryTokenLogin fail. " + reply.Message);
            return false;
        }

        Log("TryTokenLogin success.");
        RememberAccountKey();
        return true;
    }

    /// <summary>Logs the account out of the service and forgets what was cached of it.</summary>
    public static void LogOut()
    {
        Backend.Accounts.Logout();
        ForgetAccount();
    }

    /// <summary>The logged-in account's user info ({"row": {...}}), read once and then kept; null when it cannot be read.</summary>
    public static JObject? GetUserInfo_CachedOrNull()
    {
        if (_userInfoJsonDataCache is not null)
        {
            return _userInfoJsonDataCache;
        }

        var reply = Backend.Accounts.GetUserInfo();
        if (!reply.IsSuccess || reply.Json is null)
        {
            return null;
        }

        _userInfoJsonDataCache = reply.Json;
        return _userInfoJsonDataCache;
    }

    /// <summary>The account's nickname, or null while it has none; throws "user not log in!" without user info.</summary>
    public static string? GetUserNick()
    {
        var row = GetUserRow();
        return row["nickname"] is JValue { Type: JTokenType.String } nick ? (string?)nick : null;
    }

    public static bool IsUserHasNickNameInServer() => !string.IsNullOrEmpty(GetUserNick());

    /// <summary>The account's key, its "inDate".</summary>
    public static string GetUserIndate() => (string?)GetUserRow()["inDate"] ?? string.Empty;

    /// <summary>Changes the nickname; on success the cached user info is dropped so the new name is read next time.</summary>
    public static BroWrapper UpdateNickName(string newNick)
    {
        var reply = Wrap(Backend.Accounts.UpdateNickname(newNick));
        if (reply.IsSuccess)
        {
            _userInfoJsonDataCache = null;
        }

        return reply;
    }

    /// <summary>The free-nickname test: success means the nickname is free.</summary>
    public static BroWrapper CheckNicknameDuplication(string newNick) => Wrap(Backend.Accounts.CheckNicknameDuplication(newNick));

    /// <summary>Row 0 of the player's "UserAuthority" holds a non-empty "IsDeveloper" text (any text counts).</summary>
    public static bool IsPlayerHasDeveloperAuth() => HasDeveloperAuth(Backend);

    /// <summary>The developer-rights test on a service of the caller's (the chat keeps its own).</summary>
    internal static bool HasDeveloperAuth(Platform.Backend.IBackendService service)
    {
        var reply = service.Tables.ReadMine("UserAuthority");
        return reply.IsSuccess && !string.IsNullOrEmpty(BackendRows.TextOfFirstRow(reply.Json, "IsDeveloper"));
    }

    /// <summary>Whether the service knows the account of that key while logged in (the empty key: the logged-in account).</summary>
    internal static bool LookUpGamer(string gamerKey) =>
        IsServiceReady && Backend.Accounts.GetGamerInfo(gamerKey ?? string.Empty).IsSuccess;

    /// <summary>
    /// Keeps the logged-in account's key (<see cref="SaveLoadManager.PlayerUserIndate"/>, which the login test looks
    /// up) and the ID the player logged in with (<see cref="SaveLoadManager.PlayerId"/>, which the logout label shows).
    /// </summary>
    internal static void RememberAccountKey()
    {
        var row = GetUserInfo_CachedOrNull()?["row"];
        if (row?["inDate"] is JValue { Type: JTokenType.String } key)
        {
            SaveLoadManager.PlayerUserIndate = (string?)key ?? string.Empty;
            SaveLoadManager.PlayerId = LoginIdOf(row);
        }
    }

    /// <summary>The custom ID, or the federated provider's name for the account; empty when the service tells neither.</summary>
    internal static string LoginIdOf(JToken? userRow) =>
        TextOf(userRow?["customId"]) ?? TextOf(userRow?["federationId"]) ?? string.Empty;

    private static string? TextOf(JToken? token) =>
        token is JValue { Type: JTokenType.String } text && !string.IsNullOrEmpty((string?)text) ? (string?)text : null;

    private static JObject GetUserRow() =>
        GetUserInfo_CachedOrNull()?["row"] as JObject ?? throw new InvalidOperationException("user not log in!");
}
