using System.Globalization;
using Microsoft.Xna.Framework;
using Platform.Core.Logging;

namespace Platform.Engine.Rendering;

/// <summary>
/// Sprites by name under Assets/Resources/Sprite/. "Hero/Idle" is Hero/Idle.png (its first sprite when a
/// descriptor slices it); "Sheet_3" is the sprite named so in Sheet.json, else the fourth sprite of Sheet.png.
/// A missing sprite comes back as a magenta placeholder and is logged once. Loaded sprites are kept.
/// </summary>
public sealed class SpriteLibrary
{
    internal const int PlaceholderSize = 100;

    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Sprite>?> _sheets = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private ITextureLoader _loader;
    private SpriteTexture? _placeholder;

    public SpriteLibrary(string spriteRoot, ITextureLoader loader)
    {
        Root = Path.GetFullPath(spriteRoot);
        _loader = loader;
    }

    /// <summary>The folder sprite names are relative to.</summary>
    public string Root { get; }

    /// <summary>Switches to another loader (the GPU one once a device exists); forgets what was loaded.</summary>
    public void UseLoader(ITextureLoader loader)
    {
        _loader = loader;
        _sprites.Clear();
        _sheets.Clear();
        _placeholder = null;
    }

    /// <summary>The sprite of that name, or a placeholder (logged once per name) when there is none.</summary>
    public Sprite GetSprite(string name)
    {
        var key = Normalize(name);
        if (_sprites.TryGetValue(key, out var sprite))
        {
            return sprite;
        }

        sprite = Resolve(key) ?? MakePlaceholder(key);
        _sprites[key] = sprite;
        return sprite;
    }

    /// <summary>The sprite when it exists; nothing is logged.</summary>
    public bool TryGetSprite(string name, out Sprite sprite)
    {
        var key = Normalize(name);
        if (_sprites.TryGetValue(key, out sprite!))
        {
            return !sprite.IsPlaceholder;
        }

        if (Resolve(key) is not { } found)
        {
            return false;
        }

        _sprites[key] = sprite = found;
        return true;
    }

    /// <summary>Every sprite of a sheet in descriptor order (one for an unsliced PNG); empty and logged once when missing.</summary>
    public IReadOnlyList<Sprite> GetSheet(string name)
    {
        var key = Normalize(name);
        if (LoadSheet(key) is { } sheet)
        {
            return sheet;
        }

        Report(key, $"Sprite sheet \"{key}\" not found under {Root}.");
        return [];
    }

    private static string Normalize(string name)
    {
        var key = name.Replace('\\', '/').Trim().TrimStart('/');
        return key.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? key[..^4] : key;
    }

    private Sprite? Resolve(string key)
    {
        if (LoadSheet(key) is { Count: > 0 } own)
        {
            return own[0];
        }

        var underscore = key.LastIndexOf('_');
        if (underscore <= key.LastIndexOf('/') + 1 || underscore == key.Length - 1)
        {
            return null;
        }

        if (LoadSheet(key[..underscore]) is not { } sheet)
        {
            return null;
        }

        var shortName = key[(key.LastIndexOf('/') + 1)..];
        foreach (var sprite in sheet)
        {
            if (sprite.Name == shortName)
            {
                return sprite;
            }
        }

        return int.TryParse(key.AsSpan(underscore + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            && index < sheet.Count ? sheet[index] : null;
    }

    private List<Sprite>? LoadSheet(string key)
    {
        if (_sheets.TryGetValue(key, out var cached))
        {
            return cached;
        }

        List<Sprite>? sheet = null;
        var png = FullPath(key + ".png");
        if (png is not null && File.Exists(png))
        {
            sheet = ReadSheet(key, png);
        }

        _sheets[key] = sheet;
        return sheet;
    }

    private List<Sprite>? ReadSheet(string key, string png)
    {
        SpriteTexture texture;
        try
        {
            texture = _loader.Load(png, key);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or InvalidOperationException or UnauthorizedAccessException)
        {
            Report(key, $"Sprite \"{key}\" could not be read ({png}): {e.Message}");
            return null;
        }

        var baseName = key[(key.LastIndexOf('/') + 1)..];
        var whole = new List<Sprite> { new(baseName, texture, texture.Region, new Vector2(0.5f, 0.5f)) };
        var descriptor = Path.ChangeExtension(png, ".json");
        if (!File.Exists(descriptor))
        {
            return whole;
        }

        try
        {
            var problems = new List<string>();
            var sprites = SheetDescriptor.Parse(File.ReadAllText(descriptor), baseName, texture, problems);
            foreach (var problem in problems)
            {
                EngineLog.Warning($"Sheet {descriptor}: {problem}.");
            }

            return sprites;
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or IOException or FormatException or InvalidCastException or OverflowException)
        {
            EngineLog.Error($"Sheet descriptor {descriptor} is unreadable ({e.Message}); the PNG is used as one sprite.");
            return whole;
        }
    }

    private string? FullPath(string relative)
    {
        var full = Path.GetFullPath(Path.Combine(Root, relative));
        // Sprite names are names, not a way out of the sprite folder.
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    private Sprite MakePlaceholder(string key)
    {
        Report(key, $"Sprite \"{key}\" not found under {Root}; drawing a placeholder.");
        _placeholder ??= _loader.CreatePlaceholder();
        return new Sprite(key, _placeholder, new Rectangle(0, 0, _placeholder.Width, _placeholder.Height), new Vector2(0.5f, 0.5f), isPlaceholder: true);
    }

    private void Report(string key, string message)
    {
        if (_reported.Add(key))
        {
            EngineLog.Warning(message);
        }
    }
}
