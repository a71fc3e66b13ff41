using Platform.Backend;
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
    private readonly IBackendOperator? _operator;

    /// <param name="backendOperator">Grants developer rights to an account made here; absent, a new account plays without them.</param>
    public DeveloperAutoLogin(IBackendService backend, IBackendOperator? backendOperator = null)
    {
        _backend = backend;
        _operator = backendOperator;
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

        if (!LogInOrSignUp(account))
        {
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
            EngineLog.Error("dev login: the save row could not be loaded: " + e.Message);
            return false;
        }

        if (!isLoaded)
        {
            EngineLog.Warning("dev login: the save row could not be read");
            return false;
        }

        if (!BackendHelper.InitMaxDamageRankTable() || !BackendHelper.InitNewbieStartTimeTable())
        {
            EngineLog.Warning("dev login: the ranking row or the start time could not be prepared");
        }

        EngineLog.Info("dev login: logged in as \"" + account.Id + "\" and loaded the save row.");
        return true;
    }

    // A configured account the store does not know yet (a new store, a new checkout) is made on first use.
    private bool LogInOrSignUp(DeveloperAccount account)
    {
        var login = _backend.Accounts.CustomLogin(account.Id, account.Password);
        if (login.IsSuccess)
        {
            return true;
        }

        var signUp = SignUpWithDeveloperRights(account);
        if (!signUp.IsSuccess)
        {
            // The ID exists with another password (a lost credentials file): say so rather than guess.
            EngineLog.Error("dev login: \"" + account.Id + "\" could not log in (" + login.Message + ") nor be created ("
                + signUp.Message + "). Fix " + DeveloperAccount.FileName + " or " + DeveloperAccount.EnvironmentVariable
                + ", or choose another ID.");
            return false;
        }

        EngineLog.Info("dev login: created the developer account \"" + account.Id + "\" in the embedded backend.");
        return true;
    }

    /// <summary>The nickname a new developer account plays under, so the story's lines name someone.</summary>
    public const string DeveloperNickname = "개발자";

    // Nicknames are unique in the store: a second checkout's account takes the first free numbered one, so it can
    // still join the chat and the rankings.
    private const int MaxNumberedNickname = 99;

    private BackendReply SignUpWithDeveloperRights(DeveloperAccount account)
    {
        var signUp = _backend.Accounts.CustomSignUp(account.Id, account.Password);
        if (!signUp.IsSuccess)
        {
            return signUp;
        }

        CreateFreeNickname();

        // Rights are an operator's act; without an operator bound the account plays as any player.
        if (_operator is null)
        {
            EngineLog.Warning("dev login: no operator is bound, so \"" + account.Id
                + "\" has no developer rights; grant them with ./play admin developer grant " + account.Id);
        }
        else
        {
            _operator.GrantDeveloperRights(account.Id);
        }

        return signUp;
    }

    private void CreateFreeNickname()
    {
        for (var n = 1; n <= MaxNumberedNickname; n++)
        {
            var nickname = n == 1 ? DeveloperNickname : DeveloperNickname + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (_backend.Accounts.CreateNickname(nickname).IsSuccess)
            {
                return;
            }
        }

        EngineLog.Warning("dev login: every developer nickname up to " + DeveloperNickname + MaxNumberedNickname + " is taken; the account has none");
    }
}
