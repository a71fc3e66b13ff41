using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Platform.Engine.Scenes;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Platform.Engine.Physics;

/// <summary>
/// The 2D physics of one scene, stepped on the engine's fixed step (0.02 s). Bodies and colliders find it
/// (or make it) themselves; a scene needs no set-up beyond adding them. Trigger enter and exit calls are
/// collected during a step and delivered after it, so handlers may move, switch off or destroy objects.
/// </summary>
public sealed class PhysicsWorld : Component
{
    private readonly List<PhysicsBody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _joining = [];
    private readonly List<TriggerEvent> _events = new(64);
    private readonly HashSet<(Collider, Collider)> _overlaps = [];
    private bool _stepping;

    public PhysicsWorld()
    {
        Native = new World(new nkast.Aether.Physics2D.Common.Vector2(0f, -9.81f));
        Native.ContactManager.BeginContact = OnBeginContact;
        Native.ContactManager.EndContact = OnEndContact;
    }

    /// <summary>Acceleration of dynamic bodies that use gravity, in world units per second squared (y up).</summary>
    public XnaVector2 Gravity
    {
        get => Native.Gravity.ToEngine();
        set => Native.Gravity = value.ToPhysics();
    }

    internal World Native { get; }

    /// <summary>
    /// Sweeps moving bodies against the shapes they touch, so a fast body cannot pass through a thin one within a
    /// step (on by default). The physics library builds small vertex arrays for every sweep (a few hundred bytes a
    /// step while bodies touch static shapes), so a scene whose bodies never move more than their own size in one
    /// step switches it off and steps without allocating.
    /// </summary>
    public bool ContinuousCollision { get; set; } = true;

    /// <summary>Trigger overlaps in force now.</summary>
    public int OverlapCount => _overlaps.Count;

    /// <summary>The scene's physics world, made on an object of its own when the scene has none yet.</summary>
    public static PhysicsWorld Of(Scene scene)
    {
        if (scene.FindComponent<PhysicsWorld>() is { } world)
        {
            return world;
        }

        return scene.CreateObject("PhysicsWorld").AddComponent<PhysicsWorld>();
    }

    internal void Register(PhysicsBody body)
    {
        if (!_bodies.Contains(body))
        {
            _bodies.Add(body);
        }
    }

    internal void Unregister(PhysicsBody body) => _bodies.Remove(body);

    internal void Add(Collider collider)
    {
        if (!_joining.Contains(collider) && !_colliders.Contains(collider))
        {
            _joining.Add(collider);
        }
    }

    /// <summary>Takes a collider out at once; the exits of its overlaps are delivered now (or after the step).</summary>
    internal void Remove(Collider collider)
    {
        _joining.Remove(collider);
        if (_colliders.Remove(collider))
        {
            collider.Detach();
            FlushOutsideStep();
        }
    }

    /// <summary>Delivers the calls collected outside a step (a collider switched off between steps).</summary>
    internal void FlushOutsideStep()
    {
        if (!_stepping)
        {
            Deliver();
        }
    }

    protected override void OnFixedUpdate(float stepSeconds)
    {
        // Shapes join together, once every component of their objects exists, so adding order does not matter.
        for (int i = 0; i < _joining.Count; i++)
        {
            _joining[i].Attach();
            _colliders.Add(_joining[i]);
        }

        _joining.Clear();
        for (int i = 0; i < _colliders.Count; i++)
        {
            _colliders[i].FollowObject();
        }

        for (int i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].BeforeStep(stepSeconds);
        }

        _stepping = true;
        // The library reads this switch once per step from a global; the game steps its worlds one at a time on
        // one thread, so each world gets its own choice.
        var continuous = nkast.Aether.Physics2D.Settings.ContinuousPhysics;
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = ContinuousCollision;
        try
        {
            Native.Step(stepSeconds);
        }
        finally
        {
            nkast.Aether.Physics2D.Settings.ContinuousPhysics = continuous;
            _stepping = false;
        }

        for (int i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].AfterStep();
        }

        Deliver();
    }

    protected override void OnDestroyed()
    {
        Native.Clear();
        _colliders.Clear();
        _joining.Clear();
        _overlaps.Clear();
        _events.Clear();
    }

    private bool OnBeginContact(Contact contact)
    {
        if ((contact.FixtureA.IsSensor || contact.FixtureB.IsSensor)
            && contact.FixtureA.Tag is Collider a && contact.FixtureB.Tag is Collider b && _overlaps.Add(Key(a, b)))
        {
            _events.Add(new TriggerEvent(a, b, Entered: true));
        }

        // Sensors never push; solid contacts go on to the solver.
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA.Tag is Collider a && contact.FixtureB.Tag is Collider b && _overlaps.Remove(Key(a, b)))
        {
            _events.Add(new TriggerEvent(a, b, Entered: false));
        }
    }

    private static (Collider, Collider) Key(Collider a, Collider b) =>
        a.Id < b.Id ? (a, b) : (b, a);

    private void Deliver()
    {
        // Handlers may switch colliders off, which adds events: walk by index until none are left.
        for (int i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            Tell(e.A, e.B, e.Entered);
            Tell(e.B, e.A, e.Entered);
        }

        _events.Clear();
    }

    private static void Tell(Collider own, Collider other, bool entered)
    {
        if (own.Owner is not { IsDestroyed: false } owner)
        {
            return;
        }

        var components = owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerHandler handler && components[i].IsActiveAndEnabled)
            {
                if (entered)
                {
                    handler.OnTriggerEnter(own, other);
                }
                else
                {
                    handler.OnTriggerExit(own, other);
                }
            }
        }
    }

    private readonly record struct TriggerEvent(Collider A, Collider B, bool Entered);
}
