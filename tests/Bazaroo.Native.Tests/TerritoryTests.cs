/*
 * Checks how a player's largest joined group of lands is found and how it sets the dice given at
 * the end of a turn. Boards are written as text and laid by BoardFixture: a land is
 * name:owner:dice and a link is name-name. Owner 1 is the user player, whose ID is 2, and the
 * fixture returns the lands by name so that results can be compared with them.
 */
namespace Bazaroo.Native.Tests;

[Collection(ModelCollection.Name)]
public sealed class TerritoryTests
{
    /// <summary>
    /// Columns are the board's description, its lands, its links and the expected group. In the
    /// second row x belongs to owner 0 and cuts a off from b and c, so the group of two wins over
    /// the group of one.
    /// </summary>
    public static TheoryData<string, string[], string[], string[]> Boards => new()
    {
        { "a chain of own lands", ["a:1:2", "b:1:2", "c:1:2"], ["a-b", "b-c"], ["a", "b", "c"] },
        { "the larger of two groups", ["a:1:2", "x:0:2", "b:1:2", "c:1:2"], ["a-x", "x-b", "b-c"], ["b", "c"] },
        { "a tie goes to the earliest land's group", ["a:1:2", "b:1:2", "x:0:2", "c:1:2", "d:1:2"], ["a-b", "b-x", "x-c", "c-d"], ["a", "b"] },
        { "a path through another owner does not join", ["a:1:2", "x:2:2", "b:1:2"], ["a-x", "x-b"], ["a"] },
        { "a ring counts each land once", ["a:1:2", "b:1:2", "c:1:2", "x:0:2"], ["a-b", "b-c", "c-a", "c-x"], ["a", "b", "c"] },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void TheLargestTerritory_IsTheBiggestGroupJoinedThroughOwnLands(string board, string[] lands, string[] links, string[] expected)
    {
        using var match = new NativeMatch();
        var laid = BoardFixture.Lay(match, lands, links);

        var territory = match.UserPlayer.GetLongestContiguousLands();

        // SequenceEqual makes the order part of the check, so the lands must come in the listed
        // order and none may appear twice.
        Assert.True(expected.Select(n => laid[n]).SequenceEqual(territory), board);
    }

    [Fact]
    public void APlayerWithoutLand_FailsTheAssert()
    {
        // MakePlayers alone gives players but lays no lands, so there is no group to start from.
        using var match = new NativeMatch();
        match.Map.MakePlayers();

        Assert.Throws<ZuLib.Native.TAssertException>(() => match.UserPlayer.GetLongestContiguousLands());
    }

    [Theory]
    [InlineData(new[] { 7, 7, 7 }, 3, new[] { 8, 8, 8 })]
    [InlineData(new[] { 8, 8, 8, 8, 8 }, 0, new[] { 8, 8, 8, 8, 8 })]
    [InlineData(new[] { 8, 7, 8 }, 1, new[] { 8, 8, 8 })]
    public void TheTurnEndBonus_IsOneDiePerLandOfTheLargestTerritory_UpToEightEach(int[] dice, int gained, int[] after)
    {
        using var match = new NativeMatch();
        var lands = dice.Select((d, i) => $"l{i}:1:{d}").ToArray();
        // Joins neighbours into one chain: three dice values give l0-l1 and l1-l2, so the
        // territory is as large as the array.
        var links = Enumerable.Range(1, dice.Length - 1).Select(i => $"l{i - 1}-l{i}").ToArray();
        var laid = BoardFixture.Lay(match, lands, links);

        match.Map.PlayerGetTurnEndBonusDice(match.UserPlayer);

        Assert.Equal(after, laid.Values.Select(l => l.DiceAmount));
        Assert.Equal(dice.Sum() + gained, match.UserPlayer.GetPoint());
        Assert.Equal(["Positive2"], match.Sounds);
        // The log names the size of the territory, not the dice that found room: a full board of
        // five still logs 5.
        Assert.Contains($"player:2 takes {dice.Length} dices.", match.Log);
    }
}
