/*
 * Places trigger volumes in a scene, runs frames and checks who is told of an entry and who counts
 * as touching. Volume gives each object a Node3D for its place as well as the trigger itself.
 * Overlaps are looked at when a frame runs, so a test moves a volume, runs frames and only then
 * reads the results. Hearer collects the tags of entered volumes, and SwitchOffOnEnd changes the
 * scene from inside a notice.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using Platform.Engine.Tests.Runtime;

namespace Platform.Engine.Tests.Spatial;

public sealed class TriggerVolumeTests
{
    [Fact]
    public void AnEntry_IsToldOnceToBothSides_StayingInsideTellsNothing_AndLeavingAndComingBackEntersAgain()
    {
        var t = new TestScene();
        var line = Volume(t, "Line", TriggerShape.Box, Vector3.Zero, "End");
        line.HalfExtents = new Vector3(10f, 0.5f, 100f);
        var ball = Volume(t, "Ball", TriggerShape.Sphere, new Vector3(0f, 3f, 20f));
        var heard = ball.Owner.AddComponent<Hearer>();
        var lineEntries = 0;
        line.Entered += _ => lineEntries++;

        // At height 3 the ball is well above the line's upper face at 0.5, so nothing is heard.
        t.Frames(3);
        Assert.Empty(heard.Tags);

        Node3D.Of(ball.Owner)!.LocalPosition = new Vector3(0f, 0.5f, 20f);
        // Five frames inside must still give one entry, told to the ball's handler and to the
        // line's event.
        t.Frames(5);
        Assert.Equal(["End"], heard.Tags);
        Assert.Equal(1, lineEntries);

        Node3D.Of(ball.Owner)!.LocalPosition = new Vector3(0f, 5f, 20f);
        // This frame lets the check see the ball outside. Without it the ball would go from one
        // inside place to another and no second entry would follow.
        t.Frames();
        Node3D.Of(ball.Owner)!.LocalPosition = new Vector3(0f, 0f, 20f);
        t.Frames();
        Assert.Equal(["End", "End"], heard.Tags);
    }

    [Theory]
    [InlineData(TriggerShape.Sphere, TriggerShape.Sphere, 0f, 0.9f, true)]
    [InlineData(TriggerShape.Sphere, TriggerShape.Sphere, 0f, 1.1f, false)]
    [InlineData(TriggerShape.Box, TriggerShape.Sphere, 0f, 0.95f, true)]
    [InlineData(TriggerShape.Box, TriggerShape.Box, 30f, 0.5f, false)]
    [InlineData(TriggerShape.Box, TriggerShape.Sphere, 0.9f, 0.9f, false)]
    public void Overlap_CountsDepthAsWellAsThePlane(TriggerShape a, TriggerShape b, float depthApart, float xApart, bool overlaps)
    {
        var t = new TestScene();
        var first = Volume(t, "A", a, Vector3.Zero);
        var second = Volume(t, "B", b, new Vector3(xApart, 0f, depthApart));
        var hearer = second.Owner.AddComponent<Hearer>();

        t.Frames();

        Assert.Equal(overlaps, hearer.Tags.Count == 1);
        Assert.Equal(overlaps, first.Touching.Contains(second));
    }

    [Fact]
    public void AVolumeSwitchedOffByItsOwnNotice_LeavesTheCheckWithoutBreakingIt()
    {
        var t = new TestScene();
        Volume(t, "Line", TriggerShape.Box, Vector3.Zero, "End").HalfExtents = new Vector3(10f, 1f, 10f);
        var falling = new List<TriggerVolume>();
        for (var i = 0; i < 5; i++)
        {
            // The balls stand 1 apart with radius 0.3, so they miss each other and touch only the
            // line.
            var v = Volume(t, "Ball" + i, TriggerShape.Sphere, new Vector3(i - 2f, 0f, 0f));
            v.Radius = 0.3f;
            v.Owner.AddComponent<SwitchOffOnEnd>();
            falling.Add(v);
        }

        t.Frames();

        // Each handler switches its own object off while the check is under way; the remaining
        // balls must still be told in that same frame.
        Assert.All(falling, v => Assert.False(v.Owner.ActiveSelf));
    }

    [Fact]
    public void AVolumeThatOnlyMeetsATag_PassesThroughOthers_ButStillMeetsThatTag()
    {
        var t = new TestScene();
        var line = Volume(t, "Line", TriggerShape.Box, Vector3.Zero, "End");
        var first = Volume(t, "First", TriggerShape.Sphere, Vector3.Zero);
        var second = Volume(t, "Second", TriggerShape.Sphere, new Vector3(0.2f, 0f, 0f));
        var plain = Volume(t, "Plain", TriggerShape.Sphere, new Vector3(-0.2f, 0f, 0f));
        // All three spheres overlap one another, so only the tag rule can keep them apart.
        first.OnlyMeetsTag = "End";
        second.OnlyMeetsTag = "End";

        t.Frames();

        Assert.Equal([line], first.Touching);
        Assert.Equal([line], second.Touching);
        // Plain sets no tag of its own, yet misses the other two: one side's restriction is enough
        // to rule out the pair.
        Assert.Equal([line], plain.Touching);
        // The line itself is unrestricted and lists the spheres in the order they were created.
        Assert.Equal([first, second, plain], line.Touching);
    }

    private static TriggerVolume Volume(TestScene t, string name, TriggerShape shape, Vector3 at, string tag = "")
    {
        var obj = t.Scene.CreateObject(name);
        obj.AddComponent<Node3D>().LocalPosition = at;
        return obj.AddComponent(new TriggerVolume { Shape = shape, Tag = tag });
    }

    private sealed class Hearer : Component, ITriggerVolumeHandler
    {
        public List<string> Tags { get; } = [];

        public void OnTriggerVolumeEnter(TriggerVolume other) => Tags.Add(other.Tag);
    }

    private sealed class SwitchOffOnEnd : Component, ITriggerVolumeHandler
    {
        public void OnTriggerVolumeEnter(TriggerVolume other)
        {
            if (other.CompareTag("End"))
            {
                Owner.SetActive(false);
            }
        }
    }
}
