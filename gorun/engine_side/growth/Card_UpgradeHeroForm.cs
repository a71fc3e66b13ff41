/*
 * Shows one hero form on a growth card and buys its next level. Init stores the player data and
 * the form before Refresh can use them. Refresh takes its strings ready-made from HeroFormManager,
 * so wording and price format are decided there. TryUpgrade and the PlayerStatChanged event both
 * lead back to Refresh.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>One hero form: its texts from the form service, its icon locked until the form is unlocked, bought with gems.</summary>
public sealed class Card_UpgradeHeroForm : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private EventManager _eventManager = null!;
    [Inject] private HeroFormManager _heroFormManager = null!;
    private PlayerData _playerData = null!;

    public UIText Text_title { get; set; } = null!;
    public UIText Text_LV { get; set; } = null!;
    public UIText Text_Effect { get; set; } = null!;
    public UIText Text_Price { get; set; } = null!;
    public Button_Holdable Button_Buy { get; set; } = null!;
    public Image SkillIcon { get; set; } = null!;
    public string LockedSprite { get; set; } = GrowthSprites.FormLocked;
    /// <summary>
    /// Shown once the form's level is above zero; it starts empty, so whoever builds the card
    /// supplies it.
    /// </summary>
    public string SkillSpriete { get; set; } = string.Empty;

    public EHeroForm Form { get; private set; }

    public void Init(PlayerData playerData, EHeroForm form)
    {
        _playerData = playerData;
        Form = form;
    }

    public void Refresh()
    {
        Text_title.Text = _heroFormManager.GetTitleString(Form);
        Text_LV.Text = _heroFormManager.GetLevelString(Form);
        Text_Effect.Text = _heroFormManager.GetEffectString(Form);
        Text_Price.Text = _heroFormManager.GetUpGradePriceString(Form);
        // Read once and used twice: for the gem price check and for the choice of icon.
        var level = _heroFormManager.GetFormLevel(Form);

        // Every form card tints by the first form's price rule on its own level, as the card always has.
        Button_Buy.SetPushable(_playerData.Gem >= _heroFormManager.GetBerserkUpgradePriceGem(level));
        // Level 0 or below counts as locked; level 1 is the first to show the form's own picture.
        SkillIcon.SpriteName = level <= 0 ? LockedSprite : SkillSpriete;
    }

    /// <summary>
    /// The manager decides whether the purchase goes through; only a success changes the level, so
    /// only that branch redraws.
    /// </summary>
    public void TryUpgrade()
    {
        if (_heroFormManager.TryUpgradeHeroForm(Form))
        {
            _eventManager.Notify_PlaySoundOneShot(SoundIDs.Upgrade, 1f);
            Refresh();
            return;
        }

        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Negative, 1f);
    }

    protected override void OnStarted() => _grEventManager.PlayerStatChanged += Refresh;

    /// <summary>
    /// Must name the same method as OnStarted, or the destroyed card stays subscribed.
    /// </summary>
    protected override void OnDestroyed() => _grEventManager.PlayerStatChanged -= Refresh;
}
