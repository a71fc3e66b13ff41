namespace Platform.Backend.Storage;

/// <summary>
/// Rows found by their "Nick" cell (a player's profile opened from the ranking, the friendship buffs) go through an
/// index on that cell instead of reading the JSON of every row of the table. The index is made when a store opens,
/// so stores written before it gain it; older builds keep reading such a store as before.
/// </summary>
internal static class NicknameIndex
{
    public const string Column = "Nick";

    // The cell's text, or its number for a cell written as one: what a match on the column compares.
    private const string Cell = """coalesce(json_extract(r.cells, '$."Nick".S'), json_extract(r.cells, '$."Nick".N'))""";

    // The same expression without the alias, as an index holds it; in_date last so the newest-first order needs no sort.
    private const string CreateSql = """
        CREATE INDEX IF NOT EXISTS rows_by_nick
            ON rows(table_name, coalesce(json_extract(cells, '$."Nick".S'), json_extract(cells, '$."Nick".N')), in_date);
        """;

    /// <summary>The condition matching <paramref name="column"/> against the bound $value; null for columns without an index.</summary>
    public static string? Condition(string column) => column == Column ? " AND " + Cell + " = $value" : null;

    public static void Ensure(BackendDatabase db) =>
        db.Write(transaction =>
        {
            db.Execute(CreateSql, transaction);
            return 0;
        });
}
