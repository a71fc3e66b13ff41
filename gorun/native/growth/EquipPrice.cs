namespace Gorun.Native;

/// <summary>The gold price of an item upgrade, shared by weapons and accessories.</summary>
public static class EquipPrice
{
    /// <summary>
    /// max(1, max(1, base / 10000) x LV x LV). LV x LV is a 32-bit product, which the table check keeps exact by
    /// holding every row's highest level at 46340 or below.
    /// </summary>
    public static double GetUpgradePrice(double upgradePrice, int lv)
    {
        var square = lv * lv;
        return Math.Max(1, Math.Max(1, upgradePrice / 10000) * square);
    }
}
