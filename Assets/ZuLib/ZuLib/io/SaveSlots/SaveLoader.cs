using Newtonsoft.Json;
using ZuLib.IO;
using ZuLib.Native;

namespace ZuLib;

/// <summary>
/// Numbered save slots in files: the header table "SaveFileHeaders.json" and one JSON file per saved slot,
/// all in the folder the game's <see cref="IProjectSetting"/> names. Every file is replaced atomically, and a
/// slot's header is written only after its data file, so no crash leaves a header that promises a missing save.
/// </summary>
public sealed partial class SaveLoader
{
    private const string HeaderFileName = "SaveFileHeaders.json";

    private static readonly JsonSerializerSettings _readSettings = new()
    {
        ContractResolver = new PrivateResolver(),
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
    };

    private readonly EventManager _eventManager;
    private readonly IDTOContainer _container;
    private readonly IProjectSetting _projectSetting;
    private readonly ISceneReloader _sceneReloader;
    private SaveFileHeaders _headers;

    public SaveLoader(EventManager eventManager, IDTOContainer DTOContainer, IProjectSetting projectSetting, ISceneReloader sceneReloader)
    {
        TDebug.AssertNotNull(eventManager, nameof(eventManager), nameof(SaveLoader));
        TDebug.AssertNotNull(DTOContainer, nameof(DTOContainer), nameof(SaveLoader));
        TDebug.AssertNotNull(projectSetting, nameof(projectSetting), nameof(SaveLoader));
        TDebug.AssertNotNull(sceneReloader, nameof(sceneReloader), nameof(SaveLoader));
        _eventManager = eventManager;
        _container = DTOContainer;
        _projectSetting = projectSetting;
        _sceneReloader = sceneReloader;

        Directory.CreateDirectory(projectSetting.GetSaveFolderPath());
        if (!File.Exists(GetSaveHeaderFilePath()))
        {
            WriteHeaders(SaveFileHeaders.GetDefaultHeaders());
        }

        _headers = LoadSaveFileHeaders();
        if (projectSetting.IsLoadGame)
        {
            LoadContainer();
        }
    }

    /// <summary>Whether slot 0's data file exists.</summary>
    public bool IsLastSaveFileExist => File.Exists(GetSaveFilePath(SaveFileHeaders.FileNameOf(0)));

    /// <summary>The data file of <paramref name="fileName"/>; a name that would leave the save folder is refused.</summary>
    public string GetSaveFilePath(string fileName)
    {
        var folder = Path.GetFullPath(_projectSetting.GetSaveFolderPath());
        var path = Path.GetFullPath(Path.Combine(folder, fileName + ".json"));
        if (!string.Equals(Path.GetDirectoryName(path), Path.TrimEndingDirectorySeparator(folder), StringComparison.Ordinal))
        {
            throw new ArgumentException("Save file name \"" + fileName + "\" leaves the save folder.", nameof(fileName));
        }

        return path;
    }

    public string GetSaveHeaderFilePath() => Path.Combine(_projectSetting.GetSaveFolderPath(), HeaderFileName);

    /// <summary>Reads the header table from its file and keeps it.</summary>
    public SaveFileHeaders LoadSaveFileHeaders()
    {
        var path = GetSaveHeaderFilePath();
        var text = File.ReadAllText(path);
        SaveFileHeaders? read;
        try
        {
            read = JsonConvert.DeserializeObject<SaveFileHeaders>(text);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("The save slot table " + path + " cannot be read: " + e.Message, e);
        }

        _headers = read is { Headers: not null }
            ? read
            : throw new InvalidDataException("The save slot table " + path + " holds no slot list.");
        return _headers;
    }

    public List<SaveHeader> FatchSaveHeaders() => LoadSaveFileHeaders().Headers;

    public SaveHeader? GetSaveHeaderBySlotNumber(int slotNumber) => _headers.GetHeader(slotNumber);

    public SaveHeader? GetSaveFileHeader(string fileName) =>
        _headers.Headers.FirstOrDefault(h => string.Equals(h.FileName, fileName, StringComparison.Ordinal));

    /// <summary>Writes <paramref name="headers"/> as the header table and keeps it.</summary>
    public void SaveHeaderData(SaveFileHeaders headers)
    {
        WriteHeaders(headers);
        _headers = headers;
        TDebug.Log("SaveEntitiesInScene done!");
    }

    /// <summary>Reads the slot file that <see cref="IProjectSetting.FileName"/> names into the game's container.</summary>
    public void LoadContainer()
    {
        var path = GetSaveFilePath(_projectSetting.FileName);
        var text = File.ReadAllText(path);
        object? read;
        try
        {
            read = JsonConvert.DeserializeObject(text, _container.GetType(), _readSettings);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("The save file " + path + " cannot be read: " + e.Message, e);
        }

        if (read is not IDTOContainer loaded)
        {
            throw new InvalidDataException("The save file " + path + " holds no save.");
        }

        _container.UpdateWith(loaded);
        TDebug.Log("LoadData done!");
    }

    private void WriteHeaders(SaveFileHeaders headers) =>
        AtomicFile.WriteAllText(GetSaveHeaderFilePath(), JsonConvert.SerializeObject(headers, Formatting.Indented));
}
