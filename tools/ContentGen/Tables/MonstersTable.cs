namespace ContentGen.Tables;

using Newtonsoft.Json.Linq;

/// <summary>
/// The 240 monster levels, 40 per stage, the stage boss on each multiple of 40. Hit points grow 1.3 times per level and
/// kill gold 1.8 times, so gold outruns the hero's polynomial damage and the upgrades keep being worth buying.
/// </summary>
public sealed class MonstersTable : ITableSource
{
    public const int Levels = 240;
    public const int LevelsPerStage = 40;

    private static readonly string[] StageWords = ["숲", "동굴", "사막", "설원", "화산", "마왕성"];
    private static readonly string[] Kinds = ["슬라임", "박쥐", "늑대", "고블린", "해골", "골렘", "오크", "마법사"];

    public string ResourcePath => "Template/Monsters.json";

    public static double MaxHP(int id) => Math.Round(20 * Math.Pow(1.3, id - 1));

    public static double Money(int id) => Math.Round(5 * Math.Pow(1.8, id - 1));

    public string Build() => TableJson.Write(EquipmentTables.KeyedById(Enumerable.Range(1, Levels).Select(Row)));

    private static JObject Row(int id)
    {
        var stage = ((id - 1) / LevelsPerStage) + 1;
        var isStageBoss = id % LevelsPerStage == 0;
        var name = isStageBoss ? StageWords[stage - 1] + "의 군주" : StageWords[stage - 1] + " " + Kinds[(id - 1) % Kinds.Length];
        return new JObject
        {
            ["ID"] = id,
            ["Name"] = name,
            ["NormalSpriteName"] = "Monster" + id,
            ["BossSpriteName"] = "Boss" + id,
            ["Money"] = Money(id),
            ["MaxHP"] = MaxHP(id),
            ["Stage"] = stage,
            ["IsStageBoss"] = isStageBoss,
            ["Desc"] = StageWords[stage - 1] + "에 사는 " + (isStageBoss ? "우두머리" : "몬스터"),
            ["Word"] = isStageBoss ? "여기까지 온 것을 후회하게 해주마!" : "",
        };
    }
}
