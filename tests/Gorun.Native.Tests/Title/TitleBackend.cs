using Platform.Backend;
using Platform.Backend.Embedded;
using Platform.Core.Paths;
using Platform.Core.Process;
using Platform.Core.Settings;

namespace Gorun.Native.Tests.Title;

/// <summary>
/// One process's view of the game: the embedded backend on a store in a temporary folder, fresh stored settings
/// and login state. <see cref="Restart"/> stands for quitting and starting the game again on the same machine.
/// </summary>
internal sealed class TitleBackend : IDisposable
{
    public const string ClientVersion = "7";

    private readonly string _folder;

    public TitleBackend()
    {
        _folder = Path.Combine(Path.GetTempPath(), "gorun-title-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        DataPaths.Override(_folder);
        Settings = new MemorySettingsStore();
        StoredSettings.Current = Settings;
        ProcessSettings.IsEditor = false;
        BackendHelper.ApplicationVersion = "1.2." + ClientVersion + "_31";
        Service = Open();
    }

    public string DatabasePath => Path.Combine(_folder, "backend.db");

    public MemorySettingsStore Settings { get; }

    public EmbeddedBackendService Service { get; private set; }

    /// <summary>The game quits and starts again: a new service on the same store, the process's statics back at their start.</summary>
    public void Restart()
    {
        BackendHelper.UseService(null);
        Service.Dispose();
        Service = Open();
    }

    /// <summary>The operators' tool on the same store (status, version, notices, rights).</summary>
    public void Admin(Action<BackendAdmin> change)
    {
        using var admin = BackendAdmin.Open(DatabasePath, ClientVersion);
        change(admin);
    }

    /// <summary>A started service with one account, logged out again (its kept token is revoked).</summary>
    public void CreateAccount(string id, string password, string? nickname)
    {
        Service.Initialize();
        Assert.True(Service.Accounts.CustomSignUp(id, password).IsSuccess);
        if (nickname is not null)
        {
            Assert.True(Service.Accounts.CreateNickname(nickname).IsSuccess);
        }

        Assert.True(Service.Accounts.Logout().IsSuccess);
    }

    public void Dispose()
    {
        BackendHelper.UseService(null);
        Service.Dispose();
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

    private EmbeddedBackendService Open()
    {
        SaveLoadManager.Reset();
        var service = new EmbeddedBackendService(new EmbeddedBackendOptions(ClientVersion, DatabasePath));
        BackendHelper.UseService(service);
        return service;
    }
}
