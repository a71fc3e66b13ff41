/*
 * Checks that gaining and using friendship tickets each leave a game-log entry carrying the
 * resulting balance.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.SaveRoad;

[Collection(SaveRoadCollection.Name)]
public sealed class FriendshipTicketLogTests : IDisposable
{
    private readonly BackendSandbox _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void TicketsGotAndUsed_AreNotedInTheGameLog_WithTheBalance()
    {
        _backend.SignUp();
        BackendHelper.RememberAccountKey();
        var scene = new PlayerScene();
        // Starting at 999, a grant of 3 stops at 1000 instead of reaching 1002, yet the entry
        // still names 3 tickets. Using one then leaves 999.
        scene.Player.FriendBuffTicket = 999;

        scene.Game.Notify_RewardFriendBuffTicket(3, EFriendBuffTicketResource.Mail);
        Assert.True(scene.Player.TryUseFriendShipTicket());
        _backend.Drain();

        var rows = _backend.GameLogs("FriendBuffTicket");
        Assert.Equal(2, rows.Count);
        Assert.Equal("3 장 획득 Mail에서, 총 1000 장 보유중", (string)rows[0]["got"]!);
        Assert.Equal("1 장 사용.  총 999 장 남음", (string)rows[1]["used"]!);
    }
}
