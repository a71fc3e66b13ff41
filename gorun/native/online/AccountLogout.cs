using ZuLib.Native;

namespace Gorun.Native;

/// <summary>The main scene's logout: what is stored and sent before the title scene takes over.</summary>
public static class AccountLogout
{
    public const string AskText = "로그아웃 하시겠습니까?";
    public const string YesText = "예";
    public const string NoText = "아니오";
    public const string TitleSceneName = "GorunTitle";

    /// <summary>The logout button's label: the account's key and nickname.</summary>
    /// <summary>"로그아웃" with the account's login ID and nickname; without either (no account) the word alone.</summary>
    public static string Label(string? playerId, string? playerNick) =>
        string.IsNullOrEmpty(playerId) && string.IsNullOrEmpty(playerNick)
            ? "로그아웃"
            : "로그아웃\r\n(" + playerId + " / " + playerNick + " )";

    /// <summary>
    /// Saves the play since the last autosave, marks the logout (a developer account also unlocks the title's
    /// developer sign-up), and logs the account out, so the next title start offers the login choice.
    /// </summary>
    public static void Logout(EventManager eventManager)
    {
        // The autosave runs every two minutes; without this the play since then would be lost.
        var isSaved = eventManager.Notify_SaveGame();
        TDebug.Log("save before logout: " + (isSaved ? "done" : "failed"));

        if (BackendHelper.IsPlayerHasDeveloperAuth())
        {
            PlayerSettingManager.SetDeveperLogout(true);
        }

        PlayerSettingManager.SetLogOuted(true);
        BackendHelper.LogOut();
        AccountSession.OnLoggedOut();
    }
}
