using System.Collections;
using System.Globalization;
using System.Text;
using Bazaroo.Native;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Bazaroo.EngineSide;

/// <summary>
/// Paces every battle: the two lands light up one after the other, both throws show with a throw sound, and after
/// a pause (shorter for a computer player) the model applies the result. The label keeps the last battle.
/// </summary>
public sealed class DiceRollingFX : Component
{
    public const float SelectStepSeconds = 0.2f;
    public const float ComputerShowSeconds = 0.5f;
    public const float UserShowSeconds = 1f;

    [Inject] private EventManager _eventManager = null!;
    [Inject] private BZEventManager _bzEventManager = null!;

    public Label Text_Label { get; set; } = null!;

    /// <summary>Colour chips beside the label's two lines: the attacker's and the defender's.</summary>
    public Image? AttackerSwatch { get; set; }

    public Image? DefenderSwatch { get; set; }

    /// <summary>Battles shown so far (their routines started).</summary>
    public int BattleCount { get; private set; }

    public void OnStartRollDiceFX(Player attacker, Land from, Land to, List<int> attackRolls, List<int> defRolls, Action attackEndCallback)
    {
        BattleCount++;
        StartRoutine(RollingRoutine(attacker, from, to, attackRolls, defRolls, attackEndCallback));
    }

    public void OnShowGameOverFX(Player player) => Text_Label.Text = string.Format(CultureInfo.InvariantCulture, "{0} win !!", player);

    public void PlayDiceRollSound()
    {
        var r = TRandom.Range(0f, 1f);
        var name = r < 0.3f ? SoundNames.DiceWood : r < 0.6f ? SoundNames.DiceRoll2 : SoundNames.DiceRoll1;
        _eventManager.Raise_PlaySoundUI(name, 1f, 1f, 1f);
    }

    /// <summary>The two lines of a battle: the attacker's throw and the defender's, each with its sum.</summary>
    public static string BattleText(Player attacker, Land from, Land to, List<int> attackRolls, List<int> defRolls) =>
        new StringBuilder()
            .Append(CultureInfo.InvariantCulture, $"attacker {attacker} dice x{from.DiceAmount} : {string.Join(", ", attackRolls)} : Sum={attackRolls.Sum()} ")
            .Append("\r\n")
            .Append(CultureInfo.InvariantCulture, $"defend dice x{to.DiceAmount} : {string.Join(", ", defRolls)} : Sum={defRolls.Sum()} ")
            .ToString();

    protected override void OnCreated()
    {
        _bzEventManager.StartRollDiceFX += OnStartRollDiceFX;
        _bzEventManager.ShowGameOverFX += OnShowGameOverFX;
    }

    protected override void OnDestroyed()
    {
        _bzEventManager.StartRollDiceFX -= OnStartRollDiceFX;
        _bzEventManager.ShowGameOverFX -= OnShowGameOverFX;
    }

    private IEnumerator RollingRoutine(Player attacker, Land from, Land to, List<int> attackRolls, List<int> defRolls, Action attackEndCallback)
    {
        TDebug.Assert(from.OwnerPlayerRef == attacker, $"{attacker} does not own {from}");
        _bzEventManager.RaiseSelectLandFX(from);
        yield return Wait.Seconds(SelectStepSeconds);

        _bzEventManager.RaiseSelectLandFX(to);
        yield return Wait.Seconds(SelectStepSeconds);

        var defender = to.Owner;
        _bzEventManager.RaiseShowRollDiceFX(attacker, defender, attackRolls, defRolls);
        PlayDiceRollSound();
        var text = BattleText(attacker, from, to, attackRolls, defRolls);
        Text_Label.Text = text;
        TDebug.Log(text);
        if (AttackerSwatch is { } a)
        {
            a.Color = BoardPalette.Of(attacker.Color);
        }

        if (DefenderSwatch is { } d)
        {
            d.Color = BoardPalette.Of(defender.Color);
        }

        yield return Wait.Seconds(attacker.IsAIPlayer ? ComputerShowSeconds : UserShowSeconds);

        _bzEventManager.RiseHideRollDiceFX();
        _bzEventManager.RaiseDeSelectLandFX(from);
        _bzEventManager.RaiseDeSelectLandFX(to);
        attackEndCallback();
    }
}
