/*
 * Tests how a dice battle is displayed and timed by running the scene frame by frame. Each test
 * builds its own DiceSceneRun, listens to the hub's events, steps until a condition holds and then
 * checks times, label text or turn state. Durations come from the scene's clock, so the speed of
 * the test machine does not matter.
 */
using Bazaroo.Native;

namespace Bazaroo.EngineSide.Tests;

[Collection(DiceSceneCollection.Name)]
public sealed class BattleDisplayTests
{
    [Fact]
    public void AComputerBattle_TakesNineTenthsOfASecond_AndAUserBattleOneAndAHalfLess()
    {
        using var run = new DiceSceneRun();
        var clock = run.Runtime.Clock;
        var started = new List<double>();
        var ended = new List<double>();
        run.Hub.StartRollDiceFX += (_, _, _, _, _, _) => started.Add(clock.Time);
        run.Hub.HideRollDiceFX += () => ended.Add(clock.Time);

        run.Until("the first computer battle ends", () => ended.Count == 1, DiceSceneRun.RoundFrames);
        // Events fall on frames, so the end may come up to one Dt late; 1e-4 allows for rounding.
        Assert.InRange(ended[0] - started[0], 0.9 - 1e-4, 0.9 + DiceSceneRun.Dt + 1e-4);

        run.UntilUsersTurn();
        // Picks a land that can attack: more than one die, and a neighbour owned by a computer
        // player.
        var mine = run.Map.UserPayer!.ControllingLands.First(l => l.DiceAmount > 1 && l.ConnectedLands.Any(o => o.Owner.IsAIPlayer));
        run.Click(mine);
        var target = mine.ConnectedLands.First(o => o.Owner.IsAIPlayer);
        run.Click(target);
        // Read straight after the second click, so it relies on that click having started the
        // battle; otherwise it would hold an earlier battle's start.
        var userStart = started[^1];
        run.Until("the user's battle ends", () => ended.Count == started.Count, DiceSceneRun.RoundFrames);

        Assert.InRange(ended[^1] - userStart, 1.4 - 1e-4, 1.4 + DiceSceneRun.Dt + 1e-4);
    }

    [Fact]
    public void TheLabel_ShowsBothThrowsWithTheirSums_AndKeepsTheLastBattle()
    {
        using var run = new DiceSceneRun();
        var fx = run.Resolve<DiceRollingFX>();
        List<int>? attack = null;
        List<int>? defend = null;
        run.Hub.ShowRollDiceFX += (_, _, a, d) => (attack, defend) = (a, d);

        run.Until("a battle shows", () => attack is not null, DiceSceneRun.RoundFrames);
        var text = fx.Text_Label.Text;
        run.Frames(30);

        Assert.StartsWith("attacker player:1 dice x", text, StringComparison.Ordinal);
        // Throws of 3 and 5 must read " : 3, 5 : Sum=8 " before the line break and the defender's
        // part.
        Assert.Contains(" : " + string.Join(", ", attack!) + " : Sum=" + attack!.Sum() + " \r\ndefend dice x", text, StringComparison.Ordinal);
        Assert.EndsWith(" : " + string.Join(", ", defend!) + " : Sum=" + defend!.Sum() + " ", text, StringComparison.Ordinal);
        // After 30 more frames the label must still hold the text captured when the battle first
        // showed.
        Assert.Equal(text, fx.Text_Label.Text);
    }

    [Fact]
    public void AClickDuringABattle_IsPassedOn_AndIgnoredByTheTurn()
    {
        using var run = new DiceSceneRun();
        run.Until("a battle shows", () => run.Resolve<DiceRollingFX>().BattleCount > 0, DiceSceneRun.RoundFrames);
        var clicked = new List<Land>();
        run.Hub.UserSelectLand += clicked.Add;
        var mine = run.Map.UserPayer!.ControllingLands.First(l => l.DiceAmount > 1);

        run.Click(mine);

        Assert.Equal([mine], clicked);
        // Fails only if the outline shows while another player has the turn.
        Assert.False(run.Views.LandGos[mine].IsOutlineShown && run.Turns.CurrentPlayer != run.Map.UserPayer);
        Assert.Equal(UserTurnState.None, run.User.UserTurnState);
    }
}
