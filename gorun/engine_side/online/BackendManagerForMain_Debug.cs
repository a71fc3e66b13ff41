using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// Developer mode (--dev) only: when the main scene is started directly, without the title, logs the developer
/// account in and loads its rows, then has the player state reload its record once, so the scene plays and
/// saves the account's own save. The account comes from the environment or a git-ignored local file
/// (<see cref="DeveloperAccount"/>); a fresh checkout gets one made on first use.
/// </summary>
public sealed class BackendManagerForMain_Debug : Component
{
    [Inject]
    private GrEventManager _grEventManager = null!;

    private bool _isForceLoaded;

    protected override void OnCreated()
    {
        BackendConnection.EnsureConnected();
        var autoLogin = new DeveloperAutoLogin(BackendHelper.Service!);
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
        _grEventManager.Notify_ForceLoginFinished();
    }
}
