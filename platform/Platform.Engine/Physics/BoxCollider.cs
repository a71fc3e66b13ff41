using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Platform.Engine.Physics;

/// <summary>A rectangle, <see cref="Size"/> world units at scale 1, centred on the offset.</summary>
public sealed class BoxCollider : Collider
{
    public XnaVector2 Size { get; set; } = XnaVector2.One;

    protected override Shape MakeShape(float density, XnaVector2 center, XnaVector2 scale)
    {
        var vertices = PolygonTools.CreateRectangle(Size.X * scale.X / 2f, Size.Y * scale.Y / 2f, center.ToPhysics(), 0f);
        return new PolygonShape(vertices, density);
    }
}
