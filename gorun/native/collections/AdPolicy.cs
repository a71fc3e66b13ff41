using ZuLib.Network;

namespace Gorun.Native;

/// <summary>The shipped game's answers to the library's ad policy: videos are always allowed; the identifiers are build settings.</summary>
public sealed class AdPolicy : IADPolicy
{
    public bool IsConditionMet() => true;

    public string RewardVideoID => AdSettings.RewardVideoID;

    public string AndroidGameID => AdSettings.AndroidGameID;

    public string AppleGameID => AdSettings.AppleGameID;
}
