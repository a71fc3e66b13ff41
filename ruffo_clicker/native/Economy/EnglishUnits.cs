/*
 * Holds the words for large amounts as a plain lookup table, in which an entry's position alone
 * says which power of ten it names.
 */
namespace RuffoClicker.script;

/// <summary>English names of the powers 10^(3k), k = 1 .. 102, spelled as the game shows them.</summary>
internal static class EnglishUnits
{
    /// <summary>
    /// The name of 10^(3k) is at index k - 1: "Thousand" (10^3) at 0, "Million" (10^6) at 1,
    /// "Centillion" (10^303) at 100 and "Uncentillion" (10^306) at 101. For 4.5e7 the exponent 7
    /// gives k = 7 / 3 = 2, so index 1 and "45 Million". Amounts below 1000 have k = 0 and no
    /// entry, so a caller must handle them before indexing. The largest double is about 1.8e308, so
    /// the table reaches the end of that range. Adding or dropping an entry in the middle would
    /// shift every later name by a factor of 1000.
    /// </summary>
    public static readonly string[] Names =
    [
        "Thousand", "Million", "Billion", "Trillion", "Quadrillion", "Quintillion",
        "Sextillion", "Septillion", "Octillion", "Nonillion", "Decillion", "Undecillion",
        "Duodecillion", "Tredecillion", "Quattuordecillion", "Quindecillion", "Sexdecillion", "Septendecillion",
        "Octodecillion", "Novemdecillion", "Vigintillion", "Unvigintillion", "Duovigintillion", "Tresvigintillion",
        "Quattuorvigintillion", "Quinvigintillion", "Sexvigintillion", "Septenvigintillion", "Octovigintillion", "Novemvigintillion",
        "Trigintillion", "Untrigintillion", "Duotrigintillion", "Tretrigintillion", "Quattuortrigintillion", "Quintrigintillion",
        "Sextrigintillion", "Septentrigintillion", "Octotrigintillion", "Novemtrigintillion", "Quadragintillion", "Unquadragintillion",
        "Duoquadragintillion", "Trequadragintillion", "Quattuorquadragintillion", "Quinquadragintillion", "Sexquadragintillion", "Septquadragintillion",
        "Octoquadragintillion", "Novemquadragintillion", "Quinquagintillion", "Unquinquagintillion", "Duoquinquagintillion", "Trequinquagintillion",
        "Quattuorquinquagintillion", "Quinquinquagintillion", "Sexquinquagintillion", "Septquinquagintillion", "Octoquinquagintillion", "Novemquinquagintillion",
        "Sexagintillion", "Unsexagintillion", "Duosexagintillion", "Tresexagintillion", "Quattuorsexagintillion", "Quinsexagintillion",
        "Sexsexagintillion", "Septsexaginillion", "Octosexagintillion", "Novemsexagintillion", "Septuagintillion", "Unseptuagintillion",
        "Duoseptuagintillion", "Treseptuagintillion", "Quattuorseptuagintillion", "Quinseptuagintillion", "Sexseptuagintillion", "Septseptuagintillion",
        "Octoseptuagintillion", "Novemseptuagintillion", "Octogintillion", "Unoctogintillion", "Duooctogintillion", "Treoctogintillion",
        "Quattuoroctogintillion", "Quinoctogintillion", "Sexoctogintillion", "Septoctogintillion", "Octooctogintillion", "Novemoctogintillion",
        "Nonagintillion", "Unnonagintillion", "Duononagintillion", "Trenonagintillion", "Quattuornonagintillion", "Quinnonagintillion",
        "Sexnonagintillion", "Septnonagintillion", "Onctononagintillion", "Novemnonagintillion", "Centillion", "Uncentillion",
    ];
}
