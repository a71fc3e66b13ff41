/*
 * Checks the save notice by raising save events on an event hub and stepping a small scene in
 * fixed frames. The constructor binds the test's own hub into the scene, so an event raised in a
 * test reaches the notice component there, and keeps the label for the assertions. Only Step moves
 * time, so its frame counts decide where in the two-second punch each check falls.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.EngineSide.Tests.SaveRoad;

public sealed class UI_SaveNotifyTests : IDisposable
{
    private const float Dt = 0.02f;

    private readonly GrEventManager _game = new();
    private readonly TweenRunner.RunnerScope _tweens = TweenRunner.Use(new TweenRunner(seed: 1));
    private readonly EngineRuntime _runtime = new(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
    private Label _label = null!;

    public UI_SaveNotifyTests()
    {
        _runtime.Scenes.Registry.Register(
            "SaveNotify",
            builder => builder.BindInstance(_game),
            scene =>
            {
                TweenSystem.Install(scene.Runtime);
                var notice = scene.CreateObject("SaveNotice");
                _label = notice.AddComponent<Label>();
                _label.Text = "저장되었습니다";
                notice.AddComponent<UI_SaveNotify>();
            });
        _runtime.Scenes.Load("SaveNotify");
    }

    public void Dispose() => _tweens.Dispose();

    [Fact]
    public void Notice_IsHiddenUntilASaveLands_ThenPunchesForTwoSecondsAndHidesAgain()
    {
        Step("the scene starts", 2);
        Assert.False(_label.Enabled);

        _game.Notify_SaveSuccess();
        // At 0.02 s a frame, 25 frames are 0.5 s; the 80 below bring the total to 2.1 s, just past
        // the punch.
        Step("half a second of the punch", 25);
        Assert.True(_label.Enabled);
        Assert.NotEqual(Vector2.One, _label.Owner.LocalScale);

        Step("the punch runs out", 80);
        Assert.False(_label.Enabled);
        Assert.Equal(Vector2.One, _label.Owner.LocalScale);
    }

    [Fact]
    public void SecondSave_DuringThePunch_StartsItAgain()
    {
        Step("the scene starts", 2);
        _game.Notify_SaveSuccess();
        Step("most of the first punch", 90);

        _game.Notify_SaveSuccess();
        // Now 110 frames, or 2.2 s, after the first save but only 0.4 s after the second, so a
        // label still on proves the restart.
        Step("past the end of the first punch", 20);
        Assert.True(_label.Enabled);

        Step("the second punch runs out", 90);
        Assert.False(_label.Enabled);
        Assert.Equal(Vector2.One, _label.Owner.LocalScale);
    }

    private void Step(string what, int frames)
    {
        Assert.False(string.IsNullOrEmpty(what));
        _runtime.RunFrames(frames, Dt);
    }
}
