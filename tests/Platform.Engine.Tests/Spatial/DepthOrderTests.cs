/*
 * Builds a scene whose depths, layers and sorting orders conflict, then compares the render list
 * with one expected order. Layer is compared first, then depth with larger Z drawn earlier, and
 * sorting order last. Objects are created in a different order from the one expected, so creation
 * order cannot pass for a correct sort.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using Platform.Engine.Tests.Runtime;
using Platform.Engine.Text;

namespace Platform.Engine.Tests.Spatial;

public sealed class DepthOrderTests
{
    [Fact]
    public void TheWorld_IsDrawnByLayerThenFarToNear_ThenByOrder_PlainObjectsStandingAtDepthZero()
    {
        var t = new TestScene();
        var camera = t.Scene.CreateObject("Camera").AddComponent<Camera2D>();
        // The order values work against depth: Near has the lower order but must still follow Far,
        // because order only settles equal depths.
        var near = Sprite(t, "Near", -50f, order: -10);
        var far = Sprite(t, "Far", 200f, order: 10);
        // With no Node3D this sprite counts as depth 0, between the mesh at 20 and the child at
        // -30.
        var plain = t.Scene.CreateObject("Plain").AddComponent<SpriteRenderer>();
        var mesh = t.Scene.CreateObject("Mesh");
        mesh.AddComponent<Node3D>().Z = 20f;
        var meshRenderer = mesh.AddComponent<MeshRenderer>();
        var label = t.Scene.CreateObject("Label");
        label.AddComponent<Node3D>().Z = -50f;
        var text = label.AddComponent(new TextRenderer { SortingOrder = 5 });
        var overlay = Sprite(t, "Overlay", 500f, order: 0);
        // The higher layer puts this sprite last, although its depth of 500 is the farthest.
        overlay.SortingLayer = 1;

        // A child stands at its parent's depth plus its own.
        var child = t.Scene.CreateObject("Child", far.Owner);
        child.AddComponent<Node3D>().Z = -230f;
        var childSprite = child.AddComponent<SpriteRenderer>();

        var list = new RenderList();
        t.Scene.BuildRenderList(camera, list);

        var drawn = Enumerable.Range(0, list.Count).Select(i => list[i]).ToList();
        // Depths run 200, 20, 0, -30, -50, -50. Near and the text tie at -50, so order -10 goes
        // before 5.
        Assert.Equal<IWorldRenderable>([far, meshRenderer, plain, childSprite, near, text, overlay], drawn);
    }

    private static SpriteRenderer Sprite(TestScene t, string name, float z, int order)
    {
        var obj = t.Scene.CreateObject(name);
        obj.AddComponent<Node3D>().Z = z;
        return obj.AddComponent(new SpriteRenderer { SortingOrder = order });
    }
}
