using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gorun.Native.Tests.SaveRoad;

/// <summary>What the save row's round trip does to a stored text: its JSON-literal form with quotes and backslashes removed.</summary>
internal static class Transport
{
    public static string Strip(string stored)
    {
        var literal = new JValue(stored).ToString(Formatting.None);
        return literal.Replace("\\", string.Empty, StringComparison.Ordinal).Replace("\"", string.Empty, StringComparison.Ordinal);
    }
}
