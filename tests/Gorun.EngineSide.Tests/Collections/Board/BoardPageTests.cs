/*
 * Plays the daily event board inside the main scene, with the clock set within the event and a
 * signed-up player. Opening goes through the hub event or the menu button, the page builds one
 * card for each entry of the manager's board, and a pick updates the card, the gems and the
 * remaining count together. The setup has to run before the scene starts, which is why it is
 * passed as beforeStart. Messages share a single popup, so its text is always that of the latest
 * message.
 */
using Gorun.EngineSide.Tests.Support;
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Collections.Board;

[Collection(MainSceneCollection.Name)]
public sealed class BoardPageTests
{
    // The stored event runs from 2025 to 2035.
    private static void DuringTheEvent(GameSceneRun run)
    {
        // The clock is set before the sign-up, so the account is already created within the event.
        run.Clock.SetKoreaTime(new DateTime(2026, 12, 28, 12, 0, 0));
        LoggedInBackend.SignUp(run);
    }

    private static UI_AlertMessagePopup Modal(MainSceneRun run) => run.Scene.FindComponent<UI_AlertMessagePopup>()!;

    [Fact]
    public void TheFirstOpening_BuildsTheBoardOnce_AndAPickShowsItsRankAndReward()
    {
        using var run = new MainSceneRun(beforeStart: DuringTheEvent);
        run.Frames(3);
        run.Seconds(3.2f);
        var page = run.Find<UI_DdakjiBoard>();
        var board = run.Resolve<DdakjiManager>();
        Assert.True(board.IsHasDailyEvent());

        run.Step("open the board", run.GrHub.Notify_OpenDailyEventPage);
        run.Frames(2);
        Assert.True(page.Panel.ActiveSelf);
        Assert.Equal(board.GetBoardDdakjiListReadOnly().Count, page.Cards.Count);
        Assert.Equal(["보석 10000 개", "보석 3000 개", "보석 800 개", "보석 400 개", "보석 100 개"], page.Text_RankRewards.Select(l => l.Text));
        Assert.Equal(("기간 : 1월 1일 ~ 12월 31일", "6 회"), (page.Text_StartFinishDayInfo.Text, page.Text_TodayRemainPickCount.Text));
        Assert.Equal(BoardTemplates.GemSprite, page.RewardTypeSprite.SpriteName);
        // The opening leaves a message on screen. Pressing its button clears it, so the popup text
        // read later belongs to the pick.
        run.Tap(Modal(run).Buttons[0]);
        run.Frames();

        var card = page.Cards[7];
        var gems = run.Resolve<PlayerData>().Gem;
        run.Step("turn card 8", card.TryPick);
        run.Frames(2);
        // The expected reward is looked up from the rank found on the card, so the test holds
        // whichever rank card 8 carries.
        var reward = board.CurrentBoard.GetRewardByRank(card.Ddakji!.RK);
        Assert.Equal(BoardPresenter.PickedMessage(card.Ddakji.RK, reward, "보석"), Modal(run).MessageText.Text);
        Assert.Equal(gems + reward, run.Resolve<PlayerData>().Gem);
        Assert.Equal("5 회", page.Text_TodayRemainPickCount.Text);
        Assert.False(card.Button_Pick.Interactable);
        Assert.True(card.DdakjiTagGo.ActiveSelf);

        run.Step("close and open again", () =>
        {
            // Hiding the panel and opening it again must reuse the cards; a second build would
            // double their count.
            page.Panel.SetActive(false);
            run.GrHub.Notify_OpenDailyEventPage();
        });
        Assert.Equal(board.GetBoardDdakjiListReadOnly().Count, page.Cards.Count);
    }

    [Fact]
    public void WithNoPickLeft_ACardAsksToComeBackTomorrow_AndChangesNothing()
    {
        using var run = new MainSceneRun(beforeStart: DuringTheEvent);
        run.Frames(3);
        run.Seconds(3.2f);
        var page = run.Find<UI_DdakjiBoard>();
        var board = run.Resolve<DdakjiManager>();
        run.Step("open the board", run.GrHub.Notify_OpenDailyEventPage);
        // The day's picks are used up by setting the counter to its maximum, which leaves the
        // cards themselves unturned.
        board.CurrentBoard.PickCountThisDay = board.MaxPickPerDay;

        run.Step("turn a card", page.Cards[0].TryPick);
        run.Frames(2);
        Assert.Equal(BoardPresenter.NoPickLeftMessage, Modal(run).MessageText.Text);
        // The refusal must come before the card is marked, so it can still be turned on another
        // day.
        Assert.False(page.Cards[0].Ddakji!.Got);
        Assert.True(page.Cards[0].Button_Pick.Interactable);
    }

    [Fact]
    public void WithNoEventRunning_OpeningToasts_AndThePageStaysHidden()
    {
        using var run = new MainSceneRun(beforeStart: r =>
        {
            DuringTheEvent(r);
            // An active event ID of -1 means no event, although the clock still lies within the
            // stored event's dates.
            r.Admin(admin => admin.PublishChart("15796", "ActiveDailyEvent", null,
            [new Dictionary<string, string> { ["ActiveEventId"] = "-1" }]));
        });
        run.Frames(3);
        run.Seconds(3.2f);
        var page = run.Find<UI_DdakjiBoard>();

        run.Tap("the board menu", run.Find<Button_OpenDailyEvent>().Button_OpenDaiylyEventPage);
        run.Frames();
        Assert.False(page.Panel.ActiveSelf);
        // The page was never built, so an empty card list shows that the opening stopped before
        // the board was filled.
        Assert.Empty(page.Cards);
        Assert.Equal(BoardPresenter.NoEventToast, run.Scene.FindComponent<UI_AutoFadeAlertPopup>()!.Text.Text);
    }
}
