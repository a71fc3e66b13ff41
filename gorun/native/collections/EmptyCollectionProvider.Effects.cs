namespace Gorun.Native;

/// <summary>
/// What an empty collection gives while pets and avatars are not in the game: no pet in any slot, the starting
/// avatar worn with no options and at the first avatar level. Every factor is neutral.
/// </summary>
public sealed partial class EmptyCollectionProvider : IPetEffectProvider, IAvatarEffectProvider, IHeroLookProvider
{
    /// <summary>The avatar a new player wears.</summary>
    public const int StartingAvatarId = 1;

    public event Action? OverCoatAvatarIdChanged
    {
        add { }
        remove { }
    }

    public int OverCoatAvatarId => StartingAvatarId;

    public double GetTotalEffectPower(EPetType type) => type switch
    {
        EPetType.Collect or EPetType.Gold or EPetType.Root or EPetType.FormHelp => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public float GetTotalFormHelpSec() => 0f;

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
