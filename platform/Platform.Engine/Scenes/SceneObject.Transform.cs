using System.Numerics;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Platform.Engine.Scenes;

/// <summary>The 2D transform: world units, y up; rotation in degrees, counter-clockwise.</summary>
public sealed partial class SceneObject
{
    private XnaVector2 _localPosition;
    private float _localRotation;
    private XnaVector2 _localScale = XnaVector2.One;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private float _worldRotation;
    private XnaVector2 _worldScale = XnaVector2.One;
    private bool _worldDirty = true;

    /// <summary>Position relative to the parent, in world units.</summary>
    public XnaVector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
            {
                return;
            }

            _localPosition = value;
            MarkTransformDirty();
        }
    }

    /// <summary>Rotation relative to the parent, in degrees counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
            {
                return;
            }

            _localRotation = value;
            MarkTransformDirty();
        }
    }

    public XnaVector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
            {
                return;
            }

            _localScale = value;
            MarkTransformDirty();
        }
    }

    /// <summary>Position in the world; setting it moves the object so that it lands there.</summary>
    public XnaVector2 Position
    {
        get
        {
            UpdateWorld();
            return new XnaVector2(_world.M31, _world.M32);
        }
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>Rotation in the world, in degrees: the sum of the rotations up the parent chain.</summary>
    public float Rotation
    {
        get
        {
            UpdateWorld();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : value - Parent.Rotation;
    }

    /// <summary>Scale in the world: the product of the scales up the parent chain (exact without skew).</summary>
    public XnaVector2 WorldScale
    {
        get
        {
            UpdateWorld();
            return _worldScale;
        }
    }

    /// <summary>Local-to-world matrix (row vectors: world = local * matrix).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            UpdateWorld();
            return _world;
        }
    }

    /// <summary>A point in this object's local space, in world space.</summary>
    public XnaVector2 TransformPoint(XnaVector2 local)
    {
        UpdateWorld();
        var p = Vector2.Transform(new Vector2(local.X, local.Y), _world);
        return new XnaVector2(p.X, p.Y);
    }

    /// <summary>A world point in this object's local space (the origin when the transform has no inverse).</summary>
    public XnaVector2 InverseTransformPoint(XnaVector2 world)
    {
        UpdateWorld();
        if (!Matrix3x2.Invert(_world, out var inverse))
        {
            return XnaVector2.Zero;
        }

        var p = Vector2.Transform(new Vector2(world.X, world.Y), inverse);
        return new XnaVector2(p.X, p.Y);
    }

    public void Translate(XnaVector2 delta) => LocalPosition = _localPosition + delta;

    private void MarkTransformDirty()
    {
        // A dirty node always has dirty descendants, so an already dirty node ends the walk.
        if (_worldDirty)
        {
            return;
        }

        _worldDirty = true;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkTransformDirty();
        }
    }

    private void UpdateWorld()
    {
        if (!_worldDirty)
        {
            return;
        }

        var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
            * Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f))
            * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
        if (Parent is null)
        {
            _world = local;
            _worldRotation = _localRotation;
            _worldScale = _localScale;
        }
        else
        {
            _world = local * Parent.WorldMatrix;
            _worldRotation = Parent._worldRotation + _localRotation;
            _worldScale = Parent._worldScale * _localScale;
        }

        _worldDirty = false;
    }
}
