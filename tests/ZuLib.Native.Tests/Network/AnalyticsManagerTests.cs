/*
 * Drives an AnalyticsManager through the event hub and reads the effects from a recording service,
 * the captured log and the static TDebug.LogQueue. Raising an event only queues it; a later tick
 * passes one queued event to the service. ProcessSettings.IsEditor is static too, so the
 * constructor sets it and Dispose puts the earlier value back.
 */
using Platform.Core.Process;
using ZuLib.Native.Tests.Support;
using ZuLib.Network;

namespace ZuLib.Native.Tests.Network;

public sealed class AnalyticsManagerTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly EventManager _hub = new();
    private readonly RecordingAnalytics _service = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the value from before the
    /// overwrite.
    /// </summary>
    private readonly bool _wasEditor = ProcessSettings.IsEditor;

    public AnalyticsManagerTests()
    {
        ProcessSettings.IsEditor = false;
        // The manager is not kept in a field: the tests reach it only by raising events on the
        // hub.
        new AnalyticsManager(_hub, _service).Initialize();
    }

    public void Dispose()
    {
        ProcessSettings.IsEditor = _wasEditor;
        _log.Dispose();
    }

    [Fact]
    public void ABurstOfEvents_IsSentInOrder_OnePerTick()
    {
        _hub.Raise_SendAnalyticsCustomEvent("RewardAdSeen", "Gem", 1);
        _hub.Raise_SendAnalyticsCustomEvent("MonsterDie", "Level", 40);
        _hub.Raise_SendAnalyticsCustomEvent("GemBook", "Reason", "Gacha");
        Assert.Empty(_service.Sent);

        _hub.Raise_Tick(0.016f);
        Assert.Equal(["RewardAdSeen"], _service.Sent.Select(s => s.EventName));

        _hub.Raise_Tick(0.016f);
        _hub.Raise_Tick(0.016f);
        // The fourth tick comes after three events, showing that a sent event leaves the queue and
        // is not repeated.
        _hub.Raise_Tick(0.016f);

        Assert.Equal(["RewardAdSeen", "MonsterDie", "GemBook"], _service.Sent.Select(s => s.EventName));
        // The name and value become a one-entry dictionary, and the value stays an int rather than
        // turning into text.
        Assert.Equal(new Dictionary<string, object?> { ["Level"] = 40 }, _service.Sent[1].Data);
        Assert.Equal(["RewardAdSeen, Gem, 1", "MonsterDie, Level, 40", "GemBook, Reason, Gacha"], TDebug.LogQueue);
    }

    [Fact]
    public void ARefusedEvent_IsWarnedAboutAndDropped()
    {
        _service.Answer = AnalyticsSendResult.TooManyRequests;
        _hub.Raise_SendAnalyticsCustomEvent("DailyGain", "Gold", 2.5);

        _hub.Raise_Tick(0.016f);
        _hub.Raise_Tick(0.016f);

        // The service records a call before it answers, so the refused event counts once; the
        // second tick shows there is no retry.
        Assert.Single(_service.Sent);
        var warning = Assert.Single(_log.Lines);
        Assert.Equal(Platform.Core.Logging.LogLevel.Warning, warning.Level);
        Assert.Contains("TooManyRequests", warning.Message, StringComparison.Ordinal);
        Assert.Contains("DailyGain, Gold, 2.5", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void InTheEditor_EventsAreLoggedAndDropped()
    {
        // Set after Initialize has run, so the manager must consult the flag while handling
        // events, not only at start-up.
        ProcessSettings.IsEditor = true;

        _hub.Raise_SendAnalyticsCustomEvent("RewardAdSeen", "Gem", 1);
        _hub.Raise_Tick(0.016f);

        Assert.Empty(_service.Sent);
        // The complete text is matched, including the two spaces before the 1.
        Assert.Equal(["RewardAdSeen Gem  1 아날리틱스 발동하였으나, 에디터 이므로 패스."], TDebug.LogQueue);
    }

    [Fact]
    public void ValuesAreWrittenTheSame_WhateverTheCulture()
    {
        using var scope = new CultureScope("de-DE");
        _hub.Raise_SendAnalyticsCustomEvent("DailyGain", "Gold", 1234.5);

        _hub.Raise_Tick(0.016f);

        // Formatting by the current culture would give "1234,5" here.
        Assert.Equal(["DailyGain, Gold, 1234.5"], TDebug.LogQueue);
    }

    [Fact]
    public void TicksWithAnEmptyQueue_SendNothing()
    {
        _hub.Raise_Tick(0.016f);

        Assert.Empty(_service.Sent);
        Assert.Empty(_log.Lines);
    }
}
