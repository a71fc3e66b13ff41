using Newtonsoft.Json;

namespace RuffoClicker.script;

/// <summary>The tap game's settings record; serialisable by member name.</summary>
public sealed class RFGameSetting
{
    /// <summary>The record in use, set by the game's composition root.</summary>
    public static RFGameSetting? Current { get; set; }

    public bool IsUnitTestMode;

    /// <summary>Size of the falling-model pool.</summary>
    public int RuffoPoolSize = 100;

    /// <summary>Seconds between automatic saves.</summary>
    public float AutoSaveTermSec = 60f;

    /// <summary>Model style used when none is stored.</summary>
    public int DefaultRuffoStyleId;

    /// <summary>Declared for the tick systems; nothing in the tap game reads it.</summary>
    public float TickDelaySecond = 0.1f;

    public static RFGameSetting UnitTestModeSetting() => new() { IsUnitTestMode = true };

    /// <summary>Reads a settings record written as JSON by member name.</summary>
    public static RFGameSetting LoadGameSettingFromFile(string fileFullPath)
    {
        if (!File.Exists(fileFullPath))
        {
            throw new FileNotFoundException("file not found! " + fileFullPath, fileFullPath);
        }

        return JsonConvert.DeserializeObject<RFGameSetting>(File.ReadAllText(fileFullPath))
            ?? throw new InvalidDataException("file holds no settings record: " + fileFullPath);
    }
}
