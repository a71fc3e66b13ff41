using System.Globalization;

namespace RuffoClicker.script;

/// <summary>The tap game's number text and time helpers that need no engine.</summary>
public static partial class RuffoLib
{
    private static readonly string[] KoreanUnits = [" 만", " 억", " 조", " 경", " 해", " 자", " 양", " 구"];

    /// <summary>The language of every number text of the game.</summary>
    public static ELanguage currentLanguage { get; set; } = ELanguage.Kor;

    // The longest "N" text of a double (309 digits, their group separators, sign and decimals) fits with room to spare.
    private const int CurrencyTextLength = 512;

    /// <summary>
    /// A money amount as text: Korean groups of 10^4 (만 .. 구) or English groups of 10^3 (Thousand ..),
    /// two decimals; small, zero and negative amounts in the plain "N" form.
    /// </summary>
    public static string CurrencyToString(double value)
    {
        Span<char> text = stackalloc char[CurrencyTextLength];
        if (TryWriteCurrency(text, value, out var written))
        {
            return new string(text[..written]);
        }

        for (var size = CurrencyTextLength * 2; ; size *= 2)
        {
            var larger = new char[size];
            if (TryWriteCurrency(larger, value, out written))
            {
                return new string(larger, 0, written);
            }
        }
    }

    /// <summary>
    /// Writes the text of <see cref="CurrencyToString"/> into <paramref name="into"/>, for views that show a
    /// changing amount without making a string; false when it does not fit.
    /// </summary>
    public static bool TryWriteCurrency(Span<char> into, double value, out int written)
    {
        switch (currentLanguage)
        {
            case ELanguage.Kor:
                return TryWriteWithUnits(into, value, 4, KoreanUnits, string.Empty, out written);
            case ELanguage.Eng:
                return TryWriteWithUnits(into, value, 3, EnglishUnits.Names, " ", out written);
            default:
                return value.TryFormat(into, out written, default, CultureInfo.CurrentCulture);
        }
    }

    private static bool TryWriteWithUnits(Span<char> into, double value, int digitsPerUnit, string[] units, string gap, out int written)
    {
        var d = Math.Log10(value);
        if (double.IsNaN(d) || d < digitsPerUnit)
        {
            return value.TryFormat(into, out written, "N", CultureInfo.CurrentCulture);
        }

        var k = Math.Min((int)Math.Floor(d / digitsPerUnit), units.Length);
        var scaled = value / Math.Pow(10, digitsPerUnit * k);
        return into.TryWrite(CultureInfo.CurrentCulture, $"{scaled:N}{gap}{units[k - 1]}", out written);
    }
}
