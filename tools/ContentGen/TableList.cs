namespace ContentGen;

/// <summary>Every table the generator writes, one line each.</summary>
public static class TableList
{
    // Empty until the first table joins; each joins as one row.
#pragma warning disable CA1825
    public static readonly ITableSource[] All =
    {
        new Tables.RuffoAchievementsTable(),
        new Tables.RuffoNewsTable(),
        new Tables.RuffoUpgradeItemsTable(),
        new Tables.RuffoCashItemsTable(),
        new Tables.RuffoBonusTable(),
        new Tables.WeaponsTable(),
        new Tables.AccesTable(),
        Tables.GachaLevelTables.Equip,
        Tables.GachaLevelTables.Pet,
        Tables.GachaLevelTables.Avatar,
        Tables.LootTables.Boxes,
        Tables.LootTables.BoxRewards,
        new Tables.MonstersTable(),
        new Tables.HeroismTable(),
        Tables.StoryTables.Episodes,
        Tables.StoryTables.Lines,
        Tables.RewardTables.Achievements,
        Tables.RewardTables.ShopItems,
        Tables.RewardTables.DailyStamp,
        new Tables.Flags.FlagTable(),
        Tables.CollectionTables.Pets,
        Tables.CollectionTables.Avatars,
        Tables.CollectionTables.AvatarOptions,
        Tables.CollectionTables.AvatarLevels,
    };
#pragma warning restore CA1825
}
