namespace Gorun.Native;

/// <summary>Where gold and silver thread come from or go to. The value names are written into the thread ledger.</summary>
public enum EThreadReason
{
    /// <summary>No reason; never used for a grant or a spend.</summary>
    None = 0,
    /// <summary>A claimed mail.</summary>
    Mail = 1,
    /// <summary>Loot boxes.</summary>
    RootBox = 2,
    /// <summary>A coupon.</summary>
    Coupon = 3,
    /// <summary>The developer console.</summary>
    Console = 4,
    /// <summary>Avatar option rerolls.</summary>
    AOptRolling = 5,
    /// <summary>Avatar merging.</summary>
    Merge = 6,
    /// <summary>The daily board event.</summary>
    Ddakji = 7,
    /// <summary>A rewarded video.</summary>
    Ad = 8,
    /// <summary>The daily stamp reward.</summary>
    DailyLoginBonus = 9,
}
