/*
 * Checks how the rewarded-ad controller turns hub requests into ads, callbacks and scene reloads.
 * A request goes from the hub to the fake network, which holds the result callback until the test
 * calls Finish, so the state during an ad can be checked as well as the state after it. Restart
 * requests also ask the policy, and end in a reload whether or not an ad was shown.
 */
using Platform.Core.Logging;
using ZuLib.Native.Tests.Support;
using ZuLib.Network;

namespace ZuLib.Native.Tests.Network;

public sealed class RewardedAdControllerTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly EventManager _hub = new();
    private readonly FakeAdNetwork _network = new();
    private readonly FakePolicy _policy = new();
    private readonly ReloadCounter _reloader = new();
    private readonly List<string> _outcomes = [];

    public RewardedAdControllerTests()
    {
        new RewardedAdController(_hub, _policy, _network, _reloader).Initialize();
    }

    public void Dispose() => _log.Dispose();

    [Fact]
    public void Initialize_StartsTheNetworkWithTheAndroidId()
    {
        // The policy's two game ids differ, so this shows which of them was passed on.
        Assert.Equal("1234567", _network.InitializedWith);
    }

    [Theory]
    [InlineData(AdShowResult.Finished, "finished", "The ad was successfully shown.", LogLevel.Info)]
    [InlineData(AdShowResult.Skipped, "skipped", "The ad was skipped before reaching the end.", LogLevel.Info)]
    [InlineData(AdShowResult.Failed, "failed", "The ad failed to be shown.", LogLevel.Error)]
    public void ShowAd_ShowsThePolicysPlacement_AndRunsTheCallbackOfTheOutcome(
        AdShowResult result, string outcome, string line, LogLevel level)
    {
        RequestAd();
        // Drops lines logged up to this point, because the final check expects exactly one line.
        _log.Lines.Clear();

        _network.Finish(result);

        Assert.Equal(["rewardedVideo"], _network.Shown);
        Assert.Equal([outcome], _outcomes);
        Assert.Equal([(level, line)], _log.Lines);
    }

    [Fact]
    public void WithoutAReadyAd_Warns_AndEndsWithTheFailureOutcome()
    {
        _network.Ready = false;

        RequestAd();

        Assert.Empty(_network.Shown);
        // The failure callback runs during the request itself; no Finish is called.
        Assert.Equal(["failed"], _outcomes);
        Assert.Contains((LogLevel.Warning, "준비된 광고가 없습니다!"), _log.Lines);
        Assert.Equal(["준비된 광고가 없습니다!"], TDebug.LogQueue);
    }

    [Fact]
    public void ALaterRequest_ReplacesTheCallbacks_AndARepeatedReportPaysNothing()
    {
        RequestAd();
        // Raised while the first ad is still pending, so the first request's "finished" must not
        // appear.
        _hub.Raise_ShowAd(() => _outcomes.Add("second"), null, null);

        _network.Finish(AdShowResult.Finished);
        // The fake calls the same stored callback again. The outcome still appears once, so
        // callbacks are good for a single report.
        _network.Finish(AdShowResult.Finished);

        Assert.Equal(["second"], _outcomes);
    }

    [Fact]
    public void EmptyCallbacks_AreNotRun()
    {
        _hub.Raise_ShowAd(null, null, null);

        // Passes if finishing with null callbacks throws nothing.
        _network.Finish(AdShowResult.Finished);

        Assert.Single(_network.Shown);
    }

    [Theory]
    [InlineData(AdShowResult.Finished)]
    [InlineData(AdShowResult.Skipped)]
    [InlineData(AdShowResult.Failed)]
    public void Restart_WithAnAllowedAndReadyAd_ReloadsWhenTheAdEnds_HoweverItEnds(AdShowResult result)
    {
        _hub.Raise_SceneLoadAfterAdShow();
        // The reload has to wait for the ad; a reload at request time would fail here.
        Assert.Equal(0, _reloader.Reloads);

        _network.Finish(result);

        // Skipped and failed ads reload too, otherwise the player's restart would hang on the ad's
        // outcome.
        Assert.Equal(1, _reloader.Reloads);
    }

    [Fact]
    public void Restart_WhenThePolicyRefuses_ReloadsAtOnceWithoutAnAd()
    {
        _policy.Allowed = false;

        _hub.Raise_SceneLoadAfterAdShow();

        Assert.Empty(_network.Shown);
        // The reload comes without Finish, since no ad was started that could report back.
        Assert.Equal(1, _reloader.Reloads);
        Assert.Contains((LogLevel.Warning, "Ad condition not met, cancel Ad show"), _log.Lines);
    }

    [Fact]
    public void Restart_WithoutAReadyAd_ReloadsAtOnce()
    {
        _network.Ready = false;

        _hub.Raise_SceneLoadAfterAdShow();

        Assert.Empty(_network.Shown);
        // The policy allows the ad here, so readiness is a second, separate condition with the
        // same fallback.
        Assert.Equal(1, _reloader.Reloads);
        Assert.Equal(["준비된 광고가 없습니다!"], TDebug.LogQueue);
    }

    /// <summary>
    /// The hub takes the callbacks in the order finished, skipped, failed; swapping two would
    /// compile and mislabel the outcomes.
    /// </summary>
    private void RequestAd() =>
        _hub.Raise_ShowAd(() => _outcomes.Add("finished"), () => _outcomes.Add("skipped"), () => _outcomes.Add("failed"));
}
