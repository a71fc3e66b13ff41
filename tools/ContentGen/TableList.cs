namespace ContentGen;

/// <summary>Every table the generator writes, one line each.</summary>
public static class TableList
{
    public static readonly ITableSource[] All =
    {
        new Tables.RuffoAchievementsTable(),
    };
}
