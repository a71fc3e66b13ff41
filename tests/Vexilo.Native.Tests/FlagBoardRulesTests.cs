/*
 * Checks two board rules on fake flags, without a scene: which flag a moved one would merge with,
 * and whether a drop counts as over the list.
 */
using System.Numerics;

namespace Vexilo.Native.Tests;

public class FlagBoardRulesTests
{
    /// <summary>
    /// The reach is inclusive: in the fourth case A is exactly 1 away and still found. In the third
    /// the nearest flags are 1.2 away, so there is no target. In the fifth all three are 0.6 away
    /// and A wins by coming first.
    /// </summary>
    [Theory]
    [InlineData("A", 0.5f, 0f, 0.8f, 0f, 5f, 5f)]
    [InlineData("B", 0.9f, 0f, 0f, 0.6f, 5f, 5f)]
    [InlineData(null, 1.2f, 0f, 0f, -1.2f, 0.9f, 0.9f)]
    [InlineData("A", 1f, 0f, 5f, 5f, 5f, 5f)]
    [InlineData("A", 0.6f, 0f, -0.6f, 0f, 0f, 0.6f)]
    [InlineData("C", 3f, 3f, 2f, 2f, 0.1f, -0.1f)]
    public void MergeTarget_IsTheNearestFlagInReach_TheEarlierOnATie(string? expected, float ax, float ay, float bx, float by, float cx, float cy)
    {
        var moved = new FakeFlag("Moved", Vector2.Zero);
        // The moved flag is on the board too, at distance 0 from itself, so the search has to
        // leave it out.
        var board = new List<FakeFlag> { new("A", new(ax, ay)), moved, new("B", new(bx, by)), new("C", new(cx, cy)) };
        Assert.Equal(expected, FlagBoardRules.ClosestWithin(board, moved, reach: 1f)?.Name);
    }

    [Fact]
    public void AFlagAlone_HasNoTarget_EvenAtItsOwnPlace()
    {
        var moved = new FakeFlag("Moved", Vector2.Zero);
        Assert.Null(FlagBoardRules.ClosestWithin([moved], moved, 1f));
    }

    /// <summary>
    /// The edge value 150 itself still counts as the board.
    /// </summary>
    [Theory]
    [InlineData(150f, false)]
    [InlineData(150.5f, true)]
    [InlineData(-400f, false)]
    public void ADropBeyondTheListEdge_IsOverTheList(float localX, bool over) =>
        Assert.Equal(over, FlagBoardRules.IsOverListArea(new FakeFlag("F", Vector2.Zero, localX)));

    private sealed class FakeFlag(string name, Vector2 world, float localX = 0f) : IFlagGo
    {
        public string Name => name;

        public FlagData FlagData => new() { Name = name };

        public Vector2 WorldPosition => world;

        public float LocalX => localX;
    }
}
