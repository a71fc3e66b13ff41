using ZuLib.Network;

namespace Kiroha.Native;

/// <summary>
/// The launch game's ad settings. The game never asks for a video; the policy only lets the ad manager start.
/// The game identifiers are those of the desktop build.
/// </summary>
public sealed class AdPolicy : IADPolicy
{
    public const string DesktopAndroidGameID = "4100001";
    public const string DesktopAppleGameID = "4100002";

    public string RewardVideoID => "rewardedVideo";

    public string AndroidGameID => DesktopAndroidGameID;

    public string AppleGameID => DesktopAppleGameID;

    public bool IsConditionMet() => true;
}
