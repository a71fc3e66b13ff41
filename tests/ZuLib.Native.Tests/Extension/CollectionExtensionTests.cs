/*
 * Checks the collection helpers on arrays, lists, sequences, two-dimensional maps, dictionaries
 * and linked lists, along with the enum and predicate utilities. The tests are independent and
 * mostly call a helper on a small literal collection, with attention to its edges: empty input,
 * wrap-around, indexes just out of range and missing entries. Where the exception text is part of
 * the behaviour it is compared in full.
 */
using ZuLib.NativeExtension;

namespace ZuLib.Native.Tests.Extension;

public sealed class CollectionExtensionTests
{
    private static readonly int[] OneTwoThree = [1, 2, 3];
    private static readonly int[] OneTwoOne = [1, 2, 1];

    /// <summary>
    /// Declared out of numeric order on purpose of the check below: iteration must yield Square
    /// (0), Star (1), Circle (2), which is the order of the values and not of the declarations.
    /// </summary>
    private enum Shape
    {
        Circle = 2,
        Square = 0,
        Star = 1,
    }

    /// <summary>
    /// A length of 0 counts as even. Select turns the list into a plain sequence, so the same
    /// questions are also put to something typed as neither an array nor a list.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    public void ArraysListsAndSequences_AgreeOnEmptyAndEven(int length, bool empty, bool even)
    {
        var array = new int[length];
        var list = new List<int>(array);

        Assert.Equal(empty, array.IsEmpty());
        Assert.Equal(empty, list.Empty());
        Assert.Equal(empty, list.Select(x => x).IsEmpty());
        Assert.Equal(even, array.IsEvenElemCount());
        Assert.Equal(even, list.IsEvenElemCount());
        Assert.Equal(even, list.Select(x => x).IsEvenElemCount());
    }

    [Fact]
    public void ReservedCapacity_IsNotAnElement()
    {
        // A capacity of 1 only reserves room; the count is still 0, so the list is empty.
        Assert.True(new List<int>(1).IsEmpty());
        Assert.False(new List<int> { 1 }.IsEmpty());
    }

    [Fact]
    public void LastIndex_OfAnEmptyArray_Throws()
    {
        Assert.Equal(2, OneTwoThree.LastIndex());
        Assert.Equal(" array empty!", Assert.Throws<ArgumentException>(() => Array.Empty<int>().LastIndex()).Message);
    }

    [Fact]
    public void Maps_CheckBounds_FillAndKeepSetsPerCell()
    {
        var map = new int[3, 2];
        map.SetAllValue(7);
        var cells = new ICollection<string>?[2, 2];

        Assert.All(map.Cast<int>(), v => Assert.Equal(7, v));
        // The map is 3 by 2, so (2, 1) is its last cell and (3, 0) lies one past the first
        // dimension. A map with a dimension of length 0 contains no cell, not even (0, 0).
        Assert.True(map.IsInMap(2, 1));
        Assert.False(map.IsInMap(3, 0));
        Assert.False(map.IsInMap(0, -1));
        Assert.False(new int[0, 4].IsInMap(0, 0));

        // The cells start as null. Remove on such a cell answers false, and the first Add creates
        // a HashSet there, so adding "a" twice leaves one entry. Remove answers true only while
        // the value is present.
        Assert.False(cells.Remove(0, 0, "a"));
        cells.Add(0, 0, "a");
        cells.Add(0, 0, "a");
        Assert.IsType<HashSet<string>>(cells[0, 0]);
        Assert.Single(cells[0, 0]!);
        Assert.False(cells.Remove(0, 0, "b"));
        Assert.True(cells.Remove(0, 0, "a"));
        Assert.False(cells.Remove(0, 0, "a"));
    }

    [Fact]
    public void GetNextElem_CyclesThroughTheList()
    {
        var list = new List<string> { "A", "B", "C" };

        // Null asks for the first element, and the last wraps around to the first.
        Assert.Equal("A", list.GetNextElem(null));
        Assert.Equal("B", list.GetNextElem("A"));
        Assert.Equal("A", list.GetNextElem("C"));
        // A list of one element hands back the argument itself, even though "Z" is not in it,
        // whereas the list of three throws for the unknown "D".
        Assert.Equal("Z", new List<string> { "A" }.GetNextElem("Z"));
        Assert.Equal("D not in list!", Assert.Throws<ArgumentException>(() => list.GetNextElem("D")).Message);
    }

