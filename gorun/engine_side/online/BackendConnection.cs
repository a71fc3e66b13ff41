using Gorun.Native;
using Platform.Backend.Embedded;
using Platform.Core.Logging;
using Platform.Core.Settings;

namespace Gorun.EngineSide;

/// <summary>
/// The process's one backend service: the embedded service on its store in the user's data folder (or where the
/// stored setting "BackendDatabasePath" points), connected to <see cref="BackendHelper"/> the first time a scene
/// needs it. It is connected, not started: the title flow (or the developer auto login) starts it.
/// </summary>
public static class BackendConnection
{
    /// <summary>The store file the command line chose (--backend-db); it wins over the stored setting.</summary>
    public static string? CommandLineDatabasePath { get; set; }

    public static void EnsureConnected()
    {
        if (BackendHelper.Service is not null)
        {
            return;
        }

        // A new store publishes the client's own build number as the latest version; the version check
        // compares exactly that number.
        var clientVersion = BackendHelper.GetClientVersion();
        var path = EmbeddedBackendOptions.ResolveDatabasePath(CommandLineDatabasePath, StoredSettings.Current);
        var service = new EmbeddedBackendService(new EmbeddedBackendOptions(
            clientVersion.Length > 0 ? clientVersion : BackendHelper.ApplicationVersion, path));
        BackendHelper.UseService(service);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => service.Dispose();
        EngineLog.Info("backend: the embedded service keeps its store at " + path);
    }
}
