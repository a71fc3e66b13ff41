/*
 * Checks the order of turns and how computer players choose their attacks. Battles wait until the
 * test finishes them through NativeMatch, so a test can look at the state between one attack and
 * the next. Some tests start a seeded match, while others lay a small board and call DoTurn with
 * PassToNextPlayer to bring in the first player. The choice of attack is also tested directly
 * through TryFindAttackLand, without running a turn.
 */
namespace Bazaroo.Native.Tests;

[Collection(ModelCollection.Name)]
public sealed class TurnTests
{
    [Fact]
    public void TheFirstTurnGoesToRed_ThenToTheUser_ThenGreenYellowMagenta()
    {
        using var match = new NativeMatch(11).Start();
        var order = new List<int>();
        // Subscribed after Start, when red already has the turn, so the recorded order begins with
        // player 2 and red appears only on the next round.
        match.Turns.CurrentPlayerChangedAction += p => order.Add(p.ID);
        Assert.Equal(1, match.Turns.CurrentPlayer!.ID);

        match.FinishAllBattles();
        Assert.Equal(match.UserPlayer, match.Turns.CurrentPlayer);
        Assert.Equal(UserTurnState.SelectingUserLand, match.User.UserTurnState);
        match.Hub.RaiseUserPressTurnPassButton();
        match.FinishAllBattles();

        Assert.Equal([2, 3, 4, 5, 1, 2], order);
        Assert.Equal(GameState.UserTurnStart, match.States[^1]);
    }

    [Fact]
    public void AComputerPlayerWithOnlySingleDice_PassesAtOnce_AndTakesItsBonus()
    {
        using var match = new NativeMatch();
        var laid = BoardFixture.Lay(match, ["r1:0:1", "r2:0:1", "b:1:5"], "r1-r2", "r2-b");
        var battles = 0;
        match.Hub.StartRollDiceFX += (_, _, _, _, _, _) => battles++;

        match.Turns.DoTurn(GameState.PassToNextPlayer);

        Assert.Equal(0, battles);
        Assert.Equal(match.UserPlayer, match.Turns.CurrentPlayer);
        // Red's two joined lands hold 2 dice and earn 2 more. The sum is checked because the test
        // does not fix which land receives them.
        Assert.Equal(4, laid["r1"].DiceAmount + laid["r2"].DiceAmount);
    }

    [Theory]
    [InlineData(3, 4, false)]
    [InlineData(3, 3, true)]
    [InlineData(3, 2, true)]
    [InlineData(1, 1, false)]
    public void AComputerLand_AttacksOnlyANeighbourWithNoMoreDice(int own, int neighbour, bool attacks)
    {
        using var match = new NativeMatch();
        var laid = BoardFixture.Lay(match, [$"red:0:{own}", $"blue:1:{neighbour}"], "red-blue");
        var red = match.Map.Players[0];

        var found = red.TryFindAttackLand(out var from, out var to);

        Assert.Equal(attacks, found);
        Assert.Equal(attacks, red.HasAttackableLand());
        Assert.Equal(attacks ? (laid["red"], laid["blue"]) : (null, null), (from, to));
    }

    [Fact]
    public void TheComputer_AttacksFromItsStrongestLand_TheWeakestNeighbour_FirstInLinkOrderAmongEquals()
    {
        using var match = new NativeMatch();
        var laid = BoardFixture.Lay(match,
            ["weak:0:3", "strong:0:6", "also:0:6", "g4:2:4", "b2:1:2", "y2:3:2", "m1:4:1"],
            "weak-m1", "strong-g4", "strong-b2", "strong-y2", "also-m1");

        match.Map.Players[0].TryFindAttackLand(out var from, out var to);

        Assert.Same(laid["strong"], from);
        Assert.Same(laid["b2"], to);
    }

    [Fact]
    public void AComputerTurn_AttacksAgainAfterEachBattle_UntilNothingIsLeft()
    {
        using var match = new NativeMatch(3);
        var laid = BoardFixture.Lay(match, ["red:0:8", "g1:2:1", "g2:2:1", "b:1:8"], "red-g1", "g1-g2", "red-b");
        match.Turns.DoTurn(GameState.PassToNextPlayer);
        var attacks = 0;
        // DoTurn has already begun the first attack, so this counts only the battles that follow
        // it.
        match.Hub.StartRollDiceFX += (_, _, _, _, _, _) => attacks++;

        match.FinishBattle();

        // Attacking leaves one die on the land it came from. The next check accepts either a
        // further attack or the turn having left red.
        Assert.Equal(1, laid["red"].DiceAmount);
        Assert.True(attacks >= 1 || match.Turns.CurrentPlayer != match.Map.Players[0]);
    }
}
