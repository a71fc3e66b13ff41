using Microsoft.Xna.Framework;
using Platform.Engine.Physics;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>The stored template of a dropped box: a sprite over the field and a light body that bounces and settles.</summary>
public static class RootBoxGoTemplate
{
    public const float Scale = 0.5f * LootField.Unit;

    public static SceneObject Build()
    {
        var root = new SceneObject("RootBoxGo");
        root.LocalScale = new Vector2(Scale, Scale);
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.SortingOrder = 40;
        var body = root.AddComponent<PhysicsBody>();
        body.FixedRotation = true;
        body.LinearDamping = 0.3f;
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = new Vector2(0.9f, 0.8f);
        collider.Density = 1f;
        collider.Restitution = 0.45f;
        collider.Friction = 0.6f;
        var box = root.AddComponent<RootBoxGo>();
        box.Body = body;
        box.Sprite = sprite;
        return root;
    }
}
