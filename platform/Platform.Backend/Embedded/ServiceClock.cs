using Platform.Backend.Storage;
using Platform.Backend.Time;

namespace Platform.Backend.Embedded;

/// <summary>
/// The service's time: the time source plus the offset the admin tool keeps in the store. The offset is read
/// anew each time, so a clock moved by the admin tool takes effect with the game's next call.
/// </summary>
internal sealed class ServiceClock(IBackendTimeSource source, BackendDatabase db)
{
    public DateTime UtcNow => DateTime.SpecifyKind(source.UtcNow, DateTimeKind.Utc) + Meta.GetClockOffset(db);
}
