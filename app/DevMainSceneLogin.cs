using System.Security.Cryptography;
using Gorun.EngineSide;
using Gorun.Native;
using Newtonsoft.Json;
using Platform.Backend;
using Platform.Backend.Embedded;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Engine.Hosting;

namespace Gorun.Desktop;

/// <summary>
/// "GorunMain" started directly with --dev: before the scene is built it logs into the embedded backend with a
/// local developer account (made on first use, with developer rights) and loads its save row, as the title
/// would, so the main scene can save. The credentials never live in the repository: they come from the
/// environment variable GORUN_DEV_ACCOUNT ("id:password") or from the git-ignored dev-account.json in the
/// working folder, which is written with a random password on first use. Without --dev it only connects the
/// embedded backend (not logged in), so the save road refuses with its message instead of failing.
/// </summary>
internal sealed class DevMainSceneLogin : GRMainGameSceneInstaller
{
    public const string EnvironmentVariable = "GORUN_DEV_ACCOUNT";
    public const string AccountFileName = "dev-account.json";
    private const string DefaultLoginId = "developer";

    public override IEnumerable<float> Preload(EngineRuntime runtime)
    {
        var service = ConnectService();
        if (service is not null && ProcessSettings.IsEditor && !SaveLoadManager.IsStartFromTitleScene)
        {
            TryLogIn(service);
        }

        yield return 1f;
    }

    private static void TryLogIn(IBackendService service)
    {
        try
        {
            if (!TryReadCredentials(out var id, out var password) || !LogInOrSignUp(service, id, password))
            {
                return;
            }

            if (!BackendHelper.LoadPlayerDataFromServer())
            {
                EngineLog.Error("dev login: the developer account's save row could not be loaded; the game runs on a new record and does not save.");
                return;
            }

            SaveLoadManager.PlayerUserIndate = BackendHelper.GetUserIndate();
            BackendHelper.InitNewbieStartTimeTable();
            EngineLog.Info($"dev login: logged in as \"{id}\" and loaded the save row.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            EngineLog.Error("dev login failed, the game runs on a new record and does not save: " + e.Message);
        }
    }

    private static IBackendService? ConnectService()
    {
        if (BackendHelper.Service is { } existing)
        {
            return existing;
        }

        // A new store publishes the client's own version number as the latest, so this build may save.
        var version = BackendHelper.GetClientVersion();
        var service = new EmbeddedBackendService(new EmbeddedBackendOptions(version.Length > 0 ? version : BackendHelper.ApplicationVersion));
        var reply = service.Initialize();
        if (!reply.IsSuccess)
        {
            EngineLog.Error("dev login: the embedded backend did not open: " + reply.Message);
            service.Dispose();
            return null;
        }

        BackendHelper.UseService(service);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => service.Dispose();
        return service;
    }

    private static bool LogInOrSignUp(IBackendService service, string id, string password)
    {
        var login = service.Accounts.CustomLogin(id, password);
        if (login.IsSuccess)
        {
            return true;
        }

        var signUp = service.Accounts.CustomSignUp(id, password);
        if (!signUp.IsSuccess)
        {
            // The ID exists with another password (a deleted credentials file): say so rather than guess.
            EngineLog.Error($"dev login: \"{id}\" could not log in ({login.Message}) nor be created ({signUp.Message}). "
                + $"Fix {AccountFileName} or {EnvironmentVariable}, or choose another ID.");
            return false;
        }

        if (service is EmbeddedBackendService embedded)
        {
            using var admin = BackendAdmin.Open(embedded.Options.DatabasePath, embedded.Options.AppVersion);
            admin.SetDeveloper(id, true);
        }

        EngineLog.Info($"dev login: created the developer account \"{id}\" in the embedded backend.");
        return true;
    }

    private static bool TryReadCredentials(out string id, out string password)
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            var colon = fromEnvironment.IndexOf(':', StringComparison.Ordinal);
            if (colon <= 0 || colon == fromEnvironment.Length - 1)
            {
                EngineLog.Error($"dev login: {EnvironmentVariable} must be \"id:password\"; not logging in.");
                id = password = string.Empty;
                return false;
            }

            id = fromEnvironment[..colon];
            password = fromEnvironment[(colon + 1)..];
            return true;
        }

        var path = Path.GetFullPath(AccountFileName);
        if (File.Exists(path))
        {
            var stored = JsonConvert.DeserializeObject<DevAccountFile>(File.ReadAllText(path));
            if (stored is null || string.IsNullOrEmpty(stored.Id) || string.IsNullOrEmpty(stored.Password))
            {
                EngineLog.Error($"dev login: {path} needs an \"id\" and a \"password\"; not logging in.");
                id = password = string.Empty;
                return false;
            }

            id = stored.Id;
            password = stored.Password;
            return true;
        }

        // A fresh checkout makes its own account: the data folder, and so the store, is shared by every checkout.
        id = DefaultLoginId + "-" + Convert.ToHexString(RandomNumberGenerator.GetBytes(4)).ToLowerInvariant();
        password = Convert.ToBase64String(RandomNumberGenerator.GetBytes(24)).Replace('+', '-').Replace('/', '_');
        WriteAccountFile(path, new DevAccountFile { Id = id, Password = password });
        EngineLog.Info($"dev login: wrote new developer credentials to {path}.");
        return true;
    }

    private static void WriteAccountFile(string path, DevAccountFile account)
    {
        var text = JsonConvert.SerializeObject(account, Formatting.Indented);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using var stream = new FileStream(path, options);
        using var writer = new StreamWriter(stream);
        writer.Write(text);
    }

    private sealed class DevAccountFile
    {
        [JsonProperty("id")]
        public string Id { get; set; } = string.Empty;

        [JsonProperty("password")]
        public string Password { get; set; } = string.Empty;
    }
}
