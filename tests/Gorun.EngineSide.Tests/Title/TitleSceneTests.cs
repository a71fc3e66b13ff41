/*
 * Plays the title scene on a headless runtime through taps and typed text, then reads the panels,
 * messages, login state and log. Each test builds its own TitleSceneRun, whose constructor has
 * already loaded the title and run two frames when it returns. Accounts, an open session or a
 * newer version must therefore be put in place in the callback passed to it, which runs before the
 * load. Steps follow the order a player would take, and changes that need several frames are
 * awaited with Until.
 */
using Gorun.Native;
using Platform.Engine.UI;

namespace Gorun.EngineSide.Tests.Title;

[Collection(TitleSceneCollection.Name)]
public sealed class TitleSceneTests
{
    // At noon and during the daily ranking tally (04:30 Korea time) alike; the first ranking save after the tally
    // makes the ranking row the start could not.
    [Theory]
    [InlineData(12, 0)]
    [InlineData(4, 30)]
    public void NewPlayer_SignsUpChoosesANicknameAcceptsTheTermsAndStarts_ByTappingTheScreen(int hour, int minute)
    {
        // The clock is set before the run is built, because the title scene starts inside that
        // constructor and must already see this hour.
        var clock = new ManualTimeSource();
        clock.SetKoreaTime(new DateTime(2024, 3, 5, hour, minute, 0));
        using var run = new TitleSceneRun(clock: clock);
        var title = run.Title;
        Assert.True(title.Panel_SelectLogin.ActiveSelf);
        Assert.False(title.Button_GetNewVersion.Owner.ActiveSelf);

        run.Tap("ID login", title.Button_CustomLoginOpen);
        Assert.True(title.Panel_CustomLogin.ActiveSelf);
        run.Tap("sign up", title.Button_Signup_ForDeveloper);
        run.Type("the new ID", title.Input_SignId, "tester1");
        run.Type("the new password", title.Input_SignPass, "pass1234");
        // One bullet for each of the eight characters of pass1234: the label shows the mask, not
        // the typed text.
        Assert.Equal("••••••••", title.Input_SignPass.TextLabel!.Text);
        run.Tap("join", title.Button_Signup);
        Assert.True(title.Panel_Nick.ActiveSelf);

        run.Type("the nickname", title.Input_NickName, "테스터");
        run.Tap("confirm the nickname", title.Button_NickConfirm);
        Assert.True(title.Panel_Start.ActiveSelf);
        Assert.True(title.Panel_Term.ActiveSelf);
        Assert.StartsWith("환영합니다!", title.Text_Notice.Text, StringComparison.Ordinal);

        run.Tap("accept the terms", title.Button_TermAccept);
        Assert.False(title.Panel_Term.ActiveSelf);
        Assert.False(run.Modal.IsShowing);
        run.Tap("start", title.Button_GameStart);

        // The run starts recording after the title's own load, so this request stands alone in the
        // list. It is noted when the load is asked for, hence the wait below for the scene itself.
        Assert.Equal(["GorunMain"], run.LoadedScenes);
        Assert.Equal("테스터", SaveLoadManager.PlayerNick);
        run.Until("the main scene plays", () => run.Runtime.ActiveScene?.Name == GRMainGameSceneInstaller.SceneName);
        // The noon case expects a value here from the start; the 04:30 case expects it still
        // empty.
        Assert.Equal(hour != 4, SaveLoadManager.MaxDamageRecordTableIndate.Length > 0);

        // 05:01 is past the tally. In the 04:30 case this save makes the missing row, at noon the
        // row is already there, and both must end with exactly one.
        clock.SetKoreaTime(new DateTime(2024, 3, 5, 5, 1, 0));
        Assert.True(MaxDamageRankSave.Save(run.Resolve<PlayerData>()));
        Assert.Single(BackendHelper.GetPrivateContents("MaxDamageRecord")!["rows"]!);
    }

    [Fact]
    public void RefusedLogin_ShowsTheMessage_AndTheOkButtonClosesIt()
    {
        using var run = new TitleSceneRun();
        var title = run.Title;
        run.Tap("ID login", title.Button_CustomLoginOpen);
        run.Type("an ID", title.Input_LoginId, "nobody");
        run.Type("a password", title.Input_LoginPass, "wrong");

        run.Tap("log in", title.Button_CustomLogin);

        Assert.True(run.Modal.IsShowing);
        Assert.Equal("로그인에 실패했습니다.\n아이디 또는 비밀번호가 올바르지 않습니다.", run.Modal.alert.Text);
        run.CloseModal();
        Assert.False(run.Modal.IsShowing);
        Assert.True(title.Panel_CustomLogin.ActiveSelf);
    }

    [Fact]
    public void EnterInThePasswordField_LogsIn()
    {
        using var run = new TitleSceneRun(r =>
        {
            // Signing up leaves the account logged in, so the logout matters: without it the title
            // would open on the start panel instead of the login choice.
            r.Service.Initialize();
            r.Service.Accounts.CustomSignUp("tester1", "pass1234");
            r.Service.Accounts.CreateNickname("테스터");
            r.Service.Accounts.Logout();
        });
        var title = run.Title;
        run.Tap("ID login", title.Button_CustomLoginOpen);
        run.Type("the ID", title.Input_LoginId, "tester1");
        run.Type("the password", title.Input_LoginPass, "pass1234");

        // The key is only queued here and takes effect while the frames below run. The login
        // button is not tapped, so Enter alone has to trigger the login.
        run.Runtime.Input.Enqueue(Platform.Engine.Input.InputEvent.KeyDown(Microsoft.Xna.Framework.Input.Keys.Enter));
        run.Frames(2);

        Assert.True(title.Panel_Start.ActiveSelf);
    }

