using Newtonsoft.Json;

namespace Vexilo.Native;

/// <summary>The flag game's settings, built with their defaults by the scene installer.</summary>
public sealed class GameSetting
{
    /// <summary>The setting of the running scene.</summary>
    public static GameSetting Current { get; set; } = new();

    public bool IsUnitTestMode { get; set; }

    /// <summary>Largest distance, in world units, at which a dropped flag reaches another.</summary>
    public float FlagCollideDistance { get; set; } = 1f;

    /// <summary>The flags a new player has.</summary>
    [JsonProperty(nameof(defaultFlags), ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<int> defaultFlags { get; set; } = [1, 2];

    public static GameSetting UnitTestModeSetting() => new() { IsUnitTestMode = true };

    public static GameSetting LoadGameSettingFromFile(string fileFullPath)
    {
        if (!File.Exists(fileFullPath))
        {
            throw new FileNotFoundException("file not found! " + fileFullPath, fileFullPath);
        }

        return JsonConvert.DeserializeObject<GameSetting>(File.ReadAllText(fileFullPath)) ?? new GameSetting();
    }
}
