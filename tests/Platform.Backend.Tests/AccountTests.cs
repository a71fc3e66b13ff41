/*
 * Exercises sign-up, the login paths, nicknames and the kept login token through the public
 * account interface of a real service on a temporary store. Tests act as one player through
 * Accounts, as a second player through Another, and as a new process through Restart, with the
 * store files as the link between them. The test framework builds a new instance per test case, so
 * no accounts carry over from one case to the next. Replies are judged by status code, and by the
 * user info where the identity of the account matters.
 */
using System.Text;

namespace Platform.Backend.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly BackendFixture _fixture = new();

    /// <summary>
    /// Looks the service up at each use, so after a Restart it leads to the new service and not to
    /// the disposed one.
    /// </summary>
    private IBackendAccounts Accounts => _fixture.Service.Accounts;

    [Fact]
    public void SignUp_LogsIn_AndTheSamePairLogsInAfterARestart()
    {
        var signUp = Accounts.CustomSignUp("hero01", "secret-1");
        Assert.True(signUp.IsSuccess);
        Assert.Equal(BackendStatus.Created, signUp.StatusCode);
        Assert.True(Accounts.IsLoggedIn);
        // The inDate serves as the account's key; finding the same value after the restart proves
        // that the login reached this account and not a new one.
        var inDate = (string)Accounts.GetUserInfo().Json!["row"]!["inDate"]!;

        var restarted = _fixture.Restart();
        Assert.False(restarted.Accounts.IsLoggedIn);
        var login = restarted.Accounts.CustomLogin("hero01", "secret-1");

        Assert.True(login.IsSuccess, login.ToString());
        Assert.Equal(BackendStatus.Ok, login.StatusCode);
        Assert.Equal(inDate, (string)restarted.Accounts.GetUserInfo().Json!["row"]!["inDate"]!);
    }

    /// <summary>
    /// One row has a known ID with a wrong password, the other an unknown ID with a password that
    /// exists. Both must give the same status and text, so the reply does not tell which half was
    /// wrong.
    /// </summary>
    [Theory]
    [InlineData("hero01", "wrong")]
    [InlineData("nobody", "secret-1")]
    public void Login_WithAWrongPairOrUnknownId_Answers401WithOneMessage(string id, string password)
    {
        Accounts.CustomSignUp("hero01", "secret-1");
        // Sign-up leaves the account logged in, so without this logout the last assertion could
        // not hold.
        Accounts.Logout();

        var reply = Accounts.CustomLogin(id, password);

        Assert.False(reply.IsSuccess);
        Assert.False(reply.IsServerError);
        Assert.Equal(BackendStatus.Unauthorized, reply.StatusCode);
        Assert.Equal("아이디 또는 비밀번호가 올바르지 않습니다.", reply.Message);
        Assert.False(Accounts.IsLoggedIn);
    }

    [Fact]
    public void SignUp_WithATakenId_Answers409()
    {
        Accounts.CustomSignUp("hero01", "secret-1");

        // The second sign-up comes from another service on the same files, so the ID has to be
        // unique in the store and not just within one process.
        var again = _fixture.Another().Accounts.CustomSignUp("hero01", "other");

        Assert.Equal(BackendStatus.Conflict, again.StatusCode);
    }

    [Fact]
    public void TokenLogin_AfterARestart_LogsInTheSameAccount()
    {
        BackendFixture.SignUp(_fixture.Service, "hero01", "용사");

        var restarted = _fixture.Restart();
        // Takes no credentials: the token that sign-up wrote to TokenPath is what identifies the
        // account.
        var reply = restarted.Accounts.TokenLogin();

        Assert.True(reply.IsSuccess, reply.ToString());
        Assert.Equal("용사", (string?)restarted.Accounts.GetUserInfo().Json!["row"]!["nickname"]);
    }

    [Fact]
    public void TokenLogin_WithoutAKeptToken_Answers401()
    {
        var reply = Accounts.TokenLogin();

        Assert.Equal(BackendStatus.Unauthorized, reply.StatusCode);
    }

    [Fact]
    public void Logout_RevokesTheToken_EvenWhenAStolenCopyIsPutBack()
    {
        BackendFixture.SignUp(_fixture.Service, "hero01");
        // Has to be read before Logout, which deletes the file.
        var kept = File.ReadAllText(_fixture.Options.TokenPath);

        Assert.Equal(BackendStatus.NoContent, Accounts.Logout().StatusCode);
        Assert.False(File.Exists(_fixture.Options.TokenPath));
        File.WriteAllText(_fixture.Options.TokenPath, kept);

        // The file is back in place and a new service reads it, so a 401 here means the store
        // itself no longer accepts the token. Deleting the file alone would not pass this test.
        Assert.Equal(BackendStatus.Unauthorized, _fixture.Restart().Accounts.TokenLogin().StatusCode);
    }

    /// <summary>
    /// Pairs a label for the failure message with a call on a given service. The arguments are well
    /// formed, so that the missing login decides the answer; coupon ANY1 does not exist, yet 401 is
    /// expected because the login check comes first.
    /// </summary>
    public static TheoryData<string, Func<IBackendService, BackendReply>> CallsThatNeedALogin => new()
    {
        { "user info", s => s.Accounts.GetUserInfo() },
        { "gamer look-up", s => s.Accounts.GetGamerInfo(string.Empty) },
        { "nickname", s => s.Accounts.UpdateNickname("새이름") },
        { "own rows", s => s.Tables.ReadMine(BackendCatalog.PlayerSaveData) },
        { "insert", s => s.Tables.Insert(BackendCatalog.PlayerSaveData, new BackendParams().Add("PlayerDataJson", "{}")) },
        { "own rank", s => s.Ranking.GetMyRank(BackendCatalog.MaxDamageRankingUuid) },
        { "coupon", s => s.Coupons.UseCoupon("ANY1") },
        { "game log", s => s.GameLogs.Insert("Warning", new BackendParams().Add("KnownWarning", "x")) },
    };

    [Theory]
    [MemberData(nameof(CallsThatNeedALogin))]
    public void AfterLogout_CallsThatNeedALogin_Answer401(string call, Func<IBackendService, BackendReply> make)
    {
        BackendFixture.SignUp(_fixture.Service, "hero01", "용사");
        Accounts.Logout();

        var reply = make(_fixture.Service);

        // Uses Assert.True instead of Assert.Equal so that a failure names the call and shows the
        // reply.
        Assert.True(reply.StatusCode == BackendStatus.Unauthorized, $"{call}: {reply}");
    }

    [Fact]
    public void Nickname_IsNullUntilCreated_ThenTakenForOthers()
    {
        Accounts.CustomSignUp("hero01", "pw");
        // The nickname key is present with a JSON null; leaving the key out would break readers
        // that index it directly, as this line does.
        Assert.Equal(Newtonsoft.Json.Linq.JTokenType.Null, Accounts.GetUserInfo().Json!["row"]!["nickname"]!.Type);
        // The check does not reserve the name: the same account can still create it on the next
        // call.
        Assert.Equal(BackendStatus.NoContent, Accounts.CheckNicknameDuplication("용사").StatusCode);

        Assert.Equal(BackendStatus.NoContent, Accounts.CreateNickname("용사").StatusCode);
        // Creating works once per account. A second attempt gives 412 even for a free name, and a
        // change goes through UpdateNickname.
        Assert.Equal(BackendStatus.PreconditionFailed, Accounts.CreateNickname("다른이름").StatusCode);

        var other = _fixture.Another();
        other.Accounts.CustomSignUp("hero02", "pw");
        Assert.Equal(BackendStatus.Conflict, other.Accounts.CheckNicknameDuplication("용사").StatusCode);
        Assert.Equal(BackendStatus.Conflict, other.Accounts.CreateNickname("용사").StatusCode);
        // hero02 has no nickname yet, and a taken name still answers 409 here.
        Assert.Equal(BackendStatus.Conflict, other.Accounts.UpdateNickname("용사").StatusCode);
    }

    [Fact]
    public void UpdateNickname_FreesTheOldOne()
    {
        BackendFixture.SignUp(_fixture.Service, "hero01", "용사");

        Assert.Equal(BackendStatus.NoContent, Accounts.UpdateNickname("전사").StatusCode);

        Assert.Equal("전사", (string?)Accounts.GetUserInfo().Json!["row"]!["nickname"]);
        // 204 means the old name is free again, so a rename must release it in the store.
        Assert.Equal(BackendStatus.NoContent, Accounts.CheckNicknameDuplication("용사").StatusCode);
    }

    [Fact]
    public void GamerInfo_FindsAnAccountByItsKey_AndTheEmptyKeyIsOneself()
    {
        BackendFixture.SignUp(_fixture.Service, "hero01", "용사");
        var key = (string)Accounts.GetUserInfo().Json!["row"]!["inDate"]!;
        var other = _fixture.Another();
        BackendFixture.SignUp(other, "hero02", "전사");

        Assert.Equal("용사", (string?)other.Accounts.GetGamerInfo(key).Json!["row"]!["nickname"]);
        Assert.Equal("전사", (string?)other.Accounts.GetGamerInfo(string.Empty).Json!["row"]!["nickname"]);
        // A well-formed key without an account gives 404, whereas malformed text as a key gives
        // 400.
        Assert.Equal(BackendStatus.NotFound, other.Accounts.GetGamerInfo("2000-01-01T00:00:00.000Z").StatusCode);
    }

    [Fact]
    public void FederatedLogin_WithTheDesktopIdentity_ReachesTheSameAccountAfterARestart()
    {
        var signIn = _fixture.Service.FederatedSignIn;
        // Three states: null means the callback has not run, which is how the test sees that
        // SignIn does not call back before DrainCallbacks.
        bool? answer = null;
        signIn.SignIn(ok => answer = ok);
        Assert.Null(answer);
        _fixture.Service.DrainCallbacks();
        Assert.True(answer);
        var token = signIn.GetIdToken()!;

        var first = Accounts.FederatedLogin(token, FederationType.Google, signIn.ProviderTag);
        // The same call answers Created when it makes the account and Ok when it finds one, as
        // after the restart below.
        Assert.Equal(BackendStatus.Created, first.StatusCode);
        Assert.Equal(BackendStatus.NoContent, Accounts.CreateNickname("연동왕").StatusCode);
        Assert.Equal(BackendStatus.NoContent, Accounts.UpdateFederationEmail(token, FederationType.Google).StatusCode);

        var restarted = _fixture.Restart();
        // The desktop identity outlives the restart, although the backend login does not; the same
        // identity then leads back to the same account.
        Assert.True(restarted.FederatedSignIn.IsSignedIn);
        var again = restarted.Accounts.FederatedLogin(restarted.FederatedSignIn.GetIdToken()!, FederationType.Google, "DESKTOP");

        Assert.Equal(BackendStatus.Ok, again.StatusCode);
        Assert.Equal("연동왕", (string?)again.Json!["row"]!["nickname"]);
    }

    [Fact]
    public void UpdateFederationEmail_WithAnotherIdentity_Answers403()
    {
        Accounts.FederatedLogin("desktop.first-identity-0000000000", FederationType.Google, "DESKTOP");

        // Both tokens are well formed, so the refusal comes from the second one not being the
        // identity this account logged in with.
        var reply = Accounts.UpdateFederationEmail("desktop.other-identity-0000000000", FederationType.Google);

        Assert.Equal(BackendStatus.Forbidden, reply.StatusCode);
    }

    [Fact]
    public void PasswordAndToken_NeverReachTheStoreInTheClear()
    {
        const string password = "Clear-Text-Secret-비밀번호-9731";
        Accounts.CustomSignUp("hero01", password);
        // Covers the login path as well as sign-up, since both handle the password.
        Accounts.CustomLogin("hero01", password);
        var token = File.ReadAllText(_fixture.Options.TokenPath);
        _fixture.Restart();

        // The pattern also picks up SQLite's side files, such as a write-ahead log, where a secret
        // could linger. The token file is left out because it holds the token as plain text.
        var files = Directory.GetFiles(_fixture.Folder, "backend.db*").Where(f => !f.EndsWith(".token", StringComparison.Ordinal)).ToList();
        // With no files the loop below would pass without checking anything.
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(file);
            foreach (var secret in new[] { password, token })
            {
                // The search covers UTF-8 here and UTF-16 on the next line, as SQLite can hold
                // text in either; the Korean part of the password differs between them.
                Assert.True(bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(secret)) < 0, $"{secret} in {file}");
                Assert.True(bytes.AsSpan().IndexOf(Encoding.Unicode.GetBytes(secret)) < 0, $"{secret} in {file}");
            }
        }
    }

    [Fact]
    public void KeptToken_IsReadableByItsUserOnly()
    {
        // Unix file modes cannot be read on Windows, so the test passes there without checking.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        Accounts.CustomSignUp("hero01", "pw");

        var mode = File.GetUnixFileMode(_fixture.Options.TokenPath);
        // Compares the whole mode, so any extra bit for group or others fails too.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
    }

    public void Dispose() => _fixture.Dispose();
}
