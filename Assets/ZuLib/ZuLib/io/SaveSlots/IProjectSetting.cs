namespace ZuLib;

/// <summary>A game's choice of save folder and of the slot file the next <see cref="SaveLoader"/> loads.</summary>
public interface IProjectSetting
{
    /// <summary>The data file to load, without ".json".</summary>
    string FileName { get; set; }

    /// <summary>Whether the next <see cref="SaveLoader"/> loads <see cref="FileName"/>.</summary>
    bool IsLoadGame { get; set; }

    /// <summary>The folder that holds all save files.</summary>
    string GetSaveFolderPath();
}
