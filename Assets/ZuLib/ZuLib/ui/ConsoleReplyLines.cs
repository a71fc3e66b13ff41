using System.Text;

namespace ZuLib.UI;

/// <summary>The console's reply label: the latest replies, each on its own line.</summary>
public sealed class ConsoleReplyLines
{
    private readonly Queue<string> _logTexts = new();
    private readonly StringBuilder _text = new();

    public ConsoleReplyLines(int maxLine = 5)
    {
        if (maxLine < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(maxLine), "line count must not be negative");
        }

        MaxLine = maxLine;
    }

    /// <summary>
    /// Once more than this many replies are held the oldest goes before the next is added,
    /// so the label shows one line more than this number.
    /// </summary>
    public int MaxLine { get; }

    public int Count => _logTexts.Count;

    /// <summary>The label text: every held reply in order, each preceded by "\r\n".</summary>
    public string Text { get; private set; } = string.Empty;

    public IEnumerable<string> Lines => _logTexts;

    public void Add(string? reply)
    {
        if (_logTexts.Count > MaxLine)
        {
            _logTexts.Dequeue();
        }

        _logTexts.Enqueue(reply ?? string.Empty);
        _text.Clear();
        foreach (var line in _logTexts)
        {
            _text.Append("\r\n").Append(line);
        }

        Text = _text.ToString();
    }
}
