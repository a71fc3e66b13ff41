/*
 * Signs players up and in, manages their nicknames and answers account queries from the embedded
 * SQLite store. Methods that take input check it first and turn a failed check into a reply, then
 * go through AccountStore; those that need a login run under CallLoggedIn, which hands them the
 * account's ID. Custom sign-up, custom login and federated login meet in StartSession, which adds
 * a session row, writes the token file and logs the context's session in. TokenLogin resumes from
 * that file, and Logout undoes all three. The row holds only the token's hash; the token itself is
 * in the file.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Platform.Backend.Storage;
using Platform.Core.Logging;

namespace Platform.Backend.Embedded;

/// <summary>Accounts and login of the embedded service.</summary>
internal sealed class EmbeddedAccounts(EmbeddedContext context) : IBackendAccounts
{
    /// <summary>
    /// Shared by the unknown-ID and wrong-password answers, so the text does not tell a caller
    /// whether the ID exists.
    /// </summary>
    private const string LoginRefused = "아이디 또는 비밀번호가 올바르지 않습니다.";

    public bool IsLoggedIn => context.IsOpen && context.Session.IsLoggedIn;

    public BackendReply CustomSignUp(string id, string password) => context.Call(() =>
    {
        // A null from a check means the input passed, so the password is checked only after the ID
        // has passed and the caller gets the first error alone.
        var error = InputRules.CheckLoginId(id) ?? InputRules.CheckPassword(password);
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        var db = context.Db;
        // Runs outside the write transaction and spares the hashing for an ID already taken.
        // Another process can still take the ID before the insert, which is why the unique
        // violation is caught below.
        if (AccountStore.ByCustomId(db, id) is not null)
        {
            return Replies.Conflict("이미 사용 중인 아이디입니다.");
        }

        // Hashed before the transaction begins, so the write is not held open meanwhile.
        var hash = PasswordHasher.Hash(password);
        try
        {
            var account = StartSession(transaction =>
                AccountStore.Create(db, transaction, context.Clock.UtcNow, AccountStore.CustomSignUp, id, hash, null));
            return Replies.Created(AccountJson(account));
        }
        catch (SqliteException e) when (EmbeddedContext.IsUniqueViolation(e))
        {
            // The insert lost to another holder of the ID. The exception left StartSession before
            // the token file or the login state changed, so only the reply is needed.
            return Replies.Conflict("이미 사용 중인 아이디입니다.");
        }
    });

    public BackendReply CustomLogin(string id, string password) => context.Call(() =>
    {
        var error = InputRules.CheckLoginId(id) ?? InputRules.CheckPassword(password);
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        var account = AccountStore.ByCustomId(context.Db, id);
        if (account is null)
        {
            // There is no hash to compare with, but the password still goes through the hasher, so
            // an unknown ID does not stand out by an immediate answer.
            PasswordHasher.Waste(password);
            return Replies.Unauthorized(LoginRefused);
        }

        if (!PasswordHasher.Verify(password, account.PasswordHash))
        {
            return Replies.Unauthorized(LoginRefused);
        }

        // The account already exists, so the delegate ignores the transaction and just hands it
        // on.
        StartSession(_ => account);
        return Replies.Ok(AccountJson(account));
    });

    public BackendReply TokenLogin() => context.Call(() =>
    {
        var token = SecretFile.Read(context.Options.TokenPath);
        if (token is null)
        {
            return Replies.Unauthorized("저장된 로그인 정보가 없습니다.");
        }

        // The store knows tokens only by hash, so the file's token is hashed before the look-up.
        var account = AccountStore.BySessionToken(context.Db, SecretFile.HashOf(token));
        if (account is null)
        {
            return Replies.Unauthorized("저장된 로그인 정보가 만료되었습니다. 다시 로그인해 주세요.");
        }

        // Bypasses StartSession because the stored token stays in use: no new row, and the file is
        // left as it is.
        context.Session.LogIn(account.Id, account.InDate);
        return Replies.Ok(AccountJson(account));
    });

    public BackendReply FederatedLogin(string idToken, FederationType type, string providerTag) => context.Call(() =>
    {
        var error = InputRules.CheckIdToken(idToken)
            ?? (type == FederationType.None ? "연동 종류가 없습니다." : null)
            ?? InputRules.CheckPlainText(providerTag, 32, "연동 태그");
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        var db = context.Db;
        var key = FederationKey(idToken, type);
        // Set inside the transaction and read after it, to tell a first login (Created) from a
        // returning one (Ok).
        var created = false;
        var account = StartSession(transaction =>
        {
            // Look-up and creation share one transaction, and a found account still gets a new
            // session from StartSession.
            var existing = AccountStore.ByFederationKey(db, key, transaction);
            if (existing is not null)
            {
                return existing;
            }

            created = true;
            return AccountStore.Create(db, transaction, context.Clock.UtcNow, AccountStore.Federation, null, null, key);
        });
        return created ? Replies.Created(AccountJson(account)) : Replies.Ok(AccountJson(account));
    });

    public BackendReply UpdateFederationEmail(string idToken, FederationType type) => context.CallLoggedIn(accountId =>
    {
        var error = InputRules.CheckIdToken(idToken) ?? (type == FederationType.None ? "연동 종류가 없습니다." : null);
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        var db = context.Db;
        // The key is derived again from token and type, so the right token under a different type
        // is refused as well.
        if (AccountStore.FederationKeyOf(db, accountId) != FederationKey(idToken, type))
        {
            return Replies.Forbidden("이 계정에 연동된 로그인이 아닙니다.");
        }

        // The desktop provider has no e-mail; record the provider as its stand-in.
        db.Write(transaction =>
        {
            AccountStore.SetFederationEmail(db, transaction, accountId, "desktop");
            // Write expects a result from its delegate; this one is ignored.
            return 0;
        });
        return Replies.NoContent();
    });

    public BackendReply Logout() => context.Call(() =>
    {
        var path = context.Options.TokenPath;
        var token = SecretFile.Read(path);
        // Without a token file there is no row to find, yet the session below is still logged out,
        // so a repeated logout also succeeds.
        if (token is not null)
        {
            var db = context.Db;
            db.Write(transaction =>
            {
                AccountStore.RemoveSession(db, transaction, SecretFile.HashOf(token));
                return 0;
            });
            // Deleted only after the row is gone: if the write throws, the file still has the
            // token needed to revoke the row on another try.
            SecretFile.Delete(path);
        }

        context.Session.LogOut();
        return Replies.NoContent();
    });

    public BackendReply CreateNickname(string nickname) => ChangeNickname(nickname, onlyWhenNone: true);

    public BackendReply UpdateNickname(string nickname) => ChangeNickname(nickname, onlyWhenNone: false);

    public BackendReply CheckNicknameDuplication(string nickname) => context.CallLoggedIn(_ =>
    {
        var error = InputRules.CheckNickname(nickname);
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        // The caller's own nickname counts as taken here, unlike in ChangeNickname. Nothing is
        // reserved, so a later change can still meet a conflict.
        return AccountStore.ByNickname(context.Db, nickname) is null
            ? Replies.NoContent()
            : Replies.Conflict("이미 사용 중인 닉네임입니다.");
    });

    public BackendReply GetUserInfo() => context.CallLoggedIn(accountId =>
    {
        var account = AccountStore.ById(context.Db, accountId);
        // The session can outlast its account row; that case is answered as not logged in.
        return account is null ? Replies.Unauthorized() : Replies.Ok(AccountJson(account));
    });

    public BackendReply GetGamerInfo(string gamerKey) => context.CallLoggedIn(accountId =>
    {
        AccountRecord? account;
        // An empty key asks for the caller's own account; any other key must be an in-date.
        if (string.IsNullOrEmpty(gamerKey))
        {
            account = AccountStore.ById(context.Db, accountId);
        }
        else
        {
            var error = InputRules.CheckInDate(gamerKey, "게이머 키");
            if (error is not null)
            {
                return Replies.Bad(error);
            }

            account = AccountStore.ByInDate(context.Db, gamerKey);
        }

        // Built separately from AccountJson because this may describe another player: the custom
        // ID and federation e-mail are left out.
        return account is null
            ? Replies.NotFound("없는 게이머입니다.")
            : Replies.Ok(new JObject
            {
                ["row"] = new JObject
                {
                    ["gamerId"] = account.GamerId,
                    ["nickname"] = Nickname(account),
                    ["inDate"] = account.InDate,
                },
            });
    });

    public BackendReply RegisterPushToken(string token) => context.CallLoggedIn(_ =>
    {
        var error = InputRules.CheckPlainText(token, InputRules.MaxPushTokenLength, "푸시 토큰");
        return error is null ? Replies.NoContent() : Replies.Bad(error);
    });

    private BackendReply ChangeNickname(string nickname, bool onlyWhenNone) => context.CallLoggedIn(accountId =>
    {
        var error = InputRules.CheckNickname(nickname);
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        var db = context.Db;
        try
        {
            return db.Write(transaction =>
            {
                // Read again within the transaction, so the checks below judge the same state that
                // the write changes.
                var account = AccountStore.ById(db, accountId, transaction);
                if (account is null)
                {
                    return Replies.Unauthorized();
                }

                if (onlyWhenNone && account.Nickname is not null)
                {
                    return Replies.Precondition("이미 닉네임이 있습니다.");
                }

                var holder = AccountStore.ByNickname(db, nickname, transaction);
                // Holding the name oneself is no conflict, so setting the present nickname again
                // through UpdateNickname succeeds.
                if (holder is not null && holder.Id != accountId)
                {
                    return Replies.Conflict("이미 사용 중인 닉네임입니다.");
                }

                AccountStore.SetNickname(db, transaction, accountId, nickname);
                return Replies.NoContent();
            });
        }
        catch (SqliteException e) when (EmbeddedContext.IsUniqueViolation(e))
        {
            return Replies.Conflict("이미 사용 중인 닉네임입니다.");
        }
    });

    /// <summary>
    /// Commits the account with a new session in one transaction (revoking the session this device held
    /// before), then keeps the token for the next start and logs the account in.
    /// </summary>
    private AccountRecord StartSession(Func<SqliteTransaction, AccountRecord> account)
    {
        var db = context.Db;
        var path = context.Options.TokenPath;
        // Read before the file is overwritten, since this token's hash is what finds the old row.
        // The row goes even if it belonged to a different account than the one logging in now.
        var previous = SecretFile.Read(path);
        var token = SecretFile.NewSecret();
        var record = db.Write(transaction =>
        {
            // The caller picks or creates the account inside this transaction, so a failure while
            // adding the session also rolls back a new account.
            var chosen = account(transaction);
            if (previous is not null)
            {
                AccountStore.RemoveSession(db, transaction, SecretFile.HashOf(previous));
            }

            AccountStore.AddSession(db, transaction, chosen.Id, SecretFile.HashOf(token), context.Clock.UtcNow);
            return chosen;
        });

        try
        {
            // Written after the commit, so the file never receives a token whose row was rolled
            // back.
            SecretFile.Write(path, token);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The login holds for this run; only the next start's token login is lost.
            EngineLog.Warning($"backend: could not keep the login token at {path}: {e.Message}");
        }

        context.Session.LogIn(record.Id, record.InDate);
        return record;
    }

    /// <summary>
    /// Type 1 with token "abc" hashes "1:abc", so equal tokens of two types give different keys.
    /// Keys are stored, so renumbering FederationType or changing this format would cut existing
    /// accounts off from their login.
    /// </summary>
    private static string FederationKey(string idToken, FederationType type) =>
        SecretFile.HashOf(((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture) + ":" + idToken);

    /// <summary>
    /// The keys are present even when a value is missing, which then travels as JSON null. The
    /// password hash is not included.
    /// </summary>
    private static JObject AccountJson(AccountRecord account) => new()
    {
        ["row"] = new JObject
        {
            ["gamerId"] = account.GamerId,
            ["nickname"] = Nickname(account),
            ["inDate"] = account.InDate,
            ["subscriptionType"] = account.SubscriptionType,

            // The ID the player logs in with: the custom ID, or the provider's name for a federated account
            // (null until the provider has told it).
            ["customId"] = account.CustomId is null ? JValue.CreateNull() : new JValue(account.CustomId),
            ["federationId"] = account.FederationEmail is null ? JValue.CreateNull() : new JValue(account.FederationEmail),
        },
    };

    /// <summary>A JSON null until the player chooses one (a null text would travel as a string token).</summary>
    private static JValue Nickname(AccountRecord account) =>
        account.Nickname is null ? JValue.CreateNull() : new JValue(account.Nickname);
}
