/*
 * Runs GrowthTableRules in two ways: over the shipped tables, where passing means no exception,
 * and over small tables built in memory. The built tables start valid and get one defect each, so
 * the InvalidDataException can only come from that defect. Messages are compared from their start,
 * which fixes the order of table name, then row, level or key, then rule.
 */
namespace Gorun.Native.Tests.Growth;

/// <summary>The shipped growth tables keep their rules, and each rule refuses a broken row naming table, row and rule.</summary>
public class GrowthTableRulesTests
{
    private const string Table = @"Template\Test";

    [Fact]
    public void ShippedTables_KeepEveryRule()
    {
        GrowthTableRules.CheckEquipTables();
        GrowthTableRules.CheckGachaLevelTables();
        GrowthTableRules.CheckLootTables();
        // The item tables hold 50 rows each, the boxes 6 and the box rewards 24 (four kinds by six
        // rarities), which leaves 15 for the three level ladders.
        Assert.Equal(145, TemplateDic.WeaponTemplateDic.GetTemplates().Count + TemplateDic.AcceTemplateDic.GetTemplates().Count
            + TemplateDic.GachaLevelTemplateDic.GetTemplates().Count + TemplateDic.PetGachaLevelTemplateDic.GetTemplates().Count
            + TemplateDic.AvatartGachaLevelTemplateDic.GetTemplates().Count + TemplateDic.RootingBoxTemplateDic.GetTemplates().Count
            + TemplateDic.BoxRootTemplateDic.GetTemplates().Count);
        Assert.All(TemplateDic.WeaponTemplateDic.GetTemplates(), row => Assert.DoesNotContain("_", row.SpriteName, StringComparison.Ordinal));
    }

    /// <summary>
    /// The number is the one-based row to break, and the message is what follows the table name;
    /// 46341 is one above the highest level allowed.
    /// </summary>
    public static TheoryData<string, int, string> BrokenItemRows => new()
    {
        { "id", 7, "row 7: ID 8 should be 7" },
        { "maxLevel", 9, "row 9: MaxLevel 46341 is outside 1 to 46340" },
        { "price", 3, "row 3: UpgradePrice 0 must be above 0" },
        { "merge", 5, "row 5: MergeRequireAmount 0 must be 1 or more" },
    };

