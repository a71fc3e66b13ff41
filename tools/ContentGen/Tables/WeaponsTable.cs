namespace ContentGen.Tables;

using Newtonsoft.Json.Linq;
using static ContentGen.Tables.EquipmentTables;

/// <summary>
/// The 50 weapons: the attack multiplier grows 1.1 times per item level, the rare bands alike. Damage bought with gold
/// costs about its third power, so a steeper climb would let one lucky draw decide how long a stage takes.
/// </summary>
public sealed class WeaponsTable : ITableSource
{
    private static readonly string[] Nouns = ["검", "도끼", "창", "단검", "망치", "활", "지팡이", "낫", "채찍", "대검"];

    public string ResourcePath => "Template/Weapons.json";

    public static double AttackMultiplier(int id) => Round(Growth(id, 1.1, 1.1), 3);

    public string Build() => TableJson.Write(KeyedById(Enumerable.Range(1, ItemLevels).Select(Row)));

    private static JObject Row(int id)
    {
        var name = id == ItemLevels ? "최강의 성검" : Material(id) + " " + Nouns[IndexInBand(id)];
        return new JObject
        {
            ["AttackMultiplier"] = AttackMultiplier(id),
            ["Desc"] = "공격력 x" + Text(AttackMultiplier(id)),
            ["GachaChance"] = 0,
            ["MaxLevel"] = MaxLevel(id),
            ["MergeRequireAmount"] = MergeRequireAmount(id),
            ["Name"] = name,
            ["SpriteName"] = "Weapon" + id,
            ["UpgradePrice"] = UpgradePrice(id),
            ["ID"] = id,
        };
    }
}
