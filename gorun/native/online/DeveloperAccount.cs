using System.Security.Cryptography;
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

    /// <summary>The login ID of the account made on first use.</summary>
    public const string LocalId = "developer";

    public DeveloperAccount(string id, string password, bool isNew = false)
    {
        Id = id;
        Password = password;
        IsNew = isNew;
    }

    public string Id { get; }

    public string Password { get; }

    /// <summary>Made just now by <see cref="CreateLocal"/>: the backend does not know it yet.</summary>
    public bool IsNew { get; }

    /// <summary>
    /// A new developer account with a random password, kept in <see cref="FileName"/> in the folder (readable by
    /// this user only), so a fresh checkout can use developer mode without asking anyone for a login.
    /// </summary>
    public static DeveloperAccount? CreateLocal(string folder)
    {
        try
        {
            return WriteLocal(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("developer auto login: no account could be kept in " + folder + ": " + e.Message);
            return null;
        }
    }

    private static DeveloperAccount WriteLocal(string folder)
    {
        var password = Convert.ToBase64String(RandomNumberGenerator.GetBytes(18)).Replace('+', '-').Replace('/', '_');
        var path = Path.Combine(folder, FileName);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var writer = new StreamWriter(new FileStream(path, options)))
        {
            writer.Write(new JObject { ["id"] = LocalId, ["password"] = password }.ToString(Formatting.Indented));
        }

        EngineLog.Info("developer auto login: wrote a new developer account to " + path);
        return new DeveloperAccount(LocalId, password, isNew: true);
    }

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

        EngineLog.Info("developer auto login: no account configured (" + IdVariable + " and " + PasswordVariable
            + ", or " + FileName + " in the working or the data folder)");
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
