using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>The achievement page: one card per table row, in table order, all refreshed each time the page shows.</summary>
public sealed class UI_CardManager_Achievement : Component
{
    [Inject] private PlayerData _playerData = null!;
    [Inject] private AchievementManager _achievementManager = null!;

    /// <summary>Makes one card under <see cref="CardParentTrasform"/>; the page layout gives it.</summary>
    public Func<SceneObject, Card_Achievement> CardPrf { get; set; } = null!;

    public SceneObject CardParentTrasform { get; set; } = null!;

    public List<Card_Achievement> Cards { get; } = [];

    protected override void OnCreated()
    {
        foreach (var template in TemplateDic.AchivementDic.GetTemplates())
        {
            var card = CardPrf(CardParentTrasform);
            card.Init(_playerData, template, _achievementManager);
            Cards.Add(card);
        }
    }

    protected override void OnEnabled()
    {
        foreach (var card in Cards)
        {
            card.Refresh();
        }
    }
}
