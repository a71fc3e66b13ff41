using System.Globalization;

namespace Gorun.Native;

/// <summary>
/// Korean myriad text for large doubles (the two highest non-zero groups of 10^4 with their unit names)
/// and the packing of a double into the sortable 64-bit integer of the damage ranking.
/// </summary>
public static class BigNumber
{
    private const long RankingSplit = 100_000_000;

    private static readonly string[] CallNames =
    [
        "",
        "만", "억", "조", "경", "해", "시", "양", "구", "간", "정", "재", "극", "항", "아", "나", "불", "무", "빵", "진",
        "킹만", "킹억", "킹조", "킹경", "킹해", "킹시", "킹양", "킹구", "킹간", "킹정", "킹재", "킹극", "킹항", "킹아", "킹나", "킹불", "킹무", "킹빵", "킹진",
        "왕만", "왕억", "왕조", "왕경", "왕해", "왕시", "왕양", "왕구", "왕간", "왕정", "왕재", "왕극", "왕항", "왕아", "왕나", "왕불", "왕무", "왕빵", "왕진",
        "짱만", "짱억", "짱조", "짱경", "짱해", "짱시", "짱양", "짱구", "짱간", "짱정", "짱재", "짱극", "짱항", "짱아", "짱나", "짱불", "짱무", "짱빵", "짱진",
        "신신",
    ];

    /// <summary>The unit name of each power of 10^4: index i names the group of 10^(4i), index 77 is 10^308.</summary>
    public static IReadOnlyList<string> NumberCallNamesList => CallNames;

    /// <summary>The longest text <see cref="TryWriteCallName"/> writes: two groups of four digits with two-letter unit names.</summary>
    public const int MaxCallNameLength = 12;

    /// <summary>
    /// The two highest non-zero groups of ten thousand with their unit names, e.g. 1억5 for 10^8 + 5;
    /// lower groups are dropped, not rounded. 0 gives "0"; a number below 1 gives the empty text.
    /// </summary>
    public static string GetCallNameOfNumber(double number)
    {
        Span<char> text = stackalloc char[MaxCallNameLength];
        TryWriteCallName(number, text, out var length);
        return new string(text[..length]);
    }

    /// <summary>
    /// Writes the text of <see cref="GetCallNameOfNumber"/> into <paramref name="destination"/> without allocating;
    /// false (and nothing written) when it does not fit.
    /// </summary>
    public static bool TryWriteCallName(double number, Span<char> destination, out int charsWritten)
    {
        charsWritten = 0;
        if (number == 0)
        {
            return TryCopy("0", destination, ref charsWritten);
        }

        if (!(number >= 1) || double.IsPositiveInfinity(number))
        {
            return true;
        }

        // The groups are cut from the number's shortest round-trip decimal digits rather than by dividing
        // by powers of ten: a floating-point remainder of 3e200 % 1e200 is not 0 but nearly 1e200, which
        // would show as a spurious second group of 9999.
        Span<char> digits = stackalloc char[32];
        var exponent = ReadDecimalDigits(number, digits, out var digitCount);

        Span<char> text = stackalloc char[MaxCallNameLength];
        var length = 0;
        var parts = 0;
        for (var group = exponent / 4; group >= 0 && parts < 2; group--)
        {
            var value = 0;
            for (var power = group * 4 + 3; power >= group * 4; power--)
            {
                var index = exponent - power;
                value = value * 10 + (index >= 0 && index < digitCount ? digits[index] - '0' : 0);
            }

            if (value == 0)
            {
                continue;
            }

            value.TryFormat(text[length..], out var written, default, CultureInfo.InvariantCulture);
            length += written;
            CallNames[group].AsSpan().CopyTo(text[length..]);
            length += CallNames[group].Length;
            parts++;
        }

        return TryCopy(text[..length], destination, ref charsWritten);
    }

    private static bool TryCopy(ReadOnlySpan<char> text, Span<char> destination, ref int charsWritten)
    {
        if (!text.TryCopyTo(destination))
        {
            return false;
        }

        charsWritten = text.Length;
        return true;
    }

