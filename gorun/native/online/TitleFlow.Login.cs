using Platform.Backend;
using ZuLib.Native;

namespace Gorun.Native;

public sealed partial class TitleFlow
{
    /// <summary>The ID-and-password login; a logged-in account goes on to the start or the nickname panel.</summary>
    public void CustomLogin(string id, string password)
    {
        if (string.IsNullOrEmpty(id) || string.IsNullOrEmpty(password))
        {
            ModalShow(TitleTexts.NeedIdAndPassword, string.Empty);
            return;
        }

        var reply = _backend.Accounts.CustomLogin(id, password);
        if (!reply.IsSuccess)
        {
            ModalShow(TitleTexts.LoginFailedPrefix + reply.Message, string.Empty);
            return;
        }

        AccountSession.OnLoggedIn();
        TDebug.Log("login success");
        SwitchToAccountPanel();
    }

    /// <summary>A new account with ID and password; it is logged in at once and asked for its nickname.</summary>
    public void SignUp(string id, string password)
    {
        if (string.IsNullOrEmpty(id) || string.IsNullOrEmpty(password))
        {
            ModalShow(TitleTexts.NeedIdAndPassword, string.Empty);
            return;
        }

        var reply = _backend.Accounts.CustomSignUp(id, password);
        if (!reply.IsSuccess)
        {
            ModalShow(reply.Message, string.Empty);
            return;
        }

        AccountSession.OnLoggedIn();
        SwitchPanel(EPanel.nickname);
        TDebug.Log("signup success");
    }

    /// <summary>Gives the logged-in account its nickname after the local rules; the service refuses a taken one.</summary>
    public void SetNickname(string nick)
    {
        if (!NickChecker.IsValidWordForNick(nick, out var reason))
        {
            ModalShow(reason, string.Empty);
            return;
        }

        var reply = _backend.Accounts.CreateNickname(nick);
        if (!reply.IsSuccess)
        {
            ModalShow(reply.Message, string.Empty);
            return;
        }

        // The cached user info still says "no nickname"; the main scene reads the nickname from it.
        AccountSession.OnNicknameChanged(nick);
        SwitchPanel(EPanel.start);
    }

    /// <summary>The federated sign-in button.</summary>
    public void TryFederatedLogin() => _federatedSignInManager.FederatedLogin(ProcessFederatedLoginResult);

    /// <summary>The backend's answer to the federated login, or null when the device sign-in failed.</summary>
    public void ProcessFederatedLoginResult(BroWrapper? reply)
    {
        if (reply is null || !reply.IsSuccess)
        {
            ModalShow(TitleTexts.FederatedLoginFailedPrefix + (reply?.Message ?? string.Empty), string.Empty);
            return;
        }

        if (_federatedSignInManager.GetToken() is { } token)
        {
            // Only a record of the federation's e-mail; the login stands whatever it answers.
            _backend.Accounts.UpdateFederationEmail(token, FederationType.Google);
        }

        AccountSession.OnLoggedIn();
        SwitchToAccountPanel();
    }

    /// <summary>A login by the kept token for a button a screen may offer; the start routine uses the same token itself.</summary>
    public void TokenLogin()
    {
        var reply = _backend.Accounts.TokenLogin();
        if (!reply.IsSuccess)
        {
            ModalShow(reply.Message, string.Empty);
            return;
        }

        AccountSession.OnLoggedIn();
        TDebug.Log("토큰 로그인 성공");
        TDebug.Log("유저정보 = " + BackendHelper.GetUserInfo_CachedOrNull());

        // An account without a nickname must choose one before it may start.
        SwitchToAccountPanel();
    }
}