    [Fact]
    public void FederatedSignIn_ShowsTheWaitingText_ThenLogsInALocalAccount()
    {
        using var run = new TitleSceneRun();
        var waiting = new List<string>();
        // Subscribed before the tap, since the waiting text is raised during it and a later
        // handler would miss it.
        run.Hub.AsyncPanelOpen += waiting.Add;

        run.Tap("google login", run.Title.Button_FederatedLogin);
        Assert.Equal(["구글 접속중..."], waiting);
        // The sign-in is still pending right after the tap, so the login choice stays up; the
        // nickname panel has 120 frames to replace it.
        Assert.True(run.Title.Panel_SelectLogin.ActiveSelf);

        run.Until("the nickname panel shows", () => run.Title.Panel_Nick.ActiveSelf, maxFrames: 120);
        Assert.True(run.Service.Accounts.IsLoggedIn);
    }

    [Fact]
    public void OutdatedClient_ShowsTheUpdateButtonUnderTheMessage()
    {
        // The run's client version is 7, so a latest version of 8 makes it outdated before the
        // title starts.
        using var run = new TitleSceneRun(r => r.Admin(admin => admin.SetLatestVersion("8")));

        Assert.Equal("최신 버젼(v.8)이 있습니다. 업데이트 해 주세요.", run.Modal.alert.Text);
        run.CloseModal();
        Assert.True(run.Title.Button_GetNewVersion.Owner.ActiveInHierarchy);
        foreach (var panel in run.Title.Panels)
        {
            Assert.False(panel.ActiveSelf);
        }

        run.Tap("update", run.Title.Button_GetNewVersion);
        Assert.Contains(run.Log, line => line.Contains("Open web address (not opened", StringComparison.Ordinal));
    }

    [Fact]
    public void TitleBackground_RunsAndWrapsByOneTile()
    {
        using var run = new TitleSceneRun();
        var ground = run.Scene.FindComponent<TitleBGMoving>()!;
        var rect = ground.Owner.GetComponent<RectLayout>()!;

        run.Frames(100);

        // The offset has to stay between MinX and 0; a ground that ran past MinX without wrapping
        // would fall outside.
        Assert.InRange(rect.PivotOffset.X, ground.MinX, 0f);
        var hero = run.Scene.FindComponent<Title_Hero_run>()!;
        Assert.True(hero.index > 5);
    }

    [Fact]
    public void Start_LoadsTheMainSceneOnThePlayersRecord_AndLogoutFromTheOptionsReturnsToTheLoginChoice()
    {
        using var run = new TitleSceneRun(r =>
        {
            // No logout here, unlike the Enter test: the open session takes the title straight to
            // the start panel.
            r.Service.Initialize();
            r.Service.Accounts.CustomSignUp("tester1", "pass1234");
            r.Service.Accounts.CreateNickname("테스터");
        });
        Assert.True(run.Title.Panel_Start.ActiveSelf);
        run.Tap("accept the terms", run.Title.Button_TermAccept);

        run.Tap("start", run.Title.Button_GameStart);
        run.Until("the main scene is active", () => run.Scene.Name == GRMainGameSceneInstaller.SceneName, 120);
        run.Frames(3);
        Assert.Equal("테스터", SaveLoadManager.PlayerNick);
        Assert.True(SaveLoadManager.IsPlayingServerRecord);
        run.Tap("close the daily bonus message", AlertButton(run, "Button_DefaultConfirm", "확인"));

        // A new player's record opens with the story: press through it.
        run.Scene.FindComponent<ScenarioPlayer>()!.Playback.PlayToEnd();
        var callers = new List<Button_SubMenuCaller>();
        run.Scene.FindComponents(callers);
        // Single throws unless exactly one button calls the option menu, so adding a second to the
        // scene would break this step.
        run.Tap("the options", callers.Single(c => c.CallingMenu == Native.ESubMenu.Option).Button);
        var logout = run.Scene.FindComponent<Button_Logout>()!;
        Assert.Equal("로그아웃\r\n(tester1 / 테스터 )", logout.Text_State.Text);
        run.Tap("log out", logout.Button);
        // Answering no must keep the session, so the same button is pressed again below for the
        // yes path.
        run.Tap("no", AlertButton(run, "Button_DoNothing", "아니오"));
        Assert.True(run.Service.Accounts.IsLoggedIn);

        run.Tap("log out", logout.Button);
        run.Tap("yes", AlertButton(run, "Button_Logout", "예"));
        run.Until("the title is back", () => run.Scene.Name == GRTitleSceneInstaller.SceneName, 120);
        run.Frames(3);

        Assert.True(run.Title.Panel_SelectLogin.ActiveSelf);
        Assert.Equal("True", run.Settings.GetString("IsLogOut"));
        Assert.False(run.Service.Accounts.IsLoggedIn);
    }

    // The main scene's modal message names each button after its action.
    private static Button_Activatable AlertButton(TitleSceneRun run, string name, string label)
    {
        // Single throws if no button or more than one has the name. The label check then makes the
        // test fail here when the message is not the one the caller expected.
        var popup = run.Scene.FindComponent<UI_AlertMessagePopup>()!;
        var button = popup.Buttons.Single(b => b.Name == name);
        Assert.Equal(label, button.GetComponentInChildren<Label>()!.Text);
        return button.GetComponent<Button_Activatable>()!;
    }
}
