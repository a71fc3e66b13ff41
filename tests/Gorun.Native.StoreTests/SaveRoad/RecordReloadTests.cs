using Gorun.Native.Tests.SaveRoad.Support;
using ZuLib.Native;

namespace Gorun.Native.Tests.SaveRoad;

/// <summary>The reload after a late developer login: the main scene started on a new player's record, then the server's arrived.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class RecordReloadTests : IDisposable
{
    private readonly BackendSandbox _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void ReloadAfterALateLogin_PlaysTheServerRecord_CountsIntoIt_AndNeedsNoEquipmentServiceYet()
    {
        _backend.SignUp();
        _backend.StartFromTitle();
        var first = new PlayerScene();
        first.Player.Gem = 77;
        Assert.True(first.Hub.Notify_SaveGame());

        // A new process: the scene starts before the login, on a new player's record, with no equipment service.
        _backend.Restart();
        SaveLoadManager.IsStartFromTitleScene = false;
        var hub = new EventManager();
        var game = new GrEventManager();
        var player = PlayerData.WithGrowth(hub, new GameSetting(), game, null!, new FakeStudy());
        player.Initialize();
        Assert.Equal(0, player.Gem);
        var stale = player.GetPlayerDataDto();
        var statChanges = 0;
        game.PlayerStatChanged += () => statChanges++;
        _backend.StartFromTitle();

        game.Notify_ForceLoginFinished();
        game.Notify_CouponUsed("WELCOME");

        Assert.Equal(77, player.Gem);
        Assert.Equal(1, statChanges);
        Assert.Equal(1, player.GetPlayerDataDto().CouponUseCount);
        Assert.Equal(0, stale.CouponUseCount);
    }
}
