/*
 * Checks how a battle is settled and how conquest ends the game, on small boards drawn by
 * BoardFixture. In its links and lands, owner 0 is red, a computer, and owner 1 is the user.
 * StartAttackRoll hands the throws to the display, which NativeMatch holds in a queue; a test then
 * either lets that battle finish with its random throws or passes chosen throws to
 * ApplyDiceRollingResult.
 */
namespace Bazaroo.Native.Tests;

[Collection(ModelCollection.Name)]
public sealed class BattleTests
{
    /// <summary>
    /// Sums decide: 15 against 12 takes the land and moves 5 - 1 = 4 dice in. A tie of 9 against 9
    /// leaves the defender its land and its 3 dice. The attacker drops to one die either way.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 6, 1, 1, 1 }, new[] { 4, 4, 4 }, true, 4, "Positive")]
    [InlineData(new[] { 2, 3, 4 }, new[] { 3, 3, 3 }, false, 3, "Negative")]
    [InlineData(new[] { 1, 1 }, new[] { 6 }, false, 1, "Negative")]
    [InlineData(new[] { 6, 6 }, new[] { 5, 6 }, true, 1, "Positive")]
    public void AnAttack_TakesTheLandOnlyWithAStrictlyHigherSum_AndLeavesOneDieBehind(int[] attackRolls, int[] defRolls, bool taken, int defenderDiceAfter, string sound)
    {
        using var match = new NativeMatch();
        // The "far" land keeps red alive when "to" falls; without it the capture would also win
        // the game.
        var laid = BoardFixture.Lay(match, [$"from:1:{attackRolls.Length}", $"to:0:{defRolls.Length}", "far:0:1"], "from-to", "to-far");
        var from = laid["from"];
        var to = laid["to"];
        var ended = 0;
        // The battle has to be started first, so that its end callback is in place when the chosen
        // rolls are applied below.
        match.Attacks.StartAttackRoll(match.UserPlayer, from, to, () => ended++);

        match.Attacks.ApplyDiceRollingResult(new AttackManager.AttackRollData(from, to, [.. attackRolls], [.. defRolls]));

        Assert.Equal(taken ? match.UserPlayer : match.Map.Players[0], to.OwnerPlayerRef);
        Assert.Equal((1, defenderDiceAfter), (from.DiceAmount, to.DiceAmount));
        Assert.Equal([sound], match.Sounds);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void TheDisplayIsHandedBothThrows_OneDieEach_AndTheBattleWaitsForIt()
    {
        using var match = new NativeMatch(7);
        var laid = BoardFixture.Lay(match, ["from:1:5", "to:0:3", "far:0:1"], "from-to", "to-far");
        (List<int> A, List<int> D)? shown = null;
        // This handler only records the throws; NativeMatch's own handler still queues the
        // callback that FinishBattle runs.
        match.Hub.StartRollDiceFX += (_, _, _, a, d, _) => shown = (a, d);

        match.Attacks.StartAttackRoll(match.UserPlayer, laid["from"], laid["to"], () => { });

        Assert.Equal((5, 3), (shown!.Value.A.Count, shown.Value.D.Count));
        Assert.All(shown.Value.A.Concat(shown.Value.D), v => Assert.InRange(v, 1, 6));
        // No dice move until the display calls back.
        Assert.Equal(5, laid["from"].DiceAmount);
        Assert.True(match.FinishBattle());
        // The attacking land ends with one die whether it wins or loses, so the random result does
        // not matter.
        Assert.Equal(1, laid["from"].DiceAmount);
    }

    [Fact]
    public void ConqueringTheLastComputerLand_WinsOnce_AndLaterTurnsAreRefused()
    {
        using var match = new NativeMatch();
        var laid = BoardFixture.Lay(match, ["mine:1:4", "last:0:1"], "mine-last");
        var wins = 0;
        match.Hub.UserDominatedAllLands += () => wins++;

        match.Attacks.StartAttackRoll(match.UserPlayer, laid["mine"], laid["last"], () => { });
        match.Attacks.ApplyDiceRollingResult(new AttackManager.AttackRollData(laid["mine"], laid["last"], [6, 6, 6, 6], [1]));
        // Asks for another turn after the win: it must add no state and only write the log line,
        // which says in Korean that DoTurn was entered after the game had ended.
        match.Turns.DoTurn(GameState.PassToNextPlayer);

        Assert.Equal(1, wins);
        Assert.Equal(GameState.GameOverUserWin, match.Turns.Debug_GameState);
        Assert.Equal([GameState.GameOverUserWin], match.States);
        Assert.Contains(match.Log, l => l.StartsWith("게임이 끝난 상태에서 DoTurn 진입함.", StringComparison.Ordinal));
    }

    [Fact]
    public void LosingTheUsersLastLand_LosesTheGame()
    {
        using var match = new NativeMatch();
        var laid = BoardFixture.Lay(match, ["red:0:5", "mine:1:1"], "red-mine");
        var losses = 0;
        match.Hub.UserLostAllLands += () => losses++;

        // Ownership changes here without a battle, which shows that the loss check follows the
        // change of owner itself.
        match.Hub.RaiseChangeLandOwner(laid["mine"], match.Map.Players[0]);

        Assert.Equal(1, losses);
        Assert.Equal(GameState.GameOverUserLost, match.Turns.Debug_GameState);
    }
}
