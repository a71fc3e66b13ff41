using Platform.Engine.Tweens;

namespace Platform.Engine.Spatial;

/// <summary>A tween of one 3D node that reads its start from the node and can start over from where the node is now.</summary>
public abstract class Node3DTween : Tween
{
    protected Node3DTween(Node3D node, float seconds)
    {
        Node = node;
        Duration = Math.Max(0f, seconds);
    }

    public override object Target => Node.Owner;

    protected Node3D Node { get; }

    internal override bool IsTargetAlive => !Node.IsDestroyed && !Node.Owner.IsDestroyed;

    /// <summary>Plays again from the start, going on from the node as it stands now (not as it stood before).</summary>
    public void RestartFromHere()
    {
        Capture();
        Restart();
    }
}
