/*
 * Runs physics through whole scene frames and checks where bodies end up, how fast they move and
 * which trigger events they cause. Ball and Floor build the usual objects in the shared test
 * scene, and TriggerLog turns trigger callbacks into text lines, so that order and number can be
 * compared at once. A default frame lasts 0.02 seconds, one physics step, and the expected
 * distances and speeds rest on that.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Physics;
using Platform.Engine.Scenes;
using Platform.Engine.Tests.Runtime;

namespace Platform.Engine.Tests.Physics;

public sealed class PhysicsTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no bodies carry over from one
    /// test to another.
    /// </summary>
    private readonly TestScene _t = new();

    /// <summary>
    /// The body has gravity on unless a test turns it off, so a test about sideways motion or a
    /// fixed place must clear UsesGravity or make the body kinematic.
    /// </summary>
    private PhysicsBody Ball(Vector2 at, float radius = 0.25f)
    {
        var go = _t.Scene.CreateObject("Ball");
        go.Position = at;
        go.AddComponent(new CircleCollider { Radius = radius });
        return go.AddComponent<PhysicsBody>();
    }

    private SceneObject Floor(float top)
    {
        var go = _t.Scene.CreateObject("Floor");
        // The box is 1 high and centred on its object, so the centre lies half a unit below the
        // wanted top: a top of -3 puts it at -3.5.
        go.Position = new Vector2(0f, top - 0.5f);
        go.AddComponent(new BoxCollider { Size = new Vector2(20f, 1f) });
        return go;
    }

    [Fact]
    public void FallingBody_ComesToRestOnTheFloor()
    {
        Floor(top: -3f);
        var ball = Ball(new Vector2(0f, 2f));

        _t.Frames(50);
        Assert.True(ball.Owner.Position.Y < 1f, "gravity pulls it down");
        _t.Frames(250);

        // The ball's centre rests one radius above the floor: -3 + 0.25 = -2.75, with 0.05 allowed
        // to either side.
        Assert.InRange(ball.Owner.Position.Y, -2.8f, -2.7f);
        Assert.InRange(ball.Velocity.Length(), 0f, 0.05f);
    }

    // A ball shot at 60 units a second moves 1.2 units a step: only the sweep stops it at a wall 0.1 thick.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void FastBody_PassesAThinWall_OnlyWithoutContinuousCollision(bool continuous, bool passes)
    {
        var wall = _t.Scene.CreateObject("Wall");
        wall.Position = new Vector2(3f, 0f);
        wall.AddComponent(new BoxCollider { Size = new Vector2(0.1f, 4f) });
        var ball = Ball(Vector2.Zero, radius: 0.1f);
        ball.UsesGravity = false;
        _t.Frames();
        PhysicsWorld.Of(_t.Scene).ContinuousCollision = continuous;

        ball.Velocity = new Vector2(60f, 0f);
        // Without the sweep the ball's centre goes 0, 1.2, 2.4, 3.6. At 2.4 its edge reaches 2.5
        // and at 3.6 it starts at 3.5, so no step ends touching the wall, which spans 2.95 to
        // 3.05.
        _t.Frames(10);

        Assert.Equal(passes, ball.Owner.Position.X > 3f);
    }

    [Fact]
    public void BouncingBodies_StepWithoutAllocating_WithoutContinuousCollision()
    {
        Floor(top: -3f);
        for (var i = 0; i < 5; i++)
        {
            var ball = Ball(new Vector2(-2f + i, i * 0.3f));
            ball.AddImpulse(new Vector2(0.2f, 0.5f));
        }

        _t.Frames();
        PhysicsWorld.Of(_t.Scene).ContinuousCollision = false;
        // Lets contacts form and buffers grow before the measurement, which then runs 120 frames
        // in each of its three rounds.
        _t.Frames(60);

        Assert.Equal(0, Allocations.FewestBytes(() => _t.Frames(120)));
    }

    [Fact]
    public void OneOffForce_PushesForOneStepOnly()
    {
        var ball = Ball(Vector2.Zero);
        ball.UsesGravity = false;
        _t.Frames();

        // A force of mass * 100 accelerates by 100 whatever the mass, and over one 0.02 second
        // step that gives a speed of 2. A force kept for later steps would show as a higher speed
        // after the next ten frames.
        ball.AddForce(new Vector2(ball.Mass * 100f, 0f));
        _t.Frames();
        float speed = ball.Velocity.X;
        _t.Frames(10);

        Assert.Equal(2f, speed, 2);
        Assert.Equal(speed, ball.Velocity.X, 3);
    }

    [Fact]
    public void KinematicBody_IgnoresGravityAndFollowsItsObject()
    {
        var ball = Ball(Vector2.Zero);
        ball.IsKinematic = true;

        _t.Frames(20);
        Assert.Equal(Vector2.Zero, ball.Owner.Position);
        // The object is moved directly, and the later frames must not pull it back to where the
        // body was.
        ball.Owner.Position = new Vector2(3f, 1f);
        _t.Frames(5);

        Assert.Equal(new Vector2(3f, 1f), ball.Owner.Position);
    }

    [Fact]
    public void SleepingBody_StaysPutUntilWoken()
    {
        var ball = Ball(Vector2.Zero);
        ball.Velocity = new Vector2(5f, 0f);
        _t.Frames();

        ball.Sleep();
        // Taken after Sleep, so any movement in the next 20 frames, by gravity or by the speed the
        // body had, fails the test.
        var where = ball.Owner.Position;
        _t.Frames(20);

        Assert.False(ball.IsAwake);
        Assert.Equal(where, ball.Owner.Position);
        ball.WakeUp();
        _t.Frames(5);
        Assert.True(ball.Owner.Position.Y < where.Y);
    }

    [Fact]
    public void Trigger_ReportsEnterAndExitOnceEach_ToBothObjects()
    {
        var zone = _t.Scene.CreateObject("Zone");
        zone.AddComponent(new BoxCollider { Size = new Vector2(4f, 1f), IsTrigger = true });
        var zoneLog = zone.AddComponent<TriggerLog>();
        var ball = Ball(new Vector2(0f, 2f), radius: 0.2f);
        var ballLog = ball.Owner.AddComponent<TriggerLog>();

        // The zone spans -0.5 to 0.5 in height, so the ball of radius 0.2 touches it while its
        // centre is between 0.7 and -0.7. Two seconds are enough to fall through and out.
        _t.Frames(100);

        Assert.Equal(["enter Ball", "exit Ball"], zoneLog.Lines);
        Assert.Equal(["enter Zone", "exit Zone"], ballLog.Lines);
        Assert.True(ball.Owner.Position.Y < -1f, "a trigger does not stop what passes through");
    }

    [Fact]
    public void SwitchingATriggerOff_EndsTheOverlap_AndOnAgainStartsIt()
    {
        var zone = _t.Scene.CreateObject("Zone");
        var box = zone.AddComponent(new BoxCollider { Size = new Vector2(4f, 4f), IsTrigger = true });
        var log = zone.AddComponent<TriggerLog>();
        var ball = Ball(Vector2.Zero);
        ball.UsesGravity = false;
        _t.Frames(3);
        Assert.Equal(["enter Ball"], log.Lines);

        box.Enabled = false;
        // No frame runs between the switch and this check: the exit is reported while the collider
        // is being disabled. The new enter, by contrast, is only looked for after further frames.
        Assert.Equal(["enter Ball", "exit Ball"], log.Lines);
        box.Enabled = true;
        _t.Frames(3);

        Assert.Equal(["enter Ball", "exit Ball", "enter Ball"], log.Lines);
    }

    [Fact]
    public void DestroyedBody_LeavesTheTrigger()
    {
        var zone = _t.Scene.CreateObject("Zone");
        zone.AddComponent(new BoxCollider { Size = new Vector2(4f, 4f), IsTrigger = true });
        var log = zone.AddComponent<TriggerLog>();
        var ball = Ball(Vector2.Zero);
        ball.UsesGravity = false;
        _t.Frames(2);

        // The object goes at the end of the next frame, and the exit line still needs its name, so
        // the name must stay readable while the body is being removed.
        ball.Owner.Destroy();
        _t.Frames(2);

        Assert.Equal(["enter Ball", "exit Ball"], log.Lines);
    }

    /// <summary>
    /// Names the other object, not its own, so a log on the zone shows the ball and a log on the
    /// ball shows the zone.
    /// </summary>
    private sealed class TriggerLog : Component, ITriggerHandler
    {
        public List<string> Lines { get; } = [];

        public void OnTriggerEnter(Collider own, Collider other) => Lines.Add("enter " + other.Owner.Name);

        public void OnTriggerExit(Collider own, Collider other) => Lines.Add("exit " + other.Owner.Name);
    }
}
