using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Platform.Engine.Rendering;

namespace Platform.Engine.Spatial;

/// <summary>
/// The texture a mesh samples for a sprite: the sprite's own texture, or, when the sprite was packed into an
/// atlas, a copy of its region made once (mesh coordinates run 0..1 over the image and wrap around a body).
/// </summary>
internal static class MeshTextures
{
    private static readonly ConditionalWeakTable<Sprite, Texture2D> Copies = new();

    public static Texture2D? Of(Sprite sprite, GraphicsDevice device)
    {
        if (sprite.Texture.Gpu is not { } gpu)
        {
            return null;
        }

        var region = sprite.Texture.Region;
        if (region.IsEmpty || region == new Rectangle(0, 0, gpu.Width, gpu.Height))
        {
            return gpu;
        }

        if (Copies.TryGetValue(sprite, out var copy) && !copy.IsDisposed)
        {
            return copy;
        }

        var pixels = new Color[region.Width * region.Height];
        gpu.GetData(0, region, pixels, 0, pixels.Length);
        copy = new Texture2D(device, region.Width, region.Height);
        copy.SetData(pixels);
        Copies.AddOrUpdate(sprite, copy);
        return copy;
    }
}
