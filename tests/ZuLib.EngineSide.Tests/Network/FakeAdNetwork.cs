/*
 * Show counts the request and keeps its callback, and End later hands the chosen result to that
 * callback, so a test decides when and how an ad ends.
 */
using ZuLib.Network;

namespace ZuLib.EngineSide.Tests.Network;

/// <summary>An ad network that holds the request until the test says how the ad ended.</summary>
internal sealed class FakeAdNetwork : IAdNetwork
{
    private Action<AdShowResult>? _pending;

    public bool Ready { get; set; } = true;

    public string? GameId { get; private set; }

    public int Shown { get; private set; }

    public void Initialize(string gameId) => GameId = gameId;

    public bool IsReady(string placementId) => Ready;

    public void Show(string placementId, Action<AdShowResult> onResult)
    {
        Shown++;
        _pending = onResult;
    }

    public void End(AdShowResult result)
    {
        var pending = _pending ?? throw new InvalidOperationException("no ad is showing");
        // Cleared before the call, so a callback that shows another ad keeps its new request, and
        // a second End without a new Show throws.
        _pending = null;
        pending(result);
    }
}
