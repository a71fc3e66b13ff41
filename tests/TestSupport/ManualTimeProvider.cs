namespace TestSupport;

/// <summary>A <see cref="TimeProvider"/> that reads the instant the test set; it never moves on its own.</summary>
public sealed class ManualTimeProvider(DateTimeOffset? utcNow = null) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = utcNow ?? new DateTimeOffset(TestClock.KoreaNoonUtc);

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan by) => Now += by;
}
