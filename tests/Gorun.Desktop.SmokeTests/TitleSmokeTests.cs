/*
 * Starts the game on its title scene with a script of timed clicks and typed text, then judges the
 * run by its exit code, its error output, the files it leaves and a screenshot. Most tests go
 * through Play; the garbage-store test calls AppRun.Start itself because it needs an early picture
 * and an early end. The temporary folder is what successive runs in a test share, so a later Play
 * finds the account and settings an earlier one left. Admin and TakeNickname prepare the backend
 * store, and must finish before the game is started on the same file.
 */
using Platform.Backend.Embedded;

namespace Gorun.Desktop.SmokeTests;

/// <summary>
/// The shipped game's title under Xvfb, played by scripts from a fresh data folder: the new player's road to the
/// main scene, the kept login, the logout, and each refusal with its message. Every run keeps a screenshot in the
/// test output (Screenshots/Title-*.png) for a person to look at.
/// </summary>
public sealed class TitleSmokeTests
{
    // Canvas positions of the controls (720 x 1280), as the title lays them out.
    private const string SignUpAndNickname = """
        @20  click 360 819        # ID 로그인
        @30  click 501 882        # 회원가입
        @40  click 360 643        # 아이디
        @45  text tester1
        @50  click 360 745        # 비밀번호
        @55  text pass1234
        @65  click 501 851        # 가입하기
        @80  click 360 694        # 닉네임
        @85  text 테스터
        @95  click 360 800        # 확인
        """;

    /// <summary>
    /// The frames go on from the last step of SignUpAndNickname, at 95. The two are joined with an
    /// explicit line feed because a raw string literal has none after its last line; without it the
    /// first step here would be swallowed by the comment before it.
    /// </summary>
    private const string AcceptAndStart = """
        @110 click 500 1131       # 약관 동의
        @125 click 360 927        # 게임 시작
        """;

    /// <summary>
    /// Needs a data folder with a kept login and a nickname: the first click, at frame 20, is
    /// already the start button. The opening must still be unplayed, or the four clicks from 60 to
    /// 75 and the two closing clicks would land on something else.
    /// </summary>
    private const string StartOptionsLogout = """
        @20  click 360 927        # 게임 시작
        @60  click 360 640        # the new player's opening: four lines,
        @65  click 360 640
        @70  click 360 640
        @75  click 360 640
        @150 click 490 744        # the tutorial closed,
        @160 click 360 744        # and the teacher's gift taken
        @200 click 613 1227       # 옵션
        @220 click 360 987        # 로그아웃
        @240 click 220 744        # 예
        """;

    /// <summary>
    /// Each row plays the same script but stops it at another frame, so the picture shows the panel
    /// open at that moment. Frame 62, for example, lies after the password is typed at 55 and
    /// before the form is sent at 65, so the filled sign-up form is drawn.
    /// </summary>
    [DisplayTheory]
    [InlineData(15, "1-SelectLogin")]
    [InlineData(26, "2-CustomLogin")]
    [InlineData(62, "3-SignUp")]
    [InlineData(92, "4-Nickname")]
    [InlineData(108, "5-Terms")]
    [InlineData(122, "6-Start")]
    public void EachPanelOfTheNewPlayersRoad_IsDrawn(int frame, string name)
    {
        using var temp = new TempFolder();

        var run = Play(temp, SignUpAndNickname + "\n" + AcceptAndStart, frame, name);

        // A fresh folder holds no token, so the attempt made at launch has to fail. Even the
        // 15-frame row logs this, before the script's first click at 20.
        Assert.Contains("TryTokenLogin fail.", run.Errors);
    }

