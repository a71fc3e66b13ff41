/*
 * Drives the match from player to player. DoTurn is the entry point: the end of a turn deals the
 * bonus dice and then passes on, and passing picks the next player and raises the state that
 * AITurn or UserTurn starts on. Those two call DoTurn again when they are done, which closes the
 * loop. MapManager's check for a side holding every land reaches this class through the event
 * manager and stops the loop.
 */
using System.Globalization;
using Platform.Core.Injection;
using ZuLib.Native;
using ZuLib.NativeExtension;

namespace Bazaroo.Native;

/// <summary>Passes the turn around the five players in list order, gives the turn-end bonus and records the game's end.</summary>
public sealed class TurnManager : IInitializable
{
    private readonly EventManager _eventManager;
    private readonly MapManager _mapManager;
    private readonly BZEventManager _bzEventManager;

    public TurnManager(EventManager eventManager, MapManager mapManager, BZEventManager bzEventManager)
    {
        _eventManager = eventManager;
        _mapManager = mapManager;
        _bzEventManager = bzEventManager;
    }

    /// <summary>The recorded state; it can lag behind the play (a turn may end inside the raise that starts it).</summary>
    public GameState Debug_GameState { get; private set; } = GameState.None;

    public Player? CurrentPlayer { get; private set; }

    /// <summary>Called with the new current player at every turn change.</summary>
    public Action<Player>? CurrentPlayerChangedAction { get; set; }

    public IReadOnlyList<Player> Players => _mapManager.Players;

    public bool IsGameOver => Debug_GameState is GameState.GameOverUserLost or GameState.GameOverUserWin;

    public void Initialize()
    {
        _bzEventManager.UserDominatedAllLands += OnUserDominatedAllLands;
        _bzEventManager.UserLostAllLands += OnUserLostAllLands;
    }

    /// <summary>
    /// Only the bonus and pass states trigger work here; another value is merely recorded.
    /// </summary>
    public void DoTurn(GameState newState)
    {
        // Once a game-over state is recorded, the request is logged and dropped, so no more dice
        // are dealt and nobody goes on turn.
        if (IsGameOver)
        {
            TDebug.LogWarning(string.Format(CultureInfo.InvariantCulture,
                "게임이 끝난 상태에서 DoTurn 진입함. 버그라고 봐야하며, 고쳐야 할 것이다. 입력된 상태는 {0}", newState));
            return;
        }

        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "in Doturn : {0}", CurrentPlayer));
        Debug_GameState = newState;
        switch (newState)
        {
            case GameState.PlayerTakingDiceStart:
                // A player without lands gets no bonus, because the search for the largest
                // territory asserts at least one land.
                if (CurrentPlayer is { ControllingLands.Count: > 0 } player)
                {
                    _mapManager.PlayerGetTurnEndBonusDice(player);
                }

                DoTurn(GameState.PassToNextPlayer);
                break;
            case GameState.PassToNextPlayer:
                PassToNextPlayer();
                break;
        }
    }

    public void OnUserLostAllLands()
    {
        _bzEventManager.RaiseGameStateChanged(GameState.GameOverUserLost);
        Debug_GameState = GameState.GameOverUserLost;
    }

    public void OnUserDominatedAllLands()
    {
        _bzEventManager.RaiseGameStateChanged(GameState.GameOverUserWin);
        Debug_GameState = GameState.GameOverUserWin;
    }

    public void StartGame(GameStarter starter) => DoTurn(GameState.PassToNextPlayer);

    public void AIAttackPhaseEnd(AITurn aiTurn) => DoTurn(GameState.PlayerTakingDiceStart);

    public void UserAttackPhaseEnd(UserTurn userTurn) => DoTurn(GameState.PlayerTakingDiceStart);

    private void PassToNextPlayer()
    {
        var next = _mapManager.Players.GetNextElem(CurrentPlayer);
        // Set before the callback and the raise, since the turn handlers read CurrentPlayer as
        // soon as they are called.
        CurrentPlayer = next;
        CurrentPlayerChangedAction?.Invoke(next);
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} turn start!", next));
        var state = next.IsAIPlayer ? GameState.AITurnStart : GameState.UserTurnStart;
        _bzEventManager.RaiseGameStateChanged(state);
        Debug_GameState = state;
    }
}
