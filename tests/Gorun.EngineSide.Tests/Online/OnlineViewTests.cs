/*
 * Checks two online pages of the main scene against data placed in the service through run.Admin:
 * a mailbox post with a reward, and a ranking of 25 players. The scene starts with a signed-up
 * account. The mailbox test waits for the badge, since the scene finds the post only after some
 * time, while the ranking test reads its rows right after each click.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Online;

[Collection(MainSceneCollection.Name)]
public sealed class OnlineViewTests
{
    [Fact]
    public void Mailbox_ShowsAPostAfterThreeSeconds_AndItsClaimHidesTheCardAndTheBadge()
    {
        using var run = new MainSceneRun(beforeStart: LoggedInBackend.SignUp);
        run.Admin(admin => admin.CreatePost("점검 보상", "감사합니다", "Gem", 100, null, null));
        var badge = run.ObjectNamed("CanvasMain/MenuBar/MenuRow1/Menu_MailBox/Image_HasNewInfo");
        // Three seconds are 180 frames at 60 a second; the limit of 400 leaves room for the answer
        // to arrive.
        run.Until("the mail badge shows", () => badge.ActiveSelf, maxFrames: 400);

        run.Step("open the mailbox", () => run.GrHub.Notify_OpenSubMenu(ESubMenu.MailBox));
        run.Frames(2);
        var page = run.Component<CardManager_MailBox>("Submenu_Mailbox");
        var card = Assert.Single(page.Cards);
        Assert.Equal(("점검 보상", "보석 x100 개"), (card.Text_Title.Text, card.Text_Reward.Text));
        Assert.False(page.NoMailIndicator.ActiveSelf);

        // The balance is read just before the claim, so the check holds whatever the player has by
        // then.
        var gems = run.Resolve<PlayerData>().Gem;
        run.Step("receive (the daily bonus message covers the screen; the button is pressed directly)", () => card.Button_Receive.Click());
        run.Frames(2);

        Assert.Equal(gems + 100, run.Resolve<PlayerData>().Gem);
        Assert.False(card.Owner.ActiveSelf);
        // The badge is not tied to the click itself, so it gets up to 120 frames to go off.
        run.Until("the mail badge goes off", () => !badge.ActiveSelf, maxFrames: 120);
    }

    [Fact]
    public void RankingPanel_PagesByItsButtons_AndARowOpensThatPlayersProfile()
    {
        using var run = new MainSceneRun(beforeStart: LoggedInBackend.SignUp);
        // Scores rise in steps of 1000: 랭커1 has 1000 and 랭커25 has 25000, so the highest number
        // ranks first.
        run.Admin(admin => admin.SeedPlayers(25, "랭커", 1000));
        run.Frames(3);
        var panel = run.Find<UI_TotalRanking>();

        run.Step("open the ranking", () => run.GrHub.Notify_ToggleRank());
        run.Frames();
        Assert.True(panel.Panel_Ranking.ActiveSelf);
        run.Step("first page", () => panel.PageButtons[0].Button.Click());
        Assert.Equal("1위 : 랭커25 2만5000", panel.RankingTitles[0].Text_Title.Text);
        // Each press moves the first rank shown by ten: 1, 11, 21.
        run.Step("plus ten", () => panel.PageButtons[3].Button.Click());
        run.Step("plus ten again", () => panel.PageButtons[3].Button.Click());
        Assert.Equal(21, panel.CurrentRankingStart);
        // Row index 4 on a page starting at 21 is rank 25, the last player; index 9 would be rank
        // 30, which nobody holds, so its text is empty.
        Assert.Equal("25위 : 랭커1 1000", panel.RankingTitles[4].Text_Title.Text);
        Assert.Equal(string.Empty, panel.RankingTitles[9].Text_Title.Text);
        // 21 - 100 would fall below the first rank, and the start then stays at 21 instead of
        // jumping to 1.
        run.Step("minus hundred does nothing from 21", () => panel.PageButtons[1].Button.Click());
        Assert.Equal(21, panel.CurrentRankingStart);

        var opened = new List<string>();
        run.GrHub.ShowProfile += opened.Add;
        run.Step("press the row of 랭커1", () => panel.RankingTitles[4].Button_OpenProfile.Click());

        Assert.Equal(["랭커1"], opened);
    }
}
