namespace ZuLib.Network;

/// <summary>The outside analytics service that receives custom events.</summary>
public interface IAnalyticsService
{
    AnalyticsSendResult CustomEvent(string eventName, IReadOnlyDictionary<string, object?> eventData);
}
