using System.Globalization;

namespace Gorun.Native;

/// <summary>The one way a table check fails: the load stops with the table, the row and the rule that broke.</summary>
public static class TableRule
{
    public static void Require(bool holds, string table, string row, FormattableString rule)
    {
        if (!holds)
        {
            throw new InvalidDataException(table + ", " + row + ": " + rule.ToString(CultureInfo.InvariantCulture));
        }
    }
}
