/*
 * Turns a rolled option's two stored numbers, ID and LV, into its rarity, power and Korean display
 * text. The instance methods look up the table row by ID on demand and keep nothing, so a change
 * of ID or LV shows at the next call. The static text methods need only an option kind and a
 * power, and the instance ones pass their row's values to them. An option kind without a case in
 * their switches throws.
 */
using Platform.Core.Process;

namespace Gorun.Native;

// The option's row, its power and its texts.
public partial class AOpt
{
    // Percent chances of each rarity in one roll; the six sum to 100.
    public static readonly float EpicChance = 0.5f;
    /// <summary>
    /// The sum is 0.5 + 20 + 0.1 + 40 + 9.4 + 30, so raising one chance means lowering another by
    /// as much.
    /// </summary>
    public static readonly float GreatChance = 20f;
    public static readonly float LegendaryChance = 0.1f;
    public static readonly float NormalChance = 40f;
    public static readonly float RareChance = 9.4f;
    public static readonly float SuperiorChance = 30f;

    private AvatarOptionTemplate Row => TemplateDic.AvatarOptionTemplateDic.GetTemplate(ID);

    /// <summary>MinPower + PowerPerLv x LV of its row; no cap.</summary>
    public double GetActualPower()
    {
        var row = Row;
        // With MinPower 0.1 and PowerPerLv 0.01, LV 1 gives 0.11 and LV 100 gives 1.1; the lowest
        // level already adds one step.
        return row.MinPower + (row.PowerPerLv * LV);
    }

    public ERarelity GetRarity() => Row.Rarelity;

    public string GetPrefix() => Row.Prefix ?? string.Empty;

    public string GetEffectTitle() => GetEffectTitle(GetOptionType());

    public string GetEffectSubFix() => GetEffectSubFix(GetOptionType());

    /// <summary>"Prefix (title value suffix)", the line of a roll result.</summary>
    public string GetEffectTextForOptionRollUI()
    {
        // Serves the prefix and the kind; GetActualPower looks the row up again by the same ID.
        var row = Row;
        return (row.Prefix ?? string.Empty) + " (" + GetEffectPowerStringExceptPrefix(row.AvatarOption, GetActualPower()) + ")";
    }

    public static string GetEffectTitle(EAvatarOption option) => option switch
    {
        EAvatarOption.None => "없음",
        EAvatarOption.DamageUp => "공격력",
        EAvatarOption.GoldUp => "골드획득",
        EAvatarOption.SkillConvUp => "스킬전환률",
        EAvatarOption.RootDropUp => "루팅확률",
        EAvatarOption.FormChargeUp => "각성충전시간",
        EAvatarOption.RootGemUp => "루팅보석",
        _ => throw new ArgumentOutOfRangeException(nameof(option), option, null),
    };

    /// <summary>Multipliers as the large-number text, fractions as a percentage with two decimals.</summary>
    public static string GetEffectValueString(EAvatarOption option, double actualPower) => option switch
    {
        EAvatarOption.None => string.Empty,
        EAvatarOption.DamageUp or EAvatarOption.GoldUp => actualPower.ToCallString(),
        EAvatarOption.SkillConvUp or EAvatarOption.RootDropUp or EAvatarOption.FormChargeUp or EAvatarOption.RootGemUp =>
            string.Format(ProcessSettings.GameCulture, "{0:P}", actualPower),
        _ => throw new ArgumentOutOfRangeException(nameof(option), option, null),
    };

    /// <summary>
    /// The cases follow the grouping in GetEffectValueString: "배" (times) goes with plain
    /// multipliers, the rest follow a percentage. FormChargeUp reads as a decrease because its
    /// power shortens the charging time.
    /// </summary>
    public static string GetEffectSubFix(EAvatarOption option) => option switch
    {
        EAvatarOption.None => string.Empty,
        EAvatarOption.DamageUp or EAvatarOption.GoldUp => "배 증가",
        EAvatarOption.SkillConvUp or EAvatarOption.RootDropUp or EAvatarOption.RootGemUp => " 증가",
        EAvatarOption.FormChargeUp => " 감소",
        _ => throw new ArgumentOutOfRangeException(nameof(option), option, null),
    };

    public static string GetEffectPowerStringExceptPrefix(EAvatarOption option, double power) =>
        GetEffectTitle(option) + " " + GetEffectValueString(option, power) + " " + GetEffectSubFix(option);
}
