/*
 * Drives the title flow's federated login through its outcomes: a first sign-in, a device already
 * signed in, a declined device and a refused backend login. The device's answer arrives as a
 * callback, so a test presses the button, checks the waiting state, and then delivers the answer
 * with DrainCallbacks or RefusingSignIn.Answer. TitleScreen records the waiting panel's opens and
 * closes in order, and the view records panels and messages.
 */
namespace Gorun.Native.Tests.Title;

[Collection(nameof(TitleCollection))]
public sealed class FederatedSignInTests : IDisposable
{
    private readonly TitleBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void FirstSignIn_WaitsForTheDeviceWithTheWaitingText_ThenANewAccountChoosesItsNickname()
    {
        var title = TitleScreen.Open(_backend.Service);

        title.Flow.TryFederatedLogin();
        // The answer is still queued here, so only the opening is recorded and the login choice
        // has not moved.
        Assert.Equal(["open 구글 접속중..."], title.WaitingPanel);
        Assert.Equal(TitleFlow.EPanel.selectLogin, title.View.Panel);

        _backend.Service.DrainCallbacks();

        Assert.Equal(["open 구글 접속중...", "close"], title.WaitingPanel);
        Assert.Empty(title.View.Modals);
        Assert.Equal(TitleFlow.EPanel.nickname, title.View.Panel);
        Assert.True(_backend.Service.Accounts.IsLoggedIn);

        // The desktop provider's name for the account, as the logout label shows it.
        Assert.Equal("desktop", SaveLoadManager.PlayerId);
        Assert.NotEqual(string.Empty, SaveLoadManager.PlayerUserIndate);
    }

    [Fact]
    public void SignedInDevice_LogsInAtOnce_ToTheSameAccount()
    {
        var first = TitleScreen.Open(_backend.Service);
        first.Flow.TryFederatedLogin();
        _backend.Service.DrainCallbacks();
        first.Flow.SetNickname("연동");
        var account = SaveLoadManager.PlayerUserIndate;
        // Logging out keeps the next start from entering by token; the second screen has to show
        // the login choice for the federated button to be tested.
        _backend.Service.Accounts.Logout();

        _backend.Restart();
        var second = TitleScreen.Open(_backend.Service);
        Assert.Equal(TitleFlow.EPanel.selectLogin, second.View.Panel);
        second.Flow.TryFederatedLogin();

        // No DrainCallbacks call is needed this time: the device is already signed in, so the
        // login finishes inside the press and no waiting panel opens.
        Assert.Empty(second.WaitingPanel);
        Assert.Equal(TitleFlow.EPanel.start, second.View.Panel);
        Assert.Equal(account, SaveLoadManager.PlayerUserIndate);
        Assert.Equal("연동", SaveLoadManager.PlayerNick);
    }

    [Fact]
    public void DeclinedDeviceSignIn_ClosesTheWaitingPanel_AndTellsTheFailure()
    {
        var device = new RefusingSignIn();
        var title = TitleScreen.Open(_backend.Service, device);

        title.Flow.TryFederatedLogin();
        // A second press while the first is unanswered must not ask the device again, hence one
        // request and one "open" below.
        title.Flow.TryFederatedLogin();
        device.Answer();

        Assert.Equal(1, device.Asked);
        Assert.Equal(["open 구글 접속중...", "close"], title.WaitingPanel);
        Assert.Equal(["구글 로그인에 실패 했습니다. 구글 플레이에 로그인 되어 있나요? "], title.View.Modals);
        Assert.Equal(TitleFlow.EPanel.selectLogin, title.View.Panel);
        Assert.False(_backend.Service.Accounts.IsLoggedIn);
    }

    [Fact]
    public void RefusedBackendLogin_TellsTheFailureWithTheServicesMessage()
    {
        var title = TitleScreen.Open(_backend.Service);

        // The reply is handed straight to the result handler, without a device. The service's
        // message follows the fixed failure text, which ends in a space for that purpose.
        title.Flow.ProcessFederatedLoginResult(new BroWrapper(Platform.Backend.BackendReply.Failure("400", "BadParameterException", "연동 토큰이 올바르지 않습니다.")));

        Assert.Equal(["구글 로그인에 실패 했습니다. 구글 플레이에 로그인 되어 있나요? 연동 토큰이 올바르지 않습니다."], title.View.Modals);
    }
}
