/*
 * Follows whole journeys through the title screen: first start, later starts by kept token, custom
 * login, and the notice on the start panel. Each test opens a TitleScreen, which runs the flow's
 * start routine, and then makes the calls the buttons would make. Restart replaces the service and
 * resets the login statics but keeps the store, so whatever survives it came from stored data.
 * Outcomes are read from the recorded view, the loaded scenes and SaveLoadManager.
 */
using Platform.Backend;

namespace Gorun.Native.Tests.Title;

[Collection(nameof(TitleCollection))]
public sealed class TitleRoadTests : IDisposable
{
    private readonly TitleBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void FreshStart_SignUpNicknameTermsStart_ReachesTheMainSceneWithADefaultSaveRow()
    {
        var title = TitleScreen.Open(_backend.Service);
        // The new store has no account and no kept token, so the start routine can only offer the
        // login choice.
        Assert.Equal(TitleFlow.EPanel.selectLogin, title.View.Panel);
        Assert.Empty(title.View.Modals);
        Assert.False(title.View.IsUpdateButtonVisible);

        title.Flow.SwitchPanel(TitleFlow.EPanel.cusomLogin);
        title.Flow.SwitchPanel(TitleFlow.EPanel.signup);
        title.Flow.SignUp("tester1", "pass1234");
        Assert.Equal(TitleFlow.EPanel.nickname, title.View.Panel);

        title.Flow.SetNickname("테스터");
        Assert.Equal(TitleFlow.EPanel.start, title.View.Panel);
        // The terms lie over the start panel and do not replace it: the panel is already start
        // while they are visible, and accepting them only hides them.
        Assert.True(title.View.IsTermPanelVisible);
        Assert.Equal("테스터", SaveLoadManager.PlayerNick);

        title.Flow.AcceptTerm();
        Assert.False(title.View.IsTermPanelVisible);
        Assert.True(title.Flow.IsUserAcceptedTerm());

        title.Flow.LoadAndOpenMainScene();
        Assert.Empty(title.View.Modals);
        Assert.Equal(["GorunMain"], title.LoadedScenes);
        Assert.True(SaveLoadManager.IsStartFromTitleScene);
        // A non-empty key means the account now has a row in the store, although nothing has been
        // played or saved yet.
        Assert.NotEqual(string.Empty, SaveLoadManager.PlayerDataIndate);
        Assert.False(string.IsNullOrEmpty(SaveLoadManager.PlayerDataJson));
        Assert.NotEqual(string.Empty, SaveLoadManager.MaxDamageRecordTableIndate);
        Assert.NotEqual(string.Empty, SaveLoadManager.NewbieStartTimeUTC);
        Assert.Equal("tester1", SaveLoadManager.PlayerId);
        Assert.Equal(BackendHelper.GetUserIndate(), SaveLoadManager.PlayerUserIndate);
        Assert.True(SaveLoadManager.IsPlayerLogin());
        Assert.Equal("False", _backend.Settings.GetString("IsLogOut"));
    }

    [Fact]
    public void SecondStart_LogsInByTheKeptToken_AndGoesStraightToTheStartPanel()
    {
        var first = TitleScreen.Open(_backend.Service);
        first.Flow.SignUp("tester1", "pass1234");
        first.Flow.SetNickname("테스터");
        first.Flow.AcceptTerm();
        first.Flow.LoadAndOpenMainScene();
        // Remembered to prove that the second start loads this same row and does not add another
        // one.
        var savedRow = SaveLoadManager.PlayerDataIndate;

        _backend.Restart();
        var second = TitleScreen.Open(_backend.Service);

        Assert.Equal(TitleFlow.EPanel.start, second.View.Panel);
        // The acceptance given before the restart still holds, so the terms are not shown again.
        Assert.False(second.View.IsTermPanelVisible);
        Assert.Empty(second.View.Modals);
        Assert.Equal("테스터", SaveLoadManager.PlayerNick);

        second.Flow.LoadAndOpenMainScene();
        Assert.Equal(["GorunMain"], second.LoadedScenes);
        Assert.Equal(savedRow, SaveLoadManager.PlayerDataIndate);
    }

