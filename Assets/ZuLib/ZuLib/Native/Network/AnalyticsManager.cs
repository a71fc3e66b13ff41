using System.Globalization;
using Platform.Core.Injection;
using Platform.Core.Process;
using ZuLib.Native;

namespace ZuLib.Network;

/// <summary>
/// Queues the custom analytics events raised on the hub and sends one per tick, so a burst of events is
/// spread over the following frames. In the editor (developer mode) events are logged and dropped.
/// </summary>
public sealed class AnalyticsManager : IInitializable
{
    private readonly EventManager _eventManager;
    private readonly IAnalyticsService _analyticsService;
    private readonly Queue<(string EventName, string Key, object? Value)> _sendQueue = new();

    public AnalyticsManager(EventManager eventManager, IAnalyticsService analyticsService)
    {
        _eventManager = eventManager;
        _analyticsService = analyticsService;
    }

    /// <summary>Events waiting to be sent.</summary>
    public int PendingCount => _sendQueue.Count;

    public void Initialize()
    {
        _eventManager.SendAnalyticsCustomEvent += OnSendAnalyticsCustomEvent;
        _eventManager.Tick += OnTick;
    }

    public void OnSendAnalyticsCustomEvent(string eventName, string key, object? value)
    {
        if (ProcessSettings.IsEditor)
        {
            TDebug.Log(eventName + " " + key + "  " + Text(value) + " 아날리틱스 발동하였으나, 에디터 이므로 패스.");
            return;
        }

        _sendQueue.Enqueue((eventName, key, value));
    }

    public void OnTick(float delta)
    {
        if (_sendQueue.Count > 0)
        {
            SendAnalytics();
        }
    }

    /// <summary>Sends the oldest queued event; one the service refuses is dropped with a warning.</summary>
    public void SendAnalytics()
    {
        var (eventName, key, value) = _sendQueue.Dequeue();
        var result = _analyticsService.CustomEvent(eventName, new Dictionary<string, object?> { [key] = value });
        if (result != AnalyticsSendResult.Ok)
        {
            TDebug.LogWarning(
                "Analytics event refused: " + result + " (" + ((int)result).ToString(CultureInfo.InvariantCulture) + "), "
                + eventName + ", " + key + ", " + Text(value));
            return;
        }

        TDebug.Log(eventName + ", " + key + ", " + Text(value));
    }

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty;
}
