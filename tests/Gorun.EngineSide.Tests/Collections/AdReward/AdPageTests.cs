/*
 * Checks the ad reward page and the auto attack shortcut against the hub events that drive them. A
 * click on a video button only raises ShowRewardAd, which the tests record in a list; no ad is
 * played. The watched ad is then imitated by raising the reward notification with a duration in
 * seconds, or by telling the manager directly. After a few frames the labels are compared with the
 * remaining time or the remaining daily count.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Collections.AdReward;

[Collection(MainSceneCollection.Name)]
public sealed class AdPageTests
{
    /// <summary>
    /// Gathers the six cards so that a rule shared by buff cards and video cards can be checked in
    /// one loop.
    /// </summary>
    private static Card_AdReward[] Cards(UI_CardManager_AdReward page) =>
        [page.AdRewardCard_Gem, page.AdRewardCard_SilverThread, page.AdRewardCard_Attack, page.AdRewardCard_Speed, page.AdRewardCard_Crit, page.AdRewardCard_AutoTouch];

    [Fact]
    public void WithoutTheNewbiePack_EachCardOffersItsVideo_AndARunningBuffShowsItsTime()
    {
        using var run = new MainSceneRun();
        var asked = new List<EAdRewardType>();
        run.GrHub.ShowRewardAd += asked.Add;
        run.Frames(3);
        run.Step("open the ad page", () => run.GrHub.Notify_OpenSubMenu(ESubMenu.AdReward));
        run.Frames();
        var page = run.Component<UI_CardManager_AdReward>("Submenu_AdReward");

        foreach (var card in Cards(page))
        {
            Assert.True(card.Button_ShowAd.Owner.ActiveSelf, card.AdRewardType + " offers its video");
            Assert.False(card.Button_GetFreeGacha.Owner.ActiveSelf);
        }

        // The count starts at 30 a day and goes down by one per watched video, so the gem card
        // reads 29 further on.
        Assert.Equal("오늘 남은 회수\r\n30 회", page.AdRewardCard_Gem.Text_Dsec.Text);
        Assert.False(page.AdRewardCard_Attack.Text_RemainSec.Owner.ActiveSelf);
        run.Step("ask for the attack video", page.AdRewardCard_Attack.Button_ShowAd.Click);
        Assert.Equal([EAdRewardType.AttackPower], asked);

        run.Step("watched: the attack buff and a gem video", () =>
        {
            // The attack buff goes through the hub with its length, while the gem video goes
            // through the manager, which keeps the daily count.
            run.GrHub.Notify_RewardShowAd(EAdRewardType.AttackPower, 900f);
            run.Resolve<AdRewardManager>().RewardAdSeen(EAdRewardType.Gem);
        });
        run.Frames();
        Assert.False(page.AdRewardCard_Attack.Button_ShowAd.Owner.ActiveSelf);
        // 900 seconds are 15:00, but frames have passed since the grant and the label drops the
        // started second, giving 14:59.
        Assert.Equal("남은시간\r\n14:59", page.AdRewardCard_Attack.Text_RemainSec.Text);
        Assert.Equal("오늘 남은 회수\r\n29 회", page.AdRewardCard_Gem.Text_Dsec.Text);
        run.Seconds(60f);
        Assert.Equal("남은시간\r\n13:59", page.AdRewardCard_Attack.Text_RemainSec.Text);
    }

    [Fact]
    public void WithTheNewbiePack_TheBuffCardsRunEndlessly_AndTheVideoCardsKeepTheirCounts()
    {
        using var run = new MainSceneRun();
        run.Frames(3);
        run.Step("switch the newbie pack on", run.GrHub.Notify_ForceNewbiePackOn);
        run.Step("open the ad page", () => run.GrHub.Notify_OpenSubMenu(ESubMenu.AdReward));
        run.Frames();
        var page = run.Component<UI_CardManager_AdReward>("Submenu_AdReward");

        foreach (var card in new[] { page.AdRewardCard_Attack, page.AdRewardCard_Speed, page.AdRewardCard_Crit, page.AdRewardCard_AutoTouch })
        {
            Assert.False(card.Button_ShowAd.Owner.ActiveSelf);
            Assert.Equal(AdCardPresenter.EndlessText, card.Text_RemainSec.Text);
        }

        Assert.True(page.AdRewardCard_Gem.Button_ShowAd.Owner.ActiveSelf);
        Assert.Equal("오늘 남은 회수\r\n30 회", page.AdRewardCard_SilverThread.Text_Dsec.Text);
        // With the pack on, auto attack is endless, so the shortcut that sells more time is
        // hidden.
        Assert.False(run.Find<UI_AutoAttack>().Body.ActiveSelf);
    }

    [Fact]
    public void TheAutoAttackShortcut_AsksForItsVideo_AndWhileItsBuffRunsOnlyShowsTheTime()
    {
        using var run = new MainSceneRun();
        var asked = new List<EAdRewardType>();
        run.GrHub.ShowRewardAd += asked.Add;
        run.Frames(3);
        var auto = run.Find<UI_AutoAttack>();
        Assert.False(auto.Text_AutoRemainSec.Owner.ActiveSelf);

        run.Tap(auto.Button_AutoTimeIncrease.Owner);
        Assert.Equal([EAdRewardType.AutoClick], asked);
        run.Step("watched", () => run.GrHub.Notify_RewardShowAd(EAdRewardType.AutoClick, 125f));
        run.Frames();
        // 125 seconds are 02:05, less the second already begun.
        Assert.Equal("02:04", auto.Text_AutoRemainSec.Text);
        run.Tap(auto.Button_AutoTimeIncrease.Owner);
        // The second tap fell while the buff was running, so the list must still hold just the
        // first request.
        Assert.Single(asked);
    }
}
