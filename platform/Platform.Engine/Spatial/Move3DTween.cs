using Microsoft.Xna.Framework;
using Platform.Engine.Tweens;

namespace Platform.Engine.Spatial;

/// <summary>
/// A move of a 3D node by a change (relative to where it stood when the tween started). With incremental
/// loops each loop goes on from where the last ended: an endless fall.
/// </summary>
public sealed class Move3DTween : Node3DTween
{
    private readonly Vector3 _change;
    private Vector3 _start;

    internal Move3DTween(Node3D node, Vector3 change, float seconds)
        : base(node, seconds) => _change = change;

    protected override void Capture() => _start = Node.LocalPosition;

    protected override void Apply(int loop, bool enteredLoop, float eased, float t) =>
        Node.LocalPosition = _start + (_change * ((LoopKind == LoopKind.Incremental ? loop : 0) + eased));
}
