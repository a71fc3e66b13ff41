/*
 * Records each address instead of opening a browser, and reports success unless Answer decides
 * otherwise.
 */
using Platform.Engine.Hosting;

namespace ZuLib.EngineSide.Tests.Support;

internal sealed class FakeUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public Func<string, bool>? Answer { get; set; }

    public bool Open(string url)
    {
        Opened.Add(url);
        return Answer?.Invoke(url) ?? true;
    }
}
