namespace Gorun.Native;

/// <summary>What gems are spent on. The value names are written into the gem ledger.</summary>
public enum EGemUseReason
{
    /// <summary>Draws.</summary>
    Gacha = 0,
    /// <summary>Hero form upgrades.</summary>
    HeroFormUpgrade = 1,
    /// <summary>Study upgrades.</summary>
    Study = 2,
    /// <summary>Buying gold in the shop.</summary>
    BuyGold = 3,
    /// <summary>Founding a crew.</summary>
    Crew = 4,
}
