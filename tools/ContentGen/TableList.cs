namespace ContentGen;

/// <summary>Every table the generator writes, one line each.</summary>
public static class TableList
{
    public static readonly ITableSource[] All =
    {
        new Tables.WeaponsTable(),
        new Tables.AccesTable(),
        Tables.GachaLevelTables.Equip,
        Tables.GachaLevelTables.Pet,
        Tables.GachaLevelTables.Avatar,
        Tables.LootTables.Boxes,
        Tables.LootTables.BoxRewards,
        new Tables.MonstersTable(),
        new Tables.Flags.FlagTable(),
        new Tables.HeroismTable(),
        Tables.StoryTables.Episodes,
        Tables.StoryTables.Lines,
    };
}
