using Microsoft.Xna.Framework;
using Platform.Engine.Tweens;

namespace Platform.Engine.Spatial;

/// <summary>
/// A turn of a 3D node by angles about its own axes (degrees about x, then y, then z), added to the rotation
/// it had when the tween started. With incremental loops it keeps spinning.
/// </summary>
public sealed class RotateLocalTween : Tween
{
    private readonly Node3D _node;
    private readonly Vector3 _degrees;
    private Quaternion _start = Quaternion.Identity;

    internal RotateLocalTween(Node3D node, Vector3 degrees, float seconds)
    {
        _node = node;
        _degrees = degrees;
        Duration = Math.Max(0f, seconds);
    }

    public override object Target => _node.Owner;

    internal override bool IsTargetAlive => !_node.IsDestroyed && !_node.Owner.IsDestroyed;

    /// <summary>Plays again from the start, turning on from the node's rotation now.</summary>
    public void RestartFromHere()
    {
        _start = _node.LocalRotation;
        Restart();
    }

    protected override void Capture() => _start = _node.LocalRotation;

    protected override void Apply(int loop, bool enteredLoop, float eased, float t)
    {
        var turns = (LoopKind == LoopKind.Incremental ? loop : 0) + eased;
        _node.LocalRotation = _start * SpatialMath.FromEulerDegrees(_degrees * turns);
    }
}