    /// <summary>
    /// The ranking integer: below 1e8 the whole part; from 1e8 up the decimal exponent followed by the first
    /// eight significant digits. A larger number never packs to a smaller integer.
    /// </summary>
    public static long RankingLongNumber(double doubleNum)
    {
        if (doubleNum < 0)
        {
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "num {0} 은 음수여서는 안됨", doubleNum), nameof(doubleNum));
        }

        if (!double.IsFinite(doubleNum))
        {
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "num {0} is not a finite number", doubleNum), nameof(doubleNum));
        }

        if (doubleNum < RankingSplit)
        {
            return (long)doubleNum;
        }

        // "d.ddddddddE+ddd": the mantissa rounded to eight decimals, then cut to its first eight digits.
        Span<char> text = stackalloc char[32];
        doubleNum.TryFormat(text, out var length, "E8", CultureInfo.InvariantCulture);
        long mantissa = text[0] - '0';
        for (var i = 2; i <= 8; i++)
        {
            mantissa = mantissa * 10 + (text[i] - '0');
        }

        var exponent = 0;
        for (var i = text.IndexOf('+') + 1; i < length; i++)
        {
            exponent = exponent * 10 + (text[i] - '0');
        }

        return exponent * RankingSplit + mantissa;
    }

    /// <summary>The double a ranking integer stands for: its last eight digits d.ddddddd times ten to the digits before them.</summary>
    public static double FromRankingLong(long rankingLong)
    {
        if (rankingLong < 0)
        {
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "rankingLong {0} 은 음수여서는 안됨", rankingLong), nameof(rankingLong));
        }

        if (rankingLong < RankingSplit)
        {
            return rankingLong;
        }

        var mantissa = rankingLong % RankingSplit;
        var exponent = rankingLong / RankingSplit;

        // Read back as "d.ddddddde+EEE" so the result is the correctly rounded double of that text.
        Span<char> text = stackalloc char[40];
        Span<char> mantissaDigits = stackalloc char[8];
        mantissa.TryFormat(mantissaDigits, out _, "D8", CultureInfo.InvariantCulture);
        text[0] = mantissaDigits[0];
        text[1] = '.';
        mantissaDigits[1..].CopyTo(text[2..]);
        text[9] = 'e';
        text[10] = '+';
        exponent.TryFormat(text[11..], out var written, default, CultureInfo.InvariantCulture);
        return double.Parse(text[..(11 + written)], NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Reads the unit text the game writes back into a number: groups of digits, each followed by its unit name
    /// ("100조1000억", "3만", "12"), units strictly falling from left to right, blanks between groups allowed.
    /// </summary>
    public static bool TryParseCallString(string text, out double value)
    {
        value = 0;
        var span = text.AsSpan().Trim();
        if (span.IsEmpty)
        {
            return false;
        }

        var lastGroup = CallNames.Length;
        while (!span.IsEmpty)
        {
            var digitCount = 0;
            while (digitCount < span.Length && char.IsAsciiDigit(span[digitCount]))
            {
                digitCount++;
            }

            if (digitCount == 0 || !double.TryParse(span[..digitCount], NumberStyles.None, CultureInfo.InvariantCulture, out var groupValue))
            {
                return false;
            }

            span = span[digitCount..];
            var group = MatchUnit(span, out var unitLength);
            if (group >= lastGroup)
            {
                return false;
            }

            value += groupValue * Math.Pow(10, 4 * group);
            lastGroup = group;
            span = span[unitLength..].TrimStart();
        }

        return double.IsFinite(value);
    }

    // The longest unit name at the start of the text; 0 (ones) when none matches.
    private static int MatchUnit(ReadOnlySpan<char> text, out int length)
    {
        length = 0;
        var found = 0;
        for (var group = 1; group < CallNames.Length; group++)
        {
            var name = CallNames[group];
            if (name.Length > length && text.StartsWith(name, StringComparison.Ordinal))
            {
                length = name.Length;
                found = group;
            }
        }

        return found;
    }

    // Writes the significant digits of a number of at least 1 and answers the decimal exponent of the first.
    private static int ReadDecimalDigits(double number, Span<char> digits, out int digitCount)
    {
        Span<char> text = stackalloc char[32];
        number.TryFormat(text, out var length, "R", CultureInfo.InvariantCulture);

        digitCount = 0;
        var integerDigits = -1;
        var exponent = 0;
        for (var i = 0; i < length; i++)
        {
            var c = text[i];
            if (c == '.')
            {
                integerDigits = digitCount;
            }
            else if (c == 'E')
            {
                exponent = int.Parse(text[(i + 1)..length], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
                break;
            }
            else
            {
                digits[digitCount++] = c;
            }
        }

        if (integerDigits < 0)
        {
            integerDigits = digitCount;
        }

        return integerDigits - 1 + exponent;
    }
}
