/*
 * Plays a new player's first minutes as one chain in a single scene: opening, chapter title,
 * tutorial, then the teacher's gift. Each stage is set off by the end of the one before, so the
 * steps cannot be reordered. Frame counts between them pin down the delays, and the gem balance
 * shows when the gift is paid.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Battle;

[Collection(MainSceneCollection.Name)]
public sealed class GameFlowTests
{
    [Fact]
    public void ANewPlayer_GoesFromTheOpeningThroughTheChapterTitleAndTutorial_ToTheTeachersGift()
    {
        using var run = new MainSceneRun(withOpening: true);
        run.Frames(2);
        var chapter = run.Component<UI_ChapterScreen>("ChapterScreenCanvas");
        var tutorial = run.Component<TutorialPlayer>("TutorialCanvas");
        Assert.True(ScenarioPlayer.IS_SCENARIO_PLAYING);
        // No monster may stand while the opening plays; one is expected by the time the tutorial
        // opens.
        Assert.Null(run.Resolve<MonsterManager>().CurrentMonsterRef);

        run.Step("press through the opening", () => run.Component<ScenarioPlayer>("ScenarioCanvas").Playback.PlayToEnd());
        run.Frames();
        Assert.True(chapter.Panel.ActiveSelf);
        Assert.Equal("1화 중독", chapter.Text_ChapterTitle.Text);
        // The tutorial must still be closed after these fifty frames and open within the next
        // fifteen, which brackets its delay behind the chapter title.
        run.Frames(50);
        Assert.False(tutorial.Panel.ActiveSelf);
        run.Frames(15);
        Assert.True(tutorial.Panel.ActiveSelf);
        Assert.Equal(BattleOverlayLayout.TutorialTips[0], tutorial.Text_Text.Text);
        Assert.NotNull(run.Resolve<MonsterManager>().CurrentMonsterRef);

        run.Step("page through", () =>
        {
            // Starts at 1 because the first tip is already on screen: a set of n tips takes n - 1
            // clicks, and the last one hides the next button.
            for (var i = 1; i < BattleOverlayLayout.TutorialTips.Length; i++)
            {
                tutorial.NextButton.Click();
            }
        });
        Assert.False(tutorial.NextButton.Owner.ActiveSelf);
        // Read before closing, so the balance can be shown to stay the same until the popup's
        // button is clicked and to rise by exactly 3000 then.
        var gems = run.Resolve<PlayerData>().Gem;
        run.Step("close the tutorial", tutorial.CloseButton.Click);
        run.Frames(2);
        Assert.Equal(gems, run.Resolve<PlayerData>().Gem);
        var popup = run.Scene.FindComponent<UI_AlertMessagePopup>()!;
        run.Until("the gift's message shows", () => popup.Panel.ActiveSelf, 30);
        Assert.Equal("선생님께 3000보석을 받았습니다.", popup.MessageText.Text);
        run.Step("take the gift", () => popup.Buttons[0].GetComponent<Button_Activatable>()!.Click());
        Assert.Equal(gems + 3000, run.Resolve<PlayerData>().Gem);
        run.Frames(70);
        Assert.False(chapter.Panel.ActiveSelf);
    }
}
