using Newtonsoft.Json;
using ZuLib.Native;

namespace Kiroha.Native;

/// <summary>The launch game's balance values, one instance per scene, also reachable as <see cref="Current"/>.</summary>
public class GameSetting
{
    public bool IsUnitTestMode;
    public float SPMultiplier = 2f;
    public float DefaultSPRemainSec = 20f;
    public float GapPerLandObjects = 70f;
    public float AerialBoosterSpeedBonus = 50f;
    public int DownBoosterStartCount = 3;
    public int UpBoosterStartCount = 3;
    public float FollowCamPointerMaxY = 21f;
    public float AerialMaxY = 37f;
    public float AerialMinY = 5f;
    public float LaunchMinPower = 30f;
    public float LaunchMaxPower = 200f;

    /// <summary>The settings of the running scene.</summary>
    public static GameSetting Current { get; set; } = new();

    /// <summary>Spawn weights of the character kinds: a dragon once in 15 picks, a dog or a goblin 4 in 15, the rest 2 in 15.</summary>
    public static Frequency<LandObjectType> ColliderFrequency { get; } = new(
        (2.5f, LandObjectType.Dragon),
        (10f, LandObjectType.Dog),
        (10f, LandObjectType.Goblin),
        (5f, LandObjectType.Hammer),
        (5f, LandObjectType.Singer),
        (5f, LandObjectType.Priest));

    public static GameSetting UnitTestModeSetting() => new() { IsUnitTestMode = true };

    /// <summary>Settings from a JSON object keyed by the field names; absent keys keep their defaults.</summary>
    public static GameSetting LoadGameSettingFromFile(string fileFullPath)
    {
        if (!File.Exists(fileFullPath))
        {
            throw new FileNotFoundException("file not found! " + fileFullPath, fileFullPath);
        }

        return JsonConvert.DeserializeObject<GameSetting>(File.ReadAllText(fileFullPath))
            ?? throw new FormatException("no settings object in " + fileFullPath);
    }
}
