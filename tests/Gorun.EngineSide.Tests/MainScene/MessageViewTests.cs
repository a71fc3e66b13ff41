/*
 * Checks the two kinds of message in the main scene: modal pop-ups that wait for a button, and
 * toasts that fade by themselves. Messages are raised on the hub and read back from the pop-up
 * components after a frame or a bounded wait. In both kinds, messages raised together come out
 * newest first, one at a time. A modal message may also pause the game, which is observed by
 * counting Tick events.
 */
using Gorun.Native;
using Platform.Engine.UI;

namespace Gorun.EngineSide.Tests.MainScene;

[Collection(MainSceneCollection.Name)]
public sealed class MessageViewTests
{
    [Fact]
    public void ThreeModalMessages_ShowNewestFirst_EachAfterTheClose_WithOneConfirmButton()
    {
        using var run = new MainSceneRun();
        var popup = run.Scene.FindComponent<UI_AlertMessagePopup>()!;
        run.Frames(2);

        run.Step("three messages in one frame", () =>
        {
            // The null button list leads to a single default confirm button, and the final false
            // leaves the game running.
            run.GrHub.Raise_AlertMessageSpawn("첫째 알림", null, null, false);
            run.GrHub.Raise_AlertMessageSpawn("둘째 알림", null, null, false);
            run.GrHub.Raise_AlertMessageSpawn("셋째 알림", null, null, false);
        });
        var shown = new List<string>();
        // Each pass waits for a message, records it and closes it; the next can appear only after
        // that click. Raised as 1, 2, 3, they are recorded as 3, 2, 1.
        for (var i = 0; i < 3; i++)
        {
            run.Until("a message is on screen", () => popup.Panel.ActiveSelf, 5);
            shown.Add(popup.MessageText.Text);
            var button = Assert.Single(popup.Buttons);
            Assert.Equal("Button_DefaultConfirm", button.Name);
            run.Frames();
            Assert.Equal("확인", button.GetComponentInChildren<Label>()!.Text);
            run.Step("press 확인", () => button.GetComponent<Button_Activatable>()!.Click());
            Assert.False(popup.Panel.ActiveSelf);
        }

        Assert.Equal(["셋째 알림", "둘째 알림", "첫째 알림"], shown);
        run.Frames(3);
        Assert.False(popup.Panel.ActiveSelf);
    }

    [Fact]
    public void PausingMessage_StopsTheTicks_UntilItsButtonIsPressed()
    {
        using var run = new MainSceneRun();
        var popup = run.Scene.FindComponent<UI_AlertMessagePopup>()!;
        var ticks = 0;
        run.Hub.Tick += _ => ticks++;
        var confirmed = false;

        run.GrHub.Raise_AlertMessageSpawn("잠시 멈춥니다", null, [new AlertButtonInfo(() => confirmed = true, "계속"), AlertButtonInfo.Cancel()], true);
        run.Until("the pausing message shows", () => popup.Panel.ActiveSelf, 5);
        // Sampled once the panel is up, because frames before that may still tick.
        var ticksWhenShown = ticks;
        run.Frames(20);

        Assert.Equal(ticksWhenShown, ticks);
        // Buttons keep the order of the infos passed in, so index 0 is the confirming one pressed
        // below.
        Assert.Equal(["계속", "취소"], popup.Buttons.Select(b => b.GetComponent<Button_Activatable>()!.LocalizedText));
        Assert.Equal("Button_DoNothing", popup.Buttons[1].Name);

        run.Step("press 계속", () => popup.Buttons[0].GetComponent<Button_Activatable>()!.Click());
        run.Frames(10);

        Assert.True(confirmed);
        Assert.False(popup.Panel.ActiveSelf);
        // Ten frames give exactly ten new ticks, so play resumes on the first frame after the
        // press and the paused frames are not made up.
        Assert.Equal(ticksWhenShown + 10, ticks);
    }

    [Fact]
    public void PortraitArea_ShowsOnlyForAMessageWithASpeaker()
    {
        using var run = new MainSceneRun();
        var popup = run.Scene.FindComponent<UI_AlertMessagePopup>()!;
        run.Frames();

        run.GrHub.Raise_AlertMessageSpawn("안녕!", new PortraitInfo { Name = "고룬", SpriteName = "Icon/Avatar" }, null, false);
        run.Frames();
        Assert.True(popup.PortraitPanel.ActiveSelf);
        Assert.Equal("고룬", popup.PortraitText.Text);

        // The first message is closed before the next is raised. The same pop-up is used again, so
        // the portrait area has to be switched off for a message without a speaker.
        popup.Buttons[0].GetComponent<Button_Activatable>()!.Click();
        run.GrHub.Raise_AlertMessageSpawn("혼잣말", null, null, false);
        run.Frames();
        Assert.False(popup.PortraitPanel.ActiveSelf);
    }

    [Fact]
    public void Toasts_ShowNewestFirst_HoldThenFade_AndNeverBlockATap()
    {
        using var run = new MainSceneRun();
        var toast = run.Scene.FindComponent<UI_AutoFadeAlertPopup>()!;

        // After the chapter title the hunt's own toast names its monster: let it pass first.
        run.Frames(200);
        Assert.Equal(0f, toast.Group.Alpha);
        Assert.False(toast.Group.BlocksPointer);

        run.GrHub.Notify_ShowAutoFadeAlertPopup("먼저", EFadeDelay.Short);
        run.GrHub.Notify_ShowAutoFadeAlertPopup("나중", EFadeDelay.Short);
        run.Frames();
        // The later toast shows first at full opacity, while the earlier one waits its turn.
        Assert.Equal(("나중", 1f), (toast.Text.Text, toast.Group.Alpha));

        // Half a second opaque, then about a second of fading.
        run.Frames(29);
        Assert.Equal(1f, toast.Group.Alpha);
        // Ten frames past the opaque phase the alpha must have dropped below 1 but not under 0.5,
        // which shows a gradual fade rather than a cut.
        run.Frames(10);
        Assert.InRange(toast.Group.Alpha, 0.5f, 0.99f);
        run.Until("the first toast faded out", () => toast.Text.Text == "먼저", 90);
        // The waiting toast starts at full opacity instead of taking over the faded alpha of the
        // one before it.
        Assert.Equal(1f, toast.Group.Alpha);
    }

    [Fact]
    public void BossResult_IsToldAsAShortToast()
    {
        using var run = new MainSceneRun();
        var toast = run.Scene.FindComponent<UI_AutoFadeAlertPopup>()!;
        run.Frames();

        // False reports a failed boss challenge, which the toast must put into words by the next
        // frame.
        run.GrHub.Notify_Popup_BossKillResult(false);
        run.Frames();

        Assert.Equal("보스 도전 실패", toast.Text.Text);
    }
}
