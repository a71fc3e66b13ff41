using Gorun.Native;
using Platform.Backend;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// Developer mode (--dev) only: when the main scene is started directly, without the title, logs the developer
/// account in and loads its rows, so the scene plays and saves the account's own save. The account comes from
/// the environment or a git-ignored local file (<see cref="DeveloperAccount"/>); a fresh checkout gets one made
/// on first use. The login runs as the scene's objects are placed, before the player state loads its record, so
/// the player state normally starts on the server's record already; only when it did not is it asked, once, to
/// reload (<see cref="GrEventManager.ForceLoginFinished"/>).
/// </summary>
public sealed class BackendManagerForMain_Debug : Component
{
    [Inject]
    private GrEventManager _grEventManager = null!;

    [Inject]
    private IBackendService _backend = null!;

    private bool _isForceLoaded;

    protected override void OnCreated()
    {
        // Only a developer's own start of the app binds an operator; it grants a new developer account its rights.
        IBackendOperator? backendOperator = null;
        Scene?.Container?.TryResolve(out backendOperator);
        var autoLogin = new DeveloperAutoLogin(_backend, backendOperator);
        if (!autoLogin.ShouldRun)
        {
            return;
        }

        var account = DeveloperAccount.FindDefault() ?? DeveloperAccount.CreateLocal(Directory.GetCurrentDirectory());
        _isForceLoaded = autoLogin.Run(account);
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (!_isForceLoaded)
        {
            return;
        }

        _isForceLoaded = false;
        if (!SaveLoadManager.IsPlayingServerRecord)
        {
            _grEventManager.Notify_ForceLoginFinished();
        }
    }
}
