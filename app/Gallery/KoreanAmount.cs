/*
 * Splits a number into groups of four decimal digits from the highest unit down and writes the
 * first two that aren't zero, cutting off the rest.
 */
using System.Globalization;
using System.Text;

namespace Gorun.Desktop.Gallery;

/// <summary>The gallery's counters in Korean myriad units ("1억2345만"), the two highest groups only.</summary>
internal static class KoreanAmount
{
    /// <summary>
    /// The index is the power of 10000: 만 is 10000, 억 is 10000 squared.
    /// </summary>
    private static readonly string[] Units = ["", "만", "억", "조", "경"];

    public static string Format(double value)
    {
        // Without this, zero, negative numbers and fractions below 1 would give an empty string.
        if (value < 1d)
        {
            return "0";
        }

        var sb = new StringBuilder();
        int shown = 0;
        for (int unit = Units.Length - 1; unit >= 0 && shown < 2; unit--)
        {
            double scale = Math.Pow(10000d, unit);
            long group = (long)(value / scale);
            // Empty groups are skipped and don't count towards the two: 100002345 gives "1억2345".
            if (group <= 0)
            {
                continue;
            }

            sb.Append(group.ToString(CultureInfo.InvariantCulture)).Append(Units[unit]);
            value -= group * scale;
            shown++;
        }

        return sb.ToString();
    }
}
