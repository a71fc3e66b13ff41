/*
 * Tests how amounts of money become text in each language, and the table of English unit names.
 * Every case runs through both the string method and the span-writing method, which must agree.
 * The language is a static setting, so it is restored afterwards, and the class runs in the
 * non-parallel collection.
 */
using RuffoClicker.script;

namespace RuffoClicker.Native.Tests.Text;

[Collection(SharedStateCollection.Name)]
public sealed class CurrencyTextTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 99999999 / 10000 = 9999.9999 shows as 10,000.00 만 and
    /// does not move up to 억. Beyond the last unit the number itself grows: 1e40 is 100,000,000 of
    /// 구. Japanese and Chinese have no units here and print the plain number.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.Kor, 0d, "0.00")]
    [InlineData(ELanguage.Kor, -5d, "-5.00")]
    [InlineData(ELanguage.Kor, 9999d, "9,999.00")]
    [InlineData(ELanguage.Kor, 10000d, "1.00 만")]
    [InlineData(ELanguage.Kor, 12340d, "1.23 만")]
    [InlineData(ELanguage.Kor, 99999999d, "10,000.00 만")]
    [InlineData(ELanguage.Kor, 1e8, "1.00 억")]
    [InlineData(ELanguage.Kor, 1e12, "1.00 조")]
    [InlineData(ELanguage.Kor, 1e32, "1.00 구")]
    [InlineData(ELanguage.Kor, 1e40, "100,000,000.00 구")]
    [InlineData(ELanguage.Eng, 999d, "999.00")]
    [InlineData(ELanguage.Eng, 1000d, "1.00 Thousand")]
    [InlineData(ELanguage.Eng, 12340d, "12.34 Thousand")]
    [InlineData(ELanguage.Eng, 1e6, "1.00 Million")]
    [InlineData(ELanguage.Eng, 1e190, "10.00 Duosexagintillion")]
    [InlineData(ELanguage.Eng, 1e306, "1.00 Uncentillion")]
    [InlineData(ELanguage.Jap, 12340d, "12340")]
    [InlineData(ELanguage.Chi, 0.5d, "0.5")]
    public void CurrencyToString_PicksTheLargestUnitOfTheLanguage(ELanguage language, double value, string text)
    {
        Platform.Core.Process.ProcessSettings.ApplyCulture();
        var previous = RuffoLib.currentLanguage;
        try
        {
            RuffoLib.currentLanguage = language;
            Assert.Equal(text, RuffoLib.CurrencyToString(value));
            var into = new char[64];
            Assert.True(RuffoLib.TryWriteCurrency(into, value, out var written));
            Assert.Equal(text, new string(into, 0, written));
            // A buffer one character too short must give false, not a cut-off text.
            Assert.False(RuffoLib.TryWriteCurrency(into.AsSpan(0, text.Length - 1), value, out _));
        }
        finally
        {
            RuffoLib.currentLanguage = previous;
        }
    }

    [Fact]
    public void EnglishUnits_AreTheHundredAndTwoNamesOfTheGame()
    {
        // The entry at index i stands for 10 to the power 3(i + 1), so index 101 is 1e306; a
        // missing or extra name would shift all later units. The spellings are compared exactly as
        // the game shows them.
        Assert.Equal(102, EnglishUnits.Names.Length);
        Assert.Equal(["Thousand", "Septsexaginillion", "Onctononagintillion", "Uncentillion"],
            [EnglishUnits.Names[0], EnglishUnits.Names[67], EnglishUnits.Names[98], EnglishUnits.Names[101]]);
    }
}
