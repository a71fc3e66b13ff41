/*
 * Runs a chained scale tween on a real UI image and checks its values, its completion call and
 * what happens once the panel is destroyed. The test owns the runner, so every frame takes two
 * steps: the scene runs, then the runner reads the scene's clock.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Tests.UI;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Platform.Engine.Tests.Tweens;

public sealed class SceneTweenTests
{
    [Fact]
    public void PanelSentence_ScalesOutAndBack_ThenCloses()
    {
        var ui = new UiScene();
        var runner = new TweenRunner();
        using var scope = TweenRunner.Use(runner);
        var panel = ui.Add("Panel").Owner.AddComponent<Image>();
        bool closed = false;

        panel.ScaleTo(1.1f, 0.1f).WithEase(Ease.Linear).Then().ScaleTo(1f, 0.1f).OnComplete(() => closed = true);
        // Five frames of 0.02 s cover the first 0.1 s step exactly; the second loop has one frame
        // to spare.
        for (int i = 0; i < 5; i++)
        {
            ui.Frames();
            runner.Update(ui.Test.Runtime.Clock);
        }

        Assert.Equal(new Vector2(1.1f), panel.Owner.LocalScale);
        for (int i = 0; i < 6; i++)
        {
            ui.Frames();
            runner.Update(ui.Test.Runtime.Clock);
        }

        Assert.True(closed);
        Assert.Equal(Vector2.One, panel.Owner.LocalScale);
        panel.Owner.Destroy();
        ui.Frames();
        // Starting a tween on the destroyed panel is allowed, but one update must leave the runner
        // empty.
        panel.ScaleTo(3f, 1f);
        runner.Update(ui.Test.Runtime.Clock);
        Assert.Equal(0, runner.Count);
    }
}
