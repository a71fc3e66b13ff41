using System.Text;
using Newtonsoft.Json;
using Platform.Core.Paths;
using ZuLib.Native;

namespace ZuLib.Network;

/// <summary>
/// The desktop stand-in of the analytics service: each custom event becomes one JSON line
/// ({"time", "event", "data"}) appended to analytics.jsonl in the user's data folder.
/// </summary>
public sealed class JsonLinesAnalyticsService : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerSettings Settings = new()
    {
        Formatting = Formatting.None,
        ReferenceLoopHandling = ReferenceLoopHandling.Error,
        DateFormatHandling = DateFormatHandling.IsoDateFormat,
    };

    private readonly string? _filePath;
    private readonly TimeProvider _time;

    public JsonLinesAnalyticsService()
        : this(null, TimeProvider.System)
    {
    }

    internal JsonLinesAnalyticsService(string? filePath, TimeProvider time)
    {
        _filePath = filePath;
        _time = time;
    }

    /// <summary>Where the events go; the data folder is looked up when the first event is written.</summary>
    public string FilePath => _filePath ?? Path.Combine(DataPaths.UserDataDirectory, FileName);

    public AnalyticsSendResult CustomEvent(string eventName, IReadOnlyDictionary<string, object?> eventData)
    {
        if (string.IsNullOrEmpty(eventName) || eventData is null)
        {
            return AnalyticsSendResult.InvalidData;
        }

        string line;
        try
        {
            var record = new Dictionary<string, object?>
            {
                ["time"] = _time.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture),
                ["event"] = eventName,
                ["data"] = eventData,
            };
            line = JsonConvert.SerializeObject(record, Settings);
        }
        catch (JsonException e)
        {
            TDebug.LogWarning("Analytics event " + eventName + " cannot be written as JSON: " + e.Message);
            return AnalyticsSendResult.InvalidData;
        }

        try
        {
            var path = FilePath;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // One write of a whole line, so a crash never leaves half an event behind a good one.
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            var bytes = Encoding.UTF8.GetBytes(line + "\n");
            stream.Write(bytes, 0, bytes.Length);
            return AnalyticsSendResult.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TDebug.LogWarning("Analytics file " + FilePath + " cannot be written: " + e.Message);
            return AnalyticsSendResult.Failed;
        }
    }
}
