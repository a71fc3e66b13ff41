/*
 * Keeps each chart as a single table row whose cells are packed into one JSON text. Publish stores
 * the cells as plain strings inside the caller's transaction, updating first and inserting only
 * when no row matched. List reads just the descriptive columns in position order, and Contents
 * unpacks one chart's JSON and wraps each cell for the reply.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Storage;

/// <summary>Charts: rows of text cells under a numeric ID, listed in the order first published.</summary>
internal static class ChartStore
{
    /// <summary>
    /// Creates the chart or replaces its name and rows (and its description, unless <paramref name="explain"/>
    /// is null), keeping its place in the list.
    /// </summary>
    public static void Publish(
        BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, string chartId, string name, string? explain,
        IReadOnlyList<IReadOnlyDictionary<string, string>> rows)
    {
        var array = new JArray();
        foreach (var row in rows)
        {
            var item = new JObject();
            foreach (var cell in row)
            {
                item[cell.Key] = cell.Value;
            }

            array.Add(item);
        }

        var inDate = InDateGenerator.Next(db, transaction, utcNow);
        var rowsJson = array.ToString(Formatting.None);
        // The position is left out, so a republished chart stays where it was in List although its
        // in_date is new. A null $explain makes coalesce fall back to the stored description,
        // while an empty string replaces it.
        var updated = db.Command("UPDATE charts SET name = $name, explain = coalesce($explain, explain), rows = $rows, in_date = $inDate WHERE chart_id = $id", transaction)
            .With("$name", name).With("$explain", explain).With("$rows", rowsJson).With("$inDate", inDate).With("$id", chartId).Run();
        if (updated > 0)
        {
            return;
        }

        // On an empty table max(position) is NULL, so coalesce gives the first chart 0; with
        // positions 0 to 2 taken, the next gets 3.
        var position = (long)(db.Command("SELECT coalesce(max(position) + 1, 0) FROM charts", transaction).Scalar() ?? 0L);
        // A new chart has no earlier description to keep, so null becomes an empty string; List
        // reads the column with GetString, which throws on NULL.
        db.Command("INSERT INTO charts(chart_id, position, name, explain, in_date, rows) VALUES($id, $position, $name, $explain, $inDate, $rows)", transaction)
            .With("$id", chartId).With("$position", position).With("$name", name).With("$explain", explain ?? string.Empty)
            .With("$inDate", inDate).With("$rows", rowsJson).Run();
    }

    public static JArray List(BackendDatabase db)
    {
        var rows = new JArray();
        using var command = db.Command("SELECT chart_id, name, explain, in_date FROM charts ORDER BY position");
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // The indexes follow the SELECT's column order. The chart ID is read as text and goes
            // out under "N" without being parsed.
            rows.Add(new JObject
            {
                ["chartName"] = Cells.Text(reader.GetString(1)),
                ["chartExplain"] = Cells.Text(reader.GetString(2)),
                ["selectedChartFileId"] = Cells.Number(reader.GetString(0)),
                ["inDate"] = Cells.Text(reader.GetString(3)),
            });
        }

        return rows;
    }

    /// <summary>The chart's rows with every cell as {"S": text}; null when there is no such chart.</summary>
    public static JArray? Contents(BackendDatabase db, string chartId)
    {
        if (db.Command("SELECT rows FROM charts WHERE chart_id = $id").With("$id", chartId).Scalar() is not string json)
        {
            return null;
        }

        var typed = new JArray();
        // Elements of the stored array that are not objects are skipped, not reported.
        foreach (var row in JsonText.ParseArray(json).OfType<JObject>())
        {
            var item = new JObject();
            foreach (var property in row.Properties())
            {
                item[property.Name] = Cells.Text(property.Value.ToString());
            }

            typed.Add(item);
        }

        return typed;
    }
}
