/*
 * Checks the conditions that stop the title before login: an unreadable store, a server that is
 * not open, and an outdated client. Each test prepares the state through the backend, opens a
 * fresh title screen, and then reads the stop reason, the messages and the panel, which stays null
 * when the flow has stopped. Where the order of checks matters, a later check is primed as well,
 * so that its absence from the result shows it was never reached.
 */
using Platform.Backend.Embedded;

namespace Gorun.Native.Tests.Title;

[Collection(nameof(TitleCollection))]
public sealed class TitleStopTests : IDisposable
{
    private readonly TitleBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    public void UnreadableStore_NamesTheFile_OffersOnlyToQuit_AndLeavesItsBytes(string damage)
    {
        _backend.CreateAccount("tester1", "pass1234", "테스터");
        // The helper lets go of the service and the service is disposed before the file is
        // overwritten, so no open store holds it or writes to it afterwards.
        BackendHelper.UseService(null);
        _backend.Service.Dispose();
        if (damage == "garbage")
        {
            File.WriteAllBytes(_backend.DatabasePath, System.Text.Encoding.ASCII.GetBytes(new string('x', 5000)));
        }
        else
        {
            var whole = File.ReadAllBytes(_backend.DatabasePath);
            // Keeping the first third leaves the beginning of a real store intact, unlike the
            // garbage case, where no byte is valid.
            File.WriteAllBytes(_backend.DatabasePath, whole[..(whole.Length / 3)]);
        }

        // Taken after the damage and before the restart, so the comparison at the end shows that
        // opening the title neither repaired nor replaced the file.
        var before = File.ReadAllBytes(_backend.DatabasePath);
        _backend.Restart();
        var title = TitleScreen.Open(_backend.Service);

        Assert.Equal(ETitleStop.StoreUnreadable, title.Flow.Stop);
        var message = Assert.Single(title.View.QuitModals);
        Assert.StartsWith("게임 종료: 게임 데이터 파일을 읽을 수 없습니다.", message, StringComparison.Ordinal);
        Assert.Contains(_backend.DatabasePath, message, StringComparison.Ordinal);
        Assert.Empty(title.View.Modals);
        Assert.Null(title.View.Panel);
        Assert.Equal(before, File.ReadAllBytes(_backend.DatabasePath));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("closed")]
    public void ServerNotOpen_ShowsMaintenance_BeforeTheVersionCheckAndAnyLogin(string status)
    {
        // A kept token and a latest version of 99 would trigger a login and an update notice.
        // Seeing just the maintenance message shows that the server status is checked before both.
        _backend.CreateAccount("tester1", "pass1234", "테스터");
        ReLoginAndKeepToken();
        _backend.Admin(admin =>
        {
            admin.SetServerStatus(status);
            admin.SetLatestVersion("99");
        });

        _backend.Restart();
        var title = TitleScreen.Open(_backend.Service);

        Assert.Equal(["현재 서버 점검중입니다. 자세한 내용은 카페공지를 참고 해 주세요."], title.View.Modals);
        Assert.Equal(ETitleStop.Maintenance, title.Flow.Stop);
        Assert.Null(title.View.Panel);
        Assert.False(title.View.IsUpdateButtonVisible);
        Assert.False(_backend.Service.Accounts.IsLoggedIn);
    }

    [Theory]
    [InlineData("8", false)]
    [InlineData("07", false)]
    [InlineData("7", true)]
    [InlineData("6", true)]
    public void ClientVersion7_AgainstTheServersLatest_StopsOnlyWhenBehindOrWrittenDifferently(string latest, bool passes)
    {
        _backend.Admin(admin => admin.SetLatestVersion(latest));

        var title = TitleScreen.Open(_backend.Service);

        // The comparison is not purely numeric: "07" stops client 7 although the number is equal,
        // while the older "6" lets it pass.
        if (passes)
        {
            Assert.Empty(title.View.Modals);
            Assert.Equal(TitleFlow.EPanel.selectLogin, title.View.Panel);
            Assert.False(title.View.IsUpdateButtonVisible);
            return;
        }

        Assert.Equal(["최신 버젼(v." + latest + ")이 있습니다. 업데이트 해 주세요."], title.View.Modals);
        Assert.Equal(ETitleStop.Outdated, title.Flow.Stop);
        Assert.Null(title.View.Panel);
        Assert.True(title.View.IsUpdateButtonVisible);
    }

    [Fact]
    public void OutdatedClient_TriesNoLogin_AndItsOnlyButtonOpensTheStorePage()
    {
        // The kept token would allow an automatic login, so being logged out afterwards shows that
        // the version stop came first.
        _backend.CreateAccount("tester1", "pass1234", "테스터");
        ReLoginAndKeepToken();
        _backend.Admin(admin => admin.SetLatestVersion("8"));
        _backend.Settings.SetString(TitleAddresses.StoreKey, "https://store.example.com/gorun");

        _backend.Restart();
        var title = TitleScreen.Open(_backend.Service);
        title.Flow.GetNewVersion();

        Assert.False(_backend.Service.Accounts.IsLoggedIn);
        Assert.Equal(["https://store.example.com/gorun"], title.View.OpenedAddresses);
    }

    [Fact]
    public void DeveloperMode_SkipsTheVersionCheck()
    {
        _backend.Admin(admin => admin.SetLatestVersion("8"));
        // The editor flag is static and outlives the test, so the finally block must clear it or
        // later version tests would skip the check they rely on.
        Platform.Core.Process.ProcessSettings.IsEditor = true;
        try
        {
            var title = TitleScreen.Open(_backend.Service);

            Assert.Empty(title.View.Modals);
            Assert.Equal(TitleFlow.EPanel.selectLogin, title.View.Panel);
        }
        finally
        {
            Platform.Core.Process.ProcessSettings.IsEditor = false;
        }
    }

    [Fact]
    public void StoreThatIsAFolder_IsNamed_AndOnlyQuitIsOffered()
    {
        // A directory at the store path cannot be opened as a file, which reaches the unreadable
        // stop without any damaged bytes.
        var notAFile = Path.Combine(Path.GetDirectoryName(_backend.DatabasePath)!, "a-folder");
        Directory.CreateDirectory(notAFile);
        // This second backend is separate from the class's own and is disposed when the test ends,
        // before Dispose runs. The static helper has to be pointed at it before the title opens.
        using var broken = TestBackend.Create(TitleBackend.ClientVersion, notAFile);
        BackendHelper.UseService(broken);

        var title = TitleScreen.Open(broken);

        Assert.Contains(notAFile, Assert.Single(title.View.QuitModals), StringComparison.Ordinal);
        Assert.Empty(title.View.Modals);
        Assert.Equal(ETitleStop.StoreUnreadable, title.Flow.Stop);
        Assert.Null(title.View.Panel);
        // The folder must survive; replacing it with a new store would destroy what the player had
        // there.
        Assert.True(Directory.Exists(notAFile));
    }

    // Logs the account in again so that a token is kept for the next start.
    private void ReLoginAndKeepToken() =>
        Assert.True(_backend.Service.Accounts.CustomLogin("tester1", "pass1234").IsSuccess);
}
