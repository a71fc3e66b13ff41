/*
 * Checks the columns of one write before they are stored and reads ranked numbers back out of
 * cells. A cell is a JSON object with exactly one property, whose name is the type tag (S, N, BOOL
 * or M) and whose value is the content. Check takes the columns in order, stops at the first
 * problem and hands back its Korean reason; CheckCell does the work per cell and calls itself once
 * more for the entries of a map.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Embedded;

/// <summary>Checks the columns of a write: names, one typed cell each, finite numbers, a bounded size.</summary>
internal static class CellRules
{
    /// <summary>A checked copy of the cells, or null with the reason in <paramref name="error"/>.</summary>
    public static JObject? Check(BackendParams? columns, out string error)
    {
        if (columns is null || columns.Count == 0)
        {
            error = "쓸 컬럼이 없습니다.";
            return null;
        }

        if (columns.Count > InputRules.MaxColumnsPerWrite)
        {
            error = $"한 번에 {InputRules.MaxColumnsPerWrite}개 컬럼까지 쓸 수 있습니다.";
            return null;
        }

        foreach (var property in columns.Cells.Properties())
        {
            var nameError = InputRules.CheckColumnName(property.Name);
            if (nameError is not null)
            {
                error = nameError;
                return null;
            }

            var cellError = CheckCell(property.Name, property.Value, allowMap: true);
            if (cellError is not null)
            {
                error = cellError;
                return null;
            }
        }

        // The size is measured last, on compact JSON in UTF-8 bytes rather than characters, so one
        // Hangul syllable counts as three. A row of exactly the limit passes.
        var cells = columns.ToCells();
        if (InputRules.Utf8Bytes(cells.ToString(Formatting.None)) > InputRules.MaxRowBytes)
        {
            error = $"한 행은 {InputRules.MaxRowBytes / 1024}KB 를 넘을 수 없습니다.";
            return null;
        }

        error = string.Empty;
        return cells;
    }

    /// <summary>The 64-bit integer of a number cell, for ranked columns.</summary>
    public static bool TryReadInteger(JToken? cell, out long value)
    {
        // Stricter than the N check in CheckCell: only a sign and digits are accepted. "-7" gives
        // -7, while "12.5", "1e3" or a number beyond 64 bits gives false and leaves value at 0.
        value = 0;
        return cell is JObject o && o["N"] is JValue { Type: JTokenType.String } n
            && long.TryParse((string?)n, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    private static string? CheckCell(string name, JToken cell, bool allowMap)
    {
        // The count test comes first so that First() below has exactly one tag to find.
        if (cell is not JObject typed || typed.Count != 1)
        {
            return $"컬럼 '{name}' 의 값이 올바르지 않습니다.";
        }

        var kind = typed.Properties().First();
        switch (kind.Name)
        {
            case "S" when kind.Value is JValue { Type: JTokenType.String, Value: not null }:
                return null;
            case "S":
                return $"컬럼 '{name}' 의 글자 값이 비어 있습니다(null).";
            case "N" when kind.Value is JValue { Type: JTokenType.String, Value: not null }
                && double.TryParse((string?)kind.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && double.IsFinite(number):
                return null;
            case "N":
                return $"컬럼 '{name}' 의 숫자가 유한한 수가 아닙니다.";
            case "BOOL" when kind.Value.Type == JTokenType.Boolean:
                return null;
            // Entries are checked with allowMap off, so a map inside a map falls to the default
            // case. An error names the entry by its path, such as "bag.gold".
            case "M" when allowMap && kind.Value is JObject map:
                foreach (var entry in map.Properties())
                {
                    var error = InputRules.CheckColumnName(entry.Name) ?? CheckCell(name + "." + entry.Name, entry.Value, allowMap: false);
                    if (error is not null)
                    {
                        return error;
                    }
                }

                return null;
            default:
                return $"컬럼 '{name}' 의 값 종류 '{kind.Name}' 은(는) 쓸 수 없습니다.";
        }
    }
}
