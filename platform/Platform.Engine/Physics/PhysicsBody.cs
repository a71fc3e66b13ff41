using nkast.Aether.Physics2D.Dynamics;
using Platform.Engine.Scenes;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Platform.Engine.Physics;

/// <summary>
/// A rigid body for its object: the physics step moves the object (dynamic), or follows it (kinematic,
/// or when code moves the object). Its shape comes from the colliders on the object and its children.
/// </summary>
public sealed class PhysicsBody : Component
{
    private Body? _body;
    private PhysicsWorld? _world;
    private BodyKind _kind = BodyKind.Dynamic;
    private XnaVector2 _pendingForce;
    private XnaVector2 _writtenPosition;
    private float _writtenRotation;
    private bool _usesGravity = true;
    private bool _fixedRotation;
    private float _linearDamping;

    public BodyKind Kind
    {
        get => _kind;
        set
        {
            _kind = value;
            if (_body is not null)
            {
                _body.BodyType = ToNative(value);
            }
        }
    }

    /// <summary>Kinematic: moved by code only. Setting false makes the body dynamic again.</summary>
    public bool IsKinematic
    {
        get => _kind == BodyKind.Kinematic;
        set => Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
    }

    public bool UsesGravity
    {
        get => _usesGravity;
        set
        {
            _usesGravity = value;
            if (_body is not null)
            {
                _body.IgnoreGravity = !value;
            }
        }
    }

    public bool FixedRotation
    {
        get => _fixedRotation;
        set
        {
            _fixedRotation = value;
            if (_body is not null)
            {
                _body.FixedRotation = value;
            }
        }
    }

    /// <summary>Velocity loss per second (air drag).</summary>
    public float LinearDamping
    {
        get => _linearDamping;
        set
        {
            _linearDamping = Math.Max(0f, value);
            if (_body is not null)
            {
                _body.LinearDamping = _linearDamping;
            }
        }
    }

    /// <summary>World units per second.</summary>
    public XnaVector2 Velocity
    {
        get => _body?.LinearVelocity.ToEngine() ?? XnaVector2.Zero;
        set => EnsureBody().LinearVelocity = value.ToPhysics();
    }

    /// <summary>Mass from the colliders' density and area.</summary>
    public float Mass => _body?.Mass ?? 0f;

    /// <summary>False while asleep: a resting body, or one put to sleep.</summary>
    public bool IsAwake => _body?.Awake ?? false;

    /// <summary>A force for the next step only (a push), in mass x units per second squared.</summary>
    public void AddForce(XnaVector2 force)
    {
        _pendingForce += force;
        if (_body is not null)
        {
            _body.Awake = true;
        }
    }

    /// <summary>An instant change of momentum (mass x units per second).</summary>
    public void AddImpulse(XnaVector2 impulse)
    {
        var body = EnsureBody();
        body.ApplyLinearImpulse(impulse.ToPhysics());
    }

    /// <summary>Stops the body until something wakes it (a force, a contact, <see cref="WakeUp"/>).</summary>
    public void Sleep()
    {
        var body = EnsureBody();
        body.LinearVelocity = default;
        body.AngularVelocity = 0f;
        body.Awake = false;
    }

    public void WakeUp() => EnsureBody().Awake = true;

    internal Body EnsureBody()
    {
        if (_body is not null)
        {
            return _body;
        }

        var scene = Scene ?? throw new InvalidOperationException("a physics body needs its object in a scene");
        _world = PhysicsWorld.Of(scene);
        _body = _world.Native.CreateBody(Owner.Position.ToPhysics(), Radians(Owner.Rotation), ToNative(_kind));
        _body.Tag = this;
        _body.IgnoreGravity = !_usesGravity;
        _body.FixedRotation = _fixedRotation;
        _body.LinearDamping = _linearDamping;
        _writtenPosition = Owner.Position;
        _writtenRotation = Owner.Rotation;
        _world.Register(this);
        return _body;
    }

    internal void BeforeStep(float stepSeconds)
    {
        if (_body is null || !_body.Enabled)
        {
            return;
        }

        // Code moved the object (or it is kinematic): the body follows it.
        if (Owner.Position != _writtenPosition || Owner.Rotation != _writtenRotation)
        {
            _body.SetTransform(Owner.Position.ToPhysics(), Radians(Owner.Rotation));
            _writtenPosition = Owner.Position;
            _writtenRotation = Owner.Rotation;
        }

        if (_pendingForce != XnaVector2.Zero)
        {
            if (_kind == BodyKind.Dynamic)
            {
                _body.ApplyForce(_pendingForce.ToPhysics());
            }

            _pendingForce = XnaVector2.Zero;
        }
    }

    internal void AfterStep()
    {
        if (_body is null || !_body.Enabled || _kind != BodyKind.Dynamic)
        {
            return;
        }

        Owner.Position = _body.Position.ToEngine();
        Owner.Rotation = _body.Rotation * (180f / MathF.PI);
        _writtenPosition = Owner.Position;
        _writtenRotation = Owner.Rotation;
    }

    protected override void OnEnabled()
    {
        EnsureBody().Enabled = true;
    }

    protected override void OnDisabled()
    {
        if (_body is not null)
        {
            _body.Enabled = false;
            _world?.FlushOutsideStep();
        }
    }

    protected override void OnDestroyed()
    {
        if (_body is not null && _world is not null)
        {
            _world.Unregister(this);
            if (!_world.IsDestroying)
            {
                _world.Native.Remove(_body);
                _world.FlushOutsideStep();
            }
        }

        _body = null;
    }

    private static float Radians(float degrees) => degrees * (MathF.PI / 180f);

    private static BodyType ToNative(BodyKind kind) => kind switch
    {
        BodyKind.Dynamic => BodyType.Dynamic,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Static,
    };
}
