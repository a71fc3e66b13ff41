/*
 * Binds ten cards, placed by the scene, to the player data and to the stat or form each one
 * upgrades. Creation runs Init, which binds the cards first and then gathers them into two lists.
 * RefreshAll later walks those lists, so a card missing from them would be bound but not redrawn
 * here.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>The hero upgrade panel: seven stat cards, then the three form cards; all redrawn each time it is shown.</summary>
public sealed class CardManager_HeroUpgrade : RedrawnWhenShown
{
    [Inject] private PlayerData _playerData = null!;
    private readonly List<Card_UpgradeHero> _upgradeCards = [];
    private readonly List<Card_UpgradeHeroForm> _formCards = [];

    public Card_UpgradeHero AttackCard { get; set; } = null!;
    public Card_UpgradeHero HookCard { get; set; } = null!;
    public Card_UpgradeHero HookChanceCard { get; set; } = null!;
    public Card_UpgradeHero KickCard { get; set; } = null!;
    public Card_UpgradeHero KickChanceCard { get; set; } = null!;
    public Card_UpgradeHero SlashCard { get; set; } = null!;
    public Card_UpgradeHero SlahshChanceCard { get; set; } = null!;
    public Card_UpgradeHeroForm BerserkCard { get; set; } = null!;
    public Card_UpgradeHeroForm AwakeningCard { get; set; } = null!;
    public Card_UpgradeHeroForm KiwamiCard { get; set; } = null!;

    public IReadOnlyList<Card_UpgradeHero> UpgradeCards => _upgradeCards;

    public IReadOnlyList<Card_UpgradeHeroForm> FormCards => _formCards;

    /// <summary>
    /// Meant to run once for a panel, from OnCreated. The asserts expect empty lists, because a
    /// second run would append the same cards again and redraw them twice. The card properties must
    /// be set before this, as they are used without a null check.
    /// </summary>
    public void Init()
    {
        AttackCard.Init(_playerData, EHeroUpgrade.BaseAttack);
        HookCard.Init(_playerData, EHeroUpgrade.Hook);
        HookChanceCard.Init(_playerData, EHeroUpgrade.HookChance);
        KickCard.Init(_playerData, EHeroUpgrade.Kick);
        KickChanceCard.Init(_playerData, EHeroUpgrade.KickChance);
        SlashCard.Init(_playerData, EHeroUpgrade.Slash);
        SlahshChanceCard.Init(_playerData, EHeroUpgrade.SlashChance);
        BerserkCard.Init(_playerData, EHeroForm.Berserk);
        // The property and the enum value differ in name here: this card upgrades the Heroism
        // form.
        AwakeningCard.Init(_playerData, EHeroForm.Heroism);
        KiwamiCard.Init(_playerData, EHeroForm.Kiwami);
        IDebug.Assert(_upgradeCards.Count == 0, "_upgradeCards.Empty()");
        // The list order is also the order in which UpgradeCards exposes the cards and RefreshAll
        // redraws them.
        _upgradeCards.AddRange([AttackCard, HookCard, HookChanceCard, KickCard, KickChanceCard, SlashCard, SlahshChanceCard]);
        IDebug.Assert(_formCards.Count == 0, "_formCards.Empty()");
        _formCards.AddRange([BerserkCard, AwakeningCard, KiwamiCard]);
    }

    protected override void OnCreated() => Init();

    protected override void RefreshAll()
    {
        foreach (var card in _upgradeCards)
        {
            card.Refresh();
        }

        foreach (var card in _formCards)
        {
            card.Refresh();
        }
    }
}
