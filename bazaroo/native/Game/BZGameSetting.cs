using System.Numerics;
using System.Text.Json;
using ZuLib.Native;

namespace Bazaroo.Native;

/// <summary>The dice game's settings, one object per scene; <see cref="Current"/> is the one the game installer got.</summary>
public sealed class BZGameSetting
{
    private static readonly JsonSerializerOptions FileOptions = new() { IncludeFields = true };

    public int mapSizeX = 8;
    public int mapSizeY = 5;
    public float TileWidth = 10f;
    public bool IsUnitTestMode;
    public float ConnectDensity = 2f;
    public int MaxDicePerLand = 8;
    public int DicePerLand = 3;
    public float TickDelaySecond = 0.1f;
    public float NeededGamePlayCountForAdShow = 10f;
    public float NeededGamePlaySecForAdShow = 1200f;

    public static BZGameSetting? Current { get; set; }

    /// <summary>The number of lands of a map.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    public int LandAmount => 30;

    /// <summary>A test setting; the grid's width takes the second chunk count and its height the first.</summary>
    public static BZGameSetting UnitTestModeSetting(int chunkX, int chunkY) =>
        new() { mapSizeX = chunkY, mapSizeY = chunkX, IsUnitTestMode = true };

    public static BZGameSetting LoadGameSettingFromFile(string fileFullPath)
    {
        if (!File.Exists(fileFullPath))
        {
            throw new FileNotFoundException("file not found! " + fileFullPath, fileFullPath);
        }

        return JsonSerializer.Deserialize<BZGameSetting>(File.ReadAllText(fileFullPath), FileOptions)
            ?? throw new InvalidDataException("file holds no setting: " + fileFullPath);
    }

    public Vector3 CoordToVector3(Coord c) => new(TileWidth * c.X, TileWidth * c.Y, 0f);

    public Vector3 CoordToVector3Int(Coord c)
    {
        var p = CoordToVector3(c);
        return new Vector3(MathF.Floor(p.X), MathF.Floor(p.Y), 0f);
    }

    /// <summary>The cell of a world point: each axis over the tile width, rounded to the nearest, halves away from zero.</summary>
    public Coord Vector3ToCoord(Vector3 v) => new(ToCell(v.X), ToCell(v.Y));

    private int ToCell(float p)
    {
        var half = TileWidth / 2f;
        return p >= 0f ? (int)MathF.Floor((p + half) / TileWidth) : -(int)MathF.Floor((half - p) / TileWidth);
    }
}
