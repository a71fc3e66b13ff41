/*
 * Feeds malformed, oversized and SQL-bearing arguments to the service's calls and expects a short
 * client-side failure with the store unchanged. The constructor prepares a logged-in account, a
 * saved row and a coupon, so that a refusal comes from the bad argument and not from missing data.
 * Cases lists the calls with their expected status, and one theory runs them between two snapshots
 * of the store. A separate test shows the opposite rule for passwords, where the same characters
 * are allowed.
 */
namespace Platform.Backend.Tests;

/// <summary>Refused input answers a clear failure and leaves every table of the store as it was.</summary>
public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// As an ID or nickname this is refused for its form; if it reached SQL as text, the snapshot
    /// comparison would show the damage.
    /// </summary>
    private const string Injection = "x'; DROP TABLE accounts; --";
    private static readonly string Long = new('가', 401);

    private readonly BackendFixture _fixture = new();

    /// <summary>
    /// Runs anew for each case, so a case that did change the store could not affect the next one.
    /// </summary>
    public BadInputTests()
    {
        BackendFixture.SignUp(_fixture.Service, "hero01", "용사");
        _fixture.Service.Tables.Insert(BackendCatalog.PlayerSaveData, new BackendParams().Add("PlayerDataJson", "{}"));
        // Disposed at the end of the constructor, so the admin's own connection is closed before a
        // test takes its first snapshot.
        using var admin = _fixture.Admin();
        admin.CreateCoupon("GEM100", "Gem", 100, null, null, null);
    }

    /// <summary>
    /// A valid set of columns by default, so that in cases about table names or in-dates the other
    /// argument is the one at fault.
    /// </summary>
    private static BackendParams Save(string json = "{}") => new BackendParams().Add("PlayerDataJson", json);

    /// <summary>
    /// Holds a label, the call and the expected status. The calls take the service as a parameter
    /// because this data is static and the fixture belongs to an instance. Nearly all rows expect
    /// 400; the SQL text as a login password expects 401, since it is an acceptable password that
    /// happens to be wrong. The large values are 401 * 1024 = 410,624 characters. The cast on the
    /// null text picks the string overload of Add.
    /// </summary>
    public static TheoryData<string, Func<IBackendService, BackendReply>, string> Cases => new()
    {
        { "sign-up: empty ID", s => s.Accounts.CustomSignUp(string.Empty, "pw"), BackendStatus.BadRequest },
        { "sign-up: empty password", s => s.Accounts.CustomSignUp("new1", string.Empty), BackendStatus.BadRequest },
        { "sign-up: oversized ID", s => s.Accounts.CustomSignUp(new string('a', 51), "pw"), BackendStatus.BadRequest },
        { "sign-up: oversized password", s => s.Accounts.CustomSignUp("new1", new string('p', 129)), BackendStatus.BadRequest },
        { "sign-up: SQL in the ID", s => s.Accounts.CustomSignUp(Injection, "pw"), BackendStatus.BadRequest },
        { "sign-up: blank in the ID", s => s.Accounts.CustomSignUp("two words", "pw"), BackendStatus.BadRequest },
        { "sign-up: control character in the password", s => s.Accounts.CustomSignUp("new1", "pw\0"), BackendStatus.BadRequest },
        { "login: SQL in the ID", s => s.Accounts.CustomLogin("' OR '1'='1", "pw"), BackendStatus.BadRequest },
        { "login: SQL in the password", s => s.Accounts.CustomLogin("hero01", "' OR '1'='1"), BackendStatus.Unauthorized },
        { "federated: short token", s => s.Accounts.FederatedLogin("abc", FederationType.Google, "DESKTOP"), BackendStatus.BadRequest },
        { "federated: SQL in the token", s => s.Accounts.FederatedLogin("desktop.aaaaaaaaaaaa'; DELETE FROM accounts;--", FederationType.Google, "DESKTOP"), BackendStatus.BadRequest },
        { "nickname: empty", s => s.Accounts.UpdateNickname(string.Empty), BackendStatus.BadRequest },
        { "nickname: oversized", s => s.Accounts.UpdateNickname(new string('가', 21)), BackendStatus.BadRequest },
        { "nickname: SQL", s => s.Accounts.UpdateNickname(Injection), BackendStatus.BadRequest },
        { "nickname test: SQL", s => s.Accounts.CheckNicknameDuplication("용사' --"), BackendStatus.BadRequest },
        { "gamer key: SQL", s => s.Accounts.GetGamerInfo("' OR ''='"), BackendStatus.BadRequest },
        { "insert: unknown table", s => s.Tables.Insert("NoSuchTable", Save()), BackendStatus.BadRequest },
        { "insert: SQL in the table name", s => s.Tables.Insert("PlayerSaveData; DROP TABLE rows", Save()), BackendStatus.BadRequest },
        { "insert: no columns", s => s.Tables.Insert(BackendCatalog.PlayerSaveData, new BackendParams()), BackendStatus.BadRequest },
        { "insert: empty column name", s => s.Tables.Insert(BackendCatalog.PlayerSaveData, new BackendParams().Add(string.Empty, 1)), BackendStatus.BadRequest },
        { "insert: SQL in a column name", s => s.Tables.Insert(BackendCatalog.PlayerSaveData, new BackendParams().Add("a'); DROP TABLE rows; --", 1)), BackendStatus.BadRequest },
        { "insert: reserved column", s => s.Tables.Insert(BackendCatalog.PlayerSaveData, new BackendParams().Add("inDate", "2000-01-01T00:00:00.000Z")), BackendStatus.BadRequest },
        { "insert: oversized column name", s => s.Tables.Insert(BackendCatalog.PlayerSaveData, new BackendParams().Add(new string('c', 65), 1)), BackendStatus.BadRequest },
        { "insert: oversized value", s => s.Tables.Insert(BackendCatalog.PlayerSaveData, Save(new string('x', 401 * 1024))), BackendStatus.BadRequest },
        { "insert: null text", s => s.Tables.Insert(BackendCatalog.PlayerSaveData, new BackendParams().Add("PlayerDataJson", (string?)null)), BackendStatus.BadRequest },
        { "insert: not a number", s => s.Tables.Insert(BackendCatalog.DailyGain, new BackendParams().Add("Gem", double.NaN)), BackendStatus.BadRequest },
        { "insert: infinity", s => s.Tables.Insert(BackendCatalog.DailyGain, new BackendParams().Add("Gem", double.PositiveInfinity)), BackendStatus.BadRequest },
        { "update: SQL as the in-date", s => s.Tables.UpdateByInDate(BackendCatalog.PlayerSaveData, "x' OR '1'='1", Save()), BackendStatus.BadRequest },
        { "update: oversized value", s => s.Tables.UpdateMine(BackendCatalog.PlayerSaveData, Save(new string('x', 401 * 1024))), BackendStatus.BadRequest },
        { "read: SQL in the column", s => s.Tables.ReadWhere(BackendCatalog.PublicProfile, "Nick') OR 1=1 --", "x"), BackendStatus.BadRequest },
        { "read: oversized value", s => s.Tables.ReadWhere(BackendCatalog.PublicProfile, "Nick", new string('x', 1025)), BackendStatus.BadRequest },
        { "read: SQL as the page key", s => s.Tables.ReadMine(BackendCatalog.PlayerSaveData, 10, "' OR 1=1 --"), BackendStatus.BadRequest },
        { "read: page of 0", s => s.Tables.ReadMine(BackendCatalog.PlayerSaveData, 0), BackendStatus.BadRequest },
        { "read: page of 101", s => s.Tables.ReadPublic(BackendCatalog.FriendBuff, 101), BackendStatus.BadRequest },
        { "read: unknown table", s => s.Tables.ReadMine("Nope"), BackendStatus.BadRequest },
        { "ranking: SQL as the UUID", s => s.Ranking.GetRankList("' OR 1=1 --", 10, 0), BackendStatus.BadRequest },
        { "ranking: negative offset", s => s.Ranking.GetRankList(BackendCatalog.MaxDamageRankingUuid, 10, -1), BackendStatus.BadRequest },
        { "ranking: SQL as the row", s => s.Ranking.UpdateMyScore(BackendCatalog.MaxDamageRankingUuid, BackendCatalog.MaxDamageRecord, "'; DELETE FROM rank_scores; --", new BackendParams().Add(BackendCatalog.MaxDamageRankingColumn, 5)), BackendStatus.BadRequest },
        { "coupon: empty", s => s.Coupons.UseCoupon(string.Empty), BackendStatus.BadRequest },
        { "coupon: oversized", s => s.Coupons.UseCoupon(new string('A', 33)), BackendStatus.BadRequest },
        { "coupon: SQL", s => s.Coupons.UseCoupon("GEM100' OR '1'='1"), BackendStatus.BadRequest },
        { "post: SQL as the in-date", s => s.Posts.ReceivePost("'; DELETE FROM posts; --"), BackendStatus.BadRequest },
        { "chart: SQL as the ID", s => s.Charts.GetChartContents("15330 OR 1=1"), BackendStatus.BadRequest },
        { "log: SQL as the type", s => s.GameLogs.Insert("x'; DROP TABLE game_logs; --", new BackendParams().Add("k", "v")), BackendStatus.BadRequest },
        { "log: oversized value", s => s.GameLogs.Insert("GemBook", new BackendParams().Add("GemBook", new string('x', 401 * 1024))), BackendStatus.BadRequest },
        { "push token: oversized", s => s.Accounts.RegisterPushToken(new string('t', 4097)), BackendStatus.BadRequest },
        { "notices: limit 0", s => s.Notices.GetNoticeList(0), BackendStatus.BadRequest },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void BadInput_GetsAClearFailure_AndChangesNothing(string what, Func<IBackendService, BackendReply> call, string status)
    {
        // Taken inside the test, after the constructor has written its rows, so the preparation
        // does not count as a change.
        var before = StoreSnapshot.Take(_fixture.DatabasePath);

        var reply = call(_fixture.Service);

        // Shows the label and the whole reply on failure; a plain comparison would show two status
        // codes without saying which case broke.
        Assert.True(status == reply.StatusCode, $"{what}: {reply}");
        Assert.False(reply.IsSuccess);
        // Bad input has to be recognised as the caller's mistake; an exception from the store that
        // surfaced as a server error would fail here.
        Assert.False(reply.IsServerError);
        Assert.False(string.IsNullOrWhiteSpace(reply.Message), what);
        // Keeps replies from repeating the input: a message that quoted one of the 401 * 1024
        // character values would be far over 200.
        Assert.True(reply.Message.Length < 200, $"{what}: the message echoes too much");
        // A refusal alone is not enough, as a call could write something first and fail
        // afterwards. Rows added, altered or removed along the way would make the snapshots
        // differ.
        Assert.Equal(before, StoreSnapshot.Take(_fixture.DatabasePath));
        // A refused call must not end the session. This matters most for the login and sign-up
        // cases, which run while hero01 is logged in and must leave that login standing when they
        // fail.
        Assert.True(_fixture.Service.Accounts.IsLoggedIn);
    }

    [Fact]
    public void AnAccountMayHoldSqlMetacharactersInItsPassword()
    {
        // The fixture's own service is already logged in as hero01, so the new account gets a
        // service of its own.
        var other = _fixture.Another();
        // Has both kinds of quote, a semicolon and a comment mark. The rule for IDs, which refuses
        // such text, does not apply to passwords; they must be taken as they are.
        const string password = "p'w\"; DROP TABLE accounts; --";

        Assert.True(other.Accounts.CustomSignUp("hero02", password).IsSuccess);
        // Without the logout, the login below would run in a session that is already open and
        // prove less.
        other.Accounts.Logout();
        Assert.True(other.Accounts.CustomLogin("hero02", password).IsSuccess);
        // This is the part of the password before its double quote. Its refusal shows that the
        // password was not cut off at that character when it was stored or compared.
        Assert.Equal(BackendStatus.Unauthorized, other.Accounts.CustomLogin("hero02", "p'w").StatusCode);
    }

    public void Dispose() => _fixture.Dispose();
}
