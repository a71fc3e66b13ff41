/*
 * Wraps a value in a one-property JSON object, "S" for text and "N" for numbers; numbers travel as
 * strings too, so 5 becomes {"N":"5"}.
 */
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Storage;

/// <summary>Typed cells as replies carry them.</summary>
internal static class Cells
{
    public static JObject Text(string value) => new() { ["S"] = value };

    public static JObject Number(string text) => new() { ["N"] = text };

    public static JObject Number(long value) => new() { ["N"] = value.ToString(System.Globalization.CultureInfo.InvariantCulture) };
}
