using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Platform.Engine.Physics;

/// <summary>The solver has its own vector type; these cross between it and the engine's.</summary>
internal static class PhysicsVectors
{
    public static AetherVector2 ToPhysics(this XnaVector2 v) => new(v.X, v.Y);

    public static XnaVector2 ToEngine(this AetherVector2 v) => new(v.X, v.Y);
}
