using Platform.Backend.Time;
using Platform.Core.Paths;
using Platform.Core.Settings;

namespace Platform.Backend.Embedded;

/// <summary>Where the embedded service keeps its files, and what it seeds a new store with.</summary>
public sealed class EmbeddedBackendOptions
{
    /// <summary>The stored setting that chooses another store file (the app's --backend-db overrides it).</summary>
    public const string DatabasePathSettingKey = "BackendDatabasePath";

    public const string DefaultDatabaseFileName = "backend.db";

    private readonly string? _tokenPath;
    private readonly string? _gameLogPath;
    private readonly string? _identityPath;

    public EmbeddedBackendOptions(string appVersion, string? databasePath = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(appVersion);
        AppVersion = appVersion;
        DatabasePath = Path.GetFullPath(databasePath ?? DefaultDatabasePath());
    }

    /// <summary>The app's version text; a new store publishes it as the latest client version.</summary>
    public string AppVersion { get; }

    /// <summary>The SQLite file of the store.</summary>
    public string DatabasePath { get; }

    /// <summary>The kept login token; by default beside the store, so each store has its own.</summary>
    public string TokenPath => _tokenPath ?? DatabasePath + ".token";

    /// <summary>The game log's JSON-lines copy, for inspection.</summary>
    public string GameLogPath => _gameLogPath ?? DatabasePath + ".gamelog.jsonl";

    /// <summary>The desktop sign-in provider's identity secret.</summary>
    public string DesktopIdentityPath => _identityPath ?? Path.Combine(Path.GetDirectoryName(DatabasePath) ?? ".", "desktop-identity");

    public IBackendTimeSource TimeSource { get; init; } = SystemTimeSource.Instance;

    /// <summary>How long a call waits, in seconds, while the admin tool holds the store; then it fails as a server error.</summary>
    public int BusyTimeoutSeconds { get; init; } = 10;

    /// <summary>Keeps the token elsewhere than beside the store.</summary>
    public string? TokenPathOverride { init => _tokenPath = value; }

    /// <summary>Writes the game log's copy elsewhere than beside the store.</summary>
    public string? GameLogPathOverride { init => _gameLogPath = value; }

    /// <summary>Keeps the desktop sign-in identity elsewhere than in the store's folder.</summary>
    public string? DesktopIdentityPathOverride { init => _identityPath = value; }

    /// <summary>The store in the user's data folder.</summary>
    public static string DefaultDatabasePath() => Path.Combine(DataPaths.UserDataDirectory, DefaultDatabaseFileName);

    /// <summary>The store file to use: the command line's path, else the stored setting, else the default.</summary>
    public static string ResolveDatabasePath(string? commandLinePath, ISettingsStore? settings)
    {
        if (!string.IsNullOrWhiteSpace(commandLinePath))
        {
            return Path.GetFullPath(commandLinePath);
        }

        var setting = settings?.GetString(DatabasePathSettingKey);
        return string.IsNullOrWhiteSpace(setting) ? DefaultDatabasePath() : Path.GetFullPath(setting);
    }
}
