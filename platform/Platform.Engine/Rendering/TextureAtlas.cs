using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Platform.Engine.Rendering;

/// <summary>
/// Large GPU pages that sprites, the font's glyphs and the fill pixel share, so a frame that mixes images, text
/// and flat colours draws from one texture and the batches seldom have to break. The first page's packer is the
/// font system's own, handed to it, so glyphs rasterised on demand and sprites loaded on demand never overlap.
/// A sprite too large for a page keeps a texture of its own. Exists only where a GPU does.
/// </summary>
public sealed class TextureAtlas : IDisposable
{
    /// <summary>Width and height of a page in pixels.</summary>
    public const int PageSize = 2048;

    /// <summary>Images larger than this on either side keep their own texture (backgrounds, full-screen art).</summary>
    public const int MaxPackedSide = 1024;

    // Each packed image is surrounded by copies of its edge pixels, so filtering at its border samples what a
    // texture of its own would clamp to, never a neighbour.
    private const int Extrude = 2;
    private const int WhiteCell = 2;

    private readonly List<FontAtlas> _pages = [];

    public TextureAtlas(GraphicsDevice device)
    {
        Device = device;
        AddPage();
        var white = new Color[WhiteCell * WhiteCell];
        Array.Fill(white, Color.White);
        if (!TryPack(WhiteCell, WhiteCell, white, out var texture, out var region))
        {
            throw new InvalidOperationException("an empty atlas page has no room for the fill pixel");
        }

        WhiteTexture = texture;
        WhiteSource = new Rectangle(region.X, region.Y, 1, 1);
    }

    public GraphicsDevice Device { get; }

    /// <summary>The page that holds the white fill pixel (the first).</summary>
    public Texture2D WhiteTexture { get; }

    /// <summary>A one-pixel rectangle of <see cref="WhiteTexture"/> that samples pure white, also with filtering.</summary>
    public Rectangle WhiteSource { get; }

    /// <summary>The page the font's glyphs start on.</summary>
    public FontAtlas FontPage => _pages[0];

    public int PageCount => _pages.Count;

    /// <summary>
    /// Copies an image of <paramref name="width"/> x <paramref name="height"/> premultiplied pixels (rows top-down)
    /// into a page; false when it is too large to pack.
    /// </summary>
    public bool TryPack(int width, int height, Color[] pixels, out Texture2D page, out Rectangle region)
    {
        page = null!;
        region = default;
        if (width <= 0 || height <= 0 || width > MaxPackedSide || height > MaxPackedSide || pixels.Length < width * height)
        {
            return false;
        }

        int cellWidth = width + (2 * Extrude), cellHeight = height + (2 * Extrude);
        int x = 0, y = 0;
        var atlas = _pages[^1];
        if (!atlas.AddRect(cellWidth, cellHeight, ref x, ref y))
        {
            atlas = AddPage();
            if (!atlas.AddRect(cellWidth, cellHeight, ref x, ref y))
            {
                return false;
            }
        }

        atlas.Texture.SetData(0, new Rectangle(x, y, cellWidth, cellHeight), Extruded(width, height, pixels), 0, cellWidth * cellHeight);
        page = atlas.Texture;
        region = new Rectangle(x + Extrude, y + Extrude, width, height);
        return true;
    }

    public void Dispose()
    {
        foreach (var page in _pages)
        {
            page.Texture.Dispose();
        }

        _pages.Clear();
    }

    private static Color[] Extruded(int width, int height, Color[] pixels)
    {
        int cellWidth = width + (2 * Extrude), cellHeight = height + (2 * Extrude);
        var cell = new Color[cellWidth * cellHeight];
        for (var cy = 0; cy < cellHeight; cy++)
        {
            var sy = Math.Clamp(cy - Extrude, 0, height - 1);
            for (var cx = 0; cx < cellWidth; cx++)
            {
                cell[(cy * cellWidth) + cx] = pixels[(sy * width) + Math.Clamp(cx - Extrude, 0, width - 1)];
            }
        }

        return cell;
    }

    private FontAtlas AddPage()
    {
        var texture = new Texture2D(Device, PageSize, PageSize, false, SurfaceFormat.Color) { Name = $"(atlas {_pages.Count})" };
        var page = new FontAtlas(PageSize, PageSize, 256, texture);
        _pages.Add(page);
        return page;
    }
}
