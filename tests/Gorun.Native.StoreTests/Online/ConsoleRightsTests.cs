/*
 * Sends the console command getgem 100 for a signed-up account, once without and once with
 * developer rights, and checks both the reply and the reward event. The rights are set on the
 * backend before the ConsoleManager is built and initialized, and the command goes in through the
 * hub.
 */
using Gorun.Native.Tests.SaveRoad.Support;
using ZuLib.Native;

namespace Gorun.Native.Tests.Online;

/// <summary>In a player build the console answers an account only when the operators gave it developer rights.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class ConsoleRightsTests : IDisposable
{
    private readonly BackendSandbox _backend = new();

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData(false, ConsoleManager.DevelopersOnlyReply, 0)]
    [InlineData(true, "100 보석 지급완료.", 1)]
    public void PlayerBuild_AnswersOnlyAnAccountWithDeveloperRights(bool hasRights, string reply, int grants)
    {
        _backend.SignUp();
        if (hasRights)
        {
            _backend.Admin(admin => admin.SetDeveloper("tester1", true));
        }

        var hub = new EventManager();
        var game = new GrEventManager();
        // Counts raises of the event, not gems, so the granted case expects 1 although 100 are
        // asked for.
        var granted = 0;
        game.RewardGem += (_, _, _) => granted++;
        var console = new ConsoleManager(hub, game, new GameSetting(), new NoReload());
        console.Initialize();

        Assert.Equal(reply, hub.Raise_ConsoleTextInput("getgem 100"));
        Assert.Equal(grants, granted);
    }

    private sealed class NoReload : ISceneReloader
    {
        public void ReloadActiveScene()
        {
        }
    }
}
