/*
 * Converts between operators' time texts and TimeSpan or UTC DateTime values. ParseExpiry hands
 * texts ending in a unit letter to ParseSpan and reads the rest as date-times; Write formats an
 * offset in a form ParseSpan can read again. Text matching no accepted form raises FormatException
 * quoting the input.
 */
using System.Globalization;

namespace Platform.Backend.Admin;

/// <summary>Spans ("+3h", "-1d12h", "90m") and expiry times as operators type them.</summary>
internal static class TimeTexts
{
    /// <summary>
    /// Fixed offset from UTC, subtracted from date-times typed without a zone.
    /// </summary>
    private static readonly TimeSpan Korea = TimeSpan.FromHours(9);

    public static TimeSpan ParseSpan(string text)
    {
        var s = text.Trim();
        if (s == "0")
        {
            return TimeSpan.Zero;
        }

        var sign = 1;
        if (s.StartsWith('+') || s.StartsWith('-'))
        {
            sign = s[0] == '-' ? -1 : 1;
            s = s[1..];
        }

        // The colon check matters because TimeSpan.TryParse reads a bare "7" as seven days.
        // Without a colon the text goes on to the unit loop, where a number lacking a unit is
        // refused.
        if (TimeSpan.TryParse(s, CultureInfo.InvariantCulture, out var plain) && s.Contains(':'))
        {
            return sign * plain;
        }

        // Sums number-unit pairs: "1d12h" adds 24 and then 12 hours, and a leading "-" turns the
        // 36 hours negative at the end. Units may come in any order and may repeat.
        var total = TimeSpan.Zero;
        var number = 0L;
        var digits = 0;
        foreach (var c in s)
        {
            // At most nine digits are gathered per number, which keeps it far inside long's range;
            // a tenth digit falls through to the unit switch and is rejected there.
            if (char.IsAsciiDigit(c) && digits < 9)
            {
                number = number * 10 + (c - '0');
                digits++;
                continue;
            }

            if (digits == 0)
            {
                throw new FormatException($"'{text}' is not a span such as +3h, -1d12h, 90m or 30s");
            }

            total += c switch
            {
                'd' => TimeSpan.FromDays(number),
                'h' => TimeSpan.FromHours(number),
                'm' => TimeSpan.FromMinutes(number),
                's' => TimeSpan.FromSeconds(number),
                _ => throw new FormatException($"'{text}': the unit '{c}' is none of d, h, m, s"),
            };
            number = 0;
            digits = 0;
        }

        // Catches a trailing number without a unit, as in "1d12", and text that is empty or only a
        // sign.
        if (digits != 0 || s.Length == 0)
        {
            throw new FormatException($"'{text}' is not a span such as +3h, -1d12h, 90m or 30s");
        }

        return sign * total;
    }

    /// <summary>An ISO date-time (a text without a zone is Korea time), or a span from <paramref name="utcNow"/> ("7d").</summary>
    public static DateTime ParseExpiry(string text, DateTime utcNow)
    {
        var s = text.Trim();
        // Only the last character decides, so a colon form such as "1:30:00" is not treated as a
        // span here.
        if (s.Length > 0 && s[^1] is 'd' or 'h' or 'm' or 's')
        {
            return utcNow + ParseSpan(s);
        }

        if (!DateTime.TryParse(s, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time))
        {
            throw new FormatException($"'{text}' is neither a date-time such as 2025-12-31T23:59:59 nor a span such as 7d");
        }

        // RoundtripKind yields Utc for a "Z" suffix and Local for an explicit offset. Text without
        // a zone is Unspecified and loses nine hours: 2025-12-31T23:59:59 becomes 14:59:59 UTC.
        return time.Kind switch
        {
            DateTimeKind.Utc => time,
            DateTimeKind.Local => time.ToUniversalTime(),
            _ => DateTime.SpecifyKind(time - Korea, DateTimeKind.Utc),
        };
    }

    /// <summary>
    /// The sign is written by hand because a custom TimeSpan format omits it: minus 36 hours gives
    /// "-1.12:00:00", and zero gives "+0.00:00:00".
    /// </summary>
    public static string Write(TimeSpan span) =>
        (span < TimeSpan.Zero ? "-" : "+") + span.Duration().ToString(@"d\.hh\:mm\:ss", CultureInfo.InvariantCulture);
}
