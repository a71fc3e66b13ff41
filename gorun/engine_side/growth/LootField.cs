using Microsoft.Xna.Framework;
using Platform.Engine.Physics;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// Where dropped boxes bounce: the drop square of the hunt (-10..9 on both axes) maps onto the visible field by one
/// scale around the field's centre, with a floor on the field's ground and a wall at each side of the screen.
/// </summary>
public static class LootField
{
    public const string HudCanvasName = "CanvasMain";

    /// <summary>World units to a metre of the boxes' physics: the battle camera shows about two world units a canvas pixel.</summary>
    public const float Unit = 200f;

    /// <summary>World units per unit of the drop square.</summary>
    public const float SpawnScale = 0.15f * Unit;

    /// <summary>World force per unit of the drop force: the sideways push of up to 1000 makes about 3 metres a second.</summary>
    public const float ForceScale = 0.025f * Unit * Unit * Unit;

    /// <summary>The field's gravity, in world units per second squared.</summary>
    public const float Gravity = -9.81f * Unit;

    // The ground the hero stands on, and the screen's edges.
    public const float FloorY = -2.67f * Unit;
    public const float WallX = 3.3f * Unit;

    public static readonly Vector2 Centre = new(0f, -0.8f * Unit);

    public static Vector2 ToWorld(Vector2 dropPoint) => Centre + (dropPoint * SpawnScale);

    /// <summary>The floor and the two walls, static colliders with a little bounce.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("LootField");
        Static(root, "Floor", new Vector2(0f, FloorY - (0.5f * Unit)), new Vector2(9f * Unit, Unit));
        Static(root, "WallLeft", new Vector2(-WallX - (0.5f * Unit), 0f), new Vector2(Unit, 14f * Unit));
        Static(root, "WallRight", new Vector2(WallX + (0.5f * Unit), 0f), new Vector2(Unit, 14f * Unit));
        return root;
    }

    private static void Static(SceneObject root, string name, Vector2 position, Vector2 size)
    {
        var wall = new SceneObject(name);
        wall.SetParent(root);
        wall.LocalPosition = position;
        wall.AddComponent<PhysicsBody>().Kind = BodyKind.Static;
        var collider = wall.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.Restitution = 0.45f;
        collider.Friction = 0.6f;
    }
}
