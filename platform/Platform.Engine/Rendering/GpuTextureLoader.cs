using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Platform.Engine.Rendering;

/// <summary>Loads PNG files into GPU textures with premultiplied alpha (what the sprite batch blends with).</summary>
public sealed class GpuTextureLoader : ITextureLoader
{
    private readonly GraphicsDevice _device;

    public GpuTextureLoader(GraphicsDevice device) => _device = device;

    public SpriteTexture Load(string path, string name)
    {
        using var stream = File.OpenRead(path);
        var texture = Texture2D.FromStream(_device, stream, DefaultColorProcessors.PremultiplyAlpha);
        texture.Name = name;
        return new SpriteTexture(name, texture.Width, texture.Height, texture);
    }

    public SpriteTexture CreatePlaceholder()
    {
        const int size = SpriteLibrary.PlaceholderSize;
        var pixels = new Color[size * size];
        var bright = new Color(255, 0, 255);
        var dark = new Color(110, 0, 110);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                pixels[(y * size) + x] = ((x / 10) + (y / 10)) % 2 == 0 ? bright : dark;
            }
        }

        var texture = new Texture2D(_device, size, size);
        texture.SetData(pixels);
        texture.Name = "(missing)";
        return new SpriteTexture("(missing)", size, size, texture);
    }
}
