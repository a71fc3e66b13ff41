/*
 * Places three lit 3D pieces and one trigger gate around a canvas point that is first converted to
 * world units. Piece creates each object with its node and renderer and returns the node, on which
 * Build starts an endless tween. The ball also carries a trigger volume, and its motion through
 * the gate is what raises the event that swaps its material. The scene's main camera must exist
 * before Build runs, as the conversion goes through it.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.Desktop.Gallery;

/// <summary>
/// The 3D layer in the physics window: a faceted gem and a box spinning about their own axes, and a ball that
/// bobs through a trigger box and swaps its material (by reference) on every entry.
/// </summary>
internal static class GallerySpatial
{
    public static void Build(Scene scene, Vector2 canvasCentre)
    {
        var camera = scene.MainCamera!;
        var centre = camera.CanvasToWorld(canvasCentre);
        var gemMaterial = new Material("Gem", UiColors.Gem) { Gloss = 0.9f };
        var goldMaterial = new Material("Gold", UiColors.Gold) { Gloss = 0.6f };
        var coolMaterial = new Material("Cool", UiColors.From(Platform.Engine.UI.Palette.Primary));
        var hotMaterial = new Material("Hot", UiColors.Danger);

        var gem = Piece(scene, "SpinningGem", new MeshBuilder().Ball(Matrix.CreateScale(0.3f, 0.4f, 0.3f), 0, 6, 3).Build("Gem"), gemMaterial, centre + new Vector2(-0.9f, 0f));
        // Incremental looping continues from the angle reached. The 25 degree part is no full
        // turn, so a restart would make the gem jump back on every loop.
        gem.RotateLocalBy(new Vector3(0f, 360f, 25f), 3f).WithEase(Ease.Linear).Looping(-1, LoopKind.Incremental);
        var box = Piece(scene, "SpinningBox", new MeshBuilder().Box(Matrix.CreateScale(0.22f)).Build("Box"), goldMaterial, centre + new Vector2(-0.1f, 0f));
        box.RotateLocalBy(new Vector3(360f, 180f, 0f), 4f).WithEase(Ease.Linear).Looping(-1, LoopKind.Incremental);

        var gate = scene.CreateObject("TriggerGate");
        gate.AddComponent<Node3D>().LocalPosition = new Vector3(centre.X + 0.8f, centre.Y, 0f);
        // The gate reaches 0.06 up and down and the ball's sphere 0.16, so they touch while their
        // centres are less than 0.22 apart in height.
        gate.AddComponent(new TriggerVolume { HalfExtents = new Vector3(0.3f, 0.06f, 1f), Tag = "Gate" });
        var ball = Piece(scene, "BobbingBall", new MeshBuilder().Ball(Matrix.CreateScale(0.16f)).Build("Ball"), coolMaterial, centre + new Vector2(0.8f, 0.35f));
        var trigger = ball.Owner.AddComponent(new TriggerVolume { Shape = TriggerShape.Sphere, Radius = 0.16f });
        var renderer = ball.Owner.GetComponent<MeshRenderer>()!;
        // Materials are compared by reference, so the very instances created above must be
        // assigned for the toggle to work.
        trigger.Entered += _ => renderer.SharedMaterials = ReferenceEquals(renderer.SharedMaterials[0], coolMaterial) ? [hotMaterial] : [coolMaterial];
        // The ball travels from 0.35 above the gate to 0.35 below, clear of it at both ends, so
        // each pass down or up is a new entry and changes the colour.
        ball.MoveBy(new Vector3(0f, -0.7f, 0f), 1.2f).WithEase(Ease.InOutSine).Looping(-1, LoopKind.Yoyo);
    }

    private static Node3D Piece(Scene scene, string name, Mesh mesh, Material material, Vector2 at)
    {
        var obj = scene.CreateObject(name);
        var node = obj.AddComponent<Node3D>();
        node.LocalPosition = new Vector3(at.X, at.Y, 0f);
        // Order 10 is higher than the 1 and 2 that GalleryPhysics gives its floor and coins.
        obj.AddComponent(new MeshRenderer { SharedMesh = mesh, SharedMaterials = [material], SortingOrder = 10 });
        return node;
    }
}
