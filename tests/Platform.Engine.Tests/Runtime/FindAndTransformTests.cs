/*
 * Covers how a scene is searched, how transforms combine along the parent chain, and how a camera
 * orders and maps what it shows. Most tests build a small tree in a fresh TestScene and compare
 * objects by identity or positions by distance. Frames are run only where the result depends on
 * them: for a destroy to take effect and for a camera animation to finish.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Platform.Engine.Tests.Runtime;

public class FindAndTransformTests
{
    /// <summary>
    /// A single name is found at any depth, but a path given to the scene has to start at a root
    /// object. "Panel/Button" therefore finds nothing, although FindChild on the canvas accepts it
    /// as a path relative to itself.
    /// </summary>
    [Fact]
    public void Find_ByNameAndPath_SkipsInactiveUnlessAsked_AndSeesDestroysAtTheEndOfTheFrame()
    {
        var t = new TestScene();
        var canvas = t.Scene.CreateObject("Canvas");
        var panel = t.Scene.CreateObject("Panel", canvas);
        var button = t.Scene.CreateObject("Button", panel);
        var hidden = t.Scene.CreateObject("Hidden", canvas);
        hidden.SetActive(false);

        Assert.Same(button, t.Scene.Find("Button"));
        Assert.Same(button, t.Scene.Find("Canvas/Panel/Button"));
        Assert.Same(button, canvas.FindChild("Panel/Button"));
        Assert.Null(t.Scene.Find("Panel/Button"));
        Assert.Null(t.Scene.Find("Hidden"));
        Assert.Same(hidden, t.Scene.Find("Hidden", includeInactive: true));
        // Unlike Find on the scene, FindChild returns an inactive child without being asked to.
        Assert.Same(hidden, canvas.FindChild("Hidden"));

        button.Destroy();
        Assert.Same(button, t.Scene.Find("Button"));
        t.Frames();
        Assert.Null(t.Scene.Find("Button"));
        Assert.Null(panel.FindChild("Button"));
    }

    [Fact]
    public void FindComponent_ByTypeOrInterface_WalksTheWholeScene()
    {
        var t = new TestScene();
        var a = t.Scene.CreateObject("A");
        var b = t.Scene.CreateObject("B", a);
        var camera = b.AddComponent<Camera2D>();
        var s1 = a.AddComponent<SpriteRenderer>();
        var s2 = t.Scene.CreateObject("C").AddComponent<SpriteRenderer>();
        var inactive = t.Scene.CreateObject("D");
        var s3 = inactive.AddComponent<SpriteRenderer>();
        inactive.SetActive(false);

        Assert.Same(camera, t.Scene.FindComponent<Camera2D>());
        // Both A and C carry a renderer; the one on A, the earlier root, is the answer.
        // FindComponents gives its results in the same order.
        Assert.Same(s1, t.Scene.FindComponent<IWorldRenderable>());
        var all = new List<SpriteRenderer>();
        t.Scene.FindComponents(all);
        Assert.Equal([s1, s2], all);
        all.Clear();
        t.Scene.FindComponents(all, includeInactive: true);
        Assert.Equal([s1, s2, s3], all);
        // The search begins on the object itself, where the camera sits, and climbs only when
        // nothing fits there, as for the sprite renderer on A.
        Assert.Same(camera, b.GetComponentInParent<Camera2D>());
        Assert.Same(s1, b.GetComponentInParent<SpriteRenderer>());
    }

    [Fact]
    public void WorldTransform_ComposesParentPositionRotationAndScale()
    {
        var t = new TestScene();
        var parent = t.Scene.CreateObject("Parent");
        parent.LocalPosition = new Vector2(10, 0);
        parent.LocalRotation = 90f;
        parent.LocalScale = new Vector2(2, 2);
        var child = t.Scene.CreateObject("Child", parent);
        child.LocalPosition = new Vector2(1, 0);
        child.LocalRotation = 10f;

        // Scale comes first, then rotation, then position: (1, 0) becomes (2, 0), turned by 90
        // degrees (0, 2), and moved by (10, 0) it is (10, 2).
        AssertNear(new Vector2(10, 2), child.Position);
        Assert.Equal(100f, child.Rotation, 3);
        Assert.Equal(new Vector2(2, 2), child.WorldScale);
        AssertNear(new Vector2(1, 0), parent.InverseTransformPoint(child.Position));

        // Moving the parent moves the child: the cached world transform follows.
        parent.LocalPosition = new Vector2(0, 5);
        AssertNear(new Vector2(0, 7), child.Position);

        // Setting the world position writes the local one. The target is the parent's own
        // position, so the local position becomes zero.
        child.Position = new Vector2(0, 5);
        AssertNear(Vector2.Zero, child.LocalPosition);
    }

    [Fact]
    public void SetParent_KeepsTheWorldPlacement_WhenAsked()
    {
        var t = new TestScene();
        var a = t.Scene.CreateObject("A");
        a.LocalPosition = new Vector2(3, 3);
        a.LocalRotation = 45f;
        var b = t.Scene.CreateObject("B");
        b.LocalPosition = new Vector2(5, 1);

        // To stay unrotated in the world under a parent turned by 45 degrees, the child's local
        // rotation and position have to be worked out anew.
        b.SetParent(a, keepWorldPosition: true);
        AssertNear(new Vector2(5, 1), b.Position);
        Assert.Equal(0f, b.Rotation, 3);
        Assert.Same(a, b.Parent);
        // RootObjects holds only objects without a parent, so an object leaves the list when it
        // gets one and returns when the parent is set to null.
        Assert.DoesNotContain(b, t.Scene.RootObjects);

        b.SetParent(null);
        Assert.Contains(b, t.Scene.RootObjects);
        // An object as its own parent would make a loop in which a walk up the chain never ends.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(a));
    }

    [Fact]
    public void RenderList_SortsByLayerThenOrderThenEnableOrder_AndHonoursTheCullingMask()
    {
        var t = new TestScene();
        var camera = t.Scene.CreateObject("Camera").AddComponent<Camera2D>();
        var names = new List<string>();
        // The object's Layer and the renderer's SortingLayer are different things: the first is
        // tested against the camera's mask, the second decides the drawing order.
        SpriteRenderer Add(string name, int layer, int order, int objectLayer = 0)
        {
            var go = t.Scene.CreateObject(name);
            go.Layer = objectLayer;
            return go.AddComponent(new SpriteRenderer { SortingLayer = layer, SortingOrder = order });
        }

        Add("front", 1, -5);
        Add("back", 0, 100);
        Add("first tie", 0, 7);
        Add("second tie", 0, 7);
        Add("hidden layer", 0, 0, objectLayer: 3);
        // The layer outweighs the order, so this comes first because of -2, just as "front" comes
        // last in spite of its order of -5.
        Add("far back", -2, int.MinValue);
        // Bit 3 is the only one cleared, so objects on layer 3 are left out and all other layers
        // stay visible.
        camera.CullingMask = ~(1 << 3);

        var list = new RenderList();
        t.Scene.BuildRenderList(camera, list);
        for (var i = 0; i < list.Count; i++)
        {
            names.Add(((Component)list[i]).Owner.Name);
        }

        Assert.Equal(["far back", "first tie", "second tie", "back", "front"], names);
    }

    [Fact]
    public void Camera_MapsWorldToCanvas_AndBack()
    {
        var t = new TestScene();
        var go = t.Scene.CreateObject("Camera");
        var camera = go.AddComponent<Camera2D>();
        go.Position = new Vector2(1, 1);
        AssertNear(new Vector2(360, 640), camera.WorldToCanvas(new Vector2(1, 1)));
        // One unit right and one up is +100 and -100 pixels, because canvas y grows downwards
        // while world y grows upwards.
        AssertNear(new Vector2(460, 540), camera.WorldToCanvas(new Vector2(2, 2)));
        // Size is half the visible height in world units. Half the canvas is 640 pixels, so 3.2
        // gives 640 / 3.2 = 200 pixels a unit, and the same point moves to (560, 440).
        camera.Size = 3.2f;
        AssertNear(new Vector2(560, 440), camera.WorldToCanvas(new Vector2(2, 2)));
        AssertNear(new Vector2(2, 2), camera.CanvasToWorld(new Vector2(560, 440)));

        camera.AnimateSize(6.4f, 0.1f);
        // Five frames of 0.02 seconds are just the 0.1 seconds the animation takes.
        t.Frames(5);
        Assert.Equal(6.4f, camera.Size, 4);
    }

    /// <summary>
    /// Vector2 equality is exact, and results that went through a rotation carry small rounding
    /// errors, so these are compared by distance.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
