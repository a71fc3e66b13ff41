using Newtonsoft.Json.Linq;

namespace Gorun.Native;

/// <summary>Reading the typed cells of game-data replies: every column is an object keyed by its type letter.</summary>
internal static class BackendRows
{
    /// <summary>The "rows" array, or null when the body has none.</summary>
    public static JArray? Rows(JObject? json) => json?["rows"] as JArray;

    public static int RowCount(JObject? json) => Rows(json)?.Count ?? 0;

    /// <summary>Row <paramref name="index"/> of "rows", or null.</summary>
    public static JObject? Row(JObject? json, int index = 0)
    {
        var rows = Rows(json);
        return rows is not null && index < rows.Count ? rows[index] as JObject : null;
    }

    /// <summary>The {"S"} text of a column of a row; null when the row lacks the column or it is no text cell.</summary>
    public static string? Text(JObject? row, string column) =>
        row?[column] is JObject cell && cell["S"] is JValue { Type: JTokenType.String } text ? (string?)text : null;

    /// <summary>The {"N"} number text of a column of a row; null when absent.</summary>
    public static string? Number(JObject? row, string column) =>
        row?[column] is JObject cell && cell["N"] is JValue value && value.Type != JTokenType.Null ? value.ToString(System.Globalization.CultureInfo.InvariantCulture) : null;

    public static string? TextOfFirstRow(JObject? json, string column) => Text(Row(json), column);

    /// <summary>Whether row 0 has the column at all, whatever its type.</summary>
    public static bool FirstRowHasColumn(JObject? json, string column) => Row(json)?.ContainsKey(column) == true;
}
