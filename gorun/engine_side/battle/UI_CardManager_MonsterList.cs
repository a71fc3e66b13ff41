using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// The monster book's page: the 40 levels of one stage as cards, made once and filled again from the save
/// record each time the page shows or a stage button is pressed. Levels beyond the table show no card.
/// </summary>
public sealed class UI_CardManager_MonsterList : Component
{
    public const int MONSTER_PER_STAGE_I = 40;

    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;

    public List<Card_MonsterInfo> Cards { get; } = [];

    /// <summary>Makes one card under <see cref="CardParentTrasform"/>.</summary>
    public Func<SceneObject, Card_MonsterInfo> CardPrf { get; set; } = null!;

    public SceneObject CardParentTrasform { get; set; } = null!;

    /// <summary>The stage shown.</summary>
    public int Stage { get; private set; }

    public void SpawnCards()
    {
        for (var i = 0; i < MONSTER_PER_STAGE_I; i++)
        {
            Cards.Add(CardPrf(CardParentTrasform));
        }
    }

    public void RefreshCards(int stage)
    {
        if (Cards.Count == 0)
        {
            SpawnCards();
        }

        Stage = stage;
        var templates = TemplateDic.MonsterTemplateDic.GetTemplates();
        for (var i = 0; i < MONSTER_PER_STAGE_I; i++)
        {
            var index = ((stage - 1) * MONSTER_PER_STAGE_I) + i;
            var card = Cards[i];
            if (index < 0 || index >= templates.Count)
            {
                card.Owner.SetActive(false);
                continue;
            }

            card.Owner.SetActive(true);
            card.Init(_playerData, templates[index], _grEventManager);
        }
    }

    protected override void OnCreated() => _grEventManager.ShowMonsterCardsStage += RefreshCards;

    protected override void OnDestroyed() => _grEventManager.ShowMonsterCardsStage -= RefreshCards;

    protected override void OnEnabled() => RefreshCards(_playerData.MaxStage);
}
