/*
 * Turns a finished achievement into its payment. Claim checks the achievement's state, lets Give
 * pay by reward type, and only then sets the claimed flag on the achievement itself; no record of
 * claims is kept here.
 */
using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>Pays an achievement's reward: coins to the total, pearls through the hub (whole pearls), boosts nothing.</summary>
public sealed class RewardGiver
{
    private readonly RFEventManager _hub;
    private readonly RFPlayerData? _playerData;

    public RewardGiver(RFEventManager hub, RFPlayerData? playerData)
    {
        _hub = hub;
        _playerData = playerData;
    }

    /// <summary>Pays a complete, unclaimed achievement once and marks it claimed; false (and nothing paid) otherwise.</summary>
    public bool Claim(Achievement achievement)
    {
        ArgumentNullException.ThrowIfNull(achievement);
        if (!achievement.isComplete || achievement.isRewarded)
        {
            return false;
        }

        Give(achievement.rewardType, achievement.rewardAmount);
        // Set after Give returns, so a payment that throws leaves the achievement unclaimed and
        // open to another try.
        achievement.isRewarded = true;
        return true;
    }

    public void Give(ERewardType rewardType, double amount)
    {
        // Written as a negated comparison so that NaN is refused along with zero and negative
        // amounts; amount <= 0 would let NaN through.
        if (!(amount > 0d))
        {
            throw new ArgumentOutOfRangeException(nameof(amount), amount, "0보다 커야 합니다");
        }

        // Checked before the switch, so a missing player record stops pearl and boost rewards too,
        // though only coins use it.
        var playerData = _playerData ?? throw new InvalidOperationException("rfPlayerDataRef 를 찾을 수 없습니다.");
        switch (rewardType)
        {
            case ERewardType.MakeBoost:
                break;
            case ERewardType.Pearl:
                // The fraction is dropped: 2.9 pays 2 pearls. The zero vector fills the position
                // that SuperRuffo fills with its own place.
                _hub.Broadcast_Event_IncresePearl((int)Math.Truncate(amount), new TVector3(0f, 0f, 0f));
                break;
            case ERewardType.Coin:
                playerData.totalRuffo += amount;
                break;
            default:
                throw new ArgumentException("존재하지 않는 타입", nameof(rewardType));
        }
    }
}
