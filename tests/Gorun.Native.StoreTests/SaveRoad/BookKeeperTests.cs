/*
 * Checks that gem and thread movements raised as game events are collected in memory and written
 * to the game log when a save succeeds. Each test raises movements, raises Notify_SaveSuccess, and
 * calls Drain so that the outcome of the write reaches the BookKeeper. Only after that do the
 * remaining line count and the logged entries show whether the lines were sent, kept or put back.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.SaveRoad;

[Collection(SaveRoadCollection.Name)]
public sealed class BookKeeperTests : IDisposable
{
    private readonly BackendSandbox _backend = new();
    private readonly GrEventManager _game = new();
    private readonly BookKeeper _books;

    public BookKeeperTests()
    {
        _backend.SignUp();
        BackendHelper.RememberAccountKey();
        // The scene only supplies a Player here, so its own start-up is skipped.
        _books = new BookKeeper(_game, new PlayerScene(initialize: false).Player);
        _books.Initialize();
    }

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void MovementsBetweenSaves_GoOutAsOneArrayPerLedger_InArrivalOrder()
    {
        _game.Notify_GotGem(EGemResource.Mail, 100, 150);
        _game.Notify_GotGem(EGemResource.AdShow, 1000, 1150);
        _game.Notify_UsedGoldThread(EThreadReason.AOptRolling, 5, 20);
        // A silver movement follows the gold one and must not turn up in the gold ledger's array.
        _game.Notify_GotSilverThread(EThreadReason.Ad, 10, 10);

        _game.Notify_SaveSuccess();
        _backend.Drain();

        var gem = Assert.Single(_backend.GameLogs("GemBook"));
        Assert.Equal(
            "[{\"Reason\":\"Mail\",\"Amount\":100,\"Remain\":150},{\"Reason\":\"AdShow\",\"Amount\":1000,\"Remain\":1150}]",
            (string)gem["GemBook"]!);
        var thread = Assert.Single(_backend.GameLogs("GoldThreadBook"));
        Assert.Equal("[{\"M\":\"used\",\"R\":\"AOptRolling\",\"A\":5,\"Tot\":20}]", (string)thread["GoldThreadBook"]!);
        Assert.Equal(0, _books.GetGemBookCount());
    }

    [Fact]
    public void SaveWithoutMovements_WritesNoEntry()
    {
        _game.Notify_SaveSuccess();
        _backend.Drain();

        Assert.Empty(_backend.GameLogs("GemBook"));
        Assert.Empty(_backend.GameLogs("GoldThreadBook"));
        // With no lines collected, a direct write sends nothing and returns an empty string.
        Assert.Equal(string.Empty, _books.WriteGemBookToSeverAndClean());
    }

    [Fact]
    public void WriteSkippedWhileLoggedOut_KeepsTheLines_ForTheNextSave()
    {
        _game.Notify_UsedGem(EGemUseReason.Gacha, 30, 120);
        // The movement is collected before the logout, so the save finds a line it cannot send and
        // must keep it: the count stays at 1.
        BackendHelper.LogOut();

        _game.Notify_SaveSuccess();
        _backend.Drain();
        Assert.Equal(1, _books.GetGemBookCount());

        // After the login, the kept line and the new one leave together in a single entry, older
        // line first.
        Assert.True(_backend.Service.Accounts.CustomLogin("tester1", "pass-word-1").IsSuccess);
        _game.Notify_GotGem(EGemResource.Coupon, 50, 170);
        _game.Notify_SaveSuccess();
        _backend.Drain();

        var gem = Assert.Single(_backend.GameLogs("GemBook"));
        Assert.Equal(
            "[{\"Reason\":\"Gacha\",\"Amount\":30,\"Remain\":120},{\"Reason\":\"Coupon\",\"Amount\":50,\"Remain\":170}]",
            (string)gem["GemBook"]!);
        Assert.Equal(0, _books.GetGemBookCount());
    }

    [Fact]
    public void FailedWrite_PutsTheLinesBack_AheadOfNewerOnes()
    {
        // The trigger makes the log insert fail inside the database while the player stays logged
        // in, which is a different path from the logged-out case.
        _backend.Sql("CREATE TRIGGER refuse_log BEFORE INSERT ON game_logs BEGIN SELECT RAISE(ABORT, 'disk full'); END;");
        _game.Notify_GotGoldThread(EThreadReason.Mail, 7, 7);
        _game.Notify_SaveSuccess();
        // This call comes before Drain delivers the outcome of the refused write, and it must not
        // send the same lines a second time.
        Assert.Equal(string.Empty, _books.WriteGoldThreadBookToSeverAndClean());
        _backend.Drain();

        _backend.Sql("DROP TRIGGER refuse_log;");
        _game.Notify_UsedGoldThread(EThreadReason.AOptRolling, 2, 5);
        _game.Notify_SaveSuccess();
        _backend.Drain();

        // The line that failed precedes the newer one, so the running totals 7 and 5 still read in
        // the order they arose.
        var thread = Assert.Single(_backend.GameLogs("GoldThreadBook"));
        Assert.Equal(
            "[{\"M\":\"got\",\"R\":\"Mail\",\"A\":7,\"Tot\":7},{\"M\":\"used\",\"R\":\"AOptRolling\",\"A\":2,\"Tot\":5}]",
            (string)thread["GoldThreadBook"]!);
    }
}
