/*
 * Checks the rating popup from opening to stored result. A test opens it through the hub, waits a
 * frame for layout, taps a star and then Submit or close, and reads both the popup and
 * StoredSettings.Current. The rating lives under RatingChoice.RateGameKey, and a harness built
 * without a store begins with no such key. The browser is a fake that records addresses, so the
 * store page can be asserted without opening anything.
 */
using Platform.Core.Settings;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.Sandbox;

[Collection(ProcessStateCollection.Name)]
public sealed class RatingPopupTests
{
    private static void Rate(SandboxHarness sandbox, RateGamePopup popup, int stars)
    {
        // The panel is laid out at the end of the frame it opened in.
        sandbox.Frames();
        // Stars count from 1 and the button array from 0, so three stars tap Button_Rates[2].
        sandbox.Tap(popup.Button_Rates[stars - 1].Owner);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void Submit_StoresTheStars_CallsBack_AndSendsHighRatingsToTheStore(int stars, bool toStore)
    {
        using var sandbox = new SandboxHarness();
        // Without this setting the store page is not handed to the browser, as the next test
        // shows.
        StoredSettings.Current.SetInt(WebAddress.AllowOpenKey, 1);
        var popup = sandbox.Find<RateGamePopup>();
        var calledBack = 0;
        sandbox.Hub.Notify_OpenRateGame(() => calledBack++);
        Assert.True(popup.IsOpen);

        Rate(sandbox, popup, stars);
        Assert.Equal(stars, popup.Stars.Count(s => s.Sprite == popup.ActiveStar));
        sandbox.Tap(popup.Button_Submit!.Owner);

        Assert.False(popup.IsOpen);
        Assert.Equal(1, calledBack);
        Assert.Equal(stars, StoredSettings.Current.GetInt(RatingChoice.RateGameKey));
        // Four stars is the lowest rating that opens the store page; three must leave the list
        // empty.
        Assert.Equal(toStore ? ["https://play.google.com/store/apps/details?id=com.studio.zulib.sandbox"] : [], sandbox.Browser.Opened);
    }

    [Fact]
    public void HighRating_WithTheBrowserSettingOff_OnlyLogsTheStorePage()
    {
        using var sandbox = new SandboxHarness();
        var popup = sandbox.Find<RateGamePopup>();
        // A null callback is accepted, and Submit still stores the rating.
        sandbox.Hub.Notify_OpenRateGame(null);
        Rate(sandbox, popup, 5);
        sandbox.Tap(popup.Button_Submit!.Owner);

        Assert.Equal(5, StoredSettings.Current.GetInt(RatingChoice.RateGameKey));
        Assert.Empty(sandbox.Browser.Opened);
    }

    [Fact]
    public void SubmitWithoutAStar_LeavesThePanelOpen_AndStoresNothing()
    {
        using var sandbox = new SandboxHarness();
        var popup = sandbox.Find<RateGamePopup>();
        var calledBack = false;
        sandbox.Hub.Notify_OpenRateGame(() => calledBack = true);
        sandbox.Frames();

        sandbox.Tap(popup.Button_Submit!.Owner);

        Assert.True(popup.IsOpen);
        Assert.False(calledBack);
        Assert.False(StoredSettings.Current.HasKey(RatingChoice.RateGameKey));
    }

    [Fact]
    public void StarsChosenBeforeClosing_AreNotSubmittedInTheNextOpening()
    {
        using var sandbox = new SandboxHarness();
        var popup = sandbox.Find<RateGamePopup>();
        sandbox.Hub.Notify_OpenRateGame(null);
        Rate(sandbox, popup, 2);
        // Closing must drop the two chosen stars without storing them.
        sandbox.Tap(popup.Button_close!.Owner);
        Assert.False(popup.IsOpen);
        Assert.False(StoredSettings.Current.HasKey(RatingChoice.RateGameKey));

        sandbox.Hub.Notify_OpenRateGame(null);
        // Checked before a frame passes, so the opening itself has to reset the sprites.
        Assert.All(popup.Stars, s => Assert.Same(popup.DisabledStar, s.Sprite));
        sandbox.Frames();
        // Grey stars alone would not prove the old choice is gone. If the 2 were still held, this
        // tap would store it and close the panel.
        sandbox.Tap(popup.Button_Submit!.Owner);

        Assert.True(popup.IsOpen);
        Assert.False(StoredSettings.Current.HasKey(RatingChoice.RateGameKey));
    }

    [Fact]
    public void StoredRating_SurvivesARestart_AndThePopupNeverOpensOrCallsBackAgain()
    {
        // Declared first and so disposed last, after the stores that work in it.
        using var folder = new TempFolder();
        // Leaving the block disposes the sandbox and then its store, so the second store opens the
        // folder after the first has let go of it and must read the rating from there.
        using (var first = new FileSettingsStore(folder.Path))
        using (var sandbox = new SandboxHarness(first))
        {
            var popup = sandbox.Find<RateGamePopup>();
            sandbox.Hub.Notify_OpenRateGame(null);
            Rate(sandbox, popup, 3);
            sandbox.Tap(popup.Button_Submit!.Owner);
        }

        using var second = new FileSettingsStore(folder.Path);
        using var again = new SandboxHarness(second);
        var reopened = again.Find<RateGamePopup>();
        var calledBack = false;

        // With a rating of 3 already stored, the request has to be ignored as a whole: no panel
        // and no callback.
        again.Hub.Notify_OpenRateGame(() => calledBack = true);

        Assert.Equal(3, second.GetInt(RatingChoice.RateGameKey));
        Assert.False(reopened.IsOpen);
        Assert.False(calledBack);
    }
}
