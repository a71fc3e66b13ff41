namespace Platform.Backend.Time;

/// <summary>
/// The machine's clock moved to start at a chosen instant and run on from there: a run of the app (a smoke test,
/// a reviewer) chooses the service's hour, for example inside the daily ranking tally.
/// </summary>
public sealed class ShiftedTimeSource : IBackendTimeSource
{
    private readonly IBackendTimeSource _machine;
    private readonly TimeSpan _shift;

    public ShiftedTimeSource(DateTimeOffset startsAt, IBackendTimeSource? machine = null)
    {
        _machine = machine ?? SystemTimeSource.Instance;
        _shift = startsAt.UtcDateTime - _machine.UtcNow;
    }

    public DateTime UtcNow => DateTime.SpecifyKind(_machine.UtcNow + _shift, DateTimeKind.Utc);

    /// <summary>The machine's own clock beneath the shift (what processes started apart still agree on).</summary>
    public IBackendTimeSource Machine => _machine;
}
