using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Platform.Engine.Rendering;

/// <summary>
/// A loaded image: its size always, its GPU texture only when a graphics device exists. The image may be one
/// region of a larger shared texture (<see cref="Region"/>); sprites cut from it carry rectangles of that texture.
/// </summary>
public sealed class SpriteTexture
{
    public SpriteTexture(string name, int width, int height, Texture2D? gpu, Rectangle? region = null)
    {
        Name = name;
        Width = width;
        Height = height;
        Gpu = gpu;
        Region = region ?? new Rectangle(0, 0, width, height);
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The texture with premultiplied alpha; null in a headless runtime.</summary>
    public Texture2D? Gpu { get; }

    /// <summary>Where the image lies in <see cref="Gpu"/>, in its pixels (the whole of it unless packed into an atlas).</summary>
    public Rectangle Region { get; }
}
