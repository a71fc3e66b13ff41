/*
 * Checks the dealt map: its size, links, owners and dice, plus the players and the neighbour
 * lookup behind it. Most tests build a seeded NativeMatch and call the map manager directly,
 * without running any turns. Links are stored on both lands, so sums over ConnectedLands count
 * each link twice. Reachable walks those links to show that the map is in one piece.
 */
using ZuLib.Native;

namespace Bazaroo.Native.Tests;

[Collection(ModelCollection.Name)]
public sealed class MapGenerationTests
{
    [Fact]
    public void EverySeededMap_HoldsThirtyLinkedLands_DealtEvenly_WithTheStartDice()
    {
        for (var seed = 1; seed <= 60; seed++)
        {
            // Each seed gets a fresh match, disposed at the end of its pass, which puts the
            // previous log sink and settings store back before the next.
            using var match = new NativeMatch(seed);
            var map = match.Map;
            map.MakePlayerAndMap(match.Resolve<GameStarter>());
            var lands = map.Lands;
            // Carried by the assertions so that a failure names the seed to replay.
            var because = $"seed {seed}";

            Assert.True(lands.Count == 30, because);
            Assert.True(lands.Select(l => l.Coord).Distinct().Count() == 30, because);
            Assert.All(lands, l => Assert.True(l.Coord.X is >= 0 and < 8 && l.Coord.Y is >= 0 and < 5, because));
            Assert.All(lands, l => Assert.Same(l, map.LandAt(l.Coord)));
            // Each link must be known from both ends.
            Assert.All(lands, l => Assert.All(l.ConnectedLands, o => Assert.Contains(l, o.ConnectedLands)));
            Assert.All(lands, l => Assert.All(l.ConnectedLands, o =>
                Assert.True(Math.Abs(o.Coord.X - l.Coord.X) <= 1 && Math.Abs(o.Coord.Y - l.Coord.Y) <= 1, because)));
            Assert.True(Reachable(lands[0]) == 30, because);
            // 30 lands × density 2 × 2 ends = 120, which is 60 links.
            Assert.True(lands.Sum(l => l.ConnectedLands.Count) >= 120, because);
            Assert.All(lands, l => Assert.InRange(l.DiceAmount, 1, 8));
            Assert.All(map.Players, p =>
            {
                Assert.True(p.ControllingLands.Count == 6, because);
                // Thirty lands over five players make 6 each, and 6 × 3 dice per land = 18.
                Assert.True(p.GetPoint() == 18, because);
                Assert.All(p.ControllingLands, l => Assert.Same(p, l.OwnerPlayerRef));
            });
        }
    }

    [Fact]
    public void ThePlayers_AreMadeInTurnOrder_RedFirst_WithTheUserBlue()
    {
        using var match = new NativeMatch();
        var prepared = new List<Player>();
        // Subscribed before MakePlayers, which raises it.
        match.Map.PlayerPreparedAction += p => prepared.AddRange(p);

        match.Map.MakePlayers();

        Assert.Equal(
            [(1, TColor.Red, true), (2, TColor.Blue, false), (3, TColor.Green, true), (4, TColor.Yellow, true), (5, TColor.Magenta, true)],
            match.Map.Players.Select(p => (p.ID, p.Color, p.IsAIPlayer)));
        Assert.Same(match.Map.Players[1], match.UserPlayer);
        Assert.Equal(match.Map.Players, prepared);
        Assert.Equal("player:2", match.UserPlayer.ToString());
    }

    [Fact]
    public void ExtraLinks_StopAtSixPerLand_WhenTheTargetCannotBeReached()
    {
        // Density 10 asks for 30 × 10 × 2 = 600 link ends. A cell has at most 8 neighbours, so
        // even 30 × 8 = 240 stays far below, and linking has to give up and log.
        using var match = new NativeMatch(5, new BZGameSetting { ConnectDensity = 10f });
        match.Map.MakePlayerAndMap(match.Resolve<GameStarter>());

        var grown = match.Map.Lands.Sum(l => l.ConnectedLands.Count);
        Assert.True(grown < 600);
        Assert.Contains(match.Log, l => l.StartsWith("ConnectRandomLands done. target connection is 600, now ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Expected cells are pairs from the two arrays, and order counts: for the corner (0, 0) they
    /// are (0, 1), (1, 0), (1, 1). A corner has three neighbours, an inner cell eight, and the cell
    /// itself is left out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 0, 1, 1 }, new[] { 1, 0, 1 })]
    [InlineData(7, 4, new[] { 6, 6, 7 }, new[] { 3, 4, 3 })]
    [InlineData(3, 2, new[] { 2, 2, 2, 3, 3, 4, 4, 4 }, new[] { 1, 2, 3, 1, 3, 1, 2, 3 })]
    public void NeighbourCells_AreThoseAroundInsideTheGrid_XOuterYInner(int x, int y, int[] xs, int[] ys)
    {
        var cells = MapManager.GetNeiborCoords(new Coord(x, y), 8, 5);

        Assert.Equal(xs.Zip(ys, (a, b) => new Coord(a, b)), cells);
    }

    /// <summary>
    /// Counts the lands that can be reached from the start, itself included, by a breadth-first
    /// walk.
    /// </summary>
    private static int Reachable(Land start)
    {
        var seen = new HashSet<Land> { start };
        var queue = new Queue<Land>([start]);
        while (queue.TryDequeue(out var land))
        {
            foreach (var next in land.ConnectedLands)
            {
                // Add is false for a land already seen, which stops the two-way links from looping
                // for ever.
                if (seen.Add(next))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return seen.Count;
    }
}
