namespace Gorun.Native;

/// <summary>
/// One event's board of the daily board event, saved in this field order. A loaded board keeps its
/// saved cards, counts, reward lists and pick state; cards are dealt only when a new board is made.
/// </summary>
public partial class DdakjiBoard
{
    /// <summary>The cards in board order; a card's index is its position on the page.</summary>
    public List<Ddakji> Board = new();

    /// <summary>Server time of the last pick as "yyyyMMddHHmmss", or null.</summary>
    public string? LastPickDateTime;

    /// <summary>Cards turned on the current day.</summary>
    public int PickCountThisDay;

    /// <summary>Reward kind of every card.</summary>
    public EReward RewardType;

    public int Rank1Count = 1;

    public int Rank2Count = 3;

    public int Rank3Count = 6;

    public int Rank4Count = 10;

    public int Rank5Count = 22;

    public List<int> GemRewardByRank = new() { 10000, 3000, 800, 400, 100 };

    public List<int> BPotionRewardByRank = new() { 1000, 500, 100, 50, 20 };

    public List<int> HPotionRewardByRank = new() { 50, 25, 5, 3, 1 };

    public List<int> SThreadRewardByRank = new() { 500, 250, 50, 25, 10 };
}
