namespace ContentGen.Tables;

using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>
/// The pet and avatar tables: 24 pets in four type blocks, 18 avatars rising in rarity, the 36 option rows and the
/// avatar levels.
/// </summary>
public static class CollectionTables
{
    public static readonly ITableSource Pets = new Table("Template/Pets.json", BuildPets);
    public static readonly ITableSource Avatars = new Table("Template/Avatars.json", BuildAvatars);
    public static readonly ITableSource AvatarOptions = new Table("Template/AvatarOption.json", BuildAvatarOptions);
    public static readonly ITableSource AvatarLevels = new Table("Template/AvatarLevel.json", BuildAvatarLevels);

    private static readonly string[] RarityNames = ["노말", "슈피리어", "그레이트", "레어", "에픽", "레전드리"];

    // One block per type, Normal to Legendary, so merging five copies of a pet gives the next rarity of its type and
    // the block's Legendary merges no further.
    private static readonly (int Type, string Kind, string[] Names, int[] SkillLv)[] PetBlocks =
    [
        // Collect: SkillLv x 20 % of the hunting gain is gathered while away; pet 1 pays from the second start.
        (0, "수집", ["꼬마 다람쥐", "도토리 다람쥐", "솜털 토끼", "은빛 여우", "달빛 부엉이", "황금 두꺼비"], [1, 1, 2, 2, 3, 4]),
        // Gold: x100 kill gold a SkillLv, so the levels stay low; the item and hero prices are set against x100 to x300.
        (1, "파밍", ["동전 쥐", "주머니 햄스터", "보석 까치", "금화 너구리", "보물 용", "황금 기린"], [1, 1, 1, 1, 2, 3]),
        // Root: 1.5 % added to the loot-box drop multiplier a SkillLv.
        (2, "루팅", ["땅파기 두더지", "킁킁 강아지", "탐색 고양이", "사냥 매", "추적 늑대", "보물 사냥꾼 곰"], [2, 4, 6, 8, 12, 20]),
        // FormHelp: seconds added to each hero form.
        (3, "각성", ["불씨 병아리", "불꽃 도마뱀", "화염 여우", "폭풍 독수리", "천둥 호랑이", "불사조"], [1, 2, 3, 4, 6, 10]),
    ];

    private static readonly double[] PetAttack = [1.05, 1.1, 1.2, 1.35, 1.6, 2.0];

    private static readonly string[] AvatarNames =
    [
        "수련생", "길잡이", "나무꾼", "사냥꾼", "검객", "궁수", "기사", "마법사", "닌자",
        "성기사", "흑마법사", "사무라이", "용기사", "대마법사", "암살자", "검성", "현자", "전설의 용사",
    ];

    // Option types in table order with the power of each rarity at level 0 and per level: DamageUp and GoldUp are
    // factors from 1, the other four fractions.
    private static readonly (int Type, string Prefix, double[] Min, double[] PerLv)[] OptionTypes =
    [
        (1, "힘", [1.0, 1.1, 1.2, 1.4, 1.8, 2.5], [0.002, 0.003, 0.004, 0.006, 0.01, 0.02]),
        (2, "부", [1.0, 1.1, 1.2, 1.4, 1.8, 2.5], [0.002, 0.003, 0.004, 0.006, 0.01, 0.02]),
        (3, "기술", [0.01, 0.02, 0.03, 0.05, 0.08, 0.12], [0.0004, 0.0006, 0.0009, 0.0013, 0.0017, 0.0028]),
        (4, "행운", [0.01, 0.02, 0.03, 0.05, 0.08, 0.12], [0.0004, 0.0006, 0.0009, 0.0013, 0.0017, 0.0028]),
        (5, "집중", [0.01, 0.02, 0.03, 0.04, 0.06, 0.1], [0.0002, 0.0003, 0.0005, 0.0008, 0.0012, 0.002]),
        (6, "광맥", [0.02, 0.04, 0.06, 0.1, 0.15, 0.25], [0.0006, 0.0009, 0.0014, 0.002, 0.0035, 0.0055]),
    ];

