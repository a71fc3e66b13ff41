namespace Platform.Backend;

/// <summary>
/// The device's game-services sign-in, whose ID token the federated login carries. On the desktop it is a local
/// provider: the identity is a secret kept in the user's data folder.
/// </summary>
public interface IFederatedSignIn
{
    /// <summary>The short tag of the sign-in platform, passed with the federated login.</summary>
    string ProviderTag { get; }

    bool IsSignedIn { get; }

    /// <summary>Signs the device user in; the answer (true on success) comes at the next frame's drain.</summary>
    void SignIn(Action<bool> onAnswer);

    /// <summary>The signed-in user's ID token, or null when not signed in. Never log it.</summary>
    string? GetIdToken();
}
