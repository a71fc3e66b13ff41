/*
 * Shows one hero stat on a growth card and spends gold to raise it. Init stores the player data
 * and the stat, and has to run before Refresh, which reads both. OnStarted wires the max button
 * itself, while TryUpgrade is public for a caller to invoke; both buy through HeroUpgradeManager.
 * A PlayerStatChanged event also runs Refresh.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>One hero stat: its level, effect and next price; buys one level per firing of its hold button, or as many as the gold covers.</summary>
public sealed class Card_UpgradeHero : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private EventManager _eventManager = null!;
    [Inject] private HeroUpgradeManager _heroUpgradeManager = null!;
    [Inject] private HeroAttackManager _heroAttackManager = null!;
    private PlayerData _playerData = null!;

    public UIText Text_title { get; set; } = null!;
    public UIText Text_LV { get; set; } = null!;
    public UIText Text_Effect { get; set; } = null!;
    public UIText Text_Price { get; set; } = null!;
    public Button_Holdable Button_Buy { get; set; } = null!;
    public Button Button_MaxUpgrade { get; set; } = null!;

    public EHeroUpgrade UpgradeType { get; private set; }

    public void Init(PlayerData playerData, EHeroUpgrade upgradeType)
    {
        _playerData = playerData;
        UpgradeType = upgradeType;
    }

    /// <summary>
    /// Texts and button states come from the managers on each call; the card keeps no copy of level
    /// or price.
    /// </summary>
    public void Refresh()
    {
        Text_title.Text = GrowthCardTexts.GetHeroTitle(UpgradeType);
        Text_LV.Text = GrowthCardTexts.GetLevel(_heroUpgradeManager.GetHeroUpgradeLv(UpgradeType));
        Text_Effect.Text = GrowthCardTexts.GetHeroEffect(UpgradeType, _heroAttackManager);
        var price = _heroUpgradeManager.GetHeroUpgradePriceForNext(UpgradeType);
        Text_Price.Text = GrowthCardTexts.GetHeroPrice(price);
        // Gold equal to the price is enough: at a price of 500, 500 gold gives true and 499 false.
        var affordable = _playerData.Gold >= price;
        Button_MaxUpgrade.Interactable = affordable;
        Button_Buy.SetPushable(affordable);
    }

    /// <summary>
    /// A refused purchase leaves the texts as they are and plays only the negative sound.
    /// </summary>
    public void TryUpgrade()
    {
        if (_heroUpgradeManager.TryHeroUpgrade(UpgradeType, true))
        {
            _eventManager.Notify_PlaySoundOneShot(SoundIDs.Upgrade, 1f);
            Refresh();
            return;
        }

        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Negative, 1f);
    }

    protected override void OnStarted()
    {
        _grEventManager.PlayerStatChanged += Refresh;
        Button_MaxUpgrade.AddListener(MaxUpgrade);
    }

    /// <summary>
    /// Removes the handler added in OnStarted; otherwise the event would keep calling Refresh on a
    /// destroyed card.
    /// </summary>
    protected override void OnDestroyed() => _grEventManager.PlayerStatChanged -= Refresh;

    private void MaxUpgrade()
    {
        _heroUpgradeManager.TryHeroUpgradeAsPossible(UpgradeType);
        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Positive, 1f);
        Refresh();
    }
}
