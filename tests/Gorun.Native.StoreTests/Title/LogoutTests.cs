/*
 * Checks what logging out does to the running play, the stored settings and the next title screen.
 * Most tests first go through PlayAsTester1, so that there is a loaded account to leave, then call
 * AccountLogout.Logout and inspect the settings, SaveLoadManager or a newly opened TitleScreen.
 * The sign-up button has two independent sources, the open-to-everyone setting and a developer's
 * logout, and the tests separate them by setting the first to 0.
 */
using ZuLib.Native;

namespace Gorun.Native.Tests.Title;

[Collection(nameof(TitleCollection))]
public sealed class LogoutTests : IDisposable
{
    private readonly TitleBackend _backend = new();

    public LogoutTests() => _backend.CreateAccount("tester1", "pass1234", "테스터");

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData(true, "True")]
    [InlineData(false, "False")]
    public void Logout_MarksTheLogout_AndOnlyADeveloperUnlocksTheDeveloperSignUp(bool isDeveloper, string developerLogout)
    {
        _backend.Admin(admin => admin.SetDeveloper("tester1", isDeveloper));
        // With sign-up open to everyone the button would show in both cases; 0 closes that path,
        // so its visibility follows the developer's logout alone.
        _backend.Settings.SetInt(SignUpPolicy.OpenToEveryoneKey, 0);
        PlayAsTester1();

        AccountLogout.Logout(new EventManager());

        Assert.Equal("True", _backend.Settings.GetString("IsLogOut"));
        Assert.Equal(developerLogout, _backend.Settings.GetString("DeveloperLogout"));
        Assert.False(_backend.Service.Accounts.IsLoggedIn);
        Assert.False(SaveLoadManager.IsPlayerLogin());

        var title = TitleScreen.Open(_backend.Service);
        Assert.Equal(isDeveloper, title.View.IsDeveloperSignUpVisible);
    }

    [Fact]
    public void DesktopBuild_ShowsSignUpToEveryone_UnlessTheSettingClosesIt()
    {
        // Nothing is stored under the key yet, so this is the default. The store is then set to 0
        // and a new screen is opened to read it.
        Assert.True(TitleScreen.Open(_backend.Service).View.IsDeveloperSignUpVisible);

        _backend.Settings.SetInt(SignUpPolicy.OpenToEveryoneKey, 0);

        Assert.False(TitleScreen.Open(_backend.Service).View.IsDeveloperSignUpVisible);
    }

    [Fact]
    public void AfterLogout_TheNextTitleStartShowsTheLoginChoice_AndForgetsTheAccount()
    {
        PlayAsTester1();

        AccountLogout.Logout(new EventManager());
        var title = TitleScreen.Open(_backend.Service);

        Assert.Equal(TitleFlow.EPanel.selectLogin, title.View.Panel);
        Assert.Equal(string.Empty, SaveLoadManager.PlayerId);
        Assert.Equal(string.Empty, SaveLoadManager.PlayerNick);
        Assert.Equal(string.Empty, SaveLoadManager.PlayerDataIndate);
        Assert.False(SaveLoadManager.IsStartFromTitleScene);
    }

    [Fact]
    public void Logout_SavesThePlayWhileTheAccountIsStillLoggedIn()
    {
        PlayAsTester1();
        var hub = new EventManager();
        // Starts as false so the test also fails if the logout never raises SaveGame.
        var wasLoggedInAtSave = false;
        // The handler samples the login state at the moment of saving, because after Logout
        // returns the account is gone either way. Returning true reports a successful save.
        hub.SaveGame += () =>
        {
            wasLoggedInAtSave = SaveLoadManager.IsPlayerLogin();
            return true;
        };

        AccountLogout.Logout(hub);

        Assert.True(wasLoggedInAtSave);
    }

    /// <summary>
    /// The nickname is placed between fixed spaces, so a missing one leaves two spaces before the
    /// bracket.
    /// </summary>
    [Theory]
    [InlineData("tester1", "테스터", "로그아웃\r\n(tester1 / 테스터 )")]
    [InlineData("tester1", "", "로그아웃\r\n(tester1 /  )")]
    [InlineData("", "", "로그아웃")]
    [InlineData(null, null, "로그아웃")]
    public void LogoutLabel_ShowsTheLoginIdAndNickname_OrTheWordAloneWithoutAnAccount(string? id, string? nick, string label)
    {
        Assert.Equal(label, AccountLogout.Label(id, nick));
    }

    /// <summary>
    /// Logs in and loads the main scene, as a player would. The assertion stops a test here if that
    /// failed, before its logout checks could pass on an account that was never loaded.
    /// </summary>
    private void PlayAsTester1()
    {
        var title = TitleScreen.Open(_backend.Service);
        title.Flow.CustomLogin("tester1", "pass1234");
        title.Flow.LoadAndOpenMainScene();
        Assert.Equal(["GorunMain"], title.LoadedScenes);
    }
}
