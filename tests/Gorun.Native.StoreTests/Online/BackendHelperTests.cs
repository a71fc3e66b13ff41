/*
 * Exercises BackendHelper, and the SaveLoadManager state it fills, against an embedded backend in
 * a sandbox. A test signs up where it needs an account and prepares rows, settings, rights or the
 * clock through the sandbox. It then calls the helper and checks its answer, often together with
 * the stored rows, to see what was written and what was left alone. The loading tests call
 * SaveLoadManager.Reset between two loads, so that the second one has to find its state in the
 * store again.
 */
using Gorun.Native.Tests.SaveRoad.Support;
using Newtonsoft.Json.Linq;
using Platform.Backend;
using Platform.Core.Process;

namespace Gorun.Native.Tests.Online;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters here because the helper, the
/// login state and the editor flag are static.
/// </summary>
[Collection(SaveRoadCollection.Name)]
public sealed class BackendHelperTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so a test starts with its own sandbox and finds
    /// no rows from the one before.
    /// </summary>
    private readonly BackendSandbox _backend = new();

    public void Dispose()
    {
        // The editor test sets this static flag, so it is put back here even when that test fails.
        ProcessSettings.IsEditor = false;
        _backend.Dispose();
    }

    [Fact]
    public void TryWriteTable_InsertsOnlyWhenThePlayerHasNoRowYet()
    {
        _backend.SignUp();

        var first = BackendHelper.TryWriteTable("TermsAccept", new ParamWrapper().Add("Accepted", "1"));
        // The first call finds no row and inserts one; this one has to update it, which leaves a
        // single row holding "2".
        var second = BackendHelper.TryWriteTable("TermsAccept", new ParamWrapper().Add("Accepted", "2"));

        Assert.True(first.IsSuccess);
        Assert.True(first.HasIndate);
        Assert.True(second.IsSuccess);
        var rows = _backend.ReadMine("TermsAccept");
        Assert.Single(rows);
        Assert.Equal("2", (string)rows[0]["Accepted"]!["S"]!);
    }

    [Fact]
    public void TryWriteTable_FailingForAnotherReason_ComesBackUnchanged_AndInsertsNothing()
    {
        _backend.SignUp();

        // A player may not write this table, and the reply is 403. The helper must not take that
        // for a missing row and go on to insert.
        var reply = BackendHelper.TryWriteTable("UserAuthority", new ParamWrapper().Add("IsDeveloper", "True"));

        Assert.False(reply.IsSuccess);
        Assert.Equal("403", reply.StatusCode);
        Assert.Empty(_backend.ReadMine("UserAuthority"));
    }

    [Fact]
    public void NewPlayer_GetsOneDefaultRow_AndTheFirstStartSettings_AndKeepsThatRowAfterwards()
    {
        _backend.SignUp();
        // Both settings start as the opposite of what a first start writes, so the checks below
        // show that they were really changed.
        _backend.Settings.SetString("SoundFX", "False");
        _backend.Settings.SetString("IsLogOut", "True");

        Assert.True(BackendHelper.LoadPlayerDataFromServer());

        Assert.True(SaveLoadManager.IsStartFromTitleScene);
        Assert.Equal(PlayerData.Default().ToJson(), SaveLoadManager.PlayerDataJson);
        var rows = _backend.ReadMine("PlayerSaveData");
        var row = (JObject)Assert.Single(rows);
        Assert.Equal((string)row["inDate"]!["S"]!, SaveLoadManager.PlayerDataIndate);
        Assert.Equal("True", _backend.Settings.GetString("SoundFX"));
        Assert.Equal("True", _backend.Settings.GetString("MusicOn"));
        Assert.Equal("False", _backend.Settings.GetString("IsLogOut"));

        var indate = SaveLoadManager.PlayerDataIndate;
        // Forgets the loaded state, so the second load has to find the existing row; a second
        // insert would show as another indate or another row.
        SaveLoadManager.Reset();
        Assert.True(BackendHelper.LoadPlayerDataFromServer());
        Assert.Equal(indate, SaveLoadManager.PlayerDataIndate);
        Assert.Single(_backend.ReadMine("PlayerSaveData"));
    }

    [Fact]
    public void SaveRowWithoutTheSaveColumn_IsFilledOnce_InsteadOfAddingARowAtEveryStart()
    {
        _backend.SignUp();
        // A row that exists but lacks PlayerDataJson has to be filled in place, under its own
        // indate.
        var bare = _backend.Service.Tables.Insert("PlayerSaveData", new BackendParams().Add("Other", "1"));

        Assert.True(BackendHelper.LoadPlayerDataFromServer());
        SaveLoadManager.Reset();
        // The second load shows that the filled column is now recognised: there is still one row,
        // and it holds the default record.
        Assert.True(BackendHelper.LoadPlayerDataFromServer());

        var row = (JObject)Assert.Single(_backend.ReadMine("PlayerSaveData"));
        Assert.Equal(bare.InDate, SaveLoadManager.PlayerDataIndate);
        Assert.Equal(PlayerData.Default().ToJson(), (string)row["PlayerDataJson"]!["S"]!);
    }

    [Fact]
    public void StoredSaveText_ReachesTheReader_WithEveryQuoteAndBackslashRemoved()
    {
        _backend.SignUp();
        _backend.Service.Tables.Insert("PlayerSaveData", new BackendParams().Add("PlayerDataJson", "{\"A\":1,\"B\":\"20240305070809\",\"C\":\"\"}"));

        Assert.True(BackendHelper.LoadPlayerDataFromServer());

        // Stripping leaves unquoted names and values, and the empty text of C leaves nothing after
        // its colon. The load still succeeds, so the reader has to accept text in this form.
        Assert.Equal("{A:1,B:20240305070809,C:}", SaveLoadManager.PlayerDataJson);
    }

    [Fact]
    public void StoredSaveThatCannotBeRead_StopsTheStart_AndLeavesTheRowAsItIs()
    {
        _backend.SignUp();
        // The text breaks off after the colon of Gold, so it cannot be parsed.
        const string damaged = "{\"Gem\":12,\"Gold\":";
        _backend.Service.Tables.Insert("PlayerSaveData", new BackendParams().Add("PlayerDataJson", damaged));

        Assert.False(BackendHelper.LoadPlayerDataFromServer());

        // A failed load must leave the damaged text in place; writing a default record here would
        // destroy what might still be recovered.
        var row = (JObject)Assert.Single(_backend.ReadMine("PlayerSaveData"));
        Assert.Equal(damaged, (string)row["PlayerDataJson"]!["S"]!);
    }

    [Fact]
    public void StoredSaveThatCannotBeRead_IsNotTakenForTheServerRecord_SoAGameStartedAnywayNeverWritesOverIt()
    {
        _backend.SignUp();
        const string damaged = "{\"Gem\":12,\"Gold\":";
        _backend.Service.Tables.Insert("PlayerSaveData", new BackendParams().Add("PlayerDataJson", damaged));
        Assert.False(BackendHelper.LoadPlayerDataFromServer());

        // The developer's direct start goes on to the main scene after a failed load: it plays a new player's record.
        var json = SaveLoadManager.LoadGame();

        Assert.Equal(PlayerData.Default().ToJson(), json);
        // The default record being played did not come from the server. SaveGame therefore answers
        // false, and the damaged row outlives the session.
        Assert.False(SaveLoadManager.IsPlayingServerRecord);
        Assert.False(SaveLoadManager.SaveGame(PlayerData.Default()));
        var row = (JObject)Assert.Single(_backend.ReadMine("PlayerSaveData"));
        Assert.Equal(damaged, (string)row["PlayerDataJson"]!["S"]!);
    }

    /// <summary>
    /// The client's number comes from the text before the underscore: 1.0.12_5 gives 12, which
    /// passes 11, while 10 does not. 011 is refused although its value is 11. A server text that is
    /// not a plain number is a mismatch even when it equals the client's whole version, and 1007
    /// has no underscore to read a number from.
    /// </summary>
    [Theory]
    [InlineData("1.0.12_5", "11", true)]
    [InlineData("1.0.11_5", "11", true)]
    [InlineData("1.0.10_5", "11", false)]
    [InlineData("1.0.011_5", "11", false)]
    [InlineData("1.0.7_1", "1.0.7_1", false)]
    [InlineData("1.0.7_1", "latest", false)]
    [InlineData("1007", "7", false)]
    public void VersionCheck_PassesANewerOrEqualClient_AndCallsAnyOddTextAMismatch(string appVersion, string server, bool expected)
    {
        BackendHelper.ApplicationVersion = appVersion;
        _backend.SetLatestVersion(server);

        Assert.Equal(expected, BackendHelper.IsMatchServerVersion(out _, out var serverVersion));
        // The server's text is handed out on a mismatch too, so a caller can show it.
        Assert.Equal(server, serverVersion);
    }

    [Fact]
    public void VersionCheck_InTheEditor_PassesWithoutAsking()
    {
        ProcessSettings.IsEditor = true;
        // Version 99 is newer than the client's, so passing with both texts empty shows that the
        // server's value was not used.
        _backend.SetLatestVersion("99");

        Assert.True(BackendHelper.IsMatchServerVersion(out var client, out var server));
        Assert.Equal(string.Empty, client);
        Assert.Equal(string.Empty, server);
    }

    /// <summary>
    /// From 1.2.7_31 the answer is 7, the digits between the last dot and the underscore. In 12_3
    /// it is 2, not 12: when the text starts with the digits, the first one is not counted. With
    /// nothing before the underscore, or no underscore, the answer is empty.
    /// </summary>
    [Theory]
    [InlineData("1.2.7_31", "7")]
    [InlineData("12_3", "2")]
    [InlineData("_12", "")]
    [InlineData("1.2.7", "")]
    public void ClientVersion_IsTheDigitRunBeforeTheFirstUnderscore(string appVersion, string expected)
    {
        BackendHelper.ApplicationVersion = appVersion;

        Assert.Equal(expected, BackendHelper.GetClientVersion());
    }

    [Fact]
    public void LoginTest_IsTrueOnlyWhileTheAccountIsLoggedIn()
    {
        Assert.False(SaveLoadManager.IsPlayerLogin());
        _backend.SignUp();
        // The account key is remembered after the sign-up, and the login test and PlayerId are
        // read after that.
        BackendHelper.RememberAccountKey();
        Assert.True(SaveLoadManager.IsPlayerLogin());
        Assert.NotEqual(string.Empty, SaveLoadManager.PlayerId);

        BackendHelper.LogOut();

        Assert.False(SaveLoadManager.IsPlayerLogin());
        // Asking for the nickname while logged out throws instead of giving an empty name, so
        // callers have to check the login first.
        Assert.Throws<InvalidOperationException>(() => BackendHelper.GetUserNick());
    }

    [Fact]
    public void NicknameChange_IsReadBackAtOnce()
    {
        _backend.SignUp();
        Assert.True(_backend.Service.Accounts.CreateNickname("테스터").IsSuccess);
        // Reading the old name first matters: a helper that kept it would give it again after the
        // change.
        Assert.Equal("테스터", BackendHelper.GetUserNick());

        Assert.True(BackendHelper.UpdateNickName("새이름").IsSuccess);

        Assert.Equal("새이름", BackendHelper.GetUserNick());
        Assert.True(BackendHelper.IsUserHasNickNameInServer());
    }

    [Fact]
    public void GameLog_WhileLoggedOut_SendsNothing()
    {
        _backend.SignUp();
        BackendHelper.LogOut();

        BackendHelper.Log("FriendBuffTicket", "used", "1 장 사용.  총 0 장 남음");
        // Without the drain the list would be empty even if a log had been queued, and the test
        // would prove nothing.
        _backend.Drain();

        Assert.Empty(_backend.GameLogs("FriendBuffTicket"));
    }

    [Fact]
    public void GameLog_IsWrittenOnALaterFrame()
    {
        _backend.SignUp();

        BackendHelper.Log("Gacha", "result", "3");
        // The call merely queues the log; it reaches the store when the pending work is drained.
        Assert.Empty(_backend.GameLogs("Gacha"));
        _backend.Drain();

        Assert.Equal("3", (string)Assert.Single(_backend.GameLogs("Gacha"))["result"]!);
    }

    [Fact]
    public void DeveloperRights_AnyNonEmptyTextCounts()
    {
        _backend.SignUp();
        Assert.False(BackendHelper.IsPlayerHasDeveloperAuth());

        // The right is granted after a first answer of false, so the helper has to ask again
        // rather than keep that answer.
        _backend.Admin(admin => admin.SetDeveloper("tester1", true));

        Assert.True(BackendHelper.IsPlayerHasDeveloperAuth());
    }

    [Fact]
    public void ServerTime_IsKoreanWallClock_AndFollowsTheServiceClock()
    {
        // Korean time is nine hours ahead of UTC: 15:30 on 4 March becomes 00:30 on 5 March, so
        // the date changes as well.
        _backend.Time.UtcNow = new DateTime(2024, 3, 4, 15, 30, 0, DateTimeKind.Utc);

        Assert.Equal(new DateTime(2024, 3, 5, 0, 30, 0), new BackendHelper().GetServerDateTime());
        _backend.Admin(admin => admin.MoveClock(TimeSpan.FromDays(1)));
        Assert.Equal(new DateTime(2024, 3, 6, 0, 30, 0), new BackendHelper().GetServerDateTime());
        // The UTC text follows the moved clock too, but without the nine hours: 15:30 on 5 March.
        Assert.StartsWith("2024-03-05T15:30:00", BackendHelper.GetServerUTCTimeString(), StringComparison.Ordinal);
    }

    [Fact]
    public void ServerTimeText_WithTheServiceOff_IsEmpty()
    {
        // With no service set, the time text is empty and the login test is false; neither call
        // throws.
        BackendHelper.UseService(null);

        Assert.Equal(string.Empty, BackendHelper.GetServerUTCTimeString());
        Assert.False(SaveLoadManager.IsPlayerLogin());
    }

    [Fact]
    public void MaxDamageRanking_RowScoreAndPlacesRoundTrip()
    {
        _backend.SignUp();
        Assert.Equal(string.Empty, SaveLoadManager.MaxDamageRecordTableIndate);
        // Until the ranking row exists there is no indate to write to, so the score is refused.
        Assert.False(BackendHelper.WriteMaxAttackDamageToServer(5));

        Assert.True(BackendHelper.InitMaxDamageRankTable());
        var indate = SaveLoadManager.MaxDamageRecordTableIndate;
        // A second initialisation keeps the existing row; a new one would change the indate that
        // the score is written under.
        Assert.True(BackendHelper.InitMaxDamageRankTable());
        Assert.Equal(indate, SaveLoadManager.MaxDamageRecordTableIndate);
        // The score is stored as a long and read back as a double: 123.0 goes through
        // ToRankingLong and returns as 123.0.
        Assert.True(BackendHelper.WriteMaxAttackDamageToServer(123.0.ToRankingLong()));

        var (rank, score) = BackendHelper.GetMyMaxDamageRank();
        Assert.Equal(1, rank);
        Assert.Equal(123.0, score);
        Assert.True(BackendHelper.TryGetRankerList_MaxDamage(1, 10, out var list));
        // The player made no nickname in this test, and the list shows a fixed text where the name
        // would stand.
        Assert.Equal(new[] { ("...집계중...", "123") }, list);
    }

    [Fact]
    public void RankerList_FromPlaceZero_FailsItsAssert()
    {
        _backend.SignUp();

        // Places count from 1, so a start of 0 is the caller's mistake. It throws with the value
        // in the message instead of answering false.
        var e = Assert.Throws<ZuLib.Native.TAssertException>(() => BackendHelper.TryGetRankerList_MaxDamage(0, 10, out _));
        Assert.Equal("assert error! start >=1, start is 0", e.Message);
    }

    [Fact]
    public void NewbieStartTime_IsTheServersUtcTime_StoredOnce()
    {
        _backend.SignUp();
        _backend.Time.UtcNow = new DateTime(2024, 5, 1, 3, 4, 5, DateTimeKind.Utc);

        Assert.True(BackendHelper.InitNewbieStartTimeTable());
        Assert.Equal("2024-05-01T03:04:05.0000000Z", SaveLoadManager.NewbieStartTimeUTC);
        // The clock moves on a month before the second call, so a rewritten start time would show
        // as June.
        _backend.Time.UtcNow = new DateTime(2024, 6, 1, 3, 4, 5, DateTimeKind.Utc);
        Assert.True(BackendHelper.InitNewbieStartTimeTable());

        Assert.Equal("2024-05-01T03:04:05.0000000Z", SaveLoadManager.NewbieStartTimeUTC);
        Assert.Single(_backend.ReadMine("NewbieStartTime"));
    }

    /// <summary>
    /// A coupon made without a template answers 0, so callers get a number in either case; the long
    /// 17 comes out as the int 17.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(17L, 17)]
    public void Coupon_GivesItsRewardOnce_AndTemplateZeroWithoutOne(long? template, int expectedTemplate)
    {
        _backend.SignUp();
        _backend.Admin(admin => admin.CreateCoupon("WELCOME1", "Gem", 300, template, null, null));
        var helper = new BackendHelper();

        Assert.True(helper.TryUseCoupon("WELCOME1", out var type, out var amount, out var templateId));
        Assert.Equal(("Gem", 300, expectedTemplate), (type, amount, templateId));
        // The same player's second use of the code is refused.
        Assert.False(helper.TryUseCoupon("WELCOME1", out _, out _, out _));
    }

    [Fact]
    public void Notice_JoinsTitleAndContent()
    {
        _backend.Admin(admin => admin.CreateNotice("점검 안내", "오늘 밤 점검합니다.", "https://example.com/n/2"));

        // No account is signed up in this test: the notice can be loaded before login.
        Assert.True(BackendHelper.LoadBackendNotice(out var notice, out var url));

        Assert.Equal("점검 안내\r\n오늘 밤 점검합니다.", notice);
        Assert.Equal("https://example.com/n/2", url);
    }

    [Fact]
    public void FriendBuffs_AreReadBackAsATableText()
    {
        _backend.SignUp();
        Assert.True(_backend.Service.Accounts.CreateNickname("테스터").IsSuccess);
        var helper = new BackendHelper();
        helper.InsertFriendBuffInfo("테스터", 6, 500, true);

        Assert.True(helper.TryFetchFriendBuffJson(out var json));

        // The helper returns a whole table as text, with the records under "rows" and each column
        // wrapped by its type.
        var row = (JObject)Assert.Single((JArray)JObject.Parse(json)["rows"]!);
        Assert.Equal("테스터", (string)row["Nick"]!["S"]!);
        // Numbers arrive as text under "N", and the flag as the text "True" under "S", so a reader
        // has to convert both.
        Assert.Equal("6", (string)row["Hour"]!["N"]!);
        Assert.Equal("True", (string)row["IsShowNick"]!["S"]!);
        Assert.NotNull(row["inDate"]!["S"]);
    }

    [Fact]
    public void FailedReply_IsDescribedByItsErrorInfo()
    {
        var reply = BackendHelper.TryGetChartContents("99999");

        Assert.False(reply.IsSuccess);
        Assert.False(reply.HasRow);
        // The description is built from the reply's own code and message, so the expected text is
        // put together from them too.
        Assert.Equal("bro failed. " + reply.ErrorCode + ", " + reply.Message + ", isServerError:False", reply.GetErrorInfo());
        Assert.True(BackendHelper.TryGetChartContents("15330").HasRow);
    }

    [Fact]
    public void PrivateRowTests_TellMissingRowsColumnsAndTexts()
    {
        // Three shapes of reply: no row at all, a row whose K is an empty text, and a row whose K
        // holds "v".
        var none = new JObject { ["rows"] = new JArray() };
        var withEmpty = new JObject { ["rows"] = new JArray(new JObject { ["K"] = new JObject { ["S"] = string.Empty } }) };
        var withText = new JObject { ["rows"] = new JArray(new JObject { ["K"] = new JObject { ["S"] = "v" } }) };

        // An insert is needed when there is no row or the column is absent. An empty text counts
        // as a present column here, so that row is not inserted again.
        Assert.True(BackendHelper.IsPrivateRowNeedInsert(none, "K"));
        Assert.True(BackendHelper.IsPrivateRowNeedInsert(withText, "Other"));
        Assert.False(BackendHelper.IsPrivateRowNeedInsert(withEmpty, "K"));
        // The two data tests draw the line elsewhere: for them an empty text is no data, although
        // its column exists.
        Assert.True(BackendHelper.IsRowEmptyOrHasNullDataInKey(withEmpty, "K"));
        Assert.False(BackendHelper.IsRowEmptyOrHasNullDataInKey(withText, "K"));
        Assert.True(BackendHelper.IsKeyHasData(withText, "K"));
        Assert.False(BackendHelper.IsKeyHasData(withEmpty, "K"));
    }
}
