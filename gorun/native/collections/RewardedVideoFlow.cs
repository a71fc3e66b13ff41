using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// Keeps one rewarded video loaded and plays it on request: a check one second after the start and then every three
/// seconds loads a new video when the last one is used up; a reported reward reaches the game at the next 0.2-second
/// poll, once. The outcome notices only set flags, as the ads service may send them at any moment.
/// </summary>
public sealed class RewardedVideoFlow
{
    public const string NotReadyText = "아직 광고가 준비되지 않았습니다. 잠시뒤 다시 시도 해 주세요.";
    public const float FirstLoadDelaySec = 1f;
    public const float LoadCheckSec = 3f;
    public const float RewardPollSec = 0.2f;

    private readonly IMobileAds _ads;
    private readonly GrEventManager _grEventManager;
    private readonly string _adUnitId;
    private readonly string _testDevice;
    private IRewardedVideoAd? _rewardedAd;
    private Action? _onAdSuccessFinished;
    private Action? _onAdSkipped;
    private Action? _onAdFailed;
    private bool _isPrevAdFinished;
    private bool _shouldReward;
    private float _untilLoadCheck = FirstLoadDelaySec;
    private float _untilRewardPoll = RewardPollSec;

    public RewardedVideoFlow(IMobileAds ads, GrEventManager grEventManager, string adUnitId, string testDevice)
    {
        _ads = ads;
        _grEventManager = grEventManager;
        _adUnitId = adUnitId;
        _testDevice = testDevice;
    }

    /// <summary>Whether a shown video waits for its outcome (its callbacks are stored).</summary>
    public bool IsShowPending => _onAdSuccessFinished is not null;

    /// <summary>Advances both timers by <paramref name="deltaSec"/> of real time.</summary>
    public void Tick(float deltaSec)
    {
        _untilLoadCheck -= deltaSec;
        if (_untilLoadCheck <= 0f)
        {
            _untilLoadCheck += LoadCheckSec;
            if (_rewardedAd is null || _isPrevAdFinished)
            {
                CreateAndLoadRewardedAd();
            }
        }

        _untilRewardPoll -= deltaSec;
        if (_untilRewardPoll <= 0f)
        {
            _untilRewardPoll += RewardPollSec;
            GiveReward();
        }
    }

    /// <summary>A request of the game: without a loaded video a toast and no callback at all.</summary>
    public void OnShowRewardVideoAd(Action onAdFinished, Action onAdSkipped, Action onAdFailed)
    {
        if (_rewardedAd is null || !_rewardedAd.IsLoaded)
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup(NotReadyText, EFadeDelay.Long);
            return;
        }

        _onAdSuccessFinished = onAdFinished;
        _onAdSkipped = onAdSkipped;
        _onAdFailed = onAdFailed;
        _rewardedAd.Show();
    }

    private void CreateAndLoadRewardedAd()
    {
        if (_rewardedAd is { } old)
        {
            Detach(old);
        }

        var ad = _ads.CreateRewardedAd(_adUnitId);
        ad.Loaded += HandleRewardedAdLoaded;
        ad.FailedToLoad += HandleRewardedAdFailedToLoad;
        ad.Opening += HandleRewardedAdOpening;
        ad.FailedToShow += HandleRewardedAdFailedToShow;
        ad.UserEarnedReward += HandleUserEarnedReward;
        ad.Closed += HandleRewardedAdClosed;
        _rewardedAd = ad;
        _isPrevAdFinished = false;
        ad.Load(_testDevice);
    }

    private void Detach(IRewardedVideoAd ad)
    {
        ad.Loaded -= HandleRewardedAdLoaded;
        ad.FailedToLoad -= HandleRewardedAdFailedToLoad;
        ad.Opening -= HandleRewardedAdOpening;
        ad.FailedToShow -= HandleRewardedAdFailedToShow;
        ad.UserEarnedReward -= HandleUserEarnedReward;
        ad.Closed -= HandleRewardedAdClosed;
    }

    private void HandleRewardedAdLoaded() => TDebug.Log("rewarded video loaded");

    private void HandleRewardedAdOpening() => TDebug.Log("rewarded video opening");

    // A failed load answers the request waiting for a video, if there is one; it never replays an old request's failure.
    private void HandleRewardedAdFailedToLoad()
    {
        _isPrevAdFinished = true;
        if (IsShowPending)
        {
            var failed = _onAdFailed;
            ClearCallbacks();
            failed?.Invoke();
        }
    }

    private void HandleRewardedAdFailedToShow()
    {
        _isPrevAdFinished = true;
        ClearCallbacks();
    }

    // A reward reported before the close is kept for the poll; the close then leaves the finished callback to it.
    private void HandleRewardedAdClosed()
    {
        _isPrevAdFinished = true;
        if (!_shouldReward)
        {
            ClearCallbacks();
        }
    }

    private void HandleUserEarnedReward()
    {
        _isPrevAdFinished = true;
        _shouldReward = true;
    }

    private void GiveReward()
    {
        if (!_shouldReward)
        {
            return;
        }

        _shouldReward = false;
        var finished = _onAdSuccessFinished;
        ClearCallbacks();
        finished?.Invoke();
    }

    private void ClearCallbacks()
    {
        _onAdSuccessFinished = null;
        _onAdSkipped = null;
        _onAdFailed = null;
    }
}
