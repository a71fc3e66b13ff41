namespace TestSupport;

/// <summary>
/// The instants tests set their clocks to. Daily rules of the game and the service run on Korea time (UTC+9);
/// the service's ranking tally runs from 04:00 to 05:00 there, so the default is Korean noon, far from it.
/// </summary>
public static class TestClock
{
    public static readonly TimeSpan KoreaOffset = TimeSpan.FromHours(9);

    /// <summary>12:00 Korea time on an ordinary day (03:00 UTC).</summary>
    public static readonly DateTime KoreaNoonUtc = KoreaToUtc(new DateTime(2024, 3, 5, 12, 0, 0));

    /// <summary>04:30 Korea time on the same day: inside the service's daily ranking tally.</summary>
    public static readonly DateTime KoreaTallyUtc = KoreaToUtc(new DateTime(2024, 3, 5, 4, 30, 0));

    /// <summary>The UTC instant of a Korea wall-clock time.</summary>
    public static DateTime KoreaToUtc(DateTime koreaWallClock) =>
        DateTime.SpecifyKind(koreaWallClock - KoreaOffset, DateTimeKind.Utc);
}
