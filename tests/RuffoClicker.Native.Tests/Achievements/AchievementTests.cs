/*
 * Tests achievements from their table rows to the paid reward, without a scene. Manager parses the
 * table, has AchivementFactory build an achievement for each row and files them in an
 * AchivementManager, normally bound to the model's event hub. Tests then raise counter or purchase
 * events on that hub and read points and completion back. Claims go through a separate RewardGiver
 * that works on the hub and the player record, and saved state is matched to achievements by ID.
 * The tests belong to the shared state collection.
 */
using RuffoClicker.script;

namespace RuffoClicker.Native.Tests.Achievements;

[Collection(SharedStateCollection.Name)]
public sealed class AchievementTests
{
    /// <summary>
    /// Holds one row for each progress name used here, with IDs in the order of the manager's
    /// combined list. Two rows are special: the upgrade row is tied to sub ID 7 and writes its
    /// reward type as a number, and the pearl row has a fractional amount.
    /// </summary>
    private const string Table =
        "ID,title,desc,targetPoint,rewardAmount,googleAchiveID,appleAchiveID,itemSubID,progressName,rewardType,spriteName\n" +
        "0,첫 터치,100번 터치하기,100,50,g0,a0,0,TotalTouch,Coin,Touch0\n" +
        "1,루포 부자,루포 1000개 모으기,1000,2.9,g1,a1,0,TotalRuffo,Pearl,Ruffo0\n" +
        "2,강화,터치 강화 3단계,3,10,g2,a2,7,Upgrade,1,Upgrade0\n" +
        "3,출석,3일 접속,3,5,g3,a3,0,LoginDays,MakeBoost,Login0\n";

    [Fact]
    public void ACounter_ReplacesThePoint_CompletesOnceAtTheTarget_AndIgnoresLaterOrNonPositiveValues()
    {
        using var model = new TapModel().Started();
        var manager = Manager(model);
        var completed = new List<int>();
        model.Hub.Event_UserCompleteNewAchivement += a => completed.Add(a.ID);
        var touch = manager.achiveList_TotalTouch[0];

        // A different counter must not move the touch achievement, and 5 is also too low to
        // complete the ruffo one, so the list of completed IDs stays clear.
        model.Hub.Broadcast_Event_totalRuffoChanged(5);
        Assert.Equal(0d, touch.currentPoint);
        RaiseTouches(model.Hub, 40);
        // Zero and negative counts are dropped and the point stays at 40, which is 0.4 of the
        // target of 100.
        RaiseTouches(model.Hub, 0);
        RaiseTouches(model.Hub, -3);
        Assert.Equal((40d, false, 0.4f), (touch.currentPoint, touch.isComplete, touch.GetProgressPercent()));

        // The counter carries a total, so 100 replaces 40 instead of adding up to 140. It meets
        // the target and completes the achievement; 150 and 20 then change nothing, and the
        // completion event has fired once.
        RaiseTouches(model.Hub, 100);
        RaiseTouches(model.Hub, 150);
        RaiseTouches(model.Hub, 20);
        Assert.Equal((true, 100d, 1f), (touch.isComplete, touch.currentPoint, touch.GetProgressPercent()));
        Assert.Equal([0], completed);
    }

    [Fact]
    public void AnUpgradeAchievement_FollowsOnlyItsOwnItem()
    {
        using var model = new TapModel().Started();
        var upgrade = Manager(model).achiveList_Upgrades[0];

        // Level 5 would be enough for the target of 3, but it belongs to sub ID 8, so the point
        // stays at 0. Sub ID 7 at level 3 meets the target exactly.
        model.Hub.Broadcast_Event_UpgradeItemBought(AtLevel(8, 5));
        Assert.Equal(0d, upgrade.currentPoint);
        model.Hub.Broadcast_Event_UpgradeItemBought(AtLevel(7, 3));
        Assert.True(upgrade.isComplete);
    }

    private static Item_Upgrade AtLevel(int subID, int level)
    {
        var item = new Item_Upgrade { subID = subID };
        item.ApplyLV(level);
        return item;
    }

    /// <summary>
    /// Coins reach the total in full, 2.9 pearls are cut down to 2 whole ones, and a boost changes
    /// neither balance.
    /// </summary>
    [Theory]
    [InlineData(ERewardType.Coin, 50d, 50d, 0d)]
    [InlineData(ERewardType.Pearl, 2.9d, 0d, 2d)]
    [InlineData(ERewardType.MakeBoost, 5d, 0d, 0d)]
    public void Claiming_PaysOnce_AndOnlyWhenComplete(ERewardType type, double amount, double coins, double pearls)
    {
        using var model = new TapModel().Started();
        var giver = new RewardGiver(model.Hub, model.Record);
        var before = model.Amounts.TotalRuffo;
        var achievement = new Achievement { rewardType = type, rewardAmount = amount };

        Assert.False(giver.Claim(achievement));
        // No target was set on this achievement, so giving it a point is enough to complete it.
        // The claim before this is refused as incomplete, the one after the payment as already
        // claimed.
        achievement.Debug_SetCurrentPoint(5);
        Assert.True(giver.Claim(achievement));
        Assert.False(giver.Claim(achievement));

        Assert.Equal((coins, pearls), (model.Amounts.TotalRuffo - before, model.Record.Pearl));
    }

