using Platform.Backend;
using Platform.Backend.Embedded;
using Platform.Core.Logging;
using Platform.Core.Process;

namespace Gorun.Native;

/// <summary>
/// Developer mode only: when the main scene is started directly (the title never ran, so the backend is not
/// started yet), logs the developer account in and loads its rows as the start button would, so the scene
/// plays the account's own save.
/// </summary>
public sealed class DeveloperAutoLogin
{
    private readonly IBackendService _backend;

    public DeveloperAutoLogin(IBackendService backend)
    {
        _backend = backend;
    }

    /// <summary>Developer mode and a backend the title scene has not started: the main scene was started directly.</summary>
    public bool ShouldRun => ProcessSettings.IsEditor && !_backend.IsInitialized;

    /// <summary>
    /// Starts the backend and logs <paramref name="account"/> in. True when the save row was loaded, so the scene
    /// may reload its record; false (with the reason logged) when there is nothing to reload.
    /// </summary>
    public bool Run(DeveloperAccount? account)
    {
        var init = _backend.Initialize();
        if (!init.IsSuccess)
        {
            IDebug.LogError("서버 접속 에러!, " + init.Message + " , " + init.ErrorCode);
            return false;
        }

        return OnBackendInit(account);
    }

    private bool OnBackendInit(DeveloperAccount? account)
    {
        if (account is null)
        {
            return false;
        }

        var login = account.IsNew ? SignUpWithDeveloperRights(account) : _backend.Accounts.CustomLogin(account.Id, account.Password);
        if (!login.IsSuccess)
        {
            EngineLog.Warning("developer auto login refused for \"" + account.Id + "\": " + login.Message);
            return false;
        }

        AccountSession.OnLoggedIn();

        // Without a loaded row a reload would find no record text; the scene keeps the new player's record then.
        bool isLoaded;
        try
        {
            isLoaded = BackendHelper.LoadPlayerDataFromServer();
        }
        catch (Exception e)
        {
            EngineLog.Error("developer auto login: the save row could not be loaded: " + e.Message);
            return false;
        }

        if (!isLoaded)
        {
            EngineLog.Warning("developer auto login: the save row could not be read");
            return false;
        }

        if (!BackendHelper.InitMaxDamageRankTable() || !BackendHelper.InitNewbieStartTimeTable())
        {
            EngineLog.Warning("developer auto login: the ranking row or the start time could not be prepared");
        }

        return true;
    }

    private BackendReply SignUpWithDeveloperRights(DeveloperAccount account)
    {
        var signUp = _backend.Accounts.CustomSignUp(account.Id, account.Password);
        if (signUp.IsSuccess && _backend is EmbeddedBackendService embedded)
        {
            // Only the operators' tool may grant rights; on the desktop it works on the same store.
            using var admin = BackendAdmin.Open(embedded.Options.DatabasePath, embedded.Options.AppVersion);
            admin.SetDeveloper(account.Id, true);
        }

        return signUp;
    }
}
