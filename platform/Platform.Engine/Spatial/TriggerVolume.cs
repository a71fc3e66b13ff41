using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Platform.Engine.Spatial;

/// <summary>
/// A 3D trigger: a box or a ball at its object's world position (depth included) with a <see cref="Tag"/>.
/// Overlaps are checked once a frame after the tweens moved things; each new overlap tells both sides once,
/// through <see cref="Entered"/> and the <see cref="ITriggerVolumeHandler"/>s on their objects. A volume that
/// is switched off forgets its overlaps, so it enters anew when it comes back.
/// </summary>
public sealed class TriggerVolume : Component
{
    private readonly List<TriggerVolume> _touching = [];
    private readonly List<ITriggerVolumeHandler> _handlers = [];

    public TriggerShape Shape { get; set; } = TriggerShape.Box;

    /// <summary>Half the box's size along x, y and z, in local units.</summary>
    public Vector3 HalfExtents { get; set; } = new(0.5f);

    /// <summary>The ball's radius in local units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Offset of the centre from the object, in local units.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A free text others compare with (an end line, a pick-up...).</summary>
    public string Tag { get; set; } = string.Empty;

    /// <summary>When set, this volume meets only volumes with this tag (falling pieces meet the end line, not each other).</summary>
    public string? OnlyMeetsTag { get; set; }

    /// <summary>Raised once when another volume starts to overlap this one.</summary>
    public event Action<TriggerVolume>? Entered;

    /// <summary>Volumes overlapping this one as of the last check.</summary>
    public IReadOnlyList<TriggerVolume> Touching => _touching;

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    internal Vector3 WorldCenter
    {
        get
        {
            var position = Owner.Position;
            var scale = WorldScale;
            return new Vector3(position.X, position.Y, Owner.WorldDepth) + (Center * scale);
        }
    }

    internal Vector3 WorldScale
    {
        get
        {
            var scale = Owner.WorldScale;
            var z = 1f;
            for (var o = Owner; o is not null; o = o.Parent)
            {
                if (o.SpatialNode is { } node)
                {
                    z *= node.ScaleZ;
                }
            }

            return new Vector3(MathF.Abs(scale.X), MathF.Abs(scale.Y), MathF.Abs(z));
        }
    }

    internal bool Overlaps(TriggerVolume other) => TriggerOverlap.Test(this, other);

    internal bool HasTouching => _touching.Count > 0;

    internal bool Meets(TriggerVolume other) =>
        (OnlyMeetsTag is null || other.CompareTag(OnlyMeetsTag)) && (other.OnlyMeetsTag is null || CompareTag(other.OnlyMeetsTag));

    internal bool IsTouching(TriggerVolume other) => _touching.Contains(other);

    /// <summary>The world centre and a radius that holds the whole volume (a box's half diagonal).</summary>
    internal void MeasureBounds(out Vector3 centre, out float reach)
    {
        var scale = WorldScale;
        centre = WorldCenter;
        reach = Shape == TriggerShape.Sphere
            ? Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
            : (HalfExtents * scale).Length();
    }

    internal void Enter(TriggerVolume other)
    {
        _touching.Add(other);
        Entered?.Invoke(other);
        Owner.GetComponents(_handlers);
        for (var i = 0; i < _handlers.Count; i++)
        {
            _handlers[i].OnTriggerVolumeEnter(other);
        }

        _handlers.Clear();
    }

    internal void Leave(TriggerVolume other) => _touching.Remove(other);

    protected override void OnEnabled() => TriggerSystem.For(Runtime).Add(this);

    protected override void OnDisabled()
    {
        TriggerSystem.For(Runtime).Remove(this);
        for (var i = _touching.Count - 1; i >= 0; i--)
        {
            _touching[i].Leave(this);
        }

        _touching.Clear();
    }
}
