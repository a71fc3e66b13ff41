using System.Globalization;
using System.Text.RegularExpressions;
using Platform.Core.Resources;

namespace RuffoClicker.script;

/// <summary>
/// The one reader of the tap game's CSV tables: a header line of column names, then one row a line. Commas inside
/// double quotes do not split; outer quotes and every backslash are dropped; a value is an int, else a float,
/// else text. Users take each value as text and parse it again.
/// </summary>
public static partial class CSVReader
{
    private static readonly char[] Quote = ['"'];

    [GeneratedRegex("\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak();

    [GeneratedRegex(",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))")]
    private static partial Regex FieldComma();

    /// <summary>The rows of the text resource <paramref name="name"/>, in file order.</summary>
    public static List<Dictionary<string, object>> ReadToList(string name)
    {
        if (!TextResources.Current.TryLoad(name, out var text))
        {
            throw new FileNotFoundException("그런 CSV파일은 없습니다." + name, name);
        }

        return Parse(text);
    }

    /// <summary>The rows keyed by their "title" value as text; a missing or repeated title is an error.</summary>
    public static Dictionary<string, Dictionary<string, object>> ReadToDic(string name)
    {
        var rows = new Dictionary<string, Dictionary<string, object>>(StringComparer.Ordinal);
        foreach (var row in ReadToList(name))
        {
            var title = row.TryGetValue("title", out var value) ? Convert.ToString(value, CultureInfo.InvariantCulture)! : throw new InvalidDataException(name + ": a row has no title");
            if (!rows.TryAdd(title, row))
            {
                throw new InvalidDataException(name + ": the title \"" + title + "\" is used twice");
            }
        }

        return rows;
    }

    /// <summary>The rows of a CSV text.</summary>
    public static List<Dictionary<string, object>> Parse(string text)
    {
        var list = new List<Dictionary<string, object>>();
        var lines = LineBreak().Split(text);
        if (lines.Length <= 1)
        {
            return list;
        }

        var header = FieldComma().Split(lines[0]);
        for (var i = 1; i < lines.Length; i++)
        {
            var fields = FieldComma().Split(lines[i]);
            if (fields.Length == 0 || fields[0].Length == 0)
            {
                continue;
            }

            var row = new Dictionary<string, object>(StringComparer.Ordinal);
            for (var j = 0; j < header.Length && j < fields.Length; j++)
            {
                row[header[j]] = Value(fields[j].Trim(Quote).Replace("\\", string.Empty, StringComparison.Ordinal));
            }

            list.Add(row);
        }

        return list;
    }

    private static object Value(string field)
    {
        if (int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
        {
            return whole;
        }

        if (float.TryParse(field, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        return field;
    }

    /// <summary>A cell of a row as invariant text (how every user reads a value before parsing it again).</summary>
    public static string Text(IReadOnlyDictionary<string, object> row, string column) =>
        row.TryGetValue(column, out var value)
            ? Convert.ToString(value, CultureInfo.InvariantCulture)!
            : throw new InvalidDataException("the row has no column \"" + column + "\"");
}
