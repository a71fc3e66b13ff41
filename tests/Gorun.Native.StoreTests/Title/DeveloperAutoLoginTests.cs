/*
 * Exercises the developer sign-in that stands in for the title screen when the main scene is
 * started directly, and the lookup of the account it uses. The constructor leaves a known account
 * in the store, a service not yet initialized and the editor flag on, which together make
 * ShouldRun true. Tests then either run the login and read the result from SaveLoadManager's
 * statics, or call DeveloperAccount alone with an environment lookup and temporary folders. Since
 * the flag and login state are process-wide, the class belongs to the title collection.
 */
using Platform.Backend.Embedded;
using Platform.Core.Process;

namespace Gorun.Native.Tests.Title;

[Collection(nameof(TitleCollection))]
public sealed class DeveloperAutoLoginTests : IDisposable
{
    private readonly TitleBackend _backend = new();

    public DeveloperAutoLoginTests()
    {
        _backend.CreateAccount("개발자계정", "1234", "개발자");
        // CreateAccount initializes the service, and an initialized service makes ShouldRun false.
        // Restart swaps in a fresh one on the same store, so the account stays while the service
        // is unstarted again.
        _backend.Restart();
        ProcessSettings.IsEditor = true;
    }

    public void Dispose()
    {
        // The flag is static and would otherwise leak into the tests that follow.
        ProcessSettings.IsEditor = false;
        _backend.Dispose();
    }

    [Fact]
    public void MainSceneStartedDirectly_LogsTheDeveloperIn_AndLoadsItsRowsAsTheStartButtonWould()
    {
        var autoLogin = new DeveloperAutoLogin(_backend.Service);
        Assert.True(autoLogin.ShouldRun);

        Assert.True(autoLogin.Run(new DeveloperAccount("개발자계정", "1234")));

        Assert.True(SaveLoadManager.IsStartFromTitleScene);
        Assert.True(SaveLoadManager.IsPlayerLogin());
        Assert.NotEqual(string.Empty, SaveLoadManager.PlayerDataIndate);
        Assert.NotEqual(string.Empty, SaveLoadManager.MaxDamageRecordTableIndate);
        Assert.Equal("개발자", SaveLoadManager.PlayerNick);
    }

    [Fact]
    public void BackendStartedByTheTitle_OrAPlayerBuild_LeavesItAlone()
    {
        var autoLogin = new DeveloperAutoLogin(_backend.Service);
        // Initialized after the DeveloperAutoLogin was built, so the assertion also shows that
        // ShouldRun reflects the service's state when it is read.
        _backend.Service.Initialize();
        Assert.False(autoLogin.ShouldRun);

        // The restart takes away the first reason for false, leaving the editor flag as the only
        // thing that can explain the second one.
        _backend.Restart();
        ProcessSettings.IsEditor = false;
        Assert.False(new DeveloperAutoLogin(_backend.Service).ShouldRun);
    }

    [Fact]
    public void NoAccountOrARefusedOne_LoadsNothing()
    {
        var autoLogin = new DeveloperAutoLogin(_backend.Service);

        Assert.False(autoLogin.Run(null));
        Assert.False(autoLogin.Run(new DeveloperAccount("개발자계정", "wrong")));
        Assert.False(SaveLoadManager.IsStartFromTitleScene);
    }

    [Fact]
    public void Account_ComesFromTheEnvironmentFirst_ThenTheFirstFolderWithTheFile()
    {
        var folderA = Directory.CreateTempSubdirectory("gorun-dev-a").FullName;
        var folderB = Directory.CreateTempSubdirectory("gorun-dev-b").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folderB, "dev-account.json"), "{\"id\": \"파일계정\", \"password\": \"5678\"}");
            // The password itself holds a colon: the value is split at the first one only, giving
            // the id "환경계정" and the password "11:11".
            var environment = new Dictionary<string, string?> { ["GORUN_DEV_ACCOUNT"] = "환경계정:11:11" };

            var fromEnvironment = DeveloperAccount.Find(name => environment.GetValueOrDefault(name), [folderA, folderB]);
            // With no environment value the folders are searched in order. folderA holds no file,
            // so the search goes on to folderB.
            var fromFile = DeveloperAccount.Find(_ => null, [folderA, folderB]);

            Assert.Equal(("환경계정", "11:11"), (fromEnvironment!.Id, fromEnvironment.Password));
            Assert.Equal(("파일계정", "5678"), (fromFile!.Id, fromFile.Password));
            Assert.Null(DeveloperAccount.Find(_ => null, [folderA]));
        }
        finally
        {
            Directory.Delete(folderA, true);
            Directory.Delete(folderB, true);
        }
    }

    /// <summary>
    /// A variable that is set but malformed ends the search with null; it does not fall back to the
    /// valid file in the folder. The cases are a missing id, a missing password and a missing
    /// separator.
    /// </summary>
    [Theory]
    [InlineData(":1234")]
    [InlineData("개발자계정:")]
    [InlineData("no-colon")]
    public void MalformedEnvironmentAccount_GivesNoAccount_EvenWithAFile(string value)
    {
        var folder = Directory.CreateTempSubdirectory("gorun-dev").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "dev-account.json"), "{\"id\": \"파일계정\", \"password\": \"5678\"}");

            Assert.Null(DeveloperAccount.Find(name => name == "GORUN_DEV_ACCOUNT" ? value : null, [folder]));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void FreshCheckout_MakesAnAccountOfItsOwn_WithDeveloperRightsFromTheOperator_AndLogsItIn()
    {
        var folder = Directory.CreateTempSubdirectory("gorun-dev").FullName;
        try
        {
            // CreateLocal leaves the account in the folder, where Find reads back the same id and
            // password. A second call returns null because the folder already has one.
            var first = DeveloperAccount.CreateLocal(folder)!;
            var again = DeveloperAccount.Find(_ => null, [folder])!;
            Assert.Equal((first.Id, first.Password), (again.Id, again.Password));
            Assert.StartsWith("developer-", first.Id, StringComparison.Ordinal);
            Assert.Null(DeveloperAccount.CreateLocal(folder));

            // This account is not in the store yet. Run is given an operator built from the
            // service's options, and afterwards the account is logged in with developer rights.
            Assert.True(new DeveloperAutoLogin(_backend.Service, new EmbeddedBackendOperator(_backend.Service.Options)).Run(first));
            Assert.True(BackendHelper.IsPlayerHasDeveloperAuth());

            // The fixture's account holds the plain developer nickname already.
            Assert.Equal("개발자2", SaveLoadManager.PlayerNick);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Text that is not JSON, a missing password and values of the wrong type all end in null; an
    /// exception from Find would fail the test.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"id\": \"only-id\"}")]
    [InlineData("{\"id\": 5, \"password\": []}")]
    public void UnreadableAccountFile_GivesNoAccount(string text)
    {
        var folder = Directory.CreateTempSubdirectory("gorun-dev").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "dev-account.json"), text);

            Assert.Null(DeveloperAccount.Find(_ => null, [folder]));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
