/*
 * Checks that the shipped battle tables satisfy the load rules and that a broken row is reported
 * by table, row and rule. The failure tests start from valid rows, spoil a single value, and
 * expect InvalidDataException with a message a table editor can act on. Monster rows are copied
 * from the shipped table, while Heroism and scenario rows are built in place, so no test alters
 * the shared templates.
 */
namespace Gorun.Native.Tests.Battle;

public sealed class BattleTableRulesTests
{
    [Fact]
    public void ShippedTables_HoldEveryRule()
    {
        var setting = new GameSetting();

        BattleTableRules.CheckMonsters(TemplateDic.MonsterTemplateDic.GetTemplates(), setting);
        BattleTableRules.CheckHeroism(TemplateDic.HeroismTemplateDic.GetTemplates(), setting);
        BattleTableRules.CheckScenarioInfos(TemplateDic.ScenarioInfoDic.GetTemplates());
        // With 240 levels over six stages, each stage has 40 levels, which is why row 41 opens
        // stage 2 and row 80 is a stage boss in the cases below.
        Assert.Equal(240, TemplateDic.MonsterTemplateDic.GetTemplates().Count);
        Assert.Equal(200, TemplateDic.HeroismTemplateDic.GetTemplates().Count);
    }

    [Theory]
    [InlineData("gap", 7, "rows run from ID 1 upward without gaps")]
    [InlineData("stage", 41, "Stage must be 2")]
    [InlineData("boss flag", 80, "IsStageBoss is set on the last level of each stage only")]
    [InlineData("hit points", 3, "MaxHP must be a finite number of at least 1")]
    [InlineData("falling hit points", 9, "MaxHP never falls")]
    [InlineData("money", 5, "Money must be a finite number above 0")]
    [InlineData("sheet sprite", 12, "hold no '_'")]
    public void BrokenMonsterRow_FailsNamingTableRowAndRule(string fault, int row, string rule)
    {
        var rows = Monsters();
        // Row numbers in the cases and in the messages count from 1, so row 7 is index 6.
        var r = rows[row - 1];
        switch (fault)
        {
            case "gap": r.ID = 8; break;
            case "stage": r.Stage = 1; break;
            case "boss flag": r.IsStageBoss = false; break;
            case "hit points": r.MaxHP = double.NaN; break;
            // Half of the previous row's hit points is still a finite number, so the row breaks
            // the rising order and not the finite-number rule.
            case "falling hit points": r.MaxHP = rows[row - 2].MaxHP / 2; break;
            case "money": r.Money = 0; break;
            // The underscore marks a name the rule refuses.
            case "sheet sprite": r.BossSpriteName = "Monster_12"; break;
        }

        var error = Assert.Throws<InvalidDataException>(() => BattleTableRules.CheckMonsters(rows, new GameSetting()));
        Assert.StartsWith(@"Template\Monsters: row " + row + ": ", error.Message, StringComparison.Ordinal);
        Assert.Contains(rule, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ShortMonsterTable_Fails()
    {
        // The first 200 rows are each valid, so the failure comes from the missing upper levels
        // and not from a broken row.
        var error = Assert.Throws<InvalidDataException>(() => BattleTableRules.CheckMonsters(Monsters().Take(200).ToList(), new GameSetting()));
        Assert.Contains("every level up to 239", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("level", 4, "ID and LV both equal")]
    [InlineData("price", 5, "GemPrice is above 0")]
    [InlineData("speed", 6, "BattleSpeed is at least 1")]
    [InlineData("flat multiplier", 7, "AttackMultiplier rises")]
    public void BrokenHeroismRow_FailsNamingTableRowAndRule(string fault, int row, string rule)
    {
        // Every row passes as built: multipliers run from 2 to 201, and a speed of 1 is the lowest
        // allowed. The spoiled value is therefore the only possible cause of the error.
        var rows = Enumerable.Range(1, 200).Select(lv => new HeroismTemplate { ID = lv, LV = lv, GemPrice = 10, BattleSpeed = 1, AttackMultiplier = lv + 1 }).ToList();
        var r = rows[row - 1];
        switch (fault)
        {
            case "level": r.LV = 5; break;
            case "price": r.GemPrice = 0; break;
            case "speed": r.BattleSpeed = 0.9; break;
            // Row 7 takes row 6's multiplier, 7 instead of 8. Equal neighbours already break the
            // rule, because the multiplier must rise and not merely hold.
            case "flat multiplier": r.AttackMultiplier = rows[row - 2].AttackMultiplier; break;
        }

        var error = Assert.Throws<InvalidDataException>(() => BattleTableRules.CheckHeroism(rows, new GameSetting()));
        Assert.StartsWith(@"Template\Heroism: row " + row + ": ", error.Message, StringComparison.Ordinal);
        Assert.Contains(rule, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// 0 and 7 are the nearest values outside the range from 1 to 6.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void StageChanger_OutsideTheSixStages_FailsTheLoad(int nextStage)
    {
        var rows = new List<ScenarioInfo>
        {
            new() { ID = 1, Name = "Opening" },
            new() { ID = 2, Name = "AddictAfter", IsStageChanger = true, NextStage = nextStage },
        };

        // Row 1 is no stage changer and sets no NextStage, yet the error names row 2, so the range
        // applies to stage changers alone.
        var error = Assert.Throws<InvalidDataException>(() => BattleTableRules.CheckScenarioInfos(rows));
        Assert.Equal(@"Template\ScenarioInfo: row 2: NextStage of a stage changer is a stage from 1 to 6", error.Message);
    }

    /// <summary>
    /// Fresh copies keep a spoiled row out of the static template table that other tests read. A
    /// property added to MonsterTemplate must be copied here too, or the copies will hold its
    /// default.
    /// </summary>
    private static List<MonsterTemplate> Monsters() =>
        TemplateDic.MonsterTemplateDic.GetTemplates().Select(row => new MonsterTemplate
        {
            ID = row.ID, Name = row.Name, NormalSpriteName = row.NormalSpriteName, BossSpriteName = row.BossSpriteName,
            Money = row.Money, MaxHP = row.MaxHP, Stage = row.Stage, IsStageBoss = row.IsStageBoss,
        }).ToList();
}
