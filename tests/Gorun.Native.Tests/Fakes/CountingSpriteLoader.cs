/*
 * Serves sprites from two in-memory dictionaries that a test fills through the chained With
 * methods, and logs each requested path so the test can see what was loaded and how often.
 */
namespace Gorun.Native.Tests.Fakes;

internal sealed record FakeSprite(string Name);

/// <summary>A sprite loader over named single sprites and sheets, counting every read.</summary>
internal sealed class CountingSpriteLoader : ISpriteLoader<FakeSprite>
{
    private readonly Dictionary<string, FakeSprite> _singles = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<FakeSprite>> _sheets = new(StringComparer.Ordinal);

    /// <summary>
    /// Paths are added before the lookup, so misses are listed too, and singles and sheets share
    /// one list in call order.
    /// </summary>
    public List<string> Reads { get; } = [];

    public CountingSpriteLoader WithSprite(string path)
    {
        _singles[path] = new FakeSprite(path);
        return this;
    }

    public CountingSpriteLoader WithSheet(string path, int count)
    {
        // Names run from path#0 to path#(count - 1); a count of 0 registers an empty sheet, which
        // differs from the null of an unknown path.
        _sheets[path] = Enumerable.Range(0, count).Select(i => new FakeSprite(path + "#" + i)).ToList();
        return this;
    }

    public FakeSprite? LoadSprite(string resourcePath)
    {
        Reads.Add(resourcePath);
        return _singles.GetValueOrDefault(resourcePath);
    }

    public IReadOnlyList<FakeSprite>? LoadSheet(string resourcePath)
    {
        Reads.Add(resourcePath);
        return _sheets.GetValueOrDefault(resourcePath);
    }
}
