using Platform.Backend.Embedded;
using Platform.Backend.Time;
using Platform.Core.Paths;
using Platform.Core.Process;
using Platform.Core.Settings;
using Gorun.Native;

namespace Gorun.Harness;

/// <summary>
/// One player's process for headless runs: a temporary data folder holding the embedded backend on a clock set by
/// hand, fresh stored settings, a player build (not the editor), and the login state of the title. Everything is
/// put back on dispose.
/// </summary>
public sealed class HarnessProcess : IDisposable
{
    public const string AppVersion = "1.0.7_1";

    private readonly string _folder;

    public HarnessProcess(DateTime utcNow)
    {
        _folder = Path.Combine(Path.GetTempPath(), "gorun-harness-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        DataPaths.Override(_folder);
        StoredSettings.Current = new MemorySettingsStore();
        ProcessSettings.IsEditor = false;
        ProcessSettings.ApplyCulture();
        SaveLoadManager.Reset();
        BackendHelper.ApplicationVersion = AppVersion;
        Clock = new ManualClock(utcNow);
        Service = Open();
        using var admin = BackendAdmin.Open(DatabasePath, AppVersion, Clock);
        admin.SetLatestVersion("7");
    }

    /// <summary>The backend service's clock; the test moves it.</summary>
    public ManualClock Clock { get; }

    public EmbeddedBackendService Service { get; private set; }

    public string DatabasePath => Path.Combine(_folder, "backend.db");

    /// <summary>Signs up and logs in a new account, as the title leaves it.</summary>
    public void SignUp(string id)
    {
        var reply = Service.Accounts.CustomSignUp(id, "pass-word-1");
        if (!reply.IsSuccess)
        {
            throw new InvalidOperationException("sign-up failed: " + reply);
        }

        BackendHelper.ForgetAccount();
    }

    /// <summary>The title's start button: loads the save row, as the title flow does before the main scene.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation callers reach through the object.")]
    public void StartFromTitle()
    {
        if (!BackendHelper.LoadPlayerDataFromServer())
        {
            throw new InvalidOperationException("the save row could not be loaded");
        }
    }

    /// <summary>The game closed and opened again on the same files: a new service, logged in by the kept token.</summary>
    public void Restart()
    {
        BackendHelper.UseService(null);
        Service.Dispose();
        SaveLoadManager.Reset();
        Service = Open();
        if (!BackendHelper.TryTokenLogin())
        {
            throw new InvalidOperationException("the kept token did not log in");
        }
    }

    /// <summary>Runs the backend calls that complete later, as the host does once a frame.</summary>
    public void Drain() => Service.DrainCallbacks();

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
            // The store may still hold a file open on some systems; the temporary folder is the OS's to clean.
        }
    }

    private EmbeddedBackendService Open()
    {
        var service = new EmbeddedBackendService(new EmbeddedBackendOptions(AppVersion, DatabasePath) { TimeSource = Clock });
        var reply = service.Initialize();
        if (!reply.IsSuccess)
        {
            throw new InvalidOperationException("the backend did not start: " + reply);
        }

        BackendHelper.UseService(service);
        return service;
    }

    /// <summary>The service clock, set by hand.</summary>
    public sealed class ManualClock(DateTime utcNow) : IBackendTimeSource
    {
        public DateTime UtcNow { get; set; } = utcNow;

        public void Advance(TimeSpan span) => UtcNow += span;
    }
}