    [DisplayFact]
    public void NewPlayer_ReachesTheMainScene_TheKeptLoginGoesStraightToStart_AndLogoutReturnsToTheLoginChoice()
    {
        using var temp = new TempFolder();

        // Start is pressed at frame 125, which leaves 175 frames for the main scene to load and be
        // drawn.
        var first = Play(temp, SignUpAndNickname + "\n" + AcceptAndStart, 300, "7-Main");
        Assert.Contains("signup success", first.Errors);
        Assert.Contains("유저 로드 읽기 성공. 메인 씬을 읽습니다...", first.Errors);
        Assert.Contains("Scene \"GorunMain\" activating", first.Errors);
        Assert.DoesNotContain("title message:", first.Errors);

        // With an empty script nothing is clicked, so only the login kept in the folder by the
        // first run can bring the title this far.
        var second = Play(temp, string.Empty, 40, "8-KeptLogin");
        Assert.Contains("토큰 로그인 성공. 닉네임 체크", second.Errors);
        Assert.Contains("닉네임 확인. 게임 시작으로 진행", second.Errors);

        var logout = Play(temp, StartOptionsLogout, 290, "9-AfterLogout");
        Assert.Contains("save before logout: done", logout.Errors);
        Assert.Contains("logged out; back to the title", logout.Errors);
        // One activation is the launch on the title scene and the other is the return after
        // logging out.
        Assert.Equal(2, Count(logout.Errors, "Scene \"GorunTitle\" activating"));
        Assert.Contains("\"IsLogOut\": {\n      \"string\": \"True\"", File.ReadAllText(temp.File("data/settings.json")).Replace("\r", string.Empty, StringComparison.Ordinal));

        // The logout flag checked above outlives the process: this run must not even try the
        // token, which is stronger than trying it and failing.
        var next = Play(temp, string.Empty, 30, "10-LoginChoice");
        Assert.DoesNotContain("try token login", next.Errors);
    }

    [DisplayFact]
    public void NewPlayer_DuringTheDailyRankingTally_StillReachesTheMainScene()
    {
        using var temp = new TempFolder();

        // Half past four in the morning at +09:00 falls in the tally, while the default service
        // time does not. The ranking failure is logged but must neither stop the road to the main
        // scene nor raise a title message.
        var run = Play(temp, SignUpAndNickname + "\n" + AcceptAndStart, 300, "11-MainDuringTally", "2024-03-05T04:30:00+09:00");

        Assert.Contains("서버 랭킹 집계중이라 초기화 실패.", run.Errors);
        Assert.Contains("Scene \"GorunMain\" activating", run.Errors);
        Assert.DoesNotContain("title message:", run.Errors);
    }

    [DisplayTheory]
    [InlineData("Maintenance", "현재 서버 점검중입니다. 자세한 내용은 카페공지를 참고 해 주세요.")]
    [InlineData("Outdated", "최신 버젼(v.1)이 있습니다. 업데이트 해 주세요.")]
    [InlineData("LoginRefused", "로그인에 실패했습니다.\n아이디 또는 비밀번호가 올바르지 않습니다.")]
    [InlineData("NicknameTaken", "이미 사용 중인 닉네임입니다.")]
    [InlineData("NicknameAgainstTheRules", "스페이스와 띄어쓰기는 닉에 사용할 수 없습니다.")]
    public void Refusal_ShowsItsMessage(string situation, string message)
    {
        using var temp = new TempFolder();
        var store = temp.File("data/backend.db");
        // The store is opened here before the game has had a chance to make its data folder, so
        // the folder must exist first.
        Directory.CreateDirectory(temp.File("data"));
        var script = string.Empty;
        switch (situation)
        {
            case "Maintenance":
                Admin(store, admin => admin.SetServerStatus("1"));
                break;
            case "Outdated":
                Admin(store, admin => admin.SetLatestVersion("1"));
                break;
            case "LoginRefused":
                // The store is new and holds no account, so any ID is refused. These clicks use
                // the login panel's own fields and never open the sign-up form.
                script = """
                    @20  click 360 819
                    @30  click 360 570
                    @35  text nobody
                    @40  click 360 672
                    @45  text wrong-pass
                    @55  click 360 778
                    """;
                break;
            case "NicknameTaken":
                // Another account owns the name beforehand, so the script's own sign-up succeeds
                // and the refusal comes only when the nickname is confirmed at frame 95.
                TakeNickname(store, "테스터");
                script = SignUpAndNickname;
                break;
            default:
                // Only the typed nickname changes, by a space inside it. The searched text must
                // match the script's line exactly, since Replace leaves the script as it is when
                // nothing matches.
                script = SignUpAndNickname.Replace("text 테스터", "text 테 스터", StringComparison.Ordinal);
                break;
        }

        // One length serves all the cases: the latest step is at frame 95, which leaves 15 frames
        // for the message to appear.
        var run = Play(temp, script, 110, "Message-" + situation);

        Assert.Contains("title message: " + message, run.Errors);
    }

