/*
 * Answers text lookups from a dictionary filled through With, so a test can tell from Reads
 * whether a caller went back to the resource.
 */
using Platform.Core.Resources;

namespace Gorun.Native.Tests.Fakes;

/// <summary>Text resources held in memory, counting every read.</summary>
internal sealed class FakeTextResources : ITextResources
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);

    public int Reads { get; private set; }

    public FakeTextResources With(string path, string text)
    {
        _texts[path] = text;
        return this;
    }

    public bool TryLoad(string path, out string text)
    {
        // Counted before the lookup, so a miss counts as well.
        Reads++;
        return _texts.TryGetValue(path, out text!);
    }
}
