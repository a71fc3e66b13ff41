using System.Globalization;
using Gorun.EngineSide;

namespace Gorun.Native;

/// <summary>
/// The rules the reward tables must keep, checked when their services start: a broken row fails the load naming the
/// table, the row and the rule, instead of a claim that pays nothing or a card that cannot be bought.
/// </summary>
public static class RewardTableRules
{
    public static readonly string[] ShopKeys = ["GoldSmall", "GoldMedium", "GoldMuch"];

    /// <summary>One row per achievement kind, keyed by its name, of that kind, with a step and a reward above 0.</summary>
    public static void CheckAchievements(GenericTemplateDic<AchievementTemplate> table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var kinds = Enum.GetValues<EAchievement>();
        TableRule.Require(table.GetTemplates().Count == kinds.Length, table.JsonPath, "the table", $"holds {table.GetTemplates().Count} rows, one per kind ({kinds.Length}) is needed");
        foreach (var kind in kinds)
        {
            var key = kind.ToString();
            TableRule.Require(table.TryGetTemplate(key, out var row), table.JsonPath, key, $"is missing");
            TableRule.Require(row.Type == kind, table.JsonPath, key, $"Type {row.Type} should be {kind}");
            TableRule.Require(row.Increase > 0, table.JsonPath, key, $"Increase {row.Increase} must be above 0");
            TableRule.Require(row.Reward > 0, table.JsonPath, key, $"Reward {row.Reward} must be above 0");
        }
    }

    /// <summary>The three gold cards: gems for gold, a price of at least one gem, an amount above 0.</summary>
    public static void CheckShopItems(GenericTemplateDic<ShopItemTemplate> table)
    {
        ArgumentNullException.ThrowIfNull(table);
        foreach (var key in ShopKeys)
        {
            TableRule.Require(table.TryGetTemplate(key, out var row), table.JsonPath, key, $"is missing");
            TableRule.Require(row.PayType == EPayType.Gem, table.JsonPath, key, $"PayType {row.PayType} should be Gem");
            TableRule.Require(row.Reward == EReward.Gold, table.JsonPath, key, $"Reward {row.Reward} should be Gold");
            TableRule.Require(row.Price >= 1 && double.IsFinite(row.Price), table.JsonPath, key, $"Price {row.Price} must be at least 1");
            TableRule.Require(row.Amount > 0, table.JsonPath, key, $"Amount {row.Amount} must be above 0");
        }
    }

    /// <summary>
    /// Days 1 to 30 in order, each of a kind the claim can pay, an item row that exists for item kinds, weights of 0 or
    /// more and at least one above 0 for the draw after day 30.
    /// </summary>
    public static void CheckDailyStamp(GenericTemplateDic<DailyStampTemplate> table, Func<EStampReward, int, bool> itemExists)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(itemExists);
        var rows = table.GetTemplates();
        TableRule.Require(rows.Count == DailyStampManager.DayCount, table.JsonPath, "the table", $"holds {rows.Count} rows; days run from 1 to {DailyStampManager.DayCount}");
        var anyWeight = false;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var name = "day " + (i + 1).ToString(CultureInfo.InvariantCulture);
            TableRule.Require(row.ID == i + 1, table.JsonPath, name, $"ID {row.ID} should be {i + 1}");
            TableRule.Require(row.RewardType is >= EStampReward.None and <= EStampReward.BerserkerPotion or EStampReward.Avatar,
                table.JsonPath, name, $"RewardType {(int)row.RewardType} is not one a claim can pay (0 to 5 or 7)");
            if (row.RewardType is EStampReward.Weapon or EStampReward.Acce or EStampReward.Avatar)
            {
                var isNumber = int.TryParse(row.ItemName, NumberStyles.None, CultureInfo.InvariantCulture, out var id);
                TableRule.Require(isNumber && itemExists(row.RewardType, id), table.JsonPath, name, $"ItemName '{row.ItemName}' names no {row.RewardType} row");
            }

            TableRule.Require(row.RandomFreq >= 0f && float.IsFinite(row.RandomFreq), table.JsonPath, name, $"RandomFreq {row.RandomFreq} must be 0 or more");
            anyWeight |= row.RandomFreq > 0f;
        }

        TableRule.Require(anyWeight, table.JsonPath, "the table", $"needs a day with RandomFreq above 0 for the draw after day 30");
    }

    /// <summary>Whether the item tables hold the row a stamp day grants.</summary>
    public static bool ShippedItemExists(EStampReward kind, int id) => kind switch
    {
        EStampReward.Weapon => TemplateDic.WeaponTemplateDic.TryGetTemplate(id.ToString(CultureInfo.InvariantCulture), out _),
        EStampReward.Acce => TemplateDic.AcceTemplateDic.TryGetTemplate(id.ToString(CultureInfo.InvariantCulture), out _),
        EStampReward.Avatar => TemplateDic.AvatarTemplateDic.TryGetTemplate(id, out _),
        _ => false,
    };
}
