using Platform.Backend.Time;

namespace Gorun.Native.Tests.SaveRoad.Support;

/// <summary>The backend service's clock, set by hand.</summary>
internal sealed class ManualTimeSource : IBackendTimeSource
{
    public ManualTimeSource(DateTime utcNow) => UtcNow = utcNow;

    public DateTime UtcNow { get; set; }
}
