/*
 * Plays whole seeded matches through the model alone, then checks the two cheats against the dealt
 * map. Start runs the first turns until a battle waits or the user must choose. From there a test
 * moves the game on by finishing battles or pressing pass, or raises a cheat and compares the
 * lands with a snapshot taken before.
 */
namespace Bazaroo.Native.Tests;

[Collection(ModelCollection.Name)]
public sealed class MatchTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(21)]
    public void AUserWhoAlwaysPasses_LosesTheMatch(int seed)
    {
        using var match = new NativeMatch(seed).Start();

        // Each pass does one thing: finish the waiting battle, or pass for the user when none
        // waits. The limit ends a match that never finishes, and the state check below then fails.
        for (var round = 0; round < 5000 && !match.Turns.IsGameOver; round++)
        {
            if (!match.FinishBattle())
            {
                // With no battle waiting, only the user can move the game on, so being unable to
                // pass means the model is stuck.
                Assert.True(match.User.CanPass, $"round {round}: nothing waits but the user cannot pass");
                match.Hub.RaiseUserPressTurnPassButton();
            }
        }

        Assert.Equal(GameState.GameOverUserLost, match.Turns.Debug_GameState);
        Assert.Empty(match.UserPlayer.ControllingLands);
        Assert.Contains(GameState.GameOverUserLost, match.States);
    }

    [Fact]
    public void TheAlmostWinCheat_HandsOverAllButOneLand_WithFullDice_AndTheGameGoesOn()
    {
        using var match = new NativeMatch(4).Start();
        // ToList fixes the set now; a lazy query would be evaluated after the cheat and see the
        // new owners.
        var before = match.Map.Lands.Where(l => l.OwnerPlayerRef != match.UserPlayer).ToList();
        var keptOwner = before[0].OwnerPlayerRef;
        // Owner and dice are copied because the cheat changes the land objects themselves.
        var keptDice = before[0].DiceAmount;

        match.Hub.RaiseCheat(Cheat.UserAlmostWin);

        var notMine = match.Map.Lands.Where(l => l.OwnerPlayerRef != match.UserPlayer).ToList();
        // The land left out is the first one in map order that is not the user's.
        Assert.Equal([before[0]], notMine);
        Assert.Equal((keptOwner, keptDice), (notMine[0].OwnerPlayerRef, notMine[0].DiceAmount));
        Assert.All(before.Skip(1), l => Assert.Equal(8, l.DiceAmount));
        Assert.False(match.Turns.IsGameOver);
    }

    [Fact]
    public void TheAlmostLoseCheat_LeavesTheUserItsWeakestLand_AndGivesRedEverythingElseAtFullDice()
    {
        using var match = new NativeMatch(6).Start();
        var mine = match.Map.Lands.Where(l => l.OwnerPlayerRef == match.UserPlayer).ToList();
        // On a tie the first land in map order counts as the weakest. It is picked before the
        // cheat changes any dice.
        var weakest = mine.First(l => l.DiceAmount == mine.Min(m => m.DiceAmount));

        match.Hub.RaiseCheat(Cheat.UserAlmostLose);

        Assert.Equal([weakest], match.UserPlayer.ControllingLands);
        // Owner ID 1 is red, the first player made.
        Assert.All(match.Map.Lands.Where(l => l != weakest), l => Assert.Equal((1, 8), (l.Owner.ID, l.DiceAmount)));
        Assert.False(match.Turns.IsGameOver);
    }
}
