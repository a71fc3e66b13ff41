using Microsoft.Xna.Framework;
using Platform.Engine.Physics;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// Where dropped boxes bounce: the drop square of the hunt (-10..9 on both axes) maps onto the visible field by one
/// scale around the field's centre, with a floor above the stash widget and a wall at each side of the screen.
/// </summary>
public static class LootField
{
    public const string HudCanvasName = "CanvasMain";

    /// <summary>World units per unit of the drop square.</summary>
    public const float SpawnScale = 0.15f;

    /// <summary>World force per unit of the drop force: the sideways push of up to 1000 makes about 3 units a second.</summary>
    public const float ForceScale = 0.025f;

    public const float FloorY = -3.1f;
    public const float WallX = 3.3f;

    public static readonly Vector2 Centre = new(0f, -0.8f);

    public static Vector2 ToWorld(Vector2 dropPoint) => Centre + (dropPoint * SpawnScale);

    /// <summary>The floor and the two walls, static colliders with a little bounce.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("LootField");
        Static(root, "Floor", new Vector2(0f, FloorY - 0.5f), new Vector2(9f, 1f));
        Static(root, "WallLeft", new Vector2(-WallX - 0.5f, 0f), new Vector2(1f, 14f));
        Static(root, "WallRight", new Vector2(WallX + 0.5f, 0f), new Vector2(1f, 14f));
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
