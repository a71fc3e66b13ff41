/*
 * Checks the rewarded video and top banner flows against a scripted ad service that records what
 * it is asked to do. Video time advances only through Run, which calls Tick in small steps, while
 * the test plays the service's answers on the latest video. Callbacks, toasts and banner sizes end
 * up in _events, or in a counter, for comparison.
 */
using ZuLib.Native;

namespace Gorun.Native.Tests.Collections;

public sealed class MobileAdsTests
{
    private readonly ScriptedMobileAds _ads = new();
    private readonly GrEventManager _hub = new();
    private readonly EventManager _studioHub = new();
    private readonly List<string> _events = [];
    private readonly RewardedVideoFlow _videos;

    public MobileAdsTests()
    {
        _hub.ShowAutofadeAlertPopup += (text, _) => _events.Add("Toast " + text);
        _studioHub.SmartBannerSizeChanged += (height, gap) => _events.Add($"Banner {height} {gap}");
        _videos = new RewardedVideoFlow(_ads, _hub, "unit", "device");
    }

    /// <summary>
    /// The newest video requested. One must exist, so run the flow for a second before using this.
    /// </summary>
    private ScriptedMobileAds.Video Current => _ads.Videos[^1];

    [Fact]
    public void AVideo_LoadsASecondAfterTheStart_AndAgainOnlyOnceUsedUp()
    {
        // Nothing is requested after 0.9 seconds, but one video is by 1.1. While it is unanswered
        // no second one is requested; closing it uses it up and lets the next load.
        Run(0.9f);
        Assert.Empty(_ads.Videos);
        Run(0.2f);
        Assert.Single(_ads.Videos);

        Run(6f);
        Assert.Single(_ads.Videos);

        Current.AnswerClosed();
        Run(3f);
        Assert.Equal(2, _ads.Videos.Count);
    }

    [Fact]
    public void AnEarnedReward_IsHandedOverOnce_AtTheNextPoll()
    {
        var finished = 0;
        Run(1f);
        Current.AnswerLoaded();
        _videos.OnShowRewardVideoAd(() => finished++, () => _events.Add("skipped"), () => _events.Add("failed"));

        Current.AnswerEarned();
        // The service's answer only marks the reward; the callback runs from a later Tick. Closing
        // the video in between must not turn it into a skip, and the further polls must not pay
        // again.
        Assert.Equal(0, finished);
        Current.AnswerClosed();
        Run(0.2f);
        Run(0.2f);
        Run(0.2f);

        Assert.Equal(1, finished);
        Assert.Empty(_events);
        Assert.False(_videos.IsShowPending);
    }

    [Fact]
    public void NoLoadedVideo_ToastsAndCallsNothing()
    {
        _videos.OnShowRewardVideoAd(() => _events.Add("finished"), () => _events.Add("skipped"), () => _events.Add("failed"));
        // The first request comes before any video exists, the second while one is still loading.
        // Both get the same toast.
        Run(1f);
        _videos.OnShowRewardVideoAd(() => _events.Add("finished"), () => _events.Add("skipped"), () => _events.Add("failed"));

        Assert.Equal(["Toast " + RewardedVideoFlow.NotReadyText, "Toast " + RewardedVideoFlow.NotReadyText], _events);
    }

    [Fact]
    public void ALoadFailure_AfterAFinishedVideo_DoesNotReplayItsFailure()
    {
        Run(1f);
        Current.AnswerLoaded();
        _videos.OnShowRewardVideoAd(() => _events.Add("finished"), () => { }, () => _events.Add("failed"));
        Current.AnswerEarned();
        Run(0.2f);

        Run(3f);
        // By now the first show has paid out. Were its callbacks still held, this failure would
        // add "failed" to the list.
        Current.AnswerFailedToLoad();

        Assert.Equal(["finished"], _events);
    }

    [Theory]
    [InlineData("closed early")]
    [InlineData("failed to show")]
    public void AVideoThatEndsWithoutReward_GrantsNothing_AndANewOneLoads(string outcome)
    {
        Run(1f);
        Current.AnswerLoaded();
        _videos.OnShowRewardVideoAd(() => _events.Add("finished"), () => _events.Add("skipped"), () => _events.Add("failed"));
        if (outcome == "closed early")
        {
            Current.AnswerClosed();
        }
        else
        {
            Current.AnswerFailedToShow();
        }

        Run(3.1f);
        // A failure on the second video must not reach the callbacks of the show that ended
        // without reward.
        Current.AnswerFailedToLoad();

        Assert.Empty(_events);
        Assert.Equal(2, _ads.Videos.Count);
    }

    /// <summary>
    /// The numbers fit a banner sized in units of 1/160 inch and then scaled to the canvas. 1920
    /// pixels at 480 dpi: 90 units are 270 pixels, and 270 x 720 / 1920 = 101.25. 800 pixels at 320
    /// dpi: 32 units are 64 pixels, and 64 x 720 / 800 = 57.6.
    /// </summary>
    [Theory]
    [InlineData(1920f, 480f, 720f, 101.25f)]
    [InlineData(1280f, 160f, 1280f, 90f)]
    [InlineData(800f, 320f, 720f, 57.6f)]
    public void BannerHeight_FollowsTheScreensSizeAndDensity(float pixels, float dpi, float reference, float canvasHeight)
    {
        var banner = new TopBannerFlow(_ads, _studioHub, pixels, dpi) { CanvasReferenceHeight = reference };

        Assert.Equal(canvasHeight, banner.CalcSmartBannerHeightByDivice(), 3);
    }

    [Fact]
    public void Banner_AnnouncesItsRoom_GivesItBack_AndAHideBeforeAnyBannerSaysNothing()
    {
        var banner = new TopBannerFlow(_ads, _studioHub, 1280f, 160f) { CanvasReferenceHeight = 1280f };
        banner.HideBanner();
        Assert.Empty(_events);

        banner.ShowBanner("unit", "device");
        banner.HideBanner();
        banner.ShowBanner("unit", "device");
        banner.CloseBanner();
        banner.HideBanner();

        Assert.Equal(["Banner 90 5", "Banner 0 0", "Banner 90 5", "Banner 0 0"], _events);
        // One banner serves both shows: hiding keeps it, so the second show needs no load. Closing
        // destroys it, after which another hide is silent.
        Assert.Equal(["Load", "Show", "Hide", "Show", "Destroy"], _ads.Banners.Single().Calls);
    }

    private void Run(float seconds)
    {
        // The small margin absorbs float rounding, so one second is 20 ticks and not 21.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.05f)
        {
            _videos.Tick(0.05f);
        }
    }
}
