using System.Globalization;

namespace RuffoClicker.script;

/// <summary>The tap game's number text and time helpers that need no engine.</summary>
public static partial class RuffoLib
{
    private static readonly string[] KoreanUnits = [" 만", " 억", " 조", " 경", " 해", " 자", " 양", " 구"];

    /// <summary>The language of every number text of the game.</summary>
    public static ELanguage currentLanguage { get; set; } = ELanguage.Kor;

    /// <summary>
    /// A money amount as text: Korean groups of 10^4 (만 .. 구) or English groups of 10^3 (Thousand ..),
    /// two decimals; small, zero and negative amounts in the plain "N" form.
    /// </summary>
    public static string CurrencyToString(double value) => currentLanguage switch
    {
        ELanguage.Kor => WithUnits(value, 4, KoreanUnits, string.Empty),
        ELanguage.Eng => WithUnits(value, 3, EnglishUnits.Names, " "),
        _ => value.ToString(CultureInfo.CurrentCulture),
    };

    private static string WithUnits(double value, int digitsPerUnit, string[] units, string gap)
    {
        var d = Math.Log10(value);
        if (double.IsNaN(d) || d < digitsPerUnit)
        {
            return value.ToString("N", CultureInfo.CurrentCulture);
        }

        var k = Math.Min((int)Math.Floor(d / digitsPerUnit), units.Length);
        var scaled = value / Math.Pow(10, digitsPerUnit * k);
        return scaled.ToString("N", CultureInfo.CurrentCulture) + gap + units[k - 1];
    }
}
