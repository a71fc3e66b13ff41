/*
 * Gives AdManager fixed ids and a condition that tests switch through Allow; the game ids differ,
 * so a test can tell which one was used.
 */
using ZuLib.Network;

namespace ZuLib.EngineSide.Tests.Network;

internal sealed class TestAdPolicy : IADPolicy
{
    public bool Allow { get; set; } = true;

    public string RewardVideoID => "rewardedVideo";

    public string AndroidGameID => "1234567";

    public string AppleGameID => "7654321";

    public bool IsConditionMet() => Allow;
}
