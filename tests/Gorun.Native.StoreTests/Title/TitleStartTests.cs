/*
 * Exercises pressing start on the title screen against a real local store. The constructor creates
 * an account, opens the screen and logs in, so a test begins on the start panel with a logged-in
 * new player. Tests then change the clock, the session, the store or the settings, call the flow,
 * and read the result from the recording view and from the stored rows. SaveLoadManager and
 * BackendHelper are static, which is why the class joins the shared title collection and disposes
 * its backend after each test.
 */
namespace Gorun.Native.Tests.Title;

[Collection(nameof(TitleCollection))]
public sealed class TitleStartTests : IDisposable
{
    private readonly TitleBackend _backend = new();
    private readonly TitleScreen _title;

    public TitleStartTests()
    {
        _backend.CreateAccount("tester1", "pass1234", "테스터");
        _title = TitleScreen.Open(_backend.Service);
        _title.Flow.CustomLogin("tester1", "pass1234");
        Assert.Equal(TitleFlow.EPanel.start, _title.View.Panel);
    }

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void StartPressedAgainAfterAFailure_RepeatsTheWholeLoad_AndKeepsOneSaveRow()
    {
        // Without a session the player data cannot be read, so the first start fails while the
        // panel stays on start for another try.
        _backend.Service.Accounts.Logout();

        _title.Flow.LoadAndOpenMainScene();
        Assert.Equal(["플레이어 정보를 서버에서 불러오는데 실패했습니다. 인터넷을 연결하고 게임을 재시작 해주세요."], _title.View.Modals);
        Assert.Empty(_title.LoadedScenes);
        Assert.Equal(TitleFlow.EPanel.start, _title.View.Panel);

        Assert.True(_backend.Service.Accounts.CustomLogin("tester1", "pass1234").IsSuccess);
        _title.Flow.LoadAndOpenMainScene();
        var firstRow = SaveLoadManager.PlayerDataIndate;
        // Starting again after a success must add neither a second scene load nor a second save
        // row.
        _title.Flow.LoadAndOpenMainScene();

        Assert.Equal(["GorunMain"], _title.LoadedScenes);
        Assert.Single(BackendHelper.GetPrivateContents("PlayerSaveData")!["rows"]!);
        Assert.Equal(firstRow, SaveLoadManager.PlayerDataIndate);
    }

    // A new player during the daily tally still starts; the ranking row waits for the first ranking save after it.
    [Theory]
    [InlineData(12, 0, true)]
    [InlineData(4, 30, false)]
    public void NewPlayerStarts_AtAnyHour_AndTheFirstRankingSaveAfterTheTallyMakesTheRow(int hour, int minute, bool rowAtStart)
    {
        // At 12:00 the start makes the ranking row at once; at 4:30 the tally is running, so the
        // start succeeds with no row and an empty row id.
        _backend.Clock.SetKoreaTime(new DateTime(2024, 3, 5, hour, minute, 0));

        _title.Flow.LoadAndOpenMainScene();

        Assert.Empty(_title.View.Modals);
        Assert.Equal(["GorunMain"], _title.LoadedScenes);
        Assert.Equal(rowAtStart, SaveLoadManager.MaxDamageRecordTableIndate.Length > 0);
        Assert.Equal(rowAtStart ? 1 : 0, RankingRows());

        // 5:01 lies after the tally for both cases. The save then reuses the noon row or makes the
        // missing one, so the count is 1 either way.
        _backend.Clock.SetKoreaTime(new DateTime(2024, 3, 5, 5, 1, 0));
        Assert.True(MaxDamageRankSave.Save(PlayerData.Default()));

        Assert.Equal(1, RankingRows());
        Assert.NotEmpty(SaveLoadManager.MaxDamageRecordTableIndate);
        var (rank, _) = BackendHelper.GetMyMaxDamageRank();
        Assert.Equal(1, rank);
    }

    [Fact]
    public void RankingSaveDuringTheTally_WarnsAndWritesNothing_UntilTheTallyEnds()
    {
        _backend.Clock.SetKoreaTime(new DateTime(2024, 3, 5, 4, 30, 0));
        _title.Flow.LoadAndOpenMainScene();

        Assert.False(MaxDamageRankSave.Save(PlayerData.Default()));

        Assert.Equal(0, RankingRows());
        Assert.Empty(SaveLoadManager.MaxDamageRecordTableIndate);
    }

    [Fact]
    public void RankingRowThatCannotBeMadeForAnotherReason_StillStopsTheStart()
    {
        // The trigger refuses inserts for the ranking table alone, so the player save still works
        // and the failure cannot be mistaken for the tally.
        _backend.Sql("CREATE TRIGGER refuse_rank BEFORE INSERT ON rows WHEN NEW.table_name = 'MaxDamageRecord' BEGIN SELECT RAISE(ABORT, 'disk full'); END;");

        _title.Flow.LoadAndOpenMainScene();

        Assert.Equal(["최대 데미지 랭킹 초기화에 실패했습니다. 인터넷을 연결하고 게임을 재시작 해주세요."], _title.View.Modals);
        Assert.Empty(_title.LoadedScenes);
    }

    [Fact]
    public void Start_OfANewPlayer_ResetsTheFirstStartSettings_AndMarksTheLoginAsKept()
    {
        // Both settings start at the opposite of the expected value, so the assertions pass only
        // if the start writes them.
        _backend.Settings.SetString("SoundFX", "False");
        _backend.Settings.SetString("IsLogOut", "True");

        _title.Flow.LoadAndOpenMainScene();

        Assert.Equal("True", _backend.Settings.GetString("SoundFX"));
        Assert.Equal("False", _backend.Settings.GetString("IsLogOut"));
    }

    [Fact]
    public void TermsDenied_EndTheApplication_AndAcceptedTermsAreNotAskedAgain()
    {
        Assert.True(_title.View.IsTermPanelVisible);
        _title.Flow.DenyTerm();
        Assert.True(_title.View.HasQuit);

        // The view only records the quit, so the same screen can go on to accept. Leaving the
        // start panel and returning would show the terms again if the acceptance had not been
        // kept.
        _title.Flow.AcceptTerm();
        _title.Flow.SwitchPanel(TitleFlow.EPanel.selectLogin);
        _title.Flow.SwitchPanel(TitleFlow.EPanel.start);

        Assert.False(_title.View.IsTermPanelVisible);
        Assert.Single(BackendHelper.GetPrivateContents("TermsAccept")!["rows"]!);
    }

    [Fact]
    public void LinkButtons_OpenTheConfiguredAddresses_OrTheDefaults()
    {
        _backend.Settings.SetString(TitleAddresses.CafeKey, "https://cafe.example.com/gorun");
        // A blank address counts as not set and falls back to the default, as does the privacy
        // address, which is not set here.
        _backend.Settings.SetString(TitleAddresses.TermsKey, "   ");
        var title = TitleScreen.Open(_backend.Service);

        title.Flow.OpenCafeURL();
        title.Flow.OpenTermURL();
        title.Flow.OpenPrivacyURL();

        Assert.Equal(
            ["https://cafe.example.com/gorun", TitleAddresses.DefaultTerms, TitleAddresses.DefaultPrivacy],
            title.View.OpenedAddresses);
        Assert.Equal("https://cafe.example.com/gorun", SaveLoadManager.CafeURL);
    }

    /// <summary>
    /// A failed read throws here instead of passing for zero rows.
    /// </summary>
    private static int RankingRows() => BackendHelper.GetPrivateContents("MaxDamageRecord")!["rows"]!.Count();
}
