using Platform.Core.Process;
using ZuLib.Native;

namespace RuffoClicker.script;

// Time conversions of the tap game; nothing in the game calls them yet.
public static partial class RuffoLib
{
    private static readonly TimeSpan SeoulOffset = TimeSpan.FromHours(9);

    /// <summary>The time plus the local zone's offset at the present moment of <paramref name="time"/> (the system clock when none is given).</summary>
    public static DateTime ToLocalTime(DateTime utc, TimeProvider? time = null)
    {
        var now = (time ?? TimeProvider.System).GetUtcNow();
        return utc + (time ?? TimeProvider.System).LocalTimeZone.GetUtcOffset(now);
    }

    /// <summary>
    /// A UTC time in Korea Standard Time. A time of unspecified kind is refused inside the editor and warned about
    /// elsewhere, unless <paramref name="ignoreUnspecified"/>; without the zone on the system, UTC + 9 hours.
    /// </summary>
    public static DateTime ToSeoulTime(DateTime dateUtc, bool ignoreUnspecified)
    {
        if (!ignoreUnspecified && dateUtc.Kind == DateTimeKind.Unspecified)
        {
            const string message = "dateUtc.Kind == DateTimeKind.Unspecified";
            if (ProcessSettings.IsEditor)
            {
                throw new ArgumentException(message, nameof(dateUtc));
            }

            TDebug.LogWarning(message);
        }

        foreach (var id in (string[])["Korea Standard Time", "Asia/Seoul"])
        {
            if (TimeZoneInfo.TryFindSystemTimeZoneById(id, out var zone))
            {
                return TimeZoneInfo.ConvertTime(DateTime.SpecifyKind(dateUtc, DateTimeKind.Utc), zone);
            }
        }

        return DateTime.SpecifyKind(dateUtc + SeoulOffset, DateTimeKind.Unspecified);
    }

    /// <summary>1970-01-01 00:00:00 (unspecified kind) plus <paramref name="milliseconds"/>.</summary>
    public static DateTime UnixTimeStampToDateTime(double milliseconds) =>
        new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified).AddMilliseconds(milliseconds);
}
