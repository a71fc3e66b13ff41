/*
 * Decodes an image on the graphics device, then settles where its pixels live. Load first makes a
 * texture of the image's own, which supplies the size and pixels; if they fit an atlas page they
 * are copied there, otherwise that same texture is handed out. The placeholder is painted in code
 * and skips the atlas.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Platform.Engine.Rendering;

/// <summary>
/// Loads PNG files with premultiplied alpha (what the batches blend with) into the shared atlas when one is given
/// and the image fits its pages, else into a texture of their own.
/// </summary>
public sealed class GpuTextureLoader : ITextureLoader
{
    private readonly GraphicsDevice _device;
    private readonly TextureAtlas? _atlas;

    public GpuTextureLoader(GraphicsDevice device, TextureAtlas? atlas = null)
    {
        _device = device;
        _atlas = atlas;
    }

    public SpriteTexture Load(string path, string name)
    {
        Texture2D texture;
        using (var stream = File.OpenRead(path))
        {
            texture = Texture2D.FromStream(_device, stream, DefaultColorProcessors.PremultiplyAlpha);
        }

        texture.Name = name;
        if (_atlas is not null && texture.Width <= TextureAtlas.MaxPackedSide && texture.Height <= TextureAtlas.MaxPackedSide)
        {
            var pixels = new Color[texture.Width * texture.Height];
            texture.GetData(pixels);
            // A refused pack falls through to the last return, so the image still loads.
            if (_atlas.TryPack(texture.Width, texture.Height, pixels, out var page, out var region))
            {
                // The page now holds the pixels, so the decoded copy is freed; the other path
                // keeps it because its result uses it.
                texture.Dispose();
                return new SpriteTexture(name, region.Width, region.Height, page, region);
            }
        }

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
                // Squares are 10 pixels wide: x 12, y 3 gives 1 + 0, odd, so dark; x 12, y 15
                // gives 1 + 1, so bright.
                pixels[(y * size) + x] = ((x / 10) + (y / 10)) % 2 == 0 ? bright : dark;
            }
        }

        var texture = new Texture2D(_device, size, size);
        texture.SetData(pixels);
        texture.Name = "(missing)";
        return new SpriteTexture("(missing)", size, size, texture);
    }
}
