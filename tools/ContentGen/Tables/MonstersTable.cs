using System.Globalization;
using Newtonsoft.Json.Linq;

namespace ContentGen.Tables;

/// <summary>
/// The 240 monster levels, 40 a stage, the last of each stage its stage boss. Hit points climb by a slope per stage;
/// the first stage's kill gold follows its hit points to a power, every later stage's gold climbs by its own slope,
/// a little below the rate at which the hero stat prices grow with the damage they buy, so every stage asks more
/// farming than the one before. The pacing simulation (./play sim) measures what these numbers give a player.
/// </summary>
public sealed class MonstersTable : ITableSource
{
    public const int Levels = 240;
    public const int LevelsPerStage = 40;

    // Decades of hit points per level, stage by stage: the first climbs fast so its cheap draws and studies do not
    // carry the hero through it at once; the last two climb slowly, where the stat prices grow fastest.
    private static readonly double[] HpDecadesPerLevelByStage = [0.6, 0.25, 0.25, 0.25, 0.15, 0.12];

    // The first stage's gold follows its hit points to this power; it ends rich, so the second stage's gold climbs slowest.
    private const double GoldPowerOfHp = 2.155;

    // Decades of kill gold per level after the first stage, stage by stage; each a little short of what the damage
    // for the next level costs, so every stage asks for more farming than the one before.
    private static readonly double[] GoldDecadesPerLevelByStage = [0, 0.5, 0.63, 0.64, 0.34, 0.33];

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

    public static double MaxHp(int level) => Significant(10 * Math.Pow(10, HpDecades(level)));

    // Hit points climb by a slope per stage, gold by its own slope per stage after the first; the first stage's gold
    // follows its hit points to a power.
    private static double HpDecades(int level) => Climb(level, HpDecadesPerLevelByStage);

    private static double Climb(int level, double[] slopeByStage)
    {
        var decades = 0d;
        for (var l = 2; l <= level; l++)
        {
            decades += slopeByStage[(l - 2) / LevelsPerStage];
        }

        return decades;
    }

    public static double Money(int level)
    {
        var firstStage = Math.Min(level, LevelsPerStage + 1);
        var decades = (GoldPowerOfHp * Math.Log10(MaxHp(firstStage))) + Climb(level, GoldDecadesPerLevelByStage) - Climb(firstStage, GoldDecadesPerLevelByStage);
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
