using ArtGen.Sound;
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// Everything the generator writes, in the order the areas describe it. Names are resource names
/// relative to Assets/Resources/Sprite or Assets/Resources/Sound, without extension ("UI/Panel").
/// </summary>
public sealed class ArtCatalog
{
    private readonly List<SpriteEntry> _sprites = [];
    private readonly List<SheetEntry> _sheets = [];
    private readonly List<SoundEntry> _sounds = [];
    private readonly HashSet<string> _names = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyList<SpriteEntry> Sprites => _sprites;

    public IReadOnlyList<SheetEntry> Sheets => _sheets;

    public IReadOnlyList<SoundEntry> Sounds => _sounds;

    /// <summary>One PNG of width x height pixels; a border makes it nine-slice friendly (written beside it).</summary>
    public void Sprite(string name, int width, int height, Action<SKCanvas> draw, SliceBorder? border = null)
    {
        Claim("Sprite/" + name);
        _sprites.Add(new SpriteEntry(name, width, height, draw, border));
    }

    /// <summary>One PNG holding the cells in order plus a descriptor, so "Name_3" is the fourth cell.</summary>
    public void Sheet(string name, IReadOnlyList<SheetCell> cells)
    {
        Claim("Sprite/" + name);
        if (cells.Count == 0)
        {
            throw new ArgumentException($"sheet {name} has no cells", nameof(cells));
        }

        _sheets.Add(new SheetEntry(name, cells));
    }

    /// <summary>One 16-bit mono WAV made by the synthesiser.</summary>
    public void Sound(string name, Func<SoundBuffer> synthesize)
    {
        Claim("Sound/" + name);
        _sounds.Add(new SoundEntry(name, synthesize));
    }

    private void Claim(string name)
    {
        if (!_names.Add(name))
        {
            throw new InvalidOperationException($"{name} is described twice");
        }
    }
}

public sealed record SpriteEntry(string Name, int Width, int Height, Action<SKCanvas> Draw, SliceBorder? Border);

public sealed record SheetEntry(string Name, IReadOnlyList<SheetCell> Cells);

/// <summary>One cell of a sheet; its name is informative, the index addresses it.</summary>
public sealed record SheetCell(string Name, int Width, int Height, Action<SKCanvas> Draw);

public sealed record SoundEntry(string Name, Func<SoundBuffer> Synthesize);

/// <summary>Nine-slice insets in pixels: the corners keep their size, the edges and the middle stretch.</summary>
public readonly record struct SliceBorder(int Left, int Top, int Right, int Bottom)
{
    public static SliceBorder All(int inset) => new(inset, inset, inset, inset);
}
