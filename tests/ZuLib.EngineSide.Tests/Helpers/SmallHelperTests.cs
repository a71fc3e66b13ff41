/*
 * Covers small independent helpers: colour bands, colour inversion, vector conversion, sprite
 * bounds, and the scrolling, delayed-sprite and frame-rate components. The pure helpers are called
 * directly with hand-worked values. The components are added in a SceneHarness build callback, so
 * they are in the scene before the test runs its frames, and are then judged by the state left
 * after a known number of frames.
 */
using Microsoft.Xna.Framework;
using Assets.Scripts.QMB.Extensions;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using QMB.Extensions.EngineSide;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;

namespace ZuLib.EngineSide.Tests.Helpers;

public class SmallHelperTests
{
    [Fact]
    public void ColorBand_WithDefaultCurves_IsAGreyRamp()
    {
        var band = new ColorBand();

        Assert.Equal(0.5f, band.Evaluate(0.5f).R, 4);
        Assert.Equal(0.5f, band.Evaluate(0.5f).G, 4);
        Assert.Equal(0.5f, band.Evaluate(0.5f).B, 4);
        Assert.Equal(1f, band.Evaluate(0.5f).A);
    }

    [Fact]
    public void ColorBand_Preview_ShowsACheckerboardThroughSeeThroughColours()
    {
        var band = new ColorBand();
        // Alpha is 0 at both ends, so the band is fully see-through and the checkerboard is all
        // that can show in the preview.
        band.ACurve = new Curve();
        band.ACurve.Keys.Add(new CurveKey(0f, 0f));
        band.ACurve.Keys.Add(new CurveKey(1f, 0f));

        band.OnEnable();

        var pixels = band.previewTexture!;
        Assert.Equal(128 * 8, pixels.Length);
        // Pixel 0 lies in a grey square and pixel 4 in a black one. Both have alpha 1: the band is
        // blended over the board, and the preview itself is opaque.
        Assert.Equal(new TColor(0.5f, 0.5f, 0.5f, 1f), pixels[0]);
        Assert.Equal(new TColor(0f, 0f, 0f, 1f), pixels[4]);
    }

    [Fact]
    public void Invert_GivesTheComplement_AndKeepsAlpha()
    {
        // Each colour channel becomes 1 minus itself: 0.25 gives 0.75, 1 gives 0 and 0 gives 1.
        Assert.Equal(new TColor(0.75f, 0f, 1f, 0.5f), new TColor(0.25f, 1f, 0f, 0.5f).Invert());
    }

    [Fact]
    public void VectorHelpers_TruncateTowardZero_AndAverage()
    {
        // The values separate truncation from its neighbours: rounding would turn 1.9 into 2, and
        // floor would turn -1.9 into -2.
        Assert.Equal((1, -1, 0), VectorExtensitons.FromVector3(new System.Numerics.Vector3(1.9f, -1.9f, 0.2f)));
        Assert.Equal(new System.Numerics.Vector3(1f, 2f, 3f), VectorExtensitons.Avg(System.Numerics.Vector3.Zero, new System.Numerics.Vector3(2f, 4f, 6f)));
    }

    [Fact]
    public void SpriteLocalToWorld_AddsTheSpritesBoundsToThePosition()
    {
        var texture = new SpriteTexture("belt", 200, 100, null);
        var sprite = new Sprite("Belt", texture, new Rectangle(0, 0, 200, 100), new Vector2(0.5f, 0.5f));
        var obj = new SceneObject("Belt") { LocalPosition = new Vector2(10f, 5f) };

        var corners = SpriteHelper.SpriteLocalToWorld(obj, sprite);

        // The 200 by 100 pixel sprite covers 2 by 1 units, so 100 pixels make a unit here. With a
        // centre pivot, half of that lies on either side of (10, 5): 10 - 1 = 9 and 5 - 0.5 = 4.5
        // for the first corner.
        Assert.Equal(new Vector2(9f, 4.5f), corners[0]);
        Assert.Equal(new Vector2(11f, 5.5f), corners[1]);
    }

    [Fact]
    public void BGScroller_MovesLeftWithTime_AndWrapsEveryTile()
    {
        Done_BGScroller scroller = null!;
        using var scene = new SceneHarness(build: s =>
        {
            var bg = s.CreateObject("BG");
            bg.LocalPosition = new Vector2(3f, 1f);
            scroller = bg.AddComponent<Done_BGScroller>();
            scroller.scrollSpeed = 2f;
            scroller.tileWidth = 5f;
        });

        // The object starts at X 3 and moves left by the wrapped distance of 1, which gives the
        // expected 2.
        scene.Frames(150, 0.02f);

        // 3 s at 2 units a second is 6 units, one past the 5-unit tile.
        Assert.Equal(2f, scroller.Owner.LocalPosition.X, 3);
        Assert.Equal(1f, scroller.Owner.LocalPosition.Y);
    }

    [Fact]
    public void DelayedSprite_FollowsTheSourceTwoFramesLate()
    {
        var texture = new SpriteTexture("dot", 1, 1, null);
        var sprites = Enumerable.Range(0, 5).Select(i => new Sprite("s" + i, texture, new Rectangle(0, 0, 1, 1), Vector2.Zero)).ToArray();
        SpriteRenderer source = null!;
        DelaydeSpriteEffect effect = null!;
        using var scene = new SceneHarness(build: s =>
        {
            source = s.CreateObject("Source").AddComponent<SpriteRenderer>();
            var echo = s.CreateObject("Echo");
            echo.AddComponent<SpriteRenderer>();
            effect = echo.AddComponent<DelaydeSpriteEffect>();
            // The test assigns only Source; Target has to be filled by the time it is read after
            // the first frame.
            effect.Source = source;
        });
        var shown = new List<string?>();

        foreach (var sprite in sprites)
        {
            // The source changes before the frame and the echo is read after it, so entry i of the
            // list is what the echo shows at the end of frame i.
            source.Sprite = sprite;
            scene.Frames();
            shown.Add(effect.Target!.Sprite?.Name);
        }

        // s0 was set for the first frame and appears in the third. Until then the echo has no
        // sprite, and s3 and s4 are still waiting when the loop ends.
        Assert.Equal([null, null, "s0", "s1", "s2"], shown);
    }

    [Fact]
    public void FPSShower_WritesTheFrameRate_EverySecond()
    {
        Platform.Engine.UI.Label label = null!;
        using var scene = new SceneHarness(build: s =>
        {
            var canvas = s.CreateObject("Canvas");
            canvas.AddComponent<Platform.Engine.UI.Canvas>();
            var go = s.CreateObject("Fps", canvas);
            label = go.AddComponent<Platform.Engine.UI.Label>();
            go.AddComponent<ZuLib.EngineSide.FPSShower>();
        });

        // 130 frames of 1/50 s make 2.6 s, so the label has passed two one-second marks when it is
        // read.
        scene.Frames(130, 1f / 50f);

        Assert.Equal("FPS: 50", label.Text);
    }
}
