using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Platform.Engine.Scenes;

namespace Platform.Engine.Rendering;

/// <summary>Draws a sprite at its object's world transform, tinted, in (sorting layer, order) order.</summary>
public sealed class SpriteRenderer : Component, IWorldRenderable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint, premultiplied (<c>Color.White * 0.5f</c> is half transparent).</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public void Draw(DrawContext context)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        var effects = (FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None) | (FlipY ? SpriteEffects.FlipVertically : SpriteEffects.None);
        context.DrawWorldSprite(sprite, Owner.Position, Owner.Rotation, Owner.WorldScale, Color, effects);
    }
}
