using Gorun.Native;
using Platform.Backend.Embedded;
using Platform.Backend.Time;
using Platform.Core.Logging;
using Platform.Core.Paths;
using Platform.Core.Settings;

namespace Gorun.EngineSide;

/// <summary>
/// The embedded backend service the app plays on: its store in the user's data folder, or where the command line
/// (--backend-db) or the stored setting "BackendDatabasePath" points. It is made, not started: the title flow
/// (or the developer auto login) starts it. The kept login token lives in the process's own data folder, so two
/// game processes with their own data folders on one store each keep their own login.
/// </summary>
public static class GorunBackend
{
    public static EmbeddedBackendOptions Options(string? commandLineDatabasePath, ISettingsStore settings, IBackendTimeSource? time = null)
    {
        // A new store publishes the client's own build number as the latest version; the version check
        // compares exactly that number.
        var clientVersion = BackendHelper.GetClientVersion();
        var path = EmbeddedBackendOptions.ResolveDatabasePath(commandLineDatabasePath, settings);
        EngineLog.Info("backend: the embedded service keeps its store at " + path);
        return new EmbeddedBackendOptions(clientVersion.Length > 0 ? clientVersion : BackendHelper.ApplicationVersion, path)
        {
            TimeSource = time ?? SystemTimeSource.Instance,
            TokenPathOverride = Path.Combine(DataPaths.UserDataDirectory, Path.GetFileName(path) + ".token"),
        };
    }
}
