/*
 * Builds the accessory template by turning each item level into a JSON row, from the shared
 * equipment formulas and two multipliers of its own, and keying the rows by ID.
 */
namespace ContentGen.Tables;

using Newtonsoft.Json.Linq;
using static ContentGen.Tables.EquipmentTables;

/// <summary>
/// The 50 accessories: gold grows 1.05 times per item level up to ID 20 and 1.15 times above, attack speed one
/// percent per level.
/// </summary>
public sealed class AccesTable : ITableSource
{
    /// <summary>
    /// Indexed by place in the band, so the longest band sets the length: IDs 30 and 40 reach index
    /// 9.
    /// </summary>
    private static readonly string[] Nouns = ["반지", "목걸이", "팔찌", "귀걸이", "브로치", "부적", "왕관", "망토", "벨트", "장갑"];

    public string ResourcePath => "Template/Acces.json";

    /// <summary>
    /// ID 1 gives 1, ID 20 gives 2.527 and ID 21 gives 2.906.
    /// </summary>
    public static double GoldMultiplier(int id) => Round(Growth(id, 1.05, 1.15), 3);

    public static double SpeedMultiplier(int id) => Round(1 + (0.01 * (id - 1)), 2);

    public string Build() => TableJson.Write(KeyedById(Enumerable.Range(1, ItemLevels).Select(Row)));

    /// <summary>
    /// KeyedById reads "ID" back as the row's key, so it must stay present and unique.
    /// </summary>
    private static JObject Row(int id)
    {
        var name = id == ItemLevels ? "최강의 왕관" : Material(id) + " " + Nouns[IndexInBand(id)];
        return new JObject
        {
            ["Desc"] = "골드 x" + Text(GoldMultiplier(id)) + ", 공격속도 x" + Text(SpeedMultiplier(id)),
            ["GachaChance"] = 0,
            ["GoldMultiplier"] = GoldMultiplier(id),
            ["MaxLevel"] = MaxLevel(id),
            ["MergeRequireAmount"] = MergeRequireAmount(id),
            ["Name"] = name,
            ["SpeedMultiplier"] = SpeedMultiplier(id),
            ["SpriteName"] = "Acce" + id,
            ["UpgradePrice"] = UpgradePrice(id),
            ["ID"] = id,
        };
    }
}
