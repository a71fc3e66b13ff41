using Platform.Backend.Time;

namespace Platform.Backend.Embedded;

/// <summary>
/// The clock of heartbeats, time-outs and repeats: the time source without the operators' offset, and beneath a
/// shifted source (--service-time) the machine's clock, so processes started apart, and a clock the admin tool moves
/// by a day, never make live sessions look silent. Tests set it through their time source.
/// </summary>
internal static class ChatClock
{
    public static long NowMs(IBackendTimeSource source) =>
        (source is ShiftedTimeSource shifted ? shifted.Machine : source).UtcNow.Ticks / TimeSpan.TicksPerMillisecond;
}
