/*
 * Plays the main scene from the outside, through taps, keys and focus changes, and checks what the
 * player would see along with the state behind it. Input goes through TapSceneRun, which queues
 * events and steps frames, so results are read only after the frames that handle them. The tests
 * cover touch income and level buttons, the style grid, the back key's closing order, and a
 * restart from saved progress. Each starts a fresh scene; the restart test hands the same settings
 * store and folder to two runs in turn.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Platform.Core.Settings;
using Platform.Engine.Spatial;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide.Tests;

[Collection(TapSceneCollection.Name)]
public sealed class TapSceneTests
{
    private static readonly Vector2 Model = new(360f, 640f);

    [Fact]
    public void TapsRaiseTheTotal_WithFloatingNumbersAndFallingModels_AndBothLevelButtonsBuy()
    {
        using var run = new TapSceneRun();
        var effects = run.Component<TouchEffectManager>();
        var falling = run.Component<FallingRuffoManager>();
        // A total of zero is shown without a digit, which is why the text starts with a blank.
        Assert.Equal(" Ruffo!", run.Text("RuffoAmountView/TotalWell/TotalRuffo"));
        // Both pools start with 100 resting objects, the base for the range checks after the taps.
        Assert.Equal((100, 100), (effects.PooledCount, falling.Pool_SleepFallingRuffo.Count));

        run.Step("tap the model 51 times", () =>
        {
            for (var i = 0; i < 51; i++)
            {
                run.TapAt(Model);
            }
        });

        // Each touch pays the level amount and the record's own amount: 2; the fiftieth starts a fever, so the
        // fifty-first pays the record's amount twice: 3.
        Assert.Equal(103d, run.Amounts.TotalRuffo);
        Assert.Equal("103 Ruffo!", run.Text("RuffoAmountView/TotalWell/TotalRuffo"));
        // Below 100 proves that the taps took objects out of the pool; at least 1 proves that the
        // taps did not drain it.
        Assert.InRange(effects.PooledCount, 1, 99);
        Assert.InRange(falling.Pool_SleepFallingRuffo.Count, 1, 99);

        run.Step("buy a per-touch level", () => run.TapOnScreen("RuffoAmountView/PerTouch/Buy"));
        // The level costs 102, so 103 leaves 1. That remainder also sets up the next step, where 1
        // is too little for a per-second level.
        Assert.Equal((1, 1d), (run.Amounts.RuffoPerTouchLv, run.Amounts.TotalRuffo));
        Assert.Equal("+ 2\r\n/ Touch", run.Text("RuffoAmountView/PerTouch/Amount"));

        run.Step("a per-second level it cannot pay", () => run.TapOnScreen("RuffoAmountView/PerSec/Buy"));
        Assert.Equal(0, run.Amounts.RuffoPerSecLv);
        Assert.Contains("not enough ruffo", run.Log);

        run.Amounts.TotalRuffo = 61;
        run.Step("buy a per-second level", () => run.TapOnScreen("RuffoAmountView/PerSec/Buy"));
        Assert.Equal(1, run.Amounts.RuffoPerSecLv);
        // 61 frames at 60 a second are just over one second, enough for a per-second tick to have
        // passed.
        run.Frames(61);
        Assert.Equal(1d, run.Amounts.TotalRuffo);
    }

    [Fact]
    public void TheStyleGrid_SwapsTheSharedMeshOfTheModelAndTheFallingModels_AndASaveKeepsIt()
    {
        using var run = new TapSceneRun();
        run.Frames(10);
        // The tap puts a model in the air before the style changes, so the swap is tested on
        // models already falling and not just on new ones.
        run.TapAt(Model);
        run.Step("open the style grid", () => run.TapOnScreen("TopBar/StyleButton"));
        var grid = run.Component<UI_RuffoChangeButtonPanel>();
        Assert.Equal([0, 1, 2, 3, 4, 5], grid.Buttons.Select(b => b.Style.ID));

        run.Step("pick the strawberry", () => run.Tap(grid.Buttons[3].Owner));

        // A separately built template gives the expected mesh and material, so the check does not
        // compare the scene's objects merely with each other.
        var template = run.Runtime.Templates.Build(RuffoStyles.Strawberry.ModelName!).GetComponent<MeshRenderer>()!;
        var main = run.Component<MainRuffo>();
        Assert.Equal(3, main.currentRuffoStyle.ID);
        Assert.True(RuffoLib.IsSameMeshAndMaterial(main.RuffoGo!, template));
        var fallingNow = run.Component<FallingRuffoManager>().All.Where(f => f.IsFalling).ToList();
        // Assert.All passes on an empty list, so without this line the next check could succeed
        // with nothing falling.
        Assert.NotEmpty(fallingNow);
        Assert.All(fallingNow, f => Assert.True(RuffoLib.IsSameMeshAndMaterial(f.Renderer!, template)));

        // The save is requested through the studio's event manager, and the chosen style's ID, 3,
        // ends up in the settings as text.
        run.Studio.Raise_SaveGameToSlot(0);
        Assert.Equal("3", run.Settings.GetString(RuffoStyleManager.UsingStyleKey));
    }

    [Fact]
    public void TheBackKey_ClosesTheOpenPanel_ThenAsksToQuit_AndQuitEndsTheGame()
    {
        using var run = new TapSceneRun();
        var stack = run.Component<CloseWithOrderManager>();
        run.TapOnScreen("TopBar/StyleButton");
        Assert.True(run.ObjectNamed("CanvasMain/StylePanel").ActiveSelf);
        // The opened panel is the one entry on the closing list. Escape works on this list, so a
        // panel missing from it would bring up the quit popup instead of closing.
        Assert.Equal(1, stack.GetClosableListCount());

        run.Step("back closes the style panel", () => run.Key(Keys.Escape));
        Assert.False(run.ObjectNamed("CanvasMain/StylePanel").ActiveSelf);
        Assert.False(run.ObjectNamed("CanvasMain/Popup_quit").ActiveSelf);

        run.Step("back with nothing open asks to quit", () => run.Key(Keys.Escape));
        Assert.True(run.ObjectNamed("CanvasMain/Popup_quit").ActiveSelf);

        run.Step("back closes the quit popup again", () => run.Key(Keys.Escape));
        Assert.False(run.ObjectNamed("CanvasMain/Popup_quit").ActiveSelf);

        // The popup was closed by the previous Escape, so it has to be opened once more before its
        // Quit button can be tapped.
        run.Key(Keys.Escape);
        run.Step("quit", () => run.TapOnScreen("Popup_quit/Box/Quit"));
        Assert.True(run.Runtime.QuitRequested);
    }

    [Fact]
    public void BackKeyStack_ClosesNewestFirst()
    {
        using var run = new TapSceneRun();
        var stack = run.Component<CloseWithOrderManager>();
        var a = run.Scene.CreateObject("A");
        var b = run.Scene.CreateObject("B");
        a.AddComponent<CloseableWithOrder>();
        b.AddComponent<CloseableWithOrder>();
        var wantsToQuit = 0;
        run.Hub.Event_UserWantCloseGame += () => wantsToQuit++;

        // B was added last and closes first while A stays active; the second call closes A. Only
        // the third call finds nothing left to close, raises the wish to quit once and opens the
        // popup.
        stack.CloseWithOrder();
        Assert.Equal((false, true, 0), (b.ActiveSelf, a.ActiveSelf, wantsToQuit));
        stack.CloseWithOrder();
        Assert.Equal((false, 0), (a.ActiveSelf, wantsToQuit));
        stack.CloseWithOrder();
        Assert.Equal(1, wantsToQuit);
        Assert.True(run.ObjectNamed("CanvasMain/Popup_quit").ActiveSelf);
    }

    [Fact]
    public void ProgressSurvivesARestart_AndAReturnAfterFocusLossShowsTheAwayAlert()
    {
        // Settings and folder are created outside both runs because together they carry the
        // progress: the second run can know only what the first one stored in them.
        var settings = new MemorySettingsStore();
        var folder = Directory.CreateTempSubdirectory("ruffo-restart").FullName;
        try
        {
            using (var first = new TapSceneRun(settings, folder))
            {
                for (var i = 0; i < 60; i++)
                {
                    first.TapAt(Model);
                }

                first.TapOnScreen("RuffoAmountView/PerTouch/Buy");
                first.TapOnScreen("TopBar/StyleButton");
                first.Component<UI_RuffoChangeButtonPanel>().Buttons[3].OrderChange();
                first.Frames();
                // Leaving triggers the save that the second run reads, so the purchase and the
                // style change have to come before it.
                first.Leave();
            }

            using var second = new TapSceneRun(settings, folder);
            // 50 taps at 2, then 10 in the fever at 3, less the level's 102.
            Assert.Equal((28d, 1, 3), (second.Amounts.TotalRuffo, second.Amounts.RuffoPerTouchLv, second.Component<MainRuffo>().currentRuffoStyle.ID));
            Assert.Equal("28 Ruffo!", second.Text("RuffoAmountView/TotalWell/TotalRuffo"));
            // The record counts touches and not their pay, so the ten fever taps add ten like the
            // others.
            Assert.Equal(60d, second.Component<RFPlayerDataHost>().PlayerData.totalTouch);

            second.Step("the window loses the focus", () =>
            {
                second.Runtime.Input.Enqueue(Platform.Engine.Input.InputEvent.Focus(false));
                second.Frames();
            });
            Assert.Contains("게임이 백그라운드가 되었으므로 저장한다", second.Log);
            // The alert needs the focus to be lost first and then regained. Its text carries an
            // amount in the middle, so only the beginning and the end are compared.
            second.Runtime.Input.Enqueue(Platform.Engine.Input.InputEvent.Focus(true));
            second.Frames(2);
            var alert = second.Component<RFPopUpAlertView>();
            Assert.StartsWith("자리를 비운 동안 ", alert.ShownText, StringComparison.Ordinal);
            Assert.EndsWith("벌 만큼의 루포를 만들었습니다.", alert.ShownText, StringComparison.Ordinal);
            Assert.True(alert.Opacity > 0.9f);
            // 150 frames are two and a half seconds, by which time the alert must have faded out
            // completely.
            second.Frames(150);
            Assert.Equal(0f, alert.Opacity);
        }
        finally
        {
            // The second run is disposed when the try block ends, before this line, so the folder
            // is deleted only after both runs are finished with it.
            Directory.Delete(folder, recursive: true);
        }
    }
}
