using Platform.Backend;
using Platform.Backend.Embedded;
using Gorun.Native.Tests.Fakes;

namespace Gorun.Native.Tests.Title;

/// <summary>
/// One process's view of the game: the embedded backend on a store in a temporary folder, fresh stored settings
/// and login state. <see cref="Restart"/> stands for quitting and starting the game again on the same machine.
/// </summary>
internal sealed class TitleBackend : IsolatedGameProcess
{
    public const string ClientVersion = "7";

    public TitleBackend()
        : base("gorun-title-", "1.2." + ClientVersion + "_31")
    {
        Service = Open();
    }

    /// <summary>The service's clock: Korean noon unless the test moves it.</summary>
    public ManualTimeSource Clock { get; } = new();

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
        using var admin = BackendAdmin.Open(DatabasePath, ClientVersion, Clock);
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

    private EmbeddedBackendService Open()
    {
        SaveLoadManager.Reset();
        var service = TestBackend.Create(ClientVersion, DatabasePath, Clock);
        BackendHelper.UseService(service);
        return service;
    }
}
