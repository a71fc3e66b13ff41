/*
 * Checks what the user's clicks and the pass button do during a turn. UsersTurn lays a board,
 * brings the turn to the user and records the hub's effect events as short texts. Tests then raise
 * clicks on the hub and compare those texts, the sounds and the UserTurnState. The state goes from
 * SelectingUserLand to SelectingMonsterLand, is None during a battle, and returns to
 * SelectingUserLand when the battle ends.
 */
namespace Bazaroo.Native.Tests;

[Collection(ModelCollection.Name)]
public sealed class UserTurnTests
{
    /// <summary>
    /// The caller owns the returned match and must dispose it. Of the user's lands, mine borders
    /// red, other borders far, and one has a single die.
    /// </summary>
    private static (NativeMatch Match, Dictionary<string, Land> Lands, List<string> Fx) UsersTurn()
    {
        var match = new NativeMatch();
        var laid = BoardFixture.Lay(match,
            ["mine:1:4", "one:1:1", "other:1:3", "red:0:1", "far:0:1", "green:2:3"],
            "mine-red", "mine-one", "other-far", "mine-other", "green-far");
        var fx = new List<string>();
        match.Hub.SelectLandFX += l => fx.Add("select " + Name(laid, l));
        match.Hub.DeSelectLandFX += l => fx.Add("deselect " + Name(laid, l));
        match.Hub.AttackableLandFX += ls => fx.Add("marks [" + string.Join(",", ls.Select(l => Name(laid, l))) + "]");
        match.Hub.ShowGuildText += t => fx.Add("guide " + t);

        // Red has nothing to attack with, so the turn comes to the user; after it green attacks far and waits.
        match.Turns.DoTurn(GameState.PassToNextPlayer);
        // Drops anything recorded while the turn was handed over, so a test sees only the effects
        // of its own clicks.
        fx.Clear();
        return (match, laid, fx);
    }

    /// <summary>
    /// Looks a land up in reverse to get its board name, and throws if the land was not laid by
    /// this fixture.
    /// </summary>
    private static string Name(Dictionary<string, Land> lands, Land land) => lands.First(p => p.Value == land).Key;

    [Fact]
    public void SelectingAnOwnLand_OutlinesItAndMarksItsComputerNeighbours()
    {
        var (match, lands, fx) = UsersTurn();
        using var _ = match;

        match.Hub.RaiseUserSelectLand(lands["mine"]);

        // mine also borders one and other, but they belong to the user and are left out of the
        // marks.
        Assert.Equal(["select mine", "marks [red]", "guide select Monster land."], fx);
        Assert.Equal(UserTurnState.SelectingMonsterLand, match.User.UserTurnState);
    }

    [Theory]
    [InlineData("one")]
    [InlineData("red")]
    public void ASingleDieOrComputerLand_CannotBeSelected(string land)
    {
        var (match, lands, fx) = UsersTurn();
        using var _ = match;

        match.Hub.RaiseUserSelectLand(lands[land]);

        // Other sounds may have played on the way to this turn, so the list is filtered and must
        // hold exactly one Error.
        Assert.Equal(["Error"], match.Sounds.Where(s => s == "Error"));
        Assert.Empty(fx);
        Assert.Equal(UserTurnState.SelectingUserLand, match.User.UserTurnState);
    }

    [Fact]
    public void AnUnlinkedComputerLand_PlaysError_AndKeepsTheSelection()
    {
        var (match, lands, fx) = UsersTurn();
        using var _ = match;
        match.Hub.RaiseUserSelectLand(lands["mine"]);
        fx.Clear();

        match.Hub.RaiseUserSelectLand(lands["far"]);

        Assert.Contains("Error", match.Sounds);
        Assert.Empty(fx);
        Assert.Equal(UserTurnState.SelectingMonsterLand, match.User.UserTurnState);
    }

    [Fact]
    public void AnotherOwnLand_MovesTheSelection_AndClearsTheOldMarks()
    {
        var (match, lands, fx) = UsersTurn();
        using var _ = match;
        match.Hub.RaiseUserSelectLand(lands["mine"]);
        fx.Clear();

        match.Hub.RaiseUserSelectLand(lands["other"]);

        // The empty list of marks removes red's before far is marked. The order matters, because
        // clearing afterwards would wipe the new marks.
        Assert.Equal(["deselect mine", "marks []", "select other", "marks [far]", "guide select Monster land."], fx);
    }

    [Fact]
    public void ALinkedComputerLand_StartsTheBattle_AndClicksWaitUntilItEnds()
    {
        var (match, lands, _) = UsersTurn();
        using var __ = match;
        match.Hub.RaiseUserSelectLand(lands["mine"]);

        match.Hub.RaiseUserSelectLand(lands["red"]);
        Assert.Equal(UserTurnState.None, match.User.UserTurnState);
        match.Hub.RaiseUserSelectLand(lands["other"]);
        // The click on other came while the battle was pending, so it must not have started a
        // second one.
        Assert.Single(match.PendingBattles);

        match.FinishBattle();
        Assert.Equal(UserTurnState.SelectingUserLand, match.User.UserTurnState);
    }

    [Fact]
    public void APass_WhileSelecting_ClearsTheSelectionAndMarks_AndEndsTheTurn()
    {
        var (match, lands, fx) = UsersTurn();
        using var _ = match;
        match.Hub.RaiseUserSelectLand(lands["mine"]);
        fx.Clear();

        match.Hub.RaiseUserPressTurnPassButton();

        // Only the first two effects are compared, since the next player's turn can add its own
        // after them.
        Assert.Equal(["deselect mine", "marks []"], fx.Take(2));
        Assert.Equal(UserTurnState.None, match.User.UserTurnState);
        Assert.NotEqual(match.UserPlayer, match.Turns.CurrentPlayer);
    }

    [Fact]
    public void APass_DuringABattleOrAnotherPlayersTurn_IsIgnored()
    {
        var (match, lands, _) = UsersTurn();
        using var __ = match;
        match.Hub.RaiseUserSelectLand(lands["mine"]);
        match.Hub.RaiseUserSelectLand(lands["red"]);

        match.Hub.RaiseUserPressTurnPassButton();
        Assert.Equal(match.UserPlayer, match.Turns.CurrentPlayer);

        // The pass pressed during the battle was not remembered: the user still has the turn and
        // has to press again once the battle is over.
        match.FinishBattle();
        match.Hub.RaiseUserPressTurnPassButton();
        var afterUser = match.Turns.CurrentPlayer;
        // Green is now waiting on its battle for far, so the current player would change here only
        // if the user's press were wrongly accepted.
        match.Hub.RaiseUserPressTurnPassButton();
        match.Hub.RaiseUserSelectLand(lands["other"]);

        Assert.NotEqual(match.UserPlayer, afterUser);
        Assert.Equal(afterUser, match.Turns.CurrentPlayer);
        Assert.Equal(UserTurnState.None, match.User.UserTurnState);
    }
}
