using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Platform.Engine.Physics;

/// <summary>
/// A shape of a body: solid, or a trigger that only reports overlaps. It belongs to the nearest
/// <see cref="PhysicsBody"/> on its object or a parent (whatever order they were added in); without one it
/// is a static shape that follows its object. It joins the world at the next physics step. Switching it off
/// (<see cref="Component.Enabled"/>) takes it out of the world and ends its overlaps at once.
/// </summary>
public abstract class Collider : Scenes.Component
{
    private static int _nextId;
    private Fixture? _fixture;
    private Body? _ownBody;
    private PhysicsWorld? _world;
    private XnaVector2 _ownPosition;
    private float _ownRotation;

    internal int Id { get; } = Interlocked.Increment(ref _nextId);

    /// <summary>Reports overlaps without pushing; takes effect when next switched on.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Centre of the shape from its object, in the object's units.</summary>
    public XnaVector2 Offset { get; set; }

    /// <summary>Mass per square unit.</summary>
    public float Density { get; set; } = 1f;

    public float Friction { get; set; } = 0.4f;

    /// <summary>Bounciness, 0 (none) to 1 (keeps all its speed).</summary>
    public float Restitution { get; set; }

    /// <summary>The body this shape belongs to once in the world; null for a shape of its own.</summary>
    public PhysicsBody? Body { get; private set; }

    /// <summary>True once the shape is in the world.</summary>
    public bool IsInWorld => _fixture is not null;

    protected abstract Shape MakeShape(float density, XnaVector2 center, XnaVector2 scale);

    internal void Attach()
    {
        if (_fixture is not null || _world is null)
        {
            return;
        }

        Body = Owner.GetComponentInParent<PhysicsBody>();
        Body native;
        XnaVector2 center;
        if (Body is not null)
        {
            native = Body.EnsureBody();
            center = ReferenceEquals(Body.Owner, Owner)
                ? Offset * Owner.WorldScale
                : Body.Owner.InverseTransformPoint(Owner.TransformPoint(Offset));
        }
        else
        {
            _ownPosition = Owner.Position;
            _ownRotation = Owner.Rotation;
            native = _ownBody = _world.Native.CreateBody(_ownPosition.ToPhysics(), _ownRotation * (MathF.PI / 180f), BodyType.Static);
            center = Offset * Owner.WorldScale;
        }

        var scale = new XnaVector2(MathF.Abs(Owner.WorldScale.X), MathF.Abs(Owner.WorldScale.Y));
        _fixture = native.CreateFixture(MakeShape(Density, center, scale));
        _fixture.IsSensor = IsTrigger;
        _fixture.Friction = Friction;
        _fixture.Restitution = Restitution;
        _fixture.Tag = this;
    }

    /// <summary>A shape of its own follows its object when code moved it.</summary>
    internal void FollowObject()
    {
        if (_ownBody is not null && (Owner.Position != _ownPosition || Owner.Rotation != _ownRotation))
        {
            _ownPosition = Owner.Position;
            _ownRotation = Owner.Rotation;
            _ownBody.SetTransform(_ownPosition.ToPhysics(), _ownRotation * (MathF.PI / 180f));
        }
    }

    internal void Detach()
    {
        if (_fixture is { Body: { } native })
        {
            native.Remove(_fixture);
        }

        if (_ownBody is not null)
        {
            _world?.Native.Remove(_ownBody);
        }

        _fixture = null;
        _ownBody = null;
        Body = null;
    }

    protected override void OnEnabled()
    {
        if (Scene is { } scene)
        {
            _world = PhysicsWorld.Of(scene);
            _world.Add(this);
        }
    }

    protected override void OnDisabled()
    {
        _world?.Remove(this);
    }
}
