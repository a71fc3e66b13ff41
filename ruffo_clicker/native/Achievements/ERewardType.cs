/*
 * Selects the branch RewardGiver.Give takes for an achievement's reward.
 */
namespace RuffoClicker.script;

public enum ERewardType
{
    MakeBoost = 0,
    Coin = 1,
    Pearl = 2,
}
