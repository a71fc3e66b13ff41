using Microsoft.Xna.Framework;
using Platform.Engine.Tweens;

namespace Platform.Engine.Spatial;

/// <summary>
/// A turn of a 3D node by angles about its own axes (degrees about x, then y, then z), added to the rotation
/// it had when the tween started. With incremental loops it keeps spinning.
/// </summary>
public sealed class RotateLocalTween : Node3DTween
{
    private readonly Vector3 _degrees;
    private Quaternion _start = Quaternion.Identity;

    internal RotateLocalTween(Node3D node, Vector3 degrees, float seconds)
        : base(node, seconds) => _degrees = degrees;

    protected override void Capture() => _start = Node.LocalRotation;

    protected override void Apply(int loop, bool enteredLoop, float eased, float t) =>
        Node.LocalRotation = _start * SpatialMath.FromEulerDegrees(_degrees * ((LoopKind == LoopKind.Incremental ? loop : 0) + eased));
}
