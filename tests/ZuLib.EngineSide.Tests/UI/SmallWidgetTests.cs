/*
 * Exercises small UI widgets in a running scene: banner-aware rectangles, size helpers, text, and
 * toggle and link buttons. Most tests go through CanvasScene, which builds a canvas, lets the test
 * add its widget and runs a frame step before handing the scene back. The test then notifies the
 * hub, clicks or sets properties, and runs further frames where layout has to catch up before it
 * reads the result. The expected numbers rest on a canvas of 720 by 1280.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Settings;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.UI;

[Collection(ProcessStateCollection.Name)]
public sealed class SmallWidgetTests
{
    /// <summary>
    /// The build callback runs while the harness is being constructed, after the canvas exists, so
    /// locals that a test assigns in it are set by the time this returns. The caller owns the
    /// returned scene and must dispose it; an exception during construction or the first frames
    /// goes straight to the caller.
    /// </summary>
    private static (SceneHarness Scene, SceneObject Canvas) CanvasScene(Action<Scene, SceneObject> build)
    {
        SceneObject canvas = null!;
        var scene = new SceneHarness(build: s =>
        {
            canvas = s.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            build(s, canvas);
        });
        scene.Frames();
        return (scene, canvas);
    }

    /// <summary>
    /// Height and gap add up to 90 + 10 = 100. With isTop the upper edge moves from 0 to 100 and
    /// the bottom stays at 1280; otherwise the top stays at 0 and the bottom rises to 1280 - 100 =
    /// 1180. The width is untouched in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 90f, 10f)]
    [InlineData(false, 90f, 10f)]
    public void BannerRect_MovesOneEdgeByTheBannerAndItsGap(bool isTop, float height, float gap)
    {
        RectLayout rect = null!;
        var (scene, _) = CanvasScene((s, canvas) =>
        {
            var go = new SceneObject("Content");
            rect = go.AddComponent<RectLayout>().Stretch();
            go.AddComponent(new Rect_SmartBannerAdapt { CanvasRect = rect, isTop = isTop });
            // Parented last, so the adapter already has its CanvasRect and isTop when it joins the
            // canvas.
            go.SetParent(canvas);
        });
        using (scene)
        {
            scene.Hub.Notify_SmartBannerSizeChanged(height, gap);
            scene.Frames();

            Assert.Equal(isTop ? 100f : 0f, rect.Rect.Y, 2);
            Assert.Equal(isTop ? 1280f : 1180f, rect.Rect.Bottom, 2);
            Assert.Equal(720f, rect.Rect.Width, 2);

            // A banner of size zero must give the full height back, which shows that the inset is
            // replaced by each notification and not added to the previous one.
            scene.Hub.Notify_SmartBannerSizeChanged(0f, 0f);
            scene.Frames();
            Assert.Equal(1280f, rect.Rect.Height, 2);
        }
    }

    [Fact]
    public void BannerRect_OnceItsAdapterIsDestroyed_NoLongerFollowsTheBanner()
    {
        RectLayout rect = null!;
        SceneObject adapter = null!;
        var (scene, _) = CanvasScene((s, canvas) =>
        {
            var go = new SceneObject("Content");
            rect = go.AddComponent<RectLayout>().Stretch();
            go.SetParent(canvas);
            // The adapter sits on an object of its own, so destroying it leaves the rectangle
            // alive to be measured afterwards.
            adapter = new SceneObject("Adapter");
            adapter.AddComponent(new Rect_SmartBannerAdapt { CanvasRect = rect, isTop = true });
            adapter.SetParent(canvas);
        });
        using (scene)
        {
            adapter.Destroy();
            scene.Frames();

            scene.Hub.Notify_SmartBannerSizeChanged(90f, 10f);
            scene.Frames();

            Assert.Equal(1280f, rect.Rect.Height, 2);
        }
    }

    [Fact]
    public void RectHelper_SetsOneSize_KeepingTheOther()
    {
        // Starts at 300 by 80. Each call replaces one component, so the end result of 200 by 150
        // also shows that the second call kept the height set by the first.
        var rect = new SceneObject("R").AddComponent<RectLayout>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 80f));

        RectHelper.SetRectHeight(rect, 150f);
        RectHelper.SetRectWidth(rect, 200f);

        Assert.Equal(new Vector2(200f, 150f), rect.Size);
    }

    [Fact]
    public void UIText_PassesOnlyChangesToTheLabel()
    {
        UIText text = null!;
        Label label = null!;
        var (scene, _) = CanvasScene((s, canvas) =>
        {
            var go = new SceneObject("Label");
            go.AddComponent<RectLayout>().Stretch();
            label = go.AddComponent<Label>();
            text = go.AddComponent<UIText>();
            go.SetParent(canvas);
        });
        using (scene)
        {
            text.Text = "1,234";
            scene.Frames();
            // Taken after the first text has been laid out, so any later increase can only come
            // from the repeated assignments of the same string.
            var layouts = label.LayoutCount;

            for (var i = 0; i < 30; i++)
            {
                text.Text = "1,234";
                scene.Frames();
            }

            Assert.Equal(layouts, label.LayoutCount);
            text.SetColor(Color.Red);
            Assert.Equal(Color.Red, label.Color);
            // SetColor reaches the label at once, whereas assigning the Color property leaves the
            // label red.
            text.Color = Color.Blue;
            Assert.Equal(Color.Red, label.Color);
            text.SetSizeZero();
            // Zero offsets at both corners make a stretched rectangle coincide with its anchors.
            Assert.Equal((Vector2.Zero, Vector2.Zero), (label.Rect.OffsetMin, label.Rect.OffsetMax));
        }
    }

    [Fact]
    public void ToggleButton_ShowsAndHidesItsTarget()
    {
        Button button = null!;
        SceneObject target = null!;
        var (scene, _) = CanvasScene((s, canvas) =>
        {
            target = s.CreateObject("Target");
            var go = new SceneObject("Toggle");
            go.AddComponent<RectLayout>();
            go.AddComponent<Image>();
            button = go.AddComponent<Button>();
            go.AddComponent(new Button_ToggleObject { TargetGo = target });
            go.SetParent(canvas);
        });
        using (scene)
        {
            // The target starts active, so the first click hides it and the second shows it again.
            button.Click();
            Assert.False(target.ActiveSelf);
            button.Click();
            Assert.True(target.ActiveSelf);
        }
    }

    [Fact]
    public void ToggleButton_WithoutATarget_FailsAtStart()
    {
        // The exception comes out of CanvasScene itself, while the scene is built or runs its
        // first frames, so Dispose is reached only if nothing was thrown. ThrowsAny also accepts
        // types derived from ArgumentNullException.
        Assert.ThrowsAny<ArgumentNullException>(() =>
        {
            var (scene, _) = CanvasScene((s, canvas) =>
            {
                var go = new SceneObject("Toggle");
                go.AddComponent<Button>();
                go.AddComponent<Button_ToggleObject>();
                go.SetParent(canvas);
            });
            scene.Dispose();
        });
    }

    [Fact]
    public void LinkButton_OpensTheAddress_OnlyWhenTheSettingAllows()
    {
        // StoredSettings.Current is static, so the store in use is remembered here and put back in
        // the finally block. The fresh in-memory store holds no permission key, which is why the
        // first click must open nothing.
        var saved = StoredSettings.Current;
        StoredSettings.Current = new MemorySettingsStore();
        var browser = new FakeUrlOpener();
        Button button = null!;
        var (scene, _) = CanvasScene((s, canvas) =>
        {
            // Installs the fake opener on the runtime, so a click is recorded in Opened instead of
            // starting a browser.
            s.Runtime.Urls = browser;
            var go = new SceneObject("Link");
            go.AddComponent<RectLayout>();
            button = go.AddComponent<Button>();
            go.AddComponent(new Button_OpenURL { URL = "https://studio.example/cafe" });
            go.SetParent(canvas);
        });
        using (scene)
        {
            try
            {
                scene.Frames();
                button.Click();
                Assert.Empty(browser.Opened);

                // The same button opens the address right after the key is set, so the permission
                // has to be read at click time and not remembered from the start.
                StoredSettings.Current.SetInt(WebAddress.AllowOpenKey, 1);
                button.Click();
                Assert.Equal(["https://studio.example/cafe"], browser.Opened);
            }
            finally
            {
                StoredSettings.Current = saved;
            }
        }
    }
}
