/*
 * Checks the scene's timing rules and its pool of falling models by stepping the runtime in chosen
 * intervals instead of waiting in real time. The tests find each limit from both sides: one
 * interval that is refused or merged and one that passes. Models are counted through the sleeping
 * pool, which shrinks when one starts to fall and grows when it returns. The last test covers
 * which interval the auto saver follows.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Input;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide.Tests;

[Collection(TapSceneCollection.Name)]
public sealed class ThrottleAndPoolTests
{
    [Theory]
    [InlineData(0.005f, 1)]
    [InlineData(0.02f, 2)]
    public void TwoPresses_CloserThanTheTouchTerm_AreOneTouch(float apart, int touches)
    {
        using var run = new TapSceneRun();
        var main = run.Component<MainRuffo>();
        var at = new Vector2(360f, 640f);

        run.Runtime.Input.Enqueue(InputEvent.PointerDown(at));
        run.Runtime.Step(apart);
        run.Runtime.Input.Enqueue(InputEvent.PointerUp(at));
        // The release is queued ahead of the second press so that it counts as a new press. The
        // presses are one step apart: at 0.005 s the second is ignored, at 0.02 s it counts.
        run.Runtime.Input.Enqueue(InputEvent.PointerDown(at));
        run.Runtime.Step(apart);
        run.Runtime.Input.Enqueue(InputEvent.PointerUp(at));
        run.Runtime.Step(apart);

        Assert.Equal(touches, main.TouchCount);
    }

    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.12f, 2)]
    public void OneThrottle_ServesTouchesAndIncomeTicks(float apart, int dropped)
    {
        using var run = new TapSceneRun();
        var falling = run.Component<FallingRuffoManager>();
        run.Frames(10);
        var resting = falling.Pool_SleepFallingRuffo.Count;

        run.Hub.Broadcast_Event_MainRuffoTriggerButtonDown(new ZuLib.Native.TVector2(360f, 640f));
        run.Runtime.Step(apart);
        // The touch and the income tick come from different sources but share one limit: 0.05 s
        // apart only the first drops a model, 0.12 s apart both do.
        run.Hub.Order_RuffoPerSecMake();

        Assert.Equal(dropped, resting - falling.Pool_SleepFallingRuffo.Count);
    }

    [Fact]
    public void ThePool_GrowsWhenMoreThanItHoldsFall_KeepsTheExtras_AndTakesEveryModelBackAtTheEndLine()
    {
        using var run = new TapSceneRun();
        var falling = run.Component<FallingRuffoManager>();
        run.Frames();
        for (var i = 0; i < 130; i++)
        {
            falling.CallFallingRuffo();
        }

        // The pool starts with 100 models, so 130 direct calls empty it and force 30 more to be
        // made.
        Assert.Equal((130, 0), (falling.All.Count, falling.Pool_SleepFallingRuffo.Count));

        // From y 10..11 at 3 units a second, the end line below the screen (y -12.5) is reached within 8 s, before the 10 s life ends.
        run.Frames(60 * 8);
        // The longest fall is 23.5 units, about 7.8 s at 3 units a second. All 130 models rest
        // afterwards, so the added 30 stay in the pool.
        Assert.Equal((130, 130), (falling.All.Count, falling.Pool_SleepFallingRuffo.Count));
        Assert.All(falling.All, f => Assert.False(f.IsFalling));
    }

    [Fact]
    public void AFever_SpeedsTheFallingModelsUpFiveTimes_AndItsEndSlowsThemBack()
    {
        using var run = new TapSceneRun();
        var falling = run.Component<FallingRuffoManager>();
        run.Frames();
        var model = falling.CallFallingRuffo();
        // The model is already falling when the fever starts, so the change of speed must reach
        // running moves too.
        run.Frames(2);

        run.Hub.BroadCast_Fever(true, 2f);
        run.Frames(70);
        Assert.Equal(5f, model.FallingMove!.TimeScale, 3);
        Assert.Equal(5f, model.SpinningMove!.TimeScale, 3);

        run.Hub.BroadCast_Fever(false, 1f);
        run.Frames(70);
        Assert.Equal(1f, model.FallingMove.TimeScale, 3);
    }

    /// <summary>
    /// A term of 0 counts as unset and falls back to the game setting's 60 seconds; 5 is used as it
    /// stands and leaves that setting unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(5, 5)]
    public void TheAutoSaver_SavesEveryTerm_TheGameSettingsTermWhenItsOwnIsUnset(int ownTerm, int seconds)
    {
        using var run = new TapSceneRun();
        var saver = run.Component<RFAutoSaver>();
        saver.AutoSaveTermSec = ownTerm;
        Assert.Equal(seconds, saver.EffectiveTermSec);
        Assert.Equal(60f, run.Resolve<RFGameSetting>().AutoSaveTermSec);
    }
}
