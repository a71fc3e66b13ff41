using Platform.Backend;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The title screen's road from a cold start to the main scene: the backend, maintenance and version checks,
/// the login (kept token, ID and password, federated sign-in), sign-up, nickname, notice and terms, and the
/// start button's load of the player's rows. Engine-free: the screen is an <see cref="ITitleView"/>.
/// Every step runs on the main thread; the backend calls block until they answer.
/// </summary>
public sealed partial class TitleFlow
{
    /// <summary>The five login panels of the title screen.</summary>
    public enum EPanel
    {
        /// <summary>ID and password.</summary>
        cusomLogin = 0,

        /// <summary>A new account.</summary>
        signup = 1,

        nickname = 2,

        /// <summary>Notice, terms and the start button.</summary>
        start = 3,

        /// <summary>The choice of login.</summary>
        selectLogin = 4,
    }

    public const string MainSceneName = "GorunMain";
    public const string TermsAcceptTableName = "TermsAccept";

    private readonly ITitleView _view;
    private readonly IBackendService _backend;
    private readonly EventManager _eventManager;
    private readonly IFederatedSignInManager _federatedSignInManager;
    private bool _isMainSceneRequested;

    public TitleFlow(ITitleView view, IBackendService backend, EventManager eventManager, IFederatedSignInManager federatedSignInManager)
    {
        _view = view;
        _backend = backend;
        _eventManager = eventManager;
        _federatedSignInManager = federatedSignInManager;
    }

    /// <summary>Why the start routine stopped without a panel; <see cref="ETitleStop.None"/> while it did not.</summary>
    public ETitleStop Stop { get; private set; }

    /// <summary>The screen as it is first built: no panel, no update button, the sign-up button as <see cref="SignUpPolicy"/> says.</summary>
    public void Create()
    {
        _view.SetUpdateButtonVisible(false);
        _view.ShowLoginPanel(null);
        _view.SetTermPanelVisible(false);
        _view.SetDeveloperSignUpVisible(SignUpPolicy.IsSignUpShown());
        SaveLoadManager.CafeURL = TitleAddresses.Cafe;
    }

    /// <summary>
    /// The start routine: backend, server status, version, then the kept token unless the player logged out;
    /// ends on the login choice, the start panel or the nickname panel, or in a stop state with its message.
    /// </summary>
    public void Start()
    {
        var init = _backend.Initialize();
        if (!init.IsSuccess)
        {
            TDebug.Log("backend Init error! " + init.Message);
            if (init.ErrorCode == BackendErrorCode.StoreUnreadable)
            {
                Stop = ETitleStop.StoreUnreadable;
                _view.ShowQuitModal(TitleTexts.StoreUnreadable(init.Json?["store"]?.ToString() ?? string.Empty), TitleTexts.Quit);
                return;
            }

            StopWith(ETitleStop.ConnectionFailed, TitleTexts.ConnectFailed);
            return;
        }

        if (_backend.IsInitialized)
        {
            TDebug.Log("backend Init Success");
        }

        var status = _backend.Server.GetServerStatus();
        if (status.StatusCode == BackendStatus.Unauthorized || ReadServerStatus(status) != "0")
        {
            StopWith(ETitleStop.Maintenance, TitleTexts.Maintenance);
            return;
        }

        if (!BackendHelper.IsMatchServerVersion(out _, out var serverVersion))
        {
            StopWith(ETitleStop.Outdated, TitleTexts.NewVersion(serverVersion));
            _view.SetUpdateButtonVisible(true);
            return;
        }

        var panel = EPanel.selectLogin;
        if (!PlayerSettingManager.GetLogOuted() && BackendHelper.TryTokenLogin())
        {
            AccountSession.OnLoggedIn();
            TDebug.Log("토큰 로그인 성공. 닉네임 체크");
            if (TryHasNickname(out var hasNick) && hasNick)
            {
                TDebug.Log("닉네임 확인. 게임 시작으로 진행");
                panel = EPanel.start;
            }
            else if (!hasNick)
            {
                TDebug.Log("닉네임이 없습니다. 짓습니다.");
                panel = EPanel.nickname;
            }
        }

        SwitchPanel(panel);
    }

    /// <summary>Shows one login panel; the start panel also loads the newest notice and lays the terms over itself until accepted.</summary>
    public void SwitchPanel(EPanel ePanel)
    {
        if (ePanel is < EPanel.cusomLogin or > EPanel.selectLogin)
        {
            throw new ArgumentOutOfRangeException(nameof(ePanel), ePanel, null);
        }

        _view.ShowLoginPanel(ePanel);
        if (ePanel != EPanel.start)
        {
            _view.SetTermPanelVisible(false);
            return;
        }

        if (!BackendHelper.LoadBackendNotice(out var notice, out var url))
        {
            notice = string.Empty;
            url = string.Empty;
        }

        _view.SetTermPanelVisible(!IsUserAcceptedTerm());
        _view.SetNotice(notice, url.Length > 0);
        SaveLoadManager.NoticeURL = url;
    }

    /// <summary>Shows a message in the alert panel; the service's "403" (too many requests) has its own text.</summary>
    public void ModalShow(string message, string errorCode)
    {
        _view.ShowModal(errorCode == BackendStatus.Forbidden ? TitleTexts.TooManyRequests : message);
    }

    /// <summary>After a login: the start panel for an account with a nickname, else the nickname panel.</summary>
    private void SwitchToAccountPanel()
    {
        if (TryHasNickname(out var hasNick))
        {
            SwitchPanel(hasNick ? EPanel.start : EPanel.nickname);
        }
    }

    // The user info is read right after the login; should that read fail, the login is told as failed
    // instead of ending the game with an error.
    private bool TryHasNickname(out bool hasNick)
    {
        try
        {
            hasNick = BackendHelper.IsUserHasNickNameInServer();
            return true;
        }
        catch (InvalidOperationException e)
        {
            hasNick = true;
            ModalShow(TitleTexts.LoginFailedPrefix + e.Message, string.Empty);
            return false;
        }
    }

    private void StopWith(ETitleStop stop, string message)
    {
        Stop = stop;
        ModalShow(message, string.Empty);
    }

    // A reply without a readable status counts as closed: better a maintenance notice than a broken road.
    private static string? ReadServerStatus(BackendReply status) =>
        status.IsSuccess ? status.Json?["serverStatus"]?.ToString() : null;
}
