namespace ZuLib.UI;

/// <summary>The console's reply label: the latest replies, each on its own line.</summary>
public sealed class ConsoleReplyLines
{
    private readonly LineWindow _window;

    public ConsoleReplyLines(int maxLine = 5)
    {
        if (maxLine < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(maxLine), "line count must not be negative");
        }

        MaxLine = maxLine;
        _window = new LineWindow(maxLine + 1, "\r\n", breakBeforeFirst: true);
    }

    /// <summary>
    /// Once more than this many replies are held the oldest goes before the next is added,
    /// so the label shows one line more than this number.
    /// </summary>
    public int MaxLine { get; }

    public int Count => _window.Count;

    /// <summary>The label text: every held reply in order, each preceded by "\r\n".</summary>
    public string Text => _window.Text;

    public IEnumerable<string> Lines => _window.Lines;

    public void Add(string? reply) => _window.Add(reply ?? string.Empty);
}
