using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Core.Logging;
using Platform.Core.Paths;

namespace Gorun.Native;

/// <summary>
/// The developer account the main scene logs in with when it is started directly in developer mode. The login
/// never lives in the repository: it comes from the environment (<see cref="IdVariable"/> and
/// <see cref="PasswordVariable"/>) or from a git-ignored file <see cref="FileName"/> ({"id": ..., "password": ...})
/// in the working folder or the user's data folder.
/// </summary>
public sealed class DeveloperAccount
{
    public const string IdVariable = "GORUN_DEV_ID";
    public const string PasswordVariable = "GORUN_DEV_PASSWORD";
    public const string FileName = "dev-account.json";

    public DeveloperAccount(string id, string password)
    {
        Id = id;
        Password = password;
    }

    public string Id { get; }

    public string Password { get; }

    /// <summary>The configured account, or null (with the reason logged) when none is configured or it is unreadable.</summary>
    public static DeveloperAccount? Find(Func<string, string?> environment, IEnumerable<string> folders)
    {
        var id = environment(IdVariable);
        var password = environment(PasswordVariable);
        if (!string.IsNullOrEmpty(id) && !string.IsNullOrEmpty(password))
        {
            return new DeveloperAccount(id, password);
        }

        foreach (var folder in folders)
        {
            var path = Path.Combine(folder, FileName);
            if (File.Exists(path))
            {
                return Read(path);
            }
        }

        EngineLog.Warning("developer auto login: no account configured (set " + IdVariable + " and " + PasswordVariable
            + ", or write " + FileName + " into the working or the data folder)");
        return null;
    }

    /// <summary>From the process environment, the working folder and the user's data folder.</summary>
    public static DeveloperAccount? FindDefault() =>
        Find(Environment.GetEnvironmentVariable, [Directory.GetCurrentDirectory(), DataPaths.UserDataDirectory]);

    private static DeveloperAccount? Read(string path)
    {
        try
        {
            var json = JObject.Parse(File.ReadAllText(path));
            var id = json.Value<string>("id");
            var password = json.Value<string>("password");
            if (!string.IsNullOrEmpty(id) && !string.IsNullOrEmpty(password))
            {
                return new DeveloperAccount(id, password);
            }

            EngineLog.Warning("developer auto login: " + path + " needs the texts \"id\" and \"password\"");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidCastException)
        {
            EngineLog.Warning("developer auto login: " + path + " cannot be read: " + e.Message);
        }

        return null;
    }
}
