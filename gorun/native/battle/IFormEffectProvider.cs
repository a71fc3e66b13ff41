namespace Gorun.Native;

/// <summary>The hero forms as the damage model, the hunt and the views read them.</summary>
public interface IFormEffectProvider
{
    int BerserkLV { get; }

    int HeroismLV { get; }

    bool IsUsingBerserk { get; }

    bool IsUsingHeroism { get; }

    bool IsUsingKiwami { get; }

    int KiwamiLV { get; }

    /// <summary>1, or the Heroism row's battle speed while Heroism is in use.</summary>
    double GetCurrentBattleSpeed();

    double GetBerserkAttackMultiplier();

    double GetHeroismAttackMultiplier();

    double GetKiwamiAttackMultiplier();
}
