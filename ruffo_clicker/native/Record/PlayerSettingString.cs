namespace RuffoClicker.script;

/// <summary>The shared play counters in stored settings; the studio's other games add to the same keys.</summary>
public static class PlayerSettingString
{
    public const string TotalPlayGameCount = "TotalPlayGameCount";
    public const string TotalPlayTimeSec = "TotalPlayTimeSec";
}
