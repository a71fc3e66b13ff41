using Gorun.Native;
using Platform.Backend;
using Platform.Backend.Embedded;

namespace Gorun.EngineSide.Tests.MainScene;

/// <summary>
/// An embedded backend in a temporary folder, connected, and unless told otherwise with one account logged in and
/// its save row loaded, as the title leaves things before the main scene; disposing disconnects it and forgets
/// the login state.
/// </summary>
internal sealed class LoggedInBackend : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "gorun-mainscene-" + Guid.NewGuid().ToString("N"));

    public LoggedInBackend(bool logIn = true)
    {
        Directory.CreateDirectory(_folder);
        var database = Path.Combine(_folder, "backend.db");
        Service = new EmbeddedBackendService(new EmbeddedBackendOptions(BackendHelper.GetClientVersion(), database)
        {
            TokenPathOverride = Path.Combine(_folder, "token"),
            GameLogPathOverride = Path.Combine(_folder, "gamelog.jsonl"),
            DesktopIdentityPathOverride = Path.Combine(_folder, "identity"),
        });
        Check(Service.Initialize(), "open the store");
        BackendHelper.UseService(Service);
        if (!logIn)
        {
            return;
        }

        Check(Service.Accounts.CustomSignUp("tester01", "secret-password-1"), "sign up");
        if (!BackendHelper.LoadPlayerDataFromServer())
        {
            throw new InvalidOperationException("the save row did not load");
        }
    }

    public EmbeddedBackendService Service { get; }

    /// <summary>The record text stored in the player's save row now.</summary>
    public string StoredRecord()
    {
        var reply = Service.Tables.ReadMine(BackendHelper.PlayerSaveDataTableName);
        return (string?)reply.Json?["rows"]?[0]?[BackendHelper.PlayerSaveDataKeyName]?["S"] ?? string.Empty;
    }

    public void Dispose()
    {
        BackendHelper.UseService(null);
        SaveLoadManager.IsStartFromTitleScene = false;
        SaveLoadManager.PlayerDataJson = null;
        SaveLoadManager.PlayerDataIndate = string.Empty;
        SaveLoadManager.PlayerId = string.Empty;
        SaveLoadManager.PlayerUserIndate = string.Empty;
        Service.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A store file still held by the OS; the temp folder is cleaned up later.
        }
    }

    private static void Check(BackendReply reply, string what)
    {
        if (!reply.IsSuccess)
        {
            throw new InvalidOperationException($"{what}: {reply}");
        }
    }
}
