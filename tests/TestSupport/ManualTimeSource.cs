using Platform.Backend.Time;

namespace TestSupport;

/// <summary>The backend service's clock, set by the test: Korean noon unless the test says otherwise.</summary>
public sealed class ManualTimeSource(DateTime? utcNow = null) : IBackendTimeSource
{
    private DateTime _utcNow = DateTime.SpecifyKind(utcNow ?? TestClock.KoreaNoonUtc, DateTimeKind.Utc);

    public DateTime UtcNow
    {
        get => _utcNow;
        set => _utcNow = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    public void Advance(TimeSpan by) => _utcNow += by;

    /// <summary>Sets the clock to a Korea wall-clock time.</summary>
    public void SetKoreaTime(DateTime koreaWallClock) => _utcNow = TestClock.KoreaToUtc(koreaWallClock);
}
