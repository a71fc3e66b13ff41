using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// World units of the hunting field. The hunt's distances and speeds are counted in units of two canvas pixels:
/// the camera shows 2560 units from top to bottom, a kill scrolls the ground 300 units (150 pixels) and the
/// damage numbers rise about 550 pixels a second. Field sprites are drawn one texture pixel to one canvas pixel.
/// </summary>
public static class BattleField
{
    /// <summary>Half the visible height in world units.</summary>
    public const float CameraSize = 1280f;

    /// <summary>The scale of a sprite object that draws its texture pixels at canvas size (100 pixels a unit).</summary>
    public const float SpriteScale = 200f;

    /// <summary>Where the hero and the monster stand; both have their feet on the field's path.</summary>
    public static readonly Vector2 HeroPosition = new(-340f, -288f);

    public static readonly Vector2 MonsterPosition = new(340f, -318f);

    /// <summary>A sprite drawn at canvas size on a child of <paramref name="parent"/>.</summary>
    public static SpriteRenderer Sprite(SceneObject parent, string name, Sprite? sprite, int order, Vector2 localPosition = default)
    {
        var node = new SceneObject(name);
        node.SetParent(parent);
        node.LocalPosition = localPosition;
        node.LocalScale = new Vector2(SpriteScale);
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
