namespace Gorun.Native;

/// <summary>What the avatars add to the hunt: the avatar-level damage factor and the equipped avatar's options.</summary>
public interface IAvatarEffectProvider
{
    /// <summary>The damage multiplier of the avatar level, 1 or more.</summary>
    double GetAvatarAttackMultiplierFromAvatarLv();

    /// <summary>The equipped avatar's option as the formulas use it: a factor (1 when absent) or a power (0 when absent).</summary>
    double GetAvatarEffectForCalc(EAvatarOption option);
}
