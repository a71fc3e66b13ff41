namespace Gorun.Native;

// Ads, daily rewards and banners.
public sealed partial class GrEventManager
{
    /// <summary>The player asks for the reward ad of a type.</summary>
    public event Action<EAdRewardType>? ShowRewardAd;

    public void Notify_ShowRewardAd(EAdRewardType rewardType) => ShowRewardAd?.Invoke(rewardType);

    /// <summary>A reward ad of a type was watched: grant its reward for the given seconds.</summary>
    public event Action<EAdRewardType, float>? RewardShowAd;

    public void Notify_RewardShowAd(EAdRewardType seenAdRewardType, float sec) => RewardShowAd?.Invoke(seenAdRewardType, sec);

    /// <summary>Play a rewarded video; the callbacks report finished, skipped or failed.</summary>
    public event Action<Action, Action, Action>? ShowRewardVideoAd;

    public void Raise_ShowRewardVideoAd(Action onAdFinished, Action onAdSkipped, Action onAdFailed) => ShowRewardVideoAd?.Invoke(onAdFinished, onAdSkipped, onAdFailed);

    /// <summary>A rewarded video was shown.</summary>
    public event Action? VideoRewardAdShow;

    public void Notify_VideoRewardAdShow() => VideoRewardAdShow?.Invoke();

    /// <summary>Take an ad reward without watching.</summary>
    public event Action<EAdRewardType>? TryGetRewardWithoutAd;

    public void Notify_TryGetRewardWithoutAd(EAdRewardType rewardType) => TryGetRewardWithoutAd?.Invoke(rewardType);

    /// <summary>Run a free draw after an ad.</summary>
    public event Action<EGachaType>? TryRunGachaByFreeAd;

    public void Notify_TryRunGachaByFreeAd(EGachaType gachaType) => TryRunGachaByFreeAd?.Invoke(gachaType);

    /// <summary>Recount the reward ads watched today (the ad-reward sub menu opened).</summary>
    public event Action? RecalcTodayAdSeen;

    public void Notify_RecalcTodayAdSeen() => RecalcTodayAdSeen?.Invoke();

    /// <summary>A new day: reset the count of silver-thread ads watched today.</summary>
    public event Action? ResetSilverThreadAdCount;

    public void Notify_ResetSilverThreadAdCount() => ResetSilverThreadAdCount?.Invoke();

    /// <summary>Force the banner ad on or off (console command).</summary>
    public event Action<bool>? ForceAdBanner;

    public void Notify_ForceAdBanner(bool isOn) => ForceAdBanner?.Invoke(isOn);

    /// <summary>The first login of the day was detected.</summary>
    public event Action? UserFirstLoginThisDay;

    public void Notify_UserFirstLoginThisDay() => UserFirstLoginThisDay?.Invoke();

    /// <summary>The tutorial reward is due.</summary>
    public event Action? TutorialReward;

    public void Notify_TutorialReward() => TutorialReward?.Invoke();

    /// <summary>Open the daily stamp panel.</summary>
    public event Action? OpenDailyStampPanel;

    public void Notify_OpenDailyStampPanel() => OpenDailyStampPanel?.Invoke();

    /// <summary>The daily stamp state changed.</summary>
    public event Action? DailyStampInfoChanged;

    public void Notify_DailyStampInfoChanged() => DailyStampInfoChanged?.Invoke();

    /// <summary>Open the daily board event page.</summary>
    public event Action? OpenDailyEventPage;

    public void Notify_OpenDailyEventPage() => OpenDailyEventPage?.Invoke();
}
