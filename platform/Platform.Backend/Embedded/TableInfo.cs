namespace Platform.Backend.Embedded;

/// <summary>One known table. A ranked table's column feeds the ranking <see cref="RankingUuid"/>.</summary>
internal sealed record TableInfo(string Name, bool IsPublic, bool ClientWritable, string? RankingUuid, string? RankedColumn);
