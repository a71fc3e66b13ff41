using System.Globalization;

namespace Gorun.Desktop;

/// <summary>The --service-time text: an ISO date and time; without a zone it is Korea time, the service's own.</summary>
internal static class ServiceTimeText
{
    private static readonly TimeSpan Korea = TimeSpan.FromHours(9);

    public static bool TryParse(string? text, out DateTimeOffset at)
    {
        at = default;
        if (string.IsNullOrWhiteSpace(text)
            || !DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var parsed))
        {
            return false;
        }

        at = parsed.Kind switch
        {
            DateTimeKind.Utc => new DateTimeOffset(parsed, TimeSpan.Zero),
            DateTimeKind.Local => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture),
            _ => new DateTimeOffset(parsed, Korea),
        };
        return true;
    }
}
