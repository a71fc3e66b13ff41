/*
 * Checks the daily stamp panel, the menu button with its badge, and the reminders scheduled after
 * a claim. Most tests sign up with the backend before the scene starts, which gives them a server
 * time; the one without it expects the claim to stay locked. Waiting is simulated by moving
 * run.Clock, after which some seconds of frames let the views catch up. Progress is preset by
 * writing LastGotID into the player's data before the first frames.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using ZuLib.Native;

namespace Gorun.EngineSide.Tests.Collections.Stamp;

[Collection(MainSceneCollection.Name)]
public sealed class StampPanelTests
{
    [Fact]
    public void ClaimingDayOne_PaysStampsAndSchedulesAReminder24HoursLater_AndTheCountdownStarts()
    {
        using var run = new MainSceneRun(beforeStart: LoggedInBackend.SignUp);
        var sounds = new List<string>();
        // Subscribed before the claim, since a sound played earlier than this would not be
        // recorded.
        run.Hub.PlaySoundOneShot += (name, _) => sounds.Add(name);
        run.Frames(3);
        var panel = run.Find<Canvas_DailyStamp>();
        var notices = run.Resolve<DesktopLocalNotifications>();
        Assert.True(notices.IsInitialized);
        Assert.Equal(DailyStampManager.DayCount, panel.Cells.Count);

        run.Step("open the stamp panel", run.GrHub.Notify_OpenDailyStampPanel);
        run.Frames();
        Assert.Equal(("1일차", "보상 받기 가능", true), (panel.CurrentReward.Text_Day.Text, panel.Text_RemainTime.Text, panel.Button_GetReward.Interactable));

        run.Tap("claim day 1", panel.Button_GetReward);
        run.Frames();

        Assert.True(panel.Cells[0].IsGot.ActiveSelf);
        Assert.False(panel.Cells[1].IsGot.ActiveSelf);
        Assert.Contains(SoundIDs.Stamp, sounds);
        // Exactly one reminder may exist, so a claim that scheduled twice would fail here.
        var notice = Assert.Single(notices.Scheduled);
        var dayTwo = TemplateDic.DailyStampTemplateDic.GetTemplate(2)!;
        // The reminder names the reward of day two, the one that can be claimed next, and not the
        // one just taken.
        Assert.Equal(new LocalNotice(panel.NotificationTitle, "'" + dayTwo.GetShortNameForNotify() + " " + dayTwo.GetDesc() + "' 을(를) 받을 수 있습니다.", "icon_1", "icon_1", TimeSpan.FromHours(24), string.Empty), notice);
        Assert.Equal(("2일차", false), (panel.CurrentReward.Text_Day.Text, panel.Button_GetReward.Interactable));
        // Fixes just the first digit of the hours. The time left is 24 hours or slightly less, so
        // it starts with 2 either way, whatever the minutes and seconds show.
        Assert.StartsWith("다음 보상까지 2", panel.Text_RemainTime.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void ASecondClaimWithin24Hours_IsRefused_WithoutAReminder_UntilTheWaitIsOver()
    {
        using var run = new MainSceneRun(beforeStart: LoggedInBackend.SignUp);
        run.Frames(3);
        var panel = run.Find<Canvas_DailyStamp>();
        var stamps = run.Resolve<DailyStampManager>();
        var notices = run.Resolve<DesktopLocalNotifications>();
        run.Step("open and claim day 1", () =>
        {
            run.GrHub.Notify_OpenDailyStampPanel();
            panel.TryGetReward();
        });

        // Leaves one minute of the 24 hour wait, which is the remaining time the countdown must
        // show below.
        run.Clock.Advance(new TimeSpan(23, 59, 0));
        run.Step("claim day 2 a minute early", panel.TryGetReward);
        run.Frames();
        // The next reward is still day 2, so the last one taken is day 1: the early claim changed
        // nothing.
        Assert.Equal(1, stamps.GetNextRewardOrNull()!.Template.ID - 1);
        // This is still the reminder from day 1; the refused claim added none.
        Assert.Single(notices.Scheduled);
        Assert.Equal(DailyStampManager.AlreadyTakenText, run.Scene.FindComponent<UI_AutoFadeAlertPopup>()!.Text.Text);
        run.Seconds(1.1f);
        // Hours, minutes and seconds are written without leading zeros. The text is exactly one
        // minute although 1.1 seconds of frames have run, so the clock follows Advance and not the
        // frames.
        Assert.Equal("다음 보상까지 0:1:0", panel.Text_RemainTime.Text);

        // Brings the total to exactly 24 hours, which already counts as waited out.
        run.Clock.Advance(TimeSpan.FromMinutes(1));
        run.Seconds(1.1f);
        Assert.Equal(StampPresenter.RewardReadyText, panel.Text_RemainTime.Text);
        run.Step("claim day 2", panel.TryGetReward);
        Assert.Equal(3, stamps.GetNextRewardOrNull()!.Template.ID);
        // One reminder for each successful claim, and none for the refused one.
        Assert.Equal(2, notices.Scheduled.Count);
    }

    [Fact]
    public void ShowingAnotherDaysCell_LocksTheClaim_AndTheMenuBadgeWaitsForAStampChange()
    {
        using var run = new MainSceneRun(beforeStart: LoggedInBackend.SignUp);
        run.Frames(3);
        var panel = run.Find<Canvas_DailyStamp>();
        var menu = run.Find<Button_OpenDailyStamp>();
        Assert.False(menu.Image_HasNewInfo.ActiveSelf);
        // The badge is off at the start and needs about two seconds of frames before it reflects
        // the claimable reward.
        run.Seconds(2.1f);
        Assert.Equal(("1", true), (menu.Text_DailyStampDate.Text, menu.Image_HasNewInfo.ActiveSelf));

        run.Tap("the stamp menu", menu.Button);
        run.Frames();
        Assert.True(panel.Panel.ActiveSelf);
        // Cells are indexed from 0, so index 4 is day 5. Looking at a day other than the next
        // claimable one disables the button, and going back to day 1 enables it again.
        run.Step("show day 5's cell", panel.Cells[4].Button_ShowDetailInfo.Click);
        Assert.Equal(("5일차", false), (panel.CurrentReward.Text_Day.Text, panel.Button_GetReward.Interactable));
        run.Step("show day 1's cell", panel.Cells[0].Button_ShowDetailInfo.Click);
        Assert.True(panel.Button_GetReward.Interactable);

        run.Step("claim it", panel.TryGetReward);
        Assert.Equal(("2", false), (menu.Text_DailyStampDate.Text, menu.Image_HasNewInfo.ActiveSelf));
        // By now the wait for day 2 is over, yet the badge stays off, because passing time alone
        // does not refresh it; a stamp change does.
        run.Clock.Advance(TimeSpan.FromHours(25));
        run.Seconds(1.5f);
        Assert.False(menu.Image_HasNewInfo.ActiveSelf);
    }

    [Fact]
    public void AServerClockThatCannotBeRead_IsShownOnThePanel_AndLocksTheClaim()
    {
        // No sign-up is done here, so no server time can be read. The panel must say so and keep
        // the claim locked instead of relying on a local time.
        using var run = new MainSceneRun();
        run.Resolve<PlayerData>().GetPlayerDataDto().DailyStampDTO.LastGotID = 1;
        run.Frames(3);
        var panel = run.Find<Canvas_DailyStamp>();

        run.Step("open the stamp panel offline", run.GrHub.Notify_OpenDailyStampPanel);
        run.Seconds(2.1f);

        Assert.Equal(ServerTimeReader.NoServerTimeText, panel.Text_RemainTime.Text);
        Assert.False(panel.Button_GetReward.Interactable);
        Assert.False(run.Find<Button_OpenDailyStamp>().Image_HasNewInfo.ActiveSelf);
    }

    [Fact]
    public void AfterDayThirty_ThePanelOffersTheRandomReward_AndTheMenuShowsAQuestionMark()
    {
        using var run = new MainSceneRun(beforeStart: LoggedInBackend.SignUp);
        // Marks all days as taken, the state in which the random reward replaces the daily ones.
        run.Resolve<PlayerData>().GetPlayerDataDto().DailyStampDTO.LastGotID = DailyStampManager.DayCount;
        run.Frames(3);
        // The data was written directly, so the views must be told about the change by hand.
        run.Step("the stamp changed", run.GrHub.Notify_DailyStampInfoChanged);
        var panel = run.Find<Canvas_DailyStamp>();

        run.Step("open the stamp panel", run.GrHub.Notify_OpenDailyStampPanel);
        Assert.True(panel.RandomRewardIcon.ActiveSelf);
        Assert.False(panel.CurrentReward.Owner.ActiveSelf);
        Assert.Equal((StampPresenter.RandomRewardName, StampPresenter.RandomRewardDesc), (panel.Text_ItemName.Text, panel.Text_ItemDesc.Text));
        run.Seconds(2.1f);
        Assert.Equal("?", run.Find<Button_OpenDailyStamp>().Text_DailyStampDate.Text);
    }

    [Fact]
    public void ClaimingTheRandomReward_AfterDayThirty_PaysAndSchedulesTheGeneralReminder()
    {
        using var run = new MainSceneRun(beforeStart: LoggedInBackend.SignUp);
        var sounds = new List<string>();
        run.Hub.PlaySoundOneShot += (name, _) => sounds.Add(name);
        var stamp = run.Resolve<PlayerData>().GetPlayerDataDto().DailyStampDTO;
        stamp.LastGotID = DailyStampManager.DayCount;
        run.Frames(3);
        var panel = run.Find<Canvas_DailyStamp>();
        var notices = run.Resolve<DesktopLocalNotifications>();

        run.Step("open the stamp panel", run.GrHub.Notify_OpenDailyStampPanel);
        run.Seconds(2.1f);
        // Moves past the 24 hour wait, and the frames after it let the panel notice that the claim
        // is open.
        run.Clock.Advance(TimeSpan.FromHours(25));
        run.Seconds(1.1f);
        // Remembered before the claim, because a changed pick time is the sign that the claim was
        // recorded.
        var claimedAt = stamp.LastPickDateTime;

        run.Step("claim the random reward", panel.TryGetReward);

        Assert.NotEqual(claimedAt, stamp.LastPickDateTime);
        Assert.Contains(SoundIDs.Stamp, sounds);
        var notice = Assert.Single(notices.Scheduled);
        // With no fixed next day to name, the reminder uses the general text, still 24 hours
        // ahead.
        Assert.Equal(new LocalNotice(panel.NotificationTitle, StampPresenter.GenericReminderText, "icon_1", "icon_1", TimeSpan.FromHours(24), string.Empty), notice);
        Assert.Null(panel.Shown);
        Assert.False(panel.Button_GetReward.Interactable);
    }
}
