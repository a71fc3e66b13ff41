/*
 * Hand-written doubles for the analytics and ad tests: they record what they were given and return
 * what the test has set. The ad network does not report by itself; Show stores the callback and
 * the test runs it through Finish.
 */
using ZuLib.Network;

namespace ZuLib.Native.Tests.Network;

public sealed class RecordingAnalytics : IAnalyticsService
{
    public List<(string EventName, Dictionary<string, object?> Data)> Sent { get; } = [];

    public AnalyticsSendResult Answer { get; set; } = AnalyticsSendResult.Ok;

    public AnalyticsSendResult CustomEvent(string eventName, IReadOnlyDictionary<string, object?> eventData)
    {
        // Copied, so later changes to the caller's dictionary cannot alter the record.
        Sent.Add((eventName, new Dictionary<string, object?>(eventData)));
        return Answer;
    }
}

public sealed class FakeAdNetwork : IAdNetwork
{
    public string? InitializedWith { get; private set; }

    public bool Ready { get; set; } = true;

    public List<string> Shown { get; } = [];

    /// <summary>
    /// Not cleared by Finish, so a second Finish repeats the report for the same ad.
    /// </summary>
    public Action<AdShowResult>? Pending { get; private set; }

    public void Initialize(string gameId) => InitializedWith = gameId;

    public bool IsReady(string placementId) => Ready;

    public void Show(string placementId, Action<AdShowResult> onResult)
    {
        Shown.Add(placementId);
        Pending = onResult;
    }

    /// <summary>
    /// Needs an earlier Show; without one Pending is null and this throws.
    /// </summary>
    public void Finish(AdShowResult result) => Pending!(result);
}

public sealed class FakePolicy : IADPolicy
{
    public bool Allowed { get; set; } = true;

    public string RewardVideoID => "rewardedVideo";

    public string AndroidGameID => "1234567";

    public string AppleGameID => "7654321";

    public bool IsConditionMet() => Allowed;
}

public sealed class ReloadCounter : ISceneReloader
{
    public int Reloads { get; private set; }

    public void ReloadActiveScene() => Reloads++;
}
