/*
 * Checks the backend's table calls from the side of a signed-in player: insert, update, the reads,
 * paging, and who may see or write a row. The constructor signs up one player on a fixture, and
 * the tests then work through Tables. A reply carries its rows as JSON, with each cell under a key
 * for its type: S for text, N for numbers, BOOL and M for a map. Numbers come back as text inside
 * N. A second player comes from the fixture's Another, rights and clock changes from its Admin,
 * and both act on the store that the first player uses.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Tests;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// xunit creates the class anew for each test, so every test starts with its own fixture and no
    /// rows left by another.
    /// </summary>
    private readonly BackendFixture _fixture = new();

    /// <summary>
    /// Table calls act for the player signed in on the service, so the sign-up has to come before
    /// any test body.
    /// </summary>
    public TableTests() => BackendFixture.SignUp(_fixture.Service, "hero01", "용사");

    private IBackendTables Tables => _fixture.Service.Tables;

    /// <summary>
    /// Covers one cell of each kind. The long is 2^53 + 1, which a double cannot hold: a value
    /// passed through double on the way would come back ending in 992 instead of 993.
    /// </summary>
    [Fact]
    public void InsertedRow_ReadsBackWithTypedCellsAndItsInDate()
    {
        var insert = Tables.Insert(BackendCatalog.PublicProfile, new BackendParams()
            .Add("Nick", "용사")
            .Add("Hour", 6)
            .Add("Power", 1.5)
            .Add("MaxDamageLong", 9_007_199_254_740_993L)
            .Add("IsAccept", true)
            .Add("Item", new Dictionary<string, string> { ["RewardType"] = "Gem", ["Amount"] = "100" }));

        Assert.True(insert.IsSuccess, insert.ToString());
        Assert.True(insert.HasInDate);
        var row = (JObject)Tables.ReadMine(BackendCatalog.PublicProfile).Json!["rows"]![0]!;
        Assert.Equal("용사", (string?)row["Nick"]!["S"]);
        Assert.Equal("6", (string?)row["Hour"]!["N"]);
        Assert.Equal("1.5", (string?)row["Power"]!["N"]);
        Assert.Equal("9007199254740993", (string?)row["MaxDamageLong"]!["N"]);
        Assert.True((bool)row["IsAccept"]!["BOOL"]!);
        Assert.Equal("Gem", (string?)row["Item"]!["M"]!["RewardType"]!["S"]);
        Assert.Equal(insert.InDate, (string?)row["inDate"]!["S"]);
        // RoundtripKind keeps the time as UTC when the text says so; a plain Parse would convert
        // it to local time and fail the Kind check below.
        var parsed = DateTime.Parse(insert.InDate, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        Assert.Equal(DateTimeKind.Utc, parsed.Kind);
        // The in-date comes from the fixture's clock, not the machine's, so it can be checked
        // against Noon. Both ends of the range count as inside.
        Assert.InRange(parsed, BackendFixture.Noon, BackendFixture.Noon.AddSeconds(1));
    }

    /// <summary>
    /// Newtonsoft by default turns a string that is an ISO date into a date token, and casting that
    /// back to string gives other text. NewbieStartTime is such a string as a whole cell; the JSON
    /// text only contains dates. Both must come back character for character.
    /// </summary>
    [Fact]
    public void TextThatLooksLikeADate_StaysTheSameText()
    {
        const string json = "{\"LastAdShowDateTime\":\"2021-05-01T03:04:05.0000000Z\",\"When\":\"05/01/2021\"}";
        Tables.Insert(BackendCatalog.PlayerSaveData, new BackendParams().Add("PlayerDataJson", json).Add("NewbieStartTime", "2021-05-01T03:04:05.0000000Z"));

        var row = Tables.ReadMine(BackendCatalog.PlayerSaveData).Json!["rows"]![0]!;

        Assert.Equal(json, (string?)row["PlayerDataJson"]!["S"]);
        Assert.Equal("2021-05-01T03:04:05.0000000Z", (string?)row["NewbieStartTime"]!["S"]);
    }

    /// <summary>
    /// The clock is not advanced between the inserts, so the in-dates must be kept apart by the
    /// backend itself. UpdateByInDate finds a row by this value, so a duplicate would make the
    /// target unclear.
    /// </summary>
    [Fact]
    public void RowsWrittenInOneInstant_GetUniqueInDates_NewestFirst()
    {
        var written = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            written.Add(Tables.Insert(BackendCatalog.DailyGain, new BackendParams().Add("Gem", i)).InDate);
        }

        var rows = Tables.ReadMine(BackendCatalog.DailyGain).Json!["rows"]!.Select(r => (string)r["inDate"]!["S"]!).ToList();

        Assert.Equal(5, written.Distinct().Count());
        // Gem 0 to 4 are written in that order and must be read as 4 to 0. AsEnumerable selects
        // the LINQ Reverse, which returns a sequence; List's own Reverse works in place and
        // returns nothing.
        Assert.Equal(written.AsEnumerable().Reverse(), rows);
    }

    /// <summary>
    /// In-dates decide which row is newest, so they must keep rising even when the clock drops by a
    /// day. Otherwise the second row would sort below the first and reads would put the older one
    /// on top.
    /// </summary>
    [Fact]
    public void InDates_NeverGoBack_WhenTheClockIsSetBack()
    {
        var before = Tables.Insert(BackendCatalog.DailyGain, new BackendParams().Add("Gem", 1)).InDate;
        using (var admin = _fixture.Admin())
        {
            admin.SetClockOffset(TimeSpan.FromDays(-1));
        }

        var after = Tables.Insert(BackendCatalog.DailyGain, new BackendParams().Add("Gem", 2)).InDate;

        // In-dates are compared as plain text, character by character, so a later one must also be
        // the greater string.
        Assert.True(string.CompareOrdinal(after, before) > 0, $"{after} after {before}");
        Assert.Equal("2", (string?)Tables.ReadMine(BackendCatalog.DailyGain).Json!["rows"]![0]!["Gem"]!["N"]);
    }

    /// <summary>
    /// A missing row is an ordinary answer, not an outage: the caller can tell it by status and
    /// error code, and IsServerError stays false. The two snapshots show that the update did not
    /// quietly insert a row or touch any other table.
    /// </summary>
    [Fact]
    public void UpdateMine_WithoutARow_Answers404_NotAServerError_AndWritesNothing()
    {
        var before = StoreSnapshot.Take(_fixture.DatabasePath);

        var reply = Tables.UpdateMine(BackendCatalog.NickChangeTable, new BackendParams().Add("LastNick", "none"));

        Assert.Equal(BackendStatus.NotFound, reply.StatusCode);
        Assert.Equal(BackendErrorCode.NotFound, reply.ErrorCode);
        Assert.False(reply.IsServerError);
        Assert.Equal(before, StoreSnapshot.Take(_fixture.DatabasePath));
    }

    /// <summary>
    /// Each case holds a label for the failure message, the call to make and the expected status.
    /// The call takes the tables as an argument because this static data has no test instance, and
    /// so no fixture, to reach.
    /// </summary>
    public static TheoryData<string, Func<IBackendTables, BackendReply>, string> OtherFailuresOfAnUpdate => new()
    {
        { "unknown table", t => t.UpdateMine("NoSuchTable", new BackendParams().Add("A", 1)), BackendStatus.BadRequest },
        { "client read-only table", t => t.UpdateMine(BackendCatalog.UserAuthority, new BackendParams().Add("IsDeveloper", "True")), BackendStatus.Forbidden },
        { "no columns", t => t.UpdateMine(BackendCatalog.RegularReward, new BackendParams()), BackendStatus.BadRequest },
    };

    [Theory]
    [MemberData(nameof(OtherFailuresOfAnUpdate))]
    public void OtherFailuresOfAnUpdate_AreToldApartFromNoRowYet(string what, Func<IBackendTables, BackendReply> make, string status)
    {
        var reply = make(Tables);

        // Assert.True is used instead of Equal so that the message can name the case and show the
        // whole reply.
        Assert.True(status == reply.StatusCode, $"{what}: {reply}");
        Assert.NotEqual(BackendErrorCode.NotFound, reply.ErrorCode);
    }

    /// <summary>
    /// A store that cannot be written must be reported as a server error, so that it is not
    /// mistaken for a missing row.
    /// </summary>
    [Fact]
    public void UpdateMine_WhileTheStoreIsLocked_IsAServerError()
    {
        // A fixture of its own, with a wait of one second for the lock, keeps the test short.
        using var fixture = new BackendFixture(busyTimeoutSeconds: 1);
        BackendFixture.SignUp(fixture.Service, "hero01");
        // The row must exist before the lock is taken; without it the update would have a second
        // reason to fail.
        fixture.Service.Tables.Insert(BackendCatalog.RegularReward, new BackendParams().Add("TutorialBonusGot", "x"));
        // Declared after the fixture, so it is disposed first and the lock is gone before the
        // fixture cleans up.
        using var locker = new SqliteConnection($"Data Source={fixture.DatabasePath};Pooling=False");
        locker.Open();
        using (var command = locker.CreateCommand())
        {
            // The transaction is left open on purpose: the exclusive lock lasts until this
            // connection closes at the end of the test.
            command.CommandText = "BEGIN EXCLUSIVE";
            command.ExecuteNonQuery();
        }

        var reply = fixture.Service.Tables.UpdateMine(BackendCatalog.RegularReward, new BackendParams().Add("TutorialBonusGot", "y"));

        Assert.False(reply.IsSuccess);
        Assert.True(reply.IsServerError);
        Assert.Equal(BackendStatus.ServerError, reply.StatusCode);
    }

    /// <summary>
    /// An update replaces only the columns it names. Here a and b are stored, c is sent for the
    /// first column, and the row must then hold c and b under its old in-date.
    /// </summary>
    [Fact]
    public void UpdateMine_MergesIntoTheNewestRow_KeepingOtherColumns()
    {
        var inDate = Tables.Insert(BackendCatalog.RegularReward, new BackendParams().Add("DailyLoginBonusGotTimeUTC", "a").Add("TutorialBonusGot", "b")).InDate;
        // Moves the clock on so that updatedAt can differ from the in-date, which the last
        // assertion needs.
        _fixture.Time.Advance(TimeSpan.FromMinutes(1));

        var update = Tables.UpdateMine(BackendCatalog.RegularReward, new BackendParams().Add("DailyLoginBonusGotTimeUTC", "c"));

        Assert.Equal(BackendStatus.NoContent, update.StatusCode);
        Assert.Equal(inDate, update.InDate);
        var row = Tables.ReadMine(BackendCatalog.RegularReward).Json!["rows"]![0]!;
        Assert.Equal("c", (string?)row["DailyLoginBonusGotTimeUTC"]!["S"]);
        Assert.Equal("b", (string?)row["TutorialBonusGot"]!["S"]);
        Assert.Equal(inDate, (string?)row["inDate"]!["S"]);
        Assert.NotEqual(inDate, (string?)row["updatedAt"]!["S"]);
    }

    /// <summary>
    /// Knowing a row's in-date is not enough to change it. For another player the answer is
    /// NotFound, the same as for a row that does not exist, while the owner's update with the same
    /// in-date succeeds.
    /// </summary>
    [Fact]
    public void UpdateByInDate_ReachesOnlyThePlayersOwnRow()
    {
        var mine = Tables.Insert(BackendCatalog.PlayerSaveData, new BackendParams().Add("PlayerDataJson", "{}")).InDate;
        var other = _fixture.Another();
        BackendFixture.SignUp(other, "hero02", "전사");

        var foreign = other.Tables.UpdateByInDate(BackendCatalog.PlayerSaveData, mine, new BackendParams().Add("PlayerDataJson", "stolen"));
        var own = Tables.UpdateByInDate(BackendCatalog.PlayerSaveData, mine, new BackendParams().Add("PlayerDataJson", "{\"Gem\":5}"));

        Assert.Equal(BackendStatus.NotFound, foreign.StatusCode);
        Assert.Equal(BackendStatus.NoContent, own.StatusCode);
        Assert.Equal("{\"Gem\":5}", (string?)Tables.ReadMine(BackendCatalog.PlayerSaveData).Json!["rows"]![0]!["PlayerDataJson"]!["S"]);
    }

    /// <summary>
    /// On a private table, another player's ReadMine and ReadWhere give an empty list, while
    /// ReadPublic is refused outright with Forbidden. A row in a public table is found by any
    /// player who asks for its cell value.
    /// </summary>
    [Fact]
    public void PrivateRows_AreSeenOnlyByTheirOwner_PublicRowsByEveryone()
    {
        Tables.Insert(BackendCatalog.PlayerSaveData, new BackendParams().Add("Nick", "용사"));
        Tables.Insert(BackendCatalog.PublicProfile, new BackendParams().Add("Nick", "용사").Add("ProfileDto", "{}"));
        var other = _fixture.Another();
        BackendFixture.SignUp(other, "hero02", "전사");

        Assert.Empty(other.Tables.ReadMine(BackendCatalog.PlayerSaveData).Json!["rows"]!);
        Assert.Empty(other.Tables.ReadWhere(BackendCatalog.PlayerSaveData, "Nick", "용사").Json!["rows"]!);
        Assert.Equal(BackendStatus.Forbidden, other.Tables.ReadPublic(BackendCatalog.PlayerSaveData).StatusCode);
        var profile = other.Tables.ReadWhere(BackendCatalog.PublicProfile, "Nick", "용사").Json!["rows"]!;
        Assert.Single(profile);
        // The second player has this nickname but no profile row, so an empty result shows that
        // ReadWhere filters on the cell and not on the account.
        Assert.Empty(other.Tables.ReadWhere(BackendCatalog.PublicProfile, "Nick", "전사").Json!["rows"]!);
    }

    /// <summary>
    /// ReadWhere takes its value as a string, so "7" has to match a cell inserted as the number 7.
    /// The row with 6 is there to be left out.
    /// </summary>
    [Fact]
    public void ReadWhere_MatchesNumberCellsByTheirText()
    {
        Tables.Insert(BackendCatalog.PublicProfile, new BackendParams().Add("Memo", "a").Add("Hour", 6));
        Tables.Insert(BackendCatalog.PublicProfile, new BackendParams().Add("Memo", "b").Add("Hour", 7));

        var rows = Tables.ReadWhere(BackendCatalog.PublicProfile, "Hour", "7").Json!["rows"]!;

        Assert.Equal("b", (string?)rows.Single()["Memo"]!["S"]);
    }

    /// <summary>
    /// Five rows at two per page come as 2, 2 and 1, which makes three pages. The last reply has no
    /// next key, and that ends the loop.
    /// </summary>
    [Fact]
    public void ReadPublic_PagesThroughEveryRowOnce()
    {
        var written = new HashSet<string>();
        for (var i = 0; i < 5; i++)
        {
            written.Add(Tables.Insert(BackendCatalog.PublicProfile, new BackendParams().Add("Memo", "n" + i)).InDate);
        }

        var seen = new List<string>();
        // A null key asks for the first page; afterwards each reply supplies the key for the next.
        string? key = null;
        var pages = 0;
        do
        {
            var page = Tables.ReadPublic(BackendCatalog.PublicProfile, 2, key);
            Assert.True(page.IsSuccess, page.ToString());
            seen.AddRange(page.Json!["rows"]!.Select(r => (string)r["inDate"]!["S"]!));
            key = page.HasNextPageKey ? page.NextPageKey : null;
            pages++;
        }
        while (key is not null);

        Assert.Equal(3, pages);
        // Compares order as well as content, so a row repeated or skipped at a page border fails,
        // and so does a page out of newest-first order.
        Assert.Equal(written.OrderByDescending(d => d, StringComparer.Ordinal), seen);
    }

    /// <summary>
    /// The text mixes a quote, a statement end, a comment mark, a backslash and the LIKE wildcards.
    /// It must be stored and matched as a plain value, and the row inserted before it must survive,
    /// which gives the count of 2.
    /// </summary>
    [Fact]
    public void ValuesWithSqlMetacharacters_AreStoredVerbatim_AndChangeNothingElse()
    {
        const string hostile = "x'); DROP TABLE rows; -- \" \\ %_";
        Tables.Insert(BackendCatalog.PublicProfile, new BackendParams().Add("Nick", "용사").Add("Memo", "hello"));

        var insert = Tables.Insert(BackendCatalog.PublicProfile, new BackendParams().Add("Tag", hostile).Add("Memo", hostile));

        Assert.True(insert.IsSuccess, insert.ToString());
        var match = Tables.ReadWhere(BackendCatalog.PublicProfile, "Tag", hostile).Json!["rows"]!;
        Assert.Equal(hostile, (string?)match.Single()["Memo"]!["S"]);
        Assert.Equal(2, Tables.ReadPublic(BackendCatalog.PublicProfile).Json!["rows"]!.Count());
        // If the value were read as SQL, this condition would be true for every row; compared as
        // text, it matches none.
        Assert.Empty(Tables.ReadWhere(BackendCatalog.PublicProfile, "Tag", "' OR '1'='1").Json!["rows"]!);
    }

    /// <summary>
    /// The client may read this table but not write it. A refused insert leaves no row, a grant by
    /// the admin makes one, and revoking the grant removes it again rather than storing a false
    /// value.
    /// </summary>
    [Fact]
    public void DeveloperRights_AreWrittenByTheAdminOnly_AndReadByTheClient()
    {
        var refused = Tables.Insert(BackendCatalog.UserAuthority, new BackendParams().Add("IsDeveloper", "True"));
        Assert.Equal(BackendStatus.Forbidden, refused.StatusCode);
        Assert.Empty(Tables.ReadMine(BackendCatalog.UserAuthority).Json!["rows"]!);

        using (var admin = _fixture.Admin())
        {
            admin.SetDeveloper("hero01", grant: true);
        }

        Assert.Equal("True", (string?)Tables.ReadMine(BackendCatalog.UserAuthority).Json!["rows"]![0]!["IsDeveloper"]!["S"]);

        using (var admin = _fixture.Admin())
        {
            // The grant above named the player by login id and this call uses the nickname; both
            // must reach the same account.
            admin.SetDeveloper("용사", grant: false);
        }

        Assert.Empty(Tables.ReadMine(BackendCatalog.UserAuthority).Json!["rows"]!);
    }

    // Reads by nickname go through an index of the "Nick" cell; a store written before it must gain it on opening
    // and find the same rows, text and number cells alike, paging included.
    [Fact]
    public void ReadsByNickname_FindTheSameRows_InAStoreFromBeforeItsIndex()
    {
        // Three matching rows with a limit of 2 force a second page. The two inserts after the
        // loop add a profile without a nickname and a numeric one in another table.
        for (var i = 0; i < 3; i++)
        {
            Tables.Insert(BackendCatalog.PublicProfile, new BackendParams().Add("Nick", "용사").Add("Memo", "m" + i.ToString(CultureInfo.InvariantCulture)));
        }

        Tables.Insert(BackendCatalog.PublicProfile, new BackendParams().Add("Memo", "no nick"));
        Tables.Insert(BackendCatalog.DailyGain, new BackendParams().Add("Nick", 7));
        // Dropping the index puts the store in the state it had before the index existed.
        using (var old = new SqliteConnection("Data Source=" + _fixture.DatabasePath + ";Pooling=False"))
        {
            old.Open();
            using var drop = old.CreateCommand();
            drop.CommandText = "DROP INDEX rows_profile_by_nick";
            drop.ExecuteNonQuery();
        }

        // The restarted service opens the same store, which is when the index must be made again.
        // The player logs in anew before using its tables.
        var service = _fixture.Restart();
        Assert.True(service.Accounts.CustomLogin("hero01", "pw-hero01").IsSuccess);

        // Newest first, so the first page holds m2 and m1, and its key leads to m0.
        var first = service.Tables.ReadWhere(BackendCatalog.PublicProfile, "Nick", "용사", limit: 2);
        Assert.Equal(["m2", "m1"], first.Json!["rows"]!.Select(r => (string?)r["Memo"]!["S"]));
        var rest = service.Tables.ReadWhere(BackendCatalog.PublicProfile, "Nick", "용사", limit: 2, nextPageKey: first.NextPageKey);
        Assert.Equal(["m0"], rest.Json!["rows"]!.Select(r => (string?)r["Memo"]!["S"]));
        Assert.Single(service.Tables.ReadWhere(BackendCatalog.DailyGain, "Nick", "7").Json!["rows"]!);
        Assert.Empty(service.Tables.ReadWhere(BackendCatalog.PublicProfile, "Nick", "전사").Json!["rows"]!);
        using var store = new SqliteConnection("Data Source=" + _fixture.DatabasePath + ";Pooling=False");
        store.Open();
        using var count = store.CreateCommand();
        count.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'index' AND name = 'rows_profile_by_nick'";
        // SQLite returns a count as a 64-bit integer, so the expected value must be a long for the
        // boxed comparison to hold.
        Assert.Equal(1L, count.ExecuteScalar());
    }

    /// <summary>
    /// xunit calls this after each test, whether it passed or failed.
    /// </summary>
    public void Dispose() => _fixture.Dispose();
}
