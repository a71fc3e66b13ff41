namespace Bazaroo.Native;

/// <summary>Stored-setting keys of the play counters, shared with the tap game's profile.</summary>
public static class PlayerSettingString
{
    /// <summary>Scene starts (int).</summary>
    public const string TotalPlayGameCount = "TotalPlayGameCount";

    /// <summary>Seconds played (float).</summary>
    public const string TotalPlayTimeSec = "TotalPlayTimeSec";
}
