namespace Gorun.Native;

/// <summary>The mobile ads service the shipped game shows rewarded videos and the top banner with.</summary>
public interface IMobileAds
{
    /// <summary>A new rewarded video for an ad unit; it loads when asked.</summary>
    IRewardedVideoAd CreateRewardedAd(string adUnitId);

    /// <summary>A new smart banner for an ad unit at the top-left of the screen, not shown yet.</summary>
    ISmartBanner CreateTopBanner(string adUnitId);
}

/// <summary>One rewarded video: load, show once, and its six outcome notices (each on the main thread).</summary>
public interface IRewardedVideoAd
{
    event Action? Loaded;

    event Action? FailedToLoad;

    event Action? Opening;

    event Action? FailedToShow;

    event Action? UserEarnedReward;

    event Action? Closed;

    bool IsLoaded { get; }

    /// <summary>Starts loading with a request that names the test device.</summary>
    void Load(string testDevice);

    void Show();
}

/// <summary>The smart banner across the top of the screen.</summary>
public interface ISmartBanner
{
    /// <summary>The banner's height in screen pixels once loaded.</summary>
    float HeightInPixels { get; }

    void Load(string testDevice);

    void Show();

    void Hide();

    void Destroy();
}
