using Gorun.Native;
using Platform.Backend;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The title screen's controller: hands the player's presses and typed texts to <see cref="TitleFlow"/> and shows
/// what the flow decides. The scene objects below are placed by <see cref="TitleSceneLayout"/>.
/// </summary>
public sealed partial class BackendManagerForTitle : Component, ITitleView
{
    [Inject]
    private EventManager _eventManager = null!;

    [Inject]
    private IFederatedSignInManager _federatedSignInManager = null!;

    [Inject]
    private IBackendService _backend = null!;

    [Inject]
    private GrEventManager _grEventManager = null!;

    private ModalPanel? modalPanel;
    private TitleFlow _flow = null!;

    /// <summary>The five login panels in the order start, login choice, ID and password, nickname, sign-up.</summary>
    public List<SceneObject> Panels { get; } = [];

    /// <summary>The flow behind the screen, once the controller is created.</summary>
    public TitleFlow Flow => _flow;

    public void ShowLoginPanel(TitleFlow.EPanel? panel)
    {
        foreach (var each in Panels)
        {
            each.SetActive(false);
        }

        if (panel is { } shown)
        {
            PanelOf(shown).SetActive(true);
        }
    }

    public void SetTermPanelVisible(bool isVisible) => Panel_Term.SetActive(isVisible);

    public void SetNotice(string notice, bool hasLink)
    {
        Text_Notice.Text = notice;
        Button_NoticeURL.Owner.SetActive(hasLink);
    }

    public void SetUpdateButtonVisible(bool isVisible) => Button_GetNewVersion.Owner.SetActive(isVisible);

    public void SetDeveloperSignUpVisible(bool isVisible) => Button_Signup_ForDeveloper.Owner.SetActive(isVisible);

    public void ShowModal(string message)
    {
        // The message goes to the log too, so a run without a screen (or a report from a player) tells what was shown.
        TDebug.Log("title message: " + message);
        modalPanel?.AlertShow(message);
    }

    public void ShowQuitModal(string message, string buttonText)
    {
        TDebug.Log("title message: " + message);
        modalPanel?.AlertShow(message, buttonText, QuitApplication);
    }

    public void OpenWebAddress(string address)
    {
        // A page that is not opened still answers the press: the player sees where it would have gone.
        if (!WebAddress.Open(address, Runtime.Urls))
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup(address, EFadeDelay.Long);
        }
    }

    public void QuitApplication()
    {
        TDebug.Log("terms refused: the game ends");
        Runtime.Quit();
    }

    protected override void OnCreated()
    {
        modalPanel = ModalPanel.Instance();
        IDebug.AssertNotNull(modalPanel, nameof(modalPanel));
        _flow = new TitleFlow(this, _backend, _eventManager, _federatedSignInManager);
        Wire();
        Panels.Clear();
        Panels.AddRange([Panel_Start, Panel_SelectLogin, Panel_CustomLogin, Panel_Nick, Panel_Signin]);
        _flow.Create();
    }

    protected override void OnStarted() => _flow.Start();

    private SceneObject PanelOf(TitleFlow.EPanel panel) => panel switch
    {
        TitleFlow.EPanel.cusomLogin => Panel_CustomLogin,
        TitleFlow.EPanel.signup => Panel_Signin,
        TitleFlow.EPanel.nickname => Panel_Nick,
        TitleFlow.EPanel.start => Panel_Start,
        TitleFlow.EPanel.selectLogin => Panel_SelectLogin,
        _ => throw new ArgumentOutOfRangeException(nameof(panel), panel, null),
    };

    private void Wire()
    {
        Button_GetNewVersion.SetListener(_flow.GetNewVersion);
        Button_GameStart.SetListener(_flow.LoadAndOpenMainScene);
        Button_BackToSelectLoginMethod.SetListener(() => _flow.SwitchPanel(TitleFlow.EPanel.selectLogin));
        Button_CustomLogin.SetListener(CustomLogin);
        Button_Signup_ForDeveloper.SetListener(() => _flow.SwitchPanel(TitleFlow.EPanel.signup));
        Button_Signup.SetListener(SignUp);
        Button_NickConfirm.SetListener(SetNickname);
        Button_personalProtect.SetListener(_flow.OpenPrivacyURL);
        Button_NoticeURL.SetListener(_flow.OpenNoticeURL);
        Button_CafeURL.SetListener(_flow.OpenCafeURL);
        Button_TermAccept.SetListener(_flow.AcceptTerm);
        Button_TermDeny.SetListener(_flow.DenyTerm);
        Button_TermURL.SetListener(_flow.OpenTermURL);
        Button_FederatedLogin.SetListener(_flow.TryFederatedLogin);
        Button_CustomLoginOpen.SetListener(() => _flow.SwitchPanel(TitleFlow.EPanel.cusomLogin));
        Button_BackFromSignup.SetListener(() => _flow.SwitchPanel(TitleFlow.EPanel.cusomLogin));

        // Enter in the last field of a form sends it, as a desktop player expects.
        Input_LoginPass.Submitted += _ => CustomLogin();
        Input_SignPass.Submitted += _ => SignUp();
        Input_NickName.Submitted += _ => SetNickname();
    }

    private void CustomLogin() => _flow.CustomLogin(Input_LoginId.Text, Input_LoginPass.Text);

    private void SignUp() => _flow.SignUp(Input_SignId.Text, Input_SignPass.Text);

    private void SetNickname() => _flow.SetNickname(Input_NickName.Text);
}
