using System.Globalization;

namespace Gorun.Native;

/// <summary>
/// The rules the growth tables must keep, checked when the growth services start: a broken row fails the load
/// with the table, the row and the rule, instead of a wrong price or an endless merge later.
/// </summary>
public static class GrowthTableRules
{
    /// <summary>The 50 item levels the rarity bands, signs and the top-item notice are built on.</summary>
    public const int ItemLevels = 50;

    /// <summary>The highest upgrade level whose 32-bit LV x LV price factor is still exact.</summary>
    public const int HighestExactLevel = 46340;

    private static readonly ERootType[] AmountKinds = [ERootType.Gem, ERootType.Potion, ERootType.GThread, ERootType.SThread];

    public static void CheckEquipTables()
    {
        CheckItems(TemplateDic.WeaponTemplateDic.JsonPath,
            TemplateDic.WeaponTemplateDic.GetTemplates().Select(r => new ItemRow(r.ID, r.MaxLevel, r.UpgradePrice, r.MergeRequireAmount)).ToList());
        CheckItems(TemplateDic.AcceTemplateDic.JsonPath,
            TemplateDic.AcceTemplateDic.GetTemplates().Select(r => new ItemRow(r.ID, r.MaxLevel, r.UpgradePrice, r.MergeRequireAmount)).ToList());
    }

    public static void CheckGachaLevelTables()
    {
        CheckGachaLevels(TemplateDic.GachaLevelTemplateDic.JsonPath, [.. TemplateDic.GachaLevelTemplateDic.GetTemplates()], 5);
        CheckGachaLevels(TemplateDic.PetGachaLevelTemplateDic.JsonPath, [.. TemplateDic.PetGachaLevelTemplateDic.GetTemplates()], 5);
        CheckGachaLevels(TemplateDic.AvatartGachaLevelTemplateDic.JsonPath, [.. TemplateDic.AvatartGachaLevelTemplateDic.GetTemplates()], 5);
    }

    public static void CheckLootTables()
    {
        CheckBoxes(TemplateDic.RootingBoxTemplateDic.JsonPath, TemplateDic.RootingBoxTemplateDic.GetTemplates(), new GameSetting().MaxMonsterLevel);
        var rewards = TemplateDic.BoxRootTemplateDic;
        CheckBoxRewards(rewards.JsonPath, rewards.GetTemplates(), key => rewards.TryGetTemplate(key, out var row) ? row : null);
    }

    /// <summary>IDs 1 to 50 in order; each row's highest level 1 to 46340, upgrade price above 0 and merge amount 1 or more.</summary>
    public static void CheckItems(string table, IReadOnlyList<ItemRow> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        TableRule.Require(rows.Count == ItemLevels, table, "the table", $"holds {rows.Count} rows; item IDs run from 1 to {ItemLevels}");
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var name = "row " + (i + 1).ToString(CultureInfo.InvariantCulture);
            TableRule.Require(row.ID == i + 1, table, name, $"ID {row.ID} should be {i + 1}: item IDs run from 1 to {ItemLevels} in order");
            TableRule.Require(row.MaxLevel is >= 1 and <= HighestExactLevel, table, name, $"MaxLevel {row.MaxLevel} is outside 1 to {HighestExactLevel}");
            TableRule.Require(row.UpgradePrice > 0 && double.IsFinite(row.UpgradePrice), table, name, $"UpgradePrice {row.UpgradePrice} must be above 0");
            TableRule.Require(row.MergeRequireAmount >= 1, table, name, $"MergeRequireAmount {row.MergeRequireAmount} must be 1 or more");
        }
    }

    /// <summary>Level IDs 1 to the top level in order, the first at experience 0 and each later one higher, rates 0 or more.</summary>
    public static void CheckGachaLevels(string table, IReadOnlyList<IGachaLevelInfo> rows, int maxLevel)
    {
        ArgumentNullException.ThrowIfNull(rows);
        TableRule.Require(rows.Count == maxLevel, table, "the table", $"holds {rows.Count} rows; level IDs run from 1 to {maxLevel}");
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var name = "level " + (i + 1).ToString(CultureInfo.InvariantCulture);
            TableRule.Require(row.ID == i + 1, table, name, $"ID {row.ID} should be {i + 1}");
            if (i == 0)
            {
                TableRule.Require(row.RequireExp == 0, table, name, $"RequireExp {row.RequireExp} must be 0: the first level starts at no experience");
            }
            else
            {
                TableRule.Require(row.RequireExp > rows[i - 1].RequireExp, table, name, $"RequireExp {row.RequireExp} must be above the level before");
            }

            var sum = row.Normal + row.Superior + row.Great + row.Rare + row.Epic + row.Legendary;
            TableRule.Require(row.Normal >= 0 && row.Superior >= 0 && row.Great >= 0 && row.Rare >= 0 && row.Epic >= 0 && row.Legendary >= 0 && sum > 0,
                table, name, $"rates must be 0 or more and not all 0");
        }
    }

    /// <summary>One row per rarity, and the Normal weight 1 − the others at least 0.01 at every loot level up to the top.</summary>
    public static void CheckBoxes(string table, IReadOnlyList<RootingBoxTemplate> rows, int topLootLevel)
    {
        ArgumentNullException.ThrowIfNull(rows);
        for (var rarity = ERarelity.Normal; rarity <= ERarelity.Legendary; rarity++)
        {
            var count = rows.Count(r => r.Rarity == rarity);
            TableRule.Require(count == 1, table, rarity.ToString(), $"{count} rows of this rarity; the table needs exactly one");
        }

        for (var level = 1; level <= topLootLevel; level++)
        {
            var gained = level > 200 ? level + ((level - 200) / 10) : level;
            var others = 0f;
            foreach (var row in rows)
            {
                if (row.Rarity != ERarelity.Normal && gained >= row.ReqRootingLevel)
                {
                    others += row.DropChancePerLv * gained;
                }
            }

            TableRule.Require(1f - others >= 0.01f, table, "loot level " + level.ToString(CultureInfo.InvariantCulture),
                $"the rarer boxes weigh {others} together, leaving Normal below 0.01");
        }
    }

    /// <summary>One row per amount kind and rarity, found under its kind-and-rarity key, giving an amount above 0.</summary>
    public static void CheckBoxRewards(string table, IReadOnlyList<BoxRootTemplate> rows, Func<string, BoxRootTemplate?> byKey)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(byKey);
        foreach (var kind in AmountKinds)
        {
            for (var rarity = ERarelity.Normal; rarity <= ERarelity.Legendary; rarity++)
            {
                var key = BoxRootTemplate.GetKey(kind, rarity);
                var count = rows.Count(r => r.RootType == kind && r.Rarity == rarity);
                TableRule.Require(count == 1, table, key, $"{count} rows of {kind} and {rarity}; the table needs exactly one");
                var row = byKey(key);
                TableRule.Require(row is not null && row.RootType == kind && row.Rarity == rarity, table, key, $"the key must name the row of {kind} and {rarity}");
                TableRule.Require(row!.GetAmount() > 0, table, key, $"the {kind} amount must be above 0");
            }
        }
    }


    /// <summary>The columns of a weapon or accessory row that the rules read.</summary>
    public readonly record struct ItemRow(int ID, int MaxLevel, double UpgradePrice, int MergeRequireAmount);
}
