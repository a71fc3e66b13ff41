using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The attack-type weights of one state of the chance levels, the study and avatar multipliers and the crit
/// buff, in percents. Immutable; the damage model rebuilds it when one of its inputs changes.
/// </summary>
public sealed class SkillChances
{
    // The conversion of jabs into hooks is damped by this single-precision constant.
    private const float HookConversionDamping = 0.85f;

    public SkillChances(double studyMultiplier, double avatarMultiplier, bool hasSkillBuff, int hookChanceLv, int kickChanceLv, int slashChanceLv)
    {
        StudyMultiplierCached = studyMultiplier;
        AvatarMultiplierCached = avatarMultiplier;
        HasSkillBuffCached = hasSkillBuff;
        HookChanceLvCached = hookChanceLv;
        KickChanceLvCached = kickChanceLv;
        SlashChanceLvCached = slashChanceLv;

        var m = Math.Min(10, (hasSkillBuff ? studyMultiplier * 2 : studyMultiplier) * avatarMultiplier);
        HookConversionChance = Math.Min(99, m * SkillConversionRateBase(hookChanceLv) * HookConversionDamping);
        KickConversionChance = Math.Min(99, m * SkillConversionRateBase(kickChanceLv));
        SlashConversionChance = Math.Min(99, m * SkillConversionRateBase(slashChanceLv));

        var reachKick = HookConversionChance * KickConversionChance / 100;
        SlashChance = Math.Min(60, (SlashConversionChance * reachKick / 100) + 5);
        KickChance = Math.Min(30, reachKick - SlashChance + 10);
        HookChance = HookConversionChance - (KickChance + SlashChance) + 15;
        JapChance = Math.Max(1, 100 - (SlashChance + (KickChance + HookChance)));
        Picker = new Frequency<EAttackType>(
            ((float)JapChance, EAttackType.Jap), ((float)HookChance, EAttackType.Hook), ((float)KickChance, EAttackType.Kick), ((float)SlashChance, EAttackType.Slash));
    }

    public double StudyMultiplierCached { get; }

    public double AvatarMultiplierCached { get; }

    public bool HasSkillBuffCached { get; }

    public int HookChanceLvCached { get; }

    public int KickChanceLvCached { get; }

    public int SlashChanceLvCached { get; }

    public double HookConversionChance { get; }

    public double KickConversionChance { get; }

    public double SlashConversionChance { get; }

    public double JapChance { get; }

    public double HookChance { get; }

    public double KickChance { get; }

    public double SlashChance { get; }

    /// <summary>The weighted roll over the four weights, built once so a roll allocates nothing.</summary>
    public Frequency<EAttackType> Picker { get; }

    /// <summary>The base rate of a chance level: log2 of the level, at most 99.</summary>
    public static double SkillConversionRateBase(int level) => Math.Min(99, Math.Log2(level));

    public bool IsConditionEqual(double studyMultiplier, double avatarMultiplier, bool hasSkillBuff, int hookChanceLv, int kickChanceLv, int slashChanceLv) =>
        StudyMultiplierCached == studyMultiplier && AvatarMultiplierCached == avatarMultiplier && HasSkillBuffCached == hasSkillBuff
        && HookChanceLvCached == hookChanceLv && KickChanceLvCached == kickChanceLv && SlashChanceLvCached == slashChanceLv;

    public double GetChance(EAttackType attackType) => attackType switch
    {
        EAttackType.Jap => JapChance,
        EAttackType.Hook => HookChance,
        EAttackType.Kick => KickChance,
        EAttackType.Slash => SlashChance,
        _ => throw new ArgumentOutOfRangeException(nameof(attackType), attackType, null),
    };

    public double GetConversionPercent(EAttackType attackType) => attackType switch
    {
        EAttackType.Hook => HookConversionChance,
        EAttackType.Kick => KickConversionChance,
        EAttackType.Slash => SlashConversionChance,
        _ => throw new ArgumentOutOfRangeException(nameof(attackType), attackType, null),
    };
}
