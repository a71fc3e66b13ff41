using System.Globalization;
using Bazaroo.EngineSide;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Bazaroo.Native;

/// <summary>
/// One battle: both sides throw a die per die on their land, the display paces it, then the attacker takes the land
/// only with a strictly higher sum; the attacking land keeps one die either way.
/// </summary>
public sealed class AttackManager : IInitializable
{
    private readonly BZEventManager _bzEventManager;
    private readonly EventManager _eventManager;
    private AttackRollData _currentAttackRollData;
    private Action? _attackEndCallbackRef;

    public AttackManager(BZEventManager bzEventManager, EventManager eventManager)
    {
        _bzEventManager = bzEventManager;
        _eventManager = eventManager;
    }

    /// <summary>What the battle display calls when it has shown the battle.</summary>
    public Action DiceRollingFxDoneCallback { get; private set; } = () => { };

    public void Initialize() => DiceRollingFxDoneCallback = () => ApplyDiceRollingResult(_currentAttackRollData);

    /// <summary>One throw: a value 1 to 6 per die.</summary>
    public static List<int> ThrowDices(int diceAmount)
    {
        var rolls = new List<int>(diceAmount);
        for (var i = 0; i < diceAmount; i++)
        {
            rolls.Add(TRandom.Range(1, 7));
        }

        return rolls;
    }

    public void StartAttackRoll(Player attacker, Land attackLand, Land toLand, Action attackEndCallback)
    {
        var attackRolls = ThrowDices(attackLand.DiceAmount);
        var defRolls = ThrowDices(toLand.DiceAmount);
        _currentAttackRollData = new AttackRollData(attackLand, toLand, attackRolls, defRolls);
        _bzEventManager.Raise_StartRollDiceFX(attacker, attackLand, toLand, attackRolls, defRolls, DiceRollingFxDoneCallback);
        _attackEndCallbackRef = attackEndCallback;
    }

    public void ApplyDiceRollingResult(AttackRollData data)
    {
        var attackLand = data.AttackLand;
        var defLand = data.DefLand;
        var won = data.AttackRolls.Sum() > data.DefRolls.Sum();
        if (won)
        {
            _bzEventManager.RaiseChangeLandOwner(defLand, attackLand.Owner);
            _bzEventManager.RaiseChangeDiceCount(defLand, attackLand.DiceAmount - 1);
        }

        _bzEventManager.RaiseChangeDiceCount(attackLand, 1);
        _eventManager.Raise_PlaySoundUI(won ? SoundNames.Positive : SoundNames.Negative, 1f, 1f, 1f);
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, won ? "attacker {0} takes land! {1} -> {2}" : "attack {0} failed land! {1} -> {2}",
            attackLand.Owner, attackLand, defLand));
        _attackEndCallbackRef?.Invoke();
    }

    /// <summary>One thrown battle: the two lands and both throws.</summary>
    public readonly record struct AttackRollData(Land AttackLand, Land DefLand, List<int> AttackRolls, List<int> DefRolls);
}
