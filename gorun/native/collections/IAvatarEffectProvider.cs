namespace Gorun.Native;

/// <summary>What the avatars lend the hunt: the avatar level's attack factor and the summed options of the avatar in use.</summary>
public interface IAvatarEffectProvider
{
    /// <summary>The avatar level's attack multiplier, at least 1.</summary>
    double GetAvatarAttackMultiplierFromAvatarLv();

    /// <summary>
    /// The option as the formulas use it: DamageUp and GoldUp the power or 1, SkillConvUp, RootDropUp and RootGemUp
    /// 1 + power or 1, FormChargeUp the power or 0, None the power or 0.
    /// </summary>
    double GetAvatarEffectForCalc(EAvatarOption option);
}
