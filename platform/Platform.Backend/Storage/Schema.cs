/*
 * Defines the store's tables and decides whether a database file may be used. IsNew has to run
 * first, because it only reads: it returns true for an empty file, false for a store with an
 * acceptable version, and throws for anything else. Create is for the true case and writes tables,
 * version and seed data in one transaction. The version kept in the meta table links the two, as
 * Create writes it and IsNew checks it on later starts.
 */
using System.Globalization;

namespace Platform.Backend.Storage;

/// <summary>Creates the tables of a new store and seeds it; refuses a store written by a newer version.</summary>
internal static class Schema
{
    /// <summary>
    /// The highest schema number this build accepts: with 1 here, a file marked 1 opens and a file
    /// marked 2 is refused. IsNew lets lower numbers through as they are, without altering their
    /// tables.
    /// </summary>
    public const int Version = 1;

    /// <summary>
    /// Plain CREATE statements, so running them on a store that already has these tables fails.
    /// UNIQUE columns that allow NULL, such as nickname, accept many accounts without a value,
    /// since SQLite treats NULLs as distinct. The two-column primary keys permit one score per
    /// ranking and account, one receipt per post and account, and one use per coupon and account.
    /// The index rank_order repeats the sort order of RankStore.List, and the two indexes on rows
    /// end in in_date so that newest-first reads need no sorting; change each together with its
    /// queries.
    /// </summary>
    private const string CreateSql = """
        CREATE TABLE meta(key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE accounts(
            id INTEGER PRIMARY KEY,
            in_date TEXT NOT NULL UNIQUE,
            gamer_id TEXT NOT NULL UNIQUE,
            custom_id TEXT UNIQUE,
            password_hash TEXT,
            federation_key TEXT UNIQUE,
            federation_email TEXT,
            subscription_type TEXT NOT NULL,
            nickname TEXT UNIQUE,
            is_operator INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE sessions(
            token_hash TEXT PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            created_at TEXT NOT NULL);
        CREATE TABLE rows(
            in_date TEXT PRIMARY KEY,
            table_name TEXT NOT NULL,
            owner_id INTEGER NOT NULL REFERENCES accounts(id),
            cells TEXT NOT NULL,
            updated_at TEXT NOT NULL);
        CREATE INDEX rows_by_owner ON rows(table_name, owner_id, in_date);
        CREATE INDEX rows_by_table ON rows(table_name, in_date);
        CREATE TABLE rank_scores(
            ranking TEXT NOT NULL,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            score INTEGER NOT NULL,
            reached_at TEXT NOT NULL,
            PRIMARY KEY(ranking, account_id));
        CREATE INDEX rank_order ON rank_scores(ranking, score DESC, reached_at, account_id);
        CREATE TABLE posts(
            id INTEGER PRIMARY KEY,
            in_date TEXT NOT NULL UNIQUE,
            title TEXT NOT NULL,
            content TEXT NOT NULL,
            reward_type TEXT NOT NULL,
            amount INTEGER NOT NULL,
            template_id INTEGER,
            target_account_id INTEGER REFERENCES accounts(id),
            expires_at TEXT);
        CREATE TABLE post_receipts(
            post_id INTEGER NOT NULL REFERENCES posts(id),
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            received_at TEXT NOT NULL,
            PRIMARY KEY(post_id, account_id));
        CREATE TABLE coupons(
            code TEXT PRIMARY KEY,
            in_date TEXT NOT NULL UNIQUE,
            reward_type TEXT NOT NULL,
            amount INTEGER NOT NULL,
            template_id INTEGER,
            expires_at TEXT,
            use_limit INTEGER,
            used_count INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE coupon_uses(
            code TEXT NOT NULL REFERENCES coupons(code),
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            used_at TEXT NOT NULL,
            PRIMARY KEY(code, account_id));
        CREATE TABLE notices(
            id INTEGER PRIMARY KEY,
            in_date TEXT NOT NULL UNIQUE,
            title TEXT NOT NULL,
            content TEXT NOT NULL,
            link_url TEXT NOT NULL);
        CREATE TABLE charts(
            chart_id TEXT PRIMARY KEY,
            position INTEGER NOT NULL,
            name TEXT NOT NULL,
            explain TEXT NOT NULL,
            in_date TEXT NOT NULL UNIQUE,
            rows TEXT NOT NULL);
        CREATE TABLE game_logs(
            id INTEGER PRIMARY KEY,
            in_date TEXT NOT NULL UNIQUE,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            log_type TEXT NOT NULL,
            columns TEXT NOT NULL);
        """;

    /// <summary>
    /// Looks at the file before anything is written to it: true when it is new (no tables), false when it is a
    /// store of this service; a store of a newer version or another database is refused untouched.
    /// </summary>
    public static bool IsNew(BackendDatabase db)
    {
        // SQLite answers queries on sqlite_master even for an empty file, and count(*) arrives as
        // a long, so a new file gives 0 here.
        var hasMeta = db.Command("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'meta'").Scalar() is long n && n > 0;
        if (hasMeta)
        {
            var text = Meta.Get(db, Meta.SchemaVersion);
            // NumberStyles.None accepts digits only, so a missing value, an empty text, "-1" or "
            // 1" all end in the exception.
            if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var version))
            {
                throw new InvalidDataException("The backend store has no schema version; it was not written by this service.");
            }

            if (version > Version)
            {
                throw new InvalidDataException(
                    $"The backend store has schema {version}, newer than this build's {Version}; update the game.");
            }

            return false;
        }

        // Counts every kind of entry, not just tables, so a file holding a single view is also
        // refused.
        var hasOtherTables = db.Command("SELECT count(*) FROM sqlite_master").Scalar() is long m && m > 0;
        if (hasOtherTables)
        {
            throw new InvalidDataException("The file holds another database, not a backend store; nothing was changed.");
        }

        return true;
    }

    /// <summary>Creates the tables of a new store and seeds it, in one transaction.</summary>
    public static void Create(BackendDatabase db, string appVersion, DateTime utcNow) =>
        db.Write(transaction =>
        {
            // The tables must exist before the version and the seed can be written. SQLite
            // includes CREATE TABLE in the transaction, so all three steps commit together.
            db.Execute(CreateSql, transaction);
            // Written with the invariant culture because IsNew parses it that way.
            Meta.Set(db, transaction, Meta.SchemaVersion, Version.ToString(CultureInfo.InvariantCulture));
            SeedData.Write(db, transaction, appVersion, utcNow);
            // Write expects a result from its delegate; this one is discarded.
            return 0;
        });
}
