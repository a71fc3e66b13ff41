using Platform.Backend.Time;

namespace Platform.Backend.Tests;

/// <summary>A clock the test sets and moves by hand.</summary>
public sealed class ManualTimeSource(DateTime utcNow) : IBackendTimeSource
{
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);

    public void Advance(TimeSpan by) => UtcNow += by;
}
