/*
 * Steps of the user's turn, deciding what a click does.
 */
namespace Bazaroo.Native;

public enum UserTurnState
{
    None = 0,
    TurnStart = 1,
    SelectingUserLand = 2,
    SelectingMonsterLand = 3,
}
