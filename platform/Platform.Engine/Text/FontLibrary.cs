using FontStashSharp;
using Platform.Engine.Rendering;

namespace Platform.Engine.Text;

/// <summary>
/// The game's font: one TTF through FontStashSharp, glyphs rasterised on demand (all of Hangul without baking),
/// any pixel size. A bold face is the font's "Bold" sibling file when there is one, else the same face.
/// Usable without a GPU for measuring; drawing needs one.
/// </summary>
public sealed class FontLibrary
{
    private readonly FontSystem _regular;
    private readonly FontSystem _bold;

    private FontLibrary(string path, FontSystem regular, FontSystem bold, bool hasBold)
    {
        FontPath = path;
        _regular = regular;
        _bold = bold;
        HasBoldFace = hasBold;
    }

    public string FontPath { get; }

    public bool HasBoldFace { get; }

    /// <summary>The regular face's font system (for rich-text layouts).</summary>
    public FontSystem Regular => _regular;

    /// <summary>The bold face's font system (the regular one when the font has no bold file).</summary>
    public FontSystem Bold => _bold;

    /// <summary>Opens the font at <paramref name="path"/>; throws when the file cannot be read.</summary>
    public static FontLibrary Load(string path)
    {
        var regular = NewSystem(path);
        var boldPath = FindBold(path);
        return boldPath is null
            ? new FontLibrary(path, regular, regular, false)
            : new FontLibrary(path, regular, NewSystem(boldPath), true);
    }

    /// <summary>Rasterises glyphs of both faces into <paramref name="atlas"/>'s first page, next to the sprites (new pages of the font's own once it is full).</summary>
    public void ShareAtlas(TextureAtlas atlas)
    {
        _regular.SetFontAtlas(atlas.FontPage);
        if (!ReferenceEquals(_bold, _regular))
        {
            _bold.SetFontAtlas(atlas.FontPage);
        }
    }

    /// <summary>The face at a pixel size (sizes are cached by FontStashSharp).</summary>
    public SpriteFontBase Get(float pixelSize, bool bold = false) => (bold ? _bold : _regular).GetFont(Math.Max(1f, pixelSize));

    private static FontSystem NewSystem(string path)
    {
        // Pages as large as the shared atlas's, so that a glyph-heavy screen still draws from few textures.
        var system = new FontSystem(new FontSystemSettings { TextureWidth = TextureAtlas.PageSize, TextureHeight = TextureAtlas.PageSize });
        system.AddFont(File.ReadAllBytes(path));
        return system;
    }

    private static string? FindBold(string path)
    {
        var directory = Path.GetDirectoryName(path) ?? ".";
        var name = Path.GetFileNameWithoutExtension(path);
        var extension = Path.GetExtension(path);
        foreach (var candidate in new[] { name + "Bold", name.Replace("Regular", "Bold", StringComparison.Ordinal), name.TrimEnd('R') + "B" })
        {
            var full = Path.Combine(directory, candidate + extension);
            if (candidate != name && File.Exists(full))
            {
                return full;
            }
        }

        return null;
    }
}
