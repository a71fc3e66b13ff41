/*
 * Pins the frame timing of the animated avatar body, both on a card's UI image and on the hero's
 * scene sprites. The scene advances 60 frames a second, so one animation step takes six frames and
 * the ten-frame idle loop takes sixty. Frame numbers are compared relative to a remembered one,
 * modulo ten, because the loop may be anywhere when a test begins.
 */
using Gorun.EngineSide.Tests.MainScene;

namespace Gorun.EngineSide.Tests.Collections.Avatar;

[Collection(MainSceneCollection.Name)]
public sealed class AvatarBodyTests
{
    [Fact]
    public void ACardsBody_StepsAFrameEveryTenthOfASecond_OnlyWhileThePageIsShown()
    {
        using var a = new AvatarRun();
        a.OpenPage();
        var body = a.Card(1).AvatarBody;
        var image = a.Card(1).BodyImage;
        Assert.True(body.IsUIMode);
        var start = body.Frame;

        a.Run.Frames(5);
        // Five frames are only 0.083 seconds, so the body must not have moved; the sixth completes
        // the tenth.
        Assert.Equal(start, body.Frame);
        a.Run.Frames(1);
        Assert.Equal((start + 1) % 10, body.Frame);
        Assert.Same(SpriteDic.GetSprite("Avatar/1/Idle_" + ((start + 1) % 10)), image.Sprite);

        a.ClosePage();
        var hidden = body.Frame;
        a.Run.Seconds(1f);
        Assert.Equal(hidden, body.Frame);
        Assert.False(body.IsAnimating);

        // Shown again, the loop starts over: the first frame after a start is the one after the current one.
        a.OpenPage();
        Assert.True(body.IsAnimating);
        a.Run.Frames(6);
        Assert.Equal((hidden + 1) % 10, body.Frame);
        a.Run.Frames(60);
        // Sixty more frames are ten steps, one whole loop, so the body is back on the frame it
        // showed before them.
        Assert.Equal((hidden + 11) % 10, body.Frame);
    }

    [Fact]
    public void TheHerosBody_RunsOnItsSceneSprite_WithTheEyeOverlayOnTheSameFrame()
    {
        using var a = new AvatarRun();
        var body = a.Run.Scene.FindComponent<Hero>()!.IdleAvatarBody;
        Assert.False(body.IsUIMode);
        a.Run.Frames(13);

        Assert.Same(SpriteDic.GetSprite("Avatar/1/Idle_" + body.Frame), body.BodySpriteRenderer!.Sprite);
        Assert.Same(SpriteDic.GetSprite("Avatar/1/IdleEye_" + body.Frame), body.EyeSpriteRenderer!.Sprite);
    }

    [Fact]
    public void AStoppedBody_StaysOnItsFrame_UntilItIsStartedAgain()
    {
        using var a = new AvatarRun();
        a.OpenPage();
        var card = a.Card(1);
        a.Run.Frames(13);

        a.Run.Step("stop", card.AvatarBody.Stop);
        var frame = card.AvatarBody.Frame;
        a.Run.Seconds(0.5f);
        Assert.Equal(frame, card.AvatarBody.Frame);

        // Redrawing the card starts its body again from the frame it stopped on, so 0.1 seconds
        // later it is one step further.
        a.Run.Step("redraw the card", card.Refresh);
        a.Run.Seconds(0.1f);
        Assert.Equal((frame + 1) % 10, card.AvatarBody.Frame);
    }
}
