using System.Globalization;
using System.Text;

namespace Gorun.EngineSide;

/// <summary>The tap game's save record as the launch mode carried it; kept for its text form, saved by nothing.</summary>
public sealed class PlayerSaveData
{
    public double totalRuffo { get; set; }

    public double Pearl { get; set; }

    public double totalTouch { get; set; }

    public double totalPlayedSeconds { get; set; }

    public double autoRuffoPerSecond { get; set; }

    public double ruffoPerTouch { get; set; } = 1;

    public int LegacyPoint { get; set; }

    public DateTime lastSavedTime { get; set; }

    public DateTime lastFocusLostTime { get; set; }

    public DateTime lastLoginTime { get; set; }

    public int LoginDays { get; set; }

    public DateTime GameStartTime_historical { get; set; }

    public bool isBlockAD { get; set; }

    /// <summary>Every field after its name, with no separator between them, and the total once more at the end.</summary>
    public override string ToString()
    {
        var c = CultureInfo.InvariantCulture;
        return new StringBuilder()
            .Append(c, $"SaveData // totalRuffo = {totalRuffo}")
            .Append(c, $"Pearl = {Pearl}")
            .Append(c, $"totalTouch = {totalTouch}")
            .Append(c, $"totalPlayedSeconds = {totalPlayedSeconds}")
            .Append(c, $"autoRuffoPerSecond = {autoRuffoPerSecond}")
            .Append(c, $"ruffoPerTouch = {ruffoPerTouch}")
            .Append(c, $"LegacyPoint = {LegacyPoint}")
            .Append(c, $"lastSavedTime = {lastSavedTime}")
            .Append(c, $"lastFocusLostTime = {lastFocusLostTime}")
            .Append(c, $"lastLoginTime = {lastLoginTime}")
            .Append(c, $"LoginDays = {LoginDays}")
            .Append(c, $"GameStartTime_historical = {GameStartTime_historical}")
            .Append(c, $"isBlockAD = {isBlockAD}")
            .Append(c, $"totalRuffo = {totalRuffo}")
            .ToString();
    }
}
