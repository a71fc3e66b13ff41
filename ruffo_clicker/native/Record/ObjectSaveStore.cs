using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Core.Paths;
using ZuLib.IO;
using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>
/// The tap game's keyed record store: one JSON file per name in the data folder, written whole or not at all.
/// Every public field comes back as saved (dates keep their kind). A record that cannot be read is moved aside
/// with a warning and counts as absent, so a damaged file never stops the game and is never overwritten.
/// </summary>
public static class ObjectSaveStore
{
    private static readonly JsonSerializerSettings Json = new()
    {
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        DateParseHandling = DateParseHandling.DateTime,
        FloatFormatHandling = FloatFormatHandling.Symbol,
        Formatting = Formatting.Indented,
    };

    private static string? _folder;

    /// <summary>Where the records live: the given folder (tests) or "RuffoClicker" in the data folder; null restores the default.</summary>
    public static void UseFolder(string? folder) => _folder = folder;

    /// <summary>The folder given to <see cref="UseFolder"/>, or null for the default.</summary>
    public static string? FolderOverride => _folder;

    public static string Folder
    {
        get
        {
            var folder = _folder ?? Path.Combine(DataPaths.UserDataDirectory, "RuffoClicker");
            Directory.CreateDirectory(folder);
            return folder;
        }
    }

    public static void Save<T>(T record, string name)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(record);
        AtomicFile.WriteAllText(PathOf(name), JsonConvert.SerializeObject(record, Json));
    }

    public static T Load<T>(string name)
        where T : class, new()
    {
        var path = PathOf(name);
        return Deserialize<T>(name, path, File.ReadAllText(path));
    }

    /// <summary>True when a readable record is stored under the name; a damaged one is moved aside and answers false.</summary>
    public static bool Exists(string name)
    {
        var path = PathOf(name);
        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            JObject.Parse(File.ReadAllText(path));
            return true;
        }
        catch (JsonException e)
        {
            MoveAside(path, e.Message);
            return false;
        }
    }

    /// <summary>
    /// The record stored under the name, read once: false when none is stored or it is not a readable record
    /// (moved aside); a readable record of the wrong shape is moved aside and fails as <see cref="Load{T}"/> does.
    /// </summary>
    public static bool TryLoad<T>(string name, [NotNullWhen(true)] out T? record)
        where T : class, new()
    {
        record = null;
        var path = PathOf(name);
        if (!File.Exists(path))
        {
            return false;
        }

        var text = File.ReadAllText(path);
        try
        {
            JObject.Parse(text);
        }
        catch (JsonException e)
        {
            MoveAside(path, e.Message);
            return false;
        }

        record = Deserialize<T>(name, path, text);
        return true;
    }

    /// <summary>Deletes the record stored under the name; a damaged one is moved aside instead, as <see cref="Exists"/> does.</summary>
    public static void Remove(string name)
    {
        if (Exists(name))
        {
            Delete(name);
        }
    }

    public static void Delete(string name)
    {
        var path = PathOf(name);
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private static T Deserialize<T>(string name, string path, string text)
        where T : class, new()
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text, Json) ?? throw new JsonException("empty record");
        }
        catch (JsonException e)
        {
            MoveAside(path, e.Message);
            throw new InvalidDataException($"record {name} could not be read and was moved aside: {e.Message}", e);
        }
    }

    private static string PathOf(string name)
    {
        if (string.IsNullOrEmpty(name) || !name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
        {
            throw new ArgumentException($"record name \"{name}\" must be letters, digits and underscores", nameof(name));
        }

        return Path.Combine(Folder, name + ".json");
    }

    private static void MoveAside(string path, string reason)
    {
        var aside = path + ".corrupt-" + Guid.NewGuid().ToString("N")[..8];
        File.Move(path, aside);
        TDebug.LogWarning($"저장 기록을 읽을 수 없어 옆으로 옮겼습니다: {Path.GetFileName(path)} -> {Path.GetFileName(aside)} ({reason})");
    }
}
