/*
 * Phases of a match, both requested through TurnManager.DoTurn and announced by GameStateChanged.
 */
namespace Bazaroo.Native;

public enum GameState
{
    None = 0,
    Title = 1,
    MakeMap = 2,
    SelectPlayer = 3,
    PassToNextPlayer = 4,
    AITurnStart = 5,
    UserTurnStart = 6,
    PlayerTakingDiceStart = 7,
    GameOverUserLost = 8,
    GameOverUserWin = 9,
}
