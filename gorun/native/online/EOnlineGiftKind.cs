namespace Gorun.Native;

/// <summary>The reward kinds coupons and administrator posts carry.</summary>
public enum EOnlineGiftKind
{
    /// <summary>A type text this client does not know; shown, never granted.</summary>
    Unsupported = 0,

    /// <summary>No type at all; shown as an error, never granted.</summary>
    Empty = 1,
    Gem = 2,
    BerserkerPotion = 3,
    HeroismPotion = 4,
    GoldThread = 5,
    SilverThread = 6,
    Avatar = 7,
}
