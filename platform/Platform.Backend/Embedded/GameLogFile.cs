/*
 * Turns each game log entry into one compact JSON line and appends it to the file at the given
 * path. Append wraps the entry's fields around the result of Plain, which walks the cells and
 * hands each to PlainValue; that strips the type tag, and nested maps go back through Plain. The
 * one piece of state is the flag that limits warnings.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Core.Logging;

namespace Platform.Backend.Embedded;

/// <summary>
/// The game log's copy for people: one JSON object a line with plain values. The store holds the record; a line
/// that cannot be written is reported once in the engine log and otherwise skipped.
/// </summary>
internal sealed class GameLogFile(string path)
{
    /// <summary>
    /// Set at the first failed write and not reset, so a lasting disk fault gives one warning per
    /// instance.
    /// </summary>
    private bool _warned;

    public void Append(string inDate, string gamerInDate, string logType, JObject cells)
    {
        var line = new JObject
        {
            ["inDate"] = inDate,
            ["gamerInDate"] = gamerInDate,
            ["logType"] = logType,
            ["columns"] = Plain(cells),
        };
        // Only I/O and access errors are swallowed here; the line is built before the try, so a
        // conversion error reaches the caller.
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            File.AppendAllText(path, line.ToString(Formatting.None) + "\n", Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_warned)
            {
                _warned = true;
                EngineLog.Warning($"backend: cannot append the game log copy at {path}: {e.Message}");
            }
        }
    }

    private static JObject Plain(JObject cells)
    {
        var plain = new JObject();
        foreach (var property in cells.Properties())
        {
            plain[property.Name] = PlainValue(property.Value);
        }

        return plain;
    }

    /// <summary>
    /// Unwraps a one-property cell: {"N":"12"} becomes 12, {"N":"1.5"} becomes 1.5 and {"S":"x"}
    /// becomes "x". Other shapes are cloned whole.
    /// </summary>
    private static JToken PlainValue(JToken cell)
    {
        if (cell is not JObject { Count: 1 } typed)
        {
            return cell.DeepClone();
        }

        var kind = typed.Properties().First();
        // Whole numbers are tried first to keep every digit; fractions, exponents and values
        // beyond long fall to double.
        return kind.Name switch
        {
            "N" when long.TryParse((string?)kind.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) => whole,
            "N" when double.TryParse((string?)kind.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
            "M" when kind.Value is JObject map => Plain(map),
            _ => kind.Value.DeepClone(),
        };
    }
}
