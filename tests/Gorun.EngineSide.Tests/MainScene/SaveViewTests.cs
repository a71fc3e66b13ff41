/*
 * Covers saving from the option page's button and from the console, with and without a login. The
 * beforeStart hook decides which case runs: SignUp gives the scene an account, Start leaves it
 * without one. The button's outcome is read from the alert popup, which needs some frames to
 * appear, while the console answers at once with a returned string.
 */
using Gorun.Native;

namespace Gorun.EngineSide.Tests.MainScene;

[Collection(MainSceneCollection.Name)]
public sealed class SaveViewTests
{
    [Fact]
    public void SaveNow_WritesTheRecordToTheService_ThenTellsThePlayer_AndTheConsoleSaysSaved()
    {
        using var run = new MainSceneRun(beforeStart: LoggedInBackend.SignUp);
        var popup = run.Scene.FindComponent<UI_AlertMessagePopup>()!;
        var notice = run.Scene.FindComponent<UI_SaveNotify>()!;
        run.Frames();
        run.GrHub.Notify_OpenSubMenu(ESubMenu.Option);
        run.Frames();

        run.ConsoleAllowed();
        // The reply is asserted inside the step; the 250 granted here is the number looked for in
        // the stored record below.
        run.Step("grant gems through the console", () => Assert.Equal("250 보석 지급완료.", run.Hub.Raise_ConsoleTextInput("getgem 250")));
        run.Step("tap save-now", () => run.Tap("Button_ForceSave"));
        run.Until("the saved message shows", () => popup.Panel.ActiveSelf, 5);

        Assert.Equal(ForceSaveRequest.SavedMessage, popup.MessageText.Text);
        Assert.True(notice.Label!.Enabled);
        // Reads the record back from the service, not from the scene's player data, so the gems
        // must have made the whole trip. A new account holding none plus 250 gives 250.
        Assert.Equal(250, PlayerDataDTO.FromJson(BackendHelper.ParseJsonStringFromServer(LoggedInBackend.StoredRecord(run))).Gem);
        Assert.Equal("세이브완료", run.Hub.Raise_ConsoleTextInput("save"));
    }

    [Fact]
    public void WithoutALogin_SaveNowShowsOnlyTheConnectionMessage_AndTheConsoleDoesNotClaimASave()
    {
        // The backend is started but nobody signs up, so the save has no account to go to.
        using var run = new MainSceneRun(beforeStart: LoggedInBackend.Start);
        var popup = run.Scene.FindComponent<UI_AlertMessagePopup>()!;
        run.Frames();
        run.GrHub.Notify_OpenSubMenu(ESubMenu.Option);
        run.Frames();

        run.Tap("Button_ForceSave");
        run.Until("a message shows", () => popup.Panel.ActiveSelf, 5);

        // Only the opening sentence is compared, so the rest of the message may change freely.
        Assert.StartsWith("서버와의 통신이 끊어졌습니다.", popup.MessageText.Text);
        run.ConsoleAllowed();
        Assert.Equal(ConsoleManager.SaveRefusedReply, run.Hub.Raise_ConsoleTextInput("save"));
    }
}
