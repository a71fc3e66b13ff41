using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// The dungeon's background as a belt of two copies, head on the left: both move left at the runner's speed
/// every frame, the ready countdown included, and leapfrog when the head's left edge has passed the critical marker.
/// </summary>
public sealed class DungeonBeltScrollManager : Component
{
    private HeroRunner? _heroRunner;

    public SpriteRenderer Head { get; set; } = null!;

    public SpriteRenderer Tail { get; set; } = null!;

    /// <summary>Moves with the head, at its left edge.</summary>
    public SceneObject HeadLefTransform { get; set; } = null!;

    /// <summary>A fixed marker left of the visible area.</summary>
    public SceneObject headLeftCritTransform { get; set; } = null!;

    protected override void OnUpdate(float deltaSeconds)
    {
        _heroRunner ??= Scene!.FindComponent<HeroRunner>();
        var speed = _heroRunner?.RunningSpeed ?? 0f;
        if (speed <= 0f)
        {
            return;
        }

        var move = new Vector2(-speed * deltaSeconds, 0f);
        Head.Owner.Translate(move);
        Tail.Owner.Translate(move);
        if (HeadLefTransform.Position.X <= headLeftCritTransform.Position.X)
        {
            BeltScrollManager.Leapfrog(Head, Tail);
        }
    }
}
