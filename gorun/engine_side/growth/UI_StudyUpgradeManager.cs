/*
 * Gives six cards their studies and keeps them in the list that each redraw walks. The card
 * properties must be assigned before OnCreated, which injects the cards' services and then calls
 * Init. Until Init has filled the list, RefreshAll has nothing to draw.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>The study panel: six study cards, redrawn each time it is shown.</summary>
public sealed class UI_StudyUpgradeManager : RedrawnWhenShown
{
    [Inject] private PlayerData _playerData = null!;
    private readonly List<Card_UpgradeStudy> _cards = [];

    public Card_UpgradeStudy PhysicalStudyCard { get; set; } = null!;
    public Card_UpgradeStudy GoldupStudyCard { get; set; } = null!;
    public Card_UpgradeStudy GemupStudyCard { get; set; } = null!;
    public Card_UpgradeStudy CritupStudyCard { get; set; } = null!;
    public Card_UpgradeStudy SpeedupStudyCard { get; set; } = null!;
    public Card_UpgradeStudy MonsterhealthDownStudyCard { get; set; } = null!;

    public IReadOnlyList<Card_UpgradeStudy> Cards => _cards;

    /// <summary>
    /// Each pairing must match the one in UpgradeCardsLayout.BuildStudy, which picks the icon by
    /// the same study; otherwise a card would show one study's icon over another's data.
    /// </summary>
    public void Init()
    {
        PhysicalStudyCard.Init(_playerData, EStudyUpgrade.PhysicalUpLv);
        GoldupStudyCard.Init(_playerData, EStudyUpgrade.GoldUpLv);
        GemupStudyCard.Init(_playerData, EStudyUpgrade.GemUpLv);
        CritupStudyCard.Init(_playerData, EStudyUpgrade.CritUpLv);
        SpeedupStudyCard.Init(_playerData, EStudyUpgrade.SpeedUpLv);
        MonsterhealthDownStudyCard.Init(_playerData, EStudyUpgrade.MonsterHealthDownLv);
        // Init is meant to run once: a second call would append the same six cards, and RefreshAll
        // would then redraw each twice.
        IDebug.Assert(_cards.Count == 0, "Cards.Empty()");
        _cards.AddRange([PhysicalStudyCard, GoldupStudyCard, GemupStudyCard, CritupStudyCard, SpeedupStudyCard, MonsterhealthDownStudyCard]);
    }

    // The cards draw as soon as they are given their study, before their own creation: they get their services first.
    protected override void OnCreated()
    {
        var container = Scene?.Container;
        // Uses the properties because _cards is still empty here; Init fills it only afterwards.
        foreach (var card in new[] { PhysicalStudyCard, GoldupStudyCard, GemupStudyCard, CritupStudyCard, SpeedupStudyCard, MonsterhealthDownStudyCard })
        {
            container?.Inject(card);
        }

        Init();
    }

    protected override void RefreshAll()
    {
        foreach (var card in _cards)
        {
            card.Refresh();
        }
    }
}
