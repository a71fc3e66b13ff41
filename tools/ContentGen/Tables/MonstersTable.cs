using System.Globalization;
using Newtonsoft.Json.Linq;

namespace ContentGen.Tables;

/// <summary>
/// The 240 monster levels, 40 a stage, the last of each stage its stage boss. Hit points grow tenfold every
/// 10/3 levels so each level needs about 1.26 times the damage of the one before (about 2.3 base-attack levels
/// late in the game); kill gold grows with the hit points to the power 2.9, which is how the hero stat prices
/// grow with the damage they buy, less a share per level so every stage takes longer than the one before.
/// </summary>
public sealed class MonstersTable : ITableSource
{
    public const int Levels = 240;
    public const int LevelsPerStage = 40;

    // Decades of hit points per level.
    private const double HpDecadesPerLevel = 0.3;

    // Gold follows the hit points to this power, the rate at which the stat prices grow with the damage bought.
    private const double GoldPowerOfHp = 2.9;

    // Decades of gold taken off per level, so later levels pay a little less for the same damage.
    private const double GoldDecadesOffPerLevel = 0.06;

    // Decades of gold taken off every level, so the first levels pay a few gold a kill.
    private const double GoldDecadesOff = 2.4;

    private static readonly string[] StageNames = ["중독", "정의", "의혹", "근원", "각성", "침략"];

    private static readonly string[] Kinds =
    [
        "슬라임", "박쥐", "쥐", "거미", "늑대", "해골", "고블린", "버섯", "뱀", "전갈",
        "유령", "골렘", "오크", "도깨비", "까마귀", "두꺼비", "멧돼지", "허수아비", "미라", "구울",
        "리자드맨", "하피", "코볼트", "가고일", "트롤", "좀비", "임프", "서큐버스", "켄타우로스", "미노타우로스",
        "와이번", "바실리스크", "키메라", "그리폰", "만티코어", "히드라", "리치", "데몬", "드레이크",
    ];

    private static readonly string[] StageBosses = ["중독의 군주", "거짓 정의의 기사", "의혹의 마녀", "근원의 용", "각성한 마왕", "침략자의 왕"];

    private static readonly string[] Ranks = ["", "떠돌이 ", "성난 ", "검은 ", "저주받은 ", "고대의 "];

    public string ResourcePath => "Template/Monsters.json";

    public static double MaxHp(int level) => Significant(10 * Math.Pow(10, HpDecadesPerLevel * (level - 1)));

    public static double Money(int level)
    {
        var decades = (GoldPowerOfHp * Math.Log10(MaxHp(level))) - GoldDecadesOff - (GoldDecadesOffPerLevel * (level - 1));
        return Math.Max(1, Significant(Math.Pow(10, decades)));
    }

    public string Build()
    {
        var table = new JObject();
        for (var level = 1; level <= Levels; level++)
        {
            var stage = ((level - 1) / LevelsPerStage) + 1;
            var isStageBoss = level % LevelsPerStage == 0;
            var inStage = ((level - 1) % LevelsPerStage) + 1;
            var name = isStageBoss ? StageBosses[stage - 1] : Ranks[stage - 1] + Kinds[inStage - 1];
            var id = level.ToString(CultureInfo.InvariantCulture);
            table[id] = new JObject
            {
                ["ID"] = level,
                ["Name"] = name,
                ["NormalSpriteName"] = "Monster" + id,
                ["BossSpriteName"] = "Monster" + id + "Boss",
                ["Money"] = Money(level),
                ["MaxHP"] = MaxHp(level),
                ["Stage"] = stage,
                ["IsStageBoss"] = isStageBoss,
                ["Desc"] = isStageBoss
                    ? StageNames[stage - 1] + " 편의 끝에서 기다리는 자. 60초 안에 쓰러뜨려야 다음 장으로 넘어갈 수 있다."
                    : StageNames[stage - 1] + " 편에 나타나는 " + name + ". " + inStage.ToString(CultureInfo.InvariantCulture) + "번째로 만나는 적이다.",
                ["Word"] = isStageBoss ? "여기까지 온 것을 후회하게 해주마!" : name + "의 힘을 보여주마!",
            };
        }

        return TableJson.Write(table);
    }

    // Three significant digits keep the numbers readable in the table and exact in JSON.
    private static double Significant(double value)
    {
        if (value < 1000)
        {
            return Math.Round(value, 0, MidpointRounding.AwayFromZero);
        }

        var scale = Math.Pow(10, Math.Floor(Math.Log10(value)) - 2);
        return double.Parse((Math.Round(value / scale) * scale).ToString("R", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
    }
}
