using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Gorun.Native;

/// <summary>
/// The JSON form of save records. Writing is the serialiser at its default settings (one compact
/// object, fields in declaration order). Reading takes both the quoted text and the form the save
/// transport hands back, with every double quote and backslash removed: bare property names
/// (digits-only ones too), bare digit tokens for texts and nothing at all for an empty text.
/// </summary>
public static class SaveRecordJson
{
    private static readonly JsonSerializer Writer = JsonSerializer.CreateDefault();

    // Replace: a record's constructor pre-fills some collections (the starter weapon, pet and avatar,
    // the board's reward tables); a loaded record must hold exactly what was saved, not both.
    private static readonly JsonSerializer Reader = JsonSerializer.Create(new JsonSerializerSettings
    {
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MissingMemberHandling = MissingMemberHandling.Ignore,

        // A null where a nested record belongs (a damaged or hand-edited row) keeps the empty record, not a null
        // that would fail much later; every text field starts null anyway.
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Double,
        Culture = CultureInfo.InvariantCulture,
    });

    /// <summary>The record as one compact JSON object; throws when a name or text would not survive the transport.</summary>
    public static string Serialize(object record)
    {
        var text = new StringWriter(new StringBuilder(4096), CultureInfo.InvariantCulture);
        using (var writer = new SaveTextCheckingWriter(text))
        {
            Writer.Serialize(writer, record);
        }

        return text.ToString();
    }

    /// <summary>Reads a record written by <see cref="Serialize"/>, quoted or in the transport's stripped form.</summary>
    public static T Deserialize<T>(string json)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(json);
        var text = FillEmptyValues(json);
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            var record = Reader.Deserialize<T>(reader);
            if (record is null)
            {
                throw new SaveRecordFormatException($"save record text holds no {typeof(T).Name} object");
            }

            // Anything after the object means the text was cut or joined; better an error than half a record.
            while (reader.Read())
            {
                if (reader.TokenType != JsonToken.Comment)
                {
                    throw new SaveRecordFormatException(
                        $"save record text goes on after the {typeof(T).Name} object (line {reader.LineNumber}, position {reader.LinePosition})");
                }
            }

            return record;
        }
        catch (JsonException e)
        {
            throw new SaveRecordFormatException($"save record text cannot be read as {typeof(T).Name}: {e.Message}", e);
        }
    }

    /// <summary>
    /// An empty text leaves nothing between the colon and the next comma once its quotes are gone;
    /// put an empty quoted text back there. Only the stripped form (no quote anywhere) is touched.
    /// </summary>
    internal static string FillEmptyValues(string json)
    {
        if (json.Contains('"', StringComparison.Ordinal) || !HasEmptyValue(json))
        {
            return json;
        }

        var builder = new StringBuilder(json.Length + 16);
        for (var i = 0; i < json.Length; i++)
        {
            var c = json[i];
            builder.Append(c);
            if (c == ':' && IsValueMissingAfter(json, i))
            {
                builder.Append("\"\"");
            }
        }

        return builder.ToString();
    }

    private static bool HasEmptyValue(string json)
    {
        for (var i = json.IndexOf(':', StringComparison.Ordinal); i >= 0; i = json.IndexOf(':', i + 1))
        {
            if (IsValueMissingAfter(json, i))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsValueMissingAfter(string json, int colon)
    {
        var j = colon + 1;
        while (j < json.Length && char.IsWhiteSpace(json[j]))
        {
            j++;
        }

        return j >= json.Length || json[j] == ',' || json[j] == '}' || json[j] == ']';
    }
}
