namespace Gorun.Native;

// The effects of a collection with no pets and no avatars: every power 0, every factor 1.
public sealed partial class EmptyCollectionProvider : IPetEffectProvider, IAvatarEffectProvider
{
    public double GetTotalEffectPower(EPetType type) => 0;

    public float GetTotalFormHelpSec() => 0;

    public double GetTotalPetDamageMultiplier(out double first, out double second, out double third)
    {
        first = 1;
        second = 1;
        third = 1;
        return 1;
    }

    public double GetAvatarAttackMultiplierFromAvatarLv() => 1;

    public double GetAvatarEffectForCalc(EAvatarOption option) => option switch
    {
        EAvatarOption.None or EAvatarOption.FormChargeUp => 0,
        EAvatarOption.DamageUp or EAvatarOption.GoldUp or EAvatarOption.SkillConvUp or EAvatarOption.RootDropUp or EAvatarOption.RootGemUp => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(option), option, null),
    };
}
