using ZuLib.Native;

namespace Gorun.Native;

// Dealing the cards and what each rank pays.
public partial class DdakjiBoard
{
    public const int RankCount = 5;

    /// <summary>The save reader's constructor: it deals nothing, so a loaded board keeps its saved cards.</summary>
    public DdakjiBoard()
    {
    }

    /// <summary>A new board of the event's reward kind, dealt at once.</summary>
    public DdakjiBoard(EReward rewardType)
    {
        RewardType = rewardType;
        MakeNewBoard();
    }

    /// <summary>Every rank's cards in rank order, then shuffled uniformly (from the shared random source, so runs repeat by seed).</summary>
    public void MakeNewBoard()
    {
        var cards = new List<Ddakji>();
        int[] counts = [Rank1Count, Rank2Count, Rank3Count, Rank4Count, Rank5Count];
        for (var rank = 1; rank <= RankCount; rank++)
        {
            for (var i = 0; i < counts[rank - 1]; i++)
            {
                cards.Add(new Ddakji { Got = false, RK = rank });
            }
        }

        for (var i = cards.Count - 1; i > 0; i--)
        {
            var j = TRandom.Range(0, i + 1);
            (cards[i], cards[j]) = (cards[j], cards[i]);
        }

        Board = cards;
    }

    public int GetRewardByRank(int rank, EReward rewardType)
    {
        if (rank is < 1 or > RankCount)
        {
            throw new ArgumentOutOfRangeException(nameof(rank), rank, "rank 1 to 5");
        }

        return rewardType switch
        {
            EReward.Gem => GemRewardByRank[rank - 1],
            EReward.BerserkerPotion => BPotionRewardByRank[rank - 1],
            EReward.HeroismPotion => HPotionRewardByRank[rank - 1],
            EReward.SilverThread => SThreadRewardByRank[rank - 1],
            EReward.None or EReward.NewbiePack or EReward.Gold or EReward.RootBoxExtendLv => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null),
        };
    }

    public int GetRewardByRank(int rank) => GetRewardByRank(rank, RewardType);

    public int GetTotalReward()
    {
        var sum = 0;
        foreach (var card in Board)
        {
            sum += GetRewardByRank(card.RK);
        }

        return sum;
    }

    public string GetRewardTypeString() => RewardType switch
    {
        EReward.Gem => "보석",
        EReward.BerserkerPotion => "버서커포션",
        EReward.HeroismPotion => "히어로포션",
        EReward.SilverThread => "은실",
        EReward.None or EReward.NewbiePack or EReward.Gold or EReward.RootBoxExtendLv => string.Empty,
        _ => throw new ArgumentOutOfRangeException(nameof(RewardType), RewardType, null),
    };
}
