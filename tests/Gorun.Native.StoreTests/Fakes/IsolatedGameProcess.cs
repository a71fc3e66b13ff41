using Microsoft.Data.Sqlite;
using Platform.Backend.Embedded;
using Platform.Core.Paths;
using Platform.Core.Process;
using Platform.Core.Settings;

namespace Gorun.Native.Tests.Fakes;

/// <summary>
/// One process's view of the game for a test: a temporary data folder with the backend store in it, fresh stored
/// settings, a player build (not the editor) and the login state reset; everything put back on dispose.
/// </summary>
internal abstract class IsolatedGameProcess : IDisposable
{
    private readonly string _folder;

    protected IsolatedGameProcess(string folderPrefix, string applicationVersion)
    {
        _folder = Path.Combine(Path.GetTempPath(), folderPrefix + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        DataPaths.Override(_folder);
        Settings = new MemorySettingsStore();
        StoredSettings.Current = Settings;
        ProcessSettings.IsEditor = false;
        SaveLoadManager.Reset();
        BackendHelper.ApplicationVersion = applicationVersion;
    }

    public string DatabasePath => Path.Combine(_folder, "backend.db");

    public MemorySettingsStore Settings { get; }

    public EmbeddedBackendService Service { get; protected set; } = null!;

    /// <summary>Runs SQL on the store beside the service, as an outside fault would reach it.</summary>
    public void Sql(string sql)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DatabasePath, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        BackendHelper.UseService(null);
        Service?.Dispose();
        SaveLoadManager.Reset();
        StoredSettings.Current = new MemorySettingsStore();
        DataPaths.Override(null);
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A file the store still holds open on some systems; the temporary folder is cleaned by the OS.
        }
    }
}
