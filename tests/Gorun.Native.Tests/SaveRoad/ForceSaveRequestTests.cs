/*
 * Checks that a forced save answers true, and queues its one plain message, only when both save
 * handlers on the hub return true.
 */
using Gorun.EngineSide;
using ZuLib.Native;

namespace Gorun.Native.Tests.SaveRoad;

public class ForceSaveRequestTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void SavedMessage_IsQueuedOnlyAfterEveryHandlerWrote(bool record, bool profile)
    {
        var hub = new EventManager();
        var game = new GrEventManager();
        var alerts = new List<AlertMessageInfo>();
        game.AlertMessageSpawn += alerts.Add;
        // The false-then-true row matters: a multicast delegate called directly returns only its
        // last handler's result, so that row would answer true unless every result is checked.
        hub.SaveGame += () => record;
        hub.SaveGame += () => profile;

        var answer = new ForceSaveRequest(hub, game).ForceSaveGame();

        Assert.Equal(record && profile, answer);
        if (answer)
        {
            var alert = Assert.Single(alerts);
            Assert.Equal("저장 완료. 게임을 끄셔도 됩니다.", alert.Message);
            Assert.Null(alert.PortraitInfo);
            Assert.Null(alert.AlertButtons);
            Assert.False(alert.IsPauseGame);
        }
        else
        {
            Assert.Empty(alerts);
        }
    }
}
