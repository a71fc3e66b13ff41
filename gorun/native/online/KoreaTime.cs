using System.Globalization;

namespace Gorun.Native;

/// <summary>
/// The one clock helper for server time. The service tells time as an ISO UTC text; the game reads
/// it as Korea Standard Time (UTC+9, no daylight saving) whatever the machine's zone, so daily limits,
/// day and month boundaries and the stored "yyyyMMddHHmmss" dates fall on Korean days.
/// </summary>
public static class KoreaTime
{
    /// <summary>Korea's offset from UTC.</summary>
    public static readonly TimeSpan Offset = TimeSpan.FromHours(9);

    /// <summary>The Korean wall-clock time of a UTC moment (kind Unspecified).</summary>
    public static DateTime FromUtc(DateTime utc)
    {
        var asUtc = utc.Kind switch
        {
            DateTimeKind.Utc => utc,
            DateTimeKind.Local => utc.ToUniversalTime(),
            _ => DateTime.SpecifyKind(utc, DateTimeKind.Utc),
        };
        return DateTime.SpecifyKind(asUtc + Offset, DateTimeKind.Unspecified);
    }

    /// <summary>The UTC moment of a Korean wall-clock time.</summary>
    public static DateTime ToUtc(DateTime korean) =>
        DateTime.SpecifyKind(DateTime.SpecifyKind(korean, DateTimeKind.Unspecified) - Offset, DateTimeKind.Utc);

    /// <summary>Reads the server's UTC text (ISO 8601, "Z" or an offset) as Korean wall-clock time.</summary>
    public static bool TryParseServerTime(string? utcText, out DateTime korean)
    {
        korean = default;
        if (string.IsNullOrWhiteSpace(utcText))
        {
            return false;
        }

        if (!DateTimeOffset.TryParse(utcText, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment))
        {
            return false;
        }

        korean = FromUtc(moment.UtcDateTime);
        return true;
    }

    /// <summary>As <see cref="TryParseServerTime"/>; a text that is not a time throws a format error naming it.</summary>
    public static DateTime ParseServerTime(string? utcText)
    {
        if (!TryParseServerTime(utcText, out var korean))
        {
            throw new FormatException($"server time \"{utcText}\" is not an ISO date-time");
        }

        return korean;
    }
}
