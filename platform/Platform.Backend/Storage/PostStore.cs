/*
 * Stores posts with their rewards and records who has received them. A post is one row however
 * many accounts it addresses; receiving adds a row to post_receipts and leaves the post as it is.
 * Waiting and Receive apply the same three conditions, target, expiry and receipt, so a change to
 * one belongs in the other too. Receive only records and returns the reward; granting it is left
 * to the caller, who holds the transaction.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Storage;

/// <summary>Administrator posts: to every account or to one, with an optional expiry, received once per account.</summary>
internal static class PostStore
{
    /// <summary>
    /// A null target addresses every account and a null expiry means the post never runs out; both
    /// are stored as NULL, which the queries below test for. Answers the in-date, by which Receive
    /// later finds the post.
    /// </summary>
    public static string Create(
        BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, string title, string content, Reward reward,
        long? targetAccountId, DateTime? expiresAtUtc)
    {
        var inDate = InDateGenerator.Next(db, transaction, utcNow);
        db.Command(
                """
                INSERT INTO posts(in_date, title, content, reward_type, amount, template_id, target_account_id, expires_at)
                VALUES($inDate, $title, $content, $type, $amount, $template, $target, $expires)
                """, transaction)
            .With("$inDate", inDate).With("$title", title).With("$content", content).With("$type", reward.Type)
            .With("$amount", reward.Amount).With("$template", reward.TemplateId).With("$target", targetAccountId)
            .With("$expires", expiresAtUtc is null ? null : IsoTime.Write(expiresAtUtc.Value)).Run();
        return inDate;
    }

    /// <summary>Posts the account may still receive at <paramref name="now"/>, newest first.</summary>
    public static JArray Waiting(BackendDatabase db, long accountId, DateTime now, int limit)
    {
        var posts = new JArray();
        // Expiry is compared as text, which works because IsoTime writes a fixed width. The bound
        // is strict: a post expiring exactly at now is already gone, as in Receive. A post for
        // everyone drops out of one account's list through that account's receipt alone.
        using var command = db.Command(
                """
                SELECT p.in_date, p.title, p.content, p.reward_type, p.amount, p.template_id, p.expires_at FROM posts p
                WHERE (p.target_account_id IS NULL OR p.target_account_id = $account)
                AND (p.expires_at IS NULL OR p.expires_at > $now)
                AND NOT EXISTS (SELECT 1 FROM post_receipts r WHERE r.post_id = p.id AND r.account_id = $account)
                ORDER BY p.in_date DESC LIMIT $limit
                """)
            .With("$account", accountId).With("$now", IsoTime.Write(now)).With("$limit", limit);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var post = new JObject
            {
                ["title"] = Cells.Text(reader.GetString(1)),
                ["content"] = Cells.Text(reader.GetString(2)),
                ["inDate"] = Cells.Text(reader.GetString(0)),
                ["item"] = Item(ReadReward(reader, 3)),
                ["author"] = Cells.Text("운영자"),
            };
            // The key is present only for posts that expire.
            if (reader.Text(6) is { } expires)
            {
                post["expirationDate"] = Cells.Text(expires);
            }

            posts.Add(post);
        }

        return posts;
    }

    /// <summary>
    /// Marks the post received by the account. Answers the reward, or why not: "missing" (no such post for this
    /// account), "received" or "expired".
    /// </summary>
    public static (Reward? Reward, string Refusal) Receive(BackendDatabase db, SqliteTransaction transaction, long accountId, string inDate, DateTime now)
    {
        // A post addressed to another account is filtered out here, so it answers "missing" just
        // like an unknown in-date.
        using var command = db.Command(
                """
                SELECT id, reward_type, amount, template_id, expires_at,
                    EXISTS (SELECT 1 FROM post_receipts r WHERE r.post_id = posts.id AND r.account_id = $account)
                FROM posts WHERE in_date = $inDate AND (target_account_id IS NULL OR target_account_id = $account)
                """, transaction)
            .With("$inDate", inDate).With("$account", accountId);
        long id;
        Reward reward;
        // The block closes the reader before the insert below, so the id and the reward are copied
        // out while the row can still be read.
        using (var reader = command.ExecuteReader())
        {
            if (!reader.Read())
            {
                return (null, "missing");
            }

            // Tested before the expiry, so a post that was received and has since run out answers
            // "received".
            if (reader.GetInt64(5) != 0)
            {
                return (null, "received");
            }

            // Ordinal comparison matches SQLite's default text order in Waiting. Both sides carry
            // milliseconds only: an expiry of 03:04:05.123 is refused from a now of 03:04:05.123
            // on.
            if (reader.Text(4) is { } expires && string.CompareOrdinal(expires, IsoTime.Write(now)) <= 0)
            {
                return (null, "expired");
            }

            id = reader.GetInt64(0);
            reward = ReadReward(reader, 1);
        }

        // Written in the caller's transaction, so a rollback also makes the post receivable again.
        db.Command("INSERT INTO post_receipts(post_id, account_id, received_at) VALUES($post, $account, $at)", transaction)
            .With("$post", id).With("$account", accountId).With("$at", IsoTime.Write(now)).Run();
        return (reward, string.Empty);
    }

    /// <summary>The reward as a post's "item" cell: {"M": {"RewardType", "Amount", "TemplateID"?}} of text cells.</summary>
    public static JObject Item(Reward reward)
    {
        var map = new JObject
        {
            ["RewardType"] = Cells.Text(reward.Type),
            ["Amount"] = Cells.Text(reward.Amount.ToString(CultureInfo.InvariantCulture)),
        };
        // The template id is left out, not sent empty, when the reward has none.
        if (reward.TemplateId is { } template)
        {
            map["TemplateID"] = Cells.Text(template.ToString(CultureInfo.InvariantCulture));
        }

        return new JObject { ["M"] = map };
    }

    /// <summary>
    /// Lists posts oldest first, one line each, including expired ones, with the number of accounts
    /// that received them.
    /// </summary>
    public static IReadOnlyList<string> Describe(BackendDatabase db)
    {
        var lines = new List<string>();
        using var command = db.Command(
            """
            SELECT p.in_date, p.title, p.reward_type, p.amount, p.template_id, p.expires_at, a.nickname, a.custom_id,
                (SELECT count(*) FROM post_receipts r WHERE r.post_id = p.id)
            FROM posts p LEFT JOIN accounts a ON a.id = p.target_account_id ORDER BY p.in_date
            """);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // The LEFT JOIN keeps posts without a target, whose account columns are then NULL. A
            // targeted post shows the nickname, or the custom id when there is no nickname.
            var to = reader.IsDBNull(6) && reader.IsDBNull(7) ? "everyone" : reader.Text(6) ?? reader.Text(7);
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"{reader.GetString(0)}  {reader.GetString(1)}  {reader.GetString(2)} x{reader.GetInt64(3)}"
                + $"{(reader.IsDBNull(4) ? string.Empty : " template " + reader.GetInt64(4))}  to {to}"
                + $"  expires {reader.Text(5) ?? "never"}  received {reader.GetInt64(8)}"));
        }

        return lines;
    }

    /// <summary>
    /// Expects type, amount and template id side by side, starting at first: column 3 in Waiting,
    /// column 1 in Receive. Only the template id may be NULL.
    /// </summary>
    private static Reward ReadReward(SqliteDataReader reader, int first) =>
        new(reader.GetString(first), reader.GetInt64(first + 1), reader.IsDBNull(first + 2) ? null : reader.GetInt64(first + 2));
}
