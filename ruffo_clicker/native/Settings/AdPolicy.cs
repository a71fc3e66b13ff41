using ZuLib.Network;

namespace RuffoClicker.script;

/// <summary>The tap game's ad settings; the three identifiers are settings of the build and stay empty here.</summary>
public sealed class AdPolicy : IADPolicy
{
    public bool IsConditionMet() => true;

    public string RewardVideoID => string.Empty;

    public string AndroidGameID => string.Empty;

    public string AppleGameID => string.Empty;
}
