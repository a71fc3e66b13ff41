/*
 * Checks the shipped achievement table in two passes. The first reads the raw CSV rows and
 * validates each cell that the game parses or uses as a file name. The second lets the manager
 * build its list from the same table and compares that list with the rows in number and order. A
 * mistake in the data therefore fails here with its row and title instead of in the running game.
 */
using RuffoClicker.script;

namespace RuffoClicker.Native.Tests.Achievements;

[Collection(SharedStateCollection.Name)]
public sealed class ShippedTablesTests
{
    private static readonly string Resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");

    [Fact]
    public void TheAchievementTable_HasIdsByPosition_KnownKindsAndRewards_PositiveTargets_AndIconsThatExist()
    {
        var rows = CSVReader.ReadToList(FileNames.AchievementsInfo);
        Assert.NotEmpty(rows);
        // The loop index doubles as the expected ID, so inserting or removing a row in the middle
        // means renumbering the rows after it.
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var where = "row " + i + " (" + CSVReader.Text(row, "title") + ")";
            Assert.True(i == (int)row["ID"], where + ": the ID is not its position");
            var kind = Enum.Parse<ECheckType>(CSVReader.Text(row, "progressName"));
            Assert.True(kind != ECheckType.UnLockRuffo, where + ": nothing unlocks styles, so no row may follow unlocks");
            // Enum.Parse throws on an unknown name but accepts any numeric text, so IsDefined is
            // needed to catch a cell such as 99.
            Assert.True(Enum.IsDefined(Enum.Parse<ERewardType>(CSVReader.Text(row, "rewardType"))), where + ": unknown reward");
            Assert.True(double.Parse(CSVReader.Text(row, "targetPoint"), System.Globalization.CultureInfo.InvariantCulture) > 0, where + ": target");
            Assert.True(double.Parse(CSVReader.Text(row, "rewardAmount"), System.Globalization.CultureInfo.InvariantCulture) > 0, where + ": reward");
            var icon = Path.Combine(Resources, "Sprite", "Image", CSVReader.Text(row, "spriteName") + ".png");
            Assert.True(File.Exists(icon), where + ": no icon " + icon);
        }
    }

    [Fact]
    public void TheManager_BuildsEveryShippedAchievement_GroupedByKind()
    {
        using var model = new TapModel();
        var manager = new AchivementManager(model.Hub);
        manager.Init();

        var all = manager.GetTotalAchivementList();
        Assert.Equal(CSVReader.ReadToList(FileNames.AchievementsInfo).Count, all.Count);
        // Sorting the list again by kind rank, then by ID, must leave the ID sequence unchanged.
        Assert.Equal(all.OrderBy(a => (int)Rank(a.achievementType)).ThenBy(a => a.ID).Select(a => a.ID), all.Select(a => a.ID));
    }

    private static int Rank(ECheckType kind) => kind switch
    {
        ECheckType.TotalTouch => 0,
        ECheckType.TotalRuffo => 1,
        ECheckType.UnLockRuffo => 2,
        ECheckType.PlayTime => 3,
        ECheckType.Upgrade => 4,
        _ => 5,
    };
}
