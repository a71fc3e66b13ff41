using System.Globalization;
using Newtonsoft.Json.Linq;

namespace ContentGen.Tables;

/// <summary>
/// The shared shape of the weapon and accessory tables: 50 item levels in six rarity bands, each band named by its
/// material, prices growing fourfold per level, the highest upgrade level growing with the item.
/// </summary>
internal static class EquipmentTables
{
    public const int ItemLevels = 50;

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

    public static double UpgradePrice(int id) => 10000 * Math.Pow(4, id - 1);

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
