using System.Globalization;

namespace Platform.Backend.Storage;

/// <summary>
/// The one text form of instants in the store and in replies: UTC with milliseconds and a trailing "Z"
/// (2024-05-01T03:04:05.123Z). Fixed width, so texts sort as the instants do.
/// </summary>
internal static class IsoTime
{
    private const string Format = "yyyy-MM-dd'T'HH:mm:ss.fff'Z'";

    public static string Write(DateTime utc) =>
        DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out DateTime utc)
    {
        var ok = DateTime.TryParseExact(
            text, Format, CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out utc);
        return ok;
    }

    /// <summary>Drops the ticks below a millisecond, so an instant survives a write and a read unchanged.</summary>
    public static DateTime TruncateToMilliseconds(DateTime utc) =>
        new(utc.Ticks - utc.Ticks % TimeSpan.TicksPerMillisecond, DateTimeKind.Utc);
}
