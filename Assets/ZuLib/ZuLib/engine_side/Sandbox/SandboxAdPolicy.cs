using ZuLib.Network;

namespace ZuLib.EngineSide.Sandbox;

/// <summary>The sandbox's ad settings: ads always allowed, on the usual rewarded placement.</summary>
public sealed class SandboxAdPolicy : IADPolicy
{
    public string RewardVideoID => "rewardedVideo";

    public string AndroidGameID => "sandbox";

    public string AppleGameID => "sandbox";

    public bool IsConditionMet() => true;
}