    [Theory]
    [InlineData(0d)]
    [InlineData(-1d)]
    public void ARewardOfZeroOrLess_IsRefused(double amount)
    {
        using var model = new TapModel().Started();
        Assert.Throws<ArgumentOutOfRangeException>(() => new RewardGiver(model.Hub, model.Record).Give(ERewardType.Coin, amount));
        // A missing record is refused even for coins, with an exception type different from the
        // one for a bad amount.
        Assert.Equal("rfPlayerDataRef 를 찾을 수 없습니다.", Assert.Throws<InvalidOperationException>(() => new RewardGiver(model.Hub, null).Give(ERewardType.Coin, 1)).Message);
    }

    [Fact]
    public void TheRecord_IsMatchedById_UnknownIdsAreSkipped_AndNewAchievementsStayOpen()
    {
        using var model = new TapModel().Started();
        var manager = Manager(model);
        // The entries are out of order and include an unknown ID, so matching by position would
        // mark the wrong achievements. IDs 0 and 2 have no entry and must stay open.
        manager.ApplySavedDataToAchievements(new AchievementsSaveData
        {
            achievementsSaveData =
            [
                new AchieveSaveData { ID = 3, bIsComplete = true, bGetRewarded = true },
                new AchieveSaveData { ID = 99, bIsComplete = true },
                new AchieveSaveData { ID = 1, bIsComplete = true },
            ],
        });

        var state = manager.GetTotalAchivementList().Select(a => (a.ID, a.isComplete, a.isRewarded)).ToList();
        Assert.Equal([(0, false, false), (1, true, false), (2, false, false), (3, true, true)], state);
    }

    [Fact]
    public void ASaveAndLoad_BringsBackClaims_InTheCombinedOrder()
    {
        using var model = new TapModel().Started();
        var first = Manager(model);
        first.achiveList_LoginDays[0].Debug_SetCurrentPoint(3);
        first.achiveList_LoginDays[0].isRewarded = true;
        first.Save();

        // The second manager is built fresh from the table and not bound to the hub, so its
        // claimed state can only come from the saved file.
        var second = Manager(model, bind: false);
        second.TryApplyLoadedData();

        Assert.Equal([0, 1, 2, 3], second.MakeAchievementsSaveData().achievementsSaveData.Select(e => e.ID));
        Assert.True(second.achiveList_LoginDays[0].isRewarded);
        model.Hub.Broadcast_Event_RemoveSaveData();
        Assert.False(ObjectSaveStore.Exists(FileNames.AchivemanetSaveFile));
    }

    /// <summary>
    /// Each row breaks one column: a negative target, an unknown progress name, an unknown reward
    /// type and an ID that is not a number.
    /// </summary>
    [Theory]
    [InlineData("0,a,b,-1,5,g,a,0,TotalTouch,Coin,s")]
    [InlineData("0,a,b,10,5,g,a,0,Touches,Coin,s")]
    [InlineData("0,a,b,10,5,g,a,0,TotalTouch,Gold,s")]
    [InlineData("x,a,b,10,5,g,a,0,TotalTouch,Coin,s")]
    public void ABadRow_FailsTheTable(string row)
    {
        var hub = new RFEventManager();
        // The real header is reused, so the row fails because of its bad value and not because of
        // a missing column.
        var rows = CSVReader.Parse(Table.Split('\n')[0] + "\n" + row);
        Assert.ThrowsAny<Exception>(() => AchivementFactory.GetAchivement(CSVReader.Text(rows[0], "progressName"), rows[0], hub));
    }

    [Fact]
    public void WithoutTheCounterWire_TouchesAloneNeverAdvanceATouchAchievement()
    {
        using var model = new TapModel().Started();
        var touch = Manager(model).achiveList_TotalTouch[0];

        // 150 touches go past the target of 100, so the achievement would be complete if the
        // counter had reached it.
        for (var i = 0; i < 150; i++)
        {
            model.Touch();
        }

        // The record counts the touches but raises nothing; the wiring installer raises the counter.
        Assert.Equal((150d, 0d, false), (model.Record.totalTouch, touch.currentPoint, touch.isComplete));
    }

    private static void RaiseTouches(RFEventManager hub, int count) => hub.Raise_TotalTouchChanged(count);

    /// <summary>
    /// Builds a manager from the table the way the tests need it. Without binding it is filled but
    /// not connected to the hub, which suits a test that only loads.
    /// </summary>
    private static AchivementManager Manager(TapModel model, bool bind = true)
    {
        var manager = new AchivementManager(model.Hub);
        foreach (var row in CSVReader.Parse(Table))
        {
            manager.AddAchivementLists(AchivementFactory.GetAchivement(CSVReader.Text(row, "progressName"), row, model.Hub));
        }

        if (bind)
        {
            manager.BindToEventManager();
        }

        return manager;
    }
}
