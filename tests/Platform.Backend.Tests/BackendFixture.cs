using Microsoft.Data.Sqlite;
using Platform.Backend.Embedded;

namespace Platform.Backend.Tests;

/// <summary>
/// A backend service on a store in a fresh temporary folder, with a hand-set clock (12:00 Korea time, far from
/// the ranking tally). <see cref="Restart"/> stands for a new process on the same files.
/// </summary>
public sealed class BackendFixture : IDisposable
{
    public const string AppVersion = "1.0.0";

    public static readonly DateTime Noon = new(2025, 3, 10, 3, 0, 0, DateTimeKind.Utc);

    private readonly List<EmbeddedBackendService> _services = [];

    public BackendFixture(int busyTimeoutSeconds = 10)
    {
        Folder = Path.Combine(Path.GetTempPath(), "gorun-backend-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        BusyTimeoutSeconds = busyTimeoutSeconds;
        Service = Start();
    }

    public string Folder { get; }

    public string DatabasePath => Path.Combine(Folder, "backend.db");

    public int BusyTimeoutSeconds { get; }

    public ManualTimeSource Time { get; } = new(Noon);

    public EmbeddedBackendService Service { get; private set; }

    public EmbeddedBackendOptions Options => Service.Options;

    /// <summary>Drops the running service and starts a new one on the same files, not logged in.</summary>
    public EmbeddedBackendService Restart()
    {
        Service.Dispose();
        Service = Start();
        return Service;
    }

    /// <summary>A second service on the same files, as another player's process.</summary>
    public EmbeddedBackendService Another() => Start();

    public BackendAdmin Admin() => BackendAdmin.Open(DatabasePath, AppVersion, Time);

    /// <summary>Signs up a new account with a nickname and leaves it logged in on <paramref name="service"/>.</summary>
    public static void SignUp(IBackendService service, string id, string? nickname = null)
    {
        Assert.True(service.Accounts.CustomSignUp(id, "pw-" + id).IsSuccess);
        if (nickname is not null)
        {
            Assert.True(service.Accounts.CreateNickname(nickname).IsSuccess);
        }
    }

    public void Dispose()
    {
        foreach (var service in _services)
        {
            service.Dispose();
        }

        SqliteConnection.ClearAllPools();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private EmbeddedBackendService Start()
    {
        var service = new EmbeddedBackendService(new EmbeddedBackendOptions(AppVersion, DatabasePath)
        {
            TimeSource = Time,
            BusyTimeoutSeconds = BusyTimeoutSeconds,
        });
        _services.Add(service);
        Assert.True(service.Initialize().IsSuccess);
        return service;
    }
}
