/*
 * Exercises two scene components. The flipbook test registers a one-image scene, loads it, runs a
 * set number of 60 Hz frames and then reads the sprite on show and whether the owner is gone. The
 * parallax tests need no runtime: they call Follow directly with camera positions and read back
 * the layer's start and x.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Hosting;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Kiroha.EngineSide.Tests;

public class SupportComponentTests
{
    /// <summary>
    /// A sprite appears on each multiple of six frames, so nothing shows at frame 5 and
    /// sprites[frames / 6 - 1] shows after that. Without loop the last one stays; with loop frame
    /// 24 is back at the first. Destruction comes in the same frame as the last sprite, at 18, even
    /// when loop is also set.
    /// </summary>
    [Theory]
    //           loop   destroy  frames  shown  destroyed
    [InlineData(false, false, 5, -1, false)]
    [InlineData(false, false, 6, 0, false)]
    [InlineData(false, false, 12, 1, false)]
    [InlineData(false, false, 18, 2, false)]
    [InlineData(false, false, 40, 2, false)]
    [InlineData(true, false, 24, 0, false)]
    [InlineData(true, false, 30, 1, false)]
    [InlineData(false, true, 18, 2, true)]
    [InlineData(true, true, 18, 2, true)]
    public void ImageAnimation_ShowsTheNextSpriteEverySixFrames(bool loop, bool destroyOnEnd, int frames, int shown, bool destroyed)
    {
        var runtime = new EngineRuntime(new RuntimeOptions());
        var sprites = new[] { Sprite("a"), Sprite("b"), Sprite("c") };
        // Assigned by the scene callback, so it can be read only after the scene has been loaded.
        ImageAnimation? animation = null;
        runtime.Scenes.Registry.Register("Flipbook", () => new DelegateSceneSetup(null, scene =>
        {
            var canvas = UiKit.CreateCanvas(scene);
            var image = canvas.Owner.Image("Image", null);
            animation = image.Owner.AddComponent(new ImageAnimation { sprites = sprites, loop = loop, destroyOnEnd = destroyOnEnd });
        }));
        runtime.Scenes.Load("Flipbook");
        runtime.RunFrames(frames, 1f / 60f);
        Assert.Equal(shown < 0 ? null : sprites[shown], animation!.image.Sprite);
        // Destruction still in progress counts as destroyed.
        Assert.Equal(destroyed, animation.Owner.IsDestroyed || animation.Owner.IsDestroying);
        runtime.Shutdown();
    }

    /// <summary>
    /// The layer sits at start + 0.7 * camera, and start moves by the width of 20 once the
    /// remaining 0.3 * camera passes it. At 66 that is 19.8, so nothing jumps; at 67 it is 20.1, so
    /// start becomes 20 and the next x is 20 + 46.9 = 66.9.
    /// </summary>
    [Theory]
    //        camera x  start after  layer x
    [InlineData(0f, 0f, 0f)]
    [InlineData(66f, 0f, 46.2f)]
    [InlineData(67f, 20f, 66.9f)]
    [InlineData(-67f, -20f, -66.9f)]
    public void ParallaxLayer_FollowsPartOfTheCamera_AndJumpsAWidthWhenPassed(float cameraX, float startAfter, float layerX)
    {
        var layer = new SceneObject("Layer").AddComponent(new ParallaxEffect { EffectPower = 0.7f, width = 20f });
        layer.Follow(cameraX);
        Assert.Equal(startAfter, layer.startPos, 0.001f);

        // The jump shows from the next frame.
        layer.Follow(cameraX);
        Assert.Equal(layerX, layer.Owner.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(0.85f)]
    public void ParallaxLayer_NeverRunsOut(float power)
    {
        // A layer's copies cover one width behind it and two ahead; the view is 112.5 units wide.
        var layer = new SceneObject("Layer").AddComponent(new ParallaxEffect { EffectPower = power, width = 120f });
        // Steps of 7 make the camera overshoot a jump. With power 0 it reaches 126 while the layer
        // is still at 0, which puts the right edge of the view at 182.25, inside the 300 covered.
        for (float c = 0f; c < 5000f; c += 7f)
        {
            layer.Follow(c);
            float x = layer.Owner.Position.X;
            Assert.InRange(c - 56.25f, x - 180f, x + 300f);
            Assert.InRange(c + 56.25f, x - 180f, x + 300f);
        }
    }

    private static Sprite Sprite(string name) =>
        new(name, new SpriteTexture(name, 4, 4, null), new Rectangle(0, 0, 4, 4), new Vector2(0.5f));
}
