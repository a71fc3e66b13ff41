using Bazaroo.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Bazaroo.EngineSide;

/// <summary>The guide line under the board: the hub's guide text, shown while the user picks the land to attack.</summary>
public sealed class UI_GuideText : Component
{
    [Inject] private BZEventManager _bzEventManager = null!;
    [Inject] private UserTurn _userTurn = null!;

    public Label Label { get; set; } = null!;

    protected override void OnCreated() => _bzEventManager.ShowGuildText += OnShowGuildText;

    protected override void OnDestroyed() => _bzEventManager.ShowGuildText -= OnShowGuildText;

    protected override void OnUpdate(float deltaSeconds) =>
        Label.Owner.SetActive(_userTurn.UserTurnState == UserTurnState.SelectingMonsterLand);

    private void OnShowGuildText(string msg) => Label.Text = msg;
}
