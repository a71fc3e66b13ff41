using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// World units and the render layer of the runner dungeon. The track keeps its lengths in world units (a wave
/// is 5200 long), so the dungeon camera is zoomed out: it shows 3600 units across, the runner and the seven
/// monsters of the wave ahead. Its sprites are drawn at 0.7 canvas pixels per texture pixel, the belt at one.
/// Everything of the dungeon stands on its own layer, far below the hunting field.
/// </summary>
public static class DungeonView
{
    /// <summary>The layer only the dungeon camera draws.</summary>
    public const int Layer = 8;

    public const int LayerMask = 1 << Layer;

    /// <summary>Half the visible height in world units: 0.2 canvas pixels per unit.</summary>
    public const float CameraSize = 3200f;

    /// <summary>The scale of the runner's, the monsters' and the effects' sprite objects.</summary>
    public const float ActorScale = 350f;

    /// <summary>The scale of sprites drawn one texture pixel to one canvas pixel (the belt, the step pads).</summary>
    public const float PixelScale = 500f;

    /// <summary>Where the runner's feet stand; the track runs along this line.</summary>
    public static readonly Vector2 Origin = new(0f, -40000f);

    /// <summary>From the runner to the camera: he runs at canvas x 150, his feet on the belt's track at canvas y 870.</summary>
    public static readonly Vector2 CameraOffset = new(1050f, 1150f);

    /// <summary>Puts <paramref name="root"/> and everything under it on the dungeon layer.</summary>
    public static void OnLayer(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.Layer = Layer;
        for (var i = 0; i < root.ChildCount; i++)
        {
            OnLayer(root.GetChild(i));
        }
    }

    /// <summary>A sprite on a child of <paramref name="parent"/> at <paramref name="scale"/>.</summary>
    public static SpriteRenderer Sprite(SceneObject parent, string name, Sprite? sprite, int order, float scale, Vector2 localPosition = default)
    {
        var node = new SceneObject(name) { Layer = Layer };
        node.SetParent(parent);
        node.LocalPosition = localPosition;
        node.LocalScale = new Vector2(scale);
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
