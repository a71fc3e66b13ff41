using Microsoft.Xna.Framework;
using Platform.Engine.Tweens;

namespace Platform.Engine.Spatial;

/// <summary>
/// A move of a 3D node by a change (relative to where it stood when the tween started). With incremental
/// loops each loop goes on from where the last ended: an endless fall.
/// </summary>
public sealed class Move3DTween : Tween
{
    private readonly Node3D _node;
    private readonly Vector3 _change;
    private Vector3 _start;

    internal Move3DTween(Node3D node, Vector3 change, float seconds)
    {
        _node = node;
        _change = change;
        Duration = Math.Max(0f, seconds);
    }

    public override object Target => _node.Owner;

    internal override bool IsTargetAlive => !_node.IsDestroyed && !_node.Owner.IsDestroyed;

    /// <summary>Plays again from the start, moving on from where the node stands now (not where it stood before).</summary>
    public void RestartFromHere()
    {
        _start = _node.LocalPosition;
        Restart();
    }

    protected override void Capture() => _start = _node.LocalPosition;

    protected override void Apply(int loop, bool enteredLoop, float eased, float t) =>
        _node.LocalPosition = _start + (_change * ((LoopKind == LoopKind.Incremental ? loop : 0) + eased));
}
