namespace Platform.Backend.Time;

/// <summary>
/// Korea Standard Time (UTC+9, no daylight saving), the zone of every daily window of the service,
/// whatever zone the machine is set to.
/// </summary>
public static class KoreaTime
{
    public static readonly TimeSpan Offset = TimeSpan.FromHours(9);

    /// <summary>The wall-clock time in Korea at the given UTC instant (kind Unspecified).</summary>
    public static DateTime FromUtc(DateTime utc) =>
        DateTime.SpecifyKind(DateTime.SpecifyKind(utc, DateTimeKind.Utc).Add(Offset), DateTimeKind.Unspecified);

    /// <summary>True from 04:00 to before 05:00 Korea time, while the daily ranking tally runs.</summary>
    public static bool IsRankingTally(DateTime utc) => FromUtc(utc).Hour == 4;
}
