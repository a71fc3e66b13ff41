/*
 * Checks the text-cutting and enum-parsing extensions and the bounded draws added to
 * System.Random. Failing input is tested beside good input, because callers see different
 * exception types for a missing marker, an unknown name and bad bounds. The type is written as
 * System.Random since plain Random would resolve to the sibling test namespace.
 */
using ZuLib.NativeExtension;

namespace ZuLib.Native.Tests.Extension;

public sealed class TextAndRandomExtensionTests
{
    /// <summary>
    /// The gap in the values lets "3" tell a parse by value from one by position, where Pear would
    /// be 1.
    /// </summary>
    private enum Fruit
    {
        Apple = 0,
        Pear = 3,
    }

    [Theory]
    [InlineData("a[bc]d", '[', ']', "bc")]
    [InlineData("abc]d", '[', ']', "abc")]
    [InlineData("[]", '[', ']', "")]
    public void GetBetween_OfCharacters_RunsFromTheFirstStartToTheFirstEnd(string text, char start, char end, string expected)
    {
        // A missing start marker is no error: "abc]d" is read from its beginning. Adjacent markers
        // give an empty text.
        Assert.Equal(expected, text.GetBetween(start, end));
    }

    [Theory]
    [InlineData("x(a)b)y", "(", ")", "a)b")]
    [InlineData("<<tag>>body<</tag>>", "<<tag>>", "<</tag>>", "body")]
    public void GetBetween_OfTexts_RunsFromTheFirstStartToTheLastEnd(string text, string start, string end, string expected)
    {
        // In "x(a)b)y" the cut runs from after index 1 to the last ")" at index 5, giving "a)b". A
        // longer start marker is skipped whole.
        Assert.Equal(expected, text.GetBetween(start, end));
    }

    [Fact]
    public void GetBetween_WithoutItsEndMarker_ThrowsOutOfRange()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => "a[bc".GetBetween('[', ']'));
        Assert.Throws<ArgumentOutOfRangeException>(() => "a(bc".GetBetween("(", ")"));
    }

    [Fact]
    public void ToEnum_ByExactNameOrNumber_AndUnknownNamesThrow()
    {
        Assert.Equal(Fruit.Pear, "Pear".ToEnum<Fruit>());
        Assert.Equal(Fruit.Pear, "3".ToEnum<Fruit>());
        // Names are case-sensitive, and Assert.Throws accepts the exact exception type only, not a
        // derived one.
        Assert.Throws<ArgumentException>(() => "pear".ToEnum<Fruit>());
        Assert.Throws<ArgumentException>(() => "Plum".ToEnum<Fruit>());
    }

    [Fact]
    public void DoubleRange_StaysInItsHalfOpenRange_AndRefusesEmptyOrSwappedBounds()
    {
        var random = new System.Random(3);
        for (var i = 0; i < 10_000; i++)
        {
            var value = random.Range(-1.5, 2.5);
            Assert.True(value >= -1.5 && value < 2.5);
        }

        // The whole message is compared, so passing a parameter name to the exception would break
        // this by appending it to the text.
        Assert.Equal("min max same or flipped", Assert.Throws<ArgumentException>(() => random.Range(1.0, 1.0)).Message);
        Assert.Equal("min max same or flipped", Assert.Throws<ArgumentException>(() => random.Range(2.0, 1.0)).Message);
    }

    [Fact]
    public void DoubleRange_NeverReturnsTheUpperBound_EvenWhenRoundingWouldLandOnIt()
    {
        var random = new AlmostOneRandom();

        // Near 1e20 adjacent doubles lie 16,384 apart, so the width 1e20 + 1 rounds to 1e20 and
        // the 1.0 is lost.
        Assert.True(random.Range(-1e20, 1.0) < 1.0);
    }

    [Fact]
    public void IntRange_RefusesEmptyOrSwappedBounds()
    {
        var random = new System.Random(4);

        Assert.InRange(random.Range(0, 3), 0, 2);
        Assert.Throws<ArgumentException>(() => random.Range(3, 3));
        Assert.Throws<ArgumentException>(() => random.Range(4, 3));
    }

    private sealed class AlmostOneRandom : System.Random
    {
        /// <summary>
        /// The largest double below 1, which is the highest value NextDouble may return.
        /// </summary>
        public override double NextDouble() => Math.BitDecrement(1.0);
    }
}
