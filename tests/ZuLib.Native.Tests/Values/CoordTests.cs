/*
 * Pins the behaviour of Coord, a pair of whole numbers on a grid. Its text form links several
 * tests: ToString writes it, Parse reads it and JSON dictionary keys use it, so a change of format
 * must keep all three in step.
 */
using Newtonsoft.Json;

namespace ZuLib.Native.Tests.Values;

public sealed class CoordTests
{
    /// <summary>
    /// A percent of -1 gives the start and 2 gives the end. Halves go to the even neighbour: 1.5
    /// becomes 2, 0.5 becomes 0 and 2.5 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 0, 0.5f, 2, 0)]
    [InlineData(0, 0, 1, 0, 0.5f, 0, 0)]
    [InlineData(0, 0, -3, 0, 0.5f, -2, 0)]
    [InlineData(2, 5, 9, 9, -1f, 2, 5)]
    [InlineData(2, 5, 9, 9, 2f, 9, 9)]
    [InlineData(0, 0, 10, -10, 0.25f, 2, -2)]
    public void Lerp_ClampsThePercent_AndRoundsHalvesToEven(int ax, int ay, int bx, int by, float percent, int x, int y)
    {
        Assert.Equal(new Coord(x, y), Coord.Lerp(new Coord(ax, ay), new Coord(bx, by), percent));
    }

    [Theory]
    [InlineData(3, -4, "Coord : 3,-4")]
    [InlineData(0, 0, "Coord : 0,0")]
    [InlineData(-12, 7, "Coord : -12,7")]
    public void TextForm_ReadsBack_WithAndWithoutItsPrefix(int x, int y, string text)
    {
        var coord = new Coord(x, y);

        Assert.Equal(text, coord.ToString());
        Assert.Equal(coord, Coord.Parse(text));
        Assert.Equal(coord, Coord.Parse(text.Replace("Coord : ", string.Empty, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Coord : 3")]
    [InlineData("Coord : a,b")]
    public void Parse_OfAMalformedText_Throws(string text)
    {
        Assert.ThrowsAny<Exception>(() => Coord.Parse(text));
    }

    [Fact]
    public void Hash_OfDifferentCoords_MayCollide_ButEqualityTellsThemApart()
    {
        // Both hash to 10000, as x * 10000 + y would give, so hash tables must rely on Equals to
        // separate them.
        var a = new Coord(1, 0);
        var b = new Coord(0, 10000);

        Assert.Equal(10000, a.GetHashCode());
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.False(a.Equals(b));
    }

    /// <summary>
    /// Only the signs count, with positive y as north: (-5, -2) is not a true diagonal but still
    /// gives SW.
    /// </summary>
    [Theory]
    [InlineData(1, 1, Coord.EDirection.NE)]
    [InlineData(1, 0, Coord.EDirection.E)]
    [InlineData(1, -1, Coord.EDirection.SE)]
    [InlineData(0, 1, Coord.EDirection.N)]
    [InlineData(0, 0, Coord.EDirection.Center)]
    [InlineData(0, -1, Coord.EDirection.S)]
    [InlineData(-1, 1, Coord.EDirection.NW)]
    [InlineData(-1, 0, Coord.EDirection.W)]
    [InlineData(-5, -2, Coord.EDirection.SW)]
    public void GetDirectionTo_FollowsTheSignsOfTheDifferences(int dx, int dy, Coord.EDirection expected)
    {
        var from = new Coord(4, 4);

        Assert.Equal(expected, from.GetDirectionTo(from + new Coord(dx, dy)));
    }

    [Fact]
    public void Neighbours_AreUpDownLeftRight_AndOnlyThoseAreBeside()
    {
        var c = new Coord(2, 3);

        // The order is part of the check. A diagonal cell, the cell itself and a cell two steps
        // away are not beside it.
        Assert.Equal([new Coord(2, 4), new Coord(2, 2), new Coord(1, 3), new Coord(3, 3)], c.NeighborCoords4Way());
        Assert.All(c.NeighborCoords4Way(), n => Assert.True(c.IsBeside(n)));
        Assert.False(c.IsBeside(new Coord(3, 4)));
        Assert.False(c.IsBeside(c));
        Assert.False(c.IsBeside(new Coord(4, 3)));
    }

    [Fact]
    public void Arithmetic_Distances_AndConversions()
    {
        var a = new Coord(1, 2);
        var b = new Coord(4, 6);

        Assert.Equal(new Coord(5, 8), a + b);
        Assert.Equal(new Coord(-3, -4), a - b);
        Assert.Equal(new Coord(3, 6), a * 3);
        // The differences are 3 and 4. Distance gives 5, while FastDistance skips the root and
        // gives 25, so it must be compared with squared limits.
        Assert.Equal(5.0, Coord.Distance(a, b));
        Assert.Equal(25.0, Coord.FastDistance(a, b));
        // Fractions are cut toward zero, so -1.9 becomes -1 where rounding down would give -2. The
        // third component is dropped.
        Assert.Equal(new Coord(-1, 2), Coord.FromVector3(new TVector3(-1.9f, 2.9f, 8f)));
        Assert.Equal(new Coord(7, 0), Coord.XOnlyCoord(7));
        Assert.Equal([new Coord(1, 2), new Coord(3, 4)], Coord.FromTuples([(1, 2), (3, 4)]));

        // This changes the value in place, so it must come after the checks that need (1, 2).
        a.SetValueByForceForPerformance(9, 9);
        Assert.Equal(new Coord(9, 9), a);
    }

    [Fact]
    public void Json_KeysADictionaryByTheTextForm_AndReadsItBack()
    {
        var map = new Dictionary<Coord, int> { [new Coord(3, -4)] = 1, [Coord.one] = 2 };

        var json = JsonConvert.SerializeObject(map);
        var back = JsonConvert.DeserializeObject<Dictionary<Coord, int>>(json);

        Assert.Contains("\"Coord : 3,-4\":1", json, StringComparison.Ordinal);
        Assert.Equal(map, back);
    }

    [Fact]
    public void Converter_WithoutDestinationType_ThrowsArgumentNull()
    {
        var converter = new CoordConverter();

        var error = Assert.Throws<ArgumentNullException>(() => converter.ConvertTo(null, null, Coord.zero, null!));

        // Only the start is compared, because .NET can append the parameter name to the message.
        Assert.StartsWith("destination Type is null", error.Message);
    }
}
