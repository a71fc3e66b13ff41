using Platform.Backend;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The title's federated sign-in: the device's game-services account (on the desktop, the local provider)
/// vouches for the player, and the backend logs in the account linked to it. While the device asks the user,
/// the waiting panel shows <see cref="TitleTexts.FederatedSignInWaiting"/>.
/// </summary>
public sealed class FederatedSignInManager : IFederatedSignInManager, IInitializable
{
    private readonly EventManager _eventManager;
    private readonly IFederatedSignIn _signIn;
    private bool _isAskingDevice;

    public FederatedSignInManager(EventManager eventManager, IFederatedSignIn signIn)
    {
        _eventManager = eventManager;
        _signIn = signIn;
    }

    public void Initialize()
    {
        TDebug.Log("federated sign-in starts (" + _signIn.ProviderTag + ")");
        TDebug.Log("federated sign-in started");
    }

    public void FederatedLogin(Action<BroWrapper?> onFederatedLogin)
    {
        ArgumentNullException.ThrowIfNull(onFederatedLogin);

        // A second press while the device is still asking would open a second sign-in behind the first.
        if (_isAskingDevice)
        {
            return;
        }

        if (_signIn.IsSignedIn)
        {
            onFederatedLogin(LoginWithToken());
            return;
        }

        _isAskingDevice = true;
        _eventManager.Notify_AsyncPanelOpen(TitleTexts.FederatedSignInWaiting);
        _signIn.SignIn(isSignedIn =>
        {
            _isAskingDevice = false;
            _eventManager.Notify_AsyncPanelClose();
            onFederatedLogin(isSignedIn ? LoginWithToken() : null);
        });
    }

    public string? GetToken() => _signIn.IsSignedIn ? _signIn.GetIdToken() : null;

    private BroWrapper? LoginWithToken()
    {
        var token = GetToken();
        if (token is null)
        {
            return null;
        }

        var accounts = BackendHelper.Service?.Accounts ?? throw new InvalidOperationException("The backend service is not connected.");
        return new BroWrapper(accounts.FederatedLogin(token, FederationType.Google, _signIn.ProviderTag));
    }
}