    [Fact]
    public void TryGetValue_TakeOut_AndSetAllValue()
    {
        var list = new List<int> { 5, 6, 7 };

        Assert.True(list.TryGetValue(1, out var found));
        Assert.Equal(6, found);
        // A failed lookup resets the out value to the default, so the 6 found before becomes 0.
        Assert.False(list.TryGetValue(-1, out found));
        Assert.Equal(0, found);
        Assert.False(list.TryGetValue(3, out _));
        // Returns the element and removes it, so the later ones move down: 5, 6, 7 becomes 5, 7.
        Assert.Equal(6, list.TakeOut(1));
        Assert.Equal([5, 7], list);
        list.SetAllValue(1);
        Assert.Equal([1, 1], list);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.TakeOut(5));
    }

    [Fact]
    public void RandomElements_ComeFromStartOnward_AndAnEmptyRangeThrows()
    {
        // Each element equals its own index, so a range check on the drawn value is also a check
        // on the index. Starting at 2 allows 2 to 4, and starting at 3 allows 3 and 4.
        var list = new List<int> { 0, 1, 2, 3, 4 };
        var random = new System.Random(9);
        TRandom.Seed = 9;

        for (var i = 0; i < 1_000; i++)
        {
            Assert.InRange(list.Random(random, 2), 2, 4);
            Assert.InRange(list.Random(3), 3, 4);
        }

        // With an empty list and start 0 the lower and upper bounds are both 0, leaving nothing to
        // draw from.
        Assert.Equal("min max same or flipped", Assert.Throws<ArgumentException>(() => new List<int>().RandomIndex(random, 0)).Message);
    }

    [Fact]
    public void UniqueAll_EnumValues_AndPredicates()
    {
        Assert.True(OneTwoThree.IsUniqueAll());
        Assert.False(OneTwoOne.IsUniqueAll());
        Assert.Equal([Shape.Square, Shape.Star, Shape.Circle], EnumUtil.GetIterate<Shape>());

        var asked = new List<string>();
        Predicate<int> positive = x => { asked.Add("positive"); return x > 0; };
        Predicate<int> even = x => { asked.Add("even"); return x % 2 == 0; };

        // And stops at the first refusal: -2 is not positive, so the even predicate is never asked
        // although it would accept. The list must be compared before Or is called, because that
        // adds to it as well.
        Assert.False(PredicateHelper.And(positive, even)(-2));
        Assert.Equal(["positive"], asked);
        Assert.True(PredicateHelper.Or(positive, even)(3));
        // With no predicates And accepts and Or refuses, the neutral results of the two
        // operations.
        Assert.True(PredicateHelper.And<int>()(1));
        Assert.False(PredicateHelper.Or<int>()(1));
    }

    [Fact]
    public void Push_AddsUp_AndPutReplaces()
    {
        // Push on a missing key stores the amount as it is, and on an existing one adds to it: 3 +
        // 4 = 7. The fractions 0.5 and 0.25 are exact in binary, so no tolerance is needed.
        var ints = new Dictionary<string, int>();
        var doubles = new Dictionary<string, double>();
        var floats = new Dictionary<string, float>();

        ints.Push("k", 3);
        ints.Push("k", 4);
        doubles.Push("k", 0.5);
        doubles.Push("k", 0.25);
        floats.Push("k", 1.5f);
        ints.Put("j", 1);
        ints.Put("j", 9);

        Assert.Equal(7, ints["k"]);
        Assert.Equal(0.75, doubles["k"]);
        Assert.Equal(1.5f, floats["k"]);
        Assert.Equal(9, ints["j"]);
    }

    [Fact]
    public void LinkedListNodes_WrapAround()
    {
        var list = new LinkedList<char>(['a', 'b', 'c']);

        // Stepping past either end continues at the other: after c comes a, and before a comes c.
        // Nodes itself does not wrap and ends after the last node.
        Assert.Equal('a', list.Last!.NextOrFirst().Value);
        Assert.Equal('c', list.First!.PreviousOrLast().Value);
        Assert.Equal('b', list.First!.NextOrFirst().Value);
        Assert.Equal(['a', 'b', 'c'], list.Nodes().Select(n => n.Value));
    }
}
