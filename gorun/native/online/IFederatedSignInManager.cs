namespace Gorun.Native;

/// <summary>The device's game-services sign-in as the title flow uses it.</summary>
public interface IFederatedSignInManager
{
    /// <summary>
    /// Signs the device user in when needed, then logs in to the backend with the user's ID token. The callback
    /// gets the backend's reply, or null when the device sign-in failed. It may be called later, on the main thread.
    /// </summary>
    void FederatedLogin(Action<BroWrapper?> onFederatedLogin);

    /// <summary>The signed-in user's ID token, null when not signed in. Never logged.</summary>
    string? GetToken();
}
