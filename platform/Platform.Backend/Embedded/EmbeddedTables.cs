/*
 * Reads and writes rows of the registered game tables for the logged-in account and keeps ranking
 * scores in step with them. Insert and Update share CheckWrite for refusals, then store the row
 * and, through UpdateRankScore, its score in one transaction. The reads share Read, which checks
 * table and paging before running the query passed to it. EmbeddedRanking calls Update directly,
 * so a change there also affects score updates.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Backend.Storage;
using Platform.Backend.Time;

namespace Platform.Backend.Embedded;

/// <summary>Game-data tables of the embedded service.</summary>
internal sealed class EmbeddedTables(EmbeddedContext context) : IBackendTables
{
    private const int MaxMatchValueLength = 1024;

    public BackendReply Insert(string table, BackendParams columns) => context.CallLoggedIn(accountId =>
    {
        var refusal = CheckWrite(accountId, table, columns, out var info, out var cells);
        if (refusal is not null)
        {
            return refusal;
        }

        var db = context.Db;
        var inDate = db.Write(transaction =>
        {
            // One clock reading serves both the row and its score.
            var now = context.Clock.UtcNow;
            var written = RowStore.Insert(db, transaction, now, info.Name, accountId, cells);
            UpdateRankScore(transaction, info, accountId, cells, now);
            return written;
        });
        return Replies.Ok(new JObject { ["inDate"] = inDate }, inDate);
    });

    /// <summary>
    /// The null inDate makes Update pick the player's newest row.
    /// </summary>
    public BackendReply UpdateMine(string table, BackendParams columns) =>
        context.CallLoggedIn(accountId => Update(accountId, table, null, columns));

    public BackendReply UpdateByInDate(string table, string inDate, BackendParams columns) =>
        context.CallLoggedIn(accountId =>
        {
            var error = InputRules.CheckInDate(inDate, "행의 inDate");
            return error is null ? Update(accountId, table, inDate, columns) : Replies.Bad(error);
        });

    public BackendReply ReadMine(string table, int limit = 10, string? nextPageKey = null) =>
        context.CallLoggedIn(accountId => Read(table, limit, nextPageKey, (info, key) => RowStore.Read(context.Db, info.Name, accountId, key, limit)));

    public BackendReply ReadWhere(string table, string column, string value, int limit = 10, string? nextPageKey = null) =>
        context.CallLoggedIn(accountId =>
        {
            var error = InputRules.CheckColumnName(column) ?? InputRules.CheckPlainText(value, MaxMatchValueLength, "찾을 값");
            if (error is not null)
            {
                return Replies.Bad(error);
            }

            // A null account id lifts the owner filter, so a public table is searched across
            // players and a private one only among the player's own rows.
            return Read(table, limit, nextPageKey, (info, key) =>
                RowStore.Read(context.Db, info.Name, info.IsPublic ? null : accountId, key, limit, column, value));
        });

    public BackendReply ReadPublic(string table, int limit = 10, string? nextPageKey = null) =>
        context.CallLoggedIn(_ =>
        {
            var info = TableRegistry.Find(table);
            // An unknown table gives null, which does not match this pattern, so it goes on to
            // Read and is answered there as unknown.
            if (info is { IsPublic: false })
            {
                return Replies.Forbidden($"'{info.Name}' 은(는) 공개 테이블이 아닙니다.");
            }

            return Read(table, limit, nextPageKey, (found, key) => RowStore.Read(context.Db, found.Name, null, key, limit));
        });

    /// <summary>
    /// Updates the player's row <paramref name="inDate"/> (null: the newest) of the table, merging the columns in.
    /// Used by the ranking's score write too.
    /// </summary>
    internal BackendReply Update(long accountId, string table, string? inDate, BackendParams columns)
    {
        var refusal = CheckWrite(accountId, table, columns, out var info, out var cells);
        if (refusal is not null)
        {
            return refusal;
        }

        var db = context.Db;
        return db.Write(transaction =>
        {
            // Both lookups take the account id, so the inDate of another player's row ends in the
            // same NotFound as one that does not exist.
            var row = inDate is null
                ? RowStore.NewestOwn(db, transaction, info.Name, accountId)
                : RowStore.OwnByInDate(db, transaction, info.Name, accountId, inDate);
            if (row is null)
            {
                return inDate is null
                    ? Replies.NotFound($"'{info.Name}' 테이블에 아직 행이 없습니다.")
                    : Replies.NotFound($"'{info.Name}' 테이블에 그 inDate 의 내 행이 없습니다.");
            }

            // The merge goes column by column: stored a and b with b and c sent gives the old a,
            // the new b and c. Columns that were not sent keep their values.
            var merged = row.Value.Cells;
            foreach (var property in cells.Properties())
            {
                merged[property.Name] = property.Value;
            }

            var mergedJson = merged.ToString(Formatting.None);
            // The limit is tested on the merged row, since small updates can add up to a large
            // one, and in UTF-8 bytes, where a Hangul syllable takes three. A refusal here comes
            // before Replace, so the stored row stays as it was.
            if (InputRules.Utf8Bytes(mergedJson) > InputRules.MaxRowBytes)
            {
                return Replies.Bad($"한 행은 {InputRules.MaxRowBytes / 1024}KB 를 넘을 수 없습니다.");
            }

            var now = context.Clock.UtcNow;
            RowStore.Replace(db, transaction, now, row.Value.InDate, mergedJson);
            // The merged cells are passed, not just the sent ones, so an update without the ranked
            // column still hands the row's existing score to the ranking.
            UpdateRankScore(transaction, info, accountId, merged, now);
            return Replies.NoContent(row.Value.InDate);
        });
    }

    /// <summary>The common refusals of a write; null when it may go ahead.</summary>
    private BackendReply? CheckWrite(long accountId, string table, BackendParams columns, out TableInfo info, out JObject cells)
    {
        // These nulls only satisfy the out parameters on the refusal paths; callers may use info
        // and cells only after a null return.
        info = null!;
        cells = null!;
        var found = TableRegistry.Find(table);
        if (found is null)
        {
            return Replies.UnknownTable(table);
        }

        if (!found.ClientWritable)
        {
            return Replies.Forbidden($"'{found.Name}' 테이블은 클라이언트가 쓸 수 없습니다.");
        }

        var checkedCells = CellRules.Check(columns, out var error);
        if (checkedCells is null)
        {
            return Replies.Bad(error);
        }

        // The account is read only for public tables; a missing account passes a null nickname to
        // the rules.
        if (found.IsPublic && PublicRowRules.Check(found.Name, checkedCells, AccountStore.ById(context.Db, accountId)?.Nickname) is { } publicRefusal)
        {
            return publicRefusal;
        }

        if (found.RankedColumn is not null)
        {
            // A write may leave the ranked column out. When it is present it has to be an integer,
            // because UpdateRankScore would otherwise skip the score without reporting it.
            if (checkedCells[found.RankedColumn] is { } ranked && !CellRules.TryReadInteger(ranked, out _))
            {
                return Replies.Bad($"랭킹 컬럼 '{found.RankedColumn}' 은(는) 정수여야 합니다.");
            }

            // During the daily tally a ranked table refuses writes even if they do not touch the
            // ranked column.
            if (KoreaTime.IsRankingTally(context.Clock.UtcNow))
            {
                return Replies.RankingTally();
            }
        }

        info = found;
        cells = checkedCells;
        return null;
    }

    private void UpdateRankScore(SqliteTransaction transaction, TableInfo info, long accountId, JObject cells, DateTime now)
    {
        // A table without a ranking, or cells without a readable integer, leaves the score
        // untouched and is no error.
        if (info.RankingUuid is not null && CellRules.TryReadInteger(cells[info.RankedColumn!], out var score))
        {
            RankStore.Upsert(context.Db, transaction, info.RankingUuid, accountId, score, now);
        }
    }

    private static BackendReply Read(string table, int limit, string? nextPageKey, Func<TableInfo, string?, Page> read)
    {
        var info = TableRegistry.Find(table);
        if (info is null)
        {
            return Replies.UnknownTable(table);
        }

        var error = InputRules.CheckPageSize(limit)
            ?? (nextPageKey is null ? null : InputRules.CheckInDate(nextPageKey, "다음 페이지 키"));
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        // The query runs only after table, limit and key have passed. The key it returns goes back
        // in the reply, for the caller to send with the next request.
        var page = read(info, nextPageKey);
        return Replies.Ok(new JObject { ["rows"] = page.Rows }, nextPageKey: page.NextPageKey);
    }
}
