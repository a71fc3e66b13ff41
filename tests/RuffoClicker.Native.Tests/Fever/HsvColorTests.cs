/*
 * Checks the colour conversion behind the fever's hue cycle. Colours go to hue, saturation and
 * value and back, with hue as a fraction of a turn from 0 to 1, and StepHue is followed across the
 * end of the turn.
 */
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.Native.Tests.Fever;

public sealed class HsvColorTests
{
    /// <summary>
    /// Green lies at a third of a turn and blue at two thirds. White has no saturation, and its hue
    /// is given as 0. For 0.5, 0.25, 0.25 the value is the largest channel, 0.5, and the saturation
    /// (0.5 − 0.25) / 0.5 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 1f, 1f)]
    [InlineData(0f, 1f, 0f, 1f / 3f, 1f, 1f)]
    [InlineData(0f, 0f, 1f, 2f / 3f, 1f, 1f)]
    [InlineData(1f, 1f, 1f, 0f, 0f, 1f)]
    [InlineData(0.5f, 0.25f, 0.25f, 0f, 0.5f, 0.5f)]
    public void Colours_GoToHueSaturationValueAndBack(float r, float g, float b, float h, float s, float v)
    {
        var hsv = new HSVColor(new TColor(r, g, b, 1f));
        Assert.Equal((h, s, v), (MathF.Round(hsv.HSV_hue, 4), MathF.Round(hsv.HSV_saturation, 4), MathF.Round(hsv.HSV_value, 4)), new Rounded());
        var back = hsv.GetRGBColor();
        Assert.Equal((r, g, b, 1f), (MathF.Round(back.R, 4), MathF.Round(back.G, 4), MathF.Round(back.B, 4), back.A));
    }

    [Fact]
    public void TheFeverCycle_StepsAHundredthAndStartsAgainAfterAFullTurn()
    {
        // 0.995 + 0.01 would pass 1, and the hue restarts at exactly 0.01 rather than keeping the
        // remainder of 0.005.
        var hsv = new HSVColor(new TColor(1f, 0f, 0f, 1f)) { HSV_hue = 0.995f };
        hsv.StepHue();
        Assert.Equal(0.01f, hsv.HSV_hue);
        hsv.StepHue();
        Assert.Equal(0.02f, hsv.HSV_hue, 5);
    }

    /// <summary>
    /// Compares within a thousandth, since a third has no exact float and the actual values are
    /// rounded to four places.
    /// </summary>
    private sealed class Rounded : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) x, (float, float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 1e-3f && MathF.Abs(x.Item2 - y.Item2) < 1e-3f && MathF.Abs(x.Item3 - y.Item3) < 1e-3f;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, so a constant is
        /// returned.
        /// </summary>
        public int GetHashCode((float, float, float) obj) => 0;
    }
}
