/*
 * Drives AdManager inside a scene with a fake ad network and a switchable policy, through events
 * raised on the scene's hub. The constructor binds both and runs a frame, so the manager has
 * started before a test raises anything. A shown ad stays open until the test calls End on the
 * network with an outcome. Reloads are seen through _activations, since the build callback runs
 * again when the scene is loaded again.
 */
using Platform.Engine.Scenes;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Network;

namespace ZuLib.EngineSide.Tests.Network;

public sealed class AdManagerTests : IDisposable
{
    private readonly FakeAdNetwork _network = new();
    private readonly TestAdPolicy _policy = new();
    private readonly SceneHarness _scene;
    /// <summary>
    /// Runs of the scene's build callback: 1 after the constructor, 2 after one reload.
    /// </summary>
    private int _activations;

    public AdManagerTests()
    {
        _scene = new SceneHarness(
            b =>
            {
                b.BindInstance<IAdNetwork>(_network);
                b.BindInstance<IADPolicy>(_policy);
            },
            s =>
            {
                _activations++;
                s.CreateObject("AdManager").AddComponent<AdManager>();
            });
        _scene.Frames();
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Start_InitialisesTheNetworkWithTheGamesId()
    {
        // The policy has different ids for Android and Apple, and this run expects the Android
        // one.
        Assert.Equal("1234567", _network.GameId);
    }

    [Theory]
    [InlineData(AdShowResult.Finished, "finished")]
    [InlineData(AdShowResult.Skipped, "skipped")]
    [InlineData(AdShowResult.Failed, "failed")]
    public void ShowAd_RunsTheCallbackOfTheOutcome_Once(AdShowResult result, string expected)
    {
        var calls = new List<string>();
        _scene.Hub.Raise_ShowAd(() => calls.Add("finished"), () => calls.Add("skipped"), () => calls.Add("failed"));

        _network.End(result);

        Assert.Equal([expected], calls);
    }

    [Fact]
    public void ShowAd_WithNoAdReady_EndsWithTheFailureOutcome()
    {
        _network.Ready = false;
        var called = new List<string>();

        _scene.Hub.Raise_ShowAd(() => called.Add("finished"), () => called.Add("skipped"), () => called.Add("failed"));

        // The network is not asked to show anything, so the test needs no End call: the failure
        // callback has already run when the raise returns.
        Assert.Equal(0, _network.Shown);
        Assert.Equal(["failed"], called);
    }

    [Fact]
    public void ShowAd_WithoutCallbacks_ShowsAndEndsQuietly()
    {
        _scene.Hub.Raise_ShowAd(null, null, null);

        _network.End(AdShowResult.Finished);

        Assert.Equal(1, _network.Shown);
    }

    [Theory]
    [InlineData(AdShowResult.Finished)]
    [InlineData(AdShowResult.Skipped)]
    [InlineData(AdShowResult.Failed)]
    public void Restart_WithAnAd_ReloadsTheSceneHoweverTheAdEnds(AdShowResult result)
    {
        _scene.Hub.Raise_SceneLoadAfterAdShow();
        // Three frames are the same time a reload gets in the later check, so a count still at 1
        // shows that the restart is waiting for the ad.
        _scene.Frames(3);
        Assert.Equal(1, _activations);

        _network.End(result);
        _scene.Frames(3);

        Assert.Equal(2, _activations);
        Assert.Equal(SceneHarness.SceneName, _scene.Scene.Name);
    }

    /// <summary>
    /// Either obstacle alone is enough to skip the ad: the policy refuses while an ad is ready, or
    /// the policy agrees while none is ready.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Restart_WithoutAnAd_ReloadsAtOnce(bool policyAllows, bool adReady)
    {
        _policy.Allow = policyAllows;
        _network.Ready = adReady;

        _scene.Hub.Raise_SceneLoadAfterAdShow();
        _scene.Frames(3);

        Assert.Equal(0, _network.Shown);
        Assert.Equal(2, _activations);
    }

    [Fact]
    public void AdManager_WithoutANetwork_FailsLoudlyAtStart()
    {
        // A second scene beside the fixture's own, with a policy but no network bound. Building it
        // succeeds; the exception comes out of the first frame, when the manager starts.
        using var scene = new SceneHarness(
            b => b.BindInstance<IADPolicy>(_policy),
            s => s.CreateObject("AdManager").AddComponent<AdManager>());

        Assert.Throws<ArgumentNullException>(() => scene.Frames());
    }
}
