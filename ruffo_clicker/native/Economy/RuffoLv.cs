using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>The level formulas of the two incomes and their prices.</summary>
public static class RuffoLv
{
    public static double GetRuffoAmountPerTouch(int lv)
    {
        var amount = 1d;
        for (var level = 1; level <= lv; level++)
        {
            amount = level == 1 ? 2d : amount * 1.5;
        }

        return amount;
    }

    public static double GetRuffoAmountPerSecByLv(int lv) => lv switch
    {
        <= 0 => 0d,
        1 => 1d,
        2 => 2d,
        _ => (GetRuffoAmountPerTouch(lv) * 0.1) + lv,
    };

    /// <summary>The price of reaching per-touch level <paramref name="lv"/>.</summary>
    public static double GetPriceOfRuffoPerTouchUpgrade(int lv) => GetRuffoAmountPerTouch(lv) * (lv + 50);

    /// <summary>The price of reaching per-second level <paramref name="lv"/> (from 1).</summary>
    public static double GetPriceOfRuffoPerSecUpgrade(int lv)
    {
        TDebug.Assert(lv > 0, "per-second level must be above 0");
        return GetRuffoAmountPerSecByLv(lv) * (lv + 60);
    }
}
