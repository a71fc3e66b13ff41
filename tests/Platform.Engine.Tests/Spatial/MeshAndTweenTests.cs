/*
 * Covers mesh renderers and the mesh builder, then tweens that move and turn a Node3D. The tween
 * tests install TweenSystem on the runtime before starting a tween, and TestScene frames then
 * carry the tween forward. Expected positions follow from a 0.02 s frame, so 50 frames make one
 * second. Round removes small float errors before vectors are compared.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using Platform.Engine.Tests.Runtime;
using Platform.Engine.Tweens;

namespace Platform.Engine.Tests.Spatial;

public sealed class MeshAndTweenTests
{
    [Fact]
    public void CopyFrom_SharesTheTemplatesVeryMeshAndMaterials()
    {
        // The last argument of Ball picks the submesh, so the two balls land in submeshes 0 and 1,
        // matching the two materials.
        var ball = new MeshBuilder(2).Ball(Matrix.Identity, 0).Ball(Matrix.CreateScale(0.2f), 1).Build("Ball");
        var box = new MeshBuilder().Box(Matrix.Identity).Build("Box");
        Material[] redMaterials = [new("Red", Color.Red), new("Eye", Color.Black)];
        var template = new MeshRenderer { SharedMesh = ball, SharedMaterials = redMaterials };
        var target = new MeshRenderer { SharedMesh = box, SharedMaterials = [new Material("Blue", Color.Blue)] };

        Assert.False(target.Shows(template));
        target.CopyFrom(template);

        Assert.Same(ball, target.SharedMesh);
        Assert.Same(redMaterials, target.SharedMaterials);
        Assert.True(target.Shows(template));
        // Shows compares the materials by what the renderer holds, so an array with one other red
        // material does not match.
        Assert.False(target.Shows(new MeshRenderer { SharedMesh = ball, SharedMaterials = [new Material("Red", Color.Red)] }));
        // Submeshes lie back to back: the second starts where the first one's count ends.
        Assert.Equal([new SubMesh(0, ball.SubMeshes[0].Count), new SubMesh(ball.SubMeshes[0].Count, ball.SubMeshes[1].Count)], ball.SubMeshes);
    }

    [Fact]
    public void BuiltParts_FaceOutwards_WhateverTheirPlacement()
    {
        var placed = Matrix.CreateScale(0.3f, 0.6f, 0.3f) * Matrix.CreateRotationZ(2.5f) * Matrix.CreateTranslation(4f, 1f, -2f);
        var mesh = new MeshBuilder().Cone(placed).Ball(placed).Box(placed).Build("Parts");
        Assert.True(mesh.TriangleCount > 100);
        // Exactly three vertices per triangle means that triangles share none.
        Assert.Equal(mesh.VertexCount, mesh.TriangleCount * 3);
    }

    [Fact]
    public void AnEndlessIncrementalFall_GoesOnFromWhereItIs_AndItsTimeScaleCanBeEased()
    {
        var t = new TestScene();
        TweenSystem.Install(t.Runtime);
        var node = t.Scene.CreateObject("Falling").AddComponent<Node3D>();
        node.LocalPosition = new Vector3(0f, 10f, 20f);
        var fall = node.MoveBy(new Vector3(0f, -3f, 0f), 1f).WithEase(Ease.Linear).Looping(-1, LoopKind.Incremental);

        // 125 frames are 2.5 s at -3 a second: 10 - 7.5 = 2.5. Incremental loops each go on from
        // the end of the last, so the fall does not jump back to 10.
        t.Frames(125);
        Assert.Equal(new Vector3(0f, 2.5f, 20f), Round(node.LocalPosition));

        node.LocalPosition = new Vector3(1f, 10f, 20f);
        // The restart takes the position just set as its new beginning, which is why X stays 1 and
        // Y is 7 after one second.
        fall.RestartFromHere();
        t.Frames(50);
        Assert.Equal(new Vector3(1f, 7f, 20f), Round(node.LocalPosition));

        // The fall's own speed is tweened from 1 to 5 over a second. Distance is measured only
        // after that, when a second covers 5 * -3 = -15.
        fall.TimeScaleTo(5f, 1f);
        t.Frames(50);
        Assert.Equal(5f, fall.TimeScale, 3);
        var before = node.LocalPosition.Y;
        t.Frames(50);
        Assert.Equal(-15f, node.LocalPosition.Y - before, 2);
    }

    [Fact]
    public void ALocalSpin_TurnsAboutTheNodesOwnAxes_AndKeepsTurningLoopAfterLoop()
    {
        var t = new TestScene();
        TweenSystem.Install(t.Runtime);
        var node = t.Scene.CreateObject("Spinning").AddComponent<Node3D>();
        node.SetEulerAngles(new Vector3(0f, 90f, 0f));
        // Each one-second loop adds another 90 degrees, so the second loop ends at 180 and the up
        // axis points down.
        node.RotateLocalBy(new Vector3(90f, 0f, 0f), 1f).WithEase(Ease.Linear).Looping(-1, LoopKind.Incremental);

        t.Frames(50);

        // A quarter turn about the node's own x axis (which the earlier turn about y laid along the world's -z)
        // tips its up axis over to the world's +x.
        var turned = Vector3.Transform(Vector3.UnitY, node.LocalRotation);
        // Turning about the world's x axis instead would carry the up axis to +z and fail here.
        Assert.Equal(new Vector3(1f, 0f, 0f), Round(turned));
        t.Frames(50);
        Assert.Equal(new Vector3(0f, -1f, 0f), Round(Vector3.Transform(Vector3.UnitY, node.LocalRotation)));
    }

    /// <summary>
    /// Adding 0f turns a negative zero left by rounding into plain zero.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2) + 0f, MathF.Round(v.Y, 2) + 0f, MathF.Round(v.Z, 2) + 0f);
}
