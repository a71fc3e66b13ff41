/*
 * Stores coupon codes and hands out their rewards. Use does its checks and its writes in the
 * caller's transaction: it reads the coupon together with whether this account already used it,
 * refuses with a short word if any test fails, and otherwise records the use and raises the
 * counter. Later calls depend on both writes, since the use row blocks the same account and the
 * counter enforces the limit.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Platform.Backend.Storage;

/// <summary>Coupon codes: a reward, an optional expiry and use limit, one use per account.</summary>
internal static class CouponStore
{
    public static bool Exists(BackendDatabase db, SqliteTransaction transaction, string code) =>
        db.Command("SELECT 1 FROM coupons WHERE code = $code", transaction).With("$code", code).Scalar() is not null;

    /// <summary>
    /// A null expiry or use limit is stored as NULL, which Use reads as no expiry and no limit.
    /// </summary>
    public static void Create(
        BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, string code, Reward reward, DateTime? expiresAtUtc, long? useLimit)
    {
        var inDate = InDateGenerator.Next(db, transaction, utcNow);
        db.Command(
                """
                INSERT INTO coupons(code, in_date, reward_type, amount, template_id, expires_at, use_limit)
                VALUES($code, $inDate, $type, $amount, $template, $expires, $limit)
                """, transaction)
            .With("$code", code).With("$inDate", inDate).With("$type", reward.Type).With("$amount", reward.Amount)
            .With("$template", reward.TemplateId).With("$expires", expiresAtUtc is null ? null : IsoTime.Write(expiresAtUtc.Value))
            .With("$limit", useLimit).Run();
    }

    /// <summary>
    /// Spends one use of the code for the account. Answers the reward, or why not: "missing", "used" (by this
    /// account), "expired" or "spent" (every use taken).
    /// </summary>
    public static (Reward? Reward, string Refusal) Use(BackendDatabase db, SqliteTransaction transaction, long accountId, string code, DateTime now)
    {
        // Declared outside the using block so that the reader and its command are closed before
        // the writes below run.
        Reward reward;
        using (var command = db.Command(
                   """
                   SELECT reward_type, amount, template_id, expires_at, use_limit, used_count,
                       EXISTS (SELECT 1 FROM coupon_uses u WHERE u.code = coupons.code AND u.account_id = $account)
                   FROM coupons WHERE code = $code
                   """, transaction)
               .With("$code", code).With("$account", accountId))
        using (var reader = command.ExecuteReader())
        {
            if (!reader.Read())
            {
                return (null, "missing");
            }

            // This test comes before expiry and limit, so an account that already used the code
            // hears "used" even when the coupon has since expired or run out.
            if (reader.GetInt64(6) != 0)
            {
                return (null, "used");
            }

            // Times are compared as text, which is right only while IsoTime.Write gives strings
            // that sort in time order. An expiry equal to now already counts as expired.
            if (reader.Text(3) is { } expires && string.CompareOrdinal(expires, IsoTime.Write(now)) <= 0)
            {
                return (null, "expired");
            }

            // A NULL limit skips the test. With a limit of 3, the third use passes at a count of 2
            // and the fourth is refused at 3; a limit of 0 refuses from the start.
            if (!reader.IsDBNull(4) && reader.GetInt64(5) >= reader.GetInt64(4))
            {
                return (null, "spent");
            }

            reward = new Reward(reader.GetString(0), reader.GetInt64(1), reader.IsDBNull(2) ? null : reader.GetInt64(2));
        }

        db.Command("INSERT INTO coupon_uses(code, account_id, used_at) VALUES($code, $account, $at)", transaction)
            .With("$code", code).With("$account", accountId).With("$at", IsoTime.Write(now)).Run();
        // Must stay paired with the insert above: the limit test reads this counter and does not
        // count the rows of coupon_uses.
        db.Command("UPDATE coupons SET used_count = used_count + 1 WHERE code = $code", transaction).With("$code", code).Run();
        return (reward, string.Empty);
    }

    /// <summary>
    /// One line per coupon, ordered by in_date. Absent values become words, as in "ABC  gold x5
    /// expires never  used 0/unlimited".
    /// </summary>
    public static IReadOnlyList<string> Describe(BackendDatabase db)
    {
        var lines = new List<string>();
        using var command = db.Command("SELECT code, reward_type, amount, template_id, expires_at, use_limit, used_count FROM coupons ORDER BY in_date");
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"{reader.GetString(0)}  {reader.GetString(1)} x{reader.GetInt64(2)}"
                + $"{(reader.IsDBNull(3) ? string.Empty : " template " + reader.GetInt64(3))}"
                + $"  expires {reader.Text(4) ?? "never"}  used {reader.GetInt64(6)}/{(reader.IsDBNull(5) ? "unlimited" : reader.GetInt64(5))}"));
        }

        return lines;
    }
}
