namespace Gorun.Native;

/// <summary>Where gems (and potions) come from. The value names are written into the gem ledger; they never overlap the names of EGemUseReason.</summary>
public enum EGemResource
{
    /// <summary>No source; never granted.</summary>
    None = 0,
    /// <summary>Loot boxes.</summary>
    RootingBox = 1,
    /// <summary>Activation of the newbie pack.</summary>
    NewbiePack = 2,
    /// <summary>A claimed mail.</summary>
    Mail = 3,
    /// <summary>The daily login bonus.</summary>
    DailyLoginBonus = 4,
    /// <summary>The daily board event.</summary>
    Ddakji = 5,
    /// <summary>A rewarded video.</summary>
    AdShow = 6,
    /// <summary>The story and tutorial rewards.</summary>
    GameStory = 7,
    /// <summary>A coupon.</summary>
    Coupon = 8,
    /// <summary>An achievement reward.</summary>
    Achievement = 9,
    /// <summary>The developer console.</summary>
    Console = 10,
}
