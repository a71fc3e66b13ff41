using nkast.Aether.Physics2D.Collision.Shapes;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Platform.Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> world units at scale 1 (the larger scale axis applies).</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override Shape MakeShape(float density, XnaVector2 center, XnaVector2 scale) =>
        new CircleShape(Radius * MathF.Max(scale.X, scale.Y), density) { Position = center.ToPhysics() };
}
