using Newtonsoft.Json.Linq;
using Platform.Backend;
using Platform.Backend.Embedded;
using Gorun.Native.Tests.Fakes;

namespace Gorun.Native.Tests.SaveRoad.Support;

/// <summary>
/// An embedded backend service in a temporary folder, connected to the facade, with the process-wide save
/// road state reset around it. Restart makes a new service instance on the same files.
/// </summary>
internal sealed class BackendSandbox : IsolatedGameProcess
{
    public const string AppVersion = "1.0.7_1";

    public BackendSandbox(DateTime? utcNow = null)
        : base("gorun-saveroad-", AppVersion)
    {
        Time = new ManualTimeSource(utcNow);
        Service = Open();
        SetLatestVersion("7");
    }

    public ManualTimeSource Time { get; }

    /// <summary>Signs up and logs in a new account, as the title flow leaves it.</summary>
    public void SignUp(string id = "tester1")
    {
        var reply = Service.Accounts.CustomSignUp(id, "pass-word-1");
        Assert.True(reply.IsSuccess, reply.ToString());
        BackendHelper.ForgetAccount();
    }

    /// <summary>The title's start button: loads the save row into the login state, as the title flow does.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Performance", "CA1822:Mark members as static", Justification = "A step of the sandbox, read as backend.StartFromTitle().")]
    public void StartFromTitle() => Assert.True(BackendHelper.LoadPlayerDataFromServer());

    /// <summary>A new process on the same files: a new service instance, logged in again by the kept token.</summary>
    public void Restart()
    {
        BackendHelper.UseService(null);
        Service.Dispose();
        SaveLoadManager.Reset();
        Service = Open();
        Assert.True(BackendHelper.TryTokenLogin());
    }

    /// <summary>Runs the calls that complete later, as the host does once a frame.</summary>
    public void Drain() => Service.DrainCallbacks();

    public void SetLatestVersion(string version)
    {
        using var admin = BackendAdmin.Open(DatabasePath, AppVersion, Time);
        admin.SetLatestVersion(version);
    }

    public void Admin(Action<BackendAdmin> work)
    {
        using var admin = BackendAdmin.Open(DatabasePath, AppVersion, Time);
        work(admin);
    }

    /// <summary>The player's own rows of a table, newest first.</summary>
    public JArray ReadMine(string table)
    {
        var reply = Service.Tables.ReadMine(table, 100);
        Assert.True(reply.IsSuccess, reply.ToString());
        return (JArray)reply.Json!["rows"]!;
    }

    /// <summary>The game-log entries of a type, oldest first, as their plain columns.</summary>
    public List<JObject> GameLogs(string logType)
    {
        var path = Service.Options.GameLogPath;
        var entries = new List<JObject>();
        if (!File.Exists(path))
        {
            return entries;
        }

        foreach (var line in File.ReadAllLines(path))
        {
            var entry = JObject.Parse(line);
            if ((string?)entry["logType"] == logType)
            {
                entries.Add((JObject)entry["columns"]!);
            }
        }

        return entries;
    }

    private EmbeddedBackendService Open()
    {
        var service = new EmbeddedBackendService(new EmbeddedBackendOptions(AppVersion, DatabasePath) { TimeSource = Time });
        var reply = service.Initialize();
        Assert.True(reply.IsSuccess, reply.ToString());
        BackendHelper.UseService(service);
        return service;
    }
}
