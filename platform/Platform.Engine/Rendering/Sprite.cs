using Microsoft.Xna.Framework;

namespace Platform.Engine.Rendering;

/// <summary>
/// A rectangle of a texture with a pivot. <see cref="Pivot"/> is normalised from the top-left of the rectangle
/// (0.5, 0.5 is the centre); <see cref="PixelsPerUnit"/> texture pixels make one world unit.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, SpriteTexture texture, Rectangle source, Vector2 pivot, float pixelsPerUnit = 100f, SpriteBorder border = default, bool isPlaceholder = false)
    {
        Name = name;
        Texture = texture;
        Source = source;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : 100f;
        Border = border;
        IsPlaceholder = isPlaceholder;
    }

    public string Name { get; }

    public SpriteTexture Texture { get; }

    /// <summary>The rectangle in texture pixels.</summary>
    public Rectangle Source { get; }

    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public SpriteBorder Border { get; }

    /// <summary>True for the magenta stand-in drawn where a named sprite was missing.</summary>
    public bool IsPlaceholder { get; }

    public int Width => Source.Width;

    public int Height => Source.Height;

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Source.Width / PixelsPerUnit, Source.Height / PixelsPerUnit);

    /// <summary>The pivot in texture pixels from the rectangle's top-left (the draw origin).</summary>
    public Vector2 Origin => new(Pivot.X * Source.Width, Pivot.Y * Source.Height);

    public override string ToString() => Name;
}
