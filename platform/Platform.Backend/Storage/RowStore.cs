/*
 * Stores game-data rows as JSON cells in SQLite and reads them back for one owner or for everyone.
 * Changes run inside the caller's transaction: NewestOwn or OwnByInDate finds a row, and the
 * in-date it returns is the key Replace needs. Read takes no transaction; it assembles its SQL
 * from the filters given and sends each record through ToReplyRow, which adds row metadata to the
 * cells. In-dates compare as text, so one column serves as key, sort order and paging cursor.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Storage;

/// <summary>
/// Game-data rows. A row's columns are kept as one JSON object of typed cells; its in-date is the key.
/// Reads go newest first and page by in-date.
/// </summary>
internal static class RowStore
{
    /// <summary>
    /// ToReplyRow gets these four columns by position, so a change of order here must be made in
    /// Read's lambda too.
    /// </summary>
    private const string Select = "SELECT r.in_date, r.cells, r.updated_at, a.in_date FROM rows r JOIN accounts a ON a.id = r.owner_id";

    public static string Insert(BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, string table, long ownerId, JObject cells)
    {
        var inDate = InDateGenerator.Next(db, transaction, utcNow);
        // A new row's updated_at equals its in-date until Replace stamps a later time.
        db.Command("INSERT INTO rows(in_date, table_name, owner_id, cells, updated_at) VALUES($inDate, $table, $owner, $cells, $inDate)", transaction)
            .With("$inDate", inDate).With("$table", table).With("$owner", ownerId).With("$cells", cells.ToString(Formatting.None)).Run();
        return inDate;
    }

    /// <summary>The owner's newest row of the table: its in-date and cells; null when there is none.</summary>
    public static (string InDate, JObject Cells)? NewestOwn(BackendDatabase db, SqliteTransaction transaction, string table, long ownerId) =>
        OneRow(db.Command("SELECT in_date, cells FROM rows WHERE table_name = $table AND owner_id = $owner ORDER BY in_date DESC LIMIT 1", transaction)
            .With("$table", table).With("$owner", ownerId));

    /// <summary>
    /// An in-date that belongs to another owner or table gives null, just like an unknown one.
    /// </summary>
    public static (string InDate, JObject Cells)? OwnByInDate(BackendDatabase db, SqliteTransaction transaction, string table, long ownerId, string inDate) =>
        OneRow(db.Command("SELECT in_date, cells FROM rows WHERE in_date = $inDate AND table_name = $table AND owner_id = $owner", transaction)
            .With("$inDate", inDate).With("$table", table).With("$owner", ownerId));

    /// <summary>
    /// Filters on the key alone, so take the in-date from NewestOwn or OwnByInDate, which tie it to
    /// an owner. An unknown in-date changes nothing and raises no error.
    /// </summary>
    public static void Replace(BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, string inDate, string cellsJson) =>
        db.Command("UPDATE rows SET cells = $cells, updated_at = $at WHERE in_date = $inDate", transaction)
            .With("$cells", cellsJson).With("$at", IsoTime.Write(utcNow)).With("$inDate", inDate).Run();

    public static void Delete(BackendDatabase db, SqliteTransaction transaction, string table, long ownerId) =>
        db.Command("DELETE FROM rows WHERE table_name = $table AND owner_id = $owner", transaction)
            .With("$table", table).With("$owner", ownerId).Run();

    /// <summary>Rows of the table, newest first, older than <paramref name="before"/> when given; <paramref name="ownerId"/> null = everyone's.</summary>
    public static Page Read(BackendDatabase db, string table, long? ownerId, string? before, int limit, string? column = null, string? value = null)
    {
        var indexed = column is null ? null : NicknameIndex.WhereClause(table, column);
        // The first part must open the WHERE, since each later part begins with AND; a nickname
        // clause therefore replaces the table filter and the JSON comparison together.
        var sql = Select + (indexed ?? " WHERE r.table_name = $table")
            + (ownerId is null ? string.Empty : " AND r.owner_id = $owner")
            + (before is null ? string.Empty : " AND r.in_date < $before")
            + (column is null || indexed is not null ? string.Empty : " AND (json_extract(r.cells, $textPath) = $value OR json_extract(r.cells, $numberPath) = $value)")
            + " ORDER BY r.in_date DESC LIMIT $limit";
        // Asks for one row beyond the page, 11 for a limit of 10, while Page.Read gets the plain
        // limit; the extra row shows that older ones remain.
        using var command = db.Command(sql).With("$table", table).With("$limit", limit + 1);
        if (ownerId is not null)
        {
            command.With("$owner", ownerId.Value);
        }

        if (before is not null)
        {
            command.With("$before", before);
        }

        if (column is not null)
        {
            command.With("$value", value);
        }

        // Bound under the same condition that put both paths into the SQL; a placeholder left
        // without a value makes the command throw.
        if (column is not null && indexed is null)
        {
            // Column names hold no quote (InputRules), so the quoted path cannot be broken out of.
            command.With("$textPath", "$.\"" + column + "\".S").With("$numberPath", "$.\"" + column + "\".N");
        }

        using var reader = command.ExecuteReader();
        return Page.Read(reader, limit, r => ToReplyRow(r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3)));
    }

    private static JObject ToReplyRow(string inDate, string cellsJson, string updatedAt, string ownerInDate)
    {
        var row = JsonText.ParseObject(cellsJson);
        // Set after parsing, so these three names replace any stored cells called the same.
        row["inDate"] = Cells.Text(inDate);
        row["updatedAt"] = Cells.Text(updatedAt);
        row["owner_inDate"] = Cells.Text(ownerInDate);
        return row;
    }

    /// <summary>
    /// Takes over the command and disposes it, even when reading or parsing throws.
    /// </summary>
    private static (string InDate, JObject Cells)? OneRow(SqliteCommand command)
    {
        using (command)
        {
            using var reader = command.ExecuteReader();
            return reader.Read() ? (reader.GetString(0), JsonText.ParseObject(reader.GetString(1))) : null;
        }
    }
}