    private const int AvatarLevelCount = 40;

    private static string BuildPets()
    {
        var table = new JObject();
        var id = 1;
        foreach (var block in PetBlocks)
        {
            for (var rarity = 0; rarity < RarityNames.Length; rarity++, id++)
            {
                var key = id.ToString(CultureInfo.InvariantCulture);
                table[key] = new JObject
                {
                    ["Desc"] = RarityNames[rarity] + " " + block.Kind + "형 펫",
                    ["MaxLevel"] = 1,
                    ["MergeRequireAmount"] = rarity == 5 ? 999 : 5,
                    ["Name"] = block.Names[rarity],
                    ["PetType"] = block.Type,
                    ["Rarelity"] = rarity,
                    ["SkillLv"] = block.SkillLv[rarity],
                    ["SpriteName"] = "Pet" + key,
                    ["UpgradePrice"] = 0.0,
                    ["ID"] = id,
                    ["BodySprite"] = "Pet" + key + "Body",
                    ["DefAttackMultiplier"] = PetAttack[rarity],
                    ["AttackPerLV"] = 0.0,
                };
            }
        }

        return TableJson.Write(table);
    }

    // Three avatars a rarity; five copies merge into the next avatar, the last never.
    private static string BuildAvatars()
    {
        var table = new JObject();
        for (var i = 0; i < AvatarNames.Length; i++)
        {
            var id = i + 1;
            var rarity = i / 3;
            var key = id.ToString(CultureInfo.InvariantCulture);
            table["Avatar" + key] = new JObject
            {
                ["Desc"] = RarityNames[rarity] + " 아바타",
                ["MaxLevel"] = 1,
                ["MergeRequireAmount"] = id == AvatarNames.Length ? 999 : 5,
                ["Name"] = AvatarNames[i],
                ["Rarelity"] = rarity,
                ["SkillLv"] = 1 + (rarity / 2),
                ["SpriteName"] = "Avatar" + key,
                ["UpgradePrice"] = 0.0,
                ["ID"] = id,
                ["BodySprite"] = "Avatar" + key + "Idle",
                ["DefAttackMultiplier"] = 1.0,
                ["AttackPerLV"] = 0.0,
                ["SlotCount"] = 1 + (rarity / 2),
            };
        }

        return TableJson.Write(table);
    }

    private static string BuildAvatarOptions()
    {
        var rows = new List<JObject>();
        var id = 1;
        foreach (var type in OptionTypes)
        {
            for (var rarity = 0; rarity < RarityNames.Length; rarity++, id++)
            {
                var min = type.Min[rarity];
                var perLv = type.PerLv[rarity];
                rows.Add(new JObject
                {
                    ["Name"] = type.Prefix + " " + RarityNames[rarity],
                    ["Prefix"] = type.Prefix,
                    ["AvatarOption"] = type.Type,
                    ["Rarelity"] = rarity,
                    ["MinPower"] = min,
                    ["MaxPower"] = Math.Round(min + (100 * perLv), 6),
                    ["PowerPerLv"] = perLv,
                    ["ID"] = id,
                });
            }
        }

        return TableJson.Write(EquipmentTables.KeyedById(rows));
    }

    // Experience 15 x (LV - 1)^2, so a level costs a little more each time; 4 % more final attack a level.
    private static string BuildAvatarLevels()
    {
        var rows = Enumerable.Range(1, AvatarLevelCount).Select(lv => new JObject
        {
            ["Name"] = "Lv" + lv.ToString(CultureInfo.InvariantCulture),
            ["LV"] = lv,
            ["EXP"] = 15 * (lv - 1) * (lv - 1),
            ["DMGMultiplier"] = Math.Round(1 + (0.04 * (lv - 1)), 2),
            ["ID"] = lv,
        });
        return TableJson.Write(EquipmentTables.KeyedById(rows));
    }

    private sealed class Table(string resourcePath, Func<string> build) : ITableSource
    {
        public string ResourcePath => resourcePath;

        public string Build() => build();
    }
}
