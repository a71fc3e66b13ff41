using System.Globalization;

namespace ZuLib.NativeExtension;

public static class StringExtensions
{
    /// <summary>
    /// The text after the first <paramref name="start"/> up to the first <paramref name="end"/>; from the
    /// beginning when <paramref name="start"/> is missing. A missing end marker throws an out-of-range error.
    /// </summary>
    public static string GetBetween(this string str, char start, char end)
    {
        var from = str.IndexOf(start, StringComparison.Ordinal) + 1;
        var to = str.IndexOf(end, StringComparison.Ordinal);
        return str.Substring(from, to - from);
    }

    /// <summary>
    /// The text between the first <paramref name="start"/> and the last <paramref name="end"/>; from the
    /// beginning when <paramref name="start"/> is missing. A missing end marker throws an out-of-range error.
    /// </summary>
    public static string GetBetween(this string str, string start, string end)
    {
        var startIndex = str.IndexOf(start, StringComparison.Ordinal);
        var from = startIndex < 0 ? 0 : startIndex + start.Length;
        var to = str.LastIndexOf(end, StringComparison.Ordinal);
        return str.Substring(from, to - from);
    }

    /// <summary>Whether the text is a whole 32-bit number, with the message to show when it is not.</summary>
    public static (bool valid, string message) IsValidNumberString(this string? amountString)
    {
        if (string.IsNullOrEmpty(amountString))
        {
            return (false, "error: amount needed");
        }

        return int.TryParse(amountString, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
            ? (true, string.Empty)
            : (false, amountString + " is not valid number");
    }

    /// <summary>The value named <paramref name="str"/> (exact case), or numbered by it; an unknown name throws.</summary>
    public static T ToEnum<T>(this string str)
        where T : struct, Enum => Enum.Parse<T>(str, ignoreCase: false);
}
