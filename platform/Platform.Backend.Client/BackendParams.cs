using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Platform.Backend;

/// <summary>
/// The columns of one write (a row insert or update, a ranking score, a game-log entry), in the order added.
/// Each value becomes a typed cell: text {"S"}, number {"N": text}, boolean {"BOOL"}, map {"M"}.
/// Adding a key twice keeps the last value. The service checks names and values when the call is made.
/// </summary>
public sealed class BackendParams
{
    private readonly JObject _cells = new();

    public int Count => _cells.Count;

    public IEnumerable<string> Keys
    {
        get
        {
            foreach (var property in _cells.Properties())
            {
                yield return property.Name;
            }
        }
    }

    public BackendParams Add(string key, string? value) => Put(key, new JObject { ["S"] = value });

    public BackendParams Add(string key, int value) => Put(key, Number(value.ToString(CultureInfo.InvariantCulture)));

    public BackendParams Add(string key, long value) => Put(key, Number(value.ToString(CultureInfo.InvariantCulture)));

    public BackendParams Add(string key, double value) => Put(key, Number(value.ToString("R", CultureInfo.InvariantCulture)));

    public BackendParams Add(string key, bool value) => Put(key, new JObject { ["BOOL"] = value });

    /// <summary>A map of text values, stored as {"M": {name: {"S": text}}}.</summary>
    public BackendParams Add(string key, IReadOnlyDictionary<string, string> map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var inner = new JObject();
        foreach (var pair in map)
        {
            inner[pair.Key] = new JObject { ["S"] = pair.Value };
        }

        return Put(key, new JObject { ["M"] = inner });
    }

    /// <summary>A copy of the typed cells, keyed by column name.</summary>
    public JObject ToCells() => (JObject)_cells.DeepClone();

    internal JObject Cells => _cells;

    /// <summary>A copy, so a write that completes later keeps the columns as they were when it was asked for.</summary>
    internal BackendParams Clone()
    {
        var copy = new BackendParams();
        foreach (var property in _cells.Properties())
        {
            copy._cells[property.Name] = property.Value.DeepClone();
        }

        return copy;
    }

    private static JObject Number(string text) => new() { ["N"] = text };

    private BackendParams Put(string key, JObject cell)
    {
        ArgumentNullException.ThrowIfNull(key);
        _cells[key] = cell;
        return this;
    }
}
