/*
 * Reads and writes the accounts and sessions tables through BackendDatabase commands. The
 * single-account lookups differ only in their WHERE clause: each passes a command to One, which
 * runs it and maps the row with Read. Changes require a transaction from the caller, so several of
 * them can commit or fail together, for instance a new account and its first session. Session
 * tokens are handled only as hashes, which callers must compute beforehand.
 */
using Microsoft.Data.Sqlite;

namespace Platform.Backend.Storage;

/// <summary>Accounts and their login sessions.</summary>
internal static class AccountStore
{
    public const string CustomSignUp = "customSignUp";
    public const string Federation = "federation";

    /// <summary>
    /// The order is a contract with Read, which fetches by position; Prefixed also relies on the
    /// comma-and-blank separator. The federation key is left out and has its own query.
    /// </summary>
    private const string Columns = "id, in_date, gamer_id, custom_id, password_hash, nickname, subscription_type, is_operator, federation_email";

    /// <summary>
    /// Returns null when no row matches. Without a transaction argument the command joins a write
    /// already open on the database, so lookups also work inside one.
    /// </summary>
    public static AccountRecord? ById(BackendDatabase db, long id, SqliteTransaction? transaction = null) =>
        One(db.Command($"SELECT {Columns} FROM accounts WHERE id = $v", transaction).With("$v", id));

    public static AccountRecord? ByCustomId(BackendDatabase db, string customId, SqliteTransaction? transaction = null) =>
        One(db.Command($"SELECT {Columns} FROM accounts WHERE custom_id = $v", transaction).With("$v", customId));

    public static AccountRecord? ByInDate(BackendDatabase db, string inDate, SqliteTransaction? transaction = null) =>
        One(db.Command($"SELECT {Columns} FROM accounts WHERE in_date = $v", transaction).With("$v", inDate));

    public static AccountRecord? ByNickname(BackendDatabase db, string nickname, SqliteTransaction? transaction = null) =>
        One(db.Command($"SELECT {Columns} FROM accounts WHERE nickname = $v", transaction).With("$v", nickname));

    public static AccountRecord? ByFederationKey(BackendDatabase db, string key, SqliteTransaction? transaction = null) =>
        One(db.Command($"SELECT {Columns} FROM accounts WHERE federation_key = $v", transaction).With("$v", key));

    /// <summary>
    /// Goes from token hash to session to account. The columns carry the alias so that names stay
    /// unambiguous in the join.
    /// </summary>
    public static AccountRecord? BySessionToken(BackendDatabase db, string tokenHash) =>
        One(db.Command($"SELECT {Prefixed("a")} FROM sessions s JOIN accounts a ON a.id = s.account_id WHERE s.token_hash = $v")
            .With("$v", tokenHash));

    /// <summary>
    /// Loads every account into memory, in ascending id order; an empty table gives an empty list.
    /// </summary>
    public static IReadOnlyList<AccountRecord> All(BackendDatabase db)
    {
        var list = new List<AccountRecord>();
        using var command = db.Command($"SELECT {Columns} FROM accounts ORDER BY id");
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            list.Add(Read(reader));
        }

        return list;
    }

    /// <summary>
    /// Inserts the account and returns its record without reading it back. The inDate is drawn in
    /// the same transaction as the insert, so both are kept or undone together.
    /// </summary>
    public static AccountRecord Create(
        BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, string subscriptionType,
        string? customId, string? passwordHash, string? federationKey)
    {
        var inDate = InDateGenerator.Next(db, transaction, utcNow);
        var gamerId = Guid.NewGuid().ToString("D");
        // RETURNING hands back the new row's id from the insert itself; SQLite integers arrive as
        // long, hence the direct cast.
        var id = (long)db.Command(
                """
                INSERT INTO accounts(in_date, gamer_id, custom_id, password_hash, federation_key, subscription_type)
                VALUES($inDate, $gamerId, $customId, $hash, $federation, $type) RETURNING id
                """, transaction)
            .With("$inDate", inDate).With("$gamerId", gamerId).With("$customId", customId).With("$hash", passwordHash)
            .With("$federation", federationKey).With("$type", subscriptionType).Scalar()!;
        // A new account has no nickname and is no operator. These values are set by hand, so they
        // must agree with the defaults of the columns the insert omits.
        return new AccountRecord(id, inDate, gamerId, customId, passwordHash, null, subscriptionType, false);
    }

    public static void SetNickname(BackendDatabase db, SqliteTransaction transaction, long id, string nickname) =>
        db.Command("UPDATE accounts SET nickname = $nick WHERE id = $id", transaction).With("$nick", nickname).With("$id", id).Run();

    /// <summary>
    /// The flag is stored as 1 or 0; Read takes any non-zero value as true.
    /// </summary>
    public static void SetOperator(BackendDatabase db, SqliteTransaction transaction, long id, bool isOperator) =>
        db.Command("UPDATE accounts SET is_operator = $v WHERE id = $id", transaction).With("$v", isOperator ? 1 : 0).With("$id", id).Run();

    public static void SetFederationEmail(BackendDatabase db, SqliteTransaction transaction, long id, string email) =>
        db.Command("UPDATE accounts SET federation_email = $v WHERE id = $id", transaction).With("$v", email).With("$id", id).Run();

    public static void AddSession(BackendDatabase db, SqliteTransaction transaction, long accountId, string tokenHash, DateTime utcNow) =>
        db.Command("INSERT INTO sessions(token_hash, account_id, created_at) VALUES($hash, $id, $at)", transaction)
            .With("$hash", tokenHash).With("$id", accountId).With("$at", IsoTime.Write(utcNow)).Run();

    public static void RemoveSession(BackendDatabase db, SqliteTransaction transaction, string tokenHash) =>
        db.Command("DELETE FROM sessions WHERE token_hash = $hash", transaction).With("$hash", tokenHash).Run();

    /// <summary>
    /// Gives null both for an unknown id and for an account without a key, since "as string" turns
    /// a database null into null too.
    /// </summary>
    public static string? FederationKeyOf(BackendDatabase db, long id) =>
        db.Command("SELECT federation_key FROM accounts WHERE id = $id").With("$id", id).Scalar() as string;

    /// <summary>
    /// Puts the alias before each name: with "a", "id, in_date" becomes "a.id, a.in_date".
    /// </summary>
    private static string Prefixed(string alias) =>
        string.Join(", ", Columns.Split(", ").Select(c => alias + "." + c));

    /// <summary>
    /// Takes ownership of the command and disposes it after reading, so callers must not reuse it.
    /// Only the first row is read.
    /// </summary>
    private static AccountRecord? One(SqliteCommand command)
    {
        using (command)
        {
            using var reader = command.ExecuteReader();
            return reader.Read() ? Read(reader) : null;
        }
    }

    /// <summary>
    /// Positions follow Columns: a column inserted in the middle shifts all later ones. Positions
    /// 3, 4, 5 and 8 fill nullable fields and go through Text, because GetString throws on a
    /// database null.
    /// </summary>
    private static AccountRecord Read(SqliteDataReader reader) =>
        new(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.Text(3), reader.Text(4), reader.Text(5),
            reader.GetString(6), reader.GetInt64(7) != 0, reader.Text(8));
}
