using System.Globalization;

namespace Gorun.Native;

/// <summary>
/// Sprites by name, read on demand and kept. A name with "_" addresses one sprite of a sliced sheet: the
/// sheet is the text before the first "_", and asking for one of its sprites caches all of them under
/// "{sheet}_{index}".
/// </summary>
public sealed class SpriteCache<TSprite>
    where TSprite : class
{
    public const string SpriteFolder = "Sprite/";

    private readonly ISpriteLoader<TSprite> _loader;
    private readonly Dictionary<string, TSprite> _spriteDic = new(StringComparer.Ordinal);
    private readonly HashSet<string> _loadedSheets = new(StringComparer.Ordinal);

    public SpriteCache(ISpriteLoader<TSprite> loader)
    {
        _loader = loader;
    }

    /// <summary>The sprite of that name; a missing sprite, an empty sheet or an index the sheet lacks fails the assert.</summary>
    public TSprite GetSprite(string name)
    {
        if (_spriteDic.TryGetValue(name, out var sprite))
        {
            return sprite;
        }

        AddSprites(name);
        if (!_spriteDic.TryGetValue(name, out sprite))
        {
            // Only a sheet index beyond the sheet's end gets here; the sheet itself is cached already.
            IDebug.Assert(false, name + " 가 없음.");
        }

        return sprite!;
    }

    private void AddSprites(string name)
    {
        var underscore = name.IndexOf('_', StringComparison.Ordinal);
        if (underscore < 0)
        {
            var single = _loader.LoadSprite(SpriteFolder + name);
            IDebug.AssertNotNull(single, name, nameof(GetSprite), name + " 가 없음.");
            _spriteDic[name] = single!;
            return;
        }

        // A sheet is read once: a later miss on it is an index the sheet does not have.
        var sheetName = name[..underscore];
        if (_loadedSheets.Contains(sheetName))
        {
            return;
        }

        var sheet = _loader.LoadSheet(SpriteFolder + sheetName);
        IDebug.AssertNotNull(sheet, name, nameof(GetSprite), name + " 가 없음.");
        IDebug.Assert(sheet!.Count > 0, name + "의 길이가 0임. 혹시 단일 스프라이트에 언더바 쓴 건 아닙니까?");
        for (var i = 0; i < sheet.Count; i++)
        {
            _spriteDic[string.Format(CultureInfo.InvariantCulture, "{0}_{1}", sheetName, i)] = sheet[i];
        }

        _loadedSheets.Add(sheetName);
    }
}
