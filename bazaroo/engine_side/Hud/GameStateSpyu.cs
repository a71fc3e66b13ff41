using Bazaroo.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Bazaroo.EngineSide;

/// <summary>The developer overlay: the recorded game state and the user's turn state by name.</summary>
public sealed class GameStateSpyu : Component
{
    private static readonly string[] GameStateNames = Enum.GetNames<GameState>();
    private static readonly string[] UserStateNames = Enum.GetNames<UserTurnState>();

    [Inject] private TurnManager _turnManager = null!;
    [Inject] private UserTurn _userTurn = null!;

    public Label Text_TurnState { get; set; } = null!;

    public Label Text_PlayeState { get; set; } = null!;

    protected override void OnUpdate(float deltaSeconds)
    {
        // The names come from tables made once, so a frame builds no text.
        Text_TurnState.Text = GameStateNames[(int)_turnManager.Debug_GameState];
        Text_PlayeState.Text = UserStateNames[(int)_userTurn.UserTurnState];
    }
}
