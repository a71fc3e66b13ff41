using Newtonsoft.Json;
using Platform.Core.Logging;
using Newtonsoft.Json.Linq;
using Platform.Core.Resources;
using ZuLib.Native;

namespace Vexilo.EngineSide;

/// <summary>
/// A template table read from one JSON text resource: an object whose entries are records keyed by name. It
/// loads on first use and keeps the records in entry order, by key and in a list slot per record ID (0 to 99).
/// </summary>
public sealed class GenericTemplateDic<TTemplate>
    where TTemplate : IInitializAbleTemplate
{
    /// <summary>Slots of the ID list: IDs 0 to 99.</summary>
    public const int ListSize = 100;

    private readonly string _jsonPath;
    private readonly ITextResources? _resources;
    private readonly Dictionary<string, TTemplate> _templates = new(StringComparer.Ordinal);
    private readonly List<TTemplate> _ordered = [];
    private readonly List<TTemplate?> _templateList = new(ListSize);

    /// <param name="templateJsonFilePath">The resource path, "Template\" followed by the table's name.</param>
    /// <param name="resources">Where the text comes from; the process's text resources when null.</param>
    public GenericTemplateDic(string templateJsonFilePath, ITextResources? resources = null)
    {
        _jsonPath = templateJsonFilePath;
        _resources = resources;
    }

    /// <summary>False until the first successful load; a failed load tries again on the next use.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The record of that key; a key the table lacks fails with a missing-key error.</summary>
    public TTemplate GetTemplate(string name)
    {
        EnsureLoaded();
        if (!_templates.TryGetValue(name, out var template))
        {
            throw new KeyNotFoundException($"{_jsonPath}: no record \"{name}\".");
        }

        TDebug.Assert(template is not null, "no key in template " + name);
        return template!;
    }

    /// <summary>The record in slot <paramref name="id"/>; 0 answers the empty record at once, without loading.</summary>
    public TTemplate? GetTemplate(int id)
    {
        if (id == 0)
        {
            return default;
        }

        EnsureLoaded();
        if ((uint)id >= ListSize)
        {
            throw new ArgumentOutOfRangeException(nameof(id), id, _jsonPath + ": record IDs run from 0 to " + (ListSize - 1));
        }

        var template = _templateList[id];
        if (typeof(TTemplate).IsValueType)
        {
            return template;
        }

        TDebug.Assert(template is not null, string.Format(System.Globalization.CultureInfo.InvariantCulture, "no item in templateList  id{0}", id));
        return template;
    }

    /// <summary>Every record in the order of the JSON entries.</summary>
    public IReadOnlyList<TTemplate> GetTemplates()
    {
        EnsureLoaded();
        return _ordered;
    }

    private void EnsureLoaded()
    {
        if (!IsInitialized)
        {
            Init();
        }
    }

    private void Init()
    {
        _templates.Clear();
        _ordered.Clear();
        TDebug.Log("_jsonPath is " + _jsonPath);
        var resources = _resources ?? TextResources.Current;
        if (!resources.TryLoad(_jsonPath, out var text))
        {
            TDebug.LogWarning("failed load json. " + _jsonPath + " . retrying as .json");
            if (!resources.TryLoad(_jsonPath + ".json", out text))
            {
                EngineLog.Error("failed load json. " + _jsonPath + "+.json !");
                TDebug.AssertNotNull(null, "jsonAsset", "Init", _jsonPath);
            }
        }

        _templateList.Clear();
        for (var i = 0; i < ListSize; i++)
        {
            _templateList.Add(default);
        }

        foreach (var (key, record) in Parse(text))
        {
            record.Init();
            if ((uint)record.ID >= ListSize)
            {
                throw new ArgumentOutOfRangeException(nameof(record.ID), record.ID, $"{_jsonPath}: record \"{key}\" has ID {record.ID}; IDs run from 0 to {ListSize - 1}.");
            }

            _templates[key] = record;
            _ordered.Add(record);
            _templateList[record.ID] = record;
        }

        IsInitialized = true;
    }

    private List<(string Key, TTemplate Record)> Parse(string text)
    {
        try
        {
            var records = new List<(string, TTemplate)>();
            foreach (var entry in JObject.Parse(text).Properties())
            {
                var record = entry.Value.ToObject<TTemplate>()
                    ?? throw new InvalidDataException($"{_jsonPath}: record \"{entry.Name}\" is empty.");
                records.Add((entry.Name, record));
            }

            return records;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or FormatException)
        {
            throw new InvalidDataException($"{_jsonPath} cannot be read: {e.Message}", e);
        }
    }
}
