/*
 * Checks the date, range, number-text and angle extension methods by comparing their results with
 * fixed values. Tests that depend on text form run inside a CultureScope, held by a using
 * declaration until the method ends, so a result that leaned on the current culture would differ.
 * The range tests put the same cases through the float and the int overloads, which must agree.
 */
using ZuLib.NativeExtension;
using ZuLib.Native.Tests.Support;

namespace ZuLib.Native.Tests.Extension;

public sealed class DateAndNumberTests
{
    /// <summary>
    /// These cultures differ from the invariant one in ways that matter here: th-TH defaults to the
    /// Buddhist calendar, where 2024 is 2567, and de-DE writes a decimal comma.
    /// </summary>
    public static TheoryData<string> Cultures => new() { "de-DE", "ko-KR", "th-TH", "ar-SA", "fa-IR" };

    [Theory]
    [MemberData(nameof(Cultures))]
    public void DateDigits_AreGregorianAndRoundTrip_WhateverTheCulture(string culture)
    {
        using var scope = new CultureScope(culture);
        var date = new DateTime(2024, 3, 5, 7, 8, 9);

        // Fourteen zero-padded digits, year first: 2024 03 05 07 08 09. Unpadded parts would make
        // the text shorter and the parse below ambiguous.
        Assert.Equal("20240305070809", date.ToYYMMFormat());
        Assert.Equal(date, "20240305070809".ToDateTimeByYYMM());
        Assert.Equal("20241231235959", new DateTime(2024, 12, 31, 23, 59, 59).ToYYMMFormat());
    }

    [Theory]
    [InlineData("2024030507080")]
    [InlineData("202403050708090")]
    [InlineData("2024-03-05 07:08")]
    [InlineData("20241305070809")]
    [InlineData("")]
    public void ToDateTimeByYYMM_OfAnyOtherText_ThrowsAFormatError(string text)
    {
        // The cases are 13 digits, 15 digits, a text with separators, month 13 and no text, so
        // both the length and the calendar values count.
        using var scope = new CultureScope("ko-KR");

        Assert.Throws<FormatException>(() => text.ToDateTimeByYYMM());
    }

    [Fact]
    public void GetTotalSeconds_CountsFromTheZeroDate_WithFractions()
    {
        Assert.Equal(0.0, DateTime.MinValue.GetTotalSeconds());
        // One day after the zero date is 86,400 seconds, and the 500 milliseconds must survive as
        // .5.
        Assert.Equal(86_400.5, new DateTime(1, 1, 2, 0, 0, 0, 500).GetTotalSeconds());
        var later = new DateTime(2024, 3, 5, 7, 8, 9);
        Assert.Equal(90.0, later.AddSeconds(90).GetTotalSeconds() - later.GetTotalSeconds());
    }

    [Theory]
    [InlineData(12f, 10f, 0f, 10f)]
    [InlineData(12f, 0f, 10f, 10f)]
    [InlineData(-3f, 10f, 0f, 0f)]
    [InlineData(4.5f, 0f, 10f, 4.5f)]
    public void SetRange_ClampsBetweenBoundsInEitherOrder(float current, float a, float b, float expected)
    {
        Assert.Equal(expected, current.SetRange(a, b));
        // The casts truncate, so the 4.5 row becomes 4 clamped to 0..10 and expects 4.
        Assert.Equal((int)expected, ((int)current).SetRange((int)a, (int)b));
    }

    [Theory]
    [InlineData(10, 10, 0, true)]
    [InlineData(0, 10, 0, true)]
    [InlineData(11, 0, 10, false)]
    [InlineData(-1, 10, 0, false)]
    public void IsInRange_IncludesBothEnds(int current, int a, int b, bool expected)
    {
        Assert.Equal(expected, current.IsInRange(a, b));
        Assert.Equal(expected, ((float)current).IsInRange(a, b));
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void IsValidNumberString_ReadsInvariantIntegers_WhateverTheCulture(string culture)
    {
        using var scope = new CultureScope(culture);

        Assert.Equal((true, string.Empty), "12".IsValidNumberString());
        Assert.Equal((true, string.Empty), "-12".IsValidNumberString());
        // Success carries an empty message, failure a reason. Both "1.5" and "1,5" are refused
        // because only whole numbers pass, and 99999999999 because it exceeds the int maximum of
        // 2,147,483,647.
        Assert.Equal((false, "1.5 is not valid number"), "1.5".IsValidNumberString());
        Assert.Equal((false, "1,5 is not valid number"), "1,5".IsValidNumberString());
        Assert.Equal((false, "99999999999 is not valid number"), "99999999999".IsValidNumberString());
        Assert.Equal((false, "error: amount needed"), string.Empty.IsValidNumberString());
        Assert.Equal((false, "error: amount needed"), ((string?)null).IsValidNumberString());
    }

    [Fact]
    public void ToRadians_OfHalfATurn_IsPi()
    {
        // Compared without a tolerance, so a change in the order of multiplying and dividing that
        // alters the last bit fails here.
        Assert.Equal(Math.PI, 180.0.ToRadians());
    }
}
