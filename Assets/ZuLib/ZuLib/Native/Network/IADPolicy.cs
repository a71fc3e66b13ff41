namespace ZuLib.Network;

/// <summary>What a game allows of rewarded videos and which placement it shows.</summary>
public interface IADPolicy
{
    /// <summary>Whether an ad may be shown now.</summary>
    bool IsConditionMet();

    /// <summary>The ad placement of the rewarded video.</summary>
    string RewardVideoID { get; }

    /// <summary>The game's identifier at the ad network on Android.</summary>
    string AndroidGameID { get; }

    /// <summary>The game's identifier at the ad network on Apple phones.</summary>
    string AppleGameID { get; }
}
