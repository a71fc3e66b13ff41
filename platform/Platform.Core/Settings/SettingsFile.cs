/*
 * Saves a map of typed settings as one JSON document and rebuilds the map from it, keeping no
 * state between calls. Writing streams each entry as a small object whose single property names
 * the type. Reading parses the whole document first, so broken JSON fails at once, then hands each
 * entry to a parser chosen by that type name or, for a bare value, by its JSON type. An entry that
 * no parser accepts costs only itself: its key is reported and the rest still load.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform.Core.Settings;

/// <summary>
/// The settings file format: <c>{ "format": 1, "settings": { "key": { "int": 3 }, "key2": { "string": "..." } } }</c>.
/// Each value names its type so an int and a float of the same digits stay apart.
/// </summary>
internal static class SettingsFile
{
    private const int Format = 1;

    /// <summary>Writes every value to <paramref name="path"/>, forced to disk before returning.</summary>
    public static void Write(string path, IReadOnlyDictionary<string, SettingValue> values)
    {
        // Create empties an existing file as soon as it opens, and FileShare.None keeps others
        // from opening it until the write is done.
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        // The inner usings end before the disk flush below, which pushes the writers' buffered
        // text into the stream; leaveOpen keeps that stream usable afterwards.
        using (var text = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false), 4096, leaveOpen: true))
        using (var json = new JsonTextWriter(text) { Formatting = Formatting.Indented })
        {
            json.WriteStartObject();
            json.WritePropertyName("format");
            json.WriteValue(Format);
            json.WritePropertyName("settings");
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                json.WriteStartObject();
                switch (value.Kind)
                {
                    case SettingKind.Int:
                        json.WritePropertyName("int");
                        json.WriteValue(value.Int);
                        break;
                    case SettingKind.Float:
                        // As text: a float read back through double could round differently.
                        json.WritePropertyName("float");
                        // The invariant culture keeps the decimal point a dot on every machine, as
                        // TryFloat expects: 0.1f becomes "0.1" and parses back to the same float.
                        json.WriteValue(value.Float.ToString("R", CultureInfo.InvariantCulture));
                        break;
                    default:
                        json.WritePropertyName("string");
                        json.WriteValue(value.Text);
                        break;
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Reads the file. Throws <see cref="FormatException"/> when the file as a whole is unreadable; a single bad
    /// entry is skipped and named in <paramref name="skipped"/>.
    /// </summary>
    public static Dictionary<string, SettingValue> Read(string path, List<string> skipped)
    {
        JObject root;
        try
        {
            // With date parsing on, a string that looks like a date would become a Date token, and
            // TryString would refuse it.
            using var reader = new JsonTextReader(new StreamReader(path, Encoding.UTF8))
            {
                DateParseHandling = DateParseHandling.None,
            };
            root = JObject.Load(reader);
            // Load stops at the root's closing brace, so one more read finds trailing content, as
            // in "{} {}". The FormatException thrown here passes the JsonException handler
            // untouched.
            if (reader.Read())
            {
                throw new FormatException("text after the end of the settings");
            }
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }

        if (root["settings"] is not JObject settings)
        {
            throw new FormatException("no \"settings\" object");
        }

        var values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        foreach (var property in settings.Properties())
        {
            if (TryParse(property.Value, out var value))
            {
                values[property.Name] = value;
            }
            else
            {
                // Names are added to the caller's list, which is not cleared first.
                skipped.Add(property.Name);
            }
        }

        return values;
    }

    private static bool TryParse(JToken token, out SettingValue value)
    {
        value = default;
        // Exactly one property is required: {"int": 3, "float": "1"} falls through to the switch
        // below, where an Object token is refused.
        if (token is JObject typed && typed.Count == 1 && typed.First is JProperty p)
        {
            return p.Name switch
            {
                "int" => TryInt(p.Value, out value),
                "float" => TryFloat(p.Value, out value),
                "string" => TryString(p.Value, out value),
                _ => false,
            };
        }

        // A hand-edited file may hold bare values; take them by their JSON type.
        return token.Type switch
        {
            JTokenType.Integer => TryInt(token, out value),
            JTokenType.Float => TryFloat(token, out value),
            JTokenType.String => TryString(token, out value),
            _ => false,
        };
    }

    private static bool TryInt(JToken token, out SettingValue value)
    {
        value = default;
        // Json.NET holds an integer as a long, or as a BigInteger beyond that range, so the
        // pattern refuses the latter. 3000000000 fits a long but not an int and is refused rather
        // than wrapped; 3.0 is a double and is refused too.
        if (token is not JValue { Value: long number } || number is < int.MinValue or > int.MaxValue)
        {
            return false;
        }

        value = SettingValue.Of((int)number);
        return true;
    }

    private static bool TryFloat(JToken token, out SettingValue value)
    {
        value = default;
        switch (token.Type)
        {
            case JTokenType.Float or JTokenType.Integer:
                value = SettingValue.Of((float)token.Value<double>());
                return true;
            // Text is the form Write produces. It gets here only under a "float" name, since a
            // bare "1.5" is taken as a string.
            case JTokenType.String when float.TryParse(token.Value<string>(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f):
                value = SettingValue.Of(f);
                return true;
            default:
                return false;
        }
    }

    private static bool TryString(JToken token, out SettingValue value)
    {
        value = default;
        if (token.Type != JTokenType.String)
        {
            return false;
        }

        value = SettingValue.Of(token.Value<string>() ?? string.Empty);
        return true;
    }
}
