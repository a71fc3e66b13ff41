/*
 * Plays achievements and play time through the whole tap scene: taps raise a total, the manager
 * completes the entry, the popup shows it, and a claim pays the reward. The first test runs the
 * scene twice over one settings store and one folder, which is how saved state reaches the second
 * run. The other test only lets frames pass and reads the player record.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Settings;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide.Tests;

[Collection(TapSceneCollection.Name)]
public sealed class AchievementWiringTests
{
    [Fact]
    public void AnAchievementReachesItsTarget_OpensItsPopup_PaysOnItsClaim_AndStaysClaimedOverARestart()
    {
        // Both runs get this store and folder; with fresh ones the second would start as a new
        // player.
        var settings = new MemorySettingsStore();
        var folder = Directory.CreateTempSubdirectory("ruffo-achievements").FullName;
        try
        {
            double paid;
            using (var first = new TapSceneRun(settings, folder))
            {
                var manager = first.Resolve<AchivementManager>();
                // Single throws unless exactly one entry has this target, so a changed list fails
                // here and not later.
                var hundred = manager.achiveList_TotalTouch.Single(a => a.targetPoint == 100);
                first.Step("tap a hundred times", () =>
                {
                    for (var i = 0; i < 100; i++)
                    {
                        first.TapAt(new Vector2(360f, 640f));
                    }
                });

                Assert.True(hundred.isComplete);
                var popup = first.Component<AchivementPopupView>();
                Assert.True(popup.Owner.ActiveSelf);
                Assert.Same(hundred, popup.achievementRef);
                Assert.Equal("받기", popup.b_getRewardLabel!.Text);

                // Taken after the hundred taps, so that the difference is the reward alone.
                var before = first.Amounts.TotalRuffo;
                first.Step("claim", () => first.Tap(popup.b_getReward!.Owner));
                paid = first.Amounts.TotalRuffo - before;
                Assert.Equal(hundred.rewardAmount, paid);
                Assert.Equal("받음", popup.b_getRewardLabel.Text);
                // A second tap on the claimed button must pay nothing.
                first.Tap(popup.b_getReward!.Owner);
                Assert.Equal(before + paid, first.Amounts.TotalRuffo);
            }

            // Opened only after the first run is disposed, as a restart would be. It is itself
            // disposed at the end of the try block, before the folder is deleted.
            using var second = new TapSceneRun(settings, folder);
            var again = second.Resolve<AchivementManager>().achiveList_TotalTouch.Single(a => a.targetPoint == 100);
            Assert.Equal((true, true), (again.isComplete, again.isRewarded));
            var total = second.Amounts.TotalRuffo;
            // The refusal must come from the loaded isRewarded flag, as this run has claimed
            // nothing.
            Assert.False(second.Resolve<RewardGiver>().Claim(again));
            Assert.Equal(total, second.Amounts.TotalRuffo);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void PlayTime_GrowsWithFrames_AndIsAnnouncedOnceASecond_AndTheFirstStartCountsALoginDay()
    {
        using var run = new TapSceneRun();
        var record = run.Component<RFPlayerDataHost>().PlayerData;
        var announced = new List<double>();
        run.Hub.Event_TotalPlayTimeChanged += announced.Add;

        // 185 frames at 60 a second are about 3.08 seconds: three whole seconds to announce, and
        // inside the range checked below.
        run.Frames(185);

        Assert.Equal(3, announced.Count);
        Assert.InRange(record.totalPlayedSeconds, 3.05, 3.15);
        Assert.Equal(1, record.LoginDays);
        Assert.NotEqual(default, record.GameStartTime_historical);
    }
}
