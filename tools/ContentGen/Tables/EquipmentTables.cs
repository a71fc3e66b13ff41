using System.Globalization;
using Newtonsoft.Json.Linq;

namespace ContentGen.Tables;

/// <summary>
/// The shared shape of the weapon and accessory tables: 50 item levels in six rarity bands, each band named by its
/// material, the highest upgrade level and the upgrade price growing with the item.
/// </summary>
internal static class EquipmentTables
{
    public const int ItemLevels = 50;

    private const int LastGreat = 20;

    // The first item level of each band and the material that names it.
    private static readonly (int FirstLevel, string Material)[] Bands =
    [
        (1, "나무"), (7, "철"), (13, "강철"), (21, "미스릴"), (31, "용린"), (41, "성스러운"),
    ];

    public static string Material(int id) => Bands.Last(b => id >= b.FirstLevel).Material;

    /// <summary>The rarity of an item level: its band's index, Normal 0 to Legendary 5.</summary>
    public static int Rarity(int id) => Array.FindLastIndex(Bands, b => id >= b.FirstLevel);

    /// <summary>The position of the item inside its band, from 0.</summary>
    public static int IndexInBand(int id) => id - Bands.Last(b => id >= b.FirstLevel).FirstLevel;

    public static int MaxLevel(int id) => 20 + (8 * id);

    // The upgrade price base grows 1.5 decades an item level (the price is base / 10000 x LV x LV): a new item's
    // upgrades are within reach soon after it is drawn, so a luckier draw never leaves the hero weaker for a while
    // than the well-upgraded item it replaced.
    public static double UpgradePrice(int id) => Math.Round(Math.Pow(10, 4 + (1.5 * (id - 1))), 0, MidpointRounding.AwayFromZero);

    /// <summary>A multiplier growing by one factor per item level up to the last Great item (ID 20), by another above.</summary>
    public static double Growth(int id, double upToGreat, double above) =>
        Math.Pow(upToGreat, Math.Min(id, LastGreat) - 1) * Math.Pow(above, Math.Max(0, id - LastGreat));

    // Three copies make the next item; the rare end of the table asks for four.
    public static int MergeRequireAmount(int id) => id <= 30 ? 3 : 4;

    public static double Round(double value, int digits) => Math.Round(value, digits, MidpointRounding.AwayFromZero);

    public static string Text(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    public static JObject KeyedById(IEnumerable<JObject> rows)
    {
        var table = new JObject();
        foreach (var row in rows)
        {
            table.Add(((int)row["ID"]!).ToString(CultureInfo.InvariantCulture), row);
        }

        return table;
    }
}
