using System.Text;

namespace ZuLib.UI;

/// <summary>
/// The latest lines of an on-screen log, joined into one label text: once <see cref="Capacity"/> lines are held
/// the oldest goes before the next is added. The text is rebuilt only when a line comes in, never per frame.
/// </summary>
public sealed class LineWindow
{
    private readonly Queue<string> _lines = new();
    private readonly StringBuilder _text = new();
    private readonly string _lineBreak;
    private readonly bool _breakBeforeFirst;

    /// <param name="capacity">Lines kept; less than one keeps one.</param>
    /// <param name="lineBreak">What stands between two lines.</param>
    /// <param name="breakBeforeFirst">Whether the first line is preceded by <paramref name="lineBreak"/> too.</param>
    public LineWindow(int capacity, string lineBreak, bool breakBeforeFirst)
    {
        Capacity = capacity;
        _lineBreak = lineBreak;
        _breakBeforeFirst = breakBeforeFirst;
    }

    /// <summary>Lines kept; a change takes effect at the next <see cref="Add"/>.</summary>
    public int Capacity { get; set; }

    public int Count => _lines.Count;

    public IEnumerable<string> Lines => _lines;

    /// <summary>Every held line in order, joined as the constructor chose.</summary>
    public string Text { get; private set; } = string.Empty;

    public void Add(string line)
    {
        while (_lines.Count >= Math.Max(1, Capacity))
        {
            _lines.Dequeue();
        }

        _lines.Enqueue(line);
        _text.Clear();
        foreach (var held in _lines)
        {
            if (_breakBeforeFirst || _text.Length > 0)
            {
                _text.Append(_lineBreak);
            }

            _text.Append(held);
        }

        Text = _text.ToString();
    }
}
