using Gorun.Native;
using Platform.Engine.Rendering;

namespace Gorun.EngineSide;

/// <summary>Reads the sprite cache's sprites from the engine's sprite library, whose root is the "Sprite/" folder.</summary>
public sealed class SpriteLibraryLoader : ISpriteLoader<Sprite>
{
    private readonly SpriteLibrary _library;

    public SpriteLibraryLoader(SpriteLibrary library)
    {
        _library = library;
    }

    public Sprite? LoadSprite(string resourcePath) =>
        _library.TryGetSprite(InLibrary(resourcePath), out var sprite) ? sprite : null;

    // The library answers an empty list for a sheet it cannot find; the cache reports that as missing.
    public IReadOnlyList<Sprite>? LoadSheet(string resourcePath) =>
        _library.GetSheet(InLibrary(resourcePath)) is { Count: > 0 } sheet ? sheet : null;

    private static string InLibrary(string resourcePath) =>
        resourcePath.StartsWith(SpriteCache<Sprite>.SpriteFolder, StringComparison.Ordinal)
            ? resourcePath[SpriteCache<Sprite>.SpriteFolder.Length..]
            : resourcePath;
}
