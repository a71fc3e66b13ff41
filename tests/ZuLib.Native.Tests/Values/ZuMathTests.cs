/*
 * Checks that ZuMath's Progress and Lerp are plain linear formulas whose results may pass the ends
 * of the range.
 */
namespace ZuLib.Native.Tests.Values;

public sealed class ZuMathTests
{
    /// <summary>
    /// The result is (current - start) / (next - start). A falling band works too: (5 - 10) / (0 -
    /// 10) = 0.5.
    /// </summary>
    [Theory]
    [InlineData(15f, 10f, 20f, 0.5f)]
    [InlineData(5f, 10f, 0f, 0.5f)]
    [InlineData(10f, 10f, 20f, 0f)]
    [InlineData(25f, 10f, 20f, 1.5f)]
    public void Progress_IsTheShareOfTheBandReached(float current, float start, float next, float expected)
    {
        Assert.Equal(expected, ZuMath.Progress(current, start, next));
    }

    [Fact]
    public void Progress_WithEqualBandStarts_Throws_NamingBoth()
    {
        // A band of no width would mean dividing by zero.
        var error = Assert.ThrowsAny<Exception>(() => ZuMath.Progress(5f, 5f, 5f));

        Assert.Equal("nextLvStart must larger than currentLvStart! n:5, c:5", error.Message);
    }

    [Fact]
    public void Lerp_IsNotClamped()
    {
        Assert.Equal(15f, ZuMath.Lerp(10f, 20f, 0.5f));
        Assert.Equal(30f, ZuMath.Lerp(10f, 20f, 2f));
        Assert.Equal(1e12, ZuMath.Lerp(0.0, 1e12, 1f));
    }
}
