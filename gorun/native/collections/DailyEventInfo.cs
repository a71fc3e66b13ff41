namespace Gorun.Native;

/// <summary>One server-scheduled event as the charts describe it; the window is in Korean time.</summary>
public sealed class DailyEventInfo
{
    public int EventId { get; set; }

    public DateTime StartDateTime { get; set; }

    public DateTime FinishDateTime { get; set; }

    public string EventName { get; set; } = string.Empty;

    public string EventType { get; set; } = string.Empty;

    public string RewardType { get; set; } = string.Empty;
}
