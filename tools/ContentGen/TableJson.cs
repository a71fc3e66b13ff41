using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace ContentGen;

/// <summary>Writes table rows the way the game's template loader reads them: one JSON object keyed by row ID, in row order.</summary>
public static class TableJson
{
    public static string Write(JToken table)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented, Culture = CultureInfo.InvariantCulture })
        {
            table.WriteTo(writer);
        }

        return text.ToString() + "\n";
    }
}
