using ZuLib.Network;

namespace Vexilo.Native;

/// <summary>The flag game's rewarded videos: always allowed, on the usual placement, under the desktop build's game IDs.</summary>
public sealed class AdPolicy : IADPolicy
{
    // Placeholder identifiers of the desktop build; the desktop's video stand-in does not read them.
    private const string DesktopAndroidGameId = "1000001";
    private const string DesktopAppleGameId = "1000002";

    public bool IsConditionMet() => true;

    public string RewardVideoID => "rewardedVideo";

    public string AndroidGameID => DesktopAndroidGameId;

    public string AppleGameID => DesktopAppleGameId;
}
