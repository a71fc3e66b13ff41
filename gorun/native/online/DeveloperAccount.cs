using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Core.Logging;
using Platform.Core.Paths;

namespace Gorun.Native;

/// <summary>
/// The developer account the main scene logs in with when it is started directly in developer mode. The login
/// never lives in the repository: it comes from the environment (<see cref="EnvironmentVariable"/>, "id:password")
/// or from a git-ignored file <see cref="FileName"/> ({"id": ..., "password": ...}) in the working folder or the
/// user's data folder.
/// </summary>
public sealed class DeveloperAccount
{
    public const string EnvironmentVariable = "GORUN_DEV_ACCOUNT";
    public const string FileName = "dev-account.json";

    /// <summary>The start of the login ID of an account made on first use; a random part follows.</summary>
    public const string LocalIdPrefix = "developer-";

    public DeveloperAccount(string id, string password)
    {
        Id = id;
        Password = password;
    }

    public string Id { get; }

    public string Password { get; }

    /// <summary>
    /// A new developer account with a random ID and password, kept in <see cref="FileName"/> in the folder (readable
    /// by this user only), so a fresh checkout can use developer mode without asking anyone for a login. Checkouts
    /// share the data folder's store, so each makes an account of its own.
    /// </summary>
    public static DeveloperAccount? CreateLocal(string folder)
    {
        try
        {
            return WriteLocal(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("dev login: no account could be kept in " + folder + ": " + e.Message);
            return null;
        }
    }

    private static DeveloperAccount WriteLocal(string folder)
    {
        var id = LocalIdPrefix + Convert.ToHexString(RandomNumberGenerator.GetBytes(4)).ToLowerInvariant();
        var password = Convert.ToBase64String(RandomNumberGenerator.GetBytes(18)).Replace('+', '-').Replace('/', '_');
        var path = Path.Combine(folder, FileName);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var writer = new StreamWriter(new FileStream(path, options)))
        {
            writer.Write(new JObject { ["id"] = id, ["password"] = password }.ToString(Formatting.Indented));
        }

        EngineLog.Info("dev login: wrote a new developer account to " + path);
        return new DeveloperAccount(id, password);
    }

    /// <summary>The configured account, or null (with the reason logged) when none is configured or it is unreadable.</summary>
    public static DeveloperAccount? Find(Func<string, string?> environment, IEnumerable<string> folders)
    {
        var fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            // A password may hold a colon; a login ID cannot, so the first colon splits them.
            var colon = fromEnvironment.IndexOf(':', StringComparison.Ordinal);
            if (colon > 0 && colon < fromEnvironment.Length - 1)
            {
                return new DeveloperAccount(fromEnvironment[..colon], fromEnvironment[(colon + 1)..]);
            }

            EngineLog.Warning("dev login: " + EnvironmentVariable + " must be \"id:password\"");
            return null;
        }

        foreach (var folder in folders)
        {
            var path = Path.Combine(folder, FileName);
            if (File.Exists(path))
            {
                return Read(path);
            }
        }

        EngineLog.Info("dev login: no account configured (" + EnvironmentVariable + ", or " + FileName
            + " in the working or the data folder)");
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

            EngineLog.Warning("dev login: " + path + " needs the texts \"id\" and \"password\"");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidCastException)
        {
            EngineLog.Warning("dev login: " + path + " cannot be read: " + e.Message);
        }

        return null;
    }
}
