/*
 * Tests how large doubles become short Korean unit texts, how such texts are parsed back, and how
 * a number is packed into a long for ranking. Units step by a factor of 10000, so the name at
 * index i stands for 10 to the power 4i. The text cases run through both the string routine and
 * the buffer routine, which must agree. Packing is checked with fixed values and with random
 * pairs, since packed values have to sort like the numbers they came from.
 */
namespace Gorun.Native.Tests.Core;

public class BigNumberTests
{
    /// <summary>
    /// Zero groups are skipped and anything past the second non-zero group is dropped: 100000005
    /// has no 만 part and reads 1억5, while 200030007 loses its 7 and reads 2억3만. Fractions are cut,
    /// not rounded. Zero gives "0", but 0.5, negative numbers and NaN give an empty text.
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(5d, "5")]
    [InlineData(999.9, "999")]
    [InlineData(9999d, "9999")]
    [InlineData(10000d, "1만")]
    [InlineData(30025d, "3만25")]
    [InlineData(1e8, "1억")]
    [InlineData(100000005d, "1억5")]
    [InlineData(200030007d, "2억3만")]
    [InlineData(123456789d, "1억2345만")]
    [InlineData(12345.678, "1만2345")]
    [InlineData(1e12 + 1, "1조1")]
    [InlineData(0.5, "")]
    [InlineData(-3d, "")]
    [InlineData(double.NaN, "")]
    public void CallName_ShowsTheTwoHighestNonZeroGroups(double number, string text)
    {
        Assert.Equal(text, number.ToCallString());
        Assert.Equal(text, BigNumber.GetCallNameOfNumber(number));
        AssertWrittenIntoABufferAlike(number, text);
    }

    // The buffer routine behind the per-hit texts must write exactly what the string routine returns.
    private static void AssertWrittenIntoABufferAlike(double number, string text)
    {
        Span<char> buffer = stackalloc char[BigNumber.MaxCallNameLength];
        Assert.True(BigNumber.TryWriteCallName(number, buffer, out var written));
        Assert.Equal(text, buffer[..written].ToString());
    }

    // Dividing by powers of ten leaves floating-point remainders just below the divisor here, which used to
    // show as a second group of 9999 or a few stray digits (5e150 read as 500킹빵9999킹무).
    [Theory]
    [InlineData(5e150, "500킹빵")]
    [InlineData(7e100, "7킹시")]
    [InlineData(1.5e50, "150극")]
    [InlineData(1e23, "1000해")]
    [InlineData(9e80, "9킹만")]
    [InlineData(3e34, "300구")]
    [InlineData(3e200, "3왕극")]
    [InlineData(8e273, "80짱재")]
    [InlineData(1e200, "1왕극")]
    [InlineData(1.234e200, "1왕극2340왕재")]
    [InlineData(1.7976931348623157e308, "1신신7976짱진")]
    public void CallName_OfVeryLargeValues_ShowsNoSpuriousSecondGroup(double number, string text)
    {
        Assert.Equal(text, number.ToCallString());
        AssertWrittenIntoABufferAlike(number, text);
    }

    [Theory]
    [InlineData(1e200)]
    [InlineData(5.5e201)]
    [InlineData(9.99e203)]
    public void CallName_From10Pow200ToBelow10Pow204_UsesTheUnitOfIndex50(double number)
    {
        Assert.Equal("왕극", BigNumber.NumberCallNamesList[50]);
        // One to four digits may precede the unit: 1e200 starts with 1, 5.5e201 with 55 and
        // 9.99e203 with 9990.
        Assert.Matches("^[1-9][0-9]{0,3}왕극", number.ToCallString());
    }

    [Fact]
    public void UnitNames_Are78_FromTheEmptyTextTo10Pow308()
    {
        var names = BigNumber.NumberCallNamesList;

        // Index 77 is the last one needed, as 4 x 77 = 308 is the highest power of ten a double
        // can hold.
        Assert.Equal(78, names.Count);
        Assert.Equal(["", "만", "억", "조"], names.Take(4));
        Assert.Equal(["진", "킹만"], names.Skip(19).Take(2));
        Assert.Equal(["킹진", "왕만"], names.Skip(38).Take(2));
        Assert.Equal(["왕진", "짱만"], names.Skip(57).Take(2));
        Assert.Equal(["짱진", "신신"], names.Skip(76));
    }

    /// <summary>
    /// Below 1e8 the packed value is the whole part itself. From 1e8 on it is the exponent times
    /// 1e8 plus the first eight digits, cut: 2.987654321e11 gives 11 and 29876543, so 1129876543.
    /// The smallest value with an exponent, 810000000, lies above 99999999, which keeps the order
    /// across the boundary.
    /// </summary>
    [Theory]
    [InlineData(0d, 0L)]
    [InlineData(99.5, 99L)]
    [InlineData(99999999.9, 99999999L)]
    [InlineData(1e8, 810000000L)]
    [InlineData(3e11, 1130000000L)]
    [InlineData(2.987654321e11, 1129876543L)]
    [InlineData(1e200, 20010000000L)]
    [InlineData(1.7976931348623157e308, 30817976931L)]
    public void RankingLong_PacksTheExponentBeforeEightSignificantDigits(double number, long packed)
    {
        Assert.Equal(packed, number.ToRankingLong());
        Assert.Equal(packed, BigNumber.RankingLongNumber(number));
    }

    /// <summary>
    /// The last eight digits are scaled by the exponent minus 7: 1129876543 splits into 11 and
    /// 29876543, and 29876543 x 10^4 = 2.9876543e11.
    /// </summary>
    [Theory]
    [InlineData(0L, 0d)]
    [InlineData(99999999L, 99999999d)]
    [InlineData(1130000000L, 3e11)]
    [InlineData(1129876543L, 2.9876543e11)]
    [InlineData(810000000L, 1e8)]
    [InlineData(30817976931L, 1.7976931e308)]
    public void FromRankingLong_ReadsTheMantissaTimesThePowerOfTen(long packed, double number)
    {
        Assert.Equal(number, BigNumber.FromRankingLong(packed));
    }

    [Fact]
    public void Packing_KeepsTheOrderOfRandomPairs_AndUnpacksWithinItsEightDigits()
    {
        // The fixed seed repeats the same pairs, so a failure can be reproduced.
        var random = new Random(20240611);
        for (var i = 0; i < 20000; i++)
        {
            var a = RandomMagnitude(random);
            // Each fifth pair differs by less than one part in ten million, close enough that both
            // may pack to the same long; hence the order check allows equality.
            var b = i % 5 == 0 ? a * (1 + random.NextDouble() * 1e-7) : RandomMagnitude(random);
            var (low, high) = a <= b ? (a, b) : (b, a);

            Assert.True(BigNumber.RankingLongNumber(low) <= BigNumber.RankingLongNumber(high), $"{low:R} packs above {high:R}");

            var back = BigNumber.FromRankingLong(BigNumber.RankingLongNumber(high));
            // Below 1e8 only the fraction is lost, so the result must be exact. Above it, cutting
            // to eight digits loses less than 1e-7 of the value, and 2e-7 leaves room for
            // floating-point error.
            Assert.True(high < 1e8 ? back == Math.Floor(high) : Math.Abs(back - high) / high < 2e-7, $"{high:R} unpacks to {back:R}");
        }
    }

    [Fact]
    public void NegativeNumbers_AreRefusedWithTheirMessages()
    {
        var pack = Assert.Throws<ArgumentException>(() => BigNumber.RankingLongNumber(-1));
        var unpack = Assert.Throws<ArgumentException>(() => BigNumber.FromRankingLong(-1));

        // Only the start is compared, because ArgumentException appends the parameter name to its
        // message when it has one.
        Assert.StartsWith("num -1 은 음수여서는 안됨", pack.Message);
        Assert.StartsWith("rankingLong -1 은 음수여서는 안됨", unpack.Message);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void Packing_RefusesANumberThatIsNotFinite(double number)
    {
        Assert.Throws<ArgumentException>(() => BigNumber.RankingLongNumber(number));
    }

    // Spread over every magnitude the game meets, with extra weight around the 1e8 boundary.
    private static double RandomMagnitude(Random random) => random.Next(4) switch
    {
        0 => random.NextDouble() * 2e8,
        1 => Math.Pow(10, random.NextDouble() * 12),
        _ => Math.Pow(10, random.NextDouble() * 300),
    };

    /// <summary>
    /// A space between groups is accepted: 100조 1000억 is 1e14 + 1e11 = 1.001e14. The tolerance is
    /// relative, so it shrinks to 0 for the zero case, which must match exactly.
    /// </summary>
    [Theory]
    [InlineData("0", 0d)]
    [InlineData("12", 12d)]
    [InlineData("1만", 1e4)]
    [InlineData("3만25", 30025d)]
    [InlineData("100조 1000억", 1.001e14)]
    [InlineData("1억2345만", 123450000d)]
    [InlineData("500킹빵", 5e150)]
    [InlineData("7킹시", 7e100)]
    public void CallString_ReadsBackTheUnitText(string text, double expected)
    {
        Assert.True(BigNumber.TryParseCallString(text, out var value));
        Assert.Equal(expected, value, expected * 1e-12);
    }

    /// <summary>
    /// Units must strictly fall from left to right, which rules out 1억 2조 and the repeated 만. A
    /// unit without digits, a decimal point, a sign, trailing letters and empty text are refused
    /// too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("억")]
    [InlineData("1억 2조")]
    [InlineData("1만 3만")]
    [InlineData("1.5억")]
    [InlineData("-3만")]
    [InlineData("3만abc")]
    public void CallString_RefusesTextTheGameNeverWrites(string text)
    {
        Assert.False(BigNumber.TryParseCallString(text, out _));
    }

    /// <summary>
    /// These values have no more than two non-zero groups; a third group is dropped from the text
    /// and could not be read back.
    /// </summary>
    [Theory]
    [InlineData(30025d)]
    [InlineData(123450000d)]
    [InlineData(2e200)]
    public void CallString_RoundTripsWhatTheGameShows(double number)
    {
        Assert.True(BigNumber.TryParseCallString(BigNumber.GetCallNameOfNumber(number), out var value));
        Assert.Equal(number, value, number * 1e-12);
    }
}
