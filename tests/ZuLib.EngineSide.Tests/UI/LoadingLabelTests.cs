/*
 * Pins the loading text: progress is cut, not rounded, so 0.999 gives 99%, and values outside 0 to
 * 1 are clamped, with NaN shown as 0%.
 */
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.UI;

public class LoadingLabelTests
{
    [Theory]
    [InlineData(0f, "Loading... 0%")]
    [InlineData(0.45f, "Loading... 45%")]
    [InlineData(0.999f, "Loading... 99%")]
    [InlineData(0.9f, "Loading... 90%")]
    [InlineData(1f, "Loading... 100%")]
    [InlineData(-0.2f, "Loading... 0%")]
    [InlineData(float.NaN, "Loading... 0%")]
    [InlineData(3f, "Loading... 100%")]
    public void Format_CutsThePercentageToAWholeNumber(float progress, string expected)
    {
        Assert.Equal(expected, LoadingLabel.Format(progress));
    }

    [Fact]
    public void Format_ReusesOneTextPerPercent()
    {
        // Both values cut to 50, so the same string instance must come back.
        Assert.Same(LoadingLabel.Format(0.5f), LoadingLabel.Format(0.505f));
    }
}
