using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Storage;

/// <summary>
/// Ranking scores, one per account and ranking. Order: higher score first, then who reached that score first
/// (rewriting the same score keeps a player's place), then the older account.
/// </summary>
internal static class RankStore
{
    public static void Upsert(BackendDatabase db, SqliteTransaction transaction, string ranking, long accountId, long score, DateTime utcNow) =>
        db.Command(
                """
                INSERT INTO rank_scores(ranking, account_id, score, reached_at) VALUES($ranking, $account, $score, $at)
                ON CONFLICT(ranking, account_id) DO UPDATE SET score = excluded.score, reached_at = excluded.reached_at
                WHERE rank_scores.score <> excluded.score
                """, transaction)
            .With("$ranking", ranking).With("$account", accountId).With("$score", score).With("$at", IsoTime.Write(utcNow)).Run();

    /// <summary>The account's entry with its 1-based rank; null when it has no score.</summary>
    public static JObject? Own(BackendDatabase db, string ranking, long accountId)
    {
        using var command = db.Command(
                """
                SELECT s.score, s.reached_at, a.nickname, a.in_date FROM rank_scores s JOIN accounts a ON a.id = s.account_id
                WHERE s.ranking = $ranking AND s.account_id = $account
                """)
            .With("$ranking", ranking).With("$account", accountId);
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return null;
        }

        var score = reader.GetInt64(0);
        var reachedAt = reader.GetString(1);
        var nickname = reader.Text(2);
        var gamerInDate = reader.GetString(3);
        // Three index ranges instead of one OR, which would make SQLite walk every score of the ranking.
        var ahead = (long)db.Command(
                """
                SELECT (SELECT count(*) FROM rank_scores WHERE ranking = $ranking AND score > $score)
                     + (SELECT count(*) FROM rank_scores WHERE ranking = $ranking AND score = $score AND reached_at < $at)
                     + (SELECT count(*) FROM rank_scores WHERE ranking = $ranking AND score = $score AND reached_at = $at AND account_id < $account)
                """)
            .With("$ranking", ranking).With("$score", score).With("$at", reachedAt).With("$account", accountId).Scalar()!;
        return Entry(nickname, score, ahead, gamerInDate);
    }

    /// <summary>
    /// The places from <paramref name="offset"/>. The skipped places are counted on the ordering index alone;
    /// accounts are joined only for the page.
    /// </summary>
    public static JArray List(BackendDatabase db, string ranking, int limit, int offset)
    {
        var rows = new JArray();
        using var command = db.Command(
                """
                SELECT s.score, a.nickname, a.in_date FROM (
                    SELECT account_id, score, reached_at FROM rank_scores WHERE ranking = $ranking
                    ORDER BY score DESC, reached_at, account_id LIMIT $limit OFFSET $offset) s
                JOIN accounts a ON a.id = s.account_id ORDER BY s.score DESC, s.reached_at, s.account_id
                """)
            .With("$ranking", ranking).With("$limit", limit).With("$offset", offset);
        using var reader = command.ExecuteReader();
        var index = (long)offset;
        while (reader.Read())
        {
            rows.Add(Entry(reader.Text(1), reader.GetInt64(0), index, reader.GetString(2)));
            index++;
        }

        return rows;
    }

    private static JObject Entry(string? nickname, long score, long index, string gamerInDate)
    {
        var entry = new JObject();
        if (nickname is not null)
        {
            entry["nickname"] = Cells.Text(nickname);
        }

        entry["score"] = Cells.Number(score);
        entry["rank"] = Cells.Number(index + 1);
        entry["index"] = Cells.Number(index);
        entry["gamerInDate"] = Cells.Text(gamerInDate);
        return entry;
    }
}
