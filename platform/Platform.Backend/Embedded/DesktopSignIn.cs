using Platform.Backend.Storage;
using Platform.Core.Logging;

namespace Platform.Backend.Embedded;

/// <summary>
/// The desktop's stand-in for the device's game-services sign-in: the signed-in user is a random identity made
/// on first sign-in and kept in a file only the user can read. Its ID token is that secret; the service keeps
/// only a hash of it, so the same desktop user always reaches the same account.
/// </summary>
internal sealed class DesktopSignIn(EmbeddedContext context) : IFederatedSignIn
{
    private const string TokenPrefix = "desktop.";

    public string ProviderTag => "DESKTOP";

    public bool IsSignedIn => GetIdToken() is not null;

    public void SignIn(Action<bool> onAnswer)
    {
        ArgumentNullException.ThrowIfNull(onAnswer);
        context.Callbacks.Enqueue(() => onAnswer(EnsureIdentity()));
    }

    public string? GetIdToken()
    {
        var secret = SecretFile.Read(context.Options.DesktopIdentityPath);
        return secret is null || InputRules.CheckIdToken(TokenPrefix + secret) is not null ? null : TokenPrefix + secret;
    }

    private bool EnsureIdentity()
    {
        if (IsSignedIn)
        {
            return true;
        }

        try
        {
            SecretFile.Write(context.Options.DesktopIdentityPath, SecretFile.NewSecret());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"backend: desktop sign-in could not keep its identity: {e.Message}");
            return false;
        }
    }
}
