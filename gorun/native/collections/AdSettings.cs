namespace Gorun.Native;

/// <summary>
/// The identifiers the ad services are built with. The desktop build talks to no ad network, so these are the
/// placeholder texts of that build; a store build sets its own.
/// </summary>
public static class AdSettings
{
    public const string RewardVideoID = "rewardedVideo";
    public const string AndroidGameID = "0000000";
    public const string AppleGameID = "0000001";
    public const string RealRewardVideoAdId = "desktop-rewarded-video";
    public const string SdkTestRewardVideoAdId = "desktop-rewarded-video-test";
    public const string RealBannerAdId = "desktop-banner";
    public const string SdkTestBannerAdId = "desktop-banner-test";
    public const string TestDevice1 = "desktop-test-device";
}
