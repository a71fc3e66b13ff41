using System.Globalization;
using Microsoft.Data.Sqlite;
using Platform.Backend;
using Platform.Backend.Embedded;

namespace Gorun.Desktop.SmokeTests;

/// <summary>
/// The player's online features on the screen, from scripts beside the smoke tests (Online/*.txt) on fresh data
/// folders whose store the test prepares as an operator or a second player would: the refused second nickname
/// change, the friendship buff a second account offers, and the daily bonus again on the next Korean day.
/// Screenshots are kept (Screenshots/Online-*.png) for a person to look at.
/// </summary>
public sealed class OnlineSmokeTests
{
    private const string Fps60 = "0.0166667";

    // The developer account comes from the environment, so no credentials file is written into the test folder.
    private readonly Dictionary<string, string> _developer = new() { ["GORUN_DEV_ACCOUNT"] = "smoke-developer:" + Guid.NewGuid().ToString("N") };

    [DisplayFact]
    public void ASecondNicknameChange_InTheSameMonth_IsRefusedWithTheDateOfTheFirst()
    {
        using var temp = new TempFolder();

        var run = Developer(temp, "nickname-twice.txt", 260, "Online-NicknameRefused.png");

        Assert.Contains("닉네임 변경 초기화 정보 서버저장 완료", run.Errors);
        Assert.Equal("용사철수", StoredNickname(temp.File("data/backend.db"), "smoke-developer"));
        var picture = new PngPicture(temp.File("shot.png"));
        Assert.True(picture.DistinctColoursIn(0.1f, 0.3f, 0.9f, 0.62f) > 30, "no refusal in the middle of the screen");
    }

    [DisplayFact]
    public void AFriendshipBuffOfASecondAccount_ShowsOnTheBadge_AfterItsFirstRead()
    {
        using var temp = new TempFolder();
        var store = temp.File("data/backend.db");
        Directory.CreateDirectory(temp.File("data"));
        using (var friend = TestBackend.Create("0", store))
        {
            Assert.True(friend.Initialize().IsSuccess);
            Assert.True(friend.Accounts.CustomSignUp("friend1", "pass1234").IsSuccess);
            Assert.True(friend.Accounts.CreateNickname("친구").IsSuccess);
            var offer = friend.Tables.Insert(BackendCatalog.FriendBuff,
                new BackendParams().Add("Nick", "친구").Add("Hour", 6).Add("Power", 500).Add("IsShowNick", "True"));
            Assert.True(offer.IsSuccess, offer.ToString());
        }

        // The badge reads the table 3 s after the start and then every 60 s: the first read is at 63 s, frame 630
        // at 10 frames a second (at 60 the run takes minutes on a loaded machine).
        var run = Developer(temp, "friendbuff.txt", 660, "Online-FriendBuff.png", "0.1");

        Assert.DoesNotContain("FetchFriendBuffFromServer 에 실패함", run.Errors);
        var picture = new PngPicture(temp.File("shot.png"));
        Assert.True(picture.DistinctColoursIn(0.7f, 0.32f, 0.99f, 0.38f) > 10, "the buff badge is not drawn");
    }

    // Through the title, as a player starts: developer starts skip the bonus, as the editor never asks for it.
    [DisplayFact]
    public void TheDailyBonus_ComesOnceAKoreanDay_AndAgainAfterTheClockMovesOneDay()
    {
        using var temp = new TempFolder();
        var store = temp.File("data/backend.db");

        Player(temp, "daily-first.txt", 220, "Online-DailyFirst.png");
        Assert.Equal(1, BonusLogRows(store));
        Assert.True(new PngPicture(temp.File("shot.png")).DistinctColoursIn(0.1f, 0.32f, 0.9f, 0.6f) > 30, "no bonus message");

        Player(temp, "daily-again.txt", 150, "Online-DailySameDay.png");
        Assert.Equal(1, BonusLogRows(store));

        // What `./play admin clock move 1d` does to the store.
        using (var admin = BackendAdmin.Open(store, "0", new ManualTimeSource()))
        {
            admin.MoveClock(TimeSpan.FromDays(1));
        }

        Player(temp, "daily-again.txt", 150, "Online-DailyNextDay.png");
        Assert.Equal(2, BonusLogRows(store));
        Assert.True(new PngPicture(temp.File("shot.png")).DistinctColoursIn(0.1f, 0.32f, 0.9f, 0.6f) > 30, "no bonus message on the next day");
    }

    private static void Player(TempFolder temp, string script, int frame, string keptAs)
    {
        var shot = temp.File("shot.png");
        var run = AppRun.Start("--scene", "GorunTitle", "--frames", (frame + 1).ToString(CultureInfo.InvariantCulture), "--fixed-dt", Fps60,
            "--seed", "7", "--input", Script(script), "--screenshot", shot + "@" + frame.ToString(CultureInfo.InvariantCulture), "--data-dir", temp.File("data"));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        AppRun.KeepScreenshot(shot, keptAs);
    }

    private static long BonusLogRows(string store) =>
        (long)Query(store, "SELECT count(*) FROM game_logs WHERE log_type = 'RegularReward'", null)!;

    private AppRun.Result Developer(TempFolder temp, string script, int frame, string keptAs, string fixedDt = Fps60)
    {
        var shot = temp.File("shot.png");
        var run = AppRun.StartWith(_developer, "--scene", "GorunMain", "--dev", "--frames", (frame + 1).ToString(CultureInfo.InvariantCulture),
            "--fixed-dt", fixedDt, "--input", Script(script), "--screenshot", shot + "@" + frame.ToString(CultureInfo.InvariantCulture),
            "--data-dir", temp.File("data"));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        AppRun.KeepScreenshot(shot, keptAs);
        return run;
    }

    private static string Script(string name) => Path.Combine(AppRun.RepoRoot, "tests", "Gorun.Desktop.SmokeTests", "Online", name);

    private static string? StoredNickname(string store, string loginId) =>
        Query(store, "SELECT nickname FROM accounts WHERE custom_id = $id", loginId) as string;

    private static object? Query(string store, string sql, string? id)
    {
        using var db = new SqliteConnection("Data Source=" + store + ";Mode=ReadOnly;Pooling=False");
        db.Open();
        using var read = db.CreateCommand();
        read.CommandText = sql;
        if (id is not null)
        {
            read.Parameters.AddWithValue("$id", id);
        }

        return read.ExecuteScalar();
    }
}
