using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Platform.Engine.Spatial;

/// <summary>
/// The third dimension of a scene object. Its x and y stay the object's own 2D position and scale (so moves,
/// pointer areas and UI maths keep working); the node adds a depth <see cref="Z"/> (larger is farther from the
/// camera), a rotation about all three axes and a depth scale. Children compose through their parents' nodes.
/// </summary>
public sealed class Node3D : Component
{
    private float _z;
    private Quaternion _rotation = Quaternion.Identity;
    private float _scaleZ = 1f;

    /// <summary>Depth relative to the parent, in world units; larger is farther. Takes effect at the next draw.</summary>
    public float Z
    {
        get => _z;
        set => _z = value;
    }

    /// <summary>Rotation relative to the parent, about the object's own axes.</summary>
    public Quaternion LocalRotation
    {
        get => _rotation;
        set => _rotation = Quaternion.Normalize(value);
    }

    /// <summary>Scale along the depth axis (x and y scale are the object's 2D scale).</summary>
    public float ScaleZ
    {
        get => _scaleZ;
        set => _scaleZ = value;
    }

    /// <summary>Position relative to the parent: the object's 2D local position and <see cref="Z"/>.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            var xy = Owner.LocalPosition;
            return new Vector3(xy.X, xy.Y, _z);
        }
        set
        {
            Owner.LocalPosition = new Vector2(value.X, value.Y);
            _z = value.Z;
        }
    }

    /// <summary>Sets the local rotation from angles in degrees about x, then y, then z (each about the axes as already turned).</summary>
    public void SetEulerAngles(Vector3 degrees) => _rotation = SpatialMath.FromEulerDegrees(degrees);

    /// <summary>The object's world matrix: scale, rotation (its 3D rotation, then its 2D one), position, then the parents'.</summary>
    public Matrix WorldMatrix => LocalMatrix(Owner) * ParentMatrix(Owner.Parent);

    /// <summary>Turns the node by <paramref name="degrees"/> about its own x, y and z axes (in that order).</summary>
    public void RotateLocal(Vector3 degrees) => _rotation = Quaternion.Normalize(_rotation * SpatialMath.FromEulerDegrees(degrees));

    /// <summary>The node of <paramref name="obj"/>, or null when it has none (or is not in a scene yet).</summary>
    public static Node3D? Of(SceneObject obj) => obj.SpatialNode;

    protected override void OnCreated() => Owner.SpatialNode = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Owner.SpatialNode, this))
        {
            Owner.SpatialNode = null;
        }
    }

    private static Matrix LocalMatrix(SceneObject obj)
    {
        var node = obj.SpatialNode;
        var scale = obj.LocalScale;
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathHelper.ToRadians(obj.LocalRotation));
        if (node is not null)
        {
            rotation = node._rotation * rotation;
        }

        var position = obj.LocalPosition;
        return Matrix.CreateScale(scale.X, scale.Y, node?._scaleZ ?? 1f)
            * Matrix.CreateFromQuaternion(rotation)
            * Matrix.CreateTranslation(position.X, position.Y, node?._z ?? 0f);
    }

    private static Matrix ParentMatrix(SceneObject? parent)
    {
        var matrix = Matrix.Identity;
        for (var p = parent; p is not null; p = p.Parent)
        {
            matrix *= LocalMatrix(p);
        }

        return matrix;
    }
}
