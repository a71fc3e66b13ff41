/*
 * Serves a single ranking: score updates, the player's own rank and pages of the list. Each call
 * needs a login and passes CheckRanking first. Scores are not written here: UpdateMyScore checks
 * that table, ranking and column belong together and leaves the row and its score to
 * EmbeddedTables.Update.
 */
using Newtonsoft.Json.Linq;
using Platform.Backend.Storage;
using Platform.Backend.Time;

namespace Platform.Backend.Embedded;

/// <summary>The score ranking over the max-damage table.</summary>
internal sealed class EmbeddedRanking(EmbeddedContext context, EmbeddedTables tables) : IBackendRanking
{
    public BackendReply UpdateMyScore(string rankingUuid, string table, string rowInDate, BackendParams columns) =>
        context.CallLoggedIn(accountId =>
        {
            var refusal = CheckRanking(rankingUuid);
            if (refusal is not null)
            {
                return refusal;
            }

            var info = TableRegistry.Find(table);
            if (info is null)
            {
                return Replies.UnknownTable(table);
            }

            if (info.RankingUuid != rankingUuid)
            {
                return Replies.Bad($"'{info.Name}' 테이블은 이 랭킹의 테이블이 아닙니다.");
            }

            // Null columns and a missing ranked column are refused alike. The lookup relies on a
            // table with a ranking UUID also naming its ranked column.
            if (columns?.Cells[info.RankedColumn!] is null)
            {
                return Replies.Bad($"랭킹 컬럼 '{info.RankedColumn}' 이(가) 없습니다.");
            }

            var error = InputRules.CheckInDate(rowInDate, "행의 inDate");
            return error is null ? tables.Update(accountId, info.Name, rowInDate, columns) : Replies.Bad(error);
        });

    public BackendReply GetMyRank(string rankingUuid) => context.CallLoggedIn(accountId =>
    {
        var refusal = CheckRanking(rankingUuid);
        if (refusal is not null)
        {
            return refusal;
        }

        var db = context.Db;
        var entry = RankStore.Own(db, rankingUuid, accountId);
        if (entry is null)
        {
            return Replies.NotFound("아직 랭킹에 점수가 없습니다.");
        }

        // The single entry is wrapped in an array, so the reply has the same rows property as
        // GetRankList.
        return Replies.Ok(new JObject { ["rows"] = new JArray(entry) });
    });

    public BackendReply GetRankList(string rankingUuid, int limit, int offset) => context.CallLoggedIn(_ =>
    {
        var refusal = CheckRanking(rankingUuid);
        if (refusal is not null)
        {
            return refusal;
        }

        // The offset may be 0 up to and including MaxRankOffset, and is judged only once the page
        // size has passed.
        var error = InputRules.CheckPageSize(limit)
            ?? (offset is >= 0 and <= InputRules.MaxRankOffset ? null : $"순위 시작은 0-{InputRules.MaxRankOffset} 입니다.");
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        return Replies.Ok(new JObject { ["rows"] = RankStore.List(context.Db, rankingUuid, limit, offset) });
    });

    /// <summary>Refuses an unknown ranking, and any ranking call while the daily tally runs.</summary>
    private BackendReply? CheckRanking(string rankingUuid)
    {
        if (rankingUuid != BackendCatalog.MaxDamageRankingUuid)
        {
            // A UUID in the hyphenated form is well formed but unknown; other text is a malformed
            // request.
            return Guid.TryParseExact(rankingUuid, "D", out _)
                ? Replies.NotFound("없는 랭킹입니다.")
                : Replies.Bad("랭킹 UUID 형식이 올바르지 않습니다.");
        }

        // Checked last, so an unknown ranking is reported as such even during the tally.
        return KoreaTime.IsRankingTally(context.Clock.UtcNow) ? Replies.RankingTally() : null;
    }
}
