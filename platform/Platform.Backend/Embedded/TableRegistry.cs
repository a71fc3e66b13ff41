/*
 * Builds a fixed lookup of tables from the BackendCatalog lists once, when the type is first used,
 * and answers Find from it. Build works in layers, so its order matters: entries are added first,
 * then amended.
 */
namespace Platform.Backend.Embedded;

/// <summary>The tables the service knows, who may read and write them, and which column feeds a ranking.</summary>
internal static class TableRegistry
{
    private static readonly Dictionary<string, TableInfo> Tables = Build();

    /// <summary>
    /// Null and unknown names both give null; case must match exactly.
    /// </summary>
    public static TableInfo? Find(string? name) =>
        name is not null && Tables.TryGetValue(name, out var info) ? info : null;

    private static Dictionary<string, TableInfo> Build()
    {
        var tables = new Dictionary<string, TableInfo>(StringComparer.Ordinal);
        foreach (var name in BackendCatalog.PrivateTables)
        {
            tables[name] = new TableInfo(name, IsPublic: false, ClientWritable: true, RankingUuid: null, RankedColumn: null);
        }

        foreach (var name in BackendCatalog.PublicTables)
        {
            tables[name] = new TableInfo(name, IsPublic: true, ClientWritable: true, RankingUuid: null, RankedColumn: null);
        }

        // The indexer throws for a missing key, so each read-only name must already be in the
        // private or public list.
        foreach (var name in BackendCatalog.ClientReadOnlyTables)
        {
            tables[name] = tables[name] with { ClientWritable = false };
        }

        // The copy changes only the ranking fields and keeps the access flags set above.
        tables[BackendCatalog.MaxDamageRecord] = tables[BackendCatalog.MaxDamageRecord] with
        {
            RankingUuid = BackendCatalog.MaxDamageRankingUuid,
            RankedColumn = BackendCatalog.MaxDamageRankingColumn,
        };
        return tables;
    }
}
