using System.Globalization;

namespace ZuLib.NativeExtension;

/// <summary>
/// Dates as the 14-digit text "yyyyMMddHHmmss" and moments as seconds since 0001-01-01 00:00:00. Both are
/// stored, so they are written and read the same way whatever the player's language settings are.
/// </summary>
public static class DateTimeExtension
{
    private const string DigitsFormat = "yyyyMMddHHmmss";

    /// <summary>Seconds from the zero date-time to <paramref name="time"/>, with fractions.</summary>
    public static double GetTotalSeconds(this DateTime time) => TimeSpan.FromTicks(time.Ticks).TotalSeconds;

    /// <summary>The date-time as the 14 digits "yyyyMMddHHmmss".</summary>
    public static string ToYYMMFormat(this DateTime dt) => dt.ToString(DigitsFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads exactly 14 digits "yyyyMMddHHmmss"; any other text throws a format error.</summary>
    public static DateTime ToDateTimeByYYMM(this string yymm) =>
        DateTime.ParseExact(yymm, DigitsFormat, CultureInfo.InvariantCulture, DateTimeStyles.None);
}