    [DisplayFact]
    public void GarbageStore_IsNamed_TheQuitButtonEndsTheGame_AndTheFileIsUntouched()
    {
        using var temp = new TempFolder();
        Directory.CreateDirectory(temp.File("data"));
        var store = Path.Combine(temp.File("data"), "backend.db");
        var garbage = new byte[20_000];
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        new Random(3).NextBytes(garbage);
        File.WriteAllBytes(store, garbage);

        // The picture is taken before the press; the press ends the run before its last frame.
        var input = temp.File("quit.txt");
        File.WriteAllText(input, "@70 click 360 756   # 게임 종료\n");
        var shot = temp.File("store.png");
        var run = AppRun.Start("--scene", "GorunTitle", "--frames", "200", "--fixed-dt", "0.0166667", "--input", input,
            "--screenshot", shot + "@60", "--data-dir", temp.File("data"));

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains("title message: 게임 데이터 파일을 읽을 수 없습니다.\n" + store, run.Errors, StringComparison.Ordinal);
        // That line belongs to a run that uses up its frames. Its absence shows that the button
        // pressed at frame 70 ended the game, not the limit of 200.
        Assert.DoesNotContain("exits after 200 frames", run.Errors, StringComparison.Ordinal);
        Assert.True(new PngPicture(AppRun.KeepScreenshot(shot, "Title-StoreUnreadable.png")).DistinctColours() > 200);
        Assert.Equal(garbage, File.ReadAllBytes(store));
    }

    /// <summary>
    /// The name labels the script, the picture and the kept screenshot, so runs sharing a folder
    /// need different names or they overwrite each other. Fixed time step, seed and service time
    /// make a given frame show the same thing in each run. The exit code is checked first, so a
    /// crash is reported with its error output instead of as a missing picture.
    /// </summary>
    private static AppRun.Result Play(TempFolder temp, string script, int frames, string name, string? serviceTime = null)
    {
        var input = temp.File(name + ".txt");
        File.WriteAllText(input, script);
        var shot = temp.File(name + ".png");
        var run = AppRun.Start("--scene", "GorunTitle", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--fixed-dt", "0.0166667", "--seed", "7", "--input", input, "--screenshot", shot, "--data-dir", temp.File("data"),
            "--service-time", serviceTime ?? AppRun.NoonServiceTime);
        Assert.True(run.ExitCode == 0, $"{name}: exit {run.ExitCode}\n{run.Errors}");
        var picture = new PngPicture(AppRun.KeepScreenshot(shot, "Title-" + name + ".png"));
        Assert.True(picture.DistinctColours() > 200, $"{name}: the picture looks blank");
        return run;
    }

    // The app's client version is the build number "0" of its version text; a new store publishes it.
    private static void Admin(string store, Action<BackendAdmin> change)
    {
        // The using declaration closes the store when the method returns, before the game opens
        // the same file.
        using var admin = BackendAdmin.Open(store, "0", new ManualTimeSource());
        change(admin);
    }

    /// <summary>
    /// Each step is asserted, so a failed preparation shows up here and not as a missing refusal
    /// message later. The account is logged out before the service is disposed.
    /// </summary>
    private static void TakeNickname(string store, string nickname)
    {
        using var service = TestBackend.Create("0", store);
        Assert.True(service.Initialize().IsSuccess);
        Assert.True(service.Accounts.CustomSignUp("other1", "pass1234").IsSuccess);
        Assert.True(service.Accounts.CreateNickname(nickname).IsSuccess);
        Assert.True(service.Accounts.Logout().IsSuccess);
    }

    /// <summary>
    /// Counts matches that do not overlap, because the search resumes after the whole match: "aa"
    /// is found twice in "aaaa". The part must not be empty, or the position would never advance.
    /// </summary>
    private static int Count(string text, string part)
    {
        var count = 0;
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }
}
