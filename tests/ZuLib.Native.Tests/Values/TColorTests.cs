/*
 * Pins TColor's fixed colours, its numbered table, its arithmetic and its random colours. The
 * numbered colours and the TRandom seed are shared by the whole process, so these tests must not
 * run alongside others that use them.
 */
namespace ZuLib.Native.Tests.Values;

public sealed class TColorTests
{
    [Fact]
    public void NamedAndPaletteColours_HaveTheirComponents()
    {
        Assert.Equal(new TColor(1f, 0.92156863f, 0.015686275f, 1f), TColor.Yellow);
        Assert.Equal(new TColor(1f, 0.7529412f, 0.79607844f, 1f), TColor.Pink);
        Assert.Equal(new TColor(1f, 1f, 1f, 0f), TColor.Transparent);
        // Palette colours are byte values divided by 255, so the expected values are built by the
        // same division to match exactly.
        Assert.Equal(new TColor(224 / 255f, 49 / 255f, 49 / 255f, 1f), TColor.RED8);
        Assert.Equal(new TColor(250 / 255f, 176 / 255f, 5 / 255f, 1f), TColor.YELLOW6);
    }

    /// <summary>
    /// The numbers -1 and 256 are real entries holding black. Other unknown numbers such as -2 get
    /// no fallback and throw.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0f, 0f)]
    [InlineData(1, 0f, 0f, 1f)]
    [InlineData(2, 0f, 1f, 0f)]
    [InlineData(4, 0f, 1f, 1f)]
    [InlineData(5, 1f, 0f, 1f)]
    [InlineData(6, 0.5f, 0.5f, 0.5f)]
    [InlineData(-1, 0f, 0f, 0f)]
    [InlineData(256, 0f, 0f, 0f)]
    public void GetColorByNumber_GivesThePlayerColours(int number, float r, float g, float b)
    {
        Assert.Equal(new TColor(r, g, b, 1f), TColor.GetColorByNumber(number));
    }

    [Fact]
    public void NumberedRandomColours_StayTheSameForTheProcess()
    {
        var seven = TColor.GetColorByNumber(7);
        // A repeated call must keep the colours already drawn, or a number would change colour
        // while in use.
        TColor.MakeRandomColorsWithNumber();

        Assert.Equal(seven, TColor.GetColorByNumber(7));
        Assert.Equal(seven, TColor.RandomColor(7));
        Assert.Equal(1f, TColor.GetColorByNumber(255).A);
        Assert.Throws<KeyNotFoundException>(() => TColor.GetColorByNumber(-2));
    }

    [Fact]
    public void Arithmetic_IncludesAlpha_AndLerpIsNotClamped()
    {
        var a = new TColor(0.5f, 0.25f, 0f, 1f);
        var b = new TColor(1f, 0.75f, 1f, 0f);

        Assert.Equal(new TColor(0.75f, 0.5f, 0.5f, 0.5f), TColor.Lerp(a, b, 0.5f));
        // Each component is a + (b - a) * 2, so red is 0.5 + 0.5 * 2 = 1.5 and alpha is 1 - 1 * 2
        // = -1.
        Assert.Equal(new TColor(1.5f, 1.25f, 2f, -1f), TColor.Lerp(a, b, 2f));
        Assert.Equal(new TColor(0.25f, 0.125f, 0f, 0.5f), a.Multiply(0.5f));
        Assert.Equal(new TColor(1.5f, 1f, 1f, 1f), a + b);
        Assert.Equal(new TColor(-0.5f, -0.5f, -1f, 1f), a - b);
        Assert.True(a == new TColor(0.5f, 0.25f, 0f, 1f));
        Assert.True(a != b);
        Assert.False(a.Equals("red"));
    }

    [Fact]
    public void FromRBGColor_DividesBytesBy255_AndVector4RoundTripsExactly()
    {
        var c = TColor.FromRBGColor(51, 102, 153, 204);

        Assert.Equal(new TColor(0.2f, 0.4f, 0.6f, 0.8f), c);
        Assert.Equal(c, TColor.FromVector4(c.ToVector4()));
    }

    [Fact]
    public void RandomColor_IsOpaque_AndRepeatsUnderASeed()
    {
        TRandom.Seed = 5;
        var first = TColor.RandomColor();
        // Setting the same seed again restarts the sequence, so the next colour draws the same
        // numbers as the first.
        TRandom.Seed = 5;

        Assert.Equal(first, TColor.RandomColor());
        Assert.Equal(1f, first.A);
        Assert.InRange(first.R, 0f, 1f);
    }
}
