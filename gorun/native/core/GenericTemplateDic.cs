using System.Globalization;
using Gorun.Native;
using Newtonsoft.Json;
using Platform.Core.Resources;

namespace Gorun.EngineSide;

/// <summary>
/// One template table: a JSON text resource holding one object of key to record, read on first use into
/// a map by key (in the object's order) and a list by record ID. Kept for the whole process.
/// </summary>
/// <remarks>
/// For a value record (a struct) every lookup answers a copy: an empty slot answers an empty record, and
/// <see cref="IInitializAbleTemplate.Init"/> marks only the copies in the ID list.
/// </remarks>
public sealed class GenericTemplateDic<TTemplate>
    where TTemplate : IInitializAbleTemplate
{
    /// <summary>Slots of the ID list: IDs 0 to 400.</summary>
    public const int CacheSize = 401;

    private static readonly JsonSerializer Serializer = JsonSerializer.Create(new JsonSerializerSettings
    {
        Culture = CultureInfo.InvariantCulture,
        FloatParseHandling = FloatParseHandling.Double,
    });

    private readonly string _jsonPath;
    private readonly ITextResources? _resources;
    private Dictionary<string, TTemplate> _templates = new(StringComparer.Ordinal);
    private List<TTemplate> _orderedTemplates = [];
    private TTemplate[] _templateList = [];

    /// <param name="templateJsonFilePath">The resource path, "Template\" followed by the table's name.</param>
    /// <param name="resources">Where the text comes from; the process's text resources when null.</param>
    public GenericTemplateDic(string templateJsonFilePath, ITextResources? resources = null)
    {
        _jsonPath = templateJsonFilePath;
        _resources = resources;
    }

    /// <summary>The resource path of the table.</summary>
    public string JsonPath => _jsonPath;

    /// <summary>False until the first successful load; a failed load tries again on the next use.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The record of that key; a key the table lacks fails the assert.</summary>
    public TTemplate GetTemplate(string key)
    {
        EnsureLoaded();
        if (!_templates.TryGetValue(key, out var template))
        {
            IDebug.Assert(false, "_templates.ContainsKey(key), key " + key);
        }

        return template!;
    }

    /// <summary>
    /// The record whose ID is <paramref name="id"/>. ID 0 answers nothing at once, without loading; an ID
    /// without a record fails the not-null assert.
    /// </summary>
    public TTemplate? GetTemplate(int id)
    {
        if (id == 0)
        {
            return default;
        }

        EnsureLoaded();
        if ((uint)id >= CacheSize)
        {
            throw new ArgumentOutOfRangeException(nameof(id), id, _jsonPath + ": record IDs run from 0 to " + (CacheSize - 1));
        }

        var template = _templateList[id];
        if (template is null)
        {
            IDebug.AssertNotNull(template, "template", nameof(GetTemplate), string.Format(CultureInfo.InvariantCulture, "no item in templateList  id{0}", id));
        }

        return template;
    }

    /// <summary>The record of that key, or false when the table lacks it (no assert).</summary>
    public bool TryGetTemplate(string key, out TTemplate template)
    {
        EnsureLoaded();
        return _templates.TryGetValue(key, out template!);
    }

    /// <summary>The record whose ID is <paramref name="id"/>, or false when the table has none (no assert).</summary>
    public bool TryGetTemplate(int id, out TTemplate template)
    {
        template = default!;
        if (id <= 0 || id >= CacheSize)
        {
            return false;
        }

        EnsureLoaded();
        template = _templateList[id];
        // An empty slot of a value record is a default record, whose ID is 0.
        return template is not null && template.ID == id;
    }

    /// <summary>All records in the order of the JSON object.</summary>
    public IReadOnlyList<TTemplate> GetTemplates()
    {
        EnsureLoaded();
        return _orderedTemplates;
    }

    /// <summary>Reads and parses the resource; the table is unchanged when the text is missing or malformed.</summary>
    public void InitDic()
    {
        var text = LoadJsonByResource();
        var ordered = Parse(text, out var byKey);
        var byId = new TTemplate[CacheSize];
        foreach (var (key, record) in ordered)
        {
            // For a value record this marks the copy in the ID list only; the keyed record stays as read.
            var template = record;
            template.Init();
            if ((uint)template.ID >= CacheSize)
            {
                throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture,
                    "{0}: record \"{1}\" has the ID {2}; record IDs run from 0 to {3}", _jsonPath, key, template.ID, CacheSize - 1));
            }

            // A later record with the same ID takes the slot of an earlier one.
            byId[template.ID] = template;
        }

        _templates = byKey;
        _orderedTemplates = ordered.ConvertAll(pair => pair.Value);
        _templateList = byId;
        IsInitialized = true;
    }

    /// <summary>The text of the table's resource, at its path or at its path followed by ".json".</summary>
    public string LoadJsonByResource()
    {
        var resources = _resources ?? TextResources.Current;
        if (resources.TryLoad(_jsonPath, out var text) || resources.TryLoad(_jsonPath + ".json", out text))
        {
            return text;
        }

        throw new FileNotFoundException("json file needed! " + _jsonPath + ".json", _jsonPath + ".json");
    }

    private void EnsureLoaded()
    {
        if (!IsInitialized)
        {
            InitDic();
        }
    }

    // Reads the object property by property so the records keep the object's order; a repeated key keeps
    // its first place and takes the later record.
    private List<KeyValuePair<string, TTemplate>> Parse(string text, out Dictionary<string, TTemplate> byKey)
    {
        byKey = new Dictionary<string, TTemplate>(StringComparer.Ordinal);
        var ordered = new List<KeyValuePair<string, TTemplate>>();
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { Culture = CultureInfo.InvariantCulture, FloatParseHandling = FloatParseHandling.Double };
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            {
                throw new InvalidDataException(_jsonPath + ": the table must be one JSON object of key to record");
            }

            var closed = false;
            while (!closed && reader.Read())
            {
                if (reader.TokenType == JsonToken.Comment)
                {
                    continue;
                }

                if (reader.TokenType == JsonToken.EndObject)
                {
                    closed = true;
                    continue;
                }

                var key = (string)reader.Value!;
                if (!reader.Read())
                {
                    break;
                }

                var record = Serializer.Deserialize<TTemplate>(reader);
                if (record is null)
                {
                    throw new InvalidDataException(_jsonPath + ": record \"" + key + "\" is empty");
                }

                if (byKey.ContainsKey(key))
                {
                    ordered[ordered.FindIndex(pair => pair.Key == key)] = new(key, record);
                }
                else
                {
                    ordered.Add(new(key, record));
                }

                byKey[key] = record;
            }

            if (!closed)
            {
                throw new InvalidDataException(_jsonPath + ": the table's JSON object is not closed");
            }
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(_jsonPath + ": the table is not valid JSON: " + e.Message, e);
        }

        return ordered;
    }
}
