using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The ad page: six video cards, gems and silver thread, and the four buffs.</summary>
public sealed class UI_CardManager_AdReward : Component
{
    public Card_AdReward AdRewardCard_Gem { get; set; } = null!;

    public Card_AdReward AdRewardCard_Attack { get; set; } = null!;

    public Card_AdReward AdRewardCard_Speed { get; set; } = null!;

    public Card_AdReward AdRewardCard_Crit { get; set; } = null!;

    public Card_AdReward AdRewardCard_AutoTouch { get; set; } = null!;

    public Card_AdReward AdRewardCard_SilverThread { get; set; } = null!;

    public SceneObject CardParentLayout { get; set; } = null!;

    // The cards are given their video before their own creation, so they get their services first.
    protected override void OnCreated()
    {
        foreach (var card in new[] { AdRewardCard_Gem, AdRewardCard_Attack, AdRewardCard_Speed, AdRewardCard_Crit, AdRewardCard_AutoTouch, AdRewardCard_SilverThread })
        {
            Scene?.Container?.Inject(card);
        }

        AdRewardCard_Gem.Init(EAdRewardType.Gem);
        AdRewardCard_Attack.Init(EAdRewardType.AttackPower);
        AdRewardCard_Speed.Init(EAdRewardType.AttackSpeed);
        AdRewardCard_Crit.Init(EAdRewardType.CritChance);
        AdRewardCard_AutoTouch.Init(EAdRewardType.AutoClick);
        AdRewardCard_SilverThread.Init(EAdRewardType.SilverThread);
    }
}
