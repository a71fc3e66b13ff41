using Platform.Core.Paths;

namespace ZuLib;

/// <summary>
/// Slot settings kept in memory for the process, so a load request survives the scene reload that serves it.
/// The folder defaults to "SaveSlots/{game}" in the user's data folder.
/// </summary>
public sealed class ProjectSetting : IProjectSetting
{
    private readonly string _saveFolderPath;

    public ProjectSetting(string gameName, string? saveFolderPath = null)
    {
        _saveFolderPath = saveFolderPath ?? Path.Combine(DataPaths.UserDataDirectory, "SaveSlots", gameName);
    }

    public string FileName { get; set; } = string.Empty;

    public bool IsLoadGame { get; set; }

    public string GetSaveFolderPath() => _saveFolderPath;
}