    [Theory]
    [MemberData(nameof(BrokenItemRows))]
    public void ItemTable_BrokenRow_FailsNamingTableRowAndRule(string rule, int rowNumber, string message)
    {
        var rows = Enumerable.Range(1, 50).Select(id => new GrowthTableRules.ItemRow(id, 100, 1000, 3)).ToList();
        var row = rows[rowNumber - 1];
        // The with expressions replace one row by a changed copy, so the other 49 stay valid; the
        // "id" case gives row 7 the ID of row 8.
        rows[rowNumber - 1] = rule switch
        {
            "id" => row with { ID = row.ID + 1 },
            "maxLevel" => row with { MaxLevel = 46341 },
            "price" => row with { UpgradePrice = 0 },
            _ => row with { MergeRequireAmount = 0 },
        };

        var error = Assert.Throws<InvalidDataException>(() => GrowthTableRules.CheckItems(Table, rows));

        Assert.StartsWith(Table + ", " + message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ItemTable_OfOtherThanFiftyRows_Fails()
    {
        // Each of these 49 rows is valid, so only the count can fail.
        var rows = Enumerable.Range(1, 49).Select(id => new GrowthTableRules.ItemRow(id, 100, 1000, 3)).ToList();

        Assert.Contains("holds 49 rows", Assert.Throws<InvalidDataException>(() => GrowthTableRules.CheckItems(Table, rows)).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A negative requireExp is not a value to test but a signal to break the ID instead. The
    /// second case sets level 3 to 100, equal to level 2, which shows that the ladder must rise
    /// strictly.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "level 1: RequireExp 5 must be 0")]
    [InlineData(2, 100, "level 3: RequireExp 100 must be above the level before")]
    [InlineData(4, -1, "level 5: ID 9 should be 5")]
    public void LevelTable_BrokenRow_Fails(int index, float requireExp, string message)
    {
        var rows = new IGachaLevelInfo[5];
        float[] ladder = [0, 100, 300, 600, 1000];
        for (var i = 0; i < 5; i++)
        {
            // The rates add up to 100, and the experience rises from 0 at level 1, so the ladder
            // is valid until a row is changed.
            rows[i] = new EquipGachaLevelInfo { ID = i + 1, RequireExp = ladder[i], Normal = 90, Superior = 10 };
        }

        if (requireExp < 0)
        {
            rows[index].ID = 9;
        }
        else
        {
            rows[index].RequireExp = requireExp;
        }

        var error = Assert.Throws<InvalidDataException>(() => GrowthTableRules.CheckGachaLevels(Table, rows, 5));

        Assert.StartsWith(Table + ", " + message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void BoxTable_MissingRarity_OrNormalSqueezedBelowOnePercent_Fails()
    {
        // Normal gets a chance of 0 because it takes what the rarer boxes leave, and the required
        // levels step from 0 to 50.
        var rows = Enumerable.Range(0, 6).Select(r => new RootingBoxTemplate { ID = r + 1, Rarity = (ERarelity)r, DropChancePerLv = r == 0 ? 0 : 0.0021f, ReqRootingLevel = 10 * r }).ToList();
        // At loot level 90 the rarer boxes take 5 x 0.0021 x 90 = 0.945, so Normal keeps 0.055 and
        // the table passes.
        GrowthTableRules.CheckBoxes(Table, rows, 90);

        var missing = rows.Where(r => r.Rarity != ERarelity.Epic).ToList();
        Assert.Contains("Epic: 0 rows", Assert.Throws<InvalidDataException>(() => GrowthTableRules.CheckBoxes(Table, missing, 90)).Message, StringComparison.Ordinal);

        // From loot level 95 the five rarer boxes weigh 5 x 0.0021 x 95 = 0.9975: Normal would get 0.0025.
        var squeezed = Assert.Throws<InvalidDataException>(() => GrowthTableRules.CheckBoxes(Table, rows, 239));
        // Level 94 still leaves Normal 0.013, so 95 is the first level below one percent, and the
        // check names it instead of the maximum of 239.
        Assert.StartsWith(Table + ", loot level 95:", squeezed.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("twice")]
    [InlineData("key")]
    [InlineData("amount")]
    public void BoxRewardTable_BrokenRow_Fails_NamingItsKey(string rule)
    {
        var rows = new Dictionary<string, BoxRootTemplate>();
        var id = 1;
        foreach (var kind in new[] { ERootType.Gem, ERootType.Potion, ERootType.GThread, ERootType.SThread })
        {
            for (var rarity = ERarelity.Normal; rarity <= ERarelity.Legendary; rarity++)
            {
                // The key joins kind and rarity, as in PotionRare, and each amount is 1, so
                // whichever one the kind uses is valid.
                rows[BoxRootTemplate.GetKey(kind, rarity)] = new BoxRootTemplate
                {
                    ID = id++, RootType = kind, Rarity = rarity, GemAmount = 1, PotionAmount = 1, GThreadAmount = 1, SThreadAmount = 1,
                };
            }
        }

        // Must pass before the damage is done, which proves that the later failure comes from the
        // broken row.
        GrowthTableRules.CheckBoxRewards(Table, rows.Values.ToList(), key => rows.GetValueOrDefault(key));
        switch (rule)
        {
            // The row stored under PotionRare now claims to be a gem row, so GemRare occurs twice
            // and is the key reported.
            case "twice": rows["PotionRare"].RootType = ERootType.Gem; break;
            // The lookup for GThreadEpic now returns the Normal row, and the real Epic row is
            // gone.
            case "key": rows["GThreadEpic"] = rows["GThreadNormal"]; break;
            default: rows["SThreadGreat"].SThreadAmount = 0; break;
        }

        // Distinct is needed for the "key" case, where one row sits under two keys: the list then
        // holds 23 different rows and no accidental duplicate.
        var error = Assert.Throws<InvalidDataException>(() => GrowthTableRules.CheckBoxRewards(Table, rows.Values.Distinct().ToList(), key => rows.GetValueOrDefault(key)));

        var key = rule switch { "twice" => "GemRare", "key" => "GThreadEpic", _ => "SThreadGreat" };
        Assert.StartsWith(Table + ", " + key + ":", error.Message, StringComparison.Ordinal);
    }
}
