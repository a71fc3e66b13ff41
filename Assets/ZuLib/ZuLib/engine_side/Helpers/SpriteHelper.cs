using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Assets.Scripts.QMB.Extensions;

/// <summary>Sprite corners in world space, for scrollers that tile sprites edge to edge.</summary>
public static class SpriteHelper
{
    /// <summary>
    /// The object's world position plus the lower-left corner of the sprite's bounds, and plus the upper-right
    /// corner. The object's rotation and scale are not applied.
    /// </summary>
    public static Vector2[] SpriteLocalToWorld(SceneObject transform, Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(transform);
        ArgumentNullException.ThrowIfNull(sprite);
        var size = sprite.WorldSize;
        // The pivot is measured from the top-left; world Y points up.
        var min = new Vector2(-sprite.Pivot.X * size.X, -(1f - sprite.Pivot.Y) * size.Y);
        var max = new Vector2((1f - sprite.Pivot.X) * size.X, sprite.Pivot.Y * size.Y);
        var position = transform.Position;
        return [position + min, position + max];
    }
}
