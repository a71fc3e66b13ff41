namespace Gorun.Native;

/// <summary>The big-number conversions as extensions on doubles; <see cref="ToCallString"/> is the entry of every game text.</summary>
public static class DoubleExtension
{
    /// <summary>The Korean large-number text of the value.</summary>
    public static string ToCallString(this double num) => BigNumber.GetCallNameOfNumber(num);

    /// <summary>The sortable 64-bit ranking number of a non-negative value.</summary>
    public static long ToRankingLong(this double num) => BigNumber.RankingLongNumber(num);
}
