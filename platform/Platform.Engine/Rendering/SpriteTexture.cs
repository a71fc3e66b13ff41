using Microsoft.Xna.Framework.Graphics;

namespace Platform.Engine.Rendering;

/// <summary>A loaded image: its size always, its GPU texture only when a graphics device exists.</summary>
public sealed class SpriteTexture
{
    public SpriteTexture(string name, int width, int height, Texture2D? gpu)
    {
        Name = name;
        Width = width;
        Height = height;
        Gpu = gpu;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The texture with premultiplied alpha; null in a headless runtime.</summary>
    public Texture2D? Gpu { get; }
}
