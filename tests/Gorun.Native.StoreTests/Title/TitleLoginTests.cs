/*
 * Covers custom login, sign-up and nickname entry on the title screen, mostly where they are
 * refused, plus two cases where user info cached earlier in the process could give a wrong answer.
 * Each test starts with the account "tester1", nicknamed "테스터" and logged out, then acts through
 * title.Flow. Refusals are judged by the exact list of messages, so an extra message fails too,
 * and by the panel staying where it was. The caching tests stay on one screen without a restart,
 * because a restart would reset the static state.
 */
namespace Gorun.Native.Tests.Title;

[Collection(nameof(TitleCollection))]
public sealed class TitleLoginTests : IDisposable
{
    private readonly TitleBackend _backend = new();

    public TitleLoginTests() => _backend.CreateAccount("tester1", "pass1234", "테스터");

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData("tester1", "wrong-pass", "로그인에 실패했습니다.\n아이디 또는 비밀번호가 올바르지 않습니다.")]
    [InlineData("nobody", "pass1234", "로그인에 실패했습니다.\n아이디 또는 비밀번호가 올바르지 않습니다.")]
    [InlineData("", "pass1234", "ID 혹은 PW를 입력해주세요.")]
    [InlineData("tester1", "", "ID 혹은 PW를 입력해주세요.")]
    public void RefusedLogin_ShowsWhy_AndKeepsTheLoginPanel(string id, string password, string message)
    {
        var title = TitleScreen.Open(_backend.Service);
        // Opening the screen leaves it on the login choice, so the custom login panel is opened
        // first; only then can the test show that a refusal keeps it.
        title.Flow.SwitchPanel(TitleFlow.EPanel.cusomLogin);

        title.Flow.CustomLogin(id, password);

        Assert.Equal([message], title.View.Modals);
        Assert.Equal(TitleFlow.EPanel.cusomLogin, title.View.Panel);
        Assert.False(_backend.Service.Accounts.IsLoggedIn);
    }

    /// <summary>
    /// The first case uses the fixture's id with a different password: the id alone decides that it
    /// is taken.
    /// </summary>
    [Theory]
    [InlineData("tester1", "other-pass", "이미 사용 중인 아이디입니다.")]
    [InlineData("", "pass1234", "ID 혹은 PW를 입력해주세요.")]
    [InlineData("new-one", "", "ID 혹은 PW를 입력해주세요.")]
    public void RefusedSignUp_ShowsWhy_AndKeepsTheSignUpPanel(string id, string password, string message)
    {
        var title = TitleScreen.Open(_backend.Service);
        title.Flow.SwitchPanel(TitleFlow.EPanel.signup);

        title.Flow.SignUp(id, password);

        Assert.Equal([message], title.View.Modals);
        Assert.Equal(TitleFlow.EPanel.signup, title.View.Panel);
    }

    [Fact]
    public void TakenNickname_ShowsTheServicesMessage_AndKeepsTheNicknamePanel()
    {
        var title = TitleScreen.Open(_backend.Service);
        // Signing up also logs the new account in and moves to the nickname panel, which
        // SetNickname needs as its starting point.
        title.Flow.SignUp("tester2", "pass1234");

        title.Flow.SetNickname("테스터");

        Assert.Equal(["이미 사용 중인 닉네임입니다."], title.View.Modals);
        Assert.Equal(TitleFlow.EPanel.nickname, title.View.Panel);
        Assert.Null(BackendHelper.GetUserNick());
    }

    /// <summary>
    /// The length must be 2 to 10: "가" has 1 character and the second case has 11. The next three
    /// have valid lengths but hold a space, a bar and an asterisk. "mysexy" is refused for a banned
    /// word inside it, not for the whole nickname.
    /// </summary>
    [Theory]
    [InlineData("가", "닉네임을 2-10글자로 지어주세요")]
    [InlineData("가나다라마바사아자차카", "닉네임을 2-10글자로 지어주세요")]
    [InlineData("테스 터", "스페이스와 띄어쓰기는 닉에 사용할 수 없습니다.")]
    [InlineData("tester|1", "한글 영어 숫자만 사용가능합니다.")]
    [InlineData("별*빛", "한글 영어 숫자만 사용가능합니다.")]
    [InlineData("mysexy", "sex은(는) 닉으로 사용할 수 없는 단어입니다")]
    public void NicknameAgainstTheRules_ShowsTheReason_AndAsksTheServiceNothing(string nick, string reason)
    {
        var title = TitleScreen.Open(_backend.Service);
        title.Flow.SignUp("tester2", "pass1234");

        title.Flow.SetNickname(nick);

        Assert.Equal([reason], title.View.Modals);
        Assert.Equal(TitleFlow.EPanel.nickname, title.View.Panel);
        Assert.Null(BackendHelper.GetUserNick());
    }

    [Fact]
    public void LoginToAnotherAccount_InTheSameProcess_IsDecidedByThatAccountAlone()
    {
        var title = TitleScreen.Open(_backend.Service);
        title.Flow.CustomLogin("tester1", "pass1234");
        Assert.Equal(TitleFlow.EPanel.start, title.View.Panel);
        // Taken before the switch, as the static PlayerId is overwritten by the second login.
        var firstKey = SaveLoadManager.PlayerId;
        _backend.Service.Accounts.Logout();
        // Made directly on the service, bypassing the flow, so the flow still holds only what it
        // learned from the first account. The sign-up logs in, hence the logout after it.
        Assert.True(_backend.Service.Accounts.CustomSignUp("tester2", "pass1234").IsSuccess);
        _backend.Service.Accounts.Logout();

        title.Flow.SwitchPanel(TitleFlow.EPanel.cusomLogin);
        title.Flow.CustomLogin("tester2", "pass1234");

        // The first account's cached user info said "has a nickname"; the second has none.
        Assert.Equal(TitleFlow.EPanel.nickname, title.View.Panel);
        Assert.Equal(("tester1", "tester2"), (firstKey, SaveLoadManager.PlayerId));
        Assert.Equal(string.Empty, SaveLoadManager.PlayerNick);
    }

    [Fact]
    public void NicknameChosenAfterALoginThatReadTheUserInfo_ReachesTheMainScene()
    {
        _backend.Service.Accounts.CustomSignUp("tester2", "pass1234");
        _backend.Service.Accounts.Logout();
        var title = TitleScreen.Open(_backend.Service);
        // This login reads the user info while there is no nickname, which is the stale answer the
        // rest of the test must not meet again.
        title.Flow.CustomLogin("tester2", "pass1234");
        Assert.Equal(TitleFlow.EPanel.nickname, title.View.Panel);

        title.Flow.SetNickname("둘째");
        title.Flow.AcceptTerm();
        title.Flow.LoadAndOpenMainScene();

        // The main scene takes the nickname from the user info, which must not be the one read before.
        Assert.Equal("둘째", BackendHelper.GetUserNick());
        Assert.Equal("둘째", SaveLoadManager.PlayerNick);
        Assert.Equal(["GorunMain"], title.LoadedScenes);
    }
}
