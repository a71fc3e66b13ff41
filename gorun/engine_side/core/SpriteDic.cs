using Gorun.Native;
using Platform.Engine.Rendering;

namespace Gorun.EngineSide;

/// <summary>
/// The process-wide sprite cache by name. "Sheet_12" is the thirteenth sprite of the sliced sheet "Sheet";
/// asking for one sprite of a sheet caches all of them.
/// </summary>
public static class SpriteDic
{
    private static SpriteCache<Sprite>? _cache;

    /// <summary>Reads sprites from <paramref name="library"/> from now on; sprites cached from an earlier library are forgotten.</summary>
    public static void Use(SpriteLibrary library) => _cache = new SpriteCache<Sprite>(new SpriteLibraryLoader(library));

    /// <summary>The cached sprite of that name, read on the first request.</summary>
    public static Sprite GetSprite(string name)
    {
        var cache = _cache ?? throw new InvalidOperationException("SpriteDic has no sprite library yet: call SpriteDic.Use(runtime.Sprites) at start-up");
        return cache.GetSprite(name);
    }
}
