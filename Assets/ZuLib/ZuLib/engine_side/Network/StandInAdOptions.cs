using System.Globalization;
using Platform.Core.Settings;

namespace ZuLib.Network;

/// <summary>
/// Settings of the desktop rewarded-video stand-in. The stored settings give the defaults a player keeps;
/// the process-wide <see cref="ForcedMode"/> (set by the app from its command line) wins over them for
/// tests and automated runs.
/// </summary>
public static class StandInAdOptions
{
    /// <summary>Stored setting (float): seconds the stand-in video runs; 5 when absent or negative.</summary>
    public const string DurationKey = "AdStandInSeconds";

    /// <summary>Stored setting (text): "play", "finish", "skip", "fail" or "nofill"; "play" when absent.</summary>
    public const string ModeKey = "AdStandInMode";

    public const float DefaultDurationSec = 5f;

    /// <summary>When set, every request answers this way, whatever is stored.</summary>
    public static StandInAdMode? ForcedMode { get; set; }

    /// <summary>When set, the video runs this many seconds, whatever is stored.</summary>
    public static float? ForcedDurationSec { get; set; }

    public static StandInAdMode CurrentMode(ISettingsStore settings)
    {
        if (ForcedMode is { } forced)
        {
            return forced;
        }

        return TryParseMode(settings.GetString(ModeKey, "play"), out var stored) ? stored : StandInAdMode.Play;
    }

    public static float CurrentDurationSec(ISettingsStore settings)
    {
        var seconds = ForcedDurationSec ?? settings.GetFloat(DurationKey, DefaultDurationSec);
        return float.IsFinite(seconds) && seconds >= 0f ? seconds : DefaultDurationSec;
    }

    /// <summary>Reads a mode name as the command line and the stored setting give it (any case).</summary>
    public static bool TryParseMode(string? text, out StandInAdMode mode)
    {
        switch (text?.Trim().ToLower(CultureInfo.InvariantCulture))
        {
            case "play":
                mode = StandInAdMode.Play;
                return true;
            case "finish":
            case "finished":
                mode = StandInAdMode.Finish;
                return true;
            case "skip":
            case "skipped":
                mode = StandInAdMode.Skip;
                return true;
            case "fail":
            case "failed":
                mode = StandInAdMode.Fail;
                return true;
            case "nofill":
            case "none":
                mode = StandInAdMode.NoFill;
                return true;
            default:
                mode = StandInAdMode.Play;
                return false;
        }
    }
}
