namespace ContentGen.Tables;

using Newtonsoft.Json.Linq;

/// <summary>
/// The loot-box table (one box per rarity, rarer boxes from higher loot levels on) and the box-reward table (gems,
/// potions, gold and silver thread per rarity), keyed by the kind word and the rarity's name.
/// </summary>
public sealed class LootTables : ITableSource
{
    private static readonly string[] Rarities = ["Normal", "Superior", "Great", "Rare", "Epic", "Legendary"];
    private static readonly string[] BoxNames = ["나무 상자", "철 상자", "강철 상자", "미스릴 상자", "용린 상자", "성스러운 상자"];

    // Weight per loot level and the level the rarity starts dropping at; Normal takes what the others leave.
    private static readonly (double PerLv, int FromLv)[] Drops = [(0, 0), (0.0012, 10), (0.0006, 40), (0.0003, 80), (0.00012, 120), (0.00004, 180)];

    // Gem boxes pay enough that the 50-draws of pets and avatars come within the first days of play.
    private static readonly (string Kind, string Word, string Column, int[] Amounts)[] Rewards =
    [
        ("Gem", "보석", "GemAmount", [40, 60, 100, 160, 320, 800]),
        ("Potion", "광폭화 물약", "PotionAmount", [1, 1, 2, 2, 3, 5]),
        ("GThread", "금실", "GThreadAmount", [1, 2, 3, 5, 8, 15]),
        ("SThread", "은실", "SThreadAmount", [5, 10, 20, 40, 80, 150]),
    ];

    private readonly bool _boxes;

    private LootTables(bool boxes) => _boxes = boxes;

    public static LootTables Boxes { get; } = new(true);

    public static LootTables BoxRewards { get; } = new(false);

    public string ResourcePath => _boxes ? "Template/RootingBox.json" : "Template/BoxRoot.json";

    public string Build() => TableJson.Write(_boxes ? BuildBoxes() : BuildRewards());

    private static JObject BuildBoxes()
    {
        var rows = Enumerable.Range(0, Rarities.Length).Select(i => new JObject
        {
            ["Rarity"] = Rarities[i],
            ["DropChancePerLv"] = Drops[i].PerLv,
            ["Name"] = BoxNames[i],
            ["SpriteName"] = "RootBox" + Rarities[i],
            ["ID"] = i + 1,
            ["ReqRootingLevel"] = Drops[i].FromLv,
        });
        return EquipmentTables.KeyedById(rows);
    }

    private static JObject BuildRewards()
    {
        var table = new JObject();
        var id = 1;
        foreach (var (kind, word, column, amounts) in Rewards)
        {
            for (var i = 0; i < Rarities.Length; i++)
            {
                var row = new JObject
                {
                    ["Name"] = word + " " + amounts[i],
                    ["RootType"] = kind,
                    ["SpriteName"] = "Loot" + kind,
                    ["ID"] = id++,
                    ["Rarity"] = Rarities[i],
                    ["GemAmount"] = 0,
                    ["PotionAmount"] = 0,
                    ["GThreadAmount"] = 0,
                    ["SThreadAmount"] = 0,
                    ["RequireMonsterLV"] = 0,
                };
                row[column] = amounts[i];
                table.Add(kind + Rarities[i], row);
            }
        }

        return table;
    }
}
