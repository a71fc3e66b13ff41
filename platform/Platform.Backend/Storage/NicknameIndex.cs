namespace Platform.Backend.Storage;

/// <summary>
/// A player's profile opened from the ranking is found by its "Nick" cell through an index of the profile rows,
/// instead of reading the JSON of every profile. The index holds only profile rows, so the other writes (the
/// save's 4 KB record above all) pay nothing for it. It is made when a store opens, so stores written before it
/// gain it; older builds keep reading such a store as before.
/// </summary>
internal static class NicknameIndex
{
    public const string Table = BackendCatalog.PublicProfile;
    public const string Column = "Nick";

    // The table is written out, not bound: only a literal lets the planner see that the query stays inside the
    // index's rows (with a bound table beside it, it walks the whole table newest first). It is this constant,
    // never a caller's text. The cell is its text, or its number for a cell written as one, as other columns match.
    private const string Where = " WHERE r.table_name = '" + Table + "'"
        + """ AND coalesce(json_extract(r.cells, '$."Nick".S'), json_extract(r.cells, '$."Nick".N')) = $value""";

    // The same expression without the alias, as the index holds it; in_date last so newest-first needs no sort.
    private const string CreateSql = """
        CREATE INDEX IF NOT EXISTS rows_profile_by_nick
            ON rows(coalesce(json_extract(cells, '$."Nick".S'), json_extract(cells, '$."Nick".N')), in_date)
        """ + " WHERE table_name = '" + Table + "';";

    /// <summary>The WHERE clause picking the table's rows whose column is the bound $value; null where no index serves it.</summary>
    public static string? WhereClause(string table, string column) => table == Table && column == Column ? Where : null;

    public static void Ensure(BackendDatabase db) =>
        db.Write(transaction =>
        {
            db.Execute(CreateSql, transaction);
            return 0;
        });
}
