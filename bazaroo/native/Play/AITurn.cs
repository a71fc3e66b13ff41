/*
 * Plays a computer player's turn as a chain of battles that starts when the AITurnStart state is
 * raised. StartTurn hands itself to AttackManager as the end callback, so every finished battle
 * leads to a new search on the changed map. When no attack is left, it asks TurnManager for the
 * bonus and the next player.
 */
using System.Globalization;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Bazaroo.Native;

/// <summary>A computer player's turn: it attacks while it finds a neighbour with no more dice, then passes.</summary>
public sealed class AITurn : IInitializable
{
    private readonly AttackManager _attackManager;
    private readonly BZEventManager _bzEventManager;
    private readonly TurnManager _turnManager;

    public AITurn(AttackManager attackManager, BZEventManager bzEventManager, TurnManager turnManager)
    {
        _attackManager = attackManager;
        _bzEventManager = bzEventManager;
        _turnManager = turnManager;
    }

    public void Initialize() => _bzEventManager.GameStateChanged += OnGameStateChanged;

    public void StartTurn()
    {
        var player = _turnManager.CurrentPlayer!;
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0}'s turn", player));
        // The chain must end: a won battle adds a land and keeps the player's dice total, a lost
        // one lowers that total. Both lands are non-null when this returns true.
        if (player.TryFindAttackLand(out var from, out var to))
        {
            _attackManager.StartAttackRoll(player, from!, to!, StartTurn);
            return;
        }

        TDebug.Assert(!player.HasAttackableLand(), string.Format(CultureInfo.InvariantCulture, "{0} passes with an attack left", player));
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} turn end.", player));
        _turnManager.DoTurn(GameState.PlayerTakingDiceStart);
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.AITurnStart)
        {
            StartTurn();
        }
    }
}
