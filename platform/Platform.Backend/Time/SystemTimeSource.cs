namespace Platform.Backend.Time;

/// <summary>The machine's real UTC clock, the service's default time source.</summary>
public sealed class SystemTimeSource : IBackendTimeSource
{
    public static SystemTimeSource Instance { get; } = new();

    public DateTime UtcNow => DateTime.UtcNow;
}
