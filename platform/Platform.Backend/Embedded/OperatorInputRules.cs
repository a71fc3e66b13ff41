/*
 * Checks what operators type, returning null for an accepted value and an English message
 * otherwise. Limits, character predicates and the reserved-column test all come from InputRules,
 * so a change there moves both sides together; only the order of tests and the wording live here.
 */
namespace Platform.Backend.Embedded;

/// <summary>
/// The input rules of the operators' tool, with the same limits and characters as the players' side of the
/// service but answering in English, the tool's one language.
/// </summary>
internal static class OperatorInputRules
{
    public static string? CheckCouponCode(string? code)
    {
        if (string.IsNullOrEmpty(code) || code.Length > InputRules.MaxCouponCodeLength)
        {
            return $"a coupon code has 1 to {InputRules.MaxCouponCodeLength} characters";
        }

        // The length test has to come first, because All is true for an empty string.
        return code.All(InputRules.IsCouponCodeChar) ? null : "a coupon code takes English letters, digits and '-' only";
    }

    public static string? CheckColumnName(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > InputRules.MaxColumnNameLength)
        {
            return $"a column name has 1 to {InputRules.MaxColumnNameLength} characters";
        }

        // Blanks at the ends need their own test, since IsColumnNameChar accepts a blank anywhere.
        if (name[0] == ' ' || name[^1] == ' ' || !name.All(InputRules.IsColumnNameChar))
        {
            return $"the column name '{name}' takes letters, digits, inner blanks and _ - . only";
        }

        return InputRules.IsReservedColumn(name) ? $"'{name}' is a column the service fills" : null;
    }

    public static string? CheckChartId(string? chartId)
    {
        if (string.IsNullOrEmpty(chartId) || chartId.Length > InputRules.MaxChartIdLength || !chartId.All(InputRules.IsChartIdChar))
        {
            return $"a chart ID is 1 to {InputRules.MaxChartIdLength} digits";
        }

        return null;
    }

    /// <summary>
    /// Null gets the length message, while an empty text passes both tests. Tab and line breaks are
    /// accepted.
    /// </summary>
    public static string? CheckPlainText(string? text, int maxLength, string what)
    {
        if (text is null || text.Length > maxLength)
        {
            return $"the {what} has at most {maxLength} characters";
        }

        return text.All(InputRules.IsPlainTextChar) ? null : $"the {what} holds control characters";
    }
}
