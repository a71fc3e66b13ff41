using System.Collections;
using Gorun.Native;
using Platform.Backend;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// The desktop's stand-in for the phone's game-services sign-in, on the title's "FederatedSignInManagerPrf"
/// object: the backend's local provider, answered after the short wait a device's sign-in dialogue takes, so the
/// player sees the waiting text rather than a flicker.
/// </summary>
public sealed class DesktopSignInProvider : Component, IFederatedSignIn
{
    /// <summary>Seconds of real time before the device answers.</summary>
    public const float AnswerDelaySeconds = 0.8f;

    private static readonly WaitRealSeconds AnswerDelay = Wait.RealSeconds(AnswerDelaySeconds);

    [Inject]
    private IBackendService _backend = null!;

    private IFederatedSignIn Device => _backend.FederatedSignIn;

    public string ProviderTag => Device.ProviderTag;

    public bool IsSignedIn => Device.IsSignedIn;

    public void SignIn(Action<bool> onAnswer)
    {
        ArgumentNullException.ThrowIfNull(onAnswer);
        StartRoutine(AnswerLater(onAnswer));
    }

    public string? GetIdToken() => Device.GetIdToken();

    /// <summary>The title's template of this object.</summary>
    public static SceneObject BuildTemplate()
    {
        var root = new SceneObject("FederatedSignInManager");
        root.AddComponent<DesktopSignInProvider>();
        return root;
    }

    private IEnumerator AnswerLater(Action<bool> onAnswer)
    {
        yield return AnswerDelay;

        // The provider answers through the backend's callbacks, delivered on a later frame.
        Device.SignIn(onAnswer);
    }
}
