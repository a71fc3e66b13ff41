/*
 * Checks how game logs reach the store and when their replies arrive. A blocking insert is written
 * before it returns, while an asynchronous one is queued and both written and answered by
 * `DrainCallbacks`. The tests compare the reply, the admin's row count and the log file, all on
 * the fixture's service with one signed-up account.
 */
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Tests;

public sealed class GameLogTests : IDisposable
{
    private readonly BackendFixture _fixture = new();

    public GameLogTests() => BackendFixture.SignUp(_fixture.Service, "p1", "일번");

    private long Count(string type)
    {
        using var admin = _fixture.Admin();
        return admin.CountGameLogs(type);
    }

    [Fact]
    public void AsyncInsert_IsWrittenAndAnsweredAtTheNextDrain()
    {
        var columns = new BackendParams().Add("used", "1 장 사용.  총 2 장 남음");
        BackendReply? reply = null;

        _fixture.Service.GameLogs.InsertAsync("FriendBuffTicket", columns, r => reply = r);
        // Changes the same object after the call. The file must still hold the first text, so the
        // insert has to take its column values when called, not when drained.
        columns.Add("used", "changed after the call");

        Assert.Null(reply);
        // Zero here shows that the write itself waits for the drain, not just the callback.
        Assert.Equal(0, Count("FriendBuffTicket"));
        _fixture.Service.DrainCallbacks();
        Assert.True(reply!.IsSuccess, reply.ToString());
        Assert.True(reply.HasInDate);
        Assert.Equal(1, Count("FriendBuffTicket"));
        // `Single` also proves that one insert adds exactly one line, a complete JSON object.
        var line = JObject.Parse(File.ReadAllLines(_fixture.Options.GameLogPath).Single());
        Assert.Equal("FriendBuffTicket", (string?)line["logType"]);
        Assert.Equal("1 장 사용.  총 2 장 남음", (string?)line["columns"]!["used"]);
    }

    [Fact]
    public void BlockingInsert_IsWrittenAtOnce()
    {
        var reply = _fixture.Service.GameLogs.Insert("Gacha", new BackendParams().Add("Weapon start", "120gem has. 3 count item got "));

        Assert.True(reply.IsSuccess, reply.ToString());
        Assert.Equal(1, Count("Gacha"));
    }

    [Fact]
    public void CallbacksQueuedByACallback_WaitForTheNextDrain()
    {
        var order = new List<string>();
        _fixture.Service.GameLogs.InsertAsync("A", new BackendParams().Add("k", "v"), _ =>
        {
            order.Add("first");
            // Queued while a drain is running. The first drain must end after "second" and leave
            // this one for the next call, so a callback that queues another can't keep one drain
            // going.
            _fixture.Service.GameLogs.InsertAsync("B", new BackendParams().Add("k", "v"), _ => order.Add("queued by first"));
        });
        _fixture.Service.GameLogs.InsertAsync("C", new BackendParams().Add("k", "v"), _ => order.Add("second"));

        _fixture.Service.DrainCallbacks();
        Assert.Equal(["first", "second"], order);
        _fixture.Service.DrainCallbacks();
        Assert.Equal(["first", "second", "queued by first"], order);
    }

    [Fact]
    public void AsyncInsert_WhenLoggedOut_WritesNothing()
    {
        _fixture.Service.Accounts.Logout();
        BackendReply? reply = null;

        _fixture.Service.GameLogs.InsertAsync("Warning", new BackendParams().Add("KnownWarning", "x"), r => reply = r);
        _fixture.Service.DrainCallbacks();

        Assert.Equal(BackendStatus.Unauthorized, reply!.StatusCode);
        Assert.Equal(0, Count("Warning"));
    }

    public void Dispose() => _fixture.Dispose();
}
