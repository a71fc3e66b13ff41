using Gorun.EngineSide.Tests.MainScene;
using Gorun.EngineSide.Tests.Support;
using Gorun.Native;
using Platform.Backend;
using Platform.Backend.Embedded;

namespace Gorun.EngineSide.Tests.Title;

[Collection(TitleSceneCollection.Name)]
public sealed class DeveloperAutoLoginSceneTests : IDisposable
{
    public DeveloperAutoLoginSceneTests() =>
        Environment.SetEnvironmentVariable(DeveloperAccount.EnvironmentVariable, "개발자계정:1234");

    public void Dispose() => Environment.SetEnvironmentVariable(DeveloperAccount.EnvironmentVariable, null);

    [Fact]
    public void MainSceneStartedDirectlyInDeveloperMode_PlaysTheDevelopersOwnRecord_WithoutAReload()
    {
        var reloads = 0;
        using var run = new MainSceneRun(isEditor: true, beforeStart: CreateDeveloperAccount);
        run.GrHub.ForceLoginFinished += () => reloads++;

        run.Frames(5);

        // The login came before the player state loaded its record, so there is nothing to reload.
        Assert.Equal(0, reloads);
        Assert.True(run.Service.Accounts.IsLoggedIn);
        Assert.True(SaveLoadManager.IsPlayingServerRecord);
        Assert.Equal("개발자", SaveLoadManager.PlayerNick);
    }

    [Fact]
    public void PlayerBuild_StartedInTheMainScene_LogsNobodyIn()
    {
        var reloads = 0;
        using var run = new MainSceneRun(beforeStart: CreateDeveloperAccount);
        run.GrHub.ForceLoginFinished += () => reloads++;

        run.Frames(5);

        Assert.Equal(0, reloads);
        Assert.False(run.Service.Accounts.IsLoggedIn);
        Assert.False(SaveLoadManager.IsPlayingServerRecord);
    }

    // A fresh data folder: the account is made on first use, and only an operator bound by the developer's own
    // start gives it developer rights; without one it plays as any player and the log says how to grant them.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void DeveloperStartOnAFreshStore_MakesTheAccount_WithRightsOnlyThroughTheBoundOperator(bool bindOperator, bool expectRights)
    {
        var options = (EmbeddedBackendOptions?)null;
        var granting = new RecordingOperator(() => options!);
        using var run = new GameSceneRun(GRMainGameSceneInstaller.SceneName, isEditor: true, backendOperator: bindOperator ? granting : null,
            beforeStart: r => options = r.BackendOptions);

        run.Frames(3);

        Assert.True(run.Service.Accounts.IsLoggedIn);
        Assert.Equal(expectRights ? ["개발자계정"] : [], granting.Granted);
        Assert.Equal(expectRights, BackendHelper.IsPlayerHasDeveloperAuth());
        Assert.Equal(!bindOperator, run.Log.Any(l => l.Contains("./play admin developer grant 개발자계정", StringComparison.Ordinal)));
    }

    private static void CreateDeveloperAccount(GameSceneRun run)
    {
        using var setUp = TestBackend.Create(GameSceneRun.ClientVersion, run.BackendOptions.DatabasePath, run.Clock);
        setUp.Initialize();
        setUp.Accounts.CustomSignUp("개발자계정", "1234");
        setUp.Accounts.CreateNickname("개발자");
        setUp.Accounts.Logout();
    }

    // The embedded operator, recording whom it granted rights to.
    private sealed class RecordingOperator(Func<EmbeddedBackendOptions> options) : IBackendOperator
    {
        public List<string> Granted { get; } = [];

        public bool GrantDeveloperRights(string customId)
        {
            Granted.Add(customId);
            return new EmbeddedBackendOperator(options()).GrantDeveloperRights(customId);
        }
    }
}
