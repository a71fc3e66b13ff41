/*
 * Holds three independent checks that only read their rows, in list order, and keep no state, so
 * they can run in any order. Each walks its table and hands the rules to Require; the first one
 * that does not hold goes to Fail, which throws InvalidDataException, so later rules and rows go
 * unchecked. The monster and heroism checks first compare the row count with the top level in the
 * game setting.
 */
using System.Globalization;

namespace Gorun.Native;

/// <summary>
/// What the battle's authored tables must hold for the hunt, the forms and the story to work. A broken row fails
/// the start with a message naming the table, the row and the rule, instead of a wrong fight later.
/// </summary>
public static class BattleTableRules
{
    public const string MonstersTable = @"Template\Monsters";
    public const string HeroismTable = @"Template\Heroism";
    public const string ScenarioInfoTable = @"Template\ScenarioInfo";

    public static void CheckMonsters(IReadOnlyList<MonsterTemplate> rows, GameSetting gameSetting)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(gameSetting);
        // Only a short table fails here. Rows beyond the setting's top level are accepted and held
        // to the same rules below. An empty table is reported as row 0.
        if (rows.Count < gameSetting.MaxMonsterLevel)
        {
            Fail(MonstersTable, rows.Count, "the table needs a row for every level up to " + Text(gameSetting.MaxMonsterLevel));
        }

        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var level = i + 1;
            // Checked first, so in the later rules the reported level is also the row's ID.
            Require(row.ID == level, MonstersTable, level, "rows run from ID 1 upward without gaps, found ID " + Text(row.ID));
            // Integer division groups the levels: with 40 a stage, level 40 gives 39 / 40 + 1 = 1
            // and level 41 gives 40 / 40 + 1 = 2.
            var stage = ((level - 1) / HuntingStages.LevelsPerStage) + 1;
            Require(row.Stage == stage && stage <= HuntingStages.StageCount, MonstersTable, level, "Stage must be " + Text(stage) + " (40 levels a stage, at most 6)");
            Require(row.IsStageBoss == (level % HuntingStages.LevelsPerStage == 0), MonstersTable, level, "IsStageBoss is set on the last level of each stage only");
            // Positive infinity would pass the lower bound, hence IsFinite; NaN already fails the
            // comparison.
            Require(row.MaxHP >= 1 && double.IsFinite(row.MaxHP), MonstersTable, level, "MaxHP must be a finite number of at least 1");
            Require(row.Money > 0 && double.IsFinite(row.Money), MonstersTable, level, "Money must be a finite number above 0");
            // The test for i == 0 must come first, as it keeps rows[i - 1] in range. Equal values
            // on neighbouring levels pass.
            Require(i == 0 || row.MaxHP >= rows[i - 1].MaxHP, MonstersTable, level, "MaxHP never falls from one level to the next");
            Require(IsSpriteName(row.NormalSpriteName) && IsSpriteName(row.BossSpriteName), MonstersTable, level, "sprite names are not empty and hold no '_' (that names a sheet)");
            Require(row.Name.Length > 0, MonstersTable, level, "Name is not empty");
        }
    }

    public static void CheckHeroism(IReadOnlyList<HeroismTemplate> rows, GameSetting gameSetting)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(gameSetting);
        if (rows.Count < gameSetting.MaxHeroismLV)
        {
            Fail(HeroismTable, rows.Count, "the table needs a row for every level up to " + Text(gameSetting.MaxHeroismLV));
        }

        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var level = i + 1;
            Require(row.ID == level && row.LV == level, HeroismTable, level, "ID and LV both equal the row's level, found ID " + Text(row.ID) + " LV " + Text(row.LV));
            Require(row.GemPrice > 0, HeroismTable, level, "GemPrice is above 0");
            Require(row.BattleSpeed >= 1 && double.IsFinite(row.BattleSpeed), HeroismTable, level, "BattleSpeed is at least 1");
            Require(row.AttackMultiplier >= 1 && double.IsFinite(row.AttackMultiplier), HeroismTable, level, "AttackMultiplier is at least 1");
            // Strict, unlike MaxHP of the monsters: a level with the same multiplier as the one
            // before fails.
            Require(i == 0 || row.AttackMultiplier > rows[i - 1].AttackMultiplier, HeroismTable, level, "AttackMultiplier rises with the level");
        }
    }

    public static void CheckScenarioInfos(IReadOnlyList<ScenarioInfo> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        // Ordinal comparison, so names that differ only in case count as two episodes.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            // Add returns false for a name already seen, so the second holder of a name is the row
            // reported. Rows are named by their ID here, since this table has no rule tying ID to
            // position.
            Require(names.Add(row.Name), ScenarioInfoTable, row.ID, "episode names are unique, \"" + row.Name + "\" repeats");
            // An implication: NextStage is checked only on rows that change the stage and may hold
            // anything elsewhere.
            Require(!row.IsStageChanger || (row.NextStage >= 1 && row.NextStage <= HuntingStages.StageCount), ScenarioInfoTable, row.ID, "NextStage of a stage changer is a stage from 1 to 6");
            Require(row.Name != ScenarioManager.OpeningName || row.ID == 1, ScenarioInfoTable, row.ID, "the opening episode has ID 1");
        }
    }

    private static bool IsSpriteName(string name) => name.Length > 0 && !name.Contains('_', StringComparison.Ordinal);

    /// <summary>
    /// Callers build the rule text before the call even when the rule holds, so the text must never
    /// depend on the rule being broken.
    /// </summary>
    private static void Require(bool holds, string table, int row, string rule)
    {
        if (!holds)
        {
            Fail(table, row, rule);
        }
    }

    private static void Fail(string table, int row, string rule) =>
        throw new InvalidDataException(table + ": row " + Text(row) + ": " + rule);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
