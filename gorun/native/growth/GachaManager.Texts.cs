/*
 * Builds the texts that show draw rates: the current level against the next one, and the step just
 * climbed. Each takes the shared draw level, looks up that level's row in the table of the asked
 * kind, and lets AppendRates write one line per rarity. Initialize must have filled the tables
 * first, as an absent row throws.
 */
using System.Globalization;
using System.Text;

namespace Gorun.Native;

// The texts of the draw level and its rates.
public sealed partial class GachaManager
{
    /// <summary>
    /// Sets the display order, lowest rarity first; unlike the order in MakeRarityPicker, it has no
    /// effect on draws.
    /// </summary>
    private static readonly (string Word, ERarelity Rarity)[] RateLines =
    [
        ("노말(N~NNN)", ERarelity.Normal), ("슈피리어(S~SSS)", ERarelity.Superior), ("그레이트(G~GGG)", ERarelity.Great),
        ("레어(R~RRR)", ERarelity.Rare), ("에픽(E~EEE)", ERarelity.Epic), ("레전더리(L~LLL)", ERarelity.Legendary),
    ];

    public static string GetGachaTypeString(EGachaType gachaType) => gachaType switch
    {
        EGachaType.weapon or EGachaType.acce => "장비",
        EGachaType.pet => "펫",
        EGachaType.avatar => "아바타",
        _ => throw new ArgumentOutOfRangeException(nameof(gachaType), gachaType, null),
    };

    /// <summary>The rates of the current level, and of the next one below the top.</summary>
    public string GetLevelStateString(EGachaType type)
    {
        var rows = GetGachaLevelInfoDic(type);
        // The level is worked out from the equipment rows, so the pet and avatar tables need rows
        // with the same level numbers.
        var level = CurrentGachaLevel;
        var text = new StringBuilder("==" + GetGachaTypeString(type) + " 뽑기 확률==\r\n");
        if (IsMaxGachaLv)
        {
            text.Append(CultureInfo.CurrentCulture, $"{level}LV(최대)");
            AppendRates(text, rows[level], null);
        }
        else
        {
            text.Append(CultureInfo.CurrentCulture, $"{level}LV(현재) => {level + 1}LV(다음)");
            AppendRates(text, rows[level], rows[level + 1]);
        }

        return text.ToString();
    }

    /// <summary>
    /// Weapon stands for accessories too, since both share one table and one word.
    /// </summary>
    public string GetLevelStateString_Equip() => GetLevelStateString(EGachaType.weapon);

    public string GetLevelStateString_Pet() => GetLevelStateString(EGachaType.pet);

    /// <summary>The level-up message: the last step only, from the level before to the current one.</summary>
    public string GetLevelUpString_Gacha(EGachaType type)
    {
        var rows = GetGachaLevelInfoDic(type);
        // GachaExpAdd adds the experience before it raises EventLevelUp, so this is already the
        // new level. A jump from 3 to 5 reads 4LV => 5LV. A row for level - 1 must exist.
        var level = CurrentGachaLevel;
        var text = new StringBuilder("==뽑기 레벨 상승!==\r\n");
        text.Append(CultureInfo.CurrentCulture, $"{level - 1}LV => {level}LV");
        AppendRates(text, rows[level - 1], rows[level]);
        return text.ToString();
    }

    private static void AppendRates(StringBuilder text, IGachaLevelInfo from, IGachaLevelInfo? to)
    {
        foreach (var (word, rarity) in RateLines)
        {
            text.Append("\r\n").Append(word).Append(' ');
            // Rates are stored in percent, so nothing is scaled here.
            text.Append(GetRate(from, rarity).ToString("F", CultureInfo.CurrentCulture)).Append('%');
            if (to is not null)
            {
                text.Append(" => ").Append(GetRate(to, rarity).ToString("F", CultureInfo.CurrentCulture)).Append('%');
            }
        }
    }
}
