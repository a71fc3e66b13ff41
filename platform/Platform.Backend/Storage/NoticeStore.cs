/*
 * Stores operator notices and lists them as JSON cells. Create stamps each notice with an in-date
 * that also serves as its key in replies, and List sorts by that same column.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Storage;

/// <summary>Operator notices, newest first.</summary>
internal static class NoticeStore
{
    /// <summary>
    /// Writes within the caller's transaction, so the notice and the advanced last in-date are kept
    /// or dropped together.
    /// </summary>
    public static string Create(BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, string title, string content, string linkUrl)
    {
        var inDate = InDateGenerator.Next(db, transaction, utcNow);
        db.Command("INSERT INTO notices(in_date, title, content, link_url) VALUES($inDate, $title, $content, $link)", transaction)
            .With("$inDate", inDate).With("$title", title).With("$content", content).With("$link", linkUrl).Run();
        return inDate;
    }

    public static JArray List(BackendDatabase db, int limit)
    {
        var rows = new JArray();
        // In-dates have a fixed width, so descending text order is newest first, and the limit
        // cuts off the oldest.
        using var command = db.Command("SELECT in_date, title, content, link_url FROM notices ORDER BY in_date DESC LIMIT $limit")
            .With("$limit", limit);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            rows.Add(new JObject
            {
                ["title"] = Cells.Text(reader.GetString(1)),
                ["content"] = Cells.Text(reader.GetString(2)),
                ["linkUrl"] = Cells.Text(reader.GetString(3)),
                ["inDate"] = Cells.Text(reader.GetString(0)),
            });
        }

        return rows;
    }
}
