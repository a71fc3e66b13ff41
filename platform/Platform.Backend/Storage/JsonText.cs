using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Storage;

/// <summary>
/// Reads stored JSON exactly as written: a text that looks like a date stays that text (the default reader
/// would turn it into a date and print it back in another form).
/// </summary>
internal static class JsonText
{
    public static JObject ParseObject(string json) =>
        Parse(json) as JObject ?? throw new JsonReaderException("A stored row is not a JSON object.");

    public static JArray ParseArray(string json) =>
        Parse(json) as JArray ?? throw new JsonReaderException("A stored chart is not a JSON array.");

    public static JToken Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None, FloatParseHandling = FloatParseHandling.Decimal };
        var token = JToken.ReadFrom(reader);
        if (reader.Read())
        {
            throw new JsonReaderException("Additional text after the JSON value.");
        }

        return token;
    }
}
