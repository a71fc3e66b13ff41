using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;

namespace Kiroha.EngineSide;

/// <summary>
/// The truck shown for one aerial booster: it rams the hero from below (up) or above (down) along with the hero,
/// and its object is destroyed when its sequence stops.
/// </summary>
public sealed class BoosterTruck : Component
{
    private Ball? _hero;

    public SequencePlayer Sequence { get; set; } = null!;

    /// <summary>Offset from the hero, moved by the sequence.</summary>
    public Vector2 Offset { get; set; }

    protected override void OnStarted()
    {
        _hero = Scene!.FindComponent<Ball>();
        Sequence.Stopped += OnSequenceStopped;
    }

    protected override void OnLateUpdate(float deltaSeconds)
    {
        if (_hero is not null)
        {
            Owner.Position = _hero.Owner.Position + Offset;
        }
    }

    private void OnSequenceStopped() => Owner.Destroy();
}
