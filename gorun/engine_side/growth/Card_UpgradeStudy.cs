/*
 * Shows one study on a growth card and buys its levels with gold or gems. Init binds the data and
 * draws at once; later redraws follow a purchase or a PlayerStatChanged event. The gold and gem
 * entry points share Buy, which differs only in the pay type it passes to HeroUpgradeManager. The
 * max purchase takes its own path through TryMaxUpgrade.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>One study: level, effect, its gold and gem prices; bought with either, or as many as the gold covers.</summary>
public sealed class Card_UpgradeStudy : Component
{
    [Inject] private GameSetting _gameSetting = null!;
    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private HeroUpgradeManager _heroUpgradeManager = null!;
    [Inject] private HeroAttackManager _heroAttackManager = null!;
    private PlayerData _playerData = null!;

    public UIText Text_Title { get; set; } = null!;
    public UIText Text_Effect { get; set; } = null!;
    public UIText Text_LV { get; set; } = null!;
    public UIText Text_GoldPrice { get; set; } = null!;
    public UIText Text_GemPrice { get; set; } = null!;
    public Button Button_MaxUpgrade { get; set; } = null!;

    public EStudyUpgrade UpgradeType { get; private set; }

    /// <summary>
    /// Because this ends in Refresh, the text and button properties and the injected managers must
    /// be set before the call.
    /// </summary>
    public void Init(PlayerData playerData, EStudyUpgrade upgradeType)
    {
        _playerData = playerData;
        UpgradeType = upgradeType;
        Refresh();
    }

    public void Refresh()
    {
        Text_Title.Text = GrowthCardTexts.GetStudyTitle(UpgradeType);
        Text_LV.Text = GrowthCardTexts.GetLevel(_heroUpgradeManager.GetStudyUpgradeLv(UpgradeType));
        Text_Effect.Text = GrowthCardTexts.GetStudyEffect(UpgradeType, _heroAttackManager, _heroUpgradeManager);
        var price = _heroUpgradeManager.GetStudyUpgradePriceByGold(UpgradeType);
        Text_GoldPrice.Text = GrowthCardTexts.GetStudyGoldPrice(price);
        // The gem price comes from the game settings without the study type, so it is the same for
        // each study, unlike the gold price.
        Text_GemPrice.Text = GrowthCardTexts.GetStudyGemPrice(_gameSetting.StudyUpgradePriceGem);
        // Only gold counts here: a player with many gems but less gold than the next price cannot
        // press this button.
        Button_MaxUpgrade.Interactable = _playerData.Gold >= price;
    }

    /// <summary>
    /// A card hidden by itself or by a parent skips the event and keeps its old texts until its
    /// next Refresh.
    /// </summary>
    public void OnPlayerStatChanged()
    {
        if (Owner.ActiveInHierarchy)
        {
            Refresh();
        }
    }

    public void TryUpgrade_ByGold() => Buy(EPayType.Gold);

    public void TryUpgrade_ByGem() => Buy(EPayType.Gem);

    public void TryMaxUpgrade()
    {
        _heroUpgradeManager.TryStudyUpgradeAsPossible(UpgradeType);
        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Positive, 1f);
        Refresh();
    }

    protected override void OnStarted()
    {
        Button_MaxUpgrade.AddListener(TryMaxUpgrade);
        _grEventManager.PlayerStatChanged += OnPlayerStatChanged;
    }

    protected override void OnDestroyed() => _grEventManager.PlayerStatChanged -= OnPlayerStatChanged;

    /// <summary>
    /// Returns early on success, so exactly one of the two sounds plays per attempt.
    /// </summary>
    private void Buy(EPayType payType)
    {
        if (_heroUpgradeManager.TryStudyUpgrade(UpgradeType, payType))
        {
            _eventManager.Notify_PlaySoundOneShot(SoundIDs.Upgrade, 1f);
            Refresh();
            return;
        }

        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Negative, 1f);
    }
}
