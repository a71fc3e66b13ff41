namespace Platform.Backend.Time;

/// <summary>Where the service reads the time; the admin-set clock offset is added on top.</summary>
public interface IBackendTimeSource
{
    /// <summary>The current time in UTC (kind Utc).</summary>
    DateTime UtcNow { get; }
}
