/*
 * Passes game notices from a sender to its subscribers: a raise method invokes the matching event
 * on the caller's thread and returns once the last handler has. Nothing is queued or remembered,
 * so a handler must subscribe before a raise to hear it. Arguments are handed on as given, so the
 * handlers of one raise share the same list objects.
 */
namespace Bazaroo.Native;

/// <summary>
/// The dice game's hub: the model services and the board views talk through it. A raise calls the handlers in
/// subscription order and does nothing without one; a handler that throws stops the rest. Handlers live as long
/// as the scene.
/// </summary>
public sealed class BZEventManager
{
    public event Action<Player, Player, List<int>, List<int>>? ShowRollDiceFX;

    public event Action? HideRollDiceFX;

    public event Action<string>? ShowGuildText;

    public event Action? UserPressTurnPassButton;

    public event Action<Land, int>? ChangeDiceCount;

    public event Action<Land, Player>? ChangeLandOwner;

    public event Action<Land>? DeSelectLandFX;

    public event Action<GameState>? GameStateChanged;

    public event Action<Land>? SelectLandFX;

    /// <summary>
    /// The last argument is a callback for the handler to call. This class only hands it on, so
    /// without a subscriber it is not called from here, and two subscribers both receive the same
    /// one.
    /// </summary>
    public event Action<Player, Land, Land, List<int>, List<int>, Action>? StartRollDiceFX;

    public event Action<Player>? ShowGameOverFX;

    public event Action<Land>? UserSelectLand;

    public event Action<List<Land>>? AttackableLandFX;

    public event Action<bool>? UserLandsFxToggle;

    /// <summary>
    /// The event shares its name with its argument type: in Cheat?.Invoke it is the event, in a
    /// parameter list it is the enum.
    /// </summary>
    public event Action<Cheat>? Cheat;

    public event Action? UserDominatedAllLands;

    public event Action? UserLostAllLands;

    /// <summary>
    /// Attacker comes before defender in both pairs; the two players and the two rolls share their
    /// types, so a swapped pair still compiles.
    /// </summary>
    public void RaiseShowRollDiceFX(Player attacker, Player defender, List<int> attackerRoll, List<int> defenderRoll) =>
        ShowRollDiceFX?.Invoke(attacker, defender, attackerRoll, defenderRoll);

    public void RiseHideRollDiceFX() => HideRollDiceFX?.Invoke();

    public void RaiseShowGuildText(string msg) => ShowGuildText?.Invoke(msg);

    public void RaiseUserPressTurnPassButton() => UserPressTurnPassButton?.Invoke();

    public void RaiseChangeDiceCount(Land land, int amount) => ChangeDiceCount?.Invoke(land, amount);

    public void RaiseChangeLandOwner(Land land, Player player) => ChangeLandOwner?.Invoke(land, player);

    public void RaiseDeSelectLandFX(Land land) => DeSelectLandFX?.Invoke(land);

    public void RaiseGameStateChanged(GameState state) => GameStateChanged?.Invoke(state);

    public void RaiseSelectLandFX(Land land) => SelectLandFX?.Invoke(land);

    public void Raise_StartRollDiceFX(Player attacker, Land from, Land to, List<int> attackerRoll, List<int> defenderRoll, Action attackEndCallback) =>
        StartRollDiceFX?.Invoke(attacker, from, to, attackerRoll, defenderRoll, attackEndCallback);

    public void RaiseShowGameOverFX(Player player) => ShowGameOverFX?.Invoke(player);

    public void RaiseUserSelectLand(Land land) => UserSelectLand?.Invoke(land);

    public void RaiseAttackableLandFX(List<Land> attackableLands) => AttackableLandFX?.Invoke(attackableLands);

    public void RaiseUserLandsFxToggle(bool isOn) => UserLandsFxToggle?.Invoke(isOn);

    public void RaiseCheat(Cheat cheat) => Cheat?.Invoke(cheat);

    public void NotifyUserDominatedAllLands() => UserDominatedAllLands?.Invoke();

    public void NotifyUserLostAllLands() => UserLostAllLands?.Invoke();
}
