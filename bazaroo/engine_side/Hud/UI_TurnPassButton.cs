using Bazaroo.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Bazaroo.EngineSide;

/// <summary>The pass button: ends the user's turn, and can be pressed only while the user is choosing lands.</summary>
public sealed class UI_TurnPassButton : Component
{
    [Inject] private BZEventManager _bzEventManager = null!;
    [Inject] private UserTurn _userTurn = null!;

    public Button Button { get; set; } = null!;

    protected override void OnCreated() => Button.SetListener(_bzEventManager.RaiseUserPressTurnPassButton);

    protected override void OnUpdate(float deltaSeconds) => Button.Interactable = _userTurn.CanPass;
}
