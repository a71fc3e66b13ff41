using System.Globalization;
using System.Text;

namespace Gorun.Native;

// The rarity bands of the 50 item levels, their signs and their words.
public partial class InventoryDTO
{
    /// <summary>The lowest item level of a rarity (1, 7, 13, 21, 31, 41).</summary>
    public static int GetMinLevelOfRarerity(ERarelity rarelity) => LowestLevel(rarelity, nameof(rarelity));

    /// <summary>The highest item level a draw gives in a rarity (6, 10, 20, 30, 40, 50); 11 and 12 come only by merging.</summary>
    public static int GetMaxLevelOfRarerity(ERarelity rarelity) => rarelity switch
    {
        ERarelity.Normal => 6,
        ERarelity.Superior => 10,
        ERarelity.Great => 20,
        ERarelity.Rare => 30,
        ERarelity.Epic => 40,
        ERarelity.Legendary => 50,
        _ => throw new ArgumentOutOfRangeException(nameof(rarelity), rarelity, null),
    };

    /// <summary>The item level shown for a rarity; the same as its lowest level.</summary>
    public static int GetRareLvByRarity(ERarelity rarity) => LowestLevel(rarity, nameof(rarity));

    /// <summary>The rarity of an item level: 6 and below Normal, 7-12 Superior, ... 41 and above Legendary.</summary>
    public static ERarelity GetRarelity(int itemLv) => itemLv switch
    {
        <= 6 => ERarelity.Normal,
        <= 12 => ERarelity.Superior,
        <= 20 => ERarelity.Great,
        <= 30 => ERarelity.Rare,
        <= 40 => ERarelity.Epic,
        _ => ERarelity.Legendary,
    };

    /// <summary>The rarity of a weapon or accessory row; the same bands as <see cref="GetRarelity"/>.</summary>
    public static ERarelity GetRarityByItemLv(int itemLv) => GetRarelity(itemLv);

    public static string GetRareSign(int itemLV) => itemLV switch
    {
        <= 2 => "N",
        <= 4 => "NN",
        <= 6 => "NNN",
        <= 8 => "S",
        <= 10 => "SS",
        <= 12 => "SSS",
        <= 14 => "G",
        <= 17 => "GG",
        <= 20 => "GGG",
        <= 23 => "R",
        <= 27 => "RR",
        <= 30 => "RRR",
        <= 33 => "E",
        <= 37 => "EE",
        <= 40 => "EEE",
        <= 43 => "L",
        <= 47 => "LL",
        _ => "LLL",
    };

    /// <summary>The rarity word of the draw-result text; levels 11 and 12 read "그레이트" here.</summary>
    public static string GetRareString(int rareLv) => rareLv switch
    {
        > 40 => "레전더리",
        > 30 => "에픽",
        > 20 => "레어",
        > 10 => "그레이트",
        > 6 => "슈피리어",
        _ => "노말",
    };

    public static string GetRareString(ERarelity rarity) => rarity switch
    {
        ERarelity.Normal => "노말",
        ERarelity.Superior => "슈피리어",
        ERarelity.Great => "그레이트",
        ERarelity.Rare => "레어",
        ERarelity.Epic => "에픽",
        ERarelity.Legendary => "레전드리",
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    /// <summary>"Name(sign) xN" for each pair in order, joined with ", ": the merge-all result.</summary>
    public static string GetEquipAmountAndRareString(EEquipType type, Dictionary<int, int> amounts)
    {
        ArgumentNullException.ThrowIfNull(amounts);
        var text = new StringBuilder();
        foreach (var (id, count) in amounts)
        {
            if (text.Length > 0)
            {
                text.Append(", ");
            }

            var row = GetEquipIconInfo(id, type);
            text.Append(row.GetName()).Append('(').Append(GetRareSign(row.GetRare())).Append(')')
                .Append(string.Format(CultureInfo.InvariantCulture, " x{0}", count));
        }

        return text.ToString();
    }

    private static int LowestLevel(ERarelity rarity, string paramName) => rarity switch
    {
        ERarelity.Normal => 1,
        ERarelity.Superior => 7,
        ERarelity.Great => 13,
        ERarelity.Rare => 21,
        ERarelity.Epic => 31,
        ERarelity.Legendary => 41,
        _ => throw new ArgumentOutOfRangeException(paramName, rarity, null),
    };
}
