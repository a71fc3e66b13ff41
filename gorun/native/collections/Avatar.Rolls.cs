/*
 * Rolls a random avatar option and words the odds shown to the player. Two weight tables, with and
 * without Legendary, feed one roll, which draws a type and a rarity, looks up the table row of
 * that pair, then draws a level; the result keeps only row ID and level. A first copy's slots are
 * filled from the table without Legendary. The option template table must be loaded before a roll.
 */
using System.Globalization;
using ZuLib.Native;

namespace Gorun.Native;

// The random option roll and its odds, shared by every avatar.
public sealed partial class Avatar
{
    /// <summary>
    /// Display order of the total effect text; no roll reads it, so reordering changes only the
    /// text.
    /// </summary>
    private static readonly EAvatarOption[] SummaryOrder =
    [
        EAvatarOption.DamageUp, EAvatarOption.GoldUp, EAvatarOption.SkillConvUp, EAvatarOption.RootDropUp, EAvatarOption.RootGemUp, EAvatarOption.FormChargeUp,
    ];

    /// <summary>
    /// A roll picks by position, so a type listed twice would come up twice as often. None is left
    /// out because it is no real effect.
    /// </summary>
    private static readonly EAvatarOption[] RollableOptions =
    [
        EAvatarOption.DamageUp, EAvatarOption.FormChargeUp, EAvatarOption.GoldUp, EAvatarOption.RootDropUp, EAvatarOption.RootGemUp, EAvatarOption.SkillConvUp,
    ];

    private static readonly Frequency<ERarelity> RarityWithLegendary = new(
        (AOpt.NormalChance, ERarelity.Normal), (AOpt.SuperiorChance, ERarelity.Superior), (AOpt.GreatChance, ERarelity.Great),
        (AOpt.RareChance, ERarelity.Rare), (AOpt.EpicChance, ERarelity.Epic), (AOpt.LegendaryChance, ERarelity.Legendary));

    /// <summary>
    /// The same weights as above without the Legendary entry; nothing is rescaled here.
    /// </summary>
    private static readonly Frequency<ERarelity> RarityExceptLegendary = new(
        (AOpt.NormalChance, ERarelity.Normal), (AOpt.SuperiorChance, ERarelity.Superior), (AOpt.GreatChance, ERarelity.Great),
        (AOpt.RareChance, ERarelity.Rare), (AOpt.EpicChance, ERarelity.Epic));

    /// <summary>
    /// Equal weights for levels 1 to 100, built at the first roll and then reused.
    /// </summary>
    private static readonly Lazy<Frequency<int>> Levels = new(() => new Frequency<int>(Enumerable.Range(1, 100).Select(lv => (1f, lv))));

    public static AOpt GetRandomAvatarOptionContainLegendary() => GetRandomAvatarOption(RarityWithLegendary);

    public static AOpt GetRandomAvatarOptionExceptLegendary() => GetRandomAvatarOption(RarityExceptLegendary);

    /// <summary>Type, then rarity, then level, in that order from the shared random source.</summary>
    public static AOpt GetRandomAvatarOption(Frequency<ERarelity> rarityFrequency)
    {
        ArgumentNullException.ThrowIfNull(rarityFrequency);
        var option = RollableOptions[TRandom.Range(0, RollableOptions.Length)];
        var rarity = rarityFrequency.GetNextItem();
        var row = FirstRowOf(option, rarity);
        var level = Levels.Value.GetNextItem();
        TDebug.Assert(level is >= 1 and <= 100, "1 <= level <= 100");
        return new AOpt(row.ID, level);
    }

    public static string GetRollChanceString()
    {
        var culture = Platform.Core.Process.ProcessSettings.GameCulture;
        // P multiplies by 100, hence the division: a chance of 5 becomes 0.05 and prints as 5
        // percent. The figures are true odds only while the six chances add up to 100.
        return "=재설정확률="
            + string.Format(culture, "\r\n 노말 : {0:P}", AOpt.NormalChance / 100.0)
            + string.Format(culture, "\r\n 슈피리어 : {0:P}", AOpt.SuperiorChance / 100.0)
            + string.Format(culture, "\r\n 그레이트 : {0:P}", AOpt.GreatChance / 100.0)
            + string.Format(culture, "\r\n 레어 : {0:P}", AOpt.RareChance / 100.0)
            + string.Format(culture, "\r\n 에픽 : {0:P}", AOpt.EpicChance / 100.0)
            + string.Format(culture, "\r\n 레전드리 : {0:P}", AOpt.LegendaryChance / 100.0)
            + "\r\n (황금실은 전부, 은실은 에픽까지 재설정 가능)";
    }

    // The first row of the pair in table order; a later row of the same pair is never rolled.
    private static AvatarOptionTemplate FirstRowOf(EAvatarOption option, ERarelity rarity)
    {
        foreach (var row in TemplateDic.AvatarOptionTemplateDic.GetTemplates())
        {
            if (row.AvatarOption == option && row.Rarelity == rarity)
            {
                return row;
            }
        }

        // Every rollable type needs a row for each rarity, 6 x 6 = 36 pairs; a gap stops the roll
        // before a level is drawn.
        throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture,
            "{0}: no row of the option {1} and the rarity {2}", TemplateDic.AvatarOptionTemplateDic.JsonPath, option, rarity));
    }
}
