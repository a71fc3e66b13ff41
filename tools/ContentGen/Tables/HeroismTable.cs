using System.Globalization;
using Newtonsoft.Json.Linq;

namespace ContentGen.Tables;

/// <summary>
/// The 200 Heroism levels: each level costs 100 gems more than the last, speeds the battle a little more (from
/// 1.2 to about 2) and multiplies the damage 3 % more (from 10 to about 3600).
/// </summary>
public sealed class HeroismTable : ITableSource
{
    public const int Levels = 200;

    public string ResourcePath => "Template/Heroism.json";

    public static int GemPrice(int level) => 500 + (100 * (level - 1));

    public static double BattleSpeed(int level) => Math.Round(1.2 + (0.004 * (level - 1)), 3, MidpointRounding.AwayFromZero);

    public static double AttackMultiplier(int level) => Math.Round(2 * Math.Pow(1.02, level - 1), 2, MidpointRounding.AwayFromZero);

    public string Build()
    {
        var table = new JObject();
        for (var level = 1; level <= Levels; level++)
        {
            table[level.ToString(CultureInfo.InvariantCulture)] = new JObject
            {
                ["ID"] = level,
                ["LV"] = level,
                ["GemPrice"] = GemPrice(level),
                ["BattleSpeed"] = BattleSpeed(level),
                ["AttackMultiplier"] = AttackMultiplier(level),
            };
        }

        return TableJson.Write(table);
    }
}