    [Fact]
    public void KeptTokenOfAnAccountWithoutNickname_ShowsTheNicknamePanel_ThenStartWithTheTermsOverIt()
    {
        var first = TitleScreen.Open(_backend.Service);
        first.Flow.SignUp("tester1", "pass1234");

        // There was no logout, so the token is still valid and the restart logs in by itself. The
        // account has no nickname yet, which sends it to the nickname panel before start.
        _backend.Restart();
        var second = TitleScreen.Open(_backend.Service);
        Assert.Equal(TitleFlow.EPanel.nickname, second.View.Panel);

        second.Flow.SetNickname("테스터");
        Assert.Equal(TitleFlow.EPanel.start, second.View.Panel);
        Assert.True(second.View.IsTermPanelVisible);
    }

    [Fact]
    public void PlayerWhoLoggedOut_SeesTheLoginChoice_EvenWithAValidKeptToken()
    {
        var first = TitleScreen.Open(_backend.Service);
        first.Flow.SignUp("tester1", "pass1234");
        first.Flow.SetNickname("테스터");
        // Only the stored mark is set, without a real logout, so the token stays valid. The login
        // choice and the logged-out service below can then come from nothing but this mark.
        _backend.Settings.SetString("IsLogOut", "True");

        _backend.Restart();
        var second = TitleScreen.Open(_backend.Service);

        Assert.Equal(TitleFlow.EPanel.selectLogin, second.View.Panel);
        Assert.False(_backend.Service.Accounts.IsLoggedIn);
    }

    [Fact]
    public void CustomLogin_OfAnAccountWithNickname_GoesToStart()
    {
        // CreateAccount ends with a logout, so the screen opens on the login choice and the login
        // has to be done by hand.
        _backend.CreateAccount("tester1", "pass1234", "테스터");
        var title = TitleScreen.Open(_backend.Service);
        title.Flow.SwitchPanel(TitleFlow.EPanel.cusomLogin);

        title.Flow.CustomLogin("tester1", "pass1234");

        Assert.Equal(TitleFlow.EPanel.start, title.View.Panel);
        Assert.Equal("테스터", SaveLoadManager.PlayerNick);
        Assert.True(title.View.IsTermPanelVisible);
    }

    [Fact]
    public void SwitchPanel_OutsideTheFivePanels_Throws()
    {
        var title = TitleScreen.Open(_backend.Service);

        // The five panels have the values 0 to 4, so 5 is the first one outside. C# allows the
        // cast for an undefined value, which leaves the check to SwitchPanel.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => title.Flow.SwitchPanel((TitleFlow.EPanel)5));
        Assert.Equal("ePanel", error.ParamName);
    }

    [Fact]
    public void StartPanel_ShowsTheNewestNoticeAndKeepsItsLink()
    {
        _backend.CreateAccount("tester1", "pass1234", "테스터");
        var title = TitleScreen.Open(_backend.Service);
        title.Flow.CustomLogin("tester1", "pass1234");
        // No notice exists yet, so the start panel shows the built-in welcome text.
        Assert.StartsWith("환영합니다!\r\n", title.View.Notice, StringComparison.Ordinal);

        _backend.Admin(admin => admin.CreateNotice("점검 안내", "내일 새벽 점검이 있습니다.", "https://gorun.example.com/notice/2"));
        // The notice was added while the game was running. Entering the start panel again reads
        // the notices anew, and title and content are joined by a line break.
        title.Flow.SwitchPanel(TitleFlow.EPanel.start);

        Assert.Equal("점검 안내\r\n내일 새벽 점검이 있습니다.", title.View.Notice);
        Assert.True(title.View.HasNoticeLink);
        title.Flow.OpenNoticeURL();
        Assert.Equal(["https://gorun.example.com/notice/2"], title.View.OpenedAddresses);
    }

    [Fact]
    public void NoticeWithoutLink_HidesTheLink_AndAPressOpensNothingWithoutEndingTheGame()
    {
        _backend.CreateAccount("tester1", "pass1234", "테스터");
        // Created before the login, so the notice is already there when the start panel first
        // appears.
        _backend.Admin(admin => admin.CreateNotice("공지", "링크 없는 공지", string.Empty));
        var title = TitleScreen.Open(_backend.Service);
        title.Flow.CustomLogin("tester1", "pass1234");

        Assert.False(title.View.HasNoticeLink);
        Assert.Equal(string.Empty, SaveLoadManager.NoticeURL);
        // The press must be harmless without a link: an exception would fail the test here, and no
        // address may be recorded.
        title.Flow.OpenNoticeURL();
        Assert.Empty(title.View.OpenedAddresses);
    }
}
