namespace Platform.Backend;

/// <summary>
/// Score rankings over a table column (<see cref="BackendCatalog.MaxDamageRankingUuid"/>). Higher scores rank
/// first; equal scores by who reached them first. From 04:00 to 05:00 Korea time the daily tally runs and every
/// call here, and every write to the ranked table, answers "428". All calls need a login.
/// </summary>
public interface IBackendRanking
{
    /// <summary>
    /// Writes the player's score: updates the player's row <paramref name="rowInDate"/> of the ranked
    /// <paramref name="table"/>, whose ranked column must be an integer ("204").
    /// </summary>
    BackendReply UpdateMyScore(string rankingUuid, string table, string rowInDate, BackendParams columns);

    /// <summary>
    /// {"rows": [{"nickname" {"S"} (absent without one), "score" {"N"}, "rank" {"N"}, "index" {"N"},
    /// "gamerInDate" {"S"}}]} for the player; "404" when the player has no score.
    /// </summary>
    BackendReply GetMyRank(string rankingUuid);

    /// <summary>The same rows for <paramref name="limit"/> (1 to 100) places from <paramref name="offset"/> (0 = first place).</summary>
    BackendReply GetRankList(string rankingUuid, int limit, int offset);
}
